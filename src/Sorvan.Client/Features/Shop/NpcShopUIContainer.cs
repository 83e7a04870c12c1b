namespace Sorvan.Client;

/// <summary>A merchant's shop.</summary>
[NotBuilt]
public sealed class NpcShopUIContainer : UnbuiltWindow
{
    public void NpcShopReset() { }

    public void CastleInfoResult() { }
}
