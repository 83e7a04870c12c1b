namespace Sorvan.Client;

/// <summary>The enchanting window.</summary>
[NotBuilt]
public sealed class UpgradeUIContainer : UnbuiltWindow
{
    public bool IsAttemptShowing => false;

    /// <summary>An item as the tab in front lists it.</summary>
    public ItemLiveData? ListedItem(ulong unique) => null;

    public ItemUpgradeUIContainer ItemUpgradeUIContainer =>
        field ??= Create<ItemUpgradeUIContainer>(Node, active: false);

    public ItemMultiUpgradeUIContainer ItemMultiUpgradeUIContainer =>
        field ??= Create<ItemMultiUpgradeUIContainer>(Node, active: false);
}
