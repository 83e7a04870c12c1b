namespace Sorvan.Client;

/// <summary>One owned item and what can be done with it.</summary>
[NotBuilt]
public sealed class ItemDetailUIContainer : UnbuiltWindow
{
    public ulong unique { get; set; }

    public bool bEquip { get; set; }

    public void ItemDetailOpen(ulong keyUnique, bool bEquipOpen, bool bItemUpdate) => Open();
}
