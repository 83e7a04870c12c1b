/*
 * Moves heroes about by walking, gate and warp, and checks that the client's picture of the world
 * keeps up. Most checks read the hub's liveFieldDic, which holds the units the client knows by
 * their unique number, or the cell in a unit's finaltilexy. Where client and server have to agree,
 * OnServer changes the server's state and FromServer reads it back for comparison.
 */
namespace Sorvan.Journeys;

public sealed class TravelJourneys
{
    [Fact]
    public void The_next_piece_of_the_map_shows_before_its_border_is_crossed()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields, 250, 190)).ClearField();
        var pieces = game.Hub.globalGrid.MapInfoControl.MapObject;

        game.WalkTo(new(255, 189)).Shot("world/piece-border");
        // Pieces 5 and 9 must be active together here at x 255 and again at x 260, so the new
        // piece is there before the crossing and the old one is not dropped right after it.
        Assert.True(pieces[5].Active && pieces[9].Active);

        game.WalkTo(new(260, 190));
        Assert.True(pieces[5].Active && pieces[9].Active);
    }

    [Fact]
    public void A_monster_leaves_the_view_and_returns_with_its_cell()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields, 192, 214)).ClearField();
        var boar = game.Spawn(Npcs.Boar, dx: 0, dy: 15);
        // The number and cell are noted now because the entry is gone from the hub once the boar
        // is out of view; its return is checked against these notes.
        var (unique, cell) = (boar.unique, boar.finaltilexy);

        game.WalkTo(new(190, 206));
        Assert.DoesNotContain(unique, game.Hub.liveFieldDic.Keys);
        // The boar's cell has to be given up along with the boar, or it would go on blocking the
        // client's paths.
        Assert.Empty(game.Hub.occupiedTile);

        game.WalkTo(new(192, 214));
        Assert.Equal(cell, game.Hub.liveFieldDic[unique].finaltilexy);
        Assert.Equal([cell], game.Hub.occupiedTile);
    }

    [Fact]
    public void The_view_stays_true_while_monsters_roam_past_a_walker()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran().At(Maps.Fields));
        var before = game.Hub.liveFieldDic.Values.ToDictionary(thing => thing.unique, thing => thing.finaltilexy);

        game.Wait(5).Shot("world/fields");
        // A unit that was not there before falls back to its present cell and so counts as
        // unmoved; only a known monster that changed its cell satisfies this check.
        Assert.Contains(
            game.Hub.liveFieldDic.Values,
            thing => before.GetValueOrDefault(thing.unique, thing.finaltilexy) != thing.finaltilexy
        );
        game.WalkTo(new(199, 191)).WalkTo(new(205, 190)).WalkTo(new(199, 191)).WalkTo(new(192, 192));

        // Monsters are held still before the two sides are read. Otherwise one could step between
        // the server's answer and the look at the client, and the sets would differ for no fault
        // of the view.
        game.OnServer(player =>
            player.Avatar.Zone.Npcs.ToList().ForEach(npc => npc.HeldUntil = DateTimeOffset.MaxValue)
        );
        var told = game.FromServer(player =>
            player.Avatar.InView.Select(unit => (unit.FieldId, unit.Cell)).ToHashSet()
        );
        // Sets of number and cell are compared, so a missing monster, a leftover one and one on a
        // stale cell each fail the test, whatever their order.
        Assert.Equal(
            told,
            game.Hub.liveFieldDic.Values.OfType<NPC>().Select(npc => (npc.unique, npc.finaltilexy)).ToHashSet()
        );
    }

    [Fact]
    public void A_tree_fades_while_the_player_stands_behind_it()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Village, 197, 197));
        // The nearest obstacle to the centre of (199, 195) is taken, so the tree's exact position
        // need not be known.
        var tree = game
            .Stage.Scene.AllBelow<ObstacleObj>()
            .MinBy(prop => Vector2.Distance(prop.Node.WorldPosition, IsoGrid.CellCenter(new(199, 195))))!;
        var picture = tree.Node.FindBelow<SpriteRenderer>()!;

        game.WalkTo(new(201, 197)).Shot("world/behind-a-tree", after: 1);
        Assert.True(picture.Alpha < 0.8f);

        // The hero comes out in two legs with a second's wait after each, which gives the picture
        // time to return to full opacity before the exact check.
        game.WalkTo(new(198, 197)).Wait(1).WalkTo(new(195, 197)).Wait(1);
        Assert.Equal(1, picture.Alpha);
    }

    [Fact]
    public void The_village_gate_leads_to_the_fields()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Village, 191, 162));
        game.Shot("world/gate", after: 1).TapCell(new(191, 157));

        // The map number alone is not enough: WaitForArrival has to follow before the hero's cell
        // can be read. The short walk afterwards shows that he can be steered again.
        game.WaitUntil(() => game.Hub.MyMapIndex == Maps.Fields).WaitForArrival().Shot("world/arrived");

        Assert.Equal(new Cell(191, 230), game.Me.finaltilexy);
        game.WalkTo(new(192, 226));
    }

    [Fact]
    public void A_warp_within_a_map_fades_without_loading_it_again()
    {
        using var game = Game.EnterWorld();
        var scene = game.Stage.Scene;

        game.Warp(Maps.Village, new Cell(203, 206)).Shot("world/warped");

        // The very same scene object must still be there, which a reload of the map would have
        // replaced; the camera must also have come along, to within one unit of the hero.
        Assert.Same(scene, game.Stage.Scene);
        Assert.Equal(new Cell(203, 206), game.Me.finaltilexy);
        Assert.InRange(Vector2.Distance(Camera.Main!.Node.WorldPosition, game.Me.Node.WorldPosition), 0, 1);
    }

    [Fact]
    public void A_scripted_player_walks_where_it_is_sent()
    {
        using var game = Game.EnterWorld();
        var jun = game.Meet("Jun");

        // The order is given to the server's copy of Jun, found by the number the client knows him
        // by; the client learns of the walk only through what the server sends.
        game.OnServer(player => player.Avatar.FindInView(jun.unique)!.WalkTo(new(194, 188))).Wait(2.5f);

        Assert.Equal(new Cell(194, 188), jun.CalCurrentXY());
    }

    [Fact]
    public void Two_clients_see_each_other_come_move_and_go()
    {
        using var mira = Game.EnterWorld(sex: 1);
        using var jun = mira.Invite("Jun", job: PCJob.Archer);
        var (miraId, junId) = (mira.Me.unique, jun.Me.unique);

        // Both walk before either looks, so each client must have followed a move of the other and
        // not just his entry.
        jun.WalkTo(new(192, 188));
        mira.WalkTo(new(189, 192)).Expect("Jun").Shot("world/two-clients-mira", after: 1);
        jun.Expect("Mira").Shot("world/two-clients-jun");
        Assert.Equal(new Cell(192, 188), mira.Hub.liveFieldDic[junId].finaltilexy);
        Assert.Equal(new Cell(189, 192), jun.Hub.liveFieldDic[miraId].finaltilexy);

        jun.Warp(Maps.Fields);
        Assert.DoesNotContain(junId, mira.Hub.liveFieldDic.Keys);
    }
}
