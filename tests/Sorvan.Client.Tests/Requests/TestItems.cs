/*
 * Names the item indexes that tests use in place of bare numbers. A value has to match its row in
 * the item table, and SenderTest builds bag uniques from it: Hold(PressedFlower) returns 1000 + 15
 * = 1015.
 */
namespace Sorvan.Client.Tests;

/// <summary>The rows of the item table beside these tests.</summary>
internal static class TestItems
{
    public const int Tonic = 1;
    public const int EldersTonic = 2;
    public const int Talisman = 3;
    public const int LastingTalisman = 4;
    public const int Charm = 5;
    public const int Hourglass = 6;
    public const int BrokenHourglass = 7;
    public const int QuestPass = 8;
    public const int LuckyBox = 9;
    public const int LevelScroll = 10;
    public const int WisdomTea = 11;
    public const int TownScroll = 12;
    public const int CastleScroll = 13;
    public const int PeaceBell = 14;
    public const int PressedFlower = 15;
    public const int Anvil = 16;
    public const int HorseToken = 20;
    public const int Sword = 21;
    public const int ResetTicket = 12119;
    public const int NameTag = 18066;
}
