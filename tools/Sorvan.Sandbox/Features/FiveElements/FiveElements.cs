namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>Element force, which items broken down into it give and the elements' enchant spends.</summary>
    public int ElementForce { get; set; }

    /// <summary>Wood, fire, earth, metal and water.</summary>
    public FiveElementLevel[] FiveElements { get; set; } =
    [.. Enumerable.Range(0, DEFINE.MAX_FIVE_ELEMENT_TYPE).Select(_ => new FiveElementLevel())];

    public Hero WithElementForce(int force)
    {
        ElementForce = force;
        return this;
    }
}

public sealed class FiveElementLevel
{
    public int Level { get; set; }

    /// <summary>The force put in towards the next level.</summary>
    public int UsingForce { get; set; }
}

/// <summary>
/// The five elements. One reinforce puts a fixed portion of force into an element, for its coins; reinforcing all puts
/// in what the level still needs, for the coins of as many whole portions. A level completes when its need is met, and
/// the force put in starts again from nothing. Each element adds the stats of its level, and the five levels together
/// the set bonuses they reach.
/// </summary>
internal static class FiveElements
{
    private const int Once = 0;
    private const int All = 1;
    private const int Refused = 1;
    private const int AtTheTop = 2;
    private const int TooLittleForce = 3;
    private const int TooFewCoins = 4;

    /// <summary>Set bonuses are whole percentages where the elements' own stats are hundredths of one.</summary>
    private const int SetBonusScale = 100;

    /// <summary>What a veteran brings to break down: element items, and rings of two grades, the higher one legendary.</summary>
    private static readonly (int Item, int Count)[] VeteranElementItems =
    [
        (20600, 100),
        (20601, 5),
        (20610, 1),
        (20612, 1),
    ];

    [Outfits(Veterans = true)]
    private static void GiveElementItems(World world, Hero hero)
    {
        foreach (var (item, count) in VeteranElementItems)
            hero.Holding(item, count);
    }

    [Handles]
    private static void Load(Player player, CP_LOAD_FIVE_ELEMENT request) => player.Send(Describe(player.Hero));

    [Handles]
    private static void Enchant(Player player, CP_ENCHANT_FIVE_ELEMENT request)
    {
        var hero = player.Hero;
        var result = Reinforce(player, request.i32Type, request.i32FiveElementType);
        var element = result == 0 ? hero.FiveElements[request.i32FiveElementType] : new FiveElementLevel();
        if (result == 0)
            player.SendStats();
        player.Send(
            new SP_ENCHANT_FIVE_ELEMENT
            {
                i32Result = result,
                i32ElementForce = hero.ElementForce,
                i32ElementType = request.i32FiveElementType,
                stFiveElementInfo = new() { i32Level = element.Level, i32UsingForce = element.UsingForce },
            }
        );
    }

    /// <summary>Adds force that items gave, and tells the client the new total.</summary>
    public static void AddElementForce(Player player, int gain)
    {
        player.Hero.ElementForce = (int)Math.Min((long)player.Hero.ElementForce + gain, int.MaxValue);
        player.Send(Describe(player.Hero));
    }

    public static SP_LOAD_FIVE_ELEMENT Describe(Hero hero) =>
        new()
        {
            i32ElementForce = hero.ElementForce,
            stFiveElementInfo =
            [
                .. hero.FiveElements.Select(element => new stFiveElementInfo
                {
                    i32Level = element.Level,
                    i32UsingForce = element.UsingForce,
                }),
            ],
        };

    private static int Reinforce(Player player, int type, int elementType)
    {
        var hero = player.Hero;
        if (type is not (Once or All) || elementType < 0 || elementType >= hero.FiveElements.Length)
            return Refused;
        var element = hero.FiveElements[elementType];
        if (element.Level >= MaxLevel(hero.World))
            return AtTheTop;
        if (Row(hero.World, elementType, element.Level) is not { } row)
            return Refused;

        var remaining = Math.Max(0, row.i32NeedElementForNextLevel - element.UsingForce);
        var (force, coins) =
            type == Once
                ? (Math.Min(row.i32ReinforceAmount, remaining), (long)row.i32GoodsAmount)
                : (
                    remaining,
                    row.i32ReinforceAmount == 0 ? 0L : (long)row.i32GoodsAmount * (remaining / row.i32ReinforceAmount)
                );
        if (force < 1 || hero.ElementForce < force)
            return TooLittleForce;
        if (!player.AddMoney(-coins))
            return TooFewCoins;

        hero.ElementForce -= force;
        element.UsingForce += force;
        if (element.UsingForce >= row.i32NeedElementForNextLevel)
            (element.Level, element.UsingForce) = (element.Level + 1, 0);
        return 0;
    }

    /// <summary>An element's row at a level: the rows of a level come element by element, wood to water.</summary>
    private static _TextData_FiveElements? Row(World world, int elementType, int level) =>
        world
            .Tables.Get<TextData_FiveElements>()
            .m_dicTextData_FiveElements.Values.Where(row => row.i32Level == level)
            .ElementAtOrDefault(elementType);

    private static int MaxLevel(World world) => world.Tables.Get<TextData_FiveElementsSet>().i32MaxLevel;

    [Grants]
    private static IEnumerable<Bonus> Elements(Hero hero)
    {
        var own =
            from pair in hero.FiveElements.Index()
            let row = Row(hero.World, pair.Index, pair.Item.Level)
            where row is not null
            from stat in row
                .List_DefaultStats.Zip(row.List_DefaultStatsAmount)
                .Concat(row.List_AddStats.Zip(row.List_AddStatsAmount))
            where stat.First != 0
            select new Bonus(stat.First, stat.Second);
        var total = hero.FiveElements.Sum(element => element.Level);
        var sets =
            from set in hero.World.Tables.Get<TextData_FiveElementsSet>().m_dicTextData_FiveElementsSet.Values
            where set.i32SetLevel <= total
            from stat in set.List_SetBonus.Zip(set.List_SetBonusAmount)
            where stat.First != 0
            select new Bonus(stat.First, stat.Second * SetBonusScale);
        return [.. own, .. sets];
    }
}
