using Sorvan.Sandbox;

namespace Sorvan.Bench;

/// <summary>A screen full of dressed players and monsters, all of them walking all the time.</summary>
public sealed class CrowdBenchmark : Benchmark
{
    /// <summary>Steps along the grid's axes from the middle of the screen to its edge.</summary>
    private const int Reach = 15;
    private const int FirstMonster = 1001;
    private const int MonsterKinds = 6;

    // Frames between steps: as often as each can walk.
    private const int PlayerStepFrames = 23;
    private const int MonsterStepFrames = 60;

    private static readonly Cell Middle = new(186, 186);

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
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields, Middle.X, Middle.Y)).ClearField();
        var crowd = game.FromServer(player => Gather(player.Avatar, figures));
        game.WaitUntil(() => crowd.TrueForAll(unit => game.Hub.liveFieldDic.ContainsKey(unit.FieldId)));

        var frame = 0;
        return FrameTimes.Measure(game, beforeFrame: () => game.Sandbox.Run(_ => Mill(crowd, frame++)));
    }

    private static bool IsOnScreen(Cell cell) => Math.Abs(cell.X - Middle.X) + Math.Abs(cell.Y - Middle.Y) <= Reach;

    private static List<Unit> Gather(Avatar viewer, int figures)
    {
        var span = Enumerable.Range(-Reach, 2 * Reach + 1).ToList();
        Cell[] places = [.. span.SelectMany(_ => span, (x, y) => Middle + new Cell(x, y)).Where(IsOnScreen)];
        new Random(1).Shuffle(places);
        var free = places.Where(place => viewer.Zone.HasRoomFor(viewer, place) && place != viewer.Cell);
        return [.. free.Take(figures).Select((place, number) => Figure(viewer.Zone, number, place))];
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

    /// <summary>Each steps to a free cell on the screen, out of step with the others.</summary>
    private static void Mill(List<Unit> crowd, int frame)
    {
        foreach (var (number, unit) in crowd.Index())
        {
            if ((frame + number / 2) % (unit is Avatar ? PlayerStepFrames : MonsterStepFrames) != 0)
                continue;

            var ways = Cells
                .Steps.Select(step => unit.Cell + step)
                .Where(cell => IsOnScreen(cell) && unit.Zone.HasRoomFor(unit, cell))
                .ToList();
            if (ways.Count > 0)
                unit.Zone.Move(unit, ways[unit.World.Dice.Next(ways.Count)]);
        }
    }
}
