/*
 * Searches recipes by material or product name and fills the shared recipe list with the result.
 * ItemSearch is the centre: a name that resolves to an item goes to SetMaterialOrMakeItemList, any
 * other opens a bubble of suggested names. Tapping a suggestion calls ItemSearch again with that
 * full name. SearchRow builds the controls and has to run inside Build, which picks up the bubble
 * from _NameCheckPanel.
 */
namespace Sorvan.Client;

// The favourites tab's search by material or product name, and the favourites' refresh.
public sealed partial class ItemMakeUIContainer
{
    /// <summary>The product's levels that a search by product looks at.</summary>
    private const int SearchedLevels = 15;

    /// <summary>
    /// The order is tied to iSearchType, which takes the dropdown's value directly: 0 is material,
    /// 1 is product.
    /// </summary>
    private static readonly string[] SearchTypeKeys = ["UI.ITEM_MAKE.SEARCH_MATERIAL", "UI.ITEM_MAKE.SEARCH_PRODUCT"];

    /// <summary>0 by material, 1 by product.</summary>
    public int iSearchType { get; private set; }

    public InputField InputField_Search { get; private set; } = null!;
    public Dropdown _Dropdown_SearchType { get; private set; } = null!;
    public Node SearchItemContent { get; private set; } = null!;
    public List<ListItem_ItemMakeSearch> SearchRows { get; } = [];
    public SimpleVerticalCoolManager _SimpleVerticalCoolManager { get; private set; } = null!;

    public void ChangeDropdown_SearchType() => iSearchType = _Dropdown_SearchType.Value;

    /// <summary>
    /// Serves both the search button and the field's submit. An empty field only closes the bubble.
    /// </summary>
    public void ClickItemNameCheck()
    {
        _NameCheckCon.Active = false;
        if (InputField_Search.Text.Length > 0)
            ItemSearch(InputField_Search.Text);
    }

    public void ItemSearch(string strName)
    {
        if (Recipes.GetMaterialItemInfo(iSearchType, strName) is { } item)
        {
            _NameCheckCon.Active = false;
            SetMaterialOrMakeItemList(iSearchType, item.iItem_Index);
        }
        else
            SetListItemSearch(strName);
    }

    /// <summary>
    /// Offers the names that match the text. With no match it returns before touching the bubble or
    /// its rows.
    /// </summary>
    public void SetListItemSearch(string strName)
    {
        var names = Recipes.GetSearchItemName(iSearchType, strName);
        if (names.Count == 0)
            return;
        _NameCheckCon.Active = true;
        // Rows are reused: all are hidden, only missing ones are created, and SetName shows those
        // needed. With 8 rows and 3 names, 3 are shown and 5 stay hidden.
        foreach (var row in SearchRows)
            row.SetActive(false);
        while (SearchRows.Count < names.Count)
            SearchRows.Add(Create<ListItem_ItemMakeSearch>(SearchItemContent));
        foreach (var (i, name) in names.Index())
            SearchRows[i].SetName(name);
    }

    /// <summary>Lists every recipe that uses a material (0) or makes a product (1), whatever the tab.</summary>
    public void SetMaterialOrMakeItemList(int iSearchType, int iMaterialOrMakeItemIndex)
    {
        // The results go into the list that the tabs also use, so its old entries and selection
        // mark are cleared first; otherwise the results would be added to them.
        var list = _ItemMakeTargetListCon;
        list._dic_TargetItem.Clear();
        list._List_MakePossible.Clear();
        list.SelectMarkOnOff(false, 0, null);
        var listed = new List<_TextData_ItemMakeInfo>();
        // Products are stored by item and level, so levels 0 to 14 are looked up one by one and
        // OfType drops those without a recipe. Any other search type finds nothing.
        IEnumerable<_TextData_ItemMakeInfo> found = iSearchType switch
        {
            1 => Enumerable
                .Range(0, SearchedLevels)
                .Select(level =>
                    Recipes.m_dicTextData_ItemMakeIndexInfo.GetValueOrDefault((iMaterialOrMakeItemIndex, level))
                )
                .OfType<_TextData_ItemMakeInfo>(),
            0 => Recipes.m_dicTextData_MaterialItemList.GetValueOrDefault(iMaterialOrMakeItemIndex) ?? [],
            _ => [],
        };
        foreach (var recipe in found)
        {
            // Both checks keep a recipe from being entered twice if the source names it more than
            // once.
            if (IsMakeable(recipe) && !list._List_MakePossible.Contains(recipe.iItemMake_Index))
                list._List_MakePossible.Add(recipe.iItemMake_Index);
            if (!listed.Contains(recipe))
                listed.Add(recipe);
        }
        SortItemList(listed);
        list.SetMakeItemList();
        // The selection mark is gone, so the panel must not go on showing the recipe chosen
        // before.
        RightConInit();
    }

    /// <summary>
    /// Reloads the list, then starts the cooldown, whose view is stretched over the refresh button.
    /// </summary>
    public void ClickRefreshFavoriteList()
    {
        SetMakeItemList();
        _SimpleVerticalCoolManager.CoolStart();
    }

    private Node SearchRow()
    {
        var node = Kit.Column(
                Kit.Row(
                        Kit.Dropdown(out var type, SearchTypeKeys, _ => ChangeDropdown_SearchType()).Width(220),
                        Kit.Field(out var field, "UI.ITEM_MAKE.SEARCH_HINT", 20).Grow(),
                        Kit.Button("UI.ITEM_MAKE.SEARCH", ClickItemNameCheck),
                        Kit.Stack(
                            Kit.IconButton("Icon_Refresh", ClickRefreshFavoriteList),
                            Kit.View(out SimpleVerticalCoolManager cool).Stretch()
                        )
                    )
                    .Gap(Theme.Unit),
                Kit.Bubble(Kit.Scroll(Kit.Column().Gap(Theme.Unit).Ref(out var content)).Height(240))
                    .Solid()
                    .Hidden()
                    .Ref(out var names)
            )
            .Gap(Theme.Unit)
            .Hidden();
        (_Dropdown_SearchType, InputField_Search, SearchItemContent, _SimpleVerticalCoolManager) = (
            type,
            field,
            content,
            cool
        );
        // The bubble sits inside the returned node, so it is kept here for Build to assign to
        // _NameCheckCon.
        _NameCheckPanel = names;
        field.Submitted += _ => ClickItemNameCheck();
        return node;
    }

    private Node _NameCheckPanel = null!;
}

/// <summary>A name that the search matched; a tap lists its recipes.</summary>
public sealed class ListItem_ItemMakeSearch : View
{
    private Label _name = null!;

    public Label Text_Name => _name;

    public void SetName(string name)
    {
        SetActive(true);
        _name.Text = name;
    }

    /// <summary>
    /// Does nothing unless the crafting window is open, since the search writes into that window's
    /// list.
    /// </summary>
    public void ClickButtonName() =>
        (Windows.ItemMakeUIContainer is { IsOpen: true } crafting ? crafting : null)?.ItemSearch(_name.Text);

    protected override Node Build() =>
        Kit.ListRow(Kit.Text(out _name, Theme.Body).OneLine().Grow()).Height(64).OnClick(ClickButtonName);
}
