/*
 * Enters the auction event by sending the request directly, then moves the calendar to the draw
 * and collects the prize from the mail. Replies are gathered by a listener on the client's
 * network, and the item counts taken at the start are the baseline for the ticket price and the
 * prize.
 */
namespace Sorvan.Journeys;

public sealed class AuctionEventJourneys
{
    [Fact]
    public void An_entry_in_the_auction_event_is_answered_and_its_draw_is_told_and_mailed_to_the_winner()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        List<SIOCPPacket> heard = [];
        // Listening starts before anything is sent, so neither the answer to the entry nor the
        // later draw notice can be missed.
        game.Hub.networkMain.Received += heard.Add;
        var lot = AuctionEvent.Of(game.FromServer(player => player.World.Today));
        var (tickets, prizes) = (game.CountOf(Lotto.Ticket), game.CountOf(lot.Item));

        // No control of the client enters the event; its sender is all there is.
        game.Hub.networkMain.SendAuction((uint)lot.Index);
        game.WaitUntil(() => heard.OfType<SP_AUCTION>().Any());
        Assert.Equal(0, heard.OfType<SP_AUCTION>().Single().iResult);
        Assert.Equal(
            (tickets - lot.Tickets, UILock.None),
            (game.CountOf(Lotto.Ticket), game.Hub.playerControl.uinetworkLock)
        );

        // The time left is today's date at the draw hour minus the world's UTC time. With a draw
        // hour of 21 and a clock at 09:30, the calendar would move on by 11 hours 30 minutes.
        var untilDraw = game.FromServer(player =>
            player.World.Today.ToDateTime(new TimeOnly(AuctionEvent.DrawHour, 0)) - player.World.Now.UtcDateTime
        );
        game.Host.Calendar.Advance(untilDraw);
        game.WaitUntil(() => heard.OfType<SP_AUCTION_STATE>().Any());
        Assert.Equal([AuctionEvent.Drawn], heard.OfType<SP_AUCTION_STATE>().Select(state => state.iState));

        game.OpenMail().Expect(AuctionEvent.Sender, AuctionEvent.WonText).Shot("social/auction-event-prize");
        game.Tap("UI.MAIL.GET", beside: AuctionEvent.WonText).Expect("You have taken the attachments.");
        Assert.Equal(prizes + 1, game.CountOf(lot.Item));
    }
}
