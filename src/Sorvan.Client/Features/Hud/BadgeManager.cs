namespace Sorvan.Client;

/// <summary>The red dots.</summary>
[NotBuilt]
public sealed class BadgeManager : UnbuiltView
{
    public void SetEightStonReward() { }

    public void SetSinsuReward() { }

    public void SetDoongapReward() { }
}
