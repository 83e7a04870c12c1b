namespace Sorvan.Client;

/// <summary>
/// Which items can drop: the distinct items of one drop list, of several merged, or of several one page at a time.
/// They are ordered by kind, then best grade first, then as they first appear in the lists.
/// </summary>
public sealed class DropItemContainer : Window
{
    private RecyclingList<ListItem_DungeonDropItem, _TextData_ItemInfo> _list = null!;
    private Label Text_Name = null!;
    private Node ButtonCon = null!;

    public OrderedDictionary<int, _TextData_ItemInfo> dic_DropItem { get; } = [];
    public OrderedDictionary<int, _TextData_ItemInfo> dic_Sort { get; } = [];
    public List<int> List_DropIdList { get; } = [];
    public int iCurPage { get; private set; } = 1;
    public int iLastPage { get; private set; } = 1;

    /// <summary>One drop list; a non-zero <paramref name="iFloor"/> is a page of the paged view, named in the title.</summary>
    public void Open(int DropID, int iFloor)
    {
        dic_Sort.Clear();
        if (Tables.Get<TextData_DropListInfo>().m_dicTextData_DropListInfo.GetValueOrDefault(DropID) is not { } drops)
        {
            Close();
            return;
        }

        Text_Name.Text =
            iFloor != 0
                ? Localized("UI.DUNGEON.DROPLIST.FLOOR.VALUE", $"{iCurPage}")
                : Localized("UI.MONSTER_DOGAM.OBTAINABLE_ITEM");
        Collect([drops]);
    }

    /// <summary>Several drop lists merged; the title stays as it was.</summary>
    public void Open(IReadOnlyList<int> dropIds)
    {
        dic_Sort.Clear();
        var table = Tables.Get<TextData_DropListInfo>().m_dicTextData_DropListInfo;
        if (dropIds.Count == 0 || !dropIds.All(table.ContainsKey))
        {
            Close();
            return;
        }

        Collect([.. dropIds.Select(id => table[id])]);
    }

    /// <summary>One page a drop list, from the first.</summary>
    public void DropListsOpen(IReadOnlyList<int> dropIds)
    {
        List_DropIdList.Clear();
        List_DropIdList.AddRange(dropIds);
        (iCurPage, iLastPage) = (1, dropIds.Count);
        ButtonCon.Active = true;
        if (dropIds.Count > 0)
            Open(dropIds[0], 1);
    }

    public void ClickDropList(int step)
    {
        var page = iCurPage + step;
        if (page < 1 || page > iLastPage)
            return;
        iCurPage = page;
        Open(List_DropIdList[page - 1], iCurPage);
    }

    public override void Close()
    {
        ButtonCon.Active = false;
        base.Close();
    }

    public override void CallUIAllOff() => Close();

    protected override void OnCreated() => Node.ClosesOnBack();

    /// <summary>The order of the list: kind first, then the best grade, then first appearance, by stable sorts.</summary>
    public static IReadOnlyList<_TextData_ItemInfo> Ordered(IEnumerable<_TextData_ItemInfo> items) =>
        [.. items.OrderByDescending(item => item.iItem_ItemRank).OrderBy(item => item.iItem_DetailType)];

    private void Collect(IEnumerable<_TextData_DropListInfo> lists)
    {
        foreach (var index in lists.SelectMany(list => list.list_DropItemID))
            if (index != -1 && Tables.Items.Find(index) is { } item)
                dic_Sort.TryAdd(item.iItem_Index, item);

        dic_DropItem.Clear();
        var position = 1;
        foreach (var item in Ordered(dic_Sort.Values))
            dic_DropItem.Add(position++, item);
        _list.Show(dic_DropItem.Values);
    }

    protected override Node Build() =>
        Kit.Dialog(
            "UI.DUNGEON.DROPLIST.TITLE",
            Close,
            Kit.Text(out Text_Name, Theme.Subheading).OneLine().Centered(),
            Kit.Well(Kit.List(out _list, (row, item) => row.Show(item), emptyKey: "UI.DUNGEON.DROPLIST.EMPTY").Grow())
                .Height(520),
            ButtonCon = Kit.Row(
                    Kit.IconButton("Icon_Left", () => ClickDropList(-1)),
                    Kit.Spacer(),
                    Kit.IconButton("Icon_Right", () => ClickDropList(1))
                )
                .Hidden()
        );
}

/// <summary>An item that can drop: its icon and its name in the colour of its grade.</summary>
public sealed class ListItem_DungeonDropItem : View
{
    private ItemIcon ItemIcon = null!;
    private Label Text_Name = null!;

    public void Show(_TextData_ItemInfo item)
    {
        ItemIcon.SetItemIcon(item.iItem_Index, 0, bJob: true);
        Text_Name.Text = item.strItem_Name;
        Text_Name.Color = Tables.Items.GetItemColor(item.iItem_ItemRank);
    }

    protected override Node Build() =>
        Kit.ListRow(Kit.Item(out ItemIcon, 80), Kit.Text(out Text_Name, Theme.Strong).OneLine().Grow()).Height(96);
}
