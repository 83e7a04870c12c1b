/*
 * Lists the recipes that can be crafted and the materials of the chosen one. _dic_TargetItem and
 * _List_MakePossible must be filled before SetMakeItemList, which shows the places 0 to Count - 1;
 * Draw then turns each place into a recipe and its product. Rows are recycled while scrolling, so
 * the selection is remembered as a recipe in _iMakeIndex and the frame is put back whenever a row
 * is drawn. Both kinds of row pass their taps to the crafting window, and do nothing while it is
 * not open.
 */
namespace Sorvan.Client;

/// <summary>The recipes of the crafting window, in the order the window sorted them.</summary>
public sealed class ItemMakeTargetListCon : RecyclingList<ListItem_MakeItem, int>
{
    /// <summary>List place to recipe, in the order shown.</summary>
    public Dictionary<int, _TextData_ItemMakeInfo> _dic_TargetItem { get; } = [];

    /// <summary>Recipes that can be made once now.</summary>
    public List<int> _List_MakePossible { get; } = [];

    /// <summary>The recipe that carries the selection frame; 0 for none.</summary>
    public int _iMakeIndex { get; private set; }

    public IReadOnlyList<ListItem_MakeItem> ListItem_MakeItem => Rows;

    /// <summary>
    /// Expects _dic_TargetItem to be keyed from 0 without gaps, as the keys shown are made from its
    /// count alone.
    /// </summary>
    public void SetMakeItemList()
    {
        // Cleared before Show, so that drawing the new list does not frame the former choice.
        _iMakeIndex = 0;
        Show(Enumerable.Range(0, _dic_TargetItem.Count));
    }

    /// <summary>Puts the frame on a recipe's row, or takes it off.</summary>
    public void SelectMarkOnOff(bool _bOnOff, int iMakeIndex, ListItem_MakeItem? _SelectTr)
    {
        // The recipe is remembered even when _SelectTr is null; no row is framed then until one
        // showing that recipe is drawn.
        _iMakeIndex = _bOnOff ? iMakeIndex : 0;
        foreach (var row in Rows)
            row.Selection.Active = _bOnOff && row == _SelectTr;
    }

    /// <summary>Scrolls back to a recipe that can still be made and marks it; otherwise to the top.</summary>
    public void ResetLine(int _MakeItemIndex, bool bCanMake)
    {
        foreach (var row in Rows)
            row.Selection.Active = false;
        // A recipe that can no longer be made is not sought; the list just returns to its top.
        if (!bCanMake)
        {
            SetLine(1);
            return;
        }
        var before = _dic_TargetItem.Values.TakeWhile(recipe => recipe.iItemMake_Index != _MakeItemIndex).Count();
        SetLine(Math.Max(1, before));
        // The frame follows _iMakeIndex, not _MakeItemIndex, so nothing is marked if the selection
        // has been cleared meanwhile.
        foreach (var row in Rows)
            CurrentSelectItem(row, true);
    }

    /// <summary>Draws the rows on show again, after a change of favourites.</summary>
    public void SetRefresh() => SetData();

    /// <summary>
    /// Touches only a row that shows the selected recipe. Other rows keep their frame as it is, so
    /// callers clear it first.
    /// </summary>
    public void CurrentSelectItem(ListItem_MakeItem row, bool _Select)
    {
        if (_iMakeIndex != 0 && row.MakeIDX == _iMakeIndex)
            row.Selection.Active = _Select;
    }

    protected override void Draw(ListItem_MakeItem row, int key, int index)
    {
        // The row may have been showing the selected recipe before it was recycled.
        row.Selection.Active = false;
        if (
            _dic_TargetItem.TryGetValue(key, out var recipe) && Tables.Items.Find(recipe.iItemInfo_Index) is { } product
        )
        {
            // The lock reflects _List_MakePossible as it was last filled; nothing is worked out
            // again while drawing.
            row._Image_Lock.Active = !_List_MakePossible.Contains(recipe.iItemMake_Index);
            row.SetListItem(recipe, product);
        }
        // Comes after SetListItem, because the comparison uses the MakeIDX set there.
        CurrentSelectItem(row, true);
    }
}

/// <summary>One recipe of the crafting list: the product, a lock while it cannot be made, and the favourite mark.</summary>
public sealed class ListItem_MakeItem : View
{
    public const float Height = 104;

    private ItemIcon _icon = null!;
    private Label _name = null!;
    private Node _lock = null!;
    private Node _check = null!;
    private Node _selection = null!;
    private Node _favourite = null!;

    /// <summary>
    /// The recipe's index, used for selecting and for favourites; ItemIDX is the product's, used
    /// for its details.
    /// </summary>
    public int MakeIDX { get; private set; }
    public int ItemIDX { get; private set; }
    public ItemIcon ItemIcon => _icon;
    public Label Text_Name => _name;
    public Node _Image_Lock => _lock;
    public Node _Image_CheckMark => _check;
    public Node Selection => _selection;
    public Node Button_Favorite => _favourite;
    public bool bCheckedFavoriteButton { get; private set; }

    /// <summary>
    /// Null unless the crafting window exists and is open, which turns the row's taps into no-ops.
    /// </summary>
    private static ItemMakeUIContainer? Crafting => Windows.ItemMakeUIContainer is { IsOpen: true } open ? open : null;

    public void SetListItem(_TextData_ItemMakeInfo? _MakeInfo, _TextData_ItemInfo? _Info)
    {
        // With either part missing the row keeps its former content.
        if (_MakeInfo is null || _Info is null)
            return;
        SetActive(true);
        (MakeIDX, ItemIDX) = (_MakeInfo.iItemMake_Index, _Info.iItem_Index);
        _icon.SetItemIcon(_Info.iItem_Index, _MakeInfo.iItemMake_Upgrade, true);
        _name.Text = (_MakeInfo.iItemMake_Upgrade > 0 ? $"+{_MakeInfo.iItemMake_Upgrade} " : "") + _Info.strItem_Name;
        _name.Color = Tables.Items.GetItemColor(_Info.iItem_ItemRank);
        // Read from the Hub at each draw, so redrawing the rows is enough to show changed
        // favourites.
        SetFavoriteButton(Hub._list_MakeItemHotList.Contains(MakeIDX));
    }

    public void SetFavoriteButton(bool bActive)
    {
        bCheckedFavoriteButton = bActive;
        _check.Active = bActive;
    }

    /// <summary>Asks the server to add or remove the favourite; the mark follows its reply.</summary>
    public void ClickFavoriteButton()
    {
        if (Crafting is null)
            return;
        // Removal (1) is tried first, so it still works when the list is full; the limit holds
        // back only an addition (0).
        if (bCheckedFavoriteButton)
            Network.SendFavoritesItemMake(1, MakeIDX);
        else if (Hub._list_MakeItemHotList.Count < DEFINE.MAX_FAVORITES_ITEM_MAKE_LIST)
            Network.SendFavoritesItemMake(0, MakeIDX);
        else
            Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.ITEM_MAKE_UI.CANT_ADD_FAVORITE_LIST"), false, 3);
    }

    public void ClickItem() => Crafting?.ClickMakeItem(MakeIDX, this);

    public void ClickInfo() => Crafting?.ItemMakeDetailViewOpen(ItemIDX, (int)_icon.UpOrCnt);

    /// <summary>
    /// The gold star lies over the favourite button and takes no hits, so a tap on it reaches the
    /// button below.
    /// </summary>
    protected override Node Build() =>
        new Node("MakeRow")
            .Height(Height)
            .With(
                Kit.ListRow(
                        Kit.Item(out _icon, 80),
                        Kit.Text(out _name, Theme.Strong).Grow(),
                        Kit.Icon("Icon_Lock", 32).Hidden().Ref(out _lock),
                        Kit.Stack(
                            Kit.IconButton("Icon_Star", ClickFavoriteButton).Ref(out _favourite),
                            Kit.Icon("Icon_Star", 32)
                                .Tinted(Theme.Gold)
                                .Hidden()
                                .Ref(out _check)
                                .Also(it => it.Get<Image>().TakesHits = false)
                        ),
                        Kit.IconButton("Icon_Info", ClickInfo)
                    )
                    .Stretch()
                    .OnClick(ClickItem),
                Kit.Selection(out _selection)
            );
}

/// <summary>One material of the chosen recipe: held over needed, and a menu to find, make or swap it.</summary>
public sealed class ListItem_MakeItemMat : View
{
    private ItemIcon _icon = null!;
    private Label _name = null!;
    private Label _count = null!;
    private Node _menu = null!;
    private Node _acquire = null!;
    private Node _goMake = null!;
    private Node _replace = null!;

    /// <summary>
    /// This, _iMakeIndex and ItemIDX are set from outside and must describe the material shown,
    /// since Click_Replace hands all three back to the window.
    /// </summary>
    public int _iListIndex { get; set; }
    public int _iMakeIndex { get; set; }
    public int ItemIDX { get; set; }
    public ItemIcon ItemIcon => _icon;
    public Label Text_Name => _name;
    public Label Text_Cnt => _count;
    public Node _ButtonCon => _menu;
    public Node Button_Type1_AcquireInfo => _acquire;
    public Node Button_Type1_GoMake => _goMake;
    public Node Button_Type1_Replace => _replace;

    private static ItemMakeUIContainer? Crafting => Windows.ItemMakeUIContainer is { IsOpen: true } open ? open : null;

    public void ClickMenuOpen()
    {
        if (Crafting is not { } crafting)
            return;
        // The reset comes before this row's menu is shown, so that it cannot undo it.
        crafting.ResetMakeItemMatMenu();
        _menu.Active = true;
    }

    public void Click_AcquireInfo() => Crafting?.ClickAcquireInfo(ItemIDX);

    /// <summary>
    /// Goes to the recipe for the material at level 0, whatever level the icon shows.
    /// </summary>
    public void Click_GoMake() => Crafting?.ClickGoMake(ItemIDX, 0);

    public void Click_Replace() => Crafting?.ClickMaterialList(_iMakeIndex, _iListIndex, ItemIDX, (int)_icon.UpOrCnt);

    public void ClickInfo() => Crafting?.ItemMakeDetailViewOpen(ItemIDX, (int)_icon.UpOrCnt);

    /// <summary>
    /// The menu starts hidden and appears only through ClickMenuOpen, the tap on the row itself;
    /// the info button is outside it and stays visible.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Item(out _icon, 72),
                Kit.Column(Kit.Text(out _name, Theme.Strong), Kit.Text(out _count, Theme.Small).OneLine())
                    .Gap(0)
                    .Grow(),
                Kit.Row(
                        Kit.SmallButton("UI.ITEM_MAKING_METHOD.REPLACE", Click_Replace).Ref(out _replace),
                        Kit.SmallButton("UI.ITEM_MAKING_METHOD.GO_MAKE", Click_GoMake).Ref(out _goMake),
                        Kit.IconButton("Icon_Search", Click_AcquireInfo).Ref(out _acquire)
                    )
                    .Gap(Theme.Unit)
                    .Hidden()
                    .Ref(out _menu),
                Kit.IconButton("Icon_Info", ClickInfo)
            )
            .Height(96)
            .OnClick(ClickMenuOpen);
}
