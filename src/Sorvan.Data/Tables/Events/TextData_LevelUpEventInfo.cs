/*
 * Loads the rewards of the level-up event for one season. The season in force comes from a value
 * line, and Skips compares it with each line, so it has to be read before the rows. Rows that pass
 * are filed by index and also by tab and position. m_SeasonCheckData looks up index 1 among them
 * and makes a new empty row when there is none.
 */
namespace Sorvan.Data;

/// <summary>A reward for reaching a level during the event.</summary>
public sealed class _TextData_LevelUpEventInfo
{
    [Column(0)]
    public int iLevelUpEvent_Index { get; init; }

    [Column(1)]
    public int iLevelUpEvent_Season { get; init; }

    [Column(2)]
    public int iLevelUpEvent_Tab { get; init; }

    [Column(3)]
    public int iLevelUpEvent_Number { get; init; }

    [Column(4, "level")]
    public int iLevelUpEvent_CheckLv { get; init; }

    [Column(5)]
    public int iLevelUpEvent_Dia { get; init; }

    [Column(6)]
    public int iLevelUpEvent_Coin { get; init; }

    [Column(7, "rewards"), Refers(To.Item)]
    public IReadOnlyList<int> list_RewardItemIDX { get; init; } = [];

    [Column(8, "value")]
    public int iLevelUpEvent_Var { get; init; }

    [Column(9)]
    public string iLevelUpEvent_TabName { get; init; } = "";

    [Column(10)]
    public string iLevelUpEvent_Name { get; init; } = "";

    [Column(11), Refers(To.Sprite)]
    public string iLevelUpEvent_Background { get; init; } = "";
}

/// <summary>The level-up event. Only the season in force is kept.</summary>
[Table("LevelupEvent")]
public sealed class TextData_LevelUpEventInfo : Table<_TextData_LevelUpEventInfo>
{
    /// <summary>
    /// Must equal the column number of iLevelUpEvent_Season, because Skips reads the raw cell
    /// before a row object is there to ask.
    /// </summary>
    private const int SeasonColumn = 1;

    [ValueLine(0)]
    public uint uTimestemp_Start { get; private set; }

    [ValueLine(1)]
    public uint uTimestemp_End { get; private set; }

    [ValueLine(2, "activeSeason")]
    public int iActiveSeasonNumber { get; private set; }

    public TableMap<int, _TextData_LevelUpEventInfo> m_dicTextData_LevelUpEvent { get; } = new();

    /// <summary>By tab, then position.</summary>
    public TableMap<int, TableMap<int, _TextData_LevelUpEventInfo>> m_mapping_GrowPackage { get; } = new();

    /// <summary>Step 1, or an empty step when the season has none.</summary>
    public _TextData_LevelUpEventInfo m_SeasonCheckData => m_dicTextData_LevelUpEvent.GetValueOrDefault(1) ?? new();

    /// <summary>
    /// With season 3 active, a line whose cell holds 2 is left out and one with 3 is kept. An index
    /// that occurs in two seasons therefore does not meet its double in the maps.
    /// </summary>
    protected override bool Skips(TableLine line) => line[SeasonColumn].Int() != iActiveSeasonNumber;

    protected override void Add(_TextData_LevelUpEventInfo row)
    {
        m_dicTextData_LevelUpEvent.Add(row.iLevelUpEvent_Index, row);
        // The position is a key inside its tab, so it may repeat from one tab to the next.
        m_mapping_GrowPackage.At(row.iLevelUpEvent_Tab).Add(row.iLevelUpEvent_Number, row);
    }
}

public partial class TextDataHolder
{
    public static TextData_LevelUpEventInfo GetTextData_LevelUpEventInfo() =>
        Instance().Get<TextData_LevelUpEventInfo>();
}
