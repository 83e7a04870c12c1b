namespace Sorvan.Sandbox;

public sealed partial class Player
{
    /// <summary>Every visit begins with the fire out.</summary>
    public bool IsSoulFireLit { get; set; }
}

/// <summary>
/// Lighting the soul fire and putting it out, and the soul that a lit fire burns with every blow: each held soul fire
/// takes what its level asks for the kind of blow. The client puts the fire out once the soul cannot pay a plain attack.
/// </summary>
internal static class SoulFireSwitch
{
    private const int PutOut = 0;
    private const int Light = 1;
    private const int AlreadySo = 2;
    private const int TooLittleSoul = 3;

    /// <summary>The kinds of blow, in the order of the table's burn columns.</summary>
    public const int PlainAttack = 0;

    public const int SkillOnOne = 1;
    public const int SkillOnMany = 2;

    [Handles]
    private static void Switch(Player player, CP_SoulFire_On_Off request)
    {
        var light = request._i32Request == Light;
        var result =
            request._i32Request is not (PutOut or Light) || light == player.IsSoulFireLit ? AlreadySo
            : !light ? 0
            : player.Hero.Soul < Burn(player.Hero, PlainAttack) ? TooLittleSoul
            : 1;
        player.Send(
            new SP_SoulFire_On_Off
            {
                _i32Result = result,
                _i32RealSouFireLevel = SoulFireEngraving.RealLevels(player.Hero),
            }
        );
        if (result is 0 or 1)
            player.IsSoulFireLit = light;
    }

    /// <summary>A blow struck with the fire lit takes its soul, never more than is left, and tells the client.</summary>
    public static void Blow(Player player, int kind)
    {
        var hero = player.Hero;
        var burn = Math.Min(Burn(hero, kind), hero.Soul);
        if (!player.IsSoulFireLit || burn <= 0)
            return;
        hero.Soul -= burn;
        player.Send(new SP_SoulFire_SoulUpdate { _i32Soul = hero.Soul });
    }

    /// <summary>What one blow of a kind burns over all the held soul fires.</summary>
    private static int Burn(Hero hero, int kind)
    {
        var fires = hero.World.Tables.Get<TextData_SoulFire>().m_dicTextData_SoulFire;
        return hero.SoulFires.Sum(held =>
            fires
                .GetValueOrDefault(held.Key)
                ?.GetValueOrDefault(held.Value)
                ?.iSoulFire_UseAttack.ElementAtOrDefault(kind)
            ?? 0
        );
    }
}
