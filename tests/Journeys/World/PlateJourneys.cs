namespace Sorvan.Journeys;

/// <summary>The names and words over the field, against the edges of the screen and the play screen's own parts.</summary>
public sealed class PlateJourneys
{
    private const string Words = "Fresh water from the well, for anyone who asks!";
    private const string Unheard = "Nobody can see me here.";

    [Fact]
    public void A_townsperson_at_the_edge_of_the_screen_speaks_in_a_whole_bubble()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields)).Resize(1280, 720);
        game.ClearField();
        var speaker = game.Spawn(Npcs.Keeper, dx: 5, dy: -9);
        speaker.OnSpeechBubble(Words);
        var bubble = game.Find<SpeechBubble>().Content;
        game.Frames(3);
        var box = game.Screen.Unclipped(bubble);
        Assert.True(box.Max.X <= game.Screen.Bounds.Max.X, $"The bubble reaches {box.Max.X}.");
        game.Shot("world/bubble-at-edge");

        var unseen = game.Spawn(Npcs.Smith, dx: 9, dy: -9);
        unseen.OnSpeechBubble(Unheard);
        Assert.False(game.Frames(3).Sees(Unheard));
    }

    [Fact]
    public void Names_words_and_blows_lie_under_the_play_screen_and_its_windows()
    {
        using var game = Game.EnterWorld();
        var windows = game.Hub.PlayUIManager;
        var order = game.Stage.Surfaces.ToList();
        int Place(UILayer layer) => order.IndexOf(windows.LayerOf(layer).Get<Canvas>());

        Assert.True(order.FindLastIndex(surface => surface is Camera) < Place(UILayer.Plates));
        Assert.True(Place(UILayer.Plates) < Place(UILayer.Hud));
        Assert.True(Place(UILayer.Hud) < Place(UILayer.Windows));
    }
}
