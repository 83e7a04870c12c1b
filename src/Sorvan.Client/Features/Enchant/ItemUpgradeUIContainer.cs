namespace Sorvan.Client;

/// <summary>Enchants one item.</summary>
[NotBuilt]
public sealed class ItemUpgradeUIContainer : UnbuiltView
{
    public Node EffSkip_CheckMark { get; } = new();
    public ItemUpgradeTry ItemUpgradeTry => field ??= Create<ItemUpgradeTry>(Node, active: false);

    public void ItemNetworkResult_Skip(int result, int detail) { }
}
