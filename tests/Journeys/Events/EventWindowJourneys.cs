/*
 * Plays the event window through a driven client, checking what the player sees against the
 * client's and the server's own state. Each journey enters a fresh world at level 30, opens a tab,
 * claims with Take and confirms the reward. The order matters: a dot goes out only after its goal
 * is claimed, so the checks for an unlit dot follow the claims.
 */
namespace Sorvan.Journeys;

/// <summary>The event window: its tabs and red dots follow the event list, and the common list's goals are claimed.</summary>
public sealed class EventWindowJourneys
{
    private const int GinsengTonic = 10002;
    private const uint FoundItemsMission = 101;
    private const uint DailyPurchase = 201;

    /// <summary>
    /// Draw is left out because the journey checks that tab by its own Active flag, while these
    /// must pass IsShown.
    /// </summary>
    private static readonly enum_EventTab[] ListedTabs =
    [
        enum_EventTab.ChargeReward,
        enum_EventTab.Mileage,
        enum_EventTab.TodaysBuff,
        enum_EventTab.TodaysSpecialMission,
        enum_EventTab.Attend,
    ];

    [Fact]
    public void The_tabs_and_dots_follow_the_event_list_and_claimed_goals_reach_the_bag_and_survive_a_relog()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        // Both counts are baselines, so the later checks measure only what the claims add,
        // whatever the hero enters with.
        var tonics = game.CountOf(GinsengTonic);
        var money = game.Hub.money;
        // The window is built at its first opening, and shows the dots that the list lit before then.
        Assert.Null(game.Hub.PlayUIManager.Existing<EventUIContainer>());

        game.OpenEvents().Expect("Lantern Festival", "Today's Missions", "Purchase Rewards", "Today's Bonuses");
        game.Shot("events/window-notice");
        Assert.All(ListedTabs, tab => Assert.True(game.EventTab(tab).Node.IsShown, $"{tab}"));
        Assert.True(game.EventTab(enum_EventTab.Draw).Node.Active);
        Assert.True(game.EventTab(enum_EventTab.TodaysSpecialMission).Image_Badge_EventTab.Active);
        Assert.True(game.EventTab(enum_EventTab.ChargeReward).Image_Badge_EventTab.Active);

        game.Tap("Today's Bonuses")
            .Expect("Experience Festival", "From 10:00 ~ 14:00 each day, hunting earns 50% more.");
        game.Shot("events/window-bonuses");

        // At 3 / 3 the goal is met but unclaimed, which is the state that keeps the tab's dot lit.
        game.Tap("Today's Missions").Expect("Treasure Hunt", "Find Fine items (3 / 3)", "Under way");
        game.Shot("events/window-missions");
        game.Tap("Take").Expect("Event Reward").Shot("events/window-mission-reward");
        game.Tap("UI.CONFIRM.CHECK");
        Assert.Equal(tonics + 5, game.CountOf(GinsengTonic));
        Assert.False(game.EventTab(enum_EventTab.TodaysSpecialMission).Image_Badge_EventTab.Active);

        game.Tap("Purchase Rewards").Expect("Daily Purchase", "20K").Tap("Take").Tap("UI.CONFIRM.CHECK");
        Assert.Equal(money + 20_000, game.Hub.money);
        Assert.False(game.EventTab(enum_EventTab.ChargeReward).Image_Badge_EventTab.Active);
        // Reads the server's record, since the bag and the dots only show what the client
        // believes.
        Assert.Equal(
            (true, true),
            game.FromServer(player =>
                (
                    player.Hero.EventGoalsTaken.Contains(FoundItemsMission),
                    player.Hero.EventGoalsTaken.Contains(DailyPurchase)
                )
            )
        );

        game.Relog();
        game.OpenEvents().Tap("Today's Missions").Expect("Done").Shot("events/window-missions-taken");
        Assert.True(game.Hub.dic_Event_Mission[FoundItemsMission].bReward);
        Assert.True(game.Hub.dic_Event_Charge[DailyPurchase].bReward);
        Assert.False(game.EventTab(enum_EventTab.TodaysSpecialMission).Image_Badge_EventTab.Active);
    }

    [Fact]
    public void Progress_pushed_by_the_server_lights_the_missions_dot()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        game.OpenEvents().Tap("Today's Missions");
        // Claiming the finished mission first puts the dot out; otherwise its being lit at the end
        // would prove nothing about the push.
        game.Tap("Take").Tap("UI.CONFIRM.CHECK");
        Assert.False(game.EventTab(enum_EventTab.TodaysSpecialMission).Image_Badge_EventTab.Active);

        // Progress is made inside the sandbox without a client request, so only a server push can
        // bring it to the window.
        game.Sandbox.Run(world => EventGoals.Advance(world.Players.Single(), 102, 5));
        game.Frames(3);
        Assert.Equal(5, game.Hub.dic_Event_Mission[102].iVar4);
        Assert.True(game.EventTab(enum_EventTab.TodaysSpecialMission).Image_Badge_EventTab.Active);
    }
}
