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

/// <summary>The eight stones: what is held and set is told with the character, and again, with the slots, on entry.</summary>
internal static class EightStones
{
    /// <summary>The slots as they stand, with no enchant attempted.</summary>
    private const int SlotsOnly = 0;

    [Fills]
    private static void Describe(Hero hero, SP_MyCharacterInfo info)
    {
        info.EightStoneHoldData = Held(hero);
        info.EightStoneRegistData = [.. hero.EightStoneSlots];
    }

    [On(Moment.HeroChosen)]
    private static void Tell(Player player)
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
        player.Send(Slots(hero, SlotsOnly));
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
