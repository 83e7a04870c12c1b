/*
 * Builds the alliance page: a card with the alliance's record, a card with its relations, and the
 * panels that open over them. Controls that change later are stored in fields through out
 * parameters while the tree is built, so those fields are null until Build has run. Buttons and
 * tabs call the click methods of the same class. The donation has two steps, a panel for the kind
 * and then FederationDonateConfirmCon for the count.
 */
namespace Sorvan.Client;

public sealed partial class FederationInfoCon
{
    /// <summary>
    /// The kinds passed to ClickOpenDonateConfirmCon. FederationDonateConfirmCon prices kind 0 at
    /// 1,000 dia a unit and any other at 3,000, so the numbers must agree with its UnitCost.
    /// </summary>
    private const int DonateFunds = 0;
    private const int DonateMore = 1;

    private Image _Image_Mark = null!;
    private Label _Text_FederationName = null!;
    private Button _Image_RankRward = null!;
    private Label _Text_FederationInfo = null!;
    private Image _Image_CentralMunpaMark = null!;
    private Label _Text_FederationMunpaName = null!;
    private Label _Text_FederationLeader = null!;
    private Label _Text_FederationMemberCount = null!;
    private Label _Text_FederationRank = null!;
    private Label _Text_FederationDia = null!;
    private Label _Text_FederationFee = null!;
    private Label _Text_FederationFame = null!;
    private Label _Text_FederationFameEXP = null!;
    private Image _Image_FameBar = null!;
    private Label _Text_FerderationNotice = null!;
    private TabBar _RelationTabs = null!;
    private Node _RelationEmpty = null!;
    /// <summary>
    /// Ten inactive rows, added by RelationsCard in the order they stand in the scroll.
    /// </summary>
    private readonly List<ListItem_FederationRelation> _List_ListItem_FederationRelation = [];
    /// <summary>
    /// The position decides the button: 0 leaves or breaks up, 1 deletes, 2 opens diplomacy and 3
    /// changes the master. Code that uses the array by index depends on this order.
    /// </summary>
    private readonly Button[] _Image_RelationButtons = new Button[4];
    /// <summary>
    /// This label and the next belong to buttons 0 and 1, whose labels are kept so that their
    /// wording can be changed after building.
    /// </summary>
    private Label _Text_FederationBreakORExit = null!;
    private Label _Text_FederationDelete = null!;
    /// <summary>
    /// The root of DonatePanel. It is a plain node and not a View, so it is shown and hidden
    /// through Active.
    /// </summary>
    private Node _DonateUICon = null!;

    public FederationDonateConfirmCon _FederationDonateConfirmCon { get; private set; } = null!;

    public FederationBenefitCon _FederationBenefitCon { get; private set; } = null!;

    public FederationLogUICon _FederationLogCon { get; private set; } = null!;

    public FederationRankBenefitCon _FederationRankBenefitCon { get; private set; } = null!;

    public FederationDiplomacyCon _FederationDiplomacyCon { get; private set; } = null!;

    /// <summary>
    /// The cards come first and the panels after them, with the five views inactive and the
    /// donation panel hidden, so the page starts with only the cards showing. The views go through
    /// locals because properties cannot be out arguments; Also runs after the arguments have been
    /// evaluated, when the locals and the label fields are filled.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
                Kit.Row(RecordCard().Width(760), RelationsCard().Grow()).Gap(3 * Theme.Unit).Stretch(),
                DonatePanel(),
                Kit.View(out FederationDonateConfirmCon donate, active: false),
                Kit.View(out FederationBenefitCon benefits, active: false),
                Kit.View(out FederationLogUICon log, active: false),
                Kit.View(out FederationRankBenefitCon ranks, active: false),
                Kit.View(out FederationDiplomacyCon diplomacy, active: false)
            )
            .Also(_ =>
            {
                (_FederationDonateConfirmCon, _FederationBenefitCon, _FederationLogCon) = (donate, benefits, log);
                (_FederationRankBenefitCon, _FederationDiplomacyCon) = (ranks, diplomacy);
                // The name and the notice are free text typed by players on the founding page, so
                // rich text is turned off and markup in them is not interpreted. This has to
                // follow RecordCard, which creates the three labels.
                _Text_FederationName.Rich = _Text_FederationInfo.Rich = _Text_FerderationNotice.Rich = false;
            });

    /// <summary>
    /// Plain pairs of caption and value use Fact; the dia and fame rows are written out because
    /// they need a currency display and a gauge. The labels made here without a key get no text
    /// from this method.
    /// </summary>
    private Node RecordCard() =>
        Kit.Card(
            Kit.Row(
                Kit.Icon(out _Image_Mark, 96),
                Kit.Column(
                        Kit.Text(out _Text_FederationName, Theme.Heading).OneLine(),
                        Kit.Text(out _Text_FederationInfo, Theme.Quiet)
                    )
                    .Grow(),
                Kit.Button(
                        ClickFederationRankReward,
                        ButtonKind.Primary,
                        Kit.Text("UI.FEDERATION.RANK_REWARD").OneLine()
                    )
                    .Ref(out _Image_RankRward)
            ),
            Kit.Row(
                Kit.Icon(out _Image_CentralMunpaMark, 56),
                Kit.Text(out _Text_FederationMunpaName, Theme.Strong).OneLine().Grow(),
                Kit.Text(out _Text_FederationLeader, Theme.Quiet).OneLine()
            ),
            Fact("UI.FEDERATION.MEMBER_COUNT", out _Text_FederationMemberCount),
            Fact("UI.FEDERATION.RANK", out _Text_FederationRank),
            Kit.Row(
                Kit.Text("UI.FEDERATION.DIA", Theme.Quiet).OneLine().Grow(),
                Kit.Currency(out _Text_FederationDia, "Goods_01")
            ),
            Fact("UI.FEDERATION.FEE", out _Text_FederationFee),
            Kit.Row(
                Kit.Text("UI.FEDERATION.FAME", Theme.Quiet).OneLine(),
                Kit.Text(out _Text_FederationFame, Theme.Strong).OneLine(),
                Kit.Gauge(out _Image_FameBar, Theme.Jade).Grow(),
                Kit.Text(out _Text_FederationFameEXP, Theme.Small).OneLine()
            ),
            Kit.Section("UI.FEDERATION.NOTICE"),
            Kit.Well(Kit.Text(out _Text_FerderationNotice)).Height(120),
            Kit.Spacer(),
            Kit.Grid(
                2,
                Kit.Button("UI.FEDERATION.DONATE", ClickOpenDonateUI, ButtonKind.Primary),
                Kit.Button("UI.FEDERATION.LEVEL_BENEFIT", ClickOpenBenefitUI),
                Kit.Button("UI.FEDERATION.RANK_BENEFIT", ClickOpenRankBenefitUI),
                Kit.Button("UI.FEDERATION.LOG", ClickOpenFederationLogUI)
            )
        );

    /// <summary>
    /// Tabs pass their position to ClickRelationTab: 0 for allies, 1 for enemies, 2 for guilds. The
    /// ten rows come from a lazy Select, so they are created and added to the list only when
    /// Kit.Scroll enumerates it, and a second enumeration would add ten more. Each pass of the
    /// lambda has its own row variable, so the inner Also adds the right one.
    /// </summary>
    private Node RelationsCard() =>
        Kit.Card(
            Kit.Tabs(
                out _RelationTabs,
                ("UI.FEDERATION.RELATION.ALLIANCE", () => ClickRelationTab(0)),
                ("UI.FEDERATION.RELATION.ENEMY", () => ClickRelationTab(1)),
                ("UI.FEDERATION.RELATION.MUNPA", () => ClickRelationTab(2))
            ),
            Kit.Well(
                    Kit.Text("UI.FEDERATION.RELATION.NONE", Theme.Quiet).Centered().Ref(out _RelationEmpty),
                    Kit.Scroll(
                            Enumerable
                                .Range(0, 10)
                                .Select(_ =>
                                    Kit.View(out ListItem_FederationRelation row, active: false)
                                        .Also(_ => _List_ListItem_FederationRelation.Add(row))
                                )
                        )
                        .Grow()
                )
                .Grow(),
            Kit.Row(
                Kit.Button(
                        out _Image_RelationButtons[0],
                        "UI.BUTTON.FEDERATION_EXIT",
                        ClickFederationBreak,
                        ButtonKind.Danger
                    )
                    .Ref(out _Text_FederationBreakORExit),
                Kit.Button(out _Image_RelationButtons[1], "UI.BUTTON.DELETE", ClickDeleteMunpa)
                    .Ref(out _Text_FederationDelete),
                Kit.Button(out _Image_RelationButtons[2], "UI.FEDERATION.DIPLOMACY", ClickDiplomacy),
                Kit.Button(out _Image_RelationButtons[3], "UI.FEDERATION.CHANGE_MASTER", ClickFederationChangeMaster)
            )
        );

    /// <summary>
    /// The closing lambdas read _DonateUICon when they are clicked and not when they are built,
    /// which matters because Ref assigns the field last, after the window and its buttons exist.
    /// Both kind buttons lead to the same method and differ only in the number they pass.
    /// </summary>
    private Node DonatePanel() =>
        Kit.Modal(
                Kit.Window(
                        "UI.FEDERATION.DONATE",
                        () => _DonateUICon.Active = false,
                        Kit.Text("UI.FEDERATION.DONATE.EXPLAIN", Theme.Quiet),
                        Kit.Button(
                            () => ClickOpenDonateConfirmCon(DonateFunds),
                            ButtonKind.Plain,
                            Kit.Icon("Goods_01", 36),
                            Kit.Text("UI.FEDERATION.DONATE.KIND_0").OneLine()
                        ),
                        Kit.Button(
                            () => ClickOpenDonateConfirmCon(DonateMore),
                            ButtonKind.Plain,
                            Kit.Icon("Goods_01", 36),
                            Kit.Text("UI.FEDERATION.DONATE.KIND_1").OneLine()
                        )
                    )
                    .Width(Kit.DialogWidth),
                () => _DonateUICon.Active = false
            )
            .Hidden()
            .Ref(out _DonateUICon);

    /// <summary>
    /// The caption grows to take the free width, which pushes the value to the end of the row. The
    /// label is handed out so that the caller can keep it in a field and set its text later.
    /// </summary>
    private static Node Fact(string key, out Label value) =>
        Kit.Row(Kit.Text(key, Theme.Quiet).OneLine().Grow(), Kit.Text(out value, Theme.Strong).OneLine());
}
