namespace Sorvan.Client;

// The killing book, which the server sends after each fight between players, and the warp to a killer.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_KillingBook_List reply) =>
        Handlers.GetKillingBookResult(reply.m_KillingBookList, reply.m_dwMsgOnOff, reply.strWinMsg, reply.strLoseMsg);

    [Reply(Unlock.After)]
    private void On(SP_Revenge reply) => Handlers.KillingRevengeResult(reply.iResult);
}

public sealed partial class NetworkProcess
{
    private static readonly Dictionary<int, string> RevengeRefusals = new()
    {
        [1] = "UI.NETWORK_PROCESS.KILLING_REVENGE.LOGOFF",
        [2] = "UI.NETWORK_PROCESS.KILLING_REVENGE.EXCEED_COUNT",
        [3] = "UI.NETWORK_PROCESS.KILLING_REVENGE.INACCESSIBLE_AREA",
        [6] = "SYSTEM.MESSAGE.CANT_USE_BY.VILLAIN_STATE",
    };

    /// <summary>The list comes at entry, and the book keeps it until the window is first opened.</summary>
    public void GetKillingBookResult(KillingBookRecord[] data, uint uMsgOnOff, string strWinMsg, string strLoseMsg)
    {
        Hub.KillingBook.SetMsg(uMsgOnOff, strWinMsg, strLoseMsg);
        Hub.KillingBook.Take(data);
        Windows.Existing<KillingBookUIContainer>()?.KillingBookDataChanged();
    }

    public void KillingRevengeResult(int iResult)
    {
        if (iResult == 0)
            Windows.KillingBookUIContainer.RevengeResult();
        else
            Tell(Localized(RevengeRefusals.GetValueOrDefault(iResult, "UI.NETWORK_PROCESS.KILLING_REVENGE.CANT_MOVE")));
    }
}
