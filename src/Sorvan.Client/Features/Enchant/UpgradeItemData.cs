namespace Sorvan.Client;

/// <summary>The main tab of the enchanting window.</summary>
public enum UpgradeTabType
{
    TYPE_COMMON = 0,
    TYPE_MULTI = 1,
    TYPE_DOWN = 2,
}

/// <summary>How an item's cell in the enchanting lists is drawn.</summary>
public enum SelectDataAction
{
    None = 0,
    Select = 1,
    FirstSelect = 2,
    SelectAble = 3,
    SelectDisable = 4,
}

/// <summary>The outcome shown on a chosen item of the multi tab.</summary>
public enum Upgrade_State_Type
{
    Destory = 0,
    Down1 = 1,
    Down2 = 2,
    Down3 = 3,
    Initial = 4,
    Fail = 5,
    Success = 6,
}

/// <summary>What the multi tab's main button does.</summary>
public enum Upgrade_Action_Type
{
    Idle_Start = 0,
    Idle_Cancle = 1,
    Idle_Confirm = 2,
}

/// <summary>The family of materials of the multi tab.</summary>
public enum Upgrade_Type
{
    Normal = 0,
    Event = 1,
}

/// <summary>The kind of the items chosen in the multi tab.</summary>
public enum Upgrade_Item_Type
{
    None = 0,
    Cash = 1,
    Weapon = 2,
    Armor = 3,
    Accessorie = 4,
    Event = 5,
    Horse = 6,
}

/// <summary>The category of enchanting that an item, or a material, belongs to.</summary>
public enum UpgradeItemType
{
    NONE = 0,
    TYPE_WEAPON = 1,
    TYPE_ARMOR = 2,
    TYPE_ACCESSORIE = 3,
    TYPE_HYULGANGSEOK = 4,
    TYPE_CHEONGGANGSEOG = 5,
    TYPE_DOWN = 6,
    TYPE_COMMON = 1000,
}

/// <summary>One item of an enchanting list, shared by reference between the list and the choices made from it.</summary>
public sealed class UpgradeItemData(
    int objArrayNum,
    ulong keyUnique,
    int rank,
    int type,
    int startUpgrade,
    int maxUpgrade,
    SelectDataAction dataAction,
    int i32ItemTab,
    UpgradeItemTabType upgradeItemTabType
)
{
    public int objArrayNum { get; set; } = objArrayNum;
    public ulong keyUnique { get; } = keyUnique;
    public int rank { get; } = rank;
    public int type { get; } = type;

    /// <summary>The level as last recorded.</summary>
    public int startUpgrade { get; set; } = startUpgrade;

    /// <summary>The level at which the item has gone far enough.</summary>
    public int maxUpgrade { get; set; } = maxUpgrade;

    public SelectDataAction dataAction { get; set; } = dataAction;
    public UpgradeItemType upgradeItemType { get; } = (UpgradeItemType)i32ItemTab;
    public UpgradeItemTabType upgradeItemTabType { get; } = upgradeItemTabType;

    /// <summary>A new record for an item of the bag, at its level and one step above it.</summary>
    public static UpgradeItemData Of(
        int position,
        ItemLiveData item,
        _TextData_ItemInfo row,
        SelectDataAction action,
        UpgradeItemTabType? tab = null
    ) =>
        new(
            position,
            item.unique,
            row.iItem_ItemRank,
            0,
            item.reinforcement,
            item.reinforcement + 1,
            action,
            row.i32ItemTab,
            tab ?? row.UpgradeItemTab
        );
}

/// <summary>What a list draws of an item, looked up once; it stays readable after the item has broken.</summary>
public sealed class ItemTotalData
{
    public ItemTotalData(ulong keyUnique)
    {
        this.keyUnique = keyUnique;
        liveData = Hub.inventoryItems.GetValueOrDefault(keyUnique);
        data_ItemInfo = liveData is null ? null : Tables.Items.Find(liveData.index);
    }

    public ulong keyUnique { get; }
    public ItemLiveData? liveData { get; }
    public _TextData_ItemInfo? data_ItemInfo { get; }
}

/// <summary>The materials and charms of enchanting, and what each serves.</summary>
public static class EnchantMaterials
{
    /// <summary>The slots of the single-item panel's material buttons; the multi tab has all but the last.</summary>
    public static readonly MainItemIndex[] Slots =
    [
        MainItemIndex.Hyuncheol,
        MainItemIndex.JinHyuncheol,
        MainItemIndex.SpecialHyuncheol_Weapon,
        MainItemIndex.SpecialHyuncheol_Armor,
        MainItemIndex.SpecialHyuncheol_Accessorie,
        MainItemIndex.CheongGangseog,
        MainItemIndex.DownHyuncheol,
        MainItemIndex.HyulGangseok,
        MainItemIndex.EventHyuncheol,
        MainItemIndex.LuckyCharm,
        MainItemIndex.MapeaLuckyCharm,
        MainItemIndex.ShineLuckyCharm,
    ];

    public static readonly MainItemIndex[] Charms =
    [
        MainItemIndex.LuckyCharm,
        MainItemIndex.MapeaLuckyCharm,
        MainItemIndex.ShineLuckyCharm,
    ];

    public static bool IsCharm(MainItemIndex index) => Charms.Contains(index);

    public static bool IsSpecial(MainItemIndex index) =>
        index
            is MainItemIndex.SpecialHyuncheol_Weapon
                or MainItemIndex.SpecialHyuncheol_Armor
                or MainItemIndex.SpecialHyuncheol_Accessorie;

    /// <summary>The category of items that a material enchants.</summary>
    public static UpgradeItemType CategoryOf(MainItemIndex index) =>
        index switch
        {
            MainItemIndex.Hyuncheol or MainItemIndex.JinHyuncheol => UpgradeItemType.TYPE_COMMON,
            MainItemIndex.SpecialHyuncheol_Weapon => UpgradeItemType.TYPE_WEAPON,
            MainItemIndex.SpecialHyuncheol_Armor => UpgradeItemType.TYPE_ARMOR,
            MainItemIndex.SpecialHyuncheol_Accessorie => UpgradeItemType.TYPE_ACCESSORIE,
            MainItemIndex.CheongGangseog => UpgradeItemType.TYPE_CHEONGGANGSEOG,
            MainItemIndex.HyulGangseok => UpgradeItemType.TYPE_HYULGANGSEOK,
            _ => UpgradeItemType.NONE,
        };

    /// <summary>
    /// The stack that a material or charm is spent from. Only the ordinary bag is searched, and only unlocked stacks,
    /// since those are what the server spends and what the result takes away again.
    /// </summary>
    public static ulong StackOf(MainItemIndex index) =>
        Hub.inventoryItems.Values.FirstOrDefault(item => item.index == (int)index && !item.IsLocked)?.unique ?? 0;

    /// <summary>How many pieces of a material the bag holds, as <see cref="StackOf"/> would spend them.</summary>
    public static int CountOf(MainItemIndex index) =>
        Hub.inventoryItems.Values.Where(item => item.index == (int)index && !item.IsLocked).Sum(item => item.qtx);

    /// <summary>The chances of enchanting a piece of equipment, or a mount, at its grade and level.</summary>
    public static _TextData_ItemEnchantInfo? ItemRow(int grade, int level) =>
        Tables
            .Get<TextData_ItemEnchantInfo>()
            .m_dicTextData_ItemEnchantInfo.GetValueOrDefault(grade)
            ?.GetValueOrDefault(level);

    public static _TextData_HorseEnchantInfo? HorseRow(int grade, int level) =>
        Tables
            .Get<TextData_HorseEnchantInfo>()
            .m_dicTextData_HorseEnchantInfo.GetValueOrDefault(grade)
            ?.GetValueOrDefault(level);

    /// <summary>A stat's value is written with a percent sign when its code names a share.</summary>
    public static string StatFigure(int code, int value) =>
        (code is >= 51 and <= 99 or >= 301 and <= 399) && code != 87 ? $"{value}%" : $"{value}";

    /// <summary>A chance of the enchant tables, in ten-thousandths.</summary>
    public static string Chance(int tenThousandths) => (tenThousandths / 10000.0).AsPercent("P2");

    /// <summary>The announcement of a notable level, which the tables mark.</summary>
    public static void Announce(_TextData_ItemInfo row, int level)
    {
        var isNotable =
            row.iItem_DetailType == ItemDetailType.MaPae
                ? HorseRow(row.iItem_ItemRank, level)?.iEnchant_Broadcast == 1
                : row.iItem_DetailType != ItemDetailType.EventUpgradeItem
                    && ItemRow(row.iItem_ItemRank, level)?.iEnchant_Broadcast == 1;
        if (isNotable)
            Network.SendSystemChat(EnchantAnnouncement, row.iItem_Index, level);
    }

    private const int EnchantAnnouncement = 3;

    /// <summary>The item is gone: out of the bag, out of every set, and forgotten by the window.</summary>
    public static void Destroyed(ulong unique)
    {
        foreach (var set in Hub.equipedSet.Values)
            set.Remove(unique);
        Hub.ItemDelete(unique);
        Hub.CreateAllItemBadge();
        Windows.Existing<ItemEquipmentUpgradeInfoUIContainer>()?.CreateAllItemBadge();
        if (Windows.Existing<UpgradeUIContainer>() is { } window && window._ui64OpenItemKey == unique)
            window._ui64OpenItemKey = 0;
    }

    /// <summary>
    /// Spends pieces of a stack; what it cannot give comes from the other unlocked stacks of that material, in the
    /// bag's order, as the server takes them. A stack that runs out leaves the bag. True if the named one ran out.
    /// </summary>
    public static bool Spend(ulong unique, int pieces = 1)
    {
        if (!Hub.inventoryItems.TryGetValue(unique, out var stack))
            return false;
        var others = Hub
            .inventoryItems.Values.Where(item => item.index == stack.index && !item.IsLocked && item.unique != unique)
            .ToList();
        var rest = pieces - stack.qtx;
        var ranOut = TakeFrom(stack, pieces);
        foreach (var other in others.TakeWhile(_ => rest > 0))
        {
            var taken = Math.Min(rest, other.qtx);
            rest -= taken;
            TakeFrom(other, taken);
        }
        return ranOut;
    }

    private static bool TakeFrom(ItemLiveData stack, int pieces)
    {
        stack.qtx -= pieces;
        if (stack.qtx >= 1)
            return false;
        Hub.ItemDelete(stack.unique);
        Windows.AllItemUpdate();
        return true;
    }
}
