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
}
