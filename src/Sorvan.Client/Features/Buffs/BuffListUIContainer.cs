namespace Sorvan.Client;

/// <summary>Every active buff.</summary>
[NotBuilt]
public sealed class BuffListUIContainer : UnbuiltWindow
{
    public int curTab { get; set; }
    public Node ListItem_Buff_SoulFire { get; } = new();

    public void SetBuffListItem(int id) { }

    public void RemoveBuffListItem(int id) { }

    public void RemoveBuJeogListItem(int id) { }

    public void AddBuJeogListItem(int id, float endTime) { }

    public void SetSinSu() { }

    public void SetDoongap() { }

    public void ReSet() { }
}
