namespace Sorvan.Client;

/// <summary>The strip of rewards for failed combines.</summary>
[NotBuilt]
public sealed class GachaFailRewardCon
{
    public void SetReward(COMBINE_TYPE type) { }
}
