namespace Sorvan.Client;

/// <summary>The lookups of the skill table that depend on the player's character and settings.</summary>
public static class SkillLookups
{
    private const int BuffOthersWord = 1;
    private const uint BuffOthersMask = 15;
    private const int BuffOthersShift = 20;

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

    private static bool BuffsOthers =>
        Hub.GetOut_InBits(Hub.uSettings.ElementAtOrDefault(BuffOthersWord), BuffOthersMask, BuffOthersShift) != 0;

    extension(TextData_SKillInfo skills)
    {
        /// <summary>A skill's main effect as the player's own character would cast it, with "|" for line breaks.</summary>
        public string GetAbilityExplain(int index, int level) => skills.GetAbilityExplain(index, level, OwnCaster);

        /// <summary>Whom a cast goes to while <paramref name="selected"/> is the target, if anyone.</summary>
        /// <param name="bUserClick">The player cast it by hand, and is told when the target does not suit.</param>
        public Clickable? GetSkillTarget(Clickable? selected, _TextData_SKillInfo skill, bool bUserClick)
        {
            var target = Aim(selected.Exists ? selected : null, skill, bUserClick);
            return target?.myType == CharacterType.FIELDITEM ? null : target;
        }
    }

    private static Clickable? Aim(Clickable? selected, _TextData_SKillInfo skill, bool byHand) =>
        skill.Target switch
        {
            SkillTarget.Anybody => selected ?? Hub.myPC,
            SkillTarget.OnlyMyself => Hub.myPC,
            SkillTarget.PC_or_NPC when skill.IsAny(SkillType.AnyPowerShot) => Hub.myPC,
            SkillTarget.Myself_or_PC when skill.IsAny(SkillType.Buff | SkillType.AnyPowerShot) && !BuffsOthers =>
                Hub.myPC,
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
