/*
 * Moves the calendar past the end of a killing period and checks that the client learns the hero's
 * place in it, both while playing and on entering again.
 */
namespace Sorvan.Journeys;

public sealed class PastKillRankJourneys
{
    [Fact]
    public void The_place_of_the_last_killing_period_is_told_on_entering_and_again_when_the_week_is_decided()
    {
        using var game = Game.EnterWorld(hero => hero.Pk = new(1_000, 100, 0));
        // The calendar may move only after this first decision, when the client still has 0, no
        // place.
        game.WaitUntil(
            () => game.Sandbox.Run(world => world.Saved.KillingDecided) != 0,
            seconds: 90,
            what: "the first decision"
        );
        Assert.Equal(0, game.Hub.past_Pvp_Rank);

        // Monday's midnight makes this period the last one, where nobody has more points.
        game.Host.Calendar.Advance(TimeSpan.FromDays(4.5));
        game.WaitUntil(() => game.Hub.past_Pvp_Rank == 1, seconds: 90, what: "the first place of the last period");
        // The decision moves the running record to PreviousPk and starts the new period from
        // zeros.
        Assert.Equal(
            (new PkRecord(1_000, 100, 0), new PkRecord(0, 0, 0)),
            game.FromServer(player => (player.Hero.PreviousPk, player.Hero.Pk))
        );

        game.Relog();
        game.WaitUntil(() => game.Hub.past_Pvp_Rank == 1, what: "the place told again on entering");
    }
}
