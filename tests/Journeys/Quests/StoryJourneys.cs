/*
 * Plays the main quest line through the game's windows and checks quest, coins and bag as it goes.
 * Each test enters a world of its own, where a callback first sets up the hero, so no state passes
 * between tests. Taps and awaited texts work the client, game.Hub gives the client's view, and
 * OnServer and FromServer change or read the player on the server.
 */
namespace Sorvan.Journeys;

public sealed class StoryJourneys
{
    private const string MainRow = "MainQuestCon";

    [Fact]
    public void A_stranger_is_sent_to_the_elder_and_on_to_hunt()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(12).OnQuest(Quests.GreetElder).At(Maps.Village, 192, 186)
        );
        game.Expect("Innkeeper Dal").Wait(3).Shot("quests/talk").HearOut();
        game.Expect("Elder Hwang spoken to (0/1)").Shot("quests/offer").Confirm();
        Assert.True(game.Find<MainDirection>().IsShown);
        game.Wait(1).Shot("quests/arrow");

        game.TalkTo(Npcs.Elder).HearOut().Expect("UI.CONFIRM.CHECK").Wait(1).Shot("quests/reward").Confirm();
        game.HearOut().Expect("Drive off the boars").Confirm();

        // Read before the trip, because travelling takes the fare: the check below wants the new
        // map and exactly 10 coins less.
        var coins = game.Hub.money;
        game.Tap(MainRow).Shot("quests/fare").Confirm().WaitForArrival();
        Assert.Equal((Maps.Fields, coins - 10), (game.Hub.MyMapIndex, game.Hub.money));
        // No kill is credited by the test here, so the count must rise from play after arrival.
        // Stopping at 2 catches the hunt midway for the shot.
        game.WaitUntil(() => game.Hub.mainQuest.iGoalCnt1 == 2, 60).Shot("quests/hunt");
        game.WaitUntil(() => game.Hub.mainQuest.iQuestIndex == Quests.Wolves, 90);
        game.WaitUntil(() => game.CountOf(1101) == 1).ExpectBagKept();
    }

    [Fact]
    public void Each_quest_offers_the_next_to_the_end_of_the_story()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran().OnQuest(Quests.Boars));
        // Quest indices must run without a gap from Boars to Warden, since each round expects the
        // quest that the round before it led to.
        for (var index = Quests.Boars; index <= Quests.Warden; index++)
        {
            var quest = game.FromServer(player => player.World.Quests.Find(index)!);
            game.HearOut().Expect(quest.strQuest_Title).Confirm();
            if (quest.iQuest_MoveWindowOpen != 0)
                game.Expect("Travel to the quest?").Tap("UI.CONFIRM.CANCEL");

            if (quest.iQuest_Goal1Type == GoalType.Talk)
                game.Tap(MainRow).Confirm().WaitForArrival().TalkTo(quest.iQuest_Goal1Target[0]);
            // A kill goal is met by kills of its first target, a collect goal by kills of its
            // first source.
            foreach (var goal in quest.Goals.Where(goal => goal.Type is GoalType.Kill or GoalType.Collect))
                game.CreditKills(goal.Type == GoalType.Kill ? goal.Targets[0] : goal.Sources[0], goal.Needed);
            foreach (var goal in quest.Goals.Where(goal => goal.Type is GoalType.BuyAny or GoalType.TrainSkill))
                game.OnServer(player => player.Achieve(goal.Type, count: goal.Needed));
            // The item comes from Goals[1], so a quest with an equip goal needs that goal in
            // second place.
            if (quest.Goals.Any(goal => goal.Type == GoalType.Equip))
                game.OnServer(player => player.Achieve(GoalType.Equip, quest.Goals[1].Targets[0]));
            if (quest.RewardTalks.Count > 0)
                game.HearOut();
            // The client must have moved past this quest before the next title is awaited. After
            // the last round the index is Quests.Warden + 1, which the relog must keep.
            game.WaitUntil(() => game.Hub.mainQuest.iQuestIndex > index).Confirm();
        }

        game.Expect("UI.QUEST.NONE").Relog();
        Assert.Equal(Quests.Warden + 1, game.Hub.mainQuest.iQuestIndex);
    }

    [Fact]
    public void A_full_bag_refuses_the_hand_in_until_it_is_cleared()
    {
        using var game = Game.EnterWorld(hero =>
        {
            // One sword in a bag of one place leaves no room for the reward when the fifth boar
            // falls.
            hero.EmptyHanded().Holding(Items.IronSword).OnQuest(Quests.Boars, accepted: true);
            hero.BagCapacity = 1;
        });
        game.CreditKills(Npcs.Boar, 5)
            .Expect("UI.NETWORK_PROCESS.ITEM_USE.CHECK_BAG", "UI.QUEST.MAIN_SUB.RECEIVE_REWARD")
            .Shot("quests/bag-full");
        Assert.Equal(Quests.Boars, game.Hub.mainQuest.iQuestIndex);

        // No boar is credited again: the finished goal must have outlasted the refusal, so that
        // freeing the place and one tap are enough.
        game.OnServer(player => player.Take(Items.IronSword)).Tap(MainRow);
        game.WaitUntil(() => game.Hub.mainQuest.iQuestIndex == Quests.Wolves);
    }

    /// <summary>
    /// The same map is free at x 192 but costs 10 at x 258, and the other map costs 10 even at x
    /// 192.
    /// </summary>
    [Theory]
    [InlineData(Maps.Fields, 192, 0)]
    [InlineData(Maps.Fields, 258, 10)]
    [InlineData(Maps.Village, 192, 10)]
    public void The_window_charges_a_fare_only_from_another_map_piece(int map, int x, int fare)
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(30).OnQuest(Quests.Boars, accepted: true).At(map, x, 190)
        );
        var coins = game.Hub.money;
        Assert.Equal(
            fare,
            QuestTabUIContainer.FareTo(game.FromServer(player => player.World.Quests.Find(Quests.Boars)!))
        );
        game.OpenQuests().Tap("UI.QUEST.MOVE_NOW").Confirm();
        Assert.Equal(coins - fare, game.FromServer(player => player.Hero.Money));
    }

    [Fact]
    public void The_window_shows_the_story_so_far_and_replays_it()
    {
        using var game = Game.EnterWorld(hero => hero.OnQuest(396).Undertaking(396, count: 4));
        game.OpenQuests()
            .Expect("Restless Dead defeated (4/6)", "Goblin defeated (0/3)")
            .ExpectNo("Lord of the Mountain")
            .Shot("quests/story");

        game.Tap("The Warm Winter")
            .Tap("Grey Shadows")
            .Expect("Grey Wolf defeated (5/5)")
            .Shot("quests/story-finished");
        game.Tap("UI.QUEST.READ_SCRIPT", beside: "Grey Shadows").Expect("Elder Hwang").HearOut();
        // Reading a finished quest's talk again must send no quest request, or the replay could
        // move the story on.
        Assert.Empty(game.Sandbox.Received<CP_Quest_Process>());
    }

    [Fact]
    public void A_pass_skips_the_fields_and_pays_what_is_still_owed()
    {
        const int pass = 14100;
        using var game = Game.EnterWorld(hero => hero.Holding(pass, 2).OnQuest(392).Undertaking(392, count: 3));
        game.OpenBag().TapItem(pass).Tap("UI.INVEN.ITEM.VIEW_REWARD").Expect("herdsmen's guild").Shot("quests/pass");
        game.Tap(game.Find<QuestPassUIContainer>().Node.FindBelow<TabBar>()![1]).Expect("Coins: 800", "Gems: 20");
        game.ExpectNo("Iron Sword").Shot("quests/pass-rewards").Key(Key.Escape).Frames(2);

        game.TapItem(pass).Confirm().Expect("Your quests in Reedwind Fields are complete.").Confirm();
        // The pass moves the quest on and clears the 3 already counted; of two passes one is left.
        Assert.Equal((Quests.ConsultShaman, 0), (game.Hub.mainQuest.iQuestIndex, game.Hub.mainQuest.iGoalCnt1));
        Assert.Equal((1, 0, 1), (game.CountOf(1102), game.CountOf(Items.IronSword), game.CountOf(pass)));

        // Using the second pass straight on the server skips the client's windows, so the refusal
        // seen here is the server's own.
        game.OnServer(player => player.UseItem(player.Hero.Bag.First(item => item.Index == pass)));
        game.Expect("You are not on the quests of Reedwind Fields.").ExpectBagKept();
    }
}
