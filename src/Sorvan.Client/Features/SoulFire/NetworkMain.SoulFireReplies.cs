/*
 * Passes soul points and the list of soul fires to the hub, and an engrave's outcome to the
 * handler that applies and shows it.
 */
namespace Sorvan.Client;

// What the server tells of the soul fires.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_SoulFire_SoulUpdate notice) => Hub.UpdateSoul(notice._i32Soul);

    [Reply(Unlock.No)]
    private void On(SP_SoulFire_DataUpdate notice) =>
        Hub.UpdateSoulFireData(notice._stSoulFireInfos, notice._i32RealLevel);

    /// <summary>
    /// Answers SendSoulFireEngrave, which asks with UILock.SoulFire; the two notices above answer
    /// no locked request.
    /// </summary>
    [Reply(Unlock.After)]
    private void On(SP_SoulFire_Upgrade reply) => Handlers.EngraveResult(reply._i32Result, reply._stSoulFireInfo);
}
