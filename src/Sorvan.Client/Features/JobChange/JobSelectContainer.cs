/*
 * Runs the picking view of one item step of the job change. Open takes the flow's records, fills
 * its own array with the same record objects and ends in SelectTab, which redraws everything for
 * one position. From there a candidate click goes through SelectChangeItem and SetSelectItem to
 * SetChangeList, a target click goes to SetChangeItem, and ClickSelectButton writes the pair into
 * the open record or clears it. SetChangeResult then redraws the results and the cost. The
 * handlers share the open tab, the picked unique and the picked target, so Open has to run before
 * them.
 */
namespace Sorvan.Client;

/// <summary>
/// Where the player decides, position by position, which owned piece converts and into what. Every choice is written
/// straight into the flow's records, so leaving the view loses nothing.
/// </summary>
public sealed partial class JobSelectContainer : View
{
    public const int TargetRowCount = 6;

    /// <summary>
    /// Selects the target list inside a family. The families themselves are looked up by the
    /// character's current job, so the two job numbers must not be swapped.
    /// </summary>
    public int _JobCode { get; private set; }
    public JobChangeUIContainer.STATE _State { get; private set; }
    /// <summary>
    /// Positions of the step in tab order: tab n edits the position at index n.
    /// </summary>
    public ItemEquipPos[] _IndexList { get; private set; } = [];
    public int _CurrentTab { get; private set; }
    public JobChangeItemData[] _ChangeDataArray { get; private set; } = [];
    /// <summary>
    /// A separate array whose entries are the same record objects as the flow's, so changing a
    /// field of an entry changes the flow's record at once.
    /// </summary>
    public JobChangeItemData[] _ChangeData { get; } = new JobChangeItemData[DEFINE.SET_EQUIP_SLOT];
    public ulong _SelectItemUnique { get; private set; }
    /// <summary>
    /// Zero until a target row is clicked. SelectTab resets it even where the position already has
    /// a conversion, so read the record to learn an assigned target.
    /// </summary>
    public int _ChangeItemIndex { get; private set; }

    private ItemEquipPos OpenPosition => _IndexList[_CurrentTab];
    /// <summary>
    /// The numeric value of the position is the index into the records, so each position passed to
    /// Open must lie below the array's length.
    /// </summary>
    private JobChangeItemData OpenRecord => _ChangeData[(int)OpenPosition];

    /// <summary>
    /// Needs at least one position, because SelectTab(0) reads the first, and at least as many
    /// records as the view's own array holds, because Array.Copy throws on a shorter source.
    /// </summary>
    public void Open(
        JobChangeUIContainer.STATE step,
        JobChangeItemData[] records,
        ItemEquipPos[] positions,
        int jobCode
    )
    {
        _JobCode = jobCode;
        _ItemMakeDetailView.Close();
        (_IndexList, _ChangeDataArray, _State) = (positions, records, step);

        // Reads the step just stored, so the assignment above has to come first.
        var stepName = GetStateName();
        _SelectText.Text = Localized("UI.CONFIRM.HOLD").Replace("$", stepName);
        _ChangeText.Text = Localized("UI.JOB_CHANGE.CHANGE.VALUE").Replace("$", stepName);
        _SelectedText.Text = Localized("UI.JOB_CHANGE.SELECTED.VALUE").Replace("$", stepName);

        _SelectItemUnique = 0;
        _ChangeScroll.ScrollTo(0);
        _ResultScroll.ScrollTo(0);
        Array.Copy(records, _ChangeData, _ChangeData.Length);

        SetChangeResult();
        SetTab();
        SelectTab(0);
    }

    public string GetStateName() =>
        _State switch
        {
            JobChangeUIContainer.STATE.Equip => Localized("UI.INVEN.EQUIPITEM"),
            JobChangeUIContainer.STATE.Accessories => Localized("UI.ITEM.ACCESSORIES"),
            JobChangeUIContainer.STATE.Horse => Localized("UI.ITEM.MAPAE"),
            JobChangeUIContainer.STATE.Hopea => Localized("UI.ITEM.HOPAE"),
            _ => "",
        };

    public static string GetTabname(ItemEquipPos EquipPos) =>
        EquipPos switch
        {
            ItemEquipPos.cap => Localized("SYSTEM.ITEM.CAP"),
            ItemEquipPos.chest => Localized("SYSTEM.ITEM.CHEST"),
            ItemEquipPos.weapon => Localized("UI.ITEM.WEAPON"),
            ItemEquipPos.leg => Localized("SYSTEM.ITEM.LEG"),
            ItemEquipPos.shoes => Localized("SYSTEM.ITEM.SHOES"),
            ItemEquipPos.necklace => Localized("SYSTEM.ITEM.NECKLACE"),
            ItemEquipPos.bracelet1 or ItemEquipPos.bracelet2 => Localized("SYSTEM.ITEM.BRACELET"),
            ItemEquipPos.ring1 or ItemEquipPos.ring2 => Localized("SYSTEM.ITEM.RING"),
            ItemEquipPos.belt => Localized("SYSTEM.ITEM.CASH_BELT"),
            ItemEquipPos.norigea => Localized("SYSTEM.ITEM.CASH_NORIGEA"),
            ItemEquipPos.ornamental_knife => Localized("SYSTEM.ITEM.ORNAMENTAL_KNIFE"),
            ItemEquipPos.Hyangnang => Localized("SYSTEM.ITEM.HYANGNANG"),
            ItemEquipPos.horse => Localized("UI.ITEM.MAPAE") + "1",
            ItemEquipPos.sparehorse1 => Localized("UI.ITEM.MAPAE") + "2",
            ItemEquipPos.sparehorse2 => Localized("UI.ITEM.MAPAE") + "3",
            ItemEquipPos.hopea => Localized("UI.ITEM.HOPAE") + "1",
            ItemEquipPos.hopea1 => Localized("UI.ITEM.HOPAE") + "2",
            ItemEquipPos.hopea2 => Localized("UI.ITEM.HOPAE") + "3",
            ItemEquipPos.hopea3 => Localized("UI.ITEM.HOPAE") + "4",
            _ => "",
        };

    public void SetTab()
    {
        foreach (var (tab, button) in _InnerTabList.Index())
        {
            // Buttons past the last position are hidden: with three positions, buttons 0 to 2 show
            // and the others do not.
            button.Node.Active = tab < _IndexList.Length;
            if (tab < _IndexList.Length)
                button.Set(tab, GetTabname(_IndexList[tab]));
        }
    }

    /// <summary>
    /// Rebuilds the view from the open record. The tab is stored first because OpenPosition and
    /// OpenRecord are derived from it; an index outside the step's positions throws.
    /// </summary>
    public void SelectTab(int TabIndex)
    {
        _CurrentTab = TabIndex;
        foreach (var (tab, button) in _InnerTabList.Index())
            button.ShowActive(tab == TabIndex);

        _SelectItemUnique = OpenRecord._ItemUnique;
        _ChangeItemIndex = 0;
        var stepName = GetStateName();
        var assigned = OpenRecord._ItemUnique != 0;
        _SelectButtonText.Text = Localized(
                assigned ? "UI.JOB_CHANGE.SELECT.TAB1.VALUE" : "UI.JOB_CHANGE.SELECT.TAB2.VALUE"
            )
            .Replace("$", stepName);
        // An assigned position gets the usable look at once, since a click releases it. A free one
        // has to wait until a target is picked.
        _SelectButton.Wear(assigned ? ButtonSprites.Main : ButtonSprites.Unusable);

        SetList(OpenPosition, _ChangeData);
        SetChangeList();
    }

    /// <summary>The candidates: unlocked pieces of the position's kind that a family of the current job lists.</summary>
    public void SetList(ItemEquipPos position, JobChangeItemData[] records)
    {
        // Highlights the piece the position already holds; zero highlights none.
        _marked = records[(int)position]._ItemUnique;
        var families = TextDataHolder.GetTextData_ChangeItemInfo().m_dicTextData_ChangeItemInfo;
        // Null when the table has nothing for the current job. The comparison with true below then
        // rejects each piece and the list comes out empty.
        var ownFamilies = families.GetValueOrDefault((int)Hub.myPC.job);
        var candidates = new List<ChangeData>();
        foreach (var item in Hub.inventoryItems.Values)
        {
            if (
                item.itemLock != ItemLock.UnLock
                || item.Row is not { } row
                || ownFamilies?.ContainsKey(item.index) != true
                || !Accepts(position, row.iItem_EquipLoc)
            )
                continue;
            // The open position is left out of the search, so the piece it holds itself is not
            // shown as in use. A piece recorded at another position stays in the list, but
            // inactive.
            var elsewhere = records
                .Where((record, other) => other != (int)position)
                .Any(record => record._ItemUnique == item.unique);
            candidates.Add(new ChangeData(item.unique, elsewhere));
        }
        _JobSelectList.Show(candidates);
    }

    /// <summary>
    /// Unique of the highlighted candidate, zero for none. The rows compare against it while
    /// drawing, so it has to change before the list is shown or refreshed.
    /// </summary>
    private ulong _marked;

    public ulong SelectItem => _marked;

    /// <summary>
    /// Decides by the item's equip location. Spare positions take the location of their main one,
    /// so a piece located at horse fits sparehorse2, and the weapon position takes bows too.
    /// </summary>
    private static bool Accepts(ItemEquipPos position, ItemEquipPos equipLoc) =>
        position switch
        {
            ItemEquipPos.weapon => equipLoc is ItemEquipPos.weapon or ItemEquipPos.bow,
            ItemEquipPos.sparehorse1 or ItemEquipPos.sparehorse2 => equipLoc == ItemEquipPos.horse,
            ItemEquipPos.hopea1 or ItemEquipPos.hopea2 or ItemEquipPos.hopea3 => equipLoc == ItemEquipPos.hopea,
            _ => equipLoc == position,
        };

    /// <summary>
    /// The zero check keeps a row without a piece from being marked while nothing is highlighted.
    /// </summary>
    private void DrawCandidate(ListItem_ItemSelect row, ChangeData data) =>
        row.SetData(data, marked: _marked != 0 && data._ItemUnique == _marked);

    /// <summary>Ignored on an empty row, or while the position already holds a piece.</summary>
    public void SelectChangeItem(ListItem_ItemSelect row)
    {
        if (row.GetData() == 0 || OpenRecord._ItemUnique != 0)
            return;
        _marked = row.GetData();
        _JobSelectList.Refresh(_JobSelectList.Items);
        SetSelectItem(row.GetData());
    }

    /// <summary>
    /// Drops the earlier target, because it belonged to another piece's list, and makes the button
    /// look unusable until a new target is clicked.
    /// </summary>
    public void SetSelectItem(ulong SelectItemUnique)
    {
        (_SelectItemUnique, _ChangeItemIndex) = (SelectItemUnique, 0);
        SetChangeList();
        _SelectButton.Wear(ButtonSprites.Unusable);
    }

    /// <summary>
    /// Fills the target rows for the picked piece: the family of its item index gives the targets
    /// for the new job, and each row gets a preview built from the piece.
    /// </summary>
    public void SetChangeList()
    {
        foreach (var row in _ListItem_ItemChange)
            row.IsMarked = false;
        // With nothing picked, or a piece no longer in the inventory, there is nothing to convert
        // and the rows are all hidden.
        if (!Hub.inventoryItems.TryGetValue(_SelectItemUnique, out var item))
        {
            HideTargets(0);
            return;
        }

        var preview = new ItemLiveData(item);
        // The preview shows the jewels recorded for this position, which may differ from the ones
        // in the owned piece.
        foreach (var (slot, jewel) in OpenRecord.iJewelryIndex.Index())
            preview.MetallurgySlot[slot].byJewelryIndex = jewel;

        var family = Family(item.index);
        // A missing family or a family without this job gives an empty list, which hides all rows
        // below.
        var targets = family?.ChangeItemIndexDic.GetValueOrDefault(_JobCode) ?? [];
        for (var target = 0; target < _ListItem_ItemChange.Length; target++)
        {
            // A zero entry hides its own row without moving the later ones up: targets 501, 0, 503
            // show rows 0 and 2 and hide row 1.
            var shown = target < targets.Count && targets[target] != 0;
            _ListItem_ItemChange[target].Node.Active = shown;
            if (shown)
                _ListItem_ItemChange[target].SetItem(targets[target], item.reinforcement, preview);
        }

        // Restores the mark when an assigned position is reopened. Hidden rows are skipped because
        // they keep the item index of an earlier fill and could match by chance.
        if (OpenRecord._ItemUnique != 0)
        {
            foreach (
                var row in _ListItem_ItemChange.Where(row => row.Node.Active && row._ItemIndex == OpenRecord._ItemIndex)
            )
                row.IsMarked = true;
        }
    }

    private void HideTargets(int from)
    {
        for (var target = from; target < _ListItem_ItemChange.Length; target++)
            _ListItem_ItemChange[target].Node.Active = false;
    }

    /// <summary>Ignored unless a piece is picked and the position holds none yet.</summary>
    public void SetChangeItem(ListItem_ItemChange ChangeItem)
    {
        if (_SelectItemUnique == 0 || OpenRecord._ItemUnique != 0)
            return;
        _ChangeItemIndex = ChangeItem._ItemIndex;
        foreach (var row in _ListItem_ItemChange)
            row.IsMarked = row == ChangeItem;
        _SelectButton.Wear(ButtonSprites.Main);
    }

    /// <summary>Assigns the picked pair, or releases the position's assignment.</summary>
    public void ClickSelectButton()
    {
        if (OpenRecord._ItemUnique != 0)
        {
            // Clearing comes before SelectTab, which reads the record again and so shows the
            // position as free, with no pick and the other caption.
            OpenRecord.Clear();
            SelectTab(_CurrentTab);
        }
        else if (_SelectItemUnique != 0 && _ChangeItemIndex != 0)
        {
            if (Hub.inventoryItems.TryGetValue(_SelectItemUnique, out var item))
            {
                // Recorded before SetToChangeJewelIndex, since that call already redraws the cost
                // from the records.
                if (Family(item.index) is { } family)
                    OpenRecord._ChangeCost = family.iChangeCost;
                // The request keeps the own jewels of the pieces past the accessories it converts, so none is offered there.
                if (
                    item.bEngraved
                    && NetworkMain.CarriesChosenJewels(OpenPosition)
                    && item.MetallurgySlot.Any(slot => slot.byOpen != 0)
                )
                {
                    if (item.Row?.iItem_EquipLoc == ItemEquipPos.horse)
                        _PowerChangeUICon.Open(item, _ChangeDataArray, _ChangeData);
                    else
                        _PotencialChangeUICon.Open(item, _ChangeDataArray, _ChangeData);
                }
                // Runs whether or not a dialog was opened, so the record starts out with the
                // jewels the piece has now.
                SetToChangeJewelIndex([.. item.MetallurgySlot.Select(slot => slot.byJewelryIndex)]);
            }
            OpenRecord._ItemUnique = _SelectItemUnique;
            OpenRecord._ItemIndex = _ChangeItemIndex;
            // Only the caption changes here; the button got its usable look when the target was
            // clicked.
            _SelectButtonText.Text = Localized("UI.JOB_CHANGE.SELECT.TAB1.VALUE").Replace("$", GetStateName());
        }
        else
            return;
        SetChangeResult();
    }

    /// <summary>
    /// Records the picked pair together with its jewels. It relies on the current pick, so call it
    /// before SelectTab resets the target to zero. The record receives its own copy of the array.
    /// </summary>
    public void SetToChangeJewelIndex(short[] iJewelIndexint)
    {
        OpenRecord._ItemUnique = _SelectItemUnique;
        OpenRecord._ItemIndex = _ChangeItemIndex;
        OpenRecord.iJewelryIndex = [.. iJewelIndexint];
        // Brings the previews of the chosen target up to date, so that its info button opens the
        // detail view with the new jewels.
        foreach (var row in _ListItem_ItemChange.Where(row => row.tempItemData.index == _ChangeItemIndex))
        {
            foreach (var (slot, jewel) in iJewelIndexint.Index())
                row.tempItemData.MetallurgySlot[slot].byJewelryIndex = jewel;
        }
        SetChangeResult();
    }

    /// <summary>
    /// Packs the conversions into the rows without gaps: if the first and third of three positions
    /// are assigned, they take rows 0 and 1 and the rest are hidden.
    /// </summary>
    public void SetChangeResult()
    {
        var shown = 0;
        foreach (var position in _IndexList)
        {
            var record = _ChangeData[(int)position];
            // Skips positions without an owned piece, and conversions beyond the last row.
            if (shown >= _ItemChangeResultList.Length || !Hub.inventoryItems.ContainsKey(record._ItemUnique))
                continue;
            _ItemChangeResultList[shown].Node.Active = true;
            _ItemChangeResultList[shown].SetData(record._ItemUnique, record._ItemIndex, GetTabname(position));
            shown++;
        }
        for (var row = shown; row < _ItemChangeResultList.Length; row++)
            _ItemChangeResultList[row].Node.Active = false;
        // Totals over the positions rather than the drawn rows, so a conversion that found no row
        // is still passed to the sum.
        _CostText.Text = JobChangeCost.Of(_IndexList, _ChangeData).Grouped();
    }

    /// <summary>
    /// For a target, which is not owned yet and so has no unique to look up; the preview supplies
    /// the slots and the reinforcement.
    /// </summary>
    public void ItemMakeDetailViewOpen(int index, ItemLiveData preview)
    {
        _ItemMakeDetailView.SetActive(true);
        _ItemMakeDetailView.Open(index, preview, preview.reinforcement);
        _ItemMakeDetailView.Button_Type1_Compare.Active = false;
    }

    public void ItemMakeDetailViewOpen(ulong unique)
    {
        _ItemMakeDetailView.SetActive(true);
        _ItemMakeDetailView.Open(unique);
        _ItemMakeDetailView.Button_Type1_Compare.Active = false;
    }

    /// <summary>The records are the flow's own; this only takes the player back to the step's overview.</summary>
    public void ClickAllSelectButton()
    {
        Array.Copy(_ChangeData, _ChangeDataArray, _ChangeData.Length);
        Windows._JobChangeUIContainer?.SetSelectItem();
    }

    /// <summary>
    /// Closes the detail view and both jewel dialogs along with the view. The records are not
    /// touched, so the choices stay.
    /// </summary>
    public void Close()
    {
        _ItemMakeDetailView.Close();
        _PotencialChangeUICon.Close();
        _PowerChangeUICon.Close();
        SetActive(false);
    }

    /// <summary>
    /// Looks up by current job, then by item index; null when either is missing.
    /// </summary>
    private static _TextData_ChangeItemInfo? Family(int item) =>
        TextDataHolder
            .GetTextData_ChangeItemInfo()
            .m_dicTextData_ChangeItemInfo.GetValueOrDefault((int)Hub.myPC.job)
            ?.GetValueOrDefault(item);
}
