namespace Sorvan.Client;

/// <summary>The player's role in the party.</summary>
public enum PartyState
{
    None,
    PartyLeader,
    PartyMember,
}
