/*
 * Opens and closes the two detail panels over the counter, the left one for stored items and the
 * right one for carried ones, and shows or hides the name bubble. Each panel lies in a cover that
 * has to be switched together with it.
 */
namespace Sorvan.Client;

// An item's details over the counter, and the bubble that names a tapped item.
public sealed partial class WarehouseUIContainer
{
    public void OpenLeftExplain(ulong unique)
    {
        _leftCover.Active = true;
        _LeftInnerDetailUIContainer.SetActive(true);
        _LeftInnerDetailUIContainer.DetailOpen_Warehouse(unique);
    }

    public void OpenRightExplain(ulong unique)
    {
        _rightCover.Active = true;
        _RightInnerDetailUIContainer.SetActive(true);
        _RightInnerDetailUIContainer.DetailOpen_Inven(unique);
    }

    public void WarehouseDetailUIContainerOpen(WarehouseListItem row) => OpenLeftExplain(row.KeyUnique);

    public void SimpleExplainOpen(bool bInven, _TextData_ItemInfo item, int upGrade, Node row) =>
        Run(
            SimpleExplain.ShowLater(
                item.IsEquipment ? item.NameAt(upGrade) : item.strItem_Name,
                Grades.ColorOf(item.iItem_ItemRank),
                row
            )
        );

    public void _SimpleExplainOff() => Run(SimpleExplainOffLater());

    public void SimpleExplainOff() => SimpleExplain.Hide();

    /// <summary>
    /// Runs from the panel's own close button, wired in Build; the cover goes as well, or it would
    /// stay over the counter.
    /// </summary>
    private void CloseLeftExplain()
    {
        _LeftInnerDetailUIContainer.Close();
        _leftCover.Active = false;
    }

    private void CloseRightExplain()
    {
        _RightInnerDetailUIContainer.Close();
        _rightCover.Active = false;
    }

    private IEnumerable<Wait> SimpleExplainOffLater()
    {
        // Hiding waits for one frame, so the rest of the current frame runs with the bubble still
        // up.
        yield return Wait.Frame;
        SimpleExplainOff();
    }
}
