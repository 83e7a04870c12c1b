/*
 * Draws one row of the ground list, with its name and cost, and reports taps on it. SetListItem
 * keeps the ground it was given, and a tap hands that same ground to the window above, which
 * decides what the selection leads to.
 */
namespace Sorvan.Client;

/// <summary>A hunting ground that can be put on the schedule, with the fare.</summary>
public sealed class ListItem_ScheduleMap : View
{
    private ScheduleGroundName _name = null!;
    private Label _Text_Cost = null!;
    private Image _Image_Cost = null!;
    private Node _selection = null!;
    private _TextData_ScheduleInfo _ScheduleInfo = null!;

    public void SetListItem(_TextData_ScheduleInfo ground, bool isSelected)
    {
        (_ScheduleInfo, _selection.Active) = (ground, isSelected);
        _name.Show(ground);
        _Image_Cost.Sprite = Windows.GetSprite(Windows.GetCostIconStr((CostType)ground.iCostType));
        _Text_Cost.Text = ground.iCost.Grouped();
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.View(out _name).Grow(),
                Kit.Currency(out _Text_Cost, out _Image_Cost, "Goods_00"),
                Kit.Selection(out _selection)
            )
            .Height(ListItem_ScheduleData.Height)
            .OnClick(ClickMap);

    /// <summary>
    /// Without a schedule window above the row, a tap does nothing.
    /// </summary>
    private void ClickMap() => Node.FindAbove<ScheduleUIContainer>()?.SelectMapData(_ScheduleInfo);
}
