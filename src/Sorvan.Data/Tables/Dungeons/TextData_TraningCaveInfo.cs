/*
 * Holds the training cave, one row a wave, both by row index and grouped by floor. Add files a row
 * in both maps; a floor's list keeps its waves in the order they are added and is not sorted by
 * iWave.
 */
namespace Sorvan.Data;

/// <summary>One wave of a training cave floor.</summary>
public sealed class _TextData_TraningCaveInfo
{
    [Column(0)]
    public int iCave_Index { get; init; }

    [Column(1)]
    public int iFloor { get; init; }

    [Column(2)]
    public int iCost { get; init; }

    [Column(3, "level")]
    public int iRecommendedlevel { get; init; }

    [Column(4)]
    public int iLimitTime { get; init; }

    [Column(5)]
    public int iWave { get; init; }

    /// <summary>
    /// Reads twelve indexes five columns apart, at 6, 11, 16 and so on up to 61; the four columns
    /// after each are not read here.
    /// </summary>
    [Column(6, Repeat = 12, Stride = 5), Refers(To.Npc)]
    public IReadOnlyList<int> iMonster { get; init; } = [];

    /// <summary>
    /// The items lie in columns 66, 68, 70 and 72, each followed by its count, so the two lists
    /// match by position.
    /// </summary>
    [Column(66, "reward", Repeat = 4, Stride = 2), Refers(To.Item)]
    public IReadOnlyList<int> iRewardItem { get; init; } = [];

    [Column(67, "count", Repeat = 4, Stride = 2)]
    public IReadOnlyList<int> iRewardCount { get; init; } = [];

    /// <summary>
    /// A long, like the rebirth value, so it can exceed 2,147,483,647; copying it to an int could
    /// lose part of it.
    /// </summary>
    [Column(74, "exp")]
    public long iRewardEXP { get; init; }

    [Column(75, "rebirthExp")]
    public long iRewardEXP_Rebirth { get; init; }
}

/// <summary>The training cave.</summary>
[Table("TrainingCaveInfo", LfOnly = true)]
public sealed class TextData_TraningCaveInfo : Table<_TextData_TraningCaveInfo>
{
    public TableMap<int, _TextData_TraningCaveInfo> m_dicTextData_TraningCaveInfo { get; } = new();

    public TableMap<int, TableList<_TextData_TraningCaveInfo>> m_dicTraningCaveFloor { get; } = new();

    protected override void Add(_TextData_TraningCaveInfo row)
    {
        m_dicTextData_TraningCaveInfo.Add(row.iCave_Index, row);
        m_dicTraningCaveFloor.At(row.iFloor).Add(row);
    }
}

public partial class TextDataHolder
{
    public static TextData_TraningCaveInfo GetTextData_TraningCaveInfo() => Instance().Get<TextData_TraningCaveInfo>();
}
