namespace Sorvan.Client;

/// <summary>The name plate of a player's character.</summary>
[NotBuilt]
public sealed class PCCanvas : Component
{
    public void SetNameFont(int detail3) { }
}
