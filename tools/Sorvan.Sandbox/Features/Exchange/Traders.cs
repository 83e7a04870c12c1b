namespace Sorvan.Sandbox;

public sealed partial record SandboxOptions
{
    /// <summary>Scripted sellers keep wares on both markets, and have traded among themselves before.</summary>
    public bool StocksMarket { get; init; }
}

public sealed partial class SavedState
{
    /// <summary>The diamonds that each scripted seller has taken for wares sold, by the seller's unique.</summary>
    public Dictionary<uint, long> TraderTakings { get; set; } = [];

    /// <summary>Whether the scripted sellers' past trades have been written into the sales.</summary>
    public bool MarketOpened { get; set; }

    /// <summary>Who keeps each scripted ware, by its place in the wares, from its first listing on.</summary>
    public Dictionary<int, uint> TraderStalls { get; set; } = [];
}

public sealed partial class World
{
    /// <summary>
    /// The listing of each scripted ware on the market, by its place in the wares: found among the saved listings at
    /// the first look, and kept as the traders list, sell and take back their wares.
    /// </summary>
    internal Dictionary<int, Listing>? TraderListings { get; set; }
}

/// <summary>
/// The scripted sellers of the exchange: members of the scripted guilds, each keeping a stall of a few wares. A ware that
/// sells is paid for at once, as by a seller who watches the market, and is put up again some hours later; one whose
/// time runs out is taken back and listed anew. Their trades before the first player came give the prices a history.
/// A seller keeps his wares for good, even once he has left his guild.
/// </summary>
public static class Traders
{
    private const int LocalZone = 0;
    private const int WorldZone = 1;
    private const uint Hour = 3600;
    private const uint RestockSeconds = 6 * Hour;

    /// <summary>Each ware is sold three times before the world begins, for so much of its price now, days apart.</summary>
    private static readonly (double Share, uint DaysAgo)[] PastSales = [(0.92, 6), (1.06, 4), (0.97, 2)];

    /// <param name="Seller">The seller's place among the scripted guilds' members.</param>
    /// <param name="Price">The price of the whole listing, in diamonds.</param>
    private sealed record Ware(int Seller, int Zone, int Item, int Enchant, int Count, uint Price);

    private static readonly Ware[] Wares =
    [
        new(0, LocalZone, 102, 0, 1, 1_200), // Iron Sword
        new(0, LocalZone, 102, 3, 1, 2_800),
        new(1, LocalZone, 102, 3, 1, 3_100),
        new(2, LocalZone, 103, 2, 1, 5_400), // Officer's Sabre
        new(3, LocalZone, 104, 0, 1, 16_000), // Moonlight Blade
        new(4, LocalZone, 105, 5, 1, 88_000), // Four Tigers Sword
        new(5, LocalZone, 202, 1, 1, 1_600), // Hunter's Bow
        new(5, LocalZone, 204, 0, 1, 12_500), // Falcon Bow
        new(6, LocalZone, 303, 0, 1, 4_200), // Crane Feather Fan
        new(7, LocalZone, 403, 4, 1, 7_700), // Temple Trident
        new(8, LocalZone, 503, 1, 1, 5_900), // Long Musket
        new(9, LocalZone, 1003, 2, 1, 9_800), // Tiger helm
        new(9, LocalZone, 1102, 0, 1, 900), // leather chest
        new(10, LocalZone, 2002, 1, 1, 14_000), // Jade necklace
        new(10, LocalZone, 2201, 0, 1, 1_100), // Silver ring
        new(11, LocalZone, 10001, 0, 100, 450), // Herbal Tonic
        new(11, LocalZone, 10002, 0, 50, 1_100), // Ginseng Tonic
        new(12, LocalZone, 11001, 0, 100, 380), // Barley Tea
        new(12, LocalZone, 11002, 0, 40, 950), // Five-Flavour Tea
        new(13, LocalZone, 3504, 0, 1, 24_000), // Black Horse Token
        new(14, WorldZone, 109, 0, 1, 95_000), // Heavenly King Sword
        new(14, WorldZone, 205, 2, 1, 42_000), // Sunpiercer
        new(15, WorldZone, 10003, 0, 30, 1_800), // Wild Ginseng Elixir
    ];

    /// <summary>Puts up again what has sold long enough ago or run out; the first time, writes the past trades.</summary>
    public static void Keep(World world)
    {
        if (!world.Options.StocksMarket)
            return;

        var opening = !world.Saved.MarketOpened;
        if (opening || world.Saved.TraderStalls.Count < Wares.Length)
        {
            var sellers = Sellers(world);
            if (sellers.Count == 0)
                return;
            for (var i = 0; i < Wares.Length; i++)
                world.Saved.TraderStalls.TryAdd(i, sellers[Wares[i].Seller % sellers.Count].Unique);
            if (opening)
            {
                world.Saved.MarketOpened = true;
                RecordPastSales(world, sellers);
            }
        }

        var listings = world.TraderListings ??= OnTheMarket(world);
        // The last wares were put up first, so that the listings' numbers follow the order in which they were listed.
        for (var i = Wares.Length - 1; i >= 0; i--)
        {
            if (listings.TryGetValue(i, out var listed))
            {
                if (listed.State == Listing.OnSale)
                    continue;
                // Its week ran out: the seller takes it back.
                world.Saved.Listings.Remove(listed);
                listings.Remove(i);
            }

            var (ware, seller) = (Wares[i], world.Saved.TraderStalls[i]);
            var lastSold = world
                .Saved.Sales.Of(ware.Zone, ware.Item, ware.Enchant)
                .LastOrDefault(sale => sale.Seller == seller);
            if (lastSold is not null && lastSold.Time + RestockSeconds > world.Timestamp)
                continue;
            // The wares were put up over the days before, so that their times left differ.
            listings[i] = Put(world, seller, ware, listedAgo: opening ? (uint)i * 5 * Hour : 0);
        }
    }

    /// <summary>A player coming into the world finds the stalls as they stand, before the first search.</summary>
    [On(Moment.HeroChosen)]
    private static void OnEntry(Player player) => Keep(player.World);

    /// <summary>A scripted seller takes the payment of a ware at once, and its listing is gone.</summary>
    public static void Paid(World world, Listing listing)
    {
        if (!world.Saved.TraderStalls.ContainsValue(listing.Seller))
            return;

        world.Saved.Listings.Remove(listing);
        foreach (var (ware, listed) in world.TraderListings ?? [])
        {
            if (listed != listing)
                continue;
            world.TraderListings!.Remove(ware);
            break;
        }
        world.Saved.TraderTakings[listing.Seller] =
            world.Saved.TraderTakings.GetValueOrDefault(listing.Seller) + listing.Proceeds;
    }

    /// <summary>The scripted members of the scripted guilds, in the guilds' order; a hero who has joined one is none.</summary>
    private static List<GuildMember> Sellers(World world) =>
        [
            .. GuildBook
                .All(world)
                .Where(guild => guild.Scripted)
                .SelectMany(guild => guild.Members)
                .Where(member => world.FindHero(member.Unique) is null),
        ];

    /// <summary>Each ware's listing among those saved, by its keeper, its item and its level.</summary>
    private static Dictionary<int, Listing> OnTheMarket(World world)
    {
        var stalls = new Dictionary<int, Listing>();
        var taken = new HashSet<Listing>();
        for (var i = 0; i < Wares.Length; i++)
        {
            var (ware, seller) = (Wares[i], world.Saved.TraderStalls[i]);
            var found = world
                .Saved.Listings.Where(listing => listing.Seller == seller && Holds(listing, ware))
                .Where(listing => !taken.Contains(listing))
                .OrderBy(listing => listing.State != Listing.OnSale)
                .FirstOrDefault();
            if (found is not null && taken.Add(found))
                stalls[i] = found;
        }
        return stalls;
    }

    private static bool Holds(Listing listing, Ware ware) =>
        listing.Zone == ware.Zone && listing.Item.Index == ware.Item && listing.Item.Enchant == ware.Enchant;

    private static Listing Put(World world, uint seller, Ware ware, uint listedAgo)
    {
        var listing = new Listing
        {
            Id = ++world.Saved.LastListing,
            Zone = ware.Zone,
            Seller = seller,
            Item = world.CreateItem(ware.Item, ware.Count, ware.Enchant),
            Price = ware.Price,
            Proceeds = Exchange.AfterTax(world, ware.Price),
            Ends = world.Timestamp + Exchange.SaleSeconds - listedAgo,
        };
        world.Saved.Listings.Add(listing);
        return listing;
    }

    /// <summary>Each ware sold before, by its seller to the member after him, in the order of the days.</summary>
    private static void RecordPastSales(World world, List<GuildMember> sellers)
    {
        var sales =
            from ware in Wares
            from past in PastSales
            let price = (uint)Math.Round(ware.Price * past.Share)
            let time = world.Timestamp - past.DaysAgo * 24 * Hour - (uint)ware.Seller * Hour
            orderby time
            select new Sale(
                ware.Zone,
                sellers[ware.Seller % sellers.Count].Unique,
                ware.Item,
                ware.Enchant,
                ware.Count,
                price,
                Exchange.AfterTax(world, price),
                time,
                sellers[(ware.Seller + 1) % sellers.Count].Unique
            );
        foreach (var sale in sales)
            world.Saved.Sales.Add(sale);
    }
}
