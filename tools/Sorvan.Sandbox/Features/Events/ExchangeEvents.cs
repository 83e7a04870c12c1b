namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>How often the hero has taken each reward of the exchange event, by the reward's order number.</summary>
    public Dictionary<int, int> ExchangesMade { get; set; } = [];
}

/// <summary>
/// The exchange event: festival tokens, which the bag holds like any item, buy the rewards of a list, each up to its
/// limit. The first of the three exchange events runs; the other two stay unset. A veteran starts with a purse of them.
/// </summary>
public static class ExchangeEvents
{
    public const int Token = 20900;

    /// <summary>The answer to a reward that the event does not list, or to an event that is not running.</summary>
    public const int NoSuchReward = 3;

    /// <summary>The answer to a reward taken as often as its limit allows.</summary>
    public const int LimitReached = 401;

    /// <summary>The answer to too few tokens.</summary>
    public const int TooFewTokens = 4;

    private const uint Began = 1704067200;
    private const uint Ends = 2145916800;
    private const int DoneShift = 16;

    /// <summary>A reward of the list: what it gives, what it costs in tokens, and how often a hero may take it.</summary>
    public sealed record Reward(int Order, int Item, int Count, int Price, int Limit);

    public static readonly Reward[] Rewards =
    [
        new(0, 10002, 10, Price: 3, Limit: 5),
        new(1, 20901, 1, Price: 5, Limit: 2),
        new(2, 12001, 1, Price: 10, Limit: 1),
        new(3, 6003, 1, Price: 2, Limit: 3),
    ];

    public const int VeteranTokens = 12;

    [Outfits(Veterans = true)]
    private static void Supply(World world, Hero hero) => hero.Add(Token, VeteranTokens);

    [Fills]
    private static void List(Player player, SP_EventList list)
    {
        var hero = player.Hero;
        list.m_ExchangeEvent =
        [
            new()
            {
                uStartTime = Began,
                uEndTime = Ends,
                iVar1 = Token,
                iVar2 = hero.CountOf(Token),
            },
            new(),
            new(),
        ];
        list.m_ExchangeProductList =
        [
            .. Rewards.Select(reward => new EventInfo2
            {
                m_byType = (byte)reward.Order,
                iVar1 = reward.Item,
                iVar2 = reward.Count,
                iVar3 = reward.Price,
                uEUnique = (uint)reward.Limit | (uint)hero.ExchangesMade.GetValueOrDefault(reward.Order) << DoneShift,
            }),
        ];
    }

    [AnswersEvent(EventRequest.ItemExchange)]
    private static void Trade(Player player, CP_Event request)
    {
        var hero = player.Hero;
        var reward = Rewards.FirstOrDefault(reward => reward.Order == request.iRewardOrder);
        var done = reward is null ? 0 : hero.ExchangesMade.GetValueOrDefault(reward.Order);
        var result =
            reward is null || request.uEUnique != Token || player.World.Timestamp > Ends ? NoSuchReward
            : done >= reward.Limit ? LimitReached
            : hero.CountOf(Token) < reward.Price ? TooFewTokens
            : 0;
        if (result != 0)
        {
            EventDesk.Reply(player, request.iEventType, request.uEUnique, result);
            return;
        }

        player.Take(Token, reward!.Price);
        player.Give(reward.Item, reward.Count);
        hero.ExchangesMade[reward.Order] = done + 1;
        EventDesk.Reply(player, request.iEventType, (uint)hero.CountOf(Token));
    }
}
