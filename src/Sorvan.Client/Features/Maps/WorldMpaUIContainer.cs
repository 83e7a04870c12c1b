namespace Sorvan.Client;

/// <summary>The world map and the local map.</summary>
[NotBuilt]
public sealed class WorldMpaUIContainer : UnbuiltWindow
{
    public void Release() { }

    public void WarpResult() { }
}
