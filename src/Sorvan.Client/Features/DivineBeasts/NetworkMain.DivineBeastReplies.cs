namespace Sorvan.Client;

// The divine beasts' replies: the holding, gains, quick slots, summons, combines, powers, energy and expeditions.
public sealed partial class NetworkMain
{
    /// <summary>The whole holding, and then the failures that count towards a reward and the stellate buff.</summary>
    [Reply(Unlock.No)]
    private void On(SP_SinSu_List reply)
    {
        Handlers.SinSu_List(reply);
        Tables.Get<TextData_CombineFailRewardInfo>().SetCount((int)COMBINE_TYPE.SINSU, reply.stFailCount);
        Windows.BuffInfoManager.StellateBuff();
    }

    [Reply(Unlock.No)]
    private void On(SP_SinSu reply) => Handlers.SinSuGetResult(reply.iSinsuIndex, reply.iCount, reply.iType);

    [Reply(Unlock.After)]
    private void On(SP_SinSu_QuickSlot reply) => Handlers.SinSuQuickRegistResult(reply.iResult, reply.iQuickSinsuList);

    [Reply(Unlock.After)]
    private void On(SP_SinSu_Summon reply) =>
        Handlers.SinSuSummonResult(
            reply.iResult,
            reply.iType,
            reply.iSelectSinSuID,
            reply.i32LookSelectSinsu,
            reply.i32LookSummonSinsu
        );

    [Reply(Unlock.No)]
    private void On(SP_SinSu_Combine reply) =>
        Handlers.SinSuCombineResult(reply.iResult, reply.iRequestType, reply.iResultSinSu, reply.iRestItem);

    [Reply(Unlock.No)]
    private void On(SP_SinSu_Collect reply) => Handlers.SinSuCollection(reply.iSinsuCollectIndex);

    [Reply(Unlock.After)]
    private void On(SP_SinSung_Buyeo reply) =>
        Handlers.SinSungBuyeoResult(reply.iResult, reply.iSinsuIndex, reply.u64ItemUnique, reply.dwSinsungInfo);

    [Reply(Unlock.After)]
    private void On(SP_Apply_SinSung_Buyeo reply) =>
        Handlers.SinSungBuyeoApplyResult(reply.iResult, reply.iConfirm, reply.iSinsuIndex, reply.dwSinsungInfo);

    [Reply(Unlock.After)]
    private void On(SP_SINSU_DECOMP reply) => Handlers.SinsuDecomProcess(reply);

    [Reply(Unlock.After)]
    private void On(SP_SINSU_EVOULTION reply) => Handlers.SinsuEvolutionProcess(reply);

    [Reply(Unlock.After)]
    private void On(SP_EVOULTION_COIN_UPDATA reply) => Handlers.EvolutionCoinUpdate(reply);

    /// <summary>
    /// A refusal is shown from the error table, or not at all; the list stays as it was, and a collection of them all
    /// goes on with the next area.
    /// </summary>
    [Reply(Unlock.After)]
    private void On(SP_SINSU_EXPLORE reply)
    {
        if (reply.i32Result == 0)
        {
            Handlers.SetSinsuExplore(reply);
            return;
        }
        if (TextDataHolder.GetTextData_ErrorMsg().m_dicTextData_ErrorMsg.TryGetValue(reply.i32Result, out var row))
            Handlers.PrintErrorMsg(row);
        Windows.SinSuUIContainer?._SinsuExploreCon.SetRewardAllButton();
    }
}

// The star boards and the orbs.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_STELLATE_LIST reply)
    {
        if (reply.i32Result == 0)
            Handlers.SetStellateList(reply);
        else
            Handlers.ShowErrorRow(reply.i32Result);
    }

    /// <summary>The lock goes as soon as the board is stored; its stars go on lighting after.</summary>
    [Reply(Unlock.After)]
    private void On(SP_SINSU_STELLATE reply) => Handlers.StellateProcess(reply);

    [Reply(Unlock.After)]
    private void On(SP_SINSU_STELLATE_INIT reply) => Handlers.StellateResetProcess(reply);

    [Reply(Unlock.After)]
    private void On(SP_SINSU_ORB_PROCESS reply)
    {
        if (reply.i32Result == 0)
            Handlers.SetSP_SINSU_ORB_ENCHANT(reply);
        else
            Handlers.ShowErrorRow(reply.i32Result);
    }
}
