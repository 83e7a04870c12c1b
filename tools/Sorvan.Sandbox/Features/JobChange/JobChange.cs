namespace Sorvan.Sandbox;

/// <summary>
/// The job change. Using the item only opens the client's window; the one request that follows names the item, the
/// pieces that convert with what each becomes and the jewels its slots are to hold, and the collections that move.
/// The whole request is checked before anything changes, and the price is paid in the job-change seal.
/// </summary>
internal static class JobChange
{
    /// <summary>The codes of the refusals; the client shows the code in its own words.</summary>
    private const int Refused = 1;
    private const int CannotPay = 2;

    private const int Collection = 0;
    private const int JewelPotential = 1;
    private const int MountPower = 2;

    private const int CallingOfTheBow = 21800;
    private const int HeldSeals = 30;

    /// <summary>A veteran, who is past the story, carries an archer's calling and the seals to pay for it.</summary>
    [Outfits(Veterans = true)]
    private static void Equip(World world, Hero hero) =>
        hero.Holding(CallingOfTheBow).Holding(DEFINE.JOB_CHANGE_COST_INDEX, HeldSeals);

    [Uses(ItemDetailType.Functional, Stat = StatCodes.JobChange, Keeps = true)]
    private static UseResult Open(Use use) =>
        IsJob(use.Row.BaseStat(StatCodes.JobChange) ?? 0) ? UseResult.Used : UseResult.CannotUse;

    [Handles]
    private static void Change(Player player, CP_ChangeJob request)
    {
        var result = Plan(player, request, out var plan);
        if (result == 0)
            Carry(player, request, plan!);
        player.Send(new SP_ChangeJob { i32Result = result });
    }

    private sealed record Conversion(Item Item, int Into, short[] Jewels);

    private sealed record Move(int From, int To);

    private sealed record ChangePlan(Item Used, PCJob Job, List<Conversion> Conversions, List<Move> Moves, int Price);

    private static int Plan(Player player, CP_ChangeJob request, out ChangePlan? plan)
    {
        plan = null;
        var (hero, world) = (player.Hero, player.World);
        if (
            hero.FindItem((ulong)request.i64ItemUnique) is not { } used
            || world.ItemRow(used.Index) is not { iItem_DetailType: ItemDetailType.Functional } row
            || row.BaseStat(StatCodes.JobChange) is not { } job
            || !IsJob(job)
            || request.i32Gender is not (0 or 1)
        )
            return Refused;

        var families = world.Tables.Get<TextData_ChangeItemInfo>().m_dicTextData_ChangeItemInfo;
        var options = world.Tables.Get<TextData_ChangeOptions>().m_mapping_ChangeType;
        var conversions = new List<Conversion>();
        var price = 0;
        foreach (var (slot, unique) in request.i64ChangeUnique.Index())
        {
            if (unique == 0)
                continue;
            var wanted = request.cChangeItemInfo.ElementAtOrDefault(slot);
            if (
                hero.FindItem((ulong)unique) is not { IsLocked: false } item
                || conversions.Any(conversion => conversion.Item == item)
                || wanted is null
                || !families[(int)hero.Job].TryGetValue(item.Index, out var family)
                || !family.ChangeItemIndexDic.TryGetValue(job, out var targets)
                || !targets.Contains(wanted.index)
            )
                return Refused;

            price += family.iChangeCost;
            var kind = world.ItemRow(item.Index).iItem_EquipLoc == ItemEquipPos.horse ? MountPower : JewelPotential;
            var jewels = new short[DEFINE.MAX_ITEM_SLOT_COUNT];
            foreach (var (place, chosen) in wanted.stMetallurgySlot.Take(jewels.Length).Index())
            {
                var now = item.JewelSlots.ElementAtOrDefault(place)?.Jewel ?? 0;
                jewels[place] = chosen.byJewelryIndex;
                if (chosen.byJewelryIndex == 0 || chosen.byJewelryIndex == now)
                {
                    jewels[place] = (short)now;
                    continue;
                }
                if (
                    !options.TryGetValue(kind, out var rows)
                    || !rows.TryGetValue(now, out var choices)
                    || !choices.List_iChangeIndex.Contains(chosen.byJewelryIndex)
                )
                    return Refused;
                price += choices.iConsumeItemCount;
            }
            conversions.Add(new Conversion(item, wanted.index, jewels));
        }

        if (Moves(hero, request, options.GetValueOrDefault(Collection)) is not { } moves)
            return Refused;
        price += moves.Sum(move => options[Collection][move.From].iConsumeItemCount);

        if (hero.CountOf(DEFINE.JOB_CHANGE_COST_INDEX) < price)
            return CannotPay;
        plan = new ChangePlan(used, (PCJob)job, conversions, moves, price);
        return 0;
    }

    /// <summary>
    /// The collection moves, up to the first empty entry. Each must carry a complete collection of the player's to one
    /// that its row offers, which is not complete and which no other move takes; null when one does not.
    /// </summary>
    private static List<Move>? Moves(Hero hero, CP_ChangeJob request, TableMap<int, _TextData_ChangeOptions>? rows)
    {
        var moves = new List<Move>();
        foreach (var entry in request.stChangeSujibIdx.TakeWhile(entry => entry.i16SourIndex != 0))
        {
            var move = new Move(entry.i16SourIndex, entry.i16DestIndex);
            if (
                rows?.GetValueOrDefault(move.From) is not { } row
                || move.To == 0
                || !row.List_iChangeIndex.Contains(move.To)
                || !CollectionBooks.IsComplete(hero, move.From)
                || CollectionBooks.IsComplete(hero, move.To)
                || moves.Any(held => held.From == move.From || held.To == move.To)
            )
                return null;
            moves.Add(move);
        }
        return moves;
    }

    /// <summary>A worn piece is worn again where its new kind goes, so a sword that becomes a bow is still in hand.</summary>
    private static void Carry(Player player, CP_ChangeJob request, ChangePlan plan)
    {
        var (hero, world) = (player.Hero, player.World);
        player.Take(DEFINE.JOB_CHANGE_COST_INDEX, plan.Price);
        player.Take(plan.Used, 1);
        foreach (var conversion in plan.Conversions)
        {
            var item = conversion.Item;
            item.Index = conversion.Into;
            foreach (var (place, jewel) in conversion.Jewels.Index())
            {
                if (item.JewelSlots.ElementAtOrDefault(place) is { } slot && slot.Jewel != jewel)
                    slot.Jewel = jewel;
            }
            var position = world.ItemRow(item.Index).iItem_EquipLoc;
            foreach (var set in hero.Sets)
            {
                if (set.FirstOrDefault(worn => worn.Value == item.Unique) is { Value: not 0 } worn)
                {
                    set.Remove(worn.Key);
                    set[KeepsPlace(worn.Key) ? worn.Key : position] = item.Unique;
                }
            }
            player.SendItem(item);
        }
        foreach (var move in plan.Moves)
            CollectionBooks.Move(hero, move.From, move.To);
        if (plan.Moves.Count > 0)
            player.SendStats();
        hero.Job = plan.Job;
        hero.Sex = request.i32Gender;
    }

    /// <summary>A spare mount or a further ID tag stays in its own place; anything else goes where its kind is worn.</summary>
    private static bool KeepsPlace(ItemEquipPos position) =>
        position
            is ItemEquipPos.sparehorse1
                or ItemEquipPos.sparehorse2
                or ItemEquipPos.hopea1
                or ItemEquipPos.hopea2
                or ItemEquipPos.hopea3
                or ItemEquipPos.ring2
                or ItemEquipPos.bracelet2;

    private static bool IsJob(int job) => job is >= (int)PCJob.SwordsMan and < (int)PCJob.JobEnd;
}
