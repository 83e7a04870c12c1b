namespace Sorvan.Client;

// The right side of the rebirth window: the chosen node's skill at its level, and at the next.
public sealed partial class RebirthSkillUIContainer
{
    private const string Bonus = "<color=#00ff00>(+{0})</color>";

    private Label _Text_Title_SkillName = null!;
    private Label _Text_Now_SkillName = null!;
    private Label _Text_Next_SkillName = null!;
    private ScrollView _ScrollRect = null!;

    public SkillExplainLines listItem_NowSkillExplains { get; private set; } = null!;
    public SkillExplainLines listItem_NextSkillExplains { get; private set; } = null!;

    public string TitleSkillName => _Text_Title_SkillName.Text;
    public string NowSkillName => _Text_Now_SkillName.Text;
    public string? NextSkillName => _Text_Next_SkillName.Node.Active ? _Text_Next_SkillName.Text : null;

    /// <summary>
    /// Describes the chosen node. The item bonus lifts the level that the texts are read at, once the node has a level
    /// of its own; a node of level 0 reads as its first level, and shows no next one.
    /// </summary>
    public void SetSkillDetail()
    {
        if (!Hub.dic_MyRebirthSkill.TryGetValue(_OriginSkill, out var held))
            return;
        if (_Selected is not { } selected)
        {
            if (_SkillNodes.Count > 0)
                ClickNode(_SkillNodes[0]);
            return;
        }

        var skill = selected.iSkillIndex;
        var level = held.i32LevelList.ElementAtOrDefault(selected.iNodeIndex);
        var bonus = Hub.rebirthSkillLevelAddedByItem;
        var lift = level >= 1 ? bonus : 0;
        if (Skills.GetSkillInfo(skill, level + lift) is not { } row)
            return;

        if (level != 0)
        {
            var name = $" {row.Skill_Name} Lv{level}" + (bonus >= 1 ? string.Format(null, Bonus, bonus) : "");
            _Text_Title_SkillName.Text = name;
            _Text_Now_SkillName.Text = name;
        }
        else
        {
            _Text_Title_SkillName.Text = row.Skill_Name;
            _Text_Now_SkillName.Text = $" {row.Skill_Name} Lv{row.iSkill_Level}";
        }

        if (!Blocks(listItem_NowSkillExplains, row, skill, level, level + lift))
            return;

        var next = level + 1;
        if (Skills.GetSkillInfo(skill, next) is not { } nextRow)
            return;
        _Text_Next_SkillName.Node.Active = false;
        foreach (var line in listItem_NextSkillExplains.Lines)
            line.SetActive(false);
        if (next != 1 && nextRow.Skill_MaxLevelByPoint >= next)
        {
            if (Skills.Find(skill, next) is not { } exact)
                return;
            _Text_Next_SkillName.Node.Active = true;
            _Text_Next_SkillName.Text =
                $" {exact.Skill_Name} Lv{next}" + (bonus >= 1 ? string.Format(null, Bonus, bonus) : "");
            if (!Blocks(listItem_NextSkillExplains, exact, skill, level, next + lift))
                return;
        }
        _ScrollRect.Content.LayOutNow();
        _ScrollRect.ScrollTo(0);
    }

    /// <summary>
    /// Fills one side's rows from the first: explanation, kinds, mana, cool-downs, duration and effect, each only when it
    /// has something to say. False when the table lacks the skill that a double duration borrows from.
    /// </summary>
    /// <param name="level">The node's own level, at which the borrowed duration is read.</param>
    /// <param name="effectLevel">The level at which the effect text is read.</param>
    private static bool Blocks(SkillExplainLines lines, _TextData_SKillInfo row, int skill, int level, int effectLevel)
    {
        lines.Begin();
        lines.AddTitled("UI.BUFF_DETAIL.EXPLAIN_TITLE_1", row.Skill_Explain.WithLineBreaks());
        lines.AddTitled("UI.BUFF_DETAIL.EXPLAIN_TITLE_2", SkillWording.Kinds(row.iSkill_Type));
        lines.AddTitled("UI.BUFF_DETAIL.EXPLAIN_TITLE_5", ManaCost(row));
        lines.AddTitled("UI.BUFF_DETAIL.EXPLAIN_TITLE_6", CoolDowns(row));

        var duration = "";
        if (row.Skill_DurationTime > 0 && !SkillWording.IsLastPowerShot(row.iSkill_Type))
            duration += SkillWording.Duration(row.Skill_DurationTime);
        if (skill == SkillWording.DoubleDurationSkill)
        {
            if (!Skills.m_dicTextData_SKillInfo.ContainsKey(SkillWording.PartnerOfDoubleDuration))
            {
                lines.End();
                return false;
            }
            if (Skills.GetSkillInfo(SkillWording.PartnerOfDoubleDuration, level) is { Skill_DurationTime: > 0 } partner)
                duration += SkillWording.Duration(partner.Skill_DurationTime);
        }
        lines.AddTitled("UI.BUFF_DETAIL.EXPLAIN_TITLE_7", duration);

        var effect = Skills.GetRebirthSkillExplain(skill, effectLevel);
        if (effect.Length > 0)
            lines.AddTitled("UI.BUFF_DETAIL.EXPLAIN_TITLE_8", SkillWording.Effect(effect));
        lines.End();
        return true;
    }

    private static string ManaCost(_TextData_SKillInfo row)
    {
        var text = "";
        if (row.Skill_Cost_Dosul > 0)
        {
            text =
                row.iSkill_Index == SkillWording.ActivatedSkill
                    ? SkillWording.ActivationCost(row)
                    : row.Skill_Cost_Dosul.ToString(null, null);
        }
        return text + SkillWording.ManaShare(row, row);
    }

    /// <summary>The skill's own cool-down, then its group's.</summary>
    private static string CoolDowns(_TextData_SKillInfo row)
    {
        var text = "";
        if (row.Skill_Own_CoolTime > 0)
            text += Localized("UI.SKILL_DETAIL.SKILL_EXPLAIN.COOL_TIME", SkillWording.Seconds(row.Skill_Own_CoolTime));
        if (row.Skill_Type_CoolTime > 0)
            text += Localized("UI.SKILL_DETAIL.SKILL_EXPLAIN.COOL_TIME", SkillWording.Seconds(row.Skill_Type_CoolTime));
        return text;
    }
}
