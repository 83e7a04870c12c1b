namespace Sorvan.Client;

/// <summary>The season pass's reward tab of the event window.</summary>
[NotBuilt]
public sealed class SeasonPassRewardCon : UnbuiltView
{
    public void SetSeasonPassAfterBuying(int product) { }
}
