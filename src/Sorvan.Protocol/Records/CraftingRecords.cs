namespace Sorvan.Protocol;

/// <summary>Enchants an item.</summary>
public sealed class CP_ItemEnchant() : SIOCPPacket(PROTOCOL.CM_ITEMENCHAN)
{
    public int notdata;

    /// <summary>Item to enchant.</summary>
    public ulong u64ItemUnique_Target;

    /// <summary>Enchant material.</summary>
    public ulong u64ItemUnique_Material;

    /// <summary>Protection charm, 0 for none.</summary>
    public ulong u64ItemUnique_LuckyCharm;
}

/// <summary>The outcome of enchanting.</summary>
public sealed class SP_ItemEnchant() : SIOCPPacket(PROTOCOL.SM_ITEMENCHANT)
{
    public int iResult;
    public int iDetail;
}

/// <summary>Announces someone's notable enchant.</summary>
public sealed class SP_ItemEnchant_Succes() : SIOCPPacket(PROTOCOL.SM_ITEMENCHANT_SUCCESS)
{
    /// <summary>The enchanting character's name.</summary>
    [Text(DEFINE.LENGTH_CHARACTER_NICKNAME)]
    public string name = "";
    public int iItemIndex;

    /// <summary>Enchant level reached.</summary>
    public int iEnchant;
}

/// <summary>Crafts by a recipe.</summary>
public sealed class CP_Make_Item() : SIOCPPacket(PROTOCOL.CM_MAKE_ITEM)
{
    /// <summary>Crafting recipe index.</summary>
    public int iIndex;

    /// <summary>Number to craft.</summary>
    public int iCount;

    /// <summary>Replacement materials chosen.</summary>
    [Count(DEFINE.ITEM_MAKE_REPLACE_LIST)]
    public int[] iItemReplaceIndex = [];

    /// <summary>Their enchant levels.</summary>
    [Count(DEFINE.ITEM_MAKE_REPLACE_LIST)]
    public int[] i32ItemReplaceReinforcement = [];
}

/// <summary>The outcome of crafting.</summary>
public sealed class SP_Make_Item() : SIOCPPacket(PROTOCOL.SM_MAKE_ITEM)
{
    public int iResult;
    public int iIndex;
    public int iCount;

    /// <summary>Number crafted successfully.</summary>
    public int iSucCnt;

    /// <summary>Remaining limited count.</summary>
    public int iLimiedCount;
}

/// <summary>Enchants many items at once.</summary>
public sealed class CP_ITEMMULTIENCHANT() : SIOCPPacket(PROTOCOL.CM_ITEMMULTIENCHAN)
{
    public int Padding;

    /// <summary>Up to 18 items to enchant.</summary>
    [Count(DEFINE.MULTIENCHANT_RESULT)]
    public ulong[] u64ItemUniques = [];
    public ulong u64ItemUnique_Material;
    public ulong u64ItemUnique_LuckyCharm;
}

/// <summary>The outcome of enchanting many items.</summary>
public sealed class SP_ITEMMULTIENCHANT() : SIOCPPacket(PROTOCOL.SM_ITEMMULTIENCHAN)
{
    public int iResult;

    [Count(DEFINE.MULTIENCHANT_RESULT)]
    public ulong[] u64ItemUniques = [];

    /// <summary>Result per item.</summary>
    [Count(DEFINE.MULTIENCHANT_RESULT)]
    public int[] iResults = [];

    /// <summary>Detail per item.</summary>
    [Count(DEFINE.MULTIENCHANT_RESULT)]
    public int[] iDetails = [];
}

/// <summary>Redraws a drawn stone or companion, or settles on it.</summary>
public sealed class CP_REDRAW() : SIOCPPacket(PROTOCOL.CM_REDRAW)
{
    public int iActionType;
    public int iType;

    /// <summary>Redraw entry.</summary>
    public int iRedrawUnique;
}

/// <summary>The outcome of a redraw.</summary>
public sealed class SP_REDRAW() : SIOCPPacket(PROTOCOL.SM_REDRAW)
{
    public int iResult;
    public int iActionType;
    public int iType;
    public int iRedrawIndex;
    public int iItemIndex;
}

/// <summary>Asks which draws can still be redrawn.</summary>
public sealed class CP_REDRAWLIST() : SIOCPPacket(PROTOCOL.CM_REDRAW_LIST)
{
    public int iType;

    /// <summary>First entry wanted.</summary>
    public int iStartIndex;
}

/// <summary>The draws that can still be redrawn.</summary>
public sealed class SP_REDRAWLIST() : SIOCPPacket(PROTOCOL.SM_REDRAW_LIST)
{
    public int iType;

    /// <summary>Entries used.</summary>
    public int iCount;

    [Count(DEFINE.LENGTH_REDRAW_PACKET_ARRAY)]
    public STRUCT_REDRAWINFO[] stRedrawList = [];
}

/// <summary>Decomposes items.</summary>
public sealed class CP_Item_Decomp() : SIOCPPacket(PROTOCOL.CM_ITEM_DECOMP)
{
    public int _i32DecomposeType;
    public int _iRequestType;
    public int _iDecompCost;

    /// <summary>Up to 11 items to decompose.</summary>
    [Count(DEFINE.MAX_ITEM_DECOMP_COUNT)]
    public ItemInfo[] _ItemInfos = [];
}

/// <summary>The outcome of decomposing items.</summary>
public sealed class SP_Item_Decomp() : SIOCPPacket(PROTOCOL.SM_ITEM_DECOMP)
{
    public int _i32Result;
    public int _i32DecomposeType;

    /// <summary>Amount gained.</summary>
    public int _i32GainValue;
    public int _i32Padding;
}

/// <summary>Announces a draw; the client has no use for it.</summary>
public sealed class CP_Gacha_Open_Ready() : SIOCPPacket(PROTOCOL.CM_GACHA_OPEN_READY);

/// <summary>A draw is ready to be revealed.</summary>
public sealed class SP_Gacha_Open_Ready() : SIOCPPacket(PROTOCOL.SM_GACHA_OPEN_READY)
{
    public int _i32Result;
}

/// <summary>Promotes an ID tag.</summary>
public sealed class CP_Hopae_Promotion() : SIOCPPacket(PROTOCOL.CM_HOPAE_PROMOTION)
{
    /// <summary>1 to use a rate-raising item.</summary>
    public int _i32RateIncreaseItemFlag;

    /// <summary>Tag to promote.</summary>
    public ulong _i64TargetHopaeUnique;

    /// <summary>Tags used as material.</summary>
    [Count(DEFINE.MAX_HOPAE_MATERIAL)]
    public ulong[] _i64MaterialHopaeUnique = [];
}

/// <summary>The outcome of promoting an ID tag.</summary>
public sealed class SP_Hopae_Promotion() : SIOCPPacket(PROTOCOL.SM_HOPAE_PROMOTION)
{
    public int _i32Result;

    /// <summary>Item index of the resulting tag.</summary>
    public int _i32ResultHopaeItemIndex;
}

/// <summary>Cashes in failed combines.</summary>
public sealed class CP_COMBINE_FAIL_REWARD() : SIOCPPacket(PROTOCOL.CM_COMBINE_FAIL_REWARD)
{
    public int i32RequestType;

    /// <summary>Grade whose failures are cashed in.</summary>
    public int i32RequestGrade;
}

/// <summary>The count of failed combines.</summary>
public sealed class SP_COMBINE_FAIL_COUNT() : SIOCPPacket(PROTOCOL.SM_COMBINE_FAIL_COUNT)
{
    public int i32Result;
    public int i32Type;
    public stCombineFailCount stFailCount = new();
}

/// <summary>Upgrades equipment by a recipe.</summary>
public sealed class CP_EQUIPMENT_UPGRADE() : SIOCPPacket(PROTOCOL.CM_EQUIPMENT_UPGRADE)
{
    /// <summary>Upgrade recipe.</summary>
    public int i32UpgradeItemIndex;

    /// <summary>Equipment to upgrade.</summary>
    public ulong i64MainEquip_Unipue;

    /// <summary>Equipment used as material.</summary>
    public ulong i64EquipMaterial_Unipue;

    [Count(DEFINE.MAX_EQUIPMENTUPGRADE_MATTERIAL_CONUT)]
    public int[] i32MaterialIndex = [];
}

/// <summary>The outcome of upgrading equipment.</summary>
public sealed class SP_EQUIPMENT_UPGRADE() : SIOCPPacket(PROTOCOL.SM_EQUIPMENT_UPGRADE)
{
    public int i32Result;
}

/// <summary>Redraws among results that the player has chosen.</summary>
public sealed class CP_SPECIAL_REDRAW() : SIOCPPacket(PROTOCOL.CM_SPECIAL_REDRAW)
{
    public int i32Type;
    public int i32RedrawUnique;

    /// <summary>Choices kept.</summary>
    [Count(DEFINE.SPECIAL_REDRAW_CHOICE_COUNT)]
    public int[] i32UserChoiceList = [];
}

/// <summary>Locks or unlocks an entry against automatic combining.</summary>
public sealed class CP_AUTO_COMBINE_LOCK() : SIOCPPacket(PROTOCOL.CM_AUTO_COMBINE_LOCK)
{
    public int i32Type;
    public int i32Index;
}

/// <summary>The outcome of locking or unlocking an entry.</summary>
public sealed class SP_AUTO_COMBINE_LOCK() : SIOCPPacket(PROTOCOL.SM_AUTO_COMBINE_LOCK)
{
    public int i32Type;
    public int i32Result;
}

/// <summary>Everything that is locked against automatic combining.</summary>
public sealed class SP_AUTO_COMBINE_LOCK_LIST() : SIOCPPacket(PROTOCOL.SM_AUTO_COMBINE_LOCK_LIST)
{
    public int i32Padding;

    /// <summary>Lock flag per jewel.</summary>
    [Count(DEFINE.MAX_JEWEL_LIST_COUNT)]
    public short[] i16JewelLockList = [];

    /// <summary>Lock flag per divine beast.</summary>
    [Count(DEFINE.MAX_SINSU_LIST)]
    public short[] i16SinsuLockList = [];

    /// <summary>Lock flag per transformation.</summary>
    [Count(DEFINE.MAX_DOONGAP_LIST)]
    public short[] i16DoongapLockList = [];

    /// <summary>Lock flag per eight stone.</summary>
    [Count(DEFINE.MAX_EIGHTSTONE_LIST)]
    public short[] i16EightStone = [];

    /// <summary>Lock flag per mount power.</summary>
    [Count(DEFINE.MAX_POWER_HORSE_TYPE_COUNT)]
    public short[] i16PowerHorseList = [];
}

/// <summary>Combines many stones, companions, jewels or powers at once.</summary>
public sealed class CP_AUTO_COMBINE() : SIOCPPacket(PROTOCOL.CM_AUTO_COMBINE)
{
    public int i32RequestType;
    public int i32EightStoneType;
    public int i32Padding;

    /// <summary>Materials with counts.</summary>
    [Count(DEFINE.MAX_AUTO_COMBINE_COUNT)]
    public stAutoCombineInfo[] stMeterialIndex = [];
}

/// <summary>What automatic combining has made.</summary>
public sealed class SP_AUTO_COMBINE() : SIOCPPacket(PROTOCOL.SM_AUTO_COMBINE)
{
    public int i32Result;
    public int i32RequestType;

    /// <summary>Results with counts.</summary>
    [Count(DEFINE.RECEIVE_AUTO_COMBINE_COUNT)]
    public stAutoCombineInfo[] stMeterialIndex = [];
}

/// <summary>Asks for the counts of the limited recipes.</summary>
public sealed class CP_MAKE_ITEM_DATA() : SIOCPPacket(PROTOCOL.CM_MAKE_ITEM_DATA);

/// <summary>The counts of the limited recipes.</summary>
public sealed class SP_MAKE_ITEM_DATA() : SIOCPPacket(PROTOCOL.SM_MAKE_ITEM_DATA)
{
    public int i32Result;

    /// <summary>Limited recipes, pairwise with the counts.</summary>
    [Count(DEFINE.ITEM_MAKE_LIMITED_LIST)]
    public int[] i32ItemLimitedIndex = [];

    [Count(DEFINE.ITEM_MAKE_LIMITED_LIST)]
    public int[] i32ItemLimitedCount = [];
}

/// <summary>Settles on many draws at once.</summary>
public sealed class CP_REDRAW_BUNDLE_LIST() : SIOCPPacket(PROTOCOL.CM_REDRAW_BUNDLE_LIST)
{
    public int i32Type;

    /// <summary>Redraw entries to confirm.</summary>
    [Count(DEFINE.REDRAW_BUNDLE_LIST_LENGTH)]
    public int[] i32Index = [];
}

/// <summary>The outcome of settling on many draws.</summary>
public sealed class SP_REDRAW_BUNDLE_LIST() : SIOCPPacket(PROTOCOL.SM_REDRAW_BUNDLE_LIST)
{
    public int i32Result;
    public int i32Type;
}

/// <summary>Decomposes mount tokens.</summary>
public sealed class CP_Horse_Decomp() : SIOCPPacket(PROTOCOL.CM_HORSE_DECOMP)
{
    public int i32RequestType;
    public int i32DecompCost;
    public int i32padding;

    /// <summary>Up to 11 mount items to decompose.</summary>
    [Count(DEFINE.MAX_ITEM_DECOMP_COUNT)]
    public ItemInfo[] ItemInfos = [];
}

/// <summary>The outcome of decomposing mount tokens.</summary>
public sealed class SP_Horse_Decomp() : SIOCPPacket(PROTOCOL.SM_HORSE_DECOMP)
{
    public int i32Result;
    public int i32Amount;
    public int _i32Padding;
}

/// <summary>Adds or removes a favourite recipe.</summary>
public sealed class CP_FAVORITES_MAKE_ITEM() : SIOCPPacket(PROTOCOL.CM_FAVORITES_MAKE_ITEM)
{
    public int iType;
    public int i32Index;
}

/// <summary>The favourite recipes.</summary>
public sealed class SP_FAVORITES_MAKE_ITEM() : SIOCPPacket(PROTOCOL.SM_FAVORITES_MAKE_ITEM)
{
    public int i32Result;

    /// <summary>Favourite recipes.</summary>
    [Count(DEFINE.MAX_FAVORITES_ITEM_MAKE_LIST)]
    public int[] i32List = [];
}

/// <summary>A material or result of automatic combining.</summary>
public sealed class stAutoCombineInfo
{
    public short i16Index;
    public short i16Count;
}

/// <summary>A draw that can still be redrawn.</summary>
public sealed class STRUCT_REDRAWINFO
{
    public int iIndex;
    public int iGrade;
    public int iItemIndex;
    public int iDrawCount;

    /// <summary>In Unix seconds.</summary>
    public int iTimestamp;
    public int iNew;
}
