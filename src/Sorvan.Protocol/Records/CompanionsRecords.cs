namespace Sorvan.Protocol;

/// <summary>Combines divine beasts.</summary>
public sealed class CP_SinSu_Combine() : SIOCPPacket(PROTOCOL.CM_SINSU_COMBINE)
{
    public int iRequestType;

    /// <summary>The four beasts to combine.</summary>
    [Count(DEFINE.MAX_SINSU_COMBINE)]
    public SinSu_Info[] SinSu_Info = [];

    /// <summary>Material option.</summary>
    public uint iType;
}

/// <summary>The outcome of combining divine beasts.</summary>
public sealed class SP_SinSu_Combine() : SIOCPPacket(PROTOCOL.SM_SINSU_COMBINE)
{
    public int i32Padding;
    public int iRequestType;
    public int iResult;

    /// <summary>Resulting beasts.</summary>
    [Count(DEFINE.MAX_SINSU_COMBINE_RESULT)]
    public int[] iResultSinSu = [];

    /// <summary>Materials left.</summary>
    [Count(DEFINE.MAX_SINSU_COMBINE_ITEM_USE)]
    public int[] iRestItem = [];
}

/// <summary>Someone's divine beast appears.</summary>
public sealed class SP_SinSu_Appear() : SIOCPPacket(PROTOCOL.SM_SINSU_APPEAR)
{
    /// <summary>Owner's field id.</summary>
    public uint dwOwnerFieldunique;

    /// <summary>Remaining time.</summary>
    public uint dwRemainT;
    public int iSinSuID;
    public int i32SinsuLevel;
}

/// <summary>Rolls new attributes for a divine beast.</summary>
public sealed class CP_SinSung_Buyeo() : SIOCPPacket(PROTOCOL.CM_SINSUNG_BUYEO)
{
    public int iType;

    /// <summary>Locked attribute lines as bits.</summary>
    public int iLockbit;
    public int iSinsuIndex;
    public ulong u64ItemUnique;
}

/// <summary>The attributes rolled.</summary>
public sealed class SP_SinSung_Buyeo() : SIOCPPacket(PROTOCOL.SM_SINSUNG_BUYEO)
{
    public int iResult;
    public int iSinsuIndex;

    /// <summary>The four attribute lines.</summary>
    [Count(DEFINE.MAX_SINSUNG_COUNT)]
    public uint[] dwSinsungInfo = [];
    public ulong u64ItemUnique;
}

/// <summary>Keeps or drops a roll: of a divine beast, a mount or a jewel.</summary>
public sealed class CP_Apply_SinSung_Buyeo() : SIOCPPacket(PROTOCOL.CM_APPLY_SINSUNG_BUYEO)
{
    /// <summary>Confirmation choice.</summary>
    public int iConfirm;
}

/// <summary>The outcome of keeping or dropping a roll.</summary>
public sealed class SP_Apply_SinSung_Buyeo() : SIOCPPacket(PROTOCOL.SM_APPLY_SINSUNG_BUYEO)
{
    public int iResult;
    public int iConfirm;
    public int iSinsuIndex;

    /// <summary>The four attribute lines.</summary>
    [Count(DEFINE.MAX_SINSUNG_COUNT)]
    public uint[] dwSinsungInfo = [];
}

/// <summary>A divine-beast collection is complete.</summary>
public sealed class SP_SinSu_Collect() : SIOCPPacket(PROTOCOL.SM_SINSU_COLLECT)
{
    public int iSinsuCollectIndex;
}

/// <summary>A divine beast was gained or spent.</summary>
public sealed class SP_SinSu() : SIOCPPacket(PROTOCOL.SM_SINSU)
{
    public int iSinsuIndex;
    public int iCount;
    public int iType;
}

/// <summary>Changes the divine-beast quick slots.</summary>
public sealed class CP_SinSu_QuickSlot() : SIOCPPacket(PROTOCOL.CM_SINSU_QUICKSLOT)
{
    public int iType;

    /// <summary>Slot number from 1.</summary>
    public int iSlotIndex;
    public int iSinsuIndex;
}

/// <summary>The divine-beast quick slots.</summary>
public sealed class SP_SinSu_QuickSlot() : SIOCPPacket(PROTOCOL.SM_SINSU_QUICKSLOT)
{
    public int iResult;

    /// <summary>The nine quick slots.</summary>
    [Count(DEFINE.MAX_FAVORITE_SINSU)]
    public int[] iQuickSinsuList = [];
    public int iSelectSinSuID;
}

/// <summary>Summons or dismisses a divine beast, or changes its look.</summary>
public sealed class CP_SinSu_Summon() : SIOCPPacket(PROTOCOL.CM_SINSU_SUMMON)
{
    public int iType;
    public int iSinsuIndex;
}

/// <summary>The outcome of summoning.</summary>
public sealed class SP_SinSu_Summon() : SIOCPPacket(PROTOCOL.SM_SINSU_SUMMON)
{
    public int iResult;
    public int iType;
    public int iSelectSinSuID;
    public int i32LookSelectSinsu;
    public int i32LookSummonSinsu;
}

/// <summary>All the own divine beasts.</summary>
public sealed class SP_SinSu_List() : SIOCPPacket(PROTOCOL.SM_SINSU_LIST)
{
    /// <summary>Up to 150 beasts.</summary>
    [Count(DEFINE.MAX_SINSU_LIST)]
    public SinsuInfo[] stSinsuList = [];

    /// <summary>The nine quick slots.</summary>
    [Count(DEFINE.MAX_FAVORITE_SINSU)]
    public int[] iQuickSinsuList = [];
    public int iSelectSinSuID;
    public stCombineFailCount stFailCount = new();
    public int i32LookSelectSinsuIdx;

    /// <summary>Evolution level per beast.</summary>
    [Count(DEFINE.MAX_SINSU_LIST)]
    public stSinsuEvoultion[] stSinsuEvoultionInfo = [];
    public int i32SinsuStellate;
    public int i32SinsuEnergy;
}

/// <summary>Someone's divine beast is gone.</summary>
public sealed class SP_SinSu_DisAppear() : SIOCPPacket(PROTOCOL.SM_SINSU_DISAPPEAR)
{
    public uint dwOwnerFieldunique;
}

/// <summary>Combines transformations.</summary>
public sealed class CP_DOONGAP_COMBINE() : SIOCPPacket(PROTOCOL.CM_DOONGAP_COMBINE)
{
    public int iRequestType;

    /// <summary>The four forms to combine.</summary>
    [Count(DEFINE.MAX_DOONGAP_COMBINE)]
    public Doongap_Info[] _stDoongapInfos = [];

    /// <summary>Material option.</summary>
    public uint iType;
}

/// <summary>The outcome of combining transformations.</summary>
public sealed class SP_DOONGAP_COMBINE() : SIOCPPacket(PROTOCOL.SM_DOONGAP_COMBINE)
{
    public int i32Padding;
    public int iRequestType;
    public int _i32Result;

    [Count(DEFINE.MAX_DOONGAP_COMBINE_RESULT)]
    public int[] _i32ResultDoongaps = [];

    [Count(DEFINE.MAX_DOONGAP_COMBINE)]
    public int[] iRestItem = [];
}

/// <summary>Someone has transformed.</summary>
public sealed class SP_DOONGAP_APPEAR() : SIOCPPacket(PROTOCOL.SM_DOONGAP_APPEAR)
{
    /// <summary>Owner's field id.</summary>
    public uint _ui32OwnerFieldunique;

    /// <summary>Remaining time.</summary>
    public uint _ui32RemainTick;
    public int _i32DoongapIndex;
    public int i32DoongapLevel;
}

/// <summary>Rolls new jade lines for a transformation.</summary>
public sealed class CP_JADE_BUYEO() : SIOCPPacket(PROTOCOL.CM_JADE_BUYEO)
{
    public int _i32Type;

    /// <summary>Locked jade lines as bits.</summary>
    public int _i32LockBit;
    public int _i32DoongapIndex;
    public long _i64ItemUnique;
}

/// <summary>The jade lines rolled.</summary>
public sealed class SP_JADE_BUYEO() : SIOCPPacket(PROTOCOL.SM_JADE_BUYEO)
{
    public int _i32Result;
    public int _i32DoongapIndex;

    /// <summary>The four jade lines.</summary>
    [Count(DEFINE.MAX_JADE_COUNT)]
    public uint[] _ui32JadeInfos = [];
    public long _i64ItemUnique;
}

/// <summary>Keeps or drops a jade roll.</summary>
public sealed class CP_APPLY_JADE_BUYEO() : SIOCPPacket(PROTOCOL.CM_APPLY_JADE_BUYEO)
{
    /// <summary>Confirmation choice.</summary>
    public int _i32Type;
}

/// <summary>The outcome of keeping or dropping a jade roll.</summary>
public sealed class SP_APPLY_JADE_BUYEO() : SIOCPPacket(PROTOCOL.SM_APPLY_JADE_BUYEO)
{
    public int _i32Result;
    public int _i32Type;
    public int _i32DoongapIndex;

    /// <summary>The four jade lines.</summary>
    [Count(DEFINE.MAX_JADE_COUNT)]
    public uint[] _ui32JadeInfos = [];
}

/// <summary>A transformation collection is complete.</summary>
public sealed class SP_DOONGAP_COLLECT() : SIOCPPacket(PROTOCOL.SM_DOONGAP_COLLECT)
{
    public int _i32DoongapCollectIndex;
}

/// <summary>A transformation was gained or spent.</summary>
public sealed class SP_DOONGAP() : SIOCPPacket(PROTOCOL.SM_DOONGAP)
{
    public int _i32DoongapIndex;
    public int _i32Count;
    public int _i32Type;
}

/// <summary>Changes the transformation quick slots.</summary>
public sealed class CP_DOONGAP_QUICKSLOT() : SIOCPPacket(PROTOCOL.CM_DOONGAP_QUICKSLOT)
{
    public int _i32Type;

    /// <summary>Slot number from 1.</summary>
    public int _i32SlotIndex;
    public int _i32DoongapIndex;
}

/// <summary>The transformation quick slots.</summary>
public sealed class SP_DOONGAP_QUICKSLOT() : SIOCPPacket(PROTOCOL.SM_DOONGAP_QUICKSLOT)
{
    public int _i32Result;

    /// <summary>The nine quick slots.</summary>
    [Count(DEFINE.MAX_QUICK_DOONGAP)]
    public int[] _i32QuickDoongapLists = [];
    public int _i32LastDoongapIdx;
}

/// <summary>Transforms, turns back or changes the look.</summary>
public sealed class CP_DOONGAP_TRANSFORM() : SIOCPPacket(PROTOCOL.CM_DOONGAP_TRANSFORM)
{
    public int _i32Type;
    public int _i32DoongapIndex;
}

/// <summary>The outcome of transforming.</summary>
public sealed class SP_DOONGAP_TRANSFORM() : SIOCPPacket(PROTOCOL.SM_DOONGAP_TRANSFORM)
{
    public int _i32Result;
    public int _i32Type;
    public int _i32TransformDoongapIndex;
    public int _i32TransformDoongapLookSelectIndex;
    public int _i32TransformDoongapLookIndex;
}

/// <summary>All the own transformations.</summary>
public sealed class SP_DOONGAP_LIST() : SIOCPPacket(PROTOCOL.SM_DOONGAP_LIST)
{
    public int _i32LastDoongapIdx;

    /// <summary>Up to 150 forms.</summary>
    [Count(DEFINE.MAX_DOONGAP_LIST)]
    public DoongapInfo[] _stDoongapLists = [];
    public int _i32LastLookSelectIndex;

    /// <summary>The nine quick slots.</summary>
    [Count(DEFINE.MAX_QUICK_DOONGAP)]
    public int[] _i32QuickDoongapLists = [];
    public stCombineFailCount stFailCount = new();

    /// <summary>Evolution level per form.</summary>
    [Count(DEFINE.MAX_DOONGAP_LIST)]
    public stDoongapEvoultion[] _stDoongapUpgradeInfo = [];
    public int _i32DoongapSpirit;
    public int _i32DoongapMeditation;

    [Count(DEFINE.MAX_DOONGAP_MEDITATION_NODE_COUNT)]
    public short[] i16DoongapMeditationNode = [];
}

/// <summary>Someone has turned back.</summary>
public sealed class SP_DOONGAP_DISAPPEAR() : SIOCPPacket(PROTOCOL.SM_DOONGAP_DISAPPEAR)
{
    public uint _ui32Fieldunique;
    public uint _ui32Type;
}

/// <summary>Decomposes divine beasts into energy.</summary>
public sealed class CP_SINSU_DECOMP() : SIOCPPacket(PROTOCOL.CM_SINSU_DECOMP)
{
    /// <summary>Beasts to decompose, pairwise with the counts.</summary>
    [Count(DEFINE.MAX_SINSU_DECOMP_SLOT)]
    public int[] i32SinsuIndex = [];

    [Count(DEFINE.MAX_SINSU_DECOMP_SLOT)]
    public int[] i32SinsuCount = [];
}

/// <summary>The outcome of decomposing divine beasts.</summary>
public sealed class SP_SINSU_DECOMP() : SIOCPPacket(PROTOCOL.SM_SINSU_DECOMP)
{
    public int i32Result;
    public int i32Energy;
}

/// <summary>Evolves a divine beast.</summary>
public sealed class CP_SINSU_EVOULTION() : SIOCPPacket(PROTOCOL.CM_SINSU_EVOULTION)
{
    public int i32SinsuIndex;
}

/// <summary>The outcome of evolving a divine beast.</summary>
public sealed class SP_SINSU_EVOULTION() : SIOCPPacket(PROTOCOL.SM_SINSU_EVOULTION)
{
    public int i32Result;
    public int i32Energy;
    public int i32SinsuIndex;
    public int i32SinsuLevel;
}

/// <summary>Decomposes transformations into spirit.</summary>
public sealed class CP_DOONGAP_DECOMP() : SIOCPPacket(PROTOCOL.CM_DOONGAP_DECOMP)
{
    /// <summary>Forms to decompose, pairwise with the counts.</summary>
    [Count(DEFINE.MAX_DOONGAP_DECOMP_SLOT)]
    public int[] i32DoongapIndex = [];

    [Count(DEFINE.MAX_DOONGAP_DECOMP_SLOT)]
    public int[] i32DoongapCount = [];
}

/// <summary>The outcome of decomposing transformations.</summary>
public sealed class SP_DOONGAP_DECOMP() : SIOCPPacket(PROTOCOL.SM_DOONGAP_DECOMP)
{
    public int i32Result;
    public int i32Spirit;
}

/// <summary>Evolves a transformation.</summary>
public sealed class CP_DOONGAP_EVOULTION() : SIOCPPacket(PROTOCOL.CM_DOONGAP_EVOULTION)
{
    public int i32DoongapIndex;
}

/// <summary>The outcome of evolving a transformation.</summary>
public sealed class SP_DOONGAP_EVOULTION() : SIOCPPacket(PROTOCOL.SM_DOONGAP_EVOULTION)
{
    public int i32Result;
    public int i32Spirit;
    public int i32DoongapIndex;
    public int i32DoongapLevel;
    public int i32MeditationCount;
}

/// <summary>Tries the next stage of a stellate part.</summary>
public sealed class CP_SINSU_STELLATE() : SIOCPPacket(PROTOCOL.CM_SINSU_STELLATE)
{
    public int i32StellateIndex;
    public int i32StellateNowStage;
}

/// <summary>The outcome of a stellate try.</summary>
public sealed class SP_SINSU_STELLATE() : SIOCPPacket(PROTOCOL.SM_SINSU_STELLATE)
{
    public int i32Result;
    public int i32StellateTryCount;
    public int i32StellateIndex;
    public int i32StellateStage;
    public int i32StellateCount;
}

/// <summary>Resets a stellate part.</summary>
public sealed class CP_SINSU_STELLATE_INIT() : SIOCPPacket(PROTOCOL.CM_SINSU_STELLATE_INIT)
{
    public int i32StellateIndex;

    /// <summary>Reset item.</summary>
    public long i64ItemUnique;
}

/// <summary>A stellate part after its reset.</summary>
public sealed class SP_SINSU_STELLATE_INIT() : SIOCPPacket(PROTOCOL.SM_SINSU_STELLATE_INIT)
{
    public int i32StellateIndex;
    public int i32StellateTryCount;
    public int i32StellatePartsStage;
}

/// <summary>Raises a meditation node.</summary>
public sealed class CP_DOONGAP_MEDITATION() : SIOCPPacket(PROTOCOL.CM_DOONGAP_MEDITATION)
{
    public int i32Page;
    public int i32NodeIndex;
}

/// <summary>The outcome of meditating.</summary>
public sealed class SP_DOONGAP_MEDITATION() : SIOCPPacket(PROTOCOL.SM_DOONGAP_MEDITATION)
{
    public int i32Result;
    public int i32Page;
    public int i32NodeIndex;
    public int i32NodeLevel;
    public int i32MeditationCount;
}

/// <summary>Resets a meditation page.</summary>
public sealed class CP_DOONGAP_MEDITATION_INIT() : SIOCPPacket(PROTOCOL.CM_DOONGAP_MEDITATION_INIT)
{
    public int i32Page;

    /// <summary>Reset item.</summary>
    public long i64UseItemUnique;
}

/// <summary>The outcome of resetting a meditation page.</summary>
public sealed class SP_DOONGAP_MEDITATION_INIT() : SIOCPPacket(PROTOCOL.SM_DOONGAP_MEDITATION_INIT)
{
    public int i32Result;
    public int i32MeditationCount;
    public int i32Page;
}

/// <summary>An evolution currency has changed.</summary>
public sealed class SP_EVOULTION_COIN_UPDATA() : SIOCPPacket(PROTOCOL.SM_EVOULTION_COIN_UPDATA)
{
    public int i32DetailType;
    public int i32NowCount;
}

/// <summary>Upgrades, fits or takes off an orb.</summary>
public sealed class CP_SINSU_ORB_PROCESS() : SIOCPPacket(PROTOCOL.CM_SINSU_ORB_PROCESS)
{
    public int iType;
    public int i32OrbEquipPos;
    public int iSinsuIndex;
}

/// <summary>The orbs.</summary>
public sealed class SP_SINSU_ORB_PROCESS() : SIOCPPacket(PROTOCOL.SM_SINSU_ORB_PROCESS)
{
    public int i32Result;
    public int i32Type;
    public int i32Energy;

    /// <summary>The seven orbs.</summary>
    [Count(DEFINE.MAX_SINSU_ORB_EQUIP)]
    public stSinsuOrb[] SinsuOrbInfo = [];
}

/// <summary>The stellate board.</summary>
public sealed class SP_STELLATE_LIST() : SIOCPPacket(PROTOCOL.SM_STELLATE_LIST)
{
    public int i32Result;

    /// <summary>The 40 board parts.</summary>
    [Count(DEFINE.MAX_SINSU_STELLATE_COUNT)]
    public stSinsuStellatePartsInfo[] _stSinsuStellatePartsInfo = [];
}

/// <summary>Every operation on expeditions.</summary>
public sealed class CP_SINSU_EXPLORE() : SIOCPPacket(PROTOCOL.CM_SINSU_EXPLORE)
{
    public int i32Type;
    public int i32AreaIndex;
    public int i32SinsuIndex;
    public int i32ReduceTimeItem;
}

/// <summary>The expeditions.</summary>
public sealed class SP_SINSU_EXPLORE() : SIOCPPacket(PROTOCOL.SM_SINSU_EXPLORE)
{
    public int i32Result;
    public int i32Type;
    public int i32RemainExploreCount;

    /// <summary>The seven areas.</summary>
    [Count(DEFINE.MAX_SINSU_EXPLORE_AREA)]
    public stSinsuExplore[] stSinsuExplores = [];
}

/// <summary>A transformation used as material, and how many of it.</summary>
public sealed class Doongap_Info
{
    public int _Index;
    public int _Cnt;

    public Doongap_Info() { }

    public Doongap_Info(int Index, int Cnt) => (_Index, _Cnt) = (Index, Cnt);
}

/// <summary>An owned transformation with its jade lines.</summary>
public sealed class DoongapInfo
{
    public int iIndex;
    public int iCount;

    [Count(DEFINE.MAX_JADE_COUNT)]
    public int[] iJadeStat = [];

    [Count(DEFINE.MAX_JADE_COUNT)]
    public int[] iJadeVar = [];
}

/// <summary>A divine beast used as material, and how many of it.</summary>
public sealed class SinSu_Info
{
    public int index;
    public int cnt;

    public SinSu_Info() { }

    public SinSu_Info(int Index, int Cnt) => (index, cnt) = (Index, Cnt);
}

/// <summary>An owned divine beast with its attributes.</summary>
public sealed class SinsuInfo
{
    public int iIndex;
    public int iCount;

    [Count(DEFINE.MAX_SINSUNG_COUNT)]
    public int[] iSinsungStat = [];

    [Count(DEFINE.MAX_SINSUNG_COUNT)]
    public int[] iSinsungVar = [];
    public int i32EquipOrb;
}

/// <summary>A transformation's evolution level.</summary>
public sealed class stDoongapEvoultion
{
    public short i16Index;
    public short i16Level;
}

/// <summary>A divine beast's evolution level.</summary>
public sealed class stSinsuEvoultion
{
    public short i16Index;
    public short i16Level;
}

/// <summary>The expedition into one area.</summary>
public sealed class stSinsuExplore
{
    public int i32AreaIndex;
    public int i32SinsuIndex;
    public int i32ExploreState;
    public int i32ReduceTimeItem;

    /// <summary>In Unix seconds.</summary>
    public int i32ExploreEndTimeStamp;
}

/// <summary>An orb and the beast that carries it.</summary>
public sealed class stSinsuOrb
{
    public int i32OrbIndex;
    public int i32EquipSinsu;
    public int i32PlusRate;
}

/// <summary>One part of the stellate board.</summary>
public sealed class stSinsuStellatePartsInfo
{
    public short i16TryCount;
    public short i16StellateStage;
}
