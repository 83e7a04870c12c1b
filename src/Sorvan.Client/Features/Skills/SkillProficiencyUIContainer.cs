/*
 * Builds the proficiency window from the hub's data and turns clicks into questions and requests.
 * Open gathers the job's skills, gives each a tab and selects the first; SetSelectedTab then
 * colours the tabs and loads the skill through UpdateProficiencyInfo. SetSkillStepEffect must run
 * before UpdateProficiencyExp, which draws from the step, experience and cap that it sets. Unlock
 * and reset ask first and, once confirmed, send a request; ResetProcess later applies the reset to
 * the local data and selects the skill again.
 */
using System.Text;

namespace Sorvan.Client;

/// <summary>
/// Skill proficiency: one tab for each skill of the job that can be trained, with its step effects, its progress, the
/// lock over a skill that holds no slot yet, and the reset. Feeding books to it lies in the other parts of this class.
/// </summary>
public sealed partial class SkillProficiencyUIContainer : Window, IExplainsItems
{
    /// <summary>The item that clears a proficiency.</summary>
    public const int ResetItem = 14025;

    /// <summary>
    /// An opening tag only. SetSkillStepEffect puts it before the current step's line, and the "$$"
    /// mark in that line's text supplies the closing tag.
    /// </summary>
    private const string NoStepPassed = "<color=#00ff00>";
    private const string StepPassed = "<color=#00A5ff>";

    private static readonly Color RegisteredTab = new(1, 0.92156863f, 0.015686275f, 1);
    private static readonly Color HeldTab = new(1, 1, 1, 1);
    private static readonly Color UnheldTab = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// The builders are kept between uses, so each use has to begin with Clear, or the previous
    /// text stays in front of the new one.
    /// </summary>
    private readonly StringBuilder strStepEffect = new();
    private readonly StringBuilder strSkillReset = new();
    private readonly StringBuilder strSkillFeed = new();
    private readonly StringBuilder strPoint = new();
    private readonly List<_TextData_SkillProficiency> orderSkills = [];
    private readonly List<ListItem_ProficiencyTab> orderTabs = [];

    public _TextData_SKillInfo SKillInfo { get; private set; } = new();
    public _TextData_SkillProficiency SkillProficiency { get; private set; } = new();
    public int iSkillStep { get; private set; }
    /// <summary>
    /// Counted on the same scale as the step thresholds, so ExpProgressCheck subtracts the current
    /// step's threshold before it works out the bar.
    /// </summary>
    public int iNowExp { get; private set; }
    /// <summary>
    /// The highest step the player can reach now, not the number of lines: the effect list also has
    /// a line for step 0.
    /// </summary>
    public int iCount { get; private set; }
    /// <summary>
    /// Experience of the books chosen but not yet fed. ExpProgressCheck adds it to iNowExp, and
    /// SetSkillStepEffect sets it back to 0.
    /// </summary>
    public int iSelectExp { get; private set; }
    public int iSelectStep { get; private set; }
    public float fOldExp { get; private set; }
    public float fNewExp { get; private set; }
    public List<SkillBookData> List_ExpItem { get; } = [];
    public long iProficiencyCost { get; private set; }
    public int iResetItemCount { get; private set; }
    public string strColor { get; private set; } = NoStepPassed;

    /// <summary>The player ticked the box that skips the feed's question.</summary>
    public bool bPanel { get; private set; }

    /// <summary>A reset is on its way: the list that follows it plays no progress.</summary>
    public bool bInit { get; set; }

    public List<_TextData_SkillProficiency> skillProficiencies { get; } = [];
    public List<ListItem_ProficiencyTab> skillProficiencyTabs { get; } = [];

    private static TextData_SkillProficiency Proficiencies => Tables.Get<TextData_SkillProficiency>();

    /// <summary>
    /// The list has to be made before the tabs, which are paired with its rows. With no skill for
    /// the job nothing is selected, so SKillInfo keeps its former value behind the hidden content.
    /// </summary>
    public void Open()
    {
        bInit = false;
        SetSkillProficiencyList();
        SetSkillProficiencyTab();
        UpdatePointText();
        Windows.MainUIContainer.LendTopUI(TitleContainer);
        Text_Title.Text = Localized("UI.SKILL_PROFICIENCY.LEARN", Hub.strJopSkillType);
        foreach (var toggle in bAutoRank)
            toggle.IsOn = false;
        bAutoRank[0].IsOn = true;
        SimpleExplainOff();

        // Nothing to train for this job: the lock and the feeding stay out of sight.
        _noSkill.Active = skillProficiencies.Count == 0;
        _noSkillText.Text = Localized("UI.SKILL_PROFICIENCY.NO_SKILL", Hub.strJopSkillType);
        _content.Active = skillProficiencies.Count > 0;
        // The list is ordered with registered skills first, so the window opens on one of those if
        // there is any.
        if (skillProficiencies.Count > 0)
            SetSelectedTab(skillProficiencies[0].iIndex);
        _tabScroll.ScrollTo(0);
        // Assigned once, on the first opening, and kept for later ones. It only recolours and
        // reorders the tabs; the selection stays as it is.
        LockObject.AfterDo ??= () =>
        {
            UpdateTab();
            _tabScroll.ScrollTo(0);
        };
    }

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        List_ExpItem.Clear();
        SkillBoockSelectUIContainer.Close();
        // A stopped routine does not reach its own last lines, so the reference and AnimLock are
        // cleared here; otherwise the lock would still be on.
        progressCo?.Stop();
        progressCo = null;
        SkillProficiencyEff.Close();
        AnimLock.Active = false;
        RuleInfo.Close();
        base.Close();
    }

    public void UpdatePointText()
    {
        strPoint.Clear().Append(Localized("UI.SKILL_PROFICIENCY.POINT", Hub.strJopSkillType, Hub.iProficiencyPoint));
        Text_ProficiencyPoint.Text = strPoint.ToString();
    }

    public void SimpleExplainOff() => SimpleExplain.Hide();

    /// <summary>The skills of the player's job that the proficiency table lists; those in a slot come first.</summary>
    private void SetSkillProficiencyList()
    {
        skillProficiencies.Clear();
        // One bit for each job: a job numbered 3 gives 1 << 2 = 4, which matches a skill whose
        // mask is 4 or 5 but not 3. A job outside the range gives 0, which matches no skill and
        // leaves the list empty.
        var jobBit = Hub.myPC.job is >= PCJob.SwordsMan and <= PCJob.Fighter ? 1 << ((int)Hub.myPC.job - 1) : 0;
        foreach (var row in Proficiencies.m_dicTextdata_SkillProficiency.Values)
        {
            // A row whose skill is missing ends the list where it stands, unordered.
            if (Tables.Skills.Find(row.iIndex, 1) is not { } skill)
                return;
            if (skill.iSkill_Job != 0 && (skill.iSkill_Job & jobBit) != 0)
                skillProficiencies.Add(row);
        }

        // Two passes over the same list keep the table's order within each group: rows A, B, C
        // with only B registered become B, A, C.
        orderSkills.Clear();
        orderSkills.AddRange(skillProficiencies.Where(row => Hub.dic_MyProficiency.ContainsKey(row.iIndex)));
        orderSkills.AddRange(skillProficiencies.Where(row => !Hub.dic_MyProficiency.ContainsKey(row.iIndex)));
        skillProficiencies.Clear();
        skillProficiencies.AddRange(orderSkills);
    }

    private void SetSkillProficiencyTab()
    {
        // Tabs are reused and the pool only grows. With five tabs and three rows, the pairing
        // below stops after three and the other two stay hidden.
        while (skillProficiencyTabs.Count < skillProficiencies.Count)
            skillProficiencyTabs.Add(View.Create<ListItem_ProficiencyTab>(RectTransform_tab));
        foreach (var tab in skillProficiencyTabs)
            tab.SetActive(false);
        // The tabs stand in the order of their rows again: the last opening may have moved some to the front.
        foreach (var (place, (tab, row)) in skillProficiencyTabs.Zip(skillProficiencies).Index())
        {
            tab.SetActive(true);
            tab.SetSkillTab(row.iIndex, row.strName);
            tab.Node.SiblingIndex = place;
        }
    }

    /// <summary>
    /// Also serves to refresh the skill already selected, as ResetProcess does after its change.
    /// </summary>
    public void SetSelectedTab(int skillIndex)
    {
        foreach (var tab in skillProficiencyTabs)
            tab._Image_TabActive.Active = tab._SkillIndex == skillIndex;
        UpdateTab();
        UpdateProficiencyInfo(skillIndex);
    }

    /// <summary>Colours the tabs by the skill's state, and moves those in a slot to the front.</summary>
    private void UpdateTab()
    {
        // Yellow and a front place need both a learned skill and a registered one. A skill that is
        // registered but not learned is grey like any other unlearned one, and keeps its place.
        orderTabs.Clear();
        foreach (var tab in skillProficiencyTabs)
        {
            var isHeld = Hub.holdSkill.ContainsKey(tab._SkillIndex);
            if (isHeld && Hub.dic_MyProficiency.ContainsKey(tab._SkillIndex))
            {
                tab._Text_Tab.Color = RegisteredTab;
                orderTabs.Add(tab);
            }
            else
            {
                tab._Text_Tab.Color = isHeld ? HeldTab : UnheldTab;
            }
        }

        // Each call puts its tab before all others, so the last goes first: for A, B the loop
        // moves B, then A, and the order A, B is kept. Counting upwards would reverse it.
        for (var place = orderTabs.Count - 1; place >= 0; place--)
            orderTabs[place].Node.SendToBack();
    }

    private void UpdateProficiencyInfo(int skillIndex)
    {
        // An unlearned skill is shown at level 1. If the learned level has no row, level 1 stands
        // in, and after that an empty record, so SKillInfo is never null.
        var level = Hub.holdSkill.TryGetValue(skillIndex, out var held) ? held.iSkillLevel : 1;
        SKillInfo = Tables.Skills.Find(skillIndex, level) ?? Tables.Skills.Find(skillIndex, 1) ?? new();

        var isRegistered = Hub.dic_MyProficiency.ContainsKey(skillIndex);
        // The lock depends on registration alone, not on whether the skill is learned;
        // ClickProficiencyUnLock tests that. Opening the lock takes at least one free point.
        LockObject.SetActive(!isRegistered);
        if (!isRegistered)
            Button_UnLock.Interactable = Hub.iProficiencyPoint >= 1;

        SetSkillStepEffect();
        UpdateProficiencyExp();
        SkillProficiencyItemContainer.Open();
        AnimLock.Active = false;
    }

    /// <summary>Every step up to the cap with what it gives; the current one is green.</summary>
    public void SetSkillStepEffect()
    {
        strStepEffect.Clear();
        // A skill without a row gets an empty record, and one without an entry starts at step 0
        // with no experience, so the code below needs no null checks.
        SkillProficiency =
            Proficiencies.m_dicTextdata_SkillProficiency.GetValueOrDefault(SKillInfo.iSkill_Index) ?? new();
        (iSkillStep, iNowExp) = Hub.dic_MyProficiency.TryGetValue(SKillInfo.iSkill_Index, out var entry)
            ? (entry.iStep, entry.iExp)
            : (0, 0);
        // Before the first rebirth a fixed cap applies; from then on the cap is the number of
        // steps in the skill's own row.
        iCount = Hub.myPC.GetRebirthCount() < 1 ? DEFINE_MAX_SKILL_PRO.Nomal : SkillProficiency.dic_SkillStep.Count;
        (iSelectExp, fOldExp, fNewExp, iSelectStep) = (0, 0, 0, iSkillStep);

        // Both ends are included: a cap of 3 gives four lines, for steps 0 to 3.
        for (var step = 0; step <= iCount; step++)
        {
            if (step == iSkillStep)
                strStepEffect.Append(NoStepPassed);
            strStepEffect.Append(Localized("UI.SKILL_PROFICIENCY.SKILL_STEP_EFFECT"));
            // Replace works on the whole text so far, so each pass must use up all its marks, even
            // "$$" with an empty string. A mark left over would be filled with a later step's
            // values.
            strStepEffect
                .Replace("$!", $"{step}")
                .Replace("$@", SKillInfo.Skill_Name)
                .Replace("$#", step == 0 ? "0" : ProficiencySteps.Effect(SkillProficiency, step))
                .Replace("$$", step == iSkillStep ? "</color>" : "");
        }

        Text_StepEffect.Text = strStepEffect.ToString().TrimEnd('\n');
        // Scrolls in proportion to the current step: a content height of 420, a cap of 3 and step
        // 2 give 400 / 5 * 2 = 160. Step 0 stays at the top.
        _effectScroll.ScrollTo((_effectScroll.Content.Rect.Height - 20) / (iCount + 2) * iSkillStep);
    }

    /// <summary>The progress of the selected skill with an empty feed list, and the reset button.</summary>
    public void UpdateProficiencyExp()
    {
        // Empties the list and the cost but not iSelectExp, so that must already be 0, as
        // SetSkillStepEffect leaves it; otherwise the bar would count books no longer listed.
        List_ExpItem.Clear();
        iProficiencyCost = 0;
        Image_Progress.Fill = 0;
        iResetItemCount = 0;
        foreach (var slot in ListItem_Exp)
            slot.SetListItem(null, 0);

        Text_SkillTitle.Text = SKillInfo.Skill_Name;
        SetBarLook(NoStepPassed);
        // A property cannot be passed by ref, so the result goes through a local and is stored
        // afterwards.
        var fraction = fOldExp;
        ExpProgressCheck(iSkillStep, ref fraction);
        fOldExp = fraction;

        Text_NowExp.Text = Text_SelectExp.Text = GradeText(iSkillStep, fOldExp);
        Text_Cost.Text = iProficiencyCost.Grouped();
        Text_Cost.Color = Theme.Parchment;
        Button_Proficiency.Interactable = false;
        Image_Progress.Fill = fOldExp;

        // The state without a reset item is set first and then overwritten if one is found, so
        // nothing remains from the skill shown before.
        Text_ResetCnt.Text = Localized("UI.SKILL_PROFICIENCY.RESET").Replace("#", "0");
        Button_Reset.Interactable = false;
        if (FirstResetItem() is { } draught)
        {
            iResetItemCount = draught.qtx;
            Text_ResetCnt.Text = Localized("UI.SKILL_PROFICIENCY.RESET").Replace("#", $"{draught.qtx}");
            Button_Reset.Interactable = true;
        }

        ListItem_Skill.Show(SKillInfo);
        Text_UpdataOk.Text = Localized("UI.SKILL_PROFICIENCY.LEARN", Hub.strJopSkillType);
        Text_ExpRule.Text = Localized("UI.SKILL_PROFICIENCY.EXP_RULE", Hub.strJopSkillType);
        Text_Warning.Text = Localized("UI.SKILL_PROFICIENCY.MESSAGE.LEARN_DELETE_SKILL_BOOK", Hub.strJopSkillType);
        ResetItemIcon.SetItemIcon(ResetItem, 0);
    }

    /// <summary>Fills the bar for a step; true when the books chosen would reach the next one.</summary>
    public bool ExpProgressCheck(int index, ref float fraction)
    {
        // Each path assigns fraction, so its incoming value does not matter. With thresholds 100
        // and 300, a total of 150 gives 50 / 200 = 0.25 and false, while 350 gives 1.25 and true.
        var steps = SkillProficiency.dic_SkillStep;
        // At the cap the bar is full but the answer is false, because there is no further step to
        // reach.
        if (index >= iCount)
        {
            Image_Progress.Fill = fraction = 1;
            return false;
        }

        var (from, to) = (ProficiencySteps.Threshold(steps, index), ProficiencySteps.Threshold(steps, index + 1));
        var total = iNowExp + iSelectExp;
        // An exact hit is settled without dividing, which also keeps 0 / 0 out when both
        // thresholds and the total are equal.
        if (total - from == to - from)
        {
            Image_Progress.Fill = fraction = 1;
            return true;
        }

        // The cast comes before the division; whole-number division would give 0 for any
        // unfinished step.
        fraction = (float)(total - from) / (to - from);
        Image_Progress.Fill = fraction;
        return fraction >= 1;
    }

    private string GradeText(int step, float fraction) =>
        Localized("UI.SKILL_PROFICIENCY.SKILL_GRADE_EXP")
            .Replace("$!", $"{step}")
            .Replace("$@", Hub.strJopSkillType)
            .Replace("$#", ProficiencySteps.Percent(fraction));

    /// <summary>
    /// Takes the first matching stack only, so the count on the reset button is that stack's and
    /// not a sum over the inventory. Null when there is none.
    /// </summary>
    private static ItemLiveData? FirstResetItem() =>
        Hub.inventoryItems.Values.FirstOrDefault(item => item.index == ResetItem);

    // Unlocking

    public void ClickProficiencyUnLock()
    {
        strSkillFeed.Clear();
        // A skill that is not learned cannot be registered: the player gets a notice with a single
        // button and no request follows.
        if (!Hub.holdSkill.ContainsKey(SKillInfo.iSkill_Index))
        {
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized("SYSTEM.PROFICIENCTY.NOT_HOLD", Hub.strJopSkillType),
                ConfirmNotHoldSkill
            );
            return;
        }

        strColor = "";
        // The question takes its colour from the rank of the first known item that level 1 of the
        // skill needs. If no such item is found, rank 0 decides the colour.
        var firstRow = Tables.Skills.Find(SKillInfo.iSkill_Index, 1) ?? SKillInfo;
        var book = firstRow.dicSkill_NeedItem.Keys.Select(Tables.Items.Find).FirstOrDefault(row => row is not null);
        strColor = Tables.Items.GetItemHexColorCodes(book?.iItem_ItemRank ?? 0);
        strSkillFeed
            .Append(Localized("UI.SKILL_DETAIL.CONFIRM.SKILL_PROFICIENCY"))
            .Replace("$!", strColor)
            .Replace("$@", SKillInfo.Skill_Name)
            .Replace("$#", Hub.strJopSkillType)
            .Replace("$$", $"{Hub.iProficiencyPoint}");
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            strSkillFeed.ToString(),
            ConfirmSkillProficiencyRegist,
            Localized("UI.CONFIRM.ALARM")
        );
    }

    /// <summary>
    /// Only sends the request. Neither the points nor the lock change here.
    /// </summary>
    private void ConfirmSkillProficiencyRegist(bool bConfirm)
    {
        if (bConfirm)
            Network.SkillProficiency_Regist(SKillInfo.iSkill_Index, true);
    }

    private static void ConfirmNotHoldSkill(bool bConfirm) { }

    // Resetting

    public void ClickSkillReset()
    {
        if (iResetItemCount < 1)
            return;

        strSkillReset.Clear().Append(Localized("UI.SKILL_PROFICIENCY.CONFIRM.RESET", Hub.strJopSkillType));
        // The line about a mailed item is added only from step 2 upwards, and only if that step's
        // row names an item the table knows. Otherwise the plain question stands.
        if (
            iSkillStep >= 2
            && SkillProficiency.dic_SkillStep.GetValueOrDefault(iSkillStep) is { } step
            && Tables.Items.Find(step.iSkillResetItem) is { } mailed
        )
            strSkillReset.Append(
                Localized("UI.SKILL_PROFICIENCY.CONFIRM.RESET_MAIL")
                    .Replace("$!", Tables.Items.GetItemHexColorCodes(mailed.iItem_ItemRank))
                    .Replace("$@", mailed.strItem_Name)
            );
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            strSkillReset.ToString(),
            ConfirmReceiveSkillReset,
            Localized("UI.CONFIRM.ALARM")
        );
    }

    private void ConfirmReceiveSkillReset(bool bConfirm)
    {
        if (!bConfirm)
            return;

        // The inventory is searched again, since it may have changed while the question was open.
        // A stack whose unique is 0 counts as missing and leads to the message.
        if (FirstResetItem() is { unique: not 0 } draught)
        {
            // Both marks are set before the request goes out, so they are in place whenever the
            // answer comes.
            bInit = true;
            Hub.networkProcess.ResettingSkill = SKillInfo.iSkill_Index;
            Network.SkillProficiencyReset(draught.unique, SKillInfo.iSkill_Index);
        }
        else
        {
            Toast("UI.SKILL_PROFICIENCY.MESSAGE.NO_ITEM");
        }
    }

    /// <summary>The server has cleared the selected skill's proficiency: its slot is a free point again.</summary>
    public void ResetProcess()
    {
        (iNowExp, iSelectExp) = (0, 0);
        List_ExpItem.Clear();
        // The entry must go before the tab is selected again, because the lock, the tab colour and
        // the step are all read from this dictionary.
        Hub.dic_MyProficiency.Remove(SKillInfo.iSkill_Index);
        // The points are counted before the label is written and before the selection, which
        // enables the unlock button only from one point upwards.
        Hub.CountProficiencyPoints();
        UpdatePointText();
        SetSelectedTab(SKillInfo.iSkill_Index);
    }

    public void ClickSkillProficiencyRuleInfo() => RuleInfo.Open();

    /// <summary>Names the tapped book beside it.</summary>
    public IEnumerable<Wait> _SimpleExplainOpen(_TextData_ItemInfo item, Node row) =>
        SimpleExplain.ShowLater(item.strItem_Name, Tables.Items.GetItemColor(item.iItem_ItemRank), row);
}
