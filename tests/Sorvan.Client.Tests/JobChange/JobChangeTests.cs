/*
 * Walks the job change window from choosing pieces to the server's reply. Every step writes into
 * records the window owns: _ChangeDataArray, with one entry per equipment position, and
 * Dic_ChangeSujibIndex for collections. The last page totals both, and JobChange sends the request
 * from there. Flow opens the window and Assign takes a piece as far as its slot window, while
 * Engraved and Record build items and entries directly when a test needs exact jewels or prices.
 */
namespace Sorvan.Client.Tests;

public sealed class JobChangeTests : PlayScreenTest
{
    private const int Sabre = 103;
    private const int Blade = 104;
    private const int FalconBow = 204;
    private const int Chestnut = 701;
    private const int Grey = 702;
    private const int Seal = 14031;
    private const short Amethyst = 21113;
    private const short Jade = 21123;
    private const short Onyx = 21133;
    private const int Archer = 2;

    // The job's portrait on the last page is drawn from the login art, which these tests do not load.
    public JobChangeTests()
        : base(FixtureFolder()) => Game.AllowError("There is no sprite");

    /// <summary>
    /// Only for jobs the window accepts: the result is taken as not null, so the test of refused
    /// jobs opens the window itself.
    /// </summary>
    private JobChangeUIContainer Flow(int job = Archer)
    {
        PlayUI.JobChangeUIOpen(job, usedItem: 99);
        Game.Frames(2);
        return PlayUI._JobChangeUIContainer!;
    }

    /// <summary>
    /// Changes the given item and returns it. Each jewel passed also opens its slot, so a 0 gives
    /// an open slot without a jewel, and slots beyond the list stay as they were.
    /// </summary>
    private static ItemLiveData Engraved(ItemLiveData item, params short[] jewels)
    {
        item.bEngraved = true;
        foreach (var (slot, jewel) in jewels.Index())
            (item.MetallurgySlot[slot].byOpen, item.MetallurgySlot[slot].byJewelryIndex) = (1, jewel);
        return item;
    }

    /// <summary>
    /// The jewels are the wanted outcome for each slot, not what the item holds now. Slots not
    /// passed keep the new record's own values.
    /// </summary>
    private static JobChangeItemData Record(ItemLiveData item, int into, int cost, params short[] jewels)
    {
        var record = new JobChangeItemData
        {
            _ItemUnique = item.unique,
            _ItemIndex = into,
            _ChangeCost = cost,
        };
        jewels.CopyTo(record.iJewelryIndex, 0);
        return record;
    }

    [Fact]
    public void A_changed_slot_is_priced_by_the_jewel_it_holds_now_and_a_mount_by_its_power_row()
    {
        var blade = Engraved(Give(Blade), Amethyst, Jade, Onyx);
        var mount = Engraved(Give(Chestnut), 11, 11);
        // The array must cover every equipment position, because prices are looked up by position.
        // Blank records stand for positions with nothing assigned.
        var records = Enumerable.Range(0, DEFINE.SET_EQUIP_SLOT).Select(_ => new JobChangeItemData()).ToArray();
        // Amethyst to jade is priced by the amethyst's row (2), not the jade's (5); a kept jewel and an onyx without a row cost nothing.
        records[(int)ItemEquipPos.weapon] = Record(blade, FalconBow, 400, Jade, Jade, Amethyst);
        records[(int)ItemEquipPos.horse] = Record(mount, Grey, 70, 12, 0);

        // The weapon comes to 400 + 2 = 402. The mount is 70 + 3 = 73, where 3 is the price of
        // turning power 11 into 12; the second power's choice of 0 and the blank spare mount add
        // nothing.
        Assert.Equal(
            (402, 73),
            (
                JobChangeCost.Of([ItemEquipPos.weapon], records),
                JobChangeCost.Of([ItemEquipPos.horse, ItemEquipPos.sparehorse1], records)
            )
        );

        // The second ring keeps its own jewels in the request, so a choice there is neither carried nor charged.
        records[(int)ItemEquipPos.ring2] = Record(blade, FalconBow, 400, Jade, Jade, Amethyst);
        Assert.Equal(400, JobChangeCost.Of([ItemEquipPos.ring2], records));

        // The piece is looked up in the inventory when the price is asked, so a record whose item
        // is gone costs 0 and not its stored 400.
        Hub.inventoryItems.Remove(blade.unique);
        Assert.Equal(0, JobChangeCost.Of([ItemEquipPos.weapon], records));
    }

    [Fact]
    public void The_select_view_lists_convertible_unlocked_pieces_assigns_and_releases_and_the_overview_follows()
    {
        var sabre = Give(Sabre);
        Give(Blade).itemLock = ItemLock.Lock;
        Give(FalconBow);
        var flow = Flow();
        flow.ClickSelectButton();
        var select = flow._JobSelectContainer;

        // Blade is left out for its lock and the Falcon Bow because it is nothing to convert for
        // this job.
        Assert.Equal([sabre.unique], select.JobSelectList.Items.Select(candidate => candidate._ItemUnique));
        select.SetSelectItem(sabre.unique);
        select.SetChangeItem(select._ListItem_ItemChange[0]);
        select.ClickSelectButton();
        Assert.Equal(
            (sabre.unique, 203, 300, "300"),
            (
                flow._ChangeDataArray[(int)ItemEquipPos.weapon]._ItemUnique,
                flow._ChangeDataArray[(int)ItemEquipPos.weapon]._ItemIndex,
                flow._ChangeDataArray[(int)ItemEquipPos.weapon]._ChangeCost,
                select.CostText
            )
        );

        select.ClickAllSelectButton();
        Assert.Equal((1, "300"), (flow._JobSelectedContainer.Pairs.ShownPairs, flow._JobSelectedContainer.CostText));

        // Coming back and pressing Select without a new pick releases the assigned piece: the
        // unique number returns to 0, which marks the position as free.
        flow.ClickSelectButton();
        select.ClickSelectButton();
        Assert.Equal(0UL, flow._ChangeDataArray[(int)ItemEquipPos.weapon]._ItemUnique);
        Assert.Equal("0", select.CostText);
    }

    [Fact]
    public void A_piece_assigned_at_one_position_is_marked_in_use_and_cannot_be_picked_at_another()
    {
        var first = Give(Chestnut);
        var flow = Flow();
        flow.ClickTab((int)JobChangeUIContainer.STATE.Horse);
        flow.ClickSelectButton();
        var select = flow._JobSelectContainer;
        select.SetSelectItem(first.unique);
        select.SetChangeItem(select._ListItem_ItemChange[0]);
        select.ClickSelectButton();

        // The second mount position still lists the piece, but marked and without effect on a tap.
        // The frames let the list build its rows before one is searched.
        select.SelectTab(1);
        Game.Frames(2);
        var row = select.JobSelectList.Rows.First(row => row.GetData() == first.unique);
        Assert.True(row.InActive);
        row.IconClick();
        Assert.Equal(0UL, flow._ChangeDataArray[(int)ItemEquipPos.sparehorse1]._ItemUnique);
    }

    [Fact]
    public void Leaving_the_select_view_by_a_tab_asks_first_and_cancel_keeps_the_step()
    {
        var flow = Flow();
        flow.ClickSelectButton();
        flow.ClickTab((int)JobChangeUIContainer.STATE.Skill);
        Assert.True(Dialog.Node.Active);
        Dialog.ClickCancel();
        Assert.Equal((JobChangeUIContainer.STATE.Equip, true), (flow._CurrentTab, flow._IsSelect));

        flow.ClickTab((int)JobChangeUIContainer.STATE.Skill);
        Dialog.ClickConfirm();
        Assert.Equal((JobChangeUIContainer.STATE.Skill, false), (flow._CurrentTab, flow._IsSelect));
    }

    /// <summary>
    /// 0 and 7 lie just outside the accepted range of 1 to 6. The window may not have been created
    /// or may exist closed, and either counts as not open.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_job_outside_the_six_opens_nothing(int job)
    {
        PlayUI.JobChangeUIOpen(job, usedItem: 99);
        Assert.False(PlayUI._JobChangeUIContainer?.IsOpen ?? false);
    }

    [Fact]
    public void The_total_counts_conversions_and_collection_moves_against_the_seals_held_and_a_gone_piece_is_named()
    {
        var blade = Give(Blade);
        Give(Seal, 405);
        var flow = Flow();
        flow._ChangeDataArray[(int)ItemEquipPos.weapon] = Record(blade, FalconBow, 400);
        flow.Dic_ChangeSujibIndex[41] = 42;
        flow.ClickTab((int)JobChangeUIContainer.STATE.Confirm);
        var confirm = flow._JobConfirmContainer;
        // 400 for the piece and 6 for moving collection 41 make 406, one more than the 405 seals
        // held, so the button is off. Without the move 400 is covered. The tab is clicked again
        // because that is what refreshes the total.
        Assert.Equal((406, false), (confirm._TotalCost, confirm.Button_Change.Usable()));

        flow.Dic_ChangeSujibIndex.Clear();
        flow.ClickTab((int)JobChangeUIContainer.STATE.Confirm);
        Assert.Equal((400, true), (confirm._TotalCost, confirm.Button_Change.Usable()));

        // The piece disappears after the total was shown, so JobChange has to check again before
        // sending. The toast can still name the target, since its index is in the record.
        Hub.inventoryItems.Remove(blade.unique);
        flow.JobChange();
        Assert.Empty(Sent<CP_ChangeJob>());
        Assert.Contains(Toasts, toast => toast.Contains("Falcon Bow", StringComparison.Ordinal));
        Assert.Equal(JobChangeUIContainer.STATE.Confirm, flow._CurrentTab);
    }

    [Fact]
    public void The_reply_of_success_stops_all_sending_and_its_dialog_leads_to_the_servers_a_refusal_keeps_the_window()
    {
        var flow = Flow();
        // The handler is called directly. A code other than 0 shows up in a toast and leaves the
        // window open for another try.
        Hub.networkProcess.JobChange(new SP_ChangeJob { i32Result = 77 });
        Assert.Single(Toasts, toast => toast.Contains("77", StringComparison.Ordinal));
        Assert.True(flow.IsOpen);

        Hub.networkProcess.JobChange(new SP_ChangeJob { i32Result = 0 });
        Assert.True(Network.bServerChange);
        Assert.True(Dialog.Node.Active);
    }

    /// <summary>
    /// Takes the first target offered and returns the one slot window this opens. Single throws
    /// when none or several are active, so the item needs engraved slots. The step decides the
    /// window's type, potentials for Equip and powers for Horse.
    /// </summary>
    private JobSlotChangeCon Assign(JobChangeUIContainer flow, ItemLiveData item, JobChangeUIContainer.STATE step)
    {
        flow.ClickTab((int)step);
        flow.ClickSelectButton();
        var select = flow._JobSelectContainer;
        select.SetSelectItem(item.unique);
        select.SetChangeItem(select._ListItem_ItemChange[0]);
        select.ClickSelectButton();
        return select.Node.AllBelow<JobSlotChangeCon>().Single(window => window.Node.Active);
    }

    [Fact]
    public void A_pick_is_priced_by_the_slot_held_a_second_tap_drops_it_and_only_change_hands_the_picks_back()
    {
        var blade = Engraved(Give(Blade), Amethyst, Onyx);
        var flow = Flow();
        var slots = Assign(flow, blade, JobChangeUIContainer.STATE.Equip);
        Assert.IsType<JobPotencialChangeUICon>(slots);
        Assert.Equal([Jade, Onyx], slots.Candidates.Where(row => row.Node.Active).Select(row => row.iPotencialIndex));

        // The price of 2 belongs to the Amethyst being replaced. Picking Jade again drops the
        // choice and puts Amethyst back into the outcome.
        slots.SetToChange(slots.Candidates[0], Jade);
        Assert.Equal(("2", Jade), (slots.CostText, slots.Outcome[0]));
        slots.SetToChange(slots.Candidates[0], Jade);
        Assert.Equal(("0", Amethyst), (slots.CostText, slots.Outcome[0]));

        // Onyx has no price row, so the second slot offers no change and the button is off.
        slots.ClickSlot(1, 1);
        Assert.True(slots.CantChangeShown);
        Assert.False(slots.Button_Change.Usable());

        slots.ClickSlot(0, 1);
        slots.SetToChange(slots.Candidates[1], Onyx);
        // Keep throws the pick away: the record holds the item's own jewels and the price stays at
        // the piece's 400.
        slots.ClickKeep();
        Dialog.ClickConfirm();
        Assert.Equal([Amethyst, Onyx, 0, 0, 0], flow._ChangeDataArray[(int)ItemEquipPos.weapon].iJewelryIndex);
        Assert.False(slots.Node.Active);
        Assert.Equal("400", flow._JobSelectContainer.CostText);
    }

    [Fact]
    public void A_piece_whose_first_slot_is_closed_opens_on_it_with_nothing_shown_even_after_another_piece()
    {
        var blade = Engraved(Give(Blade), Amethyst);
        var sabre = Engraved(Give(Sabre), 0, Amethyst);
        // Engraved opens every slot it fills, so the first one has to be closed afterwards.
        sabre.MetallurgySlot[0].byOpen = 0;
        var flow = Flow();
        var slots = Assign(flow, blade, JobChangeUIContainer.STATE.Equip);
        slots.ClickKeep();
        Dialog.ClickConfirm();
        flow._JobSelectContainer.ClickSelectButton();

        // The same window was just used for a piece whose first slot was open. Row 0 must now be
        // hidden, and the closed slot is the selected one even though the second is open.
        slots.Open(sabre, flow._ChangeDataArray, flow._JobSelectContainer._ChangeData);

        Assert.Equal([false, true], slots.BeforeSlots.Take(2).Select(row => row.Node.Active));
        Assert.True(slots.CantChangeShown);
    }

    [Fact]
    public void A_mount_opens_the_power_window_and_its_change_goes_into_the_record_and_the_price()
    {
        var mount = Engraved(Give(Chestnut), 11);
        var flow = Flow();
        var slots = Assign(flow, mount, JobChangeUIContainer.STATE.Horse);
        Assert.IsType<JobPowerChangeUICon>(slots);

        slots.SetToChange(slots.Candidates[0], 12);
        // Change writes the picks into the record once its dialog is confirmed, which lifts the
        // price from 70 to 73.
        slots.ClickChange();
        Dialog.ClickConfirm();
        Assert.Equal(12, flow._ChangeDataArray[(int)ItemEquipPos.horse].iJewelryIndex[0]);
        Assert.Equal("73", flow._JobSelectContainer.CostText);
    }
}
