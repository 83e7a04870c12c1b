namespace Sorvan.Sandbox;

public sealed partial record SandboxOptions
{
    /// <summary>
    /// The first arrival of a day stamps the attendance board, which the client then puts before the player. Off by
    /// default, so that a test's screen stays its own unless the test asks for the board.
    /// </summary>
    public bool StampsAttendance { get; init; }
}

public sealed partial class Hero
{
    /// <summary>The last day, by the server's clock, on which the hero came into play.</summary>
    public DateOnly LastVisit { get; set; }

    /// <summary>Days attended in the board's cycle.</summary>
    public int AttendDays { get; set; }

    /// <summary>Days attended without a break.</summary>
    public int AttendRun { get; set; }

    /// <summary>The longest milestone of the run whose reward has been given.</summary>
    public int AttendRunReward { get; set; }

    /// <summary>
    /// The hero came so many days in a row, up to yesterday, from the first day of the board's cycle on; the days and
    /// the milestones reached were rewarded.
    /// </summary>
    public Hero AttendedInARow(int days)
    {
        var (cycle, milestones) = Attendance.Days(World);
        AttendDays = Math.Min(days, cycle);
        AttendRun = days;
        AttendRunReward = milestones.Where(milestone => milestone <= days).DefaultIfEmpty(0).Max();
        LastVisit = World.Today.AddDays(-1);
        return this;
    }
}

/// <summary>
/// The daily attendance board. The first arrival of a day stamps it: the day's reward and any milestone of the
/// unbroken run are given, and the board is pushed with result 0. Asked again that day it answers 1; outside the
/// board's period, 2. Whatever else counts days (the attendance packages, the new members' week, the comeback
/// calendar) counts at the same moment.
/// </summary>
public static class Attendance
{
    public const int NewToday = 0;
    public const int AlreadyToday = 1;
    public const int NoBoard = 2;

    private const int CycleDay = 0;

    /// <summary>Keys from here on are the milestones of an unbroken run.</summary>
    private const int FirstMilestoneKey = 100;

    private const int Diamonds = 0;
    private const int Coins = 1;
    private const int ItemReward = 2;

    [On(Moment.Arrived)]
    private static void FirstArrivalOfDay(Player player)
    {
        var hero = player.Hero;
        var today = player.World.Today;
        if (hero.LastVisit == today)
            return;

        var (lastVisit, yesterday) = (hero.LastVisit, today.AddDays(-1));
        var continues = lastVisit == yesterday;
        hero.LastVisit = today;
        DailyRewards.NewDay(player, lastVisit);
        EventPackages.NewDay(player);
        if (!player.World.Options.StampsAttendance || !InPeriod(player.World))
            return;

        Stamp(player, continues);
        player.Send(Board(hero, NewToday));
    }

    [Handles]
    private static void Check(Player player, CP_Attend _) =>
        player.Send(Board(player.Hero, InPeriod(player.World) ? AlreadyToday : NoBoard));

    private static bool InPeriod(World world)
    {
        var board = world.Tables.Get<TextData_AttendInfo>();
        return world.Timestamp >= board.uTimestemp_Start && world.Timestamp <= board.uTimestemp_End;
    }

    /// <summary>The length of the board's cycle, and the days in a row of its milestones.</summary>
    public static (int Cycle, IEnumerable<int> Milestones) Days(World world)
    {
        var rows = world.Tables.Get<TextData_AttendInfo>().m_dicTextData_AttendInfo.Values.ToList();
        return (
            CycleOf(rows).Select(row => row.iAttend_Day).DefaultIfEmpty(0).Max(),
            rows.Where(row => row.iAttend_Index >= FirstMilestoneKey).Select(row => row.iAttend_Day)
        );
    }

    private static IEnumerable<_TextData_AttendInfo> CycleOf(IEnumerable<_TextData_AttendInfo> rows) =>
        rows.Where(row => row.iAttend_Index < FirstMilestoneKey && row.iAttend_Type == CycleDay);

    /// <summary>One more day of the cycle, which starts again after its last day when the board repeats.</summary>
    private static void Stamp(Player player, bool continues)
    {
        var hero = player.Hero;
        var board = player.World.Tables.Get<TextData_AttendInfo>();
        var rows = board.m_dicTextData_AttendInfo.Values.ToList();
        var cycle = CycleOf(rows).ToList();
        var cycleLength = Days(player.World).Cycle;

        if (hero.AttendDays >= cycleLength && board.iRepeat == 1)
            hero.AttendDays = 0;
        if (hero.AttendDays < cycleLength)
        {
            hero.AttendDays++;
            foreach (var row in cycle.Where(row => row.iAttend_Day == hero.AttendDays))
                Give(player, row);
        }

        (hero.AttendRun, hero.AttendRunReward) = continues ? (hero.AttendRun + 1, hero.AttendRunReward) : (1, 0);
        var milestones = rows.Where(row => row.iAttend_Index >= FirstMilestoneKey);
        foreach (var row in milestones.Where(row => row.iAttend_Day == hero.AttendRun))
        {
            hero.AttendRunReward = row.iAttend_Day;
            Give(player, row);
        }
    }

    private static void Give(Player player, _TextData_AttendInfo row)
    {
        switch (row.iAttend_RewardType)
        {
            case Diamonds:
                player.AddRubies(row.iAttend_Var);
                break;
            case Coins:
                player.AddMoney(row.iAttend_Var);
                break;
            case ItemReward when JobItem(player.Hero, row.list_RewardItemIDX) is { } item:
                player.Give(item, Math.Max(1, row.iAttend_Var));
                break;
        }
    }

    /// <summary>The item of a list that holds one for each job, in the order of the jobs.</summary>
    public static int? JobItem(Hero hero, IReadOnlyList<int> items)
    {
        var place = (int)hero.Job - 1;
        return place >= 0 && place < items.Count && items[place] != 0 ? items[place] : null;
    }

    private static SP_Attend Board(Hero hero, int result) =>
        new()
        {
            m_iResult = result,
            m_iAttend = hero.AttendDays,
            m_iAttend_Continuous = hero.AttendRun,
            m_iAttend_Continuous_Reward = hero.AttendRunReward,
        };
}
