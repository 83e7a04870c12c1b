namespace Sorvan.Sandbox;

/// <summary>Giving and taking items in play, with the records that keep the client's bag true.</summary>
public static class Handover
{
    private const int WeightPerSlot = 50;

    /// <summary>Whether the bags have the slots for all of these. Weight is a matter for <see cref="CanCarry"/>.</summary>
    /// <param name="freed">Slots of the bag that will be emptied at the same time.</param>
    public static bool HasRoomFor(this Hero hero, IEnumerable<(int Index, int Count)> items, int freed = 0)
    {
        var needed = items
            .GroupBy(item => hero.World.ItemRow(item.Index), item => item.Count)
            .ToLookup(
                kind => kind.Key.iItem_DetailType == ItemDetailType.Sujib,
                kind => SlotsNeeded(hero, kind.Key, kind.Sum())
            );
        return Fits(needed[false].Sum(), hero.BagCapacity - hero.Bag.Count + freed)
            && Fits(needed[true].Sum(), DEFINE.MAX_SUJIB_INVENTORY_COUNT - hero.CollectionBag.Count);

        static bool Fits(int slots, int free) => slots == 0 || slots <= free;
    }

    public static bool HasRoomFor(this Hero hero, int index, int count = 1) => hero.HasRoomFor([(index, count)]);

    /// <summary>Whether the bag stays within its weight with these added.</summary>
    public static bool CanCarry(this Hero hero, IEnumerable<(int Index, int Count)> items) => hero.BagLoad(items) <= 1;

    /// <summary>The share of its weight limit that the bag holds, with these added.</summary>
    public static float BagLoad(this Hero hero, params IEnumerable<(int Index, int Count)> items) =>
        hero.Bag.Select(item => (item.Index, item.Count))
            .Concat(items)
            .Sum(item => hero.World.ItemRow(item.Index).iItem_Weight * item.Count)
        / (WeightPerSlot * hero.BagCapacity + hero.Balance().iincreaseInvenWhight);

    /// <summary>Adds items whether or not there is room, and gives the entries that changed.</summary>
    /// <param name="announce">The client also writes a line in the chat.</param>
    public static List<Item> Give(this Player player, int index, int count = 1, int enchant = 0, bool announce = false)
    {
        if (EvolutionCoins.Gain(player, index, count))
            return [];
        var known = player.Hero.CarriedItems().ToHashSet();
        var changed = player.Hero.Add(index, count, enchant);
        foreach (var item in changed)
        {
            var news = known.Contains(item) ? ItemNews.Changed : ItemNews.New;
            player.Send(
                new SP_Item { iType = (int)news + (announce ? (int)ItemNews.Announced : 0), item = item.Describe() }
            );
        }

        return changed;
    }

    /// <summary>Tells the client an item's new count, kind or enchant level.</summary>
    public static void SendItem(this Player player, Item item) =>
        player.Send(new SP_Item { iType = (int)ItemNews.Changed, item = item.Describe() });

    /// <summary>Takes from whichever entries are neither locked nor worn. With too few, it takes none and is false.</summary>
    public static bool Take(this Player player, int index, int count = 1)
    {
        var hero = player.Hero;
        var stacks = hero.CarriedItems().Where(item => item.Index == index && hero.MayPartWith(item)).ToList();
        if (stacks.Sum(stack => stack.Count) < count)
            return false;

        foreach (var stack in stacks.TakeWhile(_ => count > 0))
        {
            var taken = Math.Min(count, stack.Count);
            player.Take(stack, taken);
            count -= taken;
        }

        return true;
    }

    /// <summary>Takes some of one entry or, without a count, all of it, even off the hero's back.</summary>
    public static void Take(this Player player, Item item, int count = int.MaxValue)
    {
        if (count < item.Count)
        {
            item.Count -= count;
            player.SendItem(item);
            return;
        }

        player.TakeOff(item);
        player.Hero.Remove(item);
        player.Send(new SP_Item_Del { iItemIndex = item.Index, u64ItemUnique = item.Unique });
    }

    private static int SlotsNeeded(Hero hero, _TextData_ItemInfo row, int count)
    {
        var stackSize = Math.Max(1, row.iItem_OverlapMaxCnt);
        var spare = hero.CarriedItems()
            .Where(item => item.Index == row.iItem_Index)
            .Sum(item => (long)stackSize - item.Count);
        return (int)((Math.Max(0, count - spare) + stackSize - 1) / stackSize);
    }
}
