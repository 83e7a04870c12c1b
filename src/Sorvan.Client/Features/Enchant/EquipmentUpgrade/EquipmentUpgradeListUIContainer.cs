namespace Sorvan.Client;

/// <summary>
/// The recipes of the chosen tab, type and grade: those that can be made now first, then by grade and tier, highest
/// first. A recipe's badge says that it can be made; a lock, that it cannot yet.
/// </summary>
public sealed class EquipmentUpgradeListUIContainer : RecyclingList<ListItem_EquipmentUpgradeList, int>
{
    public EquipmentUpgradeListUIContainer() => EmptyKey = "UI.EQUIPMENT_UPGRADE.EMPTY";

    /// <summary>The recipes on show, in the order shown.</summary>
    public OrderedDictionary<int, _TextData_EquipmentUpgradeInfo> dic_Sort { get; } = [];

    /// <summary>The chosen recipe; 0 for none.</summary>
    public int iSelectIndex { get; set; }

    public int iNowTab { get; private set; }
    public int iNowType { get; private set; }
    public int iNowRank { get; private set; }

    public int[] iKeyArr { get; private set; } = [];

    private static TableMap<int, _TextData_EquipmentUpgradeInfo> Recipes =>
        Tables.Get<TextData_EquipmentUpgradeInfo>().m_dicTextData_EquipmentUpgradeInfo;

    private static OrderedDictionary<int, _TextData_ItemInfo> Makeable => Hub.dic_BadgeAllItem;

    public void Open()
    {
        SetActive(true);
        Show([]);
        RestListContainer();
    }

    public void RestListContainer()
    {
        foreach (var row in Rows)
        {
            row.SetListItem(0, 0, false, 0);
            row.BadgeOnOff(false);
            row.Selection.Active = false;
            row.SetActive(false);
        }
        dic_Sort.Clear();
        iKeyArr = [];
        Show([]);
        (iSelectIndex, iNowTab, iNowType, iNowRank) = (0, 0, 0, 0);
    }

    public void Close()
    {
        RestListContainer();
        SetActive(false);
    }

    /// <summary>Lists the recipes whose result is of that kind and grade (0 for every grade).</summary>
    public void SetItemList(int _iTab, int _iType, int _iRank)
    {
        RestListContainer();
        (iNowTab, iNowType, iNowRank, iSelectIndex) = (_iTab, _iType, _iRank, 0);
        var kept = Recipes
            .Values.Where(recipe =>
                Tables.Items.Find(recipe.iItemIndex) is { } made
                && (int)made.iItem_DetailType == _iType
                && (_iRank == 0 || made.iItem_ItemRank == _iRank)
                && (
                    recipe.iItemType == _iTab
                    || (
                        _iTab == (int)Enum_EquipmentUpgradeInfo_Tab.Armor
                        && recipe.iItemType == EquipmentUpgradeKinds.ShieldType
                    )
                )
            )
            .OrderByDescending(recipe => recipe.iItemRank)
            .ThenByDescending(recipe => recipe.iItemTier)
            .ToList();
        SortEquipmentList(kept);
        Show(iKeyArr);
    }

    public void SetItemList() => SetItemList(iNowTab, iNowType, iNowRank);

    /// <summary>Re-marks the rows on show, after the window has worked out what can be made.</summary>
    public void BadgeListItem()
    {
        foreach (var row in Rows)
            row.BadgeOnOff(row.iItemIndex != 0 && Makeable.ContainsKey(row.iItemIndex));
    }

    /// <summary>Scrolls back to a recipe that can still be made and marks it; otherwise to the top.</summary>
    public void ResetLine(int i32MakeItemIndex, bool bCanMake)
    {
        foreach (var row in Rows)
            row.Selection.Active = false;
        if (!bCanMake)
        {
            SetLine(1);
            return;
        }
        var place = dic_Sort.Keys.ToList().IndexOf(i32MakeItemIndex);
        ShowItemAt(place < 0 ? dic_Sort.Count : place);
        foreach (var row in Rows)
            CurrentSelectItem(row, true);
    }

    /// <summary>After an attempt: the list is built again and the chosen recipe shown again.</summary>
    public void ResetUI()
    {
        var chosen = iSelectIndex;
        SetItemList();
        if (chosen == 0)
            return;
        Windows.ItemEquipmentUpgradeInfoUIContainer?.SetUpgradeMakeUI(chosen);
        ResetLine(chosen, Makeable.ContainsKey(chosen));
    }

    /// <summary>Marks the chosen recipe's row, and only it.</summary>
    public void CurrentSelectItem(ListItem_EquipmentUpgradeList row, bool _Select)
    {
        if (iSelectIndex == 0 || iSelectIndex != row.iItemIndex)
            return;
        row.Selection.Active = _Select;
    }

    /// <summary>Marks the chosen recipe again on every row, as the choice changes.</summary>
    public void MarkChosen()
    {
        foreach (var row in Rows)
            row.Selection.Active = iSelectIndex != 0 && row.iItemIndex == iSelectIndex;
    }

    protected override void Draw(ListItem_EquipmentUpgradeList row, int key, int index)
    {
        row.Role = EquipmentUpgradeRowRole.Recipe;
        row.SetListItem(key, 0, false, 0);
        row.BadgeOnOff(Makeable.ContainsKey(key));
        row.Selection.Active = iSelectIndex != 0 && key == iSelectIndex;
        row.SetActive(true);
    }

    protected override void DrawEmpty(ListItem_EquipmentUpgradeList row)
    {
        row.SetListItem(0, 0, false, 0);
        row.BadgeOnOff(false);
        row.Selection.Active = false;
    }

    /// <summary>What can be made now comes first; within each part the order of grade and tier holds.</summary>
    private void SortEquipmentList(List<_TextData_EquipmentUpgradeInfo> ordered)
    {
        dic_Sort.Clear();
        foreach (var recipe in ordered.Where(recipe => Makeable.ContainsKey(recipe.iItemIndex)))
            dic_Sort[recipe.iItemIndex] = recipe;
        foreach (var recipe in ordered.Where(recipe => !Makeable.ContainsKey(recipe.iItemIndex)))
            dic_Sort[recipe.iItemIndex] = recipe;
        iKeyArr = [.. dic_Sort.Keys];
    }
}
