namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The level engraved in each soul fire held, by soul fire; a new hero holds both, unengraved.</summary>
    public SortedDictionary<int, int> SoulFires { get; set; } = new() { [1] = 0, [2] = 0 };

    public Hero WithoutSoulFires()
    {
        SoulFires.Clear();
        return this;
    }

    public Hero WithSoulFire(int fire, int level)
    {
        SoulFires[fire] = level;
        return this;
    }
}

public sealed partial class World
{
    /// <summary>Results that the next engraves take instead of the dice: 0 a success, 1 a failure. Not saved.</summary>
    public Queue<int> SoulFireEngraveFates { get; } = [];
}

/// <summary>
/// Engraving the soul fires one level at a time. The burners of the level go whatever the outcome; the client checks
/// neither the burners nor the top level, so the refusals are the server's: 2 a soul fire not held, a level that is
/// not its own or the top, 3 too few burners, 4 a character below the next level's minimum.
/// </summary>
internal static class SoulFireEngraving
{
    private const int Success = 0;
    private const int Failure = 1;
    private const int CannotEngrave = 2;
    private const int TooFewBurners = 3;
    private const int LevelTooLow = 4;

    /// <summary>The engrave rates are in 1/10,000 of a percent.</summary>
    private const int Certain = 1_000_000;

    [Fills]
    private static void Describe(Hero hero, SP_MyCharacterInfo info) => info._stSoulFireInfos = Infos(hero);

    [Handles]
    private static void Engrave(Player player, CP_SoulFire_Upgrade request)
    {
        var hero = player.Hero;
        var fire = request._stSoulFireInfo._i32SoulFireIndex;
        var (result, level) = Attempt(player, fire, request._stSoulFireInfo._i32SoulFireLevel);
        player.Send(
            new SP_SoulFire_Upgrade
            {
                _i32Result = result,
                _stSoulFireInfo = new() { _i32SoulFireIndex = fire, _i32SoulFireLevel = level },
            }
        );
        if (result == Success)
            hero.SoulFires[fire] = level;
    }

    private static (int Result, int Level) Attempt(Player player, int fire, int level)
    {
        var hero = player.Hero;
        var levels = hero.World.Tables.Get<TextData_SoulFire>().m_dicTextData_SoulFire.GetValueOrDefault(fire);
        if (levels is null || !hero.SoulFires.TryGetValue(fire, out var held) || held != level)
            return (CannotEngrave, level);
        if (levels.GetValueOrDefault(level) is not { iSoulFire_NextNeedCount: > 0 } row)
            return (CannotEngrave, level);
        if (levels.GetValueOrDefault(level + 1) is not { } next)
            return (CannotEngrave, level);
        if (hero.Level < next.iSoulFire_MinLevel)
            return (LevelTooLow, level);
        if (!player.Take(row.iSoulFire_SoulBurnerIndex, row.iSoulFire_NextNeedCount))
            return (TooFewBurners, level);

        var world = hero.World;
        var fate = world.SoulFireEngraveFates.Count > 0 ? world.SoulFireEngraveFates.Dequeue() : (int?)null;
        var result = fate ?? (world.Dice.Next(Certain) < row.iSoulFire_EngraveRate ? Success : Failure);
        return result == Success ? (Success, level + 1) : (Failure, level);
    }

    /// <summary>Each opening of the engraving asks afresh; every level engraved is applied.</summary>
    [Handles]
    private static void Tell(Player player, CP_SoulFire_DataUpdate request) =>
        player.Send(
            new SP_SoulFire_DataUpdate
            {
                _i32RealLevel = RealLevels(player.Hero),
                _stSoulFireInfos = Infos(player.Hero),
            }
        );

    public static int[] RealLevels(Hero hero) =>
        [.. Enumerable.Range(1, DEFINE.MAX_SOUL_FIRE_LENGTH).Select(fire => hero.SoulFires.GetValueOrDefault(fire))];

    private static stSoulFireInfo[] Infos(Hero hero) =>
        [
            .. hero
                .SoulFires.Take(DEFINE.MAX_SOUL_FIRE_LENGTH)
                .Select(fire => new stSoulFireInfo { _i32SoulFireIndex = fire.Key, _i32SoulFireLevel = fire.Value }),
        ];
}
