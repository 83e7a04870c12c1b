namespace Sorvan.Journeys;

/// <summary>
/// The sheets that a window says its first frame draws are held ahead by what leads to it, and let go if no frame
/// draws them: a window that named a sheet it does not show would have it decoded for nothing.
/// </summary>
public sealed class OpeningSheetsJourneys
{
    [Fact]
    public void Each_window_that_names_its_first_sheets_shows_every_one_of_them_as_it_opens()
    {
        using var game = Game.EnterWorld(hero => hero.AsReborn());
        var windows = game.Hub.PlayUIManager;
        List<(string Opener, Func<IEnumerable<Texture?>> Sheets, Action Open)> openers =
        [
            .. Enum.GetValues<MenuIcon>()
                .Select(MenuEntry.Of)
                .OfType<MenuEntry>()
                .Where(entry => entry.FirstSheets is not null)
                .Select(entry =>
                    (
                        entry.CaptionKey,
                        entry.FirstSheets!,
                        (Action)(() => game.Tap("Menu").Wait(0.3f).Tap(entry.CaptionKey))
                    )
                ),
            ("Map", WorldMpaUIContainer.FirstSheets, () => game.Tap("Map")),
        ];
        Assert.True(openers.Count > 1);

        foreach (var (opener, sheets, open) in openers)
        {
            var named = sheets().OfType<Texture>().Distinct().ToList();
            Assert.True(named.Count > 0, $"{opener} names no sheet");
            open();
            game.Wait(1.5f);
            var window = windows.EscapeController.GetOpenUIObj() ?? throw game.Failure($"{opener} opened nothing");
            var shown = PicturesToShow.SheetsUnder(window).ToHashSet();
            var unshown = named.Where(sheet => !shown.Contains(sheet)).Select(sheet => sheet.Name).ToList();
            Assert.True(unshown.Count == 0, $"{opener} does not show {string.Join(", ", unshown)}");
            for (var presses = 0; windows.EscapeController.GetOpenUIObj() is not null && presses < 4; presses++)
                game.Key(Key.Escape).Wait(0.5f);
        }
    }
}
