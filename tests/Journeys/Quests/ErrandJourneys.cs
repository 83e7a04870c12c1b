/*
 * Plays the quests beside the main story: side and area quests, missions, achievements, exile and
 * rebirth. Kills are credited rather than fought, and some heroes start close to a goal, so each
 * test gets quickly to the step it is about. Progress is read from the quest window or the
 * tracker, and most tests log in again to check that the outcome was kept.
 */
namespace Sorvan.Journeys;

public sealed class ErrandJourneys
{
    [Fact]
    public void A_side_quest_is_found_finished_reported_and_leads_to_another()
    {
        using var game = Game.EnterWorld();
        game.TalkTo(Npcs.Tailor)
            .HearOut()
            .Confirm()
            .CreditKills(Npcs.Boar, 2)
            .Expect("[Side] Ten Jerkins")
            .Shot("quests/side-tracker");
        // An unfinished quest shows its count and can be given up.
        game.OpenQuests("UI.QUEST.TAB.SUB").Tap("Ten Jerkins").Expect("(2/5)", "UI.CONFIRM.CANCEL");
        // Two kills and three more make the five, and the way to the reward appears.
        game.CreditKills(Npcs.Boar, 3).Expect("UI.QUEST.MOVE_REWARD").Shot("quests/side").Key(Key.Escape).Frames(2);

        // The tracker only takes the hero to the tailor; the quest is handed in by the talk that
        // follows.
        game.Tap("[Side] Ten Jerkins").Expect("SYSTEM.CONFIRM.MOVE_RECEIVE_REWARD").Confirm().WaitForArrival();
        game.TalkTo(Npcs.Tailor).HearOut().Confirm();

        // A quest that is only a talk hands itself in.
        game.TalkTo(Npcs.Tailor).HearOut().Confirm().TalkTo(Npcs.Smith).HearOut().Confirm().Relog();
        // Read after the relog, in the order in which the quests were finished, with none still
        // held.
        Assert.Equal([Quests.Hides, Quests.Jerkin], game.Hub.listCompleteSubQIDX);
        Assert.Empty(game.Hub.dic_RegistSubQuestData);
    }

    [Fact]
    public void Two_area_quests_fit_and_one_is_handed_in_from_the_tracker()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(6));
        game.OpenQuests("UI.QUEST.TAB.AREA").Tap("Reedwind Fields").Frames(2);
        // All the register buttons carry the same label, so each is found by the quest beside it.
        game.Tap("UI.BUTTON.REGISTER", beside: "Keep the Furrows")
            .Frames(3)
            .Tap("UI.BUTTON.REGISTER", beside: "Watch the Herds")
            .Frames(3);
        // Two quests fill the slots, and a third is refused with a notice that has to be
        // confirmed.
        game.Tap("UI.BUTTON.REGISTER").Expect("You already have two area quests").Confirm();
        // A name whose goal follows on its own line ends in a dash, in the list and in the slots alike.
        game.CreditKills(Npcs.Boar, 20).CreditKills(Npcs.Wolf, 4).Shot("quests/area");
        // Once in the list and once in the slot.
        Assert.Equal(2, game.Screen.Texts.Count(text => text == "Keep the Furrows -"));

        // This gives up the herds quest, while the finished one keeps its slot.
        game.Tap("UI.CONFIRM.CANCEL")
            .Expect("Give up \"Watch the Herds\"?")
            .Confirm()
            .Expect("UI.QUEST.AREA.EMPTY_SLOT");
        game.Key(Key.Escape).Frames(2).Tap("SubTabTab").Expect("(20/20)").Shot("quests/area-tracker");
        // An area quest is handed in on the spot, with no journey or talk.
        game.Tap("[Area] Keep the Furrows").Confirm().Relog();
        Assert.Equal([Quests.AreaBoars], game.Hub.listCompleteAreaQIDX);
        // An index of 0 marks a free slot. One was freed by giving up and one by handing in.
        Assert.All(game.Hub.AreaQuests, slot => Assert.Equal(0, slot.iQuestIndex));
    }

    [Fact]
    public void All_missions_are_received_at_once_and_the_daily_ones_start_anew()
    {
        // With 9 of 10 already counted, the single potion used below completes the mission.
        using var game = Game.EnterWorld(hero => hero.Undertaking(Quests.DailyTonics, count: 9));
        game.OnServer(player => player.UseItem(player.Hero.Bag.First(item => item.Index == Items.SmallHpPotion)));
        // 40 kills are credited for a goal of 30, and the count shown stops at 30.
        game.OpenQuests("UI.QUEST.TAB.MISSION")
            .CreditKills(Npcs.Boar, 40)
            .Expect("(30/30)", "(10/10)", "A Day's Hunting -", "Take Your Medicine -")
            .Shot("quests/missions");

        var coins = game.Hub.money;
        game.Tap("UI.QUEST.RECEIVE_ALL")
            .Wait(2)
            .Shot("quests/missions-received")
            .Confirm()
            .ExpectNo("UI.QUEST.RECEIVE_ALL")
            .Expect("UI.QUEST.COMPLETE");
        // The 800 coins are the sum for both missions, received with one tap.
        Assert.Equal(coins + 800, game.Hub.money);

        // Setting the mission day to yesterday makes the server see a new day, and the counts
        // start again without a relog.
        game.OnServer(player => player.Hero.MissionDay = player.World.Today.AddDays(-1))
            .Expect("(0/10)")
            .ExpectNo("UI.QUEST.COMPLETE");
        game.Relog().ExpectBagKept();
        Assert.Equal(0, game.Hub.dicQuest_Mission_D[Quests.DailyHunt].iGoalCnt);
    }

    [Fact]
    public void An_achievement_gives_way_to_its_next_step()
    {
        // Level 12 already meets the first goal of 10.
        using var game = Game.EnterWorld(hero => hero.AtLevel(12));
        game.OpenQuests("UI.QUEST.TAB.ACHIEVE").Expect("(12/10)").Shot("quests/achievements");
        // The next step takes over the level reached, so it opens at 12 of 30 and replaces the
        // first in the list.
        game.Tap("UI.QUEST.RECEIVE_REWARD").Confirm().Expect("A Known Face", "(12/30)").ExpectNo("Finding Your Feet");
        game.Relog().OpenQuests("UI.QUEST.TAB.ACHIEVE").Expect("A Known Face").ExpectNo("Finding Your Feet");
    }

    [Fact]
    public void Exile_hides_all_else_and_is_longer_each_time()
    {
        // One exile already served makes this the second, whose goal is 20 kills.
        using var game = Game.EnterWorld(hero => hero.ExilesServed = 1);
        game.OnServer(player => player.Exile())
            .HearOut()
            .ExpectNo("[Story]")
            .CreditKills(Npcs.Boar, 12)
            .Expect("(12/20)")
            .Shot("quests/exile");
        // At 12 of 20 the tracker entry must not start the closing talk.
        game.Tap("ExileQuestCon").Wait(1);
        Assert.False(game.IsTalking);

        // The 12 kills outlast the relog, so 8 more reach 20; only then does the talk open and the
        // story return.
        game.Relog().HearOut().CreditKills(Npcs.Boar, 8).Tap("ExileQuestCon").HearOut().Expect("[Story]");
        Assert.Equal(2, game.Hub.exConvictCnt);
    }

    [Fact]
    public void The_last_level_brings_the_trial_of_rebirth()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(999).At(Maps.Fields));
        // Exactly the experience missing at level 999 is given, and that brings the rebirth quest
        // to the tracker.
        game.OnServer(player => player.GainExperience(player.Hero.ExperienceNeeded())).Wait(5);
        game.Tap("[Rebirth] The Empty Cup").HearOut().Confirm().WaitForArrival();
        game.TalkTo(Npcs.Trainer).HearOut().WaitUntil(() => game.Hub.rebirthQuest!.bReward).ExpectNo("[Rebirth]");
        // Two levels above the start: the trial itself lifts the hero past the level gained by
        // experience.
        Assert.Equal(1001, game.Me.level);
    }
}
