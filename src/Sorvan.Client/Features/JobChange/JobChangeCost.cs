namespace Sorvan.Client;

/// <summary>
/// What a set of conversions costs in seals: each converted piece's own price, and for each of its slots given another
/// jewel or power, the price of changing away from the one that it holds now.
/// </summary>
public static class JobChangeCost
{
    public const int Collection = 0;
    public const int JewelPotential = 1;
    public const int MountPower = 2;

    /// <summary>Only the positions whose chosen item is still in the bag count.</summary>
    public static int Of(IEnumerable<ItemEquipPos> positions, JobChangeItemData[] records) =>
        positions.Sum(position =>
            Hub.inventoryItems.GetValueOrDefault(records[(int)position]._ItemUnique) is { } item
                ? records[(int)position]._ChangeCost + SlotPrices(position, item, records[(int)position])
                : 0
        );

    /// <summary>A piece whose slots the request cannot carry keeps its own jewels, and so pays for none.</summary>
    public static int SlotPrices(ItemEquipPos position, ItemLiveData item, JobChangeItemData record)
    {
        if (!NetworkMain.CarriesChosenJewels(position))
            return 0;
        var type = item.Row?.iItem_EquipLoc == ItemEquipPos.horse ? MountPower : JewelPotential;
        var price = 0;
        foreach (var (slot, chosen) in record.iJewelryIndex.Index())
        {
            var now = item.MetallurgySlot[slot].byJewelryIndex;
            if (chosen != 0 && chosen != now && Option(type, now) is { } row)
                price += row.iConsumeItemCount;
        }
        return price;
    }

    /// <summary>Each move is priced by the row of the collection that moves; one without a row costs nothing.</summary>
    public static int OfMoves(IEnumerable<KeyValuePair<short, short>> moves) =>
        moves.Sum(move => Option(Collection, move.Key)?.iConsumeItemCount ?? 0);

    public static _TextData_ChangeOptions? Option(int type, int owned) =>
        TextDataHolder
            .GetTextData_ChangeOptions()
            .m_mapping_ChangeType.GetValueOrDefault(type)
            ?.GetValueOrDefault(owned);
}
