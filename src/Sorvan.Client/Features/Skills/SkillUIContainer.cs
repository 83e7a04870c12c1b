namespace Sorvan.Client;

/// <summary>The character's skills.</summary>
[NotBuilt]
public sealed class SkillUIContainer : UnbuiltWindow
{
    public void SkillListUpdate() { }

    public void SetColl() { }
}
