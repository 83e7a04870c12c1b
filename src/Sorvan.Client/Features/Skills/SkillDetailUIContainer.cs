/*
 * Shows one skill and lets the player plan levels before paying for them. SkillDetailOpen is the
 * centre: it sets the skill, its level and its rebirth variant, then redraws the texts, buttons
 * and effect lines from them. Plus and cancel only change the plan and call it again. Apply sends
 * the plan through Network, while closing with a plan asks first and may send it through the
 * network process, which closes the panel once answered. The free points are spent when the server
 * replies; until then the plan is merely subtracted from the number shown.
 */
using System.Globalization;

namespace Sorvan.Client;

/// <summary>
/// One skill in detail beside the skill window's list: what it does at the level held, and for a held skill the plan
/// of levels to buy with free points.
/// </summary>
public sealed partial class SkillDetailUIContainer : Window
{
    private SkillExplainLines _lines = null!;

    public int SkillIndex { get; private set; }

    /// <summary>The levels planned, each of which takes one free point.</summary>
    public int UpgradePoint { get; private set; }

    /// <summary>The level held, or 1 for a skill not learned.</summary>
    public int SkillLv { get; private set; }

    /// <summary>The row of the rebirth variant shown in the skill's place, if any.</summary>
    public _TextData_SKillInfo? RebirthSkillInfo { get; private set; }

    /// <summary>
    /// The variant's index and chosen level, without the bonus from items. Both are 0 whenever
    /// RebirthSkillInfo is null.
    /// </summary>
    public int iRebirthSkill { get; private set; }
    public int iRebirthSkillLv { get; private set; }

    public int iEffectCnt => _lines.Count;

    public IReadOnlyList<ListItem_SkillExplain> EffectLines => _lines.Lines;

    private SkillUIContainer Owner => Windows.SkillUIContainer;

    /// <summary>
    /// Pass true to drop the plan, as for a newly chosen skill or after a purchase, and false to
    /// redraw with the plan kept.
    /// </summary>
    public void SkillDetailOpen(int keyIndex, bool bReset)
    {
        if (bReset)
            UpgradePoint = 0;
        var skills = Tables.Skills;
        if (skills.Find(keyIndex, 1) is not { } first)
        {
            Debug.LogError("ItemDetailOpen Error : 없는 스킬을 열었다?..");
            return;
        }

        // Set only once the skill is known to exist, so an unknown index leaves the panel on the
        // skill it had.
        SkillIndex = keyIndex;
        var isHeld = Hub.holdSkill.TryGetValue(keyIndex, out var held);
        ActiveSkillBtnContainer.Active = isHeld;
        InActiveSkillBtnContainer.Active = !isHeld;
        SkillLv = isHeld ? held!.iSkillLevel : 1;

        // Needs SkillLv from above, and sets the variant that the name, the explanation and the
        // effect lines below depend on.
        FindRebirthVariant(keyIndex);
        Owner.SetText(Hub.bonusSkillPoint - UpgradePoint);
        SetBtn();

        // Falls back to the first level's row if the table has none for the level held.
        var shown = skills.Find(keyIndex, SkillLv) ?? first;
        var describes = RebirthSkillInfo ?? shown;
        Text_SkillLv.Text = $"{SkillLv + UpgradePoint} / {first.Skill_MaxLevelByPoint}";
        ListItem_SkillExplain.SetSkillExplain(
            Localized("UI.BUFF_DETAIL.EXPLAIN_TITLE_1"),
            describes.Skill_Explain.WithLineBreaks()
        );
        ListItem_SkillType.SetSkillExplain(
            Localized("UI.BUFF_DETAIL.EXPLAIN_TITLE_2"),
            SkillWording.Kinds(describes.iSkill_Type)
        );

        var bonus = SkillLevels.ItemBonus(shown);
        var rebirthBonus = Hub.rebirthSkillLevelAddedByItem;
        // The variant's row was looked up with the item bonus already added, so the bonus is taken
        // off again here: chosen level 3 with a bonus of 2 finds row 5 and reads "Lv3 (+2)".
        if (RebirthSkillInfo is { } variant)
            Text_Name.Text = $"{variant.Skill_Name} Lv{variant.iSkill_Level - rebirthBonus}{BonusSuffix(rebirthBonus)}";
        else
            Text_Name.Text = $"{shown.Skill_Name} Lv{SkillLv}{BonusSuffix(bonus)}";

        // The effects preview the plan: 4 held, 1 from items and 2 planned describe level 7, while
        // the counter above leaves items out and reads 6.
        var level = SkillLv + bonus + UpgradePoint;
        var levelWord = Localized("UI.BUFF_DETAIL.EXPLAIN_TITLE_3");
        ListItem_SkillLv.SetSkillExplain(levelWord, $"{level}{levelWord}");
        SetSkillEffects(level);
        // Levels cannot be planned while a variant stands in the skill's place.
        SetActiveLevelUpButton(RebirthSkillInfo is null);
        _scroll.ScrollTo(0);
    }

    public void SkillDetailUpdate() => SkillDetailOpen(SkillIndex, false);

    /// <summary>
    /// Both buttons need a plan. Apply also needs the character level that the last planned level
    /// asks for, so a plan can be too high to buy and still be cancelled.
    /// </summary>
    public void SetBtn()
    {
        var isPlanned = UpgradePoint >= 1;
        Button_Apply.Interactable = isPlanned;
        Button_Cancel.Interactable = isPlanned;
        if (
            Tables.Skills.Find(SkillIndex, SkillLv + UpgradePoint) is { } planned
            && Hub.myPC.level < planned.iSkill_NeedCharLv
        )
            Button_Apply.Interactable = false;
    }

    /// <summary>
    /// The level is the one to describe, with item bonus and plan already included.
    /// </summary>
    public void SetSkillEffects(int level)
    {
        _lines.Begin();
        try
        {
            FillEffects(level);
        }
        finally
        {
            // Closes the set of lines even if filling them throws.
            _lines.End();
        }
    }

    public void SetSkillExplain(string title, string explain) => _lines.Add(title, explain);

    /// <summary>
    /// Does nothing while Build has not yet set the row.
    /// </summary>
    public void SetActiveLevelUpButton(bool bActive) => Button_LevelUp?.Active = bActive;

    public void PlusClick()
    {
        if (Tables.Skills.Find(SkillIndex, 1) is not { } first)
            return;
        // Stops at the highest level that points can buy, or when the plan has used up the free
        // points: with 2 free and 2 planned, 2 - 2 is below 1. Levels from items do not count
        // here.
        if (SkillLv + UpgradePoint >= first.Skill_MaxLevelByPoint || Hub.bonusSkillPoint - UpgradePoint < 1)
            return;

        UpgradePoint++;
        SkillDetailOpen(SkillIndex, false);
    }

    public void CancelClick()
    {
        if (Button_Cancel.Interactable)
            SkillDetailOpen(SkillIndex, true);
    }

    public void ApplyClick()
    {
        // The panel stays open; a successful reply redraws it with the plan cleared if the skill
        // window is open.
        if (UpgradePoint > 0 && Button_Apply.Interactable)
            Network.SkillUpgrade(SkillIndex, UpgradePoint);
    }

    public void CloseClick()
    {
        // An unsent plan would be lost, so the player is asked whether to buy it.
        if (UpgradePoint >= 1)
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.SKILL.CONFIRM.UPGRADE"),
                ConfirmRecive_Up
            );
        else
            Close();
    }

    public void ConfirmRecive_Up(bool bConfirm)
    {
        // On yes, Close is the callback for the reply, so the panel goes once the server has
        // answered, even with a refusal. On no, it closes at once and nothing is sent.
        if (bConfirm)
            Hub.networkProcess.SkillUpgrade(SkillIndex, UpgradePoint, Close);
        else
            Close();
    }

    public void ClickAcquireInfo()
    {
        if (Hub.holdSkill.ContainsKey(SkillIndex) || Tables.Skills.Find(SkillIndex, 1) is not { } first)
            return;

        // Opens the first needed item that the item table knows, and does nothing if it knows
        // none.
        foreach (var (item, _) in first.dicSkill_NeedItem)
        {
            if (Tables.Items.Find(item) is null)
                continue;
            Windows.ItemMakeAcquireInfo.Open(item, Localized("UI.ITEMACQUIRE.ITEM_LIST"));
            return;
        }
    }

    public void ClickProficiency()
    {
        Windows.AllUIOff(false);
        Windows.SkillProficiencyOpen();
    }

    /// <summary>Leaves the plan as it is: the next opening from the list starts a new one.</summary>
    public override void Close()
    {
        Owner.DeSelect();
        // Shows the full number again, without the plan's share taken off.
        Owner.SetText(Hub.bonusSkillPoint);
        base.Close();
    }

    private static string BonusSuffix(int bonus) => bonus > 0 ? $"<color=#00ff00> (+{bonus})</color>" : "";

    /// <summary>
    /// Clears the previous skill's variant first, so each early return leaves none. A variant needs
    /// a high enough skill level, an entry in the table and a choice made by the player.
    /// </summary>
    private void FindRebirthVariant(int keyIndex)
    {
        (RebirthSkillInfo, iRebirthSkill, iRebirthSkillLv) = (null, 0, 0);
        var variants = Tables.Get<TextData_RebirthSkillInfo>().m_dicTextData_RebirthSkill;
        if (
            SkillLv < Hub.enableRebirthSkillLevel
            || !variants.TryGetValue(keyIndex, out var table)
            || !Hub.dic_MyRebirthSkill.TryGetValue(keyIndex, out var chosen)
        )
            return;

        iRebirthSkill = chosen.i32ActiveIndex;
        // The player's levels are stored in the order of the table's variants: if the active one
        // stands second, its level is the second in the list. A list that is too short gives 0,
        // which means no variant.
        var position = table.List_RebirthSkills.ToList().IndexOf(iRebirthSkill);
        if (position >= 0)
            iRebirthSkillLv = chosen.i32LevelList.ElementAtOrDefault(position);
        if (iRebirthSkillLv > 0 && Tables.Skills.Find(iRebirthSkill, 1) is not null)
            RebirthSkillInfo = Tables.Skills.Find(iRebirthSkill, iRebirthSkillLv + Hub.rebirthSkillLevelAddedByItem);
        // The row may be missing at the raised level, so index and level are cleared along with
        // it.
        if (RebirthSkillInfo is null)
            (iRebirthSkill, iRebirthSkillLv) = (0, 0);
    }

    /// <summary>The effect lines of the panel. Unlike the trainer's, they may show a rebirth variant in the skill's place.</summary>
    private void FillEffects(int level)
    {
        var skills = Tables.Skills;
        // Item bonus and plan can pass the last row of the table; the panel then says just that
        // the maximum is reached.
        if (skills.Find(SkillIndex, level) is not { } own)
        {
            SetSkillExplain("", Localized("UI.BUFF_DETAIL.MAX_LEVEL"));
            return;
        }

        var variant = iRebirthSkill != 0 ? RebirthSkillInfo : null;
        // From here on, own is the skill's row at the given level and shown is the row on display.
        // The needed character level stays the skill's own, while cooldown, duration, range and
        // target follow what is shown.
        var shown = variant ?? own;
        var rebirthLevel = iRebirthSkillLv + Hub.rebirthSkillLevelAddedByItem;
        if (variant is not null && iRebirthSkillLv > 0)
            SetSkillExplain(
                Localized("UI.BUFF_DETAIL.EXPLAIN_TITLE_13"),
                $"{rebirthLevel}{Localized("UI.BUFF_DETAIL.EXPLAIN_TITLE_3")}"
            );
        _lines.AddTitled("UI.BUFF_DETAIL.EXPLAIN_TITLE_4", SkillWording.NeededLevel(own.iSkill_NeedCharLv));
        _lines.AddTitled("UI.BUFF_DETAIL.EXPLAIN_TITLE_5", ManaCost(own, variant));
        _lines.AddTitled("UI.BUFF_DETAIL.EXPLAIN_TITLE_6", SkillWording.CoolDowns(shown));

        var duration = "";
        var lasts = shown.Skill_DurationTime > 0 && !SkillWording.IsLastPowerShot(shown.iSkill_Type);
        // The skill marked as durationless hides its duration only when no variant replaces it.
        if (lasts && (variant is not null || SkillIndex != SkillWording.DurationlessSkill))
            duration += SkillWording.Duration(shown.Skill_DurationTime);
        // This skill's line joins two durations, its own and that of its partner at the same
        // level.
        if (shown.iSkill_Index == SkillWording.DoubleDurationSkill)
        {
            if (skills.Find(SkillWording.PartnerOfDoubleDuration, level) is not { } partner)
                return;
            if (partner.Skill_DurationTime > 0)
                duration += SkillWording.Duration(partner.Skill_DurationTime);
        }
        _lines.AddTitled("UI.BUFF_DETAIL.EXPLAIN_TITLE_7", duration);

        // A variant is described at its chosen level plus the item bonus, the skill itself at the
        // level passed in.
        var ability = variant is not null
            ? skills.GetRebirthSkillExplain(iRebirthSkill, rebirthLevel)
            : skills.GetAbilityExplain(SkillIndex, level);
        SetSkillExplain(Localized("UI.BUFF_DETAIL.EXPLAIN_TITLE_8"), SkillWording.Effect(ability));

        // The skill's own row decides whether a range appears, but the number comes from the row
        // shown.
        if (own.iSkill_Type != (int)SkillType.Passive && own.Skill_RangeTile != 0)
            SetSkillExplain(
                Localized("UI.BUFF_DETAIL.EXPLAIN_TITLE_14"),
                shown.Skill_RangeTile.ToString(CultureInfo.CurrentCulture)
            );
        // Side effects belong to the skill's own row, so a variant leaves them out.
        if (variant is null)
            _lines.AddTitled(
                "UI.BUFF_DETAIL.EXPLAIN_TITLE_9",
                skills.GetSideAbilityExplain(own.Skill_AttachedSID, level)
            );
        _lines.AddTitled("UI.BUFF_DETAIL.EXPLAIN_TITLE_10", SkillWording.Proficiency(SkillIndex, own.Skill_Name));
        SetSkillExplain(Localized("UI.BUFF_DETAIL.EXPLAIN_TITLE_11"), SkillWording.Target(shown));
        if (SkillWording.Rate(own, level) is { } rate)
            SetSkillExplain(Localized("UI.BUFF_DETAIL.EXPLAIN_TITLE_12"), SkillWording.RateText(rate));
    }

    /// <summary>With a variant, the skill's own costs decide whether the share shows, and the variant's give it.</summary>
    private static string ManaCost(_TextData_SKillInfo own, _TextData_SKillInfo? variant)
    {
        if (variant is not null)
        {
            var flat =
                variant.Skill_Cost_Dosul > 0 ? variant.Skill_Cost_Dosul.ToString(CultureInfo.CurrentCulture) : "";
            return flat + SkillWording.ManaShare(own, variant);
        }

        // A flat cost of 0 adds no text, which leaves the share alone. One particular skill words
        // its flat cost as an activation cost.
        var cost = "";
        if (own.Skill_Cost_Dosul > 0)
            cost =
                own.iSkill_Index == SkillWording.ActivatedSkill
                    ? SkillWording.ActivationCost(own)
                    : own.Skill_Cost_Dosul.ToString(CultureInfo.CurrentCulture);
        return cost + SkillWording.ManaShare(own, own);
    }
}
