namespace Sorvan.Client;

/// <summary>The party dungeon that the party is in, or is preparing for.</summary>
public sealed class PartyDungeonInfo
{
    /// <summary>0 for none.</summary>
    public int PartyDungeonIndex { get; set; }

    /// <summary>Bit k is set once the reward of floor k + 1 has been taken.</summary>
    public uint FloorFlag { get; set; }
}
