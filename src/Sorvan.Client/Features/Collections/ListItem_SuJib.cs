/*
 * Shows one collection as a list row with up to eight item slots. Build creates the cells once and
 * has to run before SetData, which reuses them: it hides them all, shows those the collection
 * fills and works out the complete mark from what CollectionRules reports as registered. A tap
 * goes from the cell through its Parent to the row, which passes its collection and the cell on to
 * the open views.
 */
namespace Sorvan.Client;

/// <summary>One collection: its bonus, its name in the colour of its grade, a cell for each slot and a complete mark.</summary>
public sealed class ListItem_SuJib : View
{
    /// <summary>The most slots a collection has.</summary>
    public const int MostSlots = 8;

    private const int CellsPerLine = 4;
    private const float CellSize = 80;
    private const float OneLineHeight = 100;
    private const float TwoLinesHeight = 190;

    private Label Text_Name = null!;
    private Label Text_Eff = null!;
    private Node Image_Complete = null!;

    public SuJibItemCon[] SuJibItemCon { get; } = new SuJibItemCon[MostSlots];

    /// <summary>The collection shown; null for an empty row.</summary>
    public _TextData_SuJibInfo? _Data { get; private set; }

    public _TextData_SuJibInfo? GetData() => _Data;

    /// <summary>
    /// Null folds the row to no height and hides it; the texts and cells keep their old content, so
    /// _Data is what tells an empty row.
    /// </summary>
    public void SetData(_TextData_SuJibInfo? SujibInfo)
    {
        _Data = SujibInfo;
        if (SujibInfo is null)
        {
            Node.Height(0);
            SetActive(false);
            return;
        }

        // Four slots fit on one line and give 100; a fifth starts a second line and gives 190.
        Node.Height(SujibInfo.List_SuJibItem.Count > CellsPerLine ? TwoLinesHeight : OneLineHeight);
        Text_Eff.Text =
            Tables.Items.GetStatName(SujibInfo.iSuJib_Stat, SujibInfo.iSuJib_Var, -1)
            + StatCodes.Unit(SujibInfo.iSuJib_Stat);
        Text_Name.Text =
            $"{Tables.Items.GetItemHexColorCodes(SujibInfo.iSuJib_Class)}{SujibInfo.strSuJib_Name}</color>";

        var complete = true;
        // Cells are reused, so going from six slots to three would leave three old ones showing
        // without this.
        foreach (var cell in SuJibItemCon)
            cell.SetActive(false);
        // Take keeps place within the eight cells. An id without a slot row leaves its cell
        // hidden, does not shift the later slots and has no say in the complete mark.
        foreach (var (place, slotId) in SujibInfo.List_SuJibItem.Take(MostSlots).Index())
        {
            if (CollectionRules.Slot(slotId) is not { } slot)
                continue;

            var registered = CollectionRules.IsRegistered(slotId);
            SuJibItemCon[place].Show(slot, registered, CollectionRules.IsRegisterable(slotId));
            complete &= registered;
        }
        Image_Complete.Active = complete;
    }

    /// <summary>A tap on a slot chooses it in whichever of the two collection views is shown.</summary>
    public void SuJibItemClick(SuJibItemCon ItemCon)
    {
        if (_Data is not { } data)
            return;

        // The two tests are independent, so both views take the tap when both are open.
        if (Windows.DogamUIContainer is { IsOpen: true } book)
            book.SuJibContainer.SuJibItemClick(data, ItemCon);
        if (Windows._OwnItemSujibCon.IsOpen)
            Windows._OwnItemSujibCon.SuJibItemClick(data, ItemCon);
    }

    protected override Node Build()
    {
        // The cells must exist before the grid below takes their nodes, and need their Parent
        // before a tap can reach the row.
        for (var place = 0; place < MostSlots; place++)
            SuJibItemCon[place] = Engine.View.Create<SuJibItemCon>();
        foreach (var cell in SuJibItemCon)
            cell.Parent = this;

        return Kit.ListRow(
                Kit.Column(
                        Kit.Text(out Text_Name, Theme.Strong).OneLine(),
                        Kit.Text(out Text_Eff, Theme.Small.In(Theme.Highlight)).OneLine()
                    )
                    .Gap(0)
                    .Grow(),
                Kit.Grid(CellsPerLine, new(CellSize, CellSize), SuJibItemCon.Select(cell => cell.Node))
                    .Width(CellsPerLine * (CellSize + Theme.Unit)),
                Kit.Stack(Kit.Icon("Icon_Check", 48).Tinted(Theme.Jade))
                    .Width(56)
                    .Hidden()
                    .Ref(out Image_Complete)
                    .Named("Complete")
            )
            .Height(OneLineHeight);
    }
}

/// <summary>A slot of a collection: its item, dimmed until it is registered, with a red dot while it could be.</summary>
public sealed class SuJibItemCon : View
{
    private ItemIcon ItemIcon = null!;
    private Node Image_InActive = null!;
    private Node Image_Badge_SuJib = null!;

    public ListItem_SuJib Parent { get; set; } = null!;

    /// <summary>The slot shown, not the collection.</summary>
    public int iSuJibID { get; private set; }

    public void Show(_TextData_SuJibInfo_Item slot, bool registered, bool registerable)
    {
        SetActive(true);
        iSuJibID = slot.iSuJibItem_Index;
        ItemIcon.SetItemIcon(slot.iSuJibItem_ItemIndex, slot.iSuJibItem_Var, false);
        Image_InActive.Active = !registered;
        // A registered slot shows neither shade nor dot, even if it is registerable; an
        // unregistered one always has the shade.
        Image_Badge_SuJib.Active = !registered && registerable;
    }

    public void ClickItem() => Parent.SuJibItemClick(this);

    /// <summary>
    /// The size of 80 matches CellSize in the row's grid, so change them together.
    /// </summary>
    protected override Node Build() =>
        Kit.Stack(
                Kit.Item(out ItemIcon, 80),
                Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out Image_InActive),
                Kit.Badge(out Image_Badge_SuJib)
            )
            .Named("CollectionSlot")
            .Size(80)
            .OnClick(ClickItem);
}
