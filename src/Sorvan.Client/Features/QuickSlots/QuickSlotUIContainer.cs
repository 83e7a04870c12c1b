namespace Sorvan.Client;

/// <summary>The quick-slot bar. The server owns the bindings; the bar shows the page in force and asks for changes.</summary>
public sealed partial class QuickSlotUIContainer : View
{
    private bool bRelease;
    private ulong iInvenSelectedUnique;
    private int iSkillSelectedIndex;

    public QuickSlotPager _LeftPageManager { get; } = Create<QuickSlotPager>();
    public QuickSlotPager _RightPageManager { get; } = Create<QuickSlotPager>();

    /// <summary>The buttons by slot number: the left half's pages, then the right half's.</summary>
    public IReadOnlyList<QuickSlotBtn> QuickSlotBtn { get; private set; } = [];

    /// <summary>The row of the first five slots, at which the tutorial points.</summary>
    public Node Page_01 => _LeftPageManager.QuickPage[0];

    private Node QuickSlotPage => Content;

    /// <summary>Redraws every slot, and first re-binds those whose item has come back.</summary>
    public void SetSlot()
    {
        Windows.MainUIContainer.SetMainPotionCnt();
        QuickSlotItemCheck();
        foreach (var key in Hub.QuickSlotsInForce.Keys)
            SetEachSlot(Hub.applyingQuickSlotPage, key);
    }

    public void SetEachSlot(int page, int key)
    {
        if (page != Hub.applyingQuickSlotPage || !Hub.QuickSlotsInForce.TryGetValue(key, out var slot))
            return;

        QuickSlotBtn[key].Show(slot);
        QuickSlotBtn[key].IsReleasable = bRelease && slot.iType != QuickSlotKind.Empty;
    }

    public void SetCool()
    {
        foreach (var button in QuickSlotBtn)
            button.SetCool();
    }

    /// <summary>Flashes the slot that holds an item, if one does.</summary>
    public void QuickSlotUIEffect(ulong unique) =>
        QuickSlotBtn.FirstOrDefault(button => button.ItemUnique == unique)?.PlayClickEffect();

    /// <summary>Lends the bar to the quick settings, where a tap empties a slot, or takes it back.</summary>
    public void QuickSettingChange(bool bOnState, Node parentTransform)
    {
        bRelease = bOnState;
        QuickSlotPage.SetParent(parentTransform);
        if (bOnState)
            QuickSlotPage.At(Align.Center);
        else
            QuickSlotPage.At(HudRegion.QuickSlots);
        SetSlot();
    }

    public void AllAutoOff()
    {
        foreach (var button in QuickSlotBtn)
            button.SetAutoOff(bAll: true);
    }

    public void SinSuAutoOff() => ForceAutoOff(ItemDetailType.SinSuSummon);

    public void DoongapAutoOff() => ForceAutoOff(ItemDetailType.Doongapsul);

    protected override Node Build()
    {
        QuickSlotBtn = [.. _LeftPageManager.Buttons, .. _RightPageManager.Buttons];
        foreach (var (number, button) in QuickSlotBtn.Index())
            button.SlotNum = number;
        return Kit.Row(_LeftPageManager.Node, Kit.Spacer(), _RightPageManager.Node).Gap(0).In(HudRegion.QuickSlots);
    }

    /// <summary>A request can only name a slot of the page in force; the other page's are switched off here alone.</summary>
    private void ForceAutoOff(ItemDetailType kind)
    {
        foreach (var (page, key, slot) in AllSlots(QuickSlotKind.Item))
        {
            if (Hub.inventoryItems.GetValueOrDefault(slot.dwItem_Unique)?.Row?.iItem_DetailType != kind)
                continue;

            slot.iAutoUse = AutoUse.Off;
            if (page == Hub.applyingQuickSlotPage)
                QuickSlotBtn[key].AutoOff();
        }
    }

    // Walked at every change to the bag, such as each potion taken in a fight, where a query made an object for every
    // slot of every page.
    private static IEnumerable<(int Page, int Key, QuickSlot_Info Slot)> AllSlots(QuickSlotKind kind)
    {
        foreach (var (page, slots) in Hub.quickSlotItem)
        {
            foreach (var (key, slot) in slots)
            {
                if (slot.iType == kind)
                    yield return (page, key, slot);
            }
        }
    }
}
