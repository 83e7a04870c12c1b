namespace Sorvan.Engine;

/// <summary>Darkens the screen towards its edges. Only a ring is drawn, since blending the clear middle would cost as much.</summary>
internal static class Vignette
{
    private const int Segments = 24;
    private const float ClearRadius = 0.92f;
    private const float DarkRadius = 1.45f;

    private static readonly Color Dark = new(0.04f, 0.03f, 0.06f, 0.45f);

    public static void Draw(DrawList list, Vector2 screenSize)
    {
        for (int i = 0; i < Segments; i++)
            list.Add(Texture.White, Inner(i), Outer(i), Outer(i + 1), Inner(i + 1), Dark);

        Corner Inner(int step) => At(step, ClearRadius) with { Shade = Color.White.WithAlpha(0) };

        Corner Outer(int step) => At(step, DarkRadius);

        Corner At(int step, float radius)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * step / Segments);
            return new Corner((Vector2.One + new Vector2(cos, sin) * radius) * screenSize / 2, Vector2.Zero);
        }
    }
}
