namespace Sorvan.Client;

/// <summary>Picks the book that grants a mount power, or confirms a grant.</summary>
public sealed class ConfirmManager_EmpowerHorse : ItemChoiceConfirm
{
    protected override int RowCount => Math.Max(1, Books().Count());

    /// <summary>Each grant gives two rows: its book, then the bound book.</summary>
    public void SetEmpowerItemList() => FillRows(Books());

    protected override ItemChoiceRow MakeRow(Node grid)
    {
        grid.With(Kit.View(out ListItem_EmpowerBook row));
        return row;
    }

    private static IEnumerable<int> Books() =>
        Tables
            .Get<TextData_EmpowerHorseInfo>()
            .m_dicTextData_EmpowerHorseInfo.Values.SelectMany(row =>
                new[] { row.iGrantIndex, row.iGrantIndex_Belonging }
            );
}

/// <summary>A mount-power book that the player may hold.</summary>
public sealed class ListItem_EmpowerBook : ItemChoiceRow
{
    protected override ItemChoiceConfirm Dialog => Windows._ConfirmManager_EmpowerHorse;

    protected override void Select() => Windows._EmpowerHorseUIContainer?.EmpowerHorseGrantCon.SelectEmpowerItem(this);
}
