namespace Sorvan.Client;

/// <summary>What moves and shines on a map: flames, smoke, lamplight, and whatever drifts in the air.</summary>
internal static class MapEffects
{
    private const float HaloAlpha = 0.4f;

    /// <summary>Larger than any view, so that nothing is seen being born.</summary>
    private static readonly Vector2 Sky = new(13, 8);

    /// <summary>The light and the effect of a prop, if it has either.</summary>
    public static Node? Of(PropKind kind, SpriteRenderer prop)
    {
        if (kind.Light.A == 0 && kind.Effect == PropEffect.None)
            return null;

        // They are drawn with the prop, so that what stands in front hides them too.
        prop.Node.Add<SortingGroup>();
        var foot = new Node("Effects") { Y = PropKind.PivotDrop };
        var source = new Node("Source", foot) { Position = kind.Source };
        if (kind.Light.A > 0)
        {
            // What shines is not darkened by the night around it.
            prop.Material = null;
            foot.Add(new Light { Color = kind.Light, Radius = kind.LightRadius });
            var halo = new SpriteRenderer(Art("Fx_Glow")) { Order = 1, Blend = Blend.Additive };
            halo.Color = kind.Light.WithAlpha(kind.Light.A * HaloAlpha);
            source.With(halo).With(new Flicker(halo, depth: 0.25f, period: 0.9f));
        }
        if (kind.Effect == PropEffect.Shimmer)
            source.Add(new Flicker(prop, depth: 1, period: 4));
        if (RecipeOf(kind.Effect) is { } recipe)
            source.Add(new ParticleEmitter(recipe) { SortingLayer = SortingLayer.Foreground, Order = 1 });
        return foot;
    }

    /// <summary>
    /// A hidden ring of light on the ground, for the tutorial to point with, under an arrow that bobs above it. While the
    /// ring lies out of sight the arrow waits at the edge of the view nearest to it and points the way.
    /// </summary>
    public static Node Marker(string name, Vector2 position) =>
        new Node(name) { Position = position, Active = false }
            .With(
                new SpriteRenderer(Art("Fx_Ring")) { SortingLayer = SortingLayer.Default, Color = Theme.Brass },
                out var ring
            )
            .With(new Flicker(ring, depth: 0.5f, period: 1.2f))
            .With(new ParticleEmitter(Motes() with { Area = new(0.6f, 0.3f), Color = Theme.Brass }))
            .With(
                new Node("Pointer")
                    .With(
                        new SpriteRenderer(Art("Fx_Pointer"))
                        {
                            SortingLayer = SortingLayer.Effect,
                            Color = Theme.Brass,
                        }
                    )
                    .With(new Beckon())
            );

    public static Node? Air(Weather weather) =>
        RecipeOf(weather) is { } recipe
            ? new Node("Air").With(new CameraRider(new ParticleEmitter(recipe with { Area = Sky, StaysBehind = true })))
            : null;

    private static ParticleRecipe? RecipeOf(PropEffect effect) =>
        effect switch
        {
            PropEffect.Flame => Endless("Fx_Glow") with
            {
                PerSecond = 26,
                Life = (0.35f, 0.7f),
                Area = new(0.11f, 0.04f),
                Direction = (82, 98),
                Speed = (0.6f, 1),
                Size = (0.4f, 0.6f),
                SizeOverLife = new((0, 1), (1, 0.2f)),
                Color = Color.Hex(0xFFC050),
                EndColor = Color.Hex(0xE03008),
            },
            PropEffect.Smoke => Endless("Fx_Glow") with
            {
                PerSecond = 3,
                Life = (3, 4),
                Direction = (85, 100),
                Speed = 0.4f,
                Gravity = new(-0.08f, 0),
                Size = (0.4f, 0.6f),
                SizeOverLife = new((0, 0.6f), (1, 2.6f)),
                Color = Color.Hex(0xE8E4DC).WithAlpha(0.4f),
                Blend = Blend.Normal,
            },
            PropEffect.Beacon => Motes(),
            _ => null,
        };

    private static ParticleRecipe? RecipeOf(Weather weather) =>
        weather switch
        {
            Weather.Petals => Falling(0xFFD6DE, 0xFFF0F0),
            Weather.Leaves => Falling(0xD8C65A, 0xD98A36) with { PerSecond = 4 },
            Weather.Embers => Endless("Fx_Glow") with
            {
                PerSecond = 20,
                Life = (2, 5),
                Direction = (60, 120),
                Speed = (0.15f, 0.5f),
                Size = (0.07f, 0.16f),
                Color = Color.Hex(0xFFB050),
                EndColor = Color.Hex(0xFF4018),
            },
            _ => null,
        };

    private static ParticleRecipe Motes() =>
        Endless("Fx_Glow") with
        {
            PerSecond = 16,
            Life = (1.2f, 2),
            Area = new(1.1f, 0.55f),
            Direction = 90,
            Speed = (0.4f, 0.9f),
            Size = (0.12f, 0.26f),
            Color = Color.Hex(0xA8ECFF),
        };

    private static ParticleRecipe Falling(int young, int old) =>
        Endless("Fx_Petal") with
        {
            PerSecond = 8,
            Life = (5, 8),
            Direction = (195, 225),
            Speed = (0.5f, 0.9f),
            Size = (0.09f, 0.14f),
            Rotation = (0, 360),
            Spin = (-160, 160),
            Color = Color.Hex(young),
            EndColor = Color.Hex(old),
            Blend = Blend.Normal,
        };

    private static ParticleRecipe Endless(string sprite) => new(Art(sprite)) { Loops = true, Prewarms = true };

    private static Sprite Art(string name) => Assets.Sprite(name) ?? Sprite.White;

    /// <summary>Dims a renderer and brightens it again, out of step with its neighbours.</summary>
    private sealed class Flicker(Renderer renderer, float depth, float period) : Component
    {
        private readonly float _brightest = renderer.Alpha;

        protected override void OnFrame()
        {
            var phase = Vector2.Dot(Node.WorldPosition, new Vector2(12.9f, 7.3f));
            renderer.Alpha =
                _brightest * (1 - depth * (0.5f + 0.5f * MathF.Sin(Time.Now * MathF.Tau / period + phase)));
        }
    }

    /// <summary>
    /// Keeps a pointer bobbing over its marker, the parent; or, while the marker lies out of the camera's sight, at the
    /// edge of the sight nearest to it, turned towards it.
    /// </summary>
    private sealed class Beckon : Component
    {
        private const float Height = 0.35f;
        private const float Depth = 0.15f;
        private const float Period = 1.2f;

        /// <summary>How far in from each side of the screen the pointer keeps, as a share of the screen.</summary>
        private const float Inset = 0.12f;

        /// <summary>The arrow's picture points down.</summary>
        private const float DrawnAngle = -90;

        protected override void OnLateFrame()
        {
            var over =
                Node.Parent!.WorldPosition + new Vector2(0, Height + Depth * MathF.Sin(Time.Now * MathF.Tau / Period));
            if (Camera.Main is not { } camera)
            {
                (Node.WorldPosition, Node.Rotation) = (over, 0);
                return;
            }

            var screen = Stage.ScreenSize;
            var (low, high) = (camera.ScreenToWorld(screen * Inset), camera.ScreenToWorld(screen * (1 - Inset)));
            var kept = Vector2.Clamp(over, Vector2.Min(low, high), Vector2.Max(low, high));
            if (kept == over)
            {
                (Node.WorldPosition, Node.Rotation) = (over, 0);
                return;
            }
            var way = Node.Parent.WorldPosition - kept;
            Node.WorldPosition = kept;
            Node.Rotation = MathF.Atan2(way.Y, way.X) * 180 / MathF.PI - DrawnAngle;
        }
    }

    /// <summary>Keeps an emitter over the camera, and fills the sky afresh when the camera has jumped.</summary>
    private sealed class CameraRider(ParticleEmitter emitter) : Component
    {
        protected override void OnAttached() => Node.Add(emitter);

        protected override void OnLateFrame()
        {
            if (Camera.Main?.Node.WorldPosition is not { } place)
                return;
            var hasJumped = Vector2.Distance(place, Node.WorldPosition) > Sky.Y;
            Node.WorldPosition = place;
            if (!hasJumped)
                return;
            emitter.Stop();
            emitter.Play();
        }
    }
}
