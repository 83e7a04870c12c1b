namespace Sorvan.Client;

/// <summary>What the powers in the worn mounts' slots give; a mount never engraved adds nothing.</summary>
public sealed class EmpowerHorseAllPower : WornSlotTotals<ListItem_EmpowerAll>
{
    private const int LowestRank = 4;

    public ListItem_EmpowerAll[] _Arr_ListItem_EmpowerAll => ListRows;
    public Label _Text_AllStat => Text_AllStat;

    protected override string TitleKey => "UI.EMPOWER.ALL_POWER.TITLE";
    protected override string LostKey => "UI.EMPOWER.POWER.LOST";

    /// <summary>Mounts and spare mounts of the heroic grade and up, but the premium grade.</summary>
    public override bool GetItemCheck(int index) =>
        Tables.Items.Find(index) is { } row
        && row.iItem_EquipType == ItemUseClass.Equipment
        && row.iItem_ItemRank >= LowestRank
        && row.iItem_ItemRank != (int)ItemRank.Cash
        && row.iItem_EquipLoc is ItemEquipPos.horse or ItemEquipPos.sparehorse1 or ItemEquipPos.sparehorse2;

    protected override bool Counts(ItemLiveData item, MetallurgySlot slot) => slot.byOpen != 0 && item.bEngraved;

    protected override int? StatOf(int stone) =>
        TextDataHolder.GetTextData_PowerHorseInfo().m_dicTextData_PowerHorseInfo.GetValueOrDefault(stone)?.iStatType;
}

/// <summary>A worn mount of the all-powers view, with the colours of its slots.</summary>
public sealed class ListItem_EmpowerAll : WornSlotRow
{
    protected override bool Shows(ItemLiveData item, MetallurgySlot slot) => slot.byOpen != 0 && item.bEngraved;

    protected override Sprite? SlotSprite(MetallurgySlot slot) =>
        TextDataHolder.GetTextData_PowerHorseInfo().GetEmpowerSlotIcon(slot.byOpen);
}

public sealed partial class EmpowerHorseUIContainer
{
    /// <summary>The all-powers view, which stands over the window.</summary>
    public EmpowerHorseAllPower _EmpowerHorseAllPower => Windows.EmpowerHorseAllPower;
}
