namespace Sorvan.Protocol;

/// <summary>Puts an item on.</summary>
public sealed class CP_Equip() : SIOCPPacket(PROTOCOL.CM_EQUIP)
{
    /// <summary>Item table index.</summary>
    public int iIndex;
    public ulong u64ItemUnique;
}

/// <summary>Someone has put an item on.</summary>
public sealed class SP_Equip() : SIOCPPacket(PROTOCOL.SM_EQUIP)
{
    public uint dwFieldUnique;

    /// <summary>Item table index.</summary>
    public int iIndex;
}

/// <summary>Takes an item off.</summary>
public sealed class CP_Dequip() : SIOCPPacket(PROTOCOL.CM_DEQUIP)
{
    /// <summary>Item table index.</summary>
    public int iIndex;
    public ulong u64ItemUnique;
}

/// <summary>Someone has taken an item off.</summary>
public sealed class SP_Dequip() : SIOCPPacket(PROTOCOL.SM_DEQUIP)
{
    public uint dwFieldUnique;
    public int iIndex;
}

/// <summary>The own character has put an item on.</summary>
public sealed class SP_myEquip() : SIOCPPacket(PROTOCOL.SM_MYEQUIP)
{
    /// <summary>Equipment slot.</summary>
    public int iEquipPos;
    public BalanceInfo balanceInfo = new();

    /// <summary>The equipped item.</summary>
    public ulong u64ItemUnique;
}

/// <summary>The own character has taken an item off.</summary>
public sealed class SP_myDequip() : SIOCPPacket(PROTOCOL.SM_MYDEQUIP)
{
    public int Padding;
    public BalanceInfo balanceInfo = new();

    /// <summary>The removed item.</summary>
    public ulong u64ItemUnique;
}

/// <summary>Changes to another equipment set.</summary>
public sealed class CP_Equip_Set() : SIOCPPacket(PROTOCOL.CM_EQUIP_SET)
{
    /// <summary>Equipment set to apply.</summary>
    public int iSetNum;
}

/// <summary>The outcome of changing the equipment set.</summary>
public sealed class SP_Equip_Set() : SIOCPPacket(PROTOCOL.SM_EQUIP_SET)
{
    public int iResult;
    public BalanceInfo balanceInfo = new();
    public PC_Info _PcInfo = new();
    public int iSetNum;
    public int i32Padding;
}

/// <summary>Sorts a bag.</summary>
public sealed class CP_Item_Sort() : SIOCPPacket(PROTOCOL.CM_ITEM_SORT)
{
    /// <summary>0 for the bag, 1 for the collection bag.</summary>
    public int i32Type;
}

/// <summary>The order of a sorted bag.</summary>
public sealed class SP_Item_Sort() : SIOCPPacket(PROTOCOL.SM_ITEM_SORT)
{
    public int iResult;
    public int i32Type;
    public int iPadding;

    /// <summary>Item uniques in the new order.</summary>
    [Count(DEFINE.MAX_INVENTORY)]
    public ulong[] u64ItemUnique = [];
}

/// <summary>Throws away an item, or part of a stack.</summary>
public sealed class CP_Item_Del() : SIOCPPacket(PROTOCOL.CM_ITEM_DEL)
{
    public int iType;
    public int iItemIndex;
    public int iCount;
    public ulong u64ItemUnique;
}

/// <summary>An item has left a bag.</summary>
public sealed class SP_Item_Del() : SIOCPPacket(PROTOCOL.SM_ITEM_DEL)
{
    public int iResult;
    public int iType;
    public int iItemIndex;
    public ulong u64ItemUnique;
    public int iPadding;

    /// <summary>Only a count was removed.</summary>
    public bool bCountDel;
}

/// <summary>Locks an unlocked item, or unlocks a locked one.</summary>
public sealed class CP_Item_Lock() : SIOCPPacket(PROTOCOL.CM_ITEM_LOCK)
{
    public int iPadding;
    public ulong u64ItemUnique;
}

/// <summary>The outcome of locking or unlocking an item.</summary>
public sealed class SP_Item_Lock() : SIOCPPacket(PROTOCOL.SM_ITEM_LOCK)
{
    public int iResult;
    public ulong u64ItemUnique;
}

/// <summary>One item was gained or has changed.</summary>
public sealed class SP_Item() : SIOCPPacket(PROTOCOL.SM_ITEM)
{
    /// <summary>Kind of change.</summary>
    public int iType;
    public ItemInfo item = new();
}

/// <summary>Everything that a player wears.</summary>
public sealed class SP_AllEquip() : SIOCPPacket(PROTOCOL.SM_ALL_EQUIP)
{
    public uint uFieldUnique;
    public PC_Info _PcInfo = new();
}

/// <summary>Uses an item.</summary>
public sealed class CP_ItemUse() : SIOCPPacket(PROTOCOL.CM_ITEM_USE)
{
    public int ItemIndex;
    public ulong u64ItemUnique;
    public int ItemCount;

    /// <summary>Choice inside the item, for select boxes.</summary>
    public int ItemSelectIndex;
}

/// <summary>The outcome of using an item.</summary>
public sealed class SP_ItemUse() : SIOCPPacket(PROTOCOL.SM_ITEM_USE)
{
    public int iResult;

    /// <summary>End of the buff the item gave, in Unix seconds.</summary>
    public uint uBuffEndTimeStamp;
    public ItemInfo itemInfo = new();
}

/// <summary>Someone has used an item.</summary>
public sealed class SP_ItemUse_Appear() : SIOCPPacket(PROTOCOL.SM_ITEM_USE_APPEAR)
{
    public uint uFieldUnique;
    public int iItemID;
}

/// <summary>Moves items into or out of the warehouse.</summary>
public sealed class CP_Storage_Trade() : SIOCPPacket(PROTOCOL.CM_STORAGE_TRADE)
{
    /// <summary>Direction of the transfer.</summary>
    public int iType;

    [Count(20)]
    public ItemStorageSlot[] ItemStorageSlot = [];
}

/// <summary>The outcome of moving warehouse items.</summary>
public sealed class SP_Storage_Trade() : SIOCPPacket(PROTOCOL.SM_STORAGE_TRADE)
{
    public int iType;
    public int iResult;

    [Count(20)]
    public ItemInfo[] ItemInfo = [];
}

/// <summary>Sorts the warehouse.</summary>
public sealed class CP_Storage_Sort() : SIOCPPacket(PROTOCOL.CM_STORAGE_SORT);

/// <summary>The order of the sorted warehouse.</summary>
public sealed class SP_Storage_Sort() : SIOCPPacket(PROTOCOL.SM_STORAGE_SORT)
{
    public int iResult;

    /// <summary>Item uniques in the new order.</summary>
    [Count(DEFINE.MAX_STORAGE)]
    public ulong[] u64ItemUnique = [];
}

/// <summary>A whole bag, sent anew.</summary>
public sealed class SP_Item_Inven() : SIOCPPacket(PROTOCOL.SM_ITEM_INVEN)
{
    /// <summary>Kind of update.</summary>
    public int _IType;

    /// <summary>Up to 200 bag items.</summary>
    [Count(DEFINE.MAX_INVENTORY)]
    public ItemInfo[] ItemLiveData = [];
}

/// <summary>Asks what can be restored.</summary>
public sealed class CP_RestoreInfo() : SIOCPPacket(PROTOCOL.CM_RESTOREINFO);

/// <summary>The items and experience that can be restored.</summary>
public sealed class SP_RestoreInfo() : SIOCPPacket(PROTOCOL.SM_RESTOREINFO)
{
    public int iPadding;
    public int iFreeRestoreExpCnt;
    public int iItemRestoreExpCnt;

    [Count(5)]
    public RestoreItem[] restoreItem = [];

    [Count(5)]
    public RestoreExp[] restoreExp = [];
}

/// <summary>Buys back an item or experience lost at death.</summary>
public sealed class CP_Restore() : SIOCPPacket(PROTOCOL.CM_RESTORE)
{
    /// <summary>Item or experience.</summary>
    public int iType;

    /// <summary>Item unique, or the experience entry id.</summary>
    public ulong u64ItemUnique;
    public int iRestoreType;
    public int iPadding;
}

/// <summary>The outcome of restoring.</summary>
public sealed class SP_Restore() : SIOCPPacket(PROTOCOL.SM_RESTORE)
{
    public int iResult;
    public ulong u64ItemUnique;
    public int iType;
    public int iFreeRestoreExpCnt;
    public int iItemRestoreExpCnt;
    public int iPadding;
}

/// <summary>Buys bag slots, warehouse slots or the third equipment set.</summary>
public sealed class CP_Increace_Inventory() : SIOCPPacket(PROTOCOL.CM_INCREACEINVEN)
{
    public int iType;

    /// <summary>Slots to add.</summary>
    public int _i32Count;
}

/// <summary>The outcome of buying slots.</summary>
public sealed class SP_Increace_Inventory() : SIOCPPacket(PROTOCOL.SM_INCREACEINVEN)
{
    public int iResult;
    public int iType;

    /// <summary>Bag size after the change.</summary>
    public int iInvenCnt;
}

/// <summary>Throws away or sells many items at once.</summary>
public sealed class CP_Item_Del_Bundle() : SIOCPPacket(PROTOCOL.CM_ITEM_DEL_BUNDLE)
{
    public int iType;

    /// <summary>Items to delete from the first entry on, the rest 0.</summary>
    [Count(DEFINE.MAX_INVENTORY)]
    public ulong[] u64ItemUnique = [];
}

/// <summary>How many experience restores items have paid for.</summary>
public sealed class SP_ItemRestoreCount() : SIOCPPacket(PROTOCOL.SM_ITEMRESTORECOUNT)
{
    public int iItemRestoreExpCnt;
}

/// <summary>Stores many items at once.</summary>
public sealed class CP_Storage_Store_All_Together() : SIOCPPacket(PROTOCOL.CM_STORAGE_STORE_ALL_TOGETHER)
{
    public int i32Type;

    /// <summary>Item uniques to store.</summary>
    [Count(DEFINE.MAX_INVENTORY)]
    public ulong[] CitemStorageSlot = [];
}

/// <summary>The warehouse after storing many items.</summary>
public sealed class SP_Storage_Store_All_Together_STORAGE()
    : SIOCPPacket(PROTOCOL.SM_STORAGE_STORE_ALL_TOGETHER_STORAGE)
{
    public int i32Result;

    [Count(DEFINE.MAX_STORAGE)]
    public ItemInfo[] storage = [];
}

/// <summary>The bag's contents.</summary>
public sealed class SP_INVENTORY() : SIOCPPacket(PROTOCOL.SM_INVENTORY)
{
    /// <summary>Entries used.</summary>
    public int i32InventoryCount;

    [Count(DEFINE.MAX_INVENTORY)]
    public ItemInfo[] stInventoryData = [];
}

/// <summary>The warehouse's contents.</summary>
public sealed class SP_STORAGE() : SIOCPPacket(PROTOCOL.SM_STORAGE)
{
    /// <summary>Entries used.</summary>
    public int i32StorageCount;

    [Count(DEFINE.MAX_STORAGE)]
    public ItemInfo[] stStorageData = [];
}

/// <summary>The bag after storing many items.</summary>
public sealed class SP_Storage_Store_All_Together_INVEN() : SIOCPPacket(PROTOCOL.SM_STORAGE_STORE_ALL_TOGETHER_INVEN)
{
    public int i32Result;

    [Count(DEFINE.MAX_INVENTORY)]
    public ItemInfo[] itemInfo = [];
}

/// <summary>An equipment set was unlocked.</summary>
public sealed class SP_INCREASE_ITEMSET() : SIOCPPacket(PROTOCOL.SM_INCREASE_ITEMSET)
{
    public int i32Result;

    /// <summary>Equipment-set lock bits after the change.</summary>
    public short shEquipSetLock;
}

/// <summary>Everything that using an item has given.</summary>
public sealed class SP_ITEM_USE_RESULT_LIST() : SIOCPPacket(PROTOCOL.SM_ITEM_USE_RESULT_LIST)
{
    public int i32Result;
    public int i32Type;

    /// <summary>Gained indexes.</summary>
    [Count(DEFINE.MAX_ITEM_USE_RESULT_LIST)]
    public int[] arrIndex = [];

    /// <summary>Gained amounts, pairwise with arrIndex.</summary>
    [Count(DEFINE.MAX_ITEM_USE_RESULT_LIST)]
    public int[] arrValues = [];
}

/// <summary>One item to move into or out of the warehouse.</summary>
public sealed class ItemStorageSlot
{
    public int iItemIndex;
    public int iItemCnt;
    public ulong u64ItemUnique;
}

/// <summary>Experience lost at death that can be bought back.</summary>
public sealed class RestoreExp
{
    public long iLossExp;

    /// <summary>Deadline, in Unix seconds.</summary>
    public uint iLimitTime;
    public int iCashCost;
    public int iCoinCost;
    public uint uUid;
    public bool bVillainType;
    public int i32Padding;
}
