/*
 * Rolls the damage of a blow and plays out plain attacks. Attack checks a client's request and
 * hands a valid one to Strike, which rolls the blow, tells it through Swing and then applies it
 * with Suffer. Roll works the damage out from both units' Prowess. Feints and refused attacks go
 * through Swing alone, with no damage.
 */
namespace Sorvan.Sandbox;

/// <summary>What a blow does. One that missed does no damage.</summary>
public readonly record struct Blow(long Damage, bool IsCritical = false)
{
    public bool Missed => Damage == 0;

    /// <summary>The damage as it travels in records.</summary>
    public ulong Packed => (ulong)Damage | (IsCritical ? 1UL << 63 : 0);
}

/// <summary>Plain attacks, and the damage that any blow does.</summary>
public static class Blows
{
    private const int Hit = 0;
    private const int NoEffect = 1;
    private const int Miss = 2;
    private const double CriticalFactor = 1.8;
    private const double Spread = 0.3;

    /// <summary>Makes one plain attack, whatever the distance.</summary>
    public static Blow Strike(this Unit attacker, Unit target)
    {
        var blow = Roll(attacker, target);
        // Told before Suffer applies the damage, so BarAfter is given the blow still to come.
        Swing(attacker, target.FieldId, target.Cell, (blow.Missed ? Miss : Hit) | target.BarAfter(blow), blow);
        target.Suffer(blow, attacker);
        return blow;
    }

    /// <summary>Swings at a target without touching it.</summary>
    public static void Feint(this Unit attacker, Unit target) => Swing(attacker, target.FieldId, target.Cell, NoEffect);

    public static Blow Roll(Unit attacker, Unit target, double strength = 1)
    {
        var (offence, guard, dice) = (attacker.Prowess, target.Prowess, attacker.World.Dice);
        // A dodge is the only way to miss, and a stunned target cannot dodge.
        if (!target.IsStunned && dice.NextDouble() < guard.DodgeChance)
            return default;

        var isCritical = dice.NextDouble() < offence.CriticalChance;
        // Power 100 against Defence 100 gives 10000 / 200 = 50, and against Defence 0 the full
        // 100.
        var force = offence.Power * offence.Power / Math.Max(1, offence.Power + guard.Defence) * strength;
        // The spread runs from 0.85 to 1.15, so 50 becomes 42.5 to 57.5 before a critical
        // multiplies it by 1.8.
        force *= (1 + (dice.NextDouble() - 0.5) * Spread) * (isCritical ? CriticalFactor : 1);
        // Shares apply before flat amounts, on both sides: 50 with a share of 0.1 and 5 extra
        // makes 60, and a guard that spares 0.5 and 10 leaves 20.
        force = force * (1 + offence.ExtraShare) + offence.ExtraDamage;
        force = force * (1 - guard.SparedShare) - guard.SparedDamage;
        // At least 1, because 0 would read as a miss.
        return new Blow(Math.Max(1, (long)force), isCritical);
    }

    /// <summary>Every request is answered, since only the answer lets the client act again.</summary>
    [Handles]
    private static void Attack(Player player, CP_Attack request)
    {
        var avatar = player.Avatar;
        if (!avatar.IsOnMap)
            return;

        var target = avatar.FindInView(request.dwFieldUnique);
        if (target is null || !avatar.MayHarm(target) || !avatar.Reaches(target, player.Hero.WeaponRange()))
        {
            // The target may be null here, so the answer uses the request's own id and position.
            Swing(avatar, request.dwFieldUnique, Cells.Unpack(request._position), NoEffect);
            return;
        }
        var gathers = target is Npc { Row.iNPC_Function: enum_NpcFunction.GATHERING };
        if (gathers)
            WearWeapon(player.Hero);
        avatar.Strike(target);
        if (!gathers)
            SoulFireSwitch.Blow(player, SoulFireSwitch.PlainAttack);
    }

    private static void WearWeapon(Hero hero)
    {
        // An empty hand or a tool already at 0 is left as it is, and the strike still follows.
        if (hero.WornAt(ItemEquipPos.weapon) is { Durability: > 0 } tool)
            tool.Durability--;
    }

    /// <summary>
    /// Turns the attacker and notes the time even when the swing has no effect.
    /// </summary>
    private static void Swing(Unit attacker, uint target, Cell cell, int result, Blow blow = default)
    {
        (attacker.Facing, attacker.SwungAt) = (attacker.Cell.FacingTo(cell), attacker.World.Now);
        attacker.Tell(
            new SP_Attack
            {
                dwFieldUnique = attacker.FieldId,
                dwFieldUnique_Target = target,
                _position = cell.Packed,
                _result = result,
                u64Damage = blow.Packed,
            }
        );
    }
}
