/*
 * Shows one kind of owned book with its count, and on a tap decides between feeding one copy,
 * opening the count dialog and refusing. SetListItem draws the cell and writes its state back to
 * the window's owned list; ClickSkillBook checks the window's feed list and remaining experience,
 * and TakeCell makes the move. The check mark doubles as state: while it shows, a tap only
 * explains the item.
 */
namespace Sorvan.Client;

/// <summary>A cell of owned books. A tap puts copies into the feed list, or asks how many.</summary>
public sealed class ListItem_SkillProficiency : View
{
    public ItemIcon ItemIcon { get; private set; } = null!;
    public Node Image_Check { get; private set; } = null!;
    public SkillBookData SkillBookData { get; private set; } = new();
    public _TextData_ItemInfo? ItemInfo { get; private set; }

    private static SkillProficiencyUIContainer? Window => Windows.SkillProficiencyUIContainer;

    public void SetListItem(SkillBookData? book, int count)
    {
        Image_Check.Active = false;
        SkillBookData = new SkillBookData();
        ItemInfo = null;
        if (book is not null)
        {
            SkillBookData.DataCopy(book);
            SkillBookData.iCount = count;
        }
        // A count below 1 reads as 0 and is ticked, which blocks further taps.
        if (count < 1)
        {
            count = 0;
            Image_Check.Active = true;
        }

        if (SkillBookData.iIndex != 0 && Tables.Items.Find(SkillBookData.iIndex) is { } row)
        {
            ItemInfo = row;
            ItemIcon.SetActive(true);
            ItemIcon.SetItemIcon(SkillBookData.iIndex, count);
        }
        else
        {
            ItemIcon.SetActive(false);
            // Without an item row the cell is blank, so the tick set for a zero count is taken off
            // again.
            Image_Check.Active = false;
        }

        // The owned list follows what the cell shows.
        Window
            ?.SkillProficiencyItemContainer.Inven_SkillBook.Find(entry => entry.iIndex == SkillBookData.iIndex)
            ?.DataCopy(SkillBookData);
    }

    public void ClickSkillBook()
    {
        if (Window is not { } window)
            return;
        // Runs before the checks below, so even a tap that feeds nothing explains the item.
        if (ItemInfo is { } row)
            window.Run(window._SimpleExplainOpen(row, Node));
        var book = SkillBookData;
        if (Image_Check.Active || book.iCount <= 0 || window.GetStepItemCheck(book.iIndex))
            return;

        // A book with an upgrade step goes in only while the feed list is empty, one copy at a
        // time, and never reaches the count dialog.
        if (SkillProficiencyUIContainer.UpgradeStep(book.iIndex) is not null)
        {
            if (window.List_ExpItem.Count == 0)
                TakeCell(window);
            else
                Toast("UI.SKILL_PROFICIENCY.CANT_USE_OTHER_SKILL");
            return;
        }

        if (book.iCount == 1)
        {
            if (window.ExpCheck(book, 1) && window.GetListItemCheck(book))
                TakeCell(window);
            return;
        }

        // The experience still to be filled limits how many copies are worth offering.
        var room = window.GetAutoExp();
        if (room <= 0)
        {
            Toast("UI.SKILL_BOOK.MESSAGE.OVER_EXP");
            return;
        }

        var exp = book.GetExp(window.SKillInfo.iSkill_Index);
        // With room 500 and 100 per copy, 5 copies fit exactly, so n is 5 and the dialog opens.
        // With room 499 the total of 500 is too much, and CopiesToFill sets n instead. Below 2
        // there is nothing to choose, so one copy is taken directly.
        var n = room < exp * book.iCount ? ProficiencySteps.CopiesToFill(room, exp) : book.iCount;
        if (n >= 2)
            window.SkillBoockSelectUIContainer.Open(this);
        else if (window.GetListItemCheck(book))
            TakeCell(window);
    }

    /// <summary>One copy goes into the feed list, and the cell reads nought until the kind is taken out again.</summary>
    private void TakeCell(SkillProficiencyUIContainer window)
    {
        Image_Check.Active = true;
        var book = SkillBookData;
        // Replaces SkillBookData with a fresh copy counting 0 and updates the owned list, so the
        // next line must read the property again, not the old book.
        SetListItem(book, 0);
        window.SetExpItemList(SkillBookData, 1);
    }

    protected override Node Build() =>
        Kit.Button(
                ClickSkillBook,
                ButtonKind.Plain,
                Kit.Item(out var icon, 96).Also(_ => ItemIcon = icon),
                Kit.Icon("Icon_Check", 48).Tinted(Theme.Jade).At(Align.TopRight, 4, 4).Hidden().Ref(out var check)
            )
            .Pad(Theme.Unit)
            .Size(120, 120)
            .Also(_ => Image_Check = check);
}
