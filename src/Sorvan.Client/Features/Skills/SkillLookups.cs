namespace Sorvan.Client;

/// <summary>The lookups of the skill table that depend on the player's character and settings.</summary>
public static class SkillLookups
{
    /// <summary>The share of the most mana that a skill costs is given in these parts.</summary>
    private const float ManaShareUnit = 0.00001f;

    private static SkillCaster OwnCaster =>
        new(
            Hub.ibrave,
            Hub.iquickness,
            Hub.isimPower,
            Hub.intellect,
            Hub.tendency,
            Hub.maxMp,
            Hub.myStat.GetValueOrDefault(CharacterStat.STR),
            Hub.myStat.GetValueOrDefault(CharacterStat.ITL)
        );

    extension(_TextData_SKillInfo skill)
    {
        /// <summary>The mana that a cast takes from the own character.</summary>
        public int ManaCost => skill.Skill_Cost_Dosul + (int)(Hub.maxMp * ManaShareUnit * skill.Skill_Cost_DosulPer);
    }

    extension(TextData_SKillInfo skills)
    {
        /// <summary>A skill's main effect as the player's own character would cast it, with "|" for line breaks.</summary>
        public string GetAbilityExplain(int index, int level) => skills.GetAbilityExplain(index, level, OwnCaster);

        /// <summary>The row of the rebirth variant that the player has chosen and learned for a skill, or else its own.</summary>
        public _TextData_SKillInfo InRebirthForm(_TextData_SKillInfo skill)
        {
            var variants = Tables.Get<TextData_RebirthSkillInfo>().m_dicTextData_RebirthSkill;
            if (
                !Hub.dic_MyRebirthSkill.TryGetValue(skill.iSkill_Index, out var chosen)
                || !variants.TryGetValue(skill.iSkill_Index, out var row)
            )
                return skill;

            var level = row
                .List_RebirthSkills.Zip(chosen.i32LevelList)
                .FirstOrDefault(it => it.First == chosen.i32ActiveIndex)
                .Second;
            return level > 0 ? skills.Find(chosen.i32ActiveIndex, level) ?? skill : skill;
        }

        /// <summary>Whom a cast goes to while <paramref name="clickableTarget"/> is the target, if anyone.</summary>
        /// <param name="bUserClick">The player cast it by hand, and is told when the target does not suit.</param>
        public Clickable? GetSkillTarget(Clickable? clickableTarget, _TextData_SKillInfo skill, bool bUserClick)
        {
            var target = Aim(clickableTarget.Exists ? clickableTarget : null, skill, bUserClick);
            return target?.myType == CharacterType.FIELDITEM ? null : target;
        }
    }

    private static Clickable? Aim(Clickable? selected, _TextData_SKillInfo skill, bool byHand) =>
        skill.Target switch
        {
            SkillTarget.Anybody => selected ?? Hub.myPC,
            SkillTarget.OnlyMyself => Hub.myPC,
            SkillTarget.PC_or_NPC when skill.IsAny(SkillType.AnyPowerShot) => Hub.myPC,
            SkillTarget.Myself_or_PC
                when skill.IsAny(SkillType.Buff | SkillType.AnyPowerShot) && !Settings.BuffsTarget.IsOn => Hub.myPC,
            SkillTarget.Myself_or_PC when selected?.myType != CharacterType.PC => Hub.myPC,
            SkillTarget.Other_PC when selected is { myType: not CharacterType.PC } => Unsuitable(
                "TEXTDATA.SKILLINFO.CANT_USE_TO_MONSTER",
                byHand
            ),
            SkillTarget.Other_NPC when selected is { myType: not CharacterType.NPC } => Unsuitable(
                "TEXTDATA.SKILLINFO.CANT_USE_TO_USER",
                byHand
            ),
            _ => selected,
        };

    private static Clickable? Unsuitable(string reasonKey, bool byHand)
    {
        if (byHand)
            Toast(reasonKey);
        return null;
    }
}
