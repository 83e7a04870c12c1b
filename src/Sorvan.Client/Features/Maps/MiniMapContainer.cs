namespace Sorvan.Client;

/// <summary>The minimap.</summary>
[NotBuilt]
public sealed class MiniMapContainer : UnbuiltView
{
    public void Release() { }

    public bool WarpAbleCheck(bool bMainQuest) => true;

    public bool ClickRideableCheck() => true;
}
