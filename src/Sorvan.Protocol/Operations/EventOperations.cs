namespace Sorvan.Protocol;

/// <summary>What <see cref="CP_Event"/> asks for. The shared event list also sends each entry's own kind.</summary>
public enum EventRequest
{
    Mission1 = 1,
    Mission2 = 2,
    Mission3 = 3,
    Mission4 = 4,
    Mission5 = 5,
    DailyCharge = 6,
    WeeklyCharge = 7,
    ContinuousCharge = 8,
    TotalCharge = 9,
    AccessTime = 10,
    GoalMileage = 17,
    SpecialDungeon = 20,

    /// <summary>The kind under which a level reward's outcome comes back.</summary>
    LevelAttain = 21,
    ItemExchange = 22,
    PickDrawReward = 23,
    Draw = 24,
    TakeDrawReward = 25,
    NextDrawRound = 26,
    AttendPackageOpen = 27,
    LottoData = 28,
    LottoNumbers = 29,
    LottoReward = 30,
    LottoQuest = 32,
    LevelReward = 33,
    LevelUpEventOpen = 34,
    StackChargeEventOpen = 35,
    TakeAllDrawRewards = 38,
    GetAllAccessTimeReward = 39,
    ResetDraw = 40,
    NewMemberAttend = 100,
    WelcomePackage = 101,
    RegisterAttendance = 102,
}

/// <summary>What <see cref="CP_BINGO_EVENT"/> asks for.</summary>
public enum ENUM_BINGO_EVENT_REQUEST_TYPE
{
    ROLL = 0,
    INIT = 1,

    /// <summary>Draws the board's numbers; a roll count other than 0 is refused, since lines pay when stamped.</summary>
    GENERATE_NUMBER = 2,
    RESET_NUMBER = 3,
    REWARD = 4,
}

/// <summary>What <see cref="CP_DAYSTEPCHALLENGE_EVENT_PROCESS"/> asks for.</summary>
public enum ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE
{
    ACTIVATE = 0,
    LIST = 1,
    REWARD = 2,
}
