namespace Sorvan.Client;

// Gaining, combining and setting eight stones.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_EightStone reply) => Handlers.EightStoneGetResult(reply.id, reply.cnt);

    [Reply(Unlock.After)]
    private void On(SP_EightStone_Combine reply) =>
        Handlers.EightStoneCombineResult(reply.iRequestType, reply.iResult, reply.resultESID, reply.iJemulCnt);

    [Reply(Unlock.After)]
    private void On(SP_EightStone_Regist reply) => Handlers.EightStoneRegistResult(reply.result, reply.balanceInfo);

    /// <summary>The whole holding of eight stones, and the failures that count towards a reward.</summary>
    [Reply(Unlock.No)]
    private void On(SP_EIGHTSTONE_LIST reply)
    {
        Hub.TakeEightStones(reply.stEightStoneList, reply.m_EquipEightStones);
        Tables.Get<TextData_CombineFailRewardInfo>().SetCount((int)COMBINE_TYPE.EIGHTSTONE, reply.stFailCount);
        Windows.Existing<EightStoneUIContainer>()?._GachaFailRewardCon.SetReward(COMBINE_TYPE.EIGHTSTONE);
    }

    /// <summary>A refusal says why, whether or not the error table knows its code, and decomposing starts afresh.</summary>
    [Reply(Unlock.After)]
    private void On(SP_EIGHTSTONE_DECOMP reply)
    {
        if (Handlers.Succeeded(reply.i32Result, "UI.EIGHTSTONE.DECOMPOSE.ERROR"))
            Handlers.Set_EIGHTSTONE_DECOMP(reply);
        else
            Windows.Existing<EightStoneUIContainer>()?.DecompositionRefused();
    }

    [Reply(Unlock.After)]
    private void On(SP_EIGHTSTONE_SLOT_ENCHANT reply)
    {
        if (Handlers.Succeeded(reply.i32Result))
            Handlers.Set_EIGHTSTONE_SLOT_ENCHANT(reply);
        else
            Windows.ShownSlotEnchant?.UpgradeRefused();
    }
}
