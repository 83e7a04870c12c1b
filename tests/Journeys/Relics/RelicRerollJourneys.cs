/*
 * Runs the automatic reroll on a part that is already restored, with the server's rolls queued in
 * advance. The hero starts with an opened relic and a part at grade 1, picks the part in the
 * window and starts the run. The part's grade, the run's flag and the rubies spent then show where
 * it stopped, and a relog confirms the result.
 */
namespace Sorvan.Journeys;

/// <summary>Rolling a restored relic part's grade again, automatically, until it reaches the grade chosen.</summary>
public sealed class RelicRerollJourneys
{
    private const int Bell = 1;
    private const int BellBody = 1;
    private const int BellMap = 3;
    private const int Ingot = 7008;

    [Fact]
    public void An_automatic_reroll_stops_once_the_part_reaches_the_grade_and_both_sides_agree_after_a_relog()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(30).Holding(Ingot, 20);
            hero.OpenedRelics.Add(Bell);
            hero.RelicParts[BellBody] = 1;
            hero.RelicPoints = 100;
            hero.Rubies = 100;
        });
        game.Sandbox.Run(world =>
        {
            // The first roll gives 1, below the target of 2, so the run goes on. The second gives
            // 3, which passes the target and ends it: reaching means at least, not exactly.
            world.RelicFates.Enqueue(1);
            world.RelicFates.Enqueue(3);
        });

        game.OpenRelics()
            .Tap(Target.Of<RelicTabButton>(tab => tab.MapIndex == BellMap))
            .Tap(Target.Of<RelicInnerTabButton>(entry => entry.RelicInfo?.iRelic_Index == Bell));
        game.Tap(Target.Of<RelicIcon>(slot => slot.RelicPartsID == BellBody)).Expect("Restoring again needs");
        game.Tap("Reroll to a grade").Expect("Restore again until the part reaches", "Grade 2");
        game.Shot("relics/restore-reroll-target");

        game.Tap("Start");
        game.WaitUntil(() => game.Hub.dicRelicParts_HoldData[BellBody].iRelic_Option == 3, what: "grade 3");
        game.Expect("The part has reached its grade.").Shot("relics/restore-rerolled");
        // The grade arrives before the run is known to be over, so the rubies are counted only
        // after the flag clears.
        game.WaitUntil(() => !game.Hub.PlayUIManager.RelicUIContainer!.RegistCon._AutoRestore, what: "the run's end");
        // Two rolls at 20 rubies each take 100 down to 60; a third roll would show here as a lower
        // number.
        Assert.Equal(60, game.Hub.rubies);

        game.Relog();
        Assert.Equal(3, game.Hub.dicRelicParts_HoldData[BellBody].iRelic_Option);
        Assert.Equal((3, 60), game.FromServer(player => (player.Hero.RelicParts[BellBody], player.Hero.Rubies)));
    }
}
