namespace Sorvan.Client;

public sealed partial class PlayUIManager
{
    /// <summary>
    /// The server time at which each raid-buff tab's rental ends, by tab from 1 (0 for none). It outlives the guild
    /// window that shows it, and the buff bar and list read it.
    /// </summary>
    public OrderedDictionary<int, uint> MunpaRaidBuffRentals { get; } = [];
}
