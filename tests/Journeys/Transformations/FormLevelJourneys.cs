/*
 * Pushes a level of 99 for the selected form straight to the client, then opens its looks, so that
 * the drawing code meets a level for which no mark exists.
 */
namespace Sorvan.Journeys;

public sealed class FormLevelJourneys
{
    [Fact]
    public void A_form_evolved_past_the_levels_that_have_a_mark_is_drawn_without_one_and_without_a_complaint()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        game.Tap("Menu").Tap("UI.MENU.TRANSFORMATIONS").Frames(2);
        var window = game.Hub.PlayUIManager.DoongapUIContainer!;
        var chosen = window.DoongapList.GetSelectDoongap();

        game.Sandbox.Push(new SP_DOONGAP_EVOULTION { i32DoongapIndex = chosen, i32DoongapLevel = 99 });
        game.Frames(3);
        game.Tap("Looks").Frames(2).Shot("forms/look-past-the-marks");
    }
}
