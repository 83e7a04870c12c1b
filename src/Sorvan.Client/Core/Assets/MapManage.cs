namespace Sorvan.Client;

/// <summary>Loads and keeps the descriptions of maps.</summary>
public sealed class MapManage
{
    private const int PieceSize = 128;
    private const int PiecesAcross = 4;

    public Dictionary<int, MapInfo> mapInfoDic { get; } = [];

    public MapInfo? GetMapInfo(int mapID)
    {
        if (mapInfoDic.TryGetValue(mapID, out var known))
            return known;
        if (DataHolder.Instance().AssetBundle_MapInfo?.Json<MapInfo>(MapInfo.AssetName(mapID)) is { } info)
            return mapInfoDic[mapID] = info;
        Debug.LogError($"{MapInfo.AssetName(mapID)} 파일이 없습니다.");
        return null;
    }

    /// <summary>The number of the piece that holds a tile.</summary>
    public int GetMapNum(int x, int y) => x / PieceSize * PiecesAcross + y / PieceSize;
}
