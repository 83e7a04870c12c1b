namespace Sorvan.Client;

/// <summary>Imbues a transformation with jade.</summary>
[NotBuilt]
public sealed class JadeContainer : UnbuiltView
{
    public void ItemUpdate() { }
}
