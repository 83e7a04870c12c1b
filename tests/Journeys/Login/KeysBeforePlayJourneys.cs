namespace Sorvan.Journeys;

/// <summary>Enter answers yes and Escape goes back on the screens before the world, as they do in play.</summary>
public sealed class KeysBeforePlayJourneys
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
}
