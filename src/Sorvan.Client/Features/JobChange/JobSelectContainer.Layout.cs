/*
 * Lays out the panel where the player picks pieces for one item step and what they turn into. The
 * upper row holds the inner tabs, the candidate list and the target rows with the assign button;
 * the lower one holds the result grid, the cost and the button that finishes the selection. Build
 * creates a fixed number of tabs, rows and cells and stores each in an array, so that other code
 * reaches them by index. Three detail views lie over the panel and start inactive.
 */
namespace Sorvan.Client;

public sealed partial class JobSelectContainer
{
    /// <summary>
    /// Equal to the eight positions of the Equip step, the longest list in the flow's
    /// StepPositions, and used for the inner tabs as well as the result cells. A step with nine
    /// positions would have more of them than there are cells.
    /// </summary>
    public const int ResultRowCount = 8;

    private RecyclingList<ListItem_ItemSelect, ChangeData> _JobSelectList = null!;
    private Node _SelectButton = null!;
    private Label _SelectButtonText = null!;
    private Label _CostText = null!;
    private Label _SelectText = null!;
    private Label _ChangeText = null!;
    private Label _SelectedText = null!;
    private ScrollView _ChangeScroll = null!;
    private ScrollView _ResultScroll = null!;
    private ItemMakeDetailView _ItemMakeDetailView = null!;
    private JobPotencialChangeUICon _PotencialChangeUICon = null!;
    private JobPowerChangeUICon _PowerChangeUICon = null!;

    public ListItem_ItemChange[] _ListItem_ItemChange { get; } = new ListItem_ItemChange[TargetRowCount];
    public ListItem_ItemChangeResult[] _ItemChangeResultList { get; } = new ListItem_ItemChangeResult[ResultRowCount];
    public JobChangeInnerTab[] _InnerTabList { get; } = new JobChangeInnerTab[ResultRowCount];
    public RecyclingList<ListItem_ItemSelect, ChangeData> JobSelectList => _JobSelectList;
    public Node SelectButton => _SelectButton;
    public string CostText => _CostText.Text;
    public ItemMakeDetailView ItemMakeDetailView => _ItemMakeDetailView;

    /// <summary>
    /// The row sequences are lazy: InnerTab, TargetRow and ResultRow run, and fill their arrays,
    /// only when the layout walks them. Until then the arrays hold nulls.
    /// </summary>
    protected override Node Build()
    {
        var node = Kit.Panel(
            Kit.Row(
                    Kit.Column(Enumerable.Range(0, ResultRowCount).Select(InnerTab)).Gap(Theme.Unit).Width(240),
                    Kit.Column(
                            Kit.Text(out _SelectText, Theme.Subheading).OneLine(),
                            Kit.Well(
                                    Kit.List(out _JobSelectList, DrawCandidate, emptyKey: "UI.JOB_CHANGE.NO_CANDIDATE")
                                        .Grow()
                                )
                                .Grow()
                        )
                        .Gap(Theme.Unit)
                        .Grow(),
                    Kit.Column(
                            Kit.Text(out _ChangeText, Theme.Subheading).OneLine(),
                            Kit.Well(
                                    Kit.Scroll(out _ChangeScroll, Enumerable.Range(0, TargetRowCount).Select(TargetRow))
                                        .Grow()
                                )
                                .Grow(),
                            Kit.Button(
                                    ClickSelectButton,
                                    ButtonKind.Primary,
                                    Kit.Text(out _SelectButtonText, Theme.Strong).OneLine()
                                )
                                .Named("JobChangeAssign")
                                .Ref(out _SelectButton)
                        )
                        .Gap(Theme.Unit)
                        .Grow()
                )
                .Gap(2 * Theme.Unit)
                .Grow(),
            Kit.Text(out _SelectedText, Theme.Subheading).OneLine(),
            Kit.Row(
                    Kit.Well(
                            Kit.Scroll(
                                    out _ResultScroll,
                                    Kit.Grid(
                                        4,
                                        new Vector2(216, 140),
                                        Enumerable.Range(0, ResultRowCount).Select(ResultRow)
                                    )
                                )
                                .Grow()
                        )
                        .Height(176)
                        .Grow(),
                    Kit.Column(
                            Kit.Cost("UI.JOB_CHANGE.COST", out _CostText, "Goods_06"),
                            Kit.Button("UI.JOB_CHANGE.ALL_SELECT", ClickAllSelectButton, ButtonKind.Primary)
                                .Named("JobChangeDone")
                        )
                        .Gap(Theme.Unit)
                        .Width(400)
                )
                .Gap(2 * Theme.Unit)
        );
        // These three close on back at BackFloor.Top, whereas the window that holds this panel
        // registers it at BackFloor.SubWindow, so each has a back action of its own, apart from
        // the panel's leave question.
        Kit.View(out _ItemMakeDetailView, active: false).ClosesOnBack(BackFloor.Top).SetParent(node);
        Kit.View(out _PotencialChangeUICon, active: false).ClosesOnBack(BackFloor.Top).SetParent(node);
        Kit.View(out _PowerChangeUICon, active: false).ClosesOnBack(BackFloor.Top).SetParent(node);
        return node;
    }

    private Node InnerTab(int tab) => Kit.View(out _InnerTabList[tab]);

    /// <summary>
    /// Target and result rows start hidden, so one that is not in use leaves no empty entry; the
    /// inner tabs get no such call and start as their view builds them.
    /// </summary>
    private Node TargetRow(int row) => Kit.View(out _ListItem_ItemChange[row]).Hidden();

    private Node ResultRow(int row) => Kit.View(out _ItemChangeResultList[row]).Hidden();
}
