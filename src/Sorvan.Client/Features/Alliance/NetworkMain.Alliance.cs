namespace Sorvan.Client;

// Requests for the alliance of guilds.
public sealed partial class NetworkMain
{
    /// <summary>
    /// <paramref name="i32Unique"/> is mostly an alliance and <paramref name="i32Value"/> a guild, a page or a setting.
    /// Founding puts the mark into the first, expelling the guild, and donating the kind of donation.
    /// </summary>
    public void SendFederationProcess(
        FederationRequest i32Type,
        int i32Unique = 0,
        int i32Value = 0,
        string strName = "",
        string strNotice = "",
        string strProduceMsg = ""
    ) =>
        Request(
            new CP_FEDERATION
            {
                i32Type = (int)i32Type,
                i32FederationUnique = i32Unique,
                i32Value = i32Value,
                cwName = strName,
                wcNotice = strNotice,
                wcProduceMsg = strProduceMsg,
            },
            UILock.FEDERATION
        );

    public void SendFederationEffect(FederationEffectRequest i32Type, int i32Index = 0) =>
        Request(new CP_FEDERATION_EFFECT { i32Type = (int)i32Type, i32Index = i32Index }, UILock.FEDERATION);

    public void SendFederationLog() => Request(new CP_FEDERATION_LOG(), UILock.FEDERATION);

    public void SendFederationRankReward() => Request(new CP_FEDERATION_RANK_REWARD(), UILock.FEDERATION);
}
