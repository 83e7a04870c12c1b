namespace Sorvan.Client;

// The guild's buffs: their levels as the server pushes them, and the rental of raid-buff tabs.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_Munpa_Buff_Appear reply) =>
        Handlers.MunpaBuffSet(reply.uMBuffInfo, reply.dwBuffTimeStamp, reply.stMunpaSpecialBuffInfo);

    /// <summary>A rental that another manager made comes unasked, so only a guild request's lock is released.</summary>
    [Reply(Unlock.No)]
    private void On(SP_MunpaSpecialSkill reply)
    {
        ReleaseIf(UILock.MunpaProcess);
        Handlers.MunpaBuffRental(reply);
    }
}
