/*
 * Plays the daily lot through on a virtual calendar: entries paid in tickets, the draw at
 * AuctionEvent.DrawHour, the letter to the winner and the opening of the next lot. The tests move
 * the calendar from noon to either side of the draw and look at what clients in play hear. Server
 * and calendar both come from a SavedSandbox, which can start the server again on what it saved.
 * The lot of a day is worked out from its date by AuctionEvent.Of, so the tests ask for it instead
 * of naming an item.
 */
namespace Sorvan.Sandbox.Tests;

public sealed class AuctionEventTests : IDisposable
{
    // The calendar starts at noon, hours before the draw.
    private const int Noon = 12;
    /// <summary>
    /// As long as the watch may take to look again; advancing by this much lets it notice a draw
    /// that has already happened.
    /// </summary>
    private const int WatchSeconds = 30;

    private readonly SavedSandbox _saved = new();

    /// <summary>
    /// Read from _saved at each use, so that calls made after Restart reach the server that is
    /// running then.
    /// </summary>
    private SandboxServer Sandbox => _saved.Server;

    private VirtualCalendar Calendar => _saved.Calendar;

    public void Dispose() => _saved.Dispose();

    [Fact]
    public void An_entry_costs_its_tickets_once_and_the_draw_mails_the_lot_and_tells_each_change_of_phase()
    {
        var client = Arrived("Mira", hero => hero.Holding(Lotto.Ticket, 3));
        var lot = AuctionEvent.Of(DateOnly.FromDateTime(Calendar.GetUtcNow().UtcDateTime));

        // ToList sends the three entries here and in this order: a wrong index answers 1, the
        // first right one 0, its repetition 3. The ticket count below shows that one entry was
        // paid for.
        var refusals = new[] { lot.Index + 1, lot.Index, lot.Index }.Select(index => Enter(client, index)).ToList();

        Assert.Equal([1, 0, 3], refusals);
        Assert.Equal(3 - lot.Tickets, Sandbox.Run(world => world.FindHero("Mira")!.CountOf(Lotto.Ticket)));
        // Thirty seconds beyond the draw hour give the watch time to find that it has passed.
        Sandbox.HoldDuring(() =>
            Calendar.Advance(TimeSpan.FromHours(AuctionEvent.DrawHour - Noon) + TimeSpan.FromSeconds(30))
        );
        Assert.Equal([AuctionEvent.Drawn], client.Hear().OfType<SP_AUCTION_STATE>().Select(state => state.iState));
        Assert.Equal(2, Enter(client, lot.Index));
        var letter = Sandbox.Run(world => Assert.Single(world.FindHero("Mira")!.Mail));
        Assert.Equal((AuctionEvent.Sender, (long)lot.Item, lot.Count), (letter.Sender, letter.Amount, letter.Count));

        // The draw is kept: started again, the sandbox neither draws nor tells it a second time.
        client.Dispose();
        _saved.Restart();
        // Mira is no longer in play after the restart; another hero listens, and her mail is read
        // through FindHero.
        using var again = Arrived("Joon");
        Sandbox.HoldDuring(() => Calendar.Advance(TimeSpan.FromMinutes(1)));
        Assert.Empty(again.Hear().OfType<SP_AUCTION_STATE>());
        Assert.Single(Sandbox.Run(world => world.FindHero("Mira")!.Mail));

        // Four more hours reach the day of the next lot, so the state turns to Open and Of gives
        // another lot for the date.
        Sandbox.HoldDuring(() => Calendar.Advance(TimeSpan.FromHours(4)));
        Assert.Equal([AuctionEvent.Open], again.Hear().OfType<SP_AUCTION_STATE>().Select(state => state.iState));
        var next = AuctionEvent.Of(DateOnly.FromDateTime(Calendar.GetUtcNow().UtcDateTime));
        Assert.NotEqual(lot, next);
        var shown = again.Ask<SP_EventList>(new CP_EventList()).m_AutionEventInfo;
        // The new lot has no buyers yet and is in state 1, while the winner shown is still that of
        // the lot before.
        Assert.Equal(
            (next.Index, 0, 1, "Mira"),
            (shown.iAuctionIndex, shown.iCurrentBuyer, shown.iCurrentState, shown.stBuyerInfo[0].wcName)
        );
    }

    [Fact]
    public void An_entry_short_of_tickets_is_refused_and_a_day_nobody_entered_draws_nothing()
    {
        using var client = Arrived("Mira");
        var lot = AuctionEvent.Of(DateOnly.FromDateTime(Calendar.GetUtcNow().UtcDateTime));

        // Mira holds no tickets, so the right index is refused with 4 and she does not count as an
        // entrant.
        Assert.Equal(4, Enter(client, lot.Index));
        // Twelve hours from noon run to midnight, past the draw hour.
        Sandbox.HoldDuring(() => Calendar.Advance(TimeSpan.FromHours(12)));

        Assert.Empty(Sandbox.Run(world => world.FindHero("Mira")!.Mail));
        Assert.Empty(Sandbox.Run(world => world.Saved.AuctionEvent.Winners));
    }

    [Fact]
    public void A_draw_that_an_entry_comes_upon_first_is_told_to_everyone_in_play_all_the_same()
    {
        using var entrant = Arrived("Mira", hero => hero.Holding(Lotto.Ticket, 3));
        using var watcher = Arrived("Joon");
        var lot = AuctionEvent.Of(DateOnly.FromDateTime(Calendar.GetUtcNow().UtcDateTime));
        Assert.Equal(0, Enter(entrant, lot.Index));
        // Stops five seconds short of the draw, where nobody may have been told of one yet.
        Sandbox.HoldDuring(() =>
            Calendar.Advance(TimeSpan.FromHours(AuctionEvent.DrawHour - Noon) - TimeSpan.FromSeconds(5))
        );
        Assert.Empty(watcher.Hear().OfType<SP_AUCTION_STATE>());

        // Past the hour, before the watch looks again: the entry finds the lot drawn.
        Calendar.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal(2, Enter(entrant, lot.Index));
        Sandbox.HoldDuring(() => Calendar.Advance(TimeSpan.FromSeconds(WatchSeconds)));

        // Exactly one announcement and one letter: the draw made upon the entry is told by the
        // watch but not made again by it.
        Assert.Equal([AuctionEvent.Drawn], watcher.Hear().OfType<SP_AUCTION_STATE>().Select(state => state.iState));
        Assert.Single(Sandbox.Run(world => world.FindHero("Mira")!.Mail));
    }

    /// <summary>
    /// Result codes as the tests meet them: 0 entered, 1 another lot's index, 2 already drawn, 3
    /// already entered, 4 too few tickets.
    /// </summary>
    private static int Enter(BareClient client, int index) =>
        client.Ask<SP_AUCTION>(new CP_AUCTION { iAuctionIndex = index }).iResult;

    private BareClient Arrived(string name, Action<Hero>? prepare = null)
    {
        var client = BareClient.Playing(Sandbox, name, prepare);
        client.Ask(new CP_MapLoad_End());
        return client;
    }
}
