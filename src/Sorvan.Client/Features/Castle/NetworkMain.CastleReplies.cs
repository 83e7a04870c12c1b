/*
 * Receives the server's castle records and passes their fields to Handlers, one On overload for
 * each record type. The Reply attribute says whether the screen lock of a request is released once
 * the method has run. Records marked Unlock.No leave it alone, except that SP_CastleProcess
 * releases it by hand when it is an answer.
 */
namespace Sorvan.Client;

// The castles' replies.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_Castle_Info reply) =>
        Handlers.CastleInfoResult(reply.iResult, reply.iMunpa_Dia, reply.u64Munpa_Coin, reply.m_CastleInfoList);

    [Reply(Unlock.After)]
    private void On(SP_Tax reply) => Handlers.TaxResult(reply);

    [Reply(Unlock.After)]
    private void On(SP_CastleChallengeInfo reply) =>
        Handlers.CastleChallengeInfoResult(
            reply.iResult,
            reply.iCastleID,
            reply.myCastleChallengeInfoList,
            reply.m_CastleChallengeInfoList
        );

    /// <summary>The same record answers a request and tells of the war; only an answer frees the screen.</summary>
    [Reply(Unlock.No)]
    private void On(SP_CastleProcess reply)
    {
        Handlers.CastleProcess(
            reply.iResult,
            reply.iType,
            reply.iCastleID,
            reply.ui64Var1,
            reply.ui64Var2,
            reply.uVar3,
            reply.uVar4
        );
        // Comes after the handler, so the pages are up to date before the player can click again.
        if (reply.bAnswer)
            ReleaseLock();
    }

    [Reply(Unlock.After)]
    private void On(SP_CastleUpgradeInfo reply) =>
        Handlers.CastleUpgradeInfoResult(reply.iResult, reply.iCastleID, reply.iCastleUpgrade);

    /// <summary>
    /// The lock is not touched, since another request may be waiting at that moment and its wait
    /// would end too early.
    /// </summary>
    [Reply(Unlock.No)]
    private void On(SP_CastleSchedules reply) => Handlers.CastleSchedules(reply.uVar, reply.uVarT);

    [Reply(Unlock.No)]
    private void On(SP_Special_Npc_HpBar_UI reply) => Handlers.Special_Npc_HpBar(reply.iPer);

    [Reply(Unlock.No)]
    private void On(SP_WorldTower_Info reply) => Handlers.CastleMultiHPProcess(reply.uInfo);

    [Reply(Unlock.No)]
    private void On(SP_UPDATE_CASTLE_TOWER_SHIELD reply) => Handlers.SetUpdateCastleTowerShield(reply);

    [Reply(Unlock.After)]
    private void On(SP_WCASTLE_OCCUPATION reply)
    {
        // Any result but 0 is only logged and the handler never sees it.
        if (reply.i32Result == 0)
            Handlers.SetWorldCastleOccupationProcess(reply);
        else
            Debug.LogError("WorldCastleOccupationProcess Error");
    }

    [Reply(Unlock.After)]
    private void On(SP_MILITARY_CASTLE_UPDATE reply)
    {
        // Succeeded judges the result here, and the castle is updated only if it agrees.
        if (Handlers.Succeeded(reply.i32Result))
            Handlers.Set_MILITARY_CASTLE_UPDATE(reply);
    }
}
