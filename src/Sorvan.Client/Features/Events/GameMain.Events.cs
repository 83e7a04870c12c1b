namespace Sorvan.Client;

// The timed events. Every event list from the server refills all of this.
public sealed partial class GameMain
{
    /// <summary>The running events by kind.</summary>
    public OrderedDictionary<enum_EventData, EventData> dic_Event { get; } = [];

    /// <summary>The event window's dots, which the window shows once it is built.</summary>
    public EventDots EventDots { get; } = new();

    public BingoBoard Bingo { get; } = new();

    public AuctionEventData? AuctionData { get; set; }
    public AttendData AttendData { get; } = new();

    /// <summary>An attendance reward waits, and no attendance panel has shown it yet.</summary>
    public bool bAttend { get; set; }

    public int firstPayment { get; set; }

    /// <summary>Seconds played towards the access-time event, as of <see cref="accessTimeGetTimeStamp"/>.</summary>
    public uint accessTime { get; set; }

    public uint accessTimeGetTimeStamp { get; set; }
    public List<EventData2> list_Event_AccessTime_Reward { get; } = [];

    /// <summary>Which rewards of the level-up event have been taken.</summary>
    public bool[,]? bLevelUpEventReward { get; set; }

    public byte[] iActiveLevelUPRewardTab { get; set; } = new byte[8];

    /// <summary>Growth packages by package id.</summary>
    public OrderedDictionary<uint, EventData> dic_EventGrowPackage { get; } = [];

    /// <summary>Attendance packages already bought.</summary>
    public OrderedDictionary<uint, EventData> dic_Event_AttendPackage { get; } = [];

    /// <summary>Attendance packages still on offer.</summary>
    public OrderedDictionary<int, EventData> dic_Event_NoneAttendPackage { get; } = [];

    public EventData? event_BonusMileage { get; set; }
    public EventData3? event_GoalMileage { get; set; }
    public List<EventData> list_Event_DiscountSales { get; } = [];
    public List<EventData> list_Event_Buff { get; } = [];
    public OrderedDictionary<uint, EventData3> dic_Event_Charge { get; } = [];
    public OrderedDictionary<uint, EventData3> dic_Event_Mission { get; } = [];

    // The products of the three exchange events.
    public OrderedDictionary<int, EventData2> dic_Event_Exchange1 { get; } = [];
    public OrderedDictionary<int, EventData2> dic_Event_Exchange2 { get; } = [];
    public OrderedDictionary<int, EventData2> dic_Event_Exchange3 { get; } = [];

    /// <summary>The draw board: the reward found in each opened cell.</summary>
    public OrderedDictionary<int, int> dic_Event_Draw { get; } = [];

    public OrderedDictionary<int, EventData2> dic_Event_Yut_Reward { get; } = [];
    public OrderedDictionary<int, EventData2> Dic_Event_BingoCell { get; } = [];
    public OrderedDictionary<int, EventData> dic_Event_SeasonPass { get; } = [];

    /// <summary>Keeps the attendance reply, and badges the menu while today's reward waits.</summary>
    public void AttendCashing(SP_Attend receive)
    {
        bAttend = receive.m_iResult == 0;
        Windows.BadgeManager.Image_Badge_Menu_Icon.SetActive(bAttend);
        Windows.BadgeManager[MenuIcon.Attendance].SetActive(bAttend);

        AttendData.iResult = receive.m_iResult;
        AttendData.iAttend = receive.m_iAttend;
        AttendData.iAttend_Continuous = receive.m_iAttend_Continuous;
        AttendData.iAttend_Continuous_Reward = receive.m_iAttend_Continuous_Reward;
    }
}
