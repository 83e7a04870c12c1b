namespace Sorvan.Client;

/// <summary>The event window.</summary>
[NotBuilt]
public sealed partial class EventUIContainer : UnbuiltWindow
{
    public AccessTimeCon AccessTimeCon => field ??= Create<AccessTimeCon>(Node, active: false);
    public LevelAttainCon LevelAttainCon => field ??= Create<LevelAttainCon>(Node, active: false);
    public NewMemberAttendCon NewMemberAttendCon => field ??= Create<NewMemberAttendCon>(Node, active: false);
    public WelcomePackageCon WelcomePackageCon => field ??= Create<WelcomePackageCon>(Node, active: false);
    public ExchangeEventCon ExchangeEventCon => field ??= Create<ExchangeEventCon>(Node, active: false);
    public DrawEventCon DrawEventCon => field ??= Create<DrawEventCon>(Node, active: false);
    public FirstPaymentCon FirstPaymentCon => field ??= Create<FirstPaymentCon>(Node, active: false);
    public DiscountSalesCon DiscountSalesCon => field ??= Create<DiscountSalesCon>(Node, active: false);
    public EventContainer_CA m_CAContainer => field ??= Create<EventContainer_CA>(Node, active: false);
    public AttendPackageCon m_AttendPackageCon => field ??= Create<AttendPackageCon>(Node, active: false);
    public SummonEventCon m_SummonEventCon => field ??= Create<SummonEventCon>(Node, active: false);
    public AttendCon AttendUICon => field ??= Create<AttendCon>(Node, active: false);
    public BingoEventCon BingoEventCon => field ??= Create<BingoEventCon>(Node, active: false);
    public MonsterKillEventCon MonsterKillEventCon => field ??= Create<MonsterKillEventCon>(Node, active: false);

    public DayStepChallengeEventCon DayStepChallengeEventCon =>
        field ??= Create<DayStepChallengeEventCon>(Node, active: false);

    public SeasonPassRewardCon SeasonPassRewardCon => field ??= Create<SeasonPassRewardCon>(Node, active: false);

    /// <summary>The tab buttons, one for each tab at its position.</summary>
    public List<EventTab> Button_Tab { get; } = [];

    /// <summary>The tab now shown.</summary>
    public enum_EventTab EventTab { get; set; }

    /// <summary>The tab shown before the current one.</summary>
    public enum_EventTab OldEventTab { get; set; }

    public RedDot AccessTimeBadge { get; } = new();

    public void Open(enum_EventTab _goTab) { }

    public void Open(uint _PackageIndex) { }

    public void GetEventListResult() { }

    public void GoTab(int tab, bool bClick = false, EventTab? ClickedEvetTab = null) { }

    public void FirstTabClick() { }

    public void CheckTabBadge(bool bGetData) { }

    public void LevelUpEventBandgeCheck() { }

    public void EventBadgeCheck() { }

    public void PackageTabReload(int _PackageIndex) { }

    public void AttendPackageBuy(uint key) { }

    public void EventExplainOpen(string explain) { }
}

/// <summary>The kinds of tab of the event window, each at its position in the strip.</summary>
public enum enum_EventTab
{
    EventInfo = -1,
    AccessTime = 0,
    NewMemberAttend = 1,
    LevelUp = 2,
    WelcomePackage = 3,
    Exchange1 = 4,
    Draw = 5,
    Auction = 6,
    FirstPayment = 7,
    ChargeReward = 8,
    DiscountSales = 9,
    Mileage = 10,
    TodaysBuff = 11,
    TodaysSpecialMission = 12,
    ComebackMemberAttend = 13,
    GrowPackage2 = 14,
    AttendPackage = 15,
    WhiteCowSummon = 16,
    LottoEvent = 17,
    Exchange2 = 18,
    Exchange3 = 19,
    StackCharge1 = 20,
    StackCharge2 = 21,
    StackCharge3 = 22,
    Attend = 23,
    SeasonPass = 24,
    SeasonPassReward = 25,
    SeasonPassQuest = 26,
    Yut = 27,
    Bingo = 28,
    MonsterKillEvent = 29,
    DayStepChallengeEvent = 30,
}
