/*
 * Moves items between a hero's bags and the storehouse, and sorts what is stored. Trade handles
 * chosen amounts in either direction and StoreAll whole entries from one bag; both end in Move,
 * which merges, shifts or splits an entry. The checks finish before the first move, since Move
 * itself tests neither room, weight nor the right to store. Move changes the hero's lists in
 * place, and the replies are described afterwards, so they show the final counts.
 */
namespace Sorvan.Sandbox;

/// <summary>
/// The keeper's storehouse. Stacks merge with a stored or carried stack of their kind while it has room; a whole entry
/// keeps its unique on the way. A trade answers with the records of the side that received.
/// </summary>
internal static class Storehouse
{
    private const int NoSpace = 2;
    private const int TooHeavy = 3;
    private const int TooFew = 5;
    private const int Refused = 1;

    /// <summary>Every flag that a trade may carry.</summary>
    private const StorageTrade AnyTrade = StorageTrade.TakeOut | StorageTrade.WithCollectionBag;

    /// <summary>The bags that everything is stored from at once.</summary>
    private const int FromBag = 0;

    private const int FromCollectionBag = 1;

    [Handles]
    private static void Trade(Player player, CP_Storage_Trade request)
    {
        var hero = player.Hero;
        // Slots without an item or a count are dropped; if none is left, the trade is refused.
        var lines = request.ItemStorageSlot.Where(slot => slot.u64ItemUnique != 0 && slot.iItemCnt != 0).ToList();
        var takesOut = ((StorageTrade)request.iType).HasFlag(StorageTrade.TakeOut);
        // Judged in full before anything moves, so one bad line refuses the whole trade. Bits
        // outside AnyTrade are refused as well. WithCollectionBag is let through, but the bag is
        // chosen by the item, not by this flag.
        var result =
            !NearKeeper(player) || lines.Count == 0 || (request.iType & ~(int)AnyTrade) != 0 ? Refused
            : takesOut ? CheckTakeOut(hero, lines)
            : CheckKeep(hero, lines);

        List<Item> received = [];
        if (result == 0)
            foreach (var line in lines)
                received.AddRange(takesOut ? TakeOut(hero, line) : Keep(hero, line));
        // Two lines may top up the same stack, so Distinct sends it once. A refusal sends an empty
        // list.
        player.Send(
            new SP_Storage_Trade
            {
                iResult = result,
                iType = request.iType,
                ItemInfo = [.. received.Distinct().Select(item => item.Describe())],
            }
        );
    }

    [Handles]
    private static void Sort(Player player, CP_Storage_Sort request)
    {
        var hero = player.Hero;
        // The sorted list becomes the storage, and the reply gives only the uniques in their new
        // order.
        hero.Storage = BagKeeping.Sorted(hero, hero.Storage);
        player.Send(new SP_Storage_Sort { u64ItemUnique = [.. hero.Storage.Select(item => item.Unique)] });
    }

    /// <summary>Stores all that it is given from one bag, or nothing if the storehouse lacks the room.</summary>
    [Handles]
    private static void StoreAll(Player player, CP_Storage_Store_All_Together request)
    {
        var hero = player.Hero;
        var bag = request.i32Type == FromBag ? hero.Bag : hero.CollectionBag;
        // Items that may not be stored are left out without refusing the rest. FindAll makes a
        // list of its own, so Keep can take entries out of the bag while the loop below runs.
        var picked = bag.FindAll(item => request.CitemStorageSlot.Contains(item.Unique) && MayStore(hero, item));
        // An unknown type has been read as the collection bag by now; this test refuses it before
        // anything moves.
        var isBag = request.i32Type is FromBag or FromCollectionBag;
        if (!isBag || !NearKeeper(player) || picked.Count == 0 || !StorageHasRoomFor(hero, picked))
        {
            // One code answers every refusal here, whichever test failed.
            player.Send(new SP_Storage_Store_All_Together_STORAGE { i32Result = NoSpace });
            return;
        }

        foreach (var item in picked)
            Keep(hero, item, item.Count);
        // Both sides go out whole: the storage, and what is left in the bag. The second message
        // carries the bag's type in its result field.
        player.Send(
            new SP_Storage_Store_All_Together_STORAGE { storage = [.. hero.Storage.Select(item => item.Describe())] },
            new SP_Storage_Store_All_Together_INVEN
            {
                i32Result = request.i32Type,
                itemInfo = [.. bag.Select(item => item.Describe())],
            }
        );
    }

    /// <summary>
    /// Being in view is enough; no distance is measured.
    /// </summary>
    private static bool NearKeeper(Player player) =>
        player.Avatar.InView.Any(unit => unit is Npc { Row.iNPC_Function: enum_NpcFunction.WAREHOUSE });

    private static bool MayStore(Hero hero, Item item) =>
        hero.MayPartWith(item) && hero.World.ItemRow(item.Index).iItem_DealType.HasFlag(ItemDeal.Warehouse);

    /// <summary>
    /// Gives 0 or the code of the first fault met, and changes nothing.
    /// </summary>
    private static int CheckKeep(Hero hero, List<ItemStorageSlot> lines)
    {
        List<(Item Item, int Count)> moved = [];
        foreach (var line in lines)
        {
            // The client names both the unique and the kind, and the two must agree with the item
            // found.
            var item = hero.FindItem(line.u64ItemUnique);
            if (item is null || item.Index != line.iItemIndex || !MayStore(hero, item))
                return Refused;
            if (line.iItemCnt < 1 || line.iItemCnt > item.Count)
                return TooFew;
            moved.Add((item, line.iItemCnt));
        }

        return StorageHasRoomFor(hero, moved) ? 0 : NoSpace;
    }

    private static int CheckTakeOut(Hero hero, List<ItemStorageSlot> lines)
    {
        List<(int Index, int Count)> moved = [];
        foreach (var line in lines)
        {
            var item = hero.Storage.Find(stored => stored.Unique == line.u64ItemUnique);
            if (item is null || item.Index != line.iItemIndex)
                return Refused;
            if (line.iItemCnt < 1 || line.iItemCnt > item.Count)
                return TooFew;
            moved.Add((item.Index, line.iItemCnt));
        }

        // Sujib items go to the collection bag, as TakeOut has it, and are left out of the weight,
        // though not out of the room. Space is tested first, so NoSpace wins when both are
        // lacking.
        var weighed = moved.Where(line => hero.World.ItemRow(line.Index).iItem_DetailType != ItemDetailType.Sujib);
        return !hero.HasRoomFor(moved) ? NoSpace
            : !hero.CanCarry(weighed) ? TooHeavy
            : 0;
    }

    private static bool StorageHasRoomFor(Hero hero, IEnumerable<Item> items) =>
        StorageHasRoomFor(hero, items.Select(item => (item, item.Count)));

    /// <summary>Each kind fills the stored stacks' room first; what is left needs slots of its own.</summary>
    private static bool StorageHasRoomFor(Hero hero, IEnumerable<(Item Item, int Count)> items)
    {
        var needed = 0;
        // Grouped so that several lines of one kind share the spare room once, instead of each
        // counting it anew.
        foreach (var kind in items.GroupBy(line => line.Item.Index, line => line))
        {
            // A row that gives 0 counts as unstackable, which also keeps the division below from
            // failing.
            var stackSize = Math.Max(1, hero.World.ItemRow(kind.Key).iItem_OverlapMaxCnt);
            if (stackSize == 1)
            {
                needed += kind.Count();
                continue;
            }

            var spare = hero.Storage.Where(item => item.Index == kind.Key).Sum(item => (long)stackSize - item.Count);
            var count = kind.Sum(line => (long)line.Count);
            // Rounds up to whole slots. With stacks of 100 and one stored stack of 70, spare is
            // 30; storing 250 leaves 220, and (220 + 99) / 100 = 3 slots. Storing 20 needs none.
            needed += (int)((Math.Max(0, count - spare) + stackSize - 1) / stackSize);
        }

        return needed <= hero.StorageCapacity - hero.Storage.Count;
    }

    private static IEnumerable<Item> Keep(Hero hero, ItemStorageSlot line) =>
        hero.FindItem(line.u64ItemUnique) is { } item ? Keep(hero, item, line.iItemCnt) : [];

    /// <summary>
    /// Gives a finished list, not a lazy sequence, so the move happens even where StoreAll ignores
    /// the result.
    /// </summary>
    private static List<Item> Keep(Hero hero, Item item, int count)
    {
        var source = hero.Bag.Contains(item) ? hero.Bag : hero.CollectionBag;
        return Move(hero, item, count, source, hero.Storage);
    }

    private static IEnumerable<Item> TakeOut(Hero hero, ItemStorageSlot line)
    {
        if (hero.Storage.Find(stored => stored.Unique == line.u64ItemUnique) is not { } item)
            return [];

        // Must agree with the weighing in CheckTakeOut, which leaves out the same kind.
        var isCurio = hero.World.ItemRow(item.Index).iItem_DetailType == ItemDetailType.Sujib;
        return Move(hero, item, line.iItemCnt, hero.Storage, isCurio ? hero.CollectionBag : hero.Bag);
    }

    /// <summary>Moves some of an entry, and gives the entries of the receiving side that changed.</summary>
    private static List<Item> Move(Hero hero, Item item, int count, List<Item> from, List<Item> to)
    {
        var stackSize = Math.Max(1, hero.World.ItemRow(item.Index).iItem_OverlapMaxCnt);
        List<Item> changed = [];
        // A stack takes more only if kind and enchant both match. Nothing is added to the list
        // inside this loop, as that would break the enumeration.
        foreach (var stack in to.Where(other => other.Index == item.Index && other.Enchant == item.Enchant))
        {
            if (count == 0 || stackSize == 1)
                break;

            // The smaller of what is left to move and what the stack can still hold; zero or less
            // means a full stack, which is passed over.
            var added = Math.Min(count, stackSize - stack.Count);
            if (added <= 0)
                continue;
            (stack.Count, item.Count, count) = (stack.Count + added, item.Count - added, count - added);
            changed.Add(stack);
        }

        // Merging lowers both numbers alike, so they are equal only if the whole entry was asked
        // for. Moving 50 of 50 onto a stack of 80 out of 100 merges 20, and the entry itself goes
        // over with 30.
        if (count > 0 && count == item.Count)
        {
            from.Remove(item);
            to.Add(item);
            changed.Add(item);
        }
        else if (count > 0)
        {
            // Only part was asked for, so the entry stays behind and a new one goes over.
            // CreateItem is not given durability or expiry, so they are copied. Moving 30 of 50
            // onto that same stack merges 20, sends a new 10 and leaves 20.
            var part = hero.World.CreateItem(item.Index, count, item.Enchant);
            (part.Durability, part.Expires) = (item.Durability, item.Expires);
            item.Count -= count;
            to.Add(part);
            changed.Add(part);
        }
        else if (item.Count == 0)
        {
            // Everything was merged, so the emptied entry must go, or it would stay as a stack of
            // none.
            from.Remove(item);
        }

        return changed;
    }
}
