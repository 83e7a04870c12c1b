namespace Sorvan.Protocol;

/// <summary>Every operation on guild membership.</summary>
public sealed class CP_Munpa() : SIOCPPacket(PROTOCOL.CM_MUNPA)
{
    /// <summary>Character or guild unique the operation is about.</summary>
    public uint uUnique;

    /// <summary>Guild operation.</summary>
    public int iType;
    public int iVar1;
    public int iVar2;

    /// <summary>Short message, up to 15 characters.</summary>
    [Text(DEFINE.LENGTH_MSG)]
    public string strMsg = "";
}

/// <summary>The outcome of a membership operation.</summary>
public sealed class SP_Munpa() : SIOCPPacket(PROTOCOL.SM_MUNPA)
{
    public int iResult;
    public int iType;
    public Munpa_Info _Munpa_Info = new();
}

/// <summary>Founds a guild.</summary>
public sealed class CP_Munpa_Make() : SIOCPPacket(PROTOCOL.CM_MUNPA_MAKE)
{
    /// <summary>Founding character.</summary>
    public uint uUnique;

    [Text(DEFINE.MAX_MUNPA_NAME)]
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

/// <summary>The outcome of founding a guild.</summary>
public sealed class SP_Munpa_Make() : SIOCPPacket(PROTOCOL.SM_MUNPA_MAKE)
{
    public int iResult;
    public Munpa_Info _Munpa_Info = new();
}

/// <summary>Changes the guild's introduction and notice.</summary>
public sealed class CP_Munpa_Set_Str() : SIOCPPacket(PROTOCOL.CM_MUNPA_SET_STR)
{
    [Text(100)]
    public string strIntro = "";

    [Text(100)]
    public string strNotice = "";
}

/// <summary>The outcome of changing the guild's texts.</summary>
public sealed class SP_Munpa_Set_Str() : SIOCPPacket(PROTOCOL.SM_MUNPA_SET_STR)
{
    public int iResult;
}

/// <summary>Asks for a list of guilds.</summary>
public sealed class CP_Munpa_List() : SIOCPPacket(PROTOCOL.CM_MUNPA_LIST)
{
    /// <summary>Name searched for.</summary>
    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string strSearch = "";
    public int iType;
    public int iSetting;
}

/// <summary>A page of guilds.</summary>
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

/// <summary>Asks about the own guild.</summary>
public sealed class CP_Munpa_Info() : SIOCPPacket(PROTOCOL.CM_MUNPA_INFO);

/// <summary>The own guild.</summary>
public sealed class SP_Munpa_Info() : SIOCPPacket(PROTOCOL.SM_MUNPA_INFO)
{
    public int iResult;
    public uint uMyMunpaUnique;

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string strName = "";

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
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

    [Text(DEFINE.MAX_FEDERATION_NAME)]
    public string strFederationName = "";

    [Count(6)]
    public byte[] byPadding = [];
}

/// <summary>Asks for the guild's members.</summary>
public sealed class CP_Munpa_Member_List() : SIOCPPacket(PROTOCOL.CM_MUNPA_MEMBER_LIST);

/// <summary>The guild's members.</summary>
public sealed class SP_Munpa_Member_List() : SIOCPPacket(PROTOCOL.SM_MUNPA_MEMBER_LIST)
{
    public int iResult;

    [Count(DEFINE.MAX_MUNPA_MEMBER_CNT)]
    public MunpaMemberList[] MunpaMemberList = [];
}

/// <summary>Asks for the guild's history.</summary>
public sealed class CP_Munpa_Log() : SIOCPPacket(PROTOCOL.CM_MUNPA_LOG);

/// <summary>The guild's history and kills.</summary>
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

/// <summary>Asks for the applications to the guild.</summary>
public sealed class CP_Munpa_Request_List() : SIOCPPacket(PROTOCOL.CM_MUNPA_REQUEST_LIST);

/// <summary>The applications to the guild.</summary>
public sealed class SP_Munpa_Request_List() : SIOCPPacket(PROTOCOL.SM_MUNPA_REQUEST_LIST)
{
    public int iResult;

    [Count(20)]
    public MunpaRequestList[] MunpaRequestList = [];
}

/// <summary>Asks for a guild's introduction.</summary>
public sealed class CP_Munpa_Intro() : SIOCPPacket(PROTOCOL.CM_MUNPA_INTRO)
{
    public uint uUnique;
}

/// <summary>A guild's introduction.</summary>
public sealed class SP_Munpa_Intro() : SIOCPPacket(PROTOCOL.SM_MUNPA_INTRO)
{
    public int iResult;

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string strName = "";

    [Text(100)]
    public string strIntro = "";
}

/// <summary>The guild shown above a player has changed.</summary>
public sealed class SP_Munpa_Appear() : SIOCPPacket(PROTOCOL.SM_MUNPA_APPEAR)
{
    public uint uUnique;
    public Munpa_Info _Munpa_Info = new();
}

/// <summary>The guild's buffs.</summary>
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

/// <summary>Upgrades a guild buff.</summary>
public sealed class CP_Munpa_Buff() : SIOCPPacket(PROTOCOL.CM_MUNPA_BUFF)
{
    public int iBuffIndex;
    public int iSkillType;
    public int iPadding;
}

/// <summary>The outcome of upgrading a guild buff.</summary>
public sealed class SP_Munpa_Buff() : SIOCPPacket(PROTOCOL.SM_MUNPA_BUFF)
{
    public int iResult;
    public uint uMunpaDia;
    public int iSkillType;
    public ulong ui64MunpaCoin;
}

/// <summary>Makes or ends a pact or a feud with another guild.</summary>
public sealed class CP_Munpa_Alliance() : SIOCPPacket(PROTOCOL.CM_MUNPA_ALLIANCE)
{
    /// <summary>Alliance operation.</summary>
    public int iType;
    public uint uTargetUnique;
}

/// <summary>The outcome of a pact or feud operation.</summary>
public sealed class SP_Munpa_Alliance() : SIOCPPacket(PROTOCOL.SM_MUNPA_ALLIANCE)
{
    public int iResult;
    public int iType;
    public uint uTargetUnique;

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string name = "";

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string masterName = "";
    public int markIDX;
}

/// <summary>The guild's allies, enemies and pending pacts.</summary>
public sealed class SP_Munpa_AllianceInfo() : SIOCPPacket(PROTOCOL.SM_MUNPA_ALLIANCE_INFO)
{
    /// <summary>Allied guilds.</summary>
    [Count(4)]
    public MunpaList_Simple[] MunpaList_Alliance = [];

    /// <summary>Hostile guilds.</summary>
    [Count(20)]
    public MunpaList_Simple[] MunpaList_Enemy = [];

    /// <summary>Requests sent.</summary>
    [Count(DEFINE.MAX_MUNPA_ALLIENCE_APPLY)]
    public MunpaList_Simple[] MunpaList_ApplySend = [];

    /// <summary>Requests received.</summary>
    [Count(DEFINE.MAX_MUNPA_ALLIENCE_APPLY)]
    public MunpaList_Simple[] MunpaList_ApplyReceive = [];
}

/// <summary>Rents, enters or leaves the guild hall.</summary>
public sealed class CP_MunpaHall_Process() : SIOCPPacket(PROTOCOL.CM_MUNPAHALL_PROCESS)
{
    public int _i32Request;
    public int _i32Var;
    public int _i32Padding;
}

/// <summary>The outcome of a guild-hall operation.</summary>
public sealed class SP_MunpaHall_Process() : SIOCPPacket(PROTOCOL.SM_MUNPAHALL_PROCESS)
{
    public int _i32RequestType;
    public int _i32Result;

    /// <summary>Rental end, in Unix seconds.</summary>
    public uint _dwLimitTimeSecond;
}

/// <summary>Every operation on the guild raid.</summary>
public sealed class CP_MunpaRaid_Process() : SIOCPPacket(PROTOCOL.CM_MUNPA_RAID_PROCESS)
{
    public int _i32Type;
    public int _i32Group;
    public int _i32Grade;
}

/// <summary>The outcome of a guild-raid operation.</summary>
public sealed class SP_MunpaRaid_Process() : SIOCPPacket(PROTOCOL.SM_MUNPA_RAID_PROCESS)
{
    public int _i32Result;
    public int _i32Type;
    public int _i32Group;
    public int _i32Grade;
    public int _i32Value;
    public int _i32Value2;
}

/// <summary>Rents a tab of special guild buffs.</summary>
public sealed class CP_MunpaSpecialSkill() : SIOCPPacket(PROTOCOL.CM_MUNPA_SPECIAL_SKILL)
{
    public int _i32RequestTab;
}

/// <summary>The outcome of renting special buffs.</summary>
public sealed class SP_MunpaSpecialSkill() : SIOCPPacket(PROTOCOL.SM_MUNPA_SPECIAL_SKILL)
{
    public int _i32Result;

    /// <summary>Rental end, in Unix seconds.</summary>
    public uint _i32Time;
    public int _i32RequestTab;
    public int _i32Padding;
}

/// <summary>The guild's funds have changed.</summary>
public sealed class SP_MunpaMoneyUpdate() : SIOCPPacket(PROTOCOL.SM_MUNPA_MONEY_UPDATE)
{
    public uint _ui32Dia;
    public ulong _ui64Coin;
}

/// <summary>Asks about the guild raid.</summary>
public sealed class CP_MunpaRaidInfo() : SIOCPPacket(PROTOCOL.CM_MUNPARAID_INFO);

/// <summary>The state of the guild raid.</summary>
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

    [Count(DEFINE.MAX_MUNPA_RAID_GROUP)]
    public stMunpaPurchaseCount[] _stRaidPurchase = [];

    [Count(DEFINE.MAX_MUNPA_RAID_GROUP)]
    public stMunpaRaidGroup[] _stRaidInfo = [];
}

/// <summary>What the guild has bought for its raids.</summary>
public sealed class SP_MunpaPurchaseInfo() : SIOCPPacket(PROTOCOL.SM_MUNPA_PURCHASE_INFO)
{
    [Count(DEFINE.MAX_MUNPA_RAID_GROUP)]
    public stMunpaPurchaseCount[] _MunpaPurchase = [];
}

/// <summary>Renames the guild.</summary>
public sealed class CP_MUNPA_CHANGE_NAME() : SIOCPPacket(PROTOCOL.CM_MUNPA_CHANGE_NAME)
{
    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string ChangeName = "";
    public short padding;
}

/// <summary>The outcome of renaming the guild.</summary>
public sealed class SP_MUNPA_CHANGE_NAME() : SIOCPPacket(PROTOCOL.SM_MUNPA_CHANGE_NAME)
{
    public int i32Result;
}

/// <summary>Opens or bids on a lot of raid loot.</summary>
public sealed class CP_MUNPA_AUCTION() : SIOCPPacket(PROTOCOL.CM_MUNPA_AUCTION)
{
    public int i32Type;

    /// <summary>Auction lot.</summary>
    public ulong ui64GroupUnique;

    /// <summary>Bid.</summary>
    public long i64Price;
}

/// <summary>The outcome of a guild-auction operation.</summary>
public sealed class SP_MUNPA_AUCTION() : SIOCPPacket(PROTOCOL.SM_MUNPA_AUCTION)
{
    public int i32Result;
}

/// <summary>The guild auction's lots; the largest record of all.</summary>
public sealed class SP_MUNPA_AUCTION_LIST() : SIOCPPacket(PROTOCOL.SM_MUNPA_AUCTION_LIST)
{
    public int i32Result;

    /// <summary>Up to 150 lots.</summary>
    [Count(DEFINE.MAX_MUNPA_AUCTION_LIST)]
    public stMunpaAuctionItem[] stMunpaAuctionList = [];
}

/// <summary>A guild as the search lists it.</summary>
public sealed class MunpaList
{
    public int iFederationMark;
    public int iFederationUnique;

    [Text(DEFINE.MAX_FEDERATION_NAME)]
    public string strFederationname = "";

    [Count(6)]
    public byte[] byPadding = [];
    public uint uMUnique;

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string name = "";

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string masterName = "";

    [Text(DEFINE.LENGTH_MSG)]
    public string intro = "";
    public int markIDX;
    public ulong ui64Exp;
    public ulong ui64CastleBattleExp;
    public uint uMunpaInfo;
}

/// <summary>An allied or hostile guild.</summary>
public sealed class MunpaList_Simple
{
    public uint uMUnique;

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string name = "";

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string masterName = "";
    public int markIDX;
}

/// <summary>One entry of the guild's history.</summary>
public sealed class MunpaLog
{
    public int type;

    /// <summary>In Unix seconds.</summary>
    public uint time;
    public int var;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string name = "";
}

/// <summary>One member of the guild.</summary>
public sealed class MunpaMemberList
{
    public uint uCUnique;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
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

/// <summary>One application to the guild.</summary>
public sealed class MunpaRequestList
{
    public uint uCUnique;
    public int job;
    public int lv;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string name = "";

    [Text(DEFINE.LENGTH_MSG)]
    public string msg = "";
}

/// <summary>A special guild buff and its level.</summary>
public sealed class MunpaSpecialBuffInfo
{
    public int _i32Index;
    public int _i32Level;
}

/// <summary>One lot of the guild auction.</summary>
public sealed class stMunpaAuctionItem
{
    public ulong ui64GroupUnique;
    public int i32ItemIndex;
    public int i32ItemCount;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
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

/// <summary>A kill by or of a member.</summary>
public sealed class stMunpaKillList
{
    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string i32MemberName = "";
    public int i32MemberJob;

    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string i32EnemyName = "";

    [Text(DEFINE.MAX_MUNPA_NAME)]
    public string i32EnemyMunpaName = "";
    public int i32EnemyMunpaSimbol;
    public int i32EnemyJob;
    public int i32Type;

    /// <summary>In Unix seconds.</summary>
    public int i32TimeStamp;
}

/// <summary>How often the guild has bought a raid bundle.</summary>
public sealed class stMunpaPurchaseCount
{
    public int _i32PurchaseType;
    public int _i32BundleIndex;
    public int _i32Count;
    public int _i32TimeType;
}

/// <summary>One raid, and the extra places bought for it.</summary>
public sealed class stMunpaRaidGroup
{
    public int _i32RaidGroup;
    public int _i32Open;

    /// <summary>Per raid grade.</summary>
    [Count(DEFINE.MAX_MUNPA_RAID_GRADE)]
    public int[] _i32GradeAddMemberCount = [];
}
