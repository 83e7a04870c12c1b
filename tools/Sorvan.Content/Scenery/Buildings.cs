/*
 * Draws buildings, and smaller things such as a tent, a wall cell and a lantern, as faces, boxes
 * and poles on a Sketch. Z is up, the front looks towards negative y, and s.Half is half the
 * footprint; Gate and Wall use fixed measures instead. Later strokes cover earlier ones, so work
 * goes from the far corner, at high x and y, towards the near one, and reordering calls can change
 * the picture. The larger houses go from base to walls to roof, then lanterns. s.Look chooses
 * variants, and s.Dice scatters tones and fruit.
 */
using static Sorvan.Content.Palette;

namespace Sorvan.Content;

/// <summary>Whatever has a roof.</summary>
internal static class Buildings
{
    /// <summary>
    /// Stall indexes this with s.Look directly, so a stall's look has to lie from 0 to 2.
    /// </summary>
    private static readonly Color[] Awnings = [Color.Hex(0x4A78B0), Color.Hex(0xC8503A), Color.Hex(0xD9A838)];
    /// <summary>
    /// Stall wraps its index round this list, so its length need not match the number of looks.
    /// </summary>
    private static readonly Color[] Wares =
    [
        Color.Hex(0xE8702A),
        Color.Hex(0x8CB83E),
        Color.Hex(0xD04058),
        Color.Hex(0xF0D070),
    ];

    /// <summary>
    /// The grandest house: Verdigris as trim makes Frieze paint its beams, which Timber does not.
    /// </summary>
    public static void Hall(Sketch s)
    {
        var floor = Terrace(s, 0.5f);
        // The walls stand further back at the front, by 1.3 against 0.9, which leaves a porch on
        // the terrace. They rise from 0.5 to 2.45.
        var (min, max) = (
            new Vector3(-s.Half + new Vector2(0.9f, 1.3f), floor),
            new Vector3(s.Half - new Vector2(0.9f), floor + 1.95f)
        );
        // Bays count from 0, so doors 1, 2 and 3 are the middle three of five.
        Walls(s, min, max, Lacquer, Plaster, bays: 5, doors: [1, 2, 3], Verdigris);
        // The eaves reach 0.15 beyond the footprint, and so well beyond the walls.
        new Roof(s, new(s.Half + new Vector2(0.15f), max.Z + 0.05f), 1.75f, 2.2f) { Sweep = 0.55f }.Tile(
            Color.Hex(0x4C6480),
            Verdigris
        );
        HangLanterns(s, min, max);
    }

    /// <summary>
    /// A smaller hall with plain beams, whose walls rise from 0.3 to 2.1. Lanterns hang on look 1
    /// alone.
    /// </summary>
    public static void House(Sketch s)
    {
        var floor = Terrace(s, 0.3f);
        var (min, max) = (
            new Vector3(-s.Half + new Vector2(0.6f, 0.9f), floor),
            new Vector3(s.Half - new Vector2(0.6f), floor + 1.8f)
        );
        Walls(s, min, max, Timber, Plaster, bays: 4, doors: [1, 2], Timber);
        new Roof(s, new(s.Half + new Vector2(0.15f), max.Z + 0.03f), 1.3f, 1.8f).Tile(Slate, PaleWood);
        if (s.Look == 1)
            HangLanterns(s, min, max);
    }

    /// <summary>
    /// Stands on a low plinth without steps, so the walls start at its top, 0.18, rather than at a
    /// height returned by Terrace.
    /// </summary>
    public static void Cottage(Sketch s)
    {
        s.Masonry(Granite, new(-s.Half + new Vector2(0.1f), 0), new(s.Half - new Vector2(0.1f), 0.18f));
        var (min, max) = (
            new Vector3(-s.Half + new Vector2(0.5f), 0.18f),
            new Vector3(s.Half - new Vector2(0.5f), 1.85f)
        );
        Walls(s, min, max, Timber, Clay, bays: 3, doors: [1], Timber);
        new Roof(s, new(s.Half + new Vector2(0.1f), max.Z), 1, 0.9f) { Sweep = -0.08f, Sag = -0.75f }.Thatch();
    }

    public static void Pavilion(Sketch s)
    {
        var floor = Terrace(s, 0.4f);
        // Taken from the x side and used for y as well, so the pillars form a square.
        var reach = s.Half.X - 0.6f;
        s.Box(PaleWood.Toned(0.72f), new(-reach, -reach, floor), new(reach, reach, floor + 0.08f));
        // The order counts, since the rails pick corners by index: 0 is the farthest corner and 3
        // the nearest.
        Vector3[] feet =
        [
            new(reach, reach, floor),
            new(reach, -reach, floor),
            new(-reach, reach, floor),
            new(-reach, -reach, floor),
        ];
        // The two far rails come before the pillars, which stand in front of them.
        Rail(feet[0], feet[1]);
        Rail(feet[0], feet[2]);
        foreach (var foot in feet)
            Pillar(s, foot, 1.9f);
        // The near side rail is drawn over the pillars. The front, between corners 1 and 3, gets
        // no rail, because the terrace steps lead up there.
        Rail(feet[2], feet[3]);
        new Roof(s, new(s.Half + new Vector2(0.35f), floor + 1.9f), 1.3f, 0.01f).Tile(Slate, Verdigris);
        // Pairs are height and radius. The foot at 3.3 sits just above the eaves' 1.9 plus the
        // roof's 1.3.
        s.Lathe(Gold, new(0, 0, floor + 3.3f), (0, 0.1f), (0.1f, 0.15f), (0.2f, 0.06f), (0.28f, 0.09f), (0.45f, 0.01f));

        void Rail(Vector3 from, Vector3 to)
        {
            var up = Vector3.UnitZ * 0.5f;
            // The bars keep 12% away from the pillars at both ends, and start a sixth of the
            // rail's height up, just clear of the floorboards, which are 0.08 thick.
            foreach (var foot in Steps(0.12f, 0.88f, 6).Select(t => Vector3.Lerp(from, to, t)))
                s.Pole(Verdigris, 0.05f, foot + up / 6, foot + up);
            s.Pole(Lacquer, 0.07f, from + up, to + up);
        }
    }

    public static void Gate(Sketch s)
    {
        const float Height = 2.75f;
        // The far side comes first. Its base spans x 1.5 to 3.5 and its mirror image -3.5 to -1.5,
        // which leaves a passage 3 wide.
        foreach (var side in (float[])[1, -1])
        {
            s.Masonry(Granite, new(2.5f * side - 1, -0.45f, 0), new(2.5f * side + 1, 0.45f, 0.75f));
            Pillar(s, new(2.5f * side + 0.6f, 0, 0.75f), Height - 0.75f);
            Pillar(s, new(2.5f * side - 0.6f, 0, 0.75f), Height - 0.75f);
        }
        // The beam's top is level with the pillars' tops, and at 3.4 it reaches past the outer
        // ones at 3.1.
        var (min, max) = (new Vector3(-3.4f, -0.2f, Height - 0.65f), new Vector3(3.4f, 0.2f, Height));
        s.Box(Lacquer, min, max);
        Frieze(Facade.FrontOf(s, min, max).Part(0, 0.03f, 6.8f, 0.25f), Verdigris);
        new Roof(s, new(4.1f, 1.15f, Height), 0.75f, 3.1f) { Sweep = 0.35f }.Tile(Slate, Verdigris);
        // Moving the front 0.3 forwards hangs the board clear of the beam. From 2.5 to 4.3 along a
        // length of 6.8 it is centred, and it drops 0.15 below the beam.
        Signboard(Facade.FrontOf(s, min - Vector3.UnitY * 0.3f, max).Part(2.5f, -0.15f, 4.3f, 0.3f));
    }

    public static void Stall(Sketch s)
    {
        var (x, y) = (s.Half.X - 0.15f, s.Half.Y - 0.15f);
        // The tall back posts go in before the counter and the shorter front ones after the
        // baskets, to keep near things on top.
        Post(x, y, 1.95f);
        Post(-x, y, 1.95f);
        var (min, max) = (new Vector3(-x, -y, 0), new Vector3(x, 0.35f, 0.55f));
        s.Box(PaleWood, min, max);
        Facade.FrontOf(s, min, max).Inset(0.03f).Boards(PaleWood);
        Facade.SideOf(s, min, max).Inset(0.03f).Boards(PaleWood);
        // The look shifts the colours: with look 2 the first basket gets Wares[2] and the second
        // Wares[3], after which the remainder starts again at 0.
        foreach (var (i, along) in Steps(x - 0.5f, 0.5f - x, 2).Index())
            Basket(s, new(along, -0.3f, max.Z), Wares[(i + s.Look) % Wares.Length]);
        Post(x, -y, 1.6f);
        Post(-x, -y, 1.6f);

        // These are stripe edges, 0.2 beyond the posts; pairing each with the next gives the
        // stripes.
        var stripes = Steps(x + 0.2f, -x - 0.2f, 9).ToList();
        foreach (var (i, (from, to)) in stripes.Zip(stripes.Skip(1)).Index())
        {
            var cloth = i % 2 == 0 ? Awnings[s.Look] : Plaster;
            // The cloth bends at y 0: this part climbs from 1.72 to 2 at the back, and the next
            // falls to 1.6 at the front.
            s.Face(cloth, new(from, 0, 1.72f), new(to, 0, 1.72f), new(to, y + 0.1f, 2), new(from, y + 0.1f, 2));
            s.Face(
                cloth.Toned(0.96f),
                new(from, -y - 0.2f, 1.6f),
                new(to, -y - 0.2f, 1.6f),
                new(to, 0, 1.72f),
                new(from, 0, 1.72f)
            );
            // The hanging edge of the stripe, 0.12 deep at its sides and 0.17 at its point.
            s.Fill(
                cloth.Toned(0.85f),
                new(from, -y - 0.2f, 1.6f),
                new(from, -y - 0.2f, 1.48f),
                new((from + to) / 2, -y - 0.2f, 1.43f),
                new(to, -y - 0.2f, 1.48f),
                new(to, -y - 0.2f, 1.6f)
            );
        }

        void Post(float px, float py, float height) => s.Pole(Timber, 0.08f, new(px, py, 0), new(px, py, height));
    }

    public static void Tent(Sketch s)
    {
        const float Height = 1.85f;
        var (x, y, canvas) = (s.Half.X - 0.1f, s.Half.Y - 0.1f, Color.Hex(0xCDB78A));
        // The ridge runs along y. This far slope is one plain face, while the near one is built
        // from panels.
        s.Face(canvas, new(x, y, 0), new(x, -y, 0), new(0, -y, Height), new(0, y, Height));
        var seams = Steps(y, -y, 5).ToList();
        foreach (var (from, to) in seams.Zip(seams.Skip(1)))
        {
            // Each panel rolls its own tone, so changing the number of panels also changes what
            // later rolls on the same dice give.
            s.Face(
                canvas.Toned(s.Dice.Roll(0.88f, 1.05f)),
                new(-x, from, 0),
                new(-x, to, 0),
                new(0, to, Height),
                new(0, from, Height)
            );
            s.Line(Bark.WithAlpha(0.4f), 0.02f, new(-x, from, 0), new(0, from, Height));
        }
        s.Face(canvas, new(-x, -y, 0), new(x, -y, 0), new(0, -y, Height));
        // The dark opening lies on top of the front gable, and the red flaps that follow are
        // folded outwards from its edges.
        s.Fill(Ink, new(-0.7f, -y, 0), new(0.7f, -y, 0), new(0, -y, Height - 0.3f));
        s.Face(Lacquer, new(0.7f, -y, 0), new(1.1f, -y - 0.15f, 0.3f), new(0, -y, Height - 0.25f));
        s.Face(Lacquer, new(-0.7f, -y, 0), new(-1.1f, -y - 0.15f, 0.3f), new(0, -y, Height - 0.25f));
        s.Pole(Timber, 0.08f, new(0, y + 0.3f, Height), new(0, -y - 0.3f, Height));
        // The two front poles lean past the middle by 0.3 and so cross above x 0, close to the
        // ridge.
        s.Pole(Timber, 0.07f, new(x, -y, 0), new(-0.3f, -y, Height + 0.3f));
        s.Pole(Timber, 0.07f, new(-x, -y, 0), new(0.3f, -y, Height + 0.3f));
    }

    /// <summary>One cell of a stone wall under a coping of tiles.</summary>
    public static void Wall(Sketch s)
    {
        s.Outline = 0.12f;
        // The cell fills x from -0.5 to 0.5 exactly, so that cells placed side by side join
        // without a gap.
        s.Masonry(Granite, new(-0.5f, -0.3f, 0), new(0.5f, 0.3f, 0.8f));
        s.Box(Clay, new(-0.5f, -0.3f, 0.8f), new(0.5f, 0.3f, 1));
        s.Face(
            Slate.Toned(0.7f),
            new(-0.5f, 0.45f, 0.98f),
            new(0.5f, 0.45f, 0.98f),
            new(0.5f, 0, 1.2f),
            new(-0.5f, 0, 1.2f)
        );
        s.Face(
            Slate.Toned(0.75f),
            new(-0.5f, -0.48f, 0.98f),
            new(0.5f, -0.48f, 0.98f),
            new(0.5f, 0, 1.2f),
            new(-0.5f, 0, 1.2f)
        );
        // Closes the near end of the coping, between the two slopes.
        s.Face(Clay.Toned(0.8f), new(-0.5f, -0.4f, 1), new(-0.5f, 0.4f, 1), new(-0.5f, 0, 1.18f));
        // The outermost rolls lie 0.125 from the cell's edges, so across a joint they are 0.25
        // apart.
        foreach (var along in Steps(0.375f, -0.375f, 3))
        {
            s.Pole(Slate.Toned(1.1f), 0.066f, new(along, -0.48f, 0.99f), new(along, 0, 1.21f));
            s.Dab(Plaster.Toned(0.82f), new(along, -0.48f, 0.99f), 0.06f, 0.065f);
        }
        s.Pole(Slate.Toned(1.1f), 0.11f, new(0.5f, 0, 1.23f), new(-0.5f, 0, 1.23f));
    }

    /// <summary>
    /// The center is the middle of the paper body. The cord and tassel start there and are drawn
    /// first, so that the body hides their inner ends.
    /// </summary>
    public static void PaperLantern(Sketch s, Vector3 center)
    {
        s.Line(Ink, 0.016f, center + Vector3.UnitZ * 0.3f, center);
        s.Line(Gold, 0.035f, center, center - Vector3.UnitZ * 0.33f);
        s.Dab(Iron, center, 0.15f, 0.42f);
        // Dabs shrink from dark red to pale yellow, largest first, so that the inner ones stay
        // visible as a glow. At t 0.4 a dab is 0.244 wide and 0.296 high.
        foreach (var t in Steps(0, 1, 5))
            s.Dab(
                Along([0xB02818, 0xF05828, 0xFFC060], t),
                center,
                float.Lerp(0.34f, 0.1f, t),
                float.Lerp(0.36f, 0.2f, t)
            );
    }

    /// <summary>A stone platform with steps at the front.</summary>
    /// <returns>The height of its floor.</returns>
    private static float Terrace(Sketch s, float height)
    {
        // The front edge is held back by 0.35 to make room for the steps, whose lowest still
        // reaches 0.1 past the footprint.
        var (min, max) = (new Vector3(-s.Half.X, 0.35f - s.Half.Y, 0), new Vector3(s.Half, height));
        s.Masonry(Granite, min, max);
        // The cast applies before the doubling: a half width of 3.5 gives 6, not 7.
        foreach (var along in Steps(min.X, max.X, (int)s.Half.X * 2))
            s.Line(Ink.WithAlpha(0.2f), 0.014f, new(along, min.Y, height), new(along, max.Y, height));
        s.Box(Granite, new(-0.9f, min.Y - 0.22f, 0), new(0.9f, min.Y, height * 0.66f));
        s.Box(Granite, new(-0.9f, min.Y - 0.45f, 0), new(0.9f, min.Y - 0.22f, height * 0.33f));
        return height;
    }

    /// <summary>
    /// Draws a box and dresses its side and front, the two walls that are seen; doors go in the
    /// front alone.
    /// </summary>
    private static void Walls(
        Sketch s,
        Vector3 min,
        Vector3 max,
        Color wood,
        Color infill,
        int bays,
        int[] doors,
        Color trim
    )
    {
        // A shadow on the floor around the near walls, laid before the box so that the box covers
        // its middle.
        s.Fill(
            Ink.WithAlpha(0.28f),
            min - new Vector3(0.3f, 0.25f, 0),
            new(max.X + 0.1f, min.Y - 0.25f, min.Z),
            max with
            {
                Z = min.Z,
            },
            new(min.X - 0.3f, max.Y, min.Z)
        );
        s.Box(infill, min, max);
        // Half the front's bays, rounded up: 5 give 3, and 4 give 2.
        Wall(Facade.SideOf(s, min, max), bays / 2 + bays % 2, []);
        Wall(Facade.FrontOf(s, min, max), bays, doors);

        void Wall(Facade wall, int count, int[] doorways)
        {
            foreach (var (number, bay) in wall.Split(count).Index())
                Bay(bay, wood, trim, doorways.Contains(number));
            Frieze(wall.Part(0, wall.Height - 0.62f, wall.Length, wall.Height - 0.47f), trim);
            // Posts stand where bays meet and are drawn after them, to cover the joints.
            foreach (var along in Steps(wall.Length, 0, count))
                s.Pole(wood, 0.13f, wall.At(along, 0.04f), wall.At(along, wall.Height - 0.1f));
            wall.ShadeTop(1);
        }
    }

    private static void Bay(Facade bay, Color wood, Color trim, bool isDoor)
    {
        // The same 0.62 places the underside of the frieze in Walls, so the two have to change
        // together.
        var lintel = bay.Height - 0.62f;
        bay.Part(0, 0, bay.Length, isDoor ? lintel : 0.42f).Boards(wood.Toned(0.9f));
        // For a door the length is 0, so the sill vanishes.
        bay.Part(0, 0.4f, isDoor ? 0 : bay.Length, 0.47f).Patch(wood);
        var opening = isDoor
            ? bay.Part(0.15f, 0.22f, bay.Length - 0.15f, lintel)
            : bay.Part(bay.Length * 0.24f, 0.6f, bay.Length * 0.76f, lintel - 0.08f);
        foreach (var leaf in opening.Split(2))
            leaf.Lattice(trim);
    }

    /// <summary>A beam; on a grand building it is painted.</summary>
    private static void Frieze(Facade beam, Color color)
    {
        beam.Patch(color);
        // The colour itself is the switch: a beam in another colour stays plain. A painted one
        // gets about three panels to a unit, so the gate's 6.8 gives 20.
        if (color != Verdigris)
            return;
        foreach (var (i, part) in beam.Split((int)(beam.Length * 3)).Index())
            part.Inset(0.04f).Patch(i % 2 == 0 ? Gold : Color.Hex(0x2E5A9A));
    }

    /// <summary>A board over the gate, painted with a roundel between rows of lozenges: ornament, not writing.</summary>
    private static void Signboard(Facade board)
    {
        var field = Color.Hex(0x1C2438);
        board.Patch(Gold.Toned(0.85f));
        board.Inset(0.035f).Patch(field);
        var inner = board.Inset(0.1f);
        // Ornament is sized by the inner height, not the length. The lozenges reach 2.55 + 0.24
        // heights from the middle, so the board has to be at least 5.58 inner heights long to hold
        // them.
        var (sketch, middle, rise, size) = (board.Sketch, inner.Length / 2, inner.Height / 2, inner.Height);
        foreach (var edge in (float[])[0, size])
            sketch.Line(Gold.Toned(0.85f), 0.014f, inner.At(0, edge), inner.At(inner.Length, edge));
        // Three discs, each smaller and laid over the last, leave a gold ring around a gold dot.
        sketch.Dab(Gold, inner.At(middle, rise), size * 1.1f, size * 1.1f);
        sketch.Dab(field, inner.At(middle, rise), size * 0.72f, size * 0.72f);
        sketch.Dab(Gold, inner.At(middle, rise), size * 0.3f, size * 0.3f);
        foreach (var side in (float[])[-1, 1])
        foreach (var step in (float[])[1.15f, 1.85f, 2.55f])
        {
            var along = middle + side * size * step;
            sketch.Fill(
                Gold,
                inner.At(along, rise + size * 0.3f),
                inner.At(along + size * 0.24f, rise),
                inner.At(along, rise - size * 0.3f),
                inner.At(along - size * 0.24f, rise)
            );
        }
    }

    private static void HangLanterns(Sketch s, Vector3 min, Vector3 max)
    {
        // At 0.75 in front of the wall the lanterns still hang beneath the eaves of both Hall and
        // House, which reach out 1.45 and 1.05.
        foreach (var along in Steps(max.X - 0.2f, min.X + 0.2f, 3))
            PaperLantern(s, new(along, min.Y - 0.75f, max.Z - 0.42f));
    }

    private static void Pillar(Sketch s, Vector3 foot, float height)
    {
        // Heights are measured from the foot, and the shaft starts at 0.12, where the stone base
        // ends.
        s.Lathe(Granite, foot, (0, 0.17f), (0.12f, 0.15f));
        s.Lathe(Lacquer, foot, (0.12f, 0.1f), (height, 0.09f));
    }

    private static void Basket(Sketch s, Vector3 foot, Color fruit)
    {
        s.Lathe(Straw.Toned(0.8f), foot, (0, 0.18f), (0.1f, 0.26f));
        // Sorting by x plus y paints the far fruit first. The heap slopes from 0.24 in the middle
        // to 0.14 at a distance of 0.25, and the smaller, lighter dab on each fruit gives it a lit
        // top.
        foreach (
            var place in Enumerable
                .Range(0, 16)
                .Select(_ => s.Dice.InDisc() * 0.25f)
                .OrderByDescending(place => place.X + place.Y)
        )
        {
            var center = foot + new Vector3(place, 0.24f - place.Length() * 0.4f);
            s.Dab(fruit.Toned(0.7f), center, 0.12f, 0.12f);
            s.Dab(fruit.Toned(1.1f), center + Vector3.UnitZ * 0.015f, 0.085f, 0.08f);
        }
    }
}
