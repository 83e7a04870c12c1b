namespace Sorvan.Engine;

/// <summary>Something that a canvas draws in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the rectangle catches the pointer, even where it is transparent.</summary>
    public bool TakesHits { get; set; }

    /// <param name="list">Where the quads go.</param>
    /// <param name="toScreen">From the node's own space to screen pixels.</param>
    /// <param name="opacity">The product of the groups above.</param>
    public abstract void Draw(DrawList list, in Matrix3x2 toScreen, float opacity);
}

/// <summary>Fades a whole subtree, or lets the pointer fall through it.</summary>
public sealed class Group : Component
{
    public float Opacity { get; set; } = 1;
    public bool TakesHits { get; set; } = true;

    /// <summary>The product of all the groups on and above a node.</summary>
    public static float OpacityOf(Node node) =>
        (node.Find<Group>() is { Enabled: true } group ? group.Opacity : 1)
        * (node.Parent is null ? 1 : OpacityOf(node.Parent));
}

/// <summary>Cuts the node's descendants to its rectangle, for drawing and for the pointer.</summary>
public sealed class Clipper : Component;
