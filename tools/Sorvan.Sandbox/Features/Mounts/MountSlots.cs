namespace Sorvan.Sandbox;

/// <summary>
/// A fine mount's power places. A codex rolls a colour for each place that the mount's grade has, and empties it; on a
/// mythic mount up to two open places may be locked against the roll, at one more codex each. A held power then goes
/// into an open place whose colour is above its grade, for coins, with a value rolled in its range.
/// </summary>
internal static class MountSlots
{
    public const int MostLocks = 2;
    public const int LockingGrade = 6;
    private const int Refused = 1;
    private const int NoMoney = 2;
    private const int NoMaterial = 6;
    private const int LowestGrade = 4;
    private const int PowerKind = 4;
    private const int JadeSteed = 21600;
    private const int DragonSteed = 21601;

    /// <summary>A veteran keeps a heroic and a mythic steed in the bag.</summary>
    [Outfits(Veterans = true)]
    private static void Equip(World world, Hero hero) => hero.Holding(JadeSteed).Holding(DragonSteed);

    [Handles]
    private static void Roll(Player player, CP_UNLOCKPOWER_HORSE request)
    {
        var hero = player.Hero;
        var mount = hero.FindItem(request.ui64HorseItemUnique);
        var book = hero.FindItem(request.ui64UseItemUnique);
        var grade = mount is null ? -1 : GradeOf(hero.World, mount);
        var row = book is null ? null : RowFor(hero.World, grade, book.Index);
        var locks = Enumerable
            .Range(0, DEFINE.MAX_ITEM_SLOT_COUNT)
            .Where(slot => (request.i32SlotLockNum & (1 << slot)) != 0)
            .ToList();
        var books = 1 + locks.Count;
        var result =
            mount is null || row is null || mount.Expires != 0 ? Refused
            : (request.i32SlotLockNum & ~((1 << DEFINE.MAX_ITEM_SLOT_COUNT) - 1)) != 0 ? Refused
            : locks.Count > MostLocks || (locks.Count > 0 && grade != LockingGrade) ? Refused
            : locks.Any(slot => slot >= row.iSlotCnt || !IsOpen(mount, slot)) ? Refused
            : hero.CountOf(book!.Index) < books ? NoMaterial
            : hero.Money < row.iCost ? NoMoney
            : 0;
        if (result == 0)
        {
            player.Take(book!.Index, books);
            player.AddMoney(-row!.iCost);
            Reroll(hero, mount!, row, locks);
        }

        player.Send(
            new SP_UNLOCKPOWER_HORSE
            {
                i32Result = result,
                stHorseItemInfo = mount?.Describe() ?? new(),
                i32SlotLockNum = request.i32SlotLockNum,
            }
        );
    }

    [Handles]
    private static void Grant(Player player, CP_EMPOWER_HORSE request)
    {
        var hero = player.Hero;
        var mount = hero.FindItem(request.i64HorseItemunique);
        var power = MountPowers.Rows(hero.World).GetValueOrDefault(request.i32PowerHorseIndex);
        var slot =
            mount is null || request.i32SlotIndex is < 0 or >= DEFINE.MAX_ITEM_SLOT_COUNT
                ? null
                : mount.JewelSlots.ElementAtOrDefault(request.i32SlotIndex);
        var locked = hero.AutoCombineLocks.GetValueOrDefault(PowerKind)?.Contains(request.i32PowerHorseIndex) == true;
        var result =
            mount is null || GradeOf(hero.World, mount) < LowestGrade || power is null || slot is null ? Refused
            : !IsOpen(mount, request.i32SlotIndex) || power.iRank >= slot.Colour || locked ? Refused
            : hero.MountPowers.GetValueOrDefault(power.iIndex) < 1 ? NoMaterial
            : !player.AddMoney(-power.iGrantCost) ? NoMoney
            : 0;
        if (result == 0)
            slot!.Fill(hero.MountPowers, power!.iIndex, 1, hero.World.Dice, power.iStatMin, power.iStatMax);

        player.Send(
            new SP_EMPOWER_HORSE
            {
                i32Result = result,
                stPowerHorseInfo = new()
                {
                    i16Index = (short)(power?.iIndex ?? 0),
                    i16Count = (short)(power is null ? 0 : hero.MountPowers.GetValueOrDefault(power.iIndex)),
                },
                stHorseItemInfo = mount?.Describe() ?? new(),
            }
        );
    }

    /// <summary>Every place of the grade's row that is not locked gets a colour by the row's chances, and loses its power.</summary>
    private static void Reroll(Hero hero, Item mount, _TextData_EmpowerHorseInfo row, List<int> locks)
    {
        while (mount.JewelSlots.Count < DEFINE.MAX_ITEM_SLOT_COUNT)
            mount.JewelSlots.Add(new JewelSlot());
        for (var slot = 0; slot < row.iSlotCnt && slot < DEFINE.MAX_ITEM_SLOT_COUNT; slot++)
        {
            if (locks.Contains(slot))
                continue;
            var place = mount.JewelSlots[slot];
            (place.Colour, place.Jewel, place.Value) = (DrawColour(hero.World.Dice, row), 0, 0);
        }
        mount.IsEngraved = true;
    }

    /// <summary>Colour 1 to 7 by the row's seven chances; whatever they leave over falls to the first colour.</summary>
    private static int DrawColour(Random dice, _TextData_EmpowerHorseInfo row)
    {
        var roll = dice.NextDouble();
        for (var colour = 0; colour < row.arrEmpowerOpenRate.Count; colour++)
        {
            roll -= row.arrEmpowerOpenRate[colour];
            if (roll < 0)
                return colour + 1;
        }
        return 1;
    }

    private static bool IsOpen(Item mount, int slot) =>
        mount.IsEngraved && mount.JewelSlots.ElementAtOrDefault(slot)?.Colour is > 0;

    /// <summary>The grade of a fine mount, or -1 for anything else.</summary>
    private static int GradeOf(World world, Item item)
    {
        var row = world.ItemRow(item.Index);
        return
            row.iItem_EquipType == 0
            && row.iItem_EquipLoc == ItemEquipPos.horse
            && row.iItem_ItemRank >= LowestGrade
            && row.iItem_ItemRank != (int)ItemRank.Cash
            ? row.iItem_ItemRank
            : -1;
    }

    private static _TextData_EmpowerHorseInfo? RowFor(World world, int grade, int book)
    {
        var rows = world.Tables.Get<TextData_EmpowerHorseInfo>();
        return rows.m_dicTextData_EmpowerHorseInfo.GetValueOrDefault(rows.GetEmpowerHorseIndex(grade, book));
    }
}
