using Sorvan.Sandbox;

namespace Sorvan.Bench;

/// <summary>
/// A screen full of dressed players and monsters, with the interface on, all of them walking and fighting all the
/// time: the players strike the monsters beside them, the monsters that are struck fight back, and the fallen come
/// back a little later somewhere else on the screen.
/// </summary>
public sealed partial class CrowdBenchmark : Benchmark
{
    /// <summary>Steps along the grid's axes from the middle of the screen to its edge.</summary>
    private const int Reach = 15;
    private const int FirstMonster = 1001;
    private const int MonsterKinds = 6;

    // Frames between steps: as often as each can walk.
    private const int PlayerStepFrames = 23;
    private const int MonsterStepFrames = 60;

    /// <summary>Frames between a player's blows, about as often as the game lets one swing.</summary>
    private const int PlayerBlowFrames = 60;

    /// <summary>Frames between the blows of a monster near the one who watches, which are the only ones that show numbers.</summary>
    private const int MonsterBlowFrames = 90;

    /// <summary>How near the one who watches a monster strikes at it.</summary>
    private const int ViewerReach = 3;

    /// <summary>Frames that the fallen lie before they come back.</summary>
    private const int FallenFrames = 150;

    private static readonly Cell Middle = new(186, 186);

    public override string Name => "crowd";

    public override IEnumerable<(string Key, double Value)> Measure()
    {
        var crowd = TimeCrowdOf(Count(200, 20));
        yield return ("crowd_frame_ms", crowd.Frame);
        yield return ("crowd_frame_over_floor", crowd.Frame / crowd.Floor);
        yield return ("crowd_cpu_ms", crowd.Cpu);
        yield return ("crowd_cpu_400_over_100", TimeCrowdOf(Count(400, 40)).Cpu / TimeCrowdOf(Count(100, 10)).Cpu);
        yield return ("crowd_alloc_bytes_per_frame", crowd.AllocatedBytes);
        var held = HeldByClientIn(Count(200, 20));
        yield return ("rss_mb", held.Resident);
        yield return ("crowd_gc_heap_mb", held.GcHeap);
        yield return ("crowd_nodes", held.Nodes);
    }

    /// <summary>The frames' times of a client in this process, in lockstep with the sandbox, so that every frame meets the same crowd.</summary>
    private static FrameTimes TimeCrowdOf(int figures)
    {
        using var game = Crowded(figures, out var mill);
        return FrameTimes.Measure(game, beforeFrame: mill);
    }

    /// <summary>A game in the middle of a crowd, and what moves the crowd on by a frame.</summary>
    internal static Game Crowded(int figures, out Action mill)
    {
        var game = Game.EnterWorld(hero => hero.At(Maps.Fields, Middle.X, Middle.Y)).ClearField();
        var crowd = game.FromServer(player => new Crowd(player.Avatar, Gather(player.Avatar, figures)));
        game.WaitUntil(() => crowd.Units.TrueForAll(unit => game.Hub.liveFieldDic.ContainsKey(unit.FieldId)));

        var frame = 0;
        mill = () => game.Sandbox.Run(_ => crowd.Mill(frame++));
        return game;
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

    /// <summary>The figures, each in its own slot, out of step with the others; runs on the sandbox's thread.</summary>
    private sealed class Crowd(Avatar viewer, List<Unit> units)
    {
        private readonly int[] _fellAt = new int[units.Count];
        private int _risen;

        public List<Unit> Units => units;

        /// <summary>How many of the fallen have come back; read on another thread than the one that mills.</summary>
        public int Risen => Volatile.Read(ref _risen);

        public void Mill(int frame)
        {
            // The one who watches takes blows, but never falls.
            if (viewer.Health < viewer.FullHealth / 2)
                viewer.Hero.Heal();
            for (var slot = 0; slot < units.Count; slot++)
            {
                var (unit, beat) = (units[slot], frame + slot / 2);
                if (unit.IsDead || !unit.IsOnMap)
                    Rise(slot, frame);
                else if (unit is Avatar && beat % PlayerBlowFrames == 0 && FoeBeside(unit) is { } foe)
                    unit.Strike(foe);
                else if (unit is Npc && beat % MonsterBlowFrames == 0 && unit.Cell.StepsTo(viewer.Cell) <= ViewerReach)
                    unit.Strike(viewer);
                else if (
                    beat % (unit is Avatar ? PlayerStepFrames : MonsterStepFrames) == 0
                    && unit is not Npc { Foe: not null }
                )
                    Step(unit);
            }
        }

        private Unit? FoeBeside(Unit player) =>
            units.Find(other => other is Npc && other.IsOnMap && player.MayHarm(other) && player.Reaches(other, 0));

        /// <summary>A monster is buried, and another of its kind comes; a player gets up where it fell.</summary>
        private void Rise(int slot, int frame)
        {
            var unit = units[slot];
            if (_fellAt[slot] == 0)
            {
                _fellAt[slot] = frame + 1;
                return;
            }
            if (frame + 1 - _fellAt[slot] < FallenFrames)
                return;

            _fellAt[slot] = 0;
            var zone = viewer.Zone;
            var place = FreePlace(zone, unit);
            if (unit is Npc npc)
            {
                npc.Leave();
                units[slot] = zone.Spawn(npc.Index, place);
                Interlocked.Increment(ref _risen);
                return;
            }
            var avatar = (Avatar)unit;
            avatar.Leave();
            avatar.IsDead = false;
            avatar.Hero.Heal();
            zone.Add(avatar, place);
            Interlocked.Increment(ref _risen);
        }

        private static Cell FreePlace(Zone zone, Unit unit)
        {
            for (var tries = 0; tries < 50; tries++)
            {
                var place =
                    Middle + new Cell(zone.World.Dice.Next(-Reach, Reach + 1), zone.World.Dice.Next(-Reach, Reach + 1));
                if (IsOnScreen(place) && zone.HasRoomFor(unit, place))
                    return place;
            }
            return unit.Cell;
        }

        private static void Step(Unit unit)
        {
            var ways = Cells
                .Steps.Select(step => unit.Cell + step)
                .Where(cell => IsOnScreen(cell) && unit.Zone.HasRoomFor(unit, cell))
                .ToList();
            if (ways.Count > 0)
                unit.Zone.Move(unit, ways[unit.World.Dice.Next(ways.Count)]);
        }
    }
}
