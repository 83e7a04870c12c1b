namespace Sorvan.Client;

/// <summary>The phases of a siege, in their order.</summary>
public enum enum_CastleState
{
    None = -1,
    Peace,
    ChallengeRequest,
    ChallengeSelect,
    ChallengeWait,
    MercenaryRecruit,
    WarWait,
    War,
}
