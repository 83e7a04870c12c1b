/*
 * Loads the monster kill event, in which a row pairs a number of kills with an item reward, a time
 * window and a background sprite. The Column attributes tie cells to properties, Add files each
 * row under its index, and the TextDataHolder getter is the way to reach the table.
 */
namespace Sorvan.Data;

/// <summary>A number of kills that the event rewards.</summary>
public sealed class _TextData_MonsterKillEvent
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1)]
    public int iType { get; init; }

    [Column(2)]
    public int iTypeValue { get; init; }

    /// <summary>
    /// Cell 3 has no property here, so the numbers jump from 2 to 4; they follow the table's
    /// layout, not the order of the properties.
    /// </summary>
    [Column(4, "kills")]
    public int iKillCount { get; init; }

    [Column(5, "reward"), Refers(To.Item)]
    public int iRewardItem { get; init; }

    [Column(6, "count")]
    public int iRewardItemCount { get; init; }

    [Column(7, "start")]
    public uint uiEventStartTime { get; init; }

    [Column(8, "end")]
    public uint uiEventEndTime { get; init; }

    [Column(9, "background"), Refers(To.Sprite)]
    public string strBGImage { get; init; } = "";
}

/// <summary>The monster kill event.</summary>
[Table("MonsterKillEvent")]
public sealed class TextData_MonsterKillEvent : Table<_TextData_MonsterKillEvent>
{
    public TableMap<int, _TextData_MonsterKillEvent> m_dicTextData_MonsterKillEvent { get; } = new();

    protected override void Add(_TextData_MonsterKillEvent row) => m_dicTextData_MonsterKillEvent.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_MonsterKillEvent GetTextData_MonsterKillEvent() =>
        Instance().Get<TextData_MonsterKillEvent>();
}
