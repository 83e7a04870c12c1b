/*
 * Builds a demonstration scene as one tree of nodes: a lawn of 16 by 16 cells with pictures,
 * particles, a jointed figure and six walkers on it. Places are given in grid cells and turned
 * into world positions by IsoGrid, and the field is shifted so that the grid's middle falls on the
 * root node. Each walker carries an Orbit, which dresses its figure on the first frame and from
 * then on moves and turns it by the clock.
 */
namespace Sorvan.Client;

/// <summary>One of everything that a camera can show: tiles, sprites sorted by depth, animation, particles and a jointed figure.</summary>
public static class FieldSampler
{
    private const int Cells = 16;
    private const int Walkers = 6;

    private static readonly Vector2 Middle = new(Cells / 2f);

    /// <summary>Needs the downloaded bundles, and a camera that looks at its middle, which is on its node.</summary>
    public static Node Build() =>
        new Node(nameof(FieldSampler)).With(
            new Node("Field") { Position = -IsoGrid.ToWorld(Middle) }
                .With(Lawn())
                .With(
                    Picture("Prop_Blossom_0", Middle),
                    Picture("Prop_StoneLantern_0", new(5, 12)),
                    Sparks(new(13, 3)),
                    Dancer(new(2, 13))
                )
                .With(Enumerable.Range(0, Walkers).Select(Walker))
        );

    private static TileMap Lawn()
    {
        var (lawn, grass) = (new TileMap(Cells, Cells), new Tile("Grass", Assets.Sprite("Sampler_Tile")));
        // One index covers all 256 cells, the remainder giving the first coordinate and the
        // quotient the second: cell 35 is lawn[3, 2]. The cells share one tile object.
        for (var cell = 0; cell < Cells * Cells; cell++)
            lawn[cell % Cells, cell / Cells] = grass;
        return lawn;
    }

    private static Node At(string name, Vector2 place) => new(name) { Position = IsoGrid.ToWorld(place) };

    private static Node Picture(string sprite, Vector2 place) =>
        At(sprite, place).With(new SpriteRenderer(Assets.Sprite(sprite)));

    private static Node Sparks(Vector2 place) =>
        At("Sparks", place)
            .With(
                new ParticleEmitter(
                    new ParticleRecipe(Assets.Sprite("Fx_Glow") ?? Sprite.White)
                    {
                        Loops = true,
                        PerSecond = 70,
                        Direction = (75, 105),
                        Speed = (3, 4.5f),
                        Gravity = new(0, -7),
                        Size = (0.15f, 0.35f),
                        Color = Theme.Brass,
                        EndColor = Theme.Vermilion,
                    }
                )
            );

    private static Node Dancer(Vector2 place)
    {
        var figure = HeroPortrait.Create(PCJob.Archer, PCSex.Woman);
        // Dividing the portrait's height by 3 makes a figure of that many pixels 3 world units
        // tall.
        figure.PixelsPerUnit = HeroPortrait.Height / 3;
        figure.Play("random2", loop: true, track: 1);
        return At("Figure", place).With(figure);
    }

    private static Node Walker(int number)
    {
        // The node comes first because the figure is created on it and the orbit then moves that
        // same node.
        var node = new Node("Walker");
        return node.With(new Orbit(PCFigure.Create(node), number));
    }

    /// <summary>Walks round the tree, now before it and now behind.</summary>
    private sealed class Orbit(PCFigure figure, int number) : Component
    {
        private const float Radius = 3.2f;
        private const float RadiansPerSecond = 0.6f;

        protected override void OnFirstFrame()
        {
            foreach (var socket in figure.pcPartSockets)
            {
                socket.Init();
                socket.ActivateLayer(FigureGraphs.WalkLayer, false);
            }
            // The walker's number is the last digit of the look, 10000000 to 10000005, so each
            // walker has a different one.
            figure.pcPartSockets[(int)PCPartType.hair].EquipController_New($"1000000{number}");
        }

        protected override void OnFrame()
        {
            // Walkers start 60 degrees apart, and a lap takes Tau / 0.6, about 10.5 seconds. The
            // angle comes from the clock rather than from a running sum, so the frame rate doesn't
            // alter the path or the spacing.
            var (sin, cos) = MathF.SinCos(MathF.Tau * number / Walkers + RadiansPerSecond * Time.Now);
            // The heading is the tangent of the circle: at angle 0 the walker is at cell (11.2, 8)
            // and heads along (0, 1).
            var heading = IsoGrid.ToWorld(new Vector2(-sin, cos));
            Node.Position = IsoGrid.ToWorld(Middle + new Vector2(cos, sin) * Radius);
            foreach (var socket in figure.pcPartSockets)
                socket.SetDirection(heading.X, 2 * heading.Y, EquipedWeapon.NONE);
        }
    }
}
