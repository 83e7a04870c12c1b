namespace Sorvan.Client;

/// <summary>The four tabs under which a window lists the player's own items.</summary>
public static class BagTabs
{
    // Read here with plain loops: queries over these pairs, or reading them through a list's interface, wait for the
    // compiler on the frame that first opens a window with the tabs.
    private static readonly (InvenUIListType List, string Key)[] Tabs =
    [
        (InvenUIListType.All, "UI.INVEN.TAB.ALL"),
        (InvenUIListType.Equip, "UI.INVEN.TAB.EQUIP"),
        (InvenUIListType.Etc, "UI.INVEN.TAB.ETC"),
        (InvenUIListType.Sujib, "UI.INVEN.TAB.SUJIB"),
    ];

    public static IReadOnlyList<(InvenUIListType List, string Key)> All => Tabs;

    /// <summary>The tabs for <see cref="Kit.Tabs"/>, each of which passes its list to <paramref name="click"/>.</summary>
    public static (string Key, Action OnClick)[] Buttons(Action<InvenUIListType> click) => Kit.TabsOf(Tabs, click);

    /// <summary>Has the sheets of the bag's item icons decoded ahead, so that the bag's first opening need not wait.</summary>
    public static void PreparePictures()
    {
        foreach (var item in Hub.inventoryItems.Values)
        {
            if (item.Row is { } row)
                Windows.GetSprite(row.strItem_Sprite)?.Texture.Prepare();
        }
    }

    /// <summary>The tab's place, or the number of tabs for a list that has none.</summary>
    public static int PositionOf(InvenUIListType list)
    {
        var position = 0;
        while (position < Tabs.Length && Tabs[position].List != list)
            position++;
        return position;
    }

    public static IEnumerable<ItemLiveData> ItemsOn(InvenUIListType list) =>
        list switch
        {
            InvenUIListType.Sujib => Hub.sujibItems.Values,
            InvenUIListType.Equip => Hub.inventoryItems.Values.Where(item => item.Row is { IsEquipment: true }),
            InvenUIListType.Etc => Hub.inventoryItems.Values.Where(item => item.Row is { IsEquipment: false }),
            _ => Hub.inventoryItems.Values,
        };
}
