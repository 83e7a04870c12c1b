/*
 * Follows a new player from the terms through sign-in, server choice and hero creation into the
 * world, in one run on a fresh profile. The screens are driven by taps, and the outcome is read
 * from the sandbox's world, while the music is checked at the title and at creation.
 */
namespace Sorvan.Journeys;

public sealed class FirstVisitJourneys
{
    [Fact]
    public void A_newcomer_goes_from_the_title_to_a_hero_of_their_own()
    {
        using var game = Game.Launch();
        game.Expect("Terms of Service").Shot("launch/terms");
        Assert.Equal(SceneProcess.TitleMusic, Music(game));
        game.Tap("I accept the terms (required)");
        // Two consents bear the same caption, and one alone does not enable the button.
        Assert.False(game.CanTap("Agree and Continue"));
        game.Tap("I accept the terms (required)").Tap("Agree and Continue");

        game.Expect("Sign in with a local account").Wait(0.5f).Shot("launch/sign-in");
        game.Tap("Sign in with a local account")
            .Type("Account name", "Mira")
            .Shot("launch/local-account")
            .Tap("Sign In");
        game.Expect("Choose a Server").Tap("Reedwind").Shot("launch/server-list").Tap("Connect");

        game.Expect("A New Hero").Tap("Taoist").Tap("Female").Wait(0.6f).Shot("launch/create");
        game.Wait(2);
        Assert.Equal("BGM_Deep Forest", Music(game));
        game.NameHero("Mira");
        game.WaitUntil(() => game.Sandbox.Run(world => world.Playing.Any()));

        var hero = game.Sandbox.Run(world => world.Playing.Single().Hero);
        // The button reads Taoist, but the job behind it is PCJob.Magician.
        Assert.Equal(("Mira", PCJob.Magician, 1), (hero.Name, hero.Job, hero.Sex));
        Assert.Equal("Reedwind", game.Sandbox.Run(world => world.Servers.Single(it => it.Number == hero.Server).Name));
    }

    /// <summary>
    /// Null unless something is playing, so a stopped track does not pass for the current music.
    /// </summary>
    private static string? Music(Game game) =>
        game.Hub.SoundManager.BGM_AudioSource is { IsPlaying: true } music ? music.Clip?.Name : null;
}
