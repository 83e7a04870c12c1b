namespace Sorvan.Client;

/// <summary>What the buff detail asks of the skill detail panel, which is still to be built.</summary>
[NotBuilt]
public static class SkillDetailPanel
{
    /// <summary>Fills the panel with a skill. The panel's own member of this name takes over once it is built.</summary>
    [NotBuilt]
    public static void SkillDetailOpen(this SkillDetailUIContainer panel, int keyIndex, bool bReset) { }
}
