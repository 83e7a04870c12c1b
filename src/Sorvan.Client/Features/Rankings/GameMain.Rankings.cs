namespace Sorvan.Client;

// The player's standing in the rankings.
public sealed partial class GameMain
{
    /// <summary>Last season's PvP rank, which grants a buff.</summary>
    public int past_Pvp_Rank { get; set; }
}
