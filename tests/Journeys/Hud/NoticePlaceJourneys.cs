namespace Sorvan.Journeys;

/// <summary>What it costs a notice to find its place clear of the windows, which it does in every frame it shows.</summary>
[Collection(AllocationCounts.Name)]
public sealed class NoticePlaceJourneys
{
    [Fact]
    public void A_toast_over_a_whole_screen_window_finds_its_place_in_its_title_bar_without_allocating()
    {
        const string Refusal = "You do not have enough coins.";
        using var game = Game.EnterWorld(hero => hero.AtLevel(30)).Resize(1280, 720);
        var alarms = game.Hub.PlayUIManager.SimpleAlarmManager;
        game.OpenQuests().Wait(0.5f);
        alarms.SetAlarm(Refusal, false, 0);
        game.Expect(Refusal).Wait(0.3f);

        var place = alarms.Node.AllBelow<StandsClear>().Single();
        Assert.NotNull(place.Room);
        place.Refresh();
        var before = GC.GetAllocatedBytesForCurrentThread();
        place.Refresh();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotNull(place.Room);
    }
}
