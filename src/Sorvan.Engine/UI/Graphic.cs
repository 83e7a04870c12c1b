namespace Sorvan.Engine;

/// <summary>Something that a canvas draws in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color
    {
        get;
        set => SetForDrawing(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the rectangle catches the pointer, even where it is transparent.</summary>
    public bool TakesHits
    {
        get;
        set => SetForDrawing(ref field, value, forHits: true);
    }

    /// <summary>
    /// Whether the quads depend on nothing but the node, where they are drawn to, and what calls
    /// <see cref="Redraw"/> when it changes. The canvas copies the quads of a subtree whose graphics all are so for as
    /// long as nothing in it changes; one that is not, such as a blinking caret, has its subtree drawn in every frame.
    /// </summary>
    protected internal virtual bool DrawsOnlyItsProperties => false;

    /// <summary>
    /// The most quads that a drawing of it takes, for the room that the kept drawings above it keep (see
    /// <see cref="Label.Expect"/>): a picture cut in nine, unless a graphic knows better.
    /// </summary>
    internal virtual int MostQuads => 9;

    /// <summary>Keeps room for its quads from now on, even while hidden: for one that is shown and hidden again and again.</summary>
    internal virtual void KeepRoom() { }

    /// <param name="list">Where the quads go.</param>
    /// <param name="toScreen">From the node's own space to screen pixels.</param>
    /// <param name="opacity">The product of the groups above.</param>
    public abstract void Draw(DrawList list, in Matrix3x2 toScreen, float opacity);

    /// <summary>Has the quads drawn afresh, with those of the subtree that holds them.</summary>
    protected void Redraw() => Node?.MarkDrawingChanged();
}

/// <summary>Fades a whole subtree, or lets the pointer fall through it.</summary>
public sealed class Group : Component
{
    public float Opacity
    {
        get;
        set => SetForDrawing(ref field, value);
    } = 1;

    public bool TakesHits
    {
        get;
        set => SetForDrawing(ref field, value, forHits: true);
    } = true;

    /// <summary>
    /// Whether the canvas keeps the quads of the subtree from one frame to the next while nothing in it changes, as it
    /// does for every subtree that a group fades. A group that only hides a small piece of something that moves in every
    /// frame, such as a name on a plate, saves nothing by it.
    /// </summary>
    public bool KeepsDrawing { get; init; } = true;

    /// <summary>The product of all the groups on and above a node.</summary>
    public static float OpacityOf(Node node) =>
        (node.Find<Group>() is { Enabled: true } group ? group.Opacity : 1)
        * (node.Parent is null ? 1 : OpacityOf(node.Parent));
}

/// <summary>Cuts the node's descendants to its rectangle, for drawing and for the pointer.</summary>
public sealed class Clipper : Component;
