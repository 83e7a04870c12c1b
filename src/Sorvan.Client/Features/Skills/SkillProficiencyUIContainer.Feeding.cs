/*
 * Keeps the list of books to be fed and shows what feeding them would bring. SetExpItemList and
 * RemoveExpItemList change List_ExpItem, bring iSelectExp into line with it, project the step
 * reached and end in CostDataUpdate, which writes the texts and the price. ClickAutoList picks
 * books by grade and sends each pick through SetExpItemList. ClickSkillProficiency sends the list,
 * after a confirmation unless the player has turned that off. The list, iSelectExp, iSelectStep,
 * fNewExp and the bar colour are shared state and have to change together.
 */
namespace Sorvan.Client;

// Feeding books to the selected skill: the feed list, its checks, its projection and cost, and the request.
public sealed partial class SkillProficiencyUIContainer
{
    /// <summary>The item stat of an upgrade book that names the step it sets.</summary>
    public const int UpgradeStepStat = 234;

    private static readonly Color BlueBackground = new(0, 1, 0.23f, 1);
    private static readonly Color BlueFill = new(0, 0.647f, 1, 1);
    private static readonly Color GreenFill = new(0, 1, 0, 1);

    private string strSkillProficiency = "";
    private string strSkillCheck = "";

    private int Selected => SKillInfo.iSkill_Index;

    /// <summary>The step that an upgrade book sets, or null for any other item.</summary>
    public static int? UpgradeStep(int itemIndex) =>
        Tables.Items.Find(itemIndex)?.dicItem_Stats.GetValueOrDefault(UpgradeStepStat) is { Count: > 0 } values
            ? values[0]
            : null;

    /// <summary>The experience still missing to the cap with the books already chosen.</summary>
    public int GetAutoExp() =>
        ProficiencySteps.Threshold(SkillProficiency.dic_SkillStep, iCount) - iNowExp - iSelectExp;

    /// <summary>Whether a kind of book may join the feed list: five kinds at most.</summary>
    public bool GetListItemCheck(SkillBookData book) =>
        List_ExpItem.Count <= DEFINE.MAX_SKILL_PROFICIENCY_FEED_BOOK_COUNT - 1
        || List_ExpItem.Any(listed => listed.iIndex == book.iIndex)
        || Refuse("UI.SKILL_BOOK.MESSAGE.CANT_REGISTER_OTHER");

    /// <summary>True, after a toast, when an upgrade book stands in the way or does not suit the skill's step.</summary>
    public bool GetStepItemCheck(int itemIndex)
    {
        // Asked before the book itself is looked at: once an upgrade book is listed, no further
        // book may join, whether ordinary or upgrade.
        if (List_ExpItem.Any(listed => listed.bStepItem))
            return Refused("UI.SKILL_PROFICIENCY.MESSAGE.CANT_USE_WITH_UPGRADE_SKILL");
        // An ordinary book sets no step, so the checks below do not concern it.
        if (UpgradeStep(itemIndex) is not { } target)
            return false;
        if (target == iSkillStep)
            return Refused("UI.SKILL_PROFICIENCY.MESSAGE.CANT_REGISTER_WITH_SAME_UPGRADE");
        // The number of entries in the step table is the highest step: with ten entries a target
        // of 11 is refused.
        if (target > SkillProficiency.dic_SkillStep.Count)
            return Refused("UI.SKILL_PROFICIENCY.MESSAGE.OVER_MAXIMUM_GRADE");
        // Equal and too high targets are already gone. At step 4, a book for step 3 is refused
        // with a toast and one for step 5 gives false, which lets it in.
        return target < iSkillStep && Refused("UI.SKILL_PROFICIENCY.MESSAGE.CANT_USE_LOWEST_SKILL");

        // Turns the answer of Refuse round, because true means refusal in this method.
        static bool Refused(string key) => !Refuse(key);
    }

    /// <summary>A single copy may pass the cap as long as the cap is not reached yet; several may not.</summary>
    public bool ExpCheck(SkillBookData book, int count)
    {
        // A float, so that the divisions below keep their fractions. With a cap of 1000 and 990
        // chosen, one book of 50 is let in but two are refused. Several copies that land exactly
        // on the cap are refused too.
        var cap = (float)ProficiencySteps.Threshold(SkillProficiency.dic_SkillStep, iCount);
        var chosen = iNowExp + iSelectExp;
        var refused = chosen / cap >= 1 || (count > 1 && (chosen + count * book.GetExp(Selected)) / cap >= 1);
        return !refused || Refuse("UI.SKILL_BOOK.MESSAGE.OVER_EXP");
    }

    /// <summary>
    /// Adds n copies of a book to the feed list. It leaves the count of the bag entry alone;
    /// ClickAutoList lowers that itself before calling.
    /// </summary>
    public void SetExpItemList(SkillBookData book, int n)
    {
        // Both checks come before any change, so a refused book leaves the list, the slots and the
        // totals as they were.
        if (!GetListItemCheck(book) || GetStepItemCheck(book.iIndex))
            return;

        // The list holds one entry for each kind of book, so more copies of a listed kind only
        // raise its count.
        var place = List_ExpItem.FindIndex(listed => listed.iIndex == book.iIndex);
        if (place >= 0)
        {
            List_ExpItem[place].iCount += n;
        }
        else
        {
            // A separate object, because the count to be fed must not overwrite what is left in
            // the bag entry.
            var copy = new SkillBookData();
            copy.DataCopy(book);
            copy.iCount = n;
            List_ExpItem.Add(copy);
            place = List_ExpItem.Count - 1;
        }
        // A slot and its list entry share the same position; the limit in GetListItemCheck keeps
        // that position within the slots.
        ListItem_Exp[place].SetListItem(List_ExpItem[place], List_ExpItem[place].iCount);

        Button_Proficiency.Interactable = List_ExpItem.Count > 0;
        iSelectExp += n * book.GetExp(Selected);
        SetBarLook(NoStepPassed);
        // Back to the skill's present step, since ProjectSteps counts upwards from here.
        iSelectStep = iSkillStep;

        // An upgrade book names its step outright, so no experience is projected: the bar is shown
        // full and the fraction is 0.
        if (UpgradeStep(book.iIndex) is { } target)
        {
            iSelectStep = target;
            Image_Progress.Fill = 1;
            fNewExp = 0;
            if (target <= iSkillStep + 1)
            {
                if (target == iSkillStep)
                {
                    Toast("UI.SKILL_PROFICIENCY.MESSAGE.CANT_REGISTER_SAME_GRADE");
                    return;
                }
            }
            else
            {
                // From step 3, a target of 5 turns the bar blue here, while 4 keeps the look set
                // above.
                SetBarLook(StepPassed);
            }
            CostDataUpdate();
            return;
        }

        ProjectSteps(colourEachStep: false);
        CostDataUpdate();
    }

    /// <summary>
    /// Takes a whole kind of book out of the feed list, whatever its count, and works the
    /// projection out anew.
    /// </summary>
    public void RemoveExpItemList(SkillBookData book)
    {
        var place = List_ExpItem.FindIndex(listed => listed.iIndex == book.iIndex);
        if (place >= 0)
            List_ExpItem.RemoveAt(place);
        // The entries behind the removed one move up a place, so all slots are emptied and then
        // filled again from the front; slots beyond the end of the list stay empty.
        foreach (var slot in ListItem_Exp)
            slot.SetListItem(null, 0);
        foreach (var (slot, listed) in ListItem_Exp.Zip(List_ExpItem))
            slot.SetListItem(listed, listed.iCount);

        // Gives the copies back to the bag entry by returning it to iMaxCount, the stack size read
        // from the bag: through the cell if one is in view, or else on the entry itself.
        if (
            book.iIndex != 0
            && SkillProficiencyItemContainer.Inven_SkillBook.Find(owned => owned.iIndex == book.iIndex) is { } entry
        )
        {
            if (SkillProficiencyItemContainer.CellShowing(book.iIndex) is { } cell)
                cell.SetListItem(entry, entry.iMaxCount);
            else
                entry.iCount = entry.iMaxCount;
        }

        Button_Proficiency.Interactable = List_ExpItem.Count > 0;
        // Summed afresh from the entries that remain, so it must follow the removal; an empty list
        // gives 0.
        iSelectExp = List_ExpItem.Sum(listed => listed.iCount * listed.GetExp(Selected));
        SetBarLook(NoStepPassed);
        iSelectStep = iSkillStep;
        ProjectSteps(colourEachStep: true);
        CostDataUpdate();
        // Comes last because the grid ticks a used-up cell only while its book is in the feed
        // list.
        SkillProficiencyItemContainer.Redraw();
    }

    /// <summary>Counts the steps that the chosen books pass; blue as soon as one is passed.</summary>
    private void ProjectSteps(bool colourEachStep)
    {
        // Each step goes on from the fraction that the one before left, and the last value is
        // kept. The loop ends at the first step not passed, or at iCount. Callers set iSelectStep
        // to iSkillStep first: from step 2 with two steps passed it ends at 4.
        var fraction = fNewExp;
        for (var step = iSkillStep; step < iCount && ExpProgressCheck(step, ref fraction); step++)
        {
            if (colourEachStep)
                SetBarLook(StepPassed);
            iSelectStep++;
        }
        fNewExp = fraction;
        if (iSelectStep > iSkillStep)
            SetBarLook(StepPassed);
    }

    /// <summary>The projected step and percentage, and the cost, which the coins must cover.</summary>
    public void CostDataUpdate()
    {
        iProficiencyCost = 0;
        if (List_ExpItem.Count == 0)
        {
            Text_SelectExp.Text = GradeText(iSelectStep, fNewExp);
        }
        else
        {
            Text_SelectExp.Text = Localized("UI.SKILL_PROFICIENCY.SELECT_EXP")
                .Replace("$!", strColor)
                .Replace("$@", $"{iSelectStep}")
                .Replace("$#", Hub.strJopSkillType)
                .Replace("$$", ProficiencySteps.Percent(fNewExp));
            // Widened before the product is taken: 2,500,000 coins for each of 1,000 copies make
            // 2,500,000,000, which is more than an int holds.
            iProficiencyCost = List_ExpItem
                .Where(listed => listed.iIndex != 0)
                .Sum(listed => (long)listed.iCost * listed.iCount);
        }

        // At the last step this replaces the text written above. The count is tested so that an
        // empty step table does not match step 0.
        if (SkillProficiency.dic_SkillStep.Count > 0 && iSelectStep == SkillProficiency.dic_SkillStep.Count)
            Text_SelectExp.Text = Localized("UI.SKILL_PROFICIENCY.SELECT_EXP.100")
                .Replace("$!", strColor)
                .Replace("$@", $"{iSelectStep}")
                .Replace("$#", Hub.strJopSkillType);

        var isAffordable = Hub.money >= iProficiencyCost;
        Text_Cost.Color = isAffordable ? Theme.Parchment : new Color(1, 0, 0, 1);
        // Only a filled list is judged by its price; an empty one costs 0 and would otherwise
        // enable the button with nothing to feed.
        if (List_ExpItem.Count > 0)
            Button_Proficiency.Interactable = isAffordable;
        Text_Cost.Text = iProficiencyCost.Grouped();
    }

    /// <summary>
    /// Also stores the colour for CostDataUpdate, which puts it into the text, so the look has to
    /// be set before that call.
    /// </summary>
    private void SetBarLook(string colour)
    {
        strColor = colour;
        var isBlue = colour == StepPassed;
        Image_BgProgress.Color = isBlue ? BlueBackground : Color.White;
        Image_Progress.Color = isBlue ? BlueFill : GreenFill;
    }

    // Automatic selection

    public void ClickAutoRegist() => RegistRankCon.Active = true;

    public void ClickAutoRegistCancle() => RegistRankCon.Active = false;

    /// <summary>Fills the feed list from the chosen grades, the highest first, until the cap is reached.</summary>
    public void ClickAutoList()
    {
        RegistRankCon.Active = false;
        var room = GetAutoExp();
        // No particular book is meant by 0; the call is there to stop the choice when an upgrade
        // book is already listed.
        if (GetStepItemCheck(0))
            return;
        if (room < 1)
        {
            Toast("UI.SKILL_BOOK.MESSAGE.OVER_EXP");
            return;
        }
        if (!bAutoRank.Any(toggle => toggle.IsOn))
        {
            Toast("UI.SKILL_PROFICIENCY.MESSAGE.NO_SELECTED_AUTO_GRADE");
            return;
        }

        // A toggle's place in the array is the grade that it stands for.
        for (var rank = bAutoRank.Length - 1; rank >= 0; rank--)
        {
            if (!bAutoRank[rank].IsOn)
                continue;
            // Walks a copy of the list, but the entries are the same objects, so the counts
            // lowered below are those of the bag.
            foreach (var entry in SkillProficiencyItemContainer.Inven_SkillBook.ToList())
            {
                if (entry.bStepItem || entry.iCount < 1 || entry.iRank != rank)
                    continue;
                // A full feed list still takes more copies of a kind that is already in it.
                if (
                    List_ExpItem.Count >= DEFINE.MAX_SKILL_PROFICIENCY_FEED_BOOK_COUNT
                    && List_ExpItem.All(listed => listed.iIndex != entry.iIndex)
                )
                    continue;

                var cell = SkillProficiencyItemContainer.CellShowing(entry.iIndex, last: true);
                var exp = entry.GetExp(Selected);
                int n;
                // A stack is taken whole if it fits: with room for 1000, three books of 300 all go
                // in and leave 100. A larger stack gives only the copies that CopiesToFill works
                // out.
                if (exp * entry.iCount <= room)
                {
                    n = entry.iCount;
                    entry.iCount = 0;
                    room -= exp * n;
                    cell?.SetListItem(cell.SkillBookData, 0);
                }
                else
                {
                    // The cap is reached, so this ends the whole choice and not just the present
                    // grade.
                    if (room < 1)
                        return;
                    n = ProficiencySteps.CopiesToFill(room, exp);
                    entry.iCount -= n;
                    room -= exp * n;
                    cell?.SetListItem(cell.SkillBookData, cell.SkillBookData.iCount - n);
                }
                // The same way as any other addition, so the projection and the price are up to
                // date after each pick.
                SetExpItemList(entry, n);
            }
        }
    }

    // Sending

    public void ClickSkillProficiency()
    {
        // Set once the player has confirmed with the box ticked; from then on the request goes out
        // without a question.
        if (bPanel)
        {
            Network.SkillProficiency_FeedExp(Selected, List_ExpItem);
            return;
        }

        strSkillProficiency = Localized("UI.SKILL_PROFICIENCY.CONFIRM.LEARN", Hub.strJopSkillType);
        strSkillCheck = Localized("UI.SKILL_PROFICIENCY.CONFIRM.NO_ALARM", Hub.strJopSkillType);
        Windows.ConfirmManager.SetConfirm_Check(
            DialogButtons.ConfirmOrCancel,
            strSkillProficiency,
            strSkillCheck,
            ConfirmSkillProficiency,
            Localized("UI.CONFIRM.ALARM")
        );
    }

    private void ConfirmSkillProficiency(bool bConfirm, bool bCheck)
    {
        // Cancelling sends nothing and ignores the tick, so the question comes again next time.
        if (!bConfirm)
            return;
        bPanel = bCheck;
        Network.SkillProficiency_FeedExp(Selected, List_ExpItem);
    }
}
