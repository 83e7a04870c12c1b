namespace Sorvan.Client;

/// <summary>The season pass's reward tab of the event window.</summary>
[NotBuilt]
public sealed partial class SeasonPassRewardCon : UnbuiltView
{
    public void SetSeasonPassAfterBuying(int product) { }

    public void SetRewardList() { }
}
