namespace Sorvan.Protocol;

/// <summary>What <see cref="SP_Quest_Process"/> reports. An answer bears the number of its <see cref="QuestRequest"/>.</summary>
public enum QuestNews
{
    MainAccepted = 1,
    MainGoalsMet = 2,
    MainRewarded = 3,
    MainWarp = 4,
    ExileStarted = 5,
    RebirthGoalsMet = 6,
    RebirthRewarded = 7,
    Accepted = 10,
    GivenUp = 11,
    Warp = 12,
    RewardWarp = 13,
    Rewarded = 20,
    AllMissionsRewarded = 21,
    GuildAccepted = 30,
    GuildCancelled = 31,
    GuildRefreshed = 32,
    PartyStageCleared = 33,
    PartyQuestsCleared = 34,
    GuildWarp = 35,
    Progress = 100,
}

/// <summary>The results of <see cref="SP_Quest_Process"/>.</summary>
public enum QuestResult
{
    Done = 0,

    /// <summary>The client shows nothing for this one.</summary>
    Refused = 1,
    BagFull = 4,
    TooHeavy = 5,
    AlreadyComplete = 6,
    NotReached = 7,
    DailyLimit = 18,
    CannotRefresh = 19,
    NoneLeft = 20,
    Villain = 22,
    NoRoomForAll = 1021,
}

/// <summary>Which of the server's periodic resets has come round.</summary>
public enum QuestReset : byte
{
    Daily = 1,
    Weekly = 2,
    Monthly = 3,
    Guild = 4,
}

/// <summary>The results of <see cref="SP_Quest_Pass"/>.</summary>
public enum QuestPassOutcome
{
    Passed = 0,
    InTutorial = 2,
    OutOfRange = 3,
}

/// <summary>What <see cref="CP_Quiz_Move"/> asks for.</summary>
public enum QuizMove
{
    In = 0,
    Out = 1,
}

/// <summary>The results of <see cref="SP_Quiz_Move"/>.</summary>
public enum QuizMoveResult
{
    Entered = 0,
    NoQuiz = 1,
    AlreadyStarted = 2,
    InSiege = 3,
    InExile = 4,
    InDungeon = 5,
    InSpecialArea = 6,
    NotInVillage = 7,
    OnSchedule = 8,
    Left = 100,
}
