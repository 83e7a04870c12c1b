using System.Diagnostics;
using System.Runtime.CompilerServices;
using Xna = Microsoft.Xna.Framework;

namespace Sorvan.Desktop.Tests;

/// <summary>The real window, worked from outside. A process can have only one, so this is one long test.</summary>
public class DesktopHostTests
{
    private const float PatienceSeconds = 60;

    [VirtualDisplayFact]
    public void The_window_draws_and_hears_clicks_keys_the_wheel_and_a_resize()
    {
        var stage = new Stage();
        using var host = new DesktopHost(stage);
        var errors = new List<string>();
        stage.Log.Written += entry => errors.Add($"{entry.Message}\n{entry.StackTrace}");
        var script = Canvas.Create("Ui", stage.Scene).Add(new Script(host));
        script.Run(script.Play());

        host.Run();

        Assert.True(errors.Count == 0, string.Join('\n', errors));
        Assert.True(script.Ended, $"Gave up waiting for {script.Awaited}.");
    }

    private sealed class Script(DesktopHost host) : Component
    {
        /// <summary>
        /// The window's own title, for the input and the pictures to find it among those that other programs show on the
        /// same display, whose title is the game's too.
        /// </summary>
        private static readonly string Title = $"Sorvan-{Environment.ProcessId}";

        /// <summary>The window, raised above any other, as xdotool's first window.</summary>
        private static readonly string Own = $"search --sync --name ^{Title}$ windowraise %1";

        private readonly InputField _field = new();
        private readonly Button _button = new();
        private int _clicks;
        private float _notches;

        public bool Ended { get; private set; }
        public string Awaited { get; private set; } = "the first frame";

        public IEnumerable<Wait> Play()
        {
            Node.With(
                Patch(Color.Red)
                    .At(Align.TopLeft)
                    .Size(300)
                    .Clipped()
                    .With(_button)
                    .With(Patch(Color.Green, Blend.Additive).At(Align.TopLeft, x: 150).Size(600)),
                new Node("Field").At(Align.BottomLeft).Size(600, 90).With(_field)
            );
            _button.Clicked = () => _clicks++;
            yield return Until(() => Time.Frame > 2);
            host.Window.Title = Title;
            Assert.Equal([Xna.Color.Red, Xna.Color.Yellow, Xna.Color.Black], PixelsAlongTheTop(50, 150, 250));

            // The frames of a pause meet every kind of texture, one a frame, and show nothing of it.
            Assert.False(host.Renderer.HasMetEveryKind);
            var unpaused = WholePicture(inPause: false);
            for (var frame = 0; frame < RendererStates.Count; frame++)
                Assert.Equal(unpaused, WholePicture(inPause: true));
            Assert.True(host.Renderer.HasMetEveryKind);

            // A batch that hides what lies under it is drawn without blending, and the picture is the same as with:
            // an opaque picture, one shown through a translucent colour, and a translucent white over the opaque one.
            Node[] over =
            [
                Patch(Color.White, sprite: OwnPicture(0, 0, 255)).At(Align.BottomRight).Size(200),
                Patch(new Color(1, 1, 1, 0.5f), sprite: OwnPicture(0, 255, 0)).At(Align.BottomRight, x: -300).Size(200),
                Patch(new Color(1, 1, 1, 0.5f)).At(Align.BottomRight, x: -100, y: 100).Size(200),
            ];
            Node.With(over);
            host.Renderer.DrawsOpaqueUnblended = false;
            var blended = WholePicture(inPause: false);
            Assert.Equal(0, host.Renderer.UnblendedBatches);
            host.Renderer.DrawsOpaqueUnblended = true;
            Assert.Equal(blended, WholePicture(inPause: false));
            // The red square and the blue picture; the white one over them is translucent.
            Assert.Equal(2, host.Renderer.UnblendedBatches);
            foreach (var patch in over)
                patch.Destroy();

            // Each press and release comes at once, so both fall within one frame.
            Xdotool($"{Own} windowfocus --sync %1 mousemove --window %1 50 50 click --repeat 3 --delay 0 1 click 4");
            yield return Until(() => _clicks == 3 && _notches == 1);

            // A pointer that leaves the window hovers over nothing.
            Assert.Equal(WidgetState.Hovered, _button.State);
            Xdotool("mousemove 1910 1075");
            yield return Until(() => _button.State == WidgetState.Normal);

            Xdotool($"{Own} mousemove --window %1 50 700 click 1");
            yield return Until(() => _field.IsFocused);
            Xdotool("key H i x BackSpace ctrl+a ctrl+c End ctrl+v");
            yield return Until(() => _field.Text == "HiHi");
            // Its caret blinks by the real clock, and would change the picture between two frames compared below
            // whenever a frame is slow.
            _field.Unfocus();

            Xdotool($"{Own} windowsize %1 960 600");
            yield return Until(() => Stage.ScreenSize == new Vector2(960, 600));

            // The back buffer takes its new size only when a picture is next presented.
            var resizedAt = Time.Frame;
            yield return Until(() => Time.Frame > resizedAt + 2);
            Assert.Equal([Xna.Color.Red, Xna.Color.Yellow, Xna.Color.Black], PixelsAlongTheTop(70, 80, 155));

            // A sheet that an earlier scene drew and this one does not leaves the graphics card after a while, and comes
            // back when it is drawn again. Within a scene it stays.
            var picture = OwnPicture(0, 0, 255);
            var blue = Patch(Color.White, sprite: picture).At(Align.TopLeft, x: 800).Size(200);
            Node.With(blue);
            yield return Until(() => PixelsAlongTheTop(450) is [{ R: 0, B: 255 }]);
            blue.SetActive(false);
            var hiddenAt = Time.RealNow;
            yield return Until(() => Time.RealNow > hiddenAt + QuadRenderer.IdleTime.TotalSeconds + 1);
            Assert.True(host.Renderer.Holds(picture.Texture));
            Stage.Scene = new Node("Next", Stage.Root);
            yield return Until(() => !host.Renderer.Holds(picture.Texture));
            blue.SetActive(true);
            yield return Until(() => PixelsAlongTheTop(450) is [{ R: 0, B: 255 }]);

            // A picture asked for ahead that a frame drew before its decoding was handed over is let go all the same.
            var slow = SlowPicture();
            var green = Patch(Color.White, sprite: slow).At(Align.TopLeft, x: 800, y: 250).Size(100);
            slow.Texture.Prepare();
            Node.With(green);
            yield return Until(() => host.Renderer.Holds(slow.Texture));
            green.SetActive(false);
            Stage.Scene = new Node("Later", Stage.Root);
            yield return Until(() => !host.Renderer.Holds(slow.Texture));

            // A sheet that the game has dismissed stays while it is drawn, and goes within its scene once it is not.
            var dismissed = OwnPicture(255, 0, 0);
            var red = Patch(Color.White, sprite: dismissed).At(Align.TopLeft, x: 800, y: 500).Size(100);
            Node.With(red);
            yield return Until(() => host.Renderer.Holds(dismissed.Texture));
            dismissed.Texture.Dismiss();
            var dismissedAt = Time.RealNow;
            yield return Until(() => Time.RealNow > dismissedAt + QuadRenderer.DismissedTime.TotalSeconds + 1.5);
            Assert.True(host.Renderer.Holds(dismissed.Texture));
            red.SetActive(false);
            yield return Until(() => !host.Renderer.Holds(dismissed.Texture));
            Assert.False(dismissed.Texture.IsDismissed);
            red.SetActive(true);
            yield return Until(() => host.Renderer.Holds(dismissed.Texture));

            // A picture handed over ahead goes once the game withdraws it, unless a frame has drawn it by then.
            var (unseen, seen) = (OwnPicture(0, 255, 0), OwnPicture(0, 0, 128));
            unseen.Texture.Prepare();
            seen.Texture.Prepare();
            yield return Until(() => host.Renderer.Holds(unseen.Texture) && host.Renderer.Holds(seen.Texture));
            Node.With(Patch(Color.White, sprite: seen).At(Align.TopLeft, x: 1000).Size(100));
            yield return Until(() => PixelsAlongTheTop(525) is [{ B: 128 }]);
            unseen.Texture.Withdraw();
            seen.Texture.Withdraw();
            yield return Until(() => !host.Renderer.Holds(unseen.Texture));
            Assert.True(host.Renderer.Holds(seen.Texture));

            // The frame that uploads a picture handed over ahead draws from it unseen, so that the graphics library
            // readies it there: that frame shows what it would without, and the picture is still held only ahead.
            var readied = OwnPicture(255, 255, 255).Texture;
            var without = WholePicture(inPause: false);
            Assert.Equal(without, WholePicture(inPause: false, ahead: readied));
            Assert.True(host.Renderer.Holds(readied));
            readied.Withdraw();
            yield return Until(() => !host.Renderer.Holds(readied));

            // A sheet held for a window that is about to open is uploaded before the window's first frame, which
            // shows the same picture as it would with the sheet decoded in that very frame.
            var (heldAhead, decodedThen) = (OwnPicture(200, 100, 50), OwnPicture(200, 100, 50));
            var hold = new SheetsAhead();
            hold.Hold([heldAhead.Texture]);
            yield return Until(() => host.Renderer.Holds(heldAhead.Texture));
            hold.Release();
            var opened = Patch(Color.White, sprite: heldAhead).At(Align.TopLeft, x: 1200, y: 250).Size(100);
            Node.With(opened);
            yield return Wait.Frame;
            var withHeld = WholePicture(inPause: false);
            opened.Destroy();
            Node.With(Patch(Color.White, sprite: decodedThen).At(Align.TopLeft, x: 1200, y: 250).Size(100));
            yield return Wait.Frame;
            Assert.Equal(withHeld, WholePicture(inPause: false));

            // What was decoded for sheets handed over ahead is gathered in a pause that the game makes of itself, once
            // the last has been handed over, or once the frames after the first that draws one of them are quiet.
            Sprite[] sheets = [LargePicture(), LargePicture(), LargePicture()];
            Array.ForEach(sheets, sheet => sheet.Texture.Prepare());
            yield return Until(() => sheets.All(sheet => host.Renderer.Holds(sheet.Texture)));
            var waiting = host.Renderer.DecodedAheadBytes;
            yield return Wait.Frame;
            Assert.True(waiting >= 3 * LargeSide * LargeSide * 4 && host.Renderer.DecodedAheadBytes == waiting);
            Stage.PauseFor(1);
            yield return Until(() => host.Renderer.DecodedAheadBytes == 0);
            Array.ForEach(sheets, sheet => sheet.Texture.Withdraw());

            // A picture of coverage alone, as a page of glyphs is, draws the white that it covers at each coverage.
            Node.With(
                Patch(Color.White, sprite: Covering(255)).At(Align.TopLeft, x: 1200).Size(100),
                Patch(Color.White, sprite: Covering(128)).At(Align.TopLeft, x: 1400).Size(100)
            );
            yield return Until(() =>
                PixelsAlongTheTop(625, 725) is [{ R: 255, G: 255, B: 255 }, { R: 128, G: 128, B: 128 }]
            );

            // A picture that takes its renderer long to draw is presented only once it is whole, and the frames after it
            // may run before it is presented: what the window shows is always the last picture presented, in order.
            var stillTarget = Stage.TargetFrameRate;
            Stage.TargetFrameRate = 0;
            host.InFlight.AlwaysHoldsOver = true;
            var layers = Enumerable
                .Range(0, SlowLayers)
                .Select(_ => Patch(new Color(0.2f, 0.2f, 0.2f, 0.05f)).Stretch())
                .ToArray();
            var marker = Patch(Color.Red).At(Align.BottomRight).Size(200);
            Node.With([.. layers, marker]);
            var window = ShownWindow.Find(Title);
            var since = Time.Frame;
            var (heldOver, readings) = (0, 0);
            while (heldOver < 5 || readings < 30)
            {
                marker.Get<Image>().Color = MarkerOf(Time.Frame);
                yield return Wait.Frame;
                // The window shows the picture of the frame before the last, if that one's is still being drawn.
                var inFlight = host.InFlight.IsInFlight;
                var shown = Time.Frame - (inFlight ? 2 : 1);
                if (shown <= since)
                    continue;
                // The marker's corner is the window's.
                var pixel = window.Pixel((int)Stage.ScreenSize.X - 10, (int)Stage.ScreenSize.Y - 10);
                // Where another program's window has come over it, the display shows that one's pixels, and keeps none of
                // the pictures presented meanwhile. The window is raised again, and the pictures presented after that count.
                if (window.WasCovered())
                {
                    window.Raise();
                    since = Time.Frame;
                    continue;
                }
                Assert.Equal(ToScreen(MarkerOf(shown)), pixel);
                (heldOver, readings) = (heldOver + (inFlight ? 1 : 0), readings + 1);
                Awaited = $"frames held over a picture: {heldOver} in {readings}";
            }
            window.Dispose();
            foreach (var node in (Node[])[.. layers, marker])
                node.Destroy();
            Stage.TargetFrameRate = stillTarget;
            host.InFlight.AlwaysHoldsOver = false;

            // With a sound device or without, playing must not throw.
            Stage
                .Find<IAudioDevice>()
                ?.Start(new AudioClip("Hush", 22050, 1, new byte[4410]), 1, 0, loop: true)
                ?.Dispose();
            Ended = true;
            Stage.Quit();
        }

        protected override void OnAttached() => Stage.Log.Written += _ => Stage.Quit();

        protected override void OnFrame()
        {
            _notches += Stage.Input.Wheel;
            if (Time.RealNow > PatienceSeconds)
                Stage.Quit();
        }

        private static Sprite OwnPicture(byte red, byte green, byte blue) =>
            new(
                "Own",
                Texture.Decoded("Own", 1, 1, () => [red, green, blue, 255], decode: picture => picture),
                new Rect(0, 0, 1, 1)
            );

        /// <summary>Translucent layers over the whole window, enough for a software renderer to take a while.</summary>
        private const int SlowLayers = 40;

        private static Color MarkerOf(long frame) => frame % 2 == 0 ? Color.Red : Color.Blue;

        private static uint ToScreen(Color color) =>
            (uint)(color.R * 255) << 16 | (uint)(color.G * 255) << 8 | (uint)(color.B * 255);

        private const int LargeSide = 1024;

        private static Sprite LargePicture() =>
            new(
                "Large",
                Texture.Decoded(
                    "Large",
                    LargeSide,
                    LargeSide,
                    () => new byte[LargeSide * LargeSide * 4],
                    decode: picture => picture
                ),
                new Rect(0, 0, LargeSide, LargeSide)
            );

        private static Sprite Covering(byte coverage) =>
            new("Covering", Texture.OfCoverage("Covering", 1, 1, () => [coverage]), new Rect(0, 0, 1, 1));

        // Its decoding outlasts the frame that asks for it, so that the first frame to draw it waits for it.
        private static Sprite SlowPicture() =>
            new(
                "Slow",
                Texture.Decoded(
                    "Slow",
                    1,
                    1,
                    () => [0, 255, 0, 255],
                    decode: picture =>
                    {
                        Thread.Sleep(300);
                        return picture;
                    }
                ),
                new Rect(0, 0, 1, 1)
            );

        private static Node Patch(Color color, Blend blend = Blend.Normal, Sprite? sprite = null) =>
            new Node("Patch").With(
                new Image
                {
                    Sprite = sprite ?? Sprite.White,
                    Color = color,
                    Blend = blend,
                    TakesHits = true,
                }
            );

        private static void Xdotool(string commands)
        {
            using var process = Process.Start("xdotool", commands);
            if (process.WaitForExit(TimeSpan.FromSeconds(PatienceSeconds)))
                return;
            process.Kill();
            Assert.Fail($"xdotool {commands} did not end.");
        }

        private Wait Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            Awaited = what;
            return Wait.Until(condition);
        }

        private Xna.Color[] WholePicture(bool inPause, Texture? ahead = null)
        {
            var list = new DrawList();
            Stage.Draw(list);
            list.InPause = inPause;
            list.Ahead = ahead ?? list.Ahead;
            host.Renderer.Draw(list);
            var pixels = new Xna.Color[(int)Stage.ScreenSize.X * (int)Stage.ScreenSize.Y];
            host.GraphicsDevice.GetBackBufferData(pixels);
            return pixels;
        }

        private Xna.Color[] PixelsAlongTheTop(params int[] columns)
        {
            const int Row = 10;
            var list = new DrawList();
            Stage.Draw(list);
            host.Renderer.Draw(list);
            var (width, height) = ((int)Stage.ScreenSize.X, (int)Stage.ScreenSize.Y);
            var pixels = new Xna.Color[width * height];
            host.GraphicsDevice.GetBackBufferData(pixels);
            return [.. columns.Select(x => pixels[Row * width + x])];
        }
    }
}
