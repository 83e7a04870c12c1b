namespace Sorvan.Client;

/// <summary>Each time it is shown, its sprite stands for a while and then fades away.</summary>
public sealed class SimpleFadeIn : Component
{
    /// <summary>Opacity a second.</summary>
    public float fadeInSpeed { get; init; } = 0.2f;
    public float fadeInHold { get; init; }

    protected override void OnShown() => Run(Fade(Node.Get<SpriteRenderer>()));

    private IEnumerable<Wait> Fade(SpriteRenderer sprite)
    {
        sprite.Color = Color.White;
        yield return Wait.Seconds(fadeInHold);
        while (sprite.Alpha > 0)
        {
            sprite.Alpha = MathF.Max(0, sprite.Alpha - fadeInSpeed * Time.Delta);
            yield return Wait.Frame;
        }
    }
}

/// <summary>Each time it is shown, it hides some nodes until its wait is over.</summary>
public abstract class Reveal : Component
{
    public IReadOnlyList<Node> childs { get; init; } = [];

    protected override void OnShown() => Run(Play());

    protected abstract IEnumerable<Wait> Prelude();

    private IEnumerable<Wait> Play()
    {
        ShowChildren(false);
        foreach (var wait in Prelude())
            yield return wait;
        ShowChildren(true);
    }

    private void ShowChildren(bool shown)
    {
        foreach (var child in childs)
            child.Active = shown;
    }
}

/// <summary>Shows its nodes after a pause.</summary>
public sealed class SimpleWait : Reveal
{
    public float fWait { get; init; } = 1;

    protected override IEnumerable<Wait> Prelude() => [Wait.Seconds(fWait)];
}

/// <summary>Shows its nodes once its own image has faded in.</summary>
public sealed class SimpleImageFadeIn : Reveal
{
    /// <summary>Opacity a second.</summary>
    public float fadeInSpeed { get; init; } = 0.1f;
    public float fadeInHold { get; init; } = 1;

    protected override IEnumerable<Wait> Prelude()
    {
        var image = Node.Get<Image>();
        image.Color = Color.White.WithAlpha(0);
        yield return Wait.Seconds(fadeInHold);
        while (image.Color.A < 1)
        {
            image.Color = Color.White.WithAlpha(MathF.Min(1, image.Color.A + fadeInSpeed * Time.Delta));
            yield return Wait.Frame;
        }
    }
}
