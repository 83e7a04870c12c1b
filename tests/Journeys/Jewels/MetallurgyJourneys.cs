/*
 * Plays the metallurgy window from end to end: engraving a weapon, granting a potential to a spare
 * sword, and passing that sword's jewels on to the equipped weapon. Each test starts from a
 * veteran hero, whose stock the expected counts depend on. After a change the slots are read from
 * the client's item, from the server's item and, for engraving, from the slot views, and the
 * helpers bring them into comparable lists. Items are followed by their unique id, so they can be
 * found again after a relog.
 */
namespace Sorvan.Journeys;

/// <summary>Engraving a weapon and keeping a slot through a second engraving, granting a potential, and succession.</summary>
public sealed class MetallurgyJourneys
{
    private const int MasterHammer = 8952;
    private const int LockStone = 8938;
    private const int SuccessionStone = 8939;
    private const int SpareSword = 104;
    private const int PolishedAmethyst = 21112;

    [Fact]
    public void An_engraved_weapon_reveals_its_slots_one_by_one_and_a_locked_slot_keeps_its_jewel()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        game.Tap("Menu").Tap("UI.MENU.JEWELS").Frames(2);
        var window = game.Hub.PlayUIManager.MetallurgyUIContainer!;
        var engrave = window.MetallurgyEngraveCon;
        game.Expect("Jewel Metallurgy", "Engravings left: 3").Shot("jewels/engrave-tab");
        var weapon = engrave.SelectItem_Data!;
        Assert.True(game.Hub.equipedSet[1].ContainsKey(weapon.unique));

        // The hammer has to be chosen before engraving, and the helper also checks the starting
        // stock of 20.
        ChooseMasterHammer(game);
        game.Tap(engrave.Button_Engrave).Expect("Do not ask again").Tap("Confirm");
        // The wait has to end between the first slot's reveal and the second's: slot 0 shows its
        // jewel while slot 1 still reads 0. A change to the reveal's timing would need a change
        // here.
        game.Wait(1.2f).Shot("jewels/engrave-reveal");
        Assert.True(engrave.EngraveLockContainer.Active);
        Assert.True(engrave.ListItem_MetallurgySlot[0].iJewelIndex > 0);
        Assert.Equal(0, engrave.ListItem_MetallurgySlot[1].iJewelIndex);
        game.WaitUntil(() => !engrave.IsRevealing, what: "the reveal to end", seconds: 30).Frames(2);
        Assert.False(engrave.EngraveLockContainer.Active);

        var first = Slots(game.Hub.inventoryItems[weapon.unique]);
        Assert.Equal(ServerSlots(game, weapon.unique), first);
        // Two empty lists would compare as equal above, and the lock check below needs a first
        // slot.
        Assert.NotEmpty(first);
        Assert.Equal(first.Select(slot => (slot.Colour, slot.Jewel)), Shown(engrave));

        // Locking costs a stone: "10/1" reads as ten held and one needed, and nine are left after
        // the second engraving.
        game.Tap(engrave.ListItem_MetallurgySlot[0].Button_Lock).Frames(1);
        Assert.True(engrave.ListItem_MetallurgySlot[0].bLock);
        game.Expect("10/1").Shot("jewels/engrave-locked");
        game.Tap(engrave.Button_Engrave).Tap("Confirm");
        game.WaitUntil(() => !engrave.IsRevealing, what: "the reveal to end", seconds: 30).Frames(2);

        var second = Slots(game.Hub.inventoryItems[weapon.unique]);
        // Compares colour, jewel and value together, so a locked slot may not even reroll its
        // number.
        Assert.Equal(first[0], second[0]);
        Assert.True(engrave.ListItem_MetallurgySlot[0].Image_Lock.Active);
        Assert.Equal(9, game.FromServer(player => player.Hero.CountOf(LockStone)));
        // Two engravings at one hammer each: 20 - 2 = 18. The item's own counter likewise stands
        // at 2, so less 1 it is 1.
        Assert.Equal(18, game.FromServer(player => player.Hero.CountOf(MasterHammer)));
        Assert.Equal(1, game.Hub.inventoryItems[weapon.unique].iMetallurgyCount - 1);

        game.Tap("Jewels").Frames(2).Expect("Keep out of automatic combining").Shot("jewels/jewel-list");
        var jewels = window.MetallurgyJewelList;
        // Taken before the tap, so that the same jewel can be looked up in the lock list now and
        // again after the relog.
        var shown = jewels.iSelectJewelIndex;
        game.Tap("Keep out of automatic combining").Frames(2);
        Assert.Contains(shown, game.Hub.List_JewelLock);
        Assert.True(jewels.Image_LockCheck.Active);
        window.RuleInfoOpen();
        game.Frames(2).Expect("About Metallurgy").Shot("jewels/help").Key(Key.Escape).Frames(1);
        Assert.False(window.RuleInfoContainer.IsOpen);

        game.Relog();
        Assert.Contains(shown, game.Hub.List_JewelLock);
        // The first comparison shows that client and server agree after the relog, the second that
        // what they agree on is still the result of the second engraving.
        Assert.Equal(ServerSlots(game, weapon.unique), Slots(game.Hub.inventoryItems[weapon.unique]));
        Assert.Equal(second, Slots(game.Hub.inventoryItems[weapon.unique]));
    }

    [Fact]
    public void A_granted_potential_fills_a_slot_and_succession_passes_the_jewels_on()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        game.Hub.PlayUIManager.MetallurgyOpen();
        var window = game.Hub.PlayUIManager.MetallurgyUIContainer!;
        var engrave = window.MetallurgyEngraveCon;
        game.Frames(2);
        var sword = game.Hub.inventoryItems.Values.First(item => item.index == SpareSword);
        // Picks the row by the item's unique id rather than its name or place in the list, so the
        // test goes on with the very sword it looked up.
        game.Tap(
            Target.Of<ListItem_Metallurgy>(row =>
                row.Node.Active && row.ItemMetallurgy?.ItemLiveData.unique == sword.unique
            )
        );
        Assert.Equal(sword.unique, engrave.SelectItem_Data!.unique);

        game.Tap(engrave.Button_Potential).Frames(2);
        var potential = window.MetallurgyPotentialCon;
        game.Expect("Grant Item Potential", "Choose a jewel that fits the slot.", "+30");
        // Nothing can be granted until a jewel is chosen; the same button is checked again after
        // the choice.
        Assert.False(potential.Button_Type1_Potential.Interactable);
        game.Tap(
            Target.Of<ListItem_JewelItem>(row =>
                row.Node.IsShown
                && row.JewelItemType == enum_JewelItemType.Potential
                && row.Data.JewelInfo.iIndex == PolishedAmethyst
            )
        );
        game.Expect("Polished Amethyst", "4,000").Shot("jewels/potential-chosen");
        Assert.True(potential.Button_Type1_Potential.Interactable);

        // Read just before the grant, so the check below measures the price of 4,000 alone,
        // whatever the hero started with.
        var money = game.Hub.money;
        game.Tap(potential.Button_Type1_Potential).Expect("Grant").Tap("Confirm").Frames(3);
        var granted = new MetallurgySlot(game.Hub.inventoryItems[sword.unique].MetallurgySlot[0]);
        Assert.Equal(PolishedAmethyst, granted.byJewelryIndex);
        Assert.Equal(7, game.Hub.Dic_JewelInven[PolishedAmethyst].iQtx);
        Assert.Equal(money - 4_000, game.Hub.money);
        game.Expect($"+{granted.i16Value}").Shot("jewels/potential-granted");
        Assert.Equal(ServerSlots(game, sword.unique), Slots(game.Hub.inventoryItems[sword.unique]));
        game.Key(Key.Escape).Frames(2);
        Assert.False(potential.Node.Active);

        game.Tap("Succession").Frames(2);
        var matter = window.MetallurgySuccessionMatterList;
        var result = window.MetallurgySuccessionResultList;
        // The sword is the one item offered as a giver, now that it has a jewel. The equipped
        // weapon heads the list of receivers.
        Assert.Equal([sword.unique], matter.List_ViewItem.Select(entry => entry.ItemLiveData.unique));
        var weapon = result.List_ViewItem[0].ItemLiveData;
        Assert.True(game.Hub.equipedSet[1].ContainsKey(weapon.unique));
        Assert.False(window.Button_Succession.Interactable);

        // Both sides have to be chosen before the button comes on.
        game.Tap(matter.ListItem_Metallurgy[0]).Tap(result.ListItem_Metallurgy[0]).Frames(1);
        Assert.True(window.Button_Succession.Interactable);
        game.Shot("jewels/succession-chosen");
        // Has to be read before the succession, which empties the sword's slots.
        var passed = Slots(game.Hub.inventoryItems[sword.unique]);
        game.Tap(window.Button_Succession).Expect("Pass the jewels of").Tap("Confirm").Frames(3);
        Assert.True(matter.SuccessionLockContainer.Active);
        // The lock lies over the list while the succession plays, and the wait has to outlast it
        // before the lists are read.
        game.Wait(2.2f).Frames(2);
        Assert.False(matter.SuccessionLockContainer.Active);

        Assert.Equal(passed, Slots(game.Hub.inventoryItems[weapon.unique]));
        Assert.Empty(ServerSlots(game, sword.unique));
        Assert.Empty(Slots(game.Hub.inventoryItems[sword.unique]));
        Assert.Empty(matter.List_ViewItem);
        Assert.Equal(2, game.FromServer(player => player.Hero.CountOf(SuccessionStone)));
        Assert.Null(matter.SelectItemData);

        game.Tap("Engrave").Frames(2).Tap("All potentials").Frames(2).Shot("jewels/all-potentials");
        Assert.True(window.MetallurgyAllPotentialCon.Node.IsShown);
        // The figure granted to the sword is now found through the weapon that took over its
        // jewels.
        game.Expect($"+{granted.i16Value}");

        game.Relog();
        Assert.Equal(passed, Slots(game.Hub.inventoryItems[weapon.unique]));
        Assert.Equal(ServerSlots(game, weapon.unique), Slots(game.Hub.inventoryItems[weapon.unique]));
        Assert.Empty(Slots(game.Hub.inventoryItems[sword.unique]));
    }

    /// <summary>
    /// Covers the Enter key in two places: in the hammer dialog it takes the picked row and closes
    /// the dialog, and in the question before a grant it stands in for the tap on "Confirm".
    /// </summary>
    [Fact]
    public void Enter_takes_the_hammer_picked_and_grants_the_jewel_chosen()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        game.Hub.PlayUIManager.MetallurgyOpen();
        var engrave = game.Hub.PlayUIManager.MetallurgyUIContainer!.MetallurgyEngraveCon;
        var dialog = game.Hub.PlayUIManager.ConfirmManager_Metallurgy;
        game.Frames(2).Tap("Choose a hammer").Frames(2);
        game.Tap(dialog.Rows.First(row => row.ItemInfo?.iItem_Index == MasterHammer).Node).Frames(1);
        game.Key(Key.Enter).Frames(2);
        Assert.False(dialog.Node.IsShown);
        Assert.Equal(MasterHammer, engrave.EngraveItem_Data?.index);
        game.Tap("Put away").Frames(1);

        var sword = game.Hub.inventoryItems.Values.First(item => item.index == SpareSword);
        game.Tap(
            Target.Of<ListItem_Metallurgy>(row =>
                row.Node.Active && row.ItemMetallurgy?.ItemLiveData.unique == sword.unique
            )
        );
        game.Tap(engrave.Button_Potential).Frames(2);
        game.Tap(
            Target.Of<ListItem_JewelItem>(row =>
                row.Node.IsShown
                && row.JewelItemType == enum_JewelItemType.Potential
                && row.Data.JewelInfo.iIndex == PolishedAmethyst
            )
        );
        // The frame lets the question open before Enter is pressed.
        game.Tap(game.Hub.PlayUIManager.MetallurgyUIContainer!.MetallurgyPotentialCon.Button_Type1_Potential).Frames(1);
        game.Key(Key.Enter).Frames(3);
        Assert.Equal(PolishedAmethyst, game.Hub.inventoryItems[sword.unique].MetallurgySlot[0].byJewelryIndex);
        Assert.Equal(7, game.Hub.Dic_JewelInven[PolishedAmethyst].iQtx);
    }

    /// <summary>
    /// Works only while the hero still has the full stock, since it ends by expecting "20/1":
    /// twenty hammers held, one needed.
    /// </summary>
    private static void ChooseMasterHammer(Game game)
    {
        var dialog = game.Hub.PlayUIManager.ConfirmManager_Metallurgy;
        game.Tap("Choose a hammer").Frames(2);
        game.Tap(dialog.Rows.First(row => row.ItemInfo?.iItem_Index == MasterHammer).Node)
            .Frames(2)
            .Shot("jewels/engrave-hammer");
        game.Tap("Confirm").Frames(2).Expect("20/1");
    }

    /// <summary>
    /// Leaves out slots whose byOpen is 0, so a position in the list counts open slots and need not
    /// be the slot's own number. The casts to int give the tuples the same type as those of
    /// ServerSlots, so the two lists can be compared.
    /// </summary>
    private static List<(int Colour, int Jewel, int Value)> Slots(ItemLiveData item) =>
        [
            .. item
                .MetallurgySlot.Where(slot => slot.byOpen != 0)
                .Select(slot => ((int)slot.byOpen, (int)slot.byJewelryIndex, (int)slot.i16Value)),
        ];

    /// <summary>
    /// Reads the slot views instead of the item, and without the value, so callers compare it with
    /// colour and jewel alone.
    /// </summary>
    private static List<(int Colour, int Jewel)> Shown(MetallurgyEngraveCon engrave) =>
        [
            .. engrave
                .ListItem_MetallurgySlot.Where(slot => slot.Node.Active && slot.iSlotType != 0)
                .Select(slot => (slot.iSlotType, slot.iJewelIndex)),
        ];

    /// <summary>
    /// Gives an empty list both for an item without open slots and for one that the hero does not
    /// hold. The list is built inside the call, while the server's data is at hand.
    /// </summary>
    private static List<(int Colour, int Jewel, int Value)> ServerSlots(Game game, ulong unique) =>
        game.FromServer(player =>
            player.Hero.FindItem(unique) is { } item
                ? item
                    .JewelSlots.Where(slot => slot.Colour != 0)
                    .Select(slot => (slot.Colour, slot.Jewel, slot.Value))
                    .ToList()
                : []
        );
}
