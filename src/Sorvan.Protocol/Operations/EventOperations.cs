namespace Sorvan.Protocol;

/// <summary>What <see cref="CP_Event"/> asks for. The shared event list also sends each entry's own kind.</summary>
public enum EventRequest
{
    AccessTimeReward = 10,
    Trade = 22,
    PickDrawReward = 23,
    Draw = 24,
    TakeDrawReward = 25,
    NextDrawRound = 26,
    LottoData = 28,
    LottoNumbers = 29,
    LottoReward = 30,
    LottoQuest = 32,
    LevelReward = 33,
    Register = 34,
    WelcomePackageFinalReward = 35,
    TakeAllDrawRewards = 38,
    TakeAllAccessTimeRewards = 39,
    ResetDraw = 40,
    NewMemberAttendance = 100,
    WelcomePackageReward = 101,
    RegisterAttendance = 102,
}

/// <summary>What <see cref="CP_BINGO_EVENT"/> asks for.</summary>
public enum BingoRequest
{
    Roll = 0,
    InitBoard = 1,
    NumbersOrLineReward = 2,
    ResetNumbers = 3,
    TakeReward = 4,
}

/// <summary>What <see cref="CP_DAYSTEPCHALLENGE_EVENT_PROCESS"/> asks for.</summary>
public enum ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE
{
    ACTIVATE = 0,
    LIST = 1,
    REWARD = 2,
}
