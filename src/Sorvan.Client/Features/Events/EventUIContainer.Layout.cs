/*
 * Lays out the event window: a scrolling column of tabs on the left, one card shared by the
 * panels, a second strip of inner tabs and the explain popup. Build creates the tabs hidden and
 * files them in lists by position, and the event list later decides which of them show. Panels sit
 * in holders that make them on first use, so code that only wants to switch a panel off or ask
 * after it goes through IfMade, while the public properties create it. The tab lists and the nodes
 * kept from Build are filled only once Build has run.
 */
namespace Sorvan.Client;

public sealed partial class EventUIContainer
{
    /// <summary>
    /// Also the limit on attendance-package types shown: BuildAttendPackageStrip pairs types with
    /// tabs, so a fifth type gets none.
    /// </summary>
    private const int AttendPackageStripTabs = 4;
    /// <summary>
    /// The attendance-package, level and season-pass strips all reuse these tabs, and each fills
    /// eight at most; entries past the eighth are not shown.
    /// </summary>
    private const int InnerTabs = 8;
    /// <summary>
    /// The tab column's width and the inner strip's width and left offset are worked out from this,
    /// so that a change moves them together.
    /// </summary>
    private const float StripWidth = 316;

    /// <summary>The labels of the tab strip, by position.</summary>
    private static readonly string[] TabKeys =
    [
        "UI.EVENT.TAB.ACCESS_TIME",
        "UI.EVENT.TAB.NEW_MEMBER",
        "UI.EVENT.LEVEL_ATTAIN.TAB",
        "UI.EVENT.TAB.GROW_PACKAGE",
        "UI.EVENT.TAB.EXCHANGE",
        "UI.EVENT.TAB.DRAW",
        "UI.EVENT.TAB.AUCTION",
        "UI.EVENT.TAB.FIRST_PAYMENT",
        "UI.EVENT.TAB.CHARGE",
        "UI.EVENT.TAB.DISCOUNT",
        "UI.EVENT.TAB.MILEAGE",
        "UI.EVENT.TAB.TODAYS_BUFF",
        "UI.EVENT.TAB.MISSION",
        "UI.EVENT.COMBACKATTENDANCE",
        "UI.EVENT.TAB.GROW_PACKAGE",
        "UI.EVENT.TAB.ATTEND_PACKAGE",
        "UI.EVENT.TAB.SUMMON",
        "UI.EVENT.TAB.LOTTO",
        "UI.EVENT.TAB.EXCHANGE",
        "UI.EVENT.TAB.EXCHANGE",
        "UI.EVENT.TAB.STACK_CHARGE",
        "UI.EVENT.TAB.STACK_CHARGE",
        "UI.EVENT.TAB.STACK_CHARGE",
        "UI.BUTTON.MENU.ATTENDANCE",
        "UI.BUTTON.MENU.SEASONPASS",
        "UI.BUTTON.MENU.SEASONPASS_REWARD",
        "UI.BUTTON.MENU.SEASONPASS_QUEST",
        "UI.EVENT.TAB.YUT",
        "UI.EVENT.TAB.BINGO",
        "UI.EVENT.TAB.MONSTER_KILL",
        "UI.EVENT.TAB.DAY_STEP",
    ];

    // The panels, each made when its tab first shows it or when anything else first reaches it: a window that opens
    // on one tab need not make thirty.
    private readonly MadeOnFirstUse<AccessTimeCon> _accessTime = new();
    private readonly MadeOnFirstUse<LevelAttainCon> _levelAttain = new();
    private readonly MadeOnFirstUse<NewMemberAttendCon> _newMember = new();
    /// <summary>
    /// Serves five tabs: WelcomePackage and GrowPackage2 in its PACKAGE state, and the three
    /// StackCharge tabs in its STACKCHARGE state.
    /// </summary>
    private readonly MadeOnFirstUse<WelcomePackageCon> _welcome = new();
    /// <summary>
    /// One panel for Exchange1, Exchange2 and Exchange3; the event kind is handed to it at each
    /// showing.
    /// </summary>
    private readonly MadeOnFirstUse<ExchangeEventCon> _exchange = new();
    private readonly MadeOnFirstUse<DrawEventCon> _draw = new();
    private readonly MadeOnFirstUse<FirstPaymentCon> _firstPayment = new();
    private readonly MadeOnFirstUse<DiscountSalesCon> _discount = new();
    /// <summary>
    /// Shared by ChargeReward, TodaysSpecialMission, Mileage and TodaysBuff, which pass their tab
    /// to say what it should list.
    /// </summary>
    private readonly MadeOnFirstUse<CommonUseListCon> _common = new();
    private readonly MadeOnFirstUse<EventContainer_CA> _comeback = new();
    private readonly MadeOnFirstUse<AttendPackageCon> _attendPackage = new();
    private readonly MadeOnFirstUse<SummonEventCon> _summon = new();
    private readonly MadeOnFirstUse<AttendCon> _attend = new();
    private readonly MadeOnFirstUse<BingoEventCon> _bingo = new();
    private readonly MadeOnFirstUse<MonsterKillEventCon> _monsterKill = new();
    private readonly MadeOnFirstUse<EventInfoCon> _info = new();
    private readonly MadeOnFirstUse<DayStepChallengeEventCon> _dayStep = new();
    private readonly MadeOnFirstUse<LottoPrizeCon> _lotto = new();

    /// <summary>
    /// Reading this property, or one of those below it, makes the panel if it is not there yet.
    /// Code that must not create one uses the field's IfMade instead, as ContainerDisActive does.
    /// </summary>
    public AccessTimeCon AccessTimeCon => _accessTime.Value;
    public LevelAttainCon LevelAttainCon => _levelAttain.Value;
    public NewMemberAttendCon NewMemberAttendCon => _newMember.Value;
    public WelcomePackageCon WelcomePackageCon => _welcome.Value;
    public ExchangeEventCon ExchangeEventCon => _exchange.Value;
    public DrawEventCon DrawEventCon => _draw.Value;
    public FirstPaymentCon FirstPaymentCon => _firstPayment.Value;
    public DiscountSalesCon DiscountSalesCon => _discount.Value;
    public CommonUseListCon CommonUseListCon => _common.Value;
    public EventContainer_CA m_CAContainer => _comeback.Value;
    public AttendPackageCon m_AttendPackageCon => _attendPackage.Value;
    public SummonEventCon m_SummonEventCon => _summon.Value;
    public AttendCon AttendUICon => _attend.Value;
    public BingoEventCon BingoEventCon => _bingo.Value;
    public MonsterKillEventCon MonsterKillEventCon => _monsterKill.Value;
    public EventInfoCon EventInfoCon => _info.Value;
    public DayStepChallengeEventCon DayStepChallengeEventCon => _dayStep.Value;
    public LottoPrizeCon LottoPrizeCon => _lotto.Value;

    /// <summary>A panel of the window if something has made it already; asking makes nothing.</summary>
    public T? IfMade<T>()
        where T : View, new() => Panels.OfType<MadeOnFirstUse<T>>().FirstOrDefault()?.IfMade;

    /// <summary>
    /// Built at the first read, because a field initializer cannot refer to other instance fields,
    /// and the same array is returned after that. PlacePanels and IfMade go by this list, so a new
    /// panel has to be entered here to get its place in the card and to be found by type, and in
    /// ContainerDisActive to be switched off.
    /// </summary>
    private MadeOnFirstUse[] Panels =>
        field ??= [
            _info,
            _accessTime,
            _newMember,
            _levelAttain,
            _welcome,
            _exchange,
            _draw,
            _firstPayment,
            _discount,
            _common,
            _comeback,
            _attendPackage,
            _summon,
            _attend,
            _bingo,
            _monsterKill,
            _dayStep,
            _lotto,
        ];

    /// <summary>The season pass's reward list, which lives in the season-pass window but is fed by the event list.</summary>
    public SeasonPassRewardCon SeasonPassRewardCon => Windows.SeasonPassUIcontainer.SeasonPassRewardCon;

    /// <summary>The explain popup.</summary>
    public Node EventExplainCon { get; private set; } = null!;

    /// <summary>
    /// The popup's text, replaced by EventExplainOpen at each opening; null until Build has run.
    /// </summary>
    public Label Text_EventExplain { get; private set; } = null!;

    /// <summary>The tab buttons, one for each <see cref="enum_EventTab"/> at its position.</summary>
    public List<EventTab> Button_Tab { get; } = [];

    /// <summary>The notice tabs; more are copied from the first when the notices need them.</summary>
    public List<EventTab> Button_EventInfoTab { get; } = [];

    /// <summary>The tabs of positions 3 and 14, which show grow packages.</summary>
    public List<EventTab> GrowPackage_Tab { get; } = [];

    /// <summary>
    /// One tab for each attendance-package type, in the order the types first occur among the hub's
    /// packages.
    /// </summary>
    public List<EventTab> AttendPackage_Tab { get; } = [];
    /// <summary>
    /// What a tab here stands for changes with the strip last opened, so its TabIndex and the index
    /// fields beside it are rewritten whenever a strip fills it.
    /// </summary>
    public List<EventTab> AttendPackage_InnerTab { get; } = [];
    public EventInnerTab m_InnerTab { get; private set; } = null!;

    /// <summary>The scrolling column of every tab.</summary>
    private ScrollView _Strip = null!;

    /// <summary>
    /// Makes the tabs before the screen that holds them, since the lists have to be filled in
    /// position order for later lookups by index.
    /// </summary>
    protected override Node Build()
    {
        var notices = Kit.Column().Gap(Theme.Unit);
        // A single notice tab is made here; ShowNoticeTabs clones it when there are more notices,
        // so it has to exist before the first event list is handled.
        notices.With(NewTab(Button_EventInfoTab, (int)enum_EventTab.EventInfo, null));
        var strip = Kit.Column().Gap(Theme.Unit);
        // The loop index is at once the enum value, the place in Button_Tab and the place in
        // TabKeys. Each tab takes the hub's own dot, so a dot lit before the window was built
        // shows at once.
        for (var i = 0; i < TabCount; i++)
            strip.With(NewTab(Button_Tab, i, TabKeys[i], Hub.EventDots[(enum_EventTab)i]));
        // Has to follow the loop, as Tab looks into Button_Tab. The order counts too: the hub's
        // first grow package goes to the WelcomePackage tab and its second to GrowPackage2.
        GrowPackage_Tab.AddRange([Tab(enum_EventTab.WelcomePackage), Tab(enum_EventTab.GrowPackage2)]);
        var attendStrip = Kit.Column().Gap(Theme.Unit);
        for (var i = 0; i < AttendPackageStripTabs; i++)
        {
            attendStrip.With(NewTab(AttendPackage_Tab, (int)enum_EventTab.AttendPackage, null));
            // The strip's tabs share one TabIndex, so this place, 0 to 3, is what tells them apart
            // when an inner tab has to find the one it belongs to.
            AttendPackage_Tab[i].AttendPackageTabIndex = i;
        }
        var inner = Kit.Column().Gap(Theme.Unit);
        for (var i = 0; i < InnerTabs; i++)
            inner.With(NewTab(AttendPackage_InnerTab, (int)enum_EventTab.AttendPackage, null));

        // The inner strip and the popup are siblings of the main row and start hidden. Their parts
        // come out as locals and are stored in Also, because a property cannot be passed as an out
        // argument.
        return Kit.FullScreen(
            "UI.EVENT.TITLE",
            Close,
            Kit.Row(
                    Kit.Scroll(out _Strip, notices, strip, attendStrip).Width(StripWidth + 2 * Theme.Unit),
                    Kit.Card().Grow().Also(PlacePanels)
                )
                .Gap(2 * Theme.Unit)
                .Grow(),
            Kit.Panel(Kit.Scroll(inner).Grow())
                .Width(StripWidth + 4 * Theme.Unit)
                .At(Align.TopLeft, StripWidth + 6 * Theme.Unit, -140)
                .Height(640)
                .With(new EventInnerTab(), out var innerTab)
                .Hidden()
                .Also(_ => m_InnerTab = innerTab),
            Kit.Dialog("UI.EVENT.EXPLAIN", EventExplainClose, Kit.Scroll(Kit.Text(out var explain)).Height(480))
                .Hidden()
                .ClosesOnBack(close: EventExplainClose)
                .Also(it => (EventExplainCon, Text_EventExplain) = (it, explain))
        );
    }

    private void PlacePanels(Node card)
    {
        // Gives each holder the card as the place for its panel; the panel itself still waits for
        // its first use.
        foreach (var panel in Panels)
            panel.In(card);
    }

    /// <summary>
    /// Makes one hidden tab and appends it to the given list, so the order of calls sets the
    /// positions. Without a key the name is left for later code to write, and without a dot the tab
    /// keeps the one it has of its own.
    /// </summary>
    private static Node NewTab(List<EventTab> into, int tabIndex, string? key, RedDot? dot = null) =>
        Kit.View(out EventTab tab, active: false)
            .Also(_ =>
            {
                tab.TabIndex = tabIndex;
                if (dot is not null)
                    tab.Image_Badge_EventTab = dot;
                if (key is not null)
                    tab.NameText.Text = Localized(key);
                into.Add(tab);
            });
}
