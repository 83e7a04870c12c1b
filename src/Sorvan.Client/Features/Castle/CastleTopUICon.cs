namespace Sorvan.Client;

/// <summary>The siege's bar at the top of the screen.</summary>
[NotBuilt]
public sealed class CastleTopUICon : UnbuiltView
{
    public void Close() => SetActive(false);
}
