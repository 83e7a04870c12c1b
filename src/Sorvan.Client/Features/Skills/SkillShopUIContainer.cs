namespace Sorvan.Client;

/// <summary>A trainer's skills.</summary>
[NotBuilt]
public sealed class SkillShopUIContainer : UnbuiltWindow;
