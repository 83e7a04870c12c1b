namespace Sorvan.Engine;

public sealed partial class Node
{
    /// <summary>
    /// Whether anything that the interface draws of this node or of those under it changed since a canvas last kept
    /// their quads: a move, a resize, a switch, a child or component that came or went, or a property of a graphic.
    /// </summary>
    internal bool DrawingChanged { get; set; } = true;

    /// <summary>The quads of the subtree, for a node whose subtree the canvas copies while nothing in it changes.</summary>
    internal KeptQuads<KeptSubtree>? KeptDrawing { get; set; }

    /// <summary>Whether anything that the pointer may hit on or under the node changed since a canvas last looked.</summary>
    internal bool HitTargetsChanged { get; set; } = true;

    /// <summary>Whether a graphic on or under the node takes hits, as a canvas last found.</summary>
    internal bool HoldsHitTarget { get; set; }

    /// <summary>The children that hold a graphic taking hits, in order, as a canvas last found; null for none yet.</summary>
    internal List<Node>? HitChildren { get; set; }

    /// <summary>
    /// Whether anything on or under the node that may change where the interface stands solid changed since a canvas
    /// last kept those areas: the same changes as <see cref="DrawingChanged"/>, which the drawing clears apart.
    /// </summary>
    internal bool SolidAreasChanged { get; set; } = true;

    /// <summary>The solid areas of the subtree, as a canvas last found them.</summary>
    internal KeptAreas? KeptAreas { get; set; }

    /// <summary>
    /// Whether anything on or under the node changed since a canvas last drew a box round what takes hits there: a move,
    /// a resize, or a change that may make something take hits or stop taking them. A colour or a fade, which a pulsing
    /// mark changes in every frame, changes nothing of where the hits land.
    /// </summary>
    internal bool HitBoundsChanged { get; set; } = true;

    /// <summary>The box round what takes hits on and under the node, as a canvas last found it.</summary>
    internal Rect HitBounds { get; set; }

    /// <summary>The node's <see cref="Placements"/> when <see cref="HitBounds"/> was found.</summary>
    internal int HitBoundsPlacements { get; set; }

    /// <summary>
    /// The way out that the node plays, a fade or a slide that ends by hiding it (<see cref="View.Leave"/>). While it
    /// runs, the pointer passes through the node and everything under it to what lies beneath, though the eye still sees
    /// them go and they still stand solid for what keeps clear of the interface.
    /// </summary>
    internal Routine? Leaving { get; set; }

    /// <summary>
    /// Whether the node, or one above it, has begun to go, and so takes no pointer; the keys that close or answer a
    /// window pass it by too.
    /// </summary>
    public bool IsGoing
    {
        get
        {
            for (var node = this; node is not null; node = node.Parent)
            {
                if (node.Leaving is { IsRunning: true })
                    return true;
            }
            return false;
        }
    }

    /// <summary>Marks the node and all its ancestors, whose kept quads and areas show it too.</summary>
    internal void MarkDrawingChanged()
    {
        for (var node = this; node is not null; node = node.Parent)
            (node.DrawingChanged, node.SolidAreasChanged) = (true, true);
    }

    /// <summary>Marks the node and all its ancestors for a move or a resize, which also moves where its hits land.</summary>
    internal void MarkPlaceChanged()
    {
        for (var node = this; node is not null; node = node.Parent)
            (node.DrawingChanged, node.SolidAreasChanged, node.HitBoundsChanged) = (true, true, true);
    }

    /// <summary>
    /// Marks the node and all its ancestors for a change that may also make something take hits or stop taking them: a
    /// switch, a child or component that came or went, or a flag of one. A move, which every plate makes all the time,
    /// changes only where the hits land. Above a group that lets the pointer through, nothing that changes beneath it
    /// changes what takes hits, so the ancestors of such a group keep what they found: a crowd's plates come and go
    /// under them all the time.
    /// </summary>
    internal void MarkTargetsChanged()
    {
        var hits = true;
        for (var node = this; node is not null; node = node.Parent)
        {
            (node.DrawingChanged, node.SolidAreasChanged, node.HitBoundsChanged) = (true, true, true);
            if (!hits)
                continue;
            node.HitTargetsChanged = true;
            // The node's own group may have just begun or ceased to let the pointer through: those above must look.
            hits = node == this || node.DrawTraits.Group is not { Enabled: true, TakesHits: false };
        }
    }
}
