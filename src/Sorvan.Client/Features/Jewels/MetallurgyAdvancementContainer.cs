namespace Sorvan.Client;

/// <summary>
/// The advancement of a jewel engraved in an item's slot, opened by the engraving page for the slot picked there. Held
/// pieces of the same jewel fill the advancement slots; with every slot filled and the coins at hand, the attempt may
/// start. The pieces are not sent: they only open the button, and the server takes what it takes.
/// </summary>
public sealed partial class MetallurgyAdvancementContainer : View
{
    public const int Slots = 4;
    private const int DefaultCost = 300_000_000;

    public int _i32JewelIndex { get; private set; }
    public int _i32SlotIndex { get; private set; }
    public int _i32OnSlotJewelCount { get; private set; }
    public ulong _ui64ItemUnique { get; private set; }

    public void Open(int i32JewelIndex, int i32SlotIndex, ulong ui64ItemUnique)
    {
        EnsureBuilt();
        SetActive(true);
        Node.BringToFront();
        var row = Rows.GetValueOrDefault(i32JewelIndex);
        ListItem_JewelItem.SetActive(Hub.Dic_JewelInven.ContainsKey(i32JewelIndex));
        if (Hub.Dic_JewelInven.TryGetValue(i32JewelIndex, out var held))
            ListItem_JewelItem.SetListItem(held);
        _jewelIcon.SetActive(true);
        _jewelIcon.SetItemIcon(i32JewelIndex);
        _imageSlot.Sprite = Windows.GetSprite(
            TextDataHolder
                .GetTextData_MetallurgyInfo()
                .GetMetallurgySlotIcon((byte)(row?.iSlotType ?? 0), i32JewelIndex, true)
        );
        foreach (var (position, slot) in _arrListItem_MetallurgyAdvancementSlots.Index())
        {
            slot.SetListItem(i32JewelIndex, position);
            slot.SetJewelIconOnOff(false);
        }
        (_i32JewelIndex, _i32SlotIndex, _ui64ItemUnique, _i32OnSlotJewelCount) = (
            i32JewelIndex,
            i32SlotIndex,
            ui64ItemUnique,
            0
        );
        if (row is not null)
            SetTitle(row);
        SetCost();
        SetJewelCount();
        CheckCanAdvancement();
    }

    public void Close()
    {
        SetActive(false);
        (_i32SlotIndex, _i32OnSlotJewelCount, _ui64ItemUnique) = (0, 0, 0);
    }

    public void AddJewelToSlot()
    {
        if (_i32OnSlotJewelCount >= Slots)
            return;
        if (HeldCount - _i32OnSlotJewelCount < 1)
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.UI.LACK_JEWEL_ADVANCE"), false, 3);
            return;
        }
        _arrListItem_MetallurgyAdvancementSlots[_i32OnSlotJewelCount].SetJewelIconOnOff(true);
        _i32OnSlotJewelCount++;
        SetJewelCount();
        CheckCanAdvancement();
    }

    /// <summary>Whichever filled slot is tapped, the last piece put in comes out.</summary>
    public void RemoveJewelFromSlot()
    {
        if (_i32OnSlotJewelCount <= 0)
            return;
        _i32OnSlotJewelCount--;
        _arrListItem_MetallurgyAdvancementSlots[_i32OnSlotJewelCount].SetJewelIconOnOff(false);
        SetJewelCount();
        CheckCanAdvancement();
    }

    public void ClickAdvancement() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.JEWEL_ADVANCEMENT.CONFIRM.TRY"),
            Confirm_Advancement
        );

    public void Confirm_Advancement(bool bConfirm)
    {
        if (bConfirm)
            JewelAdvancementTry.Open(_i32JewelIndex, _i32SlotIndex, _ui64ItemUnique);
    }

    /// <summary>The coins of a grade, which the definitions may set; the colour is set at opening only.</summary>
    public static int CostOf(int grade) =>
        TextDataHolder.GetTextData_Define().Int($"JewelAdvancementCost_{grade}", DefaultCost);

    private static TableMap<int, _TextData_MetallurgyInfo> Rows =>
        TextDataHolder.GetTextData_MetallurgyInfo().m_dicTextData_MetallurgyInfo;

    private int HeldCount => ListItem_JewelItem.Node.Active ? ListItem_JewelItem.Data.iQtx : 0;

    private void SetTitle(_TextData_MetallurgyInfo row) =>
        _textTitle.Text = $"{JewelWords.ColouredName(row)} {Localized("UI.SYSTEM.ADVANCEMENT")}";

    private void SetCost()
    {
        var cost = CostOf(Rows.GetValueOrDefault(_i32JewelIndex)?.iRank ?? 0);
        _textCost.Text = cost.Grouped();
        _textCost.Color = Hub.money < cost ? Theme.Danger : Theme.Parchment;
    }

    private void SetJewelCount() => ListItem_JewelItem.Text_Cnt.Text = $"{HeldCount - _i32OnSlotJewelCount}";

    private void CheckCanAdvancement() =>
        _imageAdvancementBtn.Interactable = _i32OnSlotJewelCount >= Slots && _textCost.Color != Theme.Danger;
}

/// <summary>One advancement slot, which shows a piece while one is put in; a tap takes the last piece out.</summary>
public sealed class ListItem_MetallurgyAdvancementSlot : View
{
    public JewelIcon JewelIcon { get; private set; } = null!;
    public int _i32SlotIndex { get; private set; }

    public void SetListItem(int i32JewelIndex, int i32SlotIndex)
    {
        EnsureBuilt();
        SetActive(true);
        _i32SlotIndex = i32SlotIndex;
        JewelIcon.SetItemIcon(i32JewelIndex);
    }

    public void SetJewelIconOnOff(bool on)
    {
        JewelIcon.SetActive(on);
        if (on)
            JewelIcon.SetItemIcon(JewelIcon.iJewelIndex);
    }

    public void ClickSlot()
    {
        if (JewelIcon.Node.Active)
            Node.FindAbove<MetallurgyAdvancementContainer>()?.RemoveJewelFromSlot();
    }

    protected override Node Build() =>
        Kit.Button(ClickSlot, ButtonKind.Plain, Kit.View(out JewelIcon icon).Also(_ => JewelIcon = icon))
            .Backed("Socket")
            .Size(Theme.ItemSize);
}

public sealed partial class MetallurgyEngraveCon
{
    /// <summary>The advancement panel, which stands over the window.</summary>
    public MetallurgyAdvancementContainer MetallurgyAdvancementContainer => Windows.MetallurgyAdvancementContainer;
}
