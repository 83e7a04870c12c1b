using static Sorvan.Content.Solid;

namespace Sorvan.Content;

/// <summary>The pieces of a head of hair, in one colour.</summary>
internal sealed class Hair(int colour)
{
    private static readonly Vector3 Middle = new(0, 122.5f, 0);
    private static readonly Vector3 Radii = new(21, 19.8f, 20.8f);

    /// <summary>Hair combed flat, leaving the face and the ears free.</summary>
    public Solid Scalp =>
        Dyed(Ball(Middle.X, Middle.Y, Middle.Z, Radii.X, Radii.Y, Radii.Z))
            .Streaked(22, 0.3f)
            .Cut(s => s.Y < Hairline(s));

    /// <summary>A knot of hair on the crown, small enough to go under a hat.</summary>
    public Solid[] Topknot(int tie) =>
        [Dyed(Ball(0, 147, -2, 5.6f, 5, 5.6f)), Ball(0, 142.6f, -2, 5, 2.4f, 5).Of(tie).On(Joint.Head)];

    /// <summary>Locks over the forehead, swept to one side by some degrees.</summary>
    public Solid[] Fringe(float sweep, float length = 80) =>
        Solids.Spread(5, -48, 48, at => Lock(at * 0.5f - sweep, at + sweep, length + MathF.Abs(at) * 0.12f, 5.4f));

    /// <summary>Locks combed to each side from the middle.</summary>
    public Solid[] Parting => [.. Lock(4, 52, 84, 6.5f).Pair(), .. Lock(2, 26, 70, 4.6f).Pair()];

    /// <summary>A lock before each ear, hanging to that height.</summary>
    public Solid[] Sidelocks(float end) =>
        Dyed(
                Tube(
                    (15.5f, 131, 4, 2.4f),
                    (19, 121, 5, 2.9f),
                    (18.4f, (121 + end) / 2, 5.5f, 2.4f),
                    (16.5f, end, 7, 0.4f)
                )
            )
            .Pair();

    public Solid[] Ponytail(int tie, float end) =>
        [
            Ball(0, 133, -20, 4.6f).Of(tie).On(Joint.Head),
            Swinging(
                Tube(
                    (0, 133, -20, 3),
                    (0, 135, -28, 6),
                    (0, 121, -34, 7.5f),
                    (0, (121 + end) / 2, -31, 5.5f),
                    (0, end, -33, 0.4f)
                )
            ),
        ];

    /// <summary>Hair that hangs free round the back of the head.</summary>
    public Solid[] Loose(float end) =>
        Solids.Spread(
            7,
            108,
            252,
            at =>
                Dyed(
                        Strip(
                            Vector3.UnitZ,
                            0.55f,
                            (0, 134, 14, 4),
                            (0, 121, 19.5f, 7),
                            (0, (116 + end) / 2, 19.5f, 6.6f),
                            (0, end, 18, 1.2f)
                        )
                    )
                    .Turned(yaw: at)
        );

    /// <summary>A long plait down the back, ending in a ribbon.</summary>
    public Solid[] Plait(int ribbon) =>
        [
            .. Solids.Spread(6, 112, 80, y => Swinging(Ball(MathF.Cos(y / 2), y, -19.5f, y / 22, 4.6f, y / 25))),
            Strip(Vector3.UnitZ, 0.3f, (0, 77, -20, 2.5f), (0, 68, -21, 5), (0, 58, -22, 3)).Of(ribbon).On(Joint.Locks),
        ];

    /// <summary>A low bun with a long pin through it.</summary>
    public Solid[] Bun(int pin) =>
        [
            Dyed(Ball(0, 110, -21, 9, 7.5f, 7)),
            Tube((-19, 110, -22, 2.4f), (-15, 110, -22, 1.2f), (18, 110, -22, 0.9f))
                .Of(pin, Finish.Metal)
                .On(Joint.Head),
        ];

    /// <summary>A ring of tufts that stand out from the head.</summary>
    /// <param name="down">Degrees from the crown.</param>
    public Solid[] Tufts(int count, float from, float to, float down, float length) =>
        Solids.Spread(
            count,
            from,
            to,
            round =>
            {
                var (root, tip) = (OnScalp(round, down, -2), OnScalp(round, down + 14, length) - Vector3.UnitZ * 3);
                return Dyed(Tube((root.X, root.Y, root.Z, 6), (tip.X, tip.Y, tip.Z, 0.4f)));
            }
        );

    public Solid Beard(float end, float width = 7) =>
        Dyed(
                Strip(
                    Vector3.UnitZ,
                    0.6f,
                    (0, 104, 13, width),
                    (0, (104 + end) / 2, 17, width * 0.85f),
                    (0, end, 19, 0.5f)
                )
            )
            .Streaked(9, 0.2f);

    /// <summary>A bushy beard along the jaw.</summary>
    public Solid[] Whiskers =>
        Solids.Spread(
            7,
            -66,
            66,
            round =>
                Dyed(Tube((0, 104 + round * round / 700, 12.5f, 4.2f), (0, 94 + round * round / 400, 17, 0.5f)))
                    .Turned(yaw: round)
        );

    public Solid[] Moustache =>
        Dyed(Tube((1, 110.6f, 18, 1), (5, 109.6f, 17.6f, 1.5f), (9, 105.5f, 16, 0.3f))).Fine().Pair();

    /// <summary>A band round the brow, with its ends flying behind.</summary>
    public static Solid[] Headband(int cloth) =>
        [
            Lathe((20.2f, 133.6f), (22.2f, 131), (22.6f, 128)).Of(cloth).On(Joint.Head),
            .. Strip(Vector3.UnitZ, 0.35f, (1, 129, -22, 2), (6, 120, -25, 2.6f), (9, 106, -25, 1.6f))
                .Of(cloth)
                .On(Joint.Locks)
                .Pair(),
        ];

    public Solid Dyed(Solid solid) => solid.Of(colour, Finish.Hair).On(Joint.Head);

    private static float Hairline(Spot spot) =>
        spot.Z switch
        {
            > 8 => 132 - spot.X * spot.X * 0.016f,
            > 3 => 122,
            > -4 => 121,
            _ => MathF.Max(105, 124 + spot.Z * 1.5f),
        };

    private static Vector3 OnScalp(float round, float down, float above) =>
        Middle + Vector3.Transform(Vector3.UnitY, Physique.Turn(down, round)) * (Radii + new Vector3(above));

    /// <summary>A lock that lies on the head, from near the crown to a point. Angles are round from the nose, and down from the crown.</summary>
    private Solid Lock(float from, float to, float down, float width)
    {
        var (root, waist, tip) = (
            OnScalp(from, 24, -1),
            OnScalp((from + to) / 2, down * 0.68f, 0.6f),
            OnScalp(to, down, 0)
        );
        var flat = Vector3.Normalize(waist - Middle);
        return Dyed(
            Strip(
                flat,
                0.4f,
                (root.X, root.Y, root.Z, width * 0.6f),
                (waist.X, waist.Y, waist.Z, width),
                (tip.X, tip.Y, tip.Z, 0.4f)
            )
        );
    }

    private Solid Swinging(Solid solid) => Dyed(solid).Streaked(7, 0.3f).On(Joint.Locks);
}
