/*
 * Holds the special dungeons, one row a floor, and serves them by floor index, by map and by
 * dungeon group. Add fills the three maps together. The group map stores only indexes, so
 * GetGroupDungeonInfo goes from the group to its first index and from there to the row, or returns
 * null for an unknown group. CheckEvent looks at the tab alone, not at opening days or hours.
 */
namespace Sorvan.Data;

/// <summary>One floor of a special dungeon.</summary>
public sealed class _TextData_SpecialDungeonInfo
{
    [Column(0)]
    public int iDungeon_Index { get; init; }

    [Column(1)]
    public int iDungeon_Tab { get; init; }

    [Column(2, "group")]
    public int iDungeon_GroupIndex { get; init; }

    [Column(3, "map"), Refers(To.Map)]
    public int iDungeon_MapID { get; init; }

    [Column(4)]
    public int iDungeon_Floor { get; init; }

    [Localized("Text_Specialdungeon_Map_Name_", "name")]
    public string strDungeon_MapName { get; init; } = "";

    [Column(6, "background"), Refers(To.Sprite)]
    public string strDungeon_UIBg { get; init; } = "";

    public int iDungeon_EntryLimitedLv_Min { get; private set; }
    public int iDungeon_EntryLimitedLv_Max { get; private set; }

    [Column(8, "costType")]
    public int iDungeon_EntryFeeType { get; init; }

    [Column(9, "cost")]
    public int iDungeon_EntryFee { get; init; }

    /// <summary>The playing time; 0 for no limit.</summary>
    [Column(10, "seconds")]
    public int iDungeon_UseTime_Sce { get; init; }

    /// <summary>
    /// One cell holds the whole list, unlike lists with a Repeat, which spread over several
    /// columns.
    /// </summary>
    [Column(11, "drops")]
    public IReadOnlyList<int> iDungeon_DropList { get; init; } = [];

    /// <summary>The opening days, from 1 for Sunday to 7 for Saturday.</summary>
    public IReadOnlyList<int> listDungeon_dow { get; private set; } = [];

    [Column(15, "startHour")]
    public int iDungeon_StartH { get; init; }

    [Column(16, "endHour")]
    public int iDungeon_EndH { get; init; }

    [Column(17)]
    public int iDungeon_AvailableTime { get; init; }

    [Column(18, "mainItems"), Refers(To.Item)]
    public IReadOnlyList<int> List_iDungeon_MainItemIndex { get; init; } = [];

    [Column(19)]
    public int iDungeon_OpenBroadcast { get; init; }

    [Column(7)]
    private void ReadLevels(TableCell levels) =>
        (iDungeon_EntryLimitedLv_Min, iDungeon_EntryLimitedLv_Max) = levels.Pair();

    /// <summary>
    /// DayOfWeek in .NET counts Sunday as 0, so a caller has to add 1 before looking for a day in
    /// this list: Saturday is 6 there and 7 here.
    /// </summary>
    [Column(14)]
    private void ReadDays(TableCell days) => listDungeon_dow = days.Weekdays();
}

/// <summary>The special dungeons.</summary>
[Table("SpecialDungeonInfo")]
public sealed class TextData_SpecialDungeonInfo : Table<_TextData_SpecialDungeonInfo>
{
    /// <summary>
    /// The iDungeon_Tab value by which CheckEvent recognises a floor of an event dungeon.
    /// </summary>
    public const int EventTab = 2;

    public TableMap<int, _TextData_SpecialDungeonInfo> m_dicTextData_SpecialDungeonInfo { get; } = new();

    /// <summary>The first floor on each map.</summary>
    public TableMap<int, _TextData_SpecialDungeonInfo> m_dicMapIndex_Info { get; } = new();

    /// <summary>The indexes of each dungeon's floors.</summary>
    public TableMap<int, TableList<int>> m_dicTextData_SpecialDungeonGroup { get; } = new();

    /// <summary>Whether there is an event dungeon.</summary>
    public bool CheckEvent() => m_dicTextData_SpecialDungeonInfo.Values.Any(floor => floor.iDungeon_Tab == EventTab);

    /// <summary>The floor of a dungeon that is listed first.</summary>
    public _TextData_SpecialDungeonInfo? GetGroupDungeonInfo(int _gIndex) =>
        m_dicTextData_SpecialDungeonGroup.TryGetValue(_gIndex, out var floors)
            ? m_dicTextData_SpecialDungeonInfo[floors[0]]
            : null;

    /// <summary>
    /// Extracts one field from a packed number, without using the table. The shift comes first, so
    /// the mask is given right-aligned: packed 0x1234, mask 0xFF and shift 8 give 0x12. C# uses
    /// only the low five bits of the shift count, so 32 acts like 0.
    /// </summary>
    public uint GetOut_InBits(uint packed, uint mask, int shift) => (packed >> shift) & mask;

    protected override void Add(_TextData_SpecialDungeonInfo row)
    {
        // TryAdd leaves an existing entry alone, so when several floors share a map, the one added
        // first stays.
        m_dicMapIndex_Info.TryAdd(row.iDungeon_MapID, row);
        m_dicTextData_SpecialDungeonInfo.Add(row.iDungeon_Index, row);
        // The index goes in as soon as At supplies the list, so floors[0] in GetGroupDungeonInfo
        // has an entry to find. Rows 11 and 12 of group 3 give the list 11, 12, and row 11 is
        // returned whatever their floor numbers are.
        m_dicTextData_SpecialDungeonGroup.At(row.iDungeon_GroupIndex).Add(row.iDungeon_Index);
    }
}

public partial class TextDataHolder
{
    public static TextData_SpecialDungeonInfo GetTextData_SpecialDungeonInfo() =>
        Instance().Get<TextData_SpecialDungeonInfo>();
}
