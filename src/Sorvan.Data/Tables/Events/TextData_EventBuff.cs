/*
 * Loads the buffs given during events, with their stack limit, follow-up buff and broadcast text.
 * Add files them by the buff they give, so code that knows a buff can find its event settings
 * directly.
 */
namespace Sorvan.Data;

/// <summary>A buff that the server gives everyone during an event.</summary>
public sealed class _TextData_EventBuff
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1, "buff")]
    public int iBuffIndex { get; init; }

    [Column(2, "maxStacks")]
    public int iMaxOverLapCount { get; init; }

    [Column(3, "changesTo")]
    public int iChangeBuffIndex { get; init; }

    [Column(4, "broadcastType")]
    public int iBrocastType { get; init; }

    [Localized("Text_EventBuff_", "broadcast")]
    public string strBrocastExplain { get; init; } = "";
}

/// <summary>The event buffs, by buff index.</summary>
[Table("EventBuff")]
public sealed class TextData_EventBuff : Table<_TextData_EventBuff>
{
    public TableMap<int, _TextData_EventBuff> m_dicTextData_EventBuff { get; } = new();

    /// <summary>
    /// Uses iBuffIndex and not the row's iIndex; a buff can thus have one entry, and a lookup by
    /// row number would miss.
    /// </summary>
    protected override void Add(_TextData_EventBuff row) => m_dicTextData_EventBuff.Add(row.iBuffIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_EventBuff GetTextData_EventBuff() => Instance().Get<TextData_EventBuff>();
}
