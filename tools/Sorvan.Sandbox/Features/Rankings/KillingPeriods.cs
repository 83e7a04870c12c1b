namespace Sorvan.Sandbox;

public sealed partial class SavedState
{
    /// <summary>The last decision of the killing rankings that this world has made, in Unix seconds; 0 before any.</summary>
    public long KillingDecided { get; set; }
}

/// <summary>
/// The killing period's end: at each decision the running period becomes the last one and a new one begins, and every
/// hero in play hears the place that the last period gave it, as each hero does on entering the world.
/// </summary>
internal static class KillingPeriods
{
    private const long PeriodSeconds = 7 * 86_400;

    [Every(60)]
    private static void Decide(World world)
    {
        var due = WebRankings.DecisionTime(world);
        var saved = world.Saved;
        if (saved.KillingDecided >= due)
            return;
        var (isFirst, hasGap) = (saved.KillingDecided == 0, due - saved.KillingDecided > PeriodSeconds);
        saved.KillingDecided = due;
        if (isFirst)
            return;

        // A world that slept through a whole period has nothing in it for the last one.
        foreach (var hero in saved.Heroes)
            (hero.PreviousPk, hero.Pk) = (hasGap ? new(0, 0, 0) : hero.Pk, new(0, 0, 0));
        foreach (var player in world.Players.Where(player => player.IsPlaying))
            TellPastRank(player);
    }

    [On(Moment.HeroChosen)]
    private static void TellPastRank(Player player) =>
        player.Send(new SP_PVP_Rank { iMyRank = PastRank(player.World, player.Hero) });

    /// <summary>The hero's place in the last period's killing ranking of its server, from 1; 0 outside it.</summary>
    public static int PastRank(World world, Hero hero)
    {
        var place = WebRankings
            .Killers(
                Standings.Everyone(world).Where(standing => standing.IsOn(hero.Server)),
                standing => standing.PreviousPk
            )
            .Take(WebRankings.MostRanked)
            .Select(standing => standing.Unique)
            .ToList()
            .IndexOf(hero.Unique);
        return place + 1;
    }
}
