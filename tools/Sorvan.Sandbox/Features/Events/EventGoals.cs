namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The progress of the timed goals (missions, purchase goals), by the goal's unique id.</summary>
    public Dictionary<uint, int> EventGoalProgress { get; set; } = [];

    /// <summary>The goals whose reward the hero has taken.</summary>
    public List<uint> EventGoalsTaken { get; set; } = [];
}

/// <summary>
/// The timed goals of the event window (today's missions, purchase goals, the mileage goal) and its notices (bonus
/// mileage, today's bonuses). A goal's reward is taken once its progress has reached its target.
/// </summary>
public static class EventGoals
{
    /// <summary>The error row of a reward taken already.</summary>
    public const int AlreadyTaken = 401;

    /// <summary>The answer to a goal that has ended or does not exist.</summary>
    public const int EventOver = 200;

    public const int NotReached = 2;

    private const int ItemReward = 1;
    private const int CoinReward = 2;
    private const int RubyReward = 3;

    private const uint Began = 1704067200;
    private const uint Ends = 2145916800;
    private const int HourSeconds = 3600;

    public const uint GoalMileageUnique = 300;

    /// <summary>A goal of the sandbox's calendar, with the progress that a hero starts with.</summary>
    public sealed record Goal(
        uint Unique,
        EventRequest Kind,
        int Target,
        int RewardKind,
        int RewardIndex,
        int RewardAmount,
        int StartingProgress = 0,
        int Var1 = 0,
        int Var2 = 0
    );

    public static readonly Goal[] Missions =
    [
        new(101, EventRequest.Mission3, Target: 3, ItemReward, RewardIndex: 10002, RewardAmount: 5, 3, Var1: 1),
        new(102, EventRequest.Mission1, Target: 5, ItemReward, RewardIndex: 10001, RewardAmount: 10, 2),
        new(103, EventRequest.SpecialDungeon, Target: 1, RubyReward, 0, RewardAmount: 30),
    ];

    public static readonly Goal[] Charges =
    [
        new(201, EventRequest.DailyCharge, Target: 1, CoinReward, 0, RewardAmount: 20000, StartingProgress: 1),
        new(202, EventRequest.ContinuousCharge, Target: 3, RubyReward, 0, RewardAmount: 50, StartingProgress: 1),
    ];

    /// <summary>Mileage to collect; its progress is the hero's mileage itself.</summary>
    public static readonly Goal MileageGoal = new(GoalMileageUnique, EventRequest.GoalMileage, 1000, RubyReward, 0, 20);

    private static IEnumerable<Goal> All => [.. Missions, .. Charges, MileageGoal];

    [Fills]
    private static void List(Player player, SP_EventList list)
    {
        var hero = player.Hero;
        list.m_TodaysMissionList = [.. Missions.Select(goal => Describe(hero, goal))];
        list.m_Charge = [.. Charges.Select(goal => Describe(hero, goal))];
        list.m_GoalMileage = Describe(hero, MileageGoal);
        list.m_BonusMileage = new()
        {
            uEUnique = 310,
            uStartTime = Began,
            uEndTime = Ends,
            m_byType = 11,
            iVar1 = 10,
        };
        list.m_TodaysBuffList =
        [
            new()
            {
                uEUnique = 401,
                uStartTime = Began,
                uEndTime = Ends,
                m_byType = 12,
                dwProgressInfo = 10 * HourSeconds,
                dwRewardInfo = 14 * HourSeconds,
                iVar1 = 50,
            },
            new()
            {
                uEUnique = 402,
                uStartTime = Began,
                uEndTime = Ends,
                m_byType = 16,
                iVar1 = 20,
            },
        ];
    }

    [AnswersEvent(
        EventRequest.Mission1,
        EventRequest.Mission2,
        EventRequest.Mission3,
        EventRequest.Mission4,
        EventRequest.Mission5,
        EventRequest.DailyCharge,
        EventRequest.WeeklyCharge,
        EventRequest.ContinuousCharge,
        EventRequest.TotalCharge,
        EventRequest.GoalMileage,
        EventRequest.SpecialDungeon
    )]
    private static void Claim(Player player, CP_Event request)
    {
        var hero = player.Hero;
        var goal = All.FirstOrDefault(goal => goal.Unique == request.uEUnique && (int)goal.Kind == request.iEventType);
        var result =
            goal is null || player.World.Timestamp > Ends ? EventOver
            : hero.EventGoalsTaken.Contains(goal.Unique) ? AlreadyTaken
            : Progress(hero, goal) < goal.Target ? NotReached
            : 0;
        if (result != 0)
        {
            EventDesk.Reply(player, request.iEventType, request.uEUnique, result);
            return;
        }

        hero.EventGoalsTaken.Add(goal!.Unique);
        switch (goal.RewardKind)
        {
            case ItemReward:
                player.Give(goal.RewardIndex, goal.RewardAmount);
                break;
            case CoinReward:
                player.AddMoney(goal.RewardAmount);
                break;
            case RubyReward:
                player.AddRubies(goal.RewardAmount);
                break;
        }
        // No new list: the client marks the goal itself, and a list would take the window back to its first tab.
        EventDesk.Reply(player, request.iEventType, request.uEUnique);
    }

    /// <summary>Moves a goal on, and tells the client.</summary>
    public static void Advance(Player player, uint unique, int progress)
    {
        if (All.FirstOrDefault(goal => goal.Unique == unique) is not { } goal)
            return;

        player.Hero.EventGoalProgress[unique] = progress;
        player.Send(
            new SP_Event_Process
            {
                iType = (int)goal.Kind,
                iVar = progress,
                uEUnique = unique,
            }
        );
    }

    private static int Progress(Hero hero, Goal goal) =>
        goal == MileageGoal
            ? hero.Mileage
            : hero.EventGoalProgress.GetValueOrDefault(goal.Unique, goal.StartingProgress);

    private static EventInfo3 Describe(Hero hero, Goal goal) =>
        new()
        {
            uEUnique = goal.Unique,
            uStartTime = Began,
            uEndTime = Ends,
            m_byEventType = (byte)goal.Kind,
            iVar1 = goal.Var1,
            iVar2 = goal.Var2,
            iVar3 = goal.Target,
            iVar4 = Math.Min(Progress(hero, goal), goal.Target),
            m_byRewardType = (byte)goal.RewardKind,
            iRewardVar1 = goal.RewardIndex,
            iRewardVar2 = goal.RewardAmount,
            bReward = hero.EventGoalsTaken.Contains(goal.Unique),
        };
}
