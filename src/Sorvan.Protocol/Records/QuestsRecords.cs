namespace Sorvan.Protocol;

/// <summary>The state of all the own quests.</summary>
public sealed class SP_MyQuestInfo() : SIOCPPacket(PROTOCOL.SM_MYQUEST_INFO)
{
    /// <summary>The main quest.</summary>
    public QuestInfo_Main quest_Main = new();

    /// <summary>Completed area quests.</summary>
    [Count(15)]
    public uint[] CompleteAreaQuest = [];

    [Count(2)]
    public QuestInfo[] quest_Area = [];

    [Count(10)]
    public QuestInfo[] quest_Mission_Day = [];

    [Count(10)]
    public QuestInfo[] quest_Mission_Week = [];

    [Count(10)]
    public QuestInfo[] quest_Mission_Monthly = [];

    [Count(10)]
    public QuestInfo[] quest_Mission_Event = [];

    [Count(15)]
    public QuestInfo[] quest_Achieve = [];

    /// <summary>The five guild quests.</summary>
    [Count(5)]
    public uint[] iMunpaQidx = [];

    [Count(3)]
    public QuestInfo[] quest_ProgressMunpa = [];
    public QuestInfo quest_Exile = new();
    public QuestInfo quest_Rebirth = new();

    [Count(4)]
    public uint[] CompleteSubQuest = [];

    [Count(3)]
    public QuestInfo_Main[] quest_Sub = [];
}

/// <summary>Every operation on quests.</summary>
public sealed class CP_Quest_Process() : SIOCPPacket(PROTOCOL.CM_QUEST_PROCESS)
{
    /// <summary>Quest operation.</summary>
    public int iType;

    /// <summary>Quest index.</summary>
    public int iQIDX;
    public uint uUnique;
}

/// <summary>The outcome of a quest operation, or a quest's progress.</summary>
public sealed class SP_Quest_Process() : SIOCPPacket(PROTOCOL.SM_QUEST_PROCESS)
{
    public int iResult;
    public int iQIDX;
    public int iType;
    public int iGoalNum;
    public int iVar;

    [OneByte]
    public bool bAnswer;
}

/// <summary>The daily, weekly or monthly quests start anew.</summary>
public sealed class SP_Quest_Init() : SIOCPPacket(PROTOCOL.SM_QUEST_INIT)
{
    /// <summary>Which quest period was reset.</summary>
    public byte m_byInterval;

    [Count(5)]
    public uint[] iMunpaQidx = [];
}

/// <summary>Asks for the collection book.</summary>
public sealed class CP_Dogam_List() : SIOCPPacket(PROTOCOL.CM_DOGAM_LIST);

/// <summary>The collection book.</summary>
public sealed class SP_Dogam_List() : SIOCPPacket(PROTOCOL.SM_DOGAM_LIST)
{
    public int iResult;

    /// <summary>Collection-book state.</summary>
    [Count(DEFINE.MAX_DOGAM_LIST)]
    public uint[] dwAttainDogam = [];
}

/// <summary>Registers one entry of the collection book, or all.</summary>
public sealed class CP_DogamRegist() : SIOCPPacket(PROTOCOL.CM_DOGAM_REGIST)
{
    public int iType;
    public int iDogamID;
}

/// <summary>The outcome of registering in the collection book.</summary>
public sealed class SP_DogamRegist() : SIOCPPacket(PROTOCOL.SM_DOGAM_REGIST)
{
    public int iResult;
}

/// <summary>Asks for the item collection.</summary>
public sealed class CP_SuJib_List() : SIOCPPacket(PROTOCOL.CM_SUJIB_LIST);

/// <summary>The item collection.</summary>
public sealed class SP_SuJib_List() : SIOCPPacket(PROTOCOL.SM_SUJIB_LIST)
{
    public int iResult;

    /// <summary>Item-collection state.</summary>
    [Count(DEFINE.MAX_SUJIB_LIST)]
    public uint[] dwAttainSuJib = [];
}

/// <summary>Registers an entry of the item collection.</summary>
public sealed class CP_SuJibRegist() : SIOCPPacket(PROTOCOL.CM_SUJIB_REGIST)
{
    public int iType;
    public int iSuJibID;
}

/// <summary>The outcome of registering in the item collection.</summary>
public sealed class SP_SuJibRegist() : SIOCPPacket(PROTOCOL.SM_SUJIB_REGIST)
{
    public int iResult;
    public uint dwAttainSuJib;
}

/// <summary>The outcome of using a quest pass.</summary>
public sealed class SP_Quest_Pass() : SIOCPPacket(PROTOCOL.SM_QUEST_PASS)
{
    public int _i32Result;
    public int _i32UseItemIndex;
    public int _i32NextQuestIndex;
}

/// <summary>The collection bag's contents.</summary>
public sealed class SP_Sujib_Inventory() : SIOCPPacket(PROTOCOL.SM_SUJIB_INVENTORY)
{
    public int _Padding;

    /// <summary>Items registered in collections, up to 200.</summary>
    [Count(DEFINE.MAX_SUJIB_INVENTORY_COUNT)]
    public ItemInfo[] _SujibItemLiveData = [];
}

/// <summary>Asks for the monster collection.</summary>
public sealed class CP_MONSTERCOLLECTION_LIST() : SIOCPPacket(PROTOCOL.CM_MONSTERCOLLECTION_LIST);

/// <summary>The monster collection and its bounties.</summary>
public sealed class SP_MONSTERCOLLECTION_LIST() : SIOCPPacket(PROTOCOL.SM_MONSTERCOLLECTION_LIST)
{
    /// <summary>Up to 500 monsters.</summary>
    [Count(DEFINE.MAX_MONSTERCOLLECTION_LIST)]
    public stMonsterCollection[] stMonsterCollection = [];

    /// <summary>Up to 500 bounties.</summary>
    [Count(DEFINE.MAX_MONSTERCOLLECTION_LIST)]
    public stMonsterCollection[] stMonsterWanted = [];
}

/// <summary>Claims a monster's reward.</summary>
public sealed class CP_MONSTERCOLLECTION_REWARD() : SIOCPPacket(PROTOCOL.CM_MONSTERCOLLECTION_REWARD)
{
    public int iIndex;
    public int iStep;
}

/// <summary>The outcome of claiming a monster's reward.</summary>
public sealed class SP_MONSTERCOLLECTION_REWARD() : SIOCPPacket(PROTOCOL.SM_MONSTERCOLLECTION_REWARD)
{
    public int iResult;
}

/// <summary>The progress on one monster.</summary>
public sealed class SP_MONSTERCOLLECTION_INDEX_INFO() : SIOCPPacket(PROTOCOL.SM_MONSTERCOLLECTION_INDEX_INFO)
{
    public int i32Index;
    public int i32Step;
    public int i32HuntValue;
    public int i32Done;
}

/// <summary>Takes an entry out of the item collection.</summary>
public sealed class CP_SujibDeregistration() : SIOCPPacket(PROTOCOL.CM_SUJIB_DEREGISTRATION)
{
    public int i32SujibIndex;
}

/// <summary>The outcome of taking an entry out.</summary>
public sealed class SP_SujibDeregistration() : SIOCPPacket(PROTOCOL.SM_SUJIB_DEREGISTRATION)
{
    public int i32Result;
    public int i32SujibIndex;
}

/// <summary>A season-pass quest has progressed.</summary>
public sealed class SP_SEASONPASS_QUEST() : SIOCPPacket(PROTOCOL.SM_SEASONPASS_QUEST)
{
    public int iGroup;
    public short i16SeasonPassLevel;
    public short i16SeasonPassExp;
    public int i32QuestIndex;
    public bool bClear;
    public int iClearCount;

    [Count(DEFINE.MAX_QUEST_PURPOSE)]
    public int[] i32Value = [];
}

/// <summary>The season passes.</summary>
public sealed class SP_SEASONPASS_INFO() : SIOCPPacket(PROTOCOL.SM_SEASONPASS_INFO)
{
    public int i32Padding;

    /// <summary>Up to 5 season passes.</summary>
    [Count(DEFINE.MAX_SEASONPASS_COUNT)]
    public SeasonPassInfo[] SeasonPassUserInfo = [];
}

/// <summary>Claims season-pass rewards.</summary>
public sealed class CP_SEASONPASS_REWARD() : SIOCPPacket(PROTOCOL.CM_SEASONPASS_REWARD)
{
    public int iGroup;
    public int iType;
    public int iStage;
}

/// <summary>Which season-pass rewards are taken.</summary>
public sealed class SP_SEASONPASS_REWARD() : SIOCPPacket(PROTOCOL.SM_SEASONPASS_REWARD)
{
    public int iGroup;
    public int i32Result;

    /// <summary>Reward-taken bits.</summary>
    [Count(3)]
    public long[] i64RewardBit = [];
}

/// <summary>Buys season-pass levels.</summary>
public sealed class CP_SEASONPASS_STAGEBUY() : SIOCPPacket(PROTOCOL.CM_SEASONPASS_STAGEBUY)
{
    public int i32Group;
    public short i16Type;
    public short i16Stage;
}

/// <summary>The outcome of buying season-pass levels.</summary>
public sealed class SP_SEASONPASS_STAGEBUY() : SIOCPPacket(PROTOCOL.SM_SEASONPASS_STAGEBUY)
{
    public int i32Result;
    public int i32Group;
    public short i16Type;
    public short i16Stage;
}

/// <summary>Buys a stage of the monster collection.</summary>
public sealed class CP_MONSTER_COLLECTION_STAGE_BUY() : SIOCPPacket(PROTOCOL.CM_MONSTER_COLLECTION_STAGE_BUY)
{
    public int i32Type;
    public int i32Stage;
    public int i32FieldIndex;
}

/// <summary>The outcome of buying a stage.</summary>
public sealed class SP_MONSTER_COLLECTION_STAGE_BUY() : SIOCPPacket(PROTOCOL.SM_MONSTER_COLLECTION_STAGE_BUY)
{
    public int i32Result;
    public int i32Type;
    public int i32SStage;
    public int i32FieldIndex;
}

/// <summary>Warps to where a monster lives.</summary>
public sealed class CP_MONSTERCOLLECTION_WARP() : SIOCPPacket(PROTOCOL.CM_MONSTERCOLLECTION_WARP)
{
    public int i32MonsterCollectionIndex;
}

/// <summary>The outcome of warping to a monster.</summary>
public sealed class SP_MONSTERCOLLECTION_WARP() : SIOCPPacket(PROTOCOL.SM_MONSTERCOLLECTION_WARP)
{
    public int i32Result;
}

/// <summary>Looks at, wears or takes off a title.</summary>
public sealed class CP_TITLE_PROCESS() : SIOCPPacket(PROTOCOL.CM_TITLE_PROCESS)
{
    public int i32Type;
    public int i32TitleIndex;
}

/// <summary>The own titles, and one title's ranking.</summary>
public sealed class SP_TITLE_PROCESS() : SIOCPPacket(PROTOCOL.SM_TITLE_PROCESS)
{
    public int i32Type;
    public int i32Result;

    /// <summary>Titles owned.</summary>
    [Count(DEFINE.MAX_TITLE_COUNT)]
    public int[] i32PossibleTitleIndex = [];

    /// <summary>Title in use.</summary>
    public int i32UsingTitleIndex;

    /// <summary>Lock state per title.</summary>
    [Count(DEFINE.MAX_TITLE_COUNT)]
    public stTitleLockInfo[] stTitleLockInfo = [];
    public int i32MyScore;
    public int i32MyRank;
    public stTitleInfo stTitleInfo = new();
}

/// <summary>The state of a quest with one progress counter.</summary>
public sealed class QuestInfo
{
    public int iQIDX;

    [OneByte]
    public bool bReward;
    public int iCur;
}

/// <summary>The own progress in one season pass.</summary>
public sealed class SeasonPassInfo
{
    /// <summary>Reward-taken bits.</summary>
    [Count(3)]
    public long[] i64RewardList = [];
    public int iGroup;
    public int i32Season;
    public short i16Level;
    public short i16Exp;

    /// <summary>Purchased tracks.</summary>
    [Count(3)]
    public byte[] byBuyInfo = [];
    public byte byPadding;
    public SeasonPassQuest_List SeasonPassQuestList = new();
}

/// <summary>The state of a season-pass quest.</summary>
public sealed class SeasonPassQuest_Info
{
    public int iQuestIndex;

    [Count(DEFINE.MAX_QUEST_PURPOSE)]
    public int[] iValue = [];
    public int iClear;
    public int iClearCount;
}

/// <summary>A season pass's quests, by period.</summary>
public sealed class SeasonPassQuest_List
{
    [Count(DEFINE.MAX_SEASONPASS_QUEST)]
    public SeasonPassQuest_Info[] DailyQuest = [];

    [Count(DEFINE.MAX_SEASONPASS_QUEST)]
    public SeasonPassQuest_Info[] WeeklyQuest = [];

    [Count(DEFINE.MAX_SEASONPASS_QUEST)]
    public SeasonPassQuest_Info[] MonthlyQuest = [];
}

/// <summary>The progress on one monster or bounty.</summary>
public sealed class stMonsterCollection
{
    public ushort i16Index;
    public byte byDone;
    public byte byStage;
    public int i32HuntValue;
}

/// <summary>A title's ranking.</summary>
public sealed class stTitleInfo
{
    public int i32TitleIndex;

    /// <summary>Top 10 holders.</summary>
    [Count(DEFINE.MAX_TITLE_RANK)]
    public stTitleRank[] stTopRank = [];
}

/// <summary>Whether a title is locked.</summary>
public sealed class stTitleLockInfo
{
    public int i32TitleIndex;
    public int i32IsLockList;
}

/// <summary>One place in a title's ranking.</summary>
public sealed class stTitleRank
{
    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string wcName = "";

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string wcMunpaName = "";
    public int i32Score;
    public int i32Simbol;
}
