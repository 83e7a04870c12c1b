/*
 * Plays the exchange from both sides: a seller lists from the sale tab, a buyer finds the listing
 * by category, name or number, and the payment, records and withdrawals follow. Where two players
 * are needed, the second is invited into the first one's world, so each sees what the other's
 * requests did there. Listing costs a fee in money, while prices are paid in rubies and taxed when
 * the seller collects. Requests need some frames to be answered, so most steps run frames before
 * they check. The private asserts at the end measure the layout of the result rows.
 */
namespace Sorvan.Journeys;

public sealed class ExchangeJourneys
{
    /// <summary>
    /// In rubies, for the whole lot. The seller receives 1,425 of it after the 5% tax.
    /// </summary>
    private const int Price = 1500;
    private const int FourTigersSword = 105;
    private const string SalePassword = "246810";

    [Fact]
    public void A_sword_listed_by_one_player_is_found_and_bought_by_another_and_its_payment_collected()
    {
        using var mira = Game.EnterWorld(hero =>
        {
            (hero.Level, hero.Money) = (50, 100_000);
            hero.Holding(Items.IronSword, enchant: 3);
        });
        // Joon joins Mira's world, so her listing can reach his client. Being declared later, his
        // game is also disposed before hers.
        using var joon = mira.Invite("Joon", hero => (hero.Level, hero.Rubies) = (50, 5_000));

        mira.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.EXCHANGE.TAB.SALE").Frames(3);
        // The price is typed with its comma, and the later checks for 1500 prove that the field
        // reads it as a plain number.
        mira.TapItem(Items.IronSword).Type("SellPrice", "1,500").Frames(2).Shot("exchange/sell-panel");
        mira.Tap("UI.EXCHANGE.SELL").Frames(5).Expect("UI.EXCHANGE.SELL_CANCEL").Shot("exchange/my-listings");
        Assert.Equal(0, mira.CountOf(Items.IronSword));
        // The fee of 5,000 is taken when the sword is listed, not when it sells, and the sword
        // leaves the bag at the same moment.
        Assert.Equal(100_000 - 5000, mira.Hub.money);

        joon.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.ITEM.WEAPON").Tap("SYSTEM.ITEM.SWORD").Wait(3.5f);
        // Sword kinds without listings keep their rows, so both the listed sword and the empty
        // wording must be present before the layout checks below can measure them.
        joon.Expect("Iron Sword", "None on sale").Shot("exchange/category");
        AssertCategoriesInTheirFrame(joon);
        AssertHeadingsOverColumns(joon, ("Lowest price", "1,500"), ("On sale", "1"));
        AssertNoListingWordsClear(joon);
        joon.Tap("Iron Sword").Frames(5);
        // Opening the item splits its listings by enchant level. Only +3 has one, so the +0 row
        // supplies the empty wording for the next layout check.
        joon.Expect("+3 Iron Sword", "+0 Iron Sword").Shot("exchange/levels");
        AssertHeadingsOverColumns(joon, ("Lowest price", "1,500"), ("On sale", "1"));
        AssertNoListingWordsClear(joon);
        joon.Tap("+3 Iron Sword").Frames(5);
        joon.Expect("1,500").Shot("exchange/listings");
        // A listing runs for seven days, and the moments already gone bring the display down to 6d
        // 23h.
        AssertHeadingsOverColumns(joon, ("Time left", "6d 23h left"), ("Each", "1,500"));
        joon.Tap("1,500").Frames(5).Shot("exchange/buy-panel");
        joon.Tap("UI.EXCHANGE.BUY").Confirm().Frames(5).Expect("UI.NETWORK_PROCESS.EXCHANGE_PROCESS.RECEIVE");
        // The price leaves the buyer's rubies in full, 5,000 - 1,500 = 3,500, since the tax falls
        // on the seller.
        Assert.Equal((1, 5_000 - Price), (joon.CountOf(Items.IronSword), joon.Hub.rubies));
        // The level's only listing is gone, and its list says so.
        joon.Expect("None on sale").Shot("exchange/sold-out");

        mira.Frames(5).Expect("UI.EXCHANGE.RETRIEVE_MONEY").Shot("exchange/sold").Tap("UI.EXCHANGE.RETRIEVE_MONEY");
        mira.Frames(2).Shot("exchange/tax-bill").Confirm().Frames(5);
        // The tax is 1500 * 5 / 100 = 75, which leaves 1,425. The exact match holds because Mira
        // enters without rubies.
        Assert.Equal(Price - Price * 5 / 100, mira.Hub.rubies);
        // A sold listing stays among the seller's own until its payment is collected, and only
        // then goes.
        Assert.Empty(mira.Hub.dic_ExchangeLocalMyItem);

        joon.Tap("UI.EXCHANGE.TAB.PRICE").Type("PriceSearch", "Iron Sword").Tap("PriceSearchButton").Frames(5);
        joon.Tap("PriceLevel").Tap("+3").Wait(5).Tap("UI.EXCHANGE.MARKET_PRICE.SEARCH").Frames(8);
        joon.Expect("+3 Iron Sword", "1,500", "1,425", "Sales: 1").Shot("exchange/market-price");
        joon.Tap("UI.EXCHANGE.TAB.RECORD").Frames(5).Expect("UI.EXCHANGE.BUY", "Iron Sword", "Trades: 1", "1,425");
        joon.Shot("exchange/records-bought");
        // Loading the records must leave no network lock behind on the client.
        Assert.Equal(UILock.None, joon.Hub.playerControl.uinetworkLock);
        mira.Tap("UI.EXCHANGE.TAB.RECORD").Frames(5).Expect("UI.BUTTON.SALE", "Iron Sword", "1,500", "1,425");
        var sold = Assert.Single(mira.Hub.PlayUIManager.ExchangeUIContainer.ExchangeRecordUICon.Records);
        // The seller's record keeps the asking price and the payment after tax side by side, and
        // Bought is false because this is her side of the trade.
        Assert.Equal(
            (Items.IronSword, 3, 1500, 1425, false),
            (sold.ItemID, sold.ItemUp, sold.i32SellPrice, sold.i32RewardPrice, sold.Bought)
        );
        mira.Shot("exchange/records-sold");
    }

    [Fact]
    public void A_search_by_name_finds_the_listings_and_they_outlast_both_players_relogging()
    {
        using var mira = Game.EnterWorld(hero =>
        {
            (hero.Level, hero.Money) = (50, 100_000);
            hero.Holding(Items.SmallHpPotion, 30);
        });
        using var joon = mira.Invite("Joon", hero => (hero.Level, hero.Rubies) = (50, 5_000));

        mira.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.EXCHANGE.TAB.SALE").Frames(3);
        // The digits go in on the on-screen keypad, 3, 0, 0 making 300, which is the price of the
        // whole lot and not of one potion.
        mira.TapItem(Items.SmallHpPotion).Tap("Key 3").Tap("Key 0").Tap("Key 0").Expect("300");
        // The count starts at 1, so a single 0 makes it 10, and the price of each becomes 300 / 10
        // = 30.
        mira.Tap("SellCount").Tap("Key 0").Frames(2).Expect("10", "30").Shot("exchange/sell-keypad");
        mira.Expect("30").Tap("UI.EXCHANGE.SELL").Frames(5);
        // The bag starts with 20 potions of its own: 20 + 30 - 10 listed leaves 40.
        Assert.Equal(40, mira.CountOf(Items.SmallHpPotion));

        // Both clients start again with nothing remembered, so what they show afterwards must come
        // from the server's listings.
        mira.Relog();
        joon.Relog();
        mira.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.EXCHANGE.TAB.SALE").Frames(5);
        mira.Expect("UI.EXCHANGE.SELL_CANCEL");

        // Herbal Tonic is the shown name of the item the code calls SmallHpPotion, and the search
        // goes by the shown name.
        joon.Tap("Menu")
            .Tap("UI.MENU.EXCHANGE")
            .Frames(5)
            .Type("ExchangeSearch", "Herbal Tonic")
            .Tap("Search")
            .Frames(5);
        joon.Expect("30").Shot("exchange/search-by-name");
    }

    [Fact]
    public void A_private_sale_is_bought_only_with_its_six_digits()
    {
        using var mira = Game.EnterWorld(hero =>
        {
            (hero.Level, hero.Money) = (50, 100_000);
            hero.Holding(FourTigersSword);
        });
        using var joon = mira.Invite("Joon", hero => (hero.Level, hero.Rubies) = (50, 5_000));

        mira.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.EXCHANGE.TAB.SALE").Frames(3);
        mira.TapItem(FourTigersSword).Type("SellPrice", "2000").Tap("UI.EXCHANGE.SPECIAL_TRADE").Frames(2);
        mira.Tap("SalePassword");
        // A seventh digit is pressed on purpose. The password holds six, so the 9 must be dropped,
        // and the purchase below with the six digits alone proves that it was.
        foreach (var digit in SalePassword + "9")
            mira.Tap($"Key {digit}");
        mira.Frames(2).Shot("exchange/private-sale").Tap("UI.EXCHANGE.SELL").Frames(5);
        // The server gives the listing its number, so it is read here and then used by Joon as his
        // search text.
        var id = Assert.Single(mira.Hub.dic_ExchangeLocalMyItem.Values).m_ProductID;
        mira.Expect($"({id})");

        joon.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.EXCHANGE.SPECIAL_SEARCH");
        joon.Type("ExchangeSearch", $"{id}").Tap("Search").Frames(5).Expect($"({id})").Shot("exchange/private-found");
        // The first attempt uses six wrong digits, so the refusal comes from the comparison and
        // not from a password of the wrong length.
        joon.Tap("2,000").Frames(3).Tap("UI.EXCHANGE.BUY").Confirm().Frames(2).Type("135790").Confirm().Frames(5);
        joon.Expect("UI.NETWORK_PROCESS.EXCHANGE_PROCESS.PW_MISMATCH").Confirm();
        Assert.Equal(0, joon.CountOf(FourTigersSword));

        // The buy panel stays on the same listing after the refusal, so Joon can try again without
        // searching. 5,000 - 2,000 leaves 3,000 rubies.
        joon.Tap("UI.EXCHANGE.BUY").Confirm().Frames(2).Type(SalePassword).Confirm().Frames(5);
        Assert.Equal((1, 3_000), (joon.CountOf(FourTigersSword), joon.Hub.rubies));
    }

    [Fact]
    public void A_refused_listing_says_so_and_a_limited_account_is_shown_out()
    {
        using var game = Game.EnterWorld(hero =>
        {
            (hero.Level, hero.Money) = (50, 100_000);
            hero.Holding(Items.IronSword);
        });
        game.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.EXCHANGE.TAB.SALE").Frames(3);
        game.TapItem(Items.IronSword).Type("SellPrice", "500");
        // The refusal must be set before the tap, as it applies to the next trade request. Code 3
        // must be worded as a failed listing and not as a failed purchase, though both go through
        // the same packet.
        game.Sandbox.RefuseNext<CP_Trade_Process>(3);
        game.Tap("UI.EXCHANGE.SELL").Frames(5).Expect("UI.NETWORK_PROCESS.EXCHANGE_PROCESS.FAIL_REGISTER");
        game.ExpectNo("UI.NETWORK_PROCESS.EXCHANGE_PROCESS.FAIL_BUY").Confirm();

        // Unlike the refusal before it, code 300 also closes the exchange. The sword is still in
        // the bag because neither request was accepted.
        game.Sandbox.RefuseNext<CP_Trade_Process>(300);
        game.Tap("UI.EXCHANGE.SELL").Frames(5).Expect("UI.NETWORK_PROCESS.EXCHANGE_PROCESS.LIMIT_ACCOUNT").Confirm();
        Assert.False(game.Hub.PlayUIManager.ExchangeUIContainer.IsOpen);
        Assert.Equal(1, game.CountOf(Items.IronSword));
    }

    [Fact]
    public void Own_listings_are_withdrawn_and_once_run_out_listed_again_or_taken_back()
    {
        using var game = Game.EnterWorld(hero =>
        {
            (hero.Level, hero.Money) = (50, 100_000);
            hero.Holding(Items.IronSword).Holding(FourTigersSword);
        });
        game.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.EXCHANGE.TAB.SALE").Frames(3);
        // The order matters, since the later taps choose rows by position. The potions need no
        // Holding because the hero enters with some.
        foreach (var item in (int[])[Items.IronSword, FourTigersSword, Items.SmallHpPotion])
            game.TapItem(item).Type("SellPrice", "800").Tap("UI.EXCHANGE.SELL").Frames(5);
        Assert.Equal(3, game.Hub.dic_ExchangeLocalMyItem.Count);

        // Row 0 is the Iron Sword, listed first. Withdrawing it brings the sword back but not its
        // fee.
        game.Tap(Target.Nth("UI.EXCHANGE.SELL_CANCEL", 0)).Frames(2).Confirm().Frames(5);
        game.Expect("UI.NETWORK_PROCESS.EXCHANGE_PROCESS.CANCEL_REGISTER");
        Assert.Equal((1, 2), (game.CountOf(Items.IronSword), game.Hub.dic_ExchangeLocalMyItem.Count));

        // Eight days is past the seven that a listing runs, so the two left both run out.
        game.Host.Calendar.Advance(TimeSpan.FromDays(8));
        game.Wait(2).Expect("UI.EXCHANGE.SELL_TIME_OUT").Shot("exchange/run-out");
        Assert.True(game.CanTap("UI.EXCHANGE.BATCH_RETRIEVE"));
        // Row 0 is now the Four Tigers Sword, the Iron Sword's listing being gone. Listing it
        // again costs a second fee.
        game.Tap(Target.Nth("UI.EXCHANGE.RE_REGISTER", 0)).Frames(2).Shot("exchange/relist-fee").Confirm().Frames(5);
        game.Expect("UI.NETWORK_PROCESS.EXCHANGE_PROCESS.RE_REGISTER");
        // Three listings and one relisting make four fees, 100,000 - 20,000 = 80,000, so the
        // withdrawal refunded nothing.
        Assert.Equal(100_000 - 4 * 5000, game.Hub.money);
        // Only the potions are still run out, so the text matches their row and they return to the
        // bag.
        game.Tap("UI.EXCHANGE.RETRIEVE_ITEM").Frames(5);
        Assert.Single(game.Hub.dic_ExchangeLocalMyItem);

        // The exchange opens at its search without making the sale tab, which shows the listing as it first opens.
        game.Relog().Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5);
        Assert.False(game.Hub.PlayUIManager.ExchangeUIContainer.IsSalePageMade);
        game.Tap("UI.EXCHANGE.TAB.SALE").Frames(5);
        Assert.True(game.CanTap("UI.EXCHANGE.SELL_CANCEL"));
        var kept = Assert.Single(game.Hub.dic_ExchangeLocalMyItem.Values);
        Assert.Equal((FourTigersSword, ExchangeItemData.OnSale), (kept.ItemID, kept.m_iState));
        // The Iron Sword was withdrawn, the other sword is still listed, and the potion taken back
        // restores the 20 held at entry.
        Assert.Equal(
            (1, 0, 20),
            (game.CountOf(Items.IronSword), game.CountOf(FourTigersSword), game.CountOf(Items.SmallHpPotion))
        );
        game.ExpectBagKept();
    }

    [Fact]
    public void A_favourite_is_kept_by_the_server_and_shows_what_is_on_sale_of_it()
    {
        using var mira = Game.EnterWorld(hero =>
        {
            (hero.Level, hero.Money) = (50, 100_000);
            hero.Holding(Items.IronSword);
        });
        using var joon = mira.Invite("Joon", hero => hero.Level = 50);
        mira.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.EXCHANGE.TAB.SALE").Frames(3);
        mira.TapItem(Items.IronSword).Type("SellPrice", "700").Tap("UI.EXCHANGE.SELL").Frames(5);

        joon.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Expect("UI.EXCHANGE.HOT_LIST.EMPTY");
        joon.Tap("UI.ITEM.WEAPON").Tap("SYSTEM.ITEM.SWORD").Wait(3.5f).Expect("Iron Sword");
        // Position 0 is the star of the first row, and the check of the hot list below confirms
        // that it belongs to the Iron Sword.
        joon.Tap(Target.Nth("Favourite", 0)).Frames(5).Tap("UI.EXCHANGE.FAVOURITES").Frames(5);
        joon.Expect("Iron Sword", "700").Shot("exchange/favourites");
        AssertHeadingsOverColumns(joon, ("Lowest price", "700"), ("On sale", "1"));
        Assert.Equal([Items.IronSword], joon.Hub.PlayUIManager.ExchangeUIContainer.ExchangeSearchUICon._dic_HotList[0]);

        // After the relog the favourites show as the exchange opens, without their tab being
        // tapped, so they were kept by the server.
        joon.Relog().Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Expect("Iron Sword", "700");
        joon.Tap("Unfavourite").Frames(5).Expect("UI.EXCHANGE.HOT_LIST.EMPTY");
    }

    [Fact]
    public void The_search_options_narrow_a_category_by_grade()
    {
        using var mira = Game.EnterWorld(hero =>
        {
            (hero.Level, hero.Money) = (50, 100_000);
            hero.Holding(Items.IronSword);
        });
        mira.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.EXCHANGE.TAB.SALE").Frames(3);
        mira.TapItem(Items.IronSword).Type("SellPrice", "900").Tap("UI.EXCHANGE.SELL").Frames(5);

        // Seeing 900 first matters: without it, its absence after the grade is applied could just
        // mean that the listing never appeared.
        mira.Tap("UI.EXCHANGE.TAB.SEARCH").Tap("UI.ITEM.WEAPON").Tap("SYSTEM.ITEM.SWORD").Wait(3.5f).Expect("900");
        mira.Tap("Options").Tap("GradeOption").Tap("DATA.ITEM_RANK.RARE").Shot("exchange/options");
        mira.Tap("UI.EXCHANGE.SORT_OPTION.APPLY").Wait(3.5f).ExpectNo("900");
        // Also checks the last request the server received, so the choice of grade is proved to
        // travel with the search and not only to hide rows.
        var asked = mira.Sandbox.Received<CP_Trade_Process>().Last();
        Assert.Equal((20, 4), (asked.m_iType, (int)asked.m_wCategorie_4));
    }

    [Fact]
    public void The_listing_dialog_reads_back_the_grouped_price_it_shows_and_asks_for_the_fee()
    {
        using var game = Game.EnterWorld(hero =>
        {
            (hero.Level, hero.Money) = (50, 100_000);
            hero.Holding(Items.IronSword);
        });
        game.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5);
        (bool, int, int)? answer = null;
        var sword = game.Hub.inventoryItems.Values.Single(item => item.index == Items.IronSword).unique;
        var dialog = game.Hub.PlayUIManager.ConfirmManager2;
        dialog.Open(0);
        dialog.SetConfirm_Exchange(sword, (confirmed, count, price) => answer = (confirmed, count, price));

        // The second Type adds to the text already there: 1,500 followed by 0 must be read as
        // 15000 and grouped again as 15,000, not cut short at the comma.
        game.Type("ExchangePrice", "1500").Expect("1,500").Type("0").Expect("15,000").Shot("exchange/listing-dialog");
        // The first confirm brings up the question about the fee, and the second accepts it.
        game.Confirm().Expect("UI.CONFIRM2.MESSAGE.REGISTERED_PRICE").Confirm();
        Assert.Equal((true, 1, 15_000), answer);
    }

    [Fact]
    public void Trade_records_come_a_page_at_a_time_as_the_list_reaches_its_end()
    {
        using var game = Game.EnterWorld(hero => hero.Level = 50);
        game.OnServer(player =>
        {
            // Sale n costs 100 * n and was made 26 - n hours ago, so sale 25 is the newest at
            // 2,500 and sale 1 the oldest at 100. They are added oldest first, so the list has to
            // put the newest on top itself.
            for (var sale = 1; sale <= 25; sale++)
                player.World.Saved.Sales.Add(
                    new(
                        0,
                        player.Hero.Unique,
                        Items.SmallHpPotion,
                        0,
                        sale,
                        (uint)(100 * sale),
                        (uint)(95 * sale),
                        player.World.Timestamp - (uint)(3600 * (26 - sale))
                    )
                );
        });
        game.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.EXCHANGE.TAB.RECORD").Frames(5);
        var records = game.Hub.PlayUIManager.ExchangeUIContainer.ExchangeRecordUICon;
        // The totals cover all the sales and not just the loaded page: 100 * (1 + 2 + ... + 25) =
        // 32,500.
        game.Expect("Trades: 25", "32,500", "2,500").Shot("exchange/records");
        Assert.Equal(20, records.Records.Count);
        Assert.Equal(2500, records.Records[0].i32SellPrice);

        // Scrolling to the end asks for page 2, which adds the remaining five records. The pages
        // asked for must be exactly 1 and 2, so a page requested twice would fail.
        game.Wheel("Herbal Tonic", -40).Frames(8);
        Assert.Equal(25, records.Records.Count);
        Assert.Equal([1, 2], game.Sandbox.Received<CP_LOAD_TRADE_RECORD>().Select(asked => asked.i32RequestPage));
        Assert.Equal(100, records.Records[^1].i32SellPrice);
        Assert.Equal(UILock.None, game.Hub.playerControl.uinetworkLock);
    }

    [Fact]
    public void A_listing_opens_in_its_sheet_beside_the_sword_worn_whose_own_button_offers_it_for_sale()
    {
        using var mira = Game.EnterWorld(hero =>
        {
            (hero.Level, hero.Money) = (50, 100_000);
            hero.Holding(Items.IronSword, enchant: 3);
        });
        using var joon = mira.Invite(
            "Joon",
            hero =>
            {
                (hero.Level, hero.Money, hero.Rubies) = (50, 100_000, 5_000);
                hero.Wearing(Items.BronzeSword, enchant: 2);
            }
        );
        mira.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.EXCHANGE.TAB.SALE").Frames(3);
        mira.TapItem(Items.IronSword).Type("SellPrice", "1500").Tap("UI.EXCHANGE.SELL").Frames(5);

        // Counted beforehand, so the last check holds whether or not CountOf includes a worn
        // sword.
        var swords = joon.CountOf(Items.BronzeSword);
        joon.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.ITEM.WEAPON").Tap("SYSTEM.ITEM.SWORD").Wait(3.5f);
        joon.Tap("Iron Sword").Frames(5).Tap("+3 Iron Sword").Frames(5).Tap("1,500").Frames(5);
        var buy = joon.Hub.PlayUIManager.ExchangeUIContainer.ExchangeBuyUICon;
        Assert.True(buy.ListingSheet.IsShown);
        Assert.Equal((1500u, Items.IronSword), (buy.ListingSheet.Price, buy.ListingSheet.iItemIndex));
        // The listing's own sheet must offer no sale button, so the one tapped after Compare can
        // only belong to the worn sword.
        joon.ExpectNo("UI.EXCHANGE.SALE").Shot("exchange/listing-sheet");

        joon.Tap("UI.INVEN.ITEM.COMPARE").Frames(2).Expect("+2 Bronze Sword", "UI.EXCHANGE.SALE");
        // The worn sword is not a listing, so its sheet carries no price.
        Assert.Equal(0u, buy.CompareSheet.Price);
        joon.Shot("exchange/compare").Tap("UI.EXCHANGE.SALE").Frames(2).Expect("UI.CONFIRM2.EXCHANGE.TITLE");
        joon.Type("ExchangePrice", "800").Frames(2).Confirm().Expect("UI.CONFIRM2.MESSAGE.REGISTERED_PRICE", "5,000");
        joon.Shot("exchange/compare-fee").Confirm().Frames(5);
        // The client lets the worn sword be offered, and it is the server's answer that turns it
        // down. No listing may result and the sword must stay.
        joon.Expect("UI.NETWORK_PROCESS.EXCHANGE_PROCESS.EQUIP").Confirm();
        // The request is picked by type because browsing and buying use the same packet.
        var asked = joon.Sandbox.Received<CP_Trade_Process>().Last(asked => asked.m_iType == 0);
        Assert.Equal((Items.BronzeSword, 1, 800u), (asked.m_iItemIndex, asked.m_itemCount, asked.m_Price));
        Assert.Empty(joon.Hub.dic_ExchangeLocalMyItem);
        Assert.Equal(swords, joon.CountOf(Items.BronzeSword));
    }

    /// <summary>
    /// A row with nothing on sale says so well inside its own frame, over none of its other words and not under its
    /// favourite star.
    /// </summary>
    private static void AssertCategoriesInTheirFrame(Game game)
    {
        // Climbs from the favourites tab to its tab bar and compares that bar with its parent.
        // Only the left and right edges count, and touching them is allowed.
        var tabs = game.Screen.Named("UI.EXCHANGE.FAVOURITES").Single().FindAbove<TabBar>()!.Node;
        var (inner, outer) = (game.Screen.BoundsOf(tabs), game.Screen.BoundsOf(tabs.Parent!));
        Assert.True(
            inner.X >= outer.X && inner.Max.X <= outer.Max.X,
            $"The categories span {inner.X} to {inner.Max.X}, their frame {outer.X} to {outer.Max.X}"
        );
    }

    /// <summary>
    /// Takes every shown "None on sale" label and requires a margin of one Theme.Unit above and
    /// below it within its row, and no overlap with the row's other shown, non-empty labels or its
    /// favourite star.
    /// </summary>
    private static void AssertNoListingWordsClear(Game game)
    {
        var rows = game.Screen.All<ListItem_Exchange>().Where(row => row.Node.IsShown).ToList();
        var words = rows.SelectMany(row =>
                row.Node.AllBelow<Label>()
                    .Where(label => label.Node.IsShown && label.PlainText == "None on sale")
                    .Select(label => (Row: row, Word: label))
            )
            .ToList();
        // Without this, a screen with no such label would pass, as the loop would have nothing to
        // check.
        Assert.NotEmpty(words);
        foreach (var (row, word) in words)
        {
            var box = word.Node.WorldBounds;
            var frame = row.Node.WorldBounds;
            Assert.True(
                box.Y >= frame.Y + Theme.Unit && box.Max.Y <= frame.Max.Y - Theme.Unit,
                $"\"None on sale\" spans {box.Y} to {box.Max.Y}, its row {frame.Y} to {frame.Max.Y}"
            );
            var others = row
                .Node.AllBelow<Label>()
                .Where(label => label != word && label.Node.IsShown && label.Text.Length > 0)
                .Select(label => (label.PlainText, label.Node.WorldBounds))
                .Concat(
                    row.Node.SelfAndDescendants()
                        .Where(node => node.Name == "Favourite" && node.IsShown)
                        .Select(node => ("the favourite star", node.WorldBounds))
                );
            foreach (var (name, other) in others)
                Assert.False(box.Overlaps(other), $"\"None on sale\" lies over {name}");
        }
    }

    /// <summary>
    /// Each heading over the results starts where its column starts in the first row: a price's column at its icon, a
    /// sorting heading at its button's edge.
    /// </summary>
    private static void AssertHeadingsOverColumns(Game game, params (string Heading, string Cell)[] columns)
    {
        // The columns are measured in a single shown row, so the cell texts passed in must be
        // found in that one.
        var row = game.Find<ListItem_Exchange>(row => row.Node.IsShown);
        // Picks the node whose left edge counts. A label inside a Button, or in a block whose
        // first child holds an Image, is measured by that parent, since the icon or button edge
        // starts further left than the text; otherwise the label itself is measured.
        static Node Column(Label label) =>
            label.Node.Parent is { } block && (block.Name == "Button" || block.Children[0].Find<Image>() is not null)
                ? block
                : label.Node;
        // "Item" stands over the rows' first column, the item's picture, as far in as the row's own padding.
        var item = game.Screen.Labels.First(label => label.Node.IsShown && label.PlainText == "Item").Node.WorldBounds;
        var first = row.Node.WorldBounds.X + 2 * Theme.Unit;
        Assert.True(MathF.Abs(item.X - first) <= 1, $"\"Item\" starts at {item.X}, its column at {first}");
        foreach (var (heading, cell) in columns)
        {
            var over = Column(game.Screen.Labels.First(label => label.Node.IsShown && label.PlainText == heading));
            var under = Column(
                row.Node.AllBelow<Label>().First(label => label.Node.IsShown && label.PlainText == cell)
            );
            // Up to 1 of difference is allowed, so rounding in the layout does not fail the check.
            Assert.True(
                MathF.Abs(over.WorldBounds.X - under.WorldBounds.X) <= 1,
                $"\"{heading}\" starts at {over.WorldBounds.X}, its column at {under.WorldBounds.X}"
            );
        }
    }
}
