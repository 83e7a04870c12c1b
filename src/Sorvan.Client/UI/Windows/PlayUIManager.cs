namespace Sorvan.Client;

/// <summary>
/// Owns the play screen: every dialog, piece of the HUD and feature window is reached through it. Each is built when
/// it is first asked for, so that entering play stays quick. Its node is active only while the player is in the world.
/// </summary>
public sealed partial class PlayUIManager : Component
{
    private readonly Dictionary<UILayer, Node> _layers = [];
    private readonly Dictionary<(Type Type, string Name), View> _fixed = [];
    private Node _overlays = null!;

    public EscapeController EscapeController { get; private set; } = null!;

    public Node LayerOf(UILayer layer) => _layers[layer];

    /// <summary>Where the interface stands solid over the field and the HUD in this frame.</summary>
    public InterfaceCover Cover => field ??= new InterfaceCover(Stage);

    /// <summary>The window of that class if it has been built (and, when pooled, is not in the pool). Builds nothing.</summary>
    public T? Existing<T>()
        where T : View => (T?)Existing(typeof(T));

    /// <summary>The window of that class if it is open: <c>Windows.IfOpen&lt;InvenUIContainer&gt;()?.ItemUpdate(false)</c>.</summary>
    public T? IfOpen<T>()
        where T : View => Existing<T>() is { Node.Active: true } window ? window : null;

    protected override void OnAttached()
    {
        // What must also work on the login screens hangs on the hub, which is never hidden.
        _overlays = new Node("Overlays", Hub.Node);
        EscapeController = _overlays.Add<EscapeController>();
        foreach (var layer in Enum.GetValues<UILayer>())
            _layers[layer] = Canvas.Create($"{layer}", layer >= UILayer.Lock ? _overlays : Node, (int)layer);
    }

    protected override void OnCreated()
    {
        BuildHud();
        InnerMainOff();
    }

    protected override void OnHidden() => EmptyPool();

    protected override void OnDestroyed() => _overlays.Destroy();

    /// <inheritdoc cref="Existing{T}"/>
    public View? Existing(Type type) => _fixed.GetValueOrDefault((type, "")) ?? _taken.GetValueOrDefault(type);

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
        BackFloor? floor = layer switch
        {
            UILayer.Windows => BackFloor.Window,
            UILayer.Popups => BackFloor.SubWindow,
            UILayer.Dialogs or UILayer.Exit => BackFloor.Top,
            _ => null,
        };
        if (floor is not null && view is not IDeafToBack)
            view.Node.ClosesOnBack(floor.Value);
        if (floor is not null)
            view.Node.Add<RisesWhenShown>();
        if (layer == UILayer.Windows)
            view.Node.Add<PutsTheMenuAway>();
        return view;
    }

    private sealed class RisesWhenShown : Component
    {
        protected override void OnShown() => Node.BringToFront();
    }

    /// <summary>
    /// A feature window that opens over a part of the HUD's menu, as a side panel docked at the right does, closes the
    /// menu, which would otherwise stay open beneath it, cut off by the window's edge. One that covers the whole menu
    /// leaves it out of sight, and one beside it leaves it be.
    /// </summary>
    private sealed class PutsTheMenuAway : Component
    {
        private readonly List<Rect> _solid = [];

        protected override void OnShown()
        {
            if (Windows.MainUIContainer.TopRightUI_InnerMain.Active)
                Run(LookOnceLaidOut());
        }

        // At the end of the frame, when the window has been filled and laid out as it is drawn.
        private IEnumerable<Wait> LookOnceLaidOut()
        {
            yield return Wait.EndOfFrame;
            var menu = Windows.MainUIContainer.TopRightUI_InnerMain;
            if (!menu.Active)
                yield break;
            _solid.Clear();
            Node.FindAbove<Canvas>()!.AddSolidAreas(_solid, InterfaceCover.LeastSolid);
            var area = menu.WorldBounds;
            var isCutOff = false;
            foreach (var solid in _solid)
            {
                if (solid.Intersect(area) == area)
                    yield break;
                isCutOff |= solid.Overlaps(area);
            }
            if (isCutOff)
                Windows.InnerMainOff();
        }
    }
}
