namespace Sorvan.Journeys;

/// <summary>What of a plate the interface hides is gone for the pointer too.</summary>
public sealed class HiddenPlatePartJourneys
{
    /// <summary>
    /// A townsperson's button whose middle lies under the quest tracker is not shown, and the edge of it that reaches
    /// past the tracker into the field, where nothing is seen, takes no tap: the tap is the field's.
    /// </summary>
    [Fact]
    public void A_townspersons_button_hidden_under_the_quest_tracker_takes_no_tap_where_it_reaches_past_it()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30)).Resize(1280, 720);
        var ui = game.Hub.PlayUIManager;
        var plate = game
            .Hub.liveFieldDic.Values.OfType<NPC>()
            .Select(npc => npc.NPCHudCanvas)
            .First(plate => plate.Button_Icon.Node.IsShown);
        var icon = plate.Button_Icon.Node;
        var tracker = ui
            .LeftTabUIContainer.Node.AllBelow<Image>()
            .First(image => image.Node.Name == "Backdrop" && image.Node.IsShown)
            .Node.WorldBounds;

        // A quarter of the button past the tracker's right edge, level with the tracker's middle.
        var width = icon.WorldBounds.Width;
        Follow(game, plate, icon, new Vector2(tracker.Max.X - width / 4, tracker.Center.Y));
        Assert.False(game.Screen.IsVisible(icon));
        var past = new Vector2(tracker.Max.X + width / 8, tracker.Center.Y) * Canvas.ScaleOf(game.Stage);
        Assert.True(game.Screen.BoundsOf(icon).Contains(past));
        Assert.NotEqual(icon, Canvas.HitTest(game.Stage, past)?.Node);

        game.TapAt(past).Wait(2);
        Assert.Null(ui.IfOpen<NpcTalkUIContainer>());
    }

    /// <summary>
    /// Sets the plate on an anchor of its own and moves the anchor by as far, on the screen, as the middle of the part must
    /// go to stand at a point of the canvas.
    /// </summary>
    private static void Follow(Game game, NamePlate plate, Node part, Vector2 point)
    {
        var anchor = new Node("Anchor", game.Hub.myPC.Node.Parent);
        anchor.WorldPosition = plate.TargetTr!.WorldPosition;
        plate.SetTargetTr(anchor);
        game.Frames(2);

        var camera = game.Hub.basicCameraFollow!._Camera;
        var by = (point - part.WorldBounds.Center) * Canvas.ScaleOf(game.Stage);
        anchor.WorldPosition = camera.ScreenToWorld(camera.WorldToScreen(anchor.WorldPosition) + by);
        game.Frames(2);
    }
}
