using static Sorvan.Content.Dyes;
using static Sorvan.Content.Solid;

namespace Sorvan.Content;

/// <summary>Clothes cut for the human physique.</summary>
internal static class Garments
{
    /// <summary>A trunk is this much less deep than wide.</summary>
    private const float Depth = 0.8f;

    /// <summary>The body of a wrapped coat, with a trimmed collar and hem.</summary>
    /// <param name="hem">Its height above the ground: about 64 for a short jacket, 10 for a robe.</param>
    public static Solid Coat(int cloth, int trim, float hem) =>
        Trunk(hem, ease: 0)
            .Of(cloth)
            .Streaked(11, hem < 50 ? 0.22f : 0.08f)
            .Mark(trim, s => s.Y < hem + 3.5f || Lapel(s) is > -4.6f and < 0 || (s.Y > 99 && s.Z < 0))
            .Mark(White, s => s.Y > 84 && s.Z > 0 && s.Side < (s.Y - 84) * 0.5f);

    /// <summary>A sleeveless coat, worn open over another.</summary>
    public static Solid Vest(int cloth, int trim, float hem, float opening = 5) =>
        Trunk(hem, ease: 1.2f)
            .Of(cloth)
            .Streaked(9, 0.2f)
            .Mark(trim, s => s.Y < hem + 2.5f || (s.Z > 0 && s.Side < opening + 2.4f))
            .Cut(s => s.Z > 0 && s.Side < opening);

    /// <summary>The shape of a trunk, for armour or bare skin.</summary>
    /// <param name="ease">How far it stands off from a plain coat.</param>
    public static Solid Trunk(float hem, float ease)
    {
        (float, float)[] chest = [(5, 102.5f), (13 + ease, 98.5f + ease / 2), (15.6f + ease, 89), (14 + ease, 73)];
        (float, float)[] skirt =
            hem < 52
                ? [(17 + ease * 1.3f, 58), (18.5f + (58 - hem) * 0.17f + ease * 2, hem)]
                : [(16.5f + ease * 1.6f, hem)];
        // Layers have the same facets, or the corners of one would show through the next.
        return Lathe([.. chest, .. skirt]).Scaled(1, 1, Depth).Draped() with { Facets = 14 };
    }

    /// <summary>Both sleeves, with the hands and the neck.</summary>
    /// <param name="cuffWidth">About 4.5 for a bound wrist, 9 for a scholar's.</param>
    public static Solid[] Arms(int cloth, int cuff, float cuffWidth = 5.6f, int skin = Tanned) =>
        [
            .. UpperArm(6.4f).Of(cloth).Pair(),
            .. Tube(
                    (19.5f, 75, -1.5f, 6),
                    (20.2f, 68, -1 - cuffWidth / 9, MathF.Max(cuffWidth, 5.4f)),
                    (20.6f, 63 + cuffWidth / 2.4f, -cuffWidth / 6, cuffWidth)
                )
                .Of(cloth)
                .Mark(cuff, s => s.Y < (cuffWidth < 5 ? 72 : 65))
                .On(Joint.LeftForearm)
                .Pair(),
            .. Extremities(skin),
        ];

    public static Solid[] BareArms(int skin, int wristband, float brawn = 5.6f) =>
        [
            .. UpperArm(brawn + 0.6f).Of(skin, Finish.Skin).Pair(),
            .. Tube((19.5f, 75, -1.5f, brawn), (20.7f, 61, 0.5f, brawn - 1.2f))
                .Of(skin, Finish.Skin)
                .Mark(wristband, s => s.Between(60, 67))
                .On(Joint.LeftForearm)
                .Pair(),
            .. Extremities(skin),
        ];

    public static Solid UpperArm(float radius) =>
        Tube((15, 92.5f, 0, radius), (19.5f, 75, -1.5f, radius - 0.4f)).On(Joint.LeftArm);

    public static Solid Belt(int cloth, float height = 70, float ease = 0) =>
        Lathe((14.6f + ease, height + 3.6f), (15.9f + ease, height), (15.6f + ease, height - 3.6f))
            .Scaled(1, 1, Depth + 0.02f)
            .Of(cloth)
            .Draped();

    /// <summary>A belt knotted in front, with its ends hanging.</summary>
    public static Solid[] Sash(int cloth, float height = 70, float ease = 0) =>
        [Belt(cloth, height, ease), .. Bow(cloth, height, ease)];

    public static Solid[] Bow(int cloth, float height, float ease = 0) =>
        new[]
        {
            Ball(-3, 0, 13, 3.2f, 2.8f, 2.2f),
            Strip(Vector3.UnitZ, 0.35f, (-3, 0, 13, 1.6f), (-6, -10, 14.6f, 2.4f), (-7, -22, 16.6f, 2.2f)),
            Strip(Vector3.UnitZ, 0.35f, (-3, 0, 13, 1.6f), (0, -8, 14.6f, 2.4f), (1, -16, 16.2f, 2.2f)),
        }.Each(solid => solid.Of(cloth).Moved(0, height, ease).Draped());

    /// <summary>Baggy trousers, bound below the knee.</summary>
    public static Solid[] Trousers(int cloth, int binding, int shoe, float bound = 20) =>
        [
            Ball(0, 61, 0, 13.6f, 12, 10.6f).Of(cloth).On(Joint.Hips),
            .. Tube((7, 55, 0, 7.4f), (8, 42, 1, 8.4f), (8, 32, 1.5f, 7.8f))
                .Of(cloth)
                .Streaked(5)
                .On(Joint.LeftThigh)
                .Pair(),
            .. Tube((8, 32, 1.5f, 7.7f), (8, bound + 5, 1, 7)).Of(cloth).On(Joint.LeftShin).Pair(),
            .. Shins(binding, shoe),
        ];

    /// <summary>Stockings or boots, and shoes with turned-up toes.</summary>
    public static Solid[] Shins(int binding, int shoe) =>
        [
            .. Tube((8, 26, 1, 5.6f), (8, 8, 0, 4.2f))
                .Of(binding)
                .Tint(Bark, s => Spot.Wave(s.Y / 5 + s.Round) > 0.75f ? 0.3f : 0)
                .On(Joint.LeftShin)
                .Pair(),
            .. Tube((8, 4.4f, -1, 4.6f), (8, 4, 6, 4.4f), (8, 5.4f, 11, 1.8f))
                .Of(shoe)
                .Mark(Ivory, s => s.Y < 1.5f)
                .On(Joint.LeftFoot)
                .Pair(),
        ];

    /// <summary>A full, pleated skirt.</summary>
    public static Solid Skirt(int cloth, int trim, float waist = 76, float hem = 16) =>
        Lathe((11, waist), (13.6f, 68), (17.5f, 57), (23, 36), (24.5f, hem))
            .Scaled(1, 1, 0.88f)
            .Of(cloth)
            .Mark(trim, s => s.Between(hem + 3, hem + 6.5f))
            .Streaked(16, 0.32f)
            .Draped();

    public static Solid Apron(int cloth, float top, float hem) =>
        Trunk(hem, ease: 1.8f)
            .Of(cloth)
            .Streaked(13)
            .Cut(s => (s.Y > top || s.Z < 0 || s.Side > (s.Y > 72 ? 10 : 15)) && !(s.Y > 72 && s.Side is > 7 and < 10));

    /// <summary>A string of beads round the neck.</summary>
    public static Solid[] Beads(int colour) =>
        Solids.Spread(
            11,
            -2.2f,
            2.2f,
            at =>
                Ball(10.5f * MathF.Sin(at), 95 - 8 * MathF.Cos(at), 3.5f + 10.5f * MathF.Cos(at * 0.8f), 2.3f)
                    .Of(colour, Finish.Hair)
                    .On(Joint.Chest)
        );

    private static Solid[] Extremities(int skin) =>
        [
            .. Ball(21, 56, 1, 4.4f, 4.8f, 4.6f).Of(skin, Finish.Skin).On(Joint.LeftForearm).Pair(),
            Tube((0, 100, 0, 4.8f), (0, 106, 0, 4.8f)).Of(skin, Finish.Skin).On(Joint.Chest),
        ];

    /// <summary>How far a spot of the chest lies inside the edges of the crossed collar.</summary>
    private static float Lapel(Spot spot) =>
        spot.Z < 0 || spot.Y < 68 ? 1 : (spot.Y - 84) * 0.5f - (spot.Y > 84 ? spot.Side : spot.X);
}
