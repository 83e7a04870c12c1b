namespace Sorvan.Engine;

/// <summary>
/// What the canvas's walks need to know of a node's components: its canvas, its first group and clipper, whether it
/// holds a graphic, and whether it holds a window, a plate or a line of things, whose quads are worth keeping. A node
/// reads them anew whenever a component comes or goes, so that the walks, which visit every node of the interface in
/// every frame, need not look at the components of the many nodes that only hold others.
/// </summary>
internal readonly record struct DrawTraits(
    Canvas? Canvas,
    Group? Group,
    Clipper? Clipper,
    bool HasGraphic,
    bool KeepsSubtree
)
{
    public static DrawTraits Of(List<Component> components)
    {
        var (canvas, group, clipper, hasGraphic, laysOut) = ((Canvas?)null, (Group?)null, (Clipper?)null, false, false);
        foreach (var component in components)
        {
            switch (component)
            {
                case Canvas found:
                    canvas ??= found;
                    break;
                case Group found:
                    group ??= found;
                    break;
                case Clipper found:
                    clipper ??= found;
                    break;
                case Graphic:
                    hasGraphic = true;
                    break;
                case Layout:
                    laysOut = true;
                    break;
            }
        }
        return new DrawTraits(canvas, group, clipper, hasGraphic, group is { KeepsDrawing: true } || laysOut);
    }
}
