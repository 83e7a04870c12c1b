namespace Sorvan.Protocol;

public sealed class CP_KillingBook_List() : SIOCPPacket(PROTOCOL.CM_KILLINGBOOK_LIST);

public sealed class SP_KillingBook_List() : SIOCPPacket(PROTOCOL.SM_KILLINGBOOK_LIST)
{
    /// <summary>Message switches.</summary>
    public uint m_dwMsgOnOff;

    /// <summary>Up to 40 kills and deaths.</summary>
    [Count(40)]
    public KillingBookRecord[] m_KillingBookList = [];

    /// <summary>Message shown to the defeated, up to 15 characters.</summary>
    [Text(16)]
    public string strWinMsg = "";

    /// <summary>Message on own defeat, up to 15 characters.</summary>
    [Text(16)]
    public string strLoseMsg = "";
}

public sealed class CP_KillingBook_Msg() : SIOCPPacket(PROTOCOL.CM_KILLING_MSG)
{
    public uint m_dwMsgOnOff;

    [Text(16)]
    public string strWinMsg = "";

    [Text(16)]
    public string strLoseMsg = "";
}

public sealed class SP_KillingBook_Msg() : SIOCPPacket(PROTOCOL.SM_KILLING_MSG)
{
    public int iResult;
}

public sealed class CP_Revenge() : SIOCPPacket(PROTOCOL.CM_REVENGE)
{
    /// <summary>The killing-book entry, by its time.</summary>
    public uint uTimeStemp;
}

public sealed class SP_Revenge() : SIOCPPacket(PROTOCOL.SM_REVENGE)
{
    public int iResult;
}

public sealed class SP_PVP_Rank() : SIOCPPacket(PROTOCOL.SM_PVP_RANK)
{
    public int iMyRank;
}

public sealed class CP_PK_REVENGE_QEUST() : SIOCPPacket(PROTOCOL.CM_PK_REVENGE_QUEST)
{
    /// <summary>Revenge-quest operation.</summary>
    public int i32Type;
    public int i32RevengeQuestIndex;
}

public sealed class SP_PK_REVENGE_QEUST() : SIOCPPacket(PROTOCOL.SM_PK_REVENGE_QUEST)
{
    public int i32Type;
    public int i32Result;
}

public sealed class SP_PK_REVENGE_MY_LIST_UPDATE() : SIOCPPacket(PROTOCOL.SM_PK_REVENGE_MY_LIST_UPDATE)
{
    public int i32Result;

    /// <summary>Own requests, up to 3.</summary>
    [Count(3)]
    public stMyRevengeQuestInfo[] stRevengeQuestInfo = [];
}

public sealed class SP_PK_REVENGE_OTHER_LIST_UPDATE() : SIOCPPacket(PROTOCOL.SM_PK_REVENGE_OTHER_LIST_UPDATE)
{
    public int i32Result;

    /// <summary>Posted quests, up to 100.</summary>
    [Count(100)]
    public stRevengeQuestInfo[] stRevengeQuestInfo = [];
}

public sealed class SP_PK_REVENGE_REVENGE_INFO() : SIOCPPacket(PROTOCOL.SM_PK_REVENGE_INFO)
{
    public int iType;
    public int i32LeftAcceptCount;
    public int i32TrustPoint;

    /// <summary>One bit per reward taken.</summary>
    public int i32RewardBit;

    /// <summary>Up to 10 rewards.</summary>
    [Count(10)]
    public stPKRevengeRewardItemInfo[] stRewardInfo = [];
}

public sealed class CP_VILLAIN_PROCESS() : SIOCPPacket(PROTOCOL.CM_VILLAIN_PROCESS)
{
    /// <summary>Villain operation.</summary>
    public int i32Type;
    public int i32TargetUnique;
}

public sealed class SP_VILLAIN_WARP() : SIOCPPacket(PROTOCOL.SM_VILLAIN_WARP)
{
    public int i32Result;
}

public sealed class SP_VILLAIN_LIST() : SIOCPPacket(PROTOCOL.SM_VILLAIN_LIST)
{
    public int i32MyRank;

    /// <summary>Up to 100 villains.</summary>
    [Count(100)]
    public VillainListInfo[] stVillainList = [];
}

public sealed class SP_VILLAIN_PK_LIST() : SIOCPPacket(PROTOCOL.SM_VILLAIN_PK_LIST)
{
    public int i32VillainCharunique;
    public VillainPKList stVillainPKList = new();
}

public sealed class SP_VILLAIN_INFO() : SIOCPPacket(PROTOCOL.SM_VILLAIN_INFO)
{
    public bool bIsVillain;
    public int i32VillainLevel;
}

public sealed class KillingBookRecord
{
    public uint m_dwResult;

    /// <summary>In Unix seconds.</summary>
    public uint m_dwPKTime;

    [Text(21)]
    public string m_wszName = "";

    [Text(21)]
    public string m_wszMName = "";

    [Text(16)]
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

    [Text(21)]
    public string wcEnemyName = "";

    [Text(21)]
    public string wcEnemyMunpa = "";

    [Text(21)]
    public string wcClientName = "";
    public byte byEnemyJobCode;
    public byte byEnemyMunpaSimbolIndex;
    public byte byApplyLeftCount;
    public byte byState;
    public short i16Padding;
}

public sealed class stPKRevengeRewardItemInfo
{
    public int i32RewardIndex;
    public int i32TrustPoint;
    public int i32ItemIndex;
    public int i32Qtx;
}

public sealed class stRevengeQuestInfo
{
    public int i32Index;
    public int i32ClientUnique;
    public int i32SolverUnique;

    /// <summary>In Unix seconds.</summary>
    public int i32EndTimeStamp;

    /// <summary>In Unix seconds.</summary>
    public int i32QuestEndTimeStamp;

    [Text(21)]
    public string wcEnemyName = "";

    [Text(21)]
    public string wcEnemyMunpawcEnemyName = "";
    public byte byMyMunpaSimbolIndex;
    public byte byApplyLeftCount;
    public byte byEnemyMunpaSimbolIndex;
    public byte byState;
    public byte byWarpCount;

    [Count(3)]
    public byte[] byPadding = [];
}

public sealed class VillainListInfo
{
    public int i32CharUnique;
    public bool bIsOnline;

    /// <summary>Last online time.</summary>
    public long i64OnlineTimeStamp;

    [Text(21)]
    public string wcCharName = "";
    public short i16Job;
    public int i32VillainPoint;
}

public sealed class VillainPKList
{
    public int i32KillCount;
    public int i32DeathCount;
}
