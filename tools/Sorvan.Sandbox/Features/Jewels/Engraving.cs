/*
 * Handles two requests that rewrite an item's jewel slots: engraving with a hammer, and moving the
 * slots from one item to another. Both work out a single result before anything is taken, spend
 * and change only when it is 0, and then reply in either case. Engraving leaves the new slots to
 * Roll, which draws their number and grades through the weighted Pick and finds jewels through
 * JewelOf.
 */
namespace Sorvan.Sandbox;

/// <summary>
/// Engraving equipment with a hammer, and passing an item's jewels on to another. Engraving rolls the number of slots
/// and each new jewel's grade from the hammer's row; locked slots keep their jewels and are told first, so that the
/// client's reveal, which shows the first slots as the kept ones, is true.
/// </summary>
internal static class Engraving
{
    public const int LockStone = 8938;
    public const int SuccessionStone = 8939;

    private const int Refused = 1;
    private const int NoMoney = 2;
    private const int NoMaterial = 6;
    private const int Slots = DEFINE.MAX_ITEM_SLOT_COUNT;
    private const int GoldColour = 6;
    private const int PlainColours = 5;

    [Handles]
    private static void Engrave(Player player, CP_METALLURGY_ENGRAVE request)
    {
        var hero = player.Hero;
        var item = hero.FindItem(request.ui64MaterialItemUnique);
        var hammer = hero.FindItem(request.ui64UseHammerItemUnique);
        var hammers = hero.World.Tables.Get<TextData_MetallurgyEngrave>();
        var engraving = hammer is null
            ? null
            : hammers.m_dicTextData_MetallurgyEngrave.GetValueOrDefault(hammers.GetHammerIndex(hammer.Index));
        // Each bit stands for one slot, the lowest for slot 0: a mask of 5 locks slots 0 and 2.
        // Bits past the last slot are ignored.
        var locked = Enumerable.Range(0, Slots).Where(slot => (request.i32EngraveLock & (1 << slot)) != 0).ToList();
        var lockStones = request.ui64UseLockItemUniuqe == 0 ? null : hero.FindItem(request.ui64UseLockItemUniuqe);
        var row = item is null ? null : hero.World.ItemRow(item.Index);

        // The first failing test decides the result, and none of them takes anything.
        // MetallurgyLimit counts engravings done, since Roll raises it, and reaching the row's
        // iItemEngraveCount ends them. Each locked slot needs one lock stone from the named stack;
        // with nothing locked, no stack is needed.
        var result =
            item is null || row is null || engraving is null || hammer is null || !Engravable(row) || item.IsLocked
                ? Refused
            : item.MetallurgyLimit >= row.iItemEngraveCount ? Refused
            : locked.Count > engraving.iLockMaxCount || locked.Any(slot => !IsKeepable(item, slot)) ? Refused
            : locked.Count > 0 && (lockStones is not { Index: LockStone } || lockStones.Count < locked.Count)
                ? NoMaterial
            : hero.Money < engraving.iCost ? NoMoney
            : 0;
        if (result == 0)
        {
            player.AddMoney(-engraving!.iCost);
            player.Take(hammer!, 1);
            if (locked.Count > 0)
                player.Take(lockStones!, locked.Count);
            Roll(hero.World, item!, engraving, locked);
        }

        player.Send(
            new SP_METALLURGY_ENGRAVE
            {
                i32Result = result,
                i32LockCount = result == 0 ? locked.Count : 0,
                stResultItem = item?.Describe() ?? new(),
            }
        );
    }

    /// <summary>The kept slots first, in their order, then the new ones; a fifth slot is always the gold one.</summary>
    private static void Roll(World world, Item item, _TextData_MetallurgyEngrave engraving, List<int> locked)
    {
        var dice = world.Dice;
        var kept = locked.Select(slot => item.JewelSlots[slot]).ToList();
        // Pick answers from 0, so 1 is added to make a count. A draw of 1 means two slots, which
        // an iSlotMin of 3 raises to three. Clamp throws if the lower bound exceeds iSlotMax, so
        // the row must allow at least one slot.
        var count = Math.Clamp(
            Pick(dice, engraving.arrSlotPer) + 1,
            Math.Max(1, engraving.iSlotMin),
            engraving.iSlotMax
        );
        // Locked slots outrank the draw: with three kept and two drawn, the item has three slots
        // and no new one.
        count = Math.Max(count, kept.Count);
        var slots = new List<JewelSlot>(kept);
        while (slots.Count < count)
        {
            // The colour follows from the place being filled, and plain ones run from 1 to 5
            // because Next leaves out its upper bound.
            var colour = slots.Count == Slots - 1 ? GoldColour : dice.Next(1, PlainColours + 1);
            var grade = Pick(dice, engraving.arrEngravePer);
            var jewel = JewelOf(world, colour, grade, dice);
            slots.Add(
                new JewelSlot
                {
                    Colour = colour,
                    Jewel = jewel?.iIndex ?? 0,
                    Value = jewel is null ? 0 : Roll(dice, jewel),
                }
            );
        }
        // The new list replaces the old one, so slots that were not locked are lost along with
        // their jewels.
        item.JewelSlots = slots;
        item.IsEngraved = true;
        item.MetallurgyLimit++;
    }

    /// <summary>The jewel of a colour at the grade rolled, or the best one below it.</summary>
    private static _TextData_MetallurgyInfo? JewelOf(World world, int colour, int grade, Random dice)
    {
        // The grade is an upper limit. If 4 is rolled and the colour has jewels of rank 1, 2, 2
        // and 5, one of the two of rank 2 is drawn evenly. With none at or below the grade the
        // answer is null, and Roll opens the slot with jewel 0.
        var fitting = Jewels
            .Rows(world)
            .Values.Where(jewel => jewel.iSlotType == colour && jewel.iRank <= grade)
            .ToList();
        if (fitting.Count == 0)
            return null;
        var best = fitting.Max(jewel => jewel.iRank);
        var choices = fitting.Where(jewel => jewel.iRank == best).ToList();
        return choices[dice.Next(choices.Count)];
    }

    private static int Roll(Random dice, _TextData_MetallurgyInfo jewel) =>
        jewel.dic_Stat.FirstOrDefault() is { } stat ? dice.Next(stat.iStatMin, stat.iStatMax + 1) : 0;

    /// <summary>An outcome drawn by its weight; weights of 0 never come.</summary>
    private static int Pick(Random dice, IReadOnlyList<float> weights)
    {
        var total = weights.Sum();
        // An empty list or all-zero weights give outcome 0, which means one slot before clamping,
        // or grade 0.
        if (total <= 0)
            return 0;
        // Weights 10, 30 and 60 total 100. A roll of 35 drops to 25, then to -5, so the outcome is
        // 1.
        var roll = dice.NextDouble() * total;
        for (var outcome = 0; outcome < weights.Count; outcome++)
        {
            roll -= weights[outcome];
            if (roll < 0)
                return outcome;
        }
        // Reached only if rounding leaves the roll at or above 0 after the last weight.
        return weights.Count - 1;
    }

    /// <summary>
    /// A place past the end, a closed slot and a gold slot cannot be locked. Kept slots move to the
    /// front, so a kept gold one would leave the last place.
    /// </summary>
    private static bool IsKeepable(Item item, int slot) =>
        item.JewelSlots.ElementAtOrDefault(slot) is { Colour: not 0 and not GoldColour };

    private static bool Engravable(_TextData_ItemInfo row) => row.CarriesJewels();

    /// <summary>The request names each item by the low 32 bits of its unique.</summary>
    [Handles]
    private static void PassOn(Player player, CP_METALLURGY_SUCCESSION request)
    {
        var hero = player.Hero;
        Item? ByLowBits(uint unique) => hero.CarriedItems().FirstOrDefault(item => (uint)item.Unique == unique);
        var stone = ByLowBits(request.ui32MaterialItemUnique);
        var source = ByLowBits(request.ui32SuccssionMaterialItemUnique);
        var target = ByLowBits(request.ui32SuccessionedItemUnique);
        var from = source is null ? null : hero.World.ItemRow(source.Index);
        var to = target is null ? null : hero.World.ItemRow(target.Index);
        // The target's row must permit succession and both items must be of the same jewel kind.
        // The source needs at least one open slot, but the slot may be empty of a jewel.
        var result =
            source is null || target is null || from is null || to is null || source == target ? Refused
            : !Engravable(from) || !Engravable(to) || to.iItemSuccession == 0 ? Refused
            : !JewelCarriers.SameJewelKind((int)from.iItem_DetailType, (int)to.iItem_DetailType) ? Refused
            : !source.JewelSlots.Any(slot => slot.Colour != 0) || !hero.MayPartWith(source) ? Refused
            : stone is not { Index: SuccessionStone, Count: > 0 } ? NoMaterial
            : 0;
        if (result == 0)
        {
            player.Take(stone!, 1);
            // The list itself moves over and replaces the target's own slots. The source must then
            // get a new list, or both items would share one. Neither item's MetallurgyLimit
            // changes.
            target!.JewelSlots = source!.JewelSlots;
            target.IsEngraved = source.IsEngraved;
            source.JewelSlots = [];
            source.IsEngraved = false;
            // The reply describes only the target, so the emptied source is sent separately.
            player.SendItem(source);
        }

        player.Send(new SP_METALLURGY_SUCCESSION { i32Result = result, stResultItem = target?.Describe() ?? new() });
    }

    /// <summary>A veteran holds lock and succession stones, and a spare sword whose slots are already engraved.</summary>
    [Outfits(Veterans = true)]
    private static void Equip(World world, Hero hero)
    {
        hero.Holding(LockStone, 10).Holding(SuccessionStone, 3).Holding(SpareSword);
        // Takes the final match in the bag, so an earlier sword of the same index keeps its slots.
        var sword = hero.Bag.Last(item => item.Index == SpareSword);
        var jewels = Jewels.Rows(world);
        sword.JewelSlots =
        [
            new JewelSlot
            {
                Colour = 1,
                Jewel = 21113,
                Value = jewels[21113].dic_Stat[0].iStatMax,
            },
            new JewelSlot
            {
                Colour = 4,
                Jewel = 21143,
                Value = jewels[21143].dic_Stat[0].iStatMin,
            },
        ];
        sword.IsEngraved = true;
        // Counts as one engraving already used against the row's iItemEngraveCount.
        sword.MetallurgyLimit = 1;
    }

    private const int SpareSword = 104;
}
