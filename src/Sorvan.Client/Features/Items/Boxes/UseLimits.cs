/*
 * Works out how many of a stack may be used in one go, from the free bag slots or from how full a
 * counter is. MostAtOnce picks the rule by the item's detail type, and MostOfChoiceBox applies the
 * draw box rule to the choices it is given, with a cap. The box rules share SlotsFor, which
 * separates equipment from items that stack. Bag and counters are read from Hub at each call, so a
 * result holds for that moment.
 */
namespace Sorvan.Client;

/// <summary>How many of a stack can be used at once without overfilling the bag or a counter.</summary>
public static class UseLimits
{
    private const int MostChoiceBoxes = 100;
    private const long MostMoney = 8_000_000_000_000_000_000;
    /// <summary>
    /// The cap for a counter whose row names none.
    /// </summary>
    private const long MostCounted = 2_000_000_000;
    private const long MostTendency = 30_000;

    /// <summary>The first row that fits an item counts.</summary>
    private static readonly Counter[] Counters =
    [
        new(ItemDetailType.CoinExchange, StatCodes.Coins, hub => hub.money, MostMoney),
        new(ItemDetailType.Functional, 212, hub => hub.relicEnergy),
        new(ItemDetailType.Functional, 218, hub => hub.soul),
        new(ItemDetailType.Functional, 209, hub => hub.tendency, MostTendency, MayOverflow: true),
        new(ItemDetailType.Functional, 237, hub => hub.iEventServerCoin),
        new(ItemDetailType.Functional, 215, hub => hub.iTrainingTryCnt),
        new(ItemDetailType.Functional, 222, hub => hub.itemRestoreExpCnt),
        new(ItemDetailType.ETC, StatCodes.Dangun, hub => hub.dangun, int.MaxValue),
        new(ItemDetailType.SinsuStellate, 245, hub => hub.iStellateConut),
        new(ItemDetailType.SinsuEvolution, 246, hub => hub.iEnergyConut),
        new(ItemDetailType.DoongapEvolution, 247, hub => hub.iSpiritCount),
    ];

    private static int FreeSlots => Hub.inventoryCnt - Hub.inventoryItems.Count;

    /// <summary>
    /// The Counters arm tests the kind alone. A Functional item with none of the listed stats
    /// therefore gets 0 from MostIntoCounter, not the whole stack.
    /// </summary>
    public static int MostAtOnce(_TextData_ItemInfo item, int held) =>
        item.iItem_DetailType switch
        {
            ItemDetailType.PackageItemBox => item.BaseStat(StatCodes.Package) is { } package
                ? MostPackages(package, held)
                : 0,
            ItemDetailType.ItemDrawBox => MostYieldingOneOf(DrawnItems(item), held),
            var kind when Counters.Any(counter => counter.Kind == kind) => MostIntoCounter(item, held),
            _ => held,
        };

    public static int MostOfChoiceBox(IEnumerable<int> choices, int held) =>
        Math.Min(MostYieldingOneOf(choices, held), MostChoiceBoxes);

    /// <summary>At worst, every box takes a slot.</summary>
    private static int MostYieldingOneOf(IEnumerable<int> results, int held)
    {
        // One box yields one result, but which is unknown. With equipment among them, or too few
        // slots for every new stack, each box is taken to need a slot: 7 free and 20 held gives 7.
        // With 3 possible new stacks, no equipment and 5 free, all 20 may be opened.
        var (pieces, newStacks) = SlotsFor(results);
        return pieces > 0 || FreeSlots < newStacks ? Math.Min(FreeSlots, held) : held;
    }

    private static int MostPackages(int package, int held)
    {
        var contents = Tables
            .Get<TextData_PackageInfo>()
            .m_dicTextData_PackageInfo.GetValueOrDefault(package)
            ?.Package_Item;
        // A package yields all its contents. New stacks take their slots once, equipment takes
        // slots for every package: with 10 free, 1 new stack and 2 pieces, (10 - 1) / 2 gives 4.
        var (pieces, newStacks) = SlotsFor(contents?.Select(entry => entry[Hub.JobColumn].Item) ?? []);
        if (FreeSlots < newStacks)
            return 0;

        return pieces > 0 ? Math.Min(held, (FreeSlots - newStacks) / pieces) : held;
    }

    private static int MostIntoCounter(_TextData_ItemInfo item, int held)
    {
        var counter = Counters.FirstOrDefault(counter =>
            counter.Kind == item.iItem_DetailType && item.dicItem_Stats.ContainsKey(counter.Stat)
        );
        if (counter is null)
            return 0;

        // With tendency at 29,500 and 200 per item, 500 / 200 gives 2, and MayOverflow makes it 3.
        // The zero test avoids a division by zero, and the clamp turns a counter already past its
        // cap into 0. A negative held would make Math.Clamp throw.
        var each = item.BaseStat(counter.Stat) ?? 0;
        var fitting = each == 0 ? 0 : (counter.Cap - counter.Current(Hub)) / each;
        return (int)Math.Clamp(fitting + (counter.MayOverflow ? 1 : 0), 0, held);
    }

    /// <summary>Each of a draw box's stats names a draw group.</summary>
    private static IEnumerable<int> DrawnItems(_TextData_ItemInfo box) =>
        box
            .dicItem_Stats.Keys.SelectMany(draw =>
                Tables.Get<TextData_GachaRateInfo>().m_dicMapping.GetValueOrDefault(draw) ?? []
            )
            .Where(result => result.iGacha_Type == (int)GachaResultType.Item)
            .Select(result => result.iGacha_RandomIDX);

    /// <summary>How many of the items are equipment, and how many others the bag has no stack of yet.</summary>
    private static (int Pieces, int NewStacks) SlotsFor(IEnumerable<int> items)
    {
        // Indexes without a table row are dropped. Repeats are not merged, so a new item listed
        // twice counts as two stacks.
        var rows = items.Select(Tables.Items.Find).OfType<_TextData_ItemInfo>().ToList();
        return (
            rows.Count(row => row.IsEquipment),
            rows.Count(row => !row.IsEquipment && !Hub.CheckInvenItem(row.iItem_Index))
        );
    }

    /// <param name="MayOverflow">One more may be used than fits whole.</param>
    private sealed record Counter(
        ItemDetailType Kind,
        int Stat,
        Func<GameMain, long> Current,
        long Cap = MostCounted,
        bool MayOverflow = false
    );
}
