namespace Sorvan.Client;

// The dispatcher's rows for mount powers.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_POWERHORSE_LIST reply) => Handlers.PowerListProcess(reply);

    [Reply(Unlock.No)]
    private void On(SP_POWERHORSE_GACHA reply) =>
        Handlers.PowerGetResult(reply.stPowerHorseInfo.i16Index, reply.stPowerHorseInfo.i16Count, reply.i32Type);

    /// <summary>The combine panel releases the lock itself, after its reveal has opened.</summary>
    [Reply(Unlock.No)]
    private void On(SP_COMBINE_POWER reply) => Handlers.PowerCombineProcess(reply);

    [Reply(Unlock.After)]
    private void On(SP_UNLOCKPOWER_HORSE reply)
    {
        if (Handlers.Succeeded(reply.i32Result))
            Handlers.UnlockPowerProcess(reply);
    }

    [Reply(Unlock.After)]
    private void On(SP_EMPOWER_HORSE reply)
    {
        if (Handlers.Succeeded(reply.i32Result))
            Handlers.EmpowerProcess(reply);
    }
}
