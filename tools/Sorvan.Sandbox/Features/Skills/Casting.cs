/*
 * Runs the use of skills, from the client's request to the effect on each target. Use checks the
 * request, records the time, takes the mana and calls Cast, which checks nothing itself and can
 * serve any unit. Cast tells of the cast first and then attacks, heals or hands the skill to the
 * target. An attack may rush, gathers its victims, and for each one deals damage before any
 * knock-back or ailment. The times kept in Casts are what later requests are measured against.
 */
namespace Sorvan.Sandbox;

public sealed partial class Player
{
    /// <summary>When each skill was last cast.</summary>
    internal Dictionary<int, (_TextData_SKillInfo Row, DateTimeOffset At)> Casts { get; } = [];
}

/// <summary>The use of a skill: one record for the cast, and then one for each whom it lands on.</summary>
public static class Casting
{
    private const int Refused = 1;
    private const int Missed = 10;
    private const int GlobalCoolDown = 1000;
    private const int KnockBackCells = 3;

    /// <summary>Milliseconds by which a cast may come early, as the client keeps its own clock.</summary>
    private const int Leeway = 100;

    /// <summary>Casts a skill, without asking whether the caster may.</summary>
    public static void Cast(this Unit caster, _TextData_SKillInfo skill, Unit target)
    {
        // The client shows the cast's effect on whomever the record names.
        var centre = skill.SurroundsCaster ? caster : target;
        caster.Tell(Record(skill, caster, centre));

        // The order decides for a skill of more than one type: one that counts as an attack never
        // reaches the healing branch.
        if (skill.IsAny(SkillType.Attack))
        {
            Assail(caster, skill, target, centre);
        }
        else if (skill.IsAny(SkillType.HpRecovery))
        {
            target.Tell(Landing(skill, caster, target));
            Heal(target, skill.HealedShare((caster as Avatar)?.Hero.Balance() ?? new BalanceInfo()));
        }
        else
        {
            target.Receive(skill, from: caster);
        }
    }

    internal static SP_Skill Landing(_TextData_SKillInfo skill, Unit caster, Unit target, bool isResisted = false)
    {
        // Starts from the cast's own record and marks it as a landing. Note the sense of
        // iResistance: 0 means resisted, 1 means it took hold.
        var record = Record(skill, caster, target);
        (record.Type, record.iResistance) = (1, isResisted ? 0 : 1);
        return record;
    }

    internal static void Heal(Unit unit, double share)
    {
        // The share is of full health, not of what is missing: a share of 0.25 on 1000 gives 250,
        // so a unit at 900 stops at 1000.
        unit.Health = Math.Min(unit.FullHealth, unit.Health + (long)(unit.FullHealth * share));
        (unit as Avatar)?.Player?.SendVitals();
    }

    [Handles]
    private static void Use(Player player, CP_Skill request)
    {
        var (hero, avatar, index) = (player.Hero, player.Avatar, (int)request.iSkillIndex);
        // A skill the hero has not learned gives null and is refused below. A learned one whose
        // level has no row makes SkillRow throw.
        var skill = hero.Skills.TryGetValue(index, out var level) ? player.World.SkillRow(index, level) : null;
        var target = avatar.FindInView(request.dwFieldUnique);
        if (skill is null || target is null || !IsReady(player, skill) || !Suits(skill, avatar, target))
        {
            player.Send(
                new SP_Skill
                {
                    _result = Refused,
                    iSkillIndex = request.iSkillIndex,
                    dwFieldUnique1 = avatar.FieldId,
                }
            );
            return;
        }

        // Only the latest cast of each skill is kept, with the row it was cast at, since that row
        // supplies the cool-downs. Time and mana are booked before the cast takes effect.
        player.Casts[index] = (skill, player.World.Now);
        hero.Mp -= skill.ManaCost(hero.Balance());
        player.SendVitals();
        avatar.Cast(skill, target);
        // The soul is burnt once for each cast, however many it hits; the skill's area, not the
        // number of victims, picks the kind.
        if (skill.IsAny(SkillType.Attack))
            SoulFireSwitch.Blow(
                player,
                skill.iSkill_AreaTile > 0 ? SoulFireSwitch.SkillOnMany : SoulFireSwitch.SkillOnOne
            );
    }

    /// <summary>
    /// The new skill is tested against the last cast of every skill, not just its own. With a pause
    /// of 1000 ms, 900 ms passed plus the leeway of 100 is enough, while 899 is not.
    /// </summary>
    private static bool IsReady(Player player, _TextData_SKillInfo skill) =>
        player.Avatar is { IsOnMap: true, IsDead: false, IsStunned: false }
        && !skill.IsAny(SkillType.Passive)
        && player.Hero.Mp >= skill.ManaCost(player.Hero.Balance())
        && player.Casts.Values.All(cast =>
            (player.World.Now - cast.At).TotalMilliseconds + Leeway >= Pause(cast.Row, skill)
        );

    /// <summary>The milliseconds that must pass between two casts: the longest of the own, group and global cool-downs.</summary>
    private static int Pause(_TextData_SKillInfo earlier, _TextData_SKillInfo next)
    {
        // The own and group times come from the earlier cast's row. Recasting a skill with own
        // 3000 and group 2000 waits 3000 ms; another skill of its group waits 2000. The global
        // time counts only if both rows have type 0.
        var own = earlier.iSkill_Index == next.iSkill_Index ? earlier.Skill_Own_CoolTime : 0;
        var group = earlier.Skill_CoolType == next.Skill_CoolType ? earlier.Skill_Type_CoolTime : 0;
        var global = earlier.Skill_GlobulCoolType == 0 && next.Skill_GlobulCoolType == 0 ? GlobalCoolDown : 0;
        return Math.Max(own, Math.Max(group, global));
    }

    /// <summary>
    /// Attacks and debuffs need a target the caster may harm. Other skills need a living Avatar,
    /// which must be the caster if the skill is for oneself only.
    /// </summary>
    private static bool Suits(_TextData_SKillInfo skill, Avatar caster, Unit target) =>
        caster.Reaches(target, skill.Skill_RangeTile)
        && (
            skill.IsAny(SkillType.Attack | SkillType.DeBuff)
                ? caster.MayHarm(target)
                : target is Avatar { IsDead: false } && (target == caster || skill.Target != SkillTarget.OnlyMyself)
        );

    private static void Assail(Unit caster, _TextData_SKillInfo skill, Unit target, Unit centre)
    {
        // One step fewer than the distance, so the rush ends beside the target: from 4 steps away
        // it covers 3 cells. Next to the target it is 0 and nobody moves.
        if (skill.Rushes)
            Slide(caster, target.Cell, caster.Cell.StepsTo(target.Cell) - 1, Gait.Rush);

        // A cast moves no figure, so one who is not swinging already is made to.
        if (skill.Rushes || (caster.World.Now - caster.SwungAt).TotalSeconds > 1)
            caster.Feint(target);

        // The query runs only at ToList below, after the rush, so it sees the caster's new cell.
        // Without an area it yields nobody, and just the target is hit.
        var bystanders = caster.Zone.Npcs.Where(npc =>
            skill.iSkill_AreaTile > 0 && npc.Covers(centre.Cell, skill.iSkill_AreaTile) && caster.MayHarm(npc)
        );
        // The target comes first even if outside the area, and Distinct keeps it from being hit
        // twice. ToList fixes the victims before the first hit, which may kill or move some of
        // them.
        foreach (var victim in bystanders.Prepend(target).Distinct().ToList())
            Hit(caster, skill, victim);
    }

    private static void Hit(Unit caster, _TextData_SKillInfo skill, Unit victim)
    {
        var blow = Blows.Roll(caster, victim, skill.Strength);
        // The record is built and told before Suffer, because BarAfter works out the outcome from
        // the victim's state before the damage.
        var record = Landing(skill, caster, victim, isResisted: blow.Missed);
        (record._result, record.u64Damage) = ((blow.Missed ? Missed : 0) | victim.BarAfter(blow), blow.Packed);
        victim.Tell(record);
        victim.Suffer(blow, caster);
        if (blow.Missed || victim.IsDead)
            return;

        if (skill.KnocksBack && victim is not Npc { IsBoss: true })
        {
            // The push follows the line from caster to victim: with a step of (1, 0), a victim at
            // (5, 5) gets the goal (8, 5).
            var away = Cells.Steps[caster.Cell.FacingTo(victim.Cell)];
            Slide(
                victim,
                victim.Cell + new Cell(away.X * KnockBackCells, away.Y * KnockBackCells),
                KnockBackCells,
                Gait.Pushed
            );
        }
        if (skill.Skill_AttachedSID != 0)
            Afflict(caster, caster.World.SkillRow(skill.Skill_AttachedSID, skill.iSkill_Level), victim);
    }

    private static void Afflict(Unit caster, _TextData_SKillInfo ailment, Unit victim)
    {
        // NextDouble is at least 0 and below 1, so a chance of 1 always takes hold and a chance of
        // 0 never does.
        if (caster.World.Dice.NextDouble() < ailment.Chance)
            victim.Receive(ailment, from: caster);
        else
            victim.Tell(Landing(ailment, caster, victim, isResisted: true));
    }

    /// <summary>Carries a unit some cells towards a goal in one move, as far as the way is free.</summary>
    private static void Slide(Unit unit, Cell goal, int cells, Gait gait)
    {
        var (zone, reached) = (unit.Zone, unit.Cell);
        for (; cells > 0; cells--)
        {
            // The direction is worked out anew from each cell reached. The first cell without
            // room, or that is an exit, ends the slide, and the unit keeps the cells gained so
            // far.
            var next = reached + Cells.Steps[reached.FacingTo(goal)];
            if (!zone.HasRoomFor(unit, next) || zone.IsExit(next))
                break;
            reached = next;
        }
        if (reached == unit.Cell)
            return;

        zone.Move(unit, reached, gait);
        // An Npc that was moved is held for a second; one already stunned keeps the HeldUntil it
        // has.
        if (unit is Npc && !unit.IsStunned)
            unit.HeldUntil = unit.World.Now.AddSeconds(1);
    }

    private static SP_Skill Record(_TextData_SKillInfo skill, Unit caster, Unit target) =>
        new()
        {
            iSkillIndex = (uint)skill.iSkill_Index,
            iSkillLv = skill.iSkill_Level,
            dwFieldUnique1 = caster.FieldId,
            dwFieldUnique2 = target.FieldId,
            iResistance = 1,
        };
}
