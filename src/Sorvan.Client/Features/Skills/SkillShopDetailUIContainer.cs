/*
 * Shows one skill in a trainer's detail window. DetailOpen finds the skill's row, stores its index
 * and level, writes the fixed texts and calls SetSkillEffects, which refills the effect lines
 * through FillEffects. Build has to run first, because it creates the labels and the line holder
 * that the other methods write to. Most of the wording comes from SkillWording; the methods here
 * decide which lines appear and in what order.
 */
using System.Globalization;

namespace Sorvan.Client;

/// <summary>
/// What a trainer's skill does, at the level learned or else at level 1. It words its lines as the skill window's
/// detail does, but knows no rebirth variant, no range and no item bonus.
/// </summary>
public sealed class SkillShopDetailUIContainer : Window
{
    /// <summary>
    /// Created in Build around the "Effects" column. It is null until then, so the count and the
    /// lines cannot be read earlier.
    /// </summary>
    private SkillExplainLines _lines = null!;

    public Label Text_Name { get; private set; } = null!;
    public ListItem_SkillExplain ListItem_SkillExplain { get; private set; } = null!;
    public ListItem_SkillExplain ListItem_SkillType { get; private set; } = null!;
    public int SkillIndex { get; private set; }
    public int SkillLv { get; private set; }
    public int iSkillArr => _lines.Count;

    public IReadOnlyList<ListItem_SkillExplain> EffectLines => _lines.Lines;

    /// <summary>
    /// Both lookups come before any change: if the skill has no level 1 row, or no row at the
    /// learned level, the method returns and the window keeps what it showed.
    /// </summary>
    public void DetailOpen(int keyIndex)
    {
        var skills = Tables.Skills;
        if (skills.Find(keyIndex, 1) is null)
            return;

        // A learned skill is described at its own level, any other at level 1.
        var level = Hub.holdSkill.TryGetValue(keyIndex, out var held) ? held.iSkillLevel : 1;
        if (skills.Find(keyIndex, level) is not { } row)
            return;

        (SkillIndex, SkillLv) = (keyIndex, level);
        Text_Name.Text = $"{row.Skill_Name} Lv{SkillLv}";
        ListItem_SkillExplain.SetSkillExplain(
            Localized("UI.BUFF_DETAIL.EXPLAIN_TITLE_1"),
            row.Skill_Explain.WithLineBreaks()
        );
        ListItem_SkillType.SetSkillExplain(
            Localized("UI.BUFF_DETAIL.EXPLAIN_TITLE_2"),
            SkillWording.Kinds(row.iSkill_Type)
        );
        SetSkillEffects(SkillLv);
    }

    /// <summary>
    /// Works on the skill stored by DetailOpen, while the level is free: a level without a row
    /// gives the single line saying that the maximum is reached. The lines have to be added between
    /// Begin and End.
    /// </summary>
    public void SetSkillEffects(int level)
    {
        _lines.Begin();
        if (Tables.Skills.Find(SkillIndex, level) is { } row)
            FillEffects(row, level);
        else
            SetSkillEffect("", Localized("UI.BUFF_DETAIL.MAX_LEVEL"));
        _lines.End();
    }

    /// <summary>
    /// Expects a title already localized, whereas AddTitled is given the text key.
    /// </summary>
    public void SetSkillEffect(string title, string text) => _lines.Add(title, text);

    protected override Node Build()
    {
        // Made before the card because the line holder needs it; the same node is then placed
        // below the divider, so lines added later appear there.
        var effects = Kit.Column().Named("Effects");
        _lines = new SkillExplainLines(effects);
        return Kit.Card(
                Kit.Row(
                    Kit.Text(out var name, Theme.Heading).OneLine().Grow(),
                    Kit.IconButton("Icon_Close", Close).Named("CloseDetail")
                ),
                Kit.Well(
                        Kit.Scroll(
                                Kit.Column(
                                        Kit.View(out ListItem_SkillExplain description),
                                        Kit.View(out ListItem_SkillExplain kinds),
                                        Kit.Divider(),
                                        effects
                                    )
                                    .Gap(Theme.Unit)
                            )
                            .Grow()
                    )
                    .Grow()
            )
            .Gap(2 * Theme.Unit)
            .Stretch()
            .Also(_ => (Text_Name, ListItem_SkillExplain, ListItem_SkillType) = (name, description, kinds));
    }

    private void FillEffects(_TextData_SKillInfo row, int level)
    {
        // The order of the calls is the order of the lines on screen.
        _lines.AddTitled("UI.BUFF_DETAIL.EXPLAIN_TITLE_4", SkillWording.NeededLevel(row.iSkill_NeedCharLv));
        _lines.AddTitled("UI.BUFF_DETAIL.EXPLAIN_TITLE_5", ManaCost(row));
        _lines.AddTitled("UI.BUFF_DETAIL.EXPLAIN_TITLE_6", SkillWording.CoolDowns(row));

        // The trainer never shows the duration of the one skill without it, and leaves out a partner it lacks.
        var duration = "";
        // All three conditions must hold: a duration above 0, a type that is not the last power
        // shot, and a skill other than the one without a duration. Otherwise the text stays empty
        // at this point.
        if (
            row.Skill_DurationTime > 0
            && !SkillWording.IsLastPowerShot(row.iSkill_Type)
            && row.iSkill_Index != SkillWording.DurationlessSkill
        )
            duration += SkillWording.Duration(row.Skill_DurationTime);
        // One skill also shows the duration of a partner skill, looked up at the same level. It is
        // appended to the skill's own duration, so with both above 0 the two texts stand one after
        // the other in a single line.
        if (
            row.iSkill_Index == SkillWording.DoubleDurationSkill
            && Tables.Skills.Find(SkillWording.PartnerOfDoubleDuration, level) is { Skill_DurationTime: > 0 } partner
        )
            duration += SkillWording.Duration(partner.Skill_DurationTime);
        _lines.AddTitled("UI.BUFF_DETAIL.EXPLAIN_TITLE_7", duration);

        SetSkillEffect(
            Localized("UI.BUFF_DETAIL.EXPLAIN_TITLE_8"),
            SkillWording.Effect(Tables.Skills.GetAbilityExplain(SkillIndex, level))
        );
        // The side effect is looked up by the row's attached id, at the level being shown and not
        // at the level stored in SkillLv.
        _lines.AddTitled(
            "UI.BUFF_DETAIL.EXPLAIN_TITLE_9",
            Tables.Skills.GetSideAbilityExplain(row.Skill_AttachedSID, level)
        );
        _lines.AddTitled("UI.BUFF_DETAIL.EXPLAIN_TITLE_10", SkillWording.Proficiency(SkillIndex, row.Skill_Name));
        SetSkillEffect(Localized("UI.BUFF_DETAIL.EXPLAIN_TITLE_11"), SkillWording.Target(row));
        // A skill without a rate gives null here and gets no line at all, not even a title.
        if (SkillWording.Rate(row, level) is { } rate)
            SetSkillEffect(Localized("UI.BUFF_DETAIL.EXPLAIN_TITLE_12"), SkillWording.RateText(rate));
    }

    /// <summary>The activation text stands alone: the trainer adds no share of the most mana to it.</summary>
    private static string ManaCost(_TextData_SKillInfo row)
    {
        // Built in two parts. An ordinary skill with a cost of 30 gives "30" followed by its mana
        // share; with a cost of 0 only the share is left. The activated skill gives its activation
        // text, or an empty text when its cost is 0.
        var cost = "";
        if (row.Skill_Cost_Dosul > 0)
            cost =
                row.iSkill_Index == SkillWording.ActivatedSkill
                    ? SkillWording.ActivationCost(row)
                    : row.Skill_Cost_Dosul.ToString(CultureInfo.CurrentCulture);
        if (row.iSkill_Index != SkillWording.ActivatedSkill)
            cost += SkillWording.ManaShare(row, row);
        return cost;
    }
}
