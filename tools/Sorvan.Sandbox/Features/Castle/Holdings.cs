namespace Sorvan.Sandbox;

public sealed partial class SavedState
{
    /// <summary>The castles as the guilds hold them, made from the castle table on first use.</summary>
    public List<Holding> Castles { get; set; } = [];

    /// <summary>When the coming war ends, in seconds since 1970; 0 before the first look.</summary>
    public uint SiegeWarEnd { get; set; }
}

/// <summary>One castle: who holds it, its taxes, its challengers and its garrison.</summary>
public sealed class Holding
{
    public int Id { get; set; }

    /// <summary>The holding guild; 0 for none.</summary>
    public uint Holder { get; set; }

    /// <summary>Defences in a row; -1 while no guild holds it.</summary>
    public int Defences { get; set; } = -1;

    public int TaxRate { get; set; }
    public int TributeRate { get; set; }
    public int WaitingDia { get; set; }
    public long WaitingCoin { get; set; }
    public int CollectedDia { get; set; }
    public ulong CollectedCoin { get; set; }

    /// <summary>The bids of this siege, in the order they were filed.</summary>
    public List<Challenge> Challenges { get; set; } = [];

    /// <summary>The guilds chosen for the war, first challenger first.</summary>
    public List<uint> Chosen { get; set; } = [];

    /// <summary>The garrison's levels by NPC.</summary>
    public Dictionary<int, int> Levels { get; set; } = [];
}

public sealed class Challenge
{
    public uint Guild { get; set; }
    public int Dia { get; set; }
    public long Coin { get; set; }
}
