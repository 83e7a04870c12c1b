namespace Sorvan.Sandbox;

public sealed partial class Player
{
    /// <summary>Every visit begins with the fire out.</summary>
    public bool IsSoulFireLit { get; set; }
}

/// <summary>Lighting the soul fire and putting it out.</summary>
internal static class SoulFireSwitch
{
    private const int AlreadySo = 2;

    [Handles]
    private static void Switch(Player player, CP_SoulFire_On_Off request)
    {
        var light = request._i32Request == 1;
        player.Send(
            new SP_SoulFire_On_Off
            {
                _i32Result =
                    light == player.IsSoulFireLit ? AlreadySo
                    : light ? 1
                    : 0,
                _i32RealSouFireLevel = SoulFireEngraving.RealLevels(player.Hero),
            }
        );
        player.IsSoulFireLit = light;
    }
}
