namespace Sorvan.Client;

/// <summary>The attendance board.</summary>
[NotBuilt]
public sealed class AttendUIContainer : UnbuiltWindow
{
    public void ChangeDay() { }

    public void ServerCheckResult(int iResult, int iAttend, int iAttendContinuous, int iAttendContinuousReward) { }
}

/// <summary>The attendance tab of the event window.</summary>
[NotBuilt]
public sealed class AttendUICon : UnbuiltView
{
    public void ServerCheckResult(int iResult, int iAttend, int iAttendContinuous, int iAttendContinuousReward) { }
}
