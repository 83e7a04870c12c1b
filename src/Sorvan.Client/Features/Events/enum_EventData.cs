namespace Sorvan.Client;

/// <summary>The kinds of event of which one runs at a time.</summary>
public enum enum_EventData
{
    AccessTime = 0,
    NewMemberAttend = 1,
    WelcomePackage = 2,
    FirstPayment = 3,
    LevelUp = 4,
    Exchange1 = 5,
    Exchange2 = 6,
    Exchange3 = 7,
    Draw = 8,
    Auction = 9,
    ComebackMemberAttend = 10,
    AttendPackage = 11,
    Lotto = 12,
    StackCharge1 = 13,
    StackCharge2 = 14,
    StackCharge3 = 15,
    SeasonPass = 16,
    Yut = 17,
    Bingo = 18,
}
