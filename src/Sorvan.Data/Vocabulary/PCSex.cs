namespace Sorvan.Data;

/// <summary>The sex of a player's character.</summary>
public enum PCSex
{
    Man,
    Woman,
}
