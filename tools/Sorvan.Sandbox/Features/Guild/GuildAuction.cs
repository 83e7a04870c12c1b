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

    /// <summary>How many raids of a scripted guild have sent their loot to its auction.</summary>
    public int RaidsLooted { get; set; }
}

/// <summary>
/// The guild's auction. Nothing asks for its lots, so every member in the game hears them when entering and after every
/// change. Bids are in the bidder's own gems; a bid that is beaten goes back to its bidder. When a lot's time runs out
/// the highest bidder wins it, and a hero finds it in the mailbox; a lot with no bid, or never opened, goes unsold.
/// Closed lots stay in the list for a few days. A scripted guild raids again once nothing of its loot is left on sale.
/// </summary>
public static class GuildAuction
{
    public const uint BiddingSeconds = 86_400;
    public const uint KeptSeconds = 3 * 86_400;
    public const string WonText = "Won at the auction";
    private const int SettleSeconds = 30;
    private const int Waiting = 0;
    private const int Bidding = 1;
    private const int Sold = 3;
    private const int Unsold = 4;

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
        var guild = GuildBook.Of(hero);
        if (guild is { Scripted: true })
            Raid(player.World, guild);
        var lots = guild?.Lots ?? [];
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

    /// <summary>Closes the lots whose time has run out, and tells the members in play of any change.</summary>
    [Every(SettleSeconds)]
    private static void Settle(World world)
    {
        foreach (var guild in world.Saved.Guilds)
        {
            var changed = Close(world, guild);
            changed |= guild.Scripted && Raid(world, guild);
            if (changed)
                foreach (var member in GuildBook.Online(world, guild))
                    Tell(member);
        }
    }

    private static bool Close(World world, Guild guild)
    {
        var now = world.Timestamp;
        var ended = guild.Lots.Where(lot => lot.State is Waiting or Bidding && lot.Ends <= now).ToList();
        foreach (var lot in ended)
        {
            lot.State = lot.State == Bidding && lot.BidderUnique != 0 ? Sold : Unsold;
            if (lot.State == Sold && world.FindHero(lot.BidderUnique) is { } winner)
                winner.PostItem(guild.Name, WonText, lot.Item, lot.Count);
        }
        var cleared = guild.Lots.RemoveAll(lot => lot.State is Sold or Unsold && lot.Ends + KeptSeconds <= now);
        return ended.Count > 0 || cleared > 0;
    }

    /// <summary>
    /// A scripted guild with nothing waiting or on sale brings the loot of its next raid, of the raids that the table
    /// holds in turn. The master opens the bidding on the first pieces at once, and members bid on some; the very first
    /// time, the loot of a raid before it stands already closed, one piece sold and the other not.
    /// </summary>
    private static bool Raid(World world, Guild guild)
    {
        if (guild.Lots.Exists(lot => lot.State is Waiting or Bidding))
            return false;
        var raids = world
            .Tables.Get<TextData_MunpaRaidInfo>()
            .m_dicTextData_GroupMapping.Values.SelectMany(grades => grades.Values)
            .ToList();
        if (raids.Count == 0)
            return false;

        var turn = world.Saved.Guilds.IndexOf(guild) + guild.RaidsLooted;
        if (guild.RaidsLooted == 0)
        {
            var before = Loot(world, guild, raids[turn % raids.Count], turn);
            for (var i = 0; i < before.Count; i++)
            {
                var lot = before[i];
                lot.Ends = world.Timestamp - (uint)(i + 1) * 3 * 3600;
                if (i % 2 == 0)
                    Bid(world, guild, lot, turn + i + 1);
                lot.State = i % 2 == 0 ? Sold : Unsold;
            }
        }

        var loot = Loot(world, guild, raids[(turn + 1) % raids.Count], turn);
        for (var i = 0; i < loot.Count; i++)
        {
            var lot = loot[i];
            if (i == loot.Count - 1 && loot.Count > 1)
                continue; // the last piece waits for the master
            (lot.State, lot.Ends) = (Bidding, world.Timestamp + BiddingSeconds - (uint)(turn % 5 + i) * 3600);
            if ((turn + i) % 2 == 0)
                Bid(world, guild, lot, turn + i);
        }
        guild.RaidsLooted++;
        return true;
    }

    /// <summary>The pieces of one raid's rewards, each a lot of its own, as a cleared raid sends them.</summary>
    private static List<GuildLot> Loot(World world, Guild guild, _TextData_MunpaRaidInfo raid, int turn)
    {
        List<GuildLot> lots = [];
        foreach (var (byJob, count) in raid.iMunpaRaid_Reward.Zip(raid.iMunpaRaid_RewardCnt))
        {
            var item = byJob.Count == 0 ? 0 : byJob[turn % byJob.Count];
            if (item == 0)
                continue;
            for (var i = 0; i < Math.Max(1, count); i++)
                lots.Add(Offer(guild, world, item, raid.iMunpaRaid_Group, raid.iMunpaRaid_Grade));
        }
        return lots;
    }

    /// <summary>A scripted member other than the master bids the least first bid and a few raises.</summary>
    private static void Bid(World world, Guild guild, GuildLot lot, int turn)
    {
        var bidders = guild
            .Members.Where(member => member.Rank != GuildRank.Master && world.FindHero(member.Unique) is null)
            .ToList();
        if (bidders.Count == 0)
            return;
        var define = world.Tables.Get<TextData_Define>();
        var bidder = bidders[turn % bidders.Count];
        var price = define.Int("MunpaAuctionFirtstBidPrice") + define.Int("MunpaAuctionMinBidPrice") * (turn % 7);
        (lot.Price, lot.BidderUnique, lot.BidderName) = (price, bidder.Unique, bidder.Name);
    }

    [On(Moment.Arrived)]
    private static void OnEntry(Player player)
    {
        if (GuildBook.Of(player.Hero) is not null)
            Tell(player);
    }
}
