/*
 * Checks the sign-in requests and the order of the two requests that follow a map load.
 */
namespace Sorvan.Client.Tests;

public class LoginRequestTests : SenderTest
{
    [Fact]
    public void A_first_sign_in_sends_the_secret_game_token_and_a_later_one_the_character_token()
    {
        Game.Stage.Set(new Profile(Game.ProfileFolder));
        Secrets.Set(NetworkMain.GameTokenKey, "game");

        Network.Login();
        Assert.Equal("game", Took<CP_Login>().token);

        (Hub.CharJWT, Hub.bTutorialSkip) = ("character", true);
        // Once CharJWT is set, Login sends the character token, with the skip flag at 0 even
        // though the wish is set.
        Network.Login();
        Assert.Equivalent(
            new
            {
                token = "character",
                iType = 1,
                i32TutorialSkip = 0,
            },
            Took<CP_CharToken>()
        );
    }

    [Fact]
    public void The_wish_to_skip_the_tutorial_is_sent_once()
    {
        Hub.bTutorialSkip = true;

        Network.CharTokenLogin();
        Network.CharTokenLogin();

        // The first call uses the wish up, so the second sends 0.
        Assert.Equal([1, 0], Outbox.Cast<CP_CharToken>().Select(request => request.i32TutorialSkip));
    }

    [Fact]
    public void The_clock_is_asked_for_before_the_map_is_reported_loaded()
    {
        Network.MapLoadReady();

        // One call sends both, and the clock request must come first.
        Assert.Equal(
            [PROTOCOL.CM_TIMESTAMP_REQUEST, PROTOCOL.CM_MAPLOAD_END],
            Outbox.Select(request => request.Protocol)
        );
    }
}
