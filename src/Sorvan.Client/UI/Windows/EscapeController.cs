namespace Sorvan.Client;

/// <summary>The back key: it closes the topmost open window, and with none open asks whether to leave.</summary>
public sealed partial class EscapeController : Component
{
    /// <summary>Feature windows. The manager keeps its own windows on these floors.</summary>
    public List<Node> UIList_Floor1 { get; } = [];

    /// <summary>The sub-windows of a feature.</summary>
    public List<Node> UIList_Floor2 { get; } = [];

    /// <summary>Dialogs, help panels and whatever else opens from inside a window.</summary>
    public List<Node> UIList_Floor3 { get; } = [];

    public Node? GetOpenUIObj() =>
        UIList_Floor3.Concat(UIList_Floor2).Concat(UIList_Floor1).FirstOrDefault(node => node.Exists && node.Active);

    public bool CheckUIOpen() => GetOpenUIObj() is not null;

    public List<Node>? FloorOf(UILayer layer) =>
        layer switch
        {
            UILayer.Windows => UIList_Floor1,
            UILayer.Popups => UIList_Floor2,
            UILayer.Dialogs => UIList_Floor3,
            _ => null,
        };

    [NotBuilt]
    protected override void OnFrame() { }
}
