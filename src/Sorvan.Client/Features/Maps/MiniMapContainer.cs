namespace Sorvan.Client;

/// <summary>The minimap.</summary>
[NotBuilt]
public sealed class MiniMapContainer : UnbuiltView
{
    public void Release() { }

    public bool WarpAbleCheck(bool bMainQuest) => true;

    public bool ClickRideableCheck() => true;

    public void MapTypeCheck() { }

    public void MiniMapUpdate(int x, int y, bool bQuestWarp) { }

    public enum_PVP GetCurrentMapType() =>
        Hub.CurrentMap?.InnerMapInfo.ElementAtOrDefault(Hub.MyMapNum)?.PVP ?? enum_PVP.NonePVP;

    public void TimeDungeonOutResult() { }

    public void SetSpecialDungeonProgressTime() { }

    public Node Button_MinMap { get; } = new();

    public void Tutorial() { }

    public bool CheckSafeZone() => true;

    public bool WithinSameMap(int mapindex, int myx, int myy, int x, int y) =>
        (myx, myy) != (0, 0)
        && mapindex == Hub.MyMapIndex
        && GameMain.GetMapNumber(myx, myy) == GameMain.GetMapNumber(x, y);
}
