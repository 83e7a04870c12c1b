/*
 * Runs the choice of new stats for a piece's slots, from opening to handing the result back. Open
 * stores the change data and calls Init, which resets the picks from the piece and selects slot 0.
 * ClickSlot then fills the candidates for one slot, and SetToChange records a pick in Outcome and
 * Chosen, redraws the after row and sums the cost again. Keep and Change both ask first, and both
 * end in HandBack, which passes a copy of Outcome to the JobSelectContainer above. The piece
 * itself is only read here. The two derived classes supply the stat table, icons, frames and
 * words.
 */
namespace Sorvan.Client;

/// <summary>
/// Where a converted piece's engraved slots are given other stats: slot by slot, the player keeps the stat or picks
/// one that the options allow, and the slot's value stays. The choice reaches the flow only through keep or change.
/// The potential window and the mount-power window differ only in their tables and words.
/// </summary>
public abstract partial class JobSlotChangeCon : View
{
    /// <summary>
    /// Sizes the rows, Outcome and Chosen. Init indexes them by position in MetallurgySlot, so a
    /// piece with more slots than this would throw.
    /// </summary>
    public const int SlotCount = DEFINE.MAX_ITEM_SLOT_COUNT;
    /// <summary>
    /// Options past the sixth are not offered, since ClickSlot takes no more than there are rows.
    /// </summary>
    public const int CandidateCount = 6;

    private bool bInit = true;

    public ItemLiveData? Item { get; private set; }
    public _TextData_ItemInfo? ItemInfo { get; private set; }
    public int iSelectSlotIndex { get; private set; }

    /// <summary>What each slot is to carry; at first what it carries now.</summary>
    public short[] Outcome { get; } = new short[SlotCount];

    /// <summary>The stat picked for each slot; 0 where none is.</summary>
    public short[] Chosen { get; } = new short[SlotCount];

    public int iCost { get; private set; }
    public JobChangeItemData[] _ChangeDataArray { get; private set; } = [];
    public JobChangeItemData[] _ChangeData { get; private set; } = [];

    /// <summary>The options row type of the slots' stats.</summary>
    protected abstract int OptionType { get; }

    /// <summary>
    /// Must hold before StatName is called; the window's own calls check it first and fall back to
    /// a dash or skip the entry.
    /// </summary>
    protected abstract bool Exists(int index);

    protected abstract string StatName(int index);

    /// <summary>"%" for a stat that counts in hundredths.</summary>
    protected abstract string Unit(int index);

    protected abstract string FrameSprite(byte slotType, int index);

    /// <summary>
    /// Returns the icon as the shared base type and hands out its node, which the slot row needs to
    /// place it.
    /// </summary>
    protected abstract StoneIcon NewIcon(out Node node);

    /// <summary>
    /// The derived classes fill this by position, so swapping two entries would compile and show
    /// the wrong words.
    /// </summary>
    protected abstract (string Previous, string Next, string Rule, string Keep, string Change) Keys { get; }

    public void Open(ItemLiveData ItemLiveData, JobChangeItemData[] changeDataArray, JobChangeItemData[] changeData)
    {
        SetActive(true);
        (_ChangeDataArray, _ChangeData) = (changeDataArray, changeData);
        Init(ItemLiveData);
    }

    /// <summary>
    /// Starts over from what the piece carries, dropping earlier picks. The piece needs at least
    /// one slot, since slot 0 is read without a check.
    /// </summary>
    public void Init(ItemLiveData ItemLiveData)
    {
        // The headings don't depend on the piece, so they are set once for the window's life.
        if (bInit)
        {
            (_TextPrevious.Text, _TextNext.Text) = (Localized(Keys.Previous), Localized(Keys.Next));
            bInit = false;
        }

        (Item, ItemInfo) = (ItemLiveData, ItemLiveData.Row);
        var first = ItemLiveData.MetallurgySlot[0];
        _Select_Slot.SetListItem(this, first.byJewelryIndex, 0, first.byOpen);
        _Text_CantChange.Active = false;
        foreach (var candidate in _candidates)
            candidate.Node.Active = false;

        ShowBefore(first);
        foreach (var (slot, held) in ItemLiveData.MetallurgySlot.Index())
        {
            // An open slot still doesn't count on a piece that isn't engraved; both of its rows
            // then stay hidden.
            var usable = held.byOpen != 0 && ItemLiveData.bEngraved;
            _before[slot].Node.Active = _after[slot].Node.Active = usable;
            if (usable)
            {
                _before[slot].SetListItem(this, held.byJewelryIndex, slot, held.byOpen);
                _after[slot].SetListItem(this, held.byJewelryIndex, slot, held.byOpen);
            }
            // Runs for hidden slots as well, so that Outcome carries their present stats when it
            // is handed back. Slots holding 12, 0 and 7 start as Outcome 12, 0, 7 and Chosen 0, 0,
            // 0.
            _after[slot].SetStat(held.byJewelryIndex, held.i16Value);
            Outcome[slot] = held.byJewelryIndex;
            Chosen[slot] = 0;
        }

        iCost = 0;
        _Text_Cost.Text = "0";
        _candidateMark.Active = false;
        _Text_Rule.Text = Localized(Keys.Rule);
        _Text_CantChangeLabel.Text = Localized("UI.JOB_CHANGE.POTENCIAL.CANT_CHANGE");
        // The window is reused: a closed first slot must not show with the type of the last piece's.
        ClickSlot(0, first.byOpen != 0 && ItemLiveData.bEngraved ? first.byOpen : 0);
    }

    /// <summary>Shows one slot: what it holds, and the stats that it may take instead.</summary>
    public void ClickSlot(int _iSlotIndex, int _iSlotType)
    {
        // Cleared before the early return below; it comes back only if a candidate matches this
        // slot's outcome.
        _candidateMark.Active = false;
        iSelectSlotIndex = _iSlotIndex;
        // The slot is read from the inventory's entry for the piece, not from Item. If there is
        // none, the rows keep what Init gave them.
        if (Item is null || Hub.inventoryItems.GetValueOrDefault(Item.unique) is not { } item)
            return;
        foreach (var candidate in _candidates)
            candidate.Node.Active = false;

        var held = item.MetallurgySlot[_iSlotIndex];
        _Select_Slot.SetListItem(this, held.byJewelryIndex, _iSlotIndex, _iSlotType);
        _before[_iSlotIndex].SetListItem(this, held.byJewelryIndex, _iSlotIndex, _iSlotType);
        _slotMark.SetParent(_before[_iSlotIndex].Node);
        _slotMark.Active = true;

        // Without a table row there is no name or unit to show, and the candidates, hidden above,
        // stay hidden.
        if (!Exists(held.byJewelryIndex))
        {
            (_BeforeStat.Text, _BeforeValue.Text) = ("-", "-");
            CannotChange();
            return;
        }
        ShowBefore(held);
        _Text_CantChange.Active = false;
        // A closed slot or index 0 has nothing to exchange, so the candidates stay hidden and no
        // notice appears.
        if (held.byOpen == 0 || held.byJewelryIndex == 0)
            return;
        if (JobChangeCost.Option(OptionType, held.byJewelryIndex) is not { } options)
        {
            CannotChange();
            return;
        }

        // The row follows the option's place in the list, so a skipped entry leaves its row
        // hidden: options 31, 0, 45 fill rows 0 and 2.
        foreach (var (entry, candidate) in options.List_iChangeIndex.Take(CandidateCount).Index())
        {
            if (candidate == 0 || !Exists(candidate))
                continue;
            // Restores the mark when the player returns to a slot picked earlier, because Outcome
            // outlives the switch between slots.
            if (candidate == Outcome[_iSlotIndex])
            {
                _candidateMark.SetParent(_candidates[entry].Node);
                _candidateMark.Active = true;
                _Button_Change.Wear(ButtonSprites.Main);
            }
            // The slot's value is kept; the candidate brings only its name and unit.
            _candidates[entry].Set((short)candidate, StatName(candidate), Value(held.i16Value, candidate));
            _candidates[entry].Node.Active = true;
        }
    }

    /// <summary>Picks a stat for the shown slot; picking the same one again puts the slot back as it is.</summary>
    public void SetToChange(ListItem_SlotCandidate listItem, short index)
    {
        _candidateMark.SetParent(listItem.Node);
        _candidateMark.Active = true;
        _Button_Change.Wear(ButtonSprites.Main);

        // Works on the slot that ClickSlot selected last, so Item must be set by then.
        var slot = iSelectSlotIndex;
        var held = Item!.MetallurgySlot[slot];
        // With 12 held, picking 31 sets both arrays to 31; picking 31 again restores Outcome to 12
        // and Chosen to 0. ClickSlot never offers index 0, so it can't be mistaken for an empty
        // Chosen.
        if (index == Chosen[slot])
        {
            (Outcome[slot], Chosen[slot]) = (held.byJewelryIndex, 0);
            _candidateMark.Active = false;
        }
        else
            (Outcome[slot], Chosen[slot]) = (index, index);

        if (Exists(Outcome[slot]))
        {
            _after[slot].SetListItem(this, Outcome[slot], slot, held.byOpen);
            _after[slot].SetStat(Outcome[slot], held.i16Value);
        }
        _Text_CantChange.Active = false;

        // Changing away from a stat costs what the row of the stat held now asks.
        iCost = 0;
        // Summed afresh over the slots rather than adjusted, so undoing or switching a pick can't
        // leave a stale amount. If two picked slots hold stats asking 3 and 5, the cost is 8;
        // undoing the second gives 3.
        foreach (var (place, chosen) in Chosen.Index())
        {
            if (chosen != 0 && JobChangeCost.Option(OptionType, Item.MetallurgySlot[place].byJewelryIndex) is { } row)
                iCost += row.iConsumeItemCount;
        }
        _Text_Cost.Text = iCost.ToString(null, null);
    }

    public void ClickKeep() =>
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOrCancel, Localized(Keys.Keep), ConfirmRecive_Keep);

    public void ClickChange() =>
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOrCancel, Localized(Keys.Change), ConfirmRecive_Change);

    /// <summary>
    /// Overwrites any picks with the present stats and then takes the same way out as a change.
    /// Declining leaves the window open with the picks intact.
    /// </summary>
    public void ConfirmRecive_Keep(bool bConfirm)
    {
        if (!bConfirm || Item is null)
            return;
        foreach (var (slot, held) in Item.MetallurgySlot.Index())
            Outcome[slot] = held.byJewelryIndex;
        HandBack();
    }

    /// <summary>
    /// With nothing picked, Outcome still equals the present stats, so the result is the same as
    /// keeping.
    /// </summary>
    public void ConfirmRecive_Change(bool bConfirm)
    {
        if (bConfirm)
            HandBack();
    }

    /// <summary>
    /// Hides the window without handing anything back; the next Init discards the picks.
    /// </summary>
    public void Close() => SetActive(false);

    /// <summary>
    /// A value of 25 for a stat whose unit is "%" reads "+25%".
    /// </summary>
    internal string Value(short value, int index) => "+" + value.Grouped() + Unit(index);

    /// <summary>
    /// Outcome is one array reused for the next piece, so the receiver gets a copy that a later
    /// Init can't overwrite.
    /// </summary>
    private void HandBack()
    {
        Node.FindAbove<JobSelectContainer>()?.SetToChangeJewelIndex([.. Outcome]);
        SetActive(false);
    }

    /// <summary>
    /// Sets the notice along with the two labels: it is on exactly when the table lacks the stat.
    /// </summary>
    private void ShowBefore(MetallurgySlot held) =>
        (_BeforeStat.Text, _BeforeValue.Text, _Text_CantChange.Active) = Exists(held.byJewelryIndex)
            ? (StatName(held.byJewelryIndex), Value(held.i16Value, held.byJewelryIndex), false)
            : ("-", "-", true);

    private void CannotChange()
    {
        _Text_CantChange.Active = true;
        _Button_Change.Wear(ButtonSprites.Unusable);
    }
}

/// <summary>The jewel potentials of a converted piece of equipment.</summary>
public sealed class JobPotencialChangeUICon : JobSlotChangeCon
{
    public ItemLiveData? PotentialData => Item;
    /// <summary>
    /// This and the next property expose the window's own arrays, not copies, so writing to them
    /// changes the choice.
    /// </summary>
    public short[] iJewelryIndex => Outcome;
    public short[] iSlectedJewelIndex => Chosen;

    protected override int OptionType => JobChangeCost.JewelPotential;

    protected override (string, string, string, string, string) Keys =>
        (
            "UI.JOB_CHANGE.POTENTIAL.CHANGE_PREV_POTENTIAL",
            "UI.JOB_CHANGE.POTENTIAL.CHANGE_NEXT_POTENTIAL",
            "UI.JOB_CHANGE.POTENCIAL.RULE",
            "UI.JOB_CHANGE.POTENCIAL.MESSAGE_KEEP",
            "UI.JOB_CHANGE.POTENCIAL.MESSAGE_CHANGE"
        );

    private static TextData_MetallurgyInfo Jewels => TextDataHolder.GetTextData_MetallurgyInfo();

    protected override bool Exists(int index) => Jewels.m_dicTextData_MetallurgyInfo.ContainsKey(index);

    protected override string StatName(int index) => Jewels.GetStatName(index).TrimEnd();

    /// <summary>
    /// An index without a table row gets an empty unit instead of failing.
    /// </summary>
    protected override string Unit(int index) =>
        Jewels.m_dicTextData_MetallurgyInfo.GetValueOrDefault(index) is { } row ? MetallurgyStat.StatUnit(row) : "";

    protected override string FrameSprite(byte slotType, int index) =>
        Jewels.GetMetallurgySlotIcon(slotType, index, potential: true);

    protected override StoneIcon NewIcon(out Node node)
    {
        node = Kit.View(out JewelIcon icon);
        return icon;
    }
}

/// <summary>The powers of a converted mount.</summary>
public sealed class JobPowerChangeUICon : JobSlotChangeCon
{
    public ItemLiveData? PowerData => Item;
    /// <summary>
    /// The same live arrays as in the base class, under the mount's names.
    /// </summary>
    public short[] iPowerIndex => Outcome;
    public short[] iSelectedPowerIndex => Chosen;

    protected override int OptionType => JobChangeCost.MountPower;

    protected override (string, string, string, string, string) Keys =>
        (
            "UI.JOB_CHANGE.POWER.CHANGE_PREV_POWER",
            "UI.JOB_CHANGE.POWER.CHANGE_NEXT_POWER",
            "UI.JOB_CHANGE.POWER.RULE",
            "UI.JOB_CHANGE.POWER.MESSAGE_KEEP",
            "UI.JOB_CHANGE.POWER.MESSAGE_CHANGE"
        );

    private static TextData_PowerHorseInfo Powers => TextDataHolder.GetTextData_PowerHorseInfo();

    protected override bool Exists(int index) => Powers.m_dicTextData_PowerHorseInfo.ContainsKey(index);

    protected override string StatName(int index) => Powers.GetStatName(index).TrimEnd();

    protected override string Unit(int index) =>
        Powers.m_dicTextData_PowerHorseInfo.GetValueOrDefault(index) is { } row && StatCodes.IsPercentage(row.iStatType)
            ? "%"
            : "";

    /// <summary>
    /// A mount's frame depends on the slot type alone, so the index is ignored.
    /// </summary>
    protected override string FrameSprite(byte slotType, int index) => Powers.GetEmpowerSlotIconName(slotType);

    protected override StoneIcon NewIcon(out Node node)
    {
        node = Kit.View(out EmpowerHorseIcon icon);
        return icon;
    }
}
