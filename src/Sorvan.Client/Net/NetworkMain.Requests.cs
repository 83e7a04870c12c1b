namespace Sorvan.Client;

// What the senders share. A sender checks its rules, fills one record, sends it and takes the request lock; the
// reply's row releases the lock. The codec cuts texts and arrays that are too long and fills up short ones.
public sealed partial class NetworkMain
{
    /// <summary>The item, dungeon or kind of resurrection last asked about, for whoever handles the answer.</summary>
    public int iTempID { get; set; }

    private static PlayerControl Controller => Hub.playerControl;

    private void Request(SIOCPPacket record, UILock kind)
    {
        SendNetwork(record);
        Windows.UILock_On(kind);
    }

    /// <summary>Always sends, but leaves the lock of a request that is still pending as it is.</summary>
    private void RequestLockingIfFree(SIOCPPacket record, UILock kind)
    {
        SendNetwork(record);
        if (Controller.uinetworkLock == UILock.None)
            Windows.UILock_On(kind);
    }

    private static bool IsOnMap(enum_MapType type) => Hub.CurrentMap?.MapType == type;
}
