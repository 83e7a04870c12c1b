namespace Sorvan.Client;

/// <summary>A tree or a roof that turns see-through while the own character is behind it.</summary>
public sealed class ObstacleObj : Component
{
    /// <summary>The tag of the trigger on an obstacle's node.</summary>
    public const string Tag = nameof(ObstacleObj);

    private const float FadedAlpha = 0.4f;

    /// <summary>The change of alpha in a second.</summary>
    private const float fFadeAmt = 0.5f;

    private float fTargetAlpha = 1;

    /// <summary>The colour of the shade, which is the node's first child, while the obstacle is solid.</summary>
    public static Color ShadeColor => new(0.04f, 0.04f, 0.04f, 0.42f);

    /// <summary>Hidden while the obstacle is faded.</summary>
    public Node? gameObjectRemove { get; init; }

    /// <summary>Whether the obstacle tool blocks the cells under <see cref="obstacleCollider"/>.</summary>
    public bool bObstacle { get; init; }
    public Collider? obstacleCollider { get; init; }

    public SpriteRenderer spriteRenderer => field ??= Node.Get<SpriteRenderer>();

    public void FadeOut()
    {
        fTargetAlpha = FadedAlpha;
        gameObjectRemove?.SetActive(false);
    }

    public void FadeIn()
    {
        fTargetAlpha = 1;
        gameObjectRemove?.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (spriteRenderer.Alpha == fTargetAlpha)
            return;

        spriteRenderer.Alpha = Maths.MoveTowards(spriteRenderer.Alpha, fTargetAlpha, fFadeAmt * Time.Delta);
        if (Node.Children is [var first, ..] && first.Find<SpriteRenderer>() is { } shade)
            shade.Color = ShadeColor.WithAlpha(ShadeColor.A * spriteRenderer.Alpha);
    }
}
