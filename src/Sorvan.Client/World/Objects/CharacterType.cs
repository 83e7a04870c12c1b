namespace Sorvan.Client;

/// <summary>The kind of a field object. <see cref="YOU"/> is the player's own character.</summary>
public enum CharacterType
{
    NPC,
    PC,
    YOU,
    FIELDITEM,
    UNINIT,
}
