/*
 * Runs the bag's deletion mode, from ticking to sending. SetBundleDeleteState enters or leaves it,
 * and its callers here follow it with ItemUpdate. Ticks come from single slots through
 * ClickItemOnDeleteState or from a whole grade through ClickBundleDeleteGrade, and live in each
 * record's _IsCheck, with _listDelete keeping their order. A further press of the delete button
 * asks for confirmation, a second time for rare items, and BundleDelete_ConfirmRecive2 then sends
 * what the records say, not what _listDelete holds.
 */
namespace Sorvan.Client;

// The mode in which a tap ticks a slot for deleting several items at once.
public sealed partial class InvenUIContainer
{
    private const int QuestStepForBundles = 21;
    /// <summary>
    /// The last grade with a box in the ordinary bag; anything above it counts as rare in
    /// RareItemCheck.
    /// </summary>
    private const int HighestBagGrade = 2;
    private const int HighestCollectionGrade = 3;

    private readonly List<ulong> _listDelete = [];
    /// <summary>
    /// Filled by GradeChoice together with the captions, so that one index serves both. In the
    /// ordinary bag, place 0 is grade −1 and place 3 is grade 2; in the collection bag the place is
    /// the rank itself.
    /// </summary>
    private readonly List<Toggle> _Image_Checkmark_Grade = [];
    private readonly List<Label> _Text_BundleDelete_Grade = [];

    private Button _Button_Type1_BundleDelete = null!;
    private Label _bundleDeleteCaption = null!;
    private Node _Button_Type1_BundleDeleteCancel = null!;
    private Node _BundleDeleteBg = null!;

    public bool _bBundleDeleteState { get; private set; }

    /// <summary>The uniques ticked for deletion, in the order of ticking.</summary>
    public IReadOnlyList<ulong> TickedForDeletion => _listDelete;

    /// <summary>
    /// Entering and leaving both start from no ticks in the list, no marked boxes and captions
    /// without counts. The records' own _IsCheck is not touched here.
    /// </summary>
    public void SetBundleDeleteState(bool bState)
    {
        _listDelete.Clear();
        foreach (var mark in _Image_Checkmark_Grade)
            mark.SetSilently(false);
        BundleDeleteGradeTextSetting();
        _bBundleDeleteState = bState;
        // Stays visible in both states, because the same button first opens the mode and then
        // confirms the deletion.
        _Button_Type1_BundleDelete.Node.Active = true;
        _Button_Type1_BundleDeleteCancel.Active = _BundleDeleteBg.Active = bState;
        _sortButton.Active = !bState;
        _imageBundleDecompBtn.Node.Active = !bState;
        _bundleDeleteCaption.Text = Localized(bState ? "UI.INVEN.BUNDLE_DELETE.DELETE" : "UI.INVEN.BUNDLE_DELETE");
        if (bState)
        {
            DeSelect();
            Windows.IfOpen<ItemDetailUIContainer>()?.Close();
        }
    }

    public void ClickBundleDelete()
    {
        if (Hub.mainQuest.iQuestIndex < QuestStepForBundles)
            Toast("SYSTEM.MOVE_VILLIGE.END_LAND");
        else if (!_bBundleDeleteState)
        {
            SetBundleDeleteState(true);
            ItemUpdate(false);
        }
        else if (CheckBundleDelete())
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("SYSTEM.INVEN.DELETE_ITEM"),
                BundleDelete_ConfirmRecive
            );
        else
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized("SYSTEM.INVEN.DELETE_EMPTY_ITEM"),
                ConfirmRecive
            );
    }

    public void ClickBundleDeleteCencel()
    {
        SetBundleDeleteState(false);
        ItemUpdate(false);
    }

    /// <summary>Ticks, or unticks, every deletable item of a grade: −1 is the bag's other goods.</summary>
    public void ClickBundleDeleteGrade(int grade)
    {
        // The boxes are numbered from −1, the list from 0.
        var mark = _Image_Checkmark_Grade[grade + 1];
        var taken = _InvenListItem.Where(record => IsOfDeletableGrade(record, grade)).ToList();
        foreach (var record in taken)
        {
            // Every item of the grade takes the box's state, whatever was ticked by hand before;
            // the test below keeps those from entering the list twice.
            record._IsCheck = mark.IsOn;
            if (!mark.IsOn)
                _listDelete.Remove(record._ui64ItemUnique);
            else if (!_listDelete.Contains(record._ui64ItemUnique))
                _listDelete.Add(record._ui64ItemUnique);
        }

        // The first box passes −1, which means rank 0 in the collection bag but other goods in the
        // ordinary one, hence the shift by one.
        SetBundleDeleteCheckedCnt(ShowsCollectionBag ? grade + 1 : grade, mark.IsOn ? taken.Count : 0);
        _grid.SetData();
    }

    public bool CheckBundleDelete() => _InvenListItem.Any(record => record._IsCheck && !record._IsInActive);

    /// <summary>
    /// Counts the records afresh instead of adding or subtracting one, so it stays right after any
    /// mix of single and grade ticks. Here grade is the true rank in the collection bag, unlike the
    /// box number in ClickBundleDeleteGrade.
    /// </summary>
    public void SetCheckedGradeCnt(int grade)
    {
        var count = _InvenListItem.Count(record =>
            !record._IsInActive
            && record._IsCheck
            && Hub.FindCarried(record._ui64ItemUnique)?.Row is { iItem_EquipType: not ItemUseClass.Usable } row
            && (
                ShowsCollectionBag ? row.iItem_ItemRank == grade
                : grade == -1 ? IsOtherGoods(row)
                : row.IsEquipment && row.iItem_ItemRank == grade
            )
        );
        SetBundleDeleteCheckedCnt(grade, count);
    }

    /// <summary>
    /// A grade without a caption is ignored. Grade 2 writes caption 2 in the collection bag and
    /// caption 3 in the ordinary one.
    /// </summary>
    public void SetBundleDeleteCheckedCnt(int grade, int cnt)
    {
        if (ShowsCollectionBag)
        {
            if (grade is < 0 or > HighestCollectionGrade)
                return;
            var tag = Tables.Items.GetItemHexColorCodes(grade);
            // With a count of 3, \"(3)\" follows the name in the same colour; with 0 only the name
            // remains.
            _Text_BundleDelete_Grade[grade].Text =
                $"{tag}{Localized(BundleGrade.OfCollectionBag[grade].Key)}</color>{(cnt >= 1 ? $"{tag}({cnt})</color>" : "")}";
        }
        else if (grade is >= -1 and <= HighestBagGrade)
        {
            _Text_BundleDelete_Grade[grade + 1].Text = BundleGrade.OfBag[grade + 1].Caption(cnt);
        }
    }

    public void BundleDeleteGradeTextSetting()
    {
        var grades = ShowsCollectionBag ? BundleGrade.OfCollectionBag : BundleGrade.OfBag;
        // Zip stops at the shorter of the two, so a surplus caption keeps its text.
        foreach (var (label, grade) in _Text_BundleDelete_Grade.Zip(grades))
            label.Text = grade.Caption(0);
    }

    /// <summary>Enchanted or rare, so that the deletion takes a second question.</summary>
    public bool RareItemCheck() =>
        _InvenListItem.Any(record =>
            record._IsCheck
            && !record._IsInActive
            && Hub.FindCarried(record._ui64ItemUnique) is { Row: { } row } item
            && (item.reinforcement > 0 || row.iItem_ItemRank > HighestBagGrade)
        );

    public void BundleDelete_ConfirmRecive(bool bConfirm)
    {
        if (!bConfirm)
            return;
        // Without rare items the first answer is enough, and the sending step is called directly
        // as if confirmed.
        if (RareItemCheck())
            Run(NextDeleteConfirm());
        else
            BundleDelete_ConfirmRecive2(true);
    }

    /// <summary>Sends the ticked items, in the order of the list, in 200 places.</summary>
    public void BundleDelete_ConfirmRecive2(bool bConfirm)
    {
        if (!bConfirm)
            return;

        // Unused places stay 0: two ticked items fill places 0 and 1. Take keeps a longer list
        // from running past the end.
        var uniques = new ulong[DEFINE.MAX_INVENTORY];
        var ticked = _InvenListItem.Where(record => record._IsCheck && !record._IsInActive);
        foreach (var (position, record) in ticked.Take(uniques.Length).Index())
            uniques[position] = record._ui64ItemUnique;
        Network.ItemDeleteBundle(
            (int)(ShowsCollectionBag ? BundleDisposal.FromCollectionBag : BundleDisposal.DeleteFromBag),
            uniques
        );
        // Only after sending, since this resets the mode from which the ticks were gathered.
        SetBundleDeleteState(false);
        ItemUpdate(false);
    }

    /// <summary>
    /// The dialog about an empty choice needs a callback, but its answer changes nothing.
    /// </summary>
    public void ConfirmRecive(bool bConfirm) { }

    /// <summary>The second question waits a frame, for the first dialog to have gone.</summary>
    public IEnumerable<Wait> NextDeleteConfirm()
    {
        yield return Wait.Frame;
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("SYSTEM.INVEN.DELETE_RARE"),
            BundleDelete_ConfirmRecive2
        );
    }

    private void ClickItemOnDeleteState(InvenListItem listItem, Inven_Item invenItem)
    {
        // Worn or locked items, and those without a table row, ignore the tap.
        if (
            Hub.FindCarried(invenItem._ui64ItemUnique) is not { Row: { } row } item
            || Hub.IsEquipItem(item.unique)
            || item.IsLocked
        )
            return;

        if (listItem.Image_Check.Active)
        {
            // The slot's tick is what the player sees, the record's is what gets counted and sent,
            // so both change together.
            listItem.Image_Check.Active = invenItem._IsCheck = false;
            _listDelete.Remove(item.unique);
        }
        else
        {
            listItem.Image_Check.Active = invenItem._IsCheck = true;
            if (!_listDelete.Contains(item.unique))
                _listDelete.Add(item.unique);
        }

        if (ShowsCollectionBag)
        {
            // Higher ranks have no caption to update, though the item itself stays ticked.
            if (row.iItem_ItemRank <= HighestCollectionGrade)
                SetCheckedGradeCnt(row.iItem_ItemRank);
        }
        else if (row.iItem_ItemRank <= HighestBagGrade)
        {
            // Other goods are counted under −1 whatever their rank, since the numbered grades
            // count equipment only.
            SetCheckedGradeCnt(IsOtherGoods(row) ? -1 : row.iItem_ItemRank);
        }
    }

    /// <summary>
    /// Chooses what a grade box may tick: not barred, worn or locked, and allowed to be deleted by
    /// its deal type. The grade is a box number, so box −1 of the collection bag takes rank 0.
    /// </summary>
    private bool IsOfDeletableGrade(Inven_Item record, int grade) =>
        !record._IsInActive
        && Hub.FindCarried(record._ui64ItemUnique) is { Row: { } row } item
        && !Hub.IsEquipItem(item.unique)
        && !item.IsLocked
        && row.iItem_DealType.HasFlag(ItemDeal.Delete)
        && (
            ShowsCollectionBag ? row.iItem_ItemRank == grade + 1
            : grade == -1 ? IsOtherGoods(row)
            : row.IsEquipment && row.iItem_ItemRank == grade
        );

    private static bool IsOtherGoods(_TextData_ItemInfo row) =>
        row is { iItem_EquipType: ItemUseClass.Miscellaneous, iItem_DetailType: ItemDetailType.ETC };

    /// <summary>
    /// Has to be called in rising order from −1, because the box and caption are appended and later
    /// found at grade + 1.
    /// </summary>
    private Node GradeChoice(int grade)
    {
        var choice = Kit.Toggle(out var mark, BundleGrade.OfBag[grade + 1].Key, _ => ClickBundleDeleteGrade(grade))
            .Ref(out Label caption);
        _Image_Checkmark_Grade.Add(mark);
        _Text_BundleDelete_Grade.Add(caption);
        return choice;
    }
}
