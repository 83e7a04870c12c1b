namespace Sorvan.Client;

// Requests for the soul fires.
public sealed partial class NetworkMain
{
    public void SendSoulFireEngrave(int _i32Index, int _i32Level) =>
        Request(
            new CP_SoulFire_Upgrade
            {
                _stSoulFireInfo = new() { _i32SoulFireIndex = _i32Index, _i32SoulFireLevel = _i32Level },
            },
            UILock.SoulFire
        );

    /// <summary>Switches the soul fire to the opposite of what the hub holds.</summary>
    public void SendSoulFireStateChange() =>
        RequestLockingIfFree(
            new CP_SoulFire_On_Off { _i32SoulFireType = Hub.soulFireType, _i32Request = Hub.soulFireState ? 0 : 1 },
            UILock.SoulFire
        );

    public void SoulRealLevelUpdata() => SendNetwork(new CP_SoulFire_DataUpdate());
}
