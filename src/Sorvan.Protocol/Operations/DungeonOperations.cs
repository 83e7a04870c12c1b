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
