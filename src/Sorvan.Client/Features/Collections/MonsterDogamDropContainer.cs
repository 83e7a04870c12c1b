namespace Sorvan.Client;

/// <summary>Every item that the drop lists of a monster hold, once each, the rarest first.</summary>
public sealed class MonsterDogamDropContainer : View
{
    private readonly OrderedDictionary<int, _TextData_ItemInfo> dic_Sort = [];
    private RecyclingList<DropRow, _TextData_ItemInfo> _rows = null!;

    public IReadOnlyList<_TextData_ItemInfo> dic_DropItem => _rows.Items;

    public void Open(int DropID) => Open([DropID]);

    /// <summary>Closes instead for no list, or for a list that the table lacks.</summary>
    public void Open(IReadOnlyList<int> List_DropID)
    {
        dic_Sort.Clear();
        var drops = Tables.Get<TextData_DropListInfo>().m_dicTextData_DropListInfo;
        if (List_DropID.Count == 0 || List_DropID.Any(id => !drops.ContainsKey(id)))
        {
            Close();
            return;
        }

        foreach (var item in List_DropID.SelectMany(id => drops[id].list_DropItemID))
        {
            if (item != -1 && Tables.Items.Find(item) is { } row)
                dic_Sort.TryAdd(row.iItem_Index, row);
        }
        SetActive(true);
        _rows.Show(
            dic_Sort.Values.OrderByDescending(row => row.iItem_ItemRank).ThenBy(row => (int)row.iItem_DetailType)
        );
    }

    public void Close() => SetActive(false);

    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        Kit.TitleBar("UI.MONSTER_DOGAM.DROPS", Close),
                        Kit.Well(Kit.List(out _rows, (DropRow row, _TextData_ItemInfo item) => row.Show(item)).Grow())
                            .Grow()
                    )
                    .Size(720, 760),
                onOutside: Close
            )
            .ClosesOnBack(close: Close);

    /// <summary>An item that may drop: its icon, and its name in the colour of its grade.</summary>
    public sealed class DropRow : View
    {
        private ItemIcon _icon = null!;
        private Label _name = null!;

        public void Show(_TextData_ItemInfo item)
        {
            _icon.SetItemIcon(item.iItem_Index, 0, true);
            _name.Text = item.strItem_Name;
            _name.Color = Tables.Items.GetItemColor(item.iItem_ItemRank);
        }

        protected override Node Build() =>
            Kit.ListRow(Kit.Item(out _icon, 72), Kit.Text(out _name, Theme.Strong).OneLine().Grow()).Height(88);
    }
}
