namespace Sorvan.Sandbox;

/// <summary>What a hero says after killing another, and after being killed.</summary>
/// <param name="Switches">Bit 0 switches the first on, bit 1 the second.</param>
public sealed record KillMessages(uint Switches, string Win, string Lose);

public sealed partial class Hero
{
    public KillMessages KillMessages { get; set; } = new(0, "", "");

    [Handles]
    private static void SetKillMessages(Player player, CP_KillingBook_Msg request)
    {
        player.Hero.KillMessages = new(request.m_dwMsgOnOff, request.strWinMsg, request.strLoseMsg);
        player.Send(new SP_KillingBook_Msg());
    }
}
