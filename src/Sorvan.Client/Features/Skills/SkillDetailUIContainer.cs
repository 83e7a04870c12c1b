namespace Sorvan.Client;

/// <summary>One skill in detail.</summary>
[NotBuilt]
public sealed class SkillDetailUIContainer : UnbuiltWindow;
