namespace Sorvan.Protocol;

public sealed class CP_SinSu_Combine() : SIOCPPacket(PROTOCOL.CM_SINSU_COMBINE)
{
    public int iRequestType;

    /// <summary>The four beasts to combine.</summary>
    [Count(4)]
    public SinSu_Info[] SinSu_Info = [];

    /// <summary>Material option.</summary>
    public uint iType;
}

public sealed class SP_SinSu_Combine() : SIOCPPacket(PROTOCOL.SM_SINSU_COMBINE)
{
    public int i32Padding;
    public int iRequestType;
    public int iResult;

    /// <summary>Resulting beasts.</summary>
    [Count(10)]
    public int[] iResultSinSu = [];

    /// <summary>Materials left.</summary>
    [Count(4)]
    public int[] iRestItem = [];
}

public sealed class SP_SinSu_Appear() : SIOCPPacket(PROTOCOL.SM_SINSU_APPEAR)
{
    /// <summary>Owner's field id.</summary>
    public uint dwOwnerFieldunique;

    /// <summary>Remaining time.</summary>
    public uint dwRemainT;
    public int iSinSuID;
    public int i32SinsuLevel;
}

public sealed class CP_SinSung_Buyeo() : SIOCPPacket(PROTOCOL.CM_SINSUNG_BUYEO)
{
    public int iType;

    /// <summary>Locked attribute lines as bits.</summary>
    public int iLockbit;
    public int iSinsuIndex;
    public ulong u64ItemUnique;
}

public sealed class SP_SinSung_Buyeo() : SIOCPPacket(PROTOCOL.SM_SINSUNG_BUYEO)
{
    public int iResult;
    public int iSinsuIndex;

    /// <summary>The four attribute lines.</summary>
    [Count(4)]
    public uint[] dwSinsungInfo = [];
    public ulong u64ItemUnique;
}

public sealed class CP_Apply_SinSung_Buyeo() : SIOCPPacket(PROTOCOL.CM_APPLY_SINSUNG_BUYEO)
{
    /// <summary>Confirmation choice.</summary>
    public int iConfirm;
}

public sealed class SP_Apply_SinSung_Buyeo() : SIOCPPacket(PROTOCOL.SM_APPLY_SINSUNG_BUYEO)
{
    public int iResult;
    public int iConfirm;
    public int iSinsuIndex;

    /// <summary>The four attribute lines.</summary>
    [Count(4)]
    public uint[] dwSinsungInfo = [];
}

public sealed class SP_SinSu_Collect() : SIOCPPacket(PROTOCOL.SM_SINSU_COLLECT)
{
    public int iSinsuCollectIndex;
}

public sealed class SP_SinSu() : SIOCPPacket(PROTOCOL.SM_SINSU)
{
    public int iSinsuIndex;
    public int iCount;
    public int iType;
}

public sealed class CP_SinSu_QuickSlot() : SIOCPPacket(PROTOCOL.CM_SINSU_QUICKSLOT)
{
    public int iType;

    /// <summary>Slot number from 1.</summary>
    public int iSlotIndex;
    public int iSinsuIndex;
}

public sealed class SP_SinSu_QuickSlot() : SIOCPPacket(PROTOCOL.SM_SINSU_QUICKSLOT)
{
    public int iResult;

    /// <summary>The nine quick slots.</summary>
    [Count(9)]
    public int[] iQuickSinsuList = [];
    public int iSelectSinSuID;
}

public sealed class CP_SinSu_Summon() : SIOCPPacket(PROTOCOL.CM_SINSU_SUMMON)
{
    public int iType;
    public int iSinsuIndex;
}

public sealed class SP_SinSu_Summon() : SIOCPPacket(PROTOCOL.SM_SINSU_SUMMON)
{
    public int iResult;
    public int iType;
    public int iSelectSinSuID;
    public int i32LookSelectSinsu;
    public int i32LookSummonSinsu;
}

public sealed class SP_SinSu_List() : SIOCPPacket(PROTOCOL.SM_SINSU_LIST)
{
    /// <summary>Up to 150 beasts.</summary>
    [Count(150)]
    public SinsuInfo[] stSinsuList = [];

    /// <summary>The nine quick slots.</summary>
    [Count(9)]
    public int[] iQuickSinsuList = [];
    public int iSelectSinSuID;
    public stCombineFailCount stFailCount = new();
    public int i32LookSelectSinsuIdx;

    /// <summary>Evolution level per beast.</summary>
    [Count(150)]
    public stSinsuEvoultion[] stSinsuEvoultionInfo = [];
    public int i32SinsuStellate;
    public int i32SinsuEnergy;
}

public sealed class SP_SinSu_DisAppear() : SIOCPPacket(PROTOCOL.SM_SINSU_DISAPPEAR)
{
    public uint dwOwnerFieldunique;
}

public sealed class CP_DOONGAP_COMBINE() : SIOCPPacket(PROTOCOL.CM_DOONGAP_COMBINE)
{
    public int iRequestType;

    /// <summary>The four forms to combine.</summary>
    [Count(4)]
    public Doongap_Info[] _stDoongapInfos = [];

    /// <summary>Material option.</summary>
    public uint iType;
}

public sealed class SP_DOONGAP_COMBINE() : SIOCPPacket(PROTOCOL.SM_DOONGAP_COMBINE)
{
    public int i32Padding;
    public int iRequestType;
    public int _i32Result;

    [Count(10)]
    public int[] _i32ResultDoongaps = [];

    [Count(4)]
    public int[] iRestItem = [];
}

public sealed class SP_DOONGAP_APPEAR() : SIOCPPacket(PROTOCOL.SM_DOONGAP_APPEAR)
{
    /// <summary>Owner's field id.</summary>
    public uint _ui32OwnerFieldunique;

    /// <summary>Remaining time.</summary>
    public uint _ui32RemainTick;
    public int _i32DoongapIndex;
    public int i32DoongapLevel;
}

public sealed class CP_JADE_BUYEO() : SIOCPPacket(PROTOCOL.CM_JADE_BUYEO)
{
    public int _i32Type;

    /// <summary>Locked jade lines as bits.</summary>
    public int _i32LockBit;
    public int _i32DoongapIndex;
    public long _i64ItemUnique;
}

public sealed class SP_JADE_BUYEO() : SIOCPPacket(PROTOCOL.SM_JADE_BUYEO)
{
    public int _i32Result;
    public int _i32DoongapIndex;

    /// <summary>The four jade lines.</summary>
    [Count(4)]
    public uint[] _ui32JadeInfos = [];
    public long _i64ItemUnique;
}

public sealed class CP_APPLY_JADE_BUYEO() : SIOCPPacket(PROTOCOL.CM_APPLY_JADE_BUYEO)
{
    /// <summary>Confirmation choice.</summary>
    public int _i32Type;
}

public sealed class SP_APPLY_JADE_BUYEO() : SIOCPPacket(PROTOCOL.SM_APPLY_JADE_BUYEO)
{
    public int _i32Result;
    public int _i32Type;
    public int _i32DoongapIndex;

    /// <summary>The four jade lines.</summary>
    [Count(4)]
    public uint[] _ui32JadeInfos = [];
}

public sealed class SP_DOONGAP_COLLECT() : SIOCPPacket(PROTOCOL.SM_DOONGAP_COLLECT)
{
    public int _i32DoongapCollectIndex;
}

public sealed class SP_DOONGAP() : SIOCPPacket(PROTOCOL.SM_DOONGAP)
{
    public int _i32DoongapIndex;
    public int _i32Count;
    public int _i32Type;
}

public sealed class CP_DOONGAP_QUICKSLOT() : SIOCPPacket(PROTOCOL.CM_DOONGAP_QUICKSLOT)
{
    public int _i32Type;

    /// <summary>Slot number from 1.</summary>
    public int _i32SlotIndex;
    public int _i32DoongapIndex;
}

public sealed class SP_DOONGAP_QUICKSLOT() : SIOCPPacket(PROTOCOL.SM_DOONGAP_QUICKSLOT)
{
    public int _i32Result;

    /// <summary>The nine quick slots.</summary>
    [Count(9)]
    public int[] _i32QuickDoongapLists = [];
    public int _i32LastDoongapIdx;
}

public sealed class CP_DOONGAP_TRANSFORM() : SIOCPPacket(PROTOCOL.CM_DOONGAP_TRANSFORM)
{
    public int _i32Type;
    public int _i32DoongapIndex;
}

public sealed class SP_DOONGAP_TRANSFORM() : SIOCPPacket(PROTOCOL.SM_DOONGAP_TRANSFORM)
{
    public int _i32Result;
    public int _i32Type;
    public int _i32TransformDoongapIndex;
    public int _i32TransformDoongapLookSelectIndex;
    public int _i32TransformDoongapLookIndex;
}

public sealed class SP_DOONGAP_LIST() : SIOCPPacket(PROTOCOL.SM_DOONGAP_LIST)
{
    public int _i32LastDoongapIdx;

    /// <summary>Up to 150 forms.</summary>
    [Count(150)]
    public DoongapInfo[] _stDoongapLists = [];
    public int _i32LastLookSelectIndex;

    /// <summary>The nine quick slots.</summary>
    [Count(9)]
    public int[] _i32QuickDoongapLists = [];
    public stCombineFailCount stFailCount = new();

    /// <summary>Evolution level per form.</summary>
    [Count(150)]
    public stDoongapEvoultion[] _stDoongapUpgradeInfo = [];
    public int _i32DoongapSpirit;
    public int _i32DoongapMeditation;

    [Count(1200)]
    public short[] i16DoongapMeditationNode = [];
}

public sealed class SP_DOONGAP_DISAPPEAR() : SIOCPPacket(PROTOCOL.SM_DOONGAP_DISAPPEAR)
{
    public uint _ui32Fieldunique;
    public uint _ui32Type;
}

public sealed class CP_SINSU_DECOMP() : SIOCPPacket(PROTOCOL.CM_SINSU_DECOMP)
{
    /// <summary>Beasts to decompose, pairwise with the counts.</summary>
    [Count(4)]
    public int[] i32SinsuIndex = [];

    [Count(4)]
    public int[] i32SinsuCount = [];
}

public sealed class SP_SINSU_DECOMP() : SIOCPPacket(PROTOCOL.SM_SINSU_DECOMP)
{
    public int i32Result;
    public int i32Energy;
}

public sealed class CP_SINSU_EVOULTION() : SIOCPPacket(PROTOCOL.CM_SINSU_EVOULTION)
{
    public int i32SinsuIndex;
}

public sealed class SP_SINSU_EVOULTION() : SIOCPPacket(PROTOCOL.SM_SINSU_EVOULTION)
{
    public int i32Result;
    public int i32Energy;
    public int i32SinsuIndex;
    public int i32SinsuLevel;
}

public sealed class CP_DOONGAP_DECOMP() : SIOCPPacket(PROTOCOL.CM_DOONGAP_DECOMP)
{
    /// <summary>Forms to decompose, pairwise with the counts.</summary>
    [Count(4)]
    public int[] i32DoongapIndex = [];

    [Count(4)]
    public int[] i32DoongapCount = [];
}

public sealed class SP_DOONGAP_DECOMP() : SIOCPPacket(PROTOCOL.SM_DOONGAP_DECOMP)
{
    public int i32Result;
    public int i32Spirit;
}

public sealed class CP_DOONGAP_EVOULTION() : SIOCPPacket(PROTOCOL.CM_DOONGAP_EVOULTION)
{
    public int i32DoongapIndex;
}

public sealed class SP_DOONGAP_EVOULTION() : SIOCPPacket(PROTOCOL.SM_DOONGAP_EVOULTION)
{
    public int i32Result;
    public int i32Spirit;
    public int i32DoongapIndex;
    public int i32DoongapLevel;
    public int i32MeditationCount;
}

public sealed class CP_SINSU_STELLATE() : SIOCPPacket(PROTOCOL.CM_SINSU_STELLATE)
{
    public int i32StellateIndex;
    public int i32StellateNowStage;
}

public sealed class SP_SINSU_STELLATE() : SIOCPPacket(PROTOCOL.SM_SINSU_STELLATE)
{
    public int i32Result;
    public int i32StellateTryCount;
    public int i32StellateIndex;
    public int i32StellateStage;
    public int i32StellateCount;
}

public sealed class CP_SINSU_STELLATE_INIT() : SIOCPPacket(PROTOCOL.CM_SINSU_STELLATE_INIT)
{
    public int i32StellateIndex;

    /// <summary>Reset item.</summary>
    public long i64ItemUnique;
}

public sealed class SP_SINSU_STELLATE_INIT() : SIOCPPacket(PROTOCOL.SM_SINSU_STELLATE_INIT)
{
    public int i32StellateIndex;
    public int i32StellateTryCount;
    public int i32StellatePartsStage;
}

public sealed class CP_DOONGAP_MEDITATION() : SIOCPPacket(PROTOCOL.CM_DOONGAP_MEDITATION)
{
    public int i32Page;
    public int i32NodeIndex;
}

public sealed class SP_DOONGAP_MEDITATION() : SIOCPPacket(PROTOCOL.SM_DOONGAP_MEDITATION)
{
    public int i32Result;
    public int i32Page;
    public int i32NodeIndex;
    public int i32NodeLevel;
    public int i32MeditationCount;
}

public sealed class CP_DOONGAP_MEDITATION_INIT() : SIOCPPacket(PROTOCOL.CM_DOONGAP_MEDITATION_INIT)
{
    public int i32Page;

    /// <summary>Reset item.</summary>
    public long i64UseItemUnique;
}

public sealed class SP_DOONGAP_MEDITATION_INIT() : SIOCPPacket(PROTOCOL.SM_DOONGAP_MEDITATION_INIT)
{
    public int i32Result;
    public int i32MeditationCount;
    public int i32Page;
}

public sealed class SP_EVOULTION_COIN_UPDATA() : SIOCPPacket(PROTOCOL.SM_EVOULTION_COIN_UPDATA)
{
    public int i32DetailType;
    public int i32NowCount;
}

public sealed class CP_SINSU_ORB_PROCESS() : SIOCPPacket(PROTOCOL.CM_SINSU_ORB_PROCESS)
{
    public int iType;
    public int i32OrbEquipPos;
    public int iSinsuIndex;
}

public sealed class SP_SINSU_ORB_PROCESS() : SIOCPPacket(PROTOCOL.SM_SINSU_ORB_PROCESS)
{
    public int i32Result;
    public int i32Type;
    public int i32Energy;

    /// <summary>The seven orbs.</summary>
    [Count(7)]
    public stSinsuOrb[] SinsuOrbInfo = [];
}

public sealed class SP_STELLATE_LIST() : SIOCPPacket(PROTOCOL.SM_STELLATE_LIST)
{
    public int i32Result;

    /// <summary>The 40 board parts.</summary>
    [Count(40)]
    public stSinsuStellatePartsInfo[] _stSinsuStellatePartsInfo = [];
}

public sealed class CP_SINSU_EXPLORE() : SIOCPPacket(PROTOCOL.CM_SINSU_EXPLORE)
{
    public int i32Type;
    public int i32AreaIndex;
    public int i32SinsuIndex;
    public int i32ReduceTimeItem;
}

public sealed class SP_SINSU_EXPLORE() : SIOCPPacket(PROTOCOL.SM_SINSU_EXPLORE)
{
    public int i32Result;
    public int i32Type;
    public int i32RemainExploreCount;

    /// <summary>The seven areas.</summary>
    [Count(7)]
    public stSinsuExplore[] stSinsuExplores = [];
}

public sealed class Doongap_Info
{
    public int _Index;
    public int _Cnt;

    public Doongap_Info() { }

    public Doongap_Info(int Index, int Cnt) => (_Index, _Cnt) = (Index, Cnt);
}

public sealed class DoongapInfo
{
    public int iIndex;
    public int iCount;

    [Count(4)]
    public int[] iJadeStat = [];

    [Count(4)]
    public int[] iJadeVar = [];
}

public sealed class SinSu_Info
{
    public int index;
    public int cnt;

    public SinSu_Info() { }

    public SinSu_Info(int Index, int Cnt) => (index, cnt) = (Index, Cnt);
}

public sealed class SinsuInfo
{
    public int iIndex;
    public int iCount;

    [Count(4)]
    public int[] iSinsungStat = [];

    [Count(4)]
    public int[] iSinsungVar = [];
    public int i32EquipOrb;
}

public sealed class stDoongapEvoultion
{
    public short i16Index;
    public short i16Level;
}

public sealed class stSinsuEvoultion
{
    public short i16Index;
    public short i16Level;
}

public sealed class stSinsuExplore
{
    public int i32AreaIndex;
    public int i32SinsuIndex;
    public int i32ExploreState;
    public int i32ReduceTimeItem;

    /// <summary>In Unix seconds.</summary>
    public int i32ExploreEndTimeStamp;
}

public sealed class stSinsuOrb
{
    public int i32OrbIndex;
    public int i32EquipSinsu;
    public int i32PlusRate;
}

public sealed class stSinsuStellatePartsInfo
{
    public short i16TryCount;
    public short i16StellateStage;
}
