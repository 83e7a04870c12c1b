/*
 * Opens four kinds of casket with prearranged draws and checks that each result lands in the
 * collection for its kind. FatesOfDrawing is called before a casket is opened, so the result is
 * known beforehand. The first test takes one kind at a time and compares the counts again after a
 * relog. The second opens three kinds in a row and looks for the results in the windows that use
 * them.
 */
namespace Sorvan.Journeys;

/// <summary>Caskets of a divine beast, a form, a jewel and a mount power, opened from the bag as any random box is.</summary>
public sealed class CasketJourneys
{
    private const int BeastCasket = 6501;
    private const int FormCasket = 6502;
    private const int JewelCasket = 6503;
    private const int PowerCasket = 6504;
    private const string RevealQuestion = "Skip the reveal when opening this box?";

    /// <summary>How many of a result the client holds, in the hold that its kind of casket fills.</summary>
    private static int Held(Game game, int casket, int result)
    {
        var hub = game.Hub;
        // A result that the client does not hold counts as 0. The last arm serves PowerCasket and
        // would also take any other id, so a new kind of casket needs an arm of its own.
        return casket switch
        {
            BeastCasket => hub.dicSinSu_HoldData.GetValueOrDefault(result)?.iSinSu_Cnt ?? 0,
            FormCasket => hub.dicDoongap_HoldData.GetValueOrDefault(result)?.iDoongap_Cnt ?? 0,
            JewelCasket => hub.Dic_JewelInven.GetValueOrDefault(result)?.iQtx ?? 0,
            _ => hub.Dic_PowerInven.GetValueOrDefault(result)?.iQtx ?? 0,
        };
    }

    /// <summary>
    /// Each row gives the casket, the draw to arrange, the id of the result it must lead to, and
    /// the line that announces it.
    /// </summary>
    [Theory]
    [InlineData(BeastCasket, 63, 3, "You gained a divine beast: Jade Turtle.")]
    [InlineData(FormCasket, 73, 3, "You have gained the form Goblin.")]
    [InlineData(JewelCasket, 84, 4, "You received Cut Jade.")]
    [InlineData(PowerCasket, 94, 2, "You received Great Stamina.")]
    public void A_casket_from_the_bag_puts_its_result_in_its_own_hold_and_says_so(
        int casket,
        int fate,
        int result,
        string line
    )
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30).Holding(casket, 2));
        game.FatesOfDrawing(fate);

        game.OpenBag().TapItem(casket).Tap("What's inside?").Expect("10.00000%").Shot($"items/casket-{casket}");
        // With two caskets held, the second tap asks for a count, and the count starts at 1.
        game.Key(Key.Escape).TapItem(casket).Tap("Use", beside: "Use items").Expect(RevealQuestion).Tap("Watch");
        game.Frames(4).Expect(line);

        // Even after "Watch" no reveal is up for these caskets: the line is the whole
        // announcement.
        Assert.False(game.Reveal.IsShown);
        Assert.Equal((1, 1), (game.CountOf(casket), Held(game, casket, result)));
        game.Relog();
        // The same counts after the relog show that the server holds the result too, and not only
        // the client.
        Assert.Equal((1, 1), (game.CountOf(casket), Held(game, casket, result)));
    }

    [Fact]
    public void The_new_beast_and_form_are_in_their_windows_and_the_jewel_is_ready_to_combine()
    {
        // Two of each casket that is opened keep the count dialog in play, which the loop below
        // relies on for its "Use" button.
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(30).Holding(BeastCasket, 2).Holding(FormCasket, 2).Holding(JewelCasket, 2).Holding(PowerCasket)
        );
        // One draw for each casket, in the order in which the loop opens them.
        game.FatesOfDrawing(63, 73, 84);
        game.OpenBag().Shot("items/caskets");
        foreach (var casket in new[] { BeastCasket, FormCasket, JewelCasket })
        {
            game.TapItem(casket).TapItem(casket).Tap("Use", beside: "Use items");
            // The question comes up until "Don't ask again" is ticked, so later rounds may go
            // without it.
            if (game.Sees(RevealQuestion))
                game.Tap("Don't ask again").Tap("Watch");
            game.Frames(4);
        }
        game.Key(Key.Escape).Frames(2);

        game.OpenDivineBeasts().Expect("Jade Turtle").Shot("items/casket-beast");
        game.Key(Key.Escape).Frames(2);
        (game.CanTap("UI.MENU.TRANSFORMATIONS") ? game : game.Tap("Menu").Wait(0.3f)).Tap("UI.MENU.TRANSFORMATIONS");
        game.Frames(2).Expect("Goblin").Shot("items/casket-form");
        game.Key(Key.Escape).Frames(2);
        // The combine window is opened directly, without a way through the menus: what matters
        // here is that the new jewel is offered in it.
        game.Hub.PlayUIManager.MetallurgyCombineCon.Open();
        game.Frames(2).Expect("Combine Jewels", "Cut Jade").Shot("items/casket-jewel");
    }
}
