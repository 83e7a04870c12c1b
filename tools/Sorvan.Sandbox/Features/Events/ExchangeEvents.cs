namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>
    /// How often the hero has taken each reward of the exchange events, by the reward's place in the event list: the
    /// first event's rewards are 0 to 15, the second's 16 to 31 and the third's 32 to 47.
    /// </summary>
    public Dictionary<int, int> ExchangesMade { get; set; } = [];
}

/// <summary>
/// The exchange events: tokens, which the bag holds like any item, buy the rewards of a list, each up to its limit.
/// Three run side by side, each with a token of its own, and a trade names its event by that token. A veteran starts
/// with a purse of the first event's tokens.
/// </summary>
public static class ExchangeEvents
{
    /// <summary>The first event's token, the lantern.</summary>
    public const int Token = 20900;

    /// <summary>The second event's token, the moon.</summary>
    public const int MoonToken = 20906;

    /// <summary>The third event's token, the harvest.</summary>
    public const int HarvestToken = 20907;

    /// <summary>The answer to a reward that the event does not list, or to an event that is not running.</summary>
    public const int NoSuchReward = 3;

    /// <summary>The answer to a reward taken as often as its limit allows.</summary>
    public const int LimitReached = 401;

    /// <summary>The answer to too few tokens.</summary>
    public const int TooFewTokens = 4;

    /// <summary>How many places of the event list each event has for its rewards.</summary>
    public const int RewardsPerEvent = 16;

    private const uint Began = 1704067200;
    private const uint Ends = 2145916800;
    private const int DoneShift = 16;

    /// <summary>A reward of a list: what it gives, what it costs in tokens, and how often a hero may take it.</summary>
    public sealed record Reward(int Order, int Item, int Count, int Price, int Limit);

    /// <summary>An exchange event: its place among the three, the token it takes and the rewards it lists.</summary>
    public sealed record Exchange(int Place, int Token, Reward[] Rewards)
    {
        /// <summary>Where a reward's count is kept, which is also its place in the event list.</summary>
        public int Key(Reward reward) => Place * RewardsPerEvent + reward.Order;
    }

    public static readonly Exchange[] Events =
    [
        new(
            0,
            Token,
            [
                new(0, 10002, 10, Price: 3, Limit: 5),
                new(1, 20901, 1, Price: 5, Limit: 2),
                new(2, 12001, 1, Price: 10, Limit: 1),
                new(3, 6003, 1, Price: 2, Limit: 3),
            ]
        ),
        new(
            1,
            MoonToken,
            [
                new(0, 10001, 10, Price: 1, Limit: 10),
                new(1, 10003, 2, Price: 4, Limit: 3),
                new(2, 22700, 1, Price: 8, Limit: 1),
            ]
        ),
        new(2, HarvestToken, [new(0, 10002, 5, Price: 2, Limit: 5), new(1, 6002, 1, Price: 6, Limit: 1)]),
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
            .. Events.Select(exchange => new EventInfo
            {
                uStartTime = Began,
                uEndTime = Ends,
                iVar1 = exchange.Token,
                iVar2 = hero.CountOf(exchange.Token),
            }),
        ];
        var products = new EventInfo2[Events.Length * RewardsPerEvent];
        for (var i = 0; i < products.Length; i++)
            products[i] = new();
        foreach (var exchange in Events)
        foreach (var reward in exchange.Rewards)
            products[exchange.Key(reward)] = new()
            {
                m_byType = (byte)reward.Order,
                iVar1 = reward.Item,
                iVar2 = reward.Count,
                iVar3 = reward.Price,
                uEUnique =
                    (uint)reward.Limit | (uint)hero.ExchangesMade.GetValueOrDefault(exchange.Key(reward)) << DoneShift,
            };
        list.m_ExchangeProductList = products;
    }

    [AnswersEvent(EventRequest.ItemExchange)]
    private static void Trade(Player player, CP_Event request)
    {
        var hero = player.Hero;
        var exchange = Events.FirstOrDefault(exchange => exchange.Token == request.uEUnique);
        var reward = exchange?.Rewards.FirstOrDefault(reward => reward.Order == request.iRewardOrder);
        var done = reward is null ? 0 : hero.ExchangesMade.GetValueOrDefault(exchange!.Key(reward));
        var result =
            reward is null || player.World.Timestamp > Ends ? NoSuchReward
            : done >= reward.Limit ? LimitReached
            : hero.CountOf(exchange!.Token) < reward.Price ? TooFewTokens
            : 0;
        if (result != 0)
        {
            EventDesk.Reply(player, request.iEventType, request.uEUnique, result);
            return;
        }

        player.Take(exchange!.Token, reward!.Price);
        player.Give(reward.Item, reward.Count);
        hero.ExchangesMade[exchange.Key(reward)] = done + 1;
        EventDesk.Reply(player, request.iEventType, (uint)hero.CountOf(exchange.Token));
    }
}
