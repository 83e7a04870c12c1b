namespace Sorvan.Journeys;

/// <summary>Enter answers yes and Escape goes back on the screens before the world, as they do in play.</summary>
public sealed class KeysBeforePlayJourneys : LoginJourney
{
    [Fact]
    public void Enter_takes_the_download_and_agrees_to_the_terms()
    {
        using var game = new Game().StartSandbox().Start();
        game.Tap("UI.OPENING.SKIP").Expect("UI.DOWNLOAD.TITLE").Key(Key.Enter);
        game.WaitForLoginScene().Expect("Terms of Service");

        // Not until both consents are ticked.
        game.Tap("I accept the terms (required)").Key(Key.Enter).Frames(2).Expect("Terms of Service");
        game.Tap("I accept the terms (required)").Key(Key.Enter);
        game.Expect("Sign in with a local account").ExpectNo("Terms of Service");
    }

    [Fact]
    public void Escape_on_the_download_quits_as_its_button_does()
    {
        using var game = new Game().StartSandbox().Start();
        game.Tap("UI.OPENING.SKIP").Expect("UI.DOWNLOAD.TITLE").Key(Key.Escape).Frames(2);
        Assert.True(game.Stage.QuitRequested);
    }

    [Fact]
    public void Escape_on_the_terms_asks_whether_to_leave()
    {
        using var game = Game.Launch();
        game.Expect("Terms of Service")
            .Key(Key.Escape)
            .Expect("UI.ESCAPE_CONTROLLER.CONFIRM.EXIT")
            .Shot("launch/terms-leave");
        game.Key(Key.Escape).Frames(2).ExpectNo("UI.ESCAPE_CONTROLLER.CONFIRM.EXIT").Expect("Terms of Service");
        Assert.False(game.Stage.QuitRequested);
    }

    /// <summary>
    /// A second hero on a server is asked whether to skip the tutorial. Escape used to take the creation screen away
    /// beneath the question, whose Confirm then made the hero from the list of heroes.
    /// </summary>
    [Fact]
    public void The_question_of_a_second_hero_hears_Escape_and_Enter()
    {
        using var game = AtServers().OpenCharacters().Tap(Target.Nth("New character", 0)).Expect("A New Hero");
        game.NameHero("Mirae").Expect("Skip the tutorial").Shot("launch/skip-question");

        game.Key(Key.Escape).Frames(2).ExpectNo("Skip the tutorial").Expect("A New Hero");
        Assert.Empty(game.Sandbox.Run(world => world.Playing.ToList()));

        game.NameHero("Mirae").Expect("Skip the tutorial").Key(Key.Enter);
        game.WaitUntil(() => game.Sandbox.Run(world => world.Playing.Any()), what: "the hero to enter the world");
        Assert.Equal("Mirae", game.Sandbox.Run(world => world.Playing.Single().Hero.Name));
    }
}
