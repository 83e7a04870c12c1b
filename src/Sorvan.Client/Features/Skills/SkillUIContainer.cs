namespace Sorvan.Client;

/// <summary>The character's skills.</summary>
[NotBuilt]
public sealed class SkillUIContainer : UnbuiltWindow
{
    public SkillDetailUIContainer SkillDetailUIContainer =>
        field ??= Create<SkillDetailUIContainer>(Node, active: false);

    public void SkillListUpdate() { }

    public void SetColl() { }

    public void DeSelect() { }
}
