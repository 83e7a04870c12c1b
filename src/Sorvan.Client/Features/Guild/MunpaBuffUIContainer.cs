namespace Sorvan.Client;

/// <summary>The guild window's page of guild buffs and raid buffs.</summary>
[NotBuilt]
public sealed class MunpaBuffUIContainer : UnbuiltView
{
    [NotBuilt]
    public void UpdateMunpaMoney() { }

    [NotBuilt]
    public void NormalBuffUpgrade() { }

    [NotBuilt]
    public void RaidBuffUpgrade() { }
}
