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

    /// <summary>Only the raids' summons are counted here; the guild's other purchases are not shown.</summary>
    [Reply(Unlock.No)]
    private void On(SP_MunpaPurchaseInfo reply)
    {
        foreach (var purchase in reply._MunpaPurchase)
        {
            if (purchase._i32PurchaseType == (int)ENUM_MUNPA_PURCHASE_TYPE.MUNPA_PURCHASE_TYPE_MUNPA_RAID)
                Windows._MunpaRaidUIContainer.SetPurchaseInfo(purchase);
        }
    }
}
