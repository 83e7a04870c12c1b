namespace Sorvan.Engine;

/// <summary>Builds the scene of that name under its root, which is already on the stage.</summary>
public delegate void SceneBuilder(string name, Node root);

/// <summary>Scenes by name. Loading one destroys everything under <see cref="Stage.Scene"/> and builds it anew.</summary>
public sealed class Scenes : Component
{
    private readonly Dictionary<string, SceneBuilder> _builders = [];

    public static string ActiveName => Stage.Current.Scene.Name;

    private static Scenes Current =>
        Stage.Current.Find<Scenes>() ?? Stage.Current.Set(new Node(nameof(Scenes), Stage.Current.Root).Add<Scenes>());

    /// <summary>Registers the builder of every scene whose name starts so; the longest match wins.</summary>
    public static void Define(string prefix, SceneBuilder builder) => Current._builders[prefix] = builder;

    /// <summary>Changes the scene at once.</summary>
    /// <param name="scene">A name, or the path of a scene in a bundle.</param>
    public static void Load(string scene)
    {
        var name = Path.GetFileNameWithoutExtension(scene);
        var prefix =
            Current._builders.Keys.Where(key => name.StartsWith(key, StringComparison.Ordinal)).MaxBy(key => key.Length)
            ?? throw new KeyNotFoundException($"There is no scene named \"{name}\".");

        var stage = Stage.Current;
        stage.Scene.Destroy();
        stage.Scene = new Node(name, stage.Root);
        Current._builders[prefix](name, stage.Scene);
    }

    /// <summary>Changes the scene on a later frame, once the load allows its activation.</summary>
    public static SceneLoad BeginLoad(string scene, bool allowActivation = true)
    {
        var load = new SceneLoad { AllowActivation = allowActivation };
        Current.Run(load.Steps(scene));
        return load;
    }

    /// <summary>Takes a node out of the scene, so that it outlives it.</summary>
    public static void Keep(Node node) => node.SetParent(Stage.Current.Root);
}

/// <summary>A scene change under way.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops while the activation is held.</summary>
    public const float Ready = 0.9f;

    public float Progress { get; private set; }

    public bool AllowActivation { get; set; }

    public bool IsDone => Progress >= 1;

    internal IEnumerable<Wait> Steps(string scene)
    {
        yield return Wait.Frame;
        Progress = Ready;
        yield return Wait.Until(() => AllowActivation);
        Scenes.Load(scene);
        // The new scene has its first frame before anyone is told that it is there.
        yield return Wait.Frame;
        Progress = 1;
    }
}
