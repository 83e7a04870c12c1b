namespace Sorvan.Client;

// The bag and the collection bag. A rebuild replaces both maps, so never keep a reference to either.
public sealed partial class GameMain
{
    /// <summary>The bag by item unique, in the order in which it is shown.</summary>
    public OrderedDictionary<ulong, ItemLiveData> inventoryItems { get; set; } = [];

    /// <summary>The collection bag, by item unique.</summary>
    public OrderedDictionary<ulong, ItemLiveData> sujibItems { get; set; } = [];

    /// <summary>How many entries the bag holds.</summary>
    public int inventoryCnt { get; set; } = 120;

    /// <summary>While set, the bag window is not redrawn: the tutorial is pointing into it.</summary>
    public bool _bInventoryUpdateLock { get; set; }

    /// <summary>The bag's items, followed by the collection bag's.</summary>
    public IEnumerable<ItemLiveData> CarriedItems => inventoryItems.Values.Concat(sujibItems.Values);

    /// <summary>An item of the bag or the collection bag.</summary>
    public ItemLiveData? FindCarried(ulong unique) =>
        inventoryItems.GetValueOrDefault(unique) ?? sujibItems.GetValueOrDefault(unique);

    /// <summary>Whether the bag has a free entry; a toast says so when it has none.</summary>
    public bool CheckInvenCnt() => inventoryItems.Count < inventoryCnt || Refuse("SYSTEM.MESSAGE.EXCEEDED_ITEM_COUNT");

    /// <summary>The same for the collection bag.</summary>
    public bool CheckSujibCnt() =>
        sujibItems.Count < DEFINE.MAX_SUJIB_INVENTORY_COUNT || Refuse("SYSTEM.MESSAGE.FULL_SUJIB_BAG");

    public bool CheckInvenItem(int index) => inventoryItems.Values.Any(item => item.index == index);

    public bool CheckSujibItem(int index) => sujibItems.Values.Any(item => item.index == index);

    /// <summary>How many of an item both bags hold together.</summary>
    /// <summary>How many of a row are carried; stacks whose sum would pass the largest count count as that.</summary>
    public int GetItemInvenCnt(int index) =>
        (int)Math.Min(int.MaxValue, CarriedItems.Where(item => item.index == index).Sum(item => (long)item.qtx));

    public int GetMainItemInvenCnt(MainItemIndex ID) => GetItemInvenCnt((int)ID);

    public int GetMainItemInvenCnt(int ID) => GetItemInvenCnt(ID);

    /// <summary>The first held item of a table index. One in the collection bag is preferred.</summary>
    public ItemLiveData? FindItemIndex(int idx) => FindCarried(item => item.index == idx);

    /// <summary>The unique of <see cref="FindItemIndex"/>'s item; 0 when there is none.</summary>
    public ulong GetItemUnique(int idx) => FindItemIndex(idx)?.unique ?? 0;

    /// <summary>Like <see cref="GetItemUnique"/>, among the items that may be spent as material.</summary>
    public ulong GetMakePossibleAmountItemUnique(int idx) =>
        FindCarried(item => item.index == idx && !item.IsLocked)?.unique ?? 0;

    /// <summary>How many pieces of equipment at an enchant level may be spent as material.</summary>
    public int GetMakePossibleEquipItemCnt(int idx, int up) =>
        CarriedItems.Count(item =>
            item.index == idx && item.reinforcement == up && !item.IsLocked && !IsEquipItem(item.unique)
        );

    private ItemLiveData? FindCarried(Func<ItemLiveData, bool> matches) =>
        sujibItems.Values.FirstOrDefault(matches) ?? inventoryItems.Values.FirstOrDefault(matches);

    /// <summary>The table index of the first bag item that carries an option; 0 when there is none.</summary>
    public int GetOptionItemInvenIndex(int _iOption) => ItemsWithOption(_iOption).FirstOrDefault()?.index ?? 0;

    /// <summary>The quantity of that same item.</summary>
    public int GetOptionItemInvenCnt(int _iOption) => ItemsWithOption(_iOption).FirstOrDefault()?.qtx ?? 0;

    /// <summary>The unique of the last bag item that carries an option, which is the one to spend.</summary>
    public ulong GetOptionItemInvenUnique(int _iOption) => ItemsWithOption(_iOption).LastOrDefault()?.unique ?? 0;

    private IEnumerable<ItemLiveData> ItemsWithOption(int option) =>
        inventoryItems.Values.Where(item => item.Row?.dicItem_Stats.ContainsKey(option) == true);
}
