namespace Sorvan.Client;

/// <summary>The floor dungeon that the party is in, or is preparing for.</summary>
public sealed class PartyDungeonInfo
{
    /// <summary>0 for none.</summary>
    public int PartyDungeonIndex { get; set; }
}
