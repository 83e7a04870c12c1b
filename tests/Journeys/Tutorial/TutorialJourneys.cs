namespace Sorvan.Journeys;

// A new hero, made on the creation screen, plays the tutorial from its first step to its last, with real clicks on what
// each step lifts, and goes on into the story. The walks are long, so the callings are dealt over three classes that run
// side by side; every calling walks the first half in one window size and the whole tutorial in another.

/// <summary>The swordsman and the archer, and a relog while dressing.</summary>
public sealed class TutorialJourneys
{
    /// <summary>
    /// Each calling in the trousers of the cut that its whole walk does not wear, as far as the enchanting lesson, in a
    /// window of another size than that walk's.
    /// </summary>
    [Theory]
    [InlineData(PCJob.SwordsMan, PCSex.Man, 1920, 1080)]
    [InlineData(PCJob.Archer, PCSex.Man, 1920, 1080)]
    public void A_new_hero_learns_the_yard_from_the_first_morning_to_a_keener_edge(
        PCJob job,
        PCSex sex,
        int width,
        int height
    ) => TutorialRoad.EarlyHalf(job, sex, width, height);

    /// <summary>Each calling made on the creation screen plays every lesson.</summary>
    [Theory]
    [InlineData(PCJob.SwordsMan, PCSex.Woman, 1280, 720)]
    [InlineData(PCJob.Archer, PCSex.Woman, 1024, 768)]
    public void A_new_hero_learns_the_yard_from_the_first_morning_and_rides_into_the_story(
        PCJob job,
        PCSex sex,
        int width,
        int height
    ) => TutorialRoad.Whole(job, sex, width, height);

    [Fact]
    public void A_relog_in_the_dressing_lesson_leaves_the_weapon_on()
    {
        using var game = Game.EnterTutorial(PCJob.Archer);
        TutorialWalk.RelogWhileDressing(game).Shot("tutorial/early-dressing-after-relog");
        Assert.True(game.Wears(Items.MulberryBow));
    }
}

/// <summary>The gunner and the fighter.</summary>
public sealed class TutorialGunAndFistJourneys
{
    /// <summary>
    /// Each calling in the trousers of the cut that its whole walk does not wear, as far as the enchanting lesson, in a
    /// window of another size than that walk's.
    /// </summary>
    [Theory]
    [InlineData(PCJob.Gunner, PCSex.Woman, 1024, 768)]
    [InlineData(PCJob.Fighter, PCSex.Man, 1024, 768)]
    public void A_new_hero_learns_the_yard_from_the_first_morning_to_a_keener_edge(
        PCJob job,
        PCSex sex,
        int width,
        int height
    ) => TutorialRoad.EarlyHalf(job, sex, width, height);

    /// <summary>Each calling made on the creation screen plays every lesson.</summary>
    [Theory]
    [InlineData(PCJob.Gunner, PCSex.Man, 1920, 1080)]
    [InlineData(PCJob.Fighter, PCSex.Woman, 1280, 720)]
    public void A_new_hero_learns_the_yard_from_the_first_morning_and_rides_into_the_story(
        PCJob job,
        PCSex sex,
        int width,
        int height
    ) => TutorialRoad.Whole(job, sex, width, height);
}

/// <summary>The Taoist and the monk, who also set up their skills.</summary>
public sealed class TutorialCasterJourneys
{
    /// <summary>
    /// Each calling in the trousers of the cut that its whole walk does not wear, as far as the enchanting lesson, in a
    /// window of another size than that walk's.
    /// </summary>
    [Theory]
    [InlineData(PCJob.Magician, PCSex.Man, 1280, 720)]
    [InlineData(PCJob.Monk, PCSex.Woman, 1920, 1080)]
    public void A_new_hero_learns_the_yard_from_the_first_morning_to_a_keener_edge(
        PCJob job,
        PCSex sex,
        int width,
        int height
    ) => TutorialRoad.EarlyHalf(job, sex, width, height);

    /// <summary>A Taoist or a monk also puts two skills in the quick slots, and lets them be used by themselves.</summary>
    [Theory]
    [InlineData(PCJob.Magician, PCSex.Woman, 1920, 1080)]
    [InlineData(PCJob.Monk, PCSex.Man, 1024, 768)]
    public void A_new_caster_sets_up_two_skills_in_the_quick_slots_on_the_way(
        PCJob job,
        PCSex sex,
        int width,
        int height
    )
    {
        using var game = Game.CreateForTutorial(job, (int)sex, name: "Sol", width, height);
        Assert.Equal(1, game.Hub.mainQuest.iQuestIndex);
        TutorialWalk.EarlyLessons(game);
        Assert.True(game.Hub.PlayUIManager.QuickSlotUIContainer.QuickSlotBtn[0].bQuickSlotAuto);
        TutorialRoad.WholeTutorial(game, early: false);
    }
}

/// <summary>What the tutorial's walks check at their ends.</summary>
internal static class TutorialRoad
{
    /// <summary>A hero put in the yard plays the first half, as far as the enchanting lesson.</summary>
    public static void EarlyHalf(PCJob job, PCSex sex, int width, int height)
    {
        using var game = Game.EnterTutorial(job, (int)sex).Resize(width, height);
        TutorialWalk.EarlyLessons(game);
        ExpectPastTheEnchantingLesson(game);
    }

    /// <summary>A hero made on the creation screen plays every lesson into the story.</summary>
    public static void Whole(PCJob job, PCSex sex, int width, int height)
    {
        using var game = Game.CreateForTutorial(job, (int)sex, width: width, height: height);
        WholeTutorial(game);
    }

    private const int Pinebrook = 2;
    private const int EnchantingLesson = 48;

    public static void ExpectPastTheEnchantingLesson(Game game)
    {
        var next = game.FromServer(player => player.World.Quests.Find(EnchantingLesson)!.iQuest_NextIndex);
        Assert.Equal((next, Pinebrook), (game.Hub.mainQuest.iQuestIndex, game.Hub.MyMapIndex));
        game.Shot(TutorialWalk.ShotOf(game, "early-onward"));
    }

    public static void WholeTutorial(Game game, bool early = true)
    {
        if (early)
            TutorialWalk.EarlyLessons(game);
        ExpectWhatTheLaterLessonsBeginFrom(game);
        TutorialWalk.LateLessons(game);
        Assert.Equal((QuestSteps.TutorialOver, true), (game.Hub.mainQuest.iQuestIndex, game.Hub.mainQuest.bProgress));
        Assert.Equal(TutorialWalk.Pinebrook, game.Hub.MyMapIndex);
        game.Expect("A Stranger in Pinebrook").Shot(TutorialWalk.ShotOf(game, "whole-story"));
    }

    /// <summary>The later lessons' own journeys begin from a hero set up by hand; it must be what the first lessons leave.</summary>
    private static void ExpectWhatTheLaterLessonsBeginFrom(Game game)
    {
        var (left, made) = game.FromServer(player =>
        {
            var made = player.World.CreateHero(
                player.World.AccountOf("Twin"),
                "Twin",
                player.Hero.Job,
                player.Hero.Sex
            );
            TutorialWalk.AfterEarlyLessons(made);
            return (Summary(player.Hero), Summary(made));
        });
        Assert.Equal(made, left);
    }

    private static string Summary(Hero hero)
    {
        var blade = TutorialWalk.PracticeWeapons[hero.Job - PCJob.SwordsMan];
        var blades = hero
            .Bag.Where(item => item.Index == blade)
            .Select(item => $"+{item.Enchant}{(hero.WornItems().Contains(item) ? " worn" : "")}");
        var taken = hero.Quests.ContainsKey(hero.MainQuest) ? "taken" : "offered";
        return $"level {hero.Level}, quest {hero.MainQuest} {taken}, map {hero.Map}, blades {string.Join(" ", blades)}, "
            + $"axes {hero.CountOf(TutorialWalk.StoneAxe)}, riding {hero.IsRiding}";
    }
}
