namespace Sorvan.Client;

// The dispatcher's rows for transformations, their jade and their meditation.
public sealed partial class NetworkMain
{
    /// <summary>Every form held; then the failures that count towards a combine reward, and the meditation buff.</summary>
    [Reply(Unlock.No)]
    private void On(SP_DOONGAP_LIST reply)
    {
        Handlers.Doongap_List(reply);
        Tables.Get<TextData_CombineFailRewardInfo>().SetCount((int)COMBINE_TYPE.DOONGAP, reply.stFailCount);
        Windows.DoongapUIContainer?._GachaFailRewardCon.SetReward(COMBINE_TYPE.DOONGAP);
        Windows.BuffInfoManager.MeditationBuff();
    }

    [Reply(Unlock.No)]
    private void On(SP_DOONGAP reply) =>
        Handlers.DoongapGetResult(reply._i32DoongapIndex, reply._i32Count, reply._i32Type);

    [Reply(Unlock.After)]
    private void On(SP_DOONGAP_QUICKSLOT reply) =>
        Handlers.DoongapQuickRegistResult(reply._i32Result, reply._i32QuickDoongapLists);

    [Reply(Unlock.After)]
    private void On(SP_DOONGAP_TRANSFORM reply) => Handlers.DoongapTransformResult(reply);

    /// <summary>The combine panel releases the lock itself, once its reveal has opened.</summary>
    [Reply(Unlock.No)]
    private void On(SP_DOONGAP_COMBINE reply) => Handlers.DoongapCombineResult(reply);

    [Reply(Unlock.No)]
    private void On(SP_DOONGAP_COLLECT reply) => Handlers.DoongapCollection(reply._i32DoongapCollectIndex);

    [Reply(Unlock.After)]
    private void On(SP_JADE_BUYEO reply) => Handlers.JadeBuyeoResult(reply);

    [Reply(Unlock.After)]
    private void On(SP_APPLY_JADE_BUYEO reply) => Handlers.JadeBuyeoApplyResult(reply);

    [Reply(Unlock.After)]
    private void On(SP_DOONGAP_DECOMP reply) => Handlers.DoongapDecomProcess(reply);

    [Reply(Unlock.After)]
    private void On(SP_DOONGAP_EVOULTION reply) => Handlers.DoongapEvolutionProcess(reply);

    [Reply(Unlock.After)]
    private void On(SP_DOONGAP_MEDITATION reply) => Handlers.MeditationProcess(reply);

    [Reply(Unlock.After)]
    private void On(SP_DOONGAP_MEDITATION_INIT reply) => Handlers.MeditationResetProcess(reply);
}
