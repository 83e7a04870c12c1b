namespace Sorvan.Data;

/// <summary>Which equipment may carry jewels, and which pieces may pass their jewels to one another.</summary>
public static class JewelCarriers
{
    /// <summary>The second of a pair, mounts, tags and charms carry none.</summary>
    private static readonly ItemEquipPos[] BarredPlaces =
    [
        ItemEquipPos.shield,
        ItemEquipPos.horse,
        ItemEquipPos.bracelet2,
        ItemEquipPos.ring2,
        ItemEquipPos.belt,
        ItemEquipPos.norigea,
        ItemEquipPos.hopea,
        ItemEquipPos.ornamental_knife,
        ItemEquipPos.Hyangnang,
    ];

    /// <summary>Kinds whose jewels pass to one another: the first group, the weapons, and the jewellery.</summary>
    private static readonly int[][] KindGroups =
    [
        [0, 1, 2, 3],
        [4, 6, 7, 8, 17, 18],
        [11, 12, 13],
    ];

    /// <summary>Equipment of rare grade or better, premium items aside, outside the barred places.</summary>
    public static bool CarriesJewels(this _TextData_ItemInfo row) =>
        row.IsEquipment
        && !BarredPlaces.Contains(row.iItem_EquipLoc)
        && row.iItem_ItemRank >= (int)ItemRank.Rare
        && row.iItem_ItemRank != (int)ItemRank.Cash;

    /// <summary>Two kinds match when one group holds both; a kind in no group matches nothing, itself included.</summary>
    public static bool SameJewelKind(int one, int other) =>
        KindGroups.Any(group => group.Contains(one) && group.Contains(other));
}
