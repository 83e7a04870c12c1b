/*
 * Adds item indexes for enchanting to the shared partial Items class, where a name may be declared
 * only once.
 */
namespace Sorvan.Harness;

public static partial class Items
{
    public const int OfficersSabre = 103;
    public const int TrueEnchantStone = 12002;
    public const int DullEnchantStone = 12004;
    public const int FestivalStone = 92006;
    public const int FestivalLantern = 92101;
    public const int FestivalFan = 92102;
    public const int LuckyCharm = 14008;
    public const int ShiningCharm = 14081;
}
