namespace Sorvan.Client;

// The party.
public sealed partial class GameMain
{
    /// <summary>Members by character id.</summary>
    public OrderedDictionary<uint, PartyMember> dicPartyMember { get; } = [];

    /// <summary>Whether the object with this field id is a party member.</summary>
    public bool CheckPartyFieldUnique(uint fieldunique) =>
        dicPartyMember.Values.Any(member => member.uFieldUnique == fieldunique);

    /// <summary>The character id of the member with this field id; 0 when there is none.</summary>
    public uint GetPartyCharUnique(uint fieldunique) =>
        dicPartyMember.FirstOrDefault(member => member.Value.uFieldUnique == fieldunique).Key;
}
