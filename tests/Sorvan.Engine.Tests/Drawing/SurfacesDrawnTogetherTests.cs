namespace Sorvan.Engine.Tests;

/// <summary>
/// A stage draws its canvases on a worker while its cameras draw on the frame's thread. Its picture must be the one
/// that drawing every surface in turn on one thread makes. These run on their own, so that the workers are free.
/// </summary>
[Collection(AllocationCounts.Name)]
public sealed class SurfacesDrawnTogetherTests
{
    [Fact]
    public void A_busy_scene_is_drawn_exactly_as_one_thread_draws_it_surface_after_surface()
    {
        using var shared = new BusyScene();
        using var alone = new BusyScene();
        List<string> errors = [];
        for (var frame = 0; frame < 120; frame++)
        {
            shared.Step(frame);
            alone.Step(frame);
            var picture = shared.Drawn();
            Assert.Equal(alone.DrawnInTurn(), picture);
            Assert.Equal(alone.Errors, shared.Errors);
            errors.AddRange(shared.Errors);
        }
        Assert.Contains("InvalidOperationException: The probe fails", errors);
        Assert.Contains("InvalidOperationException: The marker fails", errors);
        // Not a check of the picture, which is right either way, but that the drawing above was really shared.
        if (Environment.ProcessorCount > 1)
            Assert.Contains(shared.Probe.DrawnOn, thread => thread != Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void Stages_drawn_on_two_threads_at_once_are_each_drawn_whole()
    {
        var failures = new Exception?[2];
        var threads = Enumerable
            .Range(0, 2)
            .Select(i => new Thread(() => failures[i] = Record.Exception(DrawBoth)))
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        Assert.All(failures, Assert.Null);

        static void DrawBoth()
        {
            using var shared = new BusyScene();
            using var alone = new BusyScene();
            for (var frame = 0; frame < 40; frame++)
            {
                shared.Step(frame);
                alone.Step(frame);
                Assert.Equal(alone.DrawnInTurn(), shared.Drawn());
            }
        }
    }

    /// <summary>
    /// A quad, with its texture told by its name and by the order in which the picture first used it, since the two
    /// stages have textures of their own.
    /// </summary>
    private readonly record struct Seen(int Texture, string Name, Quad Rest);

    /// <summary>
    /// A camera over a walking crowd with shadows that take up their pictures as they are looked at, names and numbers
    /// in the world, one text that zooms and so turns over the glyph atlas every few frames, and particles; canvases of
    /// name plates that follow the walkers, a window with changing text, a nested canvas, particles on a canvas, and
    /// a renderer and a graphic that fail now and then. Two built alike are alike in every frame.
    /// </summary>
    private sealed class BusyScene : IDisposable
    {
        private const int Walkers = 240;
        private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

        private readonly DrawList _list = new();
        private readonly List<SpriteRenderer> _bodies = [];
        private readonly List<Node> _plates = [];
        private readonly List<TextRenderer> _numbers = [];
        private readonly Camera _camera;
        private readonly Node _zooming;
        private readonly Label _title;
        private readonly Label _growing;
        private readonly Marker _marker;
        private readonly Sprite[] _pictures;

        public BusyScene()
        {
            Stage.MakeCurrent();
            Stage.Log.Written += entry => Errors.Add(entry.Message);
            _pictures = Enumerable.Range(0, 12).Select(i => Picture($"Walker {i}")).ToArray();
            _camera = new Node("Camera", Stage.Scene).Add<Camera>();
            _camera.Background = new Color(0.1f, 0.2f, 0.1f, 1);
            var plates = Canvas.Create("Plates", Stage.Scene, order: 0);
            for (var i = 0; i < Walkers; i++)
            {
                var walker = new Node($"Walker {i}", Stage.Scene) { Position = Spot(i, 0) };
                var body = walker.Add(new SpriteRenderer(_pictures[i % _pictures.Length]));
                var shadow = new Node("Shadow", walker).Add(
                    new SpriteRenderer { SortingLayer = SortingLayer.Shadow, Color = new Color(0, 0, 0, 0.3f) }
                );
                (shadow.BeforeSeen, shadow.Follows) = (() => shadow.Sprite = body.Sprite, body);
                _bodies.Add(body);
                if (i % 4 == 0)
                    _plates.Add(
                        new Node($"Plate {i}", plates) { Size = new Vector2(220, 40) }.With(
                            new Label { Text = $"Walker <color=#C2452D>{i}</color>", Outline = Color.Black }
                        )
                    );
                if (i % 10 == 0)
                    _numbers.Add(
                        new Node("Number", walker) { Y = 1 }.Add(new TextRenderer(new TextStyle(30)) { Text = "0" })
                    );
            }
            _zooming = new Node("Zooming", Stage.Scene) { Position = new Vector2(0, -2) };
            _zooming.Add(new TextRenderer(new TextStyle(28)) { Text = Letters, Outline = Color.Black });
            var sparks = new ParticleRecipe(Sprite.White)
            {
                Loops = true,
                PerSecond = 60,
                Speed = 2,
                Life = 0.8f,
            };
            for (var i = 0; i < 3; i++)
                new Node("Sparks", Stage.Scene) { Position = new Vector2(3 * i - 3, 1) }.Add(
                    new ParticleEmitter(sparks)
                );
            _marker = new Node("Marker", Stage.Scene).Add(new Marker());

            var window = Canvas.Create("Window", Stage.Scene, order: 10);
            var panel = new Node("Panel", window) { Size = new Vector2(600, 400) }.With(
                new Image { Sprite = Sprite.White, Color = new Color(0.1f, 0.1f, 0.1f, 0.9f) }
            );
            _title = new Node("Title", panel) { Size = new Vector2(560, 50), Y = 150 }.Add(new Label());
            _growing = new Node("Growing", panel) { Size = new Vector2(560, 200) }.Add(new Label { Text = Letters });
            var lifted = new Node("Lifted", panel) { Size = new Vector2(300, 100), Y = -150 };
            lifted.Add(new Canvas { Order = 20 });
            new Node("Lifted text", lifted) { Size = new Vector2(300, 60) }.Add(new Label { Text = "Over the rest" });
            var confetti = new ParticleEmitter(sparks with { Speed = 100 });
            new Node("Confetti", panel).With(confetti).With(new RendererGraphic(confetti));
            var tips = Canvas.Create("Tips", Stage.Root, order: 30);
            Probe = new Node("Probe", tips) { Size = new Vector2(100, 100) }.Add(new Probe());
        }

        public Stage Stage { get; } = new();
        public List<string> Errors { get; } = [];
        public Probe Probe { get; }

        public void Step(int frame)
        {
            Stage.MakeCurrent();
            for (var i = 0; i < _bodies.Count; i++)
            {
                _bodies[i].Node.Position = Spot(i, frame);
                // Every so often a walker turns, and its shadow takes up the new picture when it is next looked at.
                if ((i + frame) % 17 == 0)
                    _bodies[i].Sprite = _pictures[(i + frame) % _pictures.Length];
            }
            for (var i = 0; i < _plates.Count; i++)
                _plates[i].WorldPosition = _camera.WorldToCanvas(
                    _bodies[4 * i].Node.WorldPosition + new Vector2(0, 1.2f)
                );
            for (var i = 0; i < _numbers.Count; i++)
                _numbers[i].Text = $"{(frame * 37 + i * 11) % 1000}";
            _zooming.Scale = new Vector2(1 + frame % 57 * 0.025f);
            _title.Text = $"Frame {frame}, <b>{frame * frame}</b> points";
            _growing.FontSize = 20 + frame % 10;
            _marker.Fails = frame % 7 == 3;
            Probe.Fails = frame % 5 == 2;
            Errors.Clear();
            Stage.RunFrame(1 / 60f);
        }

        /// <summary>The picture as the stage draws it.</summary>
        public Seen[] Drawn()
        {
            Stage.Draw(_list);
            return Picture();
        }

        /// <summary>The picture of one thread drawing every surface in turn.</summary>
        public Seen[] DrawnInTurn()
        {
            Stage.MakeCurrent();
            _list.Reset(Stage.ScreenSize);
            foreach (var surface in Stage.Surfaces)
                Stage.Log.Guard(surface, surface => surface.Draw(_list));
            return Picture();
        }

        public void Dispose()
        {
            Stage.MakeCurrent();
            Stage.Dispose();
        }

        private Seen[] Picture()
        {
            var textures = new Dictionary<Texture, int>();
            var background = new Seen(-1, "Background", default(Quad) with { Color = _list.Background });
            return
            [
                background,
                .. _list
                    .Quads.ToArray()
                    .Select(quad => new Seen(
                        textures.TryAdd(quad.Texture, textures.Count) ? textures.Count - 1 : textures[quad.Texture],
                        quad.Texture.Name,
                        quad with
                        {
                            Texture = Texture.White,
                        }
                    )),
            ];
        }

        private static Vector2 Spot(int walker, int frame) =>
            new(
                walker % 20 - 10 + MathF.Sin(frame * 0.1f + walker) * 0.5f,
                walker / 20 * 0.8f - 5 + MathF.Cos(frame * 0.07f + walker) * 0.3f
            );

        private static Sprite Picture(string name) =>
            Sprite.White with
            {
                Texture = new Texture(name, 16, 32, () => []),
                Area = new Rect(0, 0, 16, 32),
                PixelsPerUnit = 32,
                Pivot = new Vector2(0.5f, 0),
            };
    }

    /// <summary>A graphic that notes the thread it was drawn on, and fails when told to.</summary>
    private sealed class Probe : Graphic
    {
        public bool Fails { get; set; }
        public List<int> DrawnOn { get; } = [];

        public override void Draw(DrawList list, in Matrix3x2 toScreen, float opacity)
        {
            DrawnOn.Add(Environment.CurrentManagedThreadId);
            if (Fails)
                throw new InvalidOperationException("The probe fails");
            list.Add(Sprite.White, Node.Rect, toScreen, Color.WithAlpha(opacity));
        }
    }

    /// <summary>A renderer in the world that fails when told to, which ends the camera's picture there.</summary>
    private sealed class Marker : Renderer
    {
        public bool Fails { get; set; }

        public override bool ShowsIn(in Rect view) => true;

        public override void Draw(in Viewpoint viewpoint)
        {
            if (Fails)
                throw new InvalidOperationException("The marker fails");
            viewpoint.List.Add(Sprite.White, new Rect(-0.5f, -0.5f, 1, 1), Node.ToWorld * viewpoint.ToScreen, Color);
        }
    }
}
