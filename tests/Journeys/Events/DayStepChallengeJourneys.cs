/*
 * Plays the daily trials through the event window, while progress is made on the server side
 * through OnServer. The first test follows one trial from joining to its collected reward and a
 * relog; the second fills in all trials at once with FinishEveryTrial and takes the completion
 * reward. Both must join first, since the trials are locked and uncounted until then. The panel
 * object is read directly for state that the visible text does not show.
 */
namespace Sorvan.Journeys;

/// <summary>
/// The day-step challenge: joined behind its padlock, a trial counted by play and its reward taken, the completion
/// reward once every trial is done, and the client and the sandbox agreeing after a relog.
/// </summary>
public sealed class DayStepChallengeJourneys
{
    private const int BarleyTea = 11001;
    private const int FineChest = 6407;
    private const int FirstBlood = 21401;

    [Fact]
    public void A_joined_trial_is_counted_by_play_and_its_reward_taken_and_both_survive_a_relog()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        var panel = game.Hub.PlayUIManager.EventUIContainer.DayStepChallengeEventCon;

        game.OpenEvents()
            .Tap("Daily Trials")
            .Expect("Join the trials to count what you do each day towards their rewards.");
        game.Expect("First Blood", "(0/10)", "0/9").Shot("events/daystep-join");
        // Before joining, a later day's tab is still closed; the test opens Day 2 only after
        // joining.
        Assert.False(panel._arrTabs[2]._bIsOpen);

        game.Tap("Join").Wait(4).Expect("First Blood");
        Assert.False(panel._goEventAcceptButton.Active);
        Assert.True(game.FromServer(player => player.Hero.DayStepJoined));

        Assert.False(game.EventTab(enum_EventTab.DayStepChallengeEvent).Image_Badge_EventTab.Active);
        // Ten kills are exactly what the first trial asks, taking it from 0/10 to 10/10. The tab's
        // badge is checked off just before and on just after, so it is this progress that lights
        // it.
        game.OnServer(player => player.Achieve(GoalType.KillAny, count: 10)).Wait(1.5f);
        Assert.True(game.EventTab(enum_EventTab.DayStepChallengeEvent).Image_Badge_EventTab.Active);
        game.Tap("Daily Trials");
        game.Expect("(10/10)", "1/9").Shot("events/daystep-cleared");
        // Opening the tab does not put the badge out, because the reward is still waiting to be
        // collected.
        Assert.True(game.EventTab(enum_EventTab.DayStepChallengeEvent).Image_Badge_EventTab.Active);

        var tonics = game.CountOf(10001);
        game.Tap(Target.Nth("Collect", 0)).Frames(3).Shot("events/daystep-reward").Confirm();
        Assert.Equal(tonics + 10, game.CountOf(10001));
        game.Expect("Collected");

        game.Tap("Day 2").Expect("The Long Hunt", "Field Remedies").Shot("events/daystep-day2");

        game.Relog().OpenEvents().Tap("Daily Trials").Expect("First Blood", "Collected", "1/9");
        Assert.False(panel._goCheckContainer.Active);
        // The panel was fetched before the relog and is read again after it, so the test relies on
        // the same container being refilled. Entry 1 has to come back with its reward marked as
        // taken.
        Assert.Equal(1, panel._dicDayStepChallengeEventData![1].i32RewardState);
        Assert.True(game.FromServer(player => player.Hero.QuestsDone.Contains(FirstBlood)));
    }

    [Fact]
    public void Finishing_every_trial_earns_the_completion_reward_once()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        var panel = game.Hub.PlayUIManager.EventUIContainer.DayStepChallengeEventCon;
        game.OpenEvents().Tap("Daily Trials").Tap("Join").Wait(4);
        // The trials are finished behind the window's back, so the tab is tapped again to show the
        // new count.
        game.OnServer(FinishEveryTrial).Tap("Daily Trials").Expect("9/9");
        Assert.True(panel._buttonCompletionReward.Active);

        var chests = game.CountOf(FineChest);
        // Targets count from 0, so this is the fourth Collect on screen. The Completion Reward
        // heading confirms that the tap reached the right one.
        game.Tap(Target.Nth("Collect", 3))
            .Frames(3)
            .Expect("Completion Reward")
            .Shot("events/daystep-complete")
            .Confirm();
        Assert.Equal(chests + 1, game.CountOf(FineChest));
        Assert.True(panel._goComplete.Active);

        // The tab is opened anew to show that the reward is not offered a second time: the button
        // stays hidden and the completed mark stays up.
        game.Tap("Daily Trials").Expect("9/9");
        Assert.False(panel._buttonCompletionReward.Active);
        Assert.True(panel._goComplete.Active);
        Assert.True(game.FromServer(player => player.Hero.DayStepCompleted));
    }

    /// <summary>
    /// Sets the first count of each trial's quest to the amount its first goal asks, so a goal of
    /// 10 gets a count of 10. It reads the hero's quest by index, which requires the quest to be
    /// there already, so the caller joins first. It changes server state and must run through
    /// OnServer.
    /// </summary>
    private static void FinishEveryTrial(Player player)
    {
        var world = player.World;
        foreach (
            var trial in world.Tables.Get<TextData_DayStepChallengeEvent>().m_dicTextData_DayStepChallengeEvent.Values
        )
            player.Hero.Quests[trial.iQuestIndex].Counts[0] = world.Quests.Find(trial.iQuestIndex)!.iQuest_Goal1Var;
    }
}
