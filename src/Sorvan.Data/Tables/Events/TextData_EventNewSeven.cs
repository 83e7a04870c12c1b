/*
 * Loads the gifts of the seven-day event for new members, filed by event index, and the start and
 * end that hold for all of them. A gift can combine currencies with a list of items.
 */
namespace Sorvan.Data;

/// <summary>One day's welcome gift.</summary>
public sealed class _TextData_EventNewSeven
{
    [Column(0, "index")]
    public int iEventIndex { get; init; }

    [Column(1, "dia")]
    public int iEventDia { get; init; }

    [Column(2, "coin")]
    public int iEventMoney { get; init; }

    [Column(3, "mileage")]
    public int iEventMiliage { get; init; }

    /// <summary>
    /// The items come on top of the three currency fields, and the single count in the next column
    /// is the only one the row has for them.
    /// </summary>
    [Column(4, "items"), Refers(To.Item)]
    public IReadOnlyList<int> list_RewardItemIDX { get; init; } = [];

    [Column(5, "count")]
    public int iEventReward_Var { get; init; }
}

/// <summary>The seven-day event for new members.</summary>
[Table("NewSeven")]
public sealed class TextData_EventNewSeven : Table<_TextData_EventNewSeven>
{
    [ValueLine(0)]
    public uint uTimestemp_Start { get; private set; }

    [ValueLine(1)]
    public uint uTimestemp_End { get; private set; }

    public TableMap<int, _TextData_EventNewSeven> m_dicTextData_EventInfo { get; } = new();

    protected override void Add(_TextData_EventNewSeven row) => m_dicTextData_EventInfo.Add(row.iEventIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_EventNewSeven GetTextData_EventNewSeven() => Instance().Get<TextData_EventNewSeven>();
}
