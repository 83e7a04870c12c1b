/*
 * Sends a message with one tag nested in another between two clients and checks that only harmless
 * remnants arrive, with the forbidden word masked.
 */
namespace Sorvan.Journeys;

public sealed class MarkupJourneys
{
    [Fact]
    public void A_tag_hidden_inside_another_reaches_the_other_player_as_plain_text()
    {
        using var mira = Game.EnterWorld();
        using var joon = mira.Invite("Joon");
        var me = mira.Me.userName;

        mira.Say("<col<b>or=red>Red</color> <size=90>idiot</size>");

        joon.ExpectChat($"[Say] {me} : =red>Red =90>*****");
    }
}
