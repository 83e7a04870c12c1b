namespace Sorvan.Client;

/// <summary>Stretches a mask, by default its own node, in step with a target whose height began as <paramref name="baseHeight"/>.</summary>
public sealed class SpriteSizeCorrect(Node target, float baseHeight, Node? mask = null) : Component
{
    private float _matchedHeight = baseHeight;

    public void SetSize()
    {
        var height = target.Rect.Height;
        // A scale of zero could never be multiplied back.
        if (height <= 0)
            return;
        if (_matchedHeight > 0)
            (mask ?? Node).Scale *= new Vector2(1, height / _matchedHeight);
        _matchedHeight = height;
    }

    protected override void OnShown() => SetSize();

    protected override void OnFrame() => SetSize();
}
