/*
 * Draws one backdrop per job and hands them over as the sprites of a single atlas. For each name
 * and mood, a Vista fills the canvas first, then Balustrade and Paving cover its lower part with a
 * terrace. They all work in the vista's 1920 by 1080 coordinates, which a scale set at the start
 * shrinks to the picture's size. The stone takes its colours from the mood, so the terrace matches
 * the light behind it.
 */
using SkiaSharp;

namespace Sorvan.Content;

/// <summary>What each job stands before on the character screens: a landscape of its own, seen from a stone terrace.</summary>
public sealed class JobBackdropPainter : Painter
{
    /// <summary>
    /// Gives pictures of 1280 by 720.
    /// </summary>
    private const float Scale = 2 / 3f;
    private const float TerraceEdge = 830;
    private const float RailHeight = 96;
    private const float PostSpacing = 240;

    /// <summary>
    /// Spring and Night are mirrored moods, so their suns are given from the other side: x = 1290
    /// ends up at 1920 - 1290 = 630, close to where the other backdrops have theirs.
    /// </summary>
    private static readonly (string Name, Mood Mood)[] Backdrops =
    [
        ("BG_SwordsMan", Mood.Dusk with { Seed = 41, Sun = new(620, 520) }),
        ("BG_Archer", Mood.Spring with { Seed = 42, Sun = new(1290, 230) }),
        ("BG_Magician", Mood.Night with { Seed = 43, Haze = 0xFF3A2E68, Horizon = 0xFF9A86C8, Sun = new(1290, 210) }),
        ("BG_Monk", Mood.Dawn with { Seed = 44, Sun = new(620, 480) }),
        (
            "BG_Gunner",
            Mood.Dawn with
            {
                Seed = 45,
                Zenith = 0xFF27558E,
                Haze = 0xFF7FA6C8,
                Horizon = 0xFFDCEAF2,
                Sun = new(640, 200),
            }
        ),
        ("BG_Fighter", Mood.Ember with { Seed = 46, Sun = new(620, 540) }),
    ];

    /// <summary>
    /// The pictures are drawn in parallel, each with its own Vista and dice; AsOrdered keeps them
    /// in the order of the table.
    /// </summary>
    public override void Paint(ContentFolder content, PaintOutput output) =>
        output
            .To("sprite_atlas")
            .Sprites("BGAtlas", [.. Backdrops.AsParallel().AsOrdered().Select(it => Paint(it.Name, it.Mood))]);

    private static Picture Paint(string name, Mood mood) =>
        Picture.Draw(
            name,
            (int)(Vista.Width * Scale),
            (int)(Vista.Height * Scale),
            canvas =>
            {
                canvas.Scale(Scale);
                new Vista(mood).Paint(canvas);
                Balustrade(canvas, mood);
                Paving(canvas, mood);
            }
        );

    /// <summary>
    /// Light 0 gives the mood's ink, and 1 a tone midway between its haze and its horizon.
    /// </summary>
    private static SKColor Stone(Mood mood, float light) =>
        mood.Ink.Toward(mood.Haze.Toward(mood.Horizon, 0.5f), light);

    private static void Balustrade(SKCanvas canvas, Mood mood)
    {
        const float Top = TerraceEdge - RailHeight;
        for (var x = 0f; x <= Vista.Width; x += PostSpacing / 6)
            canvas.DrawRect(x - 5, Top, 10, RailHeight, Brush.Solid(Stone(mood, 0.14f)));
        canvas.DrawRect(0, Top, Vista.Width, 16, Brush.Wash(Top, Top + 16, Stone(mood, 0.5f), Stone(mood, 0.14f)));
        canvas.DrawRect(0, TerraceEdge - 20, Vista.Width, 20, Brush.Solid(Stone(mood, 0.18f)));
        // Starting half a spacing in puts eight posts at 120, 360 and so on to 1800, drawn last so
        // that they cover the rail.
        for (var x = PostSpacing / 2; x < Vista.Width; x += PostSpacing)
        {
            // The wash begins at the top of the ball (Top - 32 - 18), so ball and post share one
            // run of shading.
            var shading = Brush.Wash(Top - 50, TerraceEdge, Stone(mood, 0.45f), Stone(mood, 0.16f));
            canvas.DrawRect(x - 15, Top - 18, 30, RailHeight + 18, shading);
            canvas.DrawOval(x, Top - 32, 15, 18, shading);
        }
    }

    private static void Paving(SKCanvas canvas, Mood mood)
    {
        const float Middle = Vista.Width / 2f;
        // This clip is not undone, so anything meant to show above the terrace edge must be drawn
        // earlier.
        canvas.ClipRect(new SKRect(0, TerraceEdge, Vista.Width, Vista.Height));
        canvas.DrawPaint(Brush.Solid(Stone(mood, 0.1f)));

        // Flagstones in courses that widen toward the viewer.
        var dice = new Random(mood.Seed);
        // Depths of 22, 29.7, 40.1 and so on fill the 250 units down to the lower edge in six
        // courses.
        var (top, depth) = (TerraceEdge, 22f);
        for (var course = 0; top < Vista.Height; course++, top += depth, depth *= 1.35f)
        {
            var (far, near) = (top + 1, top + depth - 1);
            // Odd courses shift by half a stone, which staggers the joints.
            for (var stone = -9f + course % 2 / 2f; stone < 9; stone++)
            {
                var (left, right) = (stone + 0.01f, stone + 0.99f);
                canvas.Shape(
                    $"M{Corner(left, far)} {Corner(right, far)} {Corner(right, near)} {Corner(left, near)}z",
                    Brush.Solid(Stone(mood, dice.Between(0.3f, 0.38f) - course * 0.025f))
                );
            }
        }
        canvas.DrawOval(Middle - 60, 920, 480, 70, Brush.Solid(mood.Light.Faded(0.16f), blur: 50));

        // Column lines meet at y = 600: a stone is about 138 wide at the terrace edge and 288 at
        // the bottom.
        static string Corner(float column, float y) => $"{Middle + column * (y - 600) * 0.6f} {y}";
    }
}
