namespace Sorvan.Client;

// What came of an ID tag's promotion. The bag has already been told by the server's own news.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_Hopae_Promotion reply)
    {
        if (Windows.HopeUIContainer is not { } window || !window.HopePromotionCon.ReplyCame())
            return;
        window.SetHopePromotionResult(reply._i32Result, reply._i32ResultHopaeItemIndex);
    }
}
