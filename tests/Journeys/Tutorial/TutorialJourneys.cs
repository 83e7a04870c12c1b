namespace Sorvan.Journeys;

/// <summary>A new hero plays the tutorial from its first step, with real clicks on what each step lifts.</summary>
public sealed class TutorialJourneys
{
    private const int Pinebrook = 2;
    private const int EnchantingLesson = 48;

    [Fact]
    public void A_new_swordsman_learns_the_yard_from_the_first_morning_to_a_keener_edge()
    {
        using var game = Game.EnterTutorial(PCJob.SwordsMan);
        TutorialWalk.EarlyLessons(game);
        ExpectPastTheEnchantingLesson(game);
    }

    /// <summary>A magician or a monk also puts two skills in the quick slots, and lets them be used by themselves.</summary>
    [Theory]
    [InlineData(PCJob.Magician, PCSex.Woman)]
    [InlineData(PCJob.Monk, PCSex.Man)]
    public void A_new_caster_sets_up_two_skills_in_the_quick_slots_on_the_way(PCJob job, PCSex sex)
    {
        using var game = Game.EnterTutorial(job, (int)sex, name: "Sol");
        TutorialWalk.EarlyLessons(game);
        Assert.True(game.Hub.PlayUIManager.QuickSlotUIContainer.QuickSlotBtn[0].bQuickSlotAuto);
        ExpectPastTheEnchantingLesson(game);
    }

    private static void ExpectPastTheEnchantingLesson(Game game)
    {
        var next = game.FromServer(player => player.World.Quests.Find(EnchantingLesson)!.iQuest_NextIndex);
        Assert.Equal((next, Pinebrook), (game.Hub.mainQuest.iQuestIndex, game.Hub.MyMapIndex));
    }
}
