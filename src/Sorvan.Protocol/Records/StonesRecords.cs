namespace Sorvan.Protocol;

public sealed class SP_EightStone() : SIOCPPacket(PROTOCOL.SM_EIGHTSTONE)
{
    /// <summary>Eight-stone index.</summary>
    public int id;
    public int cnt;
}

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

public sealed class CP_EightStone_Regist() : SIOCPPacket(PROTOCOL.CM_EIGHTSTONE_REGIST)
{
    public int type;

    /// <summary>Stone per slot.</summary>
    [Count(8)]
    public int[] id = [];
}

public sealed class SP_EightStone_Regist() : SIOCPPacket(PROTOCOL.SM_EIGHTSTONE_REGIST)
{
    public int result;
    public BalanceInfo balanceInfo = new();
}

public sealed class SP_SoulFire_SoulUpdate() : SIOCPPacket(PROTOCOL.SM_SOULFIRE_SOULUPDATE)
{
    public int _i32Soul;
}

public sealed class SP_SoulFire_DataUpdate() : SIOCPPacket(PROTOCOL.SM_SOULFIRE_DATAUPDATE)
{
    /// <summary>Effective level per soul fire.</summary>
    [Count(2)]
    public int[] _i32RealLevel = [];

    [Count(2)]
    public stSoulFireInfo[] _stSoulFireInfos = [];
}

public sealed class CP_SoulFire_Upgrade() : SIOCPPacket(PROTOCOL.CM_SOULFIRE_UPGRADE)
{
    public int _i32Padding;
    public stSoulFireInfo _stSoulFireInfo = new();
}

public sealed class SP_SoulFire_Upgrade() : SIOCPPacket(PROTOCOL.SM_SOULFIRE_UPGRADE)
{
    public int _i32Result;
    public stSoulFireInfo _stSoulFireInfo = new();
}

public sealed class CP_SoulFire_On_Off() : SIOCPPacket(PROTOCOL.CM_SOULFIRE_ON_OFF)
{
    public int _i32SoulFireType;

    /// <summary>1 to switch on, 0 off.</summary>
    public int _i32Request;
    public int _i32Padding;
}

public sealed class SP_SoulFire_On_Off() : SIOCPPacket(PROTOCOL.SM_SOULFIRE_ON_OFF)
{
    public int _i32Result;

    [Count(2)]
    public int[] _i32RealSouFireLevel = [];
}

public sealed class SP_Indomitable_info() : SIOCPPacket(PROTOCOL.SM_INDOMITABLE_INFO)
{
    /// <summary>Points.</summary>
    public int _i32InomitablePoint;

    /// <summary>Buffs with levels.</summary>
    [Count(200)]
    public stIndomitableBuff[] _IndomitableList = [];

    /// <summary>End per tab, in Unix seconds.</summary>
    [Count(10)]
    public int[] _i32IndomitableTime = [];
}

public sealed class CP_Indomitable_Process() : SIOCPPacket(PROTOCOL.CM_INDOMITABLE_PROCESS)
{
    public int _i32Type;

    /// <summary>Tab.</summary>
    public int _i32Tap;
    public int _i32Index;
}

public sealed class SP_Indomitable_Process() : SIOCPPacket(PROTOCOL.SM_INDOMITABLE_PROCESS)
{
    public int _i32Type;
    public int _i32Result;
    public int _i32Tap;
    public int _i32Timestamp;
}

public sealed class SP_Indomitable_Point() : SIOCPPacket(PROTOCOL.SM_INDOMITABLE_POINT)
{
    public int _i32Point;
}

public sealed class CP_SoulFire_DataUpdate() : SIOCPPacket(PROTOCOL.CM_SOULFIRE_DATAUPDATE);

public sealed class SP_EIGHTSTONE_LIST() : SIOCPPacket(PROTOCOL.SM_EIGHTSTONE_LIST)
{
    public stCombineFailCount stFailCount = new();

    /// <summary>Stone per slot.</summary>
    [Count(8)]
    public int[] m_EquipEightStones = [];

    /// <summary>Stones held.</summary>
    [Count(56)]
    public EightStone_Info[] stEightStoneList = [];
}

public sealed class CP_EIGHTSTONE_DECOMP() : SIOCPPacket(PROTOCOL.CM_EIGHTSTONE_DECOMP)
{
    /// <summary>Stones to decompose, pairwise with the counts.</summary>
    [Count(4)]
    public int[] i32EightStoneIndex = [];

    [Count(4)]
    public int[] i32EightStoneCount = [];
}

public sealed class SP_EIGHTSTONE_DECOMP() : SIOCPPacket(PROTOCOL.SM_EIGHTSTONE_DECOMP)
{
    public int i32Result;
    public int i32EightRockCount;
}

public sealed class CP_EIGHTSTONE_SLOT_ENCHANT() : SIOCPPacket(PROTOCOL.CM_EIGHTSTONE_SLOT_ENCHANT)
{
    public int i32SlotIndex;
}

public sealed class SP_EIGHTSTONE_SLOT_ENCHANT() : SIOCPPacket(PROTOCOL.SM_EIGHTSTONE_SLOT_ENCHANT)
{
    public int i32Result;
    public int i32Type;
    public int i32EightRock;

    /// <summary>The eight slots.</summary>
    [Count(8)]
    public stEightStoneSlotInfo[] stSlotInfo = [];
}

public sealed class CP_LOAD_FIVE_ELEMENT() : SIOCPPacket(PROTOCOL.CM_LOAD_FIVE_ELEMENT);

public sealed class SP_LOAD_FIVE_ELEMENT() : SIOCPPacket(PROTOCOL.SM_LOAD_FIVE_ELEMENT)
{
    public int i32ElementForce;

    /// <summary>One per element.</summary>
    [Count(5)]
    public stFiveElementInfo[] stFiveElementInfo = [];
}

public sealed class CP_ENCHANT_FIVE_ELEMENT() : SIOCPPacket(PROTOCOL.CM_ENCHANT_FIVE_ELEMENT)
{
    public int i32Type;
    public int i32FiveElementType;
}

public sealed class SP_ENCHANT_FIVE_ELEMENT() : SIOCPPacket(PROTOCOL.SM_ENCHANT_FIVE_ELEMENT)
{
    public int i32Result;
    public int i32ElementForce;
    public int i32ElementType;
    public stFiveElementInfo stFiveElementInfo = new();
}

public sealed class stEightStoneSlotInfo
{
    public int i32Grade;
    public int i32EnchantCount;
}

public sealed class stFiveElementInfo
{
    public int i32Level;
    public int i32UsingForce;
}

public sealed class stIndomitableBuff
{
    public int _i32BuffIndex;
    public int _i32BuffLv;
}
