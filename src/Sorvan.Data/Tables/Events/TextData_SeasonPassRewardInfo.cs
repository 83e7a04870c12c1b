/*
 * Loads the season pass, where a row is one grade with its score, its level-up cost and a reward
 * on each of three tracks. Add files every row twice: by its own index for direct lookup, and in a
 * list for its group, so that a whole pass can be walked grade by grade. Both collections hold the
 * same row objects.
 */
namespace Sorvan.Data;

/// <summary>A grade of the season pass, with the rewards of its three tracks.</summary>
public sealed class _TextData_SeasonPassRewardInfo
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1)]
    public int iGroup { get; init; }

    [Column(2)]
    public int iSeason { get; init; }

    [Column(3)]
    public int iGrade { get; init; }

    [Column(4, "score")]
    public int iScoreByGrade { get; init; }

    [Column(5, "costType")]
    public int iLevelUpCostType { get; init; }

    [Column(6, "cost")]
    public int iLevelUpCost { get; init; }

    /// <summary>
    /// The three tracks repeat one layout of four cells: bundle, type, item, count. Normal takes
    /// columns 7 to 10, high 11 to 14 and special 15 to 18, so a shift in one track moves the later
    /// ones too.
    /// </summary>
    [Column(7, "normalBundle")]
    public int iNormalPassBundleNumber { get; init; }

    [Column(8)]
    public int iNormalType { get; init; }

    [Column(9, "normalItem"), Refers(To.Item)]
    public int iNormalRewardIndex { get; init; }

    [Column(10, "normalCount")]
    public int iNormalRewardNumber { get; init; }

    [Column(11, "highBundle")]
    public int iHighPassBundleNumber { get; init; }

    [Column(12)]
    public int iHighType { get; init; }

    [Column(13, "highItem"), Refers(To.Item)]
    public int iHighRewardIndex { get; init; }

    [Column(14, "highCount")]
    public int iHighRewardNumber { get; init; }

    [Column(15, "specialBundle")]
    public int iSpecialPassBundleNumber { get; init; }

    [Column(16)]
    public int iSpecialType { get; init; }

    [Column(17, "specialItem"), Refers(To.Item)]
    public int iSpecialRewardIndex { get; init; }

    [Column(18, "specialCount")]
    public int iSpecialRewardNumber { get; init; }

    [Column(19, "background"), Refers(To.Sprite)]
    public string strImageBgName { get; init; } = "";

    [Column(20)]
    public uint uTimestemp_Start { get; init; }

    [Column(21)]
    public uint uTimestemp_End { get; init; }
}

/// <summary>The season pass's grades.</summary>
[Table("SeasonPassReward")]
public sealed class TextData_SeasonPassRewardInfo : Table<_TextData_SeasonPassRewardInfo>
{
    public TableMap<int, _TextData_SeasonPassRewardInfo> m_dicTextData_SeasonPassRewardInfo { get; } = new();

    /// <summary>
    /// Keyed by iGroup, not by iSeason. The rows of a group stand in the order in which Add
    /// received them; nothing here sorts them by grade.
    /// </summary>
    public TableMap<int, TableList<_TextData_SeasonPassRewardInfo>> m_mapping_SeasonPassGroup { get; } = new();

    protected override void Add(_TextData_SeasonPassRewardInfo row)
    {
        m_dicTextData_SeasonPassRewardInfo.Add(row.iIndex, row);
        // At must yield the group's stored list, even for a group not met before, or the row would
        // be lost from this view.
        m_mapping_SeasonPassGroup.At(row.iGroup).Add(row);
    }
}

public partial class TextDataHolder
{
    public static TextData_SeasonPassRewardInfo GetTextData_SeasonPassRewardInfo() =>
        Instance().Get<TextData_SeasonPassRewardInfo>();
}
