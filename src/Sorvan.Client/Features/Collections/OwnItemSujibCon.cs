namespace Sorvan.Client;

/// <summary>The collections that want an item.</summary>
[NotBuilt]
public sealed class OwnItemSujibCon : UnbuiltWindow
{
    public void Init() { }

    public void ShowArchiveButton(bool shown) { }
}
