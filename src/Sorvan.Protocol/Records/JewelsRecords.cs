namespace Sorvan.Protocol;

/// <summary>Asks for the relics.</summary>
public sealed class CP_RELIC_LIST() : SIOCPPacket(PROTOCOL.CM_RELIC_LIST);

/// <summary>The relics and offerings.</summary>
public sealed class SP_RELIC_LIST() : SIOCPPacket(PROTOCOL.SM_RELIC_LIST)
{
    /// <summary>Offering points.</summary>
    public int iHunnapPoint;
    public int iPageNum;
    public int padding;

    /// <summary>Up to 80 relic pages.</summary>
    [Count(DEFINE.MAX_RELIC_PAGE)]
    public stRellicPageInfo[] stRellicInfo = [];

    /// <summary>Up to 30 offerings.</summary>
    [Count(DEFINE.MAX_RELIC_HUNNAP_ITEM_LIST)]
    public stHunnapList[] stHunnapList = [];
}

/// <summary>The own offering points have changed.</summary>
public sealed class SP_RELIC_HUNNAP_POINT() : SIOCPPacket(PROTOCOL.SM_RELIC_HUNNAP_POINT)
{
    public int iHunnapPoint;
}

/// <summary>The count of one offering has changed.</summary>
public sealed class SP_HUNNAP() : SIOCPPacket(PROTOCOL.SM_HUNNAP)
{
    public int iHunnapIndex;
    public int iHunnapCount;
}

/// <summary>Makes offerings.</summary>
public sealed class CP_RELIC_HUNNAP() : SIOCPPacket(PROTOCOL.CM_RELIC_HUNNAP)
{
    /// <summary>Offered materials, pairwise with the counts.</summary>
    [Count(DEFINE.MAX_RELIC_HUNNAP)]
    public int[] iMaterialIndex = [];

    [Count(DEFINE.MAX_RELIC_HUNNAP)]
    public int[] iMaterialCount = [];
}

/// <summary>The outcome of making offerings.</summary>
public sealed class SP_RELIC_HUNNAP() : SIOCPPacket(PROTOCOL.SM_RELIC_HUNNAP)
{
    public int iResult;
}

/// <summary>Opens a relic, or restores or undoes one of its parts.</summary>
public sealed class CP_RELIC() : SIOCPPacket(PROTOCOL.CM_RELIC)
{
    public int iType;
    public int iRellicIndex;
}

/// <summary>The outcome of a relic operation.</summary>
public sealed class SP_RELIC() : SIOCPPacket(PROTOCOL.SM_RELIC)
{
    public int iType;
    public int iOption;
    public int iResult;
    public int iRellicIndex;
}

/// <summary>Every operation of alchemy.</summary>
public sealed class CP_ALCHEMY_ITEM() : SIOCPPacket(PROTOCOL.CM_ALCHEMY_ITEM)
{
    public int i32RequestType;

    /// <summary>Alchemy item used.</summary>
    public ulong i64UseItemUnique;

    /// <summary>Up to five material items.</summary>
    [Count(DEFINE.MAX_ITEM_ALCHEMY_DRAW_COUNT)]
    public ulong[] i64ItemUnique = [];
}

/// <summary>What alchemy has made.</summary>
public sealed class SP_ALCHEMY_ITEM() : SIOCPPacket(PROTOCOL.SM_ALCHEMY_ITEM)
{
    public int i32Result;
    public int i32ItemIndex;
    public int i32ResultIndex;
}

/// <summary>The state of the alchemy table.</summary>
public sealed class SP_ALCHEMY_ITEM_LIST() : SIOCPPacket(PROTOCOL.SM_ALCHEMY_ITEM_LIST)
{
    public int i32RequestType;
    public int i32Result;
    public int iAlchemyIndex;

    /// <summary>The five draw results.</summary>
    [Count(DEFINE.MAX_ITEM_ALCHEMY_DRAW_COUNT)]
    public int[] i32ItemList = [];
    public int iAlchemyPoint;

    /// <summary>The five material items.</summary>
    [Count(DEFINE.MAX_ITEM_ALCHEMY_DRAW_COUNT)]
    public ItemInfo[] MatterItemList = [];
}

/// <summary>Engraves an item's jewel slots.</summary>
public sealed class CP_METALLURGY_ENGRAVE() : SIOCPPacket(PROTOCOL.CM_METALLURGY_ENGRAVE)
{
    /// <summary>Locked lines.</summary>
    public int i32EngraveLock;

    /// <summary>Lock item used.</summary>
    public ulong ui64UseLockItemUniuqe;

    /// <summary>Hammer item used.</summary>
    public ulong ui64UseHammerItemUnique;

    /// <summary>Item engraved.</summary>
    public ulong ui64MaterialItemUnique;
}

/// <summary>The engraved item.</summary>
public sealed class SP_METALLURGY_ENGRAVE() : SIOCPPacket(PROTOCOL.SM_METALLURGT_ENGRAVE)
{
    public int i32Result;
    public int i32LockCount;
    public int i32Padding;
    public ItemInfo stResultItem = new();
}

/// <summary>A jewel was gained.</summary>
public sealed class SP_JEWELY_GACHA() : SIOCPPacket(PROTOCOL.SM_JEWELY_GACHA)
{
    public int i32JewelyIndex;
    public int i32Count;
    public int i32Type;
}

/// <summary>All the own jewels.</summary>
public sealed class SP_JEWELY_LIST() : SIOCPPacket(PROTOCOL.SM_JEWELY_LIST)
{
    public int iPadding;

    /// <summary>Up to 400 jewels with counts.</summary>
    [Count(DEFINE.MAX_JEWEL_LIST_COUNT)]
    public stUserJewelyList[] stJewelyList = [];
}

/// <summary>Sets a jewel into an item.</summary>
public sealed class CP_ENGRAVE_JEWELY() : SIOCPPacket(PROTOCOL.CM_ENGRAVE_JEWELY)
{
    public int i32JewelIndex;

    /// <summary>Jewel slot of the item.</summary>
    public int i32SlotIndex;
    public int i32Padding;
    public ulong ui64ItemUnique;
}

/// <summary>The item with its new jewel.</summary>
public sealed class SP_ENGRAVE_JEWELY() : SIOCPPacket(PROTOCOL.SM_ENGRAVE_JEWELY)
{
    public int i32Result;
    public int i32JewelIndex;
    public int i32JewelCount;
    public ItemInfo stItem = new();
}

/// <summary>Combines jewels.</summary>
public sealed class CP_COMBINE_JEWELY() : SIOCPPacket(PROTOCOL.CM_COMBINE_JEWELY)
{
    public int iRequestType;

    /// <summary>The four jewels to combine.</summary>
    [Count(DEFINE.MAX_JEWELY_COMBNIE_SLOT)]
    public stUserJewelyList[] stJewelList = [];
}

/// <summary>The outcome of combining jewels.</summary>
public sealed class SP_COMBINE_JEWELY() : SIOCPPacket(PROTOCOL.SM_COMBINE_JEWELY)
{
    public int iRequestType;
    public int iResult;

    /// <summary>Resulting jewels.</summary>
    [Count(DEFINE.MAX_JEWEL_COMBINE_COUNT)]
    public int[] i32ResultJewelList = [];
}

/// <summary>Passes one item's jewels on to another.</summary>
public sealed class CP_METALLURGY_SUCCESSION() : SIOCPPacket(PROTOCOL.CM_METALLURGY_SUCCESSION)
{
    public int i32Padding;

    /// <summary>32-bit item id.</summary>
    public uint ui32MaterialItemUnique;

    /// <summary>32-bit item id.</summary>
    public uint ui32SuccssionMaterialItemUnique;

    /// <summary>32-bit item id.</summary>
    public uint ui32SuccessionedItemUnique;
}

/// <summary>The item that has inherited the jewels.</summary>
public sealed class SP_METALLURGY_SUCCESSION() : SIOCPPacket(PROTOCOL.SM_METALLURGY_SUCCESSION)
{
    public int i32Result;
    public ItemInfo stResultItem = new();
}

/// <summary>Advances a jewel in its slot.</summary>
public sealed class CP_JEWEL_ADVANCEMENT() : SIOCPPacket(PROTOCOL.CM_JEWEL_ADVANCEMENT)
{
    public int i32JewelSlotIndex;
    public ulong ui64ItemUnique;
}

/// <summary>The item with its advanced jewel.</summary>
public sealed class SP_JEWEL_ADVANCEMENT() : SIOCPPacket(PROTOCOL.SM_JEWEL_ADVANCEMENT)
{
    public int i32Result;
    public int i32JewelIndex;
    public int i32JewelCount;
    public ItemInfo stItemInfo = new();
}

/// <summary>Opens an acupuncture point.</summary>
public sealed class CP_ACUPUNCTURE_POINT() : SIOCPPacket(PROTOCOL.CM_ACUPUNCTURE_POINT)
{
    public int i32AcupuncturePointIndex;
}

/// <summary>The outcome of opening an acupuncture point.</summary>
public sealed class SP_ACUPUNCTURE_POINT() : SIOCPPacket(PROTOCOL.SM_ACUPUNCTURE_POINT)
{
    public int i32Result;
    public stAcupuncturePoint stAcupunturePoint = new();
}

/// <summary>All the own acupuncture points.</summary>
public sealed class SP_ACUPUNCTURE_POINT_LOAD() : SIOCPPacket(PROTOCOL.SM_ACUPUNCTURE_POINT_LOAD)
{
    public int i32Result;

    /// <summary>Up to 200 points.</summary>
    [Count(DEFINE.MAX_ACUPUNCTURE_POINT_COUNT)]
    public stAcupuncturePoint[] stAcpuncturePoints = [];
}

/// <summary>Rolls a mount's power slots.</summary>
public sealed class CP_UNLOCKPOWER_HORSE() : SIOCPPacket(PROTOCOL.CM_UNLOCKPOWER_HORSE)
{
    /// <summary>Slot lock setting.</summary>
    public int i32SlotLockNum;

    /// <summary>Mount item.</summary>
    public ulong ui64HorseItemUnique;
    public ulong ui64UseItemUnique;
}

/// <summary>The mount with its rolled slots.</summary>
public sealed class SP_UNLOCKPOWER_HORSE() : SIOCPPacket(PROTOCOL.SM_UNLOCKPOWER_HORSE)
{
    public int i32Result;
    public ItemInfo stHorseItemInfo = new();
    public int i32SlotLockNum;
    public int i32Padding;
}

/// <summary>Puts a power into a mount's slot.</summary>
public sealed class CP_EMPOWER_HORSE() : SIOCPPacket(PROTOCOL.CM_EMPOWER_HORSE)
{
    public int i32SlotIndex;
    public int i32PowerHorseIndex;
    public int i32Padding;

    /// <summary>Mount item.</summary>
    public ulong i64HorseItemunique;
}

/// <summary>The empowered mount.</summary>
public sealed class SP_EMPOWER_HORSE() : SIOCPPacket(PROTOCOL.SM_EMPOWER_HORSE)
{
    public int i32Result;
    public stPowerHorseInfo stPowerHorseInfo = new();
    public ItemInfo stHorseItemInfo = new();
}

/// <summary>All the own mount powers.</summary>
public sealed class SP_POWERHORSE_LIST() : SIOCPPacket(PROTOCOL.SM_POWERHORSE_LIST)
{
    public int i32Padding;

    /// <summary>Up to 200 powers with counts.</summary>
    [Count(DEFINE.MAX_POWER_HORSE_TYPE_COUNT)]
    public stPowerHorseInfo[] stPowerHorseInfo = [];
}

/// <summary>A mount power was gained.</summary>
public sealed class SP_POWERHORSE_GACHA() : SIOCPPacket(PROTOCOL.SM_POWERHORSE_GACHA)
{
    public stPowerHorseInfo stPowerHorseInfo = new();
    public int i32Type;
}

/// <summary>Combines mount powers.</summary>
public sealed class CP_COMBINE_POWER() : SIOCPPacket(PROTOCOL.CM_COMBINE_POWER)
{
    /// <summary>The four powers to combine.</summary>
    [Count(DEFINE.MAX_POWER_COMBINE_SLOT)]
    public stPowerHorseInfo[] stPowerList = [];
}

/// <summary>The outcome of combining mount powers.</summary>
public sealed class SP_COMBINE_POWER() : SIOCPPacket(PROTOCOL.SM_COMBINE_POWER)
{
    public int iResult;

    /// <summary>Resulting powers.</summary>
    [Count(DEFINE.MAX_POWER_COMBINE_RESULT)]
    public int[] i32ResultPowerList = [];
}

/// <summary>An opened acupuncture point.</summary>
public sealed class stAcupuncturePoint
{
    public int i32Index;
    public int i32RandomStatValue;

    /// <summary>In Unix seconds.</summary>
    public int i32EndTimeStamp;
}

/// <summary>An offering and how many of it.</summary>
public sealed class stHunnapList
{
    public int iIndex;
    public int iCount;
}

/// <summary>A mount power and how many of it.</summary>
public sealed class stPowerHorseInfo
{
    public short i16Index;
    public short i16Count;
}

/// <summary>One part of a relic.</summary>
public sealed class stRellicInfo
{
    public int iPartsIndex;
    public int iPartsOption;
}

/// <summary>A relic and its parts.</summary>
public sealed class stRellicPageInfo
{
    public int iRellicIndex;
    public int iOpenPage;

    /// <summary>The 20 parts of the page.</summary>
    [Count(DEFINE.MAX_RELLIC_PARTS_PER_PAGE)]
    public stRellicInfo[] stPartsInfo = [];
}

/// <summary>A jewel and how many of it.</summary>
public sealed class stUserJewelyList
{
    public short i16JewelryIndex;
    public short i16Qtx;
}
