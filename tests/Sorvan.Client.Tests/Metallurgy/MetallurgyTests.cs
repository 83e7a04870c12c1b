/*
 * Drives the metallurgy window as a player would and checks what it lists, shows and sends. A test
 * that opens the window first fills the bag, jewels and coins held in Hub, because the window
 * builds its lists from them. It then clicks through the engraving, potential, succession or jewel
 * part. Results are read from the views, the toasts and the recorded packets. The reveal test
 * hands a server reply straight to the engraving part, and the stat text test calls a static
 * formatter with no window at all.
 */
namespace Sorvan.Client.Tests;

public sealed class MetallurgyTests : PlayScreenTest
{
    public MetallurgyTests()
        : base(FixtureFolder()) { }

    private const int PlainSword = 103;
    private const int RareSword = 104;
    private const int HeroSword = 105;
    private const int RareShield = 1403;
    private const int Hammer = 8951;
    private const int MasterHammer = 8952;
    private const int LockStone = 8938;
    private const int RoughAmethyst = 1;
    private const int PolishedAmethyst = 21112;
    private const int RoughJade = 3;

    /// <summary>
    /// Raised before use, so the first item carried gets 101. The test framework builds a new
    /// instance for each test, which starts the count afresh.
    /// </summary>
    private ulong _next = 100;

    /// <summary>
    /// Puts an item in the bag under a fresh unique and returns the same object, so changes a test
    /// makes afterwards reach the bag too. The shape callback runs last before storing and can
    /// override the index, unique or count set here.
    /// </summary>
    private ItemLiveData Carry(int index, int count = 1, Action<ItemLiveData>? shape = null)
    {
        var item = new ItemLiveData
        {
            index = index,
            unique = ++_next,
            qtx = count,
        };
        shape?.Invoke(item);
        Hub.inventoryItems[item.unique] = item;
        return item;
    }

    /// <summary>
    /// Builds the record from the jewel's table row, so the index must exist in the loaded tables.
    /// A second call for the same jewel replaces the record; the counts are not added.
    /// </summary>
    private static void Hold(int jewel, int count)
    {
        var record = JewelLiveData.Of(TextDataHolder.GetTextData_MetallurgyInfo().m_dicTextData_MetallurgyInfo[jewel]);
        record.iQtx = count;
        Hub.Dic_JewelInven[jewel] = record;
    }

    /// <summary>
    /// Works on slot 0 of whichever item the bag enumerates last, so call it straight after the
    /// Carry it is meant for. With an empty bag, Last throws.
    /// </summary>
    private static void Open(int slotColour, int jewel) =>
        Hub.inventoryItems.Values.Last().MetallurgySlot[0] = new()
        {
            byOpen = (byte)slotColour,
            byJewelryIndex = (short)jewel,
        };

    /// <summary>
    /// Two frames pass so that the freshly opened window has run its updates before a test reads
    /// it. Fill the bag, jewels and coins before calling this.
    /// </summary>
    private MetallurgyUIContainer Window()
    {
        PlayUI.MetallurgyOpen();
        Game.Frames(2);
        return PlayUI.MetallurgyUIContainer!;
    }

    [Fact]
    public void The_engraving_list_holds_unlocked_lasting_equipment_of_rare_grade_up_worn_sets_first()
    {
        // These first four must stay out of the list. PlainSword and RareShield differ from the
        // listed items by their index alone, so their table rows rule them out; the third has a
        // nonzero delTimeStemp and the fourth is locked.
        Carry(PlainSword);
        Carry(RareShield);
        Carry(HeroSword, shape: item => item.delTimeStemp = 99);
        Carry(HeroSword, shape: item => item.itemLock = ItemLock.Lock);
        var spare = Carry(HeroSword);
        var worn = Carry(RareSword);
        var second = Carry(RareSword);
        Hub.equipedSet[1][worn.unique] = ItemEquipPos.weapon;
        Hub.equipedSet[2][second.unique] = ItemEquipPos.weapon;

        var engrave = Window().MetallurgyEngraveCon;

        // The spare was carried before both worn swords yet comes last, because the set number
        // leads the order: 1, 2, then 4 for an item worn in no set.
        Assert.Equal(
            [(worn.unique, 1), (second.unique, 2), (spare.unique, 4)],
            engrave.List_InvenItem.Select(entry => (entry.ItemLiveData.unique, entry.iEquipSet))
        );
        // The first row is chosen without a click.
        Assert.Equal(worn.unique, engrave.SelectItem_Data?.unique);
    }

    [Fact]
    public void A_hammer_allows_its_locks_and_the_engrave_button_wants_a_lock_stone_for_each()
    {
        var sword = Carry(RareSword);
        sword.MetallurgySlot[0] = new() { byOpen = 1, byJewelryIndex = RoughAmethyst };
        sword.MetallurgySlot[1] = new() { byOpen = 2, byJewelryIndex = RoughJade };
        var hammer = Carry(Hammer, 2);
        Hub.money = 1_000_000;
        var engrave = Window().MetallurgyEngraveCon;
        var slots = engrave.ListItem_MetallurgySlot;

        // No hammer is chosen yet, so no lock is allowed: the slot stays open and a toast says
        // why.
        slots[0].ClickLock(0);
        Assert.False(slots[0].bLock);
        Assert.Equal([Localized("UI.METALLURGY.LOCK_COUNT.ERROR")], Toasts);

        // Choosing a hammer takes three steps: open the list, mark a row, then confirm. The window
        // takes the hammer over at the last one, and the button becomes usable.
        engrave.ClickEngraveItem();
        engrave.SelectEngraveItem(
            PlayUI.ConfirmManager_Metallurgy.Rows.First(row => row.uiUniuqe == hammer.unique) as ListItem_EngraveHammer
                ?? throw new InvalidOperationException()
        );
        engrave.Confirm_EngraveItem(true);
        Assert.True(engrave.Button_Engrave.Interactable);

        // This hammer allows one lock, so the first click holds and the second is refused.
        slots[0].ClickLock(0);
        slots[1].ClickLock(0);
        Assert.Equal((true, false), (slots[0].bLock, slots[1].bLock));
        // Reads as held over needed: one lock needs one stone and the bag has none, hence the red
        // 0 and the disabled button.
        Assert.Equal("<color=#ff0000>0</color>/1", engrave.Text_LockItemCnt.Text);
        Assert.False(engrave.Button_Engrave.Interactable);

        // The method is called directly, past the disabled button, so it has to check the stones
        // itself and answer with a toast instead of a packet.
        engrave.ClickEngrave();
        Assert.Contains(Localized("UI.METALLURGY.ENGRAVE.LOCK.ERROR"), Toasts);
        Assert.Empty(Sent<CP_METALLURGY_ENGRAVE>());
    }

    [Fact]
    public void A_hammer_row_counts_the_stack_met_last_and_marks_a_hammer_not_held()
    {
        Carry(RareSword);
        // Two stacks of the same hammer, 3 and then 5. The row takes both unique and count from
        // the later one, so it shows 5 and not the sum of 8.
        Carry(MasterHammer, 3);
        var last = Carry(MasterHammer, 5);
        var engrave = Window().MetallurgyEngraveCon;
        engrave.ClickEngraveItem();
        Game.Frames(1);

        var rows = PlayUI.ConfirmManager_Metallurgy.Rows;
        var master = rows.Single(row => row.ItemInfo?.iItem_Index == MasterHammer);
        var plain = rows.Single(row => row.ItemInfo?.iItem_Index == Hammer);
        Assert.Equal((last.unique, 5), (master.uiUniuqe, master.iCount));
        Assert.False(master.Image_Zero.Active);
        // A hammer that is not held still has a row, with unique 0, count 0 and the zero mark
        // switched on.
        Assert.Equal((0UL, 0), (plain.uiUniuqe, plain.iCount));
        Assert.True(plain.Image_Zero.Active);
    }

    [Fact]
    public void An_engraving_goes_out_with_its_lock_mask_and_a_ticked_confirm_is_not_asked_again()
    {
        var sword = Carry(RareSword);
        sword.MetallurgySlot[0] = new() { byOpen = 1, byJewelryIndex = RoughAmethyst };
        var stones = Carry(LockStone, 3);
        var hammer = Carry(Hammer, 2);
        Hub.money = 1_000_000;
        var engrave = Window().MetallurgyEngraveCon;
        engrave.ClickEngraveItem();
        engrave.SelectEngraveItem(
            (ListItem_EngraveHammer)PlayUI.ConfirmManager_Metallurgy.Rows.First(row => row.uiUniuqe == hammer.unique)
        );
        engrave.Confirm_EngraveItem(true);
        // Locking slot 0 sets bit 0 of the mask, so the packets below carry 1 << 0 = 1.
        engrave.ListItem_MetallurgySlot[0].ClickLock(0);

        engrave.ClickEngrave();
        // The first true accepts the question and the second ticks it away. This call sends the
        // first packet, and the next ClickEngrave sends the second with no question between.
        engrave.Confirm_Metallurgy(true, true);
        engrave.ClickEngrave();

        Assert.Equal(
            [(1, stones.unique, hammer.unique, sword.unique), (1, stones.unique, hammer.unique, sword.unique)],
            Sent<CP_METALLURGY_ENGRAVE>()
                .Select(sent =>
                    (
                        sent.i32EngraveLock,
                        sent.ui64UseLockItemUniuqe,
                        sent.ui64UseHammerItemUnique,
                        sent.ui64MaterialItemUnique
                    )
                )
        );
    }

    [Fact]
    public void Stats_show_the_enchant_gain_in_green_and_an_engraved_bonus_in_magenta()
    {
        var row = Tables.Items.Find(HeroSword)!;
        var item = new ItemLiveData { index = HeroSword, reinforcement = 7 };
        // Values are indexed by enchant level: the green part is the gain of level 7 over level 0.
        // The magenta part is a percentage of the enchanted value, so a bonus of 10 on a value of
        // 250 would read 25.00.
        var values = row.dicItem_Stats.First().Value;
        var magenta = $"<color=#ff00ff>(+{NumberWording.Format(10 * values[7] / 100f, "F2")})</color>";

        Assert.Contains(
            $"<color=#00ff00>(+{values[7] - values[0]})</color>",
            MetallurgyEngraveCon.StatText(row, item, 0)
        );
        // A bonus of 0 leaves the magenta part out altogether instead of showing +0.00.
        Assert.DoesNotContain("#ff00ff", MetallurgyEngraveCon.StatText(row, item, 0));
        Assert.Contains(magenta, MetallurgyEngraveCon.StatText(row, item, 10));
    }

    /// <summary>
    /// Call it after the item has been carried and its slot opened, as the overlay opens on what is
    /// in the bag at that time. Two jewels fit colour 1 and one fits colour 2.
    /// </summary>
    private MetallurgyUIContainer OpenPotential()
    {
        Hold(RoughAmethyst, 5);
        Hold(PolishedAmethyst, 2);
        Hold(RoughJade, 5);
        Hub.money = 1_000_000;
        var window = Window();
        window.ClickPotentialOpen();
        return window;
    }

    [Fact]
    public void The_potential_overlay_lists_the_unlocked_jewels_of_a_slot_colour_with_the_chance_of_each_value()
    {
        Carry(RareSword);
        Open(1, 0);
        var potential = OpenPotential().MetallurgyPotentialCon;

        // Jade is held as well but belongs to colour 2. Nothing is chosen at first, so the button
        // is off.
        Assert.Equal([PolishedAmethyst, RoughAmethyst], potential.List_Jewel.Select(jewel => jewel.JewelInfo.iIndex));
        Assert.False(potential.Button_Type1_Potential.Interactable);
        potential.SetBuyeoItem(RoughAmethyst);
        // The chance is 100 shared evenly among the possible values, to five decimals: 100 / 3 =
        // 33.33333 here and 100 / 13 = 7.69231 for the polished jewel.
        Assert.Equal(
            Localized("UI.METALLURGY_POTENTIAL.EXPLAIN").Replace("$!", "33.33333"),
            potential.Text_Explain.Text
        );
        potential.SetBuyeoItem(PolishedAmethyst);
        Assert.Equal(
            Localized("UI.METALLURGY_POTENTIAL.EXPLAIN").Replace("$!", "7.69231"),
            potential.Text_Explain.Text
        );

        Hub.List_JewelLock.Add(PolishedAmethyst);
        // The lock is written to Hub directly, so the list has to be built again for slot 0 and
        // colour 1 before the jewel drops out.
        potential.SetJewelList(0, 1);
        Assert.Equal([RoughAmethyst], potential.List_Jewel.Select(jewel => jewel.JewelInfo.iIndex));
        // The list view also works outside the overlay, where it needs a colour but no slot.
        var plain = View.Create<MetallurgyPotentialList>(Game.Stage.Root);
        plain.SetJewelList(2);
        Assert.Equal([RoughJade], plain.List_Jewel.Select(jewel => jewel.JewelInfo.iIndex));
    }

    [Fact]
    public void An_emptied_row_picks_no_jewel_once_the_list_shrank_to_another_colour()
    {
        var sword = Carry(RareSword);
        Open(1, 0);
        sword.MetallurgySlot[1] = new() { byOpen = 2 };
        var window = OpenPotential();
        var potential = window.MetallurgyPotentialCon;
        // Going from colour 1 to colour 2 shrinks the list from two jewels to one, which leaves a
        // row that showed a jewel a moment ago and now stands empty.
        potential.SetJewelList(1, 2);
        Assert.Equal([RoughJade], potential.List_Jewel.Select(jewel => jewel.JewelInfo.iIndex));

        // Clicking that row must choose nothing. If it still held its old jewel, a jewel of the
        // wrong colour would be selected.
        potential.ListItem_JewelItem.Emptied().ClickItem();
        Assert.Equal(0, potential.iSelectJewelIndex);
        Assert.False(potential.Button_Type1_Potential.Interactable);
        Assert.True(potential.Image_NotRegist_Item.Active);

        potential.Close();
        window.ClickMainTab(MetallurgyUIContainer.JewelTab);
        var jewels = window.MetallurgyJewelList;
        // The same check on the jewel tab: narrowing three held jewels to jade's rank empties
        // rows, and a click on one shows a dash for the stats.
        jewels.CilckTapRank(Hub.Dic_JewelInven[RoughJade].JewelInfo.iRank);
        jewels.ListItem_JewelItem.Emptied().ClickItem();
        Assert.Equal("-", jewels.Text_JewelStat.Text);
    }

    [Fact]
    public void The_potential_overlay_closes_once_its_item_leaves_the_bag()
    {
        var sword = Carry(RareSword);
        Open(1, 0);
        var window = Window();
        window.ClickPotentialOpen();
        Assert.True(window.MetallurgyPotentialCon.Node.Active);

        Hub.inventoryItems.Remove(sword.unique);
        // The item is looked up again when the list is rebuilt, and since it has left the bag the
        // overlay closes itself.
        window.MetallurgyPotentialCon.SetJewelList(0, 1);
        Assert.False(window.MetallurgyPotentialCon.Node.Active);
    }

    [Fact]
    public void Succession_offers_matching_kinds_only_and_sends_nothing_for_a_unique_beyond_32_bits()
    {
        var source = Carry(RareSword);
        // Has to stand between the two Carry calls, because Open changes the item carried last;
        // one line later it would fill the target's slot instead.
        Open(1, RoughAmethyst);
        var target = Carry(HeroSword);
        var armour = Carry(1004);
        var window = Window();
        window.ClickMainTab(MetallurgyUIContainer.SuccessionTab);
        var matter = window.MetallurgySuccessionMatterList;
        var result = window.MetallurgySuccessionResultList;
        // Only the source has a jewel in a slot, so it alone can give one up. The result side
        // still shows the armour while no source is chosen.
        Assert.Equal([source.unique], matter.List_ViewItem.Select(entry => entry.ItemLiveData.unique));
        Assert.Contains(armour.unique, result.List_ViewItem.Select(entry => entry.ItemLiveData.unique));

        // Choosing the sword narrows the results to its kind and leaves the sword itself out.
        // Taking the choice back below brings the armour in again.
        window.ClickSuccessionItem(source, 0);
        Assert.Equal([target.unique], result.List_ViewItem.Select(entry => entry.ItemLiveData.unique));
        window.ClickSuccessionSelectItem(0);
        Assert.Contains(armour.unique, result.List_ViewItem.Select(entry => entry.ItemLiveData.unique));

        // int.MaxValue + 1 is 2147483648, the first number a signed 32-bit field cannot hold. The
        // cast comes before the addition so that the sum is made in 64 bits. A separate item
        // carries the number, leaving the one in the bag under its own key.
        matter.SelectItemData = new ItemLiveData(source) { unique = (ulong)int.MaxValue + 1 };
        result.SelectItemData = target;
        window.Confirm_Succession(true);
        Assert.Empty(Sent<CP_METALLURGY_SUCCESSION>());
    }

    [Fact]
    public void A_reveal_shows_the_kept_slots_at_once_and_breaks_the_rest_open_one_by_one()
    {
        var sword = Carry(RareSword);
        var hammer = Carry(MasterHammer, 2);
        Hub.money = 1_000_000;
        var engrave = Window().MetallurgyEngraveCon;
        engrave.ClickEngraveItem();
        engrave.SelectEngraveItem(
            (ListItem_EngraveHammer)PlayUI.ConfirmManager_Metallurgy.Rows.First(row => row.uiUniuqe == hammer.unique)
        );
        engrave.Confirm_EngraveItem(true);
        // Slots 0 and 1 are kept, slot 2 is the one to watch being revealed, and the last two stay
        // empty.
        var jewels = new short[] { RoughAmethyst, RoughJade, RoughAmethyst, 0, 0 };
        var colours = new byte[] { 1, 2, 1, 0, 0 };
        var result = new ItemInfo
        {
            index = RareSword,
            u64ItemUnique = sword.unique,
            stMetallurgySlot =
            [
                .. jewels.Select(jewel => new stMetallurgySlot { byJewelryIndex = jewel, i16Value = 1 }),
            ],
            byColor = colours,
        };

        // i32LockCount is a count and not a mask: 2 keeps slots 0 and 1, where a mask of 2 would
        // mean slot 1 alone. The kept slots show their jewels at once, while slot 2 reads 0 until
        // its turn.
        engrave.EngraveProcess(new SP_METALLURGY_ENGRAVE { i32LockCount = 2, stResultItem = result });
        var slots = engrave.ListItem_MetallurgySlot;
        Assert.Equal(
            [(RoughAmethyst, true), (RoughJade, true), (0, false)],
            slots.Take(3).Select(slot => (slot.iJewelIndex, slot.Image_Lock.Active))
        );
        Assert.True(engrave.EngraveLockContainer.Active);

        // Slot 2 is the first to break open and has its jewel after 1.1 s. Six more seconds carry
        // the reveal past its end, when the covering container goes away and the two locks are
        // still set.
        Game.Wait(1.1f);
        Assert.Equal(RoughAmethyst, slots[2].iJewelIndex);
        Game.Wait(6);
        Assert.False(engrave.IsRevealing);
        Assert.False(engrave.EngraveLockContainer.Active);
        Assert.Equal([true, true, false], slots.Take(3).Select(slot => slot.bLock));
    }

    [Fact]
    public void The_held_jewels_list_by_grade_and_a_touched_icon_names_its_jewel_beside_it()
    {
        // Held in the order 1, 3, 21112, so the expected order below comes from sorting and not
        // from insertion.
        Hold(RoughAmethyst, 5);
        Hold(RoughJade, 5);
        Hold(PolishedAmethyst, 2);
        PlayUI.BadgeManager._List_Badge_MetallurgyCombine.Add(RoughJade);
        var window = Window();
        window.ClickMainTab(MetallurgyUIContainer.JewelTab);
        var jewels = window.MetallurgyJewelList;

        Assert.Equal([PolishedAmethyst, RoughAmethyst, RoughJade], jewels.Dic_JewelView.Keys);
        Assert.Equal(PolishedAmethyst, jewels.iSelectJewelIndex);
        // One newly combined jewel marks two tabs, 2 and 7, and leaves the others tested here
        // unmarked.
        Assert.True(
            jewels.Image_TabBadge[2].Active && jewels.Image_TabBadge[7].Active && !jewels.Image_TabBadge[1].Active
        );

        jewels.JewelIcon.ClickItemIcon();
        Game.Frames(2);
        Assert.True(window.SimpleExplain.Active);
        Assert.Equal("Polished Amethyst", window.Text_SimpleExplain.Text);

        // Leaving the jewel tab counts as having seen the new jewels: the shared badge list is
        // emptied and the mark on the window goes out.
        window.ClickMainTab(MetallurgyUIContainer.EngraveTab);
        Assert.Empty(PlayUI.BadgeManager._List_Badge_MetallurgyCombine);
        Assert.False(window.Image_Badge_Combine.Active);
    }
}
