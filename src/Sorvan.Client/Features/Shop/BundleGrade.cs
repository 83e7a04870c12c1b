namespace Sorvan.Client;

/// <summary>A kind of item that can be picked for sale all at once.</summary>
/// <param name="Rank">The grade whose colour its name wears.</param>
public sealed record BundleGrade(string Key, ItemRank Rank, Func<_TextData_ItemInfo, bool> Matches)
{
    public static readonly IReadOnlyList<BundleGrade> OfBag =
    [
        new(
            "UI.ITEM.ETC",
            ItemRank.Normal,
            item => item is { iItem_EquipType: ItemUseClass.Miscellaneous, iItem_DetailType: ItemDetailType.ETC }
        ),
        Equipment("UI.INVEN.EQUIPITEM.NORMAL", ItemRank.Normal),
        Equipment("UI.INVEN.EQUIPITEM.MIDDLE", ItemRank.Middle),
        Equipment("UI.INVEN.EQUIPITEM.SUPERIOR", ItemRank.High),
    ];

    public static readonly IReadOnlyList<BundleGrade> OfCollectionBag =
    [
        Anything("UI.INVEN.ITEM.NORMAL", ItemRank.Normal),
        Anything("UI.INVEN.ITEM.MIDDLE", ItemRank.Middle),
        Anything("UI.INVEN.ITEM.SUPERIOR", ItemRank.High),
        Anything("UI.INVEN.ITEM.RARE", ItemRank.Rare),
    ];

    /// <summary>Its name, followed by the number picked if there are any.</summary>
    public string Caption(int picked) =>
        $"{Tables.Items.GetItemHexColorCodes((int)Rank)}{Localized(Key)}</color>{(picked > 0 ? $"({picked})" : "")}";

    private static BundleGrade Equipment(string key, ItemRank rank) =>
        new(key, rank, item => item.IsEquipment && item.iItem_ItemRank == (int)rank);

    private static BundleGrade Anything(string key, ItemRank rank) =>
        new(key, rank, item => item.iItem_ItemRank == (int)rank);
}
