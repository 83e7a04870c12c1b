namespace Sorvan.Client;

/// <summary>Gives a widget its hover, pressed and disabled looks, whatever it is made of, and its click sound.</summary>
public sealed class WidgetLook(Widget widget) : Graphic
{
    private const float DisabledOpacity = 0.42f;

    private static readonly Color Highlight = Color.White.WithAlpha(0.55f);
    private static readonly Color BareHighlight = Theme.Gold.WithAlpha(0.12f);
    private static readonly Color Shadow = Color.Black.WithAlpha(0.35f);

    private Sprite? _patch;
    private Group? _dimmer;

    /// <summary>The look follows the widget's state, the backing's sprite and the node's rectangle.</summary>
    protected override bool DrawsOnlyItsProperties => true;

    public override void Draw(DrawList list, in Matrix3x2 toScreen, float opacity)
    {
        if (widget.State is not (WidgetState.Hovered or WidgetState.Pressed))
            return;

        // A backing is lit by adding it to itself; a bare widget gets a faint patch instead.
        var backing = Node.Find<Image>()?.Sprite;
        var (color, blend) =
            widget.State == WidgetState.Pressed
                ? (Shadow, Blend.Normal)
                : (backing is null ? BareHighlight : Highlight, Blend.Additive);
        if ((backing ?? (_patch ??= Assets.Sprite("SquareMask"))) is { } shape)
            list.AddSliced(shape, Node.Rect, Node.Rect, toScreen, color.WithAlpha(color.A * opacity), blend);
    }

    protected override void OnAttached() => widget.StateChanged += Show;

    private void Show(WidgetState state)
    {
        Redraw();
        if (state == WidgetState.Pressed)
            Stage.Find<IWidgetSounds>()?.Pressed(widget);
        if (state == WidgetState.Disabled)
            _dimmer ??= Node.Find<Group>() ?? Node.Add<Group>();
        _dimmer?.Opacity = state == WidgetState.Disabled ? DisabledOpacity : 1;
    }
}

/// <summary>Set on the stage by whoever can play sounds.</summary>
public interface IWidgetSounds
{
    void Pressed(Widget widget);
}
