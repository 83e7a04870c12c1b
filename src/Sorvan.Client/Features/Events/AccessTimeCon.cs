namespace Sorvan.Client;

/// <summary>The access-time reward tab of the event window.</summary>
[NotBuilt]
public sealed partial class AccessTimeCon : UnbuiltView
{
    public void SetAccessTime(bool bClick) { }

    public void RewardResult(bool bAll) { }
}
