/*
 * Gives names to the numbers by which journeys refer to the starter world's records. They are
 * compile-time constants, so an assembly that uses one keeps the old value until it is rebuilt.
 */
namespace Sorvan.Harness;

/// <summary>The starter world's maps.</summary>
public static partial class Maps
{
    public const int Village = 2;
    public const int Fields = 3;
    public const int Cave = 4;
}

/// <summary>The starter world's townsfolk and monsters.</summary>
public static partial class Npcs
{
    public const int Elder = 31;
    public const int Keeper = 32;
    public const int Smith = 33;
    public const int Hostess = 34;
    public const int Trainer = 35;
    public const int Shaman = 36;
    /// <summary>
    /// Monsters are numbered from 1001 here, well apart from the townsfolk's 31 to 36.
    /// </summary>
    public const int Boar = 1001;
    public const int Wolf = 1002;
    public const int Bandit = 1003;
    public const int Tiger = 1100;
}

/// <summary>Items of the starter tables.</summary>
public static partial class Items
{
    public const int BronzeSword = 1;
    public const int IronSword = 102;
    /// <summary>
    /// The list is not in numeric order: 101 follows 102.
    /// </summary>
    public const int MulberryBow = 101;
    public const int RattanShield = 22706;
    public const int BrassHorseToken = 3501;
    public const int SmallHpPotion = 10001;
    public const int SmallMpPotion = 11001;
}
