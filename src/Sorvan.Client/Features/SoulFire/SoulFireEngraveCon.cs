namespace Sorvan.Client;

/// <summary>The soul-fire window's engraving page.</summary>
[NotBuilt]
public sealed class SoulFireEngraveCon
{
    public void SoulRealLevelUpdate(int[] realLevels) { }
}
