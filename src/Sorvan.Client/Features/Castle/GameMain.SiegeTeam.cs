/*
 * Tells whether a team id met on a castle map is the player's own. GetCastleTeamType runs the
 * known castles through TeamAt, which skips those whose war map is not the current one, and takes
 * the first that gives a tie. A team is named by the guild id of its side, so the answer comes
 * from comparing two guild ids.
 */
namespace Sorvan.Client;

// Which team of a siege the player fights for.
public sealed partial class GameMain
{
    /// <summary>Why the player belongs to a team. The numbers appear in error reports.</summary>
    private enum SiegeTie
    {
        /// <summary>
        /// Has to stay the zero value, since TeamAt returns default for no tie.
        /// </summary>
        None,
        OwnGuild,
        AllyOfDefender,
        AllyOfChallenger,
        HiredByDefender,
        HiredByChallenger,
    }

    private bool IsOnCastleMap => CurrentMap?.MapType == enum_MapType.CastleMap;

    /// <summary>1 when the team is the player's, 2 when it is another, 0 outside a siege or when that is unknown.</summary>
    public int GetCastleTeamType(uint castleTeamUnique)
    {
        if (!IsOnCastleMap || castleTeamUnique == 0)
            return 0;

        var (team, tie) = dic_Castle
            .Select(castle => TeamAt(castle.Key, castle.Value))
            .FirstOrDefault(found => found.Tie != SiegeTie.None);
        // A tie may still carry team 0, when the hiring side has no guild id, so the team is
        // tested and not the tie.
        if (team != 0)
            return team == castleTeamUnique ? 1 : 2;

        Debug.LogError($"myCastleTeamUnique = 0 Error{castleTeamUnique} / {MyMunpaUnique} / {MyMapIndex} / {(int)tie}");
        return 0;
    }

    private (uint Team, SiegeTie Tie) TeamAt(int castleId, class_CastleInfo castle)
    {
        const int castleOpenToAllies = 1;
        if (
            !Tables.Get<TextData_CastleInfo>().m_dicTextData_CastleInfo.TryGetValue(castleId, out var row)
            || row.iCastle_WarMapID != MyMapIndex
        )
            return default;

        var guild = MyMunpaUnique;
        var defender = castle.m_MunpaSimpleInfo.uMUnique;
        // An empty slot becomes 0 and keeps its place, so index 0 stays the first challenger; the
        // tests for guild 0 below keep a player without a guild from matching such a slot.
        var challengers = castle.m_MunpaSimpleInfo_Challenge.Select(challenger => challenger?.uMUnique ?? 0).ToList();
        var mayJoinAsAlly = guild != 0 && row.iCastle_Type == castleOpenToAllies;

        if (guild != 0 && (guild == defender || challengers.Contains(guild)))
            return (guild, SiegeTie.OwnGuild);
        if (mayJoinAsAlly && dicAllianceMunpaData.ContainsKey(defender))
            return (defender, SiegeTie.AllyOfDefender);
        // Of the challengers, only the first takes allies and mercenaries, while the player's own
        // guild may stand in any slot.
        if (mayJoinAsAlly && dicAllianceMunpaData.ContainsKey(challengers[0]))
            return (challengers[0], SiegeTie.AllyOfChallenger);
        return castle.iMyMercenary switch
        {
            1 => (defender, SiegeTie.HiredByDefender),
            2 => (challengers[0], SiegeTie.HiredByChallenger),
            _ => default,
        };
    }
}
