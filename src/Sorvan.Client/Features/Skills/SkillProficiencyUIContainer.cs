namespace Sorvan.Client;

/// <summary>Skill proficiency.</summary>
[NotBuilt]
public sealed class SkillProficiencyUIContainer : UnbuiltWindow;
