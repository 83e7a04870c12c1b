namespace Sorvan.Data;

/// <summary>How an item is handled: worn, used up, or only carried.</summary>
public enum ItemUseClass
{
    Equipment = 0,
    Usable = 1,
    Miscellaneous = 3,
}

/// <summary>The jobs that may use an item.</summary>
[Flags]
public enum ItemJob
{
    SwordsMan = 1,
    Archer = 2,
    Magician = 4,
    Monk = 8,
    Gunner = 16,
    Fighter = 32,
    All = 63,
}

/// <summary>The ways in which an item may leave the bag.</summary>
[Flags]
public enum ItemDeal
{
    SellToNpc = 1,
    Exchange = 2,
    Warehouse = 4,
    Delete = 8,
    ExchangeWorld = 16,
}

/// <summary>The ways in which an item is come by.</summary>
[Flags]
public enum ItemGetType
{
    NpcDrop = 1,
    ItemMake = 2,
    EquipGacha = 4,
    AccGacha = 8,
    MapeGacha = 16,
    EquipmenUpgrade = 32,
}

/// <summary>What an item yields when it is decomposed.</summary>
public enum ItemDecompType
{
    None = 0,
    SoulFire = 1,
    Mapea = 2,
    FiveElements = 3,
}

/// <summary>The tab of the enhancement window that handles an item.</summary>
public enum UpgradeItemTabType
{
    NONE = 0,
    TYPE_EQUIP = 1,
    TYPE_HORSE = 2,
    TYPE_CASH = 3,
}

/// <summary>Who is searching the item names.</summary>
public enum ENUM_SEARCH_TYPE
{
    Default = 0,
    Exchange_Search = 1,
    Exchange_Price = 2,
}
