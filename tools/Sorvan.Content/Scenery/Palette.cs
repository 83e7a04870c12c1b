namespace Sorvan.Content;

/// <summary>The colours that the scenery shares, and ways of varying them.</summary>
internal static class Palette
{
    public static readonly Color Timber = Color.Hex(0x7A4E2D);
    public static readonly Color PaleWood = Color.Hex(0xB58A55);
    public static readonly Color Bark = Color.Hex(0x5E4330);
    public static readonly Color Lacquer = Color.Hex(0xB03A28);
    public static readonly Color Verdigris = Color.Hex(0x3E9278);
    public static readonly Color Plaster = Color.Hex(0xF0E4C8);
    public static readonly Color Clay = Color.Hex(0xD2AC72);
    public static readonly Color Paper = Color.Hex(0xFFEFC0);
    public static readonly Color Granite = Color.Hex(0xADA89A);
    public static readonly Color Slate = Color.Hex(0x566373);
    public static readonly Color Straw = Color.Hex(0xD2A955);
    public static readonly Color Gold = Color.Hex(0xE8B84A);
    public static readonly Color Iron = Color.Hex(0x45444C);
    public static readonly Color Ember = Color.Hex(0xFF8A30);
    public static readonly Color Ink = Color.Hex(0x1E1712);
    public static readonly Color Leaf = Color.Hex(0x5C9440);

    extension(Color color)
    {
        /// <summary>Darker below 1 and lighter above it. Shade turns cool and light turns warm, as a painter would have it.</summary>
        public Color Toned(float tone) =>
            new(
                Maths.Clamp01(color.R * MathF.Pow(tone, 1.1f)),
                Maths.Clamp01(color.G * tone),
                Maths.Clamp01(color.B * MathF.Pow(tone, 0.72f)),
                color.A
            );

        public SkiaSharp.SKColorF Skia => new(color.R, color.G, color.B, color.A);
    }

    /// <summary>The colour at a place, from 0 to 1, of a gradient written as 0xRRGGBB stops.</summary>
    public static Color Along(int[] stops, float place)
    {
        var step = Maths.Clamp01(place) * (stops.Length - 1.001f);
        return Color.Lerp(Color.Hex(stops[(int)step]), Color.Hex(stops[(int)step + 1]), step % 1);
    }

    extension(Random dice)
    {
        public float Roll(float min, float max) => float.Lerp(min, max, dice.NextSingle());

        /// <summary>Up to that much to either side of zero.</summary>
        public float Within(float reach) => dice.Roll(-reach, reach);

        public Vector2 InDisc() => Heading(dice.Roll(0, MathF.Tau)) * MathF.Sqrt(dice.NextSingle());
    }

    public static Vector2 Heading(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>Evenly spaced from one value to the other, both included.</summary>
    public static IEnumerable<float> Steps(float from, float to, int gaps) =>
        Enumerable.Range(0, gaps + 1).Select(step => float.Lerp(from, to, (float)step / gaps));

    /// <summary>Dice that depend only on a name.</summary>
    public static Random DiceFor(string name) => new(name.Aggregate(17, (seed, letter) => seed * 31 + letter));
}
