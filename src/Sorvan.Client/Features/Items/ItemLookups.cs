namespace Sorvan.Client;

/// <summary>The item table's lookups that depend on who the player is and what they carry.</summary>
public static class ItemLookups
{
    extension(TextData_ItemInfo items)
    {
        /// <summary>Whether the player's job may use an item.</summary>
        public bool ItemJobCheck(int index) => items.ItemJobCheck(index, Hub.myPC.job);

        public string GetItemLevelText(int index) => items.GetItemLevelText(index, Hub.myPC.level);

        /// <summary>The durability line of an owned item, which shows only beside the open bag or storage.</summary>
        public string GetItemDurabilityText(int index, ulong unique) =>
            unique != 0 && items.Find(index) is { iItem_Durability: not 0 } && OnShow(unique) is { } item
                ? Localized("TEXTDATA.ITEM_INFO.DURABILITY", item.durability)
                : "";

        public string GetItemEquipSetItemsText(int index) => items.GetItemEquipSetItemsText(index, Hub.CheckEquipItem);

        /// <summary>Writes the bonus for each number of worn set members into the label at that position.</summary>
        public void SetItemSetItemsOptionTexts(IReadOnlyList<Label> labels, int index)
        {
            foreach (var (tier, text) in items.GetSetBonusTexts(index, Hub.CheckEquipItem))
                labels[tier].Text = text;
        }
    }

    private static ItemLiveData? OnShow(ulong unique)
    {
        var inStorage = Windows.IfOpen<WarehouseUIContainer>() is null
            ? null
            : Hub.warehouseItems.GetValueOrDefault(unique) ?? Hub.inventoryItems.GetValueOrDefault(unique);
        var inBag = Windows.IfOpen<InvenUIContainer>() is null
            ? null
            : Hub.inventoryItems.GetValueOrDefault(unique) ?? Hub.sujibItems.GetValueOrDefault(unique);
        return inStorage ?? inBag;
    }
}
