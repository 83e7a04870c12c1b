namespace Sorvan.Client;

/// <summary>Who killed whom.</summary>
[NotBuilt]
public sealed class KillingBookUIContainer : UnbuiltWindow
{
    public KillingRankContainer? KillingRankContainer { get; set; }

    public bool bUpdateKillingInfo { get; set; }

    public bool bWinMsg { get; private set; }
    public bool bLoseMsg { get; private set; }
    public string strWinMsg { get; private set; } = "";
    public string strLoseMsg { get; private set; } = "";

    /// <summary>Keeps the player's own messages for <see cref="SetKillingMsgCon"/>. Bit 0 switches the first on, bit 1 the second.</summary>
    public void SetMsg(uint uOnOff, string strMsg_W, string strMsg_L) =>
        (bWinMsg, bLoseMsg, strWinMsg, strLoseMsg) = ((uOnOff & 0b01) != 0, (uOnOff & 0b10) != 0, strMsg_W, strMsg_L);
}
