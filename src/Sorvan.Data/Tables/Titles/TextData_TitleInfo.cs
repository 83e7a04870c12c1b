/*
 * Holds the title table: one object per row, kept in a map by index. Plain cells go straight into
 * properties, while AddEffect and ReadSize turn paired or composite cells into the effect list and
 * the size. Add files a row under its iIndex, so that must be filled by then, and the static
 * getter hands the table to the client.
 */
namespace Sorvan.Data;

/// <summary>A stat code and its value.</summary>
public sealed record class_TitleEff(int iStat, int iVer);

/// <summary>A title that a player can earn and wear.</summary>
public sealed class _TextData_TitleInfo
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1, "grade")]
    public int iRank { get; init; }

    [Localized("Text_Title_Name_")]
    public string strName { get; init; } = "";

    [Column(3, "usageRange")]
    public int iTitleUsageRange { get; init; }

    [Column(4, "unlockItem"), Refers(To.Item)]
    public int iUnLockItemIndex { get; init; }

    [Column(5, "quest"), Refers(To.Quest)]
    public int iQuestIndex { get; init; }

    [Column(6, "cycle")]
    public int iTitleInitCycle { get; init; }

    [Column(7, "periodType")]
    public int iTitlePeriodType { get; init; }

    [Column(8, "start")]
    public int iTitleStartTime { get; init; }

    [Column(9, "end")]
    public int iTitleEndTime { get; init; }

    public TableList<class_TitleEff> List_TitleEff { get; } = new();

    [Column(26, "animation")]
    public string strTitleAnim { get; init; } = "";

    [Column(27, "padding")]
    public int i32TitleAnimPadding { get; init; }

    public int i32Width { get; private set; }
    public int i32Height { get; private set; }

    [Column(10, Repeat = 8)]
    private void AddEffect(int stat, TableCell value)
    {
        // Unused pairs are dropped before their value is parsed, so the list is packed: stats 12,
        // 0, 7 give two entries, and a position is not a slot number.
        if (stat != 0)
            List_TitleEff.Add(new(stat, value.Int()));
    }

    /// <summary>
    /// One cell holds both numbers: 120/40 gives width 120 and height 40, and the fallback gives 0
    /// for both.
    /// </summary>
    [Column(28, Default = "0/0")]
    private void ReadSize(TableCell size) => (i32Width, i32Height) = size.Pair();
}

/// <summary>The titles.</summary>
[Table("TitleInfo")]
public sealed class TextData_TitleInfo : Table<_TextData_TitleInfo>
{
    /// <summary>A grade that titles have and items do not.</summary>
    private const int HonoraryGrade = 101;

    public TableMap<int, _TextData_TitleInfo> m_dicTextData_TitleInfo { get; } = new();

    /// <summary>
    /// Grade 101 is tested first because Grades.ColorOf has no case for it and would return white.
    /// The f suffix prevents integer division, which would give 0: 204 / 255f is 0.8.
    /// </summary>
    public Color GetTitleColor(int i32TitleType) =>
        i32TitleType == HonoraryGrade ? new(215 / 255f, 204 / 255f, 115 / 255f) : Grades.ColorOf(i32TitleType);

    protected override void Add(_TextData_TitleInfo row) => m_dicTextData_TitleInfo.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_TitleInfo GetTextData_TitleInfo() => Instance().Get<TextData_TitleInfo>();
}
