namespace Sorvan.Journeys;

/// <summary>A hero in the first lessons who asked to skip them takes the offer and goes on as one who has played them.</summary>
public sealed class SkipJourneys
{
    private const int TrainingGround = 1;
    private const int Pinebrook = 2;
    private const int FirstQuestAfterLessons = 389;
    private const int PracticeSword = 7;
    private const int HorseToken = 3501;

    [Fact]
    public void A_hero_at_the_first_lesson_skips_to_pinebrook_and_is_still_there_after_a_relog()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.OnQuest(1).At(TrainingGround);
            hero.SkipsTutorial = true;
        });
        game.WaitForArrival().Expect("Skip the tutorial and go straight to the village?").Shot("tutorial/skip-offer");
        Assert.Equal(TrainingGround, game.Hub.MyMapIndex);

        game.Tap("Skip").WaitForArrival().Wait(1);
        Assert.Equal((Pinebrook, FirstQuestAfterLessons), (game.Hub.MyMapIndex, game.Hub.mainQuest.iQuestIndex));
        Assert.Single(game.Sandbox.Received<CP_TUTORIAL_QUEST_PASS>());
        Assert.False(game.Hub.PlayUIManager._TutorialSkipUI.IsOpen);

        // The instructor's welcome, open under the offer, goes with the lessons and offers their first quest no more.
        game.Wait(2);
        Assert.False(game.Hub.PlayUIManager.NpcTalkUIContainer.IsOpen);
        Assert.Equal(enum_TutorialProcess.None, game.Hub.PlayUIManager.TutorialUIContainer.enum_Process);
        Assert.False(game.Hub.PlayUIManager.ConfirmManager2.IsOpen);
        game.Expect("A Stranger in Pinebrook").Shot("tutorial/skip-pinebrook");

        game.Tap("Bag").Expect("Space : 12 / 120").Shot("tutorial/skip-bag");
        Assert.Equal((1, 1), (game.CountOf(PracticeSword), game.CountOf(HorseToken)));
        game.Tap("Bag");

        game.Relog().WaitForArrival().Wait(1);
        Assert.Equal(
            (Pinebrook, FirstQuestAfterLessons, 1),
            (game.Hub.MyMapIndex, game.Hub.mainQuest.iQuestIndex, game.CountOf(PracticeSword))
        );
        Assert.False(game.Hub.PlayUIManager._TutorialSkipUI.IsOpen);
        game.Expect("A Stranger in Pinebrook").Shot("tutorial/skip-relog");
    }

    /// <summary>
    /// The way a player skips: a second hero on a server, made in a world that starts heroes at the yard, is asked at its
    /// making, and the yes is offered again at the yard, where the hero arrives.
    /// </summary>
    [Fact]
    public void A_second_hero_who_asks_to_skip_as_it_is_made_is_offered_the_skip_at_the_yard()
    {
        using var game = new Game().StartSandbox(options => options with { StartsInTutorial = true });
        game.Sandbox.Run(world => world.CreateHero(world.AccountOf("player"), "Mira", PCJob.Archer).AtTutorialStart());
        game.LaunchToTitle().SignIn().Tap("UI.SELECT_SERVER.MESSAGE.TOUCH").Expect("Choose Your Hero");
        game.Tap(Target.Nth("New character", 0))
            .NameHero("Jin")
            .Expect("You already have a hero on this server.")
            .Tap("UI.CONFIRM_TUTORIAL.SKIP")
            .Tap("Confirm");

        game.WaitForArrival().Expect("Skip the tutorial and go straight to the village?");
        Assert.Equal((TrainingGround, 1), (game.Hub.MyMapIndex, game.Hub.mainQuest.iQuestIndex));
        game.Tap("Skip").WaitForArrival().Wait(1);
        Assert.Equal((Pinebrook, FirstQuestAfterLessons), (game.Hub.MyMapIndex, game.Hub.mainQuest.iQuestIndex));
    }

    [Fact]
    public void A_lesson_that_shows_over_the_offer_goes_away_with_the_skip()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.OnQuest(1).At(TrainingGround);
            hero.SkipsTutorial = true;
        });
        game.WaitForArrival().Expect("Skip the tutorial and go straight to the village?");
        var (hud, tutorial) = (game.Hub.PlayUIManager.MainUIContainer, game.Hub.PlayUIManager.TutorialUIContainer);
        var bag = hud.Button_Inven;
        var home = bag.Parent;

        // The first lessons begin a second after the entry, while the offer is open.
        tutorial.Begin(enum_TutorialProcess.ArmorEquip1, bag);
        game.Wait(2).Expect("Open your bag.").Shot("tutorial/skip-over-lesson");
        Assert.NotEqual(home, bag.Parent);

        game.Tap("Skip").WaitForArrival().Wait(1);
        Assert.Equal(
            (Pinebrook, home, false, enum_TutorialProcess.None),
            (game.Hub.MyMapIndex, bag.Parent, tutorial.IsShown, tutorial.enum_Process)
        );
        game.Tap(bag).Expect("Space : 12 / 120");
    }
}
