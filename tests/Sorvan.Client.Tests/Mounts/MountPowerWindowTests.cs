/*
 * Exercises the mount power window: the list of powers, the codex roll that colours a mount's
 * places, and the popup that grants a power to a place. The constructor delivers two of each
 * power, sets the coins and opens the window, so a test starts with it open. Mounts and codices
 * come later, which is why tests switch tab, set the mount or ask for an update before they read.
 * Requests are read from the recorded packets, replies go in through Network.Dispatch, and reveals
 * advance by game time.
 */
namespace Sorvan.Client.Tests;

public sealed class MountPowerWindowTests : PlayScreenTest
{
    private const int GreyPony = 1;
    private const int BlackHorse = 2;
    private const int DragonSteed = 3;
    private const int FestivalSteed = 4;
    private const int GildedSteed = 5;
    private const int Codex = 10;
    private const int Steady = 1;
    private const int Plain = 2;
    private const int Swift = 3;
    private const int Wild = 4;
    private const int Old = 5;
    private const int Empty = 6;

    private readonly EmpowerHorseUIContainer _window;

    public MountPowerWindowTests()
        : base(FixtureFolder())
    {
        // The powers arrive as a server packet before the window opens, so the list is already
        // filled when it is first drawn.
        Network.Dispatch(
            new SP_POWERHORSE_LIST
            {
                stPowerHorseInfo =
                [
                    .. new[] { Steady, Plain, Swift, Wild, Old, Empty }.Select(power => new stPowerHorseInfo
                    {
                        i16Index = (short)power,
                        i16Count = 2,
                    }),
                ],
            }
        );
        Hub.money = 1_000_000;
        PlayUI.EmpowerHorseUIOpen();
        _window = PlayUI._EmpowerHorseUIContainer!;
        Game.Frames(2);
    }

    private EmpowerHorseList List => _window._EmpowerHorseList;
    private EmpowerHorseGrantCon Grant => _window.EmpowerHorseGrantCon;

    /// <summary>
    /// Inactive rows may still hold the data of an earlier view, so they are skipped. First throws
    /// when the power is not on display, so switch to a tab that shows it beforehand.
    /// </summary>
    private ListItem_EmpowerHorseItem Row(int power) =>
        List.Rows.First(row => row.Node.Active && row.Data.PowerInfo.iIndex == power);

    /// <summary>A mount rolled into open places of the given colours.</summary>
    private ItemLiveData Mount(int index, params byte[] colours)
    {
        var mount = Give(index);
        // Without colours the mount counts as not yet rolled, and its places stay closed. Colours
        // fill the places from 0 upwards, and there may be no more of them than the mount has
        // slots.
        mount.bEngraved = colours.Length > 0;
        for (var slot = 0; slot < colours.Length; slot++)
            mount.MetallurgySlot[slot].byOpen = colours[slot];
        return mount;
    }

    /// <summary>
    /// Opens the codex list, marks the first one held and confirms. Give a codex and set the mount
    /// first: with none in the bag, First throws.
    /// </summary>
    private void ChooseCodex()
    {
        Grant.ClickEmpowerItem();
        Grant.SelectEmpowerItem(
            PlayUI._ConfirmManager_EmpowerHorse.Rows.OfType<ListItem_EmpowerBook>().First(row => row.iCount > 0)
        );
        Grant.Confirm_EmpowerItem(true);
    }

    [Fact]
    public void Powers_are_listed_by_grade_then_type_and_a_share_is_told_by_its_stat_code()
    {
        Assert.Equal([Old, Swift, Wild, Empty, Plain, Steady], List._Dic_EmpowerData.Keys);
        // Swift and Wild are shares and print a percent sign; the other three print plain amounts.
        foreach (
            var (power, share) in new[] { (Steady, false), (Plain, false), (Swift, true), (Wild, true), (Old, false) }
        )
        {
            List.PowerDataInfo(Row(power));
            Assert.Equal(share, List._Text_EmpowerStat.Text.Contains('%'));
        }
        Assert.EndsWith(" +1%~9%", Stat(Swift));

        List.CilckTapType(2);
        Assert.Equal([Swift], List._Dic_EmpowerView.Keys);
        // A type with no powers gives an empty list, and choosing null shows a dash and hides the
        // selection frame.
        List.CilckTapType(7);
        Assert.Empty(List._Dic_EmpowerView);
        List.PowerDataInfo(null);
        Assert.Equal(("-", false), (List._Text_EmpowerStat.Text, List._SelectRectTr.Active));

        string Stat(int power)
        {
            // Goes back to the full list first, because Row finds a power only while it is
            // displayed.
            List.CilckTapType(EmpowerHorseList.AllTab);
            List.PowerDataInfo(Row(power));
            return List._Text_EmpowerStat.Text.TrimEnd('\n');
        }
    }

    [Fact]
    public void Keeping_a_power_sends_a_lock_then_an_unlock_and_each_reply_moves_both_marks()
    {
        List.PowerDataInfo(Row(Swift));
        // A first click asks for a lock, type 8, and a click on a kept power asks for the release,
        // type 9. The marks are checked after the reply, which here carries a type and no power,
        // so the window has to know which one it asked about.
        List.ClickAutoLock();
        Network.Dispatch(new SP_AUTO_COMBINE_LOCK { i32Type = 8 });
        Assert.True(Row(Swift).Image_Lock.Active);
        Assert.True(List._Image_LockCheck.Active);

        List.ClickAutoLock();
        Network.Dispatch(new SP_AUTO_COMBINE_LOCK { i32Type = 9 });
        Assert.Equal(
            [(8, Swift), (9, Swift)],
            Sent<CP_AUTO_COMBINE_LOCK>().Select(sent => (sent.i32Type, sent.i32Index))
        );
        Assert.False(Row(Swift).Image_Lock.Active);
        Assert.DoesNotContain(Swift, Hub.List_EmpowerHorseLock);

        // With nothing chosen there is nothing to keep: the packet count stays at two and a toast
        // explains.
        List.PowerDataInfo(null);
        List.ClickAutoLock();
        Assert.Equal(2, Sent<CP_AUTO_COMBINE_LOCK>().Count);
        Assert.Equal([Localized("UI.AUTOLOCK.MISSING.ERROR")], Toasts);
    }

    [Fact]
    public void Leaving_the_list_clears_the_new_power_badges_and_a_second_tab_change_does_no_more()
    {
        // Added before the list tab is opened, so the tab marks drawn on opening include it:
        // Swift's type, 2, and the tab for all types.
        PlayUI.BadgeManager._List_Badge_EmpowerHorseCombine.Add(Swift);
        _window.ClickMainTab(EmpowerHorseUIContainer.ListTab);
        Assert.True(List._Image_TabBadge[2].Active);
        Assert.True(List._Image_TabBadge[EmpowerHorseList.AllTab].Active);

        _window.ClickMainTab(EmpowerHorseUIContainer.GrantTab);
        Assert.Empty(PlayUI.BadgeManager._List_Badge_EmpowerHorseCombine);
        Assert.False(_window._Image_Badge_Combine.Active);
        // The new badge survives because this change goes from grant to combine. The badges are
        // cleared on leaving the list tab, not on tab changes in general.
        PlayUI.BadgeManager._List_Badge_EmpowerHorseCombine.Add(Wild);
        _window.ClickMainTab(EmpowerHorseUIContainer.CombineTab);
        Assert.Single(PlayUI.BadgeManager._List_Badge_EmpowerHorseCombine);
    }

    [Fact]
    public void Only_fine_mounts_that_are_neither_locked_nor_lent_are_listed_worn_ones_first()
    {
        // Four of these must stay out: GreyPony and GildedSteed by their table rows, FestivalSteed
        // with its delTimeStemp set, and the locked BlackHorse. Another BlackHorse is listed, so
        // the lock alone makes the difference there.
        Mount(GreyPony);
        var heroic = Mount(BlackHorse);
        var loose = Mount(DragonSteed);
        var worn = Mount(DragonSteed);
        Mount(FestivalSteed).delTimeStemp = 2082726000;
        Mount(GildedSteed);
        Mount(BlackHorse).itemLock = ItemLock.Lock;
        Hub.equipedSet[2][worn.unique] = ItemEquipPos.horse;

        // The window was opened in the constructor, before these mounts existed, so the list has
        // to be rebuilt.
        Grant.EmpowerItemListUpdate(true);
        // The worn mount leads with set 2, and 4 stands for no set. Between the two unworn ones
        // DragonSteed goes first although BlackHorse was given earlier.
        Assert.Equal(
            [(worn.unique, 2), (loose.unique, 4), (heroic.unique, 4)],
            Grant._List_InvenItem.Select(mount => (mount.ItemLiveData.unique, mount.iEquipSet))
        );
    }

    [Fact]
    public void A_mythic_mount_locks_two_places_at_a_codex_each_and_a_heroic_one_none()
    {
        Give(Codex, 5);
        var heroic = Mount(BlackHorse, 1, 2, 3, 1);
        _window.ClickMainTab(EmpowerHorseUIContainer.GrantTab);
        Grant.SetItemInfo(heroic);
        ChooseCodex();
        // This mount offers no lock buttons, and having four places it hides the fifth.
        Assert.All(Grant._ListItem_EmpowerSlot, slot => Assert.False(slot._Button_Lock.Active));
        Assert.False(Grant._ListItem_EmpowerSlot[4].Node.Active);
        // The first text is held over needed: five codices in the bag, one for a roll without
        // locks.
        Assert.Equal(
            ("5/1", "20,000", "50.0%"),
            (
                Grant._Text_EmpowerItemCnt.Text,
                Grant._Text_EmpowerCost.Text,
                Grant._arrEmpowerPercentageValueTexts[0].Text
            )
        );

        var mythic = Mount(DragonSteed, 1, 2, 3, 1, 2);
        Grant.SetItemInfo(mythic);
        Assert.All(Grant._ListItem_EmpowerSlot, slot => Assert.True(slot._Button_Lock.Active));
        // The first two locks hold and the third is refused with a toast. A roll costs one codex
        // plus one for each lock, so 1 + 2 gives 5/3, and releasing place 0 brings it to 5/2.
        Grant._ListItem_EmpowerSlot[0].ClickLock();
        Grant._ListItem_EmpowerSlot[3].ClickLock();
        Grant._ListItem_EmpowerSlot[4].ClickLock();
        Assert.Equal(("5/3", 2), (Grant._Text_EmpowerItemCnt.Text, Grant._iLockCount));
        Assert.Equal([Localized("UI.METALLURGY.LOCK_COUNT.ERROR")], Toasts);
        Grant._ListItem_EmpowerSlot[0].ClickLock();
        Assert.Equal("5/2", Grant._Text_EmpowerItemCnt.Text);

        // Accepts and ticks the question away, which sends the first roll; ClickEmpower then sends
        // the second unasked. Place 3 is still locked, so the mask is 1 << 3 = 0b1000.
        Grant.Confirm_Empower(true, true);
        Assert.Equal(0b1000, Assert.Single(Sent<CP_UNLOCKPOWER_HORSE>()).i32SlotLockNum);
        Grant.ClickEmpower();
        Assert.Equal(2, Sent<CP_UNLOCKPOWER_HORSE>().Count);
    }

    /// <summary>
    /// The reveal's length tells its steps. With the effects skipped, each place takes 0.2 s and the fourth brings the
    /// fifth in with 3 s of its own; a locked fourth place leaves the fifth to the ordinary step.
    /// </summary>
    [Theory]
    [InlineData(0b00000, true, 3.8f)]
    [InlineData(0b01000, true, 0.8f)]
    [InlineData(0b00000, false, 13f)]
    [InlineData(0b00011, false, 8f)]
    public void The_roll_is_revealed_place_by_place_and_the_sent_locks_come_back(int locks, bool skip, float seconds)
    {
        Give(Codex, 5);
        var mount = Mount(DragonSteed, 1, 2, 3, 4, 5);
        _window.ClickMainTab(EmpowerHorseUIContainer.GrantTab);
        Grant.SetItemInfo(mount);
        ChooseCodex();
        // Turns the mask into clicks: 0b00011 locks places 0 and 1, 0b01000 locks place 3.
        for (var slot = 0; slot < 5; slot++)
            if ((locks & (1 << slot)) != 0)
                Grant._ListItem_EmpowerSlot[slot].ClickLock();
        // Skipping has to be set before the reply arrives, since the reply starts the reveal.
        if (skip)
            Grant.ClickEmpowerSkip();

        // The reply brings colours for all five places, and the test expects them on locked places
        // too.
        var rolled = new ItemInfo
        {
            index = DragonSteed,
            u64ItemUnique = mount.unique,
            qtx = 1,
            byEngraved = 1,
            byColor = [7, 6, 5, 4, 3],
            stMetallurgySlot = [.. Enumerable.Range(0, 5).Select(_ => new stMetallurgySlot())],
        };
        Network.Dispatch(new SP_UNLOCKPOWER_HORSE { stHorseItemInfo = rolled, i32SlotLockNum = locks });
        Assert.True(Grant.IsRevealing);
        Assert.True(Grant._EmpowerLockContainer.Active);

        // Looks 0.1 s before and 0.1 s after the expected end. With effects shown, an ordinary
        // step takes 2.5 s: four of them plus the fifth place's 3 s make 13 s, and with places 0
        // and 1 locked two of them plus 3 s make 8 s.
        Game.Wait(seconds - 0.1f);
        Assert.True(Grant.IsRevealing);
        Game.Wait(0.2f);
        Assert.False(Grant.IsRevealing);
        Assert.False(Grant._EmpowerLockContainer.Active);
        Assert.Equal([7, 6, 5, 4, 3], Grant._ListItem_EmpowerSlot.Select(slot => (int)slot.iSlotType));
        // Builds the mask again from the slots, adding 1 << i for each locked one, to compare it
        // with the mask the reply carried.
        Assert.Equal(locks, Grant._ListItem_EmpowerSlot.Select((slot, i) => slot.bLock ? 1 << i : 0).Sum());
    }

    /// <summary>
    /// The limit is inclusive: exactly 80,000 coins will do, and one less disables the button and
    /// turns the cost red. BlackHorse costs 20,000 with the same codex, so the price depends on the
    /// mount.
    /// </summary>
    [Theory]
    [InlineData(80_000, true)]
    [InlineData(79_999, false)]
    public void The_roll_needs_the_coins_of_its_row(long coins, bool affordable)
    {
        Hub.money = coins;
        Give(Codex);
        _window.ClickMainTab(EmpowerHorseUIContainer.GrantTab);
        Grant.SetItemInfo(Mount(DragonSteed));
        ChooseCodex();
        Assert.Equal(affordable, Grant._Button_Empower.Interactable);
        Assert.Equal(affordable ? Color.White : new Color(1, 0, 0), Grant._Text_EmpowerCost.Color);
    }

    [Fact]
    public void Enter_takes_the_codex_marked_and_answers_the_grant_question()
    {
        Give(Codex);
        _window.ClickMainTab(EmpowerHorseUIContainer.GrantTab);
        Grant.SetItemInfo(Mount(DragonSteed, 1));
        var keys = PlayUI.EscapeController;
        Grant.ClickEmpowerItem();
        Game.Frames(1);
        // No codex is marked yet. Enter is still taken, but the list stays open; once a row is
        // clicked, the same key confirms it and closes the list.
        Assert.True(keys.EnterTest());
        Assert.True(PlayUI._ConfirmManager_EmpowerHorse.IsOpen);
        PlayUI
            ._ConfirmManager_EmpowerHorse.Rows.OfType<ListItem_EmpowerBook>()
            .First(row => row.iCount > 0)
            .ClickItem();
        Assert.True(keys.EnterTest());
        Assert.False(PlayUI._ConfirmManager_EmpowerHorse.IsOpen);
        Assert.Equal(Codex, Grant._EmpowerItem_Data?.index);

        var popup = _window._EmpowerHorseGrantPopup;
        popup.Open(Grant._SelectItem_Data!);
        // The row that shows the stone is the one clicked, so the grant has something to spend
        // when ClickEmpower raises its question.
        popup.ClickBuyeoItem(popup._Arr_ListItem_EmpowerHorseItem.First(row => row.ShowsStone));
        popup.ClickEmpower();
        Game.Frames(1);
        // Enter answers yes: the question closes and exactly one grant goes out.
        Assert.True(keys.EnterTest());
        Assert.False(PlayUI._ConfirmManager_PowerHorse.IsOpen);
        Assert.Single(Sent<CP_EMPOWER_HORSE>());
    }

    [Fact]
    public void A_codex_shows_the_chance_of_every_colour_nought_included()
    {
        Give(Codex);
        _window.ClickMainTab(EmpowerHorseUIContainer.GrantTab);
        Grant.SetItemInfo(Mount(BlackHorse));
        // Until a codex is chosen the rates are unknown and read as dashes. Afterwards a colour
        // that cannot come up reads 0.0%, which keeps the two cases apart.
        Assert.All(Grant._arrEmpowerPercentageValueTexts, rate => Assert.Equal("-", rate.Text));
        ChooseCodex();
        Assert.Equal(
            ["50.0%", "30.0%", "20.0%", "0.0%", "0.0%", "0.0%", "0.0%"],
            Grant._arrEmpowerPercentageValueTexts.Select(rate => rate.Text)
        );
    }

    [Fact]
    public void A_place_lists_the_powers_below_its_colour_that_are_not_kept_and_names_each_value_s_chance()
    {
        Hub.List_EmpowerHorseLock.Add(Plain);
        // Three places open with colours 1, 3 and 7, so the fourth is hidden. The popup starts on
        // place 0, whose colour 1 admits Steady; Plain is missing because it is kept.
        var mount = Mount(DragonSteed, 1, 3, 7);
        var popup = _window._EmpowerHorseGrantPopup;
        popup.Open(mount);
        Assert.Equal([Steady], popup._List_Empower.Select(power => power.PowerInfo.iIndex));
        Assert.False(popup._Arr_ListItem_EmpowerPopupSlot[3].Node.Active);

        // Place 1 with colour 3 admits more powers, though still not Old.
        popup.SetPowerList(1, 3);
        Assert.Equal([Swift, Wild, Empty, Steady], popup._List_Empower.Select(power => power.PowerInfo.iIndex));
        popup.ClickBuyeoItem(popup._Arr_ListItem_EmpowerHorseItem.First(row => row.Data.PowerInfo.iIndex == Steady));
        // Three possible values share the chance evenly: 100 / 3 = 33.33333.
        Assert.Equal(Localized("UI.EMPOWER.EXPLAIN_RATE").Replace("$!", "33.33333"), popup._Text_Explain.Text);
        Assert.True(popup._Button_Type1_Empower.Interactable);
        // Rebuilding the same place keeps the choice, while moving to another place resets it to
        // 0.
        popup.SetPowerList(1, 3);
        Assert.Equal(Steady, popup.iSelectPowerIndex);
        popup.SetPowerList(2, 7);
        Assert.Equal(0, popup.iSelectPowerIndex);

        // This power has no values to roll, so the maximum is a dash and the text asks for a
        // choice instead of naming a chance.
        popup.ClickBuyeoItem(popup._Arr_ListItem_EmpowerHorseItem.First(row => row.Data.PowerInfo.iIndex == Empty));
        Assert.Equal(("-", Localized("UI.EMPOWER.EXPLAIN_SELECT")), (popup._Text_Max.Text, popup._Text_Explain.Text));
        Hub.money = 900;
        // The coins were changed behind the popup's back, so the button is worked out again; 900
        // is enough for this power.
        popup.SetBuyeoBtn(Empty);
        Assert.True(popup._Button_Type1_Empower.Interactable);

        Hub.inventoryItems.Remove(mount.unique);
        // The popup notices by itself within one frame that its mount has left the bag, with no
        // call to refresh it.
        Game.Frames(1);
        Assert.False(popup.IsOpen);
    }

    [Fact]
    public void An_empty_cell_chooses_no_power_though_it_showed_one_before()
    {
        var popup = _window._EmpowerHorseGrantPopup;
        popup.Open(Mount(DragonSteed, 7, 1));
        var fitting = popup._List_Empower.Count;
        popup.SetPowerList(1, 1);
        // Makes sure the list really shrank, otherwise there would be no emptied cell to click.
        Assert.True(popup._List_Empower.Count < fitting);

        // The cell showed a power under colour 7 and is blank under colour 1. A click must leave
        // the choice at 0 with the button off, and not bring the old power back.
        popup._Arr_ListItem_EmpowerHorseItem.Emptied().ClickItem();
        Assert.Equal(0, popup.iSelectPowerIndex);
        Assert.False(popup._Button_Type1_Empower.Interactable);
        Assert.True(popup._Image_NotRegist_Item.Active);

        List.CilckTapType(0);
        // The same rule for the power list, whose rows are emptied by narrowing the list to one
        // type.
        List.Rows.Emptied().ClickItem();
        Assert.Equal((0, "-"), (List._i32SelectEmpowerIndex, List._Text_EmpowerStat.Text));
    }
}
