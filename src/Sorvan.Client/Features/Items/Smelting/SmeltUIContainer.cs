namespace Sorvan.Client;

/// <summary>
/// Picks one of the bag's counted items to be smelted. Smelting itself is not offered, so the window sends nothing and
/// has no result slots.
/// </summary>
public sealed class SmeltUIContainer : Window
{
    private const int Columns = 5;

    /// <summary>The grid holds no more than the largest bag.</summary>
    private const int MostListed = 200;

    /// <summary>Cash items and those above them are never smelted.</summary>
    private const int HighestSmeltedRank = 99;

    private Node _TitleContainer = null!;
    private RecyclingList<SmeltInvenListItem, Inven_Item> _SmeltInventoryContainer = null!;

    /// <summary>0 while nothing is chosen.</summary>
    public ulong _SelectItemUnique { get; private set; }

    public IReadOnlyList<Inven_Item> Listed => _SmeltInventoryContainer.Items;

    /// <summary>Empty slots fill the grid up to the size of the bag.</summary>
    public int SlotCount => _SmeltInventoryContainer.ItemCount;

    public void Open()
    {
        Windows.MainUIContainer.LendTopUI(_TitleContainer);
        SetList();
    }

    public override void Close()
    {
        if (IsOpen)
            Windows.MainUIContainer.TakeBackTopUI();
        base.Close();
    }

    public override void CallUIAllOff() => SetActive(false);

    /// <summary>Chooses the item of a slot, or lets it go. While one is chosen, the others wait.</summary>
    public void SetSelectItem(SmeltInvenListItem? listItem)
    {
        if (listItem is null || _SelectItemUnique != 0 && listItem.KeyUnique != _SelectItemUnique)
            return;

        UpdateList(_SelectItemUnique == listItem.KeyUnique ? 0 : listItem.KeyUnique);
    }

    public void UpdateList(ulong unique)
    {
        _SelectItemUnique = unique;
        _SmeltInventoryContainer.SetData();
    }

    protected override void OnShown() => Open();

    protected override Node Build() =>
        ItemPanels.Place(
            Kit.Window(
                Kit.TitleBar("UI.SMELT.TITLE", Close).Ref(out _TitleContainer),
                Kit.Tiles(out _SmeltInventoryContainer, Columns, DrawRow, row => row.SetListItem(null, 0)).Grow()
            ),
            ItemPanels.Bag
        );

    private void SetList()
    {
        _SelectItemUnique = 0;
        _SmeltInventoryContainer.MinItemCount = Hub.inventoryCnt;
        _SmeltInventoryContainer.Show(Inven_Item.ListOf(Hub.inventoryItems.Values.Where(IsSmeltable).Take(MostListed)));
    }

    private static bool IsSmeltable(ItemLiveData item) =>
        item.Row is { IsEquipment: false, iItem_ItemRank: <= HighestSmeltedRank };

    private void DrawRow(SmeltInvenListItem row, Inven_Item record) => row.SetListItem(record, _SelectItemUnique);
}
