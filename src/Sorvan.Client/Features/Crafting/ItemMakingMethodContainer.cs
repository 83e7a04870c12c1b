/*
 * Fills a fixed set of rows with the alternatives to the material now in a recipe slot. Open finds
 * the slot, filters its materials and passes each to SetListItemMat, which works out the counts
 * from the craft count that Open has stored and decides whether the replace button shows. Each row
 * keeps its own item and material, and its buttons hand these to the crafting window, which does
 * the actual replacing or navigating. Counts are read while the rows are filled, so a later change
 * in the bags shows only after another fill.
 */
namespace Sorvan.Client;

/// <summary>
/// The other materials that a slot of a crafting recipe accepts, shown when the player taps the slot: each with what
/// is held and needed, and the ways to use it instead, to craft it, to find it and to read it.
/// </summary>
public sealed class ItemMakingMethodContainer : View
{
    /// <summary>A slot never lists more alternatives than this.</summary>
    private const int Rows = 4;

    /// <summary>
    /// The elements are null until Build creates the row views.
    /// </summary>
    public ListItem_MakingMethodMat[] MaterialsList { get; } = new ListItem_MakingMethodMat[Rows];
    /// <summary>
    /// Holds every alternative that passed the filter, even those beyond the rows that can be
    /// shown.
    /// </summary>
    public List<ItemMakeMaterial> _lst_MakeMaterial { get; } = [];
    public int _iMakeIndex { get; private set; }
    public int _iMatterIndex { get; private set; }
    public int _iItemIndex { get; private set; }
    public int _iMakeCount { get; private set; }
    public int curIdx { get; private set; }

    private static TextData_ItemMakeInfo Recipes => Tables.Get<TextData_ItemMakeInfo>();

    /// <summary>Lists the alternatives of a slot other than the one in it, for a crafting of that many items.</summary>
    public void Open(int iMakeIndex, int iMattIndex, int idx, int iCnt, int i32Up)
    {
        curIdx = 0;
        (_iMakeIndex, _iMatterIndex, _iItemIndex, _iMakeCount) = (iMakeIndex, iMattIndex, idx, iCnt);
        _lst_MakeMaterial.Clear();
        // The slot index counts only slots that have materials: with slots A, empty, B, index 1
        // means B. An unknown recipe or an index past the end leaves the list empty. Item and
        // level must both match to be left out, so the same item at another level still counts as
        // an alternative.
        if (
            Recipes.m_dicTextData_ItemMakeInfo.TryGetValue(iMakeIndex, out var recipe)
            && recipe.dicItem_Material.Values.Where(slot => slot.Count > 0).ElementAtOrDefault(iMattIndex) is { } group
        )
            _lst_MakeMaterial.AddRange(
                group.Where(material =>
                    !(material.iItemIndex == idx && material.iUp == i32Up)
                    && Tables.Items.Find(material.iItemIndex) is not null
                )
            );
        // Rows are reused, so those filled for an earlier slot must be hidden before a shorter
        // list is shown.
        foreach (var row in MaterialsList)
            row.SetActive(false);
        // Without the cap, a fifth alternative would index past the end of MaterialsList.
        foreach (var (arr, material) in _lst_MakeMaterial.Take(Rows).Index())
            SetListItemMat(arr, material.iItemIndex, material.iCnt, material.iUp, iMakeIndex, iMattIndex);
        SetActive(true);
    }

    public void SetListItemMat(int arr, int idx, int cnt, int up, int iMakeIndex, int iMatterIndex)
    {
        var row = MaterialsList[arr];
        row.SetActive(true);
        row.Node.SiblingIndex = arr;
        row.ItemIDX = idx;
        var info = Tables.Items.Find(idx);
        row.ItemIcon.SetItemIcon(idx, up);
        row.Text_Name.Text = (up > 0 ? $"+{up} " : "") + (info?.strItem_Name ?? "");
        row.Text_Name.Color = Tables.Items.GetItemColor(info?.iItem_ItemRank ?? 0);
        row.Button_Type1_AcquireInfo.Active = Tables
            .Get<TextData_ItemAcquireInfo>()
            .m_dicTextData_ItemAcquireInfo.ContainsKey(idx);

        // Uses the same count as IsMakeable, so only what crafting may spend is included.
        var holdCnt = ItemMakeUIContainer.HeldCount(idx, up);
        // The recipe's amount is for one craft: 5 each for 3 crafts needs 15. Holding 12 shows a
        // red 12 / 15 and no replace button; holding exactly 15 shows the button.
        var needCnt = _iMakeCount * cnt;
        row.Text_Cnt.Text =
            holdCnt < needCnt ? $"<color=#ff0000>{holdCnt}</color> / {needCnt}" : $"{holdCnt} / {needCnt}";
        row.Button_Type1_Replace.Active = holdCnt >= needCnt;
        // The row's click handlers for replacing and crafting do nothing until this data is set.
        if (Recipes.m_dicTextData_ItemMakeInfo.TryGetValue(iMakeIndex, out var recipe))
            row.SetItemMakeData(new ItemMakeMaterial(recipe.iItemMake_Index, idx, cnt, up), iMatterIndex);
    }

    public void Close() => SetActive(false);

    protected override Node Build()
    {
        // ToList runs the Select at once and only once, which fills MaterialsList with the same
        // views that go into the bubble.
        var rows = Enumerable.Range(0, Rows).Select(i => Kit.View(out MaterialsList[i]).Hidden()).ToList();
        return Kit.Bubble(rows).Gap(Theme.Unit).Solid().Width(720);
    }
}

/// <summary>One alternative material of a crafting slot.</summary>
public sealed class ListItem_MakingMethodMat : View
{
    private ItemIcon _icon = null!;
    private Label _name = null!;
    private Label _count = null!;
    private Node _acquire = null!;
    private Node _goMake = null!;
    private Node _replace = null!;

    public int ItemIDX { get; set; }
    public ItemIcon ItemIcon => _icon;
    public Label Text_Name => _name;
    public Label Text_Cnt => _count;
    public Node Button_Type1_AcquireInfo => _acquire;
    public Node Button_Type1_GoMake => _goMake;
    public Node Button_Type1_Replace => _replace;
    public ItemMakeMaterial? _ItemMakeData { get; private set; }
    public int _iArr { get; private set; }

    public void SetItemMakeData(ItemMakeMaterial material, int iArr) => (_ItemMakeData, _iArr) = (material, iArr);

    /// <summary>
    /// Null when the crafting window does not exist; the row's clicks then do nothing.
    /// </summary>
    private static ItemMakeUIContainer? Crafting => Windows.Existing<ItemMakeUIContainer>();

    public void Click_AcquireInfo() => Crafting?.ClickAcquireInfo(ItemIDX);

    public void ClickInfo() => Crafting?.ItemMakeDetailViewOpen(ItemIDX, (int)_icon.UpOrCnt);

    public void ClickReplace()
    {
        if (_ItemMakeData is { } material)
            Crafting?.MatterItemChange(material, _iArr, ItemIDX);
    }

    /// <summary>
    /// Moves the crafting window to the recipe for this material at level 0; without such a recipe
    /// the window stays as it is.
    /// </summary>
    public void ClickGoMake()
    {
        if (_ItemMakeData is not null)
            Crafting?.ClickGoMake(ItemIDX, 0);
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Item(out _icon, 88),
                Kit.Column(Kit.Text(out _name, Theme.Strong), Kit.Text(out _count, Theme.Small).OneLine())
                    .Gap(0)
                    .Grow(),
                Kit.SmallButton("UI.ITEM_MAKING_METHOD.REPLACE", ClickReplace).Ref(out _replace),
                Kit.SmallButton("UI.ITEM_MAKING_METHOD.GO_MAKE", ClickGoMake).Ref(out _goMake),
                Kit.IconButton("Icon_Search", Click_AcquireInfo).Ref(out _acquire),
                Kit.IconButton("Icon_Info", ClickInfo)
            )
            .Height(112);
}
