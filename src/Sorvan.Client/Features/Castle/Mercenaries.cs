namespace Sorvan.Client;

/// <summary>Which list the mercenary list shows.</summary>
public enum enum_MercenaryListType
{
    Recruit,
    Volunteer,
    Reward,
}

/// <summary>What the mercenary pages ask of a castle: its kind, its siege and its two hiring sides.</summary>
public static class Mercenaries
{
    /// <summary>The holder's call for mercenaries is keyed by the castle; the first challenger's by this more.</summary>
    public const int ChallengerKey = 1_000_000;

    public const int StrongPoint = 0;
    public const int MainCastle = 1;
    public const int WorldCastle = 2;

    public const int MinimumLevel = 100;

    public static _TextData_CastleInfo? Row(int castleID) =>
        Tables.Get<TextData_CastleInfo>().m_dicTextData_CastleInfo.GetValueOrDefault(castleID);

    /// <summary>The siege that a castle of that kind follows; none for a kind the game does not know.</summary>
    public static CastleProcess? SiegeOf(int castleType) =>
        castleType switch
        {
            MainCastle => Hub.CastleProcess,
            WorldCastle => Hub.CastleProcess_World,
            StrongPoint => Hub.CastleProcess_StrongPoint,
            _ => null,
        };

    public static enum_CastleState StateOf(_TextData_CastleInfo row) =>
        SiegeOf(row.iCastle_Type)?.CastleState ?? enum_CastleState.None;

    public static bool IsRecruiting(_TextData_CastleInfo row) => StateOf(row) == enum_CastleState.MercenaryRecruit;

    public static uint MyGuild => Hub.myPC?.munpaInfo.MunpaUnique ?? 0;

    public static bool IsGuildMaster => Hub.myPC?.munpaInfo.iClass == 1;

    public static uint Holder(class_CastleInfo castle) => castle.m_MunpaSimpleInfo.uMUnique;

    public static uint FirstChallenger(class_CastleInfo castle) => castle.m_MunpaSimpleInfo_Challenge[0]?.uMUnique ?? 0;

    public static class_MunpaSimpleInfo Side(class_CastleInfo castle, int side) =>
        side == 1 ? castle.m_MunpaSimpleInfo : castle.m_MunpaSimpleInfo_Challenge[0] ?? new();

    /// <summary>The player's guild hires here: it holds the castle or challenges it first.</summary>
    public static bool Recruits(class_CastleInfo castle) =>
        MyGuild != 0 && (MyGuild == Holder(castle) || MyGuild == FirstChallenger(castle));

    /// <summary>The player's guild holds the castle or is one of its six challengers.</summary>
    public static bool TakesPart(class_CastleInfo castle) =>
        MyGuild != 0
        && (MyGuild == Holder(castle) || castle.m_MunpaSimpleInfo_Challenge.Any(side => side?.uMUnique == MyGuild));

    /// <summary>
    /// How many a side may hire: 150 for the attackers of a held main castle and for both sides of one that nobody
    /// holds, 50 otherwise.
    /// </summary>
    public static int Capacity(class_CastleInfo castle, _TextData_CastleInfo row, bool attacker) =>
        row.iCastle_Type == MainCastle && (castle.iDefenseSucCnt < 0 || attacker) ? 150 : 50;

    public static string? JobIcon(int job) => Hub.GetJobIcon((PCJob)job) is { Length: > 0 } icon ? icon : null;

    /// <summary>The castle's mercenaries, or its rewards, in the order of the server's list.</summary>
    public static IReadOnlyCollection<class_MercenaryList>? ListOf(int castleID, enum_MercenaryListType type) =>
        (type == enum_MercenaryListType.Reward ? Hub.dic_MercenaryReward : Hub.dic_Mercenary)
            .GetValueOrDefault(castleID)
            ?.Values;
}
