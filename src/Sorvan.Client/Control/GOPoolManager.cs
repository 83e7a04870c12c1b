namespace Sorvan.Client;

/// <summary>Keeps spare field objects or effects for reuse.</summary>
[NotBuilt]
public sealed class GOPoolManager : Component
{
    public void ResetPool() { }

    public void Pool(Node? node) => node?.Destroy();
}
