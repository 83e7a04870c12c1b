namespace Sorvan.Client;

// The managers that are reached through the hub.
public sealed partial class GameMain
{
    // These live and die with the hub.
    public NetworkMain networkMain { get; private set; } = null!;
    public NetworkProcess networkProcess { get; private set; } = null!;
    public SoundManager SoundManager { get; private set; } = null!;
    public PlayerControl playerControl { get; private set; } = null!;
    public AutoPlay autoPlay { get; private set; } = null!;
    public SkillManage SkillManage { get; private set; } = null!;
    public UIClickEffManager UIClickEffManager { get; private set; } = null!;

    /// <summary>The level-up effect. It moves under the own character when that is built.</summary>
    public MyCharacterEffect MyCharacterEff =>
        field.Exists ? field : field = AddManager<MyCharacterEffect>(nameof(MyCharacterEff));

    /// <summary>The main camera's follower, found on first use.</summary>
    public BasicCameraFollow basicCameraFollow => field ??= Stage.Root.FindBelow<BasicCameraFollow>()!;

    public PostProcessManager PostProcessManager { get; } = new();

    // These are bound when the login scene has loaded.
    public PlayUIManager PlayUIManager { get; set; } = null!;
    public FadeInOutManager FadeInOutManager { get; set; } = null!;
    public LoginUIMnanger LoginUIMnanger { get; set; } = null!;
    public ReconnectUICon Panel_Confirm_Connect { get; set; } = null!;

    private void AddManagers()
    {
        networkMain = NetworkMain.Create();
        networkProcess = AddManager<NetworkProcess>(nameof(networkProcess));
        SoundManager = AddManager<SoundManager>(nameof(SoundManager));
        UIClickEffManager = AddManager<UIClickEffManager>(nameof(UIClickEffManager));
        AddPools();
        SkillManage = AddManager<SkillManage>(nameof(SkillManage));
        playerControl = AddManager<PlayerControl>(nameof(playerControl));
        autoPlay = AddManager<AutoPlay>(nameof(autoPlay));
    }

    private T AddManager<T>(string name)
        where T : Component, new() => new Node(name, Node).Add<T>();
}
