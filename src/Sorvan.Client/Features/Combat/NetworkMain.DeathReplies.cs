/*
 * Passes replies about kills, death, revival and restoring on to Handlers. News of kills and
 * deaths uses Unlock.No, while answers to locked requests use Unlock.After.
 */
namespace Sorvan.Client;

// Killings, and the own death with all that follows it.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_PcKill reply) => Handlers.PcKillProcess(reply.iKillCnt, reply.iTendency);

    [Reply(Unlock.No)]
    private void On(SP_DeadInfos reply)
    {
        Windows.RemoveUIOpen();
        Handlers.DeadProcess(reply);
    }

    /// <summary>
    /// The handler is told the kind of revival from iTempID, which Resurrection stored when it sent
    /// the request.
    /// </summary>
    [Reply(Unlock.After)]
    private void On(SP_Resurrection reply) => Handlers.ResurrectionProcess(inPlace: iTempID == (int)Revival.InPlace);

    [Reply(Unlock.After)]
    private void On(SP_RestoreInfo reply) => Handlers.GetRestoreInfo(reply);

    [Reply(Unlock.After)]
    private void On(SP_Restore reply) =>
        Handlers.RestoreResult(
            reply.iResult,
            reply.iType,
            reply.u64ItemUnique,
            reply.iFreeRestoreExpCnt,
            reply.iItemRestoreExpCnt
        );
}
