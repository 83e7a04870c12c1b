namespace Sorvan.Client;

/// <summary>The daily attendance board of the event window.</summary>
[NotBuilt]
public sealed partial class AttendCon : UnbuiltView
{
    public void Open(bool bFirst) { }

    public void Close() => SetActive(false);

    public void Release() { }

    public void ServerCheckResult(int iResult, int iAttend, int iAttendContinuous, int iAttendContinuousReward) { }
}
