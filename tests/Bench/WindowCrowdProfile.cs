using Sorvan.Desktop;

namespace Sorvan.Bench;

/// <summary>
/// The fighting crowd in the real window, its frame taken apart: <c>Sorvan.Bench --window-crowd FIGURES FRAMES</c> runs
/// it as the crowd's figures do, after the same warm-up, and prints the median of each part of the frame and of the
/// floor's, so that what the game's own work costs can be told from what the window's renderer adds over the bare batch.
/// </summary>
public static class WindowCrowdProfile
{
    private static readonly (string Name, Func<FrameTimes.Sample, double> Part)[] Parts =
    [
        ("logic", sample => sample.Logic),
        ("draw list", sample => sample.DrawList),
        ("renderer's drawing", sample => sample.Drawing),
        ("wait to begin the next", sample => sample.Waited),
        ("present and wait", sample => sample.Presenting),
        ("bare batch's drawing", sample => sample.BareDrawing),
        ("its present and wait", sample => sample.Floor - sample.BareDrawing),
        ("frame", sample => sample.Frame),
        ("floor", sample => sample.Floor),
    ];

    public static int Run(string[] args)
    {
        var figures = args.Length > 1 ? int.Parse(args[1]) : 200;
        var frames = args.Length > 2 ? int.Parse(args[2]) : 240;
        using var game = CrowdBenchmark.Crowded(figures, out var mill);
        var (batches, unblended, quads) = (0, 0, 0);
        var (usual, deviation) = (new List<double>(), new List<double>());
        var samples = FrameTimes.Run(
            game,
            frames,
            mill,
            (window, _, _) =>
            {
                var renderer = window.Renderer;
                (batches, unblended, quads) = (renderer.Batches, renderer.UnblendedBatches, renderer.DrawOrder.Length);
                usual.Add(window.InFlight.Drawing.Usual.TotalMilliseconds);
                deviation.Add(window.InFlight.Drawing.Deviation.TotalMilliseconds);
            }
        );
        foreach (var (name, part) in Parts)
            Console.WriteLine($"{name, -24}{Benchmark.Median(samples.Select(part)), 10:N3} ms");
        var heldOver = samples.Where(sample => sample.HeldOver).ToList();
        var aged = heldOver.Select(sample => sample.WaitedAfter).Order().ToList();
        Console.WriteLine(
            $"held over {heldOver.Count} of {samples.Count} frames; the present then waited "
                + (aged.Count == 0 ? "—" : $"{Benchmark.Median(aged):N3} ms (90th {aged[aged.Count * 9 / 10]:N3})")
        );
        Console.WriteLine(
            $"the drawing after it is handed over: {Benchmark.Median(usual):N3} ms, swinging by {Benchmark.Median(deviation):N3}"
        );
        var ratio = Benchmark.Median(samples.Select(s => s.Frame)) / Benchmark.Median(samples.Select(s => s.Floor));
        Console.WriteLine(
            $"frame over floor {ratio:N3}; {quads} quads in {batches} batches, {unblended} of them unblended"
        );
        return 0;
    }
}
