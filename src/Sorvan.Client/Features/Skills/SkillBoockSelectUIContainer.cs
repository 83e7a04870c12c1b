/*
 * Open takes a cell of the proficiency window, works out how many of its books still fit under the
 * experience cap and sets the picker to that limit. ClickButtonRegist then moves the chosen count
 * from the cell to the window's feed list, or explains why it cannot. Both lean on the proficiency
 * window for the room left, the selected skill and the list, so that window must exist while this
 * one is in use.
 */
namespace Sorvan.Client;

/// <summary>Asks how many copies of a book go into the feed list: no more than the room to the cap takes.</summary>
public sealed class SkillBoockSelectUIContainer : View
{
    private Label Text_Title = null!;
    private Label Text_Warning = null!;
    private ItemIcon m_ItemIcon = null!;
    private CountPicker _picker = null!;

    public int m_iItemCount => _picker.ItemCount;
    public int m_iMaxCount { get; private set; }
    public int m_iAllCount { get; private set; }
    public ListItem_SkillProficiency? ListItem_SkillProficiency { get; private set; }
    /// <summary>
    /// One instance serves every opening; Open refills it from the cell.
    /// </summary>
    public SkillBookData SkillBookData { get; } = new();
    public int iAutoExp { get; private set; }
    public int iSkillIndex { get; private set; }

    private static SkillProficiencyUIContainer Window => Windows.SkillProficiencyUIContainer!;

    public void Open(ListItem_SkillProficiency cell)
    {
        ListItem_SkillProficiency = cell;
        SetActive(true);
        SkillBookData.DataCopy(cell.SkillBookData);
        m_iAllCount = SkillBookData.iCount;
        iAutoExp = Window.GetAutoExp();
        iSkillIndex = Window.SKillInfo.iSkill_Index;
        m_ItemIcon.SetItemIcon(SkillBookData.iIndex, m_iAllCount);
        // With no room left there is nothing to choose, so the dialog closes again before the
        // picker is set.
        if (iAutoExp < 1)
        {
            Toast("UI.SKILL_BOOK.MESSAGE.OVER_EXP");
            SetActive(false);
            return;
        }

        var exp = SkillBookData.GetExp(iSkillIndex);
        // With room for 250 and books worth 100, a cell of 2 may go in whole (200), while a cell
        // of 5 (500) is limited to 3, the last copy passing the cap.
        m_iMaxCount = iAutoExp >= exp * m_iAllCount ? m_iAllCount : ProficiencySteps.CopiesToFill(iAutoExp, exp);
        Text_Warning.Text = Localized("UI.SKILL_BOOK.MESSAGE.REGISTER_SKILL")
            .Replace("$!", Hub.strJopSkillType)
            .Replace("$@", Hub.strJopSkillType);
        var row = Tables.Items.Find(SkillBookData.iIndex);
        Text_Title.Text = Localized("UI.SKILL_BOOK.TITLE")
            .Replace("$!", Tables.Items.GetItemHexColorCodes(row?.iItem_ItemRank ?? 0))
            .Replace("$@", row?.strItem_Name ?? "");

        // The slider spans every copy in the cell, and stops at the most that may be put in.
        _picker.Reset(m_iMaxCount, span: m_iAllCount);
    }

    public void ClickButtonRegist()
    {
        // Without a cell, or when the window's own check on this book answers true, the dialog
        // closes and adds nothing.
        if (ListItem_SkillProficiency is not { } cell || Window.GetStepItemCheck(SkillBookData.iIndex))
        {
            Close();
            return;
        }
        // The limit counts entries, not copies: a full list still takes more of a book it already
        // holds, but no new one.
        if (
            Window.List_ExpItem.Count >= DEFINE.MAX_SKILL_PROFICIENCY_FEED_BOOK_COUNT
            && Window.List_ExpItem.All(listed => listed.iIndex != SkillBookData.iIndex)
        )
        {
            Toast("UI.SKILL_BOOK.MESSAGE.CANT_REGISTER_OTHER");
            Close();
            return;
        }

        var count = m_iItemCount;
        if (count <= m_iMaxCount && count <= m_iAllCount)
        {
            m_iMaxCount -= count;
            // Putting in 3 of 5 leaves 2 in the cell; putting in all 5 leaves 0 and turns on its
            // check mark.
            var left = Math.Max(0, m_iAllCount - count);
            if (left < 1)
            {
                m_iAllCount = 0;
                cell.Image_Check.Active = true;
            }
            // The cell gets what is left and the feed list what was taken, so the two together
            // still make up the old count.
            cell.SetListItem(SkillBookData, left);
            Window.SetExpItemList(SkillBookData, count);
        }
        else
        {
            Toast("UI.SKILL_BOOK.MESSAGE.OVER_EXP");
        }
        Close();
    }

    public void Close() => SetActive(false);

    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        Kit.TitleBar(Kit.Text(out Text_Title, Theme.Heading).OneLine(), Close),
                        Kit.Row(Kit.Item(out m_ItemIcon), Kit.Text(out Text_Warning, Theme.Body).Grow())
                            .Gap(2 * Theme.Unit),
                        Kit.View(out _picker),
                        Kit.Actions(
                            Kit.Button("UI.CONFIRM.CANCEL", Close),
                            Kit.Button("UI.SKILL_BOOK.PUT_IN", ClickButtonRegist, ButtonKind.Primary)
                        )
                    )
                    .Width(880),
                onOutside: Close
            )
            .ClosesOnBack();
}
