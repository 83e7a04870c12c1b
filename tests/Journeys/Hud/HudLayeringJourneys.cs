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

    [Fact]
    public void The_worlds_names_keep_under_the_open_menu_and_the_buttons_of_the_play_screen()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30)).Resize(1280, 720);
        var ui = game.Hub.PlayUIManager;
        game.Tap(ui.MainUIContainer.Button_Menu).Wait(1);

        var menu = game.Screen.BoundsOf(ui.MainUIContainer.TopRightUI_InnerMain);
        var names = game.Screen.All<NamePlate>().Where(plate => plate.Text_Name.Text.Length > 0).ToList();
        var underMenu = names.Where(plate => menu.Contains(game.Screen.BoundsOf(plate.Text_Name.Node).Center)).ToList();
        Assert.NotEmpty(underMenu);
        Assert.All(underMenu, plate => Assert.False(game.Screen.IsVisible(plate.Text_Name.Node), plate.Text_Name.Text));
        Assert.Contains(names, plate => game.Screen.IsVisible(plate.Text_Name.Node));

        // Nor does a name stand among the buttons along the top, menu or not.
        var buttons = ui
            .MainUIContainer.TopRightUI_Main.Children.Where(button => button.IsShown)
            .Select(button => game.Screen.BoundsOf(button))
            .ToList();
        Assert.DoesNotContain(
            game.Screen.All<NamePlate>(),
            plate =>
                game.Screen.IsVisible(plate.Text_Name.Node)
                && buttons.Any(button => button.Contains(game.Screen.BoundsOf(plate.Text_Name.Node).Center))
        );
        game.Shot("hud/menu-over-names");
    }

    [Fact]
    public void A_side_panel_opened_from_the_menu_puts_the_menu_away()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        var main = game.Hub.PlayUIManager.MainUIContainer;
        game.Tap(main.Button_Menu).Wait(0.5f).Tap("UI.MENU.FRIENDS").Wait(0.5f);

        Assert.NotNull(game.Hub.PlayUIManager.IfOpen<FriendUIContainer>());
        Assert.False(main.TopRightUI_InnerMain.Active);
        game.Expect("SYSTEM.MENU").Shot("social/friends-from-the-menu");
    }

    [Fact]
    public void A_toast_stands_clear_of_the_words_of_a_dialog_a_side_panel_and_a_whole_screen_window()
    {
        const string Refusal = "You do not have enough coins.";
        using var game = Game.EnterWorld(hero => hero.AtLevel(30)).Resize(1280, 720);
        var alarms = game.Hub.PlayUIManager.SimpleAlarmManager;

        Shortcuts.Tell(
            string.Join("\n", Enumerable.Repeat("The ferry waits at the lower pier until the tide turns.", 8))
        );
        game.Wait(0.5f);
        alarms.SetAlarm(Refusal, false, 0);
        AssertCoversNoWords(game.Expect(Refusal).Wait(0.3f), Refusal);
        game.Shot("dialogs/toast-over-a-tall-notice").Tap("UI.CONFIRM.CHECK");

        const string Full = "The bag is full. Sell or store something, then try once more.";
        game.OpenBag().Wait(0.5f);
        alarms.SetAlarm(Full, false, 0);
        AssertCoversNoWords(game.Expect(Full).Wait(0.3f), Full);
        game.Shot("dialogs/toast-beside-a-side-panel").Tap("Close");

        game.OpenQuests().Wait(0.5f);
        alarms.SetAlarm(Refusal, false, 0);
        AssertCoversNoWords(game.Expect(Refusal).Wait(0.3f), Refusal);
        game.Shot("dialogs/toast-over-a-whole-screen-window");
    }

    [Fact]
    public void The_level_up_banner_stands_clear_of_a_talk()
    {
        const string Brought = "UI.CELEBRATION_RESULT.STAT";
        using var game = Game.EnterWorld(hero => hero.AtLevel(30)).Resize(1280, 720);
        game.TalkTo(Npcs.Shaman).Expect("Shaman Wol", "Next");
        game.Hub.PlayUIManager.CelebrationResult.Open(21);
        AssertCoversNoWords(game.Expect(Brought).Wait(0.3f), Brought);
        game.Shot("hud/level-up-over-a-talk");
    }

    /// <summary>No word of a window, and no frame of a dialog or a talk, lies under the notice that shows a text.</summary>
    private static void AssertCoversNoWords(Game game, string noticeText)
    {
        var wording = Screen.Wording(noticeText);
        var notice = game
            .Screen.Labels.Single(label =>
                label.PlainText == wording
                && (label.Node.FindAbove<SimpleAlarmManager>() ?? (View?)label.Node.FindAbove<CelebrationResult>())
                    is not null
            )
            .Node.Parent!;
        var box = game.Screen.BoundsOf(notice);
        var covered = game
            .Screen.Labels.Where(label =>
                !label.Node.IsWithin(notice)
                && label.Node.FindAbove<Canvas>() is { Order: > (int)UILayer.Hud and < (int)UILayer.Cover }
                && WordsOf(game, label).Overlaps(box)
            )
            .Select(label => label.PlainText);
        Assert.Empty(covered);

        var framed = game
            .Screen.All<Image>()
            .Where(frame =>
                frame.Sprite?.Name == "Panel"
                && game.Screen.IsVisible(frame.Node)
                && game.Screen.BoundsOf(frame.Node).Overlaps(box)
            );
        Assert.Empty(framed.Select(frame => frame.Node.ToString()));
    }

    /// <summary>Where a label's words stand, in screen pixels, rather than its whole box.</summary>
    private static Rect WordsOf(Game game, Label label)
    {
        var box = game.Screen.Unclipped(label.Node);
        var words = Vector2.Min(label.Arranged.Size * Canvas.ScaleOf(game.Stage), box.Size);
        return new Rect(box.Min + (box.Size - words) * label.Align.Anchor, words);
    }
}
