/*
 * Builds the solids of each kind of headwear, modelled in place around a resting head and given in
 * arrays. Lathe profiles run as radius, then height. Nearly all of it is fixed to Joint.Head, so
 * Physique.Solve carries it by the head's matrix; only the kerchief's tails hang on Joint.Locks,
 * where a pose's Stream and Swish swing them. Felt and Horsehair share Brim and ChinBeads and
 * differ in crown and colours.
 */
using static Sorvan.Content.Dyes;
using static Sorvan.Content.Solid;

namespace Sorvan.Content;

/// <summary>Headwear. Each is roomy enough for any hair.</summary>
internal static class Hats
{
    /// <summary>
    /// The rim lies at height 131, so marking what is below 132.4 paints an edge 1.4 units high. A
    /// change to the last point of the profile needs the same change to that limit. Each read
    /// builds a new array.
    /// </summary>
    public static Solid[] Woven =>
        [
            (Lathe((0, 158), (9, 152.5f), (22, 142), (35, 131)) with { IsOpen = true })
                .Of(Straw)
                .Streaked(26, 0.3f)
                .Mark(Tan, s => s.Y < 132.4f || s.Between(148, 150))
                .On(Joint.Head),
        ];

    /// <summary>An officer's hat, with a plume and a string of beads.</summary>
    public static Solid[] Felt(int felt, int band, int plume) =>
        [
            .. new[]
            {
                Brim(31).Of(felt).Mark(band, s => s.Along > 0.93f),
                Lathe((0, 154), (11, 151), (18, 143), (20.5f, 134)).Of(felt).Mark(band, s => s.Y < 139),
                Ball(0, 155, 0, 2.8f).Of(Gold, Finish.Metal),
                Tube((0, 156, 0, 1), (7, 159, -8, 3.4f), (17, 151, -17, 3.8f), (22, 139, -21, 0.6f))
                    .Of(plume)
                    .Streaked(6, 0.3f),
            }.On(Joint.Head),
            .. ChinBeads(Saffron),
        ];

    /// <summary>A gentleman's tall horsehair hat.</summary>
    public static Solid[] Horsehair =>
        [
            .. new[]
            {
                Brim(33).Of(Black).Streaked(30, 0.3f),
                Lathe((0, 160.4f), (10, 160), (11.6f, 158), (14, 144), (19, 134)).Of(Black, Finish.Hair),
            }.On(Joint.Head),
            .. ChinBeads(Jade),
        ];

    /// <summary>A pointed helm with a tassel, and flaps over the ears and the neck.</summary>
    public static Solid[] Helm(int metal, int flaps) =>
        new[]
        {
            Lathe((1.5f, 157), (8, 151.5f), (18.5f, 142), (23.4f, 128))
                .Of(metal, Finish.Metal)
                .Mark(Gold, s => s.Y < 132 || Spot.Wave(s.Round * 4) < 0.1f),
            (Lathe((23, 129), (24.5f, 116), (27, 103)) with { IsOpen = true })
                .Of(flaps)
                .Mark(Gold, s => Spot.Wave(s.Round * 22) < 0.35f && Spot.Wave(s.Y / 7) < 0.35f)
                .Mark(Ivory, s => s.Y < 106 || s.Z > 5)
                .Cut(s => s.Z > 8.5f),
            Strip(Vector3.UnitZ, 0.3f, (0, 130, 23.5f, 4.5f), (0, 136, 23, 5.5f), (0, 146, 20, 0.5f))
                .Of(Gold, Finish.Metal),
            Tube((0, 156, 0, 1.4f), (0, 163, 0, 1.8f), (0, 169, 0, 0.3f)).Of(Gold, Finish.Metal),
            Tube((0, 160, -1, 2), (0, 159, -9, 4.4f), (0, 149, -19, 3.6f), (0, 141, -24, 0.5f))
                .Of(Vermilion)
                .Streaked(6, 0.3f),
        }.On(Joint.Head);

    /// <summary>A cloth tied over the hair.</summary>
    public static Solid[] Kerchief(int cloth) =>
        [
            Ball(0, 124, -0.5f, 22.6f, 20.6f, 22.6f)
                .Of(cloth)
                .Streaked(7, 0.3f)
                .Cut(s => s.Y < 123 + s.Z * 0.4f)
                .On(Joint.Head),
            .. Strip(Vector3.UnitZ, 0.4f, (1, 118, -22, 2.5f), (7, 113, -26, 4), (12, 104, -27, 0.6f))
                .Of(cloth)
                .On(Joint.Locks)
                .Pair(),
        ];

    /// <summary>
    /// The inner edge, 17 wide at height 135, hides inside the crowns, which are 19 and 20.5 wide
    /// at 134, so no gap shows. The radius must stay above 23, or the middle ring at radius - 6
    /// would fall inside the first.
    /// </summary>
    private static Solid Brim(float radius) =>
        Lathe((17, 135), (radius - 6, 134), (radius, 132.4f)) with
        {
            IsOpen = true,
        };

    /// <summary>
    /// The angle is in radians from the bottom of the loop: 0 puts a bead at (0, 95, 14), under the
    /// chin, and 1.5 puts one near (20.4, 124.7, 5.6), beside the face. The whole string turns
    /// stiffly with the head.
    /// </summary>
    private static Solid[] ChinBeads(int colour) =>
        Solids.Spread(
            25,
            -1.5f,
            1.5f,
            at =>
                Ball(20.5f * MathF.Sin(at), 127 - 32 * MathF.Cos(at), 5 + 9 * MathF.Cos(at), 1.15f)
                    .Of(colour, Finish.Hair)
                    .Fine()
                    .On(Joint.Head)
        );
}
