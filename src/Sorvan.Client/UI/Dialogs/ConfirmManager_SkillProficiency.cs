namespace Sorvan.Client;

/// <summary>Confirms a step of skill proficiency.</summary>
[NotBuilt]
public sealed class ConfirmManager_SkillProficiency : UnbuiltWindow;
