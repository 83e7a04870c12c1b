namespace Sorvan.Client;

// Which equipment upgrades the player could make now. The menu's badge and the upgrade window's both show this.
public sealed partial class GameMain
{
    private const int LowestUpgradeGrade = 3;
    private const int HighestUpgradeGrade = 5;

    /// <summary>The recipes by tier, then by grade. The highest tier has no entry.</summary>
    private readonly OrderedDictionary<int, ILookup<int, _TextData_EquipmentUpgradeInfo>> dic_DetailEquipment = [];

    /// <summary>The items whose recipes the player can make and pay for, by item index.</summary>
    public OrderedDictionary<int, _TextData_ItemInfo> dic_BadgeAllItem { get; } = [];

    /// <summary>Those of them that were found since the last item arrived.</summary>
    public OrderedDictionary<int, _TextData_ItemInfo> dic_BadgeDetailItem { get; } = [];

    /// <summary>The recipes that at some time since the last full check lacked only coins.</summary>
    public OrderedDictionary<int, _TextData_EquipmentUpgradeInfo> dic_Coin { get; } = [];

    private static TableMap<int, _TextData_EquipmentUpgradeInfo> UpgradeRecipes =>
        Tables.Get<TextData_EquipmentUpgradeInfo>().m_dicTextData_EquipmentUpgradeInfo;

    /// <summary>How recipes class an item's detail type: 0 weapon, 1 armour, 2 accessory, 3 shield, -1 none of them.</summary>
    public int GetItemType(ItemDetailType _DetailType) => _TextData_EquipmentUpgradeInfo.ItemTypeOf(_DetailType);

    /// <summary>Whether the bag holds a recipe's main item, a fitting second item and its materials, coins aside.</summary>
    public bool GetBadgeSetting(_TextData_EquipmentUpgradeInfo _upgradeInfo)
    {
        var unlocked = inventoryItems.Values.Where(item => !item.IsLocked).ToList();
        return SetAside(row => row.iItem_Index == _upgradeInfo.iItemMainIndex)
            && SetAside(row => FitsAsSubItem(row, _upgradeInfo))
            && _upgradeInfo.dic_Matter.Values.All(group => unlocked.Any(item => Supplies(item, group)));

        bool SetAside(Func<_TextData_ItemInfo, bool> fits) =>
            unlocked.Find(item => item.Row is { } row && fits(row) && CanBeUsedUp(item, row)) is { } found
            && unlocked.Remove(found);
    }

    /// <summary>Tests every recipe again, after a change to the whole bag.</summary>
    public void CreateAllItemBadge()
    {
        dic_BadgeAllItem.Clear();
        dic_BadgeDetailItem.Clear();
        dic_Coin.Clear();
        FileRecipes(UpgradeRecipes.Values);
        if (dic_DetailEquipment.Count == 0)
            DetailDicSetting();
    }

    /// <summary>Tests the recipes in which an item that has just arrived, or come free, could be the second item.</summary>
    public void CreateItemBadge(int _iItemIndex)
    {
        dic_BadgeDetailItem.Clear();
        if (
            Tables.Items.Find(_iItemIndex) is not { } item
            || item.iItem_ItemRank is < LowestUpgradeGrade or > HighestUpgradeGrade
        )
            return;

        var tiers = dic_DetailEquipment.TryGetValue(item.iItem_Tier, out var ownTier)
            ? [ownTier]
            : dic_DetailEquipment.Values.ToList();
        FileRecipes(tiers.SelectMany(tier => tier[item.iItem_ItemRank]));
    }

    /// <summary>Tests the recipes that a change of the player's coins may have put in or out of reach.</summary>
    public void CreateCoinBadge()
    {
        foreach (
            var recipe in dic_BadgeAllItem
                .Keys.Select(made => UpgradeRecipes[made])
                .Where(recipe => money < recipe.iCoinCost)
        )
            dic_Coin.TryAdd(recipe.iItemIndex, recipe);
        foreach (var made in dic_Coin.Keys)
            dic_BadgeAllItem.Remove(made);
        FileRecipes([.. dic_Coin.Values.Where(recipe => money >= recipe.iCoinCost)]);
    }

    /// <summary>A group lists alternatives. One that starts with item 0 names no material, so any item meets it.</summary>
    private static bool Supplies(ItemLiveData item, IReadOnlyList<EquipmentUpgradeMatter> group) =>
        group[0].iMatterIndex == 0
        || group.Any(material => material.iMatterIndex == item.index && material.iMatterCount <= item.qtx);

    private bool CanBeUsedUp(ItemLiveData item, _TextData_ItemInfo row) =>
        !IsEquipItem(item.unique) && row.iItem_EquipLoc is not (ItemEquipPos.horse or ItemEquipPos.hopea);

    private bool FitsAsSubItem(_TextData_ItemInfo row, _TextData_EquipmentUpgradeInfo recipe) =>
        row.IsEquipment
        && GetItemType(row.iItem_DetailType) == recipe.iItemType
        && row.iItem_ItemRank >= LowestUpgradeGrade
        && row.iItem_ItemRank == recipe.iItemRank
        && row.iItem_Tier == recipe.iItemTier
        && (recipe.iItemSubIndex == 0 || row.iItem_Index == recipe.iItemSubIndex);

    private void DetailDicSetting()
    {
        var highestTier = UpgradeRecipes.Values.Max(recipe => (int?)recipe.iItemTier);
        for (var tier = 1; tier < highestTier; tier++)
            dic_DetailEquipment[tier] = UpgradeRecipes
                .Values.Where(recipe => recipe.iItemTier == tier)
                .ToLookup(recipe => recipe.iItemRank);
    }

    private void FileRecipes(IEnumerable<_TextData_EquipmentUpgradeInfo> recipes)
    {
        foreach (var recipe in recipes.Where(GetBadgeSetting))
        {
            if (money < recipe.iCoinCost)
                dic_Coin.TryAdd(recipe.iItemIndex, recipe);
            else if (Tables.Items.Find(recipe.iItemIndex) is { } made)
                dic_BadgeAllItem[recipe.iItemIndex] = dic_BadgeDetailItem[recipe.iItemIndex] = made;
        }

        Windows.BadgeManager[MenuIcon.Upgrade].SetActive(dic_BadgeAllItem.Count > 0);
        Windows.ItemEquipmentUpgradeInfoUIContainer?.BadgeDetailItemSet();
    }
}
