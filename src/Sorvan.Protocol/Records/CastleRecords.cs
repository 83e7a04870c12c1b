namespace Sorvan.Protocol;

/// <summary>Asks about the castles.</summary>
public sealed class CP_CastleInfo() : SIOCPPacket(PROTOCOL.CM_CASTLE_INFO);

/// <summary>The castles and the own guild's funds.</summary>
public sealed class SP_Castle_Info() : SIOCPPacket(PROTOCOL.SM_CASTLE_INFO)
{
    public int iResult;

    /// <summary>The four castles.</summary>
    [Count(DEFINE.CASTLE_CNT)]
    public CastleInfo[] m_CastleInfoList = [];

    /// <summary>Own guild's diamonds.</summary>
    public int iMunpa_Dia;
    public int iPadding;

    /// <summary>Own guild's coins.</summary>
    public ulong u64Munpa_Coin;
}

/// <summary>Asks who challenges a castle.</summary>
public sealed class CP_CastleChallengeInfo() : SIOCPPacket(PROTOCOL.CM_CASTLE_CHALLENGE_LIST)
{
    public int iCastleID;
}

/// <summary>A castle's challengers.</summary>
public sealed class SP_CastleChallengeInfo() : SIOCPPacket(PROTOCOL.SM_CASTLE_CHALLENGE_LIST)
{
    public int iResult;
    public int iCastleID;

    /// <summary>Up to 10 challengers.</summary>
    [Count(DEFINE.CASTLE_CHALLENGE_LIST)]
    public CastleChallengeInfo[] m_CastleChallengeInfoList = [];

    /// <summary>Own guild's entry.</summary>
    public CastleChallengeInfo myCastleChallengeInfoList = new();
}

/// <summary>Every operation on a castle.</summary>
public sealed class CP_CastleProcess() : SIOCPPacket(PROTOCOL.CM_CASTLE_PROCESS)
{
    /// <summary>Castle operation.</summary>
    public int iType;
    public int iCastleID;
    public uint uVar3;
    public long i64Var1;
    public long i64Var2;
}

/// <summary>The outcome of a castle operation.</summary>
public sealed class SP_CastleProcess() : SIOCPPacket(PROTOCOL.SM_CASTLE_PROCESS)
{
    public int iResult;
    public int iType;
    public int iCastleID;
    public ulong ui64Var1;
    public ulong ui64Var2;
    public uint uVar3;
    public uint uVar4;

    [OneByte]
    public bool bAnswer;
}

/// <summary>Asks for a castle's upgrades.</summary>
public sealed class CP_CastleUpgradeInfo() : SIOCPPacket(PROTOCOL.CM_CASTLE_MANAGE_INFO)
{
    public int iCastleID;
}

/// <summary>A castle's upgrades.</summary>
public sealed class SP_CastleUpgradeInfo() : SIOCPPacket(PROTOCOL.SM_CASTLE_MANAGE_INFO)
{
    public int iResult;
    public int iCastleID;

    /// <summary>Upgrade level per castle NPC.</summary>
    [Count(DEFINE.CASTLE_UPGRADENPC_CNT)]
    public int[] iCastleUpgrade = [];
}

/// <summary>Asks for a castle's mercenaries.</summary>
public sealed class CP_MercenaryList() : SIOCPPacket(PROTOCOL.CM_CASTLE_MERCENARY_LIST)
{
    public int iCastleID;
}

/// <summary>A castle's mercenaries.</summary>
public sealed class SP_MercenaryList() : SIOCPPacket(PROTOCOL.SM_CASTLE_MERCENARY_LIST)
{
    public int iResult;
    public int iCastleID;
    public int iBounty_Dia;
    public int iBounty_Coin;

    /// <summary>Up to 150 mercenaries.</summary>
    [Count(DEFINE.MAX_CASTLE_MERCENARY_CNT)]
    public MercenaryList[] m_MercenaryList = [];
}

/// <summary>Asks who is hiring mercenaries.</summary>
public sealed class CP_MercenaryRecruitList() : SIOCPPacket(PROTOCOL.CM_CASTLE_MERCENARY_RECRUIT_LIST);

/// <summary>Who is hiring mercenaries.</summary>
public sealed class SP_MercenaryRecruitList() : SIOCPPacket(PROTOCOL.SM_CASTLE_MERCENARY_RECRUIT_LIST)
{
    public int iResult;

    /// <summary>One entry per castle.</summary>
    [Count(DEFINE.MAX_CASTLE_MERCENARY_RECRUIT_CNT)]
    public MercenaryRecruitList[] m_MercenaryRecruitList = [];
}

/// <summary>Asks for the mercenaries' rewards.</summary>
public sealed class CP_MercenaryRewardList() : SIOCPPacket(PROTOCOL.CM_CASTLE_MERCENARY_REWARD_LIST)
{
    public int iCastleID;
}

/// <summary>The mercenaries' rewards.</summary>
public sealed class SP_MercenaryRewardList() : SIOCPPacket(PROTOCOL.SM_CASTLE_MERCENARY_REWARD_LIST)
{
    public int iResult;
    public int iCastleID;

    [Count(DEFINE.MAX_CASTLE_MERCENARY_CNT)]
    public MercenaryList[] m_MercenaryRewardList = [];
    public int iBounty_Dia;
    public int iBounty_Coin;

    /// <summary>Own reward.</summary>
    public int iMyReard;
}

/// <summary>The siege has reached another phase.</summary>
public sealed class SP_CastleSchedules() : SIOCPPacket(PROTOCOL.SM_CASTLE_SCHEDULES)
{
    /// <summary>Packed schedule state.</summary>
    public uint uVar;

    /// <summary>Time, in Unix seconds.</summary>
    public uint uVarT;
}

/// <summary>A question about a castle that the client has no use for.</summary>
public sealed class CP_Request_CastleInfo() : SIOCPPacket(PROTOCOL.CM_REQUEST_CASTLE_INFO)
{
    public int iCastleIndex;
    public int iType;
}

/// <summary>The castles' taxes in a form that the client does not expect.</summary>
public sealed class SP_Reply_CastleTax() : SIOCPPacket(PROTOCOL.SM_REPLY_CASTLE_TAX)
{
    /// <summary>Per castle.</summary>
    [Count(DEFINE.CASTLE_CNT)]
    public int[] iDia = [];

    [Count(DEFINE.CASTLE_CNT)]
    public int[] iGold = [];

    [Count(DEFINE.CASTLE_CNT)]
    public int[] iCumulativeDia = [];

    [Count(DEFINE.CASTLE_CNT)]
    public int[] iCumulativeGold = [];
}

/// <summary>The world siege's phase in a form that the client does not expect.</summary>
public sealed class SP_WorldCastle_Schedule() : SIOCPPacket(PROTOCOL.SM_WORLDCASTLE_SCHEDULES)
{
    public int iCastleNum;
    public int iStep;
    public uint uDetail;

    /// <summary>Step end, in Unix seconds.</summary>
    public uint uVarTEnd;
}

/// <summary>The world castle in a form that the client does not expect.</summary>
[Packing(4)]
public sealed class SP_WorldCastleInfo() : SIOCPPacket(PROTOCOL.SM_WORLDCASTLE_INFO)
{
    public CastleInfo worldCastleInfo = new();
}

/// <summary>The state of the world castle's towers.</summary>
public sealed class SP_WorldTower_Info() : SIOCPPacket(PROTOCOL.SM_WORLDTOWER_INFO)
{
    /// <summary>One packed word per tower, state in bits 0-3.</summary>
    [Count(DEFINE.MAX_CASTLE_TOP_ARRAY)]
    public uint[] uInfo = [];
}

/// <summary>Asks who volunteers as a mercenary.</summary>
public sealed class CP_Mercenary_RequestList() : SIOCPPacket(PROTOCOL.CM_MERCENARY_REQUESTLIST)
{
    public int iCastleID;
}

/// <summary>Who volunteers as a mercenary.</summary>
public sealed class SP_Mercenary_RequestList() : SIOCPPacket(PROTOCOL.SM_MERCENARY_REQUESTLIST)
{
    public int iCastleID;

    [Count(DEFINE.MAX_CASTLE_MERCENARY_REQUEST_CNT)]
    public MercenaryRequest[] m_MercenaryRequestList = [];
}

/// <summary>Asks for the tax rates.</summary>
public sealed class CP_Tax() : SIOCPPacket(PROTOCOL.CM_TAX);

/// <summary>The tax rates.</summary>
public sealed class SP_Tax() : SIOCPPacket(PROTOCOL.SM_TAX)
{
    /// <summary>Local tax rate.</summary>
    public int iTax;

    /// <summary>World tax rate.</summary>
    public int i32WorldTax;
    public int i32DefaultTaxLocal;
    public int i32DefaultTaxWorld;
}

/// <summary>The shields of the castle's towers.</summary>
public sealed class SP_UPDATE_CASTLE_TOWER_SHIELD() : SIOCPPacket(PROTOCOL.SM_UPDATE_CASTLE_TOWER_SHIELD)
{
    /// <summary>The three towers.</summary>
    [Count(DEFINE.MAX_CASTLE_TOP_ARRAY)]
    public CastleTowerShield[] stCastleShield = [];
}

/// <summary>Who holds the world castles.</summary>
public sealed class SP_WCASTLE_OCCUPATION() : SIOCPPacket(PROTOCOL.SM_WCASTLE_OCCUPATION)
{
    public int i32Result;

    /// <summary>Up to 10 world castles.</summary>
    [Count(DEFINE.MAX_WORLD_SERVER_COUNT)]
    public stCastleOccupationInfo[] stCastleOccupationInfos = [];
}

/// <summary>Who dominates a strong point.</summary>
public sealed class SP_MILITARY_CASTLE_UPDATE() : SIOCPPacket(PROTOCOL.SM_MILITARY_CASTLE_UPDATE)
{
    public int i32Result;
    public int i32CastleIndex;
    public int i32DominationType;
    public int i32ActivateTeamUnique;
    public int i32ActivationPassedTime;
    public int i32DominateTeamUnique;
    public int i32TeamNumber;

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string wcTeamName = "";

    [Count(2)]
    public byte[] wcPadding = [];

    /// <summary>Domination in percent.</summary>
    public int i32DominatePercent;
}

/// <summary>A challenging guild and how it scores.</summary>
public sealed class CastleChallengeInfo
{
    public int iRank;
    public MunpaSimpleInfo m_MunpaSimpleInfo = new();
    public int iMunpaMemberCnt;
    public int iOccupiedTerritoryCnt;
    public ulong ui64MunpaExp;
    public int iMunpaLevel;
    public int iChallengeDeposit_Dia;
    public ulong ui64ChallengeDeposit_Coin;
    public ulong ui64MunpaContribution;
    public int iOccupiedTerritoryCntPoint;
    public int iChallengeDeposit_DiaPoint;
    public int iChallengeDeposit_CoinPoint;
    public int iMunpaMemberCntPoint;
    public ulong ui64MunpaContributionPoint;
    public int iMunpaLevelPoint;
    public int i32Padding;
    public ulong ui64MunpaExpPoint;
    public ulong m_ui64CastleBattleExp;
    public ulong ui64CastleBattleExpScore;
}

/// <summary>A castle with its owner, challengers and taxes.</summary>
public sealed class CastleInfo
{
    public int iCastleID;
    public int iDefenseSucCnt;
    public int iTaxRate;
    public int iTaxRate_Tribute;
    public int iDistributableTax_Dia;
    public int iAccumTax_Dia;
    public long i64DistributableTax_Coin;
    public ulong ui64AccumTax_Coin;
    public int iMyMercenary;

    /// <summary>Owning guild.</summary>
    public MunpaSimpleInfo m_MunpaSimpleInfo = new();

    /// <summary>The six challenging guilds.</summary>
    [Count(DEFINE.CASTLE_CHALLENGE_COUNT)]
    public MunpaSimpleInfo[] m_MunpaSimpleInfo_Challenge = [];

    /// <summary>Packed castle state.</summary>
    public uint uState;
    public uint uPadding;
}

/// <summary>One tower's shield.</summary>
public sealed class CastleTowerShield
{
    public int i32MaxShield;
    public int i32CurShield;
}

/// <summary>A hired mercenary.</summary>
public sealed class MercenaryList
{
    public uint uUnique;
    public int iLevel;
    public int Job;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string strName = "";
    public int iContribution;
    public int iRewardDia;
    public int iRewardCoin;
}

/// <summary>A guild's offer to mercenaries.</summary>
public sealed class MercenaryRecruitList
{
    public int iCastleID;
    public uint uMunpaUnique;
    public int iMercenaryCnt;
    public int iBounty_Dia;
    public int iBounty_Coin;
    public int iRequestMercenary;
}

/// <summary>A volunteer.</summary>
public sealed class MercenaryRequest
{
    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string name = "";
    public uint charUnique;
    public int job;
    public int level;
    public Munpa_Info _Munpa_Info = new();
}

/// <summary>A guild that holds or challenges a castle.</summary>
public sealed class MunpaSimpleInfo
{
    public uint uMUnique;

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string strName = "";

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string strMasterName = "";
    public int iMarkIDX;
}

/// <summary>The holder of a world castle.</summary>
public sealed class stCastleOccupationInfo
{
    public int i32OwnerGroupNum;
    public int i32CastleIndex;
    public long i64CumulativeGold;
    public long i64CumulativeDia;
    public int i32CommonTaxRate;
    public int i32ContinueConquer;
    public int i32MunpaSimbol;

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string strMunpaName = "";

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string strMunpaOwnerName = "";
}
