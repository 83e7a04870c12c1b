namespace Sorvan.Protocol;

/// <summary>What <see cref="CP_PARTYDUNGEON"/> asks for.</summary>
public enum PartyDungeonRequest
{
    Start = 0,
    Ready = 1,
    CancelReady = 2,
    Info = 3,
    Leave = 4,
    TalkToNpc = 5,
    ClaimReward = 6,
}

/// <summary>What <see cref="CP_PARTYDUNGEON_PROCESS"/> asks for.</summary>
public enum PartyDungeonStageRequest
{
    Choose = 0,
    Info = 1,
    Ready = 2,
    Start = 3,
    Leave = 4,
    TalkToNpc = 5,
    PickReward = 6,
}

/// <summary>What <see cref="CP_YELLOW_DRAGON_TEMPLE_PROCESS"/> asks for.</summary>
public enum TempleRequest
{
    Challenge = 0,
    ExtraChallenge = 1,
    Sweep = 2,
    Leave = 3,
}

/// <summary>What <see cref="CP_VILLAIN_PROCESS"/> asks for.</summary>
public enum VillainRequest
{
    Details = 0,
    Warp = 1,
    Ranking = 2,
}

/// <summary>What <see cref="CP_SURYUN_TRY"/> asks for, and what <see cref="SP_SURYUN_TRY"/> reports.</summary>
public enum CaveTry
{
    Enter = 1,
    Leave = 2,

    /// <summary>Asked: takes up an unfinished run again. Reported: the monsters killed so far, in the result.</summary>
    Resume = 3,

    /// <summary>Asked: enters the next floor. Reported: the floor is cleared.</summary>
    Next = 4,
    Retry = 5,
}

/// <summary>What <see cref="SP_YELLOW_DRAGON_TEMPLE_PROCESS"/> reports.</summary>
public enum TempleProcess
{
    Challenge = 0,
    ExtraChallenge = 1,
    Sweep = 2,
    Leave = 3,

    /// <summary>The run goes on: its kills and clocks.</summary>
    Progress = 4,
    Cleared = 5,
}
