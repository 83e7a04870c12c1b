namespace Sorvan.Client;

/// <summary>The rebirth skill tree.</summary>
[NotBuilt]
public sealed class RebirthSkillUIContainer : UnbuiltWindow
{
    public void UpdateInfo() { }
}
