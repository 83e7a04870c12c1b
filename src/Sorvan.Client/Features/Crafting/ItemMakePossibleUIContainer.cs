namespace Sorvan.Client;

/// <summary>
/// What an item is a material for: every crafting recipe that takes it at the level its details show, those that can
/// be crafted now first, the others behind a lock. A recipe offers to go to crafting, which then opens on it.
/// </summary>
public sealed class ItemMakePossibleUIContainer : Window
{
    private Label _title = null!;
    private ItemMakePossibleListContainer _list = null!;
    private InnerDetailUIContainer _detail = null!;

    public Label _Text_Title => _title;
    public ItemMakePossibleListContainer _ItemMakePossibleListContainer => _list;
    public InnerDetailUIContainer _InnerDetailUIContainer => _detail;
    public int _i32TargetItemIndex { get; private set; }
    public int _i32Up { get; private set; }

    public void Open(int i32MaterialItemIndex, int i32Up)
    {
        SetActive(true);
        if (_detail.IsShown)
            _detail.Close();
        _title.Text = Localized("UI.ITEM_MAKE_POSSIBLE.TITLE");
        _list.InitializeBotContainer(i32MaterialItemIndex, i32Up);
    }

    /// <summary>A recipe's tap: go to crafting?</summary>
    public void ClickMakePossibleItem(int i32TargetItemIndex, int i32Up)
    {
        (_i32TargetItemIndex, _i32Up) = (i32TargetItemIndex, i32Up);
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("SYSTEM.INVEN.MAKE_ITEMUI"),
            ItemMakeConfirmRecive
        );
    }

    public void ItemMakeConfirmRecive(bool bConfirm)
    {
        if (!bConfirm)
            return;
        Windows.ItemMakeClick(false);
        Hub.bGoMake = true;
        Close();
    }

    /// <summary>The crafting window, at the end of its opening, jumps to the recipe chosen here.</summary>
    public void GoMake()
    {
        if (Hub.bGoMake && _i32TargetItemIndex > 0 && Windows.Existing<ItemMakeUIContainer>() is { } crafting)
            crafting.ClickGoMake(_i32TargetItemIndex, _i32Up);
    }

    public void ItemMakeDetailViewOpen(int i32ItemIndex, int i32Up)
    {
        _detail.SetActive(true);
        _detail.DetailOpen_Other(i32ItemIndex, i32Up);
    }

    public override void Close() => SetActive(false);

    protected override Node Build()
    {
        Node.ClosesOnBack();
        var node = Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out _title, Theme.Heading), Close),
                    Kit.Row(Kit.Well(Kit.View(out _list).Grow()).Grow(), Kit.View(out _detail).Width(620).Hidden())
                        .Gap(2 * Theme.Unit)
                        .Grow()
                )
                .Size(1360, 820),
            onOutside: Close
        );
        _detail.CloseClicked = _detail.Close;
        return node;
    }
}

/// <summary>The recipes that take a material, those that can be crafted now first.</summary>
public sealed class ItemMakePossibleListContainer : RecyclingList<ListItem_MakePossibleItem, _TextData_ItemMakeInfo>
{
    public ItemMakePossibleListContainer() => EmptyKey = "UI.ITEM_MAKE_POSSIBLE.NONE";

    public OrderedDictionary<int, _TextData_ItemMakeInfo> _dic_UnSortedTargetItem { get; } = [];
    public OrderedDictionary<int, _TextData_ItemMakeInfo> _dic_SortedTargetItem { get; } = [];

    /// <summary>The (recipe, result level) pairs that can be crafted now.</summary>
    public HashSet<(int MakeIndex, int Up)> _set_MakePossible { get; } = [];

    private static TextData_ItemMakeInfo Recipes => Tables.Get<TextData_ItemMakeInfo>();

    public void ResetContainer()
    {
        _dic_UnSortedTargetItem.Clear();
        _dic_SortedTargetItem.Clear();
        _set_MakePossible.Clear();
    }

    public void InitializeBotContainer(int i32MaterialItemIndex, int i32Up)
    {
        ResetContainer();
        if (Recipes.m_dicTextData_ItemMakePossible.TryGetValue((i32MaterialItemIndex, i32Up), out var users))
            foreach (var makeIndex in users.Keys)
            {
                if (
                    !Recipes.m_dicTextData_ItemMakeInfo.TryGetValue(makeIndex, out var recipe)
                    || Tables.Items.Find(recipe.iItemInfo_Index) is null
                )
                    continue;
                if (CanCraft(recipe))
                    _set_MakePossible.Add((recipe.iItemMake_Index, recipe.iItemMake_Upgrade));
                _dic_UnSortedTargetItem[_dic_UnSortedTargetItem.Count] = recipe;
            }
        SetMakeItemList();
    }

    public void SetMakeItemList()
    {
        Sort();
        Show(_dic_SortedTargetItem.Values);
    }

    /// <summary>What can be crafted now, then the rest, each in the order found.</summary>
    public void Sort()
    {
        foreach (var recipe in _dic_UnSortedTargetItem.Values.Where(IsPossible))
            _dic_SortedTargetItem[_dic_SortedTargetItem.Count] = recipe;
        foreach (var recipe in _dic_UnSortedTargetItem.Values.Where(recipe => !IsPossible(recipe)))
            _dic_SortedTargetItem[_dic_SortedTargetItem.Count] = recipe;
        _dic_UnSortedTargetItem.Clear();
    }

    /// <summary>Every group has an alternative that is held in its count, and the coins suffice.</summary>
    public static bool CanCraft(_TextData_ItemMakeInfo recipe) =>
        Hub.money >= recipe.NeedCoin
        && recipe.dicItem_Material.Values.All(group =>
            group.Any(material =>
                Tables.Items.Find(material.iItemIndex) is { } row && Held(row, material) >= material.iCnt
            )
        );

    /// <summary>Equipment counts only free pieces at exactly the level; anything else, the stack that would be spent.</summary>
    private static int Held(_TextData_ItemInfo row, ItemMakeMaterial material)
    {
        if (row.IsEquipment)
            return Hub.GetMakePossibleEquipItemCnt(material.iItemIndex, material.iUp);
        var unique = Hub.GetMakePossibleAmountItemUnique(material.iItemIndex);
        var holder = row.iItem_DetailType == ItemDetailType.Sujib ? Hub.sujibItems : Hub.inventoryItems;
        return holder.GetValueOrDefault(unique)?.qtx ?? 0;
    }

    protected override void Draw(ListItem_MakePossibleItem row, _TextData_ItemMakeInfo recipe, int index)
    {
        if (Tables.Items.Find(recipe.iItemInfo_Index) is not { } made)
            return;
        row.SetListItem(made, recipe.iItemMake_Upgrade);
        row._Image_Lock.Active = !IsPossible(recipe);
    }

    private bool IsPossible(_TextData_ItemMakeInfo recipe) =>
        _set_MakePossible.Contains((recipe.iItemMake_Index, recipe.iItemMake_Upgrade));
}

/// <summary>A recipe that takes the material: what it makes, and a lock while it cannot be crafted.</summary>
public sealed class ListItem_MakePossibleItem : View
{
    private ItemIcon _icon = null!;
    private Label _name = null!;
    private Node _lock = null!;

    public int _ItemIndex { get; private set; }
    public int _i32Up { get; private set; }
    public ItemIcon _ItemIcon => _icon;
    public Label _Text_Name => _name;
    public Node _Image_Lock => _lock;

    public void SetListItem(_TextData_ItemInfo? itemInfo, int i32Up)
    {
        if (itemInfo is null)
            return;
        SetActive(true);
        (_ItemIndex, _i32Up) = (itemInfo.iItem_Index, i32Up);
        _icon.SetItemIcon(itemInfo.iItem_Index, i32Up);
        _name.Text = (i32Up > 0 ? $"+{i32Up} " : "") + itemInfo.strItem_Name;
        _name.Color = Tables.Items.GetItemColor(itemInfo.iItem_ItemRank);
    }

    public void ClickItem()
    {
        if (Windows.Existing<ItemMakePossibleUIContainer>() is { IsOpen: true } window)
            window.ClickMakePossibleItem(_ItemIndex, _i32Up);
    }

    public void ClickInfo()
    {
        if (Windows.Existing<ItemMakePossibleUIContainer>() is { IsOpen: true } window)
            window.ItemMakeDetailViewOpen(_ItemIndex, _i32Up);
    }

    protected override Node Build() =>
        new Node("MakeRow")
            .Height(104)
            .With(
                Kit.ListRow(
                        Kit.Item(out _icon, 88),
                        Kit.Text(out _name, Theme.Strong).Grow(),
                        Kit.Icon("Icon_Lock", 32).Hidden().Ref(out _lock),
                        Kit.IconButton("Icon_Info", ClickInfo)
                    )
                    .Stretch()
                    .OnClick(ClickItem)
            );
}
