namespace Sorvan.Protocol;

/// <summary>What pays for a <see cref="CP_Restore"/>.</summary>
public enum Enum_RESTORE_COST_TYPE
{
    RESTORE_COST_TYPE_MONEY = 1,
    RESTORE_COST_TYPE_CASH = 2,
    RESTORE_COST_TYPE_FREE = 3,
    RESTORE_COST_TYPE_CHARGING = 4,
}

/// <summary>What <see cref="CP_ALCHEMY_ITEM"/> asks for.</summary>
public enum AlchemyRequest
{
    Open = 0,
    Reset = 1,
    Start = 2,
    FirstPick = 3,
}

/// <summary>What <see cref="CP_CHUKJI_SAVE"/> asks for.</summary>
public enum ChukjiRequest
{
    Save = 0,
    Rename = 1,
    Delete = 2,
    Reorder = 3,
}

/// <summary>
/// What <see cref="CP_Trade_Process"/> asks for. A search is cast from <see cref="ENUM_EXCHANGE_SEARCH_TYPE"/>.
/// </summary>
public enum ExchangeRequest
{
    Register = 0,
    Cancel = 1,
    Buy = 2,
    TakeProceeds = 3,

    /// <summary>Never asked: the server's word that one of the player's listings has sold.</summary>
    SoldNotice = 4,
    MyRecords = 7,
    Prices = 8,
    MyListings = 10,
    Favourites = 23,
    Relist = 60,
}

/// <summary>The kinds of <see cref="CP_Trade_Process"/> that search the listings.</summary>
public enum ENUM_EXCHANGE_SEARCH_TYPE
{
    FIRST = 20,
    UPGRADE = 21,
    ITEMINFO = 22,
    HOTLIST = 23,
    SPECIAL_TRADE_SEARCH = 24,
}
