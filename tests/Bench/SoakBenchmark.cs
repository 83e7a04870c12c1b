using Sorvan.Client;
using Sorvan.Sandbox;

namespace Sorvan.Bench;

/// <summary>
/// Four hours of the game's own automatic hunting on the virtual clock, moving between the fields and the cave every
/// quarter of an hour, while the sandbox serves monsters and map changes. What the heap holds after the first hour
/// should hardly grow by the fourth. An act that the hunt's watchdog has to give up on is reported as an error, which
/// ends the run.
/// </summary>
public sealed class SoakBenchmark : Benchmark
{
    private const float FrameSeconds = 0.1f;
    private const float StaySeconds = 15 * 60;
    private const float LookSeconds = 10;
    private const int Hours = 4;

    private static readonly (int Map, Cell Place)[] Grounds =
    [
        (Maps.Fields, new(198, 183)),
        (Maps.Cave, new(176, 190)),
    ];

    public override string Name => "soak";

    public override IEnumerable<(string Key, double Value)> Measure()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AsVeteran().At(Grounds[0].Map, Grounds[0].Place.X, Grounds[0].Place.Y)
        );
        var carried = game.Hub.inventoryItems.Keys.ToHashSet();
        List<long> heldAfterHour = [];
        HashSet<uint> met = [];
        var stays = 0;
        for (var hour = 1; hour <= Hours; hour++)
        {
            for (var stay = 0; stay < 3600 / StaySeconds; stay++, stays++)
            {
                var (map, place) = Grounds[stays % Grounds.Length];
                if (stays > 0)
                    game.Warp(map, place);
                ThrowAwayLoot(game, carried);
                Hunt(game, met);
            }
            heldAfterHour.Add(Held());
            Console.WriteLine(
                $"  after hour {hour}: {heldAfterHour[^1] / 1e6:N1} MB held, {met.Count} monsters met, {stays} maps"
            );
        }
        yield return ("soak_heap_growth_percent", 100.0 * (heldAfterHour[^1] - heldAfterHour[0]) / heldAfterHour[0]);
    }

    /// <summary>Hunts on the current map, noting every monster seen: a slain one comes back under a new number.</summary>
    private static void Hunt(Game game, HashSet<uint> met)
    {
        var hunting = game.Hub.autoPlay;
        hunting.SaveAutoPlayPos();
        hunting.StartAutoPlay();
        for (var looked = 0f; looked < StaySeconds; looked += LookSeconds)
        {
            game.Wait(LookSeconds, FrameSeconds);
            met.UnionWith(game.Hub.liveFieldDic.Values.OfType<NPC>().Select(monster => monster.unique));
        }
        if (!hunting.autoPlaytoggle)
            throw game.Failure("The hunt stopped by itself.");
    }

    /// <summary>
    /// Empties the bag of what the hunt has brought in, as a hunter does between grounds: in a full bag every blow is
    /// refused, and the hunt would stand still, struck at, until its watchdog gave up on each target in turn.
    /// </summary>
    private static void ThrowAwayLoot(Game game, HashSet<ulong> carried)
    {
        ulong[] loot = [.. game.Hub.inventoryItems.Keys.Where(unique => !carried.Contains(unique))];
        if (loot.Length == 0)
            return;
        game.Hub.networkMain.ItemDeleteBundle(0, loot);
        game.WaitUntil(() => !game.Hub.inventoryItems.Keys.Any(loot.Contains), what: "the loot thrown away");
    }

    private static long Held()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
