/*
 * Plays the lotto from entry to prize, checking the window's views against the entries the server
 * keeps for each day. The journeys open the Lucky Numbers tab, pick numbers in the entry window
 * and submit them, which succeeds only with a ticket and within the entry hours. The server holds
 * an entry as a bit mask, so Mask turns readable numbers into the stored form.
 */
namespace Sorvan.Journeys;

/// <summary>
/// The lotto from the event window's tab: yesterday's entry against the latest draw and its prize taken, five numbers
/// entered with a ticket, and the client and the sandbox agreeing after a relog.
/// </summary>
public sealed class LottoJourneys
{
    private const int Ticket = 17558;
    private const int GinsengTonic = 10002;

    private static readonly int[] Draw = [3, 7, 12, 25, 30];

    [Fact]
    public void Yesterdays_entry_wins_its_prize_and_a_new_entry_takes_a_ticket_and_both_survive_a_relog()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30).Holding(Ticket, 5));
        game.OnServer(player =>
        {
            // Yesterday needs both a draw and an entry for a result to show; 3, 7 and 12 match,
            // which makes three hits out of five.
            var yesterday = player.World.Today.AddDays(-1);
            player.World.LottoDraws[yesterday] = Draw;
            player.Hero.LottoEntries[yesterday] = [Mask(3, 7, 12, 20, 21)];
            player.Hero.LottoEntered = 1;
        });
        var prize = game.Hub.PlayUIManager.EventUIContainer.LottoPrizeCon;

        game.OpenEvents()
            .Tap("Lucky Numbers")
            .Expect("Latest draw: your entries from yesterday", "Entry 1", "1 / 8 entries");
        game.Shot("events/lotto-results");
        Assert.Equal(Draw, prize.List_PrizeNumber.Select(view => view.NumberValue));
        var entry = prize.List_SelectedNumber[0].List_NumberView;
        Assert.Equal([3, 7, 12, 20, 21], entry.Select(view => view.NumberValue));
        // The cover is active over misses: 3, 7 and 12 stay clear, 20 and 21 are covered.
        Assert.Equal([false, false, false, true, true], entry.Select(view => view.Image_Hide.Active));
        Assert.Equal(1, prize.List_DayNumber.Count(row => row.Node.Active));

        var tonics = game.CountOf(GinsengTonic);
        game.Tap("Claim").Frames(3);
        Assert.Equal(tonics + 10, game.CountOf(GinsengTonic));
        Assert.False(prize.List_DayNumber[0].Button_Receive.Usable());

        game.Tap("Enter Numbers").Expect("Pick Your Numbers", "5 held");
        var numbers = game.Hub.PlayUIManager.LottoEntryCon.List_EntryNumber;
        // Six numbers are tapped though an entry takes five, so the last one, 30, must be ignored.
        // The buttons are listed from zero, hence n - 1.
        foreach (var n in new[] { 2, 4, 8, 16, 29, 30 })
            game.Tap(numbers[n - 1]);
        Assert.Equal([2, 4, 8, 16, 29], game.Hub.PlayUIManager.LottoEntryCon.List_SelectedNumber);
        game.Shot("events/lotto-entry");
        game.Tap("Enter").Frames(3).Expect("Your Entry").Shot("events/lotto-entered").Confirm();
        Assert.Equal(4, game.CountOf(Ticket));
        Assert.Equal(
            [Mask(2, 4, 8, 16, 29)],
            game.FromServer(player => player.Hero.LottoEntries[player.World.Today].ToList())
        );

        game.Relog().OpenEvents().Tap("Lucky Numbers").Expect("2 / 8 entries");
        // The day's count is 1 while the window says 2 / 8, because that figure also includes
        // yesterday's entry.
        Assert.Equal(1, game.Hub.LottoState!.i32DayEnterCount);
        Assert.True(game.Hub.LottoState.bReceiveHistory[0]);
        var again = game.Hub.PlayUIManager.EventUIContainer.LottoPrizeCon;
        Assert.False(again.List_DayNumber[0].Button_Receive.Usable());
    }

    [Fact]
    public void An_entry_needs_five_numbers_a_ticket_and_an_hour_of_the_entry_hours()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        game.OpenEvents().Tap("Lucky Numbers").Tap("Enter Numbers").Expect("0 held");
        var entry = game.Hub.PlayUIManager.LottoEntryCon;
        Assert.False(entry.Button_Confirm.Usable());

        game.Tap("Lucky Dip");
        Assert.Equal(5, entry.List_SelectedNumber.Distinct().Count());
        Assert.All(entry.List_SelectedNumber, n => Assert.InRange(n, 1, 30));
        game.Tap("Enter").Expect("You need a Lottery Ticket.");

        // Ends the entry hours at the server's current hour, which already counts as outside: at
        // 14:20 they run from 0 to 14 and entry is refused. The hero still has no ticket, so the
        // message also shows that the hour is checked first.
        entry.IndexSetting(
            _Enter: 0,
            _StartTime: 0,
            _EndTime: game.Hub.GetDateTime(game.Hub.GetTimestampNow_ByServer()).Hour
        );
        game.Tap("Lucky Dip").Tap("Enter").Expect("Entries are not taken at this hour.");
        Assert.Empty(game.FromServer(player => player.Hero.LottoEntries.ToList()));
    }

    /// <summary>
    /// Number n sets bit n - 1, so 3, 7 and 12 give 4 + 64 + 2048 = 2116. Order and repeats are
    /// lost, and numbers must lie from 1 to 32 to have a bit of their own.
    /// </summary>
    private static int Mask(params int[] numbers) => numbers.Aggregate(0, (mask, n) => mask | (1 << (n - 1)));
}
