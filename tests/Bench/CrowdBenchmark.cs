using Sorvan.Client;
using Sorvan.Sandbox;

namespace Sorvan.Bench;

/// <summary>A screen full of dressed players and monsters, all of them walking all the time.</summary>
public sealed class CrowdBenchmark : Benchmark
{
    private const int Fields = 3;
    private const int FirstMonster = 1001;
    private const int MonsterKinds = 6;

    // Frames between steps: as often as each can walk.
    private const int PlayerStepFrames = 23;
    private const int MonsterStepFrames = 60;

    private static readonly Cell Middle = new(200, 184);

    public override string Name => "crowd";

    public override IEnumerable<(string Key, double Value)> Measure()
    {
        var crowd = TimeCrowdOf(200);
        yield return ("crowd_frame_ms", crowd.Frame);
        yield return ("crowd_frame_over_floor", crowd.Frame / crowd.Floor);
        yield return ("crowd_cpu_ms", crowd.Cpu);
        yield return ("crowd_cpu_400_over_100", TimeCrowdOf(400).Cpu / TimeCrowdOf(100).Cpu);
    }

    private static FrameTimes TimeCrowdOf(int figures)
    {
        using var game = Game.EnterWorld(hero => hero.At(Fields, Middle.X, Middle.Y));
        var walkers = new List<(Unit Unit, Cell Place)>();
        game.Sandbox.Run(world =>
            walkers.AddRange(
                PlacesOnScreen()
                    .Take(figures)
                    .Select((place, number) => (Figure(world.ZoneOf(Fields), number, place), place))
            )
        );
        game.WaitUntil(() =>
            walkers.TrueForAll(walker => GameMain.instance.liveFieldDic.ContainsKey(walker.Unit.FieldId))
        );
        game.Shot($"bench/crowd-{figures}");

        var frame = 0;
        return FrameTimes.Measure(game, beforeFrame: () => game.Sandbox.Run(_ => Pace(walkers, frame++)));
    }

    /// <summary>The cells of the window's picture, in a fixed but scattered order.</summary>
    private static Cell[] PlacesOnScreen()
    {
        const int Reach = 14;
        var span = Enumerable.Range(-Reach, 2 * Reach + 1).ToList();
        Cell[] places =
        [
            .. from across in span
            from up in span
            where (across + up) % 2 == 0
            select Middle + new Cell((up + across) / 2, (up - across) / 2),
        ];
        new Random(1).Shuffle(places);
        return places;
    }

    private static Unit Figure(Zone zone, int number, Cell place)
    {
        var kind = number / 2;
        if (number % 2 == 1)
            return zone.Spawn(FirstMonster + kind % MonsterKinds, place);

        var job = (PCJob)(1 + kind % 6);
        var armour = 1 + kind % 3;
        return zone.AddScriptedPlayer(
            $"Walker{number}",
            place,
            hero => hero.Wearing(1000 + armour).Wearing(1100 + armour).Wearing(1200 + armour),
            job,
            sex: kind / 6 % 2
        );
    }

    /// <summary>Each goes to and fro between its place and the next cell, out of step with the others.</summary>
    private static void Pace(List<(Unit Unit, Cell Place)> walkers, int frame)
    {
        foreach (var (number, (unit, place)) in walkers.Index())
        {
            if ((frame + number) % (unit is Avatar ? PlayerStepFrames : MonsterStepFrames) == 0)
                unit.Zone.Move(
                    unit,
                    unit.Cell == place ? Character.GetNextTileofDir(place, number / 2 % Character.Sectors) : place
                );
        }
    }
}
