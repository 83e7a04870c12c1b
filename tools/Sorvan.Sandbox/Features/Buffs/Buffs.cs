using System.Text.Json.Serialization;

namespace Sorvan.Sandbox;

/// <summary>A skill's lasting effect on a unit, with the bonuses that its caster gave it.</summary>
public sealed record Buff(_TextData_SKillInfo Row, DateTimeOffset Until, IReadOnlyList<Bonus> Bonuses);

public sealed partial class Hero
{
    /// <summary>By skill. They end with the visit.</summary>
    [JsonIgnore]
    public Dictionary<int, Buff> Buffs { get; } = [];
}

public abstract partial class Unit
{
    /// <summary>By skill.</summary>
    public virtual Dictionary<int, Buff> Buffs { get; } = [];

    public bool IsStunned => Has(BuffType.Stun) || Has(BuffType.Freezing);

    public bool Has(BuffType type) => Buffs.Values.Any(buff => buff.Row.iSkill_BuffType == (int)type);
}

public sealed partial class Avatar
{
    public override Dictionary<int, Buff> Buffs => Hero.Buffs;
}

/// <summary>Blessings and ailments, from when they take hold until they wear off.</summary>
public static class Buffs
{
    private const int IronBreath = 105;
    private const int LevelShift = 24;
    private const int FastestAttack = 100;

    /// <summary>Puts a buff on a unit for the skill's whole duration, or renews it.</summary>
    public static void Receive(this Unit target, _TextData_SKillInfo skill, Unit from)
    {
        var (world, seconds) = (target.World, skill.Skill_DurationTime / 1000.0);
        var caster = (from as Avatar ?? target as Avatar)?.Hero.Balance() ?? new BalanceInfo();
        var buff = new Buff(skill, world.Now.AddSeconds(seconds), [.. skill.Bonuses(caster)]);
        target.Buffs[skill.iSkill_Index] = buff;
        if (
            (BuffType)skill.iSkill_BuffType is BuffType.Stun or BuffType.Freezing or BuffType.Restraint
            && buff.Until > target.HeldUntil
        )
            target.HeldUntil = buff.Until;

        if (Shows(buff, target))
            target.Tell(Casting.Landing(skill, from, target));
        SendStats(target, buff);
        world.After(seconds, () => WearOff(target, buff));
        if (skill.iSkill_Index == IronBreath)
            Mend(target, buff);
    }

    /// <summary>The client can slow only players, and reports a slowed NPC as an error.</summary>
    private static bool Shows(Buff buff, Unit unit) => unit is Avatar || buff.Row.iSkill_BuffType != (int)BuffType.Slow;

    private static bool IsOn(Buff buff, Unit unit) =>
        ReferenceEquals(unit.Buffs.GetValueOrDefault(buff.Row.iSkill_Index), buff);

    private static void WearOff(Unit unit, Buff buff)
    {
        if (!IsOn(buff, unit))
            return;

        unit.Buffs.Remove(buff.Row.iSkill_Index);
        unit.Tell(new SP_BUFF_OFF { uFieldUnique = unit.FieldId, iSkillIndex = buff.Row.iSkill_Index });
        SendStats(unit, buff);
    }

    /// <summary>The skill's first parameter is the time between breaths, and its second the share that each one heals.</summary>
    private static void Mend(Unit unit, Buff buff) =>
        unit.World.After(
            buff.Row.listSkill_Var[0] / 1000,
            () =>
            {
                if (!IsOn(buff, unit))
                    return;
                Casting.Heal(unit, buff.Row.listSkill_Var[1]);
                Mend(unit, buff);
            }
        );

    private static void SendStats(Unit unit, Buff buff)
    {
        if (unit is not Avatar avatar || buff.Bonuses.Count == 0)
            return;

        avatar.Player?.SendStats();
        var speed = Math.Min(FastestAttack, avatar.Hero.Balance().iaSpeed);
        avatar.Tell(new SP_AttackSpeed { uFieldUnique = avatar.FieldId, iDetail = speed });
    }

    [Grants]
    private static IEnumerable<Bonus> Blessings(Hero hero) => hero.Buffs.Values.SelectMany(buff => buff.Bonuses);

    [Fills]
    private static void Describe(Unit unit, Sighting sighting) =>
        sighting.AddRange(
            from buff in unit.Buffs.Values
            where Shows(buff, unit)
            select new SP_BUFF_APPEAR
            {
                uFieldUnique = unit.FieldId,
                iSkillInfo = (uint)(buff.Row.iSkill_Index | buff.Row.iSkill_Level << LevelShift),
                uRemainTime = (uint)Math.Max(1, (buff.Until - unit.World.Now).TotalMilliseconds),
            }
        );

    [On(Moment.HeroLeft)]
    private static void Dispel(Player player) => player.Hero.Buffs.Clear();
}
