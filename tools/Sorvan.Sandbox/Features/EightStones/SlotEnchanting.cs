namespace Sorvan.Sandbox;

public sealed partial class World
{
    /// <summary>Results that the next slot enchants take instead of the dice: true a success. Not saved.</summary>
    public Queue<bool> SlotEnchantFates { get; } = [];
}

/// <summary>
/// Enchanting an eight-stone slot one step: the rocks and the coins or rubies of the step go whatever the outcome,
/// and a success moves the slot to the next level of its grade, or to the first of the next grade. The reply carries
/// all eight slots and the rocks left. A slot at its top, or a purse or a pile of rocks too small, is refused, each
/// with the code of its own reason in the error-message table.
/// </summary>
internal static class SlotEnchanting
{
    private const int Succeeded = 1;
    private const int Failed = 2;
    private const int Refused = 1;
    private const int TooFewCoins = 2;
    private const int TooFewRubies = 3;
    private const int TooFewRocks = 6;
    private const int PaidInRubies = 1;

    /// <summary>The chance of a step is in 1/100,000 of a percent.</summary>
    private const int Certain = 10_000_000;

    [Handles]
    private static void Enchant(Player player, CP_EIGHTSTONE_SLOT_ENCHANT request)
    {
        var hero = player.Hero;
        var step = Step(hero, request.i32SlotIndex);
        var refusal = step is { } known ? Pay(player, known.Row) : Refused;
        if (refusal != 0)
        {
            player.Send(new SP_EIGHTSTONE_SLOT_ENCHANT { i32Result = refusal });
            return;
        }
        var (row, next) = step!.Value;

        var world = hero.World;
        var success =
            world.SlotEnchantFates.Count > 0
                ? world.SlotEnchantFates.Dequeue()
                : world.Dice.Next(Certain) < row.iSlotInfo_SuccessRate;
        var slot = hero.EightStoneSlotLevels[request.i32SlotIndex];
        if (success)
            (slot.Grade, slot.Enchant) = next;
        player.Send(EightStones.Slots(hero, success ? Succeeded : Failed));
    }

    /// <summary>The step a slot raises from, and where a success takes it; null for an unknown slot or one at its top.</summary>
    private static (_TextData_SlotEnchantInfo Row, (int Grade, int Level) Next)? Step(Hero hero, int position)
    {
        if (position < 0 || position >= hero.EightStoneSlotLevels.Length)
            return null;
        var slot = hero.EightStoneSlotLevels[position];
        var grades = hero
            .World.Tables.Get<TextData_SlotEnchantInfo>()
            .m_dicTextData_MappingList.GetValueOrDefault(position);
        if (grades?.GetValueOrDefault(slot.Grade) is not { } rows || slot.Enchant < 0 || slot.Enchant >= rows.Count)
            return null;
        if (slot.Enchant + 1 < rows.Count)
            return (rows[slot.Enchant], (slot.Grade, slot.Enchant + 1));
        return grades.ContainsKey(slot.Grade + 1) ? (rows[slot.Enchant], (slot.Grade + 1, 0)) : null;
    }

    /// <summary>
    /// Takes the rocks and the price of a step; 0 when paid, else why not. A purse too small is told before too few
    /// rocks, as the panel's own check tells it.
    /// </summary>
    private static int Pay(Player player, _TextData_SlotEnchantInfo row)
    {
        var hero = player.Hero;
        var inRubies = row.iSlotInfo_CostType == PaidInRubies;
        var held = inRubies ? hero.Rubies : hero.Money;
        if (held < row.iSlotInfo_ConsumeCost)
            return inRubies ? TooFewRubies : TooFewCoins;
        if (hero.EightRocks < row.iSlotInfo_ConsumeEightRock)
            return TooFewRocks;
        if (inRubies)
            player.AddRubies(-row.iSlotInfo_ConsumeCost);
        else
            player.AddMoney(-row.iSlotInfo_ConsumeCost);
        hero.EightRocks -= row.iSlotInfo_ConsumeEightRock;
        return 0;
    }
}
