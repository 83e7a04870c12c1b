namespace Sorvan.Client;

/// <summary>The events of the cross-server world.</summary>
[NotBuilt]
public sealed class WorldEventUIContainer : UnbuiltWindow
{
    public void SetList(SP_EVENTSERVER_EVENTLIST events) { }

    public uint GetEventTime(int type) => 0;
}
