namespace Sorvan.Client;

/// <summary>One guild as a list shows it, or the player's own guild as its information page does.</summary>
public sealed class MunpaData
{
    public int iFederationMark { get; set; }

    /// <summary>The alliance the guild belongs to; 0 for none.</summary>
    public int iFederationUnique { get; set; }
    public string strFederationName { get; set; } = "";
    public uint munpaUnique { get; set; }
    public string name { get; set; } = "";
    public string masterName { get; set; } = "";
    public int markIDX { get; set; }
    public int lv { get; set; }
    public ulong exp { get; set; }
    public ulong CastleBattleExp { get; set; }
    public string intro { get; set; } = "";

    /// <summary>0 lets anyone join, 1 takes applications, anything else takes nobody.</summary>
    public int set { get; set; }
    public int memberCnt { get; set; }

    /// <summary>The funds, known only for the player's own guild.</summary>
    public uint uMunpaDia { get; set; }

    public ulong u64MunpaCoin { get; set; }
}

/// <summary>One member of the player's guild.</summary>
public sealed class MunpaMemberData
{
    public uint uCUnique { get; set; }
    public string name { get; set; } = "";
    public int mClass { get; set; }
    public int mJob { get; set; }

    /// <summary>Attended today.</summary>
    public bool bAccess { get; set; }
    public ulong contribution { get; set; }
    public ulong WeeklyContribution { get; set; }
    public ulong ui64CastleBattleExp { get; set; }

    /// <summary>Server time of the last logout; 0 while playing.</summary>
    public uint uLastLogoutT { get; set; }

    /// <summary>A member of the guild's list: rank, job and attendance are packed in <c>uMemberInfo</c>.</summary>
    public static MunpaMemberData Of(MunpaMemberList entry) =>
        new()
        {
            uCUnique = entry.uCUnique,
            name = entry.name,
            mClass = (int)Hub.GetOut_InBits(entry.uMemberInfo, 0xF, 0),
            mJob = (int)Hub.GetOut_InBits(entry.uMemberInfo, 0xF, 4),
            bAccess = Hub.GetOut_InBits(entry.uMemberInfo, 0xF, 8) == 1,
            contribution = entry.u64Contribution,
            WeeklyContribution = entry.u64WeeklyContribution,
            ui64CastleBattleExp = entry.ui64CastleBattleExp,
            uLastLogoutT = entry.uLastLogOutTimeStamp,
        };
}

/// <summary>A hero who asks to join the player's guild. A level above 1000 is a rebirth level.</summary>
public sealed class MunpaRequestData
{
    public uint uCUnique { get; set; }
    public int lv { get; set; }
    public int job { get; set; }
    public string name { get; set; } = "";
    public string msg { get; set; } = "";
}

/// <summary>The pages of the guild window: the first four for a player without a guild, the rest for a member.</summary>
public enum MunpaUIType
{
    Recruit = 0,
    Rank = 1,
    ApplyList = 2,
    Foundation = 3,
    Info = 4,
    Rank2 = 5,
    Member = 6,
    Quest = 7,
    WhereHouse = 8,
    Manage = 9,
    Hall = 10,
    Buff = 11,
    Auction = 12,
}

public enum MunpaMemberClass
{
    Member = 0,
    Master = 1,
    ViceMaster = 2,
    Elder = 3,
}

public enum enum_MunpaMemberSortType
{
    CLASS = 0,
    CASTLE_EXP = 1,
    WEEKLY_CONTRIBUTE = 2,
    MEMBER_CONTRIBUTE = 3,
    COUNT = 4,
}

public enum enum_MunpaAllianceStatusTab
{
    Alliance = 0,
    Enemy = 1,
    Request = 2,
}
