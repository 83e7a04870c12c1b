/*
 * Adds item indexes for equipment upgrades through two declarations of the partial Items class,
 * which the compiler merges into one type.
 */
namespace Sorvan.Harness;

public static partial class Items
{
    public const int TidalMoonlightBlade = 106;
    public const int FalconBow = 204;
    public const int CrescentGlaive = 404;
    public const int IronOre = 7005;
    public const int EmberPelt = 7007;
}

public static partial class Items
{
    public const int TigerLordHelm = 1004;
    public const int GoblinShield = 1403;
    public const int IronIngot = 7008;
}
