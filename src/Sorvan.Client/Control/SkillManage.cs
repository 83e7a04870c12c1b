namespace Sorvan.Client;

/// <summary>Shows the effects of skills.</summary>
[NotBuilt]
public sealed partial class SkillManage : Component;
