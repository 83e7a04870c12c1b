namespace Sorvan.Client;

/// <summary>The crafting window.</summary>
[NotBuilt]
public sealed class ItemMakeUIContainer : UnbuiltWindow
{
    /// <summary>Shows the recipe that makes this item at this level.</summary>
    public void ClickGoMake(int itemIndex, int up) { }

    /// <summary>Where an item is found.</summary>
    public void ClickAcquireInfo(int itemIndex) { }

    public void ItemMakeDetailViewOpen(int itemIndex, int up) { }

    /// <summary>A slot of the chosen recipe takes another of its materials.</summary>
    public void MatterItemChange(ItemMakeMaterial material, int slot, int itemIndex) { }
}
