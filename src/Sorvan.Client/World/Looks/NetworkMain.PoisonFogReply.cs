namespace Sorvan.Client;

public sealed partial class NetworkMain
{
    /// <summary>
    /// Lays poison fog over a rectangle of cells, both corners included: one effect a cell, only on plain cells of the map.
    /// </summary>
    [Reply(Unlock.No)]
    private void On(SP_TILE_APPEAR notice)
    {
        if (notice.iBeginY > notice.iEndY)
            (notice.iBeginY, notice.iEndY) = (notice.iEndY, notice.iBeginY);
        if (notice.iBeginX > notice.iEndX)
            (notice.iBeginX, notice.iEndX) = (notice.iEndX, notice.iBeginX);

        // Fog lies only on the map: a rectangle beyond it would be walked cell by cell for nothing, without end.
        var (width, height) = Hub.BoundSizeX > 0 ? (Hub.BoundSizeX, Hub.AllTiles.Length / Hub.BoundSizeX) : (0, 0);
        for (var y = Math.Max(notice.iBeginY, 0); y <= Math.Min(notice.iEndY, height - 1); y++)
        for (var x = Math.Max(notice.iBeginX, 0); x <= Math.Min(notice.iEndX, width - 1); x++)
        {
            var key = (uint)(x << 16 | y);
            if (Hub.PoisonFogDic.ContainsKey(key) || Hub.GetTileType(x, y) != "")
                continue;

            var place = Clickable.CelltoWorld(new Cell(x, y));
            if (Hub.EffectPoolManager.OutPoolEffect(PoisonFogLook.Effect, place) is not { } effect)
                continue;

            effect.Find<PoisonFog>()?.SetTile(x, y, notice.iTileType);
            Hub.PoisonFogDic[key] = effect;
        }
    }
}
