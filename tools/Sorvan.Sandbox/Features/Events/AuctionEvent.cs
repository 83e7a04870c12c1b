namespace Sorvan.Sandbox;

public sealed partial class SavedState
{
    public AuctionEventRun AuctionEvent { get; set; } = new();
}

/// <summary>The day's lot of the auction event, who has put tickets in for it, and who won the lots before.</summary>
public sealed class AuctionEventRun
{
    public DateOnly Day { get; set; }
    public int State { get; set; }
    public List<uint> Entrants { get; set; } = [];
    public List<AuctionWinner> Winners { get; set; } = [];
}

public sealed record AuctionWinner(string Name, uint Time);

/// <summary>
/// The auction event: each day one lot takes entries, paid in lottery tickets, until the hour of its draw, when one
/// entrant wins it by lot and finds it in the mailbox; the next lot opens at midnight. Every player in play hears each
/// change of phase. The client shows none of it, and no table names the lots, so they are the sandbox's own.
/// </summary>
public static class AuctionEvent
{
    public const int Open = 1;
    public const int Drawn = 2;
    public const int DrawHour = 20;
    public const string Sender = "Auction event";
    public const string WonText = "Your lot came up";

    private const int WatchSeconds = 30;
    private const int MostWinnersShown = 6;

    // Refusals of an entry.
    private const int NoSuchLot = 1;
    private const int Closed = 2;
    private const int AlreadyIn = 3;
    private const int TicketsShort = 4;

    /// <param name="Index">The lot's number, which an entry names.</param>
    /// <param name="Tickets">What an entry costs, in lottery tickets.</param>
    /// <param name="Least">How many must enter for the lot to be drawn at all.</param>
    public sealed record Lot(int Index, int Item, int Count, int Tickets, int Least);

    private static readonly Lot[] Lots = [new(1, 6407, 1, 1, 1), new(2, 6408, 1, 1, 1), new(3, 3504, 1, 2, 1)];

    /// <summary>The lot of a day, the lots taking turns.</summary>
    public static Lot Of(DateOnly day) => Lots[day.DayNumber % Lots.Length];

    public static int PhaseAt(DateTimeOffset time) => time.UtcDateTime.Hour < DrawHour ? Open : Drawn;

    [Handles]
    private static void Enter(Player player, CP_AUCTION request)
    {
        var (world, hero) = (player.World, player.Hero);
        var run = Current(world);
        var lot = Of(run.Day);
        var result =
            request.iAuctionIndex != lot.Index ? NoSuchLot
            : run.State != Open ? Closed
            : run.Entrants.Contains(hero.Unique) ? AlreadyIn
            : hero.CountOf(Lotto.Ticket) < lot.Tickets ? TicketsShort
            : 0;
        if (result == 0)
        {
            player.Take(Lotto.Ticket, lot.Tickets);
            run.Entrants.Add(hero.Unique);
        }
        player.Send(new SP_AUCTION { iResult = result });
    }

    [Fills]
    private static void List(Player player, SP_EventList list)
    {
        var run = Current(player.World);
        var today = player.World.Today;
        list.m_AutionEventInfo = new AuctionEventInfo
        {
            iActive = 1,
            iAuctionIndex = Of(run.Day).Index,
            iCurrentBuyer = run.Entrants.Count,
            dwEndTimestamp = (uint)
                new DateTimeOffset(today.ToDateTime(new TimeOnly(DrawHour, 0)), TimeSpan.Zero).ToUnixTimeSeconds(),
            iParticipate = run.Entrants.Contains(player.Hero.Unique) ? 1 : 0,
            stBuyerInfo =
            [
                .. run
                    .Winners.TakeLast(MostWinnersShown)
                    .Select(winner => new AuctionBuyerInfo { dwPrizeTime = winner.Time, wcName = winner.Name }),
            ],
            iCurrentState = run.State,
        };
    }

    [Every(WatchSeconds)]
    private static void Watch(World world) => Current(world);

    /// <summary>
    /// Brings the run up to the clock: the day's lot is drawn at its hour, and a new day opens a new lot. Whichever comes
    /// first, the watch or a request, tells the change of phase to every player in play.
    /// </summary>
    private static AuctionEventRun Current(World world)
    {
        var run = world.Saved.AuctionEvent;
        var (today, phase) = (world.Today, PhaseAt(world.Now));
        if (run.Day == today && run.State == phase)
            return run;

        var before = run.State;
        if (run.State == Open && (run.Day < today || phase == Drawn))
            Draw(world, run);
        if (run.Day != today)
            (run.Day, run.Entrants) = (today, []);
        run.State = phase;
        // A run that has only now begun is no change of phase that anybody saw.
        if (before != phase && before != 0)
            foreach (var player in world.Playing)
                player.Send(new SP_AUCTION_STATE { iState = phase });
        return run;
    }

    /// <summary>One entrant wins the lot, when enough have entered; the tickets of the others are spent.</summary>
    private static void Draw(World world, AuctionEventRun run)
    {
        var lot = Of(run.Day);
        var entrants = run.Entrants.Select(world.FindHero).OfType<Hero>().ToList();
        if (entrants.Count == 0 || entrants.Count < lot.Least)
            return;

        var winner = entrants[world.Dice.Next(entrants.Count)];
        winner.PostItem(Sender, WonText, lot.Item, lot.Count);
        run.Winners.Add(new(winner.Name, world.Timestamp));
        if (run.Winners.Count > MostWinnersShown)
            run.Winners.RemoveAt(0);
    }
}
