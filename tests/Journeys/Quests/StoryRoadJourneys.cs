namespace Sorvan.Journeys;

/// <summary>
/// The story as a player meets it at each size of window, page by page and reward by reward, and a relog part-way
/// through a quest.
/// </summary>
public sealed class StoryRoadJourneys
{
    private const string MainRow = "MainQuestCon";

    /// <summary>The usual size last, so that the road goes on at it.</summary>
    private static readonly (int Width, int Height)[] Sizes = [(1024, 768), (1920, 1080), (1280, 720)];

    /// <summary>Each talk that the story's quests offer or hand in with, read to its last page, and its reward.</summary>
    [Fact]
    public void Every_page_and_reward_of_the_story_fits_at_every_size()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(30).OnQuest(Quests.GreetElder).At(Maps.Village, 192, 186)
        );
        game.HearOut().Tap("UI.CONFIRM.CANCEL").Frames(3);
        var talkBox = game.Hub.PlayUIManager.NpcTalkUIContainer;
        var reward = game.Hub.PlayUIManager.ConfirmManager_RewardItem;

        for (var index = Quests.GreetElder; index <= Quests.Warden; index++)
        {
            var quest = game.FromServer(player => player.World.Quests.Find(index)!);
            foreach (var talk in quest.OfferTalks.Concat(quest.RewardTalks).Where(talk => talk != 0))
            {
                talkBox.NpcTalkStart(1, talk, null);
                for (var page = 0; ; page++)
                {
                    game.WaitUntil(() => !talkBox.IsShown || !talkBox.bTalk, what: $"a page of talk {talk}").Frames(2);
                    if (!talkBox.IsShown)
                    {
                        Assert.True(page > 0, $"Talk {talk} showed nothing.");
                        break;
                    }
                    Assert.True(page < 12, $"Talk {talk} never ended.");
                    AtEverySize(game, $"story-talk-{talk}-{page}");
                    game.Key(Key.Enter).Wait(0.3f);
                }
            }

            reward.SetConfirm_QuestReward(index, null);
            AtEverySize(
                game,
                index is Quests.Boars or Quests.Warden ? $"quests/reward-{index}" : $"story-reward-{index}"
            );
            game.Key(Key.Enter).Frames(3);
            Assert.False(reward.IsOpen, $"Enter left the reward of {index} open.");
        }
    }

    /// <summary>Half the boars down, the player leaves and comes back: the count is kept, and the tracker leads back.</summary>
    [Fact]
    public void A_relog_in_the_middle_of_a_hunt_keeps_the_count_and_the_tracker_travels_back()
    {
        using var game = OnTheBoars(boars: 2, Maps.Village, 192, 186);
        game.Expect("Wild Boar defeated (2/5)").Relog().Wait(2);
        game.Expect("Wild Boar defeated (2/5)").ExpectNo("UI.QUEST.MAIN_SUB.RECEIVE_QUEST").Shot("quests/relog-hunt");

        game.Tap(MainRow).Expect("Travel to the quest?").Confirm().WaitForArrival();
        Assert.Equal(Maps.Fields, game.Hub.MyMapIndex);
        game.CreditKills(Npcs.Boar, 3).HearOut();
        game.WaitUntil(() => game.Hub.PlayUIManager.ConfirmManager_RewardItem.IsOpen, what: "the reward").Confirm();
        game.WaitUntil(() => game.Hub.mainQuest.iQuestIndex == Quests.Wolves, what: "the wolves' quest");
    }

    /// <summary>
    /// The boars driven off but the quest not handed in when the player left: back in the world, the tracker still
    /// offers the reward, and a click hands the quest in.
    /// </summary>
    [Fact]
    public void A_relog_before_the_hand_in_leaves_the_reward_waiting_on_the_tracker()
    {
        using var game = OnTheBoars(boars: 5, Maps.Fields, 197, 184);
        game.Expect("UI.QUEST.MAIN_SUB.RECEIVE_REWARD").Wait(2);
        Assert.Equal(Quests.Boars, game.Hub.mainQuest.iQuestIndex);
        game.Relog().Wait(2).Expect("UI.QUEST.MAIN_SUB.RECEIVE_REWARD").Shot("quests/relog-reward-waiting");

        game.Tap(MainRow).HearOut();
        game.WaitUntil(() => game.Hub.PlayUIManager.ConfirmManager_RewardItem.IsOpen, what: "the reward");
        game.Expect("Hemp Jacket").Key(Key.Enter).Frames(3);
        game.WaitUntil(() => game.Hub.mainQuest.iQuestIndex == Quests.Wolves, what: "the wolves' quest");
        Assert.Equal(1, game.CountOf(1101));
    }

    /// <summary>
    /// A swordsman who learned all that Master Mujin teaches at his level before the shaman sent him there has no
    /// lesson left to take: it counts as the errand is taken, as a jacket already worn does, or the quest could never
    /// be finished. With one lesson left, it waits for that lesson.
    /// </summary>
    [Theory]
    [InlineData(0, "Train a skill (1/1)")]
    [InlineData(1, "Train a skill (0/1)")]
    public void A_hero_who_knows_every_lesson_already_is_not_held_up_by_the_errand_to_the_trainer(
        int left,
        string shown
    )
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(11).OnQuest(Quests.IntoEmberdeep).At(Maps.Village, 192, 186);
            // A lesson learned may open another that needs it.
            while (hero.LessonsLeft().Skip(left).FirstOrDefault() is { } lesson)
                hero.Knowing(lesson.iSkill_Index);
        });
        game.HearOut().Confirm();
        if (game.Sees("Travel to the quest?"))
            game.Tap("UI.CONFIRM.CANCEL").Frames(3);
        game.Expect(shown, "Buy from a shop (0/1)").Shot($"quests/lessons-left-{left}");
    }

    private static Game OnTheBoars(int boars, int map, int x, int y) =>
        Game.EnterWorld(hero =>
            hero.AtLevel(3).OnQuest(Quests.Boars, accepted: true).Undertaking(Quests.Boars, boars).At(map, x, y)
        );

    private static void AtEverySize(Game game, string name)
    {
        foreach (var (width, height) in Sizes)
            game.Resize(width, height).Shot(width == 1280 ? name : $"{name}-{width}x{height}");
    }
}
