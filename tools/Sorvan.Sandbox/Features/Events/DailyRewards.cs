namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The day that <see cref="AccessSeconds"/> and <see cref="AccessTaken"/> count for.</summary>
    public DateOnly AccessDay { get; set; }

    /// <summary>Seconds online that day, up to the start of the present stretch.</summary>
    public uint AccessSeconds { get; set; }

    /// <summary>When the present stretch online began; 0 while the hero is away.</summary>
    public uint AccessSince { get; set; }

    /// <summary>The access-time steps, from 1, whose reward was taken that day.</summary>
    public List<int> AccessTaken { get; set; } = [];

    /// <summary>Days of the new members' week reached, one for each day the hero came.</summary>
    public int NewMemberDays { get; set; }

    /// <summary>A bit for each day of the new members' week whose reward was taken.</summary>
    public uint NewMemberTaken { get; set; }

    /// <summary>The hero has joined the attendance calendar.</summary>
    public bool CalendarJoined { get; set; }

    /// <summary>Days attended since joining the calendar.</summary>
    public int CalendarDays { get; set; }

    /// <summary>The calendar offered: the ordinary one, or the comeback one of a hero back from a long absence.</summary>
    public int CalendarType { get; set; } = DailyRewards.OrdinaryCalendar;
}

/// <summary>
/// The events that reward being there: time online each day (in steps that the server sets), the new members' week
/// (a day reached at each day's first arrival, each claimed once) and the attendance calendar, which counts the days
/// once the hero has joined it and pays each at once.
/// </summary>
public static class DailyRewards
{
    public const int Refused = 1;

    public const int OrdinaryCalendar = 1;
    private const int ComebackCalendar = 2;

    /// <summary>A hero back after this many days away is offered the comeback calendar afresh.</summary>
    private const int ComebackAbsence = 7;
    private const int AwaitingAcceptance = 1;
    private const int Accepted = 2;

    private const byte ItemStep = 1;
    private const byte CoinStep = 2;
    private const byte DiamondStep = 3;

    private const uint EventStart = 1_704_067_200;
    private const uint EventEnd = 2_145_916_800;

    /// <summary>The access-time steps: what each pays, and after how many seconds online.</summary>
    public static readonly (byte Kind, int Item, int Amount, int Seconds)[] AccessSteps =
    [
        (CoinStep, 0, 5_000, 600),
        (ItemStep, 10001, 10, 1_800),
        (DiamondStep, 0, 20, 3_600),
        (ItemStep, 12001, 3, 7_200),
    ];

    /// <summary>
    /// The day's first arrival moves the week and the calendar on. A hero back from a long absence, since the day of
    /// <paramref name="lastVisit"/>, is offered the comeback calendar in place of the one held.
    /// </summary>
    public static void NewDay(Player player, DateOnly lastVisit)
    {
        var hero = player.Hero;
        var week = player.World.Tables.Get<TextData_EventNewSeven>();
        if (hero.NewMemberDays < week.m_dicTextData_EventInfo.Count)
            hero.NewMemberDays++;

        var away = player.World.Today.DayNumber - lastVisit.DayNumber;
        var returning = lastVisit != default && away >= ComebackAbsence;
        if (returning && CalendarDaysOf(player.World, ComebackCalendar).Count > 0)
            (hero.CalendarType, hero.CalendarJoined, hero.CalendarDays) = (ComebackCalendar, false, 0);

        var days = CalendarDaysOf(player.World, hero.CalendarType);
        if (hero.CalendarJoined && hero.CalendarDays < days.Count)
        {
            hero.CalendarDays++;
            if (days.GetValueOrDefault(hero.CalendarDays) is { } day)
                GiveCalendarDay(player, day);
        }
    }

    // Time online.

    [On(Moment.HeroChosen, Entry.BeforeCharacter)]
    private static void ComeOnline(Player player)
    {
        var hero = player.Hero;
        SecondsToday(hero);
        hero.AccessSince = player.World.Timestamp;
    }

    [On(Moment.HeroLeft)]
    private static void GoOffline(Player player)
    {
        var hero = player.Hero;
        hero.AccessSeconds = SecondsToday(hero);
        hero.AccessSince = 0;
    }

    /// <summary>Seconds online today, the present stretch included; a new day starts again from its midnight.</summary>
    public static uint SecondsToday(Hero hero)
    {
        var world = hero.World;
        if (hero.AccessDay != world.Today)
        {
            var midnight = (uint)(world.Today.ToDateTime(TimeOnly.MinValue) - DateTime.UnixEpoch).TotalSeconds;
            (hero.AccessDay, hero.AccessSeconds) = (world.Today, 0);
            hero.AccessTaken.Clear();
            if (hero.AccessSince != 0)
                hero.AccessSince = Math.Max(hero.AccessSince, midnight);
        }

        var stretch = hero.AccessSince == 0 ? 0 : world.Timestamp - Math.Min(hero.AccessSince, world.Timestamp);
        return hero.AccessSeconds + stretch;
    }

    [Fills]
    private static void Describe(Hero hero, SP_MyCharacterInfo info) => info.dwEventAccessSumTime = SecondsToday(hero);

    [AnswersEvent(EventRequest.AccessTime)]
    private static void TakeAccessStep(Player player, CP_Event request)
    {
        var hero = player.Hero;
        var step = request.iRewardOrder;
        var online = SecondsToday(hero);
        if (
            step < 1
            || step > AccessSteps.Length
            || hero.AccessTaken.Contains(step)
            || online < AccessSteps[step - 1].Seconds
        )
        {
            EventDesk.Reply(player, request.iEventType, 0, Refused);
            return;
        }

        GiveAccessStep(player, step);
        // The panel marks the step itself; a new list would have the window choose its tab again.
        EventDesk.Reply(player, request.iEventType, 0);
    }

    [AnswersEvent(EventRequest.GetAllAccessTimeReward)]
    private static void TakeAllAccessSteps(Player player, CP_Event request)
    {
        var hero = player.Hero;
        var online = SecondsToday(hero);
        var open = Enumerable
            .Range(1, AccessSteps.Length)
            .Where(step => !hero.AccessTaken.Contains(step) && online >= AccessSteps[step - 1].Seconds)
            .ToList();
        if (open.Count == 0)
        {
            EventDesk.Reply(player, request.iEventType, 0, Refused);
            return;
        }

        open.ForEach(step => GiveAccessStep(player, step));
        EventDesk.Reply(player, request.iEventType, 0);
    }

    private static void GiveAccessStep(Player player, int step)
    {
        var (kind, item, amount, _) = AccessSteps[step - 1];
        player.Hero.AccessTaken.Add(step);
        switch (kind)
        {
            case ItemStep:
                player.Give(item, amount);
                break;
            case CoinStep:
                player.AddMoney(amount);
                break;
            case DiamondStep:
                player.AddRubies(amount);
                break;
        }
    }

    // The new members' week.

    [AnswersEvent(EventRequest.NewMemberAttend)]
    private static void TakeNewMemberDay(Player player, CP_Event request)
    {
        var hero = player.Hero;
        var day = request.iRewardOrder;
        var row = player.World.Tables.Get<TextData_EventNewSeven>().m_dicTextData_EventInfo.GetValueOrDefault(day);
        var bit = 1u << Math.Clamp(day - 1, 0, 31);
        if (row is null || day > hero.NewMemberDays || (hero.NewMemberTaken & bit) != 0)
        {
            EventDesk.Reply(player, request.iEventType, 0, Refused);
            return;
        }

        hero.NewMemberTaken |= bit;
        if (row.iEventDia >= 1)
            player.AddRubies(row.iEventDia);
        else if (row.iEventMoney >= 1)
            player.AddMoney(row.iEventMoney);
        else if (row.iEventMiliage >= 1)
            hero.Mileage += row.iEventMiliage;
        else if (Attendance.JobItem(hero, row.list_RewardItemIDX) is { } item)
            player.Give(item, Math.Max(1, row.iEventReward_Var));
        EventDesk.Reply(player, request.iEventType, 0);
    }

    // The attendance calendar.

    [AnswersEvent(EventRequest.RegisterAttendance)]
    private static void JoinCalendar(Player player, CP_Event request)
    {
        var hero = player.Hero;
        var days = CalendarDaysOf(player.World, hero.CalendarType);
        if (hero.CalendarJoined || days.Count == 0)
        {
            EventDesk.Reply(player, request.iEventType, 0, Refused);
            return;
        }

        (hero.CalendarJoined, hero.CalendarDays) = (true, 1);
        if (days.GetValueOrDefault(1) is { } first)
            GiveCalendarDay(player, first);
        // The calendar learns that it was joined only from the list, which keeps it on its tab.
        EventDesk.Rewarded(player, request.iEventType, 0);
    }

    private static IReadOnlyDictionary<int, _TextData_EventAttendanceInfo> CalendarDaysOf(World world, int type) =>
        world.Tables.Get<TextData_EventAttendanceInfo>().m_dicTextData_EventAttendTypeInfo.GetValueOrDefault(type)
            is { } days
            ? days.ToDictionary()
            : [];

    private static void GiveCalendarDay(Player player, _TextData_EventAttendanceInfo day)
    {
        switch (day.iEventAttend_RewardType)
        {
            case 0:
                player.AddRubies(day.iEventAttend_Var);
                break;
            case 1:
                player.AddMoney(day.iEventAttend_Var);
                break;
            case 2 when Attendance.JobItem(player.Hero, day.list_RewardItemIDX) is { } item:
                player.Give(item, Math.Max(1, day.iEventAttend_Var));
                break;
        }
    }

    [Fills]
    private static void List(Player player, SP_EventList list)
    {
        var hero = player.Hero;
        var world = player.World;
        SecondsToday(hero); // a new day forgets yesterday's claims first
        list.m_AccessSum = new EventInfo { uStartTime = EventStart, uEndTime = EventEnd };
        list.m_AccessSumRewardItemList =
        [
            .. AccessSteps.Select(
                (step, place) =>
                    new EventInfo2
                    {
                        m_byType = step.Kind,
                        iVar1 = step.Item,
                        iVar2 = step.Amount,
                        iVar3 = step.Seconds,
                        bReward = hero.AccessTaken.Contains(place + 1),
                    }
            ),
        ];

        var week = world.Tables.Get<TextData_EventNewSeven>();
        list.m_NewUser7 = new EventInfo
        {
            uStartTime = week.uTimestemp_Start,
            uEndTime = week.uTimestemp_End,
            dwProgressInfo = hero.NewMemberDays >= 32 ? uint.MaxValue : (1u << hero.NewMemberDays) - 1,
            dwRewardInfo = hero.NewMemberTaken,
        };

        var calendar = world.Tables.Get<TextData_EventAttendanceInfo>();
        if (CalendarDaysOf(world, hero.CalendarType).Count > 0)
            list.m_Attend = new EventInfo
            {
                uStartTime = calendar.uTimestemp_Start,
                uEndTime = calendar.uTimestemp_End,
                m_byType = (byte)hero.CalendarType,
                iVar1 = hero.CalendarJoined ? Accepted : AwaitingAcceptance,
                iVar2 = hero.CalendarDays,
            };
    }
}
