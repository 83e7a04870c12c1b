namespace Sorvan.Client;

/// <summary>The main tabs of the crafting window; also the tab a recipe is listed under.</summary>
public enum MainTab
{
    Weapon = 0,
    Armor = 1,
    Accessories = 2,
    Etc = 3,
    Event = 4,

    /// <summary>Favourites and search.</summary>
    HotList = 5,
    Mapae = 6,
}

/// <summary>
/// The crafting window. The left side lists the recipes of a tab, a detail tab and a job, those that can be made now
/// first; the right side shows the chosen recipe's product, materials, count and coins, and the bar that runs before
/// each request.
/// </summary>
public sealed partial class ItemMakeUIContainer : Window
{
    private const int JobCount = 6;

    public MainTab MainTab { get; private set; }

    /// <summary>The place of the detail tab in its main tab's list.</summary>
    public int DetailTab { get; private set; }

    /// <summary>0 every job, else one job.</summary>
    public int SelectedJob { get; private set; }

    public int TargetIDX { get; private set; }
    public int TargetItemIDX { get; private set; }
    public ListItem_MakeItem? TargetListItemObj { get; private set; }

    /// <summary>Main tab to its detail-tab values, ascending.</summary>
    public Dictionary<int, List<int>> _Dic_ItemMakeDetail { get; } = [];

    public bool bTest { get; set; }
    private bool _bFirstSetting;

    private static TextData_ItemMakeInfo Recipes => Tables.Get<TextData_ItemMakeInfo>();

    public void Open(bool bBgmOn)
    {
        SetActive(true);
        ItemMakeDetailView.Close();
        ItemMakeResultContainer.SetActive(false);
        if (!_bFirstSetting)
        {
            _jobs.Options = [.. JobKeys.Select(key => Localized(key))];
            _bFirstSetting = true;
        }
        Windows.MainUIContainer.LendTopUI(TitleContainer);
        StopBar();
        _Text_Limited.Node.Active = false;
        _Dic_ItemMakeDetail.Clear();
        _Dic_MaterialItem.Clear();
        foreach (var recipe in Recipes.m_dicTextData_ItemMakeInfo.Values)
        {
            if (!_Dic_ItemMakeDetail.TryGetValue(recipe.iItemMake_Tab, out var details))
                _Dic_ItemMakeDetail[recipe.iItemMake_Tab] = details = [];
            if (!details.Contains(recipe.iItemMake_DetailTab))
                details.Add(recipe.iItemMake_DetailTab);
        }
        foreach (var details in _Dic_ItemMakeDetail.Values)
            details.Sort();

        SetMakingBg(false);
        TargetIDX = 0;
        ClickMainTab(0);
        if (!bTest)
            SelectedJob = (int)Hub.myPC.job;
        if (_jobs.Value != SelectedJob)
            _jobs.Value = SelectedJob;
        foreach (var panel in SidePanels)
            if (!Windows.EscapeController.UIList_Floor2.Contains(panel))
                Windows.EscapeController.UIList_Floor2.Add(panel);
        Windows.ItemMakePossibleUIContainer.GoMake();
    }

    public override void Close()
    {
        StopBar();
        Windows.MainUIContainer.TakeBackTopUI();
        _making.Active = false;
        ItemMakeDetailView.Close();
        ItemMakeResultContainer.SetActive(false);
        ItemMakeMaterialListViewContainer.Close();
        foreach (var panel in SidePanels)
            Windows.EscapeController.UIList_Floor2.Remove(panel);
        _Dic_ItemMakeDetail.Clear();
        _Dic_MaterialItem.Clear();
        base.Close();
    }

    public MainTab GetMainTab() => MainTab;

    public void ClickMainTab(int iTab)
    {
        GoMainTab(iTab);
        ClickDetailTab(0);
    }

    public void GoMainTab(int iTab)
    {
        MainTab = (MainTab)iTab;
        _tabs.Selected = iTab;
        SetDetailTab();
    }

    public void SetDetailTab()
    {
        foreach (var tab in _details.Tabs)
            tab.Node.Active = false;
        (_SearchingCon.Active, _NameCheckCon.Active, _jobRow.Active) = (false, false, false);
        if (MainTab == MainTab.HotList)
            _SearchingCon.Active = true;
        else if (MainTab == MainTab.Event)
            Text_MakeJop.Text = "";
        else
        {
            _jobRow.Active = true;
            Text_MakeJop.Text = Localized("UI.ITEM_MAKE.JOB");
        }

        if (_Dic_ItemMakeDetail.TryGetValue((int)MainTab, out var details))
            for (var i = 0; i < details.Count && i < _details.Tabs.Count; i++)
            {
                _details[i].Node.Active = true;
                _details[i].Label.Text = Localized($"SYSTEM.ITEM_MAKE.MAINTAP_{(int)MainTab}.DETAILTAB_{i}");
            }
        else if (MainTab == MainTab.HotList)
        {
            _details[0].Node.Active = true;
            _details[0].Label.Text = Localized("SYSTEM.ITEM_MAKE.MAINTAP_5");
        }
    }

    public void ClickDetailTab(int iTab)
    {
        DetailTab = iTab;
        _details.Selected = iTab;
        SetMakeItemList();
    }

    public void ChangeJob()
    {
        SelectedJob = _jobs.Value;
        SetMakeItemList();
    }

    /// <summary>Lists the current tab's recipes, or the favourites; what can be made now comes first.</summary>
    public void SetMakeItemList()
    {
        var list = _ItemMakeTargetListCon;
        list._dic_TargetItem.Clear();
        list._List_MakePossible.Clear();
        list.SelectMarkOnOff(false, 0, null);
        var listed = new List<_TextData_ItemMakeInfo>();
        if (MainTab == MainTab.HotList)
            foreach (var index in Hub._list_MakeItemHotList)
            {
                if (!Recipes.m_dicTextData_ItemMakeInfo.TryGetValue(index, out var recipe))
                    continue;
                if (IsMakeable(recipe))
                    list._List_MakePossible.Add(recipe.iItemMake_Index);
                listed.Add(recipe);
            }
        else
            foreach (var recipe in Recipes.m_dicTextData_ItemMakeInfo.Values)
            {
                if (
                    Tables.Items.Find(recipe.iItemInfo_Index) is not { } product
                    || !_Dic_ItemMakeDetail.TryGetValue((int)MainTab, out var details)
                    || !details.Contains(recipe.iItemMake_DetailTab)
                    || recipe.iItemMake_Tab != (int)MainTab
                    || DetailTab >= details.Count
                    || details[DetailTab] != recipe.iItemMake_DetailTab
                    || !PassesJob(product, SelectedJob)
                )
                    continue;
                if (IsMakeable(recipe))
                    list._List_MakePossible.Add(recipe.iItemMake_Index);
                listed.Add(recipe);
            }

        SortItemList(listed);
        list.SetMakeItemList();
        RightConInit();
    }

    /// <summary>After a craft: the list again with fresh counts, the same recipe chosen, and scrolled to it.</summary>
    public void UIReset()
    {
        SetMakeItemList();
        ClickMakeItem(TargetIDX, TargetListItemObj);
        _ItemMakeTargetListCon.ResetLine(TargetIDX, _ItemMakeTargetListCon._List_MakePossible.Contains(TargetIDX));
    }

    /// <summary>Shows the recipe that makes an item at a level, from another window or a material.</summary>
    public void ClickGoMake(int iItemIndex, int i32Up)
    {
        if (
            Tables.Items.Find(iItemIndex) is null
            || !Recipes.m_dicTextData_ItemMakeIndexInfo.TryGetValue((iItemIndex, i32Up), out var recipe)
        )
            return;
        GoMainTab(recipe.iItemMake_Tab);
        SelectedJob = 0;
        _jobs.SetSilently(0);
        ClickDetailTab(recipe.iItemMake_DetailTab);
        var row = _ItemMakeTargetListCon.Rows.FirstOrDefault(row => row.Node.Active && row.ItemIDX == iItemIndex);
        if (row is not null)
            ClickMakeItem(recipe.iItemMake_Index, row);
        UIReset();
    }

    /// <summary>What of an alternative the bags hold that crafting may spend.</summary>
    public static int HeldCount(int itemIndex, int up)
    {
        if (Tables.Items.Find(itemIndex) is not { } info)
            return 0;
        if (info.IsEquipment)
            return Hub.GetMakePossibleEquipItemCnt(itemIndex, up);
        var unique = Hub.GetMakePossibleAmountItemUnique(itemIndex);
        if (unique == 0)
            return 0;
        var store = info.iItem_DetailType == ItemDetailType.Sujib ? Hub.sujibItems : Hub.inventoryItems;
        return store.GetValueOrDefault(unique)?.qtx ?? 0;
    }

    /// <summary>Whether one can be made now: every slot by any of its alternatives, and the coins.</summary>
    public static bool IsMakeable(_TextData_ItemMakeInfo recipe)
    {
        var fitCnt = 0;
        foreach (var slot in recipe.dicItem_Material.Values)
            if (slot.Any(material => HeldCount(material.iItemIndex, material.iUp) >= material.iCnt))
                fitCnt++;
        return fitCnt == recipe.dicItem_Material.Count && Hub.money >= recipe.NeedCoin;
    }

    public static bool PassesJob(_TextData_ItemInfo product, int job) =>
        job == 0 || (job <= JobCount && ((int)product.iItem_Job & (1 << (job - 1))) != 0);

    /// <summary>What can be made first, then the rest, each in the order collected.</summary>
    private void SortItemList(List<_TextData_ItemMakeInfo> listed)
    {
        var possible = _ItemMakeTargetListCon._List_MakePossible;
        var ordered = listed
            .Where(recipe => possible.Contains(recipe.iItemMake_Index))
            .Concat(listed.Where(recipe => !possible.Contains(recipe.iItemMake_Index)));
        foreach (var (arr, recipe) in ordered.Index())
            _ItemMakeTargetListCon._dic_TargetItem[arr] = recipe;
    }

    private Node[] SidePanels =>
        [ItemMakeDetailView.Node, ItemMakeResultContainer.Node, ItemMakeMaterialListViewContainer.Node];
}
