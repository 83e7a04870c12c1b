namespace Sorvan.Protocol;

/// <summary>What <see cref="CP_Quest_Process"/> asks for.</summary>
public enum QuestRequest
{
    AcceptMain = 1,
    CompleteMain = 3,
    QuickMoveToMain = 4,
    CompleteRebirth = 7,
    AcceptSub = 10,
    GiveUp = 11,
    Move = 12,
    QuickMove = 13,
    Complete = 20,
    CompleteAllMissions = 21,
    AcceptGuild = 30,
    CancelGuild = 31,
    ResetGuild = 32,
    MoveToGuild = 35,
    TalkToNpc = 100,
    TutorialMove = 101,
    AnswerSurvey = 1000,
}

/// <summary>What <see cref="CP_TITLE_PROCESS"/> asks for.</summary>
public enum TitleRequest
{
    Select = 2,
    Use = 3,
    StopUsing = 4,
}

/// <summary>What <see cref="CP_RELIC"/> asks for.</summary>
public enum RelicRequest
{
    Open = 1,
    RestorePart = 2,
    UndoPart = 3,
}

/// <summary>What <see cref="CP_Indomitable_Process"/> asks for.</summary>
public enum BulgulRequest
{
    Upgrade = 1,
    Rent = 2,
    Reset = 3,
}

/// <summary>What <see cref="CP_USER_SCHEDULE_PROCESS"/> asks for.</summary>
public enum ENUM_USER_SCHEDULE_PROCESS_TYPE
{
    LOAD = 0,
    LOG_LOAD = 1,
    START = 2,
    INSERT = 3,
    DELETE = 4,
    RESET = 5,
    OPTION = 6,
    STOP = 7,
    UPDATE = 8,
    SUCCESS_SHOP_BUY = 9,
    SWAP = 10,
}
