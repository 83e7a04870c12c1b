/*
 * Builds the window in which losses are bought back: two tabs, a list of losses, a line with terms
 * and price, and three buttons. Build hands the parts that change later to the fields through out
 * parameters and Ref, and clicks go to the methods of the rest of the class.
 */
namespace Sorvan.Client;

public sealed partial class RestoreUIContainer
{
    /// <summary>
    /// These fields are null until Build has run, so nothing may touch them earlier.
    /// </summary>
    private TabBar _tabs = null!;
    private RecyclingList<ListItem_Restore, RestoreData> _losses = null!;
    private Label _terms = null!;
    private Image Image_CostCon = null!;
    private Label Text_Cost = null!;
    private Button _costChange = null!;
    private Label _costChangeLabel = null!;
    private Button _ticket = null!;
    private Label _ticketLabel = null!;
    private Label _restoreLabel = null!;

    /// <summary>
    /// The tabs must stand in the order of ExperienceTab and ItemTab, because those constants also
    /// index _tabs. The badge is bound inside Also, which runs once Kit.Tabs has filled _tabs. Each
    /// row learns whether it is the chosen one when it is filled, so a new choice shows only after
    /// the rows are filled again.
    /// </summary>
    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    "UI.RESOTRE.TITLE",
                    Close,
                    Kit.Tabs(
                            out _tabs,
                            ("UI.RESOTRE.TAB.EXP", () => ClickTabBtn(ExperienceTab)),
                            ("UI.RESOTRE.TAB.ITEM", () => ClickTabBtn(ItemTab))
                        )
                        .Also(_ => _tabs[ItemTab].Badge.Follows(Windows.BadgeManager.Image_Badge_RestoreItemTab_Icon)),
                    Kit.Well(
                            Kit.List(
                                    out _losses,
                                    (row, loss) => row.SetListItem(this, loss, loss == Chosen),
                                    emptyKey: "UI.RESOTRE.NONE"
                                )
                                .Grow()
                        )
                        .Grow(),
                    Kit.Row(
                        Kit.Text(out _terms, Theme.Quiet).Grow(),
                        Kit.Currency(out Text_Cost, out Image_CostCon, "Goods_01")
                    ),
                    Kit.Actions(
                        Choice(out _costChangeLabel, ClickCostChange).Ref(out _costChange),
                        Choice(out _ticketLabel, ClickItemRestore).Ref(out _ticket),
                        Choice(out _restoreLabel, ClickRestore, ButtonKind.Primary)
                    )
                )
                .Size(960, 860)
        );

    /// <summary>
    /// Makes a button without a text of its own and hands out its label, so that the wording can be
    /// set later without building the button again.
    /// </summary>
    private static Node Choice(out Label label, Action onClick, ButtonKind kind = ButtonKind.Plain) =>
        Kit.Button(onClick, kind, Kit.Text(out label, Theme.Strong).OneLine().Centered());
}
