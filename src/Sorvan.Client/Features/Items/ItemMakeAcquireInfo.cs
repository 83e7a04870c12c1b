/*
 * Serves two purposes with one window, of which one block shows at a time. Open fills the item
 * block with the other sources and the places that the acquire table lists for an item. The three
 * AcquireOpen methods instead go through ShowResults, which picks table rows by grade, turns them
 * into AcquireResult records and hands them to the recycling list. Both paths call ShowBlock
 * first, which activates the window, switches the blocks and sets the title. Build must have run
 * before, since it fills the fields that they use.
 */
namespace Sorvan.Client;

/// <summary>Tells where an item can be had, or what a combination at a grade may turn out.</summary>
public sealed class ItemMakeAcquireInfo : Window
{
    /// <summary>The grade of the stones and beasts that no combination makes.</summary>
    private const int UncombinedGrade = 100;

    /// <summary>Transformations go no higher than one grade above this.</summary>
    private const int HighestCombinedForm = 5;

    /// <summary>
    /// The order here is the order in which the sources are named in the text. An item can carry
    /// several of these flags at once, so each is tested by itself.
    /// </summary>
    private static readonly (ItemGetType Source, string Key)[] OtherSources =
    [
        (ItemGetType.ItemMake, "UI.ITEMACQUIRE.ITEM_MAKE"),
        (ItemGetType.EquipGacha, "UI.ITEMACQUIRE.EQUIP_GACHA"),
        (ItemGetType.AccGacha, "UI.ITEMACQUIRE.ACC_GACHA"),
        (ItemGetType.MapeGacha, "UI.ITEMACQUIRE.MAPE_GACHA"),
        (ItemGetType.EquipmenUpgrade, "UI.ITEMACQUIRE.EQUIP_ITEM_UPGRADE"),
    ];

    private Label Text_Title = null!;
    private Node ItemAcquireCon = null!;
    private ItemIcon ItemIcon = null!;
    private Label Text_Name = null!;
    private Label Text_OtherExplain = null!;
    /// <summary>
    /// Parent of the place rows, which Open destroys and creates anew for each item.
    /// </summary>
    private Node _places = null!;
    private Node _resultsCon = null!;
    /// <summary>
    /// Draws the prospects and also keeps them, as Results reads its Items.
    /// </summary>
    private RecyclingList<ListItem_AcquireResult, AcquireResult> _results = null!;

    /// <summary>What the combination's prospects list, in their order.</summary>
    public IReadOnlyList<AcquireResult> Results => _results.Items;

    /// <summary>Shows where an item comes from. Without a title it is "where to get".</summary>
    public void Open(int idx, string? title = null)
    {
        // Both the acquire row and the item row are needed. If either is missing the window
        // closes, so that it does not keep showing the item from an earlier call.
        if (
            !Tables.Get<TextData_ItemAcquireInfo>().m_dicTextData_ItemAcquireInfo.TryGetValue(idx, out var acquire)
            || Tables.Items.Find(idx) is not { } row
        )
        {
            Close();
            return;
        }

        ShowBlock(ItemAcquireCon, title ?? Localized("UI.ITEMACQUIRE.ITEM_LIST"));
        var sources = OtherSources.Where(source => row.iItem_GetType.HasFlag(source.Source)).ToList();
        Text_OtherExplain.SetActive(sources.Count > 0);
        // With two matching sources the text is both names joined by a comma, then the closing
        // phrase. With none only the phrase would be left, which is why the label is hidden above.
        Text_OtherExplain.Text =
            string.Join(", ", sources.Select(source => Localized(source.Key))) + Localized("UI.ITEMACQUIRE.OBTAIN");

        // A number of 0 leaves the icon's corner empty, since the icon writes figures from 1 up.
        ItemIcon.SetItemIcon(row.iItem_Index, 0);
        Text_Name.Text = row.strItem_Name;
        // The old rows go first; With adds to what the column holds, and the places of the item
        // before would stay in the list.
        _places.DestroyChildren();
        _places.With(acquire.list_Item_Acquire.Select(PlaceRow));
    }

    /// <summary>The stones that combining stones of a grade may give: one grade up first, then the same grade.</summary>
    public void EightStoneAcquireOpen(int grade) =>
        ShowResults(
            "UI.EIGHTSTONE.EXPECT",
            Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo.Values,
            stone => stone.iES_Grade,
            stone => new(stone.iES_Index, stone.strES_Icon, stone.strES_Name, stone.iES_Grade),
            grade,
            nextGradeToo: true,
            leftOut: stone => stone.iES_Grade == UncombinedGrade
        );

    /// <summary>
    /// Works as for stones: grade 3 lists the beasts of grade 4, then those of grade 3. Beasts of
    /// the uncombined grade are dropped from the next-grade part.
    /// </summary>
    public void SinSuAcquireOpen(int grade) =>
        ShowResults(
            "UI.SINSU.SINSUNG.EXPECT",
            Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.Values,
            beast => beast.iSinSu_Class,
            beast => new(beast.iSinSu_Index, beast.strSinSu_Icon, beast.strSinSu_Name, beast.iSinSu_Class),
            grade,
            nextGradeToo: true,
            leftOut: beast => beast.iSinSu_Class == UncombinedGrade
        );

    /// <summary>The invisible look is never made at its own grade, only as the next one up.</summary>
    public void DoongapAcquireOpen(int grade) =>
        ShowResults(
            "UI.DOONGAP.JADE.EXPECT",
            Tables.Get<TextData_DoongapInfo>().m_dicTextData_DoongapInfo.Values,
            form => form.iDoongap_Class,
            form => new(form.iDoongap_Index, form.strIcon, form.strName, form.iDoongap_Class),
            grade,
            nextGradeToo: grade <= HighestCombinedForm,
            leftOut: _ => false,
            leftOutOfSameGrade: form => form.iDoongap_Index == Hub.InvisibleSkinIndex
        );

    /// <summary>
    /// Both blocks are built hidden inside the same window frame, and ShowBlock decides which one
    /// appears. A tap outside closes the window just as the title bar does.
    /// </summary>
    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out Text_Title, Theme.Heading), Close),
                    Kit.Column(
                            Kit.Row(Kit.Item(out ItemIcon), Kit.Text(out Text_Name, Theme.Subheading).Grow())
                                .Gap(2 * Theme.Unit),
                            Kit.Text(out Text_OtherExplain, Theme.Body),
                            Kit.Scroll(Kit.Column().Gap(Theme.Unit).Ref(out _places)).Grow()
                        )
                        .Gap(2 * Theme.Unit)
                        .Pad(3 * Theme.Unit)
                        .Grow()
                        .Hidden()
                        .Ref(out ItemAcquireCon),
                    Kit.List(out _results, (row, result) => row.SetItem(result), emptyKey: "UI.ITEMACQUIRE.NONE")
                        .Grow()
                        .Hidden()
                        .Ref(out _resultsCon)
                )
                .Size(620, 640),
            onOutside: Close
        );

    private static Node PlaceRow(string place) =>
        Kit.ListRow(Kit.Icon("Map_Pin", 36), Kit.Literal(place, Theme.Body).Grow()).Gap(Theme.Unit);

    /// <summary>
    /// Expects one of the two block fields. Comparing each with the argument shows that one and
    /// hides the other, whatever was open before.
    /// </summary>
    private void ShowBlock(Node block, string title)
    {
        SetActive(true);
        ItemAcquireCon.Active = block == ItemAcquireCon;
        _resultsCon.Active = block == _resultsCon;
        Text_Title.Text = title;
    }

    /// <summary>
    /// The selectors let one method serve tables whose rows share no type. leftOut is tested on the
    /// next grade's rows alone, and leftOutOfSameGrade on those of the given grade, so a row can be
    /// barred from one part and still appear in the other.
    /// </summary>
    private void ShowResults<TRow>(
        string titleKey,
        IEnumerable<TRow> rows,
        Func<TRow, int> gradeOf,
        Func<TRow, AcquireResult> describe,
        int grade,
        bool nextGradeToo,
        Func<TRow, bool> leftOut,
        Func<TRow, bool>? leftOutOfSameGrade = null
    )
    {
        ShowBlock(_resultsCon, Localized(titleKey));
        // Copied to a list because the rows are gone through twice, once for each grade.
        var table = rows.ToList();
        // For transformations at grade 5 this still gives grade 6, as 5 is within the limit; at
        // grade 6 the part is empty and the same grade stands alone.
        var higher = nextGradeToo ? table.Where(row => gradeOf(row) == grade + 1 && !leftOut(row)) : [];
        // Without a filter the call yields null, which is not true, so the row stays.
        var same = table.Where(row => gradeOf(row) == grade && leftOutOfSameGrade?.Invoke(row) != true);
        // Higher rows come first, and within each part the table's order holds. Entries with index
        // 0 are dropped after the conversion, because the index is known only from the described
        // result. If nothing is left, the list shows its empty text.
        _results.Show(higher.Concat(same).Select(describe).Where(result => result.Index != 0));
    }
}

/// <summary>One thing that a combination may give.</summary>
public sealed record AcquireResult(int Index, string Sprite, string Name, int Grade);

/// <summary>A line of the combination's prospects: the picture and the name in its grade's colour.</summary>
public sealed class ListItem_AcquireResult : View
{
    private Image _picture = null!;
    private GradeFrame _frame = null!;
    private Label Text_Name = null!;

    /// <summary>
    /// The list reuses its rows for other results, so every value that depends on the result is set
    /// again here, colour included.
    /// </summary>
    public void SetItem(AcquireResult result)
    {
        (_picture.Sprite, _frame.Grade) = (Windows.GetSprite(result.Sprite), result.Grade);
        (Text_Name.Text, Text_Name.Color) = (result.Name, Grades.ColorOf(result.Grade));
    }

    /// <summary>
    /// The fixed height leaves 16 beyond the 72 of the picture frame, so rows are equally tall
    /// whatever the name.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(Kit.ItemFrame(out _frame, out _picture).Size(72), Kit.Text(out Text_Name, Theme.Strong).Grow())
            .Gap(2 * Theme.Unit)
            .Height(88);
}
