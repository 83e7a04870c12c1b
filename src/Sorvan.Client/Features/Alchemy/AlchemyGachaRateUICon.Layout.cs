/*
 * Builds the alchemy rate panel: type buttons, a row of main tabs, a hidden card of grade tabs and
 * the item list. Build fixes the type buttons from the table rows, while the other two rows start
 * with one tab each and grow as SetTab and SetInnerTab need more. The two selection pictures are
 * shared marks that Mark later moves onto the chosen tab.
 */
namespace Sorvan.Client;

public sealed partial class AlchemyGachaRateUICon
{
    private readonly Dictionary<int, Node> _typeTabs = [];
    private Node _mainTabs = null!;
    private Node _InnerTab = null!;
    private Node _innerTabs = null!;
    private Node _Image_SelectedTypeTab = null!;
    private Node _Image_SelectedMainTab = null!;
    private ItemListGachaContainer _ItemListGachaContainer = null!;

    public ItemListGachaContainer ItemList => _ItemListGachaContainer;
    /// <summary>
    /// True while the grade card is open: ClickTab opens it, and choosing a grade or another type
    /// hides it.
    /// </summary>
    public bool ChoosesGrade => _InnerTab.Active;

    protected override Node Build()
    {
        var types = Kit.Row().Gap(Theme.Unit);
        // One button for each distinct type, in ascending order: rows of types 2, 0 and 2 give
        // buttons for 0 and 2.
        foreach (var type in Rows.Select(row => row.iBelonging).Distinct().Order())
        {
            var node = Kit.Button(
                () => ClickTypeTab(type),
                ButtonKind.Plain,
                Kit.Text($"UI.ALCHEMY.RATE.TYPE_{type}", Theme.Strong).OneLine()
            );
            _typeTabs[type] = node;
            types.With(node.Grow());
        }

        var content = Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.ALCHEMY.RATE.TITLE", Close),
                    Kit.Column(
                            types,
                            Kit.Row().Gap(Theme.Unit).Ref(out _mainTabs),
                            Kit.Card(
                                    Kit.Text("UI.ALCHEMY.RATE.CHOOSE_GRADE", Theme.Quiet),
                                    Kit.Row().Gap(Theme.Unit).Ref(out var grades)
                                )
                                .Gap(Theme.Unit)
                                .Hidden()
                                .Ref(out _InnerTab),
                            Kit.Well(Kit.View(out _ItemListGachaContainer, active: false).Grow()).Height(440)
                        )
                        .Gap(2 * Theme.Unit)
                        .Pad(3 * Theme.Unit, 2 * Theme.Unit)
                )
                .Width(1120),
            onOutside: Close
        );
        // The marks wait hidden under the content until a tab is chosen and becomes their parent.
        _Image_SelectedTypeTab = Kit.Picture("Selection").Hidden();
        _Image_SelectedTypeTab.SetParent(content);
        _Image_SelectedMainTab = Kit.Picture("Selection").Hidden();
        _Image_SelectedMainTab.SetParent(content);

        var firstMain = View.Create<AlchemyTab>(_mainTabs);
        // The kind decides whether a click on the tab goes to ClickTab or ClickInnerTab.
        firstMain._enum_AlchemyTab = AlchemyTab.enum_AlchemyTab.MainTab;
        _List_Alchemytab.Add(firstMain);
        _innerTabs = grades;
        var firstInner = View.Create<AlchemyTab>(_innerTabs);
        firstInner._enum_AlchemyTab = AlchemyTab.enum_AlchemyTab.InnerTab;
        _List_AlchemyInnerTab.Add(firstInner);
        return content.ClosesOnBack(close: Close);
    }
}
