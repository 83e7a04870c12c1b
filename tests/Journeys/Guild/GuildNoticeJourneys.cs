namespace Sorvan.Journeys;

public sealed class GuildNoticeJourneys
{
    private const string Renamed = "The guild has a new name.";

    /// <summary>
    /// The ticker that a new name brings is not drawn over the guild's whole-screen window, whose tab row lies under its
    /// place, and shows once the window has closed, keeping its time all the while.
    /// </summary>
    [Fact]
    public void The_tickers_notice_is_not_drawn_over_the_guild_window_and_shows_once_it_closes()
    {
        using var game = Game.EnterWorld(hero =>
            GuildBook.Found(hero.AsVeteran(), "Old Oak", mark: 1, level: 5).Coin = 60_000_000
        );
        var ticker = game.Hub.PlayUIManager.NoticeAlarmManager;

        game.OpenGuild()
            .Tap("UI.MUNPA.MANAGE")
            .Tap("UI.MUNPA.NAME_CHANGE")
            .Type("UI.MUNPA.NAME_CHANGE.HINT", "Tall Oak")
            .Tap("UI.MUNPA.NAME_CHANGE.SEND");
        game.WaitUntil(() => game.Me.munpaInfo.MunpaName == "Tall Oak").OpenGuild().Tap("UI.MUNPA.DIPLOMACY");
        game.Wait(1.5f);
        // The window tells the new name in a toast of its own; the ticker's line is the one under its band.
        var line = ticker.Node.AllBelow<Label>().First(label => label.PlainText == Renamed).Node;
        Assert.True(ticker.IsShown, "The ticker's notice has not come.");
        Assert.False(game.Screen.IsVisible(line), "The ticker lies over the guild window.");
        game.Shot("guild/ticker-behind-the-window");

        game.Key(Key.Escape).Wait(0.5f).Key(Key.Escape).Wait(0.5f).Key(Key.Escape).Frames(2);
        Assert.True(game.Screen.IsVisible(line), "The ticker did not show once the window had closed.");
        game.Shot("guild/ticker-after-the-window");
        // Its time ran on behind the window: it goes five seconds after it came, not five after it was first seen.
        game.Wait(3.5f);
        Assert.False(ticker.IsShown, "The ticker's time stood still behind the window.");
    }
}
