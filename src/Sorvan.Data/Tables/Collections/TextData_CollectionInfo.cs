/*
 * Loads the mount collections, each a list of mounts with the stats it grants, and names those
 * stats. While a row is read, AddBonus turns its pairs of stat and value into a map; the row then
 * goes to Add, which stores it by collection index. GetStatName turns a code from that map into
 * text through StatKey.
 */
namespace Sorvan.Data;

/// <summary>A set of mounts, and up to two bonuses for owning them all.</summary>
public sealed class _TextData_CollectionInfo
{
    [Column(0)]
    public int iCollection_Index { get; init; }

    [Column(1, "group")]
    public int iCollection_GroupIndex { get; init; }

    [Column(2)]
    public string strCollection_Name { get; init; } = "";

    /// <summary>
    /// Seven columns, 3 to 9, make up this one list, which is why the bonuses start at column 10.
    /// </summary>
    [Column(3, "mount", Repeat = 7), Refers(nameof(TextData_HorseInfo))]
    public IReadOnlyList<int> listCollection_Require { get; init; } = [];

    /// <summary>Stat code to value.</summary>
    public TableMap<int, int> dicCollection_Stats { get; } = new();

    /// <summary>
    /// Takes columns 10 and 11 as the first pair, then 12 and 13 as the second.
    /// </summary>
    [Column(10, Repeat = 2)]
    private void AddBonus(int stat, TableCell value)
    {
        // A stat of 0 marks an unused pair. The value is parsed only after this test, so an unused
        // pair's value cell need not hold a number.
        if (stat != 0)
            dicCollection_Stats.Add(stat, value.Int());
    }
}

/// <summary>The mount collections, which have stat codes of their own.</summary>
[Table("CollectionInfo")]
public sealed class TextData_CollectionInfo : Table<_TextData_CollectionInfo>
{
    public TableMap<int, _TextData_CollectionInfo> m_dicTextData_CollectionInfo { get; } = new();

    /// <summary>The stat's name and a blank; empty for an unknown code.</summary>
    public string GetStatName(int iStat) => this.Label(StatKey(iStat));

    protected override void Add(_TextData_CollectionInfo row) =>
        m_dicTextData_CollectionInfo.Add(row.iCollection_Index, row);

    /// <summary>
    /// A code that is not listed, such as 9, gives null, which ends up as an empty name. A new stat
    /// needs a line here before its name can show.
    /// </summary>
    private static string? StatKey(int stat) =>
        stat switch
        {
            1 => "TEXTDATA.COLLECTION_INFO.MAX_HP",
            2 => "TEXTDATA.COLLECTION_INFO.MAX_MP",
            3 => "TEXTDATA.COLLECTION_INFO.INCREASE_WEIGHT",
            4 => "TEXTDATA.COLLECTION_INFO.MELEE_DAMAGE",
            5 => "TEXTDATA.COLLECTION_INFO.RAMGE_DAMAGE",
            6 => "TEXTDATA.COLLECTION_INFO.DOSUL_DAMAGE",
            7 => "TEXTDATA.COLLECTION_INFO.MELEE_DEFENSE",
            8 => "TEXTDATA.COLLECTION_INFO.DOSUL_DEFENSE",
            51 => "TEXTDATA.COLLECTION_INFO.EXP_RATE",
            52 => "TEXTDATA.COLLECTION_INFO.HP_REGEN",
            53 => "TEXTDATA.COLLECTION_INFO.MP_REGEN",
            _ => null,
        };
}

public partial class TextDataHolder
{
    public static TextData_CollectionInfo GetTextData_CollectionInfo() => Instance().Get<TextData_CollectionInfo>();
}
