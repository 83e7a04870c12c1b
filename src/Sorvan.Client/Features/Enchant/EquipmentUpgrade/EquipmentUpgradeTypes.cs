namespace Sorvan.Client;

/// <summary>The tabs of the equipment upgrade.</summary>
public enum Enum_EquipmentUpgradeInfo_Tab
{
    Weapon = 0,
    Armor = 1,
    Accessorie = 2,
    Count = 3,
}

/// <summary>The grades that the recipe list filters by; each equals the grade it keeps.</summary>
public enum Enum_EquipmentUpgradeInfo_Rank
{
    All = 0,
    Rare = 3,
    Hero = 4,
    Legend = 5,
    Count = 6,
}

/// <summary>The slot of the make panel that the picker fills.</summary>
public enum ENUM_EquipmentUpgradeItemType
{
    MainItem = 0,
    SubItem = 1,
    MaterialItem = 2,
}

/// <summary>
/// How the equipment upgrade files a kind of item: the tab that shows it, the item type that recipes give it (a
/// shield is its own type, listed under armour) and the type row within the tab.
/// </summary>
public static class EquipmentUpgradeKinds
{
    public const int None = -1;

    /// <summary>The type rows of each tab: the text of the row and the kind of result it lists.</summary>
    public static readonly (string Key, ItemDetailType Kind)[][] TypeRows =
    [
        [
            ("SYSTEM.ITEM.SWORD", ItemDetailType.Sword),
            ("SYSTEM.ITEM.BOW", ItemDetailType.Bow),
            ("SYSTEM.ITEM.FAN", ItemDetailType.Fan),
            ("SYSTEM.ITEM.SPEAR", ItemDetailType.Spear),
            ("SYSTEM.ITEM.GUN", ItemDetailType.Gun),
            ("SYSTEM.ITEM.FIST", ItemDetailType.Claw),
        ],
        [
            ("SYSTEM.ITEM.CAP", ItemDetailType.Helmet),
            ("SYSTEM.ITEM.CHEST", ItemDetailType.Chest),
            ("SYSTEM.ITEM.LEG", ItemDetailType.Pants),
            ("SYSTEM.ITEM.SHOES", ItemDetailType.Shoes),
            ("SYSTEM.ITEM.SHIELD", ItemDetailType.Shield),
        ],
        [
            ("SYSTEM.ITEM.NECKLACE", ItemDetailType.Necklace),
            ("SYSTEM.ITEM.BRACELET", ItemDetailType.Bracelet),
            ("SYSTEM.ITEM.CASH_RING", ItemDetailType.Ring),
        ],
    ];

    public const int MostTypeRows = 6;

    /// <summary>The tab that lists a kind of item.</summary>
    public static int GetItemType(ItemDetailType kind)
    {
        var type = GetEquipmentItemType(kind);
        return type == ShieldType ? (int)Enum_EquipmentUpgradeInfo_Tab.Armor : type;
    }

    /// <summary>The item type of a recipe: 0 weapon, 1 armour, 2 accessory, 3 shield.</summary>
    public static int GetEquipmentItemType(ItemDetailType kind) => _TextData_EquipmentUpgradeInfo.ItemTypeOf(kind);

    /// <summary>The type row of a kind within its tab; 0 for a kind that no row lists.</summary>
    public static int GetItemDetailChange(ItemDetailType kind)
    {
        foreach (var rows in TypeRows)
            for (var row = 0; row < rows.Length; row++)
                if (rows[row].Kind == kind)
                    return row;
        return 0;
    }

    /// <summary>The kind of result that a row of a tab lists; 0 for a row outside the tab.</summary>
    public static int GetNowType(int tab, int row) =>
        tab >= 0 && tab < TypeRows.Length && row >= 0 && row < TypeRows[tab].Length ? (int)TypeRows[tab][row].Kind : 0;

    public const int ShieldType = 3;

    public static int LevelsLost(int rank) => _TextData_EquipmentUpgradeInfo.LevelsLost(rank);

    /// <summary>A jewel slot of the item is open and its potential engraved.</summary>
    public static bool HasPotential(ItemLiveData item) =>
        item.bEngraved && item.MetallurgySlot.Any(slot => slot.byOpen != 0);
}

/// <summary>What the make panel hands to the attempt scene.</summary>
public sealed class EquipmentUpgradeData
{
    public EquipmentUpgradeData() { }

    public EquipmentUpgradeData(
        _TextData_EquipmentUpgradeInfo upgradeInfo,
        ulong mainUnique,
        ulong subUnique,
        List<ulong> matterUnique,
        List<int> matterIndex
    )
    {
        (this.upgradeInfo, iMainUnique, iSubUnique) = (upgradeInfo, mainUnique, subUnique);
        (iMatterUnique, iReplaceMatterIndex, bMatterCheck) = ([.. matterUnique], [.. matterIndex], true);
    }

    public _TextData_EquipmentUpgradeInfo? upgradeInfo { get; }
    public ulong iMainUnique { get; }
    public ulong iSubUnique { get; }
    public ulong[] iMatterUnique { get; } = [];
    public int[] iReplaceMatterIndex { get; } = [];
    public bool bMatterCheck { get; set; }
}

/// <summary>One candidate of the picker: an owned item, or only a table entry for one that the player lacks.</summary>
public sealed class EquipmentUpgradeItemData
{
    public ulong keyUnique { get; private set; }

    /// <summary>The count needed, for a material that the player lacks.</summary>
    public int iCount { get; set; }

    public ItemLiveData? liveData { get; private set; }
    public _TextData_ItemInfo? data_ItemInfo { get; private set; }

    public int Index => data_ItemInfo?.iItem_Index ?? 0;

    public void SetData(ulong unique)
    {
        keyUnique = unique;
        liveData = Hub.inventoryItems.GetValueOrDefault(unique);
        data_ItemInfo = liveData?.Row;
    }

    public void SetData(int index)
    {
        (keyUnique, liveData) = (0, null);
        data_ItemInfo = Tables.Items.Find(index);
    }

    public void Release() => (keyUnique, iCount, liveData, data_ItemInfo) = (0, 0, null, null);
}
