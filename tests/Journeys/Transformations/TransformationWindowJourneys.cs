namespace Sorvan.Journeys;

/// <summary>The transformation window: its tabs, and the three that an event world closes.</summary>
public sealed class TransformationWindowJourneys
{
    [Fact]
    public void On_an_event_world_combining_redraws_and_meditation_refuse_and_the_list_stays()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        game.Tap("Menu").Tap("UI.MENU.TRANSFORMATIONS").Frames(2);
        var window = game.Hub.PlayUIManager.DoongapUIContainer!;
        game.Expect("Transformations", "Forms", "Meditation").Shot("forms/window");
        Assert.Equal((DoongapMainTab.Doongap, (int)enum_RankTab.All), (window._CurMainTab, window._CurDoongapClass));

        game.Tap("Collections").Frames(1);
        Assert.Equal(DoongapMainTab.Collection, window._CurMainTab);
        Assert.True(window._EventTab.Active);
        game.Tap("Combine").Frames(1);
        Assert.False(window._EventTab.Active);

        var village = game.Hub.CurrentMap!;
        game.Hub.mapManage.mapInfoDic[village.Index] = new()
        {
            Index = village.Index,
            MapType = enum_MapType.EventWorld,
            WorldMapName = village.WorldMapName,
            MapShape = village.MapShape,
            UIWarpListInfo = village.UIWarpListInfo,
            InnerMapInfo = village.InnerMapInfo,
        };
        game.Tap("Looks").Frames(1);
        foreach (var tab in new[] { "Combine", "Redraws", "Meditation" })
        {
            game.Tap(tab).Frames(1);
            game.Expect("This cannot be used in an event world.");
            Assert.Equal(DoongapMainTab.LookChange, window._CurMainTab);
        }
        game.Shot("forms/event-world-refusal");
        game.Tap("Collections").Frames(1);
        Assert.Equal(DoongapMainTab.Collection, window._CurMainTab);
    }
}
