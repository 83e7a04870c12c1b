namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The seven areas, by area index from 1.</summary>
    public SortedDictionary<int, Expedition> Expeditions { get; set; } = [];

    /// <summary>Expeditions that may still be begun.</summary>
    public int ExpeditionsLeft { get; set; } = Sandbox.Expeditions.StartingCount;
}

/// <summary>One area: the beast last sent there, what it is doing, the reductions bought, and when it comes back.</summary>
public sealed class Expedition
{
    public int Beast { get; set; }
    public int State { get; set; }
    public int Reductions { get; set; }
    public uint EndsAt { get; set; }
}

/// <summary>
/// Beasts sent exploring: an area takes a held beast of its grade, evolved enough and not out already, for marks of
/// honour and, for each time reduction, diamonds. It comes back on the world's clock, which is told at once; what it
/// found is collected by hand. A beast can be called back, brought back at once for diamonds a minute begun, and every
/// area sent out again with its last beast.
/// </summary>
internal static class Expeditions
{
    public const int StartingCount = 10;
    public const int MarkOfHonour = 18003;

    // Codes of the error table: "cannot be done", "not enough diamonds", "no materials".
    private const int Refused = 1;
    private const int NoDiamonds = 3;
    private const int NoMarks = 6;
    private const int WatchSeconds = 1;
    private const int SecondsInAMinute = 60;

    private const int Idle = 0;
    private const int Exploring = 1;
    private const int Complete = 2;

    /// <summary>What each time reduction saves, in seconds, and costs, in diamonds.</summary>
    private static readonly (int Seconds, int Diamonds)[] Reduction = [(1_800, 500), (3_600, 1_000), (7_200, 2_000)];

    /// <summary>A veteran has marks of honour to spend.</summary>
    [Outfits(Veterans = true)]
    private static void Equip(World world, Hero hero) => hero.Holding(MarkOfHonour, 200);

    /// <summary>The seven areas as the client hears them, after a request of <paramref name="type"/> or a notice.</summary>
    public static SP_SINSU_EXPLORE Describe(Hero hero, ENUM_SINSU_EXPLORE_PROCESS_TYPE type, int result = 0) =>
        new()
        {
            i32Result = result,
            i32Type = (int)type,
            i32RemainExploreCount = hero.ExpeditionsLeft,
            stSinsuExplores =
            [
                .. Enumerable
                    .Range(1, DEFINE.MAX_SINSU_EXPLORE_AREA)
                    .Select(area =>
                    {
                        var trip = hero.Expeditions.GetValueOrDefault(area) ?? new();
                        return new stSinsuExplore
                        {
                            i32AreaIndex = area,
                            i32SinsuIndex = trip.Beast,
                            i32ExploreState = trip.State,
                            i32ReduceTimeItem = trip.Reductions,
                            i32ExploreEndTimeStamp = (int)trip.EndsAt,
                        };
                    }),
            ],
        };

    [Handles]
    private static void Explore(Player player, CP_SINSU_EXPLORE request)
    {
        var hero = player.Hero;
        var type = (ENUM_SINSU_EXPLORE_PROCESS_TYPE)request.i32Type;
        var area = Areas(hero.World).GetValueOrDefault(request.i32AreaIndex);
        var trip = area is null ? null : Trip(hero, area.iIndex);
        var result = type switch
        {
            ENUM_SINSU_EXPLORE_PROCESS_TYPE.START_EXPLORE => Start(
                player,
                area,
                request.i32SinsuIndex,
                request.i32ReduceTimeItem
            ),
            ENUM_SINSU_EXPLORE_PROCESS_TYPE.CANCEL_EXPLORE when trip is { State: Exploring } => Recall(trip),
            ENUM_SINSU_EXPLORE_PROCESS_TYPE.BUNDLE_REEXPLORE => SendAllAgain(player),
            ENUM_SINSU_EXPLORE_PROCESS_TYPE.SELECT_COMPLETE when trip is { State: Complete } => Collect(
                player,
                area!,
                trip
            ),
            ENUM_SINSU_EXPLORE_PROCESS_TYPE.IMMEDIATE_COMPLETE when trip is { State: Exploring } => Hurry(
                player,
                area!,
                trip
            ),
            _ => Refused,
        };
        player.Send(Describe(hero, type, result));
    }

    /// <summary>An expedition whose time is up comes back, and its hero hears so.</summary>
    [Every(WatchSeconds)]
    private static void Watch(World world)
    {
        foreach (var player in world.Playing)
        {
            var back = player
                .Hero.Expeditions.Values.Where(trip => trip.State == Exploring && trip.EndsAt <= world.Timestamp)
                .ToList();
            if (back.Count == 0)
                continue;
            foreach (var trip in back)
                trip.State = Complete;
            player.Send(Describe(player.Hero, ENUM_SINSU_EXPLORE_PROCESS_TYPE.EXPLORE_COMPLETE));
        }
    }

    private static TableMap<int, _TextData_SinsuExplore> Areas(World world) =>
        world.Tables.Get<TextData_SinSuExplore>().m_dicTextData_SinsuExplore;

    private static Expedition Trip(Hero hero, int area)
    {
        if (!hero.Expeditions.TryGetValue(area, out var trip))
            hero.Expeditions[area] = trip = new();
        return trip;
    }

    private static bool IsOut(Hero hero, int beast) =>
        hero.Expeditions.Values.Any(trip => trip.State != Idle && trip.Beast == beast);

    private static int Start(Player player, _TextData_SinsuExplore? area, int beast, int reductions)
    {
        var hero = player.Hero;
        var held = hero.Beasts.GetValueOrDefault(beast);
        var row = hero.World.Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(beast);
        var ticked = Enumerable.Range(0, Reduction.Length).Where(box => (reductions & (1 << box)) != 0).ToList();
        var saved = ticked.Sum(box => Reduction[box].Seconds);
        var diamonds = ticked.Sum(box => Reduction[box].Diamonds);
        var result =
            area is null || held is null || row is null || Trip(hero, area.iIndex).State != Idle ? Refused
            : row.iSinSu_Class != area.iExploreRank || held.Level < area.iEvolLevel || IsOut(hero, beast) ? Refused
            : (reductions & ~((1 << Reduction.Length) - 1)) != 0 || saved > area.iExploreTime ? Refused
            : hero.ExpeditionsLeft < 1 ? Refused
            : hero.CountOf(MarkOfHonour) < area.iCost ? NoMarks
            : hero.Rubies < diamonds ? NoDiamonds
            : 0;
        if (result != 0)
            return result;

        player.Take(MarkOfHonour, area!.iCost);
        player.AddRubies(-diamonds);
        hero.ExpeditionsLeft--;
        var trip = Trip(hero, area.iIndex);
        (trip.Beast, trip.State, trip.Reductions, trip.EndsAt) = (
            beast,
            Exploring,
            reductions,
            (uint)(hero.World.Timestamp + area.iExploreTime - saved)
        );
        return 0;
    }

    /// <summary>A recalled beast finds nothing, and the marks are not given back.</summary>
    private static int Recall(Expedition trip)
    {
        (trip.State, trip.Reductions, trip.EndsAt) = (Idle, 0, 0);
        return 0;
    }

    /// <summary>Every idle area whose last beast can go again sets out, without reductions; refused if none can.</summary>
    private static int SendAllAgain(Player player)
    {
        var hero = player.Hero;
        var sent = 0;
        foreach (var area in Areas(hero.World).Values)
        {
            var trip = hero.Expeditions.GetValueOrDefault(area.iIndex);
            if (trip is { State: Idle, Beast: not 0 } && Start(player, area, trip.Beast, 0) == 0)
                sent++;
        }
        return sent > 0 ? 0 : Refused;
    }

    private static int Collect(Player player, _TextData_SinsuExplore area, Expedition trip)
    {
        foreach (var item in area.List_RewardItem)
            player.Give(item, announce: true);
        (trip.State, trip.Reductions, trip.EndsAt) = (Idle, 0, 0);
        return 0;
    }

    /// <summary>Each minute begun of what is left costs the area's price.</summary>
    private static int Hurry(Player player, _TextData_SinsuExplore area, Expedition trip)
    {
        var left = Math.Max(0, (long)trip.EndsAt - player.World.Timestamp);
        var minutes = left / SecondsInAMinute + (left % SecondsInAMinute != 0 ? 1 : 0);
        if (!player.AddRubies(-(int)(area.iInstantCompleteCost * minutes)))
            return NoDiamonds;
        (trip.State, trip.EndsAt) = (Complete, player.World.Timestamp);
        return 0;
    }
}
