namespace Sorvan.Journeys;

/// <summary>A new hero plays the tutorial from its first step, with real clicks on what each step lifts.</summary>
public sealed class TutorialJourneys
{
    private const int Pinebrook = 2;
    private const int EnchantingLesson = 48;

    /// <summary>Every calling that hunts without the quick-slot lesson, in the trousers of either cut.</summary>
    [Theory]
    [InlineData(PCJob.SwordsMan, PCSex.Man)]
    [InlineData(PCJob.SwordsMan, PCSex.Woman)]
    [InlineData(PCJob.Archer, PCSex.Man)]
    [InlineData(PCJob.Archer, PCSex.Woman)]
    [InlineData(PCJob.Gunner, PCSex.Man)]
    [InlineData(PCJob.Gunner, PCSex.Woman)]
    [InlineData(PCJob.Fighter, PCSex.Man)]
    [InlineData(PCJob.Fighter, PCSex.Woman)]
    public void A_new_hero_learns_the_yard_from_the_first_morning_to_a_keener_edge(PCJob job, PCSex sex)
    {
        using var game = Game.EnterTutorial(job, (int)sex);
        TutorialWalk.EarlyLessons(game);
        ExpectPastTheEnchantingLesson(game);
    }

    /// <summary>A magician or a monk also puts two skills in the quick slots, and lets them be used by themselves.</summary>
    [Theory]
    [InlineData(PCJob.Magician, PCSex.Woman)]
    [InlineData(PCJob.Magician, PCSex.Man)]
    [InlineData(PCJob.Monk, PCSex.Man)]
    [InlineData(PCJob.Monk, PCSex.Woman)]
    public void A_new_caster_sets_up_two_skills_in_the_quick_slots_on_the_way(PCJob job, PCSex sex)
    {
        using var game = Game.EnterTutorial(job, (int)sex, name: "Sol");
        TutorialWalk.EarlyLessons(game);
        Assert.True(game.Hub.PlayUIManager.QuickSlotUIContainer.QuickSlotBtn[0].bQuickSlotAuto);
        ExpectPastTheEnchantingLesson(game);
    }

    [Fact]
    public void A_relog_in_the_dressing_lesson_leaves_the_weapon_on()
    {
        using var game = Game.EnterTutorial(PCJob.Archer);
        TutorialWalk.RelogWhileDressing(game).Shot("tutorial/early-dressing-after-relog");
        Assert.True(game.Wears(Items.MulberryBow));
    }

    private static void ExpectPastTheEnchantingLesson(Game game)
    {
        var next = game.FromServer(player => player.World.Quests.Find(EnchantingLesson)!.iQuest_NextIndex);
        Assert.Equal((next, Pinebrook), (game.Hub.mainQuest.iQuestIndex, game.Hub.MyMapIndex));
        game.Shot($"tutorial/early-{game.Hub.myPC.job}-{game.Hub.myPC.sex}-onward");
    }
}
