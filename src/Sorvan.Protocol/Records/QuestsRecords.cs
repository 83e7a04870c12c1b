namespace Sorvan.Protocol;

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

public sealed class CP_Quest_Process() : SIOCPPacket(PROTOCOL.CM_QUEST_PROCESS)
{
    /// <summary>Quest operation.</summary>
    public int iType;

    /// <summary>Quest index.</summary>
    public int iQIDX;
    public uint uUnique;
}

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

public sealed class SP_Quest_Init() : SIOCPPacket(PROTOCOL.SM_QUEST_INIT)
{
    /// <summary>Which quest period was reset.</summary>
    public byte m_byInterval;

    [Count(5)]
    public uint[] iMunpaQidx = [];
}

public sealed class CP_Dogam_List() : SIOCPPacket(PROTOCOL.CM_DOGAM_LIST);

public sealed class SP_Dogam_List() : SIOCPPacket(PROTOCOL.SM_DOGAM_LIST)
{
    public int iResult;

    /// <summary>Collection-book state.</summary>
    [Count(90)]
    public uint[] dwAttainDogam = [];
}

public sealed class CP_DogamRegist() : SIOCPPacket(PROTOCOL.CM_DOGAM_REGIST)
{
    public int iType;
    public int iDogamID;
}

public sealed class SP_DogamRegist() : SIOCPPacket(PROTOCOL.SM_DOGAM_REGIST)
{
    public int iResult;
}

public sealed class CP_SuJib_List() : SIOCPPacket(PROTOCOL.CM_SUJIB_LIST);

public sealed class SP_SuJib_List() : SIOCPPacket(PROTOCOL.SM_SUJIB_LIST)
{
    public int iResult;

    /// <summary>Item-collection state.</summary>
    [Count(288)]
    public uint[] dwAttainSuJib = [];
}

public sealed class CP_SuJibRegist() : SIOCPPacket(PROTOCOL.CM_SUJIB_REGIST)
{
    public int iType;
    public int iSuJibID;
}

public sealed class SP_SuJibRegist() : SIOCPPacket(PROTOCOL.SM_SUJIB_REGIST)
{
    public int iResult;
    public uint dwAttainSuJib;
}

public sealed class SP_Quest_Pass() : SIOCPPacket(PROTOCOL.SM_QUEST_PASS)
{
    public int _i32Result;
    public int _i32UseItemIndex;
    public int _i32NextQuestIndex;
}

public sealed class SP_Sujib_Inventory() : SIOCPPacket(PROTOCOL.SM_SUJIB_INVENTORY)
{
    public int _Padding;

    /// <summary>Items registered in collections, up to 200.</summary>
    [Count(200)]
    public ItemInfo[] _SujibItemLiveData = [];
}

public sealed class CP_MONSTERCOLLECTION_LIST() : SIOCPPacket(PROTOCOL.CM_MONSTERCOLLECTION_LIST);

public sealed class SP_MONSTERCOLLECTION_LIST() : SIOCPPacket(PROTOCOL.SM_MONSTERCOLLECTION_LIST)
{
    /// <summary>Up to 500 monsters.</summary>
    [Count(500)]
    public stMonsterCollection[] stMonsterCollection = [];

    /// <summary>Up to 500 bounties.</summary>
    [Count(500)]
    public stMonsterCollection[] stMonsterWanted = [];
}

public sealed class CP_MONSTERCOLLECTION_REWARD() : SIOCPPacket(PROTOCOL.CM_MONSTERCOLLECTION_REWARD)
{
    public int iIndex;
    public int iStep;
}

public sealed class SP_MONSTERCOLLECTION_REWARD() : SIOCPPacket(PROTOCOL.SM_MONSTERCOLLECTION_REWARD)
{
    public int iResult;
}

public sealed class SP_MONSTERCOLLECTION_INDEX_INFO() : SIOCPPacket(PROTOCOL.SM_MONSTERCOLLECTION_INDEX_INFO)
{
    public int i32Index;
    public int i32Step;
    public int i32HuntValue;
    public int i32Done;
}

public sealed class CP_SujibDeregistration() : SIOCPPacket(PROTOCOL.CM_SUJIB_DEREGISTRATION)
{
    public int i32SujibIndex;
}

public sealed class SP_SujibDeregistration() : SIOCPPacket(PROTOCOL.SM_SUJIB_DEREGISTRATION)
{
    public int i32Result;
    public int i32SujibIndex;
}

public sealed class SP_SEASONPASS_QUEST() : SIOCPPacket(PROTOCOL.SM_SEASONPASS_QUEST)
{
    public int iGroup;
    public short i16SeasonPassLevel;
    public short i16SeasonPassExp;
    public int i32QuestIndex;
    public bool bClear;
    public int iClearCount;

    [Count(3)]
    public int[] i32Value = [];
}

public sealed class SP_SEASONPASS_INFO() : SIOCPPacket(PROTOCOL.SM_SEASONPASS_INFO)
{
    public int i32Padding;

    /// <summary>Up to 5 season passes.</summary>
    [Count(5)]
    public SeasonPassInfo[] SeasonPassUserInfo = [];
}

public sealed class CP_SEASONPASS_REWARD() : SIOCPPacket(PROTOCOL.CM_SEASONPASS_REWARD)
{
    public int iGroup;
    public int iType;
    public int iStage;
}

public sealed class SP_SEASONPASS_REWARD() : SIOCPPacket(PROTOCOL.SM_SEASONPASS_REWARD)
{
    public int iGroup;
    public int i32Result;

    /// <summary>Reward-taken bits.</summary>
    [Count(3)]
    public long[] i64RewardBit = [];
}

public sealed class CP_SEASONPASS_STAGEBUY() : SIOCPPacket(PROTOCOL.CM_SEASONPASS_STAGEBUY)
{
    public int i32Group;
    public short i16Type;
    public short i16Stage;
}

public sealed class SP_SEASONPASS_STAGEBUY() : SIOCPPacket(PROTOCOL.SM_SEASONPASS_STAGEBUY)
{
    public int i32Result;
    public int i32Group;
    public short i16Type;
    public short i16Stage;
}

public sealed class CP_MONSTER_COLLECTION_STAGE_BUY() : SIOCPPacket(PROTOCOL.CM_MONSTER_COLLECTION_STAGE_BUY)
{
    public int i32Type;
    public int i32Stage;
    public int i32FieldIndex;
}

public sealed class SP_MONSTER_COLLECTION_STAGE_BUY() : SIOCPPacket(PROTOCOL.SM_MONSTER_COLLECTION_STAGE_BUY)
{
    public int i32Result;
    public int i32Type;
    public int i32SStage;
    public int i32FieldIndex;
}

public sealed class CP_MONSTERCOLLECTION_WARP() : SIOCPPacket(PROTOCOL.CM_MONSTERCOLLECTION_WARP)
{
    public int i32MonsterCollectionIndex;
}

public sealed class SP_MONSTERCOLLECTION_WARP() : SIOCPPacket(PROTOCOL.SM_MONSTERCOLLECTION_WARP)
{
    public int i32Result;
}

public sealed class CP_TITLE_PROCESS() : SIOCPPacket(PROTOCOL.CM_TITLE_PROCESS)
{
    public int i32Type;
    public int i32TitleIndex;
}

public sealed class SP_TITLE_PROCESS() : SIOCPPacket(PROTOCOL.SM_TITLE_PROCESS)
{
    public int i32Type;
    public int i32Result;

    /// <summary>Titles owned.</summary>
    [Count(100)]
    public int[] i32PossibleTitleIndex = [];

    /// <summary>Title in use.</summary>
    public int i32UsingTitleIndex;

    /// <summary>Lock state per title.</summary>
    [Count(100)]
    public stTitleLockInfo[] stTitleLockInfo = [];
    public int i32MyScore;
    public int i32MyRank;
    public stTitleInfo stTitleInfo = new();
}

public sealed class QuestInfo
{
    public int iQIDX;

    [OneByte]
    public bool bReward;
    public int iCur;
}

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

public sealed class SeasonPassQuest_Info
{
    public int iQuestIndex;

    [Count(3)]
    public int[] iValue = [];
    public int iClear;
    public int iClearCount;
}

public sealed class SeasonPassQuest_List
{
    [Count(20)]
    public SeasonPassQuest_Info[] DailyQuest = [];

    [Count(20)]
    public SeasonPassQuest_Info[] WeeklyQuest = [];

    [Count(20)]
    public SeasonPassQuest_Info[] MonthlyQuest = [];
}

public sealed class stMonsterCollection
{
    public ushort i16Index;
    public byte byDone;
    public byte byStage;
    public int i32HuntValue;
}

public sealed class stTitleInfo
{
    public int i32TitleIndex;

    /// <summary>Top 10 holders.</summary>
    [Count(10)]
    public stTitleRank[] stTopRank = [];
}

public sealed class stTitleLockInfo
{
    public int i32TitleIndex;
    public int i32IsLockList;
}

public sealed class stTitleRank
{
    [Text(21)]
    public string wcName = "";

    [Text(21)]
    public string wcMunpaName = "";
    public int i32Score;
    public int i32Simbol;
}
