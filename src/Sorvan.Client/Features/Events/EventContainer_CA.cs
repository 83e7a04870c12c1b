namespace Sorvan.Client;

/// <summary>The comeback attendance tab of the event window.</summary>
[NotBuilt]
public sealed partial class EventContainer_CA : UnbuiltView
{
    public void SetComebackeMemberAttend() { }

    public void UpdateAttendItem() { }

    public void LockOpen() { }
}
