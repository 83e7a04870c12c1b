namespace Sorvan.Client;

/// <summary>Shows a text beside its node while the pointer rests there.</summary>
public sealed class Tooltip(string text) : Component, IHoverable
{
    private const float Delay = 0.5f;
    private const int Order = 31_000;

    private Node? _canvas;
    private bool _isHovered;

    public string Text { get; set; } = text;

    public void OnHover(bool inside)
    {
        Dismiss();
        _isHovered = inside;
        if (inside)
            CallAfter(Delay, Show);
    }

    protected override void OnHidden() => Dismiss();

    // A click is what the player came for: the tip goes, and comes back only when the pointer comes again. It would
    // otherwise lie over whatever the click opened.
    protected override void OnFrame()
    {
        if (_isHovered && Stage.Input.PointerPressed)
        {
            Dismiss();
            _isHovered = false;
        }
    }

    private void Dismiss()
    {
        CancelCalls();
        _canvas?.Destroy();
    }

    private void Show()
    {
        _canvas = Canvas.Create("Tooltip", Stage.Root, Order);
        var bubble = Kit.Bubble(Kit.Literal(Text, Theme.Small)).At(Align.BottomLeft);
        _canvas.With(bubble);
        bubble.PlaceBeside(Node);
    }
}
