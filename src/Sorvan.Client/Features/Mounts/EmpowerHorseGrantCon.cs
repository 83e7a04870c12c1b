/*
 * Keeps one picked mount and one picked codex, turns them into a roll request and plays back the
 * answer. SetSelectItem leads to SetItemInfo, which draws the mount and ends in SetEmpowerItem,
 * where the codex, cost, chances and roll button are settled. SendRoll sends the locks as bits;
 * EmpowerProcess takes the reply and starts EmpowerCon, which ends in FinishReveal, where the
 * mount is redrawn and the locks are put back. The picked items are copies, so they are matched
 * with the inventory by unique number. EnsureBuilt has to run before nodes are touched.
 */
namespace Sorvan.Client;

/// <summary>A mount as the grant tab lists it: a copy, its grade, and the first equipment set that wears it (4 for none).</summary>
public sealed class ItemEmpowerHorse
{
    /// <summary>
    /// One past the last equipment set, so that unworn mounts sort behind worn ones of the same
    /// grade.
    /// </summary>
    public const int Unworn = 4;

    public ItemLiveData ItemLiveData { get; init; } = new();
    public int iRank { get; init; }
    public int iEquipSet { get; init; } = Unworn;
}

/// <summary>
/// The grant tab: the player's fine mounts, the one picked with its base stats and five power places, and the roll of
/// those places with a codex. On a mythic mount up to two rolled places may be locked, a codex more for each. The
/// reply is played back place by place; the popup that grants powers into the places opens from here.
/// </summary>
public sealed partial class EmpowerHorseGrantCon : View
{
    public const int SlotCount = ItemLiveData.SlotCount;
    public const int MaxLocks = 2;
    /// <summary>
    /// The one item rank whose open places are put into lock mode by SetEmpowerItem.
    /// </summary>
    public const int LockingRank = 6;
    private const int MountRankFrom = 4;
    /// <summary>
    /// BaseStats shows this item's value at its present level as a single number, without the added
    /// parts.
    /// </summary>
    private const int FixedRankItem = 17801;
    /// <summary>
    /// A power with this stat type is a percentage that raises the mount's other stats; BaseStats
    /// works it out.
    /// </summary>
    private const int EfficiencyStat = 309;
    /// <summary>
    /// The stat that an efficiency power leaves unraised.
    /// </summary>
    private const int NoEfficiencyStat = 62;
    /// <summary>
    /// A stat must list one value for each reinforcement level from 0 to 15, or BaseStats leaves it
    /// out.
    /// </summary>
    private const int StatLevels = 16;
    private const float StatWidth = 420;
    private const float StatLineHeight = 30;
    private const float StatPadding = 58;

    /// <summary>
    /// Waits of the reveal in seconds: the break of a place, the look at its result, the last place
    /// shining out, and the shortened look when effects are skipped.
    /// </summary>
    public const float NormalTime = 1;
    public const float SlotTime = 1.5f;
    public const float CenterTime = 3;
    public const float SkipSlotTime = 0.2f;

    private Routine? _empowerCo;

    public List<ItemEmpowerHorse> _List_InvenItem { get; } = [];
    /// <summary>
    /// The mount shown, as a copy; null when none is picked.
    /// </summary>
    public ItemLiveData? _SelectItem_Data { get; private set; }
    /// <summary>
    /// The codex marked in the open dialog. It becomes _EmpowerItem_Data when the dialog is
    /// confirmed and is dropped when the dialog ends either way.
    /// </summary>
    public ItemLiveData? _ConfirmItem_Data { get; private set; }
    /// <summary>
    /// The codex in use for the next roll. While it is null, clicking a place highlights its stat;
    /// while it is set, places may be locked.
    /// </summary>
    public ItemLiveData? _EmpowerItem_Data { get; private set; }
    public bool _bEffSkip { get; private set; }
    public bool _bConfirmSkip { get; private set; }
    public int _iLockCount { get; private set; }
    /// <summary>
    /// Codices one roll takes: one, and one more for each locked place.
    /// </summary>
    public int _i32RequireMatterCount { get; private set; } = 1;
    public bool _bEmpowerItem { get; private set; }
    /// <summary>
    /// Whether the money covered the cost when the codex's row was last read; it counts only
    /// together with _bEmpowerItem.
    /// </summary>
    public bool _bCost { get; private set; }

    /// <summary>Whether a reveal is playing.</summary>
    public bool IsRevealing => _empowerCo is { IsRunning: true };

    /// <summary>
    /// The list is filled before SetSelectItem, which takes its first row. The places are blanked
    /// and the old codex is dropped earlier, so nothing of the last visit is drawn.
    /// </summary>
    public void Open()
    {
        EnsureBuilt();
        SetActive(true);
        EmpowerItemListUpdate(true);
        (_ConfirmItem_Data, _EmpowerItem_Data) = (null, null);
        _i32RequireMatterCount = 1;
        foreach (var slot in _ListItem_EmpowerSlot)
        {
            slot.SetListItem(0, 0);
            slot.EffAllOff();
        }
        _EmpowerItemIcon.Init();
        _EmpowerItemIcon.SetActive(false);
        SetSelectItem(_mountList.RowAt(0));
        _EmpowerLockContainer.Active = false;
    }

    public void Close()
    {
        // Stopped first, or the reveal would go on changing places and end in FinishReveal while
        // the tab is closed.
        StopReveal();
        foreach (var slot in _ListItem_EmpowerSlot)
            slot.EffAllOff();
        _EmpowerLockContainer.Active = false;
        SetActive(false);
    }

    /// <summary>The fine mounts that may be rolled: unlocked, not lent for a time, of the heroic grade or above.</summary>
    public void EmpowerItemListUpdate(bool bSetLine)
    {
        EnsureBuilt();
        _List_InvenItem.Clear();
        // Sorted by rank from the highest, then by equipment set: an unworn mount of rank 6
        // precedes a rank 5 mount worn in set 1, which precedes one worn in set 3. Each entry
        // holds a copy, so later changes to the inventory need another call to show.
        var mounts = Hub
            .inventoryItems.Values.Where(item =>
                item.itemLock != ItemLock.Lock && item.delTimeStemp == 0 && item.Row is { } row && GetItemCheck(row)
            )
            .Select(item => new ItemEmpowerHorse
            {
                ItemLiveData = new ItemLiveData(item),
                iRank = item.Row!.iItem_ItemRank,
                iEquipSet = EquipSetOf(item.unique),
            })
            .OrderByDescending(mount => mount.iRank)
            .ThenBy(mount => mount.iEquipSet);
        _List_InvenItem.AddRange(mounts);
        if (bSetLine)
            _mountList.Show(_List_InvenItem);
        else
            _mountList.Refresh(_List_InvenItem);
        _Text_NoMount.Active = _List_InvenItem.Count == 0;
    }

    /// <summary>A mount of the heroic grade or above, and no cash mount.</summary>
    public static bool GetItemCheck(_TextData_ItemInfo row) =>
        row.iItem_EquipType == 0
        && row.iItem_EquipLoc == ItemEquipPos.horse
        && row.iItem_ItemRank >= MountRankFrom
        && row.iItem_ItemRank != (int)ItemRank.Cash;

    /// <summary>
    /// Picks the mount of a row, or none when the row is null or empty. The codex is dropped before
    /// SetItemInfo runs, because that ends in SetEmpowerItem, which would otherwise draw the cost
    /// and chances of the old codex.
    /// </summary>
    public void SetSelectItem(ListItem_Empower? row)
    {
        foreach (var mountRow in _mountList.Rows)
            mountRow.Image_Check.Active = false;
        _EmpowerItem_Data = null;
        SlotSelectEffectOnOff(-1);
        if (row?.ItemEmpower is { } mount)
        {
            SetItemInfo(mount.ItemLiveData);
            row.Image_Check.Active = true;
        }
        else
            SetItemInfo(null);
    }

    /// <summary>
    /// Blanks the places and lines, then fills them from the item. Null leaves the tab empty with
    /// its buttons off; an item without a table row gets its icon and goes no further. The codex in
    /// use is left alone, which lets FinishReveal redraw the mount for another roll.
    /// </summary>
    public void SetItemInfo(ItemLiveData? item)
    {
        EnsureBuilt();
        foreach (var slot in _ListItem_EmpowerSlot)
            slot.SetListItem(0, 0);
        // Turned on again below by the first open place, so a mount with none cannot open the
        // grant popup.
        SetButton(_Button_SelectMapae, false);
        foreach (var line in _Empower_Stat)
            line.SetActive(false);

        if (item is null)
        {
            _SelectItem_Data = null;
            foreach (var slot in _ListItem_EmpowerSlot)
                slot.SetActive(false);
            _Text_ItemName.Text = "";
            _Text_ItemEff.Text = "-";
            SetButton(_Button_Empower, false);
            SetButton(_Button_EmpowerItemSelect, false);
            _Mount_Icon.Init();
            return;
        }

        _SelectItem_Data = new ItemLiveData(item);
        SetButton(_Button_EmpowerItemSelect, true);
        _Mount_Icon.SetItemIcon(item);
        if (item.Row is not { } row)
            return;

        var name = item.reinforcement >= 1 ? $"+{item.reinforcement} {row.strItem_Name}" : row.strItem_Name;
        (_Text_ItemName.Text, _Text_ItemName.Color) = (name, Tables.Items.GetItemColor(row.iItem_ItemRank));
        _Text_ItemEff.Text = BaseStats(item, row);
        // The box grows with the text: three lines need 3 * 30 + 58 = 148.
        _Rect_ItemEffCon.Size(StatWidth, LineCount(_Text_ItemEff.Text) * StatLineHeight + StatPadding);

        Windows._ConfirmManager_EmpowerHorse.SetEmpowerItemList();
        var slots = item.MetallurgySlot;
        for (var i = 0; i < SlotCount; i++)
        {
            // A closed place keeps the blank drawn above, and its stat line stays hidden.
            if (!IsOpen(item, i))
                continue;
            _Empower_Stat[i].SetActive(true);
            _ListItem_EmpowerSlot[i].SetListItem(slots[i].byJewelryIndex, slots[i].byOpen);
            SetButton(_Button_SelectMapae, true);
        }
        // Lines of closed places are written too, though they are hidden. A place without a power
        // shows dashes.
        for (var i = 0; i < SlotCount; i++)
        {
            var line = _Empower_Stat[i];
            line.Image_Slot.Sprite = TextDataHolder.GetTextData_PowerHorseInfo().GetEmpowerSlotIcon(slots[i].byOpen);
            if (MountPowerWords.Row(slots[i].byJewelryIndex) is { } power)
                (line.Text_Stat.Text, line.Text_Var.Text) = (
                    MountPowerWords.StatName(power.iIndex),
                    MountPowerWords.Value(power.iStatType, slots[i].i16Value)
                );
            else
                (line.Text_Stat.Text, line.Text_Var.Text) = ("-", "-");
        }
        // Comes last because it reads _SelectItem_Data, set above, and decides which places are
        // shown.
        SetEmpowerItem();
    }

    /// <summary>Same as <see cref="SetEmpowerItem"/>.</summary>
    public void SetEmpowerSetting() => SetEmpowerItem();

    /// <summary>The codex, its count, the cost and the chances, the places as the codex leaves them, and the buttons.</summary>
    public void SetEmpowerItem()
    {
        if (_SelectItem_Data is not { } mount || mount.Row is not { } mountRow)
            return;
        // Read from the mount's grade and used at the end to hide surplus places.
        var slotCount = GetSlotCount(mountRow);
        // Takes a new copy of the stack, since a roll may have changed its count. If the stack is
        // gone the old copy stays for the moment, and the check below rejects it.
        if (_EmpowerItem_Data is { } chosen && Hub.inventoryItems.GetValueOrDefault(chosen.unique) is { } held)
            _EmpowerItem_Data = new ItemLiveData(held);

        // The codex counts if it has an index, at least one is left and its stack is still held.
        // Otherwise the tab falls back to having no codex.
        if (_EmpowerItem_Data is { index: not 0, qtx: >= 1 } book && Hub.inventoryItems.ContainsKey(book.unique))
        {
            _EmpowerItemIcon.SetActive(true);
            _EmpowerItemIcon.SetItemIcon(book.index, 0);
            _Text_EmpowerItemCnt.Text = $"{book.qtx}/{_i32RequireMatterCount}";
            var rows = TextDataHolder.GetTextData_EmpowerHorseInfo();
            // An index of 0 means that this grade and this codex have no row together.
            var k = rows.GetEmpowerHorseIndex(mountRow.iItem_ItemRank, book.index);
            if (k != 0 && rows.m_dicTextData_EmpowerHorseInfo.GetValueOrDefault(k) is { } row)
            {
                _bCost = Hub.money >= row.iCost;
                (_Text_EmpowerCost.Text, _Text_EmpowerCost.Color) = (
                    row.iCost.Grouped(),
                    _bCost ? Color.White : new Color(1, 0, 0)
                );
                for (var i = 0; i < _arrEmpowerPercentageValueTexts.Length; i++)
                    _arrEmpowerPercentageValueTexts[i].Text = RateText(row.arrEmpowerOpenRate.ElementAtOrDefault(i));
            }

            // Shows the places with their effects off, and redraws the open ones from the mount.
            // Those beyond the grade's number are hidden again further down, so the order matters.
            for (var i = 0; i < SlotCount; i++)
            {
                var slot = _ListItem_EmpowerSlot[i];
                slot.EffAllOff();
                slot.SetActive(true);
                if (!IsOpen(mount, i))
                    continue;
                slot.SetListItem(mount.MetallurgySlot[i].byJewelryIndex, mount.MetallurgySlot[i].byOpen);
                if (mountRow.iItem_ItemRank == LockingRank)
                    slot.SetLockMode(1);
            }
            _bEmpowerItem = true;
        }
        else
        {
            // Forgetting the codex here also forbids new locks, as GetMaxLockCount asks for one.
            _EmpowerItem_Data = null;
            _EmpowerItemIcon.Init();
            _EmpowerItemIcon.SetActive(false);
            _i32RequireMatterCount = 1;
            _Text_EmpowerItemCnt.Text = "<color=#ff0000>0</color>/1";
            (_Text_EmpowerCost.Text, _Text_EmpowerCost.Color) = ("0", new Color(1, 0, 0));
            foreach (var rate in _arrEmpowerPercentageValueTexts)
                rate.Text = "-";
            _bEmpowerItem = false;
        }

        // Runs with or without a codex. A grade with three places hides indexes 3 and 4, and a
        // grade with no row hides them all.
        for (var i = 0; i < SlotCount; i++)
            if (i + 1 > slotCount)
                _ListItem_EmpowerSlot[i].SetActive(false);
        SetRollButton();
        _Button_Cancel.Node.Active = _bEmpowerItem;
    }

    public void ClickEmpowerItem()
    {
        var dialog = Windows._ConfirmManager_EmpowerHorse;
        dialog.SetEmpowerItemList();
        dialog.SetConfirm(
            (int)MetallurgyConfirmType.ItemSelect,
            "",
            Confirm_EmpowerItem,
            BookTitle(_EmpowerItem_Data is null ? 0 : 1),
            _EmpowerItem_Data?.index ?? 0
        );
        // The choice starts as a copy of the codex in use, so confirming without a tap keeps it.
        // With none in use it is null, and confirming brings up the error toast.
        _ConfirmItem_Data = _EmpowerItem_Data is null ? null : new ItemLiveData(_EmpowerItem_Data);
    }

    /// <summary>A codex row tapped in the dialog becomes the one picked, if one is held.</summary>
    public void SelectEmpowerItem(ListItem_EmpowerBook row)
    {
        // A codex that the player has none of cannot be marked.
        if (row.iCount < 1)
            return;
        var dialog = Windows._ConfirmManager_EmpowerHorse;
        foreach (var other in dialog.Rows)
            other.Image_Check.Active = false;
        row.Image_Check.Active = true;
        dialog.SetConfirmTitle(BookTitle(1));
        if (Hub.inventoryItems.GetValueOrDefault(row.uiUniuqe) is { } stack)
            _ConfirmItem_Data = new ItemLiveData(stack);
    }

    public void Confirm_EmpowerItem(bool bConfirm)
    {
        if (bConfirm)
        {
            // Cancelling skips this and leaves the codex in use as it was.
            if (_ConfirmItem_Data is { } picked)
            {
                _EmpowerItem_Data = picked;
                SetEmpowerItem();
            }
            else
                Toast("UI.EMPOWER.EMPOWER_ITEM.ERROR");
        }
        _ConfirmItem_Data = null;
    }

    /// <summary>
    /// The codex is cleared first, so that SetEmpowerItem takes its empty branch, which also sets
    /// the needed count back to 1. The locks go after that, as they have no use without a codex.
    /// </summary>
    public void ClickCancelEmpowerItem()
    {
        _EmpowerItem_Data = null;
        SetEmpowerItem();
        foreach (var slot in _ListItem_EmpowerSlot)
            slot.HideLock();
        _iLockCount = 0;
    }

    public void ClickEmpower()
    {
        // Set by the tick in the dialog; from then on the request goes out at once.
        if (_bConfirmSkip)
        {
            SendRoll();
            return;
        }
        if (_SelectItem_Data is not { } mount || mount.Row is not { } row)
            return;
        // The prefix is "+5" at level 5 and empty at level 0, and takes the place of $@ in the
        // question; $! takes the colour code and $# the name.
        var level = mount.reinforcement >= 1 ? $"+{mount.reinforcement}" : "";
        Windows.ConfirmManager.SetConfirm_Check(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.EMPOWER.CONFIRM.START")
                .Replace("$!", Tables.Items.GetItemHexColorCodes(row.iItem_ItemRank))
                .Replace("$@", level)
                .Replace("$#", row.strItem_Name),
            Localized("UI.EMPOWER.CONFIRM.SKIP"),
            Confirm_Empower,
            Localized("UI.CONFIRM.ALARM")
        );
    }

    /// <summary>A tick in the box rolls without asking for as long as the window lives.</summary>
    public void Confirm_Empower(bool bConfirm, bool bCheck)
    {
        if (!bConfirm)
            return;
        // Stored on confirming alone, so a tick followed by cancel has no effect.
        _bConfirmSkip = bCheck;
        SendRoll();
    }

    public void ClickEmpowerSkip()
    {
        _bEffSkip = !_bEffSkip;
        // Written back silently because the toggle's own callback leads here.
        _Image_SkipCheck.SetSilently(_bEffSkip);
    }

    /// <summary>The roll's reply: the places are emptied, then revealed one by one.</summary>
    public void EmpowerProcess(SP_UNLOCKPOWER_HORSE reply)
    {
        var item = new ItemLiveData(reply.stHorseItemInfo);
        // The reply is dropped if its mount has no table row or is not held, or if the mount or
        // codex has been unpicked since.
        if (
            item.Row is null
            || !Hub.inventoryItems.ContainsKey(item.unique)
            || _EmpowerItem_Data is null
            || _SelectItem_Data is null
        )
            return;

        _EmpowerLockContainer.Active = true;
        var bookRow = BookRow(item);
        for (var i = 0; i < SlotCount; i++)
        {
            var slot = _ListItem_EmpowerSlot[i];
            slot.HideLock();
            // A codex row for three slots hides indexes 3 and 4. Without a row the places are
            // blanked and stay.
            if (bookRow is not null && i + 1 > bookRow.iSlotCnt)
                slot.SetActive(false);
            else
                slot.SetListItem(0, 0);
            // The last place is hidden at the start whatever the codex row says; a reveal may
            // bring it out at the end.
            if (i == SlotCount - 1)
                slot.SetActive(false);
        }
        Restart(ref _empowerCo, EmpowerCon(item, reply.i32SlotLockNum));
    }

    /// <summary>
    /// Plays the roll: locked places show at once; each other place breaks open in turn, and from the fourth place on,
    /// an open place after it shines out as the last step.
    /// </summary>
    public IEnumerable<Wait> EmpowerCon(ItemLiveData item, int lockBits)
    {
        // A grade without a row gives 0, so both loops below are passed over and the reveal
        // finishes at once.
        var n = item.Row is { } mountRow ? GetSlotCount(mountRow) : 0;
        var bookRow = BookRow(item);
        for (var i = 0; i < SlotCount; i++)
        {
            var slot = _ListItem_EmpowerSlot[i];
            if (bookRow is not null && i + 1 > bookRow.iSlotCnt)
                slot.SetActive(false);
            else
                slot.SetListItem(0, 0);
        }
        for (var i = 0; i < n && i < SlotCount; i++)
        {
            // Bit i stands for place i: a value of 5, binary 101, means places 0 and 2 were
            // locked.
            if (!IsLockBit(lockBits, i))
                continue;
            var slot = _ListItem_EmpowerSlot[i];
            slot.SetListItem(item.MetallurgySlot[i].byJewelryIndex, item.MetallurgySlot[i].byOpen);
            slot._Image_Lock.Active = true;
            slot.EffAllOff();
        }

        // Walks the unlocked places in order. It ends after the last place of the grade, or early
        // at a hidden place, at a place still closed, or once the final place has shone out.
        var next = 0;
        while (next < n && next < SlotCount)
        {
            if (IsLockBit(lockBits, next))
            {
                next++;
                continue;
            }
            var i = next;
            var slot = _ListItem_EmpowerSlot[i];
            if (!slot.Node.Active)
            {
                if (_bEffSkip)
                    yield return Wait.Seconds(SlotTime);
                break;
            }
            if (!_bEffSkip)
            {
                Hub.SoundEffect("EFF_Metallurgy_RockBreak");
                slot.Slot_Eff[0].Active = true;
                yield return Wait.Seconds(NormalTime);
            }

            // The first place that the roll left closed ends the playback; after the wait,
            // FinishReveal draws the true state.
            if (!IsOpen(item, i))
            {
                yield return Wait.Seconds(SlotTime);
                break;
            }
            slot.Slot_Eff[0].Active = false;
            if (!_bEffSkip)
                slot.Slot_Eff[0].Active = true;
            var colour = item.MetallurgySlot[i].byOpen;
            slot.SetListItem(item.MetallurgySlot[i].byJewelryIndex, colour);
            // Effect 0 is the break itself, so colours use the effects from 1 up; the bounds keep
            // an unknown colour from running past the array.
            if (colour is > 0 and < ListItem_EmpowerSlot.Effects)
                slot.Slot_Eff[colour].Active = true;
            if (i <= 2)
                Hub.SoundEffect("EFF_Metallurgy_SlotOpen");
            // With effects a place takes 1 + 1.5 seconds, and with the skip on 0.2.
            yield return Wait.Seconds(_bEffSkip ? SkipSlotTime : SlotTime);
            // With five places this holds for index 3 alone: if index 4 is open it is drawn with
            // its own sound, held for 3 seconds, and the walk ends.
            if (i >= 3 && i + 1 < SlotCount && IsOpen(item, i + 1))
            {
                _ListItem_EmpowerSlot[i + 1]
                    .SetListItem(item.MetallurgySlot[i + 1].byJewelryIndex, item.MetallurgySlot[i + 1].byOpen);
                Hub.SoundEffect("EFF_Metallurgy_GoldSlot");
                yield return Wait.Seconds(CenterTime);
                break;
            }
            next = i + 1;
        }

        // Reached from each break as well, so the tab ends in the state of the reply however far
        // the playback got.
        FinishReveal(item, lockBits);
    }

    public void OnClickSlot(int slot)
    {
        // With a codex chosen the highlight does not move.
        if (_EmpowerItem_Data is null)
            SlotSelectEffectOnOff(slot);
    }

    /// <summary>Moves the highlight to a place and its stat line; -1 clears it.</summary>
    public void SlotSelectEffectOnOff(int slot)
    {
        // Clears the old highlight before the range check, which is why -1 serves to remove it.
        foreach (var row in _ListItem_EmpowerSlot)
            row._goSelectedEffect.Active = false;
        _SelectedStatEff.Active = false;
        if (slot is < 0 or >= SlotCount)
            return;
        // There is one frame for the stat lines, so it is moved under the line of the chosen
        // place.
        _SelectedStatEff.SetParent(_Empower_Stat[slot].Node);
        _SelectedStatEff.Active = true;
        _ListItem_EmpowerSlot[slot]._goSelectedEffect.Active = true;
    }

    /// <summary>Another place may be locked while a codex is chosen and fewer than two are.</summary>
    public bool GetMaxLockCount() => _EmpowerItem_Data is not null && LockedCount() < MaxLocks;

    /// <summary>
    /// To be called after a lock changes: it recounts the locks and derives the codices needed. Two
    /// locks need three, so a stack of 5 reads 5/3.
    /// </summary>
    public void LockItemSetting()
    {
        _iLockCount = LockedCount();
        _i32RequireMatterCount = _iLockCount + 1;
        if (_EmpowerItem_Data is { } book)
            _Text_EmpowerItemCnt.Text = $"{book.qtx}/{_i32RequireMatterCount}";
        SetRollButton();
    }

    /// <summary>The number of places of a mount's grade; 0 for a grade with no row.</summary>
    public static int GetSlotCount(_TextData_ItemInfo row) =>
        TextDataHolder
            .GetTextData_EmpowerHorseInfo()
            .m_dicTextData_Rank_EmpowerHorseInfo.GetValueOrDefault(row.iItem_ItemRank)
            ?.iSlotCnt
        ?? 0;

    /// <summary>The value of the first efficiency power in the mount's places, and its enchant level.</summary>
    public static void GetEquipmentEfficiency(ItemLiveData item, out int value, out int up)
    {
        value = 0;
        // Set before the early return, so a mount never rolled still gives its level, with a value
        // of 0.
        up = item.reinforcement;
        if (!item.bEngraved)
            return;
        var slot = item.MetallurgySlot.FirstOrDefault(slot =>
            MountPowerWords.Row(slot.byJewelryIndex)?.iStatType == EfficiencyStat
        );
        value = slot?.i16Value ?? 0;
    }

    public bool EmpowerCheck() => _bEmpowerItem && _bCost;

    /// <summary>The mount's own stats at its enchant level, with what enchanting and an efficiency power add.</summary>
    public static string BaseStats(ItemLiveData item, _TextData_ItemInfo row)
    {
        // Takes each stat at level 0 and at the present level and adds the differences in colour.
        // With 100 at level 0, 150 at level 5 and an efficiency of 10, the line has 100, (+50) and
        // (+15.00), the last being 10% of 150 and not of 100.
        GetEquipmentEfficiency(item, out var efficiency, out var level);
        var lines = new List<string>();
        foreach (var (stat, values) in row.dicItem_Stats)
        {
            // Skips stat 0 and lists without 16 values. A level outside 0 to 15 skips each stat,
            // and the text is then empty.
            if (stat == 0 || values.Count != StatLevels || level < 0 || level >= values.Count)
                continue;
            var (basic, now) = (values[0], values[level]);
            // A stat below 1 at both levels is left out; one that rises from 0 through
            // reinforcement is kept.
            if (basic < 1 && now < 1)
                continue;
            var unit = StatCodes.Unit(stat);
            if (row.iItem_Index == FixedRankItem)
            {
                lines.Add(Tables.Items.GetStatName(stat, now, row.iItem_Index) + unit);
                continue;
            }
            var line = Tables.Items.GetStatName(stat, basic, row.iItem_Index);
            if (row.iItem_EquipType == 0 && level > 0 && now > 0)
                line += $"<color=#00ff00>(+{now - basic})</color>";
            if (efficiency > 0 && stat != NoEfficiencyStat)
                line += $"<color=#ff00ff>(+{(efficiency * now / 100f).ToString("F2", null)})</color>";
            lines.Add(line + unit);
        }
        return string.Join("\n", lines);
    }

    /// <summary>A place is open when it has a colour and the mount has been rolled.</summary>
    public static bool IsOpen(ItemLiveData item, int slot) => item.bEngraved && item.MetallurgySlot[slot].byOpen != 0;

    /// <summary>
    /// Draws the final state in an order that matters: SetItemInfo redraws the places from the
    /// reply, then the locks that were sent are set again, and LockItemSetting counts them last to
    /// get the codices needed for the next roll.
    /// </summary>
    private void FinishReveal(ItemLiveData item, int lockBits)
    {
        _EmpowerLockContainer.Active = false;
        EmpowerItemListUpdate(false);
        SetItemInfo(item);
        SetEmpowerItem();
        for (var i = 0; i < SlotCount; i++)
            if (IsLockBit(lockBits, i))
                _ListItem_EmpowerSlot[i].SetLockButton();
        LockItemSetting();
    }

    private void StopReveal()
    {
        _empowerCo?.Stop();
        _empowerCo = null;
    }

    private void SendRoll()
    {
        if (_EmpowerItem_Data is not { } book || _SelectItem_Data is not { } mount)
            return;
        var bits = 0u;
        // Packs the locks one bit to a place, as IsLockBit reads them from the reply: locks on
        // places 1 and 3 give 2 + 8 = 10.
        for (var i = 0; i < SlotCount; i++)
            bits = Hub.SetSettingVar_InBits(bits, _ListItem_EmpowerSlot[i].bLock ? 1u : 0u, i, 1);
        Network.SendUnlockPower(book.unique, mount.unique, (int)bits);
    }

    /// <summary>
    /// The table row for this mount's grade together with the codex in use, or null when either is
    /// missing. Its slot count limits the places shown during the reveal.
    /// </summary>
    private _TextData_EmpowerHorseInfo? BookRow(ItemLiveData item)
    {
        if (_EmpowerItem_Data is not { } book || item.Row is not { } row)
            return null;
        var rows = TextDataHolder.GetTextData_EmpowerHorseInfo();
        return rows.m_dicTextData_EmpowerHorseInfo.GetValueOrDefault(
            rows.GetEmpowerHorseIndex(row.iItem_ItemRank, book.index)
        );
    }

    /// <summary>
    /// The same condition as EmpowerCheck; run it after a change to the codex or the cost, as the
    /// button does not follow by itself.
    /// </summary>
    private void SetRollButton() => SetButton(_Button_Empower, _bEmpowerItem && _bCost);

    private int LockedCount() => _ListItem_EmpowerSlot.Count(slot => slot.bLock);

    private static bool IsLockBit(int bits, int slot) => (bits & (1 << slot)) != 0;

    private static string BookTitle(int chosen) =>
        Localized("UI.EMPOWER.EMPOWER_CON.CONFIRM_TITLE").Replace("$!", $"{chosen}");

    /// <summary>A colour that the row never gives has a chance of nought, which is told like any other.</summary>
    private static string RateText(float rate) => ((double)rate).AsPercent("P1");

    /// <summary>
    /// An empty text still counts as one line, so the stat box keeps room for one.
    /// </summary>
    private static int LineCount(string text) => Math.Max(1, text.Split('\n').Length);

    private static int EquipSetOf(ulong unique)
    {
        // Sets are tried from 1 to 3 and the first match wins: a mount worn in sets 2 and 3 gives
        // 2. A set that is absent is passed over.
        for (var set = 1; set <= 3; set++)
            if (Hub.equipedSet.GetValueOrDefault(set)?.ContainsKey(unique) == true)
                return set;
        return ItemEmpowerHorse.Unworn;
    }

    private static void SetButton(Button button, bool enabled) => button.Interactable = enabled;
}
