namespace Sorvan.Client;

/// <summary>
/// The hub: it holds the managers and the whole state of the signed-in player. It survives map changes; every return
/// to the login screen destroys it and brings a new one. Each topic's state and queries have a file of their own, and
/// a feature's lie in that feature's folder.
/// </summary>
public sealed partial class GameMain : Component
{
    private const int PauseReportCode = 1001;
    private const int ComebackReportCode = 1002;

    private bool bPaused;

    public static GameMain instance => Stage.Current.Get<GameMain>();

    /// <summary>For code that also runs during start-up, when there is no hub yet.</summary>
    public static GameMain? InstanceOrNull => Stage.Current.Find<GameMain>();

    public GameOption gameOption { get; } = new();

    /// <summary>Makes the hub and its managers, on a node that survives scene changes.</summary>
    public static GameMain Create() => new Node("GameManager", Stage.Current.Root).Add<GameMain>();

    /// <summary>Whether the application is in the background.</summary>
    public bool IsPause() => bPaused;

    /// <summary>Who is playing, for reports to the server.</summary>
    public string GetUserInfo() =>
        myPC.Exists ? $"{charUnique} / {myPC.userName}" : "GameMain.instance == null || GameMain.instance.myPC == nul";

    protected override void OnAttached()
    {
        if (InstanceOrNull is not null)
        {
            Node.Destroy();
            return;
        }

        Stage.Set(this);
        AddManagers();
    }

    protected override void OnCreated()
    {
        if (!TextDataHolder.InstanceCheck())
            Run(LoadTextDataFromResources());

        LoadChatFilters();
        SetFrame();
        SetOtherEffect();
        SetVolume();
        HostEvents.Current.PauseChanged += OnPauseChanged;
        HostEvents.Current.AudioChanged += OnAudioChanged;
    }

    protected override void OnFirstFrame() => CallEvery(0, 1, TimeLoop_1Sec);

    protected override void OnFrame() => m_LogoutLimit = MathF.Max(0, m_LogoutLimit - Time.Delta);

    protected override void OnDestroyed()
    {
        HostEvents.Current.PauseChanged -= OnPauseChanged;
        HostEvents.Current.AudioChanged -= OnAudioChanged;
        if (networkMain.Exists)
            networkMain.Node.Destroy();
    }

    /// <summary>For a developer who skips the start-up: reads whatever tables were built into the client.</summary>
    private IEnumerable<Wait> LoadTextDataFromResources()
    {
        if (Assets.Bundle("builtin")?.Texts.Where(text => text.Name.StartsWith("TextData/")).ToList() is [_, ..] assets)
            yield return Run(
                SceneProcess.LoadTextData([.. assets.Select(text => text with { Name = Path.GetFileName(text.Name) })])
            );
    }

    private void OnPauseChanged(bool paused)
    {
        if (!paused && !bPaused)
            return;

        bPaused = paused;
        var (what, code) = paused ? ("Pause", PauseReportCode) : ("Comeback", ComebackReportCode);
        networkMain.ServerLog($"{nameof(OnPauseChanged)} {what}", $" / UserInfo : {GetUserInfo()}", code);
    }
}
