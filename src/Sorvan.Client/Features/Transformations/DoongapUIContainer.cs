namespace Sorvan.Client;

/// <summary>The transformation window.</summary>
[NotBuilt]
public sealed class DoongapUIContainer : UnbuiltWindow
{
    public GachaFailRewardCon _GachaFailRewardCon { get; } = new();
}
