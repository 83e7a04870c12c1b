/*
 * Runs an engraving from the choice of an item to the reveal of its result. Open fills the list
 * and selects the first row; SetItemInfo then shows the item and SetEngraveSetting works out what
 * may be done with it. The hammer is chosen in a dialog and adopted by Confirm_EngraveItem,
 * ClickEngrave sends the request, and EngraveProcess starts the EngraveCon routine on the reply.
 * The item, hammer and lock stack are held as copies and the last two are looked up again in the
 * inventory by unique, so SetEngraveItem and LockItemSetting must run after anything that changes
 * them. EngraveCheck joins the four flags those two methods leave behind.
 */
namespace Sorvan.Client;

/// <summary>
/// The engraving tab: the equipment that can carry jewels, the chosen item with its stats and five slots, and the
/// engraving itself. A hammer opens slots and rolls jewels into them; a lock item keeps one slot's jewel through it.
/// The server's answer is revealed slot by slot. The tab also leads to the advancement of an engraved jewel.
/// </summary>
public sealed partial class MetallurgyEngraveCon : View
{
    /// <summary>One is spent for each locked slot.</summary>
    public const int LockItem = 8938;

    /// <summary>The one item whose stats are shown at its enchant level rather than as a base and a gain.</summary>
    private const int ItemWithLevelledStats = 17801;

    /// <summary>A jewel of this stat raises the item's own stats by its value in hundredths.</summary>
    private const int EngravedBonusStat = 309;

    /// <summary>The stat that the engraved bonus never raises.</summary>
    private const int UnraisedStat = 62;

    /// <summary>A stat has one value for each enchant level, +0 to +15.</summary>
    private const int ItemInfoLevels = 16;

    /// <summary>
    /// Used when the JewelAdvancementRank define is missing or is not a whole number.
    /// </summary>
    private const int DefaultAdvancementGrade = 5;
    private const int HighestAdvancementGrade = 5;
    private const int AdvancementNeeds = 3;

    /// <summary>
    /// Effect numbers for a slot view. An opened slot passes its byOpen value to the same Effect
    /// method, so these share one numbering with the byOpen values.
    /// </summary>
    private const int BreakEffect = 0;
    private const int GoldEffect = 6;
    private const int BigBreakEffect = 7;
    private const int EmptyEffect = 8;
    /// <summary>
    /// An index, not a count: slots 0 to 2 get the short break, and slot 3 onward the big one with
    /// the longer wait.
    /// </summary>
    private const int LastSmallSlot = 2;

    /// <summary>
    /// Pause after the break of slots 0 to 2; LastTime is its counterpart for the later slots.
    /// </summary>
    public Wait NormalTime { get; } = Wait.Seconds(1);
    public Wait LastTime { get; } = Wait.Seconds(2.2f);
    /// <summary>
    /// Pause after a slot has opened, and after an empty one. Skipping effects shortens the first
    /// to SkipSlotTime but not the second.
    /// </summary>
    public Wait SlotTime { get; } = Wait.Seconds(1.5f);
    public Wait CenterTime { get; } = Wait.Seconds(3);
    public Wait SkipSlotTime { get; } = Wait.Seconds(0.2f);

    /// <summary>
    /// Handle of the running reveal, kept so that Close can stop it and IsRevealing can ask about
    /// it.
    /// </summary>
    private Routine? engraveCo;

    public List<ItemMetallurgy> List_InvenItem { get; } = [];

    /// <summary>The item chosen, as a copy; none before the first choice.</summary>
    public ItemLiveData? SelectItem_Data { get; private set; }

    /// <summary>
    /// The hammer pending in the dialog. It becomes EngraveItem_Data on a yes, and is dropped after
    /// either answer.
    /// </summary>
    public ItemLiveData? ConfirmItem_Data { get; private set; }
    /// <summary>
    /// The hammer in use, as a copy. SetEngraveItem refreshes it from the inventory and sets it to
    /// null once the stack is gone.
    /// </summary>
    public ItemLiveData? EngraveItem_Data { get; private set; }
    /// <summary>
    /// The stack of lock items, looked for by index in Open only. LockItemSetting refreshes it by
    /// unique, and once it has become null it stays so until the next Open.
    /// </summary>
    public ItemLiveData? LockItem_Data { get; private set; }

    /// <summary>Once ticked in the confirm, later engravings go without asking for as long as the panel lives.</summary>
    public bool bConfirmSkip { get; private set; }

    /// <summary>
    /// Shortens the reveal; it is toggled by ClickEngraveSkip and survives Open and Close.
    /// </summary>
    public bool bEffSkip { get; private set; }
    public bool bBadge { get; set; }
    public int iLockCount { get; private set; }
    /// <summary>
    /// One of four cached conditions for the engrave button. SetEngraveItem sets this one, bCost
    /// and bLimitCount; LockItemSetting sets bLockCount. They are as old as the last call of those
    /// methods.
    /// </summary>
    public bool bEngraveItem { get; private set; }
    public bool bLockCount { get; private set; }
    public bool bCost { get; private set; }
    public bool bLimitCount { get; private set; }
    /// <summary>
    /// Index of the slot picked for advancement, or -1 for none. OnClickSlot sets it only for a
    /// jewel of a grade that can advance.
    /// </summary>
    public int _i32SelectedJewelSlotIndex { get; private set; } = -1;

    public bool IsRevealing => engraveCo?.IsRunning == true;

    public void Open()
    {
        // Comes first because the controls used below do not exist until the page is built.
        EnsureBuilt();
        SetActive(true);
        EngraveItemListUpdate();
        iLockCount = 0;
        (EngraveItem_Data, LockItem_Data, ConfirmItem_Data) = (null, null, null);
        Text_EngraveCnt.Text = "";
        if (Hub.inventoryItems.Values.FirstOrDefault(item => item.index == LockItem) is { } locks)
            LockItem_Data = new ItemLiveData(locks);
        BlankSlots();
        EngraceItemIcon.Init();
        EngraceItemIcon.SetActive(false);
        // The list was filled above, so its first row can be chosen at once. With no row at all,
        // or a row without an item, the page is shown empty.
        if (_list.Rows.FirstOrDefault() is { } first)
        {
            SetSelectItem(first);
            first.Image_Check.Active = first.ItemMetallurgy is not null;
        }
        else
            SetItemInfo(null);
        EngraveLockContainer.Active = false;
        MetallurgyAdvancementContainer.Close();
        // Comes last so that the tab opens with no slot picked, whatever the selection above has
        // done to the buttons.
        ResetJewelAdvancementData();
    }

    public void Close()
    {
        if (bBadge)
        {
            bBadge = false;
            if (Windows.MetallurgyUIContainer is { } window)
                window.Image_Badge_Engrave.Active = false;
        }
        // A stopped routine does not reach its own closing steps, so the effects and the blocker
        // it would have left on are cleared here.
        engraveCo?.Stop();
        foreach (var slot in ListItem_MetallurgySlot)
            slot.EffAllOff();
        EngraveLockContainer.Active = false;
        MetallurgyAdvancementContainer.Close();
        ResetJewelAdvancementData();
        SetActive(false);
    }

    /// <summary>An item may be engraved when it is equipment of grade 3 and up, in no barred place.</summary>
    public bool GetItemCheck(_TextData_ItemInfo _Info) => MetallurgySuccessionList.GetItemCheck(_Info);

    /// <summary>The unlocked, untimed equipment that qualifies: worn sets first, each by grade from the highest.</summary>
    public void EngraveItemListUpdate()
    {
        List_InvenItem.Clear();
        var entries =
            from item in Hub.inventoryItems.Values
            where item.itemLock != ItemLock.Lock && item.delTimeStemp == 0
            let row = Tables.Items.Find(item.index)
            where row is not null && GetItemCheck(row)
            select new ItemMetallurgy
            {
                ItemLiveData = new ItemLiveData(item),
                iRank = row.iItem_ItemRank,
                iEquipSet = MetallurgySuccessionList.EquipSetOf(item.unique),
            };
        // LINQ sorts are stable, so the second sort leads and the first decides within it. Entries
        // of (set 1, rank 3), (set 0, rank 2) and (set 0, rank 5) come out as ranks 5 and 2 of set
        // 0, then rank 3 of set 1.
        List_InvenItem.AddRange(entries.OrderByDescending(entry => entry.iRank).OrderBy(entry => entry.iEquipSet));
        _list.Show(List_InvenItem);
    }

    public void SetSelectItem(ListItem_Metallurgy _ListItem)
    {
        foreach (var row in _list.Rows)
            row.Image_Check.Active = false;
        // Another item starts without a hammer. This must come before SetItemInfo, which ends by
        // working out the engraving from EngraveItem_Data.
        EngraveItem_Data = null;
        SlotSelectEffectOnOff(-1);
        if (_ListItem.ItemMetallurgy is { } entry)
        {
            SetItemInfo(entry.ItemLiveData);
            _ListItem.Image_Check.Active = true;
        }
        else
            SetItemInfo(null);
    }

    /// <summary>Shows an item: its name, its stats at its enchant level, and its slots. None empties the page.</summary>
    public void SetItemInfo(ItemLiveData? _Data)
    {
        // The loop below fills only open slots, so everything is emptied first to keep closed
        // slots from showing the last item's jewels.
        BlankSlots();
        Button_Potential.Interactable = false;
        foreach (var line in Potential_Stat)
            line.SetActive(false);
        if (_Data is null)
        {
            foreach (var slot in ListItem_MetallurgySlot)
                slot.SetActive(false);
            Text_ItemName.Text = "";
            Text_ItemEff.Text = "-";
            Button_Engrave.Interactable = Button_ItemSelect.Interactable = false;
            return;
        }

        // Copied before the slots are read, since the rest of the page and later requests work
        // from SelectItem_Data and not from the argument.
        SelectItem_Data = new ItemLiveData(_Data);
        Button_ItemSelect.Interactable = true;
        var bonus = EngravedBonus(SelectItem_Data);
        if (Tables.Items.Find(SelectItem_Data.index) is not { } row)
            return;

        var level = SelectItem_Data.reinforcement;
        Text_ItemName.Text = level >= 1 ? $"+{level} {row.strItem_Name}" : row.strItem_Name;
        Text_ItemName.Color = Tables.Items.GetItemColor(row.iItem_ItemRank);
        Text_ItemEff.Text = StatText(row, SelectItem_Data, bonus);
        // Split returns at least one piece, so the box is no lower than one line: 30 + 58 = 88.
        Rect_ItemEffCon.Size = new(StatWidth, Text_ItemEff.Text.Split('\n').Length * StatLine + StatPadding);

        Windows.ConfirmManager_Metallurgy.SetEngraveItemList();
        // Only an open slot shows its jewel line and view, and a single one is enough to enable
        // the potential button. The text and icon are written for closed slots too, but their
        // lines stay hidden.
        foreach (var (index, slot) in SelectItem_Data.MetallurgySlot.Index())
        {
            if (slot.byOpen != 0 && index < ListItem_MetallurgySlot.Length)
            {
                Potential_Stat[index].SetActive(true);
                ListItem_MetallurgySlot[index].SetListItem(slot.byJewelryIndex, slot.byOpen, false);
                Button_Potential.Interactable = true;
            }
            if (index < Potential_Stat.Count)
            {
                Potential_Stat[index].SetJewel(slot.byJewelryIndex, slot.i16Value, blank: "-");
                Potential_Stat[index].Image_Slot.Sprite = Windows.GetSprite(
                    TextDataHolder.GetTextData_MetallurgyInfo().GetMetallurgySlotIcon(slot, false)
                );
            }
        }
        SetEngraveSetting();
    }

    /// <summary>An engraved item's first jewel of the bonus stat raises its other stats.</summary>
    private static int EngravedBonus(ItemLiveData item)
    {
        if (!item.bEngraved)
            return 0;
        foreach (var slot in item.MetallurgySlot)
        {
            // Only the jewel's first stat is looked at, and the first slot that matches decides;
            // the values of several such jewels are not added up.
            if (
                Rows.GetValueOrDefault(slot.byJewelryIndex) is { } jewel
                && jewel.dic_Stat.ElementAtOrDefault(0)?.iStatType == EngravedBonusStat
            )
                return slot.i16Value;
        }
        return 0;
    }

    /// <summary>A line a stat: its base, the enchant's gain in green, the engraved bonus in magenta.</summary>
    public static string StatText(_TextData_ItemInfo row, ItemLiveData item, int bonus)
    {
        var level = item.reinforcement;
        var lines = new List<string>();
        foreach (var (code, values) in row.dicItem_Stats)
        {
            // The order of the tests matters: the count is known to be 16 before the level is
            // compared with it, and the level is known to be in range before it is used as an
            // index. The last test drops a stat only when both its base and its value at this
            // level are below 1.
            if (
                code == 0
                || values.Count != ItemInfoLevels
                || level >= values.Count
                || (values[0] < 1 && values[level] < 1)
            )
                continue;
            string line;
            // This item gets its value at the current level and neither of the coloured additions.
            if (row.iItem_Index == ItemWithLevelledStats)
                line = Tables.Items.GetStatName(code, values[level], row.iItem_Index);
            else
            {
                line = Tables.Items.GetStatName(code, values[0], row.iItem_Index);
                // The gain is the difference from the base: 100 at +0 and 160 at the current level
                // show as (+60).
                if (row.iItem_EquipType == ItemUseClass.Equipment && level >= 1 && values[level] >= 1)
                    line += $"<color=#00ff00>(+{values[level] - values[0]})</color>";
                // The bonus acts as a percentage of the value at the current level, not of the
                // base: a bonus of 5 on a value of 240 adds 5 * 240 / 100 = 12.
                if (bonus > 0 && code != UnraisedStat)
                    line += $"<color=#ff00ff>(+{NumberWording.Format(bonus * values[level] / 100f, "F2")})</color>";
            }
            // Put on last, so that one sign closes the base and its additions together.
            if (StatCodes.IsPercentage(code))
                line += "%";
            lines.Add(line);
        }
        return string.Join("\n", lines);
    }

    public void ClickEngraveItem()
    {
        var dialog = Windows.ConfirmManager_Metallurgy;
        ConfirmItem_Data = null;
        var title = Localized("UI.METALLURGY.ENGRAVE.CONFIRM_TITLE")
            .Replace("$!", EngraveItem_Data is null ? "0" : "1");
        dialog.SetConfirm(
            (int)MetallurgyConfirmType.ItemSelect,
            "",
            Confirm_EngraveItem,
            title,
            EngraveItem_Data?.index ?? 0
        );
        // Makes the hammer already in use the pending one, so that confirming without touching a
        // row keeps it.
        if (EngraveItem_Data is not null)
            ConfirmItem_Data = new ItemLiveData(EngraveItem_Data);
        ResetJewelAdvancementData();
    }

    /// <summary>A hammer row touched in the dialog: one held becomes the pending choice.</summary>
    public void SelectEngraveItem(ListItem_EngraveHammer _ListItem)
    {
        if (_ListItem.iCount < 1)
            return;
        var dialog = Windows.ConfirmManager_Metallurgy;
        // Clears the other rows first, so that only the touched one is marked.
        foreach (var row in dialog.Rows)
            row.Image_Check.Active = false;
        _ListItem.Image_Check.Active = true;
        dialog.SetConfirmTitle(Localized("UI.METALLURGY.ENGRAVE.CONFIRM_TITLE").Replace("$!", "1"));
        if (Hub.inventoryItems.TryGetValue(_ListItem.uiUniuqe, out var hammer))
            ConfirmItem_Data = new ItemLiveData(hammer);
    }

    /// <summary>
    /// A yes with nothing pending raises an alarm and leaves the hammer in use as it was. The
    /// pending choice is dropped in every case, so it cannot carry over to the next dialog.
    /// </summary>
    public void Confirm_EngraveItem(bool _bConfirm)
    {
        if (_bConfirm)
        {
            if (ConfirmItem_Data is not null)
            {
                EngraveItem_Data = new ItemLiveData(ConfirmItem_Data);
                SetEngraveItem();
                // Runs after SetEngraveItem has put the open slots in lock mode, and settles the
                // engrave button once more with all four flags up to date.
                LockItemSetting();
            }
            else
                Windows.SimpleAlarmManager.SetAlarm(Localized("UI.METALLURGY.ENGRAVE_ITEM.ERROR"), false, 3);
        }
        ConfirmItem_Data = null;
    }

    public void ClickCancelEngraveItem()
    {
        // With the hammer gone, SetEngraveSetting takes its empty branch, which clears cost and
        // chances and swaps the cancel button for the advancement button.
        EngraveItem_Data = null;
        SetEngraveSetting();
        foreach (var slot in ListItem_MetallurgySlot)
        {
            slot.SetLockMode(0);
            slot.Image_Lock.Active = false;
        }
    }

    /// <summary>
    /// Each of the two calls sets the engrave button from the flags as they stand, so only the
    /// state after the second one counts.
    /// </summary>
    public void SetEngraveSetting()
    {
        LockItemSetting();
        SetEngraveItem();
    }

    public void SetEngraveInfo() { }

    /// <summary>The hammer, its cost and chances, the engravings left, and whether the button may be pressed.</summary>
    public void SetEngraveItem()
    {
        if (SelectItem_Data is null || Tables.Items.Find(SelectItem_Data.index) is not { } row)
            return;
        // Read again from the inventory, because an engraving may have used up the hammer since it
        // was chosen.
        var hammer = EngraveItem_Data is { } chosen ? Hub.inventoryItems.GetValueOrDefault(chosen.unique) : null;
        // A missing stack, an index of 0 and a count of 0 all lead to the empty branch, which
        // drops the chosen hammer.
        if (hammer is { index: not 0, qtx: > 0 })
        {
            EngraveItem_Data = new ItemLiveData(hammer);
            EngraceItemIcon.SetActive(true);
            EngraceItemIcon.SetItemIcon(hammer.index, 0, true);
            Text_EngraveItemCnt.Text = $"{hammer.qtx}/1";
            var engraving = HammerRow(hammer.index);
            if (engraving is not null)
            {
                bCost = Hub.money >= engraving.iCost;
                Text_EngraveCost.Text = engraving.iCost.Grouped();
                Text_EngraveCost.Color = bCost ? Theme.Parchment : Theme.Danger;
                ShowChances(_arrEngravePercentageValueTexts, engraving.arrEngravePer);
                ShowChances(_arrSlotPercentageValueTexts, engraving.arrSlotPer);
            }
            foreach (var slot in ListItem_MetallurgySlot)
                slot.EffAllOff();
            foreach (var (index, slot) in SelectItem_Data.MetallurgySlot.Index().Take(ListItem_MetallurgySlot.Length))
            {
                var view = ListItem_MetallurgySlot[index];
                // Shown again first, since an earlier hammer with a lower maximum may have hidden
                // the slot.
                view.SetActive(true);
                // An open slot stays visible whatever the hammer's maximum. A closed one is hidden
                // beyond it: with iSlotMax 4, index 3 stays and index 4 goes.
                if (slot.byOpen != 0)
                {
                    view.SetListItem(slot.byJewelryIndex, slot.byOpen, false);
                    view.SetLockMode(1);
                }
                else if (engraving is not null && index + 1 > engraving.iSlotMax)
                    view.SetActive(false);
            }
            bEngraveItem = true;
        }
        else
        {
            // bCost keeps its last value here, which does no harm to the button because
            // bEngraveItem is false and EngraveCheck needs both.
            EngraveItem_Data = null;
            EngraceItemIcon.Init();
            EngraceItemIcon.SetActive(false);
            Text_EngraveItemCnt.Text = "<color=#ff0000>0</color>/1";
            Text_EngraveCost.Text = "0";
            Text_EngraveCost.Color = Theme.Danger;
            foreach (var text in _arrEngravePercentageValueTexts.Concat(_arrSlotPercentageValueTexts))
                text.Text = "-";
            bEngraveItem = false;
        }

        // The allowance comes from the item's table row and the count from the item: 7 engravings
        // out of 10 leave 3, and at 10 the button is barred.
        bLimitCount = SelectItem_Data.iMetallurgyCount < row.iItemEngraveCount;
        Text_EngraveCnt.Text = bLimitCount
            ? Localized("UI.METALLURGY.ENGRAVE.COUNT")
                .Replace("$!", $"{row.iItemEngraveCount - SelectItem_Data.iMetallurgyCount}")
            : Localized("UI.METALLURGY.ENGRAVE.COUNT.ZERO");
        Button_Engrave.Interactable = EngraveCheck();
        // The two buttons take turns: cancel while a hammer is chosen, advancement otherwise. The
        // latter is shown disabled until OnClickSlot finds a suitable jewel.
        Button_Cancel.Node.Active = bEngraveItem;
        Button_Advancement.Node.Active = !bEngraveItem;
        if (!bEngraveItem)
            SetAdvancementButtonRaycastOnOff(false);
    }

    /// <summary>
    /// A label beyond the end of the chances shows a dash. The invariant culture keeps the decimal
    /// point the same in every system language.
    /// </summary>
    private static void ShowChances(IReadOnlyList<Label> texts, IReadOnlyList<float> chances)
    {
        foreach (var (index, text) in texts.Index())
            text.Text =
                index < chances.Count
                    ? chances[index].ToString(System.Globalization.CultureInfo.InvariantCulture)
                    : "-";
    }

    /// <summary>Counts the locked slots, and whether the lock items held cover them.</summary>
    public void LockItemSetting()
    {
        // Counted from the slot views themselves, so this must be called again whenever a lock
        // changes.
        iLockCount = ListItem_MetallurgySlot.Count(slot => slot.bLock);
        var held = LockItem_Data is { } known ? Hub.inventoryItems.GetValueOrDefault(known.unique) : null;
        if (held is not null)
        {
            LockItem_Data = new ItemLiveData(held);
            // The held count turns red when it falls short: two slots locked with one item held
            // reads 1/2 with the 1 in red, and bLockCount becomes false.
            var count = held.qtx < iLockCount ? $"<color=#ff0000>{held.qtx}</color>" : $"{held.qtx}";
            Text_LockItemCnt.Text = $"{count}/{iLockCount}";
            bLockCount = held.qtx >= iLockCount;
        }
        else
        {
            LockItem_Data = null;
            // Without a lock stack the condition still holds as long as no slot is locked.
            bLockCount = iLockCount == 0;
            Text_LockItemCnt.Text = bLockCount ? $"0/{iLockCount}" : $"<color=#ff0000>0</color>/{iLockCount}";
        }
        Button_Engrave.Interactable = EngraveCheck();
    }

    /// <summary>
    /// Whether one more slot may be locked: the hammer's allowance, less one for each locked row, must not run out. A
    /// hammer without an engraving row allows none.
    /// </summary>
    public bool GetMaxLockCount()
    {
        if (EngraveItem_Data is null || HammerRow(EngraveItem_Data.index) is not { } engraving)
            return false;
        // With an allowance of 2, one locked slot leaves 1 and another may follow; two locked
        // slots leave 0 and the answer is false.
        var left = engraving.iLockMaxCount;
        foreach (var slot in ListItem_MetallurgySlot)
        {
            // Stops at zero, because a count gone below it would pass the closing test for not
            // being zero.
            if (left == 0)
                break;
            if (slot.bLock)
                left--;
        }
        return left != 0;
    }

    /// <summary>
    /// Asks the inventory at the moment of the press rather than trusting bLockCount. No lock item
    /// counts as 0, which is enough when no slot is locked.
    /// </summary>
    public bool GetLockItemCount()
    {
        var held = Hub.inventoryItems.Values.LastOrDefault(item => item.index == LockItem)?.qtx ?? 0;
        return held >= ListItem_MetallurgySlot.Count(slot => slot.bLock);
    }

    /// <summary>
    /// All four must hold: a hammer, enough lock items, enough money and an engraving left on the
    /// item.
    /// </summary>
    public bool EngraveCheck() => bEngraveItem && bLockCount && bCost && bLimitCount;

    public void ClickEngrave()
    {
        // Tested before the skip, so a shortage of lock items stops the request whether or not a
        // confirm is shown.
        if (!GetLockItemCount())
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("UI.METALLURGY.ENGRAVE.LOCK.ERROR"), false, 3);
            return;
        }
        if (bConfirmSkip)
        {
            SendEngrave();
            return;
        }
        if (SelectItem_Data is null || Tables.Items.Find(SelectItem_Data.index) is not { } row)
            return;
        // The placeholders take the rank's colour code, the enchant level, the name and the
        // engravings left. The level is left blank below +1.
        var text = Localized("UI.METALLURGY.CONFIRM.START")
            .Replace("$!", Tables.Items.GetItemHexColorCodes(row.iItem_ItemRank))
            .Replace("$@", SelectItem_Data.reinforcement >= 1 ? $"+{SelectItem_Data.reinforcement}" : "")
            .Replace("$#", row.strItem_Name)
            .Replace("$%", $"{row.iItemEngraveCount - SelectItem_Data.iMetallurgyCount}");
        Windows.ConfirmManager.SetConfirm_Check(
            DialogButtons.ConfirmOrCancel,
            text,
            Localized("UI.METALLURGY.CONFIRM.SKIP"),
            Confirm_Metallurgy,
            Localized("UI.CONFIRM.ALARM")
        );
    }

    public void Confirm_Metallurgy(bool _bConfirm, bool _bCheck)
    {
        // A refusal returns before the tick is read, so ticking the box and then cancelling does
        // not switch later confirms off.
        if (!_bConfirm)
            return;
        bConfirmSkip = _bCheck;
        SendEngrave();
    }

    /// <summary>Bit i of the mask is slot i locked. Without a lock item nothing is kept.</summary>
    private void SendEngrave()
    {
        if (SelectItem_Data is null || EngraveItem_Data is null)
            return;
        // Slots 0 and 2 locked give the bits 101, which is 5.
        uint mask = 0;
        foreach (var (index, slot) in ListItem_MetallurgySlot.Index())
            mask = Hub.SetSettingVar_InBits(mask, slot.bLock ? 1u : 0u, index, 1);
        if (LockItem_Data is not null)
            Network.SendMetallrugryEngrave(
                (int)mask,
                LockItem_Data.unique,
                EngraveItem_Data.unique,
                SelectItem_Data.unique
            );
        else
            Network.SendMetallrugryEngrave(0, 0, EngraveItem_Data.unique, SelectItem_Data.unique);
    }

    /// <summary>A successful engraving: the slots are blanked and revealed one by one.</summary>
    public void EngraveProcess(SP_METALLURGY_ENGRAVE _receive)
    {
        var result = new ItemLiveData(_receive.stResultItem);
        // A reply for an item that has no table row or is no longer in the inventory is ignored,
        // and the page stays as it was.
        if (Tables.Items.Find(result.index) is null || !Hub.inventoryItems.ContainsKey(result.unique))
            return;
        if (EngraveItem_Data is null || Tables.Items.Find(EngraveItem_Data.index) is null)
            return;
        // Shown from here until EngraveCon ends, so that the choices the reveal relies on are not
        // changed by clicks on the page.
        EngraveLockContainer.Active = true;
        var engraving = HammerRow(EngraveItem_Data.index);
        foreach (var (index, slot) in ListItem_MetallurgySlot.Index())
        {
            slot.SetLockMode(0);
            slot.Image_Lock.Active = false;
            if (engraving is null)
                continue;
            // Slots the hammer cannot reach are hidden and the others emptied, so the result is
            // not visible before its turn.
            if (index + 1 > engraving.iSlotMax)
                slot.SetActive(false);
            else
                slot.SetListItem(0, 0, false);
        }
        // The last slot starts hidden even when iSlotMax reaches it.
        if (engraving is not null)
            ListItem_MetallurgySlot[^1].SetActive(false);
        // The field goes by reference so that it refers to the new routine, the one that Close
        // stops and IsRevealing asks about.
        Restart(ref engraveCo, EngraveCon(result, _receive.i32LockCount));
    }

    /// <summary>
    /// The reveal. The first slots, as many as were locked, come back at once with their padlocks; each slot after
    /// them breaks open in turn. A fourth slot that opens with a fifth behind it crowns the reveal with the gold slot.
    /// </summary>
    public IEnumerable<Wait> EngraveCon(ItemLiveData _Data, int _iLockCount)
    {
        // The hammer's row is fetched once here, so the slot limit stays the same throughout the
        // reveal.
        var engraving = EngraveItem_Data is { } hammer ? HammerRow(hammer.index) : null;
        var hasHammer = EngraveItem_Data is not null;
        var slots = ListItem_MetallurgySlot;
        foreach (var (index, slot) in slots.Index())
        {
            // A hammer without an engraving row leaves the slots untouched; with no hammer at all,
            // every slot is emptied.
            if (hasHammer && engraving is null)
                continue;
            if (engraving is not null && index + 1 > engraving.iSlotMax)
                slot.SetActive(false);
            else
                slot.SetListItem(0, 0, false);
        }

        var i = 0;
        while (i < slots.Length)
        {
            // Kept slots are taken by position from the start of the result, with no effect and no
            // wait.
            if (i < _iLockCount)
            {
                var kept = _Data.MetallurgySlot[i];
                slots[i].SetListItem(kept.byJewelryIndex, kept.byOpen, false);
                slots[i].Image_Lock.Active = true;
                i++;
                continue;
            }
            if (i >= _Data.MetallurgySlot.Length)
            {
                i++;
                continue;
            }

            var row = slots[i];
            // A hidden slot lies beyond what may be revealed, so the reveal ends there.
            if (!row.Node.Active)
            {
                if (bEffSkip)
                    yield return SlotTime;
                break;
            }
            // Skipping drops the break's sound, effect and wait, and the slot's content follows at
            // once.
            if (!bEffSkip)
            {
                Hub.SoundEffect("EFF_Metallurgy_RockBreak", false);
                row.Effect(i <= LastSmallSlot ? BreakEffect : BigBreakEffect);
                yield return i <= LastSmallSlot ? NormalTime : LastTime;
            }

            var slot = _Data.MetallurgySlot[i];
            if (slot.byOpen != 0)
            {
                // The slot's own byOpen value picks the opening effect.
                row.Effect(slot.byOpen);
                row.SetListItem(slot.byJewelryIndex, slot.byOpen, false);
                if (i <= LastSmallSlot)
                {
                    Hub.SoundEffect("EFF_Metallurgy_SlotOpen", false);
                    yield return bEffSkip ? SkipSlotTime : SlotTime;
                    i++;
                    continue;
                }
                yield return bEffSkip ? SkipSlotTime : SlotTime;
                // Reached only from index 3 on. The next slot must exist both in the result and on
                // the page before it is read, and it is opened without a break of its own.
                if (
                    i + 1 < _Data.MetallurgySlot.Length
                    && _Data.MetallurgySlot[i + 1] is { byOpen: not 0 } gold
                    && i + 1 < slots.Length
                )
                {
                    slots[i + 1].SetListItem(gold.byJewelryIndex, gold.byOpen, false);
                    slots[i + 1].Effect(GoldEffect);
                    Hub.SoundEffect("EFF_Metallurgy_GoldSlot", false);
                    yield return CenterTime;
                    // The gold slot closes the reveal; going on would break it open a second time.
                    break;
                }
                i++;
                continue;
            }

            // The empty effect needs a known hammer row and a slot within its maximum.
            if (engraving is not null && i + 1 <= engraving.iSlotMax)
                row.Effect(EmptyEffect);
            yield return SlotTime;
            // The first closed slot ends the reveal, so it counts on open slots coming before
            // closed ones.
            break;
        }

        EngraveLockContainer.Active = false;
        EngraveItemListUpdate();
        // Makes the result the chosen item and shows it; the hammer and lock items are read again
        // on the way, so their counts reflect what was spent.
        SetItemInfo(_Data);
        SetEngraveItem();
        // Locks are put back only now, because SetItemInfo blanks the slots. LockItemSetting
        // follows so that the restored locks are counted against the items left.
        foreach (var slot in slots.Take(_iLockCount))
            slot.ClickLock(1);
        LockItemSetting();
    }

    public void ClickEngraveSkip()
    {
        bEffSkip = !bEffSkip;
        Image_SkipCheck.Active = bEffSkip;
    }

    /// <summary>A slot with a jewel touched, while no hammer is chosen, is picked for advancement.</summary>
    public void OnClickSlot(int i32SlotNum)
    {
        if (EngraveItem_Data is not null || SelectItem_Data is null)
            return;
        SlotSelectEffectOnOff(i32SlotNum);
        // A slot number past the end of the item's slots gives 0, handled like any index without a
        // jewel row: the highlight moves but nothing is picked.
        var jewelIndex = SelectItem_Data.MetallurgySlot.ElementAtOrDefault(i32SlotNum)?.byJewelryIndex ?? 0;
        if (Rows.GetValueOrDefault(jewelIndex) is not { } jewel)
            return;
        var lowest = int.TryParse(Tables.Define.Find("JewelAdvancementRank"), out var grade)
            ? grade
            : DefaultAdvancementGrade;
        // With the default, only grade 5 passes; a define of 4 would let in grades 4 and 5.
        if (jewel.iRank < lowest || jewel.iRank > HighestAdvancementGrade)
            SetAdvancementButtonRaycastOnOff(false);
        else
        {
            _i32SelectedJewelSlotIndex = i32SlotNum;
            SetAdvancementButtonRaycastOnOff(true);
        }
    }

    public void SlotSelectEffectOnOff(int i32SlotNum)
    {
        // Everything is cleared before the range check, so a call with -1 serves to remove the
        // selection.
        foreach (var slot in ListItem_MetallurgySlot)
            slot._goSelectedEffect.Active = false;
        SelectedStatEff.Active = false;
        if (i32SlotNum < 0 || i32SlotNum >= ListItem_MetallurgySlot.Length || i32SlotNum >= Potential_Stat.Count)
            return;
        // The single highlight node moves under the line of the picked slot instead of each line
        // having its own.
        SelectedStatEff.SetParent(Potential_Stat[i32SlotNum].Node);
        SelectedStatEff.Active = true;
        ListItem_MetallurgySlot[i32SlotNum]._goSelectedEffect.Active = true;
    }

    public void ClickJewelAdvancement()
    {
        if (SelectItem_Data is null || _i32SelectedJewelSlotIndex < 0)
            return;
        var jewel = SelectItem_Data.MetallurgySlot[_i32SelectedJewelSlotIndex].byJewelryIndex;
        // The comparison is strict: a count of 3 is refused and 4 is enough. A jewel absent from
        // the inventory fails the same pattern.
        if (Hub.Dic_JewelInven.GetValueOrDefault(jewel) is not { iQtx: > AdvancementNeeds })
            Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.UI.LACK_JEWEL_ADVANCE"), false, 3);
        else if (Hub.List_JewelLock.Contains(jewel))
            Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.UI.LOCK_JEWEL_ADVANCE"), false, 3);
        else
            MetallurgyAdvancementContainer.Open(jewel, _i32SelectedJewelSlotIndex, SelectItem_Data.unique);
    }

    /// <summary>
    /// Returns to the state with no slot picked: the advancement button is visible but disabled,
    /// and the index is -1, which ClickJewelAdvancement turns away.
    /// </summary>
    public void ResetJewelAdvancementData()
    {
        Button_Cancel.Node.Active = false;
        Button_Advancement.Node.Active = true;
        SetAdvancementButtonRaycastOnOff(false);
        SelectedStatEff.Active = false;
        _i32SelectedJewelSlotIndex = -1;
    }

    /// <summary>
    /// Only Interactable changes; whether the button is visible is decided in SetEngraveItem and
    /// ResetJewelAdvancementData.
    /// </summary>
    public void SetAdvancementButtonRaycastOnOff(bool bOn) => Button_Advancement.Interactable = bOn;

    private void BlankSlots()
    {
        foreach (var slot in ListItem_MetallurgySlot)
        {
            slot.SetListItem(0, 0, false);
            slot.EffAllOff();
        }
        // Hidden after the loop has emptied it, so the last slot stays out of sight until
        // something shows it again, such as SetEngraveItem for a hammer that reaches it.
        ListItem_MetallurgySlot[^1].SetActive(false);
    }

    /// <summary>
    /// Goes from the item index to the table's own key and then to the row. A key of 0 means there
    /// is none, and a key without a row also gives null, so callers must handle both as no
    /// engraving data.
    /// </summary>
    private static _TextData_MetallurgyEngrave? HammerRow(int hammerIndex)
    {
        var engrave = Tables.Get<TextData_MetallurgyEngrave>();
        var key = engrave.GetHammerIndex(hammerIndex);
        return key == 0 ? null : engrave.m_dicTextData_MetallurgyEngrave.GetValueOrDefault(key);
    }

    private static TableMap<int, _TextData_MetallurgyInfo> Rows =>
        TextDataHolder.GetTextData_MetallurgyInfo().m_dicTextData_MetallurgyInfo;
}
