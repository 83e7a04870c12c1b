/*
 * Drives the mount power window through the interface and checks the results against the client's
 * state, and in the longer scenario the server's too. A steed's places are first rolled with a
 * codex, then powers are granted into them, and a later roll leaves locked places untouched. Slots
 * and ServerSlots reduce both sides to the same colour, power and value tuples, so whole rolls can
 * be compared at once. The second scenario covers which powers the grant popup offers.
 */
namespace Sorvan.Journeys;

/// <summary>Mount powers: rolling a mythic steed's places, locking two of them, and granting a power into one.</summary>
public sealed class MountPowerJourneys
{
    private const int DragonSteed = 21601;
    private const int Codex = 21190;
    private const int IronGuard = 21200;
    private const int GrandStamina = 21212;
    private const int Coins = 2_000_000;
    private const int RollCost = 80_000;
    private const int GuardCost = 500;

    /// <summary>
    /// A row without an item never matches, since the null-conditional read yields null, which
    /// differs from any book number.
    /// </summary>
    private static Target BookRow(int book) =>
        Target.Of<ListItem_EmpowerBook>(row => row.Node.IsShown && row.ItemInfo?.iItem_Index == book);

    /// <summary>
    /// Requires the icon's picture as well, so a tap or a wait on this target does not settle for a
    /// row whose picture is not showing.
    /// </summary>
    private static Target PowerRow(int power) =>
        Target.Of<ListItem_EmpowerHorseItem>(row =>
            row.Node.IsShown
            && row.EmpowerItemType == ENUM_EMPOWER_ITEM_TYPE.EMPOWER
            && row.Data.PowerInfo.iIndex == power
            && row.EmpowerIcon.ShowsPicture
        );

    [Fact]
    public void A_mythic_steed_is_rolled_granted_a_power_and_rolled_again_with_two_places_locked()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.Holding(DragonSteed).Holding(Codex, 10).HoldingPower(IronGuard, 3).HoldingPower(GrandStamina, 2);
            hero.Money = Coins;
        });
        game.OpenBag().TapItem(DragonSteed).Tap("UI.INVEN.ITEM.EMPOWER").Frames(3);
        var window = game.Hub.PlayUIManager._EmpowerHorseUIContainer!;
        game.Expect("Mount Powers", "Grand Stamina").Shot("jewels/mount-powers");
        game.Tap("Icon_Info").Frames(2).Expect("Fine mounts of the heroic grade").Shot("jewels/mount-rules");
        game.Key(Key.Escape).Frames(2);
        // The first Escape closes only the rules; the one after the combine tab returns to the
        // list tab and leaves the window itself open.
        Assert.False(window._RuleInfoContainer.IsOpen);
        game.Tap("UI.EMPOWER.TAB.COMBINE").Frames(2).Expect("Combine Mount Powers").Shot("jewels/mount-combine-tab");
        game.Key(Key.Escape).Frames(3);
        Assert.Equal(EmpowerHorseUIContainer.ListTab, window.CurrentTab);
        Assert.True(window.IsOpen);

        game.Tap("UI.EMPOWER.TAB.GRANT").Frames(2).Expect("Dragon Steed Token");
        var grant = window.EmpowerHorseGrantCon;
        // The button stays off until a book has been chosen and confirmed in the steps that
        // follow.
        Assert.False(grant._Button_Empower.Interactable);
        game.Tap(grant._Button_EmpowerItemSelect)
            .Frames(2)
            .Tap(BookRow(Codex))
            .Frames(2)
            .Shot("jewels/mount-grant-books");
        Assert.True(game.Hub.PlayUIManager._ConfirmManager_EmpowerHorse.CanConfirm);
        game.Tap("UI.CONFIRM.CHECK").Frames(2).Expect("10/1", "80,000").Shot("jewels/mount-grant-book");

        game.Tap(grant._Button_Empower).Frames(2).Tap("UI.CONFIRM.CHECK");
        // Waits in two steps: the lock container shows that the roll has begun, and only then does
        // the end of the reveal mean anything. Waiting for the end alone could pass before the
        // reveal starts.
        game.WaitUntil(() => grant._EmpowerLockContainer.Active).Shot("jewels/mount-grant-reveal", after: 2.6f);
        game.WaitUntil(() => !grant.IsRevealing, seconds: 30).Frames(2).Shot("jewels/mount-grant-rolled");
        var rolled = Slots(game);
        Assert.All(rolled, slot => Assert.InRange(slot.Colour, 1, 7));
        // A roll gives each place a colour but no power; powers come only from the grants below.
        Assert.All(rolled, slot => Assert.Equal(0, slot.Power));
        Assert.Equal(Coins - RollCost, game.Hub.money);
        Assert.Equal(9, game.CountOf(Codex));

        game.Tap("UI.EMPOWER.OPEN_GRANT").Frames(3);
        var popup = window._EmpowerHorseGrantPopup;
        Assert.Equal(0, popup.iSelectSlotIndex);
        game.Tap(PowerRow(IronGuard)).Frames(2).Expect("Iron Guard").Shot("jewels/mount-grant-popup");
        game.Tap(popup._Button_Type1_Empower).Frames(2);
        var question = game.Hub.PlayUIManager._ConfirmManager_PowerHorse;
        Assert.True(question.CanConfirm);
        game.Tap("UI.CONFIRM.CHECK").WaitUntil(() => Slots(game)[0].Power == IronGuard).Frames(3);
        game.Shot("jewels/mount-grant-granted");
        Assert.Equal(2, game.Hub.Dic_PowerInven[IronGuard].iQtx);
        Assert.Equal(IronGuard, popup.iSelectPowerIndex);
        var value = Slots(game)[0].Value;
        Assert.InRange(value, 5, 12);

        // Moving to another place clears the chosen power, so Iron Guard has to be picked again
        // before the second grant.
        game.Tap(popup._Arr_ListItem_EmpowerPopupSlot[1]).Frames(2);
        Assert.Equal(0, popup.iSelectPowerIndex);
        game.Tap(PowerRow(IronGuard)).Frames(2).Wait(1).Tap(popup._Button_Type1_Empower).Frames(2);
        // Waits on the held count, which goes from 3 to 2 with the first grant and to 1 with this
        // one.
        game.Tap("UI.CONFIRM.CHECK").WaitUntil(() => game.Hub.Dic_PowerInven[IronGuard].iQtx == 1).Frames(2);
        game.Tap("UI.EMPOWER.GRANT.DONE").Frames(2);
        // Taken after both grants and before the locks, as the baseline that the locked places
        // must still match after the next roll.
        var granted = Slots(game);

        // Nine codices are held, and two locks raise the price of a roll from one to three. A
        // third lock is refused and the lock count stays at two.
        game.Tap(LockOf(grant, 0)).Frames(1).Tap(LockOf(grant, 1)).Frames(1).Expect("9/3");
        game.Tap(LockOf(grant, 2)).Expect("Choose a hammer or a codex first; it allows only so many locks.");
        Assert.Equal(2, grant._iLockCount);
        game.Shot("jewels/mount-grant-locked");
        game.Tap(grant._Button_Empower).Frames(2).Tap("UI.CONFIRM.CHECK");
        game.WaitUntil(() => grant._EmpowerLockContainer.Active).WaitUntil(() => !grant.IsRevealing, seconds: 30);
        game.Frames(2);

        var again = Slots(game);
        Assert.Equal(granted[0], again[0]);
        Assert.Equal(granted[1], again[1]);
        // The unlocked places are checked only for having no power, as their new colours are not
        // fixed.
        Assert.All(again.Skip(2), slot => Assert.Equal(0, slot.Power));
        Assert.True(grant._ListItem_EmpowerSlot[0].bLock);
        Assert.True(grant._ListItem_EmpowerSlot[1].bLock);
        // One codex for the first roll and three for the second leave 6 of 10.
        Assert.Equal(6, game.CountOf(Codex));
        // Two rolls cost 160,000 and two grants 1,000, leaving 1,839,000; the locks cost codices,
        // not money.
        Assert.Equal(Coins - 2 * RollCost - 2 * GuardCost, game.Hub.money);
        Assert.Equal(ServerSlots(game), again);

        game.Relog();
        Assert.Equal(again, Slots(game));
        Assert.Equal(ServerSlots(game), Slots(game));
        Assert.Equal(1, game.Hub.Dic_PowerInven[IronGuard].iQtx);
    }

    [Fact]
    public void A_locked_power_and_one_of_too_high_a_grade_are_not_offered_for_a_place()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.Holding(DragonSteed).Holding(Codex, 2).HoldingPower(IronGuard, 3).HoldingPower(GrandStamina, 2);
            hero.Money = Coins;
        });
        game.OpenBag().TapItem(DragonSteed).Tap("UI.INVEN.ITEM.EMPOWER").Frames(3);
        var window = game.Hub.PlayUIManager._EmpowerHorseUIContainer!;
        // Selects the row by calling the list directly instead of tapping it, so the lock button
        // below acts on Iron Guard.
        window._EmpowerHorseList.PowerDataInfo(
            window._EmpowerHorseList.Rows.First(row => row.Data.PowerInfo.iIndex == IronGuard)
        );
        game.Tap("UI.EMPOWER.LIST.LOCK").WaitUntil(() => game.Hub.List_EmpowerHorseLock.Contains(IronGuard));
        Assert.True(window._EmpowerHorseList._Image_LockCheck.Active);
        game.Shot("jewels/mount-power-kept");

        game.Tap("UI.EMPOWER.TAB.GRANT").Frames(2);
        var grant = window.EmpowerHorseGrantCon;
        game.Tap(grant._Button_EmpowerItemSelect).Frames(2).Tap(BookRow(Codex)).Frames(2).Tap("UI.CONFIRM.CHECK");
        game.Frames(2).Tap(grant._Button_Empower).Frames(2).Tap("UI.CONFIRM.CHECK");
        game.WaitUntil(() => grant._EmpowerLockContainer.Active).WaitUntil(() => !grant.IsRevealing, seconds: 30);

        game.Frames(2).Tap("UI.EMPOWER.OPEN_GRANT").Frames(3);
        var popup = window._EmpowerHorseGrantPopup;
        // The rolled colour may differ between runs, so the expectation follows it: Grand Stamina
        // must be offered at colour 3 and absent at colour 2. Iron Guard must be absent at any
        // colour, because it is locked.
        var colour = Slots(game)[0].Colour;
        Assert.DoesNotContain(popup._List_Empower, power => power.PowerInfo.iIndex == IronGuard);
        Assert.Equal(colour > 2, popup._List_Empower.Any(power => power.PowerInfo.iIndex == GrandStamina));
        Assert.False(popup._Button_Type1_Empower.Interactable);
    }

    private static Target LockOf(EmpowerHorseGrantCon grant, int slot) =>
        grant._ListItem_EmpowerSlot[slot]._Button_Lock;

    /// <summary>
    /// Reads the client's copy of the steed afresh on each call, which lets the waits above poll
    /// it. Throws if no Dragon Steed is in the inventory.
    /// </summary>
    private static List<(int Colour, int Power, int Value)> Slots(Game game)
    {
        var mount = game.Hub.inventoryItems.Values.First(item => item.index == DragonSteed);
        return
        [
            .. mount.MetallurgySlot.Select(slot => ((int)slot.byOpen, (int)slot.byJewelryIndex, (int)slot.i16Value)),
        ];
    }

    private static List<(int Colour, int Power, int Value)> ServerSlots(Game game) =>
        game.FromServer(player =>
        {
            var mount = player.Hero.CarriedItems().First(item => item.Index == DragonSteed);
            // Always yields five tuples, filling places the server has no entry for with zeros.
            // Comparing with Slots therefore also requires the client to hold exactly five places,
            // in the same order.
            return Enumerable
                .Range(0, 5)
                .Select(slot =>
                    mount.JewelSlots.ElementAtOrDefault(slot) is { } place
                        ? (place.Colour, place.Jewel, place.Value)
                        : (0, 0, 0)
                )
                .ToList();
        });
}
