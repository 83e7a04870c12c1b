/*
 * Checks the later lessons, both played straight through and entered partway. TutorialWalk
 * supplies the starting hero, the training map and the full walk. The other methods place a hero
 * directly on a quest and see how the client picks up from there: which lesson step is shown,
 * which quests the story list holds, and whether a finished quest is handed in.
 */
using static Sorvan.Client.enum_TutorialProcess;

namespace Sorvan.Journeys;

/// <summary>The later lessons, from putting on the sharpened blade to the road to Pinebrook.</summary>
public sealed class LateLessonJourneys
{
    [Fact]
    public void A_new_hero_walks_the_later_lessons_into_the_story()
    {
        using var game = Game.EnterWorld(TutorialWalk.AfterEarlyLessons).Resize(1280, 720);
        TutorialWalk.LateLessons(game);
        // The walk ends with the quest after the lessons already in progress, and not merely
        // offered.
        Assert.Equal(QuestSteps.TutorialOver, game.Hub.mainQuest.iQuestIndex);
        Assert.True(game.Hub.mainQuest.bProgress);
        game.Expect("A Stranger in Pinebrook").Shot(TutorialWalk.ShotOf(game, "late-34-story"));
    }

    /// <summary>The first step of each later lesson that has one, as it is shown again on coming back to the world.</summary>
    public static TheoryData<int, enum_TutorialProcess> Returns =>
        new()
        {
            { 1001, Equip1 },
            { 1002, AutoAttack1 },
            { 1003, ItemAutoUse1 },
            { 1009, MiniMapUse1 },
            { 1011, AreaQuest1 },
            { 1012, Gathering1 },
            { 1014, BuJeogCombine1 },
            { 1017, Equip1 },
        };

    /// <summary>
    /// Runs once for each pair in Returns. For example, a hero on quest 1009 must be shown
    /// MiniMapUse1. Equip1 serves both 1001 and 1017, so the step alone doesn't identify the quest.
    /// </summary>
    [Theory]
    [MemberData(nameof(Returns))]
    public void A_hero_who_comes_back_during_a_later_lesson_is_led_again_from_its_first_step(
        int quest,
        enum_TutorialProcess step
    )
    {
        using var game = Game.EnterWorld(hero =>
            hero.OnQuest(quest, accepted: true).At(TutorialWalk.TrainingMap, 451, 449)
        );
        var tutorial = game.Hub.PlayUIManager.TutorialUIContainer;

        // Waits for the step and for its panel together, since a step that is set but not shown
        // would not lead the player. All steps but AutoAttack1 must also frame a control.
        game.WaitUntil(() => tutorial.enum_Process == step && tutorial.MainUIContainer.Active, what: $"step {step}");
        if (step != AutoAttack1)
            game.WaitUntil(() => tutorial.TutoButtonEffCon.IsShown, what: "the control to be framed");
        game.Wait(1.5f).Shot($"tutorial/return-{quest}-{step}");
    }

    [Fact]
    public void The_story_so_far_holds_the_later_lessons_before_the_story_and_the_story_only_once_it_is_reached()
    {
        using var game = Game.EnterWorld(hero =>
            hero.OnQuest(1005, accepted: true).At(TutorialWalk.TrainingMap, 451, 449)
        );
        game.Wait(2);
        var story = QuestEntries.Story.Select(quest => quest.iQuest_Index).ToList();
        // On quest 1005 the list runs up to 1005 and no further; the filter drops entries numbered
        // 1000 or below.
        Assert.Equal([1001, 1002, 1003, 1004, 1005], story.Where(index => index > 1000));
        Assert.DoesNotContain(Quests.GreetElder, story);

        game.OpenQuests().Tap("Willow Ford").Expect("Master Ju Is Watching").ExpectNo("Boars in the Millet");
        // Moves the hero on at the server and logs in again, so the client builds its list from
        // the new quest. The last lesson, 1017, must then be included.
        game.OnServer(player => player.Hero.OnQuest(Quests.Boars)).Relog();
        Assert.Contains(1017, QuestEntries.Story.Select(quest => quest.iQuest_Index));
    }

    [Fact]
    public void A_hero_who_comes_back_with_a_later_lessons_goals_met_hands_it_in()
    {
        // Undertaking records progress of 1 on quest 1004, which meets its goal before the hero
        // enters. The talk should therefore lead to the reward, with no lesson panel showing.
        using var game = Game.EnterWorld(hero =>
            hero.OnQuest(1004, accepted: true).Undertaking(1004, 1).At(TutorialWalk.TrainingMap, 451, 449)
        );

        game.HearOut().WaitUntil(() => game.Hub.PlayUIManager.ConfirmManager_RewardItem.IsOpen, what: "the reward");
        Assert.False(game.Hub.PlayUIManager.TutorialUIContainer.MainUIContainer.Active);
    }
}
