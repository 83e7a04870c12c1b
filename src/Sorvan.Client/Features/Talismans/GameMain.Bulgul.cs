namespace Sorvan.Client;

// The indomitable buffs.
public sealed partial class GameMain
{
    public int bulgulPoint { get; set; }

    /// <summary>The level of each buff.</summary>
    public OrderedDictionary<int, int> dicBulgulBuff { get; } = [];

    /// <summary>The seconds left of each buff.</summary>
    public OrderedDictionary<int, int> _dicRemaindTime { get; } = [];
}
