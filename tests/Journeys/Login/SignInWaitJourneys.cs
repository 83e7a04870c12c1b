/*
 * Checks both ends of the wait: the connecting text stands while a login is accepted but no
 * servers have come, and is gone once they are listed.
 */
namespace Sorvan.Journeys;

/// <summary>What the title shows between the sign-in and the list of servers.</summary>
public sealed class SignInWaitJourneys : LoginJourney
{
    private const string Connecting = "UI.LOGIN.CONNECTING";

    [Fact]
    public void An_accepted_sign_in_says_it_is_connecting_until_the_servers_are_listed()
    {
        using var game = AtTitle();
        // The bare acceptance replaces the sandbox's usual answer, so no list follows to end the
        // wait.
        game.Sandbox.AnswerNext<CP_Login>(new SP_Login { byResult = (int)LoginResult.Accepted });
        game.SignIn().Wait(3);
        Assert.True(game.Sees(Connecting));
        Assert.False(game.Sees("Change server"));
        game.Shot("launch/signed-in");
    }

    [Fact]
    public void The_list_of_servers_ends_the_wait()
    {
        using var game = AtTitle().SignIn().Expect("Change server");
        Assert.False(game.Sees(Connecting));
    }
}
