namespace Sorvan.Client;

// Which entries of the collection book and of the collections could be filled with what the player has in hand.
public sealed partial class NetworkProcess
{
    /// <summary>Works both lists out afresh, and lights the badges that lead to them.</summary>
    public void SetDogamBadgeInfo(bool bInit)
    {
        Hub.listDogamRegisterable.Clear();
        Hub.listDogamRegisterable.AddRange(
            Spare(Hub.inventoryItems.Values)
                .Select(item => item.Row?.iItem_DogamID ?? 0)
                .Where(entry => entry != 0)
                .Except(Hub.listDogamAttain)
        );

        var fillable = Spare(Hub.sujibItems.Values.Concat(Hub.inventoryItems.Values))
            .SelectMany(EntriesFilledBy)
            .ToList();
        Hub.listSuJibRegisterable_Item.Clear();
        Hub.listSuJibRegisterable_Item.AddRange(fillable.Select(entry => entry.iSuJibItem_Index));

        Windows.BadgeManager.SetDogamBadge();
        if (Windows.DogamUIContainer is not { } window)
            return;

        if (window.IsOpen)
            window.UpdateDogamInfo(bInit);
        else
            window.bUpdateDogamInfo = true;

        var collections = Tables.Get<TextData_SuJibInfo>().m_dicTextData_SuJibInfo;
        window.ShowTabBadges(
            book: Hub.listDogamRegisterable.Count > 0,
            collectionTabs: [.. fillable.Select(entry => collections[entry.iSuJibItem_SID].iSuJib_MainTab)]
        );
    }

    private static IEnumerable<ItemLiveData> Spare(IEnumerable<ItemLiveData> items) =>
        items.Where(item => !item.IsLocked && !Hub.IsEquipItem(item.unique));

    /// <summary>An entry asks for equipment at exactly one level, and for anything else in a number.</summary>
    private static IEnumerable<_TextData_SuJibInfo_Item> EntriesFilledBy(ItemLiveData item)
    {
        if (
            item.Row is not { iItem_UseSuJib: not 0 } row
            || !Tables.Get<TextData_SuJibInfo_Item>().m_dicMapping_Item.TryGetValue(item.index, out var entries)
        )
            return [];

        return entries.Where(entry =>
            !Hub.listSuJibAttain_Item.Contains(entry.iSuJibItem_Index)
            && (row.IsEquipment ? entry.iSuJibItem_Var == item.reinforcement : entry.iSuJibItem_Var <= item.qtx)
        );
    }
}
