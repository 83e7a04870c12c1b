namespace Sorvan.Protocol;

/// <summary>What <see cref="CP_SinSu_Summon"/> and <see cref="CP_DOONGAP_TRANSFORM"/> ask for.</summary>
public enum SummonRequest
{
    Summon = 1,
    Dismiss = 2,
    ChangeLook = 3,
    AutoSummon = 100,
}

/// <summary>What <see cref="CP_SinSu_QuickSlot"/> and <see cref="CP_DOONGAP_QUICKSLOT"/> ask for.</summary>
public enum CompanionSlotRequest
{
    Register = 1,
    ClearAll = 100,
}

/// <summary>What becomes of newly rolled attributes, jade lines or slots.</summary>
public enum GrantAnswer
{
    Apply = 1,
    Cancel = 2,
    Close = 3,
}

/// <summary>What <see cref="CP_SINSU_ORB_PROCESS"/> asks for.</summary>
public enum OrbRequest
{
    Upgrade = 0,
    Equip = 1,
    TakeOff = 2,
}

/// <summary>What <see cref="CP_SINSU_EXPLORE"/> asks for.</summary>
public enum ENUM_SINSU_EXPLORE_PROCESS_TYPE
{
    LOGIN_LOAD = 0,
    START_EXPLORE = 1,
    CANCEL_EXPLORE = 2,
    BUNDLE_REEXPLORE = 3,
    EXPLORE_COMPLETE = 4,
    SELECT_COMPLETE = 5,
    RESET = 6,
    IMMEDIATE_COMPLETE = 7,
}
