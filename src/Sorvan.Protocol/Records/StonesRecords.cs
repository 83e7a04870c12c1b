namespace Sorvan.Protocol;

/// <summary>An eight stone was gained.</summary>
public sealed class SP_EightStone() : SIOCPPacket(PROTOCOL.SM_EIGHTSTONE)
{
    /// <summary>Eight-stone index.</summary>
    public int id;
    public int cnt;
}

/// <summary>Combines eight stones.</summary>
public sealed class CP_EightStone_Combine() : SIOCPPacket(PROTOCOL.CM_EIGHTSTONE_COMBINE)
{
    public int iRequestType;

    /// <summary>The four stones to combine.</summary>
    [Count(4)]
    public EightStone_Info[] EightStone_Info = [];

    /// <summary>Material option.</summary>
    public uint iType;
    public int iPadding;
}

/// <summary>The outcome of combining eight stones.</summary>
public sealed class SP_EightStone_Combine() : SIOCPPacket(PROTOCOL.SM_EIGHTSTONE_COMBINE)
{
    public int iPadding;
    public int iRequestType;
    public int iResult;

    /// <summary>Resulting stones.</summary>
    [Count(10)]
    public int[] resultESID = [];

    /// <summary>Materials left.</summary>
    [Count(4)]
    public int[] iJemulCnt = [];
}

/// <summary>Sets eight stones into their slots.</summary>
public sealed class CP_EightStone_Regist() : SIOCPPacket(PROTOCOL.CM_EIGHTSTONE_REGIST)
{
    public int type;

    /// <summary>Stone per slot.</summary>
    [Count(DEFINE.MAX_EIGHTSTONE_EQUIP)]
    public int[] id = [];
}

/// <summary>The statistics after setting eight stones.</summary>
public sealed class SP_EightStone_Regist() : SIOCPPacket(PROTOCOL.SM_EIGHTSTONE_REGIST)
{
    public int result;
    public BalanceInfo balanceInfo = new();
}

/// <summary>The own soul has changed.</summary>
public sealed class SP_SoulFire_SoulUpdate() : SIOCPPacket(PROTOCOL.SM_SOULFIRE_SOULUPDATE)
{
    public int _i32Soul;
}

/// <summary>The soul fires.</summary>
public sealed class SP_SoulFire_DataUpdate() : SIOCPPacket(PROTOCOL.SM_SOULFIRE_DATAUPDATE)
{
    /// <summary>Effective level per soul fire.</summary>
    [Count(DEFINE.MAX_SOUL_FIRE_LENGTH)]
    public int[] _i32RealLevel = [];

    [Count(DEFINE.MAX_SOUL_FIRE_LENGTH)]
    public stSoulFireInfo[] _stSoulFireInfos = [];
}

/// <summary>Engraves a soul fire.</summary>
public sealed class CP_SoulFire_Upgrade() : SIOCPPacket(PROTOCOL.CM_SOULFIRE_UPGRADE)
{
    public int _i32Padding;
    public stSoulFireInfo _stSoulFireInfo = new();
}

/// <summary>The outcome of engraving a soul fire.</summary>
public sealed class SP_SoulFire_Upgrade() : SIOCPPacket(PROTOCOL.SM_SOULFIRE_UPGRADE)
{
    public int _i32Result;
    public stSoulFireInfo _stSoulFireInfo = new();
}

/// <summary>Switches a soul fire on or off.</summary>
public sealed class CP_SoulFire_On_Off() : SIOCPPacket(PROTOCOL.CM_SOULFIRE_ON_OFF)
{
    public int _i32SoulFireType;

    /// <summary>1 to switch on, 0 off.</summary>
    public int _i32Request;
    public int _i32Padding;
}

/// <summary>The outcome of switching a soul fire.</summary>
public sealed class SP_SoulFire_On_Off() : SIOCPPacket(PROTOCOL.SM_SOULFIRE_ON_OFF)
{
    public int _i32Result;

    [Count(DEFINE.MAX_SOUL_FIRE_LENGTH)]
    public int[] _i32RealSouFireLevel = [];
}

/// <summary>The indomitable buffs.</summary>
public sealed class SP_Indomitable_info() : SIOCPPacket(PROTOCOL.SM_INDOMITABLE_INFO)
{
    /// <summary>Points.</summary>
    public int _i32InomitablePoint;

    /// <summary>Buffs with levels.</summary>
    [Count(200)]
    public stIndomitableBuff[] _IndomitableList = [];

    /// <summary>End per tab, in Unix seconds.</summary>
    [Count(DEFINE.MAX_INDOMITABLE_BUFF_TAP)]
    public int[] _i32IndomitableTime = [];
}

/// <summary>Upgrades, rents or resets indomitable buffs.</summary>
public sealed class CP_Indomitable_Process() : SIOCPPacket(PROTOCOL.CM_INDOMITABLE_PROCESS)
{
    public int _i32Type;

    /// <summary>Tab.</summary>
    public int _i32Tap;
    public int _i32Index;
}

/// <summary>The outcome of an operation on indomitable buffs.</summary>
public sealed class SP_Indomitable_Process() : SIOCPPacket(PROTOCOL.SM_INDOMITABLE_PROCESS)
{
    public int _i32Type;
    public int _i32Result;
    public int _i32Tap;
    public int _i32Timestamp;
}

/// <summary>The own indomitable points have changed.</summary>
public sealed class SP_Indomitable_Point() : SIOCPPacket(PROTOCOL.SM_INDOMITABLE_POINT)
{
    public int _i32Point;
}

/// <summary>Asks for the soul fires' effective levels.</summary>
public sealed class CP_SoulFire_DataUpdate() : SIOCPPacket(PROTOCOL.CM_SOULFIRE_DATAUPDATE);

/// <summary>All the own eight stones.</summary>
public sealed class SP_EIGHTSTONE_LIST() : SIOCPPacket(PROTOCOL.SM_EIGHTSTONE_LIST)
{
    public stCombineFailCount stFailCount = new();

    /// <summary>Stone per slot.</summary>
    [Count(DEFINE.MAX_EIGHTSTONE_EQUIP)]
    public int[] m_EquipEightStones = [];

    /// <summary>Stones held.</summary>
    [Count(DEFINE.MAX_EIGHTSTONE_LIST)]
    public EightStone_Info[] stEightStoneList = [];
}

/// <summary>Decomposes eight stones.</summary>
public sealed class CP_EIGHTSTONE_DECOMP() : SIOCPPacket(PROTOCOL.CM_EIGHTSTONE_DECOMP)
{
    /// <summary>Stones to decompose, pairwise with the counts.</summary>
    [Count(DEFINE.MAX_EIGHTSONT_DECOMP_SLOT)]
    public int[] i32EightStoneIndex = [];

    [Count(DEFINE.MAX_EIGHTSONT_DECOMP_SLOT)]
    public int[] i32EightStoneCount = [];
}

/// <summary>The outcome of decomposing eight stones.</summary>
public sealed class SP_EIGHTSTONE_DECOMP() : SIOCPPacket(PROTOCOL.SM_EIGHTSTONE_DECOMP)
{
    public int i32Result;
    public int i32EightRockCount;
}

/// <summary>Enchants an eight-stone slot.</summary>
public sealed class CP_EIGHTSTONE_SLOT_ENCHANT() : SIOCPPacket(PROTOCOL.CM_EIGHTSTONE_SLOT_ENCHANT)
{
    public int i32SlotIndex;
}

/// <summary>The eight-stone slots.</summary>
public sealed class SP_EIGHTSTONE_SLOT_ENCHANT() : SIOCPPacket(PROTOCOL.SM_EIGHTSTONE_SLOT_ENCHANT)
{
    public int i32Result;
    public int i32Type;
    public int i32EightRock;

    /// <summary>The eight slots.</summary>
    [Count(DEFINE.MAX_EIGHTSTONE_EQUIP)]
    public stEightStoneSlotInfo[] stSlotInfo = [];
}

/// <summary>Asks for the five elements.</summary>
public sealed class CP_LOAD_FIVE_ELEMENT() : SIOCPPacket(PROTOCOL.CM_LOAD_FIVE_ELEMENT);

/// <summary>The five elements.</summary>
public sealed class SP_LOAD_FIVE_ELEMENT() : SIOCPPacket(PROTOCOL.SM_LOAD_FIVE_ELEMENT)
{
    public int i32ElementForce;

    /// <summary>One per element.</summary>
    [Count(DEFINE.MAX_FIVE_ELEMENT_TYPE)]
    public stFiveElementInfo[] stFiveElementInfo = [];
}

/// <summary>Enchants one of the five elements.</summary>
public sealed class CP_ENCHANT_FIVE_ELEMENT() : SIOCPPacket(PROTOCOL.CM_ENCHANT_FIVE_ELEMENT)
{
    public int i32Type;
    public int i32FiveElementType;
}

/// <summary>The outcome of enchanting an element.</summary>
public sealed class SP_ENCHANT_FIVE_ELEMENT() : SIOCPPacket(PROTOCOL.SM_ENCHANT_FIVE_ELEMENT)
{
    public int i32Result;
    public int i32ElementForce;
    public int i32ElementType;
    public stFiveElementInfo stFiveElementInfo = new();
}

/// <summary>An eight-stone slot's enchant.</summary>
public sealed class stEightStoneSlotInfo
{
    public int i32Grade;
    public int i32EnchantCount;
}

/// <summary>An element's level and the force put into it.</summary>
public sealed class stFiveElementInfo
{
    public int i32Level;
    public int i32UsingForce;
}

/// <summary>An indomitable buff and its level.</summary>
public sealed class stIndomitableBuff
{
    public int _i32BuffIndex;
    public int _i32BuffLv;
}
