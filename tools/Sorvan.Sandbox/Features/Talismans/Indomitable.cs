namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The points that buy levels of the indomitable buffs.</summary>
    public int BulgulPoints { get; set; }

    /// <summary>The level reached of each indomitable buff, by buff index.</summary>
    public Dictionary<int, int> BulgulBuffs { get; set; } = [];

    /// <summary>When the rental of each tab ends, in Unix seconds.</summary>
    public Dictionary<int, int> BulgulRentals { get; set; } = [];
}

/// <summary>
/// The indomitable buffs: levels bought one at a time with indomitable points, a tab rented a day at a time for points
/// while it has a buff learned, and a tab reset for diamonds, which gives back the points its levels cost. A rented
/// tab's buffs add their stats.
/// </summary>
internal static class Indomitable
{
    private const int Day = 86_400;
    private const int MostRentSeconds = 30 * Day;
    private const int ResetDiamonds = 1_000;

    private const int Done = 0;
    private const int TooFewPoints = 3;
    private const int AtTop = 4;
    private const int CannotRent = 6;
    private const int NothingToReset = 7;
    private const int TooLong = 8;
    private const int TooFewDiamonds = 9;
    private const int Unknown = 1;

    /// <summary>Nothing in the sandbox earns indomitable points, so a veteran comes with some.</summary>
    private const int VeteranPoints = 300;

    [Outfits(Veterans = true)]
    private static void GivePoints(World world, Hero hero) => hero.BulgulPoints = VeteranPoints;

    [On(Moment.HeroChosen)]
    private static void Tell(Player player)
    {
        var hero = player.Hero;
        player.Send(
            new SP_Indomitable_info
            {
                _i32InomitablePoint = hero.BulgulPoints,
                _IndomitableList =
                [
                    .. hero
                        .BulgulBuffs.Take(200)
                        .Select(buff => new stIndomitableBuff { _i32BuffIndex = buff.Key, _i32BuffLv = buff.Value }),
                ],
                _i32IndomitableTime =
                [
                    .. Enumerable
                        .Range(0, DEFINE.MAX_INDOMITABLE_BUFF_TAP)
                        .Select(tab => hero.BulgulRentals.GetValueOrDefault(tab)),
                ],
            }
        );
    }

    [Handles]
    private static void Work(Player player, CP_Indomitable_Process request)
    {
        var hero = player.Hero;
        var tab = request._i32Tap;
        var pointsBefore = hero.BulgulPoints;
        var result = (BulgulRequest)request._i32Type switch
        {
            BulgulRequest.Upgrade => Upgrade(player.World, hero, tab, request._i32Index),
            BulgulRequest.Rent => Rent(player.World, hero, tab),
            BulgulRequest.Reset => Reset(player, tab),
            _ => Unknown,
        };
        if (hero.BulgulPoints != pointsBefore)
            player.Send(new SP_Indomitable_Point { _i32Point = hero.BulgulPoints });
        if (result == Done)
            player.SendStats();
        player.Send(
            new SP_Indomitable_Process
            {
                _i32Type = request._i32Type,
                _i32Result = result,
                _i32Tap = tab,
                _i32Timestamp = hero.BulgulRentals.GetValueOrDefault(tab),
            }
        );
    }

    private static TableMap<int, TableMap<int, _TextData_BulgulBuffInfo>>? TabOf(World world, int tab) =>
        world.Tables.Get<TextData_BulgulBuffInfo>().m_dicTextData_BulgulBuffInfo.GetValueOrDefault(tab);

    private static int Upgrade(World world, Hero hero, int tab, int buff)
    {
        if (TabOf(world, tab)?.GetValueOrDefault(buff) is not { } levels)
            return Unknown;
        var next = hero.BulgulBuffs.GetValueOrDefault(buff) + 1;
        if (levels.GetValueOrDefault(next) is not { } row)
            return AtTop;
        if (hero.BulgulPoints < row.iBulgulBuff_Cost)
            return TooFewPoints;
        hero.BulgulPoints -= row.iBulgulBuff_Cost;
        hero.BulgulBuffs[buff] = next;
        return Done;
    }

    private static int Rent(World world, Hero hero, int tab)
    {
        var cost = world.Tables.Get<TextData_BulgulBuffInfo>().GetRentalCost(tab);
        if (TabOf(world, tab) is not { } buffs || cost < 1 || !buffs.Keys.Any(hero.BulgulBuffs.ContainsKey))
            return CannotRent;
        var now = (int)world.Timestamp;
        var start = Math.Max(now, hero.BulgulRentals.GetValueOrDefault(tab));
        if (start + Day - now > MostRentSeconds)
            return TooLong;
        if (hero.BulgulPoints < cost)
            return TooFewPoints;
        hero.BulgulPoints -= cost;
        hero.BulgulRentals[tab] = start + Day;
        return Done;
    }

    /// <summary>Only the tab's own buffs are forgotten, and the points that their levels cost come back.</summary>
    private static int Reset(Player player, int tab)
    {
        var hero = player.Hero;
        if (TabOf(player.World, tab) is not { } buffs)
            return Unknown;
        var learned = buffs.Where(buff => hero.BulgulBuffs.ContainsKey(buff.Key)).ToList();
        if (learned.Count == 0)
            return NothingToReset;
        if (!player.AddRubies(-ResetDiamonds))
            return TooFewDiamonds;
        foreach (var (buff, levels) in learned)
        {
            var level = hero.BulgulBuffs[buff];
            hero.BulgulPoints += levels
                .Values.Where(row => row.iBulgulBuff_Level <= level)
                .Sum(row => row.iBulgulBuff_Cost);
            hero.BulgulBuffs.Remove(buff);
        }
        return Done;
    }

    /// <summary>The buffs of a rented tab add their stats.</summary>
    [Grants]
    private static IEnumerable<Bonus> Rented(Hero hero)
    {
        var now = (int)hero.World.Timestamp;
        foreach (var (tab, buffs) in hero.World.Tables.Get<TextData_BulgulBuffInfo>().m_dicTextData_BulgulBuffInfo)
        {
            if (hero.BulgulRentals.GetValueOrDefault(tab) <= now)
                continue;
            foreach (var (buff, levels) in buffs)
                if (levels.GetValueOrDefault(hero.BulgulBuffs.GetValueOrDefault(buff)) is { } row)
                    yield return new Bonus(row.iBulgulBuff_Effect, row.iBulgulBuff_Var);
        }
    }
}
