namespace Sorvan.Client;

/// <summary>Shows a text beside its node while the pointer rests there.</summary>
public sealed class Tooltip(string text) : Component, IHoverable
{
    private const float Delay = 0.5f;
    private const int Order = 31_000;

    private Node? _canvas;

    public string Text { get; set; } = text;

    public void OnHover(bool inside)
    {
        Dismiss();
        if (inside)
            CallAfter(Delay, Show);
    }

    protected override void OnHidden() => Dismiss();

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
