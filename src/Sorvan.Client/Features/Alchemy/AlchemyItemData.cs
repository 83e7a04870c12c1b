/*
 * Holds plain values that are overwritten in place, so a slot can keep one instance while its item
 * changes.
 */
namespace Sorvan.Client;

/// <summary>The item placed in one alchemy slot.</summary>
public sealed class AlchemyItemData
{
    public ulong iItemUnique { get; set; }
    public int iItemIndex { get; set; }
    public int iItemRank { get; set; }
    public int iItemReinforcement { get; set; }
    public int iItemDetailType { get; set; }
    public int iBelongingType { get; set; }

    /// <summary>
    /// Copies a new instance, which sets each value to 0.
    /// </summary>
    public void DataReset() => DataCopy(new AlchemyItemData());

    /// <summary>
    /// A property added to the class must be copied here too, or DataReset would leave its old
    /// value.
    /// </summary>
    public void DataCopy(AlchemyItemData source)
    {
        iItemUnique = source.iItemUnique;
        iItemIndex = source.iItemIndex;
        iItemRank = source.iItemRank;
        iItemReinforcement = source.iItemReinforcement;
        iItemDetailType = source.iItemDetailType;
        iBelongingType = source.iBelongingType;
    }
}
