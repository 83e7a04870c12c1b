/*
 * Runs a timed challenge whose trials are ordinary quests listed in one table, which also holds
 * its running time and completion reward. Requests enter through Ask, which joins the hero,
 * reports progress or pays the reward, and answers with a result packet. Joining must come first:
 * until DayStepJoined is set, Watch passes the hero over, Complete refuses and Describe reports
 * zeros. Watch runs on a timer beside the requests and shares only the hero's fields with them,
 * sending an alarm when trials become finished. IsFinished is the common test for the alarm, the
 * reward and the clear state shown.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The hero has joined the day-step challenge, and its trials count.</summary>
    public bool DayStepJoined { get; set; }

    /// <summary>The reward for finishing every trial has been taken.</summary>
    public bool DayStepCompleted { get; set; }

    /// <summary>The trials whose finishing the hero has been told of, by their quest.</summary>
    public List<int> DayStepAnnounced { get; set; } = [];
}

/// <summary>
/// The day-step challenge. Joining takes on its trials, quests of a kind that only the challenge deals, which ordinary
/// play counts; each is handed in as a quest, and finishing all of them earns the challenge's own reward once.
/// </summary>
public static class DaySteps
{
    private const int Done = 0;
    private const int Refused = 1;
    private const int EventsIcon = 7;
    private const int TrialFinished = 0;
    private const double WatchSeconds = 1;

    /// <summary>
    /// Only the LIST answer fills this in; the other answers leave it at 0, so there NotJoined says
    /// nothing about the hero.
    /// </summary>
    private enum Detail
    {
        NotJoined = 0,
        Joined = 1,
        Over = 2,
    }

    [Handles]
    private static void Ask(Player player, CP_DAYSTEPCHALLENGE_EVENT_PROCESS request)
    {
        // The cast accepts a number outside the enum; such a request falls to the default case and
        // is refused under the same number.
        var kind = (ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE)request.i32Type;
        switch (kind)
        {
            case ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE.ACTIVATE:
                Answer(player, kind, result: Join(player) ? Done : Refused);
                break;
            case ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE.LIST:
                Answer(player, kind, detail: DetailOf(player));
                player.Send(Describe(player.Hero));
                break;
            case ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE.REWARD:
                Answer(player, kind, result: Complete(player) ? Done : Refused);
                // Sent after a refusal too, so the client gets the hero's present state either
                // way.
                player.Send(Describe(player.Hero));
                break;
            default:
                Answer(player, kind, result: Refused);
                break;
        }
    }

    /// <summary>A trial that play has just finished lights the event window's dot.</summary>
    [Every(WatchSeconds)]
    private static void Watch(World world)
    {
        foreach (var player in world.Playing.Where(player => player.Hero.DayStepJoined))
        {
            var hero = player.Hero;
            // The list is built at once because the filter reads DayStepAnnounced, which grows
            // just below.
            var finished = Trials(world)
                .Where(trial => !hero.DayStepAnnounced.Contains(trial.iQuestIndex) && IsFinished(hero, trial))
                .ToList();
            if (finished.Count == 0)
                continue;

            // Recording the quests keeps the next pass from announcing them again. Two trials
            // found in the same pass add two ids but send one alarm.
            hero.DayStepAnnounced.AddRange(finished.Select(trial => trial.iQuestIndex));
            player.Send(new SP_ICON_ALARM { iType = EventsIcon, i32DetailType = TrialFinished });
        }
    }

    private static void Answer(
        Player player,
        ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE kind,
        int result = Done,
        Detail detail = 0
    ) =>
        player.Send(
            new SP_DAYSTEPCHALLENGE_EVENT_RESULT
            {
                i32Type = (int)kind,
                i32DetailType = (int)detail,
                i32Result = result,
            }
        );

    private static bool IsRunning(World world)
    {
        var table = world.Tables.Get<TextData_DayStepChallengeEvent>();
        // The start is inclusive and the end exclusive: with 100 and 200, the challenge runs at
        // 100 and 199 but not at 200.
        return table.uiEventStartTime <= world.Timestamp && world.Timestamp < table.uiEventEndTime;
    }

    /// <summary>
    /// The clock is asked before the hero, so a joined hero sees Over outside the running time,
    /// before the start as well.
    /// </summary>
    private static Detail DetailOf(Player player) =>
        !IsRunning(player.World) ? Detail.Over
        : player.Hero.DayStepJoined ? Detail.Joined
        : Detail.NotJoined;

    private static bool Join(Player player)
    {
        var hero = player.Hero;
        if (!IsRunning(player.World))
            return false;
        // Joining again succeeds without undertaking the trials a second time.
        if (hero.DayStepJoined)
            return true;

        hero.DayStepJoined = true;
        // Trials whose quests are already done are not undertaken, yet IsFinished still counts
        // them.
        foreach (var trial in Trials(player.World).Where(trial => !hero.QuestsDone.Contains(trial.iQuestIndex)))
            player.Undertake(trial.iQuestIndex);
        return true;
    }

    private static bool Complete(Player player)
    {
        var (hero, world) = (player.Hero, player.World);
        var table = world.Tables.Get<TextData_DayStepChallengeEvent>();
        if (!hero.DayStepJoined || hero.DayStepCompleted || !Trials(world).All(trial => IsFinished(hero, trial)))
            return false;

        // Set before the reward is given, so a repeated request is refused above.
        hero.DayStepCompleted = true;
        player.Give(table.iCompletionRewardIndex, table.iCompletionRewardCount);
        return true;
    }

    /// <summary>A trial handed in is done with, and counts as finished.</summary>
    private static bool IsFinished(Hero hero, _TextData_DayStepChallengeEvent trial) =>
        hero.QuestsDone.Contains(trial.iQuestIndex)
        || hero.World.Quests.Find(trial.iQuestIndex) is { } quest && hero.HasFinished(quest);

    /// <summary>Every trial as the hero stands with it; before joining, none has begun.</summary>
    private static SP_LOAD_DAYSTEPCHALLENGE_EVENT Describe(Hero hero) =>
        new()
        {
            i32CompleteState = hero.DayStepCompleted ? 1 : 0,
            stDayStepChallengeQuestInfo =
            [
                .. Trials(hero.World)
                    .Select(trial =>
                    {
                        var joined = hero.DayStepJoined;
                        // A quest done before joining stays hidden until the hero joins.
                        var isDone = joined && hero.QuestsDone.Contains(trial.iQuestIndex);
                        var goal = hero.World.Quests.Find(trial.iQuestIndex)?.iQuest_Goal1Var ?? 0;
                        // Only the first counter is shown, or 0 when the hero does not hold the
                        // quest. With a goal of 5 and a count of 3 the value is 3; once handed in,
                        // it is the goal, 5.
                        var count = hero.Quests.GetValueOrDefault(trial.iQuestIndex)?.Counts[0] ?? 0;
                        return new stDayStepChallengeQuestInfo
                        {
                            i32EventIndex = trial.iIndex,
                            i32QuestIndex = trial.iQuestIndex,
                            i32QuestValue =
                                !joined ? 0
                                : isDone ? goal
                                : count,
                            i32ClearState = joined && IsFinished(hero, trial) ? 1 : 0,
                            i32RewardState = isDone ? 1 : 0,
                        };
                    })
                    .Take(DEFINE.MAX_DAY_STEP_CHALLENGE_QUEST),
            ],
        };

    private static IEnumerable<_TextData_DayStepChallengeEvent> Trials(World world) =>
        world.Tables.Get<TextData_DayStepChallengeEvent>().m_dicTextData_DayStepChallengeEvent.Values;
}
