namespace Sorvan.Client;

/// <summary>Enchants many items at once.</summary>
[NotBuilt]
public sealed class ItemMultiUpgradeUIContainer : UnbuiltView
{
    public void ItemMultiUpgradeResult(int result, ulong[] keyUniques, int[] results, int[] details) { }
}
