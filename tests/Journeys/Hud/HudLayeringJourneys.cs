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

    /// <summary>
    /// The menu drops over a banner at the top, such as the next unlock that a hero between levels 10 and 30 keeps: the
    /// pointer meets each of the menu's pictures, the first row's too.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_menu_drops_over_a_banner_at_the_top(int width, int height)
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(10)).Resize(width, height);
        var ui = game.Hub.PlayUIManager;
        ui.ScheduleAndPushCon.SetSchedule("Next Unlock", "The Collection Book opens at level 30.");
        game.Expect("The Collection Book opens at level 30.").Tap(ui.MainUIContainer.Button_Menu).Wait(1);

        var menu = ui.MainUIContainer.TopRightUI_InnerMain;
        float[] fractions = [0.1f, 0.5f, 0.9f];
        var pictures = menu.AllBelow<Image>().Where(image => image.Sprite?.Name.StartsWith("Menu_") == true).ToList();
        Assert.NotEmpty(pictures);
        var covered = pictures
            .Where(picture =>
            {
                var bounds = game.Screen.BoundsOf(picture.Node);
                return fractions
                    .SelectMany(across =>
                        fractions.Select(down => bounds.Min + bounds.Size * new Vector2(across, down))
                    )
                    .Any(point => Canvas.HitTest(game.Stage, point)?.Node.IsWithin(menu) != true);
            })
            .Select(picture => picture.Sprite!.Name);
        Assert.Empty(covered);
        game.Shot($"hud/menu-over-a-banner-{width}x{height}");
    }
}
