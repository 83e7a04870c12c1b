namespace Sorvan.Sandbox;

/// <summary>A lot of raid loot that a guild sells to its own members.</summary>
public sealed class GuildLot
{
    public ulong Unique { get; set; }
    public int Item { get; set; }
    public int Count { get; set; } = 1;
    public int RaidType { get; set; } = 1;
    public int RaidGrade { get; set; } = 1;

    /// <summary>0 waits for the bidding to open, 1 takes bids, 3 is sold, 4 went unsold.</summary>
    public int State { get; set; }
    public long Price { get; set; }
    public uint BidderUnique { get; set; }
    public string BidderName { get; set; } = "";
    public uint Ends { get; set; }
}

public sealed partial class Guild
{
    public List<GuildLot> Lots { get; set; } = [];
}

/// <summary>
/// The guild's auction. Nothing asks for its lots, so every member in the game hears them when entering and after every
/// change. Bids are in the bidder's own gems; a bid that is beaten goes back to its bidder.
/// </summary>
public static class GuildAuction
{
    public const uint BiddingSeconds = 86_400;
    private const int Waiting = 0;
    private const int Bidding = 1;

    private enum AuctionRefusal
    {
        None = 0,
        NoLot = 1,
        NoRight = 2,
        TooLow = 3,
        NotEnoughGems = 4,
        Closed = 5,
    }

    /// <summary>Puts a lot up, waiting for the master or a deputy to open its bidding.</summary>
    public static GuildLot Offer(Guild guild, World world, int item, int raidType = 1, int raidGrade = 1)
    {
        var lot = new GuildLot
        {
            Unique = world.Saved.NextUnique(),
            Item = item,
            RaidType = raidType,
            RaidGrade = raidGrade,
            Ends = world.Timestamp + BiddingSeconds,
        };
        guild.Lots.Add(lot);
        return lot;
    }

    [Handles]
    private static void Serve(Player player, CP_MUNPA_AUCTION request)
    {
        var (world, hero) = (player.World, player.Hero);
        var guild = GuildBook.Of(hero);
        var lot = guild?.Lots.Find(entry => entry.Unique == request.ui64GroupUnique);
        var refusal =
            guild is null || lot is null
                ? AuctionRefusal.NoLot
                : (MunpaAuctionRequest)request.i32Type switch
                {
                    MunpaAuctionRequest.Open => Open(world, guild, hero, lot),
                    MunpaAuctionRequest.Bid => Bid(player, lot, request.i64Price),
                    _ => AuctionRefusal.NoRight,
                };
        player.Send(new SP_MUNPA_AUCTION { i32Result = (int)refusal });
        if (refusal == AuctionRefusal.None)
            foreach (var member in GuildBook.Online(world, guild!))
                Tell(member);
    }

    public static void Tell(Player player)
    {
        var hero = player.Hero;
        var lots = GuildBook.Of(hero)?.Lots ?? [];
        player.Send(
            new SP_MUNPA_AUCTION_LIST
            {
                stMunpaAuctionList =
                [
                    .. lots.Take(DEFINE.MAX_MUNPA_AUCTION_LIST)
                        .Select(lot => new stMunpaAuctionItem
                        {
                            ui64GroupUnique = lot.Unique,
                            i32ItemIndex = lot.Item,
                            i32ItemCount = lot.Count,
                            strName = lot.BidderName,
                            i32BidderUnique = (int)lot.BidderUnique,
                            i32State = lot.State,
                            i32MunpaRaidGrade = lot.RaidGrade,
                            i32MunpaRaidType = lot.RaidType,
                            i64Price = lot.Price,
                            dLimitTimeStamp = lot.Ends,
                            i32Biddable = lot.State == Bidding && lot.BidderUnique != hero.Unique ? 1 : 0,
                        }),
                ],
            }
        );
    }

    private static AuctionRefusal Open(World world, Guild guild, Hero hero, GuildLot lot)
    {
        if (!Guilds.Leads(guild, hero))
            return AuctionRefusal.NoRight;
        if (lot.State != Waiting)
            return AuctionRefusal.Closed;
        (lot.State, lot.Ends) = (Bidding, world.Timestamp + BiddingSeconds);
        return AuctionRefusal.None;
    }

    private static AuctionRefusal Bid(Player player, GuildLot lot, long price)
    {
        var (world, hero) = (player.World, player.Hero);
        var define = world.Tables.Get<TextData_Define>();
        var least =
            lot.Price == 0
                ? define.Int("MunpaAuctionFirtstBidPrice")
                : lot.Price + define.Int("MunpaAuctionMinBidPrice");
        if (lot.State != Bidding || lot.Ends <= world.Timestamp)
            return AuctionRefusal.Closed;
        if (lot.BidderUnique == hero.Unique)
            return AuctionRefusal.NoRight;
        if (price < least)
            return AuctionRefusal.TooLow;
        if (price > int.MaxValue || !player.AddRubies(-(int)price))
            return AuctionRefusal.NotEnoughGems;

        if (world.FindHero(lot.BidderUnique) is { } beaten)
        {
            if (world.PlayerOf(beaten) is { } online)
                online.AddRubies((int)lot.Price);
            else
                beaten.Rubies += (int)lot.Price;
        }
        (lot.Price, lot.BidderUnique, lot.BidderName) = (price, hero.Unique, hero.Name);
        return AuctionRefusal.None;
    }

    [On(Moment.Arrived)]
    private static void OnEntry(Player player)
    {
        if (GuildBook.Of(player.Hero) is not null)
            Tell(player);
    }
}
