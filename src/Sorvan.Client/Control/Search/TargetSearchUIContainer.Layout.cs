/*
 * Lays out the panel: the mode dropdown and the search button on top, the scrolling rows in the
 * middle, and the release and save buttons below. Build makes the rows once, hidden, and searches
 * only fill and clear them. The lower buttons stay hidden until the dropdown turns to kinds of
 * monster.
 */
namespace Sorvan.Client;

public sealed partial class TargetSearchUIContainer
{
    /// <summary>
    /// NewRow fills this while Build runs; the entries are null before that. Index 0 is the row
    /// numbered 1, where the selected target goes.
    /// </summary>
    private readonly TargetSearchButton[] ListTargetButton = new TargetSearchButton[TargetSearch.MostResults];
    private Dropdown DropdownSearch = null!;
    private Label TargetSearchText = null!;
    private ScrollView _list = null!;
    private Node _priorityActions = null!;
    /// <summary>
    /// The count now on the search button, kept so that OnFrame rewrites the label only on a
    /// change. It starts at 0, which matches the plain label.
    /// </summary>
    private int _secondsShown;

    protected override Node Build() =>
        Kit.Column(
                Kit.Row(
                    Kit.Dropdown(
                            out DropdownSearch,
                            ["UI.TARGET_SEARCH.MODE.SEARCH", "UI.TARGET_SEARCH.MODE.PRIORITY"],
                            _ => ChangeDropdown_Class()
                        )
                        .Height(Theme.SmallControlHeight)
                        .Grow(),
                    Kit.Button(
                            ClickResearch,
                            ButtonKind.Primary,
                            Kit.Text(out TargetSearchText, "UI.TARGET_SEARCH.SEARCH", Theme.Strong).OneLine()
                        )
                        .Size(18 * Theme.Unit, Theme.SmallControlHeight)
                ),
                Kit.Scroll(out _list, [.. Enumerable.Range(0, TargetSearch.MostResults).Select(NewRow)]).Grow(),
                Kit.Actions(
                        Kit.Button("UI.TARGET_SEARCH.RELEASE", Release_List_PeriorityTarget)
                            .Height(Theme.SmallControlHeight),
                        Kit.Button("UI.TARGET_SEARCH.SAVE", ClickSetPriorityTarget, ButtonKind.Primary)
                            .Height(Theme.SmallControlHeight)
                    )
                    .Hidden()
                    .Ref(out _priorityActions)
            )
            .Stretch();

    private Node NewRow(int index)
    {
        var node = Kit.View(out ListTargetButton[index], active: false);
        ListTargetButton[index].Number = index + 1;
        return node;
    }
}
