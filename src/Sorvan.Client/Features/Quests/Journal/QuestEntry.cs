namespace Sorvan.Client;

/// <summary>Where a line of the quest window goes among the others.</summary>
public enum QuestPlacing
{
    Top,
    Middle,
    Bottom,
}

/// <summary>The button of a line of the quest window.</summary>
/// <param name="Click">None for a button that cannot be pressed yet.</param>
public sealed record QuestAction(string Key, Action? Click, ButtonKind Kind = ButtonKind.Primary);

/// <summary>A quest as one line of the quest window: how far it has come, and either a button or a word on its state.</summary>
public sealed record QuestEntry(_TextData_QuestInfo Quest, QuestPlacing Placing)
{
    public int Qidx => Quest.iQuest_Index;
    public int Count { get; init; }
    public QuestAction? Action { get; init; }
    public string? StatusKey { get; init; }
    public bool HasBadge { get; init; }
    public bool NamesLevel { get; init; }

    /// <summary>The lines that go to the top end up there last first.</summary>
    public static IEnumerable<QuestEntry> Sorted(IEnumerable<QuestEntry> entries)
    {
        var placed = entries.ToLookup(entry => entry.Placing);
        return [.. placed[QuestPlacing.Top].Reverse(), .. placed[QuestPlacing.Middle], .. placed[QuestPlacing.Bottom]];
    }
}
