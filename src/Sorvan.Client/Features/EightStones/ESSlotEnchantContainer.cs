/*
 * Drives the panel that raises one of the eight slots a step at a time. Opening it copies grades
 * and levels from the hub into the slot items and selects the first slot; selecting a slot
 * refreshes its detail, the step browser's cursor, the set effects and the cost. A raise sends one
 * request, and the reply only stores the outcome and starts the timeline. The slot and its texts
 * are redrawn when the success or failure handler runs afterwards, and that handler also decides
 * whether an automatic run asks again. One flag blocks further requests until the animation has
 * ended or the request was refused.
 */
namespace Sorvan.Client;

/// <summary>The cursor of the step browser: a slot, a grade and a level.</summary>
public sealed class ESReinfocementInfo
{
    public int iEquipPosition { get; private set; }
    public int iRank { get; private set; }
    public int iReinForcement { get; private set; }

    /// <summary>
    /// The parameter iRank hides the property of the same name, so only that one needs "this".
    /// </summary>
    public void SetData(int iPos, int iRank, int iReinforcement) =>
        (iEquipPosition, this.iRank, iReinForcement) = (iPos, iRank, iReinforcement);
}

/// <summary>
/// The slot enchant: each of the eight slots has a grade and a level of its own, whatever stone is set in it. The
/// panel shows a slot's options and chance, browses the steps of its table and the set effects of the slots together,
/// and raises the slot one step for rocks and coins or rubies, by hand or automatically up to a chosen step.
/// </summary>
public sealed partial class ESSlotEnchantContainer : UIContainer
{
    public const int TopGrade = (int)ItemRank.Myth;
    public const int RockItem = NetworkProcess.EightRockItem;
    private const int PaidInCoins = 0;
    private const int PaidInRubies = 1;
    private const int Promotion = 2;
    private const int RaiseAnnounced = 1;
    private const int SlotChat = 19;
    /// <summary>
    /// Divides a table rate down to a percentage: 5,000,000 shows as 50%.
    /// </summary>
    private const int RateScale = 100_000;
    /// <summary>
    /// This code and the three after it complete the text key UI.EIGHTSTONE.SLOT.ABLE_CHECK.{code},
    /// so changing a number changes the message shown. Code 1 also stands for too few rocks.
    /// </summary>
    private const int NoSlot = 1;
    private const int TooFewCoins = 2;
    private const int TooFewRubies = 3;
    private const int AtTheTop = 4;

    public ListItem_ESSlot? _SelectESSlot { get; private set; }
    /// <summary>
    /// Where the step browser stands. Paging moves it without touching the selected slot, and
    /// selecting a slot puts it back on that slot's own step.
    /// </summary>
    public ESReinfocementInfo _ReinforcementInfo { get; } = new();
    /// <summary>
    /// The set being browsed, which may differ from iCurAppliedSetItemIndex, the set in force. When
    /// no set is in force the latter is 0 while this one points to the first page, if there is one.
    /// </summary>
    public int _iPageSetItemIndex { get; private set; }
    public int iCurAppliedSetItemIndex { get; private set; }
    public bool Result { get; private set; }
    /// <summary>
    /// True from the sending of a request until AnimEnd or UpgradeEnded clears it; ClickUpgrade
    /// does nothing while it is set.
    /// </summary>
    public bool bStartUpgrade { get; private set; }

    /// <summary>
    /// Ties replies to requests: ClickUpgrade marks one as asked, and UpgradeResult and
    /// UpgradeRefused go on only if Answered returns true. It is built in the constructor because a
    /// field initializer cannot refer to an instance method.
    /// </summary>
    private readonly AwaitedReply _reply;

    public ESSlotEnchantContainer() => _reply = new AwaitedReply(UpgradeEnded);

    public bool bAutoUpgrade { get; private set; }
    /// <summary>
    /// The grade of the step where an automatic run stops, with iTargetValue as its level. Set both
    /// before ConfirmAutoUpgrade, and ahead of the slot's present step: the run compares for
    /// equality, so a target already passed is not met by raising further.
    /// </summary>
    public int iTargetRank { get; set; }
    public int iTargetValue { get; set; }
    public List<string> list_sResult { get; } = [];

    private static TextData_SlotEnchantInfo Steps => Tables.Get<TextData_SlotEnchantInfo>();

    /// <summary>The steps of a slot at a grade, level by level; null when the table lacks either.</summary>
    public static IReadOnlyList<_TextData_SlotEnchantInfo>? Rows(int position, int grade) =>
        Steps.m_dicTextData_MappingList.GetValueOrDefault(position)?.GetValueOrDefault(grade) is { Count: > 0 } rows
            ? rows
            : null;

    /// <summary>The last level of a grade at a slot, or -1 when it has none.</summary>
    public static int Last(int position, int grade) => Rows(position, grade)?[^1].iSlotInfo_UpgradeLevel ?? -1;

    private static string Name(int grade) => Tables.Items.GetItemRank(grade);

    /// <summary>A stat's name alone.</summary>
    private static string StatName(int code) => Tables.Items.GetStatName(code, -1, -1).TrimEnd();

    /// <summary>A stat with its value, and "%" where the stat is a percentage.</summary>
    public static string OptionLine(int code, int value) =>
        $"{StatName(code)} + {value}{(RedrawBonusUIContainer.IsPercentStat(code) ? "%" : "")}";

    /// <summary>
    /// Zip stops at the shorter list, so an option without a value gives no line.
    /// </summary>
    private static IEnumerable<string> OptionLines(_TextData_SlotEnchantInfo row) =>
        row.listSlotInfo_Option.Zip(row.listSlotInfo_OptionValue, OptionLine);

    public override void Open(params object[] values)
    {
        base.Open(values);
        Image_Selected.Active = false;
        _ESSlotAutoUpgradeCon.Close();
        _AnimLock.Active = false;
        Init();
        SetRegistEightStone();
        ResetAnim();
        // This must follow Init, because SetSlotDetail reads grade and level from the slot item,
        // which Init fills from the hub.
        SetSlotDetail(_ListItem_ESSlot[0]);
        if (Tables.Items.Find(RockItem) is { } rock)
            _Image_EightRock.Sprite = Assets.Sprite(rock.strItem_Sprite);
    }

    public void Init()
    {
        iCurAppliedSetItemIndex = 0;
        (bStartUpgrade, bAutoUpgrade, iTargetValue, iTargetRank) = (false, false, 0, 0);
        ShowManualButtons();
        FillSlots();
    }

    /// <summary>Each slot as the hub holds it.</summary>
    private void FillSlots()
    {
        foreach (var (position, slot) in _ListItem_ESSlot.Index())
        {
            var data = Hub.listEightStone_SlotData.ElementAtOrDefault(position);
            // SetItem takes the level before the grade, the reverse of ESReinfocementInfo.SetData.
            // A slot that the hub does not list shows as grade 0, level 0.
            slot.SetItem(position, data?.iReinforcement ?? 0, data?.iRank ?? 0);
        }
    }

    /// <summary>Shows the stone set in each slot. A full set of one grade lights the centre in that grade's colour.</summary>
    public void SetRegistEightStone()
    {
        var stones = Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo;
        var set = new List<_TextData_EightStoneInfo>();
        foreach (var (position, slot) in _ListItem_ESSlot.Index())
        {
            // A position beyond the hub's list yields 0, the same as an empty slot. An id missing
            // from the stone table is also shown as empty and does not count towards the set.
            var id = Hub.listEightStone_RegistData.ElementAtOrDefault(position);
            if (id != 0 && stones.GetValueOrDefault(id) is { } stone)
            {
                slot.ShowStone(stone.iES_Index);
                set.Add(stone);
            }
            else
                slot.ShowStone(0);
        }
        // A single stone is enough to light the centre, in brass. The grade's colour needs every
        // place filled with stones of one grade.
        CenterEff.Active = set.Count > 0;
        CenterEff.Get<Graphic>().Color = Theme.Brass.WithAlpha(0.35f);
        if (set.Count != DEFINE.MAX_EIGHTSTONE_EQUIP || set.Any(stone => stone.iES_Grade != set[0].iES_Grade))
            return;
        var grade = set[0].iES_Grade;
        var sets = Tables.Get<TextData_SetItemInfo>();
        // Brass also stays when no set row under key 1 has this grade as its class.
        if (sets.m_dicTypeMapping_SetItemInfo.GetValueOrDefault(1)?.Any(row => row.iSetItem_Class == grade) == true)
            CenterEff.Get<Graphic>().Color = Tables.Items.GetItemColor(grade).WithAlpha(0.6f);
    }

    /// <summary>
    /// Goes through AnimEnd, so it also clears bStartUpgrade and not just what is seen on the
    /// screen.
    /// </summary>
    public void ResetAnim()
    {
        Effect_Try.Active = false;
        AnimEnd();
        _timeline.Stop();
    }

    /// <summary>
    /// ResetAnim clears bStartUpgrade here, so a request still out at closing does not leave
    /// ClickUpgrade blocked.
    /// </summary>
    public override void Close()
    {
        ReleaseSlotEffect();
        ResetAnim();
        _AnimLock.Active = false;
        _ESSlotAutoUpgradeCon.Close();
        bAutoUpgrade = false;
        // Only the panel on show hears the reply.
        _reply.Forget();
        ShowManualButtons();
        base.Close();
    }

    /// <summary>Every slot's light and the detail's go back to the eight-stone window's pools.</summary>
    public void ReleaseSlotEffect()
    {
        foreach (var slot in _ListItem_ESSlot)
            slot.ReleaseSlotEffect();
        ReleaseDetailEffect();
    }

    private void ReleaseDetailEffect()
    {
        _DetailSlotEffect?.GoBack(Node);
        // Cleared so that a second release does nothing instead of handing the same effect back
        // twice.
        _DetailSlotEffect = null;
    }

    /// <summary>
    /// Undoes the switch to the automatic view that ClickUpgrade makes at its end.
    /// </summary>
    private void ShowManualButtons()
    {
        _upgradeHolder.Active = true;
        _autoHolder.Active = true;
        _Image_CancelAutoUpgrade.Active = false;
        Image_AutoUpgrade.Active = false;
    }

    /// <summary>
    /// Selects a slot and redraws all that depends on it. Grade and level come from the slot item,
    /// so after a raise FillSlots has to run first.
    /// </summary>
    public void SetSlotDetail(ListItem_ESSlot ES_Slot)
    {
        var (p, g, v) = (ES_Slot._iEquipPos, ES_Slot._iRank, ES_Slot._iReinforcement);
        // The old light must go back before the field takes a new one, or the reference needed to
        // return it would be lost.
        ReleaseDetailEffect();
        _SelectESSlot = ES_Slot;
        Image_Selected.SetParent(ES_Slot.Node);
        Image_Selected.Active = true;
        if (g != 0 && Node.FindOwner<EightStoneUIContainer>()?.GetSlotEffByRank(g) is { } effect)
        {
            _DetailSlotEffect = effect;
            effect.PlaceIn(_Image_DetailSlotBG);
        }

        if (Steps.m_dicTextData_MappingList.ContainsKey(p))
        {
            // The level is used as an index into the rows, whereas Last reads the level out of the
            // final row. The two agree only while a grade's rows run from level 0 without gaps.
            if (Rows(p, g) is { } rows && v >= 0 && v < rows.Count)
            {
                var row = rows[v];
                _Text_SlotEffect.Text = string.Concat(OptionLines(row).Select(line => line + "\n"));
                _Text_Success.Text = $"{row.iSlotInfo_SuccessRate / RateScale}%";
            }
            SetReinforcementInfo(p, g, v);
            _ReinforcementInfo.SetData(p, g, v);
        }

        // Positions count from 0 but are shown from 1, so position 0 reads "1".
        _Image_DetailSlot.Text = $"{p + 1}";
        var stone = Hub.listEightStone_RegistData.ElementAtOrDefault(p);
        _DetailESIcon.Node.Active = stone != 0;
        if (stone != 0)
            _DetailESIcon.SetIcon(stone);
        var hubGrade = Hub.listEightStone_SlotData.ElementAtOrDefault(p)?.iRank ?? 0;
        _Text_DetailSlotName.Text =
            $"+{v} {Tables.Items.GetItemHexColorCodes(hubGrade)}{Localized($"UI.EIGHTSTONE.ES_SLOT_NAME_{p}")}</color>";
        SetSetEffectInfo();
        SetUpgradeCost();
    }

    /// <summary>
    /// Draws a step beside the one that follows it, without moving the cursor; callers set that
    /// themselves. If a grade ends at level 9, level 4 is followed by level 5 of the same grade,
    /// and level 9 by level 0 of the next.
    /// </summary>
    public void SetReinforcementInfo(int iIndex, int iRank, int iReinforcement)
    {
        var (p, g, v) = (iIndex, iRank, iReinforcement);
        _ViewPort.Active = true;
        _Text_Max.Active = false;
        if (Rows(p, g) is not { } rows)
            return;

        (int Grade, int Level) next;
        // No grade lies above the top one, so its last level shows the maximum text instead of a
        // comparison.
        if (g == TopGrade)
        {
            if (v >= Last(p, TopGrade))
            {
                _ViewPort.Active = false;
                _Text_Max.Active = true;
                _Text_ReinforcementInfo.Text = $"{Name(TopGrade)}+{v}";
                return;
            }
            next = (TopGrade, v + 1);
        }
        else
            next = v < Last(p, g) ? (g, v + 1) : (g + 1, 0);

        // Keeps the index below in range; the texts stay as they were.
        if (v >= rows.Count)
            return;
        _Text_ReinforcementInfo.Text = $"{Name(g)}+{v}";
        _Text_CurSlotStat.Text = StepText(g, v, rows[v]);
        var nextRow = Rows(p, next.Grade) is { } nextRows && next.Level < nextRows.Count ? nextRows[next.Level] : null;
        if (nextRow is null)
        {
            // Beyond the last grade that the table has, nothing follows.
            _ViewPort.Active = false;
            _Text_Max.Active = true;
            return;
        }
        _Text_NextSlotStat.Text = StepText(next.Grade, next.Level, nextRow);
    }

    private static string StepText(int grade, int level, _TextData_SlotEnchantInfo row) =>
        $"{Name(grade)}+{level}\n" + string.Join("\n", OptionLines(row));

    /// <summary>
    /// Only the sign of the direction counts, one step per call. With ten rows in grade 1, going
    /// back from grade 2 level 0 lands on grade 1 level 9, and going forward again returns to grade
    /// 2 level 0.
    /// </summary>
    public void SetReinforcementPage(int iDirection)
    {
        var (p, g, v) = (
            _ReinforcementInfo.iEquipPosition,
            _ReinforcementInfo.iRank,
            _ReinforcementInfo.iReinForcement
        );
        var last = (Rows(p, g)?.Count ?? 0) - 1;
        if (iDirection > 0)
        {
            if (g == TopGrade)
            {
                if (v < last)
                    v++;
            }
            else if (v == last)
            {
                // Returning here leaves the cursor on the last step that the table has.
                if (Rows(p, g + 1) is null)
                    return;
                (g, v) = (g + 1, 0);
            }
            else
                v++;
        }
        else if (iDirection < 0)
        {
            if (g == 0 && v == 0)
                return;
            if (v == 0)
            {
                if (Rows(p, g - 1) is not { } lower)
                    return;
                (g, v) = (g - 1, lower.Count - 1);
            }
            else
                v--;
        }
        _ReinforcementInfo.SetData(p, g, v);
        SetReinforcementInfo(p, g, v);
    }

    /// <summary>
    /// The set in force: the lowest grade among the slots and the lowest level at it, and the last step up to there
    /// that names a set, found over every slot of that grade. A slot of a higher grade counts as having it.
    /// </summary>
    public void SetSetEffectInfo()
    {
        var slots = Hub.listEightStone_SlotData;
        var (a, b) = (0, 0);
        if (slots.Count > 0)
        {
            (a, b) = (slots[0].iRank, slots[0].iReinforcement);
            // A lower grade replaces both numbers, and a level is compared only within the same
            // grade. Slots at (2,3), (1,7) and (1,5) end as grade 1, level 5: the 3 is ignored
            // because it belongs to a higher grade.
            foreach (var slot in slots.Skip(1))
            {
                if (slot.iRank < a)
                    (a, b) = (slot.iRank, slot.iReinforcement);
                else if (slot.iRank == a && slot.iReinforcement < b)
                    b = slot.iReinforcement;
            }
        }

        // Counts the slots that satisfy the set. Those of a higher grade are in from the start,
        // and the loop adds those at the lowest grade.
        var n = slots.Count(slot => slot.iRank > a);
        var (c, d) = (0, 0);
        foreach (var (position, slot) in slots.Index())
        {
            if (slot.iRank > a || Rows(position, a) is not { } rows)
                continue;
            // Looks at levels 0 to b, and each match overwrites the one before, so the highest
            // step that names a set wins. The pair carries over from slot to slot.
            foreach (var entry in rows.Take(b + 1).Where(entry => entry.iSlotInfo_SetIndex_Clinet != 0))
                (c, d) = (entry.iSlotInfo_SetIndex_Clinet, entry.iSlotInfo_Index);
            if (c != 0)
                n++;
        }
        // Too few slots satisfy a set at this grade, but every slot held is already above the
        // grade below. The last set named there therefore applies with the full count; its rows
        // are read at position 1 alone.
        if (a > 0 && n < DEFINE.MAX_EIGHTSTONE_EQUIP)
        {
            (c, d) = (0, 0);
            foreach (var entry in (Rows(1, a - 1) ?? []).Where(entry => entry.iSlotInfo_SetIndex_Clinet != 0))
                (c, d) = (entry.iSlotInfo_SetIndex_Clinet, entry.iSlotInfo_Index);
            n = DEFINE.MAX_EIGHTSTONE_EQUIP;
        }

        _iPageSetItemIndex = iCurAppliedSetItemIndex = c;
        if (c != 0)
        {
            // The key is the number of slots a line asks for: with n at 6, a line asking for 4 is
            // green and one asking for 8 is grey.
            _Text_DetailSlotSetEffect.Text = SetLines(c, k => n < k ? "#969696" : "#00FF00");
            _Text_DetailSlotSetName.Text =
                d != 0 && Steps.m_dicTextData_SlotEnchantInfo.GetValueOrDefault(d) is { } step
                    ? $"{Name(step.iSlotInfo_Rank)} {step.iSlotInfo_UpgradeLevel}"
                    : "";
            return;
        }

        if (Steps.m_listTextData_SetItemIndex.FirstOrDefault() is not { } page)
        {
            (_Text_DetailSlotSetEffect.Text, _Text_DetailSlotSetName.Text) = (
                Localized("UI.EIGHTSTONE.SLOT.NO_SET"),
                ""
            );
            return;
        }
        // No set is in force, so the first page is previewed in grey. iCurAppliedSetItemIndex
        // stays 0, and paging starts from here.
        _iPageSetItemIndex = page.iSlotInfo_SetIndex_Clinet;
        _Text_DetailSlotSetEffect.Text = SetLines(_iPageSetItemIndex, _ => "#969696");
        _Text_DetailSlotSetName.Text = $"{Name(page.iSlotInfo_Rank)} {page.iSlotInfo_UpgradeLevel}";
    }

    /// <summary>The lines of a set, each coloured by the count of slots that it asks for.</summary>
    private static string SetLines(int set, Func<int, string> colour)
    {
        if (Tables.Get<TextData_SetItemInfo>().m_dicTextData_SetItemInfo.GetValueOrDefault(set) is not { } row)
            return "";
        // An effect of type 0 is an empty entry and gives no line.
        return string.Concat(
            from pair in row.dicSetItem_Stats
            from effect in pair.Value
            where effect.iEffType != 0
            select $"<color={colour(pair.Key)}>{SetLine(effect.iEffType, effect.iEffVar)}</color>\n"
        );
    }

    /// <summary>
    /// Differs from OptionLine only in spacing: "+5" here, "+ 5" there.
    /// </summary>
    private static string SetLine(int code, int value) =>
        $"{StatName(code)} +{value}{(RedrawBonusUIContainer.IsPercentStat(code) ? "%" : "")}";

    public void SetSetEffectPage(int idirection)
    {
        var pages = Steps.m_listTextData_SetItemIndex;
        // The index is -1 when the current set is not among the pages, and the check below then
        // stops the paging.
        var at = pages
            .Index()
            .FirstOrDefault(page => page.Item.iSlotInfo_SetIndex_Clinet == _iPageSetItemIndex, (-1, null!))
            .Index;
        var to = at + Math.Sign(idirection);
        if (at < 0 || to < 0 || to >= pages.Count)
            return;
        var page = pages[to];
        // Moved before the check for a set row, so the next click goes on from this page even when
        // it has nothing to show.
        _iPageSetItemIndex = page.iSlotInfo_SetIndex_Clinet;
        if (!Tables.Get<TextData_SetItemInfo>().m_dicTextData_SetItemInfo.ContainsKey(_iPageSetItemIndex))
            return;
        var colour = _iPageSetItemIndex == iCurAppliedSetItemIndex ? "#00FF00" : "#969696";
        _Text_DetailSlotSetEffect.Text = $"<color={colour}>{SetLines(_iPageSetItemIndex, _ => colour)}</color>";
        _Text_DetailSlotSetName.Text = $"{Name(page.iSlotInfo_Rank)} {page.iSlotInfo_UpgradeLevel}";
    }

    /// <summary>The selected slot's step: its row, or null without a slot or a row.</summary>
    private _TextData_SlotEnchantInfo? SelectedRow =>
        _SelectESSlot is { } slot
        && Rows(slot._iEquipPos, slot._iRank) is { } rows
        && slot._iReinforcement >= 0
        && slot._iReinforcement < rows.Count
            ? rows[slot._iReinforcement]
            : null;

    /// <summary>
    /// Two ways to be at the end: the last level of the top grade, or the last level of a grade
    /// with no rows above it.
    /// </summary>
    private bool AtTop(ListItem_ESSlot slot) =>
        slot._iRank == TopGrade && slot._iReinforcement == Last(slot._iEquipPos, TopGrade)
        || Rows(slot._iEquipPos, slot._iRank + 1) is null && slot._iReinforcement == Last(slot._iEquipPos, slot._iRank);

    /// <summary>
    /// Shows the price of the selected step and enables the buttons to match. Without a slot or a
    /// row, texts and buttons stay as they were.
    /// </summary>
    public void SetUpgradeCost()
    {
        if (_SelectESSlot is not { } slot || SelectedRow is not { } row)
            return;
        var held = Hub._iEightRock;
        var affordable = held >= row.iSlotInfo_ConsumeEightRock;
        _Text_EightRockCount.Text =
            $"<color={(affordable ? "#FFFFFF" : "#FF0000")}>{held.Grouped()} / {row.iSlotInfo_ConsumeEightRock.Grouped()}</color>";
        // With any other cost type the price display is left alone and only the rocks decide.
        if (row.iSlotInfo_CostType is PaidInCoins or PaidInRubies)
        {
            var rubies = row.iSlotInfo_CostType == PaidInRubies;
            _Image_UpgradeCost.Sprite = Assets.Sprite(rubies ? "Goods_01" : "Goods_00");
            var purse = rubies ? Hub.rubies : Hub.money;
            var enough = purse >= row.iSlotInfo_ConsumeCost;
            _Text_UpgradeCost.Text =
                $"<color={(enough ? "#FFFFFF" : "#FF0000")}>{row.iSlotInfo_ConsumeCost.Grouped()}</color>";
            // Combined with the rock check, so both prices must be covered.
            affordable &= enough;
        }

        if (AtTop(slot))
            affordable = false;
        else
            _Text_UpgradeText.Text = Localized(
                slot._iRank < TopGrade && slot._iReinforcement == Last(slot._iEquipPos, slot._iRank)
                    ? "UI.BUTTON.START_UPGRADE_2"
                    : "UI.BUTTON.START_UPGRADE_1"
            );
        _Image_UpgradeButton.Interactable = affordable;
        _Image_AutoUpgradeButton.Interactable = affordable;
    }

    /// <summary>0 when a raise may be asked for; else why not: 1 rocks (or no slot), 2 coins, 3 rubies, 4 the top.</summary>
    public int UpgradeAbleCheck()
    {
        if (_SelectESSlot is not { } slot || SelectedRow is not { } row)
            return NoSlot;
        // Later checks overwrite earlier ones: the top outranks the purse, and the purse outranks
        // the rocks. Short of both rocks and coins gives 2, and the same slot at its last step
        // gives 4.
        var code = Hub._iEightRock < row.iSlotInfo_ConsumeEightRock ? NoSlot : 0;
        if (row.iSlotInfo_CostType == PaidInRubies && Hub.rubies < row.iSlotInfo_ConsumeCost)
            code = TooFewRubies;
        else if (row.iSlotInfo_CostType == PaidInCoins && Hub.money < row.iSlotInfo_ConsumeCost)
            code = TooFewCoins;
        if (AtTop(slot))
            code = AtTheTop;
        return code;
    }

    public void ClickUpgrade()
    {
        // Stops a second request while one is out or its animation is still running.
        if (bStartUpgrade || _SelectESSlot is not { } slot)
            return;
        // Only the position is sent, not the grade or level shown.
        Network.SendEightStoneSlotUpgrade(slot._iEquipPos);
        bStartUpgrade = true;
        _reply.Asked();
        if (!bAutoUpgrade)
            return;
        Image_AutoUpgrade.Active = true;
        // "$!" takes the coloured name of the target grade and "$@" the target level.
        Text_AutoUpgrade.Text = Localized("UI.EIGHTSTONE.SLOT.MESSAGE.AUTO_UPGRADE")
            .Replace("$!", $"{Tables.Items.GetItemHexColorCodes(iTargetRank)}{Name(iTargetRank)}</color>")
            .Replace("$@", $"{iTargetValue}");
        _upgradeHolder.Active = false;
        _autoHolder.Active = false;
        _Image_CancelAutoUpgrade.Active = true;
    }

    public void ClickAutoUpgrade()
    {
        if (_SelectESSlot is { } slot)
            _ESSlotAutoUpgradeCon.Open(slot);
    }

    /// <summary>
    /// Only lowers the flag. A raise already asked for still plays out, now as a manual one, and
    /// ContinueAutomatically then brings the buttons back.
    /// </summary>
    public void ClickAutoCancel() => bAutoUpgrade = false;

    public void ConfirmAutoUpgrade(bool bCheck)
    {
        if (!bCheck || UpgradeAbleCheck() != 0)
            return;
        // Set before the call, because ClickUpgrade reads it to switch to the automatic view.
        bAutoUpgrade = true;
        ClickUpgrade();
    }

    /// <summary>The server refused the raise: the request is over, and so is any automatic run.</summary>
    public void UpgradeRefused()
    {
        if (_reply.Answered())
            UpgradeEnded();
    }

    /// <summary>A refusal, or the link gone with the request, ends it as a refusal does.</summary>
    private void UpgradeEnded()
    {
        bStartUpgrade = false;
        bAutoUpgrade = false;
        ShowManualButtons();
        SetUpgradeCost();
    }

    /// <summary>
    /// Takes the server's outcome, where 0 is success. Slots and texts are not touched yet;
    /// AnimSuccessEnd or AnimFailEnd does that.
    /// </summary>
    public void UpgradeResult(int _Result)
    {
        if (!_reply.Answered())
            return;
        Result = _Result == 0;
        // Stays on until AnimEnd turns it off.
        _AnimLock.Active = true;
        Effect_Try.Active = true;
        _timeline.Start();
        _timeline.Animator.SetInt(MaterialCountParameter, 1);
        _timeline.Animator.SetBool(IsSuccessParameter, Result);
    }

    public void SoundTry() => Hub.SoundEffect("SoulFire_EnchantSound", false);

    /// <summary>
    /// Reads Result, so it is only meaningful after UpgradeResult has stored the outcome.
    /// </summary>
    public void SoundOn() => Hub.SoundEffect(Result ? "specialhigh_re" : "UpgradeFail", false);

    /// <summary>
    /// The common end of both outcomes. It has to run before ContinueAutomatically, since
    /// ClickUpgrade returns at once while bStartUpgrade is set.
    /// </summary>
    public void AnimEnd()
    {
        _timeline.Animator.SetInt(MaterialCountParameter, 0);
        bStartUpgrade = false;
        _AnimLock.Active = false;
    }

    public void AnimSuccessEnd()
    {
        list_sResult.Clear();
        // The row from before the raise is taken now, while the slot item still holds the old
        // step; FillSlots overwrites that further down.
        if (_SelectESSlot is not { } slot || SelectedRow is not { } old)
        {
            AnimEnd();
            return;
        }
        var (p, g, v) = (slot._iEquipPos, slot._iRank, slot._iReinforcement);
        var rows = Rows(p, g)!;
        // With ten rows, level 8 leads to level 9, and level 9 to the first row of the next grade,
        // or to null if there is none.
        var upgrade = v < rows.Count - 1 ? rows[v + 1] : Rows(p, g + 1)?[0];
        // An automatic run reports by toast, so it does not open a result dialog for each raise.
        if (bAutoUpgrade)
        {
            var key = old.iSlotInfo_UpgradeType switch
            {
                1 => "UI.EIGHTSTONE.ES_SLOT.SUCCESS_MESSAGE_0",
                Promotion => "UI.EIGHTSTONE.ES_SLOT.SUCCESS_MESSAGE_1",
                _ => null,
            };
            ToastText(key is null ? "" : Localized(key), success: true);
        }
        else
        {
            // The longer of the two lists sets the count, so options that the new step adds are
            // listed too.
            var count = Math.Max(old.listSlotInfo_Option.Count, upgrade?.listSlotInfo_Option.Count ?? 0);
            for (var i = 0; i < count; i++)
                list_sResult.Add(ChangeLine(old, upgrade, i));
            var title = old.iSlotInfo_UpgradeType switch
            {
                1 => Localized("UI.EIGHTSTONE.ES_SLOT.SUCCESS_1"),
                Promotion => Localized("UI.EIGHTSTONE.ES_SLOT.SUCCESS_2"),
                _ => "",
            };
            Windows.ConfirmManager_StatResult.SetConfirm_QuestReward(SetUpgradeEnd, title, list_sResult);
        }

        AnimEnd();
        // Reads the raised step from the hub, which must hold it by now for the panel to show it.
        FillSlots();
        SetRegistEightStone();
        SetSlotDetail(_ListItem_ESSlot[p]);
        // SelectedRow now gives the step just reached, not the old one, so the announcement
        // depends on the new row's mark.
        if (SelectedRow is { iSlotInfo_BroadCast: RaiseAnnounced } reached)
            Network.SendSystemChat(SlotChat, reached.iSlotInfo_Rank, reached.iSlotInfo_UpgradeLevel);
        ContinueAutomatically();
    }

    /// <summary>One line of a raise: the old value of an option, an arrow and its new value.</summary>
    private static string ChangeLine(_TextData_SlotEnchantInfo old, _TextData_SlotEnchantInfo? upgrade, int i)
    {
        var line =
            i < old.listSlotInfo_Option.Count
                ? OptionLine(old.listSlotInfo_Option[i], old.listSlotInfo_OptionValue.ElementAtOrDefault(i))
                : "";
        // With no new value at this index, the line shows the old one alone.
        if (upgrade is null || i >= upgrade.listSlotInfo_Option.Count)
            return line;
        var code = upgrade.listSlotInfo_Option[i];
        var percent = RedrawBonusUIContainer.IsPercentStat(code) ? "%" : "";
        // An option that the old step lacked starts from zero. Rising from 10 to 12 reads "+ 10 ▶
        // 12", and a new option worth 5 reads "+ 0 ▶ 5". Old and new are matched by index, not by
        // stat code.
        if (i >= old.listSlotInfo_Option.Count)
            line += $"{StatName(code)} + 0{percent}";
        return line + $" ▶ {upgrade.listSlotInfo_OptionValue.ElementAtOrDefault(i)}{percent}";
    }

    public void AnimFailEnd()
    {
        // The slot item is not refilled, as the step has not changed; SetSlotDetail still
        // refreshes the rocks and the price. At the last level of a grade the other failure text
        // is used.
        if (_SelectESSlot is { } slot)
        {
            Toast(
                slot._iReinforcement == Last(slot._iEquipPos, slot._iRank)
                    ? "UI.EIGHTSTONE.ES_SLOT.FAIL_2"
                    : "UI.EIGHTSTONE.ES_SLOT.FAIL"
            );
            SetSlotDetail(slot);
        }
        AnimEnd();
        ContinueAutomatically();
    }

    /// <summary>An automatic run raises again until it reaches its target or a refusal comes up; failures do not stop it.</summary>
    private void ContinueAutomatically()
    {
        if (bAutoUpgrade)
        {
            var code = UpgradeAbleCheck();
            if (code != 0)
            {
                // The dialog only informs: the code picks its text, and the run is ended below
                // without waiting for an answer.
                Windows.ConfirmManager.SetConfirm(
                    DialogButtons.ConfirmOnly,
                    Localized($"UI.EIGHTSTONE.SLOT.ABLE_CHECK.{code}"),
                    ConfirmCantUpgrade
                );
            }
            else if (_SelectESSlot is { } slot && (slot._iRank, slot._iReinforcement) != (iTargetRank, iTargetValue))
            {
                // Returning keeps the flag and the automatic view for the next round. Every other
                // path falls through and ends the run, which also restores the buttons after a
                // manual raise.
                ClickUpgrade();
                return;
            }
        }
        bAutoUpgrade = false;
        ShowManualButtons();
    }

    /// <summary>
    /// Callback of the result dialog. It has nothing to do, because AnimSuccessEnd refreshes the
    /// panel itself after opening the dialog.
    /// </summary>
    public void SetUpgradeEnd() { }

    public void ConfirmCantUpgrade(bool bCheck) { }
}
