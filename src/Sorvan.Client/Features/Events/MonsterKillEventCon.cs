namespace Sorvan.Client;

/// <summary>The monster-kill event's tab of the event window.</summary>
[NotBuilt]
public sealed partial class MonsterKillEventCon : UnbuiltView
{
    /// <summary>The goals shown, by their index.</summary>
    public OrderedDictionary<int, _TextData_MonsterKillEvent> dicMonsterKillEventData { get; } = [];

    public void Open() { }

    public void UpdateData(int index, int killCount, bool bReward) { }
}
