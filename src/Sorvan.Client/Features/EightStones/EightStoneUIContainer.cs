namespace Sorvan.Client;

/// <summary>The eight-stone window.</summary>
[NotBuilt]
public sealed class EightStoneUIContainer : UnbuiltWindow
{
    public GachaFailRewardCon _GachaFailRewardCon => field ??= Create<GachaFailRewardCon>(Node, active: false);
}
