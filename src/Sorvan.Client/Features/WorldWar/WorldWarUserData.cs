/*
 * Holds one fighter's figures, copied from a server entry or from another record, so that the
 * board, the player's own data and each list row keep separate instances.
 */
namespace Sorvan.Client;

/// <summary>One player's line on the world war's score board.</summary>
public sealed class WorldWarUserData
{
    public byte byTeamUnique { get; set; }
    public byte byJob { get; set; }
    public short iPlayerNum { get; set; }
    public short iKillCount { get; set; }
    public short iDeathCount { get; set; }
    public int iCharUnique { get; set; }
    public int iScore { get; set; }
    public int iTeamScore { get; set; }

    /// <summary>The player's share of the team's score.</summary>
    public float fContribution => iScore < 1 || iTeamScore < 1 ? 0 : (float)iScore / iTeamScore;

    /// <summary>
    /// Changes only the divisor of fContribution, which is worked out on each read: with a score of
    /// 50, a team total going from 100 to 200 turns 0.5 into 0.25. SetUserRank calls it for the
    /// whole team, since a new total shifts every share.
    /// </summary>
    public void ContributionUpdate(int _iTeamScore) => iTeamScore = _iTeamScore;

    public void CopyData(stEventServerRVRRankInfo entry)
    {
        byTeamUnique = entry.byTeamUnique;
        byJob = entry.byJob;
        iPlayerNum = entry.i16PlayerNum;
        iKillCount = entry.i16KillCount;
        iDeathCount = entry.i16DeathCount;
        iCharUnique = entry.i32CharUnique;
        iScore = entry.i32Score;
        iTeamScore = entry.i32TeamScore;
    }

    /// <summary>
    /// A property left out here would not reach Hub.MyWorldWarData or the list rows, which are
    /// filled through this overload.
    /// </summary>
    public void CopyData(WorldWarUserData source)
    {
        byTeamUnique = source.byTeamUnique;
        byJob = source.byJob;
        iPlayerNum = source.iPlayerNum;
        iKillCount = source.iKillCount;
        iDeathCount = source.iDeathCount;
        iCharUnique = source.iCharUnique;
        iScore = source.iScore;
        iTeamScore = source.iTeamScore;
    }
}
