namespace Sorvan.Client;

/// <summary>The four tabs under which a window lists the player's own items.</summary>
public static class BagTabs
{
    public static readonly IReadOnlyList<(InvenUIListType List, string Key)> All =
    [
        (InvenUIListType.All, "UI.INVEN.TAB.ALL"),
        (InvenUIListType.Equip, "UI.INVEN.TAB.EQUIP"),
        (InvenUIListType.Etc, "UI.INVEN.TAB.ETC"),
        (InvenUIListType.Sujib, "UI.INVEN.TAB.SUJIB"),
    ];

    /// <summary>Has the sheets of the bag's item icons decoded ahead, so that the bag's first opening need not wait.</summary>
    public static void PreparePictures()
    {
        foreach (var item in Hub.inventoryItems.Values)
        {
            if (item.Row is { } row)
                Windows.GetSprite(row.strItem_Sprite)?.Texture.Prepare();
        }
    }

    public static int PositionOf(InvenUIListType list) => All.TakeWhile(tab => tab.List != list).Count();

    public static IEnumerable<ItemLiveData> ItemsOn(InvenUIListType list) =>
        list switch
        {
            InvenUIListType.Sujib => Hub.sujibItems.Values,
            InvenUIListType.Equip => Hub.inventoryItems.Values.Where(item => item.Row is { IsEquipment: true }),
            InvenUIListType.Etc => Hub.inventoryItems.Values.Where(item => item.Row is { IsEquipment: false }),
            _ => Hub.inventoryItems.Values,
        };
}
