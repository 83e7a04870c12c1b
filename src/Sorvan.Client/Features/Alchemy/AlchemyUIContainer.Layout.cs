/*
 * Builds the alchemy window's node tree and holds the references through which the rest of the
 * class drives it. Build puts the offered equipment on the left, the matter over the expected
 * results on the right, and the rate and rule pages in the same layer, inactive until their title
 * buttons open them. Each builder stores its nodes in a field, property or array slot, so Open,
 * ClickTabButton and the others that touch them need Build to have run. Array slots are passed
 * straight to out parameters; properties cannot be, so those go through a local and an Also
 * callback.
 */
namespace Sorvan.Client;

public sealed partial class AlchemyUIContainer
{
    /// <summary>Where the shop sells crucibles: the general tab's utilities.</summary>
    public const string ShopMainTab = CashShopTabNames.General;

    /// <summary>
    /// AlchemyOpenConfirm turns this and ShopMainTab into tab indexes when no crucible is in the
    /// bag.
    /// </summary>
    public const string ShopInnerTab = CashShopTabNames.Utility;

    private const int Columns = 6;
    /// <summary>
    /// Only the right column has a fixed width; the offered list grows into what is left.
    /// </summary>
    private const float SideWidth = 760;

    /// <summary>The grade tabs in the order shown; each mark sits at its grade, the event's next to last, all's last.</summary>
    private static readonly int[] GradeTabs =
    [
        (int)enum_AlchemyRank.All,
        (int)enum_AlchemyRank.Normal,
        (int)enum_AlchemyRank.Middle,
        (int)enum_AlchemyRank.High,
        (int)enum_AlchemyRank.Rare,
        (int)enum_AlchemyRank.Hero,
        (int)enum_AlchemyRank.Legend,
        (int)enum_AlchemyRank.Event,
    ];

    /// <summary>
    /// ClickTabButton fills it after a filter change with Show; adding or removing a piece updates
    /// it with Refresh, both from List_ViewItem.
    /// </summary>
    private RecyclingList<ListItem_AlchemyList, AlchemyItemData> _list = null!;
    private NameBubble SimpleExplain = null!;

    public Node TitleContainer { get; private set; } = null!;

    /// <summary>The grades' marks, 0 to 5, then the event grade's and every grade's.</summary>
    public Node[] Image_Active { get; } = new Node[GradeTabs.Length];

    public IReadOnlyList<AlchemyItemData> ShownItems => _list.Items;
    /// <summary>
    /// Slot k shows the piece in Array_MatterItem[k]. Points and essential ticks are summed from
    /// these rows, not from the array, so the rows must be refilled before either is worked out.
    /// </summary>
    public ListItem_AlchemyList[] ListItem_AlchemyMatter { get; } = new ListItem_AlchemyList[MatterCount];
    public Node[] Eff_On { get; } = new Node[MatterCount];
    public ListItem_AlchemyExpectation[] ListItem_AlchemyExpectation { get; } =
        new ListItem_AlchemyExpectation[MatterCount];
    /// <summary>
    /// ExpectationCo lights entry k as result k is revealed; Open and Close put them all out.
    /// </summary>
    public Node[] Eff_Change { get; } = new Node[MatterCount];
    /// <summary>
    /// Indexed by grade minus 1: entry 0 is grade 1 and entry 4 is grade 5, so grade 0 has no line.
    /// </summary>
    public ListItem_AlchemyEssential[] EssentialCon { get; } = new ListItem_AlchemyEssential[GradeCount];
    /// <summary>
    /// Its active state is what IsRevealing reports: SetExpectationItem turns it on, and the end of
    /// the reveal or Close turns it off.
    /// </summary>
    public Node ExpectationLockContainer { get; private set; } = null!;
    /// <summary>
    /// Shows the sum of the placed pieces' points, and goes to 0 as soon as a draw is sent.
    /// </summary>
    public Label Text_AlchemyPoint { get; private set; } = null!;
    public Button Button_Confirm { get; private set; } = null!;
    public Label Text_Confirm { get; private set; } = null!;
    public Button Button_Reset { get; private set; } = null!;
    public ItemIcon ResetItemIcon { get; private set; } = null!;
    /// <summary>
    /// Stays disabled while matter is being selected and, after a first pick is sent, until the
    /// results have been revealed or loaded.
    /// </summary>
    public Button Button_Alchemy { get; private set; } = null!;
    public AlchemyRuleInfo RuleInfoContaier { get; private set; } = null!;
    public AlchemyGachaRateUICon AlchemyGachaRateUICon { get; private set; } = null!;

    protected override Node Build() =>
        Kit.Layer(
            Kit.FullScreen(
                Kit.TitleBar(
                        "UI.ALCHEMY.TITLE",
                        Close,
                        Kit.IconButton("Icon_Info", RuleInfoOpen),
                        Kit.SmallButton("UI.ALCHEMY.RATE", ClickOpenAlchemyGachaRateUICon)
                    )
                    .Ref(out var title)
                    .Also(_ => TitleContainer = title),
                Kit.Row(Offered().Grow(), Kit.Column(Matter(), Expected().Grow()).Gap(2 * Theme.Unit).Width(SideWidth))
                    .Gap(2 * Theme.Unit)
                    .Grow()
            ),
            Kit.NameBubble(out SimpleExplain),
            Kit.View(out AlchemyGachaRateUICon rates, active: false).Stretch().Also(_ => AlchemyGachaRateUICon = rates),
            Kit.View(out AlchemyRuleInfo rules, active: false).Stretch().Also(_ => RuleInfoContaier = rules)
        );

    private Node Offered() =>
        Kit.Panel(
            Kit.Row(Enumerable.Range(0, GradeTabs.Length).Select(GradeTab)).Gap(Theme.Unit),
            Kit.Well(Kit.Tiles(out _list, Columns, (row, data) => row.Draw(data)).Grow()).Grow()
        );

    private Node GradeTab(int tab)
    {
        var grade = GradeTabs[tab];
        // Event is 100 and All is 999, so neither can index the eight marks: All takes 7, Event 6,
        // and a plain grade its own number, as Hero takes 4. ClickTabButton repeats this mapping,
        // so change both together.
        var mark =
            grade == (int)enum_AlchemyRank.All ? Image_Active.Length - 1
            : grade == (int)enum_AlchemyRank.Event ? Image_Active.Length - 2
            : grade;
        var key =
            grade == (int)enum_AlchemyRank.All ? "UI.ALCHEMY.TAB.ALL"
            : grade == (int)enum_AlchemyRank.Event ? "UI.ALCHEMY.TAB.EVENT"
            : Grades.NameKey(grade)!;
        // The click passes the grade value, not the tab's position, because ClickTabButton
        // compares it with each item's rank.
        return Kit.Stack(Kit.SmallButton(key, () => ClickTabButton(grade)), Kit.Selection(out Image_Active[mark]))
            .Grow();
    }

    /// <summary>
    /// The commit and reload buttons share one stack and one handler. ShowSelectingButtons and
    /// ShowCommittedButtons keep just one of them active, and ClickReLoad picks its question by
    /// bMatterConfirmed.
    /// </summary>
    private Node Matter() =>
        Kit.Panel(
            Kit.Row(
                Kit.Text("UI.ALCHEMY.MATTER", Theme.Subheading),
                Kit.Spacer(),
                Kit.Text("UI.ALCHEMY.POINT", Theme.Quiet),
                Kit.Text(out var points, Theme.Strong).OneLine().Also(_ => Text_AlchemyPoint = points)
            ),
            Kit.Row(Enumerable.Range(0, MatterCount).Select(MatterSlot)).Gap(Theme.Unit).Centered(),
            Kit.Column(
                    Enumerable
                        .Range(0, GradeCount)
                        .Select(k => Kit.View(out ListItem_AlchemyEssential line).Also(_ => EssentialCon[k] = line))
                )
                .Gap(Theme.Unit / 2),
            Kit.Stack(
                Kit.Button(out var confirm, "UI.ALCHEMY.COMMIT", ClickReLoad, ButtonKind.Primary)
                    .Also(_ => Button_Confirm = confirm),
                Kit.Button(
                        ClickReLoad,
                        ButtonKind.Plain,
                        Kit.Row(
                                Kit.View(out ItemIcon crucible).Size(48).Also(_ => ResetItemIcon = crucible),
                                Kit.Text("UI.ALCHEMY.RELOAD", Theme.Strong).OneLine()
                            )
                            .Gap(Theme.Unit)
                    )
                    .Hidden()
                    .Ref(out Button reset)
                    .Also(_ => Button_Reset = reset)
            ),
            Kit.Text(out var count, Theme.Caption).OneLine().Centered().Also(_ => Text_Confirm = count)
        );

    private Node MatterSlot(int slot) =>
        Kit.Stack(
            Kit.View(out ListItem_AlchemyList row)
                .Also(_ =>
                {
                    // The offered list uses the same row class, so a slot's row is marked as
                    // matter here.
                    row.enum_Type = enum_AlchmeyListType.Matter;
                    ListItem_AlchemyMatter[slot] = row;
                }),
            Kit.Picture("Selection").Stretch().Hidden().Ref(out Eff_On[slot])
        );

    /// <summary>
    /// The cover is stacked over the results alone. The draw button lies outside it, so only its
    /// Interactable flag holds it back.
    /// </summary>
    private Node Expected() =>
        Kit.Panel(
            Kit.Text("UI.ALCHEMY.EXPECTED", Theme.Subheading),
            Kit.Stack(
                    Kit.Row(Enumerable.Range(0, MatterCount).Select(ExpectedSlot)).Gap(Theme.Unit).Centered(),
                    Kit.Fill(Theme.Shade.WithAlpha(0.3f))
                        .Stretch()
                        .Solid()
                        .Hidden()
                        .Ref(out var cover)
                        .Also(_ => ExpectationLockContainer = cover)
                )
                .Grow(),
            Kit.Button(out var draw, "UI.ALCHEMY.START", ClickAlchemyStart, ButtonKind.Primary)
                .Also(_ => Button_Alchemy = draw)
        );

    /// <summary>
    /// Slot k shows List_Expectation[k] with the chance from Share(k), so the slots must keep the
    /// order of the results.
    /// </summary>
    private Node ExpectedSlot(int slot) =>
        Kit.Stack(
            Kit.View(out ListItem_AlchemyExpectation row).Also(_ => ListItem_AlchemyExpectation[slot] = row),
            Kit.Picture("Selection").Size(Theme.ItemSize).At(Align.Top).Hidden().Ref(out Eff_Change[slot])
        );
}
