namespace Sorvan.Bench;

/// <summary>
/// The fighting crowd without a window, for a profiler: <c>Sorvan.Bench --headless-crowd FIGURES FRAMES [WARM-UP]</c>
/// runs the game's logic and draw list for as many frames, after a warm-up of 120 frames unless told otherwise, and
/// prints their median and what they allocate on average, counted as the crowd's figure counts it (less the window's
/// drawing). Under an instruction counter, the difference between two runs of different lengths is what those extra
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
            cpu += Benchmark.Milliseconds(() => game.Stage.Draw(list));
            frameAllocated += GC.GetAllocatedBytesForCurrentThread() - beforeDrawing;
            if (i < 0)
                continue;
            samples.Add(cpu);
            allocated += frameAllocated;
        }
        Console.WriteLine(
            $"{figures} figures, {frames} frames: median {Benchmark.Median(samples):N3} ms, {list.Quads.Length} quads, "
                + $"{(double)allocated / frames:N0} bytes allocated a frame"
        );
        return 0;
    }
}
