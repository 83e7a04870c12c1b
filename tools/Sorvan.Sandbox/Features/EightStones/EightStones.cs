namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>Eight stones held, by stone index. A stone set in a slot is not counted here.</summary>
    public SortedDictionary<int, int> EightStones { get; set; } = [];

    /// <summary>The stone set in each of the eight slots; 0 for none.</summary>
    public int[] EightStoneSlots { get; set; } = new int[DEFINE.MAX_EIGHTSTONE_EQUIP];

    /// <summary>How far each slot is enchanted, and its grade.</summary>
    public EightStoneSlot[] EightStoneSlotLevels { get; set; } =
    [.. Enumerable.Range(0, DEFINE.MAX_EIGHTSTONE_EQUIP).Select(_ => new EightStoneSlot())];

    /// <summary>The rocks that enchant the slots.</summary>
    public int EightRocks { get; set; }

    public Hero HoldingStone(int stone, int count = 1)
    {
        EightStones[stone] = EightStones.GetValueOrDefault(stone) + count;
        return this;
    }
}

public sealed class EightStoneSlot
{
    public int Grade { get; set; }
    public int Enchant { get; set; }
}

/// <summary>
/// The eight stones: what is held and set is told with the character, and again, with the slots, on entry. A stone
/// belongs to one slot; setting it takes a piece from the hold and gives back the one it replaces. The stones set add
/// their stats, and three or more of one high grade add the stats of their grade's set, by how many of its stones are in.
/// </summary>
internal static class EightStones
{
    /// <summary>The slots as they stand, with no enchant attempted.</summary>
    private const int SlotsOnly = 0;

    private const int Register = 1;
    private const int Remove = 2;
    private const int Refused = 1;
    private const int FewestForASet = 3;

    /// <summary>The stone that names the set of each high grade.</summary>
    private static readonly Dictionary<int, int> SetStones = new()
    {
        [3] = 301,
        [4] = 401,
        [5] = 501,
        [6] = 601,
    };

    [Handles]
    private static void Regist(Player player, CP_EightStone_Regist request)
    {
        var hero = player.Hero;
        var result = Refusal(hero, request);
        if (result == 0)
        {
            foreach (var (slot, stone) in request.id.Index().Where(entry => entry.Item != 0))
            {
                var set = hero.EightStoneSlots[slot];
                if (request.type == Register)
                {
                    Take(hero, stone);
                    hero.EightStoneSlots[slot] = stone;
                }
                else
                    hero.EightStoneSlots[slot] = 0;
                if (set != 0)
                    hero.HoldingStone(set);
            }
        }

        player.Send(new SP_EightStone_Regist { result = result, balanceInfo = hero.Balance() });
        if (result == 0 && request.type == Register)
        {
            foreach (var stone in request.id.Where(stone => stone != 0))
                player.Achieve(GoalType.EquipEightStone, stone);
        }
    }

    [Grants]
    private static IEnumerable<Bonus> Set(Hero hero)
    {
        var stones = hero.World.Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo;
        var set = hero.EightStoneSlots.Select(stones.GetValueOrDefault).OfType<_TextData_EightStoneInfo>().ToList();
        var own = set.SelectMany(stone => stone.dicES_Stats.Select(stat => new Bonus(stat.Key, stat.Value)));
        var sets = hero.World.Tables.Get<TextData_SetItemInfo>().m_dicTextData_SetItemInfo;
        var grouped =
            from grade in set.GroupBy(stone => stone.iES_Grade)
            where grade.Count() >= FewestForASet
            let named = stones.GetValueOrDefault(SetStones.GetValueOrDefault(grade.Key))
            let row = sets.GetValueOrDefault(named?.iES_SetIndex ?? 0)
            where row is not null
            let members = hero.EightStoneSlots.Count(row.List_SetItem.Contains)
            from step in row.dicSetItem_Stats
            where members >= step.Key
            from effect in step.Value
            select new Bonus(effect.iEffType, effect.iEffVar);
        return [.. own, .. grouped];
    }

    /// <summary>Every named stone must be known and belong to its slot; one registered must be held, one removed set.</summary>
    private static int Refusal(Hero hero, CP_EightStone_Regist request)
    {
        var stones = hero.World.Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo;
        if (request.type is not (Register or Remove) || request.id.Length != DEFINE.MAX_EIGHTSTONE_EQUIP)
            return Refused;
        foreach (var (slot, stone) in request.id.Index().Where(entry => entry.Item != 0))
        {
            if (stones.GetValueOrDefault(stone) is not { } row || row.iES_EquipLoc != slot)
                return Refused;
            if (
                request.type == Register
                    ? hero.EightStones.GetValueOrDefault(stone) < 1
                    : hero.EightStoneSlots[slot] != stone
            )
                return Refused;
        }
        return request.id.Any(stone => stone != 0) ? 0 : Refused;
    }

    private static void Take(Hero hero, int stone)
    {
        if (--hero.EightStones[stone] <= 0)
            hero.EightStones.Remove(stone);
    }

    [Fills]
    private static void Describe(Hero hero, SP_MyCharacterInfo info)
    {
        info.EightStoneHoldData = Held(hero);
        info.EightStoneRegistData = [.. hero.EightStoneSlots];
    }

    [On(Moment.HeroChosen)]
    private static void Tell(Player player)
    {
        TellHold(player);
        player.Send(Slots(player.Hero, SlotsOnly));
    }

    /// <summary>The whole hold, the slots' stones and the failures towards a reward.</summary>
    public static void TellHold(Player player)
    {
        var hero = player.Hero;
        player.Send(
            new SP_EIGHTSTONE_LIST
            {
                stFailCount = FailRewards.Counts(hero, (int)COMBINE_TYPE.EIGHTSTONE),
                m_EquipEightStones = [.. hero.EightStoneSlots],
                stEightStoneList = Held(hero),
            }
        );
    }

    public static SP_EIGHTSTONE_SLOT_ENCHANT Slots(Hero hero, int type) =>
        new()
        {
            i32Type = type,
            i32EightRock = hero.EightRocks,
            stSlotInfo =
            [
                .. hero.EightStoneSlotLevels.Select(slot => new stEightStoneSlotInfo
                {
                    i32Grade = slot.Grade,
                    i32EnchantCount = slot.Enchant,
                }),
            ],
        };

    private static EightStone_Info[] Held(Hero hero) =>
        [
            .. hero
                .EightStones.Where(stone => stone.Value > 0)
                .Take(DEFINE.MAX_EIGHTSTONE_LIST)
                .Select(stone => new EightStone_Info { index = stone.Key, cnt = stone.Value }),
        ];
}
