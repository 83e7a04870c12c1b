namespace Sorvan.Client;

/// <summary>Saved teleport points.</summary>
[NotBuilt]
public sealed class ChukjiUIContainer : UnbuiltWindow
{
    public void UpdateCount() { }
}
