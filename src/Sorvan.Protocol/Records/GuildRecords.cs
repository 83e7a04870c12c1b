namespace Sorvan.Protocol;

public sealed class CP_Munpa() : SIOCPPacket(PROTOCOL.CM_MUNPA)
{
    /// <summary>Character or guild unique the operation is about.</summary>
    public uint uUnique;

    /// <summary>Guild operation.</summary>
    public int iType;
    public int iVar1;
    public int iVar2;

    /// <summary>Short message, up to 15 characters.</summary>
    [Text(16)]
    public string strMsg = "";
}

public sealed class SP_Munpa() : SIOCPPacket(PROTOCOL.SM_MUNPA)
{
    public int iResult;
    public int iType;
    public Munpa_Info _Munpa_Info = new();
}

public sealed class CP_Munpa_Make() : SIOCPPacket(PROTOCOL.CM_MUNPA_MAKE)
{
    /// <summary>Founding character.</summary>
    public uint uUnique;

    [Text(21)]
    public string strName = "";

    [Text(100)]
    public string strIntro = "";

    [Text(100)]
    public string strNotice = "";

    /// <summary>Guild mark.</summary>
    public int iMarkIDX;

    /// <summary>Join setting.</summary>
    public int iSetting;
}

public sealed class SP_Munpa_Make() : SIOCPPacket(PROTOCOL.SM_MUNPA_MAKE)
{
    public int iResult;
    public Munpa_Info _Munpa_Info = new();
}

public sealed class CP_Munpa_Set_Str() : SIOCPPacket(PROTOCOL.CM_MUNPA_SET_STR)
{
    [Text(100)]
    public string strIntro = "";

    [Text(100)]
    public string strNotice = "";
}

public sealed class SP_Munpa_Set_Str() : SIOCPPacket(PROTOCOL.SM_MUNPA_SET_STR)
{
    public int iResult;
}

public sealed class CP_Munpa_List() : SIOCPPacket(PROTOCOL.CM_MUNPA_LIST)
{
    /// <summary>Name searched for.</summary>
    [Text(21)]
    public string strSearch = "";
    public int iType;
    public int iSetting;
}

public sealed class SP_Munpa_List() : SIOCPPacket(PROTOCOL.SM_MUNPA_LIST)
{
    public int iResult;
    public int iType;

    /// <summary>Number of guilds found.</summary>
    public int iTotalMunpaCount;
    public int iSetting;
    public int iPadding;

    [Count(20)]
    public MunpaList[] MunpaList = [];
}

public sealed class CP_Munpa_Info() : SIOCPPacket(PROTOCOL.CM_MUNPA_INFO);

public sealed class SP_Munpa_Info() : SIOCPPacket(PROTOCOL.SM_MUNPA_INFO)
{
    public int iResult;
    public uint uMyMunpaUnique;

    [Text(21)]
    public string strName = "";

    [Text(21)]
    public string strMasterName = "";

    [Text(100)]
    public string strNotice = "";

    [Text(100)]
    public string strIntro = "";
    public ulong ui64Exp;
    public int iMarkIDX;

    /// <summary>Packed guild values.</summary>
    public uint uMunpaInfo1;

    /// <summary>Packed guild values.</summary>
    public uint uMunpaInfo2;

    /// <summary>Guild diamonds.</summary>
    public uint uMunpaDia;

    /// <summary>Guild coins.</summary>
    public ulong u64MunpaCoin;

    /// <summary>Hall rental end, in Unix seconds.</summary>
    public uint uMunpaHallRentalTime;
    public int i32DonationCount;
    public ulong ui64CastleBattleExp;
    public int iFederationMark;
    public int iFederationUnique;

    [Text(21)]
    public string strFederationName = "";

    [Count(6)]
    public byte[] byPadding = [];
}

public sealed class CP_Munpa_Member_List() : SIOCPPacket(PROTOCOL.CM_MUNPA_MEMBER_LIST);

public sealed class SP_Munpa_Member_List() : SIOCPPacket(PROTOCOL.SM_MUNPA_MEMBER_LIST)
{
    public int iResult;

    [Count(50)]
    public MunpaMemberList[] MunpaMemberList = [];
}

public sealed class CP_Munpa_Log() : SIOCPPacket(PROTOCOL.CM_MUNPA_LOG);

public sealed class SP_Munpa_Log() : SIOCPPacket(PROTOCOL.SM_MUNPA_LOG)
{
    public int iResult;

    /// <summary>Up to 100 history entries.</summary>
    [Count(100)]
    public MunpaLog[] MunpaLog = [];

    /// <summary>Up to 40 kill entries.</summary>
    [Count(40)]
    public stMunpaKillList[] MunpaKillLog = [];
}

public sealed class CP_Munpa_Request_List() : SIOCPPacket(PROTOCOL.CM_MUNPA_REQUEST_LIST);

public sealed class SP_Munpa_Request_List() : SIOCPPacket(PROTOCOL.SM_MUNPA_REQUEST_LIST)
{
    public int iResult;

    [Count(20)]
    public MunpaRequestList[] MunpaRequestList = [];
}

public sealed class CP_Munpa_Intro() : SIOCPPacket(PROTOCOL.CM_MUNPA_INTRO)
{
    public uint uUnique;
}

public sealed class SP_Munpa_Intro() : SIOCPPacket(PROTOCOL.SM_MUNPA_INTRO)
{
    public int iResult;

    [Text(21)]
    public string strName = "";

    [Text(100)]
    public string strIntro = "";
}

public sealed class SP_Munpa_Appear() : SIOCPPacket(PROTOCOL.SM_MUNPA_APPEAR)
{
    public uint uUnique;
    public Munpa_Info _Munpa_Info = new();
}

public sealed class SP_Munpa_Buff_Appear() : SIOCPPacket(PROTOCOL.SM_MUNPA_BUFF_APPEAR)
{
    /// <summary>Packed guild buff values.</summary>
    [Count(10)]
    public uint[] uMBuffInfo = [];

    /// <summary>Buff ends, in Unix seconds.</summary>
    [Count(10)]
    public uint[] dwBuffTimeStamp = [];

    /// <summary>Special buffs with levels.</summary>
    [Count(100)]
    public MunpaSpecialBuffInfo[] stMunpaSpecialBuffInfo = [];
}

public sealed class CP_Munpa_Buff() : SIOCPPacket(PROTOCOL.CM_MUNPA_BUFF)
{
    public int iBuffIndex;
    public int iSkillType;
    public int iPadding;
}

public sealed class SP_Munpa_Buff() : SIOCPPacket(PROTOCOL.SM_MUNPA_BUFF)
{
    public int iResult;
    public uint uMunpaDia;
    public int iSkillType;
    public ulong ui64MunpaCoin;
}

public sealed class CP_Munpa_Alliance() : SIOCPPacket(PROTOCOL.CM_MUNPA_ALLIANCE)
{
    /// <summary>Alliance operation.</summary>
    public int iType;
    public uint uTargetUnique;
}

public sealed class SP_Munpa_Alliance() : SIOCPPacket(PROTOCOL.SM_MUNPA_ALLIANCE)
{
    public int iResult;
    public int iType;
    public uint uTargetUnique;

    [Text(21)]
    public string name = "";

    [Text(21)]
    public string masterName = "";
    public int markIDX;
}

public sealed class SP_Munpa_AllianceInfo() : SIOCPPacket(PROTOCOL.SM_MUNPA_ALLIANCE_INFO)
{
    /// <summary>Allied guilds.</summary>
    [Count(4)]
    public MunpaList_Simple[] MunpaList_Alliance = [];

    /// <summary>Hostile guilds.</summary>
    [Count(20)]
    public MunpaList_Simple[] MunpaList_Enemy = [];

    /// <summary>Requests sent.</summary>
    [Count(5)]
    public MunpaList_Simple[] MunpaList_ApplySend = [];

    /// <summary>Requests received.</summary>
    [Count(5)]
    public MunpaList_Simple[] MunpaList_ApplyReceive = [];
}

public sealed class CP_MunpaHall_Process() : SIOCPPacket(PROTOCOL.CM_MUNPAHALL_PROCESS)
{
    public int _i32Request;
    public int _i32Var;
    public int _i32Padding;
}

public sealed class SP_MunpaHall_Process() : SIOCPPacket(PROTOCOL.SM_MUNPAHALL_PROCESS)
{
    public int _i32RequestType;
    public int _i32Result;

    /// <summary>Rental end, in Unix seconds.</summary>
    public uint _dwLimitTimeSecond;
}

public sealed class CP_MunpaRaid_Process() : SIOCPPacket(PROTOCOL.CM_MUNPA_RAID_PROCESS)
{
    public int _i32Type;
    public int _i32Group;
    public int _i32Grade;
}

public sealed class SP_MunpaRaid_Process() : SIOCPPacket(PROTOCOL.SM_MUNPA_RAID_PROCESS)
{
    public int _i32Result;
    public int _i32Type;
    public int _i32Group;
    public int _i32Grade;
    public int _i32Value;
    public int _i32Value2;
}

public sealed class CP_MunpaSpecialSkill() : SIOCPPacket(PROTOCOL.CM_MUNPA_SPECIAL_SKILL)
{
    public int _i32RequestTab;
}

public sealed class SP_MunpaSpecialSkill() : SIOCPPacket(PROTOCOL.SM_MUNPA_SPECIAL_SKILL)
{
    public int _i32Result;

    /// <summary>Rental end, in Unix seconds.</summary>
    public uint _i32Time;
    public int _i32RequestTab;
    public int _i32Padding;
}

public sealed class SP_MunpaMoneyUpdate() : SIOCPPacket(PROTOCOL.SM_MUNPA_MONEY_UPDATE)
{
    public uint _ui32Dia;
    public ulong _ui64Coin;
}

public sealed class CP_MunpaRaidInfo() : SIOCPPacket(PROTOCOL.CM_MUNPARAID_INFO);

public sealed class SP_MunpaRaidInfo() : SIOCPPacket(PROTOCOL.SM_MUNPARAID_INFO)
{
    public int _i32ActiveGroup;
    public int _i32ActiveGrade;

    /// <summary>Entry deadline, in Unix seconds.</summary>
    public int _i32EnterEndTimestamp;
    public int _i32EnterUserCount;
    public int _i32EnterMaxUserCount;
    public int _i32State;
    public int _i32CurrentWave;

    [Count(4)]
    public stMunpaPurchaseCount[] _stRaidPurchase = [];

    [Count(4)]
    public stMunpaRaidGroup[] _stRaidInfo = [];
}

public sealed class SP_MunpaPurchaseInfo() : SIOCPPacket(PROTOCOL.SM_MUNPA_PURCHASE_INFO)
{
    [Count(4)]
    public stMunpaPurchaseCount[] _MunpaPurchase = [];
}

public sealed class CP_MUNPA_CHANGE_NAME() : SIOCPPacket(PROTOCOL.CM_MUNPA_CHANGE_NAME)
{
    [Text(21)]
    public string ChangeName = "";
    public short padding;
}

public sealed class SP_MUNPA_CHANGE_NAME() : SIOCPPacket(PROTOCOL.SM_MUNPA_CHANGE_NAME)
{
    public int i32Result;
}

public sealed class CP_MUNPA_AUCTION() : SIOCPPacket(PROTOCOL.CM_MUNPA_AUCTION)
{
    public int i32Type;

    /// <summary>Auction lot.</summary>
    public ulong ui64GroupUnique;

    /// <summary>Bid.</summary>
    public long i64Price;
}

public sealed class SP_MUNPA_AUCTION() : SIOCPPacket(PROTOCOL.SM_MUNPA_AUCTION)
{
    public int i32Result;
}

public sealed class SP_MUNPA_AUCTION_LIST() : SIOCPPacket(PROTOCOL.SM_MUNPA_AUCTION_LIST)
{
    public int i32Result;

    /// <summary>Up to 150 lots.</summary>
    [Count(150)]
    public stMunpaAuctionItem[] stMunpaAuctionList = [];
}

public sealed class MunpaList
{
    public int iFederationMark;
    public int iFederationUnique;

    [Text(21)]
    public string strFederationname = "";

    [Count(6)]
    public byte[] byPadding = [];
    public uint uMUnique;

    [Text(21)]
    public string name = "";

    [Text(21)]
    public string masterName = "";

    [Text(16)]
    public string intro = "";
    public int markIDX;
    public ulong ui64Exp;
    public ulong ui64CastleBattleExp;
    public uint uMunpaInfo;
}

public sealed class MunpaList_Simple
{
    public uint uMUnique;

    [Text(21)]
    public string name = "";

    [Text(21)]
    public string masterName = "";
    public int markIDX;
}

public sealed class MunpaLog
{
    public int type;

    /// <summary>In Unix seconds.</summary>
    public uint time;
    public int var;

    [Text(21)]
    public string name = "";
}

public sealed class MunpaMemberList
{
    public uint uCUnique;

    [Text(21)]
    public string name = "";

    /// <summary>Packed member values.</summary>
    public uint uMemberInfo;

    /// <summary>Last logout, in Unix seconds.</summary>
    public uint uLastLogOutTimeStamp;
    public ulong u64Contribution;
    public ulong u64WeeklyContribution;
    public ulong ui64CastleBattleExp;
    public int RemainAwardCnt;
}

public sealed class MunpaRequestList
{
    public uint uCUnique;
    public int job;
    public int lv;

    [Text(21)]
    public string name = "";

    [Text(16)]
    public string msg = "";
}

public sealed class MunpaSpecialBuffInfo
{
    public int _i32Index;
    public int _i32Level;
}

public sealed class stMunpaAuctionItem
{
    public ulong ui64GroupUnique;
    public int i32ItemIndex;
    public int i32ItemCount;

    [Text(21)]
    public string strName = "";

    [Count(3)]
    public byte[] byPadding = [];
    public int i32BidderUnique;
    public int i32State;
    public int i32MunpaRaidGrade;
    public int i32MunpaRaidType;
    public long i64Price;

    /// <summary>Lot end, in Unix seconds.</summary>
    public uint dLimitTimeStamp;
    public int i32Biddable;
}

public sealed class stMunpaKillList
{
    [Text(21)]
    public string i32MemberName = "";
    public int i32MemberJob;

    [Text(21)]
    public string i32EnemyName = "";

    [Text(21)]
    public string i32EnemyMunpaName = "";
    public int i32EnemyMunpaSimbol;
    public int i32EnemyJob;
    public int i32Type;

    /// <summary>In Unix seconds.</summary>
    public int i32TimeStamp;
}

public sealed class stMunpaPurchaseCount
{
    public int _i32PurchaseType;
    public int _i32BundleIndex;
    public int _i32Count;
    public int _i32TimeType;
}

public sealed class stMunpaRaidGroup
{
    public int _i32RaidGroup;
    public int _i32Open;

    /// <summary>Per raid grade.</summary>
    [Count(17)]
    public int[] _i32GradeAddMemberCount = [];
}
