namespace Sorvan.Client;

/// <summary>The crafting window.</summary>
[NotBuilt]
public sealed class ItemMakeUIContainer : UnbuiltWindow
{
    /// <summary>Shows the recipe that makes this item at this level.</summary>
    public void ClickGoMake(int itemIndex, int up) { }
}
