using System.Globalization;

namespace Sorvan.Client;

/// <summary>One line of a skill's explanation: a title, and beside it the value.</summary>
public sealed class ListItem_SkillExplain : View
{
    private const float TitleWidth = 150;

    public Label Text_Option { get; private set; } = null!;
    public Label Text_Value { get; private set; } = null!;

    public void SetSkillExplain(string option, string value) => (Text_Option.Text, Text_Value.Text) = (option, value);

    protected override Node Build() =>
        Kit.Row(Kit.Text(out var option, Theme.Quiet).Width(TitleWidth), Kit.Text(out var value, Theme.Body).Grow())
            .Gap(2 * Theme.Unit)
            .Also(_ => (Text_Option, Text_Value) = (option, value));
}

/// <summary>
/// The explanation lines of a skill panel below its fixed ones. Each pass fills them from the first; lines are made
/// when a pass needs more than ever before, and those that a pass leaves unfilled are hidden.
/// </summary>
public sealed class SkillExplainLines(Node container)
{
    private readonly List<ListItem_SkillExplain> _lines = [];

    /// <summary>How many lines the pass has filled.</summary>
    public int Count { get; private set; }

    public IReadOnlyList<ListItem_SkillExplain> Lines => _lines;

    /// <summary>Shows every line and starts a pass.</summary>
    public void Begin()
    {
        foreach (var line in _lines)
            line.SetActive(true);
        Count = 0;
    }

    public void Add(string title, string value)
    {
        if (Count >= _lines.Count)
            _lines.Add(View.Create<ListItem_SkillExplain>(container));
        _lines[Count++].SetSkillExplain(title, value);
    }

    /// <summary>Adds the line with the title of a key, unless its value is empty.</summary>
    public void AddTitled(string titleKey, string value)
    {
        if (value.Length > 0)
            Add(Localized(titleKey), value);
    }

    /// <summary>Ends the pass: the lines it did not fill are hidden.</summary>
    public void End()
    {
        for (var i = Count; i < _lines.Count; i++)
            _lines[i].SetActive(false);
    }
}

/// <summary>The wording that the skill panels share.</summary>
public static class SkillWording
{
    public const int ActivatedSkill = 309;
    public const int DoubleDurationSkill = 310;
    public const int PartnerOfDoubleDuration = 99;
    public const int DurationlessSkill = 106;

    private static readonly (SkillType Kinds, string Key)[] KindNames =
    [
        (SkillType.Passive, "UI.BUFF_DETAIL.PASSIVE"),
        (SkillType.Attack, "UI.BUFF_DETAIL.ATTACK"),
        (SkillType.Buff, "UI.BUFF_DETAIL.BUFF"),
        (SkillType.AnyPowerShot, "UI.BUFF_DETAIL.POWERSHOT"),
        (SkillType.DeBuff, "UI.BUFF_DETAIL.DEBUFF"),
        (SkillType.HpRecovery, "UI.BUFF_DETAIL.HP_RECOVERY"),
        (SkillType.MpRecovery, "UI.BUFF_DETAIL.MP_RECOVERY"),
    ];

    /// <summary>The names of the kinds that a skill has, in the panels' order.</summary>
    public static string Kinds(int type) =>
        string.Join(", ", KindNames.Where(kind => (type & (int)kind.Kinds) != 0).Select(kind => Localized(kind.Key)));

    /// <summary>Milliseconds as seconds: whole ones plain, any other with one decimal.</summary>
    public static string Seconds(int milliseconds)
    {
        var seconds = milliseconds / 1000f;
        return NumberWording.Format(seconds, milliseconds % 1000 < 1 ? "G" : "F1");
    }

    public static string Percent(float share, string format) => share.AsPercent(format);

    /// <summary>The required level, in colour while the own character is below it; empty when none is needed.</summary>
    public static string NeededLevel(int needed) =>
        needed <= 0 ? ""
        : Hub.myPC.level < needed ? Localized("UI.SKILL_DETAIL.SKILL_EXPLAIN.LIMIT_LEVEL_COLOR", needed)
        : needed.ToString(CultureInfo.CurrentCulture);

    /// <summary>The share of the most mana: alone, or added to a flat cost.</summary>
    /// <param name="decides">The row whose costs choose whether and how the share shows.</param>
    /// <param name="gives">The row whose share is shown.</param>
    public static string ManaShare(_TextData_SKillInfo decides, _TextData_SKillInfo gives) =>
        decides.Skill_Cost_DosulPer <= 0
            ? ""
            : Localized(
                decides.Skill_Cost_Dosul < 1
                    ? "UI.SKILL_DETAIL.SKILL_EXPLAIN.MP_COST.PER"
                    : "UI.SKILL_DETAIL.SKILL_EXPLAIN.PLUS_PER_MP_COST",
                Percent(gives.Skill_Cost_DosulPer / 100000f, "P1")
            );

    /// <summary>The mana that the skill of the activation text costs, with its two shares.</summary>
    public static string ActivationCost(_TextData_SKillInfo row) =>
        Localized(
            "UI.SKILL_DETAIL.SKILL_EXPLAIN.MP_COST_ACTIVATE",
            row.Skill_Cost_Dosul,
            Percent(row.listSkill_Var.ElementAtOrDefault(0), "P0"),
            Percent(row.Skill_Cost_DosulPer / 100000f, "P0")
        );

    /// <summary>The own cool-down, then the group's unless the buff is one of the last two power shots.</summary>
    public static string CoolDowns(_TextData_SKillInfo row)
    {
        var text = "";
        if (row.Skill_Own_CoolTime > 0)
            text += Localized("UI.SKILL_DETAIL.SKILL_EXPLAIN.COOL_TIME", Seconds(row.Skill_Own_CoolTime));
        if (row.Skill_Type_CoolTime > 0 && !IsLastPowerShot(row.iSkill_BuffType))
            text += Localized("UI.SKILL_DETAIL.SKILL_EXPLAIN.COOL_TIME", Seconds(row.Skill_Type_CoolTime));
        return text;
    }

    public static string Duration(int milliseconds) =>
        Localized("UI.SKILL_DETAIL.SKILL_EXPLAIN.DURATION", Seconds(milliseconds));

    public static bool IsLastPowerShot(int kinds) => kinds is (int)SkillType.PowerShot3 or (int)SkillType.PowerShot4;

    public static string Effect(string ability) =>
        Localized("UI.SKILL_DETAIL.SKILL_EXPLAIN.EFFECT", ability).WithLineBreaks();

    public static string Target(_TextData_SKillInfo row) =>
        Localized(
            "UI.SKILL_DETAIL.SKILL_EXPLAIN.TARGET",
            Tables.Skills.GetTargetString(row.iSkill_Target, row.iSkill_Type)
        );

    /// <summary>What the step of proficiency reached adds to the skill; empty without one.</summary>
    public static string Proficiency(int skill, string name)
    {
        if (
            !Hub.dic_MyProficiency.TryGetValue(skill, out var own)
            || own.iStep <= 0
            || Tables.Get<TextData_SkillProficiency>().m_dicTextdata_SkillProficiency.GetValueOrDefault(skill)
                is not { } table
            || table.dic_SkillStep.GetValueOrDefault(own.iStep) is not { } step
        )
            return "";
        return Localized(
            "UI.SKILL_DETAIL.SKILL_EXPLAIN.SKILL_PROFICIENCY",
            name,
            (step.iSkillEffect * 0.1f).ToString(CultureInfo.CurrentCulture)
        );
    }

    /// <summary>The chance that some skills name, or null for the others.</summary>
    /// <param name="row">The skill's row at <paramref name="level"/>.</param>
    public static float? Rate(_TextData_SKillInfo row, int level) =>
        row.iSkill_Index switch
        {
            < 5 or 56 or 58 => row.listSkill_Var.ElementAtOrDefault(2) * level,
            85 or 501 => row.listSkill_Var.ElementAtOrDefault(4),
            506 => Tables.Skills.Find(row.Skill_AttachedSID, level) is { } attached
                ? attached.listSkill_Var.ElementAtOrDefault(0) + attached.listSkill_Var.ElementAtOrDefault(1) * level
                : null,
            _ => null,
        };

    public static string RateText(float rate) => Localized("UI.SKILL_DETAIL.SKILL_EXPLAIN.RATE", Percent(rate, "P0"));
}
