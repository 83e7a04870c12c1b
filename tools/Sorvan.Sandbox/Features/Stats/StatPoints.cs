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
            hero.SpentStats[stat] = hero.SpentStats.GetValueOrDefault(stat) + raise;
        hero.StatPoints -= request.iAddStat;
        player.Send(new SP_CharStatUp { iResult = Accepted, balanceInfo = hero.Balance() });
        player.SendVitals();
        player.Achieve(GoalType.Lesson, Lessons.StatPoint);
    }

    /// <summary>How far each asked total lies above the one that the client was shown.</summary>
    private static int[] Added(BalanceInfo shown, CP_CharStatUp request) =>
        [
            request.iHim - shown.ihim,
            request.iMin - shown.imin,
            request.iKi - shown.iki,
            request.iGee - shown.igee,
            request.iHwa - shown.i32Hwa,
            request.iTo - shown.i32To,
        ];
}
