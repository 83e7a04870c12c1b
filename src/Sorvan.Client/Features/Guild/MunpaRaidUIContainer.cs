namespace Sorvan.Client;

/// <summary>Guild raids.</summary>
[NotBuilt]
public sealed class MunpaRaidUIContainer : UnbuiltWindow
{
    /// <summary>Forgets the raids that the last look at the guild told of.</summary>
    [NotBuilt]
    public void ClearRaidData() { }

    [NotBuilt]
    public void SetRaidInfo(SP_MunpaRaidInfo info) { }
}
