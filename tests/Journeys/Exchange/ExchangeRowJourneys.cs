/*
 * Drives the exchange screens through a game client and checks both what they show and what the
 * server keeps. Some journeys trade for real between the client and the sandbox server; others
 * push a hand-built reply with Sandbox.Push, which lets them show values that ordinary play would
 * not produce. Each journey opens the exchange first, because a pushed reply is checked on the
 * rows of the open screen, and lets a few frames pass before it looks. The helpers build those
 * replies and find rows or pictures by what they hold. Each test enters its own world, so no state
 * passes between tests.
 */
namespace Sorvan.Journeys;

public sealed class ExchangeRowJourneys
{
    private const int LegendaryAmethyst = 21115;
    /// <summary>
    /// Must stay absent from the item tables: the tests that use it check how a row copes with an
    /// index it cannot look up.
    /// </summary>
    private const int UnknownItem = 999_999;
    private const int WildGinseng = 10003;
    private const int HonourMark = 18003;

    /// <summary>
    /// The same three slots are checked on five screens in turn: sell panel, own listing, market
    /// listing, and, after the purchase, the record. The first two belong to the seller and the
    /// rest to the buyer, so two clients share one world.
    /// </summary>
    [Fact]
    public void An_engraved_sword_shows_its_open_jewel_slots_from_its_sale_to_the_record_of_its_purchase()
    {
        using var mira = Game.EnterWorld(hero =>
        {
            (hero.Level, hero.Money) = (50, 100_000);
            hero.Holding(Items.IronSword, enchant: 3);
            // Takes the last entry of the bag to be the sword just given, so nothing else may be
            // added between these two lines.
            var sword = hero.Bag[^1];
            sword.IsEngraved = true;
            // One open slot with a jewel, one closed and one open but empty. Colour 0 means
            // closed, so only the first and third may be drawn, as purple and black.
            sword.JewelSlots =
            [
                new()
                {
                    Colour = 1,
                    Jewel = LegendaryAmethyst,
                    Value = 30,
                },
                new() { Colour = 0 },
                new() { Colour = 3 },
            ];
        });
        using var joon = mira.Invite("Joon", hero => (hero.Level, hero.Rubies) = (50, 5_000));
        // The description is taken before the sale, while the sword is still in Mira's bag; the
        // record pushed at the end needs it after the sword has changed hands.
        var sword = mira.FromServer(player => player.Hero.Bag.Single(item => item.Index == Items.IronSword).Describe());
        mira.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.EXCHANGE.TAB.SALE").Frames(3);
        mira.TapItem(Items.IronSword).Type("SellPrice", "1,500").Frames(2).Shot("exchange/sell-panel-jewels");
        AssertSlotsShown(mira.Hub.PlayUIManager.ExchangeUIContainer.ExchangeSellUICon.Node);
        mira.Tap("UI.EXCHANGE.SELL").Frames(5).Expect("UI.EXCHANGE.SELL_CANCEL").Shot("exchange/my-listing-jewels");
        // Hidden rows are left out, and Single then fails unless exactly one listing is on show.
        AssertSlotsShown(mira.Screen.All<ListItem_Exchange_MyRegist>().Single(row => row.Node.IsShown).Node);

        // The buyer narrows the search from category to item to enchantment level; only then do
        // single listings with their prices appear. The +3 matches the enchantment given to the
        // sword at the start.
        joon.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.ITEM.WEAPON").Tap("SYSTEM.ITEM.SWORD").Wait(3.5f);
        joon.Tap("Iron Sword").Frames(5).Tap("+3 Iron Sword").Frames(5).Expect("1,500").Shot("exchange/listing-jewels");
        AssertSlotsShown(joon.Screen.All<ListItem_Exchange>().Single(row => row.Node.IsShown).Node);

        joon.Tap("1,500").Frames(5).Tap("UI.EXCHANGE.BUY").Confirm().Frames(5);
        joon.Expect("UI.NETWORK_PROCESS.EXCHANGE_PROCESS.RECEIVE");
        joon.Tap("UI.EXCHANGE.TAB.RECORD").Frames(5).Expect("Iron Sword");

        // The sandbox keeps no jewels in its trade records; a server that keeps them sends the sword as it was sold.
        joon.Sandbox.Push(
            new SP_LOAD_TRADE_RECORD
            {
                i32TotalCount = 1,
                i32RequestPage = 1,
                i32BuyCount = 1,
                i64BuyValue = 1500,
                stTradeRecord =
                [
                    new()
                    {
                        // The seller's reward is the price less five per cent: 1500 - 75 = 1425.
                        // The figure also tells the pushed record apart from the sandbox's own.
                        i32SellPrice = 1500,
                        i32RewardPrice = 1425,
                        stItemSaveInfo = sword,
                        byType = 1,
                        i64TradeTime = joon.Hub.GetTimestampNow(),
                    },
                ],
            }
        );
        joon.Frames(3).Expect("1,425").Shot("exchange/record-jewels");
        AssertSlotsShown(joon.Screen.All<ListItem_Exchange_MyRecord>().Single(row => row.Node.IsShown).Node);
    }

    /// <summary>The sword's badge and its two open slots, a purple and a black, and no lock.</summary>
    private static void AssertSlotsShown(Node row)
    {
        // Names are gathered in the order of the node tree, and an image without a sprite gives
        // null, which the checks below must tolerate.
        var pictures = row.AllBelow<Image>()
            .Where(image => image.Node.IsShown)
            .Select(image => image.Sprite?.Name)
            .ToList();
        Assert.True(pictures.Contains("Metallurgy_ItemIcon"), string.Join(", ", pictures));
        // Compares the whole sequence, so a closed slot drawn by mistake, a missing one or a
        // swapped order all fail.
        Assert.Equal(["PurpleSlot", "BlackSlot"], pictures.Where(name => name?.EndsWith("Slot") == true));
        Assert.DoesNotContain("Icon_Lock", pictures);
    }

    [Fact]
    public void The_page_counter_and_a_row_of_an_unknown_item_read_sensibly_whatever_the_reply_says()
    {
        using var game = Game.EnterWorld(hero => hero.Level = 50);
        game.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.ITEM.WEAPON").Tap("SYSTEM.ITEM.SWORD").Wait(3.5f);
        // Real listings must fill the rows first, or the next step could not show that a reused
        // row drops its old contents.
        game.Expect("Sky Dragon King Sword", "1 / 1");

        // A first page that starts with an item no table names, on a row that showed a sword.
        game.Sandbox.Push(Page(cur: 1, last: 1, total: 1, UnknownItem));
        // 777 is the default price of Page, so even the price of an unknown item must stay off the
        // screen.
        game.Frames(3).ExpectNo("777");
        // The row itself remains on show and takes the new index; it is only its texts and icon
        // that are emptied.
        var first = game
            .Screen.All<ListItem_Exchange>()
            .Single(row => row.Node.IsShown && row.iItemIndex == UnknownItem);
        Assert.All(
            first.Node.AllBelow<Label>().Where(label => label.Node.IsShown),
            label => Assert.Equal("", label.PlainText)
        );
        Assert.All(first.Node.AllBelow<ItemIcon>(), icon => Assert.Equal(0, icon.iItemIndex));

        // Counters that run backwards, or past the pages that the whole count fills.
        var pages = new[] { (-5, int.MaxValue, 1u, "1 / 1"), (2, 3, 45u, "2 / 3"), (9, 1, 45u, "3 / 3") };
        // The last page follows from the total, not from the reply's own figure: 45 listings fill
        // three pages, so (9, 1, 45) reads 3 / 3, with the current page brought down to 3. A
        // current page of -5 is brought up to 1.
        foreach (var (cur, last, total, shown) in pages)
        {
            game.Sandbox.Push(Page(cur, last, total, Items.IronSword));
            game.Frames(3).Expect(shown);
        }

        // The largest price and count that a reply can hold stay inside their columns.
        game.Sandbox.Push(Page(1, 1, 1, Items.IronSword, uint.MaxValue, int.MaxValue));
        // The price breaks after its second comma to fit the column, while the count is written
        // without separators.
        game.Frames(3).Expect("4,294,\n967,295", "2147483647").Shot("exchange/largest-figures");
    }

    [Fact]
    public void A_price_that_no_purse_could_pay_is_refused_and_the_sword_stays_in_the_bag()
    {
        using var game = Game.EnterWorld(hero =>
        {
            (hero.Level, hero.Money) = (50, 100_000);
            hero.Holding(Items.IronSword);
        });
        game.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.EXCHANGE.TAB.SALE").Frames(3);
        var sword = game.Hub.inventoryItems.Values.Single(item => item.index == Items.IronSword);
        // The first price is one more than a signed 32-bit number can hold, and the second is the
        // largest unsigned one, which would turn into -1 if it were cast to int.
        foreach (var price in new[] { 2_147_483_648u, uint.MaxValue })
        {
            // The request goes straight to the network layer, past the sell panel and whatever
            // limits its price box has.
            game.Hub.networkMain.ExchangeProcess(
                ExchangeRequest.Register,
                ItemID: Items.IronSword,
                ItemUnique: sword.unique,
                ItemCnt: 1,
                Price: price
            );
            game.Frames(5).Confirm();
        }

        // Checks the server's saved listings first, then the client's view: the sword is still
        // held and no money was taken.
        Assert.Equal(0, game.FromServer(player => player.World.Saved.Listings.Count));
        Assert.Equal((1, 100_000), (game.CountOf(Items.IronSword), game.Hub.money));
    }

    [Fact]
    public void A_listing_for_a_market_that_does_not_exist_is_refused_and_the_ware_and_its_fee_stay_in_the_bag()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.Level = 50;
            // The whole stack of thirty is offered, so a listing taken by mistake would leave
            // none; the honour marks are what the fee would be drawn from.
            hero.Holding(WildGinseng, 30).Holding(HonourMark, 100);
        });
        game.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.EXCHANGE.TAB.SALE").Frames(3);
        var elixir = game.Hub.inventoryItems.Values.Single(item => item.index == WildGinseng);
        // One market below zero and one far above, so that both ends of the range are tried.
        foreach (var market in new[] { -7, 12345 })
        {
            game.Hub.networkMain.ExchangeProcess(
                ExchangeRequest.Register,
                ItemID: WildGinseng,
                ItemUnique: elixir.unique,
                ItemCnt: 30,
                Price: 1_000,
                Zone: market
            );
            // Answering the message in each round clears the way for the next, whose refusal has
            // to show up anew.
            game.Frames(5).Expect("UI.NETWORK_PROCESS.EXCHANGE_PROCESS.FAIL_REGISTER").Confirm();
        }

        Assert.Equal(0, game.FromServer(player => player.World.Saved.Listings.Count));
        Assert.Equal((30, 100), (game.CountOf(WildGinseng), game.CountOf(HonourMark)));
    }

    [Fact]
    public void A_listed_mount_shows_its_power_slots_and_an_item_that_is_not_engraved_shows_none()
    {
        using var game = Game.EnterWorld(hero => hero.Level = 50);
        game.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.ITEM.WEAPON").Tap("SYSTEM.ITEM.SWORD").Wait(3.5f);
        // The limit is set 86,400 seconds, one day, past the client's clock, so the listings have
        // not run out while they are checked.
        var ends = (uint)game.Hub.GetTimestampNow() + 86_400;
        ShowListings(
            game,
            Listing(1, DragonSteed, ends, engraved: true, (2, IronGuard), (0, 0), (7, NoPower)),
            Listing(2, Items.IronSword, ends, engraved: false, (1, LegendaryAmethyst)),
            Listing(3, Items.IronSword, ends, engraved: true, (0, 0))
        );
        game.Frames(3).Expect("Dragon Steed Token").Shot("exchange/listing-powers");

        // Each open slot in its power slot's colour, with the power set in it where the power has a row.
        var steed = RowOf(game, 1);
        Assert.Contains("Power_ItemIcon", Shown(steed.Node));
        // The slots (2, IronGuard), (0, 0), (7, NoPower) give a frame with its power, nothing, and
        // a bare frame, since NoPower has no picture to add.
        Assert.Equal(
            ["EmpowerHorse_MiddleSlot", "Power_Guard", "EmpowerHorse_MythSlot"],
            Shown(steed.Node.AllBelow<JewelSlotStrip>().Single().Content)
        );

        // Open slots of an item that is not engraved are not shown, nor is its badge or the strip.
        var plain = RowOf(game, 2);
        Assert.DoesNotContain(Shown(plain.Node), name => name.EndsWith("Slot") || name.EndsWith("_ItemIcon"));
        // The strip is found even though its content is hidden, so this tells a hidden strip from
        // a missing one.
        Assert.False(plain.Node.AllBelow<JewelSlotStrip>().Single().Content.IsShown);

        // An engraved item shows its badge, and its strip's place, even with every slot closed.
        var closed = RowOf(game, 3);
        Assert.Contains("Metallurgy_ItemIcon", Shown(closed.Node));
        Assert.True(closed.Node.AllBelow<JewelSlotStrip>().Single().Content.IsShown);
    }

    [Fact]
    public void An_own_listing_of_an_item_no_table_names_is_not_shown_as_the_listing_its_row_held()
    {
        using var game = Game.EnterWorld(hero => hero.Level = 50);
        game.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.EXCHANGE.TAB.SALE").Frames(3);
        var ends = (uint)game.Hub.GetTimestampNow() + 86_400;
        game.Sandbox.Push(MyListing(1, Items.IronSword, 1_234, ends));
        // The row has to hold the first listing before the second reply comes, or there would be
        // nothing stale to look for.
        game.Frames(3).Expect("Iron Sword", "1,234");

        game.Sandbox.Push(MyListing(2, UnknownItem, 99, ends));
        game.Frames(3).ExpectNo("Iron Sword").ExpectNo("1,234");
        // The texts alone would not show a row that still carries the old product, and a tap on
        // such a row could act on the wrong listing.
        Assert.DoesNotContain(
            game.Screen.All<ListItem_Exchange_MyRegist>(),
            row => row.Node.IsShown && row.ProductID == 1
        );
    }

    [Fact]
    public void The_buy_panel_shows_no_market_price_until_the_prices_have_come()
    {
        using var game = Game.EnterWorld(hero => (hero.Level, hero.Rubies) = (50, 10_000));
        game.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.ITEM.WEAPON").Tap("SYSTEM.ITEM.SWORD").Wait(3.5f);
        var ends = (uint)game.Hub.GetTimestampNow() + 86_400;
        ShowListings(game, Listing(1, Items.IronSword, ends, engraved: false));
        game.Frames(3).Expect("5,000");

        // Must come before the tap, which opens the panel and sends the request whose answer is
        // held back.
        game.Sandbox.DelayNext<CP_Trade_Process>(3);
        game.Tap("5,000").Frames(3).Expect("UI.EXCHANGE.MARKET_PRICE");
        Assert.Equal(["-", "-", "-", "-"], MarketPrices(game));
        game.Shot("exchange/buy-panel-waiting");

        // The wait of 4 outlasts the delay of 3, and the loop then allows for the frames the
        // answer needs to reach the labels.
        game.Wait(4).WaitUntil(() => !MarketPrices(game).Contains("-"), what: "the market prices");
        // An answer of zero reads 0.000, which keeps it distinct from the dash of an answer still
        // awaited.
        Assert.Equal(["0.000", "0.000", "0.000", "0.000"], MarketPrices(game));
    }

    /// <summary>The four prices of the buy panel's market block, in the order of its lines.</summary>
    private static List<string> MarketPrices(Game game)
    {
        var panel = game.Find<ExchangeBuyUICon>();
        // The order of these keys is the order of the returned prices. Each key is looked up by
        // its localized text, and its price is the last label under the same parent, so a label
        // added after the price in that line would be read instead.
        string[] keys =
        [
            "UI.EXCHANGE.AVERAGE_PRICE",
            "UI.EXCHANGE.MIN_PRICE",
            "UI.EXCHANGE.LAST_TRADE_PRICE",
            "UI.EXCHANGE.CUR_MIN_PRICE",
        ];
        return
        [
            .. keys.Select(key =>
                panel
                    .Node.AllBelow<Label>()
                    .First(label => label.Text == Localization.Text(key))
                    .Node.Parent!.AllBelow<Label>()
                    .Last()
                    .Text
            ),
        ];
    }

    private const int DragonSteed = 21601;
    /// <summary>
    /// Powers and jewels are passed as short in Listing, so these constants must not exceed 32,767.
    /// </summary>
    private const int IronGuard = 21200;
    private const int NoPower = 9_999;

    /// <summary>A page of the listings of one item, as the search shows them once an item is chosen.</summary>
    private static void ShowListings(Game game, params Trade_Item[] listings) =>
        game.Sandbox.Push(
            new SP_Trade_ProductList
            {
                m_iCurPage = 1,
                m_iLastPage = 1,
                m_dwTotalCount = (uint)listings.Length,
                m_byType = (byte)ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO,
                m_ProductList = listings,
            }
        );

    /// <summary>
    /// Finds a row by its product, since several listings may be of the same item. Rows that hold
    /// no data are passed over, and a missing or doubled product throws.
    /// </summary>
    private static ListItem_Exchange RowOf(Game game, uint product) =>
        game
            .Screen.All<ListItem_Exchange>()
            .Single(row => row.Node.IsShown && row._ExchangeItemData?.m_ProductID == product);

    /// <summary>
    /// Names keep the order of the node tree, which the slot checks rely on; an image without a
    /// sprite gives an empty name instead of null, so EndsWith can be called on each.
    /// </summary>
    private static List<string> Shown(Node node) =>
        [.. node.AllBelow<Image>().Where(image => image.Node.IsShown).Select(image => image.Sprite?.Name ?? "")];

    /// <summary>
    /// Colours and jewels go into two parallel arrays, where the same position means the same slot,
    /// and the slot count is their length. The fixed price of 5,000 is the text by which the buy
    /// panel's test finds its row.
    /// </summary>
    private static Trade_Item Listing(
        uint product,
        int item,
        uint ends,
        bool engraved,
        params (byte Colour, short Jewel)[] slots
    ) =>
        new()
        {
            m_ProductID = product,
            m_dwLimitTime = ends,
            m_Price = 5_000,
            m_i32SellCount = 1,
            m_ItemInfo = new()
            {
                index = item,
                qtx = 1,
                i32MetallurgyLimitCount = slots.Length,
                byEngraved = (byte)(engraved ? 1 : 0),
                byColor = [.. slots.Select(slot => slot.Colour)],
                stMetallurgySlot = [.. slots.Select(slot => new stMetallurgySlot { byJewelryIndex = slot.Jewel })],
            },
        };

    /// <summary>The player's only listing on this server's exchange.</summary>
    private static SP_Trade_My_ProductList MyListing(uint product, int item, uint price, uint ends) =>
        new()
        {
            m_MyItemList =
            [
                new()
                {
                    m_ProductID = product,
                    m_dwLimitTime = ends,
                    m_Price = price,
                    m_ItemInfo = new() { index = item, qtx = 1 },
                },
            ],
        };

    /// <summary>
    /// The counters go into the reply as given, even when they contradict each other or the single
    /// listing it carries; that is what the page counter's test needs.
    /// </summary>
    private static SP_Trade_ProductList Page(
        int cur,
        int last,
        uint total,
        int item,
        uint price = 777,
        int listings = 1
    ) =>
        new()
        {
            m_iCurPage = cur,
            m_iLastPage = last,
            m_dwTotalCount = total,
            m_byType = (byte)ENUM_EXCHANGE_SEARCH_TYPE.FIRST,
            m_ProductList =
            [
                new()
                {
                    m_ProductID = 1,
                    m_Price = price,
                    m_i32SellCount = listings,
                    m_ItemInfo = new() { index = item, qtx = 1 },
                },
            ],
        };
}
