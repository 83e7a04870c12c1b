namespace Sorvan.Client;

// The developer's markers on occupied cells.
public sealed partial class PlayerControl
{
    /// <summary>The markers in use.</summary>
    public Dictionary<Cell, Node> Occupieds { get; } = [];

    /// <summary>The spare markers, taken from the end and given back at the front.</summary>
    public LinkedList<Node> NotusedOccupieds { get; } = [];

    public void ShowOccupiedMarker(Cell cell)
    {
        if (NotusedOccupieds.Last?.Value is not { } marker)
        {
            Debug.LogError("Not enough debug tile");
            return;
        }

        NotusedOccupieds.RemoveLast();
        marker.WorldPosition = IsoGrid.CellToWorld(cell);
        marker.Active = true;
        Occupieds[cell] = marker;
    }

    public void HideOccupiedMarker(Cell cell)
    {
        if (Occupieds.Remove(cell, out var marker))
            NotusedOccupieds.AddFirst(marker.Hidden());
        else
            Debug.LogError("Not found tile");
    }

    public void HideOccupiedMarkers()
    {
        foreach (var marker in Occupieds.Values)
            NotusedOccupieds.AddFirst(marker.Hidden());
        Occupieds.Clear();
    }
}
