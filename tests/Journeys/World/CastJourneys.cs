/*
 * Shows the painted figures in a running client, checks that their art is present and takes a
 * picture of them. The first journey spawns a row of NPCs on a cleared field and turns them
 * through eight facings; the second puts six job portraits on a canvas without entering the world.
 * Both assert before the shot, so a failed check leaves no picture.
 */
namespace Sorvan.Journeys;

/// <summary>Everyone who is painted, as the client shows them.</summary>
public sealed class CastJourneys
{
    [Theory]
    [InlineData("townsfolk", Maps.Village, new[] { 31, 32, 33, 34, 35, 36, 37, 38 })]
    [InlineData("monsters", Maps.Fields, new[] { 1001, 1002, 1003, 1004, 1005, 1006, 1100 })]
    public void Each_has_a_look_of_its_own_in_every_facing(string picture, int map, int[] kinds)
    {
        using var game = Game.EnterWorld(hero => hero.Wearing(1002).Wearing(1102).Wearing(Items.RattanShield).At(map))
            .ClearField();
        // Integer division makes the steps uneven: places 0, 1, 2, 3 give x -6, -5, -3, -2, while
        // y falls from 4 by the same amounts.
        var line = kinds.Select((kind, place) => game.Spawn(kind, place * 3 / 2 - 6, 4 - place * 3 / 2)).ToList();

        // Facing 3 comes last because the shot below shows the facing the loop ends on.
        foreach (int sector in new[] { 0, 1, 2, 4, 5, 6, 7, 3 })
        {
            line.ForEach(npc => npc.ForceDirection(sector));
            game.Frames(2);
            var sheets = line.Select(npc => npc.Node.FindBelow<Animator>()!.Node.Get<SpriteRenderer>().Sprite?.Texture);
            // OfType drops the null of a missing sprite, so a figure without a texture fails the
            // count just as a shared sheet does.
            Assert.Equal(kinds.Length, sheets.OfType<Texture>().Distinct().Count());
        }
        line[1].ShowOutLine();
        game.Shot($"figures/{picture}");
    }

    [Theory]
    [InlineData(PCSex.Man)]
    [InlineData(PCSex.Woman)]
    public void Every_job_has_a_whole_portrait_that_can_play_its_gestures(PCSex sex)
    {
        using var game = Game.Launch();
        var canvas = new Node("Portraits", game.Stage.Scene).With(new Canvas { Order = 500 });
        foreach (var job in Enumerable.Range(1, 6).Select(number => (PCJob)number))
        {
            var figure = HeroPortrait.Create(job, sex);
            canvas.With(
                new Node { Scale = new(0.8f) }
                    .With(new RendererGraphic(figure))
                    .At(Align.Center, 310 * (int)job - 1060, -300)
            );
            // Job 1 plays random2, job 2 random3 and job 3 random1; jobs 4 to 6 repeat that round.
            figure.Play($"random{1 + (int)job % 3}", track: 1);
            Assert.All(figure.Skeleton.Bones, bone => Assert.NotNull(bone.Sprite));
        }
        game.Shot($"figures/portraits-{sex}".ToLowerInvariant(), after: 0.5f);
    }
}
