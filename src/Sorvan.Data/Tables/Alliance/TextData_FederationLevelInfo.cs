/*
 * Reads the alliance levels, keyed by level, and adds up the effect points that they grant. The
 * map keeps file order, and GetLevelPoint depends on the file listing levels in ascending order.
 */
namespace Sorvan.Data;

/// <summary>An alliance level.</summary>
public sealed class _TextData_FederationLevelInfo
{
    [Column(0, "level")]
    public int iIndex { get; init; }

    [Column(1, "exp")]
    public int iRequiredExp { get; init; }

    [Column(2, "guilds")]
    public int iMunpaCount { get; init; }

    [Column(3, "points")]
    public int iFederationPoint { get; init; }

    [Column(4, "upkeep")]
    public int iFederationMaintenaceCost { get; init; }
}

/// <summary>The alliance levels.</summary>
[Table("FederationLevelInfo", LfOnly = true)]
public sealed class TextData_FederationLevelInfo : Table<_TextData_FederationLevelInfo>
{
    public TableMap<int, _TextData_FederationLevelInfo> m_dicTextData_FederationLevelInfo { get; } = new();

    /// <summary>The effect points of all levels up to and including this one.</summary>
    public int GetLevelPoint(int level)
    {
        var points = 0;
        // With 5, 3 and 4 points for levels 1 to 3, level 2 gives 5 + 3 = 8. A level that has no
        // row never meets the break and gets the sum of the whole table, here 12.
        foreach (var row in m_dicTextData_FederationLevelInfo.Values)
        {
            points += row.iFederationPoint;
            // Tested after the addition, so that the level's own points count.
            if (row.iIndex == level)
                break;
        }
        return points;
    }

    protected override void Add(_TextData_FederationLevelInfo row) =>
        m_dicTextData_FederationLevelInfo.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_FederationLevelInfo GetTextData_FederationLevelInfo() =>
        Instance().Get<TextData_FederationLevelInfo>();
}
