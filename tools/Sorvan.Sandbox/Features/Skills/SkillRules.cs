/*
 * Turns the raw parameters of a skill row into the figures that casting and statistics use. What a
 * parameter means depends on the skill's index, so the switches here pick the formula, built from
 * a few helpers that scale by level or by a statistic. Casting reads strength, chance, mana cost
 * and healing; learned passives reach the hero's statistics as bonuses. A skill needing its own
 * formula must be added to the right switch, or it falls to the default.
 */
namespace Sorvan.Sandbox;

public sealed partial class World
{
    /// <summary>
    /// Throws where Find-style lookups would give null, so it suits indexes that must exist, such
    /// as learned skills and attached ailments.
    /// </summary>
    public _TextData_SKillInfo SkillRow(int index, int level = 1) =>
        Tables.Get<TextData_SKillInfo>().GetSkillInfo(index, level)
        ?? throw new ArgumentException($"There is no skill {index}.");
}

/// <summary>What each skill's parameters come to. They follow the formulas by which the client words the skills.</summary>
internal static class SkillRules
{
    // The percentage codes of StatCodes.
    private const int MeleePower = 51;
    private const int RangedPower = 52;
    private const int SpellPower = 53;
    private const int MeleeDefence = 54;
    private const int SpellDefence = 55;
    private const int MostHp = 56;
    private const int MostMp = 57;
    private const int DamageDealt = 60;
    private const int DamageSpared = 61;
    private const int RangedDefence = 84;

    extension(_TextData_SKillInfo skill)
    {
        public bool Rushes => skill.iSkill_Index is 103 or 58;

        public bool KnocksBack => skill.iSkill_Index is 202 or 304 or 82;

        /// <summary>An area attack without reach spreads from its caster; any other from its target.</summary>
        public bool SurroundsCaster => skill is { iSkill_AreaTile: > 0, Skill_RangeTile: <= 1 };

        /// <summary>How many plain blows an attack is worth.</summary>
        public double Strength =>
            skill.iSkill_Index switch
            {
                104 or 201 or 405 or 505 => skill.listSkill_Var[0] * (1 + skill.PerLevel(1)),
                606 => skill.listSkill_Var[0],
                607 => skill.listSkill_Var[1],
                301 => skill.Rising(0),
                _ => skill.Rising(0) + skill.Rising(2),
            };

        /// <summary>The chance that an ailment takes hold.</summary>
        public double Chance => skill.Rising(0);

        // A fixed part plus a share of the caster's imp, in 1/100,000: with 30 fixed, imp 2000 and
        // a rate of 5000, the cost is 30 + 100 = 130. Multiplying before dividing keeps small
        // rates from being lost.
        public long ManaCost(BalanceInfo caster) =>
            skill.Skill_Cost_Dosul + caster.imp * skill.Skill_Cost_DosulPer / 100_000;

        // A fraction of the target's full health. Parameters 0.001, 0.02 and 0.1 with intellect
        // 100 at level 5 give 0.1 + 0.1 + 0.1 = 0.3.
        public double HealedShare(BalanceInfo caster) => skill.ByStat(0, caster.iIntellect) + skill.listSkill_Var[2];

        /// <summary>What a buff or a passive adds to the statistics.</summary>
        public IEnumerable<Bonus> Bonuses(BalanceInfo caster) =>
            Shares(skill, caster).Select(share => new Bonus(share.Code, (int)Math.Round(100 * share.Value)));

        // A base followed by its gain for each level: 1.2 and 0.1 at level 5 give 1.7. It reads
        // two neighbouring parameters, so the default Strength needs four in the list.
        private float Rising(int first) => skill.listSkill_Var[first] + skill.PerLevel(first + 1);

        private float PerLevel(int parameter) => skill.listSkill_Var[parameter] * skill.iSkill_Level;

        private float ByStat(int first, int stat) => skill.listSkill_Var[first] * stat + skill.PerLevel(first + 1);
    }

    /// <summary>
    /// Values are fractions, which Bonuses turns into whole percents. Skill 501 stores a
    /// multiplier, hence the 1 taken off: 1.2 becomes 0.2 and then 20. An index not listed adds
    /// nothing.
    /// </summary>
    private static (int Code, float Value)[] Shares(_TextData_SKillInfo skill, BalanceInfo caster) =>
        skill.iSkill_Index switch
        {
            5 => [(MeleePower, skill.ByStat(0, caster.ibrave)), (RangedPower, skill.ByStat(2, caster.iquickness))],
            6 => [(MeleeDefence, skill.ByStat(0, caster.ibrave)), (RangedDefence, skill.ByStat(2, caster.iquickness))],
            7 => [(SpellPower, skill.ByStat(0, caster.isimPower))],
            14 => [(SpellDefence, skill.listSkill_Var[0] * caster.iIntellect + skill.ByStat(1, caster.ibrave))],
            20 => [(MostHp, skill.PerLevel(0))],
            21 => [(MostMp, skill.PerLevel(0))],
            22 => [(DamageDealt, skill.PerLevel(0))],
            23 => [(DamageSpared, skill.PerLevel(0))],
            205 => [(StatCodes.AttackSpeed, skill.Rising(0))],
            307 => [(DamageSpared, skill.PerLevel(0) + skill.PerLevel(1)), (SpellDefence, skill.listSkill_Var[2])],
            501 => [(DamageDealt, skill.listSkill_Var[0] - 1)],
            601 => [(MeleePower, skill.Rising(0))],
            _ => [],
        };

    /// <summary>
    /// Looks up every learned skill at its learned level and keeps the passive ones. A learned
    /// skill without a row throws here, not just when it is cast.
    /// </summary>
    [Grants]
    private static IEnumerable<Bonus> Passives(Hero hero) =>
        hero
            .Skills.Select(known => hero.World.SkillRow(known.Key, known.Value))
            .Where(skill => skill.IsAny(SkillType.Passive))
            .SelectMany(skill => skill.Bonuses(new BalanceInfo()));
}
