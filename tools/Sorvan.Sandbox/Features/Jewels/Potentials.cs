namespace Sorvan.Sandbox;

/// <summary>
/// Granting a held jewel into an opened slot of an item, as its potential: the jewel must fit the slot's colour, and it
/// costs the jewel and its grant coins. The slot gets the jewel with a value rolled within the jewel's range.
/// </summary>
internal static class Potentials
{
    private const int Refused = 1;
    private const int NoMoney = 2;
    private const int NoMaterial = 6;

    [Handles]
    private static void Grant(Player player, CP_ENGRAVE_JEWELY request)
    {
        var hero = player.Hero;
        var item = hero.FindItem(request.ui64ItemUnique);
        var slot = item?.JewelSlots.ElementAtOrDefault(request.i32SlotIndex);
        var jewel = Jewels.Rows(hero.World).GetValueOrDefault(request.i32JewelIndex);
        var result =
            jewel is null || slot is not { Colour: > 0 } || slot.Colour != jewel.iSlotType ? Refused
            : hero.Jewels.GetValueOrDefault(jewel.iIndex) < 1 ? NoMaterial
            : !player.AddMoney(-jewel.iBuyeoCost) ? NoMoney
            : 0;
        if (result == 0)
            slot!.Fill(
                hero.Jewels,
                jewel!.iIndex,
                1,
                hero.World.Dice,
                jewel.dic_Stat[0].iStatMin,
                jewel.dic_Stat[0].iStatMax
            );

        player.Send(
            new SP_ENGRAVE_JEWELY
            {
                i32Result = result,
                i32JewelIndex = request.i32JewelIndex,
                i32JewelCount = hero.Jewels.GetValueOrDefault(request.i32JewelIndex),
                stItem = item?.Describe() ?? new(),
            }
        );
    }
}
