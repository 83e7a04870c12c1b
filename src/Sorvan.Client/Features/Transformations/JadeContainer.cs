namespace Sorvan.Client;

/// <summary>Imbues a transformation with jade.</summary>
[NotBuilt]
public sealed partial class JadeContainer : UnbuiltView
{
    public void ItemUpdate() { }

    public void Open(int form, long itemUnique) { }
}
