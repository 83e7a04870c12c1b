namespace Sorvan.Client;

/// <summary>The skill books in the bag, four to a line; each cell shows what is left of its stack to feed.</summary>
public sealed class SkillProficiencyItemContainer : RecyclingList<ListItem_SkillProficiency, SkillBookData>
{
    private const int Columns = 4;
    private const int LinesShown = 3;

    public SkillProficiencyItemContainer() =>
        (ColCount, FillsPage, ItemSizeState, MinItemCount) = (
            Columns,
            true,
            ITEM_SIZE_STATE.RATIO_SIZE,
            Columns * LinesShown
        );

    /// <summary>The owned books, one entry a bag stack.</summary>
    public List<SkillBookData> Inven_SkillBook { get; } = [];

    private static SkillProficiencyUIContainer? Window => Windows.SkillProficiencyUIContainer;

    /// <summary>Reads the bag again, and starts from the top.</summary>
    public void Open()
    {
        InitBooks();
        SetSkillBookList();
    }

    /// <summary>Every cell shows its whole stack again, from the top.</summary>
    public void SetSkillBookList() => Show(Inven_SkillBook);

    /// <summary>Reads the owned books from the bag. The grid's own setting up follows, as the base does it.</summary>
    public void InitBooks()
    {
        Inven_SkillBook.Clear();
        var books = Tables.Get<TextData_SkillBookExp>().m_dicTextdata_SkillBookExp;
        foreach (var item in Hub.inventoryItems.Values)
        {
            if (
                Tables.Items.Find(item.index) is not { } row
                || item.itemLock == ItemLock.Lock
                || !books.TryGetValue(item.index, out var book)
            )
                continue;

            Inven_SkillBook.Add(
                new SkillBookData
                {
                    iIndex = item.index,
                    iCount = item.qtx,
                    iMaxCount = item.qtx,
                    iSkillIndex = book.iSkillIndex,
                    iOKExp = book.iOKExp,
                    iNoneExp = book.iNoneExp,
                    iCost = book.iCost,
                    bStepItem = book.bStepItem,
                    iRank = row.iItem_ItemRank,
                }
            );
        }

        // A long list is padded to whole lines; a short one to the lines in view.
        if (Inven_SkillBook.Count > Columns * LinesShown)
            MinItemCount = Inven_SkillBook.Count / Columns * Columns;
        base.Init();
    }

    /// <summary>Draws the cells again from the entries, where the grid stands.</summary>
    public void Redraw() => SetData();

    /// <summary>A cell in view that shows a book: the first, or the last.</summary>
    public ListItem_SkillProficiency? CellShowing(int itemIndex, bool last = false)
    {
        var cells = Rows.Where(cell => cell.IsShown && cell.SkillBookData.iIndex == itemIndex);
        return last ? cells.LastOrDefault() : cells.FirstOrDefault();
    }

    protected override void Draw(ListItem_SkillProficiency cell, SkillBookData book, int index)
    {
        cell.SetListItem(book, book.iCount);
        cell.Image_Check.Active =
            book.iCount <= 0 && Window?.List_ExpItem.Any(listed => listed.iIndex == book.iIndex) == true;
    }

    protected override void DrawEmpty(ListItem_SkillProficiency cell) => cell.SetListItem(null, 0);
}
