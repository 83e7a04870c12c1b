/*
 * Builds the restore window's node tree and keeps hold of the parts that the rest of the class
 * changes later. Build first makes the tab strip and the pool of list rows in two loops, then
 * nests them in the full screen layout and copies the captured nodes into properties. Nothing here
 * depends on which ticket is open: the conditional buttons start hidden, and SetKindTexts,
 * ClickRestoreListItem and ClearSelection fill the texts and switch the nodes. The nodes are null
 * until Build has run, which is why Open and RestoreListResult call EnsureBuilt first.
 */
namespace Sorvan.Client;

// The tab strip over the list of a page, the pages beneath it, and the chosen item's details beside it.
public sealed partial class RestoreEventUIContainer
{
    /// <summary>The All tab and ten positions.</summary>
    private const int Tabs = 11;

    /// <summary>
    /// Fixes the width of the list side only; the details column grows into what remains.
    /// </summary>
    private const float ListWidth = 560;
    /// <summary>
    /// Eleven tabs at three across fill at most four rows.
    /// </summary>
    private const int TabsAcross = 3;

    /// <summary>
    /// Build passes these fields straight as out arguments, which C# does not allow for properties;
    /// those below get their values from locals at the end of Build.
    /// </summary>
    private Label Text_Title = null!;
    private Label Text_Explain = null!;
    private Label Text_Page = null!;
    private Label Text_RestoreButton = null!;
    private Label Text_Detail_Title = null!;
    /// <summary>
    /// Lies over the explanation in the same stack; ClearSelection shows it with a hint, and
    /// choosing a row hides it.
    /// </summary>
    private Label Text_Detail_Empty = null!;
    private ScrollView _list = null!;

    public Node TitleContainer { get; private set; } = null!;
    public Node TabStrip { get; private set; } = null!;

    /// <summary>The selection marker, on the row chosen; none while nothing is.</summary>
    public Node? Image_Selected { get; private set; }
    /// <summary>
    /// Hidden until a row is chosen, and again by ClearSelection, which keeps a restore from being
    /// asked for with nothing selected.
    /// </summary>
    public Node Button_Type1_Restore { get; private set; } = null!;

    /// <summary>Lists what a chosen combination box holds; shown only for a box that has a list.</summary>
    public Node Button_ItemList { get; private set; } = null!;
    public Node Button_Potential { get; private set; } = null!;
    public Node Image_Potential { get; private set; } = null!;
    public ItemExplain ItemExplain { get; private set; } = null!;

    protected override Node Build()
    {
        TabStrip = Kit.Grid(TabsAcross);
        for (var p = 0; p < Tabs; p++)
        {
            // Each click handler needs its own copy: a for loop has one p for all its lambdas, so
            // without this each tab would report 11, the value p ends on.
            var position = p;
            // The order of the children matters: CollectTabs takes child 0 as the highlight and
            // child 1 as the label. Only tab 0 gets its text here, as SetKindTexts labels the tabs
            // from 1 on for each ticket.
            TabStrip.With(
                Kit.Stack(
                        Kit.Picture("TabOn").Stretch().Hidden(),
                        Kit.Text(p == 0 ? "UI.RESTORE.ALL" : "", Theme.Small).OneLine().Centered()
                    )
                    .Backed("TabOff")
                    .Height(Theme.SmallControlHeight)
                    .OnClick(() => ClickRestoreMainTab(position))
            );
        }

        var rows = Kit.Column().Gap(Theme.Unit);
        // Makes a full page of rows once, all inactive; RestoreListResult reuses them for each
        // page and never adds more.
        for (var i = 0; i < PageRows; i++)
            rows.With(Kit.View(out ListItem_RestoreEvent row, active: false).Also(_ => ListItem_RestoreEvent.Add(row)));

        return Kit.Layer(
                Kit.FullScreen(
                    // The HUD's purse joins the title bar's own row, beside the close button as in every window.
                    Kit.TitleBar(Kit.Text(out Text_Title, Theme.Heading).OneLine(), Close).Ref(out var top),
                    Kit.Text(out Text_Explain, Theme.Quiet),
                    Kit.Row(
                            Kit.Column(
                                    TabStrip,
                                    Kit.Scroll(out _list, rows).Grow(),
                                    Kit.Row(
                                            Kit.SmallButton("UI.RESTORE.PREVIOUS", () => ClickPage(-1)),
                                            Kit.Text(out Text_Page, Theme.Strong).OneLine().Centered().Grow(),
                                            Kit.SmallButton("UI.RESTORE.NEXT", () => ClickPage(1))
                                        )
                                        .Gap(2 * Theme.Unit)
                                )
                                .Gap(2 * Theme.Unit)
                                .Width(ListWidth),
                            Kit.Column(
                                    Kit.Text(out Text_Detail_Title, Theme.Subheading).OneLine(),
                                    Kit.Well(
                                            Kit.Stack(
                                                    Kit.View(out ItemExplain explain)
                                                        .Also(_ => ItemExplain = explain)
                                                        .Stretch(),
                                                    Kit.Text(out Text_Detail_Empty, Theme.Quiet)
                                                        .OneLine()
                                                        .At(Align.Center)
                                                )
                                                .Grow()
                                        )
                                        .Grow(),
                                    Kit.Row(
                                            Kit.Button("UI.RESTORE.RULE_BUTTON", ClickExplain),
                                            Kit.Button("UI.RESTORE.ITEM_LIST", ClickItemList)
                                                .Hidden()
                                                .Ref(out var itemList),
                                            Kit.Button(
                                                    ClickPotential,
                                                    ButtonKind.Plain,
                                                    Kit.Icon("Icon_Star", 28).Hidden().Ref(out var mark),
                                                    Kit.Text("UI.RESTORE.POTENTIAL", Theme.Strong).OneLine()
                                                )
                                                .Ref(out var potential)
                                                .Hidden(),
                                            Kit.Spacer(),
                                            Kit.Button(
                                                    ClickRestore,
                                                    ButtonKind.Primary,
                                                    Kit.Text(out Text_RestoreButton, Theme.Strong).OneLine()
                                                )
                                                .Hidden()
                                                .Ref(out var restore)
                                        )
                                        .Gap(2 * Theme.Unit)
                                )
                                .Gap(2 * Theme.Unit)
                                .Grow()
                        )
                        .Gap(3 * Theme.Unit)
                        .Grow()
                )
            )
            .Also(_ =>
            {
                // Open passes this node to SetTopUI, so it has to be the title bar itself.
                TitleContainer = top;
                (Button_Potential, Image_Potential, Button_Type1_Restore) = (potential, mark, restore);
                Button_ItemList = itemList;
            });
    }
}
