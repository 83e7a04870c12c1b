namespace Sorvan.Journeys;

/// <summary>The later lessons, from putting on the sharpened blade to the road to Pinebrook.</summary>
public sealed class LateLessonJourneys
{
    [Fact]
    public void A_new_hero_walks_the_later_lessons_into_the_story()
    {
        using var game = Game.EnterWorld(TutorialWalk.AfterEarlyLessons).Resize(1280, 720);
        TutorialWalk.LateLessons(game);
        Assert.Equal(QuestSteps.TutorialOver, game.Hub.mainQuest.iQuestIndex);
        Assert.True(game.Hub.mainQuest.bProgress);
        game.Expect("A Stranger in Pinebrook").Shot("tutorial/late-34-story");
    }
}
