/*
 * Moves a monster while its plate is invisible, then switches on one part and checks that a single
 * frame is enough to bring the plate to its new place at full opacity.
 */
namespace Sorvan.Journeys;

/// <summary>A plate with nothing to show rests, and stands where it must in the frame in which anything of it shows.</summary>
public sealed class RestingPlateJourneys
{
    [Theory]
    [InlineData("health")]
    [InlineData("name")]
    [InlineData("attacker mark")]
    public void A_plate_with_nothing_to_show_stands_over_its_monster_in_the_frame_a_part_shows(string part)
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields));
        game.ClearField();
        var boar = game.Spawn(Npcs.Boar, dx: 3);
        var plate = boar.NPCHudCanvas;
        game.Frames(5);
        Assert.Equal(0, Group.OpacityOf(plate.Node));
        var rested = plate.Node.Position;

        // The monster moves but the hidden plate must keep its old position, which shows that it
        // is really at rest.
        boar.Node.WorldPosition += new Vector2(1.5f, 0.5f);
        game.Frames(3);
        Assert.Equal(rested, plate.Node.Position);
        Node shown = part switch
        {
            "health" => plate.HpMpContainer,
            "name" => plate.GridLayoutGroup,
            _ => plate.AttackerMark,
        };
        shown.Active = true;
        // One frame only: a longer wait would hide a plate that first appears at its old place.
        game.Frames(1);
        var placed = plate.Node.Position;
        Assert.NotEqual(rested, placed);
        Assert.Equal(1, Group.OpacityOf(plate.Node));

        shown.Active = false;
        game.Frames(1);
        Assert.Equal(0, Group.OpacityOf(plate.Node));
    }
}
