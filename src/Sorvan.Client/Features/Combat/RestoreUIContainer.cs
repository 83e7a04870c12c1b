namespace Sorvan.Client;

/// <summary>Buys back what a death cost.</summary>
[NotBuilt]
public sealed class RestoreUIContainer : UnbuiltWindow
{
    public void UpdateList(bool bFirst) { }

    public bool bClick { get; set; }
}
