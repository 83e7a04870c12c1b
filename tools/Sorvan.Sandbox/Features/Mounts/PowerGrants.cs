namespace Sorvan.Sandbox;

/// <summary>
/// Granting a held power into an open slot of a mount whose slots have been rolled: it costs the power and its grant
/// coins, and the slot gets the power with a value rolled within the power's range.
/// </summary>
internal static class PowerGrants
{
    private const int Refused = 1;
    private const int NoMoney = 2;
    private const int NoMaterial = 6;

    [Handles]
    private static void Grant(Player player, CP_EMPOWER_HORSE request)
    {
        var hero = player.Hero;
        var mount = hero.FindItem(request.i64HorseItemunique);
        var slot = mount is { IsEngraved: true } ? mount.JewelSlots.ElementAtOrDefault(request.i32SlotIndex) : null;
        var power = MountPowers.Rows(hero.World).GetValueOrDefault(request.i32PowerHorseIndex);
        var result =
            power is null || slot is not { Colour: > 0 } ? Refused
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
                    i16Index = (short)request.i32PowerHorseIndex,
                    i16Count = (short)hero.MountPowers.GetValueOrDefault(request.i32PowerHorseIndex),
                },
                stHorseItemInfo = mount?.Describe() ?? new(),
            }
        );
    }
}
