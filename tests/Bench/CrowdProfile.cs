using System.Diagnostics;
using Sorvan.Desktop;

namespace Sorvan.Bench;

/// <summary>
/// The fighting crowd without a window, for a profiler: <c>Sorvan.Bench --headless-crowd FIGURES FRAMES [WARM-UP]</c>
/// runs the game's logic and draw list for as many frames, after a warm-up of 120 frames unless told otherwise, and
/// prints their median, the draw list's apart, and what they allocate on average, counted as the crowd's figure counts it (less the window's
/// drawing), and how long the window's renderer would then take to batch the quads. Under an instruction counter, the difference between two runs of different lengths is what those extra
/// frames cost, free of the start-up.
/// </summary>
public static class CrowdProfile
{
    private const float FrameSeconds = 1f / 60;

    public static int Run(string[] args)
    {
        var figures = args.Length > 1 ? int.Parse(args[1]) : 200;
        var frames = args.Length > 2 ? int.Parse(args[2]) : 240;
        var warmUp = args.Length > 3 ? int.Parse(args[3]) : 120;
        using var game = CrowdBenchmark.Crowded(figures, out var mill);
        var list = new DrawList();
        var samples = new List<double>();
        var drawing = new List<double>();
        var planning = new List<double>();
        var batches = new QuadBatches();
        var pictures = Array.Empty<object>();
        var allocated = 0L;
        for (var i = -warmUp; i < frames; i++)
        {
            game.Stage.MakeCurrent();
            mill();
            var (cpu, frameAllocated) = (0.0, 0L);
            game.Pacer(() =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                cpu = Benchmark.Milliseconds(() => game.Host.RunFrame(FrameSeconds));
                frameAllocated = GC.GetAllocatedBytesForCurrentThread() - before;
            });
            var beforeDrawing = GC.GetAllocatedBytesForCurrentThread();
            var draw = Benchmark.Milliseconds(() => game.Stage.Draw(list));
            cpu += draw;
            frameAllocated += GC.GetAllocatedBytesForCurrentThread() - beforeDrawing;
            if (i < 0)
                continue;
            samples.Add(cpu);
            drawing.Add(draw);
            planning.Add(Planning(list.Quads, batches, ref pictures));
            allocated += frameAllocated;
        }
        Console.WriteLine(
            $"{figures} figures, {frames} frames: median {Benchmark.Median(samples):N3} ms, "
                + $"of which the draw list {Benchmark.Median(drawing):N3} ms, {list.Quads.Length} quads, "
                + $"{(double)allocated / frames:N0} bytes allocated a frame; "
                + $"the window's batching would take {Benchmark.Median(planning):N3} ms more"
        );
        return 0;
    }

    /// <summary>How long the window's renderer would take to put the quads into batches, each texture its own picture.</summary>
    private static double Planning(ReadOnlySpan<Quad> quads, QuadBatches batches, ref object[] pictures)
    {
        if (pictures.Length < quads.Length)
            pictures = new object[quads.Length * 2];
        for (var i = 0; i < quads.Length; i++)
            pictures[i] = quads[i].Texture;
        var start = Stopwatch.GetTimestamp();
        batches.Plan(quads, pictures.AsSpan(0, quads.Length));
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
