namespace Sorvan.Client;

/// <summary>
/// A line of tabs. A click only calls the tab's action; the window sets <see cref="Selected"/> once it has really
/// changed page, so a refused change leaves the old tab lit.
/// </summary>
public sealed class TabBar : Component
{
    private readonly List<Tab> _tabs = [];

    public IReadOnlyList<Tab> Tabs => _tabs;

    /// <summary>The lit tab; -1 for none.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < _tabs.Count; i++)
                _tabs[i].IsOn = i == value;
        }
    }

    public Tab this[int index] => _tabs[index];

    public Tab Add(string text, Action onClick)
    {
        Node.With(Kit.View(out Tab tab).Grow(Node.Find<RowLayout>() is null ? 0 : 1));
        (tab.Label.Text, tab.Button.Clicked, tab.IsOn) = (text, onClick, _tabs.Count == Selected);
        _tabs.Add(tab);
        return tab;
    }

    public void Clear()
    {
        _tabs.ForEach(tab => tab.Node.Destroy());
        _tabs.Clear();
    }
}

/// <summary>One tab of a <see cref="TabBar"/>.</summary>
public sealed class Tab : View
{
    private Label _label = null!;
    private Node _badge = null!;

    public Label Label => _label;
    public Node Badge => _badge;
    public Button Button => Content.Get<Button>();

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Content.Get<Image>().Sprite = Assets.Sprite(value ? "TabOn" : "TabOff");
            _label.Color = value ? Theme.Gold : Theme.Muted;
        }
    }

    protected override Node Build() =>
        Kit.Stack(Kit.Text(out _label, Theme.Strong).OneLine().Centered(), Kit.Badge(out _badge))
            .Backed("TabOff")
            .Pad(Theme.Unit, 0)
            .Height(Theme.ControlHeight)
            .OnClick(() => { });
}
