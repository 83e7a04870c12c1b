/*
 * Sends fog over a small rectangle and compares the client's `PoisonFogDic` with the cells worked
 * out by the test, then checks that a second message leaves the clouds alone and that a warp
 * empties the dictionary.
 */
namespace Sorvan.Journeys;

/// <summary>Poison fog that the server lays over the field.</summary>
public sealed class PoisonFogJourneys
{
    [Fact]
    public void Fog_lies_once_on_each_plain_cell_of_its_rectangle_and_goes_with_the_map()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields)).ClearField().Wait(1);
        var here = game.Me.finaltilexy;
        // Five columns by three rows give at most 15 cells. Each key packs x above the low 16 bits
        // and y into them: (100, 50) becomes 6,553,650.
        var cells = (
            from x in Enumerable.Range(here.X - 2, 5)
            from y in Enumerable.Range(here.Y + 1, 3)
            where game.Hub.GetTileType(x, y) == ""
            select (uint)(x << 16 | y)
        ).ToList();

        // The corners come the wrong way round, as the server may send them.
        SP_TILE_APPEAR Fog(int type) =>
            new()
            {
                iBeginX = here.X + 2,
                iBeginY = here.Y + 3,
                iEndX = here.X - 2,
                iEndY = here.Y + 1,
                iTileType = type,
            };
        game.OnServer(player => player.Send(Fog(1))).Wait(0.5f).Shot("world/poison-fog", after: 1);

        Assert.NotEmpty(cells);
        Assert.Equal(cells.Order(), game.Hub.PoisonFogDic.Keys.Order());
        Assert.All(game.Hub.PoisonFogDic.Values, cloud => Assert.True(cloud.Find<PoisonFog>()!.bRender));

        // Copied into a list, since the live collection would otherwise be compared with itself
        // after the second message.
        var laid = game.Hub.PoisonFogDic.Values.ToList();
        game.OnServer(player => player.Send(Fog(0))).Wait(0.2f);
        Assert.Equal(laid, game.Hub.PoisonFogDic.Values);

        game.Warp(Maps.Village);
        Assert.Empty(game.Hub.PoisonFogDic);
    }
}
