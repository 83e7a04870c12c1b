namespace Sorvan.Data;

/// <summary>The six base stats into which a player puts points.</summary>
public enum CharacterStat
{
    STR = 0,
    SPD = 1,
    ENR = 2,
    ITL = 3,
    FRP = 4,
    TP = 5,
}
