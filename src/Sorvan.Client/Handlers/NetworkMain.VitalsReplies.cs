/*
 * Takes the server's replies on level, health, experience and currencies, one overload of On for
 * each reply type, and passes their values to Handlers.
 */
namespace Sorvan.Client;

// The own character's level, health, experience and currencies.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_LevelUp reply) => Handlers.LevelUp(reply.iLevel);

    [Reply(Unlock.No, Reused = true)]
    private void On(SP_UpdateMyHP_MP_PC reply)
    {
        // The target's id comes from Hub.myPC, so a reply that arrives while that object does not
        // exist is dropped.
        if (Hub.myPC.Exists)
            Handlers.SetHPMP(Hub.myPC.unique, reply.iCurHP, reply.iCurMP);
    }

    [Reply(Unlock.No)]
    private void On(SP_UpdateHP_MP_NPC reply) => Handlers.SetHPMP_Npc(reply.uFieldUnique, reply.iCurHP);

    [Reply(Unlock.No)]
    private void On(SP_Exp reply) => Handlers.UpdateExp(reply.iCurExp, reply.iCurTendency, reply.uType);

    [Reply(Unlock.No)]
    private void On(SP_Money reply) => Handlers.MoneyProcess(reply.iMoney, reply.uFieldUnique, reply.iType);

    [Reply(Unlock.No)]
    private void On(SP_Ruby reply)
    {
        // The ruby count is handed on first, so the exchange batch continues only after it has
        // been processed.
        Handlers.RubyProcess(reply.iRuby);
        ContinueExchangeBatch(AwaitingProceeds);
    }

    [Reply(Unlock.No)]
    private void On(SP_Dangun reply) => Handlers.DangunProcess(reply.iDangun);
}
