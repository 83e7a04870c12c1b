/*
 * Runs bundle decomposition in the bag, from opening the mode to sending the chosen items. Slot
 * taps and rank lines both end in ClickItemOnDecompState, which alone adds or removes a single
 * item and keeps the record's tick, the set, the list and the two totals in step.
 * ClickBundleDecompType holds the one chosen kind and empties the choice when that kind is changed
 * or dropped. UpdateBundleDecompCheckTexts then redraws counts and totals. KindChoice and
 * LineChoice fill the toggle arrays and must have run before the mode is switched.
 */
namespace Sorvan.Client;

// The mode in which a tap ticks a slot for decomposing several items at once.
public sealed partial class InvenUIContainer
{
    /// <summary>
    /// Checked before each new tick; the request array has one place more than this.
    /// </summary>
    private const int MostDecomposed = 10;
    private const int DecompLines = 9;
    private const int SoulFireLine = 7;
    private const int FiveElementsLine = 8;
    /// <summary>
    /// Passed first to SendItemDecompList to tell the soul-fire kind, 0, from five elements, 1.
    /// </summary>
    private const int IntoSoul = 0;
    private const int IntoElementForce = 1;

    /// <summary>
    /// Same uniques as the list below, kept apart for quick membership tests; the list preserves
    /// the order of choosing for the request.
    /// </summary>
    private readonly HashSet<ulong> _setSelectedDecompItems = [];
    private readonly List<ItemInfo> _lstDecompItemInfos = new(MostDecomposed + 1);
    private readonly int[] _ArrBundleDecompCount = new int[DecompLines];

    /// <summary>
    /// Slots 1 to 3 match the ItemDecompType numbers, and slot 0 is left null.
    /// </summary>
    private readonly Toggle[] _arrBundleDecompTypeCheckmarks = new Toggle[4];
    private readonly Toggle[] _arrBundleDecompRankCheckmarks = new Toggle[DecompLines];
    private readonly Label[] _arrBundleDecompTexts = new Label[DecompLines];
    private readonly Node[] _bundleDecompLines = new Node[DecompLines];

    private Button _imageBundleDecompBtn = null!;
    private Label _bundleDecompCaption = null!;
    private Node _goBundleDecompCancelBtn = null!;
    private Node _goBundleDecompBg = null!;
    private Node _decompKinds = null!;
    private Label _decompCost = null!;
    private Label _decompGain = null!;

    public bool _bBundleDecompState { get; private set; }
    public ItemDecompType _itemDecompType { get; private set; }
    /// <summary>
    /// Grows by unit cost times stack size as items are ticked and shrinks by the same product as
    /// they are unticked: 20 a piece for a stack of 5 is 100.
    /// </summary>
    public int _i32DecompCost { get; private set; }
    public int _i32DecompGain { get; private set; }

    /// <summary>The items chosen for decomposition, in the order of choosing.</summary>
    public IReadOnlyList<ItemInfo> ChosenForDecomposition => _lstDecompItemInfos;

    public void SetBundleDecompState(bool bState)
    {
        _lstDecompItemInfos.Clear();
        _setSelectedDecompItems.Clear();
        // The new state must stand before ClickBundleDecompType(0) runs, as that call resets the
        // choice and ends in ItemUpdate.
        _bBundleDecompState = bState;
        ClickBundleDecompType(0);
        (_i32DecompCost, _i32DecompGain) = (0, 0);

        _Button_Type1_BundleDelete.Node.Active = !bState;
        _sortButton.Active = !bState;
        // Inside the mode the button confirms, so it stays disabled until an item is chosen;
        // outside, it opens the mode and is enabled.
        _imageBundleDecompBtn.Interactable = !bState;
        _goBundleDecompCancelBtn.Active = _goBundleDecompBg.Active = bState;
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
        // Only the text 0 closes the feature; other values let the press go on.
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
            // Fills $! in the question with the name of the yield, while $@ receives the total
            // gain.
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
            // Still needed although the button starts disabled: a change of kind empties the
            // choice and leaves the button as it was.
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
        // Records a change from one kind to another, the case in which the ticked items cannot be
        // kept. It stays false for kind 0, which resets anyway.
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
            // A second press on the same kind means none, and goes on to the reset.
            if (_itemDecompType == (ItemDecompType)i32DecompType)
            {
                mark.SetSilently(false);
                _itemDecompType = ItemDecompType.None;
            }
            else
            {
                mark.SetSilently(true);
                _itemDecompType = (ItemDecompType)i32DecompType;
                // Coming from no kind, the choice survives. The first ticked item sets its kind
                // through this path, so without the return it would be lost at once.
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

        // Everything describing the choice is cleared in one go: rank marks, list, set and totals.
        // Clearing only some would leave captions and cost disagreeing with what is sent.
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
        // The bag needs a kind to know which items of a rank to take; the collection bag does not.
        if (!ShowsCollectionBag && _itemDecompType == ItemDecompType.None)
        {
            mark.SetSilently(false);
            return;
        }

        var turningOn = mark.IsOn;
        // A copy is walked, since unticking the last item resets the kind and calls ItemUpdate in
        // mid-loop.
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
                // The line fills up to ten and stops without a toast: with 9 chosen and 3
                // matching, only the first is added.
                if (_lstDecompItemInfos.Count >= MostDecomposed)
                    break;
                // Ticked items are passed over because the click below is a toggle and would
                // untick them.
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
        // Recounted from the set each time, so no caller has to adjust a single line's number.
        Array.Clear(_ArrBundleDecompCount);
        foreach (var line in _bundleDecompLines)
            line.Active = false;

        // The chosen kind decides the visible lines, and LineOf maps items of ranks 0 to 6 onto
        // them for soul fire and five elements.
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
                _ => (Tables.Items.GetItemHexColorCodes(line), Grades.NameKey(line)!),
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

        // Starts as eleven blank entries and overwrites the first ones, so the last stays blank
        // even with ten items chosen.
        var infos = Enumerable.Range(0, MostDecomposed + 1).Select(_ => new ItemInfo()).ToArray();
        foreach (var (position, info) in _lstDecompItemInfos.Take(MostDecomposed).Index())
            infos[position] = info;

        // Kind None matches no case, so nothing is sent. List and cost have to be read before the
        // mode is closed, which clears both.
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
        // Rank lines know only the record, so its grid row is searched for; when no row shows it,
        // the tick is kept on the record alone.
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
            // A tick that the set does not know is left alone, so cost and gain are never
            // subtracted without having been added.
            if (!_setSelectedDecompItems.Remove(unique))
                return;
            record._IsCheck = false;
            listItem?.Image_Check.Active = false;
            // List and set hold the same uniques, which is what makes the index valid; RemoveAt
            // throws on −1.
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
            // With no kind chosen, the first item supplies its own. Items of type None were
            // refused above, so a real kind is passed.
            if (_lstDecompItemInfos.Count == 1 && _itemDecompType == ItemDecompType.None)
                ClickBundleDecompType((int)row.iItem_DecompType);
        }

        _imageBundleDecompBtn.Interactable = _lstDecompItemInfos.Count > 0;
        // An empty choice gives up its kind and rank marks, leaving the next item free to set a
        // new kind.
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
    /// Equipment passes by its decomposition type alone; anything else must, under soul fire or
    /// five elements, be the material of that kind.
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
                Grades.NameKey(Math.Min(line, (int)ItemRank.Myth)),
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
