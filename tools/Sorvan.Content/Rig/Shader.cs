/*
 * Works out a painted colour from a base colour, a finish and a surface normal. Light blends from
 * shade to sunlight, adds a cool rim, then a highlight for metal or hair, while Ink derives an
 * outline's colour. Normals must have unit length, and results may exceed 1.
 */
using System.Runtime.CompilerServices;

namespace Sorvan.Content;

/// <summary>The painted look of the figures: a warm lit side, a cool shaded one, and a soft edge between them.</summary>
internal static class Shader
{
    private static readonly Vector3 Sun = Vector3.Normalize(new(0.46f, 0.62f, 0.63f));
    /// <summary>
    /// Halfway between the sun and the viewer, who is along z. Sun must be declared first, as
    /// static fields are initialised in order.
    /// </summary>
    private static readonly Vector3 Glint = Vector3.Normalize(Sun + Vector3.UnitZ);
    private static readonly Vector3 Sunlight = new(1.07f, 1.04f, 0.98f);
    private static readonly Vector3 Shade = new(0.62f, 0.6f, 0.72f);
    private static readonly Vector3 SkinShade = new(0.88f, 0.74f, 0.72f);
    private static readonly Vector3 Skylight = new(0.16f, 0.2f, 0.26f);
    private static readonly Vector3 Soot = new(0.07f, 0.04f, 0.05f);

    /// <param name="overhung">Something just in front keeps the sun off.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Light(Vector3 colour, Finish finish, Vector3 normal, bool overhung)
    {
        if (finish == Finish.Glow)
            return colour;

        float facing = Vector3.Dot(normal, Sun);
        float edge = finish == Finish.Skin ? Rise(-0.15f, 0.2f, facing) : Rise(0.12f, 0.42f, facing);
        // For cloth at a right angle to the sun, edge is 0 and this gives 0.19, or about 0.086
        // when overhung.
        float lit = (0.62f * edge + 0.38f * (facing + 1) / 2) * (overhung ? 0.45f : 1);
        var result = colour * Vector3.Lerp(finish == Finish.Skin ? SkinShade : Shade, Sunlight, lit);
        result += Skylight * (Rise(0.55f, 0.95f, normal.Y * 0.25f - normal.X * 0.9f) * 0.7f);

        float glint = overhung ? 0 : Vector3.Dot(normal, Glint);
        return finish switch
        {
            Finish.Metal => result * (0.85f + 0.25f * normal.Y)
                + (colour + Vector3.One) * (0.2f * Rise(0.88f, 0.97f, glint)),
            Finish.Hair => result + (colour * 0.45f + Skylight * 0.35f) * Rise(0.9f, 0.96f, glint),
            _ => result,
        };
    }

    /// <summary>The colour of the line round something of that colour.</summary>
    public static Vector3 Ink(Vector3 colour) => Soot + colour * colour * 0.2f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Rise(float from, float to, float at)
    {
        // Clamping keeps the curve flat outside the range: Rise(0.12, 0.42, 0.27) is 0.5, and
        // anything below 0.12 gives 0.
        float t = float.MinNative(float.MaxNative((at - from) / (to - from), 0), 1);
        return t * t * (3 - 2 * t);
    }
}
