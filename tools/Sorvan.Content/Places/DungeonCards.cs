/*
 * Paints the six pictures for the dungeon board in code. All lists them, and Card runs a scene's
 * painter on a canvas with dice seeded for that scene, then adds grain and a vignette over the
 * result. Scenes are built from back to front: later strokes cover earlier ones, so the order of
 * the calls is the depth of the picture. The dice are shared by the whole scene, so a step that
 * rolls more or less changes the look of what comes after it. Cart and Bat draw in their own small
 * coordinates at a place the scene gives.
 */
using SkiaSharp;

namespace Sorvan.Content;

/// <summary>
/// The pictures on the dungeon board's cards, one for each place: the mine's sealed mouth, the gate of Emberdeep, the
/// trial galleries, the bats' cavern, Mount Woosan above the clouds, and the old workings' burning pit.
/// </summary>
internal static class DungeonCards
{
    /// <summary>
    /// The scenes use fixed coordinates made for 440 by 320, so a new size means moving the shapes
    /// as well. Outlines often run to -10 and 450, past both sides, so that their edges stay out of
    /// sight.
    /// </summary>
    public const int Width = 440;
    public const int Height = 320;

    /// <summary>
    /// SKColor takes alpha in the top byte: the leading FF makes a colour opaque, and Faded thins
    /// it where something should show through.
    /// </summary>
    private static readonly SKColor Ink = new(0xFF0E0B10);
    private static readonly SKColor Wood = new(0xFF7A5234);
    private static readonly SKColor Lamp = new(0xFFFFC46E);
    private static readonly SKColor Vermilion = new(0xFFC2452D);
    private static readonly SKColor Jade = new(0xFF4FA37A);

    /// <summary>
    /// The list is built anew on each read. Fixed seeds mean a card looks the same each time and
    /// does not change when another is added.
    /// </summary>
    public static IEnumerable<Picture> All =>
        [
            Card("Dungeon_SealedMine", 71, SealedMine),
            Card("Dungeon_Emberdeep", 72, EmberdeepGate),
            Card("Dungeon_MineTrials", 73, MineTrials),
            Card("Dungeon_GalleryHunt", 74, GalleryHunt),
            Card("Dungeon_Woosan", 75, Woosan),
            Card("Dungeon_OldWorkings", 76, OldWorkings),
        ];

    private static Picture Card(string name, int seed, Action<SKCanvas, Random> paint) =>
        Picture.Draw(
            name,
            Width,
            Height,
            canvas =>
            {
                // Made inside the callback, so drawing again starts from the same seed. The grain
                // rolls from where the scene stopped.
                var dice = new Random(seed);
                paint(canvas, dice);
                Touches.Grain(canvas, dice, Width, Height, 0.05f);
                Touches.Vignette(canvas, Width, Height, 0.6f);
            }
        );

    /// <summary>The mine's mouth in a mountainside at dusk, boarded across and sealed with a charm, its rails running out.</summary>
    private static void SealedMine(SKCanvas canvas, Random dice)
    {
        canvas.DrawPaint(Brush.Wash(0, 170, new SKColor(0xFF1A1E38), new SKColor(0xFF5C4262), new SKColor(0xFFD98E5E)));
        canvas.Glow(new SKPoint(330, 150), 180, new SKColor(0xFFFFB070).Faded(0.45f));
        using (var far = Touches.Ridge(dice, 0, Width, 150, 90, Height, 0.8f))
            canvas.DrawPath(far, Brush.Wash(60, 170, new SKColor(0xFF5A4660), new SKColor(0xFF8A6068)));
        Touches.Mist(canvas, dice, 0, Width, 160, 30, new SKColor(0xFFE0A080).Faded(0.4f), 10);

        // This stands high on the right, on the same side as the glow at 330, so the rock's light
        // agrees with the sky.
        var light = new SKPoint(380, 90);
        using (
            var slope = Touches.Polygon(
                new(-10, 110),
                new(80, 70),
                new(170, 50),
                new(270, 66),
                new(350, 120),
                new(450, 150),
                new(450, Height),
                new(-10, Height)
            )
        )
            Touches.Rock(canvas, slope, dice, new SKColor(0xFF7A6A6A), new SKColor(0xFF1E1820), light, rim: 3);

        // The adit: a dark mouth in a frame of timbers.
        var mouth = SKRect.Create(150, 120, 130, 150);
        // The frame, boards, charm and lanterns are measured from the mouth, which spans 150 to
        // 280 across and 120 to 270 down. Moving it carries them along, but the near end of the
        // rail bed and the cart are fixed and have to be moved by hand.
        canvas.DrawRect(mouth, Brush.Wash(mouth.Top, mouth.Bottom, new SKColor(0xFF050406), new SKColor(0xFF1A120E)));
        canvas.Glow(new SKPoint(mouth.MidX, mouth.Bottom - 40), 60, Jade.Faded(0.35f));
        canvas.DrawCircle(mouth.MidX + 10, mouth.Bottom - 46, 3, Brush.Solid(new SKColor(0xFFA8F0C8)));
        // One wash serves posts and lintel. It starts 20 above the mouth, near the lintel's top,
        // so the lintel takes the light end and the posts darken toward the ground.
        var timber = Brush.Wash(mouth.Top - 20, mouth.Bottom, Wood.Toward(Lamp, 0.25f), Wood.Toward(Ink, 0.5f));
        canvas.DrawRect(mouth.Left - 16, mouth.Top - 6, 16, mouth.Height + 6, timber);
        canvas.DrawRect(mouth.Right, mouth.Top - 6, 16, mouth.Height + 6, timber);
        canvas.DrawRect(mouth.Left - 28, mouth.Top - 22, mouth.Width + 56, 20, timber);
        canvas.DrawRect(mouth.Left - 28, mouth.Top - 4, mouth.Width + 56, 4, Brush.Solid(Ink.Faded(0.6f)));

        // The boards nailed across it, and the charm that seals them.
        foreach (
            var (from, to) in ((SKPoint, SKPoint)[])
                [
                    (new(mouth.Left - 6, mouth.Top + 30), new(mouth.Right + 6, mouth.Bottom - 30)),
                    (new(mouth.Right + 6, mouth.Top + 30), new(mouth.Left - 6, mouth.Bottom - 30)),
                    (new(mouth.Left - 8, mouth.Top + 80), new(mouth.Right + 8, mouth.Top + 76)),
                ]
        )
        {
            canvas.DrawLine(from + new SKPoint(2, 4), to + new SKPoint(2, 4), Brush.Line(Ink.Faded(0.6f), 14));
            canvas.DrawLine(from, to, Brush.Line(new SKColor(0xFF8C6A46), 13));
            canvas.DrawLine(
                from + new SKPoint(0, -4),
                to + new SKPoint(0, -4),
                Brush.Line(new SKColor(0xFFB89468).Faded(0.6f), 2)
            );
        }
        // Centred on the mouth at 215 and reaching from 170 to 232, so it covers the crossing of
        // the slanted boards at 195. It must come after the boards.
        var charm = SKRect.Create(mouth.MidX - 13, mouth.Top + 50, 26, 62);
        canvas.DrawRect(charm, Brush.Wash(charm.Top, charm.Bottom, new SKColor(0xFFF2E2B4), new SKColor(0xFFC9B27E)));
        // A border and a lozenge, the seal's ornament: no marks that could be read as writing.
        canvas.DrawRect(SKRect.Inflate(charm, -4, -4), Brush.Line(Vermilion, 2));
        using (
            var seal = Touches.Polygon(
                new(charm.MidX, charm.MidY - 16),
                new(charm.MidX + 8, charm.MidY),
                new(charm.MidX, charm.MidY + 16),
                new(charm.MidX - 8, charm.MidY)
            )
        )
            canvas.DrawPath(seal, Brush.Solid(Vermilion));
        canvas.DrawCircle(charm.MidX, charm.MidY, 2.5f, Brush.Solid(new SKColor(0xFFF2E2B4)));

        Touches.Lantern(canvas, new SKPoint(mouth.Left - 34, mouth.Top - 10), 9, Ink, cord: 12);
        Touches.Lantern(canvas, new SKPoint(mouth.Right + 34, mouth.Top - 10), 9, Ink, cord: 12);

        // The rails, running out of the dark toward the viewer.
        canvas.DrawPath(
            Touches.Polygon(
                new(mouth.Left + 20, mouth.Bottom),
                new(mouth.Right - 20, mouth.Bottom),
                new(330, Height),
                new(100, Height)
            ),
            Brush.Solid(new SKColor(0xFF2A2220))
        );
        // The power crowds the ties near the mouth for depth: ties 0, 1 and 6 lie at about 274,
        // 276 and 314, while length and thickness grow with the same share. Dividing by 6f
        // matters, as whole-number division would give 0 for all but the last.
        for (var tie = 0; tie < 7; tie++)
        {
            var share = MathF.Pow(tie / 6f, 1.6f);
            var y = float.Lerp(mouth.Bottom + 4, Height - 6, share);
            var half = float.Lerp(50, 130, share);
            canvas.DrawLine(
                mouth.MidX - half,
                y,
                mouth.MidX + half,
                y,
                Brush.Line(Wood.Toward(Ink, 0.35f), float.Lerp(3, 9, share))
            );
        }
        // The rails spread from 36 to 100 either side of the middle, inside the ties' half lengths
        // of 50 to 130, and lie over them.
        foreach (var side in (float[])[-1, 1])
            canvas.DrawLine(
                mouth.MidX + side * 36,
                mouth.Bottom,
                mouth.MidX + side * 100,
                Height,
                Brush.Line(new SKColor(0xFFA8A0A0), 3)
            );
        Cart(canvas, new SKPoint(355, 272), 0.9f);
    }

    /// <summary>A stone gate at the end of a causeway over a river of fire, under a sky red with smoke.</summary>
    private static void EmberdeepGate(SKCanvas canvas, Random dice)
    {
        canvas.DrawPaint(
            Brush.Wash(0, Height, new SKColor(0xFF1A0A0C), new SKColor(0xFF5A1A14), new SKColor(0xFFB8401C))
        );
        Touches.Mist(canvas, dice, 0, Width, 80, 80, new SKColor(0xFF3A1410).Faded(0.7f), 14);
        // Both cliffs take their light from here, low in the middle, where the river is drawn
        // later. The river spans the whole width, so it also covers the cliffs' feet.
        var heat = new SKPoint(220, 250);
        using (
            var left = Touches.Polygon(
                new(-10, 20),
                new(70, 40),
                new(110, 120),
                new(100, 220),
                new(130, Height),
                new(-10, Height)
            )
        )
            Touches.Rock(canvas, left, dice, new SKColor(0xFF8A3A22), new SKColor(0xFF140808), heat, rim: 4);
        using (
            var right = Touches.Polygon(
                new(450, 10),
                new(370, 50),
                new(330, 130),
                new(345, 220),
                new(310, Height),
                new(450, Height)
            )
        )
            Touches.Rock(canvas, right, dice, new SKColor(0xFF8A3A22), new SKColor(0xFF140808), heat, rim: 4);

        // The river of fire below, and its glow.
        using (var river = Touches.Ridge(dice, -10, Width + 10, 240, 14, Height, 0.9f))
        {
            canvas.DrawPath(
                river,
                Brush.Wash(232, Height, new SKColor(0xFFFFD27A), new SKColor(0xFFF07A2A), new SKColor(0xFF9A2A14))
            );
            // The river's surface is uneven, so crust and streaks placed from 240 down could land
            // above it; the clip trims them. Without the Restore after the loops, the gate and all
            // that follows would be cut to the river's shape.
            canvas.Save();
            canvas.ClipPath(river, antialias: true);
            // A crust patch takes four rolls, so changing the number of patches also rearranges
            // the streaks, fires and motes.
            for (var crust = 0; crust < 40; crust++)
            {
                var (x, y) = (dice.Between(0, Width), dice.Between(240, Height));
                canvas.DrawOval(
                    x,
                    y,
                    dice.Between(8, 26),
                    dice.Between(2, 5),
                    Brush.Solid(new SKColor(0xFF3A1208).Faded(0.55f), blur: 1)
                );
            }
            for (var streak = 0; streak < 18; streak++)
            {
                var (x, y) = (dice.Between(-20, Width), dice.Between(244, Height));
                canvas.DrawLine(
                    x,
                    y,
                    x + dice.Between(30, 70),
                    y + dice.Between(-3, 3),
                    Brush.Line(new SKColor(0xFFFFF0B0).Faded(0.5f), dice.Between(1.5f, 3))
                );
            }
            canvas.Restore();
        }
        // Drawn outside the clip so that the light spills onto the cliffs.
        canvas.Glow(new SKPoint(220, 260), 260, new SKColor(0xFFFF9A3C).Faded(0.45f));

        // The gate: two pillars and a lintel under a tiled roof, with a brazier at each side.
        var (gateLeft, gateRight, gateFoot) = (150f, 290f, 210f);
        // The outer faces of the pillars are gateLeft and gateRight. At 22 wide each, the pillars
        // leave an opening from 172 to 268, which is the 96 that the full width of 140 less 44
        // gives.
        var stone = Brush.Wash(70, gateFoot, new SKColor(0xFF6A4A3E), new SKColor(0xFF2A1812));
        canvas.DrawRect(gateLeft, 92, 22, gateFoot - 92, stone);
        canvas.DrawRect(gateRight - 22, 92, 22, gateFoot - 92, stone);
        canvas.DrawRect(
            gateLeft + 22,
            110,
            gateRight - gateLeft - 44,
            gateFoot - 110,
            Brush.Wash(110, gateFoot, new SKColor(0xFF1A0806), new SKColor(0xFFFF8A3A).Faded(0.7f))
        );
        canvas.DrawRect(gateLeft - 10, 92, gateRight - gateLeft + 20, 16, stone);
        // The underside reaches 94, 2 pixels below the lintel's top at 92, so no sky shows between
        // them.
        using (
            var roof = Touches.Polygon(
                new(gateLeft - 34, 84),
                new(gateLeft - 6, 62),
                new(gateRight + 6, 62),
                new(gateRight + 34, 84),
                new(gateRight + 10, 94),
                new(gateLeft - 10, 94)
            )
        )
            canvas.DrawPath(roof, Brush.Wash(60, 94, new SKColor(0xFF4A3A3A), new SKColor(0xFF140A0A)));
        // These lines follow the roof's lower edges from the eave tips at 116 and 324, so they
        // have to move with the polygon.
        canvas.DrawLine(gateLeft - 34, 84, gateLeft - 10, 93, Brush.Line(new SKColor(0xFFFF9A5A).Faded(0.5f), 2));
        canvas.DrawLine(gateRight + 34, 84, gateRight + 10, 93, Brush.Line(new SKColor(0xFFFF9A5A).Faded(0.5f), 2));
        canvas.DrawCircle((gateLeft + gateRight) / 2, 100, 6, Brush.Solid(new SKColor(0xFFE8B04A)));

        // The causeway to it.
        canvas.DrawPath(
            Touches.Polygon(
                new(gateLeft + 10, gateFoot),
                new(gateRight - 10, gateFoot),
                new(300, Height),
                new(140, Height)
            ),
            Brush.Wash(gateFoot, Height, new SKColor(0xFF3A2018), new SKColor(0xFF120806))
        );
        canvas.DrawLine(gateLeft + 10, gateFoot, 140, Height, Brush.Line(new SKColor(0xFFFFA050).Faded(0.6f), 2));
        canvas.DrawLine(gateRight - 10, gateFoot, 300, Height, Brush.Line(new SKColor(0xFFFFA050).Faded(0.6f), 2));
        Touches.Fire(canvas, new SKPoint(gateLeft - 22, gateFoot), 26, dice);
        Touches.Fire(canvas, new SKPoint(gateRight + 22, gateFoot), 26, dice);
        Touches.Motes(canvas, dice, SKRect.Create(0, 20, Width, 260), 70, new SKColor(0xFFFFC870), 1.8f);
        // The near rocks take their light from points toward the middle, so the side facing the
        // river is the lit one. Their feet go 4 below the card to hide the lower edge.
        using (
            var near = Touches.Polygon(
                new(-10, 270),
                new(40, 262),
                new(80, 290),
                new(96, Height + 4),
                new(-10, Height + 4)
            )
        )
            Touches.Rock(
                canvas,
                near,
                dice,
                new SKColor(0xFF6A2A18),
                new SKColor(0xFF0A0404),
                new SKPoint(200, 240),
                rim: 3
            );
        using (
            var nearRight = Touches.Polygon(
                new(450, 258),
                new(400, 268),
                new(370, 300),
                new(360, Height + 4),
                new(450, Height + 4)
            )
        )
            Touches.Rock(
                canvas,
                nearRight,
                dice,
                new SKColor(0xFF6A2A18),
                new SKColor(0xFF0A0404),
                new SKPoint(240, 240),
                rim: 3
            );
    }

    /// <summary>A gallery of the old mine, its timber frames going down into the dark, lamps on the props and a gong at the first.</summary>
    private static void MineTrials(SKCanvas canvas, Random dice)
    {
        // The vanishing point. Frames, rails, ties and the far opening are laid out around it, so
        // moving it shifts the gallery while gong and crystals stay.
        var end = new SKPoint(236, 150);
        canvas.DrawPaint(Brush.Solid(new SKColor(0xFF120E12)));
        using (var walls = Touches.Polygon(new(0, 0), new(Width, 0), new(Width, Height), new(0, Height)))
            Touches.Rock(canvas, walls, dice, new SKColor(0xFF5A4A48), new SKColor(0xFF0E0A0C), end, rim: 0);
        canvas.Glow(end, 90, Lamp.Faded(0.5f));
        canvas.DrawRect(end.X - 14, end.Y - 18, 28, 36, Brush.Solid(new SKColor(0xFF3A2818)));

        // Frames from the far end to the near one, each larger and lighter.
        for (var frame = 7; frame >= 0; frame--)
        {
            // Each frame is 0.72 of the one in front of it: frame 0 has a half width of 220 and
            // runs from 0 to 320, frame 7 is about a tenth of that. Counting down draws the far
            // ones first, so nearer timbers cover them.
            var near = MathF.Pow(0.72f, frame);
            var (half, top, foot) = (220 * near, end.Y - 150 * near, end.Y + 170 * near);
            var tone = 1 - frame / 8f;
            // The nearest beam mixes in 0.2 of ink, the farthest about 0.68. The lower limit of 2
            // keeps a beam visible; it would first apply at a frame 8, where 22 * near is about
            // 1.6.
            var beam = Brush.Line(Wood.Toward(Ink, 0.75f - tone * 0.55f), MathF.Max(2, 22 * near));
            canvas.DrawLine(end.X - half, foot, end.X - half * 0.86f, top, beam);
            canvas.DrawLine(end.X + half, foot, end.X + half * 0.86f, top, beam);
            canvas.DrawLine(end.X - half * 0.98f, top, end.X + half * 0.98f, top, beam);
            if (frame is 1 or 3 or 5)
                Touches.Lantern(
                    canvas,
                    new SKPoint(end.X + half * 0.7f, top + 4 * near),
                    10 * near,
                    Ink,
                    cord: 14 * near
                );
            canvas.DrawOval(end.X, foot, half * 0.9f, 8 * near, Brush.Solid(Lamp.Faded(0.06f * tone), blur: 6));
        }

        // The rails, and crystals in the wall that catch the lamps.
        foreach (var side in (float[])[-1, 1])
            canvas.DrawLine(
                end.X + side * 6,
                end.Y + 18,
                end.X + side * 110,
                Height,
                Brush.Line(new SKColor(0xFF9A9090), 3)
            );
        for (var tie = 0; tie < 9; tie++)
        {
            var share = MathF.Pow(tie / 8f, 1.8f);
            var y = float.Lerp(end.Y + 20, Height - 4, share);
            var half = float.Lerp(12, 140, share);
            canvas.DrawLine(
                end.X - half,
                y,
                end.X + half,
                y,
                Brush.Line(Wood.Toward(Ink, 0.5f), float.Lerp(1, 8, share))
            );
        }
        foreach (
            var (x, y, size) in ((float, float, float)[])
                [(60, 110, 14), (80, 130, 9), (380, 200, 16), (400, 180, 10), (350, 80, 8)]
        )
        {
            canvas.Glow(new SKPoint(x, y), size * 3, new SKColor(0xFF7AC8F0).Faded(0.4f));
            // The point is not the middle of the crystal: it rises by its size above and half that
            // below, so size 10 is 15 high and 8 wide.
            using var crystal = Touches.Polygon(
                new(x, y - size),
                new(x + size * 0.4f, y),
                new(x, y + size * 0.5f),
                new(x - size * 0.4f, y)
            );
            canvas.DrawPath(crystal, Brush.Wash(y - size, y + size, new SKColor(0xFFDDF4FF), new SKColor(0xFF3A7AA8)));
        }

        // The gong that starts a trial.
        var gong = new SKPoint(70, 214);
        // The stand is measured from the gong's centre at 70, 214. The cord ends at 178, just
        // where the disc of radius 36 begins, so a larger disc needs a shorter cord.
        canvas.DrawLine(gong.X - 44, Height, gong.X - 44, gong.Y - 56, Brush.Line(Wood.Toward(Ink, 0.2f), 8));
        canvas.DrawLine(gong.X + 44, Height, gong.X + 44, gong.Y - 56, Brush.Line(Wood.Toward(Ink, 0.2f), 8));
        canvas.DrawLine(gong.X - 52, gong.Y - 54, gong.X + 52, gong.Y - 54, Brush.Line(Wood.Toward(Lamp, 0.1f), 9));
        canvas.DrawLine(gong.X, gong.Y - 54, gong.X, gong.Y - 36, Brush.Line(Ink, 2));
        canvas.DrawCircle(
            gong,
            36,
            Brush.Wash(gong.Y - 36, gong.Y + 36, new SKColor(0xFFF0CF85), new SKColor(0xFF8A6A2A))
        );
        canvas.DrawCircle(gong, 28, Brush.Line(new SKColor(0xFF6A4A1A).Faded(0.7f), 2));
        canvas.DrawCircle(
            gong,
            10,
            Brush.Wash(gong.Y - 10, gong.Y + 10, new SKColor(0xFFFFE6A0), new SKColor(0xFFB8934A))
        );
        canvas.Glow(gong + new SKPoint(-10, -12), 20, SKColors.White.Faded(0.35f));
    }

    /// <summary>A cavern whose mouth opens on the moonlit night, with bats pouring out of it and eyes in the dark.</summary>
    private static void GalleryHunt(SKCanvas canvas, Random dice)
    {
        var mouthMiddle = new SKPoint(250, 130);
        // The night outside is painted over the whole card first; the cave then hides all but what
        // its mouth leaves open.
        canvas.DrawPaint(Brush.Wash(0, Height, new SKColor(0xFF1C2A44), new SKColor(0xFF3A5A78)));
        canvas.Glow(new SKPoint(300, 70), 140, new SKColor(0xFFCFE6FF).Faded(0.5f));
        canvas.DrawCircle(300, 70, 20, Brush.Solid(new SKColor(0xFFF2F6FF)));
        using (var hills = Touches.Ridge(dice, 0, Width, 190, 60, Height, 0.4f))
            canvas.DrawPath(hills, Brush.Solid(new SKColor(0xFF1A2636)));

        // The cave round the mouth, dark and close.
        using var outline = new SKPathBuilder();
        outline.AddRect(SKRect.Create(-10, -10, Width + 20, Height + 20));
        // The second contour is the mouth: up from the left foot at 110, 260, over the top to 400,
        // 90, and down to 380, 250. Close adds the straight floor line.
        outline.MoveTo(mouthMiddle.X - 140, Height - 60);
        outline.CubicTo(mouthMiddle.X - 170, 60, mouthMiddle.X + 80, -10, mouthMiddle.X + 150, 90);
        outline.CubicTo(mouthMiddle.X + 180, 150, mouthMiddle.X + 150, 220, mouthMiddle.X + 130, Height - 70);
        outline.Close();
        // With even-odd filling, a point inside both contours counts as outside, so the mouth
        // becomes a hole. It has to be set before Detach hands over the path.
        outline.FillType = SKPathFillType.EvenOdd;
        using var cave = outline.Detach();
        Touches.Rock(
            canvas,
            cave,
            dice,
            new SKColor(0xFF3E4A5E),
            new SKColor(0xFF08090E),
            new SKPoint(270, 120),
            rim: 4
        );

        // The floor inside: pale mushrooms and old bones in the moonlight.
        canvas.DrawOval(230, Height - 40, 200, 40, Brush.Solid(new SKColor(0xFF2A3446).Faded(0.8f), blur: 10));
        foreach (
            var (x, y, size) in ((float, float, float)[])
                [(90, 290, 12), (110, 296, 8), (360, 280, 10), (380, 290, 14), (60, 270, 7)]
        )
        {
            // The point x, y is the mushroom's foot; the cap sits one size above it and is drawn
            // after the stalk to cover its top.
            canvas.Glow(new SKPoint(x, y - size), size * 3, new SKColor(0xFF7AF0D0).Faded(0.35f));
            canvas.DrawLine(x, y, x, y - size, Brush.Line(new SKColor(0xFFCFE8E0), size * 0.35f));
            canvas.DrawOval(
                x,
                y - size,
                size * 0.9f,
                size * 0.45f,
                Brush.Wash(y - size * 1.5f, y - size * 0.6f, new SKColor(0xFFB8FFE8), new SKColor(0xFF3A9A88))
            );
        }
        canvas.DrawLine(180, 300, 220, 290, Brush.Line(new SKColor(0xFFD8D0BC).Faded(0.8f), 5));
        canvas.DrawCircle(176, 301, 5, Brush.Solid(new SKColor(0xFFD8D0BC).Faded(0.8f)));
        canvas.DrawCircle(224, 289, 5, Brush.Solid(new SKColor(0xFFD8D0BC).Faded(0.8f)));

        // The bats, smaller as they fly off toward the moon.
        for (var bat = 0; bat < 22; bat++)
        {
            // One roll sets both place and size, so distance and scale agree: at 0 a bat is near
            // 200, 200 at scale 1.3, at 1 near 330, 60 at 0.45. The further rolls only scatter it,
            // by up to 60 sideways and 30 up or down.
            var share = dice.NextSingle();
            var at = new SKPoint(
                float.Lerp(200, 330, share) + dice.Between(-60, 60),
                float.Lerp(200, 60, share) + dice.Between(-30, 30)
            );
            Bat(canvas, at, float.Lerp(1.3f, 0.45f, share), dice.Between(-0.6f, 0.6f));
        }
        foreach (var (x, y) in ((float, float)[])[(40, 170), (410, 230), (390, 120)])
        {
            canvas.Glow(new SKPoint(x, y), 14, new SKColor(0xFFFF5A3A).Faded(0.5f));
            canvas.DrawCircle(x - 5, y, 2.2f, Brush.Solid(new SKColor(0xFFFFD0A0)));
            canvas.DrawCircle(x + 5, y, 2.2f, Brush.Solid(new SKColor(0xFFFFD0A0)));
        }
    }

    /// <summary>Mount Woosan at dawn: peaks over a sea of cloud, and a red mountain gate on the ledge where the path begins.</summary>
    private static void Woosan(SKCanvas canvas, Random dice)
    {
        var sun = new SKPoint(330, 78);
        canvas.DrawPaint(Brush.Wash(0, 210, new SKColor(0xFF2E4C80), new SKColor(0xFFC49AA0), new SKColor(0xFFFFC98A)));
        canvas.Glow(sun, 220, new SKColor(0xFFFFE2B0).Faded(0.7f));
        canvas.DrawCircle(sun, 22, Brush.Solid(new SKColor(0xFFFFF6E0)));
        (float Base, float Height, float Share)[] ranges = [(160, 90, 0.15f), (200, 100, 0.4f), (236, 80, 0.65f)];
        // The ranges run from far to near: the share mixes in more of the dark colour, from 0.15
        // to 0.65, and the baseline sinks.
        foreach (var (baseline, height, share) in ranges)
        {
            var rock = new SKColor(0xFF9A8AA0).Toward(new SKColor(0xFF22283A), share);
            // Mind the case: height is how far this range rises, Height the bottom of the card.
            using var ridge = Touches.Ridge(dice, 0, Width, baseline, height, Height, 0.85f);
            canvas.DrawPath(
                ridge,
                Brush.Wash(baseline - height, baseline + 40, rock, rock.Toward(new SKColor(0xFFFBE0C0), 0.45f))
            );
            // The mist lies at this range's foot and under the next range, which seems to rise out
            // of it.
            Touches.Mist(canvas, dice, 0, Width, baseline + 16, 40, new SKColor(0xFFFFF0DC).Faded(0.6f), 10);
        }
        var snow = new SKColor(0xFFF4F0EA);
        using (var peak = Touches.Polygon(new(60, 130), new(120, 36), new(150, 70), new(170, 58), new(230, 140)))
            Touches.Rock(canvas, peak, dice, new SKColor(0xFFB8B4C4), new SKColor(0xFF4A5064), sun, rim: 2);
        // The cap shares the points 120, 36 and 150, 70 with the peak, so the two polygons have to
        // be changed together.
        using (
            var cap = Touches.Polygon(
                new(100, 66),
                new(120, 36),
                new(150, 70),
                new(138, 66),
                new(126, 76),
                new(114, 68)
            )
        )
            canvas.DrawPath(cap, Brush.Wash(36, 76, snow, snow.Toward(new SKColor(0xFFB8B4C4), 0.4f)));

        // The ledge in front, with a pine and the gate.
        var ledgeLight = sun;
        using (
            var ledge = Touches.Polygon(
                new(-10, 250),
                new(120, 228),
                new(300, 232),
                new(450, 262),
                new(450, Height),
                new(-10, Height)
            )
        )
            Touches.Rock(canvas, ledge, dice, new SKColor(0xFF6A6058), new SKColor(0xFF141418), ledgeLight, rim: 3);
        Touches.Pine(canvas, dice, new SKPoint(396, 262), 130, new SKColor(0xFF14201C));
        Touches.Pine(canvas, dice, new SKPoint(30, 256), 90, new SKColor(0xFF14201C));

        // The mountain gate: two stout posts under a heavy tiled roof, its eaves swept up, its brackets painted.
        var (left, right, foot) = (172f, 268f, 244f);
        // The middles of the posts are left and right; the posts are 18 wide, so they reach 9
        // either way. The foot at 244 lies below the ledge's crest, which puts the gate on the
        // ground and not on its edge.
        var post = Brush.Wash(130, foot, Vermilion.Toward(new SKColor(0xFFFFD0A0), 0.2f), Vermilion.Toward(Ink, 0.5f));
        canvas.DrawOval((left + right) / 2, foot, 70, 6, Brush.Solid(Ink.Faded(0.5f), blur: 4));
        canvas.DrawRect(left - 9, 138, 18, foot - 138, post);
        canvas.DrawRect(right - 9, 138, 18, foot - 138, post);
        canvas.DrawRect(left - 12, foot - 10, 24, 10, Brush.Solid(new SKColor(0xFF8A7A68)));
        canvas.DrawRect(right - 12, foot - 10, 24, 10, Brush.Solid(new SKColor(0xFF8A7A68)));
        canvas.DrawRect(
            left - 22,
            126,
            right - left + 44,
            16,
            Brush.Wash(126, 142, Jade.Toward(SKColors.White, 0.15f), Jade.Toward(Ink, 0.4f))
        );
        for (var x = left - 16; x < right + 20; x += 12)
            canvas.DrawCircle(x, 134, 3, Brush.Solid(new SKColor(0xFFEDE3CC)));
        using (var roof = new SKPathBuilder())
        {
            // The underside lies at 126, the eave tips at 112: the curves between lift the corners
            // by 14. The outline then returns over the ridge at 84, and its right half mirrors the
            // left about 220.
            roof.MoveTo(left - 62, 112);
            roof.QuadTo(left - 30, 128, left, 126);
            roof.LineTo(right, 126);
            roof.QuadTo(right + 30, 128, right + 62, 112);
            roof.QuadTo(right + 20, 104, right - 6, 84);
            roof.LineTo(left + 6, 84);
            roof.QuadTo(left - 20, 104, left - 62, 112);
            roof.Close();
            using var shape = roof.Detach();
            canvas.DrawPath(shape, Brush.Wash(80, 128, new SKColor(0xFF6A7A92), new SKColor(0xFF1C2430)));
            canvas.Save();
            // The tile lines run down to 128, below the curved eaves, and the clip trims them to
            // the roof.
            canvas.ClipPath(shape, antialias: true);
            // The top of a line lies at 0.6 of its distance from the middle, so the rows fan out:
            // the first goes from about 155 at the ridge to 112 at the eaves.
            for (var x = left - 60; x < right + 60; x += 5)
                canvas.DrawLine(
                    float.Lerp((left + right) / 2, x, 0.6f),
                    84,
                    x,
                    128,
                    Brush.Line(Ink.Faded(0.35f), 1.4f)
                );
            canvas.Restore();
        }
        canvas.DrawLine(left + 2, 82, right - 2, 82, Brush.Line(new SKColor(0xFF141A24), 6));
        canvas.DrawLine(left - 62, 112, left - 20, 126, Brush.Line(new SKColor(0xFFFFE0B0).Faded(0.6f), 1.5f));
        canvas.DrawLine(right + 62, 112, right + 20, 126, Brush.Line(new SKColor(0xFFFFE0B0).Faded(0.6f), 1.5f));
        canvas.DrawPath(
            Touches.Polygon(new(left + 14, foot), new(right - 14, foot), new(290, Height), new(160, Height)),
            Brush.Wash(foot, Height, new SKColor(0xFF9A8A74).Faded(0.6f), new SKColor(0xFF4A4038).Faded(0.6f))
        );
        // Steps 12 apart widen by 10 on either side as they come nearer, from a half length of 48
        // at 254 to 98 at 314.
        for (var step = 0; step < 6; step++)
        {
            var y = foot + 10 + step * 12;
            var half = 48 + step * 10;
            canvas.DrawLine(220 - half, y, 220 + half, y, Brush.Line(Ink.Faded(0.3f), 2));
        }
    }

    /// <summary>The old workings: a pit with a winding tower over it and scaffolds down its sides, fires glowing in its depth.</summary>
    private static void OldWorkings(SKCanvas canvas, Random dice)
    {
        canvas.DrawPaint(Brush.Wash(0, 140, new SKColor(0xFF241C30), new SKColor(0xFF6A3A3A), new SKColor(0xFFB8643A)));
        using (var far = Touches.Ridge(dice, 0, Width, 110, 60, Height, 0.6f))
            canvas.DrawPath(far, Brush.Solid(new SKColor(0xFF3A2430)));
        var depth = new SKPoint(220, 300);
        using (
            var rim = Touches.Polygon(
                new(-10, 120),
                new(120, 128),
                new(330, 124),
                new(450, 116),
                new(450, Height),
                new(-10, Height)
            )
        )
            Touches.Rock(
                canvas,
                rim,
                dice,
                new SKColor(0xFF6A5044),
                new SKColor(0xFF120C0C),
                new SKPoint(220, 60),
                rim: 3
            );

        // The pit, and the fire at its bottom.
        using var pit = Touches.Polygon(
            new(70, 150),
            new(370, 148),
            new(330, 230),
            new(290, Height),
            new(150, Height),
            new(110, 230)
        );
        canvas.DrawPath(
            pit,
            Brush.Wash(150, Height, new SKColor(0xFF0A0606), new SKColor(0xFF3A140A), new SKColor(0xFFB8401C))
        );
        // The ledges are wider than the pit, 60 to 380 against 70 to 370 at its mouth, so the clip
        // ends them at its walls, and the glow with them. Restore must come before the flames,
        // which are not held to the pit.
        canvas.Save();
        canvas.ClipPath(pit, antialias: true);
        canvas.Glow(depth, 170, new SKColor(0xFFFF8A3A).Faded(0.7f));
        for (var ledge = 0; ledge < 4; ledge++)
        {
            var y = 170 + ledge * 36;
            canvas.DrawLine(60, y, 380, y + 4, Brush.Line(new SKColor(0xFF2A1410), 6));
            canvas.DrawLine(60, y - 3, 380, y + 1, Brush.Line(new SKColor(0xFFFF9A5A).Faded(0.3f), 1.5f));
        }
        canvas.Restore();
        // The fires stand 6 and 10 below the card, so their roots are cut off. The second turns
        // its glow off.
        Touches.Fire(canvas, new SKPoint(210, Height + 6), 40, dice);
        Touches.Fire(canvas, new SKPoint(250, Height + 10), 30, dice, glow: 0);

        // Scaffolds and ladders down the sides.
        var timber = Brush.Line(Wood.Toward(Ink, 0.45f), 4);
        // The lean is the step toward the middle per level, so its sign mirrors the two scaffolds:
        // the left one starts its levels at 96, 108 and 120, the right one at 340, 328 and 316,
        // narrowing with the pit.
        foreach (var (x, lean) in ((float, float)[])[(96, 12), (340, -12)])
        {
            for (var level = 0; level < 3; level++)
            {
                var y = 160 + level * 44;
                canvas.DrawLine(
                    x + lean * level,
                    y,
                    x + lean * level + lean * 3,
                    y,
                    Brush.Line(Wood.Toward(Lamp, 0.15f), 5)
                );
                canvas.DrawLine(x + lean * level, y, x + lean * level, y + 44, timber);
            }
        }
        for (var rung = 0; rung < 7; rung++)
            canvas.DrawLine(130, 160 + rung * 14, 144, 160 + rung * 14, Brush.Line(Wood.Toward(Lamp, 0.2f), 2));
        canvas.DrawLine(130, 150, 126, 260, timber);
        canvas.DrawLine(144, 150, 140, 260, timber);

        // The winding tower, its wheel against the sky.
        var (towerLeft, towerRight, towerTop) = (260f, 330f, 34f);
        var frame = Brush.Line(new SKColor(0xFF2A1C16), 7);
        canvas.DrawLine(towerLeft, 150, towerLeft + 22, towerTop, frame);
        canvas.DrawLine(towerRight, 150, towerRight - 22, towerTop, frame);
        // The braces at 104 and 64 end where the slanting legs pass at those heights; the insets
        // of 8 and 16 have to change if the legs do.
        canvas.DrawLine(towerLeft + 8, 104, towerRight - 8, 104, Brush.Line(new SKColor(0xFF2A1C16), 5));
        canvas.DrawLine(towerLeft + 16, 64, towerRight - 16, 64, Brush.Line(new SKColor(0xFF2A1C16), 5));
        var wheel = new SKPoint((towerLeft + towerRight) / 2, towerTop);
        canvas.DrawCircle(wheel, 26, Brush.Line(new SKColor(0xFF2A1C16), 5));
        for (var spoke = 0; spoke < 6; spoke++)
        {
            var angle = spoke * MathF.PI / 3;
            canvas.DrawLine(
                wheel,
                wheel + new SKPoint(MathF.Cos(angle) * 26, MathF.Sin(angle) * 26),
                Brush.Line(new SKColor(0xFF2A1C16), 3)
            );
        }
        // The rope leaves the wheel at its right edge, hence the 26, and hangs down into the pit
        // to 200.
        canvas.DrawLine(wheel.X + 26, wheel.Y, wheel.X + 26, 200, Brush.Line(new SKColor(0xFF8A7A6A), 1.5f));
        Touches.Lantern(canvas, new SKPoint(towerLeft + 4, 104), 7, Ink, cord: 6);
        Cart(canvas, new SKPoint(60, 136), 0.8f);
        Touches.Motes(canvas, dice, SKRect.Create(100, 140, 240, 180), 40, new SKColor(0xFFFFC870), 1.6f);
    }

    /// <summary>A mine cart, its wheels on the ground at <paramref name="foot"/>.</summary>
    private static void Cart(SKCanvas canvas, SKPoint foot, float scale)
    {
        // Drawing goes on in the cart's own units, with 0, 0 on the ground and up negative.
        // Translate comes before Scale so that the foot lands exactly where asked; the other way
        // round, a scale of 0.9 would put 355, 272 at about 320, 245.
        canvas.Save();
        canvas.Translate(foot);
        canvas.Scale(scale);
        canvas.DrawOval(0, 2, 44, 6, Brush.Solid(Ink.Faded(0.5f), blur: 4));
        using (var bin = Touches.Polygon(new(-40, -44), new(40, -44), new(32, -10), new(-32, -10)))
            canvas.DrawPath(bin, Brush.Wash(-44, -10, new SKColor(0xFF6A6058), new SKColor(0xFF2A2422)));
        canvas.DrawLine(-40, -44, 40, -44, Brush.Line(new SKColor(0xFFA89A88), 3));
        canvas.DrawLine(-36, -28, 36, -28, Brush.Line(Ink.Faded(0.4f), 2));
        // The lumps' undersides, y plus r, are -44, -46 and -43, so the load rests along the rim
        // at -44.
        foreach (var (x, y, r) in ((float, float, float)[])[(-20, -54, 10), (2, -58, 12), (20, -52, 9)])
            canvas.DrawCircle(x, y, r, Brush.Wash(y - r, y + r, new SKColor(0xFF7A6A60), new SKColor(0xFF2A2020)));
        // The wheels come last to cover the bin's lower edge; with radius 9 at -8 they touch down
        // at 1, on the shadow.
        foreach (var x in (float[])[-22, 22])
        {
            canvas.DrawCircle(x, -8, 9, Brush.Solid(new SKColor(0xFF1A1614)));
            canvas.DrawCircle(x, -8, 3, Brush.Solid(new SKColor(0xFF8A7A6A)));
        }
        canvas.Restore();
    }

    /// <summary>A bat with its wings spread, seen from below.</summary>
    private static void Bat(SKCanvas canvas, SKPoint at, float scale, float tilt)
    {
        canvas.Save();
        canvas.Translate(at);
        // Only 0.4 of the tilt is used: the 0.6 that GalleryHunt rolls at most turns the bat about
        // 0.24 radians, or 14 degrees.
        canvas.RotateRadians(tilt * 0.4f);
        canvas.Scale(scale);
        using var wings = new SKPathBuilder();
        // The outline goes out along the left wing, back along its notched lower edge to 0, 4, and
        // then the same with x mirrored. The wings span 40, so a near bat is about 52 wide and the
        // farthest about 18; edit both halves alike.
        wings.MoveTo(0, -3);
        wings.QuadTo(-8, -10, -20, -8);
        wings.LineTo(-16, -3);
        wings.LineTo(-12, 0);
        wings.LineTo(-7, -1);
        wings.QuadTo(-3, 3, 0, 4);
        wings.QuadTo(3, 3, 7, -1);
        wings.LineTo(12, 0);
        wings.LineTo(16, -3);
        wings.LineTo(20, -8);
        wings.QuadTo(8, -10, 0, -3);
        wings.Close();
        using var shape = wings.Detach();
        canvas.DrawPath(shape, Brush.Solid(new SKColor(0xFF0A0C14)));
        canvas.DrawOval(0, 0, 3, 4, Brush.Solid(new SKColor(0xFF0A0C14)));
        canvas.Restore();
    }
}
