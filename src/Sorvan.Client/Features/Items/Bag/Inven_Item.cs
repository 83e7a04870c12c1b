namespace Sorvan.Client;

/// <summary>The list in which a slot stands.</summary>
public enum InvenListType
{
    Bag,
    NpcShop,
    Storage,
    Exchange,
}

/// <summary>What lies behind one slot of a grid of the player's own items.</summary>
public sealed class Inven_Item(ulong unique, int position, InvenListType list = InvenListType.Bag)
{
    public ulong _ui64ItemUnique => unique;

    /// <summary>Its place in the list, from 0.</summary>
    public int _objArrayNum => position;

    public InvenListType _ListItemType => list;

    /// <summary>Ticked, while several are being picked.</summary>
    public bool _IsCheck { get; set; }

    /// <summary>Greyed out. The slot sets this when it finds that the item cannot be picked.</summary>
    public bool _IsInActive { get; set; }

    public static List<Inven_Item> ListOf(IEnumerable<ItemLiveData> items, InvenListType list = InvenListType.Bag) =>
        [.. items.Select((item, position) => new Inven_Item(item.unique, position, list))];
}

/// <summary>A window or list that holds <see cref="InvenListItem"/>s. A tap goes to the nearest one above the slot.</summary>
public interface IListsInvenItems
{
    void ClickInvenItem(InvenListItem listItem);
}
