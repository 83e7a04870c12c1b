namespace Sorvan.Client;

// The picker beside the make panel: what may go into the slot that it is open for. Owned pieces come first, then,
// greyed, those of the recipe's list that the player lacks; a material slot lists the alternatives of its group.
public sealed partial class EquipmentUpgradeMakeUIContainer
{
    /// <summary>The candidates on show, keyed 0, 1, 2 ... in the order shown.</summary>
    public OrderedDictionary<int, EquipmentUpgradeItemData> m_EquipItemDatasDic { get; private set; } = [];

    /// <summary>The item indexes among the candidates, which the recipe's list does not repeat.</summary>
    public List<int> List_DropCheckList { get; } = [];

    public ListItem_EquipmentUpgradeList Select_ListItem_MatterItem { get; private set; } = null!;

    /// <summary>The second pieces that the recipe display counts.</summary>
    public OrderedDictionary<int, EquipmentUpgradeItemData> dic_GetItem { get; } = [];

    private readonly OrderedDictionary<int, EquipmentUpgradeItemData> _dic_Return = [];
    private readonly OrderedDictionary<int, EquipmentUpgradeItemData> _dic_Check = [];
    private readonly List<EquipmentUpgradeItemData> _pool = [];

    /// <summary>Opens the picker for a slot: 0 the main piece, 1 the second, 2 a material.</summary>
    public void SubItemInvenCheck(int _iCheck, ListItem_EquipmentUpgradeList SelectItem)
    {
        if (upgradeInfo is not { } recipe)
            return;
        iEquipmentUpgrade_MaterialItemType = (ENUM_EquipmentUpgradeItemType)_iCheck;
        SubItemListCon.Active = true;
        Window?.ItemEquipmentUpgradeGetList.Close();
        ReleaseEUItemDataPool(m_EquipItemDatasDic);
        List_DropCheckList.Clear();
        ClearPickerRows();

        if (iEquipmentUpgrade_MaterialItemType == ENUM_EquipmentUpgradeItemType.MaterialItem)
        {
            Select_ListItem_MatterItem = SelectItem;
            m_EquipItemDatasDic = GetDicMaterial(recipe);
        }
        else
        {
            m_EquipItemDatasDic = [];
            GetDicInvenList(m_EquipItemDatasDic, recipe, _iCheck);
            DropItemSelectList(recipe);
        }

        MarkSlot(
            iEquipmentUpgrade_MaterialItemType switch
            {
                ENUM_EquipmentUpgradeItemType.MaterialItem => Select_ListItem_MatterItem,
                ENUM_EquipmentUpgradeItemType.SubItem => ListItem_SubItem,
                _ => ListItem_MainItem,
            }
        );
        if (iEquipmentUpgrade_MaterialItemType != ENUM_EquipmentUpgradeItemType.MaterialItem)
        {
            GetDicInvenList(_dic_Check, recipe, _iCheck);
            var slot =
                iEquipmentUpgrade_MaterialItemType == ENUM_EquipmentUpgradeItemType.SubItem
                    ? ListItem_SubItem
                    : ListItem_MainItem;
            if (_dic_Check.Count > 0)
                slot.ItemActiveCheck.Active = false;
        }

        _picker.Show(Enumerable.Range(0, m_EquipItemDatasDic.Count));
    }

    /// <summary>
    /// The owned equipment that may serve a recipe as its main piece (0) or its second piece (1): free of every set,
    /// of the recipe's kind, grade and tier, neither a mount nor a tag, and unlocked. Only the second piece is bound
    /// to the recipe's second item, when it names one; the main piece is bound to its own item.
    /// </summary>
    public void GetDicInvenList(
        OrderedDictionary<int, EquipmentUpgradeItemData> found,
        _TextData_EquipmentUpgradeInfo _upgradeInfo,
        int _iCheck
    )
    {
        ReleaseEUItemDataPool(found);
        var recipe = _upgradeInfo;
        foreach (var item in Hub.inventoryItems.Values)
        {
            if (item.Row is not { } row || Hub.IsEquipItem(item.unique))
                continue;
            var fits =
                ((int)enum_Tab == recipe.iItemType || recipe.iItemType == EquipmentUpgradeKinds.ShieldType)
                && row.iItem_ItemRank >= 3
                && row.iItem_ItemRank == recipe.iItemRank
                && row.iItem_Tier == recipe.iItemTier
                && (
                    _iCheck != (int)ENUM_EquipmentUpgradeItemType.SubItem
                    || recipe.iItemSubIndex == 0
                    || recipe.iItemSubIndex == item.index
                )
                && EquipmentUpgradeKinds.GetEquipmentItemType(row.iItem_DetailType) == recipe.iItemType
                && (_iCheck != (int)ENUM_EquipmentUpgradeItemType.MainItem || item.index == recipe.iItemMainIndex)
                && row.IsEquipment
                && row.iItem_EquipLoc is not (ItemEquipPos.horse or ItemEquipPos.hopea)
                && !item.IsLocked;
            if (!fits)
                continue;
            var record = GetEquipmentUpgradeItemData();
            record.SetData(item.unique);
            found[found.Count] = record;
            if (ReferenceEquals(found, m_EquipItemDatasDic))
                List_DropCheckList.Add(item.index);
        }
    }

    /// <summary>The alternatives of the group of the slot being filled, owned or not.</summary>
    public OrderedDictionary<int, EquipmentUpgradeItemData> GetDicMaterial(_TextData_EquipmentUpgradeInfo _upgradeInfo)
    {
        ReleaseEUItemDataPool(_dic_Return);
        var place = Array.IndexOf(ListItem_MatterItem, Select_ListItem_MatterItem);
        if (_upgradeInfo.dic_Matter.GetValueOrDefault(Math.Max(place, 0)) is not { } group)
            return _dic_Return;
        for (var j = 0; j < group.Count; j++)
        {
            var alternative = group[j];
            var unique = Hub.GetItemUnique(alternative.iMatterIndex);
            if (unique != 0 && Hub.inventoryItems.ContainsKey(unique))
            {
                var record = GetEquipmentUpgradeItemData();
                record.SetData(unique);
                _dic_Return[j] = record;
                List_DropCheckList.Add(alternative.iMatterIndex);
            }
            else if (alternative.iMatterIndex != 0)
            {
                var record = GetEquipmentUpgradeItemData();
                record.SetData(alternative.iMatterIndex);
                record.iCount = alternative.iMatterCount;
                _dic_Return[j] = record;
                List_DropCheckList.Add(alternative.iMatterIndex);
            }
        }
        return _dic_Return;
    }

    /// <summary>Adds, greyed, the pieces of the recipe's list that are not among the candidates.</summary>
    public void DropItemSelectList(_TextData_EquipmentUpgradeInfo recipe)
    {
        if (
            !Tables
                .Get<TextData_DropListInfo>()
                .m_dicTextData_DropListInfo.TryGetValue(recipe.iItemDropIndex, out var drops)
        )
            return;
        foreach (var index in drops.list_DropItemID)
        {
            if (List_DropCheckList.Contains(index))
                continue;
            if (
                iEquipmentUpgrade_MaterialItemType == ENUM_EquipmentUpgradeItemType.MainItem
                && index != recipe.iItemMainIndex
            )
                continue;
            var record = GetEquipmentUpgradeItemData();
            record.SetData(index);
            m_EquipItemDatasDic[m_EquipItemDatasDic.Count] = record;
        }
    }

    public EquipmentUpgradeItemData GetEquipmentUpgradeItemData()
    {
        if (_pool.Count == 0)
            return new EquipmentUpgradeItemData();
        var record = _pool[^1];
        _pool.RemoveAt(_pool.Count - 1);
        return record;
    }

    public void ReleaseEUItemDataPool(OrderedDictionary<int, EquipmentUpgradeItemData> map)
    {
        foreach (var record in map.Values)
        {
            record.Release();
            _pool.Add(record);
        }
        map.Clear();
    }

    /// <summary>Clears the labels of the candidates named for the slot that the picker is open for.</summary>
    public void SelectTextReset()
    {
        foreach (var row in _picker.Rows)
            if (row.iMainSubCheck == (int)iEquipmentUpgrade_MaterialItemType)
                row.SelectTextControll(false, 0, 0, 0);
    }

    /// <summary>The obtain list takes the picker's place.</summary>
    public void ItemGetConOpen() => SubItemListCon.Active = false;

    /// <summary>Fills a candidate's row. A piece already chosen for the other slot is greyed and named.</summary>
    private void FillCandidate(ListItem_EquipmentUpgradeList row, int key)
    {
        row.Role = EquipmentUpgradeRowRole.Candidate;
        row.Selection.Active = false;
        if (key < 0 || key >= m_EquipItemDatasDic.Count || !m_EquipItemDatasDic.TryGetValue(key, out var record))
        {
            row.SetListItem(0, 0, false, 0);
            row.SelectTextControll(false, 0, 0, 0);
            return;
        }

        var kind = iEquipmentUpgrade_MaterialItemType;
        var isMaterial = kind == ENUM_EquipmentUpgradeItemType.MaterialItem;
        var needed = isMaterial ? NeededAt(key) : 0;
        if (record.keyUnique != 0)
        {
            row.SetListItem(record.Index, needed, isMaterial, record.keyUnique);
            row.iCheck = (int)kind;
            row.ItemActiveCheck.Active = false;
            var takenAs =
                record.keyUnique == iMainUnique ? ENUM_EquipmentUpgradeItemType.MainItem
                : record.keyUnique == iSubUnique ? ENUM_EquipmentUpgradeItemType.SubItem
                : (ENUM_EquipmentUpgradeItemType?)null;
            if (takenAs is null)
                row.SelectTextControll(false, 0, 0, 0);
            else
            {
                row.ItemActiveCheck.Active = takenAs != kind;
                row.SelectTextControll(true, iMainUnique, iSubUnique, iMaterialUnique);
            }
        }
        else
        {
            row.SetListItem(record.Index, isMaterial ? record.iCount : 0, isMaterial, 0);
            row.ItemActiveCheck.Active = true;
            row.SelectTextControll(false, 0, 0, 0);
        }
        row.Selection.Active = CurrentChoice != 0 && row.iUnipue == CurrentChoice;
        row.SetActive(true);
    }

    private ulong CurrentChoice =>
        iEquipmentUpgrade_MaterialItemType switch
        {
            ENUM_EquipmentUpgradeItemType.MaterialItem => iMaterialUnique,
            ENUM_EquipmentUpgradeItemType.SubItem => iSubUnique,
            _ => iMainUnique,
        };

    /// <summary>The count that the alternative at this place of the slot's group needs.</summary>
    private int NeededAt(int place)
    {
        if (upgradeInfo is not { } recipe)
            return 0;
        var shown = Select_ListItem_MatterItem.iItemIndex;
        foreach (var group in recipe.dic_Matter.Values)
            if (group.Count > place && group.Any(alternative => alternative.iMatterIndex == shown))
                return group[place].iMatterCount;
        return 0;
    }

    /// <summary>The frame moves to the candidate that holds the choice; the others let it go.</summary>
    private void MarkCandidate(ListItem_EquipmentUpgradeList? chosen)
    {
        foreach (var row in _picker.Rows)
            row.Selection.Active = chosen is not null && row == chosen;
    }

    private void ClearPickerRows()
    {
        foreach (var row in _picker.Rows)
        {
            row.SetListItem(0, 0, false, 0);
            row.SelectTextControll(false, 0, 0, 0);
            row.Selection.Active = false;
        }
    }
}
