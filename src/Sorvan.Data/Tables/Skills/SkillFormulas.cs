/*
 * Chooses the wording of a skill by its index and fills it with numbers worked out from the
 * skill's parameters, its level and sometimes the caster's stats. Ability words a skill's own
 * effect and SideAbility what it adds to the skill it rides on; both change the builder they are
 * given and return it, untouched when the index is not listed. The order of calls is the order of
 * the text, and each Say also fills placeholders left by earlier pieces. Floats come out as whole
 * percentages, so values meant otherwise are first turned into strings with Format or cast to int.
 */
using static Sorvan.Data.SkillEffectText;

namespace Sorvan.Data;

/// <summary>How each skill words its effect from its parameters. Skills that are not listed say nothing.</summary>
internal static class SkillFormulas
{
    /// <summary>
    /// For skill 1 at level 10 with parameters 1.5 and 0.05, Rising(0) is 1.5 + 0.05 * 10 = 2,
    /// shown as 200 percent. Skill 104 compounds instead: 2 and 0.1 at level 5 give 2 + 2 * 5 * 0.1
    /// = 3. Skill 309 caps its share: 5000 MP with parameters 1000, 0.1 and 0.4 gives 0.5, cut to
    /// 0.4. Put must follow the Say that brings its placeholder. Attached skills are worded only
    /// where a case calls Attached; elsewhere they are left out. A skill added to the shared range
    /// needs a text key ending in its index.
    /// </summary>
    public static SkillEffectText Ability(SkillEffectText t) =>
        t.Row.iSkill_Index switch
        {
            1 or 2 or 3 or 4 or 56 or 58 or 82 or 101 or 202 or 302 or 402 => t.Say(
                "TEXTDATA.SKILLINFO.DAMAGE",
                t.Rising(0)
            ),
            5 => t.Say("TEXTDATA.SKILLINFO.INCREASE_MELEE_DAMAGE", t.ByStat(0, t.Caster.Brave))
                .Bar()
                .Say("TEXTDATA.SKILLINFO.INCREASE_RANGE_DAMAGE", t.ByStat(2, t.Caster.Quickness)),
            6 => t.Say("TEXTDATA.SKILLINFO.INCREASE_MELEE_DEFENCE", t.ByStat(0, t.Caster.Brave))
                .Bar()
                .Say("TEXTDATA.SKILLINFO.INCREASE_RANGE_DEFENCE", t.ByStat(2, t.Caster.Quickness)),
            7 => t.Say("TEXTDATA.SKILLINFO.INCREASE_DOSUL_DAMAGE", t.ByStat(0, t.Caster.SimPower)),
            8 => t.Say("TEXTDATA.SKILLINFO.DECREASE_MELEE_DEFENCE", Math.Min(t.ByStat(0, t.Caster.Brave), 1))
                .Bar()
                .Say("TEXTDATA.SKILLINFO.DECREASE_RANGE_DEFENCE", Math.Min(t.ByStat(2, t.Caster.Quickness), 1)),
            9 => t.Say("TEXTDATA.SKILLINFO.DECREASE_DOSUL_DEFENCE", Math.Min(t.ByStat(0, t.Caster.SimPower), 1)),
            14 => t.Say(
                "TEXTDATA.SKILLINFO.INCREASE_DOSUL_DEFENCE",
                t.V[0] * t.Caster.Intellect + t.V[1] * t.Caster.Brave + t.PerLevel(2)
            ),
            15 => t.Say("TEXTDATA.SKILLINFO.DECREASE_MELEE_DAMAGE", Math.Clamp(t.ByStat(0, t.Caster.Tendency), 0, 1))
                .Bar()
                .Say("TEXTDATA.SKILLINFO.DECREASE_RANGE_DAMAGE", Math.Clamp(t.ByStat(2, t.Caster.Tendency), 0, 1)),
            16 => t.Say("TEXTDATA.SKILLINFO.DECREASE_DOSUL_DAMAGE", Math.Clamp(t.ByStat(0, t.Caster.Tendency), 0, 1)),
            19 => t.Say("TEXTDATA.SKILLINFO.NEXT_ATTACK_PUSH_AND_SLOW", t.FullDuration),
            20 => t.Say("TEXTDATA.SKILLINFO.INCREASE_HP", t.PerLevel(0)),
            21 => t.Say("TEXTDATA.SKILLINFO.INCREASE_MP", t.PerLevel(0)),
            22 => t.Say("TEXTDATA.SKILLINFO.INCREASE_DAMAGE", t.PerLevel(0)),
            23 => t.Say("TEXTDATA.SKILLINFO.DECREASE_DAMAGE", t.PerLevel(0)),
            24 => t.Say("TEXTDATA.SKILLINFO.INCREASE_MELEE_DEFENCE", t.PerLevel(0)),
            25 => t.Say("TEXTDATA.SKILLINFO.INCREASE_DOSUL_DEFENCE", t.PerLevel(0)),
            26 => t.Say("TEXTDATA.SKILLINFO.INCREASE_MELEE_DAMAGE", t.PerLevel(0)),
            27 => t.Say("TEXTDATA.SKILLINFO.INCREASE_RANGE_DAMAGE", t.PerLevel(0)),
            28 => t.Say("TEXTDATA.SKILLINFO.INCREASE_DOSUL_DAMAGE", t.PerLevel(0)),
            (>= 29 and <= 44) or 47 or (>= 49 and <= 55) or (>= 61 and <= 64) or (>= 66 and <= 70) or 210 => t.Say(
                $"TEXTDATA.SKILLINFO.INCREASE_SKILL_{t.Row.iSkill_Index}",
                t.PerLevel(0)
            ),
            45 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_45", t.PerLevel(0) + t.V[1] * t.Caster.Str),
            46 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_46", t.PerLevel(0) + t.V[1] * t.Caster.Itl),
            48 => t.Say("TEXTDATA.SKILLINFO.INCREASE_RANGE_DEFENCE", t.PerLevel(0)),
            59 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_ATTACK_SPEED", t.PerLevel(0)),
            60 => t.Say("TEXTDATA.SKILLINFO.PROBABILITY_ADDITIONAL_DAMAGE", t.PerLevel(0)),
            65 => t.Say("TEXTDATA.SKILLINFO.INCREASE_RANGE_DAMAGE", Format(t.V[0], "F0") + " ")
                .Bar()
                .Say("TEXTDATA.SKILLINFO.INCREASE_SPECIAL_ATTACK", t.V[1]),
            84 => t.Say("TEXTDATA.SKILLINFO.RANGE_DAMAGE", t.Rising(0))
                .Bar()
                .Say("TEXTDATA.SKILLINFO.DOSUL_DAMAGE", t.Rising(2))
                .Bar()
                .Say("TEXTDATA.SKILLINFO.ADDITIONAL_DAMAGE_TO_MONSTER", (int)t.V[5], t.V[4]),
            85 => t.Say("TEXTDATA.SKILLINFO.RANGE_DAMAGE", t.Rising(0))
                .Bar()
                .Say("TEXTDATA.SKILLINFO.DOSUL_DAMAGE", t.Rising(2)),
            90 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_90", t.V[6] - 1, t.Rising(0), t.Rising(2)),
            91 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_91", t.Rising(0), t.ShortDuration).Attached(),
            92 => t.Say(
                "TEXTDATA.SKILLINFO.INCREASE_SKILL_92",
                t.V[6] - 1,
                t.Rising(0),
                t.Rising(2),
                t.Rising(4),
                t.V[7]
            ),
            93 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_93", Format(t.V[2], "P1"), t.Rising(0), Format(t.V[3], "P1"))
                .Attached(),
            94 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_94", t.V[6] - 1, t.Rising(0), t.Rising(2), t.Rising(4)),
            95 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_95", Format(t.Rising(2), "P3"), t.Rising(0)).Attached(),
            96 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_96", t.V[6] - 1, t.Rising(0), t.PerLevel(2), t.Rising(4)),
            99 => t.NewLine()
                .Say("TEXTDATA.SKILLINFO.TICK_DAMAGE", Format(t.V[0] * 100, "G"), Format(t.V[1], "G"), t.FullDuration),

            // Swordsman
            102 or 103 or 203 or 204 => t.Say("TEXTDATA.SKILLINFO.MELEE_DAMAGE", t.Rising(0))
                .Bar()
                .Say("TEXTDATA.SKILLINFO.RANGE_DAMAGE", t.Rising(2)),
            104 => t.Say("TEXTDATA.SKILLINFO.MELEE_DAMAGE", t.Compounded)
                .Bar()
                .Say("TEXTDATA.SKILLINFO.IGNORE_MELEE_DEFENSE", t.PerLevel(2)),
            105 => t.Say(
                "TEXTDATA.SKILLINFO.HP_RECOVERY_PER_SECOND",
                Format(t.V[0] / 1000, "F1"),
                Format(t.V[1], "P1")
            ),
            106 or 107 or 111 or 401 or 509 => t.Attached(),
            108 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_106", Format(t.V[0], "P1"), Format(t.Seconds, "F2")),
            112 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_111").Put("$@", Format(t.Seconds, "F1")),
            113 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_113", Format(t.V[0], "P1"), Format(t.V[1], "P1")),

            // Archer
            201 => t.Say("TEXTDATA.SKILLINFO.RANGE_DAMAGE", t.Compounded)
                .Bar()
                .Say("TEXTDATA.SKILLINFO.IGNORE_RANGE_DEFENSE", t.PerLevel(2)),
            205 => t.Say("TEXTDATA.SKILLINFO.INCREASE_MY_ATTACK_SPEED", t.Rising(0))
                .Bar()
                .Say("TEXTDATA.SKILLINFO.IGNORE_MINUS_DAMAGE", Format(t.Rising(2), "P2")),
            206 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_206", t.V[0]).Attached(),
            207 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_207", t.V[0]).Attached(),
            208 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_208", t.V[0], Format(t.V[2], "#,##0")),
            209 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_209", t.V[0], t.V[1], t.V[2]),

            // Magician
            301 => t.Say("TEXTDATA.SKILLINFO.SKILL_301", t.Rising(0), t.PerLevel(2)),
            303 or 304 => t.Say("TEXTDATA.SKILLINFO.DOSUL_DAMAGE", t.Rising(0))
                .Bar()
                .Say("TEXTDATA.SKILLINFO.RANGE_DAMAGE", t.Rising(2)),
            305 or 405 => t.Say("TEXTDATA.SKILLINFO.DOSUL_DAMAGE", t.Compounded)
                .Bar()
                .Say("TEXTDATA.SKILLINFO.IGNORE_DOSUL_DAMAGE", t.PerLevel(2)),
            306 => t.Say("TEXTDATA.SKILLINFO.DOSUL_DAMAGE", t.Rising(0)),
            307 => t.Say("TEXTDATA.SKILLINFO.DECREASE_HP_DAMAGE", t.PerLevel(0))
                .Bar()
                .Say("TEXTDATA.SKILLINFO.DECREASE_PVE_DAMAGE", t.PerLevel(1))
                .Bar()
                .Say("TEXTDATA.SKILLINFO.INCREASE_DOSUL_DEFENCE", t.V[2])
                .Bar()
                .Say("TEXTDATA.BULGUL_BUFF.DECREASE_SKILL_DAMAGE")
                .Put("@", t.V[3]),
            308 => t.Say("TEXTDATA.SKILLINFO.DOSUL_DAMAGE", t.Compounded),
            309 => t.Say(
                "TEXTDATA.SKILLINFO.ALL_DOSUL_DAMAGE",
                t.V[0] - 1,
                Math.Min(t.Caster.MaxMp / t.V[1] * t.V[2], t.V[3])
            ),
            310 => t.Say("TEXTDATA.SKILLINFO.DAMAGE", t.Rising(0))
                .Bar()
                .Say("TEXTDATA.SKILLINFO.ADDITIONAL_DAMAGE_TO_MONSTER_PER")
                .Put("$@", t.V[2])
                .Attached(),

            // Monk
            403 or 404 => t.Say("TEXTDATA.SKILLINFO.DOSUL_DAMAGE", t.Rising(0))
                .Bar()
                .Say("TEXTDATA.SKILLINFO.MELEE_DAMAGE", t.Rising(2)),
            406 => t.Say("TEXTDATA.SKILLINFO.HP_RECOVERY", t.ByStat(0, t.Caster.Intellect))
                .NewLine()
                .Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_415", t.V[2]),
            407 => t.Say("TEXTDATA.SKILLINFO.MP_RECOVERY", t.ByStat(0, t.Caster.Intellect))
                .NewLine()
                .Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_416", t.V[2]),
            408 => t.Say("TEXTDATA.SKILLINFO.HP_RECOVERY", t.PerLevel(0)),
            409 => t.Say("TEXTDATA.SKILLINFO.DOSUL_DAMAGE", t.V[0]).NewLine().Attached(),
            410 => t.Attached().Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_410", t.V[0], t.FullDuration),
            411 => t.Attached().Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_411", t.V[0]),
            412 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_412", t.V[0], t.V[1], t.V[2]),
            413 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_413", t.V[0], t.V[1], t.V[2]),
            414 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_414", t.V[0], t.FullDuration),

            // Gunner
            501 or 502 or 503 => t.Say("TEXTDATA.SKILLINFO.ADDITIONAL_DAMAGE_BY_SPEND_MP.VALUE", t.V[0] - 1)
                .Bar()
                .Attached(),
            504 => t.SpendsMp().Say("TEXTDATA.SKILLINFO.DAMAGE", t.Rising(0)),
            505 => t.SpendsMp()
                .Say("TEXTDATA.SKILLINFO.RANGE_DAMAGE", t.Compounded)
                .Bar()
                .Say("TEXTDATA.SKILLINFO.IGNORE_RANGE_DEFENSE", t.PerLevel(2)),
            507 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_507", t.V[1]).Attached().NewLine(),
            508 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_508", Format(t.V[0], "P1")),
            510 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_510", t.V[0], Format(t.Seconds, "F1")),

            // Fighter
            601 => t.Say("TEXTDATA.SKILLINFO.PERMANENT_BUFF_INCREASE_MELEE_DAMAGE", t.Rising(0)).Attached(),
            602 => t.Say("TEXTDATA.SKILLINFO.PERMANENT_BUFF_INCREASE_ATTACK_SPEED", t.Rising(0)).Attached(),
            603 => t.Say("TEXTDATA.SKILLINFO.PERMANENT_BUFF_INCREASE_HP_MP", t.Rising(0)).Attached(),
            604 => t.Say("TEXTDATA.SKILLINFO.PERMANENT_BUFF_IGNORE_MELEE_DEFENSE", t.PerLevel(0)).Attached(),
            605 => t.Say("TEXTDATA.SKILLINFO.INCREASE_SKILL_605", t.Rising(0), t.ShortDuration),
            606 => t.Say("TEXTDATA.SKILLINFO.MELEE_DAMAGE", t.V[0])
                .Bar()
                .Say("TEXTDATA.SKILLINFO.MELEE_DEFENCE", t.V[1]),
            607 => t.Say("TEXTDATA.SKILLINFO.MELEE_DAMAGE", t.V[1]).Bar().Say("TEXTDATA.SKILLINFO.ACCURACY", t.V[0]),
            _ => t,
        };

    /// <summary>The wording of a skill that rides on another.</summary>
    public static SkillEffectText SideAbility(SkillEffectText t) =>
        t.Row.iSkill_Index switch
        {
            11 or 80 or 83 => t.Say("TEXTDATA.SKILLINFO.SIDE_ABILITY.PROBABILITY_SLOW", t.Rising(0), t.ShortDuration),
            12 => t.Say("TEXTDATA.SKILLINFO.SIDE_ABILITY.PROBABILITY_FROZEN", t.Rising(0), t.ShortDuration),
            18 => t.Say("TEXTDATA.SKILLINFO.SIDE_ABILITY.PROBABILITY_RANGE_FROZEN", t.Rising(0), t.ShortDuration),
            81 => t.Say(
                "TEXTDATA.SKILLINFO.SIDE_ABILITY.PROBABILITY_DECREASE_HP_RECOVERY",
                t.Rising(2),
                t.Rising(0),
                t.ShortDuration
            ),
            98 => t.Say("TEXTDATA.SKILLINFO.SIDE_ABILITY.PROBABILITY_RESTRAINT", t.Rising(0), t.ShortDuration),
            _ => t,
        };

    /// <summary>
    /// Leads the text of skills 504 and 505 with the MP line and a bar, but only when the skill
    /// costs at least 1 in Skill_Cost_DosulPer. Below that the builder comes back unchanged, so the
    /// text starts with the damage and has no stray bar in front.
    /// </summary>
    private static SkillEffectText SpendsMp(this SkillEffectText t) =>
        t.Row.Skill_Cost_DosulPer >= 1 ? t.Say("TEXTDATA.SKILLINFO.ADDITIONAL_DAMAGE_BY_SPEND_MP").Bar() : t;
}
