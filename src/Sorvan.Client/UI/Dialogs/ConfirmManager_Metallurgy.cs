namespace Sorvan.Client;

/// <summary>Picks the hammer that engraves a jewel, or confirms an engraving of its potential.</summary>
public sealed class ConfirmManager_Metallurgy : ItemChoiceConfirm
{
    protected override int RowCount => Math.Max(1, Hammers().Count());

    /// <summary>One row for each hammer, in the table's order.</summary>
    public void SetEngraveItemList() => FillRows(Hammers());

    protected override ItemChoiceRow MakeRow(Node grid)
    {
        grid.With(Kit.View(out ListItem_EngraveHammer row));
        return row;
    }

    private static IEnumerable<int> Hammers() =>
        Tables.Get<TextData_MetallurgyEngrave>().m_dicTextData_MetallurgyEngrave.Values.Select(row => row.iHammerIndex);
}

/// <summary>An engraving hammer that the player may hold.</summary>
public sealed class ListItem_EngraveHammer : ItemChoiceRow
{
    protected override ItemChoiceConfirm Dialog => Windows.ConfirmManager_Metallurgy;

    protected override void Select() => Windows.MetallurgyUIContainer?.MetallurgyEngraveCon.SelectEngraveItem(this);
}
