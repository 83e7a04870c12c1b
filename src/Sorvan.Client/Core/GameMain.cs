namespace Sorvan.Client;

/// <summary>The hub: every manager, and all that the client knows of the player.</summary>
[NotBuilt]
public sealed partial class GameMain : Component
{
    public static GameMain instance => Stage.Current.Get<GameMain>();

    public NetworkMain networkMain { get; set; } = null!;
    public NetworkProcess networkProcess { get; set; } = null!;
    public PlayerControl playerControl { get; set; } = null!;
    public PlayUIManager PlayUIManager { get; set; } = null!;
    public LoginUIMnanger LoginUIMnanger { get; set; } = null!;
    public ReconnectUICon Panel_Confirm_Connect { get; set; } = null!;
}
