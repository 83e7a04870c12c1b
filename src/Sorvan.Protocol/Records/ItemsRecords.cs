namespace Sorvan.Protocol;

public sealed class CP_Equip() : SIOCPPacket(PROTOCOL.CM_EQUIP)
{
    /// <summary>Item table index.</summary>
    public int iIndex;
    public ulong u64ItemUnique;
}

public sealed class SP_Equip() : SIOCPPacket(PROTOCOL.SM_EQUIP)
{
    public uint dwFieldUnique;

    /// <summary>Item table index.</summary>
    public int iIndex;
}

public sealed class CP_Dequip() : SIOCPPacket(PROTOCOL.CM_DEQUIP)
{
    /// <summary>Item table index.</summary>
    public int iIndex;
    public ulong u64ItemUnique;
}

public sealed class SP_Dequip() : SIOCPPacket(PROTOCOL.SM_DEQUIP)
{
    public uint dwFieldUnique;
    public int iIndex;
}

public sealed class SP_myEquip() : SIOCPPacket(PROTOCOL.SM_MYEQUIP)
{
    /// <summary>Equipment slot.</summary>
    public int iEquipPos;
    public BalanceInfo balanceInfo = new();

    /// <summary>The equipped item.</summary>
    public ulong u64ItemUnique;
}

public sealed class SP_myDequip() : SIOCPPacket(PROTOCOL.SM_MYDEQUIP)
{
    public int Padding;
    public BalanceInfo balanceInfo = new();

    /// <summary>The removed item.</summary>
    public ulong u64ItemUnique;
}

public sealed class CP_Equip_Set() : SIOCPPacket(PROTOCOL.CM_EQUIP_SET)
{
    /// <summary>Equipment set to apply.</summary>
    public int iSetNum;
}

public sealed class SP_Equip_Set() : SIOCPPacket(PROTOCOL.SM_EQUIP_SET)
{
    public int iResult;
    public BalanceInfo balanceInfo = new();
    public PC_Info _PcInfo = new();
    public int iSetNum;
    public int i32Padding;
}

public sealed class CP_Item_Sort() : SIOCPPacket(PROTOCOL.CM_ITEM_SORT)
{
    /// <summary>0 bag, 1 warehouse.</summary>
    public int i32Type;
}

public sealed class SP_Item_Sort() : SIOCPPacket(PROTOCOL.SM_ITEM_SORT)
{
    public int iResult;
    public int i32Type;
    public int iPadding;

    /// <summary>Item uniques in the new order.</summary>
    [Count(200)]
    public ulong[] u64ItemUnique = [];
}

public sealed class CP_Item_Del() : SIOCPPacket(PROTOCOL.CM_ITEM_DEL)
{
    public int iType;
    public int iItemIndex;
    public int iCount;
    public ulong u64ItemUnique;
}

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

public sealed class CP_Item_Lock() : SIOCPPacket(PROTOCOL.CM_ITEM_LOCK)
{
    public int iPadding;
    public ulong u64ItemUnique;
}

public sealed class SP_Item_Lock() : SIOCPPacket(PROTOCOL.SM_ITEM_LOCK)
{
    public int iResult;
    public ulong u64ItemUnique;
}

public sealed class SP_Item() : SIOCPPacket(PROTOCOL.SM_ITEM)
{
    /// <summary>Kind of change.</summary>
    public int iType;
    public ItemInfo item = new();
}

public sealed class SP_AllEquip() : SIOCPPacket(PROTOCOL.SM_ALL_EQUIP)
{
    public uint uFieldUnique;
    public PC_Info _PcInfo = new();
}

public sealed class CP_ItemUse() : SIOCPPacket(PROTOCOL.CM_ITEM_USE)
{
    public int ItemIndex;
    public ulong u64ItemUnique;
    public int ItemCount;

    /// <summary>Choice inside the item, for select boxes.</summary>
    public int ItemSelectIndex;
}

public sealed class SP_ItemUse() : SIOCPPacket(PROTOCOL.SM_ITEM_USE)
{
    public int iResult;

    /// <summary>End of the buff the item gave, in Unix seconds.</summary>
    public uint uBuffEndTimeStamp;
    public ItemInfo itemInfo = new();
}

public sealed class SP_ItemUse_Appear() : SIOCPPacket(PROTOCOL.SM_ITEM_USE_APPEAR)
{
    public uint uFieldUnique;
    public int iItemID;
}

public sealed class CP_Storage_Trade() : SIOCPPacket(PROTOCOL.CM_STORAGE_TRADE)
{
    /// <summary>Direction of the transfer.</summary>
    public int iType;

    [Count(20)]
    public ItemStorageSlot[] ItemStorageSlot = [];
}

public sealed class SP_Storage_Trade() : SIOCPPacket(PROTOCOL.SM_STORAGE_TRADE)
{
    public int iType;
    public int iResult;

    [Count(20)]
    public ItemInfo[] ItemInfo = [];
}

public sealed class CP_Storage_Sort() : SIOCPPacket(PROTOCOL.CM_STORAGE_SORT);

public sealed class SP_Storage_Sort() : SIOCPPacket(PROTOCOL.SM_STORAGE_SORT)
{
    public int iResult;

    /// <summary>Item uniques in the new order.</summary>
    [Count(200)]
    public ulong[] u64ItemUnique = [];
}

public sealed class SP_Item_Inven() : SIOCPPacket(PROTOCOL.SM_ITEM_INVEN)
{
    /// <summary>Kind of update.</summary>
    public int _IType;

    /// <summary>Up to 200 bag items.</summary>
    [Count(200)]
    public ItemInfo[] ItemLiveData = [];
}

public sealed class CP_RestoreInfo() : SIOCPPacket(PROTOCOL.CM_RESTOREINFO);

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

public sealed class CP_Restore() : SIOCPPacket(PROTOCOL.CM_RESTORE)
{
    /// <summary>Item or experience.</summary>
    public int iType;

    /// <summary>Item unique, or the experience entry id.</summary>
    public ulong u64ItemUnique;
    public int iRestoreType;
    public int iPadding;
}

public sealed class SP_Restore() : SIOCPPacket(PROTOCOL.SM_RESTORE)
{
    public int iResult;
    public ulong u64ItemUnique;
    public int iType;
    public int iFreeRestoreExpCnt;
    public int iItemRestoreExpCnt;
    public int iPadding;
}

public sealed class CP_Increace_Inventory() : SIOCPPacket(PROTOCOL.CM_INCREACEINVEN)
{
    public int iType;

    /// <summary>Slots to add.</summary>
    public int _i32Count;
}

public sealed class SP_Increace_Inventory() : SIOCPPacket(PROTOCOL.SM_INCREACEINVEN)
{
    public int iResult;
    public int iType;

    /// <summary>Bag size after the change.</summary>
    public int iInvenCnt;
}

public sealed class CP_Item_Del_Bundle() : SIOCPPacket(PROTOCOL.CM_ITEM_DEL_BUNDLE)
{
    public int iType;

    /// <summary>Items to delete from the first entry on, the rest 0.</summary>
    [Count(200)]
    public ulong[] u64ItemUnique = [];
}

public sealed class SP_ItemRestoreCount() : SIOCPPacket(PROTOCOL.SM_ITEMRESTORECOUNT)
{
    public int iItemRestoreExpCnt;
}

public sealed class CP_Storage_Store_All_Together() : SIOCPPacket(PROTOCOL.CM_STORAGE_STORE_ALL_TOGETHER)
{
    public int i32Type;

    /// <summary>Item uniques to store.</summary>
    [Count(200)]
    public ulong[] CitemStorageSlot = [];
}

public sealed class SP_Storage_Store_All_Together_STORAGE()
    : SIOCPPacket(PROTOCOL.SM_STORAGE_STORE_ALL_TOGETHER_STORAGE)
{
    public int i32Result;

    [Count(200)]
    public ItemInfo[] storage = [];
}

public sealed class SP_INVENTORY() : SIOCPPacket(PROTOCOL.SM_INVENTORY)
{
    /// <summary>Entries used.</summary>
    public int i32InventoryCount;

    [Count(200)]
    public ItemInfo[] stInventoryData = [];
}

public sealed class SP_STORAGE() : SIOCPPacket(PROTOCOL.SM_STORAGE)
{
    /// <summary>Entries used.</summary>
    public int i32StorageCount;

    [Count(200)]
    public ItemInfo[] stStorageData = [];
}

public sealed class SP_Storage_Store_All_Together_INVEN() : SIOCPPacket(PROTOCOL.SM_STORAGE_STORE_ALL_TOGETHER_INVEN)
{
    public int i32Result;

    [Count(200)]
    public ItemInfo[] itemInfo = [];
}

public sealed class SP_INCREASE_ITEMSET() : SIOCPPacket(PROTOCOL.SM_INCREASE_ITEMSET)
{
    public int i32Result;

    /// <summary>Equipment-set lock bits after the change.</summary>
    public short shEquipSetLock;
}

public sealed class SP_ITEM_USE_RESULT_LIST() : SIOCPPacket(PROTOCOL.SM_ITEM_USE_RESULT_LIST)
{
    public int i32Result;
    public int i32Type;

    /// <summary>Gained indexes.</summary>
    [Count(200)]
    public int[] arrIndex = [];

    /// <summary>Gained amounts, pairwise with arrIndex.</summary>
    [Count(200)]
    public int[] arrValues = [];
}

public sealed class ItemStorageSlot
{
    public int iItemIndex;
    public int iItemCnt;
    public ulong u64ItemUnique;
}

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
