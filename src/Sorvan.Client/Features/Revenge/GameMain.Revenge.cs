namespace Sorvan.Client;

// The revenge board.
public sealed partial class GameMain
{
    /// <summary>The fights of the month and the kill messages, which the killing book window shows.</summary>
    public KillingBookState KillingBook { get; } = new();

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
