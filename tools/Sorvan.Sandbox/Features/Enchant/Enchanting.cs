/*
 * Resolves attempts to raise or lower the level of items in a hero's bag, using a material and an
 * optional charm. Enchant takes one target and EnchantMany up to eighteen; both test Fits and the
 * coins before anything is changed, so a refusal leaves the bag as it was. Roll then picks an
 * outcome and new level from the table rows that Chances reads, and Apply writes it to the item or
 * removes the item. Worn items are noted before Apply, because a destroyed one is gone from the
 * bag afterwards. A queued entry in EnchantFates takes precedence over the dice and is used up by
 * one Roll.
 */
namespace Sorvan.Sandbox;

public sealed partial class Item
{
    /// <summary>A shining charm has been used on it, which it may be only once.</summary>
    public bool IsShined { get; set; }
}

public sealed partial class World
{
    /// <summary>
    /// Outcomes that the next attempts take instead of the dice, one an item, for a test that must know them: 0 a
    /// success, 1 kept, 2 one level lost, 3 reset, 4 destroyed. Not saved.
    /// </summary>
    public Queue<int> EnchantFates { get; } = [];
}

/// <summary>
/// Enchanting one item or many. The reply says what happened; the client takes the material and the charm, sets the
/// levels and deletes what broke, so none of that is pushed. Coins are, and so are the stats and looks of worn items.
/// </summary>
internal static class Enchanting
{
    /// <summary>
    /// Codes 0 to 4 are outcomes of an attempt and share their numbers with the entries of
    /// EnchantFates, so the two must stay in step. NoMoney, ItemError and LackMaterial are only
    /// sent as refusals.
    /// </summary>
    private const int Success = 0;
    private const int Kept = 1;
    private const int Lowered = 2;
    private const int Reset = 3;
    private const int Destroyed = 4;
    private const int NoMoney = 5;
    private const int ItemError = 6;
    private const int LackMaterial = 13;
    /// <summary>
    /// Chances are counted out of this number: a chance of 2500 wins on rolls 0 to 2499, a quarter
    /// of the time.
    /// </summary>
    private const int Certain = 10000;
    /// <summary>
    /// Caps the batch and is also the length of the reply's three arrays, so a place in the batch
    /// is always a valid index into them.
    /// </summary>
    private const int MostItems = 18;

    [Fills]
    private static void DescribeShine(Item item, ItemInfo info) => info.byIsShined = (byte)(item.IsShined ? 1 : 0);

    [Handles]
    private static void Enchant(Player player, CP_ItemEnchant request)
    {
        var hero = player.Hero;
        var world = player.World;
        var target = hero.Bag.Find(item => item.Unique == request.u64ItemUnique_Target);
        var material = hero.Bag.Find(item => item.Unique == request.u64ItemUnique_Material);
        // Null means either that no charm was named or that the named one is not in the bag. The
        // check on CharmFits below refuses the second case, so past it a null charm means none was
        // asked for.
        var charm =
            request.u64ItemUnique_LuckyCharm == 0
                ? null
                : hero.Bag.Find(item => item.Unique == request.u64ItemUnique_LuckyCharm);
        // A missing target is answered with ItemError; a missing or locked material and a locked
        // target are answered with LackMaterial.
        if (target is null || material is null || material.IsLocked || target.IsLocked)
        {
            Refuse(player, target is null ? ItemError : LackMaterial);
            return;
        }

        var row = world.ItemRow(target.Index);
        var kind = (MainItemIndex)material.Index;
        if (
            !Fits(world, row, target.Enchant, kind)
            || (request.u64ItemUnique_LuckyCharm != 0 && !CharmFits(world, row, target, charm))
        )
        {
            Refuse(player, ItemError);
            return;
        }

        // Priced at the level before the attempt, so it must be read before Apply changes the
        // target.
        var cost = CostOf(world, row, target.Enchant, kind);
        if (hero.Money < cost)
        {
            Refuse(player, NoMoney);
            return;
        }

        // The shine charm gives no protection; it only marks the item below. The two other charms
        // that CharmFits accepts do protect.
        var (result, level) = Roll(
            world,
            row,
            target.Enchant,
            kind,
            protectedByCharm: charm is not null && (MainItemIndex)charm.Index != MainItemIndex.ShineLuckyCharm
        );
        Spend(hero, material, 1);
        // The charm is used up and the shine is set whatever the outcome was, even when the
        // protection was not needed.
        if (charm is not null)
        {
            if ((MainItemIndex)charm.Index == MainItemIndex.ShineLuckyCharm)
                target.IsShined = true;
            Spend(hero, charm, 1);
        }

        // Must be asked before Apply, which removes a destroyed item from the hero.
        var wasWorn = hero.WornItems().Contains(target);
        Apply(hero, target, result, level);
        player.Send(new SP_ItemEnchant { iResult = result, iDetail = level });
        player.AddMoney(-cost);
        if (wasWorn)
            TellWorn(player, target, result);
        // A successful lowering counts here too, since Roll reports it as Success.
        if (result == Success)
            player.Achieve(GoalType.Upgrade, target.Index);
    }

    [Handles]
    private static void EnchantMany(Player player, CP_ITEMMULTIENCHANT request)
    {
        var hero = player.Hero;
        var world = player.World;
        // Zeros are dropped as empty places. The order of the rest is kept, and the reply's arrays
        // follow it.
        var uniques = request.u64ItemUniques.Where(unique => unique != 0).Take(MostItems).ToList();
        // Items that are not found stay in the list as nulls, so that the check below refuses the
        // whole batch and does not quietly skip them.
        var targets = uniques.Select(unique => hero.Bag.Find(item => item.Unique == unique)).ToList();
        var material = hero.Bag.Find(item => item.Unique == request.u64ItemUnique_Material);
        // A charm that is named but not in the bag reads as null here, and the batch goes on
        // without one, where Enchant would refuse.
        var charm =
            request.u64ItemUnique_LuckyCharm == 0
                ? null
                : hero.Bag.Find(item => item.Unique == request.u64ItemUnique_LuckyCharm);
        var kind = (MainItemIndex)(material?.Index ?? 0);
        // The shine charm is not accepted for a batch.
        var isCharm =
            charm is null || (MainItemIndex)charm.Index is MainItemIndex.LuckyCharm or MainItemIndex.MapeaLuckyCharm;
        if (
            !isCharm
            || targets.Count == 0
            || targets.Any(item =>
                item is null || item.IsLocked || !Fits(world, world.ItemRow(item.Index), item.Enchant, kind)
            )
        )
        {
            RefuseMany(player, ItemError);
            return;
        }
        // Each target takes one piece. The named stack must be unlocked, but the pieces may come
        // from several stacks: 5 targets pass with stacks of 3 and 2.
        if (material is null || material.IsLocked || UnlockedCount(hero, material) < targets.Count)
        {
            RefuseMany(player, LackMaterial);
            return;
        }

        // No null is left at this point, so OfType only changes the element type and the places
        // stay the same.
        var chosen = targets.OfType<Item>().ToList();
        // The batch is all or nothing: the coins must cover the sum of all the costs, or no item
        // is tried.
        var cost = chosen.Sum(item => CostOf(world, world.ItemRow(item.Index), item.Enchant, kind));
        if (hero.Money < cost)
        {
            RefuseMany(player, NoMoney);
            return;
        }

        // Counted before the loop, because the count depends on the levels that Apply is about to
        // change.
        var charmed = charm is null ? 0 : CharmsNeeded(world, chosen);
        // With too few charms the batch is not refused: it runs with no protection and no charm is
        // spent.
        if (charm is not null && UnlockedCount(hero, charm) < charmed)
            (charm, charmed) = (null, 0);

        var reply = new SP_ITEMMULTIENCHANT
        {
            iResult = Success,
            u64ItemUniques = new ulong[MostItems],
            iResults = new int[MostItems],
            iDetails = new int[MostItems],
        };
        // Made into a list before the loop, since destroyed items leave the bag there and a lazy
        // query would miss them.
        var worn = chosen.Where(hero.WornItems().Contains).ToList();
        foreach (var (place, item) in chosen.Index())
        {
            var row = world.ItemRow(item.Index);
            // Protection is decided for each item by its own kind and its level before the roll.
            var isProtected = charm is not null && IsUnderCharmLimit(world, row, item.Enchant);
            var (result, level) = Roll(world, row, item.Enchant, kind, isProtected);
            Apply(hero, item, result, level);
            (reply.u64ItemUniques[place], reply.iResults[place], reply.iDetails[place]) = (item.Unique, result, level);
        }

        SpendFrom(hero, material, chosen.Count);
        if (charm is not null)
            SpendFrom(hero, charm, charmed);
        player.Send(reply);
        player.AddMoney(-cost);
        // TellWorn only tells Destroyed from the rest, so it is enough to ask whether the item is
        // still in the bag.
        foreach (var item in worn)
            TellWorn(player, item, hero.Bag.Contains(item) ? Success : Destroyed);
        foreach (var (place, item) in chosen.Index())
        {
            if (reply.iResults[place] == Success)
                player.Achieve(GoalType.Upgrade, item.Index);
        }
    }

    /// <summary>Whether a material enchants an item of that row at that level.</summary>
    private static bool Fits(World world, _TextData_ItemInfo row, int level, MainItemIndex kind)
    {
        // Event items take only the event material, up to a fixed level of 10 that the tables do
        // not change. Other items never take that material, as the switch below has no case for
        // it.
        var isEvent = row.iItem_DetailType == ItemDetailType.EventUpgradeItem;
        if (isEvent)
            return kind == MainItemIndex.EventHyuncheol && level < 10;
        // Anything that is not equipment is turned away, and so is a row with a non-zero
        // i32Upgradable or a durability above zero.
        if (!row.IsEquipment || row.i32Upgradable != 0 || row.iItem_Durability > 0)
            return false;
        var most = Limit(world, row.IsCash ? "CashEnchantMax" : "ItemEnchantMax", 10);
        // Lowering needs a level to lose, which is why it asks for at least 1 and has no upper
        // limit. The raising materials need a level below the maximum. An unlisted material fits
        // nothing.
        return kind switch
        {
            MainItemIndex.DownHyuncheol => level >= 1 && !row.IsCash,
            MainItemIndex.CheongGangseog => row.IsCash && level < most,
            MainItemIndex.HyulGangseok => row.iItem_DetailType == ItemDetailType.MaPae && level < most,
            MainItemIndex.Hyuncheol or MainItemIndex.JinHyuncheol => !row.IsCash
                && row.iItem_DetailType != ItemDetailType.MaPae
                && level < most,
            MainItemIndex.SpecialHyuncheol_Weapon => row.i32ItemTab == 1 && level < most,
            MainItemIndex.SpecialHyuncheol_Armor => row.i32ItemTab == 2 && level < most,
            MainItemIndex.SpecialHyuncheol_Accessorie => row.i32ItemTab == 3 && level < most,
            _ => false,
        };
    }

    /// <summary>
    /// Null and locked charms fail first. The shine charm has no level limit but works once an
    /// item; the other two are split by whether the item is a MaPae.
    /// </summary>
    private static bool CharmFits(World world, _TextData_ItemInfo row, Item target, Item? charm) =>
        charm is { IsLocked: false }
        && (MainItemIndex)charm.Index switch
        {
            MainItemIndex.ShineLuckyCharm => !target.IsShined,
            MainItemIndex.MapeaLuckyCharm => row.iItem_DetailType == ItemDetailType.MaPae
                && IsUnderCharmLimit(world, row, target.Enchant),
            MainItemIndex.LuckyCharm => row.iItem_DetailType != ItemDetailType.MaPae
                && IsUnderCharmLimit(world, row, target.Enchant),
            _ => false,
        };

    /// <summary>
    /// The limit itself is included: with a limit of 8, level 8 may still be protected and level 9
    /// may not.
    /// </summary>
    private static bool IsUnderCharmLimit(World world, _TextData_ItemInfo row, int level) =>
        level
        <= (
            row.iItem_DetailType == ItemDetailType.MaPae
                ? Limit(world, "UseMapeaLuckyCharm", 5)
                : Limit(world, "UseLuckyCharm", 8)
        );

    /// <summary>As the client counts them: from the first mount on, the mounts' limit applies.</summary>
    private static int CharmsNeeded(World world, IEnumerable<Item> items)
    {
        // The order of the items matters, as the limit never switches back. With limits 8 and 5,
        // an ordinary item at 7, a mount at 4 and an ordinary item at 7 count as 1, 1 and 0, so 2
        // charms.
        var (limit, count) = (Limit(world, "UseLuckyCharm", 8), 0);
        foreach (var item in items)
        {
            if (world.ItemRow(item.Index).iItem_DetailType == ItemDetailType.MaPae)
                limit = Limit(world, "UseMapeaLuckyCharm", 5);
            if (item.Enchant <= limit)
                count++;
        }
        return count;
    }

    private static int Limit(World world, string key, int fallback) =>
        world.Tables.Get<TextData_Define>().Int(key, fallback);

    /// <summary>
    /// Looks up the price for the item's rank and current level in the column that belongs to the
    /// material. Where no table row exists the cost is 0, which passes the coin check and charges
    /// nothing.
    /// </summary>
    private static int CostOf(World world, _TextData_ItemInfo row, int level, MainItemIndex kind)
    {
        var grade = row.iItem_ItemRank;
        var enchant = ItemRow(world, grade, level);
        var mount = HorseRow(world, grade, level);
        return kind switch
        {
            MainItemIndex.Hyuncheol or MainItemIndex.CheongGangseog => enchant?.iEnchant_1UpCost ?? 0,
            MainItemIndex.JinHyuncheol => enchant?.iEnchant_2UpCost ?? 0,
            MainItemIndex.SpecialHyuncheol_Weapon
            or MainItemIndex.SpecialHyuncheol_Armor
            or MainItemIndex.SpecialHyuncheol_Accessorie => enchant?.iEnchant_3UpCost ?? 0,
            MainItemIndex.DownHyuncheol => row.iItem_DetailType == ItemDetailType.MaPae
                ? mount?.iEnchant_1DownCost ?? 0
                : enchant?.iEnchant_1DownCost ?? 0,
            MainItemIndex.HyulGangseok => mount?.iEnchant_1UpCost ?? 0,
            MainItemIndex.EventHyuncheol => world
                .Tables.Get<TextData_EventItemEnchantInfo>()
                .m_dicTextData_EventItemEnchantInfo.GetValueOrDefault(1)
                ?.dic_UseCost.GetValueOrDefault(level)
                ?? 0,
            _ => 0,
        };
    }

    /// <summary>The outcome and the level after it. A protecting charm turns every loss into a kept level.</summary>
    private static (int Result, int Level) Roll(
        World world,
        _TextData_ItemInfo row,
        int level,
        MainItemIndex kind,
        bool protectedByCharm
    )
    {
        var most = Limit(world, row.IsCash ? "CashEnchantMax" : "ItemEnchantMax", 10);
        // Taken from the queue before the material is looked at, so each attempt uses up exactly
        // one entry, a lowering included.
        var fate = world.EnchantFates.Count > 0 ? world.EnchantFates.Dequeue() : (int?)null;
        if (kind == MainItemIndex.DownHyuncheol)
        {
            // A forced 0 lowers the level and any other forced value keeps it. Without a table row
            // the chance falls back to Certain. The level cannot go below 0, because Fits asks for
            // at least 1.
            var lowers = fate is int forced
                ? forced == Success
                : world.Dice.Next(Certain)
                    < (ItemRow(world, row.iItem_ItemRank, level)?.iEnchant_CurseDownPer ?? Certain);
            return lowers ? (Success, level - 1) : (Kept, level);
        }

        var (steps, failures) = Chances(world, row, level, kind);
        var roll = world.Dice.Next(Certain);
        // The chances of all steps add up to the chance of success. With no steps the sum is 0, so
        // only a forced success could get in here.
        if (fate == Success || (fate is null && roll < steps.Sum(step => step.Chance)))
        {
            // A forced success takes the last step, which is the smallest. Otherwise the same roll
            // that won also selects the step.
            var step = fate == Success ? steps[^1].Step : Pick(steps, roll);
            // Capped at the maximum: from level 9 a step of 3 with a maximum of 10 ends at 10.
            return (Success, Math.Min(level + step, most));
        }

        var outcome = fate ?? PickFailure(world, failures);
        // Applies to forced fates as well: a queued 4 on a protected item comes out as Kept.
        if (protectedByCharm && outcome is Lowered or Reset or Destroyed)
            outcome = Kept;
        return outcome switch
        {
            Lowered => (Lowered, Math.Max(level - 1, 0)),
            Reset => (Reset, 0),
            Destroyed => (Destroyed, 0),
            _ => (Kept, level),
        };
    }

    /// <summary>The steps that the material may make, largest first, and the weights of the six failures.</summary>
    private static ((int Step, int Chance)[] Steps, int[] Failures) Chances(
        World world,
        _TextData_ItemInfo row,
        int level,
        MainItemIndex kind
    )
    {
        // One step with the chance for this level; the only weight is on the first place, so a
        // failure always keeps the level.
        if (kind == MainItemIndex.EventHyuncheol)
        {
            var chance =
                world
                    .Tables.Get<TextData_EventItemEnchantInfo>()
                    .m_dicTextData_EventItemEnchantInfo.GetValueOrDefault(1)
                    ?.dic_Upgrade.GetValueOrDefault(level)
                ?? 0;
            return ([(1, chance)], [1, 0, 0, 0, 0, 0]);
        }
        // Mounts read their own table and may make all three steps, whatever the material.
        if (row.iItem_DetailType == ItemDetailType.MaPae)
        {
            var mount = HorseRow(world, row.iItem_ItemRank, level);
            return mount is null
                ? ([], [1, 0, 0, 0, 0, 0])
                : (
                    [(3, mount.iEnchant_3UpPer), (2, mount.iEnchant_2UpPer), (1, mount.iEnchant_1UpPer)],
                    [
                        mount.iEnchant_PreservationPer,
                        mount.iEnchant_1DownPer,
                        mount.iEnchant_2DownPer,
                        mount.iEnchant_3DownPer,
                        mount.iEnchant_ResetPer,
                        mount.iEnchant_DestroyPer,
                    ]
                );
        }

        // Without a row for this rank and level there is no step to win and the failure is always
        // Kept.
        if (ItemRow(world, row.iItem_ItemRank, level) is not { } enchant)
            return ([], [1, 0, 0, 0, 0, 0]);
        (int, int)[] steps = kind switch
        {
            MainItemIndex.JinHyuncheol => [(2, enchant.iEnchant_2UpPer), (1, enchant.iEnchant_1UpPer)],
            MainItemIndex.SpecialHyuncheol_Weapon
            or MainItemIndex.SpecialHyuncheol_Armor
            or MainItemIndex.SpecialHyuncheol_Accessorie =>
            [
                (3, enchant.iEnchant_3UpPer),
                (2, enchant.iEnchant_2UpPer),
            ],
            _ => [(1, enchant.iEnchant_1UpPer)],
        };
        // PickFailure gives meaning to these weights by position, so their order must match its
        // switch and the mount's list above.
        return (
            steps,
            [
                enchant.iEnchant_PreservationPer,
                enchant.iEnchant_1DownPer,
                enchant.iEnchant_2DownPer,
                enchant.iEnchant_3DownPer,
                enchant.iEnchant_ResetPer,
                enchant.iEnchant_DestroyPer,
            ]
        );
    }

    /// <summary>
    /// Walks the steps as adjoining ranges of the roll. With (2, 1000) and (1, 3000), a roll of 500
    /// gives 2, and a roll of 2500 becomes 1500 after the first step and gives 1.
    /// </summary>
    private static int Pick((int Step, int Chance)[] steps, int roll)
    {
        foreach (var (step, chance) in steps)
        {
            if (roll < chance)
                return step;
            roll -= chance;
        }
        return steps[^1].Step;
    }

    /// <summary>Kept, lowered by one to three (told as one result with the new level), reset or destroyed.</summary>
    private static int PickFailure(World world, int[] weights)
    {
        // The weights are relative and need not add up to Certain. If all are zero there is
        // nothing to draw from, and the level is kept.
        var total = weights.Sum();
        if (total <= 0)
            return Kept;
        // With weights 50, 30, 10, 10, 0, 0 a roll of 85 falls to 35, then to 5, which is below
        // the third weight: Lowered.
        var roll = world.Dice.Next(total);
        for (var i = 0; i < weights.Length; i++)
        {
            if (roll < weights[i])
                return i switch
                {
                    0 => Kept,
                    1 or 2 or 3 => Lowered,
                    4 => Reset,
                    _ => Destroyed,
                };
            roll -= weights[i];
        }
        return Kept;
    }

    /// <summary>
    /// The level is ignored for a destroyed item, which leaves the hero instead.
    /// </summary>
    private static void Apply(Hero hero, Item item, int result, int level)
    {
        if (result == Destroyed)
            hero.Remove(item);
        else
            item.Enchant = level;
    }

    /// <summary>The figure and the stats of a worn item that changed; one that broke comes off the figure.</summary>
    private static void TellWorn(Player player, Item item, int result)
    {
        // The stats are sent after this in either case, so Apply must have run first for them to
        // show the new level or the loss.
        if (result == Destroyed)
            player.Avatar.Tell(new SP_Dequip { dwFieldUnique = player.Avatar.FieldId, iIndex = item.Index });
        player.SendStats();
    }

    /// <summary>
    /// Does not check that the stack holds enough; callers do so beforehand. An emptied stack is
    /// removed.
    /// </summary>
    private static void Spend(Hero hero, Item stack, int pieces)
    {
        stack.Count -= pieces;
        if (stack.Count < 1)
            hero.Remove(stack);
    }

    /// <summary>The pieces of that stack's material in the bag's unlocked stacks, as the client counts them.</summary>
    private static int UnlockedCount(Hero hero, Item stack) =>
        hero.Bag.Where(item => item.Index == stack.Index && !item.IsLocked).Sum(item => item.Count);

    /// <summary>Takes pieces from the chosen stack first, then from the other unlocked stacks of that material.</summary>
    private static void SpendFrom(Hero hero, Item first, int pieces)
    {
        // The chosen stack sorts first because false comes before true. The list is a copy, since
        // Spend may remove stacks from the bag during the loop.
        foreach (
            var stack in hero
                .Bag.Where(item => item.Index == first.Index && !item.IsLocked)
                .OrderBy(item => item != first)
                .ToList()
        )
        {
            // For 5 pieces from a chosen stack of 3 and another of 4, it takes 3 and then 2,
            // leaving 2. Asked for 0 pieces, it takes nothing and returns at the first stack.
            var taken = Math.Min(pieces, stack.Count);
            Spend(hero, stack, taken);
            pieces -= taken;
            if (pieces == 0)
                return;
        }
    }

    /// <summary>
    /// Null when the table lacks the rank or the level; CostOf, Roll and Chances each have their
    /// own fallback for that.
    /// </summary>
    private static _TextData_ItemEnchantInfo? ItemRow(World world, int grade, int level) =>
        world
            .Tables.Get<TextData_ItemEnchantInfo>()
            .m_dicTextData_ItemEnchantInfo.GetValueOrDefault(grade)
            ?.GetValueOrDefault(level);

    private static _TextData_HorseEnchantInfo? HorseRow(World world, int grade, int level) =>
        world
            .Tables.Get<TextData_HorseEnchantInfo>()
            .m_dicTextData_HorseEnchantInfo.GetValueOrDefault(grade)
            ?.GetValueOrDefault(level);

    private static void Refuse(Player player, int code) => player.Send(new SP_ItemEnchant { iResult = code });

    /// <summary>
    /// The arrays are sent at full length and filled with zeros, so a refusal has the same shape as
    /// a successful reply.
    /// </summary>
    private static void RefuseMany(Player player, int code) =>
        player.Send(
            new SP_ITEMMULTIENCHANT
            {
                iResult = code,
                u64ItemUniques = new ulong[MostItems],
                iResults = new int[MostItems],
                iDetails = new int[MostItems],
            }
        );
}
