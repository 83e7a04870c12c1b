/*
 * Gives names to the numbers that castle and world event requests carry; the castle numbers have
 * gaps, so members keep explicit values that reordering cannot shift.
 */
namespace Sorvan.Protocol;

/// <summary>What <see cref="CP_CastleProcess"/> asks for.</summary>
public enum CastleRequest
{
    /// <summary>
    /// Numbering starts at 1, so a zeroed value matches no castle request.
    /// </summary>
    Challenge = 1,
    CancelChallenge = 2,
    ChangeTax = 10,
    ChangeTributeTax = 11,
    DistributeFunds = 12,
    Upgrade = 13,
    RecruitMercenaries = 20,
    DismissMercenary = 21,
    EndContract = 22,
    WithdrawVolunteer = 24,
    TakeMercenaryReward = 26,
    LeaveAfterWarp = 29,
    WarpDefenders = 30,
    WarpDefendersInner = 31,
    WarpAttackers = 32,
    Volunteer = 40,
    CancelVolunteering = 41,
    AcceptVolunteer = 42,
    RejectVolunteer = 43,
    CheckVolunteers = 47,
}

/// <summary>What <see cref="CP_EVENTSERVER_PROCESS"/> asks for.</summary>
public enum WorldEventRequest
{
    /// <summary>
    /// Zero is also the enum's default, so an unset value reads as Apply.
    /// </summary>
    Apply = 0,
    CancelApplication = 1,
    Enter = 2,
    LeaveWar = 3,
    LeaveEvent = 4,
}
