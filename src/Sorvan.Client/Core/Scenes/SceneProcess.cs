namespace Sorvan.Client;

/// <summary>
/// The start-up, and every scene change after it. It checks the version, shows the opening, downloads the bundles and
/// reads the tables; each of those steps has a file of its own. It lives as long as the client.
/// </summary>
public sealed partial class SceneProcess : View
{
    public const string UpdateScene = "Sorvan_Update";
    public const string LoginScene = "Sorvan_Login";
    public const string EmptyScene = "Map_Scene_Empty";

    private const float StartDelay = 1;

    public static SceneProcess instance => Stage.Current.Get<SceneProcess>();

    public int iVersion_Season { get; } = 1;
    public int iVersion_Client { get; } = 1;
    public int iVersion_Store { get; } = 0;
    public int iVersion_SVN { get; } = 1;

    /// <summary>The version of the bundle list.</summary>
    public int iVersion_Bundle { get; private set; }

    public LanguageType Language { get; set; } = LanguageType.Korean;

    /// <summary>The sign-in screen offers the test service's buttons instead of the platforms'.</summary>
    public bool _IsTestService { get; set; }

    /// <summary>The developers' servers. The first entry stands for the one that the version reply names.</summary>
    public IReadOnlyList<string> _SERVER_IP { get; } = ["GetVersion", .. Enumerable.Repeat("127.0.0.1", 6)];

    public string GetTestServiceServerIP() => _SERVER_IP[^1];

    public string GetVersionString() =>
        $"Ver.{iVersion_Season}.{iVersion_Client}.{iVersion_Store}.{iVersion_Bundle}.{iVersion_SVN}";

    /// <summary>Marks progress in the ordinary log.</summary>
    public void SetLog(string strLog) => Debug.Log($"{strLog} / RSSTime : {Time.Now}");

    protected override void OnAttached()
    {
        base.OnAttached();
        Stage.Set(this);
    }

    protected override void OnShown() => Assets.Current.AtlasRequested += RequestAtlas;

    protected override void OnHidden() => Assets.Current.AtlasRequested -= RequestAtlas;

    protected override void OnFirstFrame()
    {
        LocalizationManage.SetLanguage(Language);
        CallAfter(StartDelay, GameStart);
    }

    private void GameStart() => Run(GetVersion());
}
