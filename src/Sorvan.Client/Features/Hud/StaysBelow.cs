namespace Sorvan.Client;

/// <summary>
/// Keeps a piece of the HUD below an edge that moves, as the lines of the character's state keep below the minimap,
/// whose clock and way out add a row to it in a timed dungeon: it stands at its own place while the edge is above it, and
/// moves down just as far as clears the edge.
/// </summary>
/// <param name="edge">The edge, in canvas units from the bottom of the screen; infinity for none.</param>
public sealed class StaysBelow(Func<float> edge) : Component
{
    private const float Gap = Theme.Unit;

    private float _home;

    protected override void OnAttached() => _home = Node.Y;

    protected override void OnLateFrame()
    {
        var box = Node.WorldBounds;
        if (Node.Rect.Height <= 0)
            return;
        var unitsPerLocal = box.Height / Node.Rect.Height;
        var ownTop = box.Max.Y + (_home - Node.Y) * unitsPerLocal;
        var top = MathF.Min(ownTop, edge() - Gap);
        var y = MathF.Round(_home - (ownTop - top) / unitsPerLocal);
        if (Node.Y != y)
            Node.Y = y;
    }
}
