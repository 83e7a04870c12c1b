namespace Sorvan.Client;

/// <summary>Every active buff.</summary>
[NotBuilt]
public sealed class BuffListUIContainer : UnbuiltWindow
{
    public int curTab { get; set; }
    public Node ListItem_Buff_SoulFire { get; } = new();
}
