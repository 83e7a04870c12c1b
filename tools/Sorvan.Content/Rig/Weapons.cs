/*
 * Builds weapons from simple solids such as strips, tubes, balls and lathed shapes, which are
 * coloured with dyes and then fixed to a joint of the body. Y runs up the weapon, negative z is
 * backwards, and the last number of a strip's or tube's point is its breadth there. Tassel and the
 * spear heads come out without a joint: the method that uses them attaches them along with its own
 * solids. Bow spreads its parts over several joints, while Claws models one arm and doubles it
 * with Pair. Nothing is kept between calls.
 */
using static Sorvan.Content.Dyes;
using static Sorvan.Content.Solid;

namespace Sorvan.Content;

/// <summary>What hands can hold. Each is modelled with its grip at the origin, pointing up, its edge or face forwards.</summary>
internal static class Weapons
{
    private static readonly Vector3 Sideways = Vector3.UnitX;
    private static readonly Vector3 Forwards = Vector3.UnitZ;

    /// <param name="curve">How far the point is swept back.</param>
    public static Solid[] Sword(int blade, int fittings, float length, float width, float curve) =>
        new[]
        {
            Strip(
                    Sideways,
                    0.4f,
                    (0, 7, 0, width * 0.85f),
                    (0, length * 0.5f, -curve * 0.2f, width),
                    (0, length - 9, -curve * 0.7f, width),
                    (0, length, -curve, 0.2f)
                )
                .Of(blade, Finish.Glow)
                .Tint(Indigo, s => s.Round is > 0.5f ? 0.3f : 0)
                .Tint(0xFFFFFF, s => Spot.Wave(s.Round - 0.25f) < 0.22f ? 0.7f : 0)
                .Turned(yaw: 35),
            Ball(0, 6.5f, 0, 5.4f, 1.7f, 6.4f).Of(fittings, Finish.Metal),
            Tube((0, -8, 0, 2), (0, 6, 0, 1.8f)).Of(Bark).Mark(fittings, s => s.Y < -6.5f),
            Tassel(Vermilion, -9),
        }.On(Joint.RightGrip);

    /// <summary>A spear with a plain point, to which prongs or a blade may be added.</summary>
    public static Solid[] Spear(int shaft, int metal, int tassel, params Solid[] head) =>
        Solids.On(
            [
                Tube((0, -50, 0, 1.7f), (0, 62, 0, 1.7f))
                    .Of(shaft)
                    .Tint(Bark, s => Spot.Wave(s.Y / 16) < 0.12f ? 0.6f : 0),
                Tube((0, 62, 0, 2), (0, 57, 0, 4), (0, 49, 0, 4.4f)).Of(tassel).Streaked(7, 0.35f),
                .. (head is [] ? [SpearPoint] : head).Each(solid => solid.Of(metal, Finish.Metal).Turned(yaw: 45)),
            ],
            Joint.RightGrip
        );

    /// <summary>
    /// Starts at y 63, just above the shaft's end at 62, swells to 4.4 at 70 and narrows to 0.2 at
    /// 88. It has no colour or joint of its own, because Spear gives its heads the metal, a yaw of
    /// 45 and the grip.
    /// </summary>
    public static Solid SpearPoint => Strip(Sideways, 0.45f, (0, 63, 0, 1.6f), (0, 70, 0, 4.4f), (0, 88, 0, 0.2f));

    /// <summary>
    /// A head passed to Spear replaces the default point, so the point has to be repeated here
    /// between the prongs. The side factor mirrors them: at side 1 a prong leaves the shaft at z 0,
    /// bends out to 8 and ends at 9.5.
    /// </summary>
    public static Solid[] Prongs =>
        [
            SpearPoint,
            .. Solids.Spread(
                2,
                -1,
                1,
                side => Tube((0, 64, 0, 1.6f), (0, 67, 8 * side, 1.8f), (0, 81, 9.5f * side, 0.3f))
            ),
        ];

    /// <summary>
    /// Passed to Spear, this takes the place of the plain point. Its spine bulges forwards to z 3
    /// at y 74, then sweeps back to -8 at its tip.
    /// </summary>
    public static Solid Crescent =>
        Strip(Sideways, 0.25f, (0, 63, 0, 3), (0, 74, 3, 6.6f), (0, 86, 0, 5), (0, 96, -8, 0.3f));

    /// <summary>An open folding fan, with a disc and a border painted on it.</summary>
    public static Solid[] Fan(int paper, int paint, float length)
    {
        // Gives Web the rim of the fan, with the grip at the origin as its centre.
        Vector3 Edge(float across)
        {
            // Across 0 to 1 becomes an angle from -1.1 to 1.1 radians, about 63 degrees to either
            // side; 0.5 points straight up.
            var (sin, cos) = MathF.SinCos((across - 0.5f) * 2.2f);
            // The wave ripples the paper into folds. The squared sine bends both sides back
            // equally, by about 5.6 at the outer edges and by nothing in the middle.
            return new Vector3(sin * length, cos * length, Spot.Wave(across * 8) * 1.6f - sin * sin * 7);
        }
        // The disc's centre and the border follow the size of the fan, but the disc's radius of
        // 5.5 does not: at length 30 the centre lies 18.6 above the grip.
        return new[]
        {
            Web(default, 16, Edge)
                .Of(paper)
                .Mark(paint, s => s.Along > 0.88f || s.In(0, length * 0.62f, 5.5f, 5.5f))
                .Streaked(8, 0.22f)
                .Mark(Bark, s => s.Along < 0.34f || Spot.Wave(s.Round) < 0.07f),
            Tassel(paint, -4),
        }.On(Joint.RightGrip);
    }

    /// <summary>A recurved bow, held in the left hand, with its string and an arrow.</summary>
    public static Solid[] Bow(int wood, int binding, float stoutness)
    {
        // The outer end of the limb is measured from this tip, while its inner points are fixed up
        // to y 30. The points keep rising in order only while tip.Y - 2 is above 30.
        var tip = Physique.BowTip;
        // Models the upper limb alone. It starts at y 0, so that its mirror image meets it at the
        // grip.
        var limb = Tube(
                (0, 0, 0, stoutness),
                (0, 14, 3, stoutness),
                (0, 30, -6, stoutness * 0.85f),
                (0, tip.Y - 2, tip.Z, 1.3f),
                (0, tip.Y + 6, tip.Z + 4, 0.9f)
            )
            .Of(wood, Finish.Hair)
            .Mark(binding, s => s.Y < 8 || s.Between(24, 28) || s.Y > tip.Y - 3)
            .On(Joint.LeftGrip);
        // One unit long, so its real length has to come from the joint it is put on; the same cord
        // then serves for both halves of the string.
        var cord = Lathe((0.5f, 0), (0.5f, 1)).Of(Ivory, Finish.Glow).Fine() with { IsOpen = true };
        // Also one unit long, as pairs of radius and height. The wide ends, below 0.2 and above
        // 0.82, are the feathers and the head, and are marked white.
        var arrow = Lathe((2.4f, 0), (2.2f, 0.14f), (0.8f, 0.2f), (0.8f, 0.82f), (2.4f, 0.84f), (0, 1))
            .Of(Straw, Finish.Glow)
            .Mark(White, s => s.Y is < 0.2f or > 0.82f);
        // Scaling y by -1 turns the upper limb into the lower one, with its bindings in matching
        // places.
        return
        [
            limb,
            limb.Scaled(1, -1, 1),
            cord.On(Joint.UpperString),
            cord.On(Joint.LowerString),
            (arrow with { IsOpen = true }).On(Joint.Arrow),
        ];
    }

    /// <summary>
    /// A gun with one barrel or a bundle of them. The bore is the barrel's radius at its lower end,
    /// and also sets how far bundled barrels stand from their common axis.
    /// </summary>
    public static Solid[] Matchlock(int stock, int metal, int bands, int barrels = 1, float bore = 2.2f)
    {
        // The order of the moves matters: a barrel is first pushed out from the axis, then turned
        // around it, and last shifted back onto the stock. Turning first would push the whole
        // bundle to one side. A single barrel is not pushed out, so it stays on the axis.
        Solid Barrel(float round) =>
            Tube((0, 4, 0, bore), (0, 52, 0, bore * 0.9f), (0, 56, 0, bore * 1.35f))
                .Of(metal, Finish.Metal)
                .Mark(bands, s => Spot.Wave(s.Y / 18) < 0.18f)
                .Moved(barrels > 1 ? bore : 0, 0, 0)
                .Turned(yaw: round)
                .Moved(0, 0, -4.5f);
        // The barrels share the circle evenly: three of them stand at 0, 120 and 240 degrees. The
        // stock ends at y 38 and the barrels at 56, which leaves 18 units of barrel standing
        // clear.
        return Solids.On(
            [
                Strip(Sideways, 0.7f, (0, -16, 5, 4.6f), (0, -3, 0, 3.2f), (0, 12, -1.5f, 3.4f), (0, 38, -2, 2.4f))
                    .Of(stock, Finish.Hair),
                .. Enumerable.Range(0, barrels).Select(barrel => Barrel(360f * barrel / barrels)),
                Tube((0, 0, -3, 1.2f), (0, 0, -9, 1.2f), (0, 5, -10, 1.4f)).Of(bands, Finish.Metal),
            ],
            Joint.RightGrip
        );
    }

    /// <summary>A pair of gauntlets, modelled on the arms, with blades of some length or with none.</summary>
    public static Solid[] Claws(int glove, int metal, float blades) =>
        Solids
            .On(
                [
                    Tube((20.2f, 69, -0.5f, 6.8f), (21, 56, 1, 6.4f))
                        .Of(glove)
                        .Mark(metal, s => s.Y > 69 || s.Between(58, 61)),
                    .. Solids.Spread(
                        3,
                        -4,
                        4,
                        z =>
                            Tube(
                                    (24, 56, 1 + z, 2),
                                    (24, 51 - blades * 0.6f, 1 + z * 1.3f, 1.5f),
                                    (20, 50 - blades, 1 + z * 1.4f, 0.3f)
                                )
                                .Of(metal, Finish.Metal)
                    ),
                ],
                Joint.LeftForearm
            )
            .Pair();

    /// <summary>A round shield. It is painted lying flat: <see cref="Spot.Along"/> runs from the boss to the rim.</summary>
    public static Solid[] Shield(Func<Solid, Solid> paint, int rim, int boss) =>
        new[]
        {
            paint(Lathe((0, 10), (10, 8.8f), (19, 5.5f)) with { IsOpen = true }),
            (Lathe((18, 7), (20, 6.4f), (20, 4.2f), (18, 4)) with { IsOpen = true }).Of(rim, Finish.Metal),
            Ball(0, 10, 0, 3.6f, 2.4f, 3.6f).Of(boss, Finish.Metal),
        }.Each(solid => solid.Turned(pitch: 90).On(Joint.LeftGrip));

    /// <summary>
    /// Hangs 11 units down from the given height while drifting forwards to z 3; from -9, as on the
    /// sword, it ends at -20.
    /// </summary>
    private static Solid Tassel(int colour, float from) =>
        Strip(Forwards, 1, (0, from, 0, 0.7f), (0, from - 5, 1, 1.9f), (0, from - 11, 3, 1.6f)).Of(colour);
}
