/*
 * Gives callers five methods with empty bodies, so a call returns at once and changes nothing
 * here.
 */
namespace Sorvan.Client;

/// <summary>Upgrades equipment by recipe.</summary>
[NotBuilt]
public sealed class ItemEquipmentUpgradeInfoUIContainer : UnbuiltWindow
{
    public void BadgeDetailItemSet() { }

    public void DismissRankTab() { }

    public void CreateAllItemBadge() { }

    public void CreateCoinBadge() { }

    public void CreateItemBadge(int index) { }
}
