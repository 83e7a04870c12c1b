namespace Sorvan.Client;

/// <summary>The held jewels of one slot colour, best grade first, the locked ones left out; nothing is picked in it.</summary>
public sealed class MetallurgyPotentialList : View
{
    private const int Columns = 5;

    private RecyclingList<ListItem_JewelItem, JewelLiveData> _list = null!;

    public List<JewelLiveData> List_Jewel { get; } = [];

    public IReadOnlyList<ListItem_JewelItem> ListItem_JewelItem => _list.Rows;

    public void SetJewelList(int _iType)
    {
        EnsureBuilt();
        List_Jewel.Clear();
        List_Jewel.AddRange(Fitting(_iType));
        _list.Show(List_Jewel);
    }

    /// <summary>The held jewels of a slot colour that may be granted, by grade from the highest, ties in hold order.</summary>
    public static IEnumerable<JewelLiveData> Fitting(int colour) =>
        Hub
            .Dic_JewelInven.Values.Where(jewel =>
                jewel.JewelInfo.iSlotType == colour && !Hub.List_JewelLock.Contains(jewel.JewelInfo.iIndex)
            )
            .OrderByDescending(jewel => jewel.JewelInfo.iRank);

    protected override Node Build() =>
        Kit.Tiles(out _list, Columns, (row, jewel) => row.SetListItem(jewel), row => row.SetListItem(null));
}
