namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The lotto's entries by day, each five numbers as one mask; at most four a day.</summary>
    public Dictionary<DateOnly, List<int>> LottoEntries { get; set; } = [];

    /// <summary>The entries, by day and place, whose prize has been taken.</summary>
    public Dictionary<DateOnly, List<int>> LottoTaken { get; set; } = [];

    /// <summary>Entries made over the whole event, towards its special reward.</summary>
    public int LottoEntered { get; set; }

    public bool LottoSpecialTaken { get; set; }
}

public sealed partial class World
{
    /// <summary>Numbers that a day's draw takes instead of its own, for a test that must know them. Not saved.</summary>
    public Dictionary<DateOnly, int[]> LottoDraws { get; } = [];
}

/// <summary>
/// The lotto: five of the numbers 1 to 30 for a ticket, four times a day within the entry hours of the definition
/// table. Each day has one draw of five numbers, the same for everybody, published the next day; an entry's prize
/// grows with the numbers it shares with its day's draw, and is taken once. Entering often enough earns a special
/// reward.
/// </summary>
public static class Lotto
{
    public const int Ticket = 17558;
    public const int Refused = 1;

    private const int Numbers = 30;
    private const int Picks = 5;
    private const int EntriesADay = 4;
    private const int HistoryDays = 8;
    private const int TicketsOfAVeteran = 10;
    private const uint EventStart = 1_704_067_200;
    private const uint EventEnd = 2_145_916_800;

    /// <summary>What an entry pays by the numbers it shares with its draw; fewer than three pay nothing.</summary>
    private static readonly Dictionary<int, (int Item, int Count)> Prizes = new()
    {
        [3] = (10002, 10),
        [4] = (6003, 1),
        [5] = (6407, 1),
    };

    private static readonly (int Item, int Count) SpecialReward = (6002, 1);

    [Outfits(Veterans = true)]
    private static void GiveTickets(World world, Hero hero) => hero.Holding(Ticket, TicketsOfAVeteran);

    [Fills]
    private static void List(Player player, SP_EventList list) =>
        list.m_Lotto = new EventInfo { uStartTime = EventStart, uEndTime = EventEnd };

    [AnswersEvent(EventRequest.LottoData)]
    private static void View(Player player, CP_Event request)
    {
        player.Send(
            new SP_Lotto_Today_Number { i32TodayLottoNumber = DrawOf(player.World, player.World.Today.AddDays(-1)) }
        );
        player.Send(Describe(player));
    }

    [AnswersEvent(EventRequest.LottoNumbers)]
    private static void Enter(Player player, CP_Event request)
    {
        var (hero, world) = (player.Hero, player.World);
        var mask = (int)request.uEUnique;
        var today = hero.LottoEntries.GetValueOrDefault(world.Today) ?? [];
        var hour = world.Now.UtcDateTime.Hour;
        var isValid = NumbersOf(mask).Length == Picks && mask >> Numbers == 0;
        if (
            !isValid
            || hour < Defined(world, "LottoEvent_StartHour", 0)
            || hour >= Defined(world, "LottoEvent_EndHour", 24)
            || today.Count >= EntriesADay
            || !player.Take(Ticket)
        )
        {
            player.Send(Describe(player, Refused));
            return;
        }

        today.Add(mask);
        hero.LottoEntries[world.Today] = today;
        hero.LottoEntered++;
        player.Send(Describe(player));
    }

    [AnswersEvent(EventRequest.LottoReward)]
    private static void TakePrize(Player player, CP_Event request)
    {
        var (hero, world) = (player.Hero, player.World);
        var (daysAgo, place) = ((int)request.uEUnique, request.iRewardOrder);
        var day = world.Today.AddDays(-daysAgo);
        var entries = hero.LottoEntries.GetValueOrDefault(day) ?? [];
        var taken = hero.LottoTaken.GetValueOrDefault(day) ?? [];
        if (daysAgo < 1 || daysAgo > HistoryDays || place < 0 || place >= entries.Count || taken.Contains(place))
        {
            player.Send(Describe(player, Refused));
            return;
        }

        taken.Add(place);
        hero.LottoTaken[day] = taken;
        var shared = NumbersOf(entries[place]).Intersect(DrawOf(world, day)).Count();
        if (Prizes.TryGetValue(shared, out var prize))
            player.Give(prize.Item, prize.Count);
        player.Send(Describe(player));
    }

    [AnswersEvent(EventRequest.LottoQuest)]
    private static void TakeSpecial(Player player, CP_Event request)
    {
        var hero = player.Hero;
        if (hero.LottoSpecialTaken || hero.LottoEntered < QuestCount(player.World))
        {
            player.Send(Describe(player, Refused));
            return;
        }

        hero.LottoSpecialTaken = true;
        player.Give(SpecialReward.Item, SpecialReward.Count);
        player.Send(Describe(player));
    }

    /// <summary>The whole state; the history's entry i is of i / 4 + 1 days ago, place i mod 4.</summary>
    private static SP_Event_Lotto Describe(Player player, int result = 0)
    {
        var (hero, world) = (player.Hero, player.World);
        var history = new int[HistoryDays * EntriesADay];
        var received = new bool[HistoryDays * EntriesADay];
        var draws = new int[HistoryDays];
        for (var ago = 1; ago <= HistoryDays; ago++)
        {
            var day = world.Today.AddDays(-ago);
            draws[ago - 1] = MaskOf(DrawOf(world, day));
            var entries = hero.LottoEntries.GetValueOrDefault(day) ?? [];
            var taken = hero.LottoTaken.GetValueOrDefault(day) ?? [];
            for (var place = 0; place < entries.Count && place < EntriesADay; place++)
            {
                history[(ago - 1) * EntriesADay + place] = entries[place];
                received[(ago - 1) * EntriesADay + place] = taken.Contains(place);
            }
        }

        return new SP_Event_Lotto
        {
            i32Result = result,
            dwEventStartTime = EventStart,
            dwEventEndTime = EventEnd,
            i32DayEnterCount = hero.LottoEntries.GetValueOrDefault(world.Today)?.Count ?? 0,
            i32AchieveCount = hero.LottoEntered,
            i32QuestCount = QuestCount(world),
            bReceiveSpecial = hero.LottoSpecialTaken,
            i32EnterHistory = history,
            bReceiveHistory = received,
            i32WinningNumber = draws,
        };
    }

    /// <summary>A day's five numbers, the same each time it is asked for: the day itself seeds them.</summary>
    public static int[] DrawOf(World world, DateOnly day)
    {
        if (world.LottoDraws.TryGetValue(day, out var scripted))
            return scripted;

        var dice = new Random(day.DayNumber);
        return [.. Enumerable.Range(1, Numbers).OrderBy(_ => dice.Next()).Take(Picks).Order()];
    }

    private static int[] NumbersOf(int mask) =>
        [.. Enumerable.Range(1, Numbers).Where(n => (mask & (1 << (n - 1))) != 0)];

    private static int MaskOf(IEnumerable<int> numbers) => numbers.Aggregate(0, (mask, n) => mask | (1 << (n - 1)));

    private static int QuestCount(World world) => Defined(world, "LottoEvent_QuestCount", 8);

    private static int Defined(World world, string key, int otherwise) =>
        int.TryParse(world.Tables.Get<TextData_Define>().Find(key), out var value) ? value : otherwise;
}
