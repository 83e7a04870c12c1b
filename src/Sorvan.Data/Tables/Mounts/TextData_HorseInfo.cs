/*
 * Loads the mounts by index, each with up to three stat bonuses, and names those stats for
 * display. AddBonus collects a row's bonuses before Add files the row, while GetStatName turns a
 * bonus's stat code into a label.
 */
namespace Sorvan.Data;

/// <summary>A mount's look and bonuses.</summary>
public sealed class _TextData_HorseInfo
{
    [Column(0)]
    public int iHorse_Index { get; init; }

    [Column(1)]
    public string strHorse_Name { get; init; } = "";

    [Column(2), Refers(To.Sprite)]
    public string strHorse_Icon { get; init; } = "";

    [Column(3)]
    public string strHorse_Prefab { get; init; } = "";

    [Column(4)]
    public int iHorse_Grade { get; init; }

    [Column(11)]
    public int iHorse_RideCapableArea { get; init; }

    /// <summary>Stat code to value.</summary>
    public TableMap<int, int> dicHorse_Stats { get; } = new();

    [Column(5, Repeat = 3)]
    private void AddBonus(int stat, TableCell value)
    {
        // Stat 0 marks an unused pair, and its value cell is then not read as a number. The map is
        // keyed by stat, so a row should name a stat only once.
        if (stat != 0)
            dicHorse_Stats.Add(stat, value.Int());
    }
}

/// <summary>The mounts.</summary>
[Table("HorseInfo")]
public sealed class TextData_HorseInfo : Table<_TextData_HorseInfo>
{
    public TableMap<int, _TextData_HorseInfo> m_dicTextData_HorseInfo { get; } = new();

    public string GetStatName(int iStat) => this.Label(StatKey(iStat));

    protected override void Add(_TextData_HorseInfo row) => m_dicTextData_HorseInfo.Add(row.iHorse_Index, row);

    /// <summary>
    /// These codes are the mount table's own list, whereas mount powers and jewels go through
    /// StatCodes.GrantedNameKey. Codes outside 1 to 5 yield null, which GetStatName passes on to
    /// Label.
    /// </summary>
    private static string? StatKey(int stat) =>
        stat switch
        {
            1 => "TEXTDATA.MOVE_SPEED",
            2 => "TEXTDATA.DEFENSE",
            3 => "TEXTDATA.DOSUL_DEFENSE",
            4 => "TEXTDATA.DODGE_RATE",
            5 => "TEXTDATA.MAX_HP",
            _ => null,
        };
}

public partial class TextDataHolder
{
    public static TextData_HorseInfo GetTextData_HorseInfo() => Instance().Get<TextData_HorseInfo>();
}
