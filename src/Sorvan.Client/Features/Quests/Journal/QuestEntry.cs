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
        // Three lists rather than a lookup by the placing, whose code for that key waits for the compiler on first use.
        List<QuestEntry> top = [];
        List<QuestEntry> middle = [];
        List<QuestEntry> bottom = [];
        foreach (var entry in entries)
        {
            var list = entry.Placing switch
            {
                QuestPlacing.Top => top,
                QuestPlacing.Middle => middle,
                _ => bottom,
            };
            list.Add(entry);
        }
        top.Reverse();
        return [.. top, .. middle, .. bottom];
    }
}
