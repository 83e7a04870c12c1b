namespace Sorvan.Client;

/// <summary>The castle window's page where a player offers to fight for a guild.</summary>
[NotBuilt]
public sealed class MercenaryVolunteerContainer : UnbuiltView
{
    public void Open(int castleID, bool bListReset) { }

    public void GetRecruitMunpaDataResult() { }

    public void GetMercenaryListResult(int bountyDia, int bountyCoin) { }

    public void GetRewardDataResult(int bountyDia, int bountyCoin, int myReward) { }

    public void GetRewardResult() { }

    public void ClickWithdraw() { }

    public void ClickReward() { }
}
