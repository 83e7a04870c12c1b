namespace Sorvan.Client;

/// <summary>The reply handlers, one file a topic.</summary>
public sealed partial class NetworkProcess : Component
{
    [NotBuilt]
    public void Ping(double delay) { }

    [NotBuilt]
    public void SetDogamBadgeInfo(bool bInit) { }

    [NotBuilt]
    public void InvenItemUpdate() { }
}
