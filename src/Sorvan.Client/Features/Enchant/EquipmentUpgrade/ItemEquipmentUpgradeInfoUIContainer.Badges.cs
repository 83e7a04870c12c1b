namespace Sorvan.Client;

// The red dots of the window. Which recipes can be made now is the hub's one computation (GameMain.UpgradeBadges),
// which the menu's dot also shows; the window lights its tabs, type rows, grades and recipe rows from it.
public sealed partial class ItemEquipmentUpgradeInfoUIContainer
{
    /// <summary>Every recipe that can be made now, by the item it makes.</summary>
    public OrderedDictionary<int, _TextData_ItemInfo> dic_BadgeAllItem => Hub.dic_BadgeAllItem;

    public OrderedDictionary<int, _TextData_ItemInfo> dic_BadgeDetailItem => Hub.dic_BadgeDetailItem;

    public OrderedDictionary<int, _TextData_EquipmentUpgradeInfo> dic_Coin => Hub.dic_Coin;

    /// <summary>Tests every recipe again and lights the dots from nothing.</summary>
    public void CreateAllItemBadge()
    {
        foreach (var tab in _tabs.Tabs)
            tab.Badge.Active = false;
        foreach (var row in ListItem_Type)
            row.Badge.Active = false;
        foreach (var badge in Image_Badge_Rank)
            badge.Active = false;
        Hub.CreateAllItemBadge();
        foreach (var made in dic_BadgeAllItem.Values)
            Light(made);
        EquipmentUpgradeListUIContainer.BadgeListItem();
    }

    /// <summary>After the coins changed: the recipes that waited for them.</summary>
    public void CreateCoinBadge() => Hub.CreateCoinBadge();

    /// <summary>After one item changed: the recipes in which it could be the second piece.</summary>
    public void CreateItemBadge(int _iItemIndex) => Hub.CreateItemBadge(_iItemIndex);

    /// <summary>Lights what the last check found; the hub calls it after each of its checks.</summary>
    public void BadgeDetailItemSet()
    {
        foreach (var made in dic_BadgeDetailItem.Values)
            Light(made);
        EquipmentUpgradeListUIContainer.BadgeListItem();
    }

    /// <summary>Lights the tab of a result, its type row if the tab is in front, and its grade if the row is too.</summary>
    private void Light(_TextData_ItemInfo made)
    {
        var tab = EquipmentUpgradeKinds.GetItemType(made.iItem_DetailType);
        if (tab < 0 || tab >= _tabs.Tabs.Count)
            return;
        _tabs[tab].Badge.Active = true;
        if (tab != (int)enum_Tab)
            return;
        var row = EquipmentUpgradeKinds.GetItemDetailChange(made.iItem_DetailType);
        ListItem_Type[row].Badge.Active = true;
        if (row != iNowType)
            return;
        Image_Badge_Rank[0].Active = true;
        var grade = made.iItem_ItemRank - 2;
        if (grade is >= 1 and <= 3)
            Image_Badge_Rank[grade].Active = true;
    }
}
