namespace Sorvan.Client;

/// <summary>The HUD's warp to a siege, with the time left.</summary>
[NotBuilt]
public sealed class Button_CastleWarp : UnbuiltView
{
    public void TimeProgress() { }
}
