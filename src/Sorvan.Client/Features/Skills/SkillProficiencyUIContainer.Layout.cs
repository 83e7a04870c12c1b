/*
 * Builds the window's tree of nodes and keeps the handles through which the rest of the class
 * writes to it. Build puts together the tabs, the progress card, the feeding card and the grade
 * panel, each from its own helper, and the helpers fill the fields as they go. Nothing may touch
 * those fields before Build has run. The buttons are wired here too: the automatic choice opens
 * RegistRankCon, whose own button leads to ClickAutoList.
 */
namespace Sorvan.Client;

public sealed partial class SkillProficiencyUIContainer
{
    private const float TabsWidth = 380;
    /// <summary>
    /// Used twice: as the width of the feeding card and, in Build, to work out how far the lock is
    /// shifted, so the two stay in step.
    /// </summary>
    private const float FeedingWidth = 640;

    /// <summary>The automatic choice can take the grades from the plainest up to this one.</summary>
    private const int HighestAutoRank = (int)ItemRank.Legend;

    /// <summary>
    /// This and the node fields below are null until the helpers of Build assign them through out
    /// parameters and Ref.
    /// </summary>
    private Label Text_Title = null!;
    private Label Text_SkillTitle = null!;
    private Label Text_StepEffect = null!;
    private ScrollView _effectScroll = null!;
    private Image Image_BgProgress = null!;
    private Image Image_Progress = null!;
    private Label Text_NowExp = null!;
    private Label Text_SelectExp = null!;
    private Label Text_ExpRule = null!;
    private Label Text_Warning = null!;
    private Label Text_UpdataOk = null!;
    private Label Text_Cost = null!;
    private Button Button_Proficiency = null!;
    private Button Button_Reset = null!;
    private Label Text_ResetCnt = null!;
    private Label Text_ProficiencyPoint = null!;
    /// <summary>
    /// The column inside the tab scroll; Tabs leaves it empty, so the tabs have to be added later.
    /// </summary>
    private Node RectTransform_tab = null!;
    private ScrollView _tabScroll = null!;
    private NameBubble SimpleExplain = null!;
    private Node AnimLock = null!;
    private Node RegistRankCon = null!;
    private Node _content = null!;
    /// <summary>
    /// Shares a row with _content and starts hidden. Both are set to grow, so one is meant to be
    /// shown in place of the other.
    /// </summary>
    private Node _noSkill = null!;
    private Label _noSkillText = null!;

    public Node TitleContainer { get; private set; } = null!;
    public ProficiencySkillCard ListItem_Skill { get; private set; } = null!;
    public ItemIcon ResetItemIcon { get; private set; } = null!;
    /// <summary>
    /// Made along with the window, before Build, which only places their nodes; the rules and the
    /// book selection start inactive.
    /// </summary>
    public LockObject LockObject { get; } = Create<LockObject>();
    public SkillProficiencyRuleInfo RuleInfo { get; } = Create<SkillProficiencyRuleInfo>(active: false);
    public SkillBoockSelectUIContainer SkillBoockSelectUIContainer { get; } =
        Create<SkillBoockSelectUIContainer>(active: false);
    /// <summary>
    /// Unlike the windows above, the grid is made inside Feeding, so it is null until Build has
    /// run.
    /// </summary>
    public SkillProficiencyItemContainer SkillProficiencyItemContainer { get; private set; } = null!;
    public SkillProficiencyEff SkillProficiencyEff { get; private set; } = null!;
    /// <summary>
    /// As long as the feed list may become, so that each listed book has a slot at its own
    /// position. FeedSlot fills the array.
    /// </summary>
    public ListItem_SkillExpItem[] ListItem_Exp { get; } =
        new ListItem_SkillExpItem[DEFINE.MAX_SKILL_PROFICIENCY_FEED_BOOK_COUNT];
    /// <summary>
    /// Indexed by grade from 0 up to and including HighestAutoRank, hence the one extra place.
    /// </summary>
    public Toggle[] bAutoRank { get; } = new Toggle[HighestAutoRank + 1];

    private Button Button_UnLock => LockObject.UnlockButton;

    /// <summary>Whether the feed button takes a touch.</summary>
    public bool MayFeed => Button_Proficiency.Interactable;

    protected override Node Build()
    {
        // Assigned before the tree is put together, because the full screen below takes it as its
        // first child.
        TitleContainer = Kit.TitleBar(Kit.Text(out Text_Title, Theme.Heading).OneLine(), Close);

        // The lock shades the feeding too, but stands over the skill.
        LockObject.CentreOn(-(FeedingWidth + 2 * Theme.Unit) / 2);
        // The main screen is the first child of the layer, and the panels that open over it
        // follow.
        return Kit.Layer(
            Kit.FullScreen(
                TitleContainer,
                Kit.Row(
                        Tabs().Width(TabsWidth),
                        Kit.Row(Progress().Grow(), Feeding().Width(FeedingWidth), LockObject.Node)
                            .Gap(2 * Theme.Unit)
                            .Grow()
                            .Ref(out _content),
                        Kit.Text(out _noSkillText, Theme.Quiet).Centered().Grow().Hidden().Ref(out _noSkill)
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow()
            ),
            new Node("AnimLock").Stretch().Solid().Hidden().Ref(out AnimLock),
            RankPanel(),
            SkillBoockSelectUIContainer.Node,
            RuleInfo.Node,
            Kit.NameBubble(out SimpleExplain)
        );
    }

    /// <summary>
    /// The scroll takes the height that is left, which keeps the point count and the rules button
    /// below the list however many tabs there are.
    /// </summary>
    private Node Tabs() =>
        Kit.Column(
                Kit.Well(
                        Kit.Scroll(
                                out _tabScroll,
                                new Node("Tabs").With(new ColumnLayout { Gap = Theme.Unit }).Ref(out RectTransform_tab)
                            )
                            .Grow()
                    )
                    .Grow(),
                Kit.Text(out Text_ProficiencyPoint, Theme.Strong).OneLine().Centered(),
                Kit.Button("UI.SKILL_PROFICIENCY.RULES", ClickSkillProficiencyRuleInfo).Named("ProficiencyRules")
            )
            .Gap(2 * Theme.Unit);

    /// <summary>
    /// Shows the selected skill, its step effect and the experience bar. The bar and its background
    /// are kept as two images because SetBarLook colours them separately; the flash is stacked with
    /// the bar so that it covers the same area.
    /// </summary>
    private Node Progress() =>
        Kit.Card(
                Kit.Row(
                        Kit.View(out ProficiencySkillCard card).Also(_ => ListItem_Skill = card),
                        Kit.Column(
                                Kit.Text(out Text_SkillTitle, Theme.Heading).OneLine(),
                                Kit.Text(out Text_ExpRule, Theme.Caption)
                            )
                            .Gap(Theme.Unit)
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Well(Kit.Scroll(out _effectScroll, Kit.Text(out Text_StepEffect, Theme.Body)).Grow()).Grow(),
                Kit.Stack(
                    Kit.Gauge(out Image_Progress, out Text_NowExp, new Color(0, 1, 0, 1), 44).Ref(out Image_BgProgress),
                    StepFlash()
                ),
                Kit.Text(out Text_SelectExp, Theme.Strong).OneLine().Centered()
            )
            .Gap(2 * Theme.Unit);

    /// <summary>
    /// Builds the flash out of two nodes, since the effect switches them separately: the outer one
    /// is shown and hidden as a whole, while the inner glow is turned off and on to play its fade
    /// again.
    /// </summary>
    private Node StepFlash()
    {
        var flash = Kit.Picture("Glow").Tinted(Theme.Gold).Stretch().FadingIn(0.2f);
        var node = new Node("StepFlash").Stretch().With(flash);
        // Added to the outer node, which is the one that the effect's SetActive shows and hides.
        // The glow's fade of 0.2 seconds fits within the half second that the flash stays up.
        SkillProficiencyEff = node.Add(new SkillProficiencyEff(flash));
        // Hidden until StartEff shows it.
        node.Active = false;
        return node;
    }

    /// <summary>
    /// Holds the bag grid, the feed slots, the price, the feed button and the reset row, from top
    /// to bottom. The slots are made while the row reads the sequence, one for each place in
    /// ListItem_Exp.
    /// </summary>
    private Node Feeding() =>
        Kit.Card(
                Kit.Section("UI.SKILL_PROFICIENCY.BOOKS"),
                Kit.Well(
                        Kit.View(out SkillProficiencyItemContainer grid)
                            .Also(_ => SkillProficiencyItemContainer = grid)
                            .Grow()
                    )
                    .Pad(Theme.Unit)
                    .Grow(),
                Kit.Section("UI.SKILL_PROFICIENCY.FEED"),
                Kit.Row(Enumerable.Range(0, ListItem_Exp.Length).Select(FeedSlot)).Gap(Theme.Unit).Centered(),
                Kit.Row(
                        Kit.Text("UI.SKILL_PROFICIENCY.COST", Theme.Quiet).OneLine(),
                        Kit.Currency(out Text_Cost, Reward.CoinIcon),
                        Kit.Spacer(),
                        Kit.Button("UI.SKILL_PROFICIENCY.AUTO", ClickAutoRegist).Named("AutoChoose")
                    )
                    .Gap(Theme.Unit),
                Kit.Button(
                        ClickSkillProficiency,
                        ButtonKind.Primary,
                        Kit.Text(out Text_UpdataOk, Theme.Strong).OneLine()
                    )
                    .Named("Feed")
                    .Ref(out Button_Proficiency),
                Kit.Text(out Text_Warning, Theme.Caption).Centered(),
                Kit.Row(
                        Kit.Item(out var draught, 72).Also(_ => ResetItemIcon = draught),
                        Kit.Button(
                                ClickSkillReset,
                                ButtonKind.Danger,
                                Kit.Text(out Text_ResetCnt, Theme.Strong).OneLine()
                            )
                            .Named("ResetProficiency")
                            .Ref(out Button_Reset)
                            .Grow()
                    )
                    .Gap(Theme.Unit)
            )
            .Gap(Theme.Unit);

    /// <summary>
    /// Writes the new slot straight into the array, so its place in the row and its index are the
    /// same.
    /// </summary>
    private Node FeedSlot(int place) => Kit.View(out ListItem_Exp[place]);

    /// <summary>
    /// The panel for choosing grades, hidden until ClickAutoRegist shows it. Its title bar, its
    /// cancel button, a touch outside and the back key all lead to ClickAutoRegistCancle, which
    /// only hides the panel, so the toggles keep their state for the next time. Each toggle is
    /// stored under its grade, as the loop in ClickAutoList expects.
    /// </summary>
    private Node RankPanel() =>
        Kit.Modal(
                Kit.Window(
                        Kit.TitleBar("UI.SKILL_PROFICIENCY.AUTO.TITLE", ClickAutoRegistCancle),
                        Kit.Grid(
                            3,
                            Enumerable
                                .Range(0, HighestAutoRank + 1)
                                .Select(rank => Kit.Toggle(out bAutoRank[rank], Grades.NameKey(rank)))
                        ),
                        Kit.Actions(
                            Kit.Button("UI.CONFIRM.CANCEL", ClickAutoRegistCancle),
                            Kit.Button("UI.SKILL_PROFICIENCY.AUTO.CHOOSE", ClickAutoList, ButtonKind.Primary)
                                .Named("ChooseBooks")
                        )
                    )
                    .Width(820),
                onOutside: ClickAutoRegistCancle
            )
            .Hidden()
            .ClosesOnBack(close: ClickAutoRegistCancle)
            .Ref(out RegistRankCon);
}
