namespace Sorvan.Client;

// Where the character is heading, and the first step of the way. The path is searched anew for every step.
public sealed partial class PlayerControl
{
    /// <summary>The map's corner stands for no cell at all, and so can never be a destination.</summary>
    public static readonly Cell NoTile = default;

    private readonly AStar astar = new();

    /// <summary>The cell last asked of the server, from which every path starts.</summary>
    public Cell RequestedTile { get; set; }

    /// <summary>The cell to which the player wants to walk.</summary>
    public Cell finaldest
    {
        get;
        private set => (field, alterdest) = (value, NoTile);
    }

    /// <summary>Where the walk ends when <see cref="finaldest"/> cannot be reached.</summary>
    private Cell alterdest
    {
        get;
        set
        {
            if (value != NoTile && TargetClickable is not null)
                Debug.LogError("Fatal Error : 땅클에서만 작동해야함");
            else
                field = value;
        }
    }

    /// <summary>Gives up the walk, as when a rush carries the character off.</summary>
    public void ClearTargetTile() => finaldest = NoTile;

    /// <summary>Where the character stands, or will once its step is done.</summary>
    public Cell GetValidMyPos()
    {
        if (RequestedTile != NoTile)
            return RequestedTile;

        Debug.LogError("Fatal error : RequestedTile is zero.");
        return Me.finaltilexy;
    }

    private Cell GetCurrentDest()
    {
        if (alterdest != NoTile)
            return alterdest;
        return finaldest != NoTile ? finaldest : TargetClickable!.finaltilexy;
    }

    private int GetDistanceForAction()
    {
        if (TargetClickable is null || _IsTile)
            return 0;
        return TargetClickable is FieldItem ? Hub.ipickUpRange : Hub.GetEquipWeaponRange();
    }

    private int GetGoalSize() => TargetClickable?.bodySize ?? 0;

    private bool IsTargetInReachOf(Cell cell) =>
        AStar.CheckDIstance(cell, GetCurrentDest(), GetDistanceForAction() + GetGoalSize());

    private bool CheckArrived_New() =>
        GetTargetType() == ActKind.Walk ? GetCurrentDest() == RequestedTile : IsTargetInReachOf(RequestedTile);

    /// <summary>The first step towards the destination; null when there is none worth taking.</summary>
    private Cell? FindPath_New()
    {
        var dest = GetCurrentDest();
        if (AstarProcess(dest) is not { Length: > 0 } steps)
            return null;

        var (first, last) = (steps[0], steps[^1]);
        if (GetTargetType() != ActKind.Walk)
            return IsTargetInReachOf(last) || _IsTargetLock ? first : null;

        if (last != dest)
            alterdest = last;
        return first;
    }

    /// <summary>The cells to walk, without the one where the path starts. It ends as near as one can get.</summary>
    private Cell[] AstarProcess(Cell dest)
    {
        var path = astar.Algorithm(RequestedTile, dest, out _, bNear: true, GetDistanceForAction(), goalSize: 0);
        if (path is null)
            return [];

        ShowPath(path);
        return [.. path.Select(IsoGrid.WorldToCell).SkipWhile(cell => cell == RequestedTile)];
    }
}
