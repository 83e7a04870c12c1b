namespace Sorvan.Client;

// The eight facings. Sector 0 is up the screen, and the sectors count anticlockwise.
public abstract partial class Character
{
    public const int Sectors = 8;
    public const int NoFacing = -1;

    // A sector's direction on the screen.
    public static ReadOnlySpan<int> DirectionX => [0, -1, -1, -1, 0, 1, 1, 1];
    public static ReadOnlySpan<int> DirectionY => [1, 1, 0, -1, -1, -1, 0, 1];

    // The step on the grid that leads that way.
    private static ReadOnlySpan<int> DirAmountX => [1, 0, -1, -1, -1, 0, 1, 1];
    private static ReadOnlySpan<int> DirAmountY => [1, 1, 1, 0, -1, -1, -1, 0];

    /// <summary>The sector that it faces, or <see cref="NoFacing"/>.</summary>
    public int nAniDir { get; private set; } = NoFacing;

    /// <summary>The sector of a direction on the screen. A border belongs to the sector anticlockwise of it.</summary>
    public static int DirectionTo8(Vector2 dir, int sliceCount = Sectors)
    {
        const float TooShortToTell = 0.00001f;
        if (dir == Vector2.Zero)
            return NoFacing;
        if (dir.Length() <= TooShortToTell)
            return 0;

        var width = 360f / sliceCount;
        var degrees = width / 2 + float.RadiansToDegrees(MathF.Atan2(-dir.X, dir.Y));
        return (int)((degrees < 0 ? degrees + 360 : degrees) / width) % sliceCount;
    }

    /// <summary>A direction snapped to its sector's.</summary>
    public static Vector2 DirectionToIndex(Vector2 dir, int sliceCount = Sectors) =>
        DirectionTo8(dir, sliceCount) is var sector and not NoFacing
            ? new(DirectionX[sector], DirectionY[sector])
            : default;

    public static Cell GetNextTileofDir(Cell pos, int ndir) => pos + new Cell(DirAmountX[ndir], DirAmountY[ndir]);

    /// <summary>The sector in which one tile lies, seen from another.</summary>
    public static int SectorBetween(Cell startTile, Cell endTile) =>
        DirectionTo8(IsoGrid.CellToWorld(endTile - startTile));

    /// <summary>Turns a body to a sector; any other number leaves it as it is.</summary>
    public static void Face(Animator animator, int sector)
    {
        if (sector is < 0 or >= Sectors)
            return;
        animator.SetFloat("x", DirectionX[sector]);
        animator.SetFloat("y", DirectionY[sector]);
    }

    /// <summary>Faces along the step from one tile to another; up, if they are the same.</summary>
    public virtual void SetDirection(Cell startTile, Cell endTile)
    {
        nAniDir = SectorBetween(startTile, endTile);
        ShowFacing(Math.Max(nAniDir, 0));
    }

    public void ForceDirection(int dir)
    {
        nAniDir = dir;
        ShowFacing(dir);
    }

    protected abstract void ShowFacing(int sector);
}
