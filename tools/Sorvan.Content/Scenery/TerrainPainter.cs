/*
 * Paints one tileable picture per terrain, plus a grain picture, and hands them all to the lands
 * bundle as sprites. Each entry of the recipe table goes through Draw, which gives it a fresh
 * Swatch and dice obtained for the picture's name. The recipes share a few helpers: Turf, Earth
 * and Liquid lay a wash and strew marks over it, while Slabs tiles the grid with shapes. Later
 * strokes cover earlier ones, so the order of calls within a recipe decides what stays visible.
 */
using static Sorvan.Content.Palette;

namespace Sorvan.Content;

/// <summary>Paints the repeating picture of each terrain, and the grain with which the client roughens their borders.</summary>
public sealed class TerrainPainter : Painter
{
    /// <summary>
    /// The keys become sprite names through Terrain.SpriteName, and the palettes run from dark to
    /// light. A new terrain needs only an entry here, since Paint draws whatever the table holds.
    /// </summary>
    private static readonly Dictionary<string, Action<Swatch>> Recipes = new()
    {
        ["Grass"] = s => Turf(s, [0x4E7E3C, 0x6A9A44, 0x88B050, 0xB0C868]),
        ["Meadow"] = s => Turf(s, [0x6E9440, 0x8FAE4E, 0xB0C05E, 0xD6D680]),
        ["Moss"] = s => Turf(s, [0x2C5234, 0x3F6C3A, 0x578442, 0x7CA050]),
        ["Dirt"] = s => Earth(s, [0xA07E52, 0xBC9A68, 0xD4B884], pebbles: 380),
        ["Soil"] = s => Earth(s, [0x523A26, 0x6E4E32, 0x8A6642], pebbles: 900),
        ["Gravel"] = s => Earth(s, [0x7E6E60, 0x988672, 0xB09E86], pebbles: 1900),
        ["Abyss"] = s => s.Wash([0x16131C, 0x221D28, 0x2E2732]),
        ["Paving"] = s => Slabs(s, new(1, 2 / 3f), [0x9C998C, 0xB8B2A0, 0xCFC6AE], joint: 0x6E6C52, crooked: 0.09f),
        ["Planks"] = s => Slabs(s, new(1 / 3f, 4), [0x8A5E38, 0xA87848, 0xC0945C], joint: 0x3C2818, crooked: 0.012f),
        ["Rock"] = Rock,
        ["Water"] = s => Liquid(s, [0x2A6484, 0x357C98, 0x4A98AC], ripple: 0xA8DCE4),
        ["Lava"] = Lava,
    };

    public override void Paint(ContentFolder content, PaintOutput output)
    {
        // The query is lazy, so drawing starts only when the next line spreads it. It asks for no
        // order, so the pictures may arrive in a different sequence from the table's. Recipes run
        // on several threads and must not write to shared state.
        var terrains = Recipes.AsParallel().Select(recipe => Draw(Terrain.SpriteName(recipe.Key), recipe.Value));
        output.To(MapScenery.LandsBundle).Sprites(MapScenery.Lands, [.. terrains, Grain()]);
    }

    private static Picture Draw(string name, Action<Swatch> recipe) =>
        Picture.Draw(name, Swatch.Width, Swatch.Height, canvas => recipe(new Swatch(canvas, DiceFor(name))));

    private static void Turf(Swatch s, int[] greens)
    {
        s.Wash(greens);
        // Two layers give the turf depth: these blades take a tone 0.26 below that of the ground
        // at their root, and the later ones, up to 0.3 above it, partly cover them.
        s.Blades(1700, 8, root => Along(greens, Swatch.ToneAt(root) - 0.26f).WithAlpha(0.6f));
        s.Blades(2600, 8, root => Along(greens, Swatch.ToneAt(root) + s.Dice.Roll(0, 0.3f)).WithAlpha(0.75f));
    }

    private static void Earth(Swatch s, int[] browns, int pebbles)
    {
        s.Wash(browns);
        // Flat specks break up the wash. The roll scales both radii together, from 1.5 by 0.39 up
        // to 6 by 1.56.
        foreach (var point in s.Anywhere(2600))
            s.Oval(
                Along(browns, s.Dice.NextSingle()).WithAlpha(0.45f),
                point,
                new Vector2(5, 1.3f) * s.Dice.Roll(0.3f, 1.2f)
            );
        s.Pebbles(pebbles, Along(browns, 0.7f), 3.2f);
    }

    private static void Rock(Swatch s)
    {
        int[] greys = [0x5E5660, 0x7A7076, 0x948A88];
        // A crookedness of 0.42 is over the limit of 0.2 in Slabs, so these stones are not
        // staggered. Eight cells hold six of them, which keeps the repeat whole.
        Slabs(s, new(4 / 3f, 4 / 3f), greys, joint: 0x585058, crooked: 0.42f);
        // Translucent blotches fall across stones and joints alike, which softens the regular grid
        // beneath.
        foreach (var point in s.Anywhere(420))
            s.Oval(
                Along(greys, Swatch.ToneAt(point)).WithAlpha(0.45f),
                point,
                new Vector2(34, 13) * s.Dice.Roll(0.3f, 1)
            );
        s.Pebbles(320, Along(greys, 0.7f), 3.6f);
    }

    private static void Liquid(Swatch s, int[] colors, int ripple)
    {
        s.Wash(colors, stroke: 44);
        foreach (var point in s.Anywhere(520))
        {
            var radii = new Vector2(s.Dice.Roll(7, 24), 2.6f);
            s.Oval(Color.Hex(ripple).WithAlpha(s.Dice.Roll(0.12f, 0.4f)), point, radii);
            // The same oval in a colour of the liquid, 1.8 lower, hides most of the ripple and
            // leaves a thin bright crescent along its upper edge. Drawn first, it would hide
            // nothing.
            s.Oval(Along(colors, Swatch.ToneAt(point) - 0.1f), point + new Vector2(0, 1.8f), radii);
        }
    }

    private static void Lava(Swatch s)
    {
        Liquid(s, [0xE0400C, 0xFF8A1C, 0xFFD858], ripple: 0xFFF4B0);
        // Only points where the noise exceeds 0.58 keep their crust, so it gathers in islands and
        // leaves the rest glowing.
        foreach (var point in s.Anywhere(900).Where(point => Swatch.Noise(point, 9) > 0.58f))
        {
            var radii = new Vector2(13, 6) * s.Dice.Roll(0.3f, 1);
            // The red rim is 1.35 times as large as the dark crust and must be painted before it,
            // or it would cover the crust.
            s.Oval(Color.Hex(0xC02C08).WithAlpha(0.6f), point, radii * 1.35f);
            s.Oval(Color.Hex(0x4A1810), point, radii);
        }
    }

    /// <summary>Stones or boards laid along the grid. Their size, in cells, must divide the picture's repeat of eight.</summary>
    private static void Slabs(Swatch s, Vector2 size, int[] colors, int joint, float crooked)
    {
        // In cells, to each side of the origin. Planks are 4 cells long, for example, so their
        // rows run from -5 to 4.
        const float Reach = 20;
        // The whole picture starts in the joint colour. The slabs are shrunk before they are
        // drawn, and the gaps between them let it show.
        s.Wash([joint, joint]);
        var staggered = crooked < 0.2f;
        for (var row = (int)(-Reach / size.Y); row < Reach / size.Y; row++)
        for (var column = (int)(-Reach / size.X); column < Reach / size.X; column++)
        {
            // Every other line moves by half a slab along the slab's longer side. The lowest bit
            // is also 1 for odd negative numbers, so the pattern runs unbroken through zero. Eight
            // cells hold 12 rows of paving or 24 columns of planks; an odd count would break the
            // stagger at the repeat.
            var shift =
                !staggered ? Vector2.Zero
                : size.X > size.Y ? new Vector2((row & 1) / 2f, 0)
                : new Vector2(0, (column & 1) / 2f);
            var first = new Vector2(column, row) + shift;
            Vector2[] steps =
            [
                new(0, 0),
                new(0.5f, 0),
                new(1, 0),
                new(1, 0.5f),
                new(1, 1),
                new(0.5f, 1),
                new(0, 1),
                new(0, 0.5f),
            ];
            // The nudge depends only on where a point lies, so neighbours that share a point move
            // it alike and their edges still meet. The midpoints matter for staggered slabs, whose
            // corners touch the middle of a neighbour's side.
            Vector2[] corners = [.. steps.Select(step => Nudged(OnPicture((first + step) * size), crooked))];
            var color = Along(colors, Luck(OnPicture(first * size), 2));
            // Three nested shapes make a bevel: a dark one set lower, a light one set higher, and
            // the face on top, shrunk the most so that both rims show.
            s.Slab(color.Toned(0.72f), 4, Shrunk(corners, 1.2f, down: 1));
            s.Slab(color.Toned(1.14f), 4, Shrunk(corners, 2.2f, down: -0.8f));
            s.Slab(color, 4, Shrunk(corners, 3.2f, down: 0));
        }
        foreach (var point in s.Anywhere(2400))
            s.Oval(
                Along(colors, s.Dice.NextSingle()).Toned(0.92f).WithAlpha(0.22f),
                point,
                new Vector2(8, 3) * s.Dice.Roll(0.15f, 1)
            );
    }

    /// <summary>
    /// Grid cells to picture pixels. The flip is needed because y grows upwards in the world but
    /// downwards in a picture.
    /// </summary>
    private static Vector2 OnPicture(Vector2 place) =>
        IsoGrid.ToWorld(place) * new Vector2(1, -1) * Terrain.PixelsPerUnit;

    /// <summary>
    /// Moves a point by up to 0.65 times the given cells along each grid axis: 0.09 gives at most
    /// 0.0585 of a cell.
    /// </summary>
    private static Vector2 Nudged(Vector2 point, float cells) =>
        point + OnPicture(new Vector2(Luck(point, 0) - 0.5f, Luck(point, 1) - 0.5f) * cells * 1.3f);

    /// <summary>From 0 to 1, and the same for points that are a whole number of repeats apart.</summary>
    private static float Luck(Vector2 point, int draw) =>
        Brushwork.Hash(
            ((int)MathF.Round(point.X) + 9 * Swatch.Width) % Swatch.Width + draw * Swatch.Width,
            ((int)MathF.Round(point.Y) + 9 * Swatch.Height) % Swatch.Height
        );

    /// <summary>
    /// Draws the outline in by a fixed distance, not a proportion, so large slabs do not get wider
    /// joints than small ones.
    /// </summary>
    private static IEnumerable<Vector2> Shrunk(Vector2[] corners, float pixels, float down)
    {
        var middle = corners.Aggregate(Vector2.Add) / corners.Length;
        return corners.Select(corner => Maths.MoveTowards(corner, middle, pixels) + new Vector2(0, down));
    }

    private static Picture Grain()
    {
        var grain = Draw(
            Terrain.GrainSprite,
            s =>
            {
                s.Wash([0x202020, 0x909090], stroke: 12);
                s.Blades(3000, 10, _ => Color.White.WithAlpha(0.8f));
            }
        );
        // The span is the picture's own memory, so the writes below change the picture that is
        // returned.
        var pixels = grain.Pixels.GetPixelSpan();
        for (var i = 0; i < Swatch.Width * Swatch.Height; i++)
        {
            var point = new Vector2(i % Swatch.Width, i / Swatch.Width);
            // Bytes 1 and 2 of each four-byte pixel are replaced by two unrelated noises, while 0
            // and 3 keep what was painted. Each pair of weights adds up to 1, so noise between 0
            // and 1 cannot overflow the byte.
            pixels[4 * i + 1] = (byte)(
                byte.MaxValue * (0.62f * Swatch.Noise(point, 9) + 0.38f * Swatch.Noise(point, 23))
            );
            pixels[4 * i + 2] = (byte)(
                byte.MaxValue * (0.65f * Swatch.Noise(point, 7) + 0.35f * Swatch.Noise(point, 16))
            );
        }
        return grain;
    }
}
