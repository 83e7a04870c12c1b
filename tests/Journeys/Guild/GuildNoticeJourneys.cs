namespace Sorvan.Journeys;

public sealed class GuildNoticeJourneys
{
    private const string Renamed = "The guild has a new name.";

    /// <summary>
    /// The ticker that a new name brings waits unseen while the guild's whole-screen window covers its place, its tab row
    /// among it, and shows for its whole time once the window has closed.
    /// </summary>
    [Fact]
    public void The_tickers_notice_waits_behind_the_guild_window_and_then_shows_for_its_whole_time()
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
        game.Wait(6);
        Assert.True(ticker.IsShown, "The ticker's notice ran out unseen behind the window.");
        Assert.False(game.Sees(Renamed), "The ticker lies over the guild window.");
        game.Shot("guild/ticker-behind-the-window");

        game.Key(Key.Escape).Wait(0.5f).Key(Key.Escape).Wait(0.5f).Key(Key.Escape).Expect(Renamed).Wait(4);
        Assert.True(game.Sees(Renamed), "The ticker left before its time was up.");
        game.Shot("guild/ticker-after-the-window").Wait(1).ExpectNo(Renamed);
    }
}
