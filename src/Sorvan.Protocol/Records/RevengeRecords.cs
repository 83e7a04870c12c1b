namespace Sorvan.Protocol;

/// <summary>Asks for the killing book.</summary>
public sealed class CP_KillingBook_List() : SIOCPPacket(PROTOCOL.CM_KILLINGBOOK_LIST);

/// <summary>The killing book.</summary>
public sealed class SP_KillingBook_List() : SIOCPPacket(PROTOCOL.SM_KILLINGBOOK_LIST)
{
    /// <summary>Message switches.</summary>
    public uint m_dwMsgOnOff;

    /// <summary>Up to 40 kills and deaths.</summary>
    [Count(DEFINE.MAX_KILLINGBOOK_LIST)]
    public KillingBookRecord[] m_KillingBookList = [];

    /// <summary>Message shown to the defeated, up to 15 characters.</summary>
    [Text(DEFINE.LENGTH_MSG)]
    public string strWinMsg = "";

    /// <summary>Message on own defeat, up to 15 characters.</summary>
    [Text(DEFINE.LENGTH_MSG)]
    public string strLoseMsg = "";
}

/// <summary>Changes what is said after a win and a loss.</summary>
public sealed class CP_KillingBook_Msg() : SIOCPPacket(PROTOCOL.CM_KILLING_MSG)
{
    public uint m_dwMsgOnOff;

    [Text(DEFINE.LENGTH_MSG)]
    public string strWinMsg = "";

    [Text(DEFINE.LENGTH_MSG)]
    public string strLoseMsg = "";
}

/// <summary>The outcome of changing those messages.</summary>
public sealed class SP_KillingBook_Msg() : SIOCPPacket(PROTOCOL.SM_KILLING_MSG)
{
    public int iResult;
}

/// <summary>Goes after a killer.</summary>
public sealed class CP_Revenge() : SIOCPPacket(PROTOCOL.CM_REVENGE)
{
    /// <summary>The killing-book entry, by its time.</summary>
    public uint uTimeStemp;
}

/// <summary>The outcome of going after a killer.</summary>
public sealed class SP_Revenge() : SIOCPPacket(PROTOCOL.SM_REVENGE)
{
    public int iResult;
}

/// <summary>The own past player-kill rank.</summary>
public sealed class SP_PVP_Rank() : SIOCPPacket(PROTOCOL.SM_PVP_RANK)
{
    public int iMyRank;
}

/// <summary>Every operation on revenge quests.</summary>
public sealed class CP_PK_REVENGE_QEUST() : SIOCPPacket(PROTOCOL.CM_PK_REVENGE_QUEST)
{
    /// <summary>Revenge-quest operation.</summary>
    public int i32Type;
    public int i32RevengeQuestIndex;
}

/// <summary>The outcome of a revenge-quest operation.</summary>
public sealed class SP_PK_REVENGE_QEUST() : SIOCPPacket(PROTOCOL.SM_PK_REVENGE_QUEST)
{
    public int i32Type;
    public int i32Result;
}

/// <summary>The own revenge quests.</summary>
public sealed class SP_PK_REVENGE_MY_LIST_UPDATE() : SIOCPPacket(PROTOCOL.SM_PK_REVENGE_MY_LIST_UPDATE)
{
    public int i32Result;

    /// <summary>Own requests, up to 3.</summary>
    [Count(DEFINE.MAX_REVENGE_MY_LIST)]
    public stMyRevengeQuestInfo[] stRevengeQuestInfo = [];
}

/// <summary>The revenge quests that others have posted.</summary>
public sealed class SP_PK_REVENGE_OTHER_LIST_UPDATE() : SIOCPPacket(PROTOCOL.SM_PK_REVENGE_OTHER_LIST_UPDATE)
{
    public int i32Result;

    /// <summary>Posted quests, up to 100.</summary>
    [Count(DEFINE.MAX_REVENGE_OTHER_LIST)]
    public stRevengeQuestInfo[] stRevengeQuestInfo = [];
}

/// <summary>The own trust points and their rewards.</summary>
public sealed class SP_PK_REVENGE_REVENGE_INFO() : SIOCPPacket(PROTOCOL.SM_PK_REVENGE_INFO)
{
    public int iType;
    public int i32LeftAcceptCount;
    public int i32TrustPoint;

    /// <summary>One bit per reward taken.</summary>
    public int i32RewardBit;

    /// <summary>Up to 10 rewards.</summary>
    [Count(DEFINE.MAX_PK_REVENGE_QUEST_REWARD_LIST)]
    public stPKRevengeRewardItemInfo[] stRewardInfo = [];
}

/// <summary>Asks about villains, or goes after one.</summary>
public sealed class CP_VILLAIN_PROCESS() : SIOCPPacket(PROTOCOL.CM_VILLAIN_PROCESS)
{
    /// <summary>Villain operation.</summary>
    public int i32Type;
    public int i32TargetUnique;
}

/// <summary>The outcome of going after a villain.</summary>
public sealed class SP_VILLAIN_WARP() : SIOCPPacket(PROTOCOL.SM_VILLAIN_WARP)
{
    public int i32Result;
}

/// <summary>The villain ranking.</summary>
public sealed class SP_VILLAIN_LIST() : SIOCPPacket(PROTOCOL.SM_VILLAIN_LIST)
{
    public int i32MyRank;

    /// <summary>Up to 100 villains.</summary>
    [Count(DEFINE.MAX_VILLAIN_COUNT)]
    public VillainListInfo[] stVillainList = [];
}

/// <summary>A villain's kills and deaths.</summary>
public sealed class SP_VILLAIN_PK_LIST() : SIOCPPacket(PROTOCOL.SM_VILLAIN_PK_LIST)
{
    public int i32VillainCharunique;
    public VillainPKList stVillainPKList = new();
}

/// <summary>Whether the own character is a villain.</summary>
public sealed class SP_VILLAIN_INFO() : SIOCPPacket(PROTOCOL.SM_VILLAIN_INFO)
{
    public bool bIsVillain;
    public int i32VillainLevel;
}

/// <summary>One kill or death.</summary>
public sealed class KillingBookRecord
{
    public uint m_dwResult;

    /// <summary>In Unix seconds.</summary>
    public uint m_dwPKTime;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string m_wszName = "";

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string m_wszMName = "";

    [Text(DEFINE.LENGTH_MSG)]
    public string m_wszMSG = "";
    public int i32ServerNum;
    public ulong m_dwDamage;
    public ulong m_dwLossExp;

    /// <summary>Items lost.</summary>
    [Count(5)]
    public int[] LossItemID = [];
    public int i32Index;

    /// <summary>Their values.</summary>
    [Count(5)]
    public int[] LossItemVar = [];
    public int iPKPoint;
}

/// <summary>A revenge quest of the player's.</summary>
public sealed class stMyRevengeQuestInfo
{
    public int i32Index;
    public int i32ClientUnique;
    public int i32EnemyUnique;
    public int i32SolverUnique;

    /// <summary>In Unix seconds.</summary>
    public int i32EndTimeStamp;

    /// <summary>In Unix seconds.</summary>
    public int i32QuestEndTimeStamp;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string wcEnemyName = "";

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string wcEnemyMunpa = "";

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string wcClientName = "";
    public byte byEnemyJobCode;
    public byte byEnemyMunpaSimbolIndex;
    public byte byApplyLeftCount;
    public byte byState;
    public short i16Padding;
}

/// <summary>A reward for trust points.</summary>
public sealed class stPKRevengeRewardItemInfo
{
    public int i32RewardIndex;
    public int i32TrustPoint;
    public int i32ItemIndex;
    public int i32Qtx;
}

/// <summary>A posted revenge quest.</summary>
public sealed class stRevengeQuestInfo
{
    public int i32Index;
    public int i32ClientUnique;
    public int i32SolverUnique;

    /// <summary>In Unix seconds.</summary>
    public int i32EndTimeStamp;

    /// <summary>In Unix seconds.</summary>
    public int i32QuestEndTimeStamp;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string wcEnemyName = "";

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string wcEnemyMunpawcEnemyName = "";
    public byte byMyMunpaSimbolIndex;
    public byte byApplyLeftCount;
    public byte byEnemyMunpaSimbolIndex;
    public byte byState;
    public byte byWarpCount;

    [Count(DEFINE.MAX_REVENGE_MY_LIST)]
    public byte[] byPadding = [];
}

/// <summary>One place in the villain ranking.</summary>
public sealed class VillainListInfo
{
    public int i32CharUnique;
    public bool bIsOnline;

    /// <summary>Last online time.</summary>
    public long i64OnlineTimeStamp;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string wcCharName = "";
    public short i16Job;
    public int i32VillainPoint;
}

/// <summary>A villain's kills and deaths.</summary>
public sealed class VillainPKList
{
    public int i32KillCount;
    public int i32DeathCount;
}
