/*
 * Opens the windows of the main menu and the HUD one after another in an entered world. Entries
 * and HudButtons drive the loops: each name is tapped, the result is judged, and Escape is pressed
 * until nothing is left open, so that the next round starts from a free screen.
 * EscapeController.GetOpenUIObj is the common probe and gives null when no window is open. The
 * last test looks instead at single windows: the level gate, how one replaces another, and how
 * long a closed one is kept.
 */
namespace Sorvan.Journeys;

public sealed class MenuJourneys
{
    /// <summary>Every entry of the main menu but the two that leave the game's own screens.</summary>
    private static readonly string[] Entries =
    [
        "Beasts",
        "Stars",
        "Forms",
        "Stones",
        "Elements",
        "Soul Fire",
        "Relics",
        "Upgrade",
        "Crafting",
        "Alchemy",
        "Jewels",
        "Meridians",
        "Resolve",
        "Dungeons",
        "Boss Raid",
        "Castle",
        "Collection",
        "Bestiary",
        "Pass",
        "Events",
        "Attendance",
        "Guild",
        "Friends",
        "Mail",
        "Exchange",
        "Rankings",
        "Revenge",
        "Schedule",
        "Settings",
    ];

    [Fact]
    public void Every_entry_of_the_menu_opens_refuses_or_says_it_is_not_ready_and_leaves_the_screen_free()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        var windows = game.Hub.PlayUIManager;
        List<string> toasts = [];
        windows.SimpleAlarmManager.Alarmed += toasts.Add;

        foreach (var entry in Entries)
        {
            // Without this, a toast from the entry before would let one that does nothing pass.
            toasts.Clear();
            game.Tap("Menu").Wait(0.3f).Tap(entry).Wait(3.5f);
            var opened = windows.EscapeController.GetOpenUIObj() is not null;
            // The lock is checked before anything is closed, since a screen left locked is a
            // failure even if a window opened.
            Assert.True(game.Hub.playerControl.uinetworkLock == UILock.None, $"{entry} left the screen locked");
            Assert.True(opened || toasts.Count > 0, $"{entry} did nothing");
            // Windows can lie on top of one another, so up to four presses are allowed; a window
            // still open after them fails the test.
            for (var presses = 0; windows.EscapeController.GetOpenUIObj() is { } open; presses++)
            {
                Assert.True(presses < 4, $"{entry} left {open.Name} open");
                game.Key(Key.Escape).Wait(0.5f);
            }
        }
    }

    /// <summary>The HUD's own buttons that open a window.</summary>
    private static readonly string[] HudButtons = ["Bag", "Character", "Quests", "Map", "QuickSettings"];

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Reborn_reads_every_window_of_the_menu_and_the_hud_on_a_big_and_a_square_screen(int width, int height)
    {
        using var game = Game.EnterWorld(hero => hero.AsReborn()).Resize(width, height);
        var windows = game.Hub.PlayUIManager;
        foreach (
            var (entry, fromMenu) in Entries.Select(entry => (entry, true)).Concat(HudButtons.Select(b => (b, false)))
        )
        {
            // Menu entries need the menu open first, while HUD buttons are tapped directly.
            if (fromMenu)
                game.Tap("Menu").Wait(0.3f);
            game.Tap(entry).Wait(1.5f);
            // Stricter than the test above: a toast is not enough here, a window has to open.
            Assert.True(
                windows.EscapeController.GetOpenUIObj() is not null,
                $"{entry} opened nothing at {width} × {height}"
            );
            // "Soul Fire" at 1920 by 1080 is stored as tour/1920x1080-soul-fire.
            game.Shot($"tour/{width}x{height}-{entry.ToLowerInvariant().Replace(' ', '-')}");
            for (var presses = 0; windows.EscapeController.GetOpenUIObj() is { } open; presses++)
            {
                Assert.True(presses < 4, $"{entry} left {open.Name} open");
                game.Key(Key.Escape).Wait(0.5f);
            }
        }
    }

    [Fact]
    public void A_fall_with_any_window_of_the_menu_open_leaves_the_death_screen_free_to_answer()
    {
        using var game = Game.EnterWorld(hero => hero.AsReborn().At(Maps.Fields)).Resize(1920, 1080);
        var windows = game.Hub.PlayUIManager;
        foreach (var entry in Entries.Concat(HudButtons))
        {
            if (!HudButtons.Contains(entry))
                game.Tap("Menu").Wait(0.3f);
            game.Tap(entry).Wait(1.5f);
            // The name is taken before the fall, for the failure message; afterwards the window
            // may be gone.
            var open = windows.EscapeController.GetOpenUIObj()?.Name;
            game.DieTo(game.Spawn(Npcs.Wolf)).Expect("You have fallen");
            // Return to town must be the top thing under the pointer, not a window left standing over it.
            game.Tap("Return to town").Frames(3).WaitForArrival();
            Assert.True(game.Me.currentHP > 0, $"a fall with {open} open did not end in town");
            for (var presses = 0; windows.EscapeController.GetOpenUIObj() is { } left; presses++)
            {
                Assert.True(presses < 3, $"a fall with {entry} open left {left.Name} in town");
                game.Key(Key.Escape).Wait(0.5f);
            }
            // The hero is in town now, and the next round needs the fields again.
            game.Warp(Maps.Fields);
        }
    }

    [Fact]
    public void A_gated_window_says_why_an_allowed_one_clears_the_screen_and_a_closed_one_is_kept_five_minutes()
    {
        // Level 49 is one short of what the Exchange asks for.
        using var game = Game.EnterWorld(hero => hero.AsVeteran().AtLevel(49));
        var windows = game.Hub.PlayUIManager;
        game.Tap("Menu").Wait(0.3f).Tap("Exchange").Expect("Unlocks at level 50.").Key(Key.Escape).Wait(0.5f);

        game.Tap("Bag").Expect("UI.INVEN.TITLE");
        Assert.NotNull(windows.IfOpen<InvenUIContainer>());
        game.Tap("Quests").Wait(0.5f);
        Assert.Null(windows.IfOpen<InvenUIContainer>());
        Assert.NotNull(windows.IfOpen<QuestUIContainer>());

        game.Key(Key.Escape).Wait(0.5f).Tap("Menu").Wait(0.3f).Tap("Settings").Wait(0.5f);
        var settings = windows.IfOpen<SettingUIContainer>();
        Assert.NotNull(settings);
        game.Key(Key.Escape).Wait(1);
        // The property is empty once the window is closed, though the window itself is still kept,
        // as the next opening shows.
        Assert.Null(windows.SettingUIContainer);
        // About 291 seconds have passed since closing, just under the five minutes, so the very
        // same window must come back.
        game.Key(Key.Escape).Wait(290, step: 0.25f).Tap("Menu").Wait(0.3f).Tap("Settings").Wait(0.5f);
        Assert.Same(settings, windows.IfOpen<SettingUIContainer>());

        // This time more than 301 seconds pass, so the kept window is destroyed and the next
        // opening has to build another.
        game.Key(Key.Escape).Wait(0.5f).Key(Key.Escape).Wait(301, step: 0.25f);
        Assert.False(settings.Exists);
        game.Tap("Menu").Wait(0.3f).Tap("Settings").Wait(0.5f);
        Assert.NotSame(settings, windows.IfOpen<SettingUIContainer>());
        Assert.NotNull(windows.IfOpen<SettingUIContainer>());
    }
}
