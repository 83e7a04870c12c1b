namespace Sorvan.Client;

// What the server tells of the soul fires unasked.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_SoulFire_SoulUpdate notice) => Hub.UpdateSoul(notice._i32Soul);

    [Reply(Unlock.No)]
    private void On(SP_SoulFire_DataUpdate notice) =>
        Hub.UpdateSoulFireData(notice._stSoulFireInfos, notice._i32RealLevel);
}
