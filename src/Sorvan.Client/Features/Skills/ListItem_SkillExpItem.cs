/*
 * Holds its own copy of a book with the count being fed, and hands that copy back to the
 * proficiency window when tapped. SetListItem fills or empties the slot, and ClickSkillBook relies
 * on the item index it leaves behind.
 */
namespace Sorvan.Client;

/// <summary>A feed slot: one kind of book in the feed list. A tap takes it out again.</summary>
public sealed class ListItem_SkillExpItem : View
{
    public ItemIcon ItemIcon { get; private set; } = null!;
    public SkillBookData SkillBookData { get; private set; } = new();
    public _TextData_ItemInfo ItemInfo { get; private set; } = new();

    public void SetListItem(SkillBookData? book, int count)
    {
        // Both start blank, so an emptied slot keeps nothing of its last book.
        ItemInfo = new _TextData_ItemInfo();
        SkillBookData = new SkillBookData();
        if (book is null)
        {
            ItemIcon.SetActive(false);
            return;
        }

        SkillBookData.DataCopy(book);
        // Set after the copy, so that the given count replaces the book's own.
        SkillBookData.iCount = count;
        ItemInfo = Tables.Items.Find(book.iIndex) ?? ItemInfo;
        ItemIcon.SetActive(true);
        ItemIcon.SetItemIcon(ItemInfo.iItem_Index, count);
    }

    public void ClickSkillBook()
    {
        // Index 0 marks an empty slot or a book without an item row; such a tap does nothing.
        if (ItemInfo.iItem_Index != 0)
            Windows.SkillProficiencyUIContainer?.RemoveExpItemList(SkillBookData);
    }

    protected override Node Build() =>
        Kit.Button(ClickSkillBook, ButtonKind.Plain, Kit.Item(out var icon, 88).Also(_ => ItemIcon = icon))
            .Backed("Well")
            .Pad(Theme.Unit / 2)
            .Size(104, 104);
}
