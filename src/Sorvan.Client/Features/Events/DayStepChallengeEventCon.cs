namespace Sorvan.Client;

/// <summary>The event of daily challenges.</summary>
[NotBuilt]
public sealed partial class DayStepChallengeEventCon : UnbuiltView
{
    /// <summary>The quests shown, by their event index.</summary>
    public OrderedDictionary<int, _TextData_DayStepChallengeEvent> dicDayStepChallengeEventData { get; } = [];

    public void CheckBadge() { }

    public void Open() { }

    public void SetCompleteObject(bool bComplete) { }

    public void InitCompleteCount() { }

    public void UpdateData(int eventIndex, int questValue, int clearState, int rewardState) { }

    public void SetList() { }

    public void UpdateView() { }

    public void SuccessRegistEvent() { }

    public void SetCheckContainer(bool bContainer, bool bButton) { }
}
