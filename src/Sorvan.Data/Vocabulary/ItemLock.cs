namespace Sorvan.Data;

/// <summary>Whether the player has locked an item against being sold, spent or destroyed.</summary>
public enum ItemLock
{
    UnLock = 0,
    Lock = 1,
}
