namespace Sorvan.Protocol;

/// <summary>Which guilds <see cref="CP_Munpa_List"/> asks for.</summary>
public enum MunpaListRequest
{
    Ranking = 0,
    Recruiting = 1,
    Search = 2,
    AppliedTo = 3,
}

/// <summary>What <see cref="CP_Munpa"/> asks for.</summary>
public enum MunpaRequest
{
    ChangeJoinSettings = 0,
    Attend = 1,
    Donate = 2,
    ChangeRank = 4,
    WarpToAllianceMap = 5,
    Approve = 100,
    Refuse = 101,
    Apply = 102,
    WithdrawApplication = 103,
    Expel = 105,
    Disband = 1000,
    Leave = 1001,
    ChangeMark = 2000,
}

/// <summary>What <see cref="CP_Munpa_Alliance"/> asks for.</summary>
public enum MunpaAllianceRequest
{
    Ask = 1,
    Accept = 2,
    Refuse = 3,
    Break = 4,
    Withdraw = 5,
    DeclareEnemy = 10,
    RemoveEnemy = 11,
}

/// <summary>What <see cref="CP_MunpaHall_Process"/> asks for.</summary>
public enum MunpaHallRequest
{
    Rent = 0,
    Enter = 1,
    Leave = 3,
}

/// <summary>What <see cref="CP_MunpaRaid_Process"/> asks for.</summary>
public enum MunpaRaidRequest
{
    OpenTab = 1,
    AddEntry = 2,
    SummonBoss = 3,
    Enter = 4,
    Leave = 5,
}

/// <summary>What <see cref="CP_MUNPA_AUCTION"/> asks for.</summary>
public enum MunpaAuctionRequest
{
    Open = 1,
    Bid = 2,
}

/// <summary>What <see cref="CP_FEDERATION"/> asks for.</summary>
public enum FederationRequest
{
    None = 0,
    Open = 1,
    Search = 2,
    Found = 3,
    Apply = 4,
    AcceptGuild = 5,
    RejectGuild = 6,
    Leave = 7,
    ExpelGuild = 8,
    ChangeMark = 9,
    ProposeAlliance = 10,
    EndAlliance = 11,
    DeclareEnemy = 12,
    EndEnmity = 13,
    HandOverLead = 14,
    Disband = 15,
    Donate = 16,

    /// <summary>Sent by the server alone: the guild is in no alliance.</summary>
    NotInAlliance = 17,
    ListGuilds = 18,
    ListMembers = 19,
    ChangeTexts = 20,
    ChangeRecruiting = 21,
    Rename = 22,
    CancelApplication = 23,
}

/// <summary>What <see cref="CP_FEDERATION_EFFECT"/> asks for.</summary>
public enum FederationEffectRequest
{
    Upgrade = 2,
    Reset = 3,
}
