using static Sorvan.Data.CharacterStat;

namespace Sorvan.Sandbox;

/// <summary>Spending stat points. The client names the totals that it wants; the difference is what it spends.</summary>
internal static class StatPoints
{
    private const int Accepted = 0;
    private const int Refused = 1;

    private static readonly CharacterStat[] Stats = [STR, SPD, ENR, ITL, FRP, TP];

    [Handles]
    private static void Spend(Player player, CP_CharStatUp request)
    {
        var hero = player.Hero;
        var added = Added(hero.Balance(), request);
        var valid =
            added.All(raise => raise >= 0)
            && added.Sum() == request.iAddStat
            && request.iAddStat > 0
            && request.iAddStat <= hero.StatPoints;
        if (!valid)
        {
            player.Send(new SP_CharStatUp { iResult = Refused, balanceInfo = hero.Balance() });
            return;
        }

        foreach (var (stat, raise) in Stats.Zip(added))
            hero.SpentStats[stat] = hero.SpentStats.GetValueOrDefault(stat) + (int)raise;
        hero.StatPoints -= request.iAddStat;
        player.Send(new SP_CharStatUp { iResult = Accepted, balanceInfo = hero.Balance() });
        player.SendVitals();
        player.Achieve(GoalType.Lesson, Lessons.StatPoint);
    }

    /// <summary>
    /// How far each asked total lies above the one that the client was shown, in whole numbers wide enough that no
    /// forged total can wrap round into a small one.
    /// </summary>
    private static long[] Added(BalanceInfo shown, CP_CharStatUp request) =>
        [
            (long)request.iHim - shown.ihim,
            (long)request.iMin - shown.imin,
            (long)request.iKi - shown.iki,
            (long)request.iGee - shown.igee,
            (long)request.iHwa - shown.i32Hwa,
            (long)request.iTo - shown.i32To,
        ];
}
