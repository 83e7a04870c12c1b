namespace Sorvan.Bench;

/// <summary>A player standing in the village square with the HUD on, in the real window, doing nothing.</summary>
public sealed class IdleBenchmark : Benchmark
{
    private const float FrameSeconds = 1f / 60;

    /// <summary>Enough for the entrance's fades, toasts and first glyphs to have come and gone.</summary>
    private static int SettlingFrames => Count(600, 2);
    private static int CountedFrames => Count(1200, 2);

    public override string Name => "idle";

    public override IEnumerable<(string Key, double Value)> Measure()
    {
        using var game = Game.EnterWorld();
        game.Wait(5);
        yield return ("idle_alloc_bytes_per_frame", AllocatedPerFrame(game));
    }

    /// <summary>
    /// The bytes that the game's own frames allocate on its thread: the logic, the draw list and the window's drawing.
    /// The harness's step with the sandbox, which runs around each frame, is not counted.
    /// </summary>
    private static double AllocatedPerFrame(Game game)
    {
        var list = new DrawList();
        long allocated = 0;
        RealWindow.Use(window =>
        {
            for (var i = -SettlingFrames; i < CountedFrames; i++)
            {
                game.Stage.MakeCurrent();
                var frame = 0L;
                game.Pacer(() => frame += Allocation(() => game.Host.RunFrame(FrameSeconds)));
                frame += Allocation(() =>
                {
                    game.Stage.Draw(list);
                    window.Show(list);
                });
                if (i >= 0)
                    allocated += frame;
            }
        });
        return (double)allocated / CountedFrames;
    }

    private static long Allocation(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
