namespace Sorvan.Client;

/// <summary>Whether a player is on foot or riding.</summary>
public enum PCStandType
{
    Normal,
    Horse,
}
