namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The five pieces sealed in the crucible, out of the bag; empty until a first pick.</summary>
    public List<Item> AlchemyMatter { get; set; } = [];

    /// <summary>The draw row that the sealed matter's points fall in.</summary>
    public int AlchemyRow { get; set; }

    /// <summary>The five possible results of the sealed matter, grouped by grade from grade 1 up.</summary>
    public int[] AlchemyExpected { get; set; } = [];
}

public sealed partial class World
{
    /// <summary>The next draws, ahead of chance: the place among the five possible results that is made.</summary>
    public Queue<int> AlchemyFates { get; } = [];
}

/// <summary>
/// Alchemy: five pieces of equipment sealed in a crucible (the first pick) give five possible results, drawn by the
/// grade counts of the draw row that their points fall in; coins reload them; the draw makes one, by the grades'
/// chances shared among each grade's results, and spends the matter. The sealed matter is kept across a relog.
/// </summary>
internal static class Alchemy
{
    private const int CrucibleKind = 79;
    private const int GradeCount = 5;
    private const int RateScale = 10_000_000;
    private const int EssentialRow = 1;

    private const int Done = 0;
    private const int CannotNow = 1;
    private const int TooFewCoins = 2;
    private const int BagFull = 4;
    private const int LacksMaterial = 6;

    /// <summary>A veteran brings a matter to try alchemy with: three common swords, a fine and a superior one, and crucibles.</summary>
    private static readonly (int Item, int Count)[] VeteranMatter = [(1, 3), (102, 1), (103, 1), (8910, 2)];

    [Outfits(Veterans = true)]
    private static void GiveMatter(World world, Hero hero)
    {
        foreach (var (item, count) in VeteranMatter)
            hero.Holding(item, count);
    }

    [Handles]
    private static void Work(Player player, CP_ALCHEMY_ITEM request)
    {
        var type = (AlchemyRequest)request.i32RequestType;
        if (type == AlchemyRequest.Start)
        {
            Draw(player, request);
            return;
        }

        var result = type switch
        {
            AlchemyRequest.Open => Done,
            AlchemyRequest.FirstPick => Seal(player, request),
            AlchemyRequest.Reset => Reload(player, request),
            _ => CannotNow,
        };
        player.Send(List(player.Hero, request.i32RequestType, result));
    }

    /// <summary>The state of the crucible: the sealed matter, its possible results and its points.</summary>
    private static SP_ALCHEMY_ITEM_LIST List(Hero hero, int type, int result)
    {
        var reply = new SP_ALCHEMY_ITEM_LIST { i32RequestType = type, i32Result = result };
        if (result != Done)
            return reply;

        reply.iAlchemyIndex = hero.AlchemyRow;
        reply.i32ItemList = [.. hero.AlchemyExpected];
        reply.iAlchemyPoint = Points(hero, hero.AlchemyMatter);
        reply.MatterItemList = [.. hero.AlchemyMatter.Select(item => item.Describe())];
        return reply;
    }

    private static int Seal(Player player, CP_ALCHEMY_ITEM request)
    {
        var hero = player.Hero;
        if (hero.AlchemyMatter.Count > 0)
            return CannotNow;
        var crucible = hero.FindItem(request.i64UseItemUnique);
        if (crucible is null || (int)hero.World.ItemRow(crucible.Index).iItem_DetailType != CrucibleKind)
            return LacksMaterial;

        var matter = request.i64ItemUnique.Select(hero.FindItem).ToList();
        if (
            matter.Count != DEFINE.MAX_ITEM_ALCHEMY_DRAW_COUNT
            || matter.Any(item => item is null || !Offered(hero, item))
            || matter.Distinct().Count() != matter.Count
            || !HoldsEssentials(hero, matter!)
        )
            return CannotNow;
        if (RowFor(hero, matter!) is not { } row)
            return CannotNow;

        player.Take(crucible, 1);
        foreach (var item in matter)
        {
            player.Take(item!);
            hero.AlchemyMatter.Add(item!);
        }
        hero.AlchemyRow = row.iIndex;
        hero.AlchemyExpected = Expect(hero.World, row);
        return Done;
    }

    private static int Reload(Player player, CP_ALCHEMY_ITEM request)
    {
        var hero = player.Hero;
        if (!IsSealed(hero, request))
            return CannotNow;
        var row = Rows(hero.World)[hero.AlchemyRow];
        if (!player.AddMoney(-row.iResetCost))
            return TooFewCoins;

        hero.AlchemyExpected = Expect(hero.World, row);
        return Done;
    }

    private static void Draw(Player player, CP_ALCHEMY_ITEM request)
    {
        var hero = player.Hero;
        if (!IsSealed(hero, request) || !Rows(hero.World).TryGetValue(hero.AlchemyRow, out var row))
        {
            player.Send(new SP_ALCHEMY_ITEM { i32Result = CannotNow });
            return;
        }

        var place = Roll(hero.World, row);
        var made = hero.AlchemyExpected[place];
        if (!hero.HasRoomFor(made))
        {
            player.Send(new SP_ALCHEMY_ITEM { i32Result = BagFull });
            return;
        }

        hero.AlchemyMatter.Clear();
        hero.AlchemyExpected = [];
        hero.AlchemyRow = 0;
        player.Give(made);
        player.Send(
            new SP_ALCHEMY_ITEM
            {
                i32Result = Done,
                i32ItemIndex = made,
                i32ResultIndex = place,
            }
        );
    }

    private static bool IsSealed(Hero hero, CP_ALCHEMY_ITEM request) =>
        hero.AlchemyMatter.Count == DEFINE.MAX_ITEM_ALCHEMY_DRAW_COUNT
        && request.i64ItemUnique.Order().SequenceEqual(hero.AlchemyMatter.Select(item => item.Unique).Order());

    /// <summary>Equipment that alchemy takes: neither locked, worn nor timed, without durability, at a place it accepts.</summary>
    private static bool Offered(Hero hero, Item item)
    {
        var row = hero.World.ItemRow(item.Index);
        var place = (int)row.iItem_EquipLoc;
        return row.iItem_EquipType == ItemUseClass.Equipment
            && hero.MayPartWith(item)
            && place is >= 0 and <= 12
            && (0x16FF & (1 << place)) != 0
            && item.Expires == 0
            && row.iItem_Durability <= 0
            && row.iItem_ItemRank != (int)ItemRank.Myth;
    }

    private static bool HoldsEssentials(Hero hero, List<Item> matter)
    {
        if (!Rows(hero.World).TryGetValue(EssentialRow, out var row))
            return true;
        var grades = matter.CountBy(item => hero.World.ItemRow(item.Index).iItem_ItemRank).ToDictionary();
        return row.dic_EssentialRank.All(pair => grades.GetValueOrDefault(pair.Key) >= pair.Value);
    }

    /// <summary>The first row, in file order, whose range holds the matter's points and that serves its belonging type.</summary>
    private static _TextData_AlchemyDraw? RowFor(Hero hero, List<Item> matter)
    {
        var points = Points(hero, matter);
        var belonging = hero.World.ItemRow(matter[0].Index).iItem_Belonging;
        return Rows(hero.World)
            .Values.FirstOrDefault(row =>
                row.iBelonging == belonging && row.iPointMin <= points && points <= row.iPointMax
            );
    }

    private static int Points(Hero hero, IEnumerable<Item> matter) =>
        matter.Sum(item =>
            hero.World.ItemRow(item.Index).dicItem_Point is { } points
            && item.Enchant >= 0
            && item.Enchant < points.Count
                ? points[item.Enchant]
                : 0
        );

    /// <summary>As many results of each grade as the row counts, from grade 1 up, each drawn from that grade's group.</summary>
    private static int[] Expect(World world, _TextData_AlchemyDraw row)
    {
        var groups = world.Tables.Get<TextData_GachaRateInfo>().m_dicMapping;
        List<int> expected = [];
        for (var grade = 1; grade <= GradeCount; grade++)
        {
            var results = groups.GetValueOrDefault(row.dic_GachaGroupByRank.GetValueOrDefault(grade)) ?? [];
            for (var n = 0; n < row.dic_ItemCountByRank.GetValueOrDefault(grade); n++)
                expected.Add(results.Count == 0 ? 0 : PickWeighted(world, results).iGacha_RandomIDX);
        }
        return [.. expected];
    }

    private static _TextData_GachaRateInfo PickWeighted(World world, IReadOnlyList<_TextData_GachaRateInfo> results)
    {
        var total = results.Sum(result => (long)result.arr_i32Gacha_Percentages[0]);
        var roll = total <= 0 ? 0 : world.Dice.NextInt64(total);
        foreach (var result in results)
            if ((roll -= result.arr_i32Gacha_Percentages[0]) < 0)
                return result;
        return results[^1];
    }

    /// <summary>A place among the five: a grade by its chance, then one of that grade's places alike.</summary>
    private static int Roll(World world, _TextData_AlchemyDraw row)
    {
        if (world.AlchemyFates.TryDequeue(out var fated))
            return fated;

        var roll = world.Dice.Next(RateScale);
        var first = 0;
        for (var grade = 1; grade <= GradeCount; grade++)
        {
            var count = row.dic_ItemCountByRank.GetValueOrDefault(grade);
            if (count == 0)
                continue;
            if ((roll -= row.dic_GachaRateByRank.GetValueOrDefault(grade)) < 0)
                return first + world.Dice.Next(count);
            first += count;
        }
        return Math.Max(0, first - 1);
    }

    private static TableMap<int, _TextData_AlchemyDraw> Rows(World world) =>
        world.Tables.Get<TextData_AlchemyDraw>().m_dicTextData_AlchemyDraw;
}
