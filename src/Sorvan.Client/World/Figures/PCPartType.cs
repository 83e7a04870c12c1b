namespace Sorvan.Client;

/// <summary>The sockets of a player's figure.</summary>
public enum PCPartType
{
    cap,
    hair,
    chest,
    weapon,
    bow,
    shield,
    leg,
    horse,
}

/// <summary>The kind of weapon that a character shows.</summary>
public enum EquipedWeapon
{
    NONE = 0,
    SWORD = 3,
    BOW = 4,
    GUN = 1000,
    KNUCKLE = 1001,
}

/// <summary>The slot that a weapon socket serves.</summary>
public enum WeaponType
{
    None = 0,
    Normal = 1,
    Sword = 3,
    Bow = 4,
    Shield = 5,
}
