using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Sorvan.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Sorvan.Bench;

/// <summary>The median cost of a game's frames in the real window, in milliseconds.</summary>
/// <param name="Cpu">The logic and the draw list.</param>
/// <param name="Frame">
/// A frame as the window's host runs it, from handing its picture to the renderer to presenting it to its last pixel, with
/// the next frame's logic and draw list where the host runs them: in the wait for that last pixel, when they fit in it
/// (see <see cref="PictureInFlight"/>), else after the present. So it is the time from one picture to the next.
/// </param>
/// <param name="Floor">The same quads drawn and presented by a bare sprite batch, with nothing else to do.</param>
/// <param name="AllocatedBytes">What the logic, the draw list and the window's drawing allocate in a frame, on average.</param>
public sealed record FrameTimes(double Cpu, double Frame, double Floor, double AllocatedBytes = 0)
{
    private const float FrameSeconds = 1f / 60;
    private static int WarmUpFrames => Benchmark.Count(120, 2);

    /// <summary>The parts of one frame, in milliseconds.</summary>
    /// <param name="Logic">The frame's logic, which ran while the last picture was drawn, or after it was presented.</param>
    /// <param name="DrawList">The frame's draw list.</param>
    /// <param name="Drawing">The renderer's drawing of this frame's picture, before its threads draw the pixels.</param>
    /// <param name="Waited">The wait for the moment to begin the next frame, or for the last pixel if that comes first.</param>
    /// <param name="Presenting">The present, with any wait for the last pixel left after the next frame ran.</param>
    /// <param name="Frame">
    /// From handing the picture over to its present: the drawing, the wait, the next frame's logic and draw list, and the
    /// present, in whichever order the host ran them; the harness's step only where the logic ran while the picture was
    /// drawn.
    /// </param>
    /// <param name="BareDrawing">The bare batch's drawing of the same quads.</param>
    /// <param name="Floor">That, presented to its last pixel.</param>
    /// <param name="HeldOver">Whether the next frame ran before this frame's picture was presented.</param>
    /// <param name="WaitedAfter">Then, how long the present still waited for the last pixel: what the next frame's input aged by.</param>
    public sealed record Sample(
        double Logic,
        double DrawList,
        double Drawing,
        double Waited,
        double Presenting,
        double Frame,
        double BareDrawing,
        double Floor,
        bool HeldOver,
        double WaitedAfter
    );

    /// <param name="game">The game to run.</param>
    /// <param name="frames">How many frames count.</param>
    /// <param name="beforeFrame">Not timed: the place to feed the game.</param>
    public static FrameTimes Measure(Game game, int frames = 240, Action? beforeFrame = null)
    {
        frames = Benchmark.Count(frames, 2);
        var allocated = 0L;
        var samples = Run(game, frames, beforeFrame, (_, _, bytes) => allocated += bytes);
        return new FrameTimes(
            MedianOf(sample => sample.Logic + sample.DrawList),
            MedianOf(sample => sample.Frame),
            MedianOf(sample => sample.Floor),
            (double)allocated / frames
        );

        double MedianOf(Func<Sample, double> time) => Benchmark.Median(samples.Select(time));
    }

    /// <summary>
    /// Runs the game in the real window as its host does, frame by frame after a warm-up, and takes each frame apart;
    /// after each frame's present, the floor draws the same quads. The game's feeding runs while no picture is being
    /// drawn, and is neither timed nor counted. The harness's step with the sandbox runs around the logic: it is not
    /// counted where the picture was presented before it, and is counted where the logic ran while the picture was
    /// drawn, since it may then have hidden some of the drawing or held back the present, and which cannot be told.
    /// </summary>
    /// <param name="counted">The window after each counted frame, the frame, and the bytes that the game allocated in it.</param>
    internal static List<Sample> Run(
        Game game,
        int frames,
        Action? beforeFrame,
        Action<NativeWindow, Sample, long> counted
    )
    {
        var samples = new List<Sample>();
        RealWindow.Use(window =>
        {
            using var batch = new SpriteBatch(window.GraphicsDevice);
            var inFlight = window.InFlight;
            // The floor draws this frame's quads after the next frame has drawn its list, so each has a list of its own.
            DrawList[] lists = [new(), new()];
            var (logic, drawList, allocated, _) = NextFrame(lists[0]);
            for (var i = -WarmUpFrames; i < frames; i++)
            {
                var (list, next) = (lists[i & 1], lists[(i + 1) & 1]);
                game.Stage.MakeCurrent();
                beforeFrame?.Invoke();
                var start = Stopwatch.GetTimestamp();
                var beforeDrawing = GC.GetAllocatedBytesForCurrentThread();
                window.Renderer.Draw(list);
                inFlight.Send();
                var sent = Stopwatch.GetTimestamp();
                var heldOver = inFlight.HoldsOver(sent, TimeSpan.FromMilliseconds(logic + drawList));
                var waited = Stopwatch.GetTimestamp();
                allocated += GC.GetAllocatedBytesForCurrentThread() - beforeDrawing;
                var (nextLogic, nextDrawList, nextAllocated, harness) = NextFrame(next);
                var beforePresent = Stopwatch.GetTimestamp();
                beforeDrawing = GC.GetAllocatedBytesForCurrentThread();
                inFlight.Present();
                WaitForPicture(window);
                allocated += GC.GetAllocatedBytesForCurrentThread() - beforeDrawing;
                var end = Stopwatch.GetTimestamp();
                var waitedAfter = heldOver ? inFlight.LastWaited.TotalMilliseconds : 0;

                var bare = Benchmark.Milliseconds(() => DrawBare(window, batch, list));
                var floor =
                    bare
                    + Benchmark.Milliseconds(() =>
                    {
                        window.GraphicsDevice.Present();
                        WaitForPicture(window);
                    });
                var sample = new Sample(
                    logic,
                    drawList,
                    Stopwatch.GetElapsedTime(start, sent).TotalMilliseconds,
                    Stopwatch.GetElapsedTime(sent, waited).TotalMilliseconds,
                    Stopwatch.GetElapsedTime(beforePresent, end).TotalMilliseconds,
                    Stopwatch.GetElapsedTime(start, end).TotalMilliseconds - (heldOver ? 0 : harness),
                    bare,
                    floor,
                    heldOver,
                    waitedAfter
                );
                if (i >= 0)
                {
                    samples.Add(sample);
                    counted(window, sample, allocated);
                }
                (logic, drawList, allocated) = (nextLogic, nextDrawList, nextAllocated);
            }
        });
        return samples;

        (double Logic, double DrawList, long Allocated, double Harness) NextFrame(DrawList list)
        {
            var (logic, allocated) = (0.0, 0L);
            // The harness's step with the sandbox runs around the frame.
            var stepped = Benchmark.Milliseconds(() =>
                game.Pacer(() =>
                {
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    logic = Benchmark.Milliseconds(() => game.Host.RunFrame(FrameSeconds));
                    allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                })
            );
            var beforeList = GC.GetAllocatedBytesForCurrentThread();
            var drawList = Benchmark.Milliseconds(() => game.Stage.Draw(list));
            return (logic, drawList, allocated + GC.GetAllocatedBytesForCurrentThread() - beforeList, stepped - logic);
        }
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
