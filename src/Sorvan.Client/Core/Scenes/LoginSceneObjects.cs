namespace Sorvan.Client;

/// <summary>What the login scene brings: its own screens, and everything that then lasts until the next logout.</summary>
public sealed class LoginSceneObjects : Component
{
    private const int LoginOrder = 100;
    private const int CoverOrder = 300;

    /// <summary>Above the loading screen, which a link lost in the middle of a map change would otherwise leave up alone.</summary>
    private const int ReconnectOrder = 500;

    /// <summary>The server tells of nobody farther to the side than this, so no window may show more.</summary>
    private const float WidestView = 11;

    public Camera MainCamera { get; private set; } = null!;
    public GameMain Manager { get; private set; } = null!;
    public PlayUIManager PlayUI { get; private set; } = null!;
    public LoginUIMnanger LoginUI { get; private set; } = null!;
    public FadeInOutManager Cover { get; private set; } = null!;

    protected override void OnAttached()
    {
        MainCamera = new Node("MainCamera_Login", Stage.Root).Add(
            new Camera { Background = Color.Black, MaxHalfWidth = WidestView }
        );
        MainCamera.Node.Add<BasicCameraFollow>();
        Manager = GameMain.Create();
        PlayUI = new Node("PlayUI", Stage.Root) { Active = false }.Add<PlayUIManager>();
        LoginUI = View.Create<LoginUIMnanger>(Canvas.Create("LoginUI", Node, LoginOrder), active: false);
        Cover = Canvas.Create("Canvas_UICover", Stage.Root, CoverOrder).Add<FadeInOutManager>();
        Manager.Panel_Confirm_Connect = View.Create<ReconnectUICon>(
            Canvas.Create("Reconnect", Cover.Node, ReconnectOrder).Stretch(),
            active: false
        );
    }
}
