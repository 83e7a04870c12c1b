namespace Sorvan.Engine;

/// <summary>The strata of the world, from back to front. Within one, order decides, and then depth: higher y is behind.</summary>
public enum SortingLayer
{
    Ground,

    /// <summary>Whatever lies flat on the ground.</summary>
    Default,
    Shadow,
    Dead,

    /// <summary>Whatever stands: characters, trees, houses.</summary>
    Foreground,
    Effect,
}

/// <summary>
/// Makes the renderers below it one thing at its node's depth, so that two figures never interleave; their own orders
/// count only among themselves. A renderer of another sorting layer, such as a shadow, stays outside.
/// </summary>
public sealed class SortingGroup : Component
{
    public SortingGroup() => Serial = Roster<Renderer>.Of(Stage).NextSerial();

    public SortingLayer SortingLayer
    {
        get;
        set
        {
            field = value;
            LetGoOfScenery();
        }
    } = SortingLayer.Foreground;

    public int Order
    {
        get;
        set
        {
            field = value;
            LetGoOfScenery();
        }
    }

    internal int Serial { get; }

    protected override void OnShown() => LetGoOfScenery();

    protected override void OnHidden() => LetGoOfScenery();

    // The scenery keeps the sort keys of what it holds, and the keys of those below a group are the group's.
    private void LetGoOfScenery()
    {
        if (Node is not null)
            Scenery.LetGoBelow(Node);
    }
}
