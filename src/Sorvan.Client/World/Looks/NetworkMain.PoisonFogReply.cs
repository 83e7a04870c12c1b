namespace Sorvan.Client;

public sealed partial class NetworkMain
{
    /// <summary>Lays poison fog over a rectangle of cells, both corners included: one effect a cell, only on plain cells.</summary>
    [Reply(Unlock.No)]
    private void On(SP_TILE_APPEAR notice)
    {
        if (notice.iBeginY > notice.iEndY)
            (notice.iBeginY, notice.iEndY) = (notice.iEndY, notice.iBeginY);
        if (notice.iBeginX > notice.iEndX)
            (notice.iBeginX, notice.iEndX) = (notice.iEndX, notice.iBeginX);

        for (var y = notice.iBeginY; y <= notice.iEndY; y++)
        for (var x = notice.iBeginX; x <= notice.iEndX; x++)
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
