namespace Sorvan.Journeys;

/// <summary>What of the play screen keeps out of the way of the windows that open over it.</summary>
public sealed class HudLayeringJourneys
{
    private const string PkArea = "UI.MAIN.PK_AREA";

    [Fact]
    public void A_tip_shows_on_a_rest_but_not_over_the_window_that_its_click_opened()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(10));
        game.Hover("Character").Wait(1);
        Assert.True(game.Sees("UI.MAIN.CHARACTER"));

        game.OpenEquipment().Expect("Character").Wait(1);
        Assert.False(game.Sees("UI.MAIN.CHARACTER"));
        game.Shot("hud/window-under-the-pointer");
    }

    [Fact]
    public void The_play_screens_banners_wait_behind_a_window_over_them()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(10));
        var banner = game.Hub.PlayUIManager.MainUIContainer.Text_PKMap;
        banner.Active = true;
        game.Expect(PkArea);

        Shortcuts.Tell("The ferry has left.");
        game.Expect("The ferry has left.").ExpectNo(PkArea);
        game.Tap("UI.CONFIRM.CHECK").Expect(PkArea);

        // A window at the side leaves it be.
        game.OpenEquipment().Wait(1).Expect(PkArea);
        Assert.True(banner.Active);
    }
}
