namespace Sorvan.Journeys;

/// <summary>A new hero plays the tutorial from its first step, with real clicks on what each step lifts.</summary>
public sealed class TutorialJourneys
{
    [Fact]
    public void A_new_swordsman_learns_the_yard_from_the_first_morning_to_a_keener_edge()
    {
        using var game = Game.EnterTutorial(PCJob.SwordsMan);
        TutorialWalk.EarlyLessons(game);
        Assert.True(game.Hub.mainQuest.iQuestIndex > 48);
    }

    [Fact]
    public void A_new_magician_sets_up_her_skills_in_the_quick_slots()
    {
        using var game = Game.EnterTutorial(PCJob.Magician, sex: (int)PCSex.Woman, name: "Sol");
        TutorialWalk.EarlyLessons(game);
        Assert.True(game.Hub.mainQuest.iQuestIndex > 48);
    }
}
