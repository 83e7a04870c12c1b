namespace Sorvan.Client;

// The quick-slot pages and the potion buttons.
public sealed partial class GameMain
{
    /// <summary>Slots by page, then by slot number; both count from 0.</summary>
    public OrderedDictionary<int, OrderedDictionary<int, QuickSlot_Info>> quickSlotItem { get; } = [];

    public int applyingQuickSlotPage { get; set; }

    /// <summary>The slots that the bar shows; none before the character has arrived.</summary>
    public OrderedDictionary<int, QuickSlot_Info> QuickSlotsInForce =>
        quickSlotItem.GetValueOrDefault(applyingQuickSlotPage) ?? [];

    // The items bound to the HUD's three potion buttons.
    public int mainHpIndex { get; set; }
    public int mainMpIndex { get; set; }
    public int cashPotionIndex { get; set; }

    /// <summary>Set from a reconnect until auto-play resumes; item slots are not used automatically meanwhile.</summary>
    public bool _bReConnectBujeog { get; set; }

    /// <summary>Whether an item lies on the page in use.</summary>
    public bool CheckQuickSetItem(ulong unique) =>
        QuickSlotsInForce.Values.Any(slot => slot.iType == QuickSlotKind.Item && slot.dwItem_Unique == unique);

    /// <summary>Applies the answer to a page change. The server refuses by naming the page that was already in use.</summary>
    public void QuickSlotChange(int _iResult)
    {
        if (_iResult == applyingQuickSlotPage)
        {
            Toast("SYSTEM.MESSAGE.FAIL_CHANGE_QUICK_SLOT");
            return;
        }

        applyingQuickSlotPage = _iResult;
        Windows.QuickSlotUIContainer.SetSlot();
        Windows.MainUIContainer.SlotChangeButtonUpdate();
        Windows.Existing<InvenUIContainer>()?.ItemUpdate(false);
    }
}
