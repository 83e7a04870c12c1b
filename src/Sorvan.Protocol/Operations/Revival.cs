namespace Sorvan.Protocol;

/// <summary>The ways back from death.</summary>
public enum Revival
{
    Normal = 0,

    /// <summary>For diamonds, or for one of a party dungeon's revivals.</summary>
    InPlace = 1,
    Castle = 2,
}
