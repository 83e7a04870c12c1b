/*
 * Lets the player tick several bag items and delete or decompose them in one request. The first
 * press of a mode's button opens it; a second asks for confirmation, after which the request is
 * sent and the mode closed. Ticks come from single slots or from toggles covering a whole grade or
 * rank line, and they live in the records' _IsCheck. Decomposition also keeps a list, a set, two
 * totals and one chosen kind, which have to change together. The builders at the end fill the
 * control fields, so they must run before a mode is switched.
 */
namespace Sorvan.Client;

// The two modes in which a tap ticks a slot: deleting and decomposing several items at once.
public sealed partial class InvenUIContainer
{
    /// <summary>
    /// Below this main quest index the delete button only shows a toast; 21 itself is enough. The
    /// decompose button does not look at it.
    /// </summary>
    private const int QuestStepForBundles = 21;
    /// <summary>
    /// An eleventh item is refused, and BundleDecomp_Confirm sizes its array as this number plus
    /// one.
    /// </summary>
    private const int MostDecomposed = 10;
    private const int DecompLines = 9;
    private const int SoulFireLine = 7;
    private const int FiveElementsLine = 8;
    /// <summary>
    /// Ranks above this have no caption in the bag's delete panel, and a ticked item above it makes
    /// RareItemCheck ask a second question.
    /// </summary>
    private const int HighestBagGrade = 2;
    private const int HighestCollectionGrade = 3;
    /// <summary>
    /// First argument of SendItemDecompList: 0 goes with the soul-fire kind and 1 with five
    /// elements. The Mapea kind has its own call and uses neither.
    /// </summary>
    private const int IntoSoul = 0;
    private const int IntoElementForce = 1;

    /// <summary>
    /// Indexed by rank, so the order must follow ranks 0 to 6.
    /// </summary>
    private static readonly string[] RankKeys =
    [
        "DATA.ITEM_RANK.NORMAL",
        "DATA.ITEM_RANK.MIDDLE",
        "DATA.ITEM_RANK.SUPERIOR",
        "DATA.ITEM_RANK.RARE",
        "DATA.ITEM_RANK.HERO",
        "DATA.ITEM_RANK.LEGEND",
        "DATA.ITEM_RANK.MYTH",
    ];

    /// <summary>
    /// Follows the ticks for readers of TickedForDeletion. The request itself is gathered from the
    /// records' _IsCheck, in bag order.
    /// </summary>
    private readonly List<ulong> _listDelete = [];
    /// <summary>
    /// Holds the same uniques as _lstDecompItemInfos. The set answers membership and feeds the
    /// captions' counts; the list keeps the order and is what gets sent.
    /// </summary>
    private readonly HashSet<ulong> _setSelectedDecompItems = [];
    private readonly List<ItemInfo> _lstDecompItemInfos = new(MostDecomposed + 1);
    private readonly int[] _ArrBundleDecompCount = new int[DecompLines];

    /// <summary>
    /// GradeChoice appends to this list and the next in rising order from −1, so a bag grade sits
    /// at index grade + 1.
    /// </summary>
    private readonly List<Toggle> _Image_Checkmark_Grade = [];
    private readonly List<Label> _Text_BundleDelete_Grade = [];
    /// <summary>
    /// Indexed by the number of the ItemDecompType, 1 to 3. Index 0 stays null, which is why the
    /// loop over it starts at 1.
    /// </summary>
    private readonly Toggle[] _arrBundleDecompTypeCheckmarks = new Toggle[4];
    private readonly Toggle[] _arrBundleDecompRankCheckmarks = new Toggle[DecompLines];
    private readonly Label[] _arrBundleDecompTexts = new Label[DecompLines];
    private readonly Node[] _bundleDecompLines = new Node[DecompLines];

    /// <summary>
    /// These controls are null until BundleButtons and BundlePanels have built them, and the mode
    /// switches write to them without a check.
    /// </summary>
    private Button _Button_Type1_BundleDelete = null!;
    private Label _bundleDeleteCaption = null!;
    private Node _Button_Type1_BundleDeleteCancel = null!;
    private Node _BundleDeleteBg = null!;
    private Button _imageBundleDecompBtn = null!;
    private Label _bundleDecompCaption = null!;
    private Node _goBundleDecompCancelBtn = null!;
    private Node _goBundleDecompBg = null!;
    private Node _decompKinds = null!;
    private Label _decompCost = null!;
    private Label _decompGain = null!;

    public bool _bBundleDeleteState { get; private set; }
    public bool _bBundleDecompState { get; private set; }
    public ItemDecompType _itemDecompType { get; private set; }
    /// <summary>
    /// Sum over the chosen items of the row's cost times the stack size: a stack of 3 at 50 each
    /// adds 150. _i32DecompGain is built the same way from iItem_DecompValue.
    /// </summary>
    public int _i32DecompCost { get; private set; }
    public int _i32DecompGain { get; private set; }

    /// <summary>The uniques ticked for deletion, in the order of ticking.</summary>
    public IReadOnlyList<ulong> TickedForDeletion => _listDelete;

    /// <summary>The items chosen for decomposition, in the order of choosing.</summary>
    public IReadOnlyList<ItemInfo> ChosenForDecomposition => _lstDecompItemInfos;

    // Bundle delete.

    public void SetBundleDeleteState(bool bState)
    {
        // Entering and leaving both start from an empty choice. The records' _IsCheck is not
        // touched here; the methods that switch the mode follow up with ItemUpdate(false).
        _listDelete.Clear();
        // The callback of these toggles is ClickBundleDeleteGrade, so they are reset silently to
        // keep it from running once per grade.
        foreach (var mark in _Image_Checkmark_Grade)
            mark.SetSilently(false);
        BundleDeleteGradeTextSetting();
        _bBundleDeleteState = bState;
        // The delete button stays in both states, since inside the mode it is the one that asks
        // for confirmation. Sorting and decomposing are hidden meanwhile, so the player cannot
        // open the other mode on top.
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
        // The toggle built for grade −1 is at index 0. In the collection bag the same toggles mean
        // one rank higher: the one for −1 takes rank 0 and the one for 2 takes rank 3.
        var mark = _Image_Checkmark_Grade[grade + 1];
        // Evaluated once into a list, so the loop and the count below work on the same items.
        var taken = _InvenListItem.Where(record => IsOfDeletableGrade(record, grade)).ToList();
        foreach (var record in taken)
        {
            record._IsCheck = mark.IsOn;
            // An item may already have been ticked by hand, so its unique is added only when
            // missing.
            if (!mark.IsOn)
                _listDelete.Remove(record._ui64ItemUnique);
            else if (!_listDelete.Contains(record._ui64ItemUnique))
                _listDelete.Add(record._ui64ItemUnique);
        }

        // The collection bag's captions are numbered by rank, hence grade + 1; for the bag the
        // setter does the shifting itself.
        SetBundleDeleteCheckedCnt(ShowsCollectionBag ? grade + 1 : grade, mark.IsOn ? taken.Count : 0);
        // The loop changed only the records, so the grid has to take its data again for the slots
        // to show the marks.
        _grid.SetData();
    }

    /// <summary>
    /// A tick on an inactive record counts neither here nor in the request, so a request without
    /// items is never put to the player.
    /// </summary>
    public bool CheckBundleDelete() => _InvenListItem.Any(record => record._IsCheck && !record._IsInActive);

    /// <summary>
    /// Recounts from the records instead of adding or subtracting one, so the caption cannot drift
    /// from the ticks. In the collection bag the grade is a rank; in the bag −1 means other goods
    /// and 0 upwards equipment of that rank. Usable items are left out of both.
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
    /// Uses the numbering of SetCheckedGradeCnt. Collection ranks 0 to 3 index the captions
    /// directly, while bag grades −1 to 2 are shifted by one, so −1 writes caption 0. A grade
    /// outside its range is ignored.
    /// </summary>
    public void SetBundleDeleteCheckedCnt(int grade, int cnt)
    {
        if (ShowsCollectionBag)
        {
            if (grade is < 0 or > HighestCollectionGrade)
                return;
            var tag = Tables.Items.GetItemHexColorCodes(grade);
            // With no ticks the caption is the name alone; with four it also carries (4) in the
            // grade's colour.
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
        // Zip stops at the shorter side, so labels beyond the last grade of the shown bag keep
        // their text.
        var grades = ShowsCollectionBag ? BundleGrade.OfCollectionBag : BundleGrade.OfBag;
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

    /// <summary>
    /// Answer to the first question. If a ticked item is enchanted or above rank 2, sending waits
    /// for a second answer; otherwise it happens at once, through the same method the second dialog
    /// calls.
    /// </summary>
    public void BundleDelete_ConfirmRecive(bool bConfirm)
    {
        if (!bConfirm)
            return;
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

        // The array has its full length whatever the number of ticks: three ticks fill places 0 to
        // 2 and the rest stay 0. Ticks beyond its length are dropped by Take.
        var uniques = new ulong[DEFINE.MAX_INVENTORY];
        // This query is lazy and reads the ticks only in the loop below, which therefore has to
        // run before the mode is reset.
        var ticked = _InvenListItem.Where(record => record._IsCheck && !record._IsInActive);
        foreach (var (position, record) in ticked.Take(uniques.Length).Index())
            uniques[position] = record._ui64ItemUnique;
        Network.ItemDeleteBundle(
            (int)(ShowsCollectionBag ? BundleDisposal.FromCollectionBag : BundleDisposal.DeleteFromBag),
            uniques
        );
        SetBundleDeleteState(false);
        ItemUpdate(false);
    }

    /// <summary>
    /// Callback for notices with a single button: there is nothing to decide, so the mode and the
    /// choice stay as they were.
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

    /// <summary>
    /// Toggles one slot, with the visible mark deciding the direction. An item that is not carried,
    /// has no row, is equipped or is locked is left alone. The mark, the record's _IsCheck and
    /// _listDelete change together.
    /// </summary>
    private void ClickItemOnDeleteState(InvenListItem listItem, Inven_Item invenItem)
    {
        if (
            Hub.FindCarried(invenItem._ui64ItemUnique) is not { Row: { } row } item
            || Hub.IsEquipItem(item.unique)
            || item.IsLocked
        )
            return;

        if (listItem.Image_Check.Active)
        {
            listItem.Image_Check.Active = invenItem._IsCheck = false;
            _listDelete.Remove(item.unique);
        }
        else
        {
            listItem.Image_Check.Active = invenItem._IsCheck = true;
            if (!_listDelete.Contains(item.unique))
                _listDelete.Add(item.unique);
        }

        // Only the caption of the touched grade is recounted, and ranks above the last caption are
        // skipped. In the bag, a rank 1 item of the other goods recounts −1 and not 1.
        if (ShowsCollectionBag)
        {
            if (row.iItem_ItemRank <= HighestCollectionGrade)
                SetCheckedGradeCnt(row.iItem_ItemRank);
        }
        else if (row.iItem_ItemRank <= HighestBagGrade)
        {
            SetCheckedGradeCnt(IsOtherGoods(row) ? -1 : row.iItem_ItemRank);
        }
    }

    /// <summary>
    /// Decides what a grade toggle may take: equipped and locked items stay out, as do those whose
    /// deal type lacks the Delete flag. In the collection bag the argument is one below the rank,
    /// so 0 takes rank 1, unlike in SetCheckedGradeCnt.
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

    /// <summary>
    /// Both the use class and the detail type must match, so miscellaneous goods of another detail
    /// type are not taken by the −1 toggle.
    /// </summary>
    private static bool IsOtherGoods(_TextData_ItemInfo row) =>
        row is { iItem_EquipType: ItemUseClass.Miscellaneous, iItem_DetailType: ItemDetailType.ETC };

    // Bundle decompose.

    public void SetBundleDecompState(bool bState)
    {
        _lstDecompItemInfos.Clear();
        _setSelectedDecompItems.Clear();
        // Set before the call below, which ends in ItemUpdate, so that the update already runs
        // under the new state. Kind 0 also clears the kind and rank marks.
        _bBundleDecompState = bState;
        ClickBundleDecompType(0);
        (_i32DecompCost, _i32DecompGain) = (0, 0);

        _Button_Type1_BundleDelete.Node.Active = !bState;
        _sortButton.Active = !bState;
        // On entry nothing is chosen, so the button is disabled until ClickItemOnDecompState has a
        // first item. On leaving it is enabled again to reopen the mode.
        _imageBundleDecompBtn.Interactable = !bState;
        _goBundleDecompCancelBtn.Active = _goBundleDecompBg.Active = bState;
        // The collection bag hides the kind toggles, as its rank lines work without a kind.
        _decompKinds.Active = bState && !ShowsCollectionBag;
        _bundleDecompCaption.Text = Localized(bState ? "UI.INVEN.BUNDLE_DECOMP.DECOMPOSE" : "UI.INVEN.BUNDLE_DECOMP");
        if (bState)
        {
            DeSelect();
            Windows.IfOpen<ItemDetailUIContainer>()?.Close();
        }

        ShowDecompTotals();
    }

    public void ClickBundleDecomp()
    {
        // Only the exact text 0 in the define table switches bundle decomposition off; any other
        // value lets the press through.
        if (Tables.Get<TextData_Define>().Find("CanUseBundleDecomp") == "0")
        {
            Toast("SYSTEM.MESSAGE.CONNOT_USE_BUTTON_NOW");
        }
        else if (!_bBundleDecompState)
        {
            SetBundleDecompState(true);
            ItemUpdate(false);
        }
        else if (_lstDecompItemInfos.Count > 0)
        {
            // Names what is gained, for the $! placeholder; $@ takes the amount. The Mapea kind
            // uses the default name.
            var kind = _itemDecompType switch
            {
                ItemDecompType.SoulFire => "DATA.SOULFIRE",
                ItemDecompType.FiveElements => "DATA.FIVE_ELEMENTS",
                _ => "DATA.BLOODSTONE_PIECE",
            };
            Windows.ConfirmManager.SetConfirm_Cost3(
                Localized("UI.DECOMP.CONFIRM_EXPLAIN")
                    .Replace("$!", Localized(kind))
                    .Replace("$@", $"{_i32DecompGain}"),
                CostType.Coin,
                Localized("UI.CONFIRM.MAPEA_DECOMP"),
                Localized("UI.CONFIRM.HOLD_YEOPJEON"),
                _i32DecompCost,
                BundleDecomp_Confirm,
                Localized("UI.INVEN.BUNDLE_DECOMP")
            );
        }
        else
        {
            // Changing the kind empties the choice without disabling the button, so a press can
            // arrive here with nothing chosen.
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized("SYSTEM.INVEN.DELETE_EMPTY_ITEM"),
                ConfirmRecive
            );
        }
    }

    public void ClickBundleDecompCancel()
    {
        SetBundleDecompState(false);
        ItemUpdate(false);
    }

    /// <summary>Chooses a kind, or none with 0. A first kind keeps what is chosen; another empties the choice.</summary>
    public void ClickBundleDecompType(int i32DecompType)
    {
        // Turns true only when a real kind is asked for while another kind's mark is on. In that
        // case the choice has to go, as it was made under the former kind.
        var wasOtherShown = false;
        for (var kind = 1; kind < _arrBundleDecompTypeCheckmarks.Length; kind++)
        {
            if (kind == i32DecompType)
                continue;
            wasOtherShown |= i32DecompType > 0 && _arrBundleDecompTypeCheckmarks[kind].IsOn;
            _arrBundleDecompTypeCheckmarks[kind].SetSilently(false);
        }

        if (i32DecompType > 0)
        {
            var mark = _arrBundleDecompTypeCheckmarks[i32DecompType];
            // Pressing the chosen kind again turns it off and falls through to the reset below.
            if (_itemDecompType == (ItemDecompType)i32DecompType)
            {
                mark.SetSilently(false);
                _itemDecompType = ItemDecompType.None;
            }
            else
            {
                mark.SetSilently(true);
                _itemDecompType = (ItemDecompType)i32DecompType;
                // No other kind was shown, so the items ticked so far stay. ClickItemOnDecompState
                // relies on this early return: it stores the first item and then sets the kind
                // from it, and the reset below would drop that item.
                if (!wasOtherShown)
                {
                    UpdateBundleDecompCheckTexts();
                    ItemUpdate(false);
                    return;
                }
            }
        }
        else
        {
            _itemDecompType = ItemDecompType.None;
        }

        // Reached with kind 0, when the kind is turned off, and on a change from one kind to
        // another. List, set and totals are emptied together so that they keep agreeing.
        foreach (var mark in _arrBundleDecompRankCheckmarks)
            mark.SetSilently(false);
        _lstDecompItemInfos.Clear();
        _setSelectedDecompItems.Clear();
        (_i32DecompCost, _i32DecompGain) = (0, 0);
        UpdateBundleDecompCheckTexts();
        ItemUpdate(false);
    }

    /// <summary>Ticks, or unticks, a rank line: ranks 0 to 6, then soul-fire and five-element materials.</summary>
    public void ClickBundleDecompRank(int i32Rank)
    {
        var mark = _arrBundleDecompRankCheckmarks[i32Rank];
        // In the bag a rank line takes only items of the chosen kind, so without a kind the toggle
        // is put back.
        if (!ShowsCollectionBag && _itemDecompType == ItemDecompType.None)
        {
            mark.SetSilently(false);
            return;
        }

        var turningOn = mark.IsOn;
        // Runs over a copy, because a click can reach ItemUpdate through ClickBundleDecompType
        // while the loop is still going.
        foreach (var record in _InvenListItem.ToList())
        {
            if (
                record._IsInActive
                || Hub.FindCarried(record._ui64ItemUnique) is not { Row: { } row } item
                || Hub.IsEquipItem(item.unique)
                || item.IsLocked
                || row.iItem_DecompType == ItemDecompType.None
                || !IsOnLine(row, i32Rank)
            )
                continue;

            if (turningOn)
            {
                // Stops quietly at the limit, without the toast a single tick would raise: with 8
                // chosen and 5 more matching, the first 2 are ticked.
                if (_lstDecompItemInfos.Count >= MostDecomposed)
                    break;
                // ClickItemOnDecompState toggles, so an item already ticked must be skipped here
                // or it would lose its tick.
                if (record._IsCheck || (!ShowsCollectionBag && !IsOfChosenKindForLine(row)))
                    continue;
            }
            else if (!record._IsCheck)
            {
                continue;
            }

            ClickItemOnDecompState(null, record);
        }
    }

    public void UpdateBundleDecompCheckTexts()
    {
        // Counts are rebuilt from the set on each call, leaving out items that are no longer
        // carried.
        Array.Clear(_ArrBundleDecompCount);
        foreach (var line in _bundleDecompLines)
            line.Active = false;

        // Soul fire shows the low ranks with its material line, five elements the high ranks with
        // its own. LineOf has to agree with this, or counts would land on hidden lines.
        int[] shown = (ShowsCollectionBag, _itemDecompType) switch
        {
            (true, _) => [0, 1, 2, 3],
            (_, ItemDecompType.SoulFire) => [0, 1, 2, 3, SoulFireLine],
            (_, ItemDecompType.FiveElements) => [4, 5, 6, FiveElementsLine],
            _ => [0, 1, 2, 3],
        };
        foreach (var line in shown)
            _bundleDecompLines[line].Active = true;

        foreach (var unique in _setSelectedDecompItems)
            if (Hub.FindCarried(unique)?.Row is { } row)
                _ArrBundleDecompCount[LineOf(row)]++;

        for (var line = 0; line < DecompLines; line++)
        {
            var (tag, key) = line switch
            {
                SoulFireLine => (
                    Tables.Items.GetItemTypeGexColorCodes(ItemDetailType.SoulfireItem),
                    "SYSTEM.ITEM.EXCLUSIVE_SOULFIRE_ITEM"
                ),
                FiveElementsLine => (
                    Tables.Items.GetItemTypeGexColorCodes(ItemDetailType.Soul),
                    "SYSTEM.ITEM.EXCLUSIVE_ELEMENT_ITEM"
                ),
                _ => (Tables.Items.GetItemHexColorCodes(line), RankKeys[line]),
            };
            _arrBundleDecompTexts[line].Text = $"{tag}{Localized(key)} ({_ArrBundleDecompCount[line]})</color>";
        }

        ShowDecompTotals();
    }

    /// <summary>Sends the choice to be decomposed, in eleven places.</summary>
    public void BundleDecomp_Confirm(bool bConfirm)
    {
        if (!bConfirm)
            return;

        // At most ten places are filled, so the eleventh is always a blank ItemInfo. With 4 items
        // chosen, places 4 to 10 are blank.
        var infos = Enumerable.Range(0, MostDecomposed + 1).Select(_ => new ItemInfo()).ToArray();
        foreach (var (position, info) in _lstDecompItemInfos.Take(MostDecomposed).Index())
            infos[position] = info;

        // Without a kind nothing is sent, yet the mode still closes. The cost is passed here
        // because SetBundleDecompState sets it back to 0.
        switch (_itemDecompType)
        {
            case ItemDecompType.FiveElements:
                Network.SendItemDecompList(IntoElementForce, infos, 0, _i32DecompCost);
                break;
            case ItemDecompType.Mapea:
                Network.SendMapeaDecompList(infos, 0, _i32DecompCost);
                break;
            case ItemDecompType.SoulFire:
                Network.SendItemDecompList(IntoSoul, infos, 0, _i32DecompCost);
                break;
        }

        SetBundleDecompState(false);
        ItemUpdate(false);
    }

    private void ClickItemOnDecompState(InvenListItem? listItem, Inven_Item invenItem)
    {
        // A rank line passes null, so the matching grid row is looked up. If there is none, only
        // the record is ticked and no mark is drawn.
        listItem ??= _grid.Rows.FirstOrDefault(row => row.KeyUnique == invenItem._ui64ItemUnique);
        var record = listItem?.Record ?? invenItem;
        var unique = record._ui64ItemUnique;
        if (
            Hub.FindCarried(unique) is not { Row: { } row } item
            || Hub.IsEquipItem(unique)
            || item.IsLocked
            || row.iItem_DecompType == ItemDecompType.None
        )
            return;

        if (record._IsCheck)
        {
            // The set guards against applying a change twice: when it disagrees with the record's
            // tick nothing happens, so the totals stay in line with the list.
            if (!_setSelectedDecompItems.Remove(unique))
                return;
            record._IsCheck = false;
            listItem?.Image_Check.Active = false;
            // The unique was in the set and the list holds the same ones, so the index is found; a
            // −1 would make RemoveAt throw.
            _lstDecompItemInfos.RemoveAt(_lstDecompItemInfos.FindIndex(info => info.u64ItemUnique == unique));
            _i32DecompCost -= row.iItem_DecompCost * item.qtx;
            _i32DecompGain -= row.iItem_DecompValue * item.qtx;
        }
        else
        {
            if (_setSelectedDecompItems.Contains(unique))
                return;
            if (_lstDecompItemInfos.Count >= MostDecomposed)
            {
                Toast("UI.DECOMP.LIMIT", $"{MostDecomposed}");
                return;
            }

            record._IsCheck = true;
            listItem?.Image_Check.Active = true;
            _lstDecompItemInfos.Add(
                new ItemInfo
                {
                    index = item.index,
                    qtx = item.qtx,
                    u64ItemUnique = unique,
                }
            );
            _setSelectedDecompItems.Add(unique);
            _i32DecompCost += row.iItem_DecompCost * item.qtx;
            _i32DecompGain += row.iItem_DecompValue * item.qtx;
            // The first item ticked without a kind decides it. It is stored beforehand so that the
            // captions redrawn by that call already count it.
            if (_lstDecompItemInfos.Count == 1 && _itemDecompType == ItemDecompType.None)
                ClickBundleDecompType((int)row.iItem_DecompType);
        }

        _imageBundleDecompBtn.Interactable = _lstDecompItemInfos.Count > 0;
        // Unticking the last item drops the kind too, so the next item may set another.
        if (_lstDecompItemInfos.Count == 0)
            ClickBundleDecompType(0);
        UpdateBundleDecompCheckTexts();
    }

    /// <summary>Soul-fire and five-element materials belong only to their own lines.</summary>
    private static bool IsOnLine(_TextData_ItemInfo row, int line) =>
        row.iItem_DetailType switch
        {
            ItemDetailType.SoulfireItem => line == SoulFireLine,
            ItemDetailType.ElementItem => line == FiveElementsLine,
            _ => row.iItem_ItemRank == line,
        };

    /// <summary>
    /// For soul fire and five elements a matching decomposition type is not enough: the item must
    /// also be equipment or that kind's own material. Only the bag's rank lines ask this.
    /// </summary>
    private bool IsOfChosenKindForLine(_TextData_ItemInfo row) =>
        row.iItem_DecompType == _itemDecompType
        && _itemDecompType switch
        {
            ItemDecompType.FiveElements => row.IsEquipment || row.iItem_DetailType == ItemDetailType.ElementItem,
            ItemDecompType.SoulFire => row.IsEquipment || row.iItem_DetailType == ItemDetailType.SoulfireItem,
            _ => true,
        };

    private int LineOf(_TextData_ItemInfo row)
    {
        var rank = row.iItem_ItemRank;
        return ShowsCollectionBag ? rank
            : _itemDecompType == ItemDecompType.SoulFire
                ? (row.iItem_DetailType == ItemDetailType.SoulfireItem || rank > 3 ? SoulFireLine : rank)
            : _itemDecompType == ItemDecompType.FiveElements
                ? (row.iItem_DetailType == ItemDetailType.ElementItem || rank <= 3 ? FiveElementsLine : rank)
            : rank;
    }

    private void ShowDecompTotals()
    {
        _decompCost.Text = _i32DecompCost.Grouped();
        _decompGain.Text = _i32DecompGain.Grouped();
    }

    /// <summary>What stands beside the sort button.</summary>
    private Node[] BundleButtons() =>
        [
            Kit.SmallButton("UI.CONFIRM.CANCEL", ClickBundleDeleteCencel)
                .Hidden()
                .Ref(out _Button_Type1_BundleDeleteCancel),
            Kit.SmallButton("UI.INVEN.BUNDLE_DELETE", ClickBundleDelete)
                .Ref(out _Button_Type1_BundleDelete)
                .Ref(out _bundleDeleteCaption),
            Kit.SmallButton("UI.CONFIRM.CANCEL", ClickBundleDecompCancel).Hidden().Ref(out _goBundleDecompCancelBtn),
            Kit.SmallButton("UI.INVEN.BUNDLE_DECOMP", ClickBundleDecomp)
                .Ref(out _imageBundleDecompBtn)
                .Ref(out _bundleDecompCaption),
        ];

    /// <summary>What the modes show beside the bag.</summary>
    private Node[] BundlePanels() =>
        [
            ItemPanels.Place(
                Kit.Panel(
                        Kit.Section("UI.INVEN.BUNDLE_DELETE"),
                        Kit.Text("UI.INVEN.BUNDLE_DELETE.EXPLAIN", Theme.Quiet),
                        Kit.Well(Enumerable.Range(-1, BundleGrade.OfBag.Count).Select(GradeChoice))
                    )
                    .Hidden()
                    .Ref(out _BundleDeleteBg),
                ItemPanels.Details
            ),
            ItemPanels.Place(
                Kit.Panel(
                        Kit.Section("UI.INVEN.BUNDLE_DECOMP"),
                        Kit.Well(Enumerable.Range(1, 3).Select(KindChoice)).Ref(out _decompKinds),
                        Kit.Well(Enumerable.Range(0, DecompLines).Select(LineChoice)),
                        Kit.Spacer(),
                        Kit.Cost("UI.CONFIRM.MAPEA_DECOMP", out _decompCost, "Goods_00"),
                        Kit.Row(
                            Kit.Text("UI.INVEN.BUNDLE_DECOMP.GAIN", Theme.Quiet).OneLine().Grow(),
                            Kit.Text(out _decompGain, Theme.Strong).OneLine()
                        )
                    )
                    .Hidden()
                    .Ref(out _goBundleDecompBg),
                ItemPanels.Details
            ),
        ];

    private Node GradeChoice(int grade)
    {
        // Starts with the bag's name for the grade; BundleDeleteGradeTextSetting later writes the
        // one for the bag being shown.
        var choice = Kit.Toggle(out var mark, BundleGrade.OfBag[grade + 1].Key, _ => ClickBundleDeleteGrade(grade))
            .Ref(out Label caption);
        _Image_Checkmark_Grade.Add(mark);
        _Text_BundleDelete_Grade.Add(caption);
        return choice;
    }

    private Node KindChoice(int kind)
    {
        var key = (ItemDecompType)kind switch
        {
            ItemDecompType.SoulFire => "UI.INVEN.BUNDLE_DECOMP.SOULFIRE",
            ItemDecompType.FiveElements => "UI.INVEN.BUNDLE_DECOMP.FIVE_ELEMENTS",
            _ => "UI.INVEN.BUNDLE_DECOMP.MOUNTS",
        };
        var choice = Kit.Toggle(out var mark, key, _ => ClickBundleDecompType(kind));
        _arrBundleDecompTypeCheckmarks[kind] = mark;
        return choice;
    }

    private Node LineChoice(int line)
    {
        var choice = Kit.Toggle(
                out var mark,
                RankKeys[Math.Min(line, RankKeys.Length - 1)],
                _ => ClickBundleDecompRank(line)
            )
            .Ref(out Label caption);
        (_arrBundleDecompRankCheckmarks[line], _arrBundleDecompTexts[line], _bundleDecompLines[line]) = (
            mark,
            caption,
            choice
        );
        return choice;
    }
}
