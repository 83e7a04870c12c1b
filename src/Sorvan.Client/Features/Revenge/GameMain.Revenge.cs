namespace Sorvan.Client;

// The revenge board.
public sealed partial class GameMain
{
    /// <summary>Other players' requests, by request index.</summary>
    public OrderedDictionary<int, OtherRevengeData> _dicRevengeData { get; } = [];

    /// <summary>The player's own requests, by request index.</summary>
    public OrderedDictionary<int, MyRevengeRequest> _dicMyRevengeRequest { get; } = [];

    public int _iRevengeLeftAcceptCount { get; set; }
    public int _iTrustPoint { get; set; }

    /// <summary>One bit for each trust reward already taken.</summary>
    public int _iRevengeRewardBit { get; set; }

    public List<stPKRevengeRewardItemInfo> _stPkRevengeQuestReward { get; } = [];
}
