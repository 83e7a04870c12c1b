namespace Sorvan.Protocol;

/// <summary>Asks for the events.</summary>
public sealed class CP_EventList() : SIOCPPacket(PROTOCOL.CM_EVENT_LIST);

/// <summary>The state of every event.</summary>
public sealed class SP_EventList() : SIOCPPacket(PROTOCOL.SM_EVENT_LIST)
{
    public EventInfo m_NewUser7 = new();

    [Count(2)]
    public EventInfo[] m_PackageGoods = [];
    public int iFirstPayment;
    public EventInfo m_BonusMileage = new();
    public EventInfo3 m_GoalMileage = new();
    public EventInfo m_AccessSum = new();

    [Count(12)]
    public EventInfo2[] m_AccessSumRewardItemList = [];

    [Count(10)]
    public EventInfo[] m_DiscountSalesList = [];

    [Count(15)]
    public EventInfo3[] m_Charge = [];

    [Count(10)]
    public EventInfo[] m_TodaysBuffList = [];

    [Count(10)]
    public EventInfo3[] m_TodaysMissionList = [];
    public EventInfo m_LevelAttain = new();

    /// <summary>Reward-taken flags.</summary>
    [Count(256)]
    public bool[] bUserRewardInfo = [];

    /// <summary>One byte per level-up event tab.</summary>
    [Count(DEFINE.MAX_LEVELUP_EVENT_TAB_COUNT)]
    public byte[] bLevelUPEventTab = [];

    [Count(3)]
    public EventInfo[] m_ExchangeEvent = [];

    [Count(48)]
    public EventInfo2[] m_ExchangeProductList = [];
    public EventInfo m_DrawEvent = new();

    /// <summary>The 36 draw cells.</summary>
    [Count(36)]
    public int[] m_DrawEventList = [];
    public AuctionEventInfo m_AutionEventInfo = new();
    public EventInfo m_Attend = new();

    [Count(32)]
    public EventInfo[] m_AttendPackageList = [];
    public EventInfo m_Lotto = new();

    [Count(DEFINE.MAX_STACK_CHARGE_EVENT_GROUP)]
    public EventInfo[] m_StackChargeEvent = [];

    [Count(DEFINE.MAX_SEASONPASS_COUNT)]
    public EventInfo[] m_SeasonPass = [];
    public EventInfo m_YutEvent = new();

    [Count(8)]
    public EventInfo2[] m_YutEventReward = [];
    public EventInfo m_BingoEvent = new();

    [Count(DEFINE.BINGO_EVENT_BOARD_SIZE)]
    public EventInfo2[] m_BingoEventBlockReward = [];
}

/// <summary>Every operation on the events of the list.</summary>
public sealed class CP_Event() : SIOCPPacket(PROTOCOL.CM_EVENT)
{
    /// <summary>Event kind and operation.</summary>
    public int iEventType;

    /// <summary>Reward step or value.</summary>
    public int iRewardOrder;

    /// <summary>Event unique or value.</summary>
    public uint uEUnique;
}

/// <summary>The outcome of an event operation.</summary>
public sealed class SP_Event() : SIOCPPacket(PROTOCOL.SM_EVENT)
{
    public int iResult;
    public int iType;
    public uint uEUnique;
}

/// <summary>Checks in for the day.</summary>
public sealed class CP_Attend() : SIOCPPacket(PROTOCOL.CM_ATTEND);

/// <summary>The own attendance.</summary>
public sealed class SP_Attend() : SIOCPPacket(PROTOCOL.SM_ATTEND)
{
    public int m_iResult;

    /// <summary>Days attended.</summary>
    public int m_iAttend;

    /// <summary>Consecutive days.</summary>
    public int m_iAttend_Continuous;
    public int m_iAttend_Continuous_Reward;
}

/// <summary>An event has progressed.</summary>
public sealed class SP_Event_Process() : SIOCPPacket(PROTOCOL.SM_EVENT_PROCESS)
{
    public int iType;
    public int iVar;
    public uint uEUnique;
}

/// <summary>When a scheduled NPC comes.</summary>
public sealed class SP_Schedule() : SIOCPPacket(PROTOCOL.SM_SCHEDULE)
{
    /// <summary>NPC id.</summary>
    public int npcID;

    /// <summary>In Unix seconds.</summary>
    public uint dwScheduleTS;
}

/// <summary>Lists or restores items in the restore event.</summary>
public sealed class CP_RestoreEvent_Process() : SIOCPPacket(PROTOCOL.CM_RESTORE_EVENT_PROCESS)
{
    public int m_iType;
    public ushort m_wCategorie_1;
    public ushort m_wCategorie_2;

    /// <summary>Page asked for.</summary>
    public int m_iRequestPageNum;
    public int i32ItemIndex;
    public ulong u64ItemUnique;
}

/// <summary>The outcome of a restore-event operation.</summary>
public sealed class SP_RestoreEvent_Process() : SIOCPPacket(PROTOCOL.SM_RESTORE_EVENT_PROCESS)
{
    public int m_iType;
    public int m_iResult;
}

/// <summary>A page of items that the event can restore.</summary>
public sealed class SP_RestoreEvent_List() : SIOCPPacket(PROTOCOL.SM_RESTORE_EVENT_LIST)
{
    public int m_iCurPage;
    public int m_iLastPage;

    /// <summary>One page of up to 20 items.</summary>
    [Count(DEFINE.MAX_RESTORE_EVETN_LIST)]
    public ItemInfo[] ItemLiveData = [];
}

/// <summary>The quiz has reached another phase.</summary>
public sealed class SP_Quiz_State() : SIOCPPacket(PROTOCOL.SM_QUIZ_STATE)
{
    public int m_iState;

    /// <summary>In Unix seconds.</summary>
    public uint m_iTime;
}

/// <summary>Enters or leaves the quiz area.</summary>
public sealed class CP_Quiz_Move() : SIOCPPacket(PROTOCOL.CM_QUIZ_MOVE)
{
    /// <summary>0 to enter, 1 to leave.</summary>
    public int m_iType;
}

/// <summary>The outcome of entering or leaving the quiz area.</summary>
public sealed class SP_Quiz_Move() : SIOCPPacket(PROTOCOL.SM_QUIZ_MOVE)
{
    public int m_iResult;
    public int m_iQuizCount;
}

/// <summary>A quiz question.</summary>
public sealed class SP_Quiz() : SIOCPPacket(PROTOCOL.SM_QUIZ)
{
    public int m_iCurrentQuiz;
    public int m_iQuizCount;

    /// <summary>In Unix seconds.</summary>
    public uint m_iTime;
    public int i32QuizIndex;
}

/// <summary>The outcome of a quiz question.</summary>
public sealed class SP_Quiz_Result() : SIOCPPacket(PROTOCOL.SM_QUIZ_RESULT)
{
    public int m_iResult;

    /// <summary>In Unix seconds.</summary>
    public uint m_iTime;
}

/// <summary>The auction event has reached another phase.</summary>
public sealed class SP_AUCTION_STATE() : SIOCPPacket(PROTOCOL.SM_AUCTION_STATE)
{
    public int iState;
}

/// <summary>Takes part in the auction event.</summary>
public sealed class CP_AUCTION() : SIOCPPacket(PROTOCOL.CM_AUCTION)
{
    public int iAuctionIndex;
}

/// <summary>The outcome of taking part in the auction event.</summary>
public sealed class SP_AUCTION() : SIOCPPacket(PROTOCOL.SM_AUCTION)
{
    public int iResult;
}

/// <summary>The own lotto entries and the winning numbers.</summary>
public sealed class SP_Event_Lotto() : SIOCPPacket(PROTOCOL.SM_EVENT_LOTTO)
{
    public int i32Result;

    /// <summary>In Unix seconds.</summary>
    public uint dwEventStartTime;

    /// <summary>In Unix seconds.</summary>
    public uint dwEventEndTime;
    public int i32DayEnterCount;
    public int i32AchieveCount;
    public int i32QuestCount;
    public bool bReceiveSpecial;

    /// <summary>Entries by day.</summary>
    [Count(32)]
    public int[] i32EnterHistory = [];

    /// <summary>Reward taken by day.</summary>
    [Count(32)]
    public bool[] bReceiveHistory = [];

    /// <summary>Winning numbers.</summary>
    [Count(DEFINE.MAX_LOTTO_ENTER_HISTORY_DAY)]
    public int[] i32WinningNumber = [];
}

/// <summary>The lotto numbers of the day.</summary>
public sealed class SP_Lotto_Today_Number() : SIOCPPacket(PROTOCOL.SM_LOTTO_TODAY_NUMBER)
{
    /// <summary>Today's five numbers.</summary>
    [Count(DEFINE.TODAY_LOTTO_NUMBER)]
    public int[] i32TodayLottoNumber = [];
}

/// <summary>Plays the board game.</summary>
public sealed class CP_YUT() : SIOCPPacket(PROTOCOL.CM_YUT)
{
    public int i32RequestType;
}

/// <summary>The outcome of a board-game turn.</summary>
public sealed class SP_YUT() : SIOCPPacket(PROTOCOL.SM_YUT)
{
    public int i32RequestType;
    public int i32Result;

    /// <summary>Position on the board.</summary>
    public int i32BoardPos;
    public int i32YutCount;
    public int i32TodayRerollCount;
}

/// <summary>The own place in the board game.</summary>
public sealed class SP_YUT_INFO() : SIOCPPacket(PROTOCOL.SM_YUT_INFO)
{
    public int i32BoardPos;
    public int i32TodayRerollCount;
}

/// <summary>The own bingo board.</summary>
public sealed class SP_BINGO_EVENT_USER_INFO() : SIOCPPacket(PROTOCOL.SM_BINGO_EVENT_USER_INFO)
{
    /// <summary>The 6 by 6 board, row by row.</summary>
    [Count(DEFINE.BINGO_EVENT_BOARD_SIZE)]
    public int[] i32BingoBoard = [];

    /// <summary>One counter per number.</summary>
    [Count(DEFINE.BINGO_EVENT_NUMBER_SIZE)]
    public int[] i32BingoCount = [];
    public int i32ClearRewardIndex;
    public int i32ClearRewardReceived;
    public int i32InitCount;
}

/// <summary>Every operation of bingo.</summary>
public sealed class CP_BINGO_EVENT() : SIOCPPacket(PROTOCOL.CM_BINGO_EVENT)
{
    public int i32RequestType;

    /// <summary>Rolls wanted, up to 10.</summary>
    public int i32RollCount;
}

/// <summary>The outcome of a bingo operation.</summary>
public sealed class SP_BINGO_EVENT() : SIOCPPacket(PROTOCOL.SM_BINGO_EVENT)
{
    public int i32RequestType;
    public int i32Result;
    public int i32Value;

    /// <summary>Numbers rolled.</summary>
    [Count(DEFINE.BINGO_EVENT_MAX_ROLL_COUNT)]
    public int[] i32RollNumber = [];
}

/// <summary>The draw event after taking all its rewards.</summary>
public sealed class SP_DRAWEVENT_GET_ALL_REWARD() : SIOCPPacket(PROTOCOL.SM_DRAWEVENT_GET_ALL_REWARD)
{
    public int iResult;

    /// <summary>The 36 draw cells.</summary>
    [Count(36)]
    public int[] m_DrawEventList = [];
    public EventInfo drawEventInfo = new();
}

/// <summary>Asks for the hunting events.</summary>
public sealed class CP_MONSTER_KILL_EVENT_OPEN() : SIOCPPacket(PROTOCOL.CM_MONSTER_KILL_EVENT_OPEN);

/// <summary>The own progress in the hunting events.</summary>
public sealed class SP_MONSTER_KILL_EVENT_OPEN() : SIOCPPacket(PROTOCOL.SM_MONSTER_KILL_EVENT_OPEN)
{
    /// <summary>Up to 10 hunting events.</summary>
    [Count(DEFINE.MAX_MONSTER_KILL_EVENT_COUNT)]
    public stMonsterKillEvent[] stMonsterKillEvent = [];
}

/// <summary>The quests of the day-step challenge.</summary>
public sealed class SP_LOAD_DAYSTEPCHALLENGE_EVENT() : SIOCPPacket(PROTOCOL.SM_LOAD_DAYSTEPCHALLENGE_EVENT)
{
    public int i32CompleteState;

    /// <summary>Up to 50 quests.</summary>
    [Count(DEFINE.MAX_DAY_STEP_CHALLENGE_QUEST)]
    public stDayStepChallengeQuestInfo[] stDayStepChallengeQuestInfo = [];
}

/// <summary>Joins, lists or completes the day-step challenge.</summary>
public sealed class CP_DAYSTEPCHALLENGE_EVENT_PROCESS() : SIOCPPacket(PROTOCOL.CM_DAYSTEPCHALLENGE_EVENT_PROCESS)
{
    public int i32Type;
}

/// <summary>The outcome of a day-step operation.</summary>
public sealed class SP_DAYSTEPCHALLENGE_EVENT_RESULT() : SIOCPPacket(PROTOCOL.SM_DAYSTEPCHALLENGE_EVENT_RESULT)
{
    public int i32Type;
    public int i32DetailType;
    public int i32Result;
}

/// <summary>A winner of the auction event.</summary>
public sealed class AuctionBuyerInfo
{
    /// <summary>In Unix seconds.</summary>
    public uint dwPrizeTime;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string wcName = "";
}

/// <summary>The state of the auction event.</summary>
public sealed class AuctionEventInfo
{
    public int iActive;
    public int iAuctionIndex;
    public int iCurrentBuyer;

    /// <summary>In Unix seconds.</summary>
    public uint dwEndTimestamp;
    public int iParticipate;

    [Count(6)]
    public AuctionBuyerInfo[] stBuyerInfo = [];
    public int iCurrentState;
}

/// <summary>An event's period and progress. Each kind of event reads the values in its own way.</summary>
public sealed class EventInfo
{
    public uint uEUnique;

    /// <summary>In Unix seconds.</summary>
    public uint uStartTime;

    /// <summary>In Unix seconds.</summary>
    public uint uEndTime;
    public byte m_byType;
    public uint dwProgressInfo;
    public uint dwRewardInfo;
    public int iVar1;
    public int iVar2;
}

/// <summary>One reward or product of an event.</summary>
public sealed class EventInfo2
{
    public uint uEUnique;
    public byte m_byType;
    public int iVar1;
    public int iVar2;
    public int iVar3;

    [OneByte]
    public bool bReward;
}

/// <summary>An event with a goal and a reward of its own.</summary>
public sealed class EventInfo3
{
    public uint uEUnique;

    /// <summary>In Unix seconds.</summary>
    public uint uStartTime;

    /// <summary>In Unix seconds.</summary>
    public uint uEndTime;
    public byte m_byEventType;
    public int iVar1;
    public int iVar2;
    public int iVar3;
    public int iVar4;
    public byte m_byRewardType;
    public int iRewardVar1;
    public int iRewardVar2;

    [OneByte]
    public bool bReward;
}

/// <summary>One quest of the day-step challenge.</summary>
public sealed class stDayStepChallengeQuestInfo
{
    public int i32EventIndex;
    public int i32QuestIndex;
    public int i32QuestValue;
    public int i32ClearState;
    public int i32RewardState;
}

/// <summary>The progress in one hunting event.</summary>
public sealed class stMonsterKillEvent
{
    public int i32Index;
    public int i32CurKillCount;
    public int i32IsReward;
}
