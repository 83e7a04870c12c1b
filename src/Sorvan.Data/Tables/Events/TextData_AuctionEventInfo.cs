/*
 * Describes the lots of an auction event and files them by their index. Most values map straight
 * from a column, but the time cell is split into hour and minute by SetTime.
 */
namespace Sorvan.Data;

/// <summary>A lot of the auction event.</summary>
public sealed class _TextData_AuctionEventInfo
{
    [Column(0)]
    public int iAuction_Index { get; init; }

    [Column(1, "item")]
    public int iItem_Index { get; init; }

    [Column(2)]
    public int iItem_Count { get; init; }

    [Column(3, "tickets")]
    public int iTicket_Count { get; init; }

    [Column(5)]
    public int iMinimum { get; init; }

    /// <summary>
    /// Set by SetTime together with the minute; an init accessor would not allow that assignment
    /// from a method.
    /// </summary>
    public int iTime_Hour { get; private set; }
    public int iTime_Minute { get; private set; }

    /// <summary>
    /// One cell carries both numbers, and their order matters: the first becomes the hour, the
    /// second the minute.
    /// </summary>
    [Column(4)]
    private void SetTime(TableCell time) => (iTime_Hour, iTime_Minute) = time.Pair();
}

/// <summary>The auction event. No asset feeds this table.</summary>
[Table(null, LfOnly = true)]
public sealed class TextData_AuctionEventInfo : Table<_TextData_AuctionEventInfo>
{
    public TableMap<int, _TextData_AuctionEventInfo> m_dicTextData_AuctionEventInfo { get; } = new();

    protected override void Add(_TextData_AuctionEventInfo row) =>
        m_dicTextData_AuctionEventInfo.Add(row.iAuction_Index, row);
}
