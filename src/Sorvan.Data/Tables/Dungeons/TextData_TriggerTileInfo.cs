/*
 * Holds the trigger tiles by map and then by tile index, so a tile is found with two lookups.
 * ReadPosition collects up to four cells for a tile while its row is read, and Add files the row
 * under its map.
 */
namespace Sorvan.Data;

/// <summary>A tile of a dungeon that does something when stepped on.</summary>
public sealed class _TextData_TriggerTileInfo
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1, "map"), Refers(To.Map)]
    public int iMapIndex { get; init; }

    [Column(2)]
    public int iMapType { get; init; }

    [Column(3, "tile")]
    public int iTileIndex { get; init; }

    [Column(4, "gimmick")]
    public int iGimmickType { get; init; }

    [Column(5, "resetType")]
    public int iTileResetType { get; init; }

    [Column(6)]
    public int iResetTime { get; init; }

    [Column(7, "activateType")]
    public int iTileActivateType { get; init; }

    [Column(8, "activateCondition")]
    public int iTileActivateCondition { get; init; }

    /// <summary>
    /// A list in spite of its prefix: positions 0 to 3 are columns 9 to 12.
    /// </summary>
    [Column(9, Repeat = 4)]
    public IReadOnlyList<int> dic_Value { get; init; } = [];

    [Localized("Text_Trigger_Msg_", "message")]
    public string strTileMessage { get; init; } = "";

    /// <summary>The cells that set the tile off; only the server uses them.</summary>
    public List<(int X, int Y)> Positions { get; } = [];

    /// <summary>
    /// Handles columns 13 to 16 one at a time; the default reads as (0, 0) and so adds nothing.
    /// </summary>
    [Column(13, Repeat = 4, Default = "0/0")]
    private void ReadPosition(TableCell position)
    {
        // The var pattern accepts any pair and names it, and the second half drops only (0, 0), so
        // (0, 5) is kept. Dropped pairs leave no gap, so an entry's position does not tell its
        // column.
        if (position.Pair() is var cell and not (0, 0))
            Positions.Add(cell);
    }
}

/// <summary>The trigger tiles.</summary>
[Table("TriggerTileInfo", LfOnly = true)]
public sealed class TextData_TriggerTileInfo : Table<_TextData_TriggerTileInfo>
{
    /// <summary>By map, then tile.</summary>
    public TableMap<int, TableMap<int, _TextData_TriggerTileInfo>> m_dicTextData_TriggerTileInfo { get; } = new();

    /// <summary>
    /// A tile index has to be distinct only within its map, since the inner map is chosen by
    /// iMapIndex first.
    /// </summary>
    protected override void Add(_TextData_TriggerTileInfo row) =>
        m_dicTextData_TriggerTileInfo.At(row.iMapIndex).Add(row.iTileIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_TriggerTileInfo GetTextData_TriggerTileInfo() => Instance().Get<TextData_TriggerTileInfo>();
}
