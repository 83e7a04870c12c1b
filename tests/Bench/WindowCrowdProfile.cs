using Microsoft.Xna.Framework.Graphics;
using Sorvan.Desktop;

namespace Sorvan.Bench;

/// <summary>
/// The fighting crowd in the real window, its frame taken apart: <c>Sorvan.Bench --window-crowd FIGURES FRAMES</c> runs
/// it as the crowd's figures do, after the same warm-up, and prints the median of each part of the frame and of the
/// floor's, so that what the game's own work adds can be told from what the window's renderer adds over the bare batch.
/// </summary>
public static class WindowCrowdProfile
{
    private const float FrameSeconds = 1f / 60;
    private const int WarmUpFrames = 120;

    private static readonly string[] Parts =
    [
        "logic",
        "draw list",
        "renderer's drawing",
        "its present and wait",
        "bare batch's drawing",
        "its present and wait",
        "frame",
        "floor",
    ];

    public static int Run(string[] args)
    {
        var figures = args.Length > 1 ? int.Parse(args[1]) : 200;
        var frames = args.Length > 2 ? int.Parse(args[2]) : 240;
        using var game = CrowdBenchmark.Crowded(figures, out var mill);
        var list = new DrawList();
        var samples = new List<double[]>();
        var (batches, unblended) = (0, 0);
        RealWindow.Use(window =>
        {
            using var batch = new SpriteBatch(window.GraphicsDevice);
            for (var i = -WarmUpFrames; i < frames; i++)
            {
                game.Stage.MakeCurrent();
                mill();
                var logic = 0.0;
                game.Pacer(() => logic = Benchmark.Milliseconds(() => game.Host.RunFrame(FrameSeconds)));
                var drawList = Benchmark.Milliseconds(() => game.Stage.Draw(list));
                var drawing = Benchmark.Milliseconds(() => window.Renderer.Draw(list));
                var shown = Benchmark.Milliseconds(() => Present(window));
                var bare = Benchmark.Milliseconds(() => FrameTimes.DrawBare(window, batch, list));
                var bareShown = Benchmark.Milliseconds(() => Present(window));
                if (i < 0)
                    continue;
                samples.Add([
                    logic,
                    drawList,
                    drawing,
                    shown,
                    bare,
                    bareShown,
                    logic + drawList + drawing + shown,
                    bare + bareShown,
                ]);
                (batches, unblended) = (window.Renderer.Batches, window.Renderer.UnblendedBatches);
            }
        });
        for (var part = 0; part < Parts.Length; part++)
            Console.WriteLine(
                $"{Parts[part], -24}{Benchmark.Median(samples.Select(sample => sample[part])), 10:N3} ms"
            );
        var ratio = Benchmark.Median(samples.Select(s => s[6])) / Benchmark.Median(samples.Select(s => s[7]));
        Console.WriteLine(
            $"frame over floor {ratio:N3}; {list.Quads.Length} quads in {batches} batches, {unblended} of them unblended"
        );
        return 0;
    }

    private static void Present(NativeWindow window)
    {
        window.GraphicsDevice.Present();
        FrameTimes.WaitForPicture(window);
    }
}
