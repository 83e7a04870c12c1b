/*
 * Checks where plates, bubbles and icons end up on the screen, and when they may be seen at all.
 * The tests change one condition, such as a speaker's place, a veil, a warp or an inactive node,
 * run a few frames so that the layout follows, and then measure bounds, opacity or the order of
 * surfaces. Most of them go through the hero's own `PCHudCanvas` or the layers of `PlayUIManager`.
 */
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
        // Measured without clipping, because a box cut off at the screen's edge could not show
        // that the bubble runs over it.
        var box = game.Screen.Unclipped(bubble);
        Assert.True(box.Max.X <= game.Screen.Bounds.Max.X, $"The bubble reaches {box.Max.X}.");
        game.Shot("world/bubble-at-edge");

        // Four cells further out than the first speaker, this one stands out of sight, and its
        // words must not be pulled in to the edge.
        var unseen = game.Spawn(Npcs.Smith, dx: 9, dy: -9);
        unseen.OnSpeechBubble(Unheard);
        Assert.False(game.Frames(3).Sees(Unheard));
    }

    [Fact]
    public void A_plate_veiled_for_filming_stays_veiled_through_a_warp_and_shows_once_the_veil_lifts()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields));
        var plate = game.Me.PCHudCanvas;
        plate.IsVeiled = true;
        Assert.False(Seen(game.Frames(2), plate), "The veiled plate shows.");

        game.Warp(Maps.Village);
        Assert.False(Seen(game.Frames(2), plate), "The plate shows through its veil after the warp.");

        plate.IsVeiled = false;
        Assert.True(Seen(game.Frames(2), plate), "The plate stays hidden once the veil is lifted.");

        // Both conditions are needed: a node may be switched on and still be invisible through its
        // opacity.
        static bool Seen(Game game, NamePlate plate) => plate.Node.IsShown && Group.OpacityOf(plate.Node) > 0;
    }

    [Fact]
    public void A_talisman_won_while_the_plate_was_out_of_sight_shows_over_the_name_once_it_is_in_sight()
    {
        using var game = Game.EnterWorld();
        var plate = game.Me.PCHudCanvas;
        var slot = plate.PCBuffIcons[0];
        // Puts the plate out of sight before the news comes, so the slot has to remember the
        // talisman without drawing it.
        game.Me.Node.Active = false;
        game.Sandbox.Push(
            new SP_BROADCAST_BUFF
            {
                i16BuffIndex = Items.WardingTalisman,
                i32CharUnique = (int)game.Hub.charUnique,
                i32NpcIndex = Npcs.Keeper,
                wcName = "Mira",
            }
        );
        game.WaitUntil(() => slot.bOnOff);
        // The slot is on but has no node yet; the icon is made only after the hero is active
        // again.
        Assert.Null(slot.Node);

        game.Me.Node.Active = true;
        game.Frames(2);
        var icon = slot.Node?.Get<Image>();
        Assert.Equal(("Item_Talisman_Ward", true), (icon?.Sprite?.Name, icon?.IsShown));

        // Where the row stood before it was made: on the name.
        var (picture, name) = (game.Screen.BoundsOf(icon!.Node), game.Screen.BoundsOf(plate.Text_Name.Node));
        // The icon's edge must meet the name's to one decimal place, which rules out an icon lying
        // on top of the name.
        Assert.Equal(name.Max.Y, picture.Min.Y, 1);
        Assert.InRange(picture.Center.X, name.Min.X - picture.Width, name.Max.X);
        game.Shot("world/plate-talisman");
    }

    [Fact]
    public void Names_words_and_blows_lie_under_the_play_screen_and_its_windows()
    {
        using var game = Game.EnterWorld();
        var windows = game.Hub.PlayUIManager;
        var order = game.Stage.Surfaces.ToList();
        // Gives a layer's place in the list of surfaces, where a smaller number lies further
        // below. A layer missing from the list gives -1.
        int Place(UILayer layer) => order.IndexOf(windows.LayerOf(layer).Get<Canvas>());

        Assert.True(order.FindLastIndex(surface => surface is Camera) < Place(UILayer.Plates));
        Assert.True(Place(UILayer.Plates) < Place(UILayer.Hud));
        Assert.True(Place(UILayer.Hud) < Place(UILayer.Windows));
    }
}
