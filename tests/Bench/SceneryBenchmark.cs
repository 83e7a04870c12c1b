/*
 * Times the loading of three maps and the drawing of their frames from a fixed place, then the
 * mixing of one ground square. One launched game and its camera serve all the views in turn.
 */
using Sorvan.Client;

namespace Sorvan.Bench;

/// <summary>What the maps cost with nobody on them.</summary>
public sealed class SceneryBenchmark : Benchmark
{
    private static readonly (string Name, int Map, Cell Place)[] Views =
    [
        ("square", 2, new(192, 192)),
        ("woods", 3, new(236, 218)),
        ("cave", 4, new(176, 190)),
    ];

    public override string Name => "scenery";

    /// <summary>
    /// As an iterator, this launches the game only when the first figure is asked for, and disposes
    /// of it when the enumeration ends.
    /// </summary>
    public override IEnumerable<(string Key, double Value)> Measure()
    {
        using var game = Game.Launch();
        var camera = Camera.Main!;
        (camera.HalfHeight, camera.PostProcessing) = (4.5f, false);
        foreach (var (name, map, place) in Views)
        {
            GameMain.instance.MyMapIndex = map;
            yield return ($"scenery_{name}_load_ms", Milliseconds(() => Scenes.Load(MapScenery.SceneName(map))));
            // The camera moves after the load has been timed, so neither this nor the frames count
            // towards the load figure.
            camera.Node.Position = IsoGrid.CellToWorld(place);
            var times = FrameTimes.Measure(game, frames: 60);
            yield return ($"scenery_{name}_frame_ms", times.Frame);
            yield return ($"scenery_{name}_cpu_ms", times.Cpu);
        }

        var mixer = game.Stage.Scene.FindBelow<GroundRenderer>()!.Mixer;
        var shore = Vector2.Round(IsoGrid.CellToWorld(new Cell(196, 193)));
        // The median keeps a few slow mixes from setting the figure.
        yield return ("scenery_ground_square_ms", MedianMilliseconds(100, () => mixer.Mix(shore)));
    }
}
