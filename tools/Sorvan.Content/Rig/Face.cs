/*
 * Builds a head by painting features onto one warped ball instead of modelling them, apart from
 * the nose and ears, which are balls of their own. Solids starts from Plain, which lays blush,
 * lips and brows on the skin, then passes it to OpenEyes or ShutEyes. The painting tests work in
 * the model's coordinates, so EyeSide, EyeLevel and the other heights must move together with
 * Skull.
 */
using static Sorvan.Content.Dyes;
using static Sorvan.Content.Solid;

namespace Sorvan.Content;

/// <summary>A bare human head with its features.</summary>
internal sealed record Face(int Skin)
{
    private const float EyeSide = 8.2f;
    private const float EyeLevel = 117;

    public static Face Man { get; } = new(Tanned);

    public static Face Woman { get; } =
        new(Fair)
        {
            Lid = 4.2f,
            Frown = 0,
            BrowWeight = 0.55f,
            Lips = 0xD05058,
            Blush = 0.5f,
            Iris = 0x8A4A34,
        };

    public int Iris { get; init; } = 0x6A4428;
    public int Brows { get; init; } = 0x35262A;
    public int Lips { get; init; } = 0x9A5444;

    /// <summary>How far above the eye's middle the upper lid is.</summary>
    public float Lid { get; init; } = 2.9f;

    /// <summary>The slope of lids and brows: above zero is stern, below it kindly.</summary>
    public float Frown { get; init; } = 0.2f;
    public float BrowWeight { get; init; } = 1.05f;
    /// <summary>
    /// Multiplied by the squared distance from the middle, so 0.07 lifts the mouth's corners, 3
    /// units out, by 0.63.
    /// </summary>
    public float Smile { get; init; } = 0.07f;
    public float Blush { get; init; } = 0.15f;
    public bool EyesShut { get; init; }

    /// <summary>The head's shape, for fitting things to it.</summary>
    public static Solid Skull { get; } = Ball(0, 121, 1, 19.5f, 19, 18.5f).Warped(NarrowToChin).On(Joint.Head);

    /// <summary>
    /// Builds the solids anew at each read.
    /// </summary>
    public Solid[] Solids =>
        [
            (EyesShut ? ShutEyes(Plain) : OpenEyes(Plain)),
            Ball(0, 112.6f, 17.3f, 1.3f, 1.5f, 1.7f).Of(Skin, Finish.Skin).Fine().On(Joint.Head),
            .. Ball(19, 116, 0, 2.4f, 4, 3).Of(Skin, Finish.Skin).On(Joint.Head).Pair(),
        ];

    /// <summary>
    /// The Z tests keep features off the back of the head, where the same side and height occur
    /// again.
    /// </summary>
    private Solid Plain =>
        Skull
            .Of(Skin, Finish.Skin)
            .Tint(
                0xF08878,
                s => s.Z < 4 ? 0 : Blush * (1 - Vector2.DistanceSquared(new(s.Side, s.Y * 1.5f), new(11.5f, 167)) / 24)
            )
            .Mark(Lips, s => s.Z > 4 && s.Side < 3 && MathF.Abs(s.Y - 108 - Smile * s.X * s.X) < 0.7f - s.Side * 0.12f)
            .Mark(Brows, s => s.Z > 4 && IsBrow(s.Side - EyeSide, s.Y - EyeLevel - Lid - 3.6f));

    /// <summary>
    /// Leaves all above 116 alone; at the ball's lowest point, 102, low is 1, which narrows X by a
    /// tenth and pushes Z forward by 3.
    /// </summary>
    private static Vector3 NarrowToChin(Vector3 point)
    {
        float low = MathF.Max(0, (116 - point.Y) / 14);
        return new(point.X * (1 - 0.1f * low), point.Y, point.Z + 3 * low * low);
    }

    /// <summary>
    /// Here x grows outwards from the brow's middle, so a positive Frown lowers the inner end, and
    /// the stroke thins towards the temple.
    /// </summary>
    private bool IsBrow(float x, float y) =>
        MathF.Abs(x) < 4.6f && MathF.Abs(y - Frown * 1.4f * x + 0.05f * x * x) < BrowWeight * (1 - 0.07f * x);

    /// <summary>How far the spot lies above the upper lid.</summary>
    private float AboveLid(Spot spot)
    {
        float x = spot.Side - EyeSide;
        return spot.Y - (EyeLevel + Lid + Frown * x - 0.085f * x * x);
    }

    private Solid OpenEyes(Solid head)
    {
        const float IrisSide = EyeSide - 0.5f;
        var eye = Skull
            .Of(0xFFFBF4)
            .Mark(Pitch, s => s.In(IrisSide, EyeLevel + 0.4f, 3.1f, 4.3f))
            .Mark(
                Iris,
                s => s.In(IrisSide, EyeLevel - 0.2f, 2.5f, 3.2f) && !s.In(IrisSide, EyeLevel + 1.3f, 2.1f, 2.5f)
            )
            .Mark(
                0xFFFFFF,
                s => (s with { X = s.X - IrisSide * MathF.Sign(s.X) - 1 }).In(0, EyeLevel + Lid - 2.3f, 0.95f, 1)
            )
            .Mark(Pitch, s => AboveLid(s) > -0.7f);
        // The second case carries the lash line out past the eye's corner; its 0.7 limits match
        // the eye's last mark, which paints that band dark.
        return head.Inlaid(
            eye,
            s =>
                s.Z > 4
                && AboveLid(s) < 0.7f
                && (s.In(EyeSide, EyeLevel + 0.8f, 4.4f, 4.7f) || (AboveLid(s) > -0.7f && s.Side is > 4 and < 13.6f))
        );
    }

    /// <summary>A kindly face shuts its eyes in a smile.</summary>
    private Solid ShutEyes(Solid head) =>
        head.Mark(
            Pitch,
            s =>
            {
                float x = s.Side - EyeSide;
                // Subtracting 8 keeps the curve centred about EyeLevel: with Frown below zero the
                // middle rises 0.88 and the ends drop, otherwise the middle sags 0.64.
                float bow = (Frown < 0 ? -0.11f : 0.08f) * (x * x - 8);
                return s.Z > 4 && MathF.Abs(x) < 4.4f && MathF.Abs(s.Y - EyeLevel - bow) < 0.75f;
            }
        );
}
