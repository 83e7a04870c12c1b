namespace Sorvan.Client;

// The answer to a change of the kill messages, which does not repeat them.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_KillingBook_Msg reply)
    {
        if (Handlers.Succeeded(reply.iResult, "UI.KILLING_BOOK.MESSAGE.FAIL"))
            Handlers.SetPKMsgResult(uModifyOnOff, strModifyKillingWinMsg, strModifyKillingLoseMsg);
    }
}

public sealed partial class NetworkProcess
{
    public void SetPKMsgResult(uint uOnOff, string strMsg_W, string strMsg_L) =>
        Hub.KillingBook.SetMsg(uOnOff, strMsg_W, strMsg_L);
}
