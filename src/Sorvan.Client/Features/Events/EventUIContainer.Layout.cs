namespace Sorvan.Client;

public sealed partial class EventUIContainer
{
    private const int AttendPackageStripTabs = 4;
    private const int InnerTabs = 8;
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

    public AccessTimeCon AccessTimeCon { get; private set; } = null!;
    public LevelAttainCon LevelAttainCon { get; private set; } = null!;
    public NewMemberAttendCon NewMemberAttendCon { get; private set; } = null!;
    public WelcomePackageCon WelcomePackageCon { get; private set; } = null!;
    public ExchangeEventCon ExchangeEventCon { get; private set; } = null!;
    public DrawEventCon DrawEventCon { get; private set; } = null!;
    public FirstPaymentCon FirstPaymentCon { get; private set; } = null!;
    public DiscountSalesCon DiscountSalesCon { get; private set; } = null!;
    public CommonUseListCon CommonUseListCon { get; private set; } = null!;
    public EventContainer_CA m_CAContainer { get; private set; } = null!;
    public AttendPackageCon m_AttendPackageCon { get; private set; } = null!;
    public SummonEventCon m_SummonEventCon { get; private set; } = null!;
    public AttendCon AttendUICon { get; private set; } = null!;
    public BingoEventCon BingoEventCon { get; private set; } = null!;
    public MonsterKillEventCon MonsterKillEventCon { get; private set; } = null!;
    public EventInfoCon EventInfoCon { get; private set; } = null!;
    public DayStepChallengeEventCon DayStepChallengeEventCon { get; private set; } = null!;
    public LottoPrizeCon LottoPrizeCon { get; private set; } = null!;

    /// <summary>The season pass's reward list, which lives in the season-pass window but is fed by the event list.</summary>
    public SeasonPassRewardCon SeasonPassRewardCon => Windows.SeasonPassUIcontainer.SeasonPassRewardCon;

    /// <summary>The explain popup.</summary>
    public Node EventExplainCon { get; private set; } = null!;

    public Label Text_EventExplain { get; private set; } = null!;

    /// <summary>The tab buttons, one for each <see cref="enum_EventTab"/> at its position.</summary>
    public List<EventTab> Button_Tab { get; } = [];

    /// <summary>The notice tabs; more are copied from the first when the notices need them.</summary>
    public List<EventTab> Button_EventInfoTab { get; } = [];

    /// <summary>The tabs of positions 3 and 14, which show grow packages.</summary>
    public List<EventTab> GrowPackage_Tab { get; } = [];

    public List<EventTab> AttendPackage_Tab { get; } = [];
    public List<EventTab> AttendPackage_InnerTab { get; } = [];
    public EventInnerTab m_InnerTab { get; private set; } = null!;

    /// <summary>The scrolling column of every tab.</summary>
    private ScrollView _Strip = null!;

    protected override Node Build()
    {
        var notices = Kit.Column().Gap(Theme.Unit);
        notices.With(NewTab(Button_EventInfoTab, (int)enum_EventTab.EventInfo, null));
        var strip = Kit.Column().Gap(Theme.Unit);
        for (var i = 0; i < TabCount; i++)
            strip.With(NewTab(Button_Tab, i, TabKeys[i], Hub.EventDots[(enum_EventTab)i]));
        GrowPackage_Tab.AddRange([Tab(enum_EventTab.WelcomePackage), Tab(enum_EventTab.GrowPackage2)]);
        var attendStrip = Kit.Column().Gap(Theme.Unit);
        for (var i = 0; i < AttendPackageStripTabs; i++)
        {
            attendStrip.With(NewTab(AttendPackage_Tab, (int)enum_EventTab.AttendPackage, null));
            AttendPackage_Tab[i].AttendPackageTabIndex = i;
        }
        var inner = Kit.Column().Gap(Theme.Unit);
        for (var i = 0; i < InnerTabs; i++)
            inner.With(NewTab(AttendPackage_InnerTab, (int)enum_EventTab.AttendPackage, null));

        return Kit.FullScreen(
            "UI.EVENT.TITLE",
            Close,
            Kit.Row(
                    Kit.Scroll(out _Strip, notices, strip, attendStrip).Width(StripWidth + 2 * Theme.Unit),
                    Kit.Card(
                            Kit.View(out EventInfoCon info, active: false).Stretch(),
                            Panel(out AccessTimeCon accessTime),
                            Panel(out NewMemberAttendCon newMember),
                            Panel(out LevelAttainCon levelAttain),
                            Panel(out WelcomePackageCon welcome),
                            Panel(out ExchangeEventCon exchange),
                            Panel(out DrawEventCon draw),
                            Panel(out FirstPaymentCon firstPayment),
                            Panel(out DiscountSalesCon discount),
                            Panel(out CommonUseListCon common),
                            Panel(out EventContainer_CA comeback),
                            Panel(out AttendPackageCon attendPackage),
                            Panel(out SummonEventCon summon),
                            Panel(out AttendCon attend),
                            Panel(out BingoEventCon bingo),
                            Panel(out MonsterKillEventCon monsterKill),
                            Panel(out DayStepChallengeEventCon dayStep),
                            Panel(out LottoPrizeCon lotto)
                        )
                        .Grow()
                        .Also(_ =>
                        {
                            (EventInfoCon, AccessTimeCon, NewMemberAttendCon, LevelAttainCon) = (
                                info,
                                accessTime,
                                newMember,
                                levelAttain
                            );
                            (WelcomePackageCon, ExchangeEventCon, DrawEventCon, FirstPaymentCon) = (
                                welcome,
                                exchange,
                                draw,
                                firstPayment
                            );
                            (DiscountSalesCon, CommonUseListCon, m_CAContainer, m_AttendPackageCon) = (
                                discount,
                                common,
                                comeback,
                                attendPackage
                            );
                            (m_SummonEventCon, AttendUICon, BingoEventCon, MonsterKillEventCon) = (
                                summon,
                                attend,
                                bingo,
                                monsterKill
                            );
                            (DayStepChallengeEventCon, LottoPrizeCon) = (dayStep, lotto);
                        })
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

    private static Node Panel<T>(out T panel)
        where T : View, new() => Kit.View(out panel, active: false).Stretch();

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
