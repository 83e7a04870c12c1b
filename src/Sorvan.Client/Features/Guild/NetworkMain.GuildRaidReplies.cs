namespace Sorvan.Client;

// The guild raid: the answers to the player's raid requests, and what the server tells every member of the raid.
public sealed partial class NetworkMain
{
    private const int FirstRaidBroadcast = 100;

    /// <summary>A broadcast comes unasked, so only an answer releases a guild request's lock.</summary>
    [Reply(Unlock.No)]
    private void On(SP_MunpaRaid_Process reply)
    {
        if (reply._i32Result != 0 || reply._i32Type < FirstRaidBroadcast)
            ReleaseIf(UILock.MunpaProcess);
        Handlers.MunpaRaidProcess(reply);
    }
}
