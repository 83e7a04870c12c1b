/*
 * Checks the market that the sandbox stocks with scripted sellers: what is listed, how a purchase
 * pays out, when wares return, and how much sales history is kept. Tests act as a player through
 * Arrived, then Search, Levels, Prices and Buy, and look behind the replies by reading world.Saved
 * inside Sandbox.Run. Time moves only when a test advances Calendar, so restocking and expiry can
 * be tested to the hour. SavedSandbox can restart the server from its saved state, optionally
 * editing the saved JSON on the way, which is how the tests on persistence work. Several
 * assertions depend on the scripted prices: Iron Swords at +3 for 2,800 and 3,100, and 100 Herbal
 * Tonics for 450.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class TraderTests : IDisposable
{
    private const int IronSword = 102;
    private const int HerbalTonic = 10001;

    /// <summary>
    /// The option StocksMarket is what brings in the scripted sellers; the market stays empty
    /// without it.
    /// </summary>
    private readonly SavedSandbox _saved = new(options => options with { StocksMarket = true });

    /// <summary>
    /// Asks SavedSandbox for its server on every access, so no test holds on to one across a
    /// Restart.
    /// </summary>
    private SandboxServer Sandbox => _saved.Server;

    private VirtualCalendar Calendar => _saved.Calendar;

    public void Dispose() => _saved.Dispose();

    [Fact]
    public void The_scripted_sellers_wares_are_found_on_both_markets_each_with_the_deal_its_market_asks()
    {
        using var client = Arrived("Mira");

        // The search narrows in three stages: FIRST finds items by kind, UPGRADE gives a row for
        // each enchant level of a named item, and ITEMINFO gives the single listings at one level.
        var swords = Search(client, 0, ENUM_EXCHANGE_SEARCH_TYPE.FIRST, category: (int)ItemDetailType.Sword);
        var levels = Search(client, 0, ENUM_EXCHANGE_SEARCH_TYPE.UPGRADE, name: "Iron Sword");
        var threes = Search(client, 0, ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO, name: "Iron Sword", enchant: 3);

        Assert.Contains(swords, row => row.m_ItemInfo.index == IronSword && row.m_i32SellCount == 3);
        Assert.Equal([0, 3], levels.Select(row => row.m_ItemInfo.reinforcement));
        Assert.Equal([2_800u, 3_100u], threes.Select(row => row.m_Price).Order());
        // Newest first, the search's first order: the one listed last has the most time left.
        Assert.True(threes[0].m_dwLimitTime > threes[1].m_dwLimitTime);
        var kinds = Sandbox.Run(world =>
        {
            var listings = world.Saved.Listings;
            Assert.Contains(listings, listing => listing.Zone == 1);
            Assert.True(listings.Select(listing => listing.Seller).Distinct().Count() > 10);
            // The scripted sellers are no heroes of the world, so their earnings cannot go to a
            // hero and are kept in TraderTakings.
            Assert.All(listings, listing => Assert.Null(world.FindHero(listing.Seller)));
            foreach (var listing in listings)
            {
                // Zone 0 requires the Exchange deal on the item, and the other market requires
                // ExchangeWorld.
                var deal = world.ItemRow(listing.Item.Index).iItem_DealType;
                Assert.True(deal.HasFlag(listing.Zone == 0 ? ItemDeal.Exchange : ItemDeal.ExchangeWorld));
            }
            // Three sales of every ware before the world began, oldest first.
            Assert.Equal(3 * listings.Count, world.Saved.Sales.Count);
            // Sorting by time must leave the history as it is. OrderBy is stable, so sales at the
            // same moment cannot upset the comparison.
            Assert.Equal(world.Saved.Sales.OrderBy(sale => sale.Time), world.Saved.Sales);
            // Copies out plain values, so that the searches below can go through the client after
            // this Run has ended.
            return listings
                .Select(listing =>
                    (listing.Zone, listing.Item.Index, Kind: (int)world.ItemRow(listing.Item.Index).iItem_DetailType)
                )
                .ToList();
        });
        // Every ware is found under its own kind, of which there are several.
        Assert.True(kinds.Select(ware => ware.Kind).Distinct().Count() >= 8);
        // Search reads only the first page of results, so each ware also has to appear on that
        // page of its kind.
        foreach (var (zone, item, kind) in kinds)
            Assert.Contains(
                Search(client, zone, ENUM_EXCHANGE_SEARCH_TYPE.FIRST, category: kind),
                row => row.m_ItemInfo.index == item
            );
    }

    [Fact]
    public void A_bought_ware_pays_its_seller_leaves_the_market_shows_in_the_records_and_returns_hours_later()
    {
        using var client = Arrived("Mira", hero => hero.AsVeteran());
        // Picks the cheaper of the two +3 swords, so 3,100 is the price expected to remain.
        var ware = Search(client, 0, ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO, name: "Iron Sword", enchant: 3)
            .MinBy(row => row.m_Price)!;
        // The seller has to be read now, because the listing is gone once the ware is bought.
        var seller = Sandbox.Run(world =>
            world.Saved.Listings.Single(listing => listing.Id == ware.m_ProductID).Seller
        );
        var before = Prices(client, IronSword, 3);

        var bought = client.Ask<SP_Trade_Process>(Buy(ware.m_ProductID));
        // Repeats the purchase with the same product id, which must be refused with 1 because the
        // listing has been sold.
        var again = client.Ask<SP_Trade_Process>(Buy(ware.m_ProductID));

        Assert.Equal((0, 1), (bought.m_iResult, again.m_iResult));
        var proceeds = Sandbox.Run(world =>
        {
            Assert.DoesNotContain(world.Saved.Listings, listing => listing.Id == ware.m_ProductID);
            // The buyer pays the full price: 100,000 rubies less 2,800 leaves 97,200.
            Assert.Equal(100_000 - 2_800, world.FindHero("Mira")!.Rubies);
            return world.Saved.TraderTakings[seller];
        });
        // The seller gets the price less five per cent in whole numbers: 2,800 − 140 = 2,660.
        Assert.Equal(2_800 - 2_800 * 5 / 100, proceeds);
        Assert.Equal([3_100u], Levels(client, 3).Select(row => row.m_Price));

        var records = client.Ask<SP_LOAD_TRADE_RECORD>(new CP_LOAD_TRADE_RECORD { i32World = 0, i32RequestPage = 1 });
        // Unused rows of the record page have index 0, so exactly one real trade must be left
        // after filtering.
        var record = Assert.Single(records.stTradeRecord, entry => entry.stItemSaveInfo.index != 0);
        Assert.Equal(
            (1, 2_800L, 1, IronSword),
            (records.i32BuyCount, records.i64BuyValue, (int)record.byType, record.stItemSaveInfo.index)
        );
        var after = Prices(client, IronSword, 3);
        // The last price comes from the sale just made, while the lower price comes from what is
        // still listed, now the 3,100 sword.
        Assert.Equal((2_800d, 3_100d), (after.dLastPrice, after.dLowerPrice));
        Assert.NotEqual(before.dAveragePrice, after.dAveragePrice);

        // Brackets the return of the ware: it is still missing five hours after the sale and is
        // back, at its old price, after six.
        Calendar.Advance(TimeSpan.FromHours(5));
        Assert.Single(Levels(client, 3));
        Calendar.Advance(TimeSpan.FromHours(1));
        Assert.Equal([2_800u, 3_100u], Levels(client, 3).Select(row => row.m_Price).Order());
    }

    [Fact]
    public void The_sellers_takings_and_past_trades_outlast_a_restart_and_are_not_written_twice()
    {
        // This client is closed before the restart; a second hero does the checking afterwards.
        using (var client = Arrived("Mira", hero => hero.AsVeteran()))
        {
            var ware = Search(client, 0, ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO, name: "Herbal Tonic").Single();
            Assert.Equal(0, client.Ask<SP_Trade_Process>(Buy(ware.m_ProductID)).m_iResult);
        }
        // Count and total are taken after the purchase, so they include the new sale and the
        // seller's share of it.
        var before = Sandbox.Run(world => (world.Saved.Sales.Count, world.Saved.TraderTakings.Values.Sum()));

        _saved.Restart();
        using var again = Arrived("Joon");

        // The tonic was the only listing of its kind, so an empty result shows that a restart does
        // not restock what was sold.
        Assert.Empty(Search(again, 0, ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO, name: "Herbal Tonic"));
        // An equal count shows that loading does not write the invented past sales a second time,
        // and an equal sum shows that the takings are neither lost nor doubled.
        Assert.Equal(before, Sandbox.Run(world => (world.Saved.Sales.Count, world.Saved.TraderTakings.Values.Sum())));
    }

    [Fact]
    public void A_seller_who_leaves_his_guild_keeps_his_stall_alone_and_is_paid_for_what_sells()
    {
        using var client = Arrived("Mira", hero => hero.AsVeteran());
        // Takes the dearer sword this time, whose seller should receive 3,100 − 155 = 2,945.
        var ware = Levels(client, 3).MaxBy(row => row.m_Price)!;
        var (seller, listed) = Sandbox.Run(world =>
            (
                world.Saved.Listings.Single(listing => listing.Id == ware.m_ProductID).Seller,
                world.Saved.Listings.Count(listing => listing.State == Listing.OnSale)
            )
        );
        // Removes the seller from every guild that has him, directly in the world and without any
        // request from a client.
        Sandbox.Run(world =>
            GuildBook.All(world).ForEach(guild => guild.Members.RemoveAll(member => member.Unique == seller))
        );

        Assert.Equal([2_800u, 3_100u], Levels(client, 3).Select(row => row.m_Price).Order());
        // The number of listings on sale must match the count taken before, so his leaving neither
        // withdraws wares nor adds any.
        Assert.Equal(
            listed,
            Sandbox.Run(world => world.Saved.Listings.Count(listing => listing.State == Listing.OnSale))
        );
        Assert.Equal(0, client.Ask<SP_Trade_Process>(Buy(ware.m_ProductID)).m_iResult);
        Sandbox.Run(world =>
        {
            Assert.DoesNotContain(world.Saved.Listings, listing => listing.Id == ware.m_ProductID);
            // Equality, and not just an increase, means that this sale is all that the seller has
            // earned so far.
            Assert.Equal(3_100 - 3_100 * 5 / 100, world.Saved.TraderTakings[seller]);
        });
    }

    [Fact]
    public void A_ware_whose_week_runs_out_is_listed_again_and_the_market_stays_shut_without_the_option()
    {
        using var client = Arrived("Mira");
        var tonic = Search(client, 0, ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO, name: "Herbal Tonic").Single();

        // Eight days go past the week that a listing lasts, so the one found first must have run
        // out.
        Calendar.Advance(TimeSpan.FromDays(8));
        var renewed = Search(client, 0, ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO, name: "Herbal Tonic").Single();

        // A new product id shows that the ware was listed afresh and did not merely have its time
        // extended. Quantity and price stay at 100 and 450.
        Assert.NotEqual(tonic.m_ProductID, renewed.m_ProductID);
        Assert.Equal((100, 450u), (renewed.m_ItemInfo.qtx, renewed.m_Price));
        // More than six days, or 518,400 seconds, must be left, so the new listing has nearly its
        // full week.
        Assert.True(renewed.m_dwLimitTime > Sandbox.Run(world => world.Timestamp) + 6 * 86_400);

        // Shares the calendar but leaves out StocksMarket, so this world has neither listings nor
        // invented past sales.
        using var bare = new SandboxServer(new() { Clock = Calendar, Content = ContentBuilder.EnsureBuilt() });
        using var alone = Arrived("Joon", sandbox: bare);
        Assert.Empty(Search(alone, 0, ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO, name: "Herbal Tonic"));
        Assert.Empty(bare.Run(world => world.Saved.Sales));
    }

    [Fact]
    public void An_item_at_a_level_keeps_its_last_hundred_sales_for_its_prices_and_records_and_after_a_restart_too()
    {
        const int enchant = 7;
        const uint stranger = 4_000_000_000;
        // Of prices 1 to 105 only the last hundred count, 6 to 105: the lowest is 6, the last is
        // 105 and the average is (6 + 105) / 2 = 55.5.
        var keptPrices = (6d, 105d, 55.5d);
        uint buyer;
        using (var client = Arrived("Mira"))
        {
            buyer = Sandbox.Run(world =>
            {
                var mira = world.FindHero("Mira")!.Unique;
                // The price also sets the time, so sales are added oldest first and all lie in the
                // past. The first five are the ones to be dropped.
                for (var price = 1u; price <= 105; price++)
                    world.Saved.Sales.Add(
                        new(0, stranger, IronSword, enchant, 1, price, price, world.Timestamp - 200 + price, mira)
                    );
                // A sale of another item must not push out any of the swords, since the limit of a
                // hundred applies to each item at a level.
                world.Saved.Sales.Add(new(0, stranger, HerbalTonic, 0, 1, 5, 5, world.Timestamp, mira));
                return mira;
            });

            var prices = Prices(client, IronSword, enchant);
            Assert.Equal(keptPrices, (prices.dMinPrice, prices.dLastPrice, prices.dAveragePrice));
            var records = client.Ask<SP_LOAD_TRADE_RECORD>(
                new CP_LOAD_TRADE_RECORD { i32World = 0, i32RequestPage = 1 }
            );
            // Mira's own records lose the dropped sales too: 100 swords and one tonic make 101,
            // worth 5,550 + 5 = 5,555.
            Assert.Equal(
                (101, 101, 5 + Enumerable.Range(6, 100).Sum(price => (long)price)),
                (records.i32TotalCount, records.i32BuyCount, records.i64BuyValue)
            );
        }

        _saved.Restart();
        using var again = Arrived("Joon");
        var read = Prices(again, IronSword, enchant);
        Assert.Equal(keptPrices, (read.dMinPrice, read.dLastPrice, read.dAveragePrice));
        // The trimmed history is read by buyer and by item. Both views must agree after loading,
        // and differ only by the tonic.
        Assert.Equal(
            (101, 100),
            Sandbox.Run(world => (world.Saved.Sales.Of(buyer).Count, world.Saved.Sales.Of(0, IronSword, enchant).Count))
        );
    }

    [Fact]
    public void A_world_saved_with_every_sale_ever_made_loads_with_the_last_hundred_of_each_item_at_a_level()
    {
        const int enchant = 7;
        // Puts Mira into the world and closes her client at once; only her unique number is needed
        // below.
        using (Arrived("Mira")) { }
        var (mira, pastSales) = Sandbox.Run(world => (world.FindHero("Mira")!.Unique, world.Saved.Sales.Count));

        // A world saved while the history still grew without bound: Mira bought the sword at +7 150 times.
        _saved.Restart(json =>
        {
            var saved = JsonNode.Parse(json)!;
            var sales = saved["Sales"]!.AsArray();
            for (var price = 1u; price <= 150; price++)
                sales.Add(
                    JsonSerializer.SerializeToNode(
                        new Sale(0, 4_000_000_000, IronSword, enchant, 1, price, price, 1_000_000_000 + price, mira)
                    )
                );
            return saved.ToJsonString();
        });

        using var again = Arrived("Joon");
        var prices = Prices(again, IronSword, enchant);
        // Prices 51 to 150 remain, with an average of (51 + 150) / 2 = 100.5.
        Assert.Equal((51d, 150d, 100.5d), (prices.dMinPrice, prices.dLastPrice, prices.dAveragePrice));
        // Only 100 of the 150 added sales survive, and the earlier history is untouched. The sum
        // of 10,050 proves that the newest were kept and not the oldest.
        Assert.Equal(
            (pastSales + 100, 100, Enumerable.Range(51, 100).Sum(price => (long)price)),
            Sandbox.Run(world =>
                (
                    world.Saved.Sales.Count,
                    world.Saved.Sales.Of(mira).Count,
                    world.Saved.Sales.Of(mira).Sum(sale => (long)sale.Price)
                )
            )
        );
    }

    /// <summary>
    /// Gives the separate Iron Sword listings at one enchant level on the market of zone 0.
    /// </summary>
    private List<Trade_Item> Levels(BareClient client, int enchant) =>
        Search(client, 0, ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO, name: "Iron Sword", enchant: enchant);

    /// <summary>
    /// Sends one search and returns the rows of its first page, leaving out the unused ones with
    /// item index 0. A test that expects more than a page of results would have to ask for further
    /// pages.
    /// </summary>
    private static List<Trade_Item> Search(
        BareClient client,
        int zone,
        ENUM_EXCHANGE_SEARCH_TYPE stage,
        string name = "",
        int category = 0,
        int enchant = 0
    ) =>
        [
            .. client
                .Ask<SP_Trade_ProductList>(
                    new CP_Trade_Process
                    {
                        m_iType = (int)stage,
                        m_iWorld = zone,
                        strSearch = name,
                        m_wCategorie_2 = (ushort)category,
                        m_iReinforce = enchant,
                        m_iRequestPageNum = 1,
                    }
                )
                .m_ProductList.Where(row => row.m_ItemInfo.index != 0),
        ];

    /// <summary>
    /// Leaves the market unset, so it stays 0, the zone in which these tests record and buy their
    /// swords.
    /// </summary>
    private static SP_Trade_Market_Price Prices(BareClient client, int item, int enchant) =>
        client.Ask<SP_Trade_Market_Price>(
            new CP_Trade_Process
            {
                m_iType = (int)ExchangeRequest.Prices,
                m_iItemIndex = item,
                m_iReinforce = enchant,
            }
        );

    private static CP_Trade_Process Buy(uint id) => new() { m_iType = (int)ExchangeRequest.Buy, m_ProductID = id };

    /// <summary>
    /// Brings a hero into play and reports the map as loaded before handing the client over. The
    /// caller has to dispose of it. Without a sandbox argument it uses the server that SavedSandbox
    /// holds at that moment.
    /// </summary>
    private BareClient Arrived(string name, Action<Hero>? prepare = null, SandboxServer? sandbox = null)
    {
        var client = BareClient.Playing(sandbox ?? Sandbox, name, prepare);
        client.Ask(new CP_MapLoad_End());
        return client;
    }
}
