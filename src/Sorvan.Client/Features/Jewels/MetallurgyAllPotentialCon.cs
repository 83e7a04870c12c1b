namespace Sorvan.Client;

/// <summary>What the jewels in the worn equipment's open slots give.</summary>
public sealed class MetallurgyAllPotentialCon : WornSlotTotals<ListItem_AllPotential>
{
    public ListItem_AllPotential[] ListItem_AllPotential => ListRows;

    protected override string TitleKey => "UI.METALLURGY.ALL_POTENTIAL.TITLE";
    protected override string LostKey => "UI.METALLURGY.POTENTIAL.LOST";

    /// <summary>The pieces that the item details check for jewels: rare and up, premium aside, at a place that takes them.</summary>
    public override bool GetItemCheck(int index) =>
        Tables.Items.Find(index) is { } row && ItemIconDetailViewContainer.GetItemCheck(row);

    protected override bool Counts(ItemLiveData item, MetallurgySlot slot) => slot.byOpen != 0;

    protected override int? StatOf(int stone) =>
        TextDataHolder
            .GetTextData_MetallurgyInfo()
            .m_dicTextData_MetallurgyInfo.GetValueOrDefault(stone)
            ?.dic_Stat[0]
            .iStatType;
}

/// <summary>A worn item of the all-potentials view; an open slot shows only on an engraved item.</summary>
public sealed class ListItem_AllPotential : WornSlotRow
{
    public void ClickInfo() { }

    protected override bool Shows(ItemLiveData item, MetallurgySlot slot) => slot.byOpen != 0 && item.bEngraved;

    protected override Sprite? SlotSprite(MetallurgySlot slot) =>
        Windows.GetSprite(TextDataHolder.GetTextData_MetallurgyInfo().GetMetallurgySlotIcon(slot, false));
}
