namespace Sorvan.Client;

/// <summary>The level-attain reward tab of the event window.</summary>
[NotBuilt]
public sealed partial class LevelAttainCon : UnbuiltView
{
    public void SetLevelUp(int tabIndex, bool bClick) { }

    public void RewardResult() { }

    public void LockOpen() { }
}
