namespace Sorvan.Client;

/// <summary>
/// The developers' scenes, opened where the login screen would stand when the client is launched for them: a list,
/// and each scene with a way back to it. Nothing in play leads here.
/// </summary>
public sealed class DevScenes : View
{
    private const int Order = 100;

    /// <summary>By the name that a launch gives, in the order of the list.</summary>
    public static IReadOnlyList<(string Name, string TitleKey, Func<Node, DevScene> Open)> All { get; } =
    [
        ("preview", "UI.DEV.PREVIEW", parent => View.Create<PCTest>(parent)),
        ("overrides", "UI.DEV.OVERRIDES", parent => View.Create<AnimatorOverrideScene>(parent)),
        ("joystick", "UI.DEV.JOYSTICK", parent => View.Create<IsometricSampleScene>(parent)),
        ("skill", "UI.DEV.SKILL", parent => View.Create<SkillToolScene>(parent)),
        ("scripts", "UI.DEV.SCRIPTS", parent => View.Create<SmallScriptsScene>(parent)),
        ("export", "UI.DEV.EXPORT", parent => View.Create<MapExportScene>(parent)),
        ("fps", "UI.DEV.FPS", parent => View.Create<FpsScene>(parent)),
    ];

    private Node _list = null!;
    private Node _holder = null!;
    private DevScene? _open;

    /// <summary>The scene that is open, if one is.</summary>
    public DevScene? Current => _open is { Exists: true } ? _open : null;

    /// <summary>Shows the list on a canvas of its own under the scene, then opens the named scene if there is one.</summary>
    public static DevScenes Open(Node scene, string name)
    {
        var launcher = View.Create<DevScenes>(Canvas.Create(nameof(DevScenes), scene, Order));
        launcher.Show(name);
        return launcher;
    }

    /// <summary>The list for an empty or unknown name (which the log reports), else that scene.</summary>
    public void Show(string name)
    {
        Current?.Node.Destroy();
        _open = null;
        var found = All.FirstOrDefault(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (name.Length > 0 && found.Open is null)
            Debug.LogError($"No developers' scene is called {name}.");

        _list.Active = found.Open is null;
        if (found.Open is null)
            return;

        _open = found.Open(_holder);
        _open.Closed += () => Show("");
    }

    protected override Node Build() =>
        Kit.Layer(
            Kit.FullScreen(
                    "UI.DEV.TITLE",
                    Stage.Quit,
                    Kit.Text("UI.DEV.CHOOSE", Theme.Quiet),
                    Kit.Grid(
                        2,
                        All.Select(scene => Kit.Button(scene.TitleKey, () => Show(scene.Name), ButtonKind.Primary))
                    )
                )
                .Ref(out _list),
            Kit.Layer().Ref(out _holder)
        );
}
