/*
 * Builds the descriptions of skills for three uses: the main effect, the effect added to another
 * skill, and the text of a rebirth skill. The first two walk the chain of attached skills and take
 * a row's own text, unless it is "0", which hands the wording to SkillFormulas. The rebirth text
 * ignores that chain and follows the list in the skill's format, filling numbered placeholders
 * from the row's fields. Skills that are not found give an empty string or are passed over.
 */
namespace Sorvan.Data;

public sealed partial class TextData_SKillInfo
{
    /// <summary>The ability text of a skill whose wording is built from its parameters.</summary>
    private const string Built = "0";

    /// <summary>A skill's main effect at a level, with "|" for line breaks.</summary>
    public string GetAbilityExplain(int index, int level, SkillCaster caster) =>
        AbilityOf([.. Chain(index, level)], caster);

    /// <summary>What a skill and those attached to it add to the skill that they ride on.</summary>
    public string GetSideAbilityExplain(int index, int level)
    {
        var text = "";
        foreach (var row in Chain(index, level))
        {
            // A written text ends the walk, so skills attached further on add nothing after it.
            if (row.Skill_AbilityExplain != Built)
            {
                text += row.Skill_AbilityExplain;
                break;
            }
            // The text so far goes in as the start and comes back as part of the result, hence the
            // assignment instead of an append. The caster is a default one with all stats 0, so a
            // side formula must not depend on caster stats.
            text = SkillFormulas.SideAbility(new(row, default, () => "", text)).ToString();
        }
        // The surrounding phrase is used only when there is something to put in it.
        return text.Length == 0 ? "" : Text("TEXTDATA.SKILLINFO.RETURN_ADDITIONAL_EFFECT").Fill(text);
    }

    /// <summary>The texts of the skills that a rebirth skill's format lists, with "$0", "$1" and so on filled in.</summary>
    public string GetRebirthSkillExplain(int skillIndex, int level)
    {
        var formats = Tables.Get<TextData_RebirthSkillFormat>().m_dicTextData_RebirthSkillFormat;
        // Level 0 is described as level 1.
        level = level == 0 ? 1 : level;
        // The skill itself must exist and have a format, though its own text appears only if
        // list_Order names it.
        if (Find(skillIndex, level) is null || !formats.TryGetValue(skillIndex, out var listing))
            return "";

        var text = "";
        foreach (var listed in listing.list_Order.Where(listed => listed != 0))
        {
            // A listed skill needs both a row at this level and a format of its own; without
            // either it is skipped and the rest still follow.
            if (Find(listed, level) is not { } row || !formats.TryGetValue(listed, out var format))
                continue;

            text += row.Skill_AbilityExplain;
            // Numbers restart at 0 for each listed skill, so its placeholders are filled before
            // the next text is appended. They count the values that are shown, not the slots: v0,
            // 0, d fills "$0" from v0 and "$1" from d.
            foreach (var (number, value) in RebirthValues(row, format).Index())
                text = text.Replace($"${number}", value);
        }
        // Turns the bars into real line breaks here, whereas GetAbilityExplain leaves them for its
        // caller.
        return text.Replace('|', '\n');
    }

    /// <summary>A skill and the skills attached to it in turn, each at most once.</summary>
    private IEnumerable<_TextData_SKillInfo> Chain(int index, int level)
    {
        // Guards against skills attached in a circle: if A leads to B and B back to A, the walk
        // ends after B.
        HashSet<int> seen = [];
        while (seen.Add(index) && Find(index, level) is { } row)
        {
            yield return row;
            // The attached skill is looked up at the same level as the first, and the walk ends
            // quietly if it has no row there.
            index = row.Skill_AttachedSID;
            if (index == 0)
                break;
        }
    }

    /// <summary>
    /// The first row decides: written text is returned as it stands, and its attached skills are
    /// ignored. Otherwise the rest of the chain is passed as a function, which runs only if the
    /// formula asks for it. Each call works on a shorter chain, so the recursion ends.
    /// </summary>
    private static string AbilityOf(_TextData_SKillInfo[] chain, SkillCaster caster) =>
        chain switch
        {
            [] => "",
            [{ Skill_AbilityExplain: not Built and var written }, ..] => written,
            [var row, .. var attached] => SkillFormulas
                .Ability(new(row, caster, () => AbilityOf(attached, caster)))
                .ToString(),
        };

    /// <summary>
    /// The offset is a factor: a duration of 5000 with offset 0.001 and format "i" shows "5". The
    /// index is the slot's place before "0" slots are dropped, so the offsets and formats must keep
    /// a place for those too. A value of 0 shows "0" without its format being read. An unknown
    /// format drops the value, which moves later placeholders down by one.
    /// </summary>
    private static IEnumerable<string> RebirthValues(_TextData_SKillInfo row, _TextData_RebirthSkillFormat format) =>
        from token in format.list_Value.Index()
        where token.Item != "0"
        let value = RebirthValue(row, token.Item.ToLowerInvariant()) * format.list_Offset[token.Index]
        let shown = value == 0 ? "0" : ShowRebirthValue(value, format.list_Format[token.Index].ToLowerInvariant())
        where shown is not null
        select shown;

    /// <summary>
    /// Expects lower case, which the caller sees to. A "v" takes exactly one digit, so v0 to v9 can
    /// be reached; other unknown names count as 0 and show as "0".
    /// </summary>
    private static float RebirthValue(_TextData_SKillInfo row, string token) =>
        token switch
        {
            ['v', >= '0' and <= '9' and var digit] => row.listSkill_Var[digit - '0'],
            "sc" => row.Skill_Type_CoolTime,
            "gc" => row.Skill_GlobulCoolType,
            "ic" => row.Skill_Own_CoolTime,
            "mp" => row.Skill_Cost_Dosul,
            "mpp" => row.Skill_Cost_DosulPer,
            "fd" => row.Skill_DurationTime_Force,
            "d" => row.Skill_DurationTime,
            "a" => row.iSkill_AreaTile,
            "r" => row.Skill_RangeTile,
            _ => 0,
        };

    /// <summary>
    /// Expects lower case too. Rounding for "i" takes halves to the even number, so 2.5 shows as 2
    /// and 3.5 as 4. Null tells RebirthValues to leave the value out.
    /// </summary>
    private static string? ShowRebirthValue(float value, string code) =>
        code switch
        {
            "f1" or "f2" or "f3" or "f4" or "p0" or "p1" => SkillEffectText.Format(value, code),
            "f" => SkillEffectText.Format(value, "F2"),
            "p" => SkillEffectText.Format(value, "P0"),
            "i" => ((int)MathF.Round(value)).ToString(),
            _ => null,
        };
}
