namespace Sorvan.Client;

/// <summary>The score and the clock of the world war.</summary>
[NotBuilt]
public sealed class WorldWarTopUIContainer : UnbuiltView
{
    public void Open(int type) { }

    public void SetWorldWarTime(int state, uint time) { }
}
