/*
 * Plays the guild auction through its windows and holds the client's shown state against the
 * server's lots. The first journey follows one lot from bid to mailbox, so its steps depend on one
 * another: the outbid sets the price, the calendar then ends the bidding, and the mail brings the
 * item. The second tries the edges of the bid field, where a bid that is too low must be stopped
 * before a packet leaves the client. Its lots are put straight into bidding by a helper, with
 * prices chosen for the limits under test.
 */
namespace Sorvan.Journeys;

public sealed class GuildLotJourneys
{
    /// <summary>
    /// The item index by which both journeys find the case in the client's list and in the server's
    /// lots, since the windows know it only by its shown name.
    /// </summary>
    private const int JewelleryCase = 6408;

    [Fact]
    public void The_champion_outbids_a_guildmate_opens_a_waiting_lot_and_claims_what_he_won_from_the_mailbox()
    {
        using var game = Game.PlayReadyMade("Champion");
        // Taken before any bid, so that the balance afterwards can be checked as a difference and
        // does not depend on what the ready-made character holds.
        var rubies = game.Hub.rubies;

        game.OpenGuild().Tap("UI.MUNPA.TAB.AUCTION").Expect("Fine Jewellery Case", "Sold", "Unsold");
        game.Expect("UI.MUNPA.AUCTION.START", "UI.MUNPA.AUCTION.BID").Shot("guild/loot");
        // Single also proves that the case is listed once; a second lot of the same item would
        // throw here.
        var lot = game.Hub._list_MunpaAuctionData.Single(shown => shown.i32ItemIndex == JewelleryCase);
        Assert.Equal(100, lot.i64Price);
        game.Expect(lot.strName);

        // The least raise on a price of 100 is 10, which gives the 110 expected here.
        game.TapOnLine("UI.MUNPA.AUCTION.BID", "Fine Jewellery Case").Expect("The least bid is 110 gems.");
        game.Tap("Key 1").Tap("Key 5").Tap("Key 0").Shot("guild/loot-bidding");
        // The steps beside the bid move it by the least raise, never below a bid that beats the last.
        var bidding = game.Find<MunpaAuctionBiddingCon>();
        // The keys left 150 in the field, so one step up of 10 makes 160.
        game.Tap("Icon_Plus");
        Assert.Equal(160, bidding.i64MyBidPrice);
        // Five steps bring 160 down to 110, and the sixth must change nothing because 110 is the
        // least bid.
        foreach (var _ in Enumerable.Range(0, 6))
            game.Tap("Icon_Minus");
        Assert.Equal(110, bidding.i64MyBidPrice);
        // Four steps from 110 lead back to 150, the amount that the balance and the server's lot
        // are checked against below.
        foreach (var _ in Enumerable.Range(0, 4))
            game.Tap("Icon_Plus");
        game.Expect("150").Tap("UI.MUNPA.AUCTION.PLACE").Frames(3);
        game.Expect("150", "Champion").Shot("guild/loot-outbid");
        Assert.Equal(rubies - 150, game.Hub.rubies);
        var kept = game.ServersGuild()!.Lots.Single(entry => entry.Item == JewelleryCase);
        Assert.Equal((150L, "Champion"), (kept.Price, kept.BidderName));

        // A vice master opens the bidding on the lot that waits for it.
        var waiting = game.Hub._list_MunpaAuctionData.Count(shown => shown.i32State == 0);
        game.Tap("UI.MUNPA.AUCTION.START").Frames(3);
        Assert.Equal(waiting - 1, game.Hub._list_MunpaAuctionData.Count(shown => shown.i32State == 0));

        // Moves the server's calendar past the whole bidding time at once; the wait that follows
        // lets the end of the lot reach the client, where the case turns to state 3.
        game.Host.Calendar.Advance(TimeSpan.FromSeconds(GuildAuction.BiddingSeconds));
        game.Wait(31)
            .WaitUntil(() =>
                game.Hub._list_MunpaAuctionData.Any(shown => shown is { i32ItemIndex: JewelleryCase, i32State: 3 })
            );
        Assert.True(game.Hub.PlayUIManager.BadgeManager.Image_Badge_MailTab.Active);
        game.Key(Key.Escape).Frames(2);

        // Counted before the mail is opened, so that the one more found later can only come from
        // the attachment.
        var cases = game.CountOf(JewelleryCase);
        game.OpenMail().Expect("Jade Lotus", GuildAuction.WonText).Shot("social/won-lot");
        game.Tap("UI.MAIL.GET", beside: GuildAuction.WonText).Expect("You have taken the attachments.");
        Assert.Equal(cases + 1, game.CountOf(JewelleryCase));
        game.ExpectNo(GuildAuction.WonText);
    }

    [Fact]
    public void A_bid_opens_at_the_least_bid_shows_what_was_typed_and_a_bid_under_the_least_is_refused_unsent()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AsVeteran().Rubies = 5_000;
            var guild = GuildBook.Found(hero, "Bamboo Gate", mark: 3, level: 5);
            // One lot has an ordinary price and the other the largest that a long can hold, each
            // with a bidder's name of the widest kind to strain the row's layout.
            Bidding(GuildAuction.Offer(guild, hero.World, JewelleryCase), 100, Widest.Name);
            Bidding(GuildAuction.Offer(guild, hero.World, Items.IronSword), long.MaxValue, Widest.HangulName);
        });
        game.OpenGuild().Tap("UI.MUNPA.TAB.AUCTION").Expect("Fine Jewellery Case", "Iron Sword");
        game.Shot("guild/loot-longest");

        game.TapOnLine("UI.MUNPA.AUCTION.BID", "Fine Jewellery Case").Expect("The least bid is 110 gems.");
        var bidding = game.Find<MunpaAuctionBiddingCon>();
        var field = bidding.Node.AllBelow<InputField>().Single();
        // The number and the text are checked together throughout, because either could change
        // without the other.
        Assert.Equal((110, "110"), (bidding.i64MyBidPrice, field.Text));

        // A tap into the field takes the whole suggestion, and what is typed replaces it.
        game.Tap("MyBid").Type("120");
        Assert.Equal((120, "120"), (bidding.i64MyBidPrice, field.Text));
        game.Type("MyBid", "105")
            .Tap("UI.MUNPA.AUCTION.PLACE")
            .Expect("A bid must beat the highest by the least raise.");
        Assert.Equal((105, "105"), (bidding.i64MyBidPrice, field.Text));
        game.Shot("guild/loot-bid-too-low");
        // The refusal must come from the client itself: no bid packet may have reached the server
        // yet.
        Assert.Empty(game.Sandbox.Received<CP_MUNPA_AUCTION>());

        // The leading zero must vanish from the text as well as from the number, leaving 120 in
        // both.
        game.Type("MyBid", "0120");
        Assert.Equal((120, "120"), (bidding.i64MyBidPrice, field.Text));
        game.Tap("UI.MUNPA.AUCTION.PLACE").Frames(3);
        Assert.Equal(120, game.Sandbox.Received<CP_MUNPA_AUCTION>().Single().i64Price);
        Assert.Equal(120, game.ServersGuild()!.Lots.Single(lot => lot.Item == JewelleryCase).Price);

        // The highest bid that a lot can carry cannot be beaten, and what the player holds is no bid above it.
        game.TapOnLine("UI.MUNPA.AUCTION.BID", "Iron Sword").Expect($"The least bid is {long.MaxValue} gems.");
        // The window was opened anew for another lot, so its controller is looked up again instead
        // of reusing the one from the first bid.
        bidding = game.Find<MunpaAuctionBiddingCon>();
        Assert.Equal(game.Hub.rubies, bidding.i64MyBidPrice);
        // Waits until the earlier refusal has faded; otherwise the next expectation could be met
        // by the old message.
        game.Wait(3.5f).ExpectNo("A bid must beat the highest by the least raise.");
        game.Tap("UI.MUNPA.AUCTION.PLACE").Expect("A bid must beat the highest by the least raise.");
        // Still the one packet of the bid of 120: the bid on the sword was refused unsent too.
        Assert.Single(game.Sandbox.Received<CP_MUNPA_AUCTION>());
    }

    /// <summary>
    /// Puts a lot directly into state 1, open for bids with a highest bidder, without playing the
    /// opening and a first bid.
    /// </summary>
    private static void Bidding(GuildLot lot, long price, string bidder) =>
        (lot.State, lot.Price, lot.BidderName) = (1, price, bidder);
}
