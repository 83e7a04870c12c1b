/*
 * Handles the request to advance a set jewel: it looks up the slot, its jewel and the next jewel's
 * row, settles one result, and changes the slot only if that is 0. The reply goes out either way,
 * with the item and the remaining count of the old jewel.
 */
namespace Sorvan.Sandbox;

/// <summary>
/// Advancing a jewel set in an item's slot into the jewel its row names. It takes four held pieces of that jewel and the
/// coins of its grade, and rolls the slot's value again within the new jewel's range.
/// </summary>
internal static class Advancement
{
    public const int PiecesTaken = 4;
    private const int Refused = 1;
    private const int NoMoney = 2;
    private const int NoMaterial = 6;
    private const int LowestGrade = 5;
    private const int HighestGrade = 5;
    private const long DefaultCost = 300_000_000;

    [Handles]
    private static void Advance(Player player, CP_JEWEL_ADVANCEMENT request)
    {
        var hero = player.Hero;
        var item = hero.FindItem(request.ui64ItemUnique);
        var slot = item?.JewelSlots.ElementAtOrDefault(request.i32JewelSlotIndex);
        var rows = Jewels.Rows(hero.World);
        var jewel = slot is null ? null : rows.GetValueOrDefault(slot.Jewel);
        var define = hero.World.Tables.Get<TextData_Define>();
        var lowest = define.Int("JewelAdvancementRank", LowestGrade);
        // The first failing test decides the result. AddMoney stands last because it takes the
        // coins as it tests them; placed earlier, a player short of pieces would pay and get
        // nothing.
        var result =
            jewel is null || jewel.iRank < lowest || jewel.iRank > HighestGrade ? Refused
            : rows.GetValueOrDefault(jewel.i32AdvanceJewelIndex) is null ? Refused
            : hero.Jewels.GetValueOrDefault(jewel.iIndex) < PiecesTaken ? NoMaterial
            : !player.AddMoney(-CostOf(define, jewel.iRank)) ? NoMoney
            : 0;
        if (result == 0)
        {
            var advanced = rows[jewel!.i32AdvanceJewelIndex];
            // Fill takes the pieces under the old jewel's index and writes that index into the
            // slot, so the new jewel must be set after it.
            slot!.Fill(
                hero.Jewels,
                jewel.iIndex,
                PiecesTaken,
                hero.World.Dice,
                advanced.dic_Stat[0].iStatMin,
                advanced.dic_Stat[0].iStatMax
            );
            slot.Jewel = advanced.iIndex;
        }

        player.Send(
            new SP_JEWEL_ADVANCEMENT
            {
                i32Result = result,
                i32JewelIndex = jewel?.iIndex ?? 0,
                i32JewelCount = jewel is null ? 0 : hero.Jewels.GetValueOrDefault(jewel.iIndex),
                stItemInfo = item?.Describe() ?? new(),
            }
        );
    }

    /// <summary>
    /// A missing entry, or one that does not parse as a whole number, costs DefaultCost.
    /// </summary>
    private static long CostOf(TextData_Define define, int grade) =>
        define.Find($"JewelAdvancementCost_{grade}") is { } cost && long.TryParse(cost, out var coins)
            ? coins
            : DefaultCost;
}
