namespace Sorvan.Client;

/// <summary>
/// The props of one piece, in square patches. A patch is built when it first comes near the camera's view and is
/// hidden away from it, so a map costs only what is seen of it.
/// </summary>
public sealed class PropPatches(IEnumerable<PropBatch> batches, int piece, Material material) : Component
{
    private const int PatchCells = 8;

    /// <summary>How far a prop, its shadow or its light may reach from where it stands, in world units.</summary>
    private static readonly Edges PropReach = new(Left: 5, Top: 6.5f, Right: 5, Bottom: 3);

    private List<Patch> Patches => field ??= DealOut();

    /// <summary>The view that the patches were last shown or hidden for; null when they must be looked at again.</summary>
    private Rect? _sortedFor;

    public void BuildAll()
    {
        foreach (var patch in Patches)
            patch.Node ??= Build(patch);
        _sortedFor = null;
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main?.View is not { } view)
            return;
        // The camera stands still for most frames, and then every patch stays as it is.
        if (_sortedFor == view)
            return;
        _sortedFor = view;

        foreach (var patch in Patches)
        {
            var isNear = patch.Reach.Overlaps(view);
            if (isNear)
                patch.Node ??= Build(patch);
            patch.Node?.Active = isNear;
        }
    }

    private List<Patch> DealOut() =>
        [
            .. from batch in batches
            from place in batch.Places
            where MapPlan.PieceOf((int)place.X, (int)place.Y) == piece
            group (batch, place) by new Cell((int)place.X / PatchCells, (int)place.Y / PatchCells) into props
            select new Patch(ReachOf(props.Key), [.. props]),
        ];

    private static Rect ReachOf(Cell patch)
    {
        var bottom = IsoGrid.CellToWorld(new Cell(patch.X * PatchCells, patch.Y * PatchCells));
        var ground = new Vector2(PatchCells, PatchCells * IsoGrid.CellHeight);
        return new Rect(
            bottom - new Vector2(ground.X / 2 + PropReach.Left, PropReach.Bottom),
            ground + PropReach.Total
        );
    }

    private Node Build(Patch patch)
    {
        var node = new Node("Patch") { Position = -Node.WorldPosition };
        node.With(patch.Props.Select(prop => Props.Build(prop.Batch, prop.Place, material)));
        node.SetParent(Node);
        return node;
    }

    private sealed record Patch(Rect Reach, (PropBatch Batch, Vector3 Place)[] Props)
    {
        public Node? Node { get; set; }
    }
}
