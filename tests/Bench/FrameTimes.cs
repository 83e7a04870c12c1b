using Microsoft.Xna.Framework.Graphics;
using Sorvan.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Sorvan.Bench;

/// <summary>The median cost of a game's frames in the real window, in milliseconds.</summary>
/// <param name="Cpu">The logic and the draw list.</param>
/// <param name="Frame">Those, and the picture drawn and presented, to its last pixel.</param>
/// <param name="Floor">The same quads drawn and presented by a bare sprite batch.</param>
/// <param name="AllocatedBytes">What the logic, the draw list and the window's drawing allocate in a frame, on average.</param>
public sealed record FrameTimes(double Cpu, double Frame, double Floor, double AllocatedBytes = 0)
{
    private const float FrameSeconds = 1f / 60;
    private const int WarmUpFrames = 120;

    /// <param name="game">The game to run.</param>
    /// <param name="frames">How many frames count.</param>
    /// <param name="beforeFrame">Not timed: the place to feed the game.</param>
    public static FrameTimes Measure(Game game, int frames = 240, Action? beforeFrame = null)
    {
        var list = new DrawList();
        var samples = new List<FrameTimes>();
        var allocated = 0L;
        RealWindow.Use(window =>
        {
            using var batch = new SpriteBatch(window.GraphicsDevice);
            for (var i = -WarmUpFrames; i < frames; i++)
            {
                game.Stage.MakeCurrent();
                beforeFrame?.Invoke();
                // The harness's step with the sandbox, which runs around the frame, is neither timed nor counted.
                var (cpu, frameAllocated) = (0.0, 0L);
                game.Pacer(() =>
                {
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    cpu = Benchmark.Milliseconds(() => game.Host.RunFrame(FrameSeconds));
                    frameAllocated = GC.GetAllocatedBytesForCurrentThread() - before;
                });
                var beforeDrawing = GC.GetAllocatedBytesForCurrentThread();
                cpu += Benchmark.Milliseconds(() => game.Stage.Draw(list));
                var drawing = Benchmark.Milliseconds(() =>
                {
                    window.Show(list);
                    WaitForPicture(window);
                });
                frameAllocated += GC.GetAllocatedBytesForCurrentThread() - beforeDrawing;
                if (i >= 0)
                    allocated += frameAllocated;
                var floor = Benchmark.Milliseconds(() =>
                {
                    DrawBare(window, batch, list);
                    window.GraphicsDevice.Present();
                    WaitForPicture(window);
                });
                if (i >= 0)
                    samples.Add(new FrameTimes(cpu, cpu + drawing, floor));
            }
        });
        return new FrameTimes(
            MedianOf(sample => sample.Cpu),
            MedianOf(sample => sample.Frame),
            MedianOf(sample => sample.Floor),
            (double)allocated / frames
        );

        double MedianOf(Func<FrameTimes, double> time) => Benchmark.Median(samples.Select(time));
    }

    /// <summary>
    /// Waits until the picture just presented has been drawn. A software renderer goes on drawing on threads of its own
    /// after the present returns; without this, the next frame's logic would be timed against them, and the floor would
    /// pay for what the game's picture left undone.
    /// </summary>
    internal static void WaitForPicture(NativeWindow window)
    {
        if (OperatingSystem.IsLinux())
            glFinish();
        else
            window.GraphicsDevice.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), OnePixel, 0, 1);
    }

    private static readonly Xna.Color[] OnePixel = new Xna.Color[1];

    [System.Runtime.InteropServices.DllImport("libGL.so.1")]
    private static extern void glFinish();

    /// <summary>
    /// A sprite batch knows only rectangles, so each quad becomes one of the same middle, sides and tilt. The quads go
    /// in the order that the game's renderer drew them, so that the driver gets the same textures in the same order. The
    /// caller presents them.
    /// </summary>
    internal static void DrawBare(NativeWindow window, SpriteBatch batch, DrawList list)
    {
        var device = window.GraphicsDevice;
        device.Clear(Xna.Color.Black);
        batch.Begin();
        foreach (var index in window.Renderer.DrawOrder)
        {
            ref readonly var quad = ref list.Quads[index];
            var pixels = new Vector2(quad.Texture.Width, quad.Texture.Height);
            var corner = Vector2.Min(quad.A.Uv, quad.C.Uv) * pixels;
            var size = Vector2.Max(Vector2.One, Vector2.Round(Vector2.Abs(quad.C.Uv - quad.A.Uv) * pixels));
            var (across, up) = (quad.B.Position - quad.A.Position, quad.D.Position - quad.A.Position);
            var center = quad.A.Position + (across + up) / 2;
            batch.Draw(
                window.Renderer.Uploaded(quad.Texture),
                center with
                {
                    Y = device.Viewport.Height - center.Y,
                },
                new Xna.Rectangle((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y),
                new Xna.Color(quad.Color.R, quad.Color.G, quad.Color.B) * quad.Color.A,
                -MathF.Atan2(across.Y, across.X),
                size / 2,
                new Vector2(across.Length(), up.Length()) / size,
                SpriteEffects.None,
                layerDepth: 0
            );
        }
        batch.End();
    }
}
