namespace Sorvan.Client;

/// <summary>The new member's seven-day attendance tab of the event window.</summary>
[NotBuilt]
public sealed partial class NewMemberAttendCon : UnbuiltView
{
    public void SetNewMemberAttend() { }

    public void RewardResult() { }
}
