/*
 * Throws one burst of confetti in each of four theme colours, and hides the view again once a
 * timer started by OnShown has run out.
 */
namespace Sorvan.Client;

/// <summary>A burst of confetti over its parent. It plays when shown, and then hides itself.</summary>
public sealed class Celebration : View
{
    /// <summary>
    /// Serves both as the longest life of a piece and as the wait before hiding, so that the view
    /// does not vanish with pieces of the opening burst still in the air.
    /// </summary>
    private const float Seconds = 3;

    protected override Node Build() =>
        Kit.Layer(new[] { Theme.Gold, Theme.Danger, Theme.Gain, Theme.Azure }.Select(Confetti));

    protected override void OnShown() => Run(HideWhenOver());

    private static Node Confetti(Color color)
    {
        var recipe = new ParticleRecipe(Sprite.White)
        {
            Burst = 28,
            Area = new Vector2(400, 40),
            Life = (1.6f, Seconds),
            Speed = (400, 1100),
            Direction = (15, 165),
            Gravity = new Vector2(0, -520),
            Drag = 1.4f,
            Size = (10, 18),
            Rotation = (0, 90),
            Spin = (-400, 400),
            Color = color,
            Blend = Blend.Normal,
        };
        return new Node("Confetti").With(new RendererGraphic(new ParticleEmitter(recipe))).At(Align.Center, 0, 60);
    }

    private IEnumerable<Wait> HideWhenOver()
    {
        yield return Wait.Seconds(Seconds);
        SetActive(false);
    }
}
