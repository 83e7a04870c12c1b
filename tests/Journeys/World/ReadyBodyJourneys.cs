/*
 * Checks that bodies, plates and sparks are made ahead of need, so that arrivals and blows draw on
 * stock. Tests enter a map and run 60 frames, in which the pools fill to the plan in
 * `ReadyNpcBodies`, and then compare counts before and after a spawn, a warp or a blow. One test
 * measures allocated bytes on its own thread, and the class belongs to the `AllocationCounts`
 * collection. The helpers at the end count the living, the plates and the spare sparks that these
 * comparisons rest on.
 */
namespace Sorvan.Journeys;

/// <summary>
/// The bodies that the NPC pool keeps ready, with their plates, and the sparks of blows that the effect pool keeps, for
/// those whom the map holds.
/// </summary>
[Collection(AllocationCounts.Name)]
public sealed class ReadyBodyJourneys
{
    [Fact]
    public void A_newcomer_takes_a_ready_body_and_its_plate_and_more_monsters_than_the_plan_get_more()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields)).Frames(60);
        var (pool, ready) = (game.Hub.NPCPoolManager, game.Hub.ReadyNpcBodies);
        // The plan must cover the living and half as many again, rounded down: 5 living ask for at
        // least 15 / 2 = 7 bodies.
        Assert.True(ready.Wanted >= Living(game) * 3 / 2, $"{ready.Wanted} bodies are wanted for {Living(game)}.");
        Assert.Equal(ready.Wanted, pool.CountOf(GameMain.NPCTemplate));

        var (bodies, plates) = (pool.CountOf(GameMain.NPCTemplate), Plates(game));
        var keeper = game.Spawn(Npcs.Keeper);
        // Equal counts mean that the keeper took a body and a plate that already existed; a newly
        // made one would raise a number.
        Assert.Equal((bodies, plates), (pool.CountOf(GameMain.NPCTemplate), Plates(game)));
        Assert.True(game.Frames(3).Sees(keeper.GetName()), "The newcomer's plate does not show its name.");

        // A crowd beyond what the plan holds: the pool catches up within a second or so, a few bodies a frame.
        for (var i = 0; i < 40; i++)
            game.Spawn(Npcs.Wolf, dx: -6 + i % 12, dy: 3 + i / 12);
        game.Frames(90);
        // The forty wolves alone raise the demand by 60 bodies, so a plan fixed when the map came
        // up would fall short here.
        Assert.True(ready.Wanted >= Living(game) * 3 / 2, $"{ready.Wanted} bodies are wanted for {Living(game)}.");
        Assert.Equal(ready.Wanted, pool.CountOf(GameMain.NPCTemplate));
    }

    [Fact]
    public void A_monster_that_talks_arrives_in_a_ready_body_without_making_room_for_its_words()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields)).Frames(60);
        var bandit = Shortcuts.Tables.Npcs.Find(Npcs.Bandit)!;
        var (pool, ready) = (game.Hub.NPCPoolManager, game.Hub.ReadyNpcBodies);
        // Taken out before the measuring starts, so that only the filling of the plate is counted
        // and not the search in the pool.
        var body = pool.OutPool(GameMain.NPCTemplate, prefer: ReadyBodies.BodyFor(bandit))!.Get<NPC>();

        // The second of its lines is long enough to be said in two.
        var before = GC.GetAllocatedBytesForCurrentThread();
        body.NPCHudCanvas.ShowIdentity(bandit, isDead: false);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Only as many bodies as there are bandits, and half as many again, keep room for words.
        var (bodies, talking) = (pool.CountOf(GameMain.NPCTemplate), pool.CountOf(GameMain.NPCTemplate, ReadyToTalk));
        // With 31 bodies the limit is 31 / 2 = 15, so at most 14 may have room for words, yet
        // never fewer than the plan wants.
        Assert.True(talking >= ready.WantedTalking && talking < bodies / 2, $"{talking} of {bodies} bodies can talk.");
        // A boar prefers a body without that room, which leaves the others for those who talk.
        var boar = pool.OutPool(
            GameMain.NPCTemplate,
            prefer: ReadyBodies.BodyFor(Shortcuts.Tables.Npcs.Find(Npcs.Boar)!)
        );
        Assert.False(boar!.Get<NPC>().IsReadyToTalk);
    }

    private static bool ReadyToTalk(Node body) => body.Get<NPC>().IsReadyToTalk;

    [Fact]
    public void Another_map_is_made_ready_for_its_own()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields)).Frames(60);
        game.Warp(Maps.Village).Frames(60);

        var (pool, ready) = (game.Hub.NPCPoolManager, game.Hub.ReadyNpcBodies);
        Assert.True(ready.Wanted >= Living(game) * 3 / 2, $"{ready.Wanted} bodies are wanted for {Living(game)}.");
        Assert.Equal(ready.Wanted, pool.CountOf(GameMain.NPCTemplate));
        Assert.All(game.Hub.liveFieldDic.Values.OfType<NPC>(), npc => Assert.NotEqual(0, npc.Index));
    }

    [Fact]
    public void A_struck_monster_takes_a_spark_made_while_the_map_came_up()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields)).Frames(60);
        // The list is a copy taken before the blow, so the spark on the monster can be recognised
        // as one of these nodes.
        var spares = Sparks(game);
        Assert.True(spares.Count >= Living(game), $"{spares.Count} sparks are ready for {Living(game)}.");

        var monster = game.Hub.liveFieldDic.Values.OfType<NPC>().First(npc => npc.deadOrAlive == DeadOrAlive.ALIVE);
        monster.Hit("");
        var spark = Assert.Single(
            monster.Node.AllBelow<EffectEndEvent>(),
            effect => effect.Node.Name == Character.HitSpark
        );
        Assert.Contains(spark.Node, spares);
        // Exactly one spare has gone, so the blow neither took a second one nor was the stock
        // refilled at once.
        Assert.Equal(spares.Count - 1, Sparks(game).Count);
    }

    /// <summary>
    /// Looks only under the pool's "Spare" child, so sparks now playing on a monster are left out.
    /// `Single` throws if that child is missing or doubled.
    /// </summary>
    private static List<Node> Sparks(Game game) =>
        [
            .. game
                .Hub.EffectPoolManager.Node.Children.Single(child => child.Name == "Spare")
                .Children.Where(spare => spare.Name == Character.HitSpark),
        ];

    /// <summary>
    /// The dead are left out even while they still lie in `liveFieldDic`.
    /// </summary>
    private static int Living(Game game) =>
        game.Hub.liveFieldDic.Values.OfType<NPC>().Count(npc => npc.deadOrAlive == DeadOrAlive.ALIVE);

    /// <summary>
    /// Counts only children that carry an `NPCCanvas`, so whatever else hangs in the same container
    /// does not disturb the comparison.
    /// </summary>
    private static int Plates(Game game) =>
        game.Hub.PlayUIManager._HudCanvasManager.Content.Children.Count(plate => plate.Find<NPCCanvas>() is not null);
}
