namespace Sorvan.Client;

/// <summary>
/// The hub: it holds the managers and the whole state of the signed-in player. It survives map changes; every return
/// to the login screen destroys it and brings a new one. Each topic's state and queries have a file of their own, and
/// a feature's lie in that feature's folder.
/// </summary>
public sealed partial class GameMain : Component
{
    public static GameMain instance => Stage.Current.Get<GameMain>();

    /// <summary>For code that also runs during start-up, when there is no hub yet.</summary>
    public static GameMain? InstanceOrNull => Stage.Current.Find<GameMain>();

    public GameOption gameOption { get; } = new();

    /// <summary>Makes the hub and its managers, on a node that survives scene changes.</summary>
    public static GameMain Create() => new Node("GameManager", Stage.Current.Root).Add<GameMain>();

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

    protected override void OnDestroyed()
    {
        if (networkMain.Exists)
            networkMain.Node.Destroy();
    }
}
