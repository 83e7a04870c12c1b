namespace Sorvan.Client;

/// <summary>The scene of an enchanting attempt.</summary>
[NotBuilt]
public sealed class ItemUpgradeTry : UnbuiltView
{
    public void ButtonClick() { }

    public void ItemNetworkResult(int result, int detail) { }
}
