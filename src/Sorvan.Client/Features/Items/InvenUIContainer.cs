/*
 * Gives callers the bag window's surface: the update methods have empty bodies, and the badge node
 * starts inactive.
 */
namespace Sorvan.Client;

/// <summary>The bag.</summary>
[NotBuilt]
public sealed class InvenUIContainer : UnbuiltWindow
{
    public void ItemUpdate(bool bFirst) { }

    public void Init() { }

    public void ListItemUpdate(ulong unique) { }

    public Node _SujibBadge { get; } = new() { Active = false };

    public void SetCoin() { }
}
