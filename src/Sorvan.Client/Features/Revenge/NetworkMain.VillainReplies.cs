namespace Sorvan.Client;

public sealed partial class NetworkMain
{
    /// <summary>Whether the player is a villain now, and how wicked. A villain may not change titles.</summary>
    [Reply(Unlock.No)]
    private void On(SP_VILLAIN_INFO notice)
    {
        (Hub._bVillainState, Hub._i32VillainLevel) = (notice.bIsVillain, notice.i32VillainLevel);
        Windows.EquipStatUIContainer.TitleContainer.MyTitleList._goTitleEquipBlocker.Active = notice.bIsVillain;
    }

    /// <summary>The warp to a villain: only a refusal shows, for the warp itself moves the character.</summary>
    [Reply(Unlock.After)]
    private void On(SP_VILLAIN_WARP reply) => Handlers.Succeeded(reply.i32Result);
}

// The villain ranking and a villain's fights.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_VILLAIN_LIST reply) => Handlers.SetVillainList(reply);

    [Reply(Unlock.After)]
    private void On(SP_VILLAIN_PK_LIST reply) => Handlers.SetVillainPKList(reply);
}

public sealed partial class NetworkProcess
{
    /// <summary>The filled slots, without gaps, numbered by their place among them.</summary>
    public void SetVillainList(SP_VILLAIN_LIST reply)
    {
        var list = reply.stVillainList.Where(entry => entry.i32CharUnique != 0).Select(VillainRankingData.Of).ToList();
        Windows.KillingBookUIContainer.VillainRankingContainer.UpdateRankingList(reply.i32MyRank, list);
    }

    public void SetVillainPKList(SP_VILLAIN_PK_LIST reply) =>
        Windows.KillingBookUIContainer.VillainRankingContainer.UpdatePKInfoList(
            reply.stVillainPKList.i32KillCount,
            reply.stVillainPKList.i32DeathCount
        );
}
