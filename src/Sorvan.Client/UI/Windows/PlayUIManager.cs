namespace Sorvan.Client;

/// <summary>
/// Owns the play screen: every dialog, piece of the HUD and feature window is reached through it. Each is built when
/// it is first asked for, so that entering play stays quick. Its node is active only while the player is in the world.
/// </summary>
public sealed partial class PlayUIManager : Component
{
    private readonly Dictionary<UILayer, Node> _layers = [];
    private readonly Dictionary<(Type Type, string Name), View> _fixed = [];

    public EscapeController EscapeController { get; private set; } = null!;

    public Node LayerOf(UILayer layer) => _layers[layer];

    /// <summary>The window of that class if it has been built (and, when pooled, is not in the pool). Builds nothing.</summary>
    public T? Existing<T>()
        where T : View => (T?)(_fixed.GetValueOrDefault((typeof(T), "")) ?? _taken.GetValueOrDefault(typeof(T)));

    /// <summary>The window of that class if it is open: <c>Windows.IfOpen&lt;InvenUIContainer&gt;()?.ItemUpdate(false)</c>.</summary>
    public T? IfOpen<T>()
        where T : View => Existing<T>() is { Node.Active: true } window ? window : null;

    protected override void OnAttached()
    {
        // What must also work on the login screens hangs on the hub, which is never hidden.
        var always = new Node("Overlays", Hub.Node);
        EscapeController = always.Add<EscapeController>();
        foreach (var layer in Enum.GetValues<UILayer>())
            _layers[layer] = Canvas.Create($"{layer}", layer >= UILayer.Lock ? always : Node, (int)layer);
    }

    protected override void OnHidden() => EmptyPool();

    /// <summary>A window that is kept once built. <paramref name="name"/> tells apart several of one class.</summary>
    private T Fixed<T>(UILayer layer, string name = "", bool startsShown = false)
        where T : View, new()
    {
        if (_fixed.TryGetValue((typeof(T), name), out var known))
            return (T)known;

        var view = Create<T>(layer);
        _fixed.Add((typeof(T), name), view);
        view.SetActive(startsShown);
        return view;
    }

    /// <summary>A piece of the play screen that shows from the start.</summary>
    private T Standing<T>(UILayer layer, string name = "")
        where T : View, new() => Fixed<T>(layer, name, startsShown: true);

    private T Create<T>(UILayer layer)
        where T : View, new()
    {
        var view = View.Create<T>(_layers[layer], active: false);
        if (EscapeController.FloorOf(layer) is { } floor)
            view.Node.Add(new Stacked(floor));
        return view;
    }

    /// <summary>Keeps the window shown last on top of its layer, and first in line for the back key.</summary>
    private sealed class Stacked(List<Node> floor) : Component
    {
        protected override void OnShown()
        {
            Node.BringToFront();
            floor.Insert(0, Node);
        }

        protected override void OnHidden() => floor.Remove(Node);
    }
}
