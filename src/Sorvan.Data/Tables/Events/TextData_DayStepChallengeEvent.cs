/*
 * Loads the day-step challenge: its period, look, texts and completion reward from seven value
 * lines, and its quests from rows. Add files each quest by row index, and the row tells which day
 * it belongs to.
 */
namespace Sorvan.Data;

/// <summary>A quest of one day of the challenge.</summary>
public sealed class _TextData_DayStepChallengeEvent
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1)]
    public int iDay { get; init; }

    [Column(2, "quest"), Refers(To.Quest)]
    public int iQuestIndex { get; init; }
}

/// <summary>The day-step challenge.</summary>
[Table("DayStepChallengeEvent")]
public sealed class TextData_DayStepChallengeEvent : Table<_TextData_DayStepChallengeEvent>
{
    [ValueLine(0, "start")]
    public uint uiEventStartTime { get; private set; }

    [ValueLine(1, "end")]
    public uint uiEventEndTime { get; private set; }

    [ValueLine(2, "background"), Refers(To.Sprite)]
    public string strBGImg { get; private set; } = "";

    /// <summary>
    /// This item and the count on the next value line belong to the event as a whole; the rows
    /// carry a day and a quest but no reward of their own.
    /// </summary>
    [ValueLine(3, "item"), Refers(To.Item)]
    public int iCompletionRewardIndex { get; private set; }

    [ValueLine(4, "count")]
    public int iCompletionRewardCount { get; private set; }

    [ValueLine(5, "title")]
    public string strEventTitle { get; private set; } = "";

    [ValueLine(6, "explain")]
    public string strEventExplain { get; private set; } = "";

    public TableMap<int, _TextData_DayStepChallengeEvent> m_dicTextData_DayStepChallengeEvent { get; } = new();

    /// <summary>
    /// The key is not the day, so several quests can share one; to collect a day's quests, filter
    /// the rows by iDay.
    /// </summary>
    protected override void Add(_TextData_DayStepChallengeEvent row) =>
        m_dicTextData_DayStepChallengeEvent.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_DayStepChallengeEvent GetTextData_DayStepChallengeEvent() =>
        Instance().Get<TextData_DayStepChallengeEvent>();
}
