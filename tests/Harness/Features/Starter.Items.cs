/*
 * Names item indexes as compile-time constants, so that harness code can match them in patterns,
 * as WearTheOtherSword does with its swords; a changed value reaches another assembly only once
 * that assembly is rebuilt.
 */
namespace Sorvan.Harness;

public static partial class Items
{
    public const int MoonlightBlade = 104;
    public const int TigerHelm = 1003;
    public const int TigerArmour = 1103;
    public const int FestivalRing = 2203;
    public const int BlackHorseToken = 3504;
    public const int WardingTalisman = 4002;
    public const int ChoiceBox = 22700;
    public const int TravellersBundle = 6002;
    public const int EquipmentChest = 6407;
    public const int StablePouch = 6409;
    public const int BoarHide = 7001;
    public const int ChippedTusk = 7501;
    public const int GinsengTonic = 10002;
    public const int EnchantStone = 12001;
    public const int HomewardScroll = 14001;
    public const int StringOfCoins = 18010;
}
