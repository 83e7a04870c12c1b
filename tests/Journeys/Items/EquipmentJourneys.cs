/*
 * Drives the bag and the equipment window of a running game and checks what the hero ends up
 * wearing. Each test enters its own world with a prepared hero, acts by tapping labels and items,
 * and then reads the outcome from game.Hub and game.Me as well as from the screen. A first tap on
 * an item selects it and a second one acts on it, so the order and number of taps matter. The test
 * of the sets also brings in a second player, to check what others see.
 */
namespace Sorvan.Journeys;

public sealed class EquipmentJourneys
{
    [Fact]
    public void A_weapon_is_compared_and_then_worn_with_its_look_and_its_stats()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(30)
                .Holding(Items.MoonlightBlade, enchant: 3)
                .Holding(Items.MulberryBow)
                .Holding(Items.BoarHide, 12)
        );
        // Taken before the blade is worn, since the later check asks only that power has risen.
        var power = game.Hub.phPower;

        game.OpenBag()
            .Tap("Gear")
            .TapItem(Items.MoonlightBlade)
            .Expect("+3 Moonlight Blade", "Worn now", "Bronze Sword", "Wear")
            .Shot("items/compare");
        // The blade is still selected from the tap above, so this one tap is enough to wear it,
        // and its button then reads Remove.
        game.Tap("Compare").ExpectNo("Worn now").TapItem(Items.MoonlightBlade).Expect("Remove");

        Assert.True(game.Wears(Items.MoonlightBlade) && !game.Wears(Items.BronzeSword));
        // The look is kept apart from the worn item, so both have to change.
        Assert.Equal(Items.MoonlightBlade, game.Me.equipedDisplay[ItemEquipPos.weapon]);
        Assert.True(game.Hub.phPower > power);

        // The first tap only selects the bow. The second tries to wear it and is turned down with
        // the text key for the wrong job.
        game.TapItem(Items.MulberryBow)
            .ExpectNo("Worn now")
            .TapItem(Items.MulberryBow)
            .Expect("SYSTEM.INVEN.EQUIP.DIFF_JOB");
        game.ExpectBagKept();
    }

    [Fact]
    public void The_details_show_a_set_and_other_enchant_levels()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(30).Wearing(Items.TigerHelm).Holding(Items.TigerArmour, enchant: 9)
        );
        // Read with the helm already on, so the 100 gained later is what the armour adds as the
        // second worn piece.
        var health = game.Hub.maxHp;

        game.OpenBag()
            .TapItem(Items.TigerArmour)
            .Tap("Equip")
            .Expect("Remove")
            .Tap("Set bonus")
            .Expect("With 2 worn")
            .Shot("items/set");
        Assert.Equal(health + 100, game.Hub.maxHp);

        game.Tap("By level")
            .Tap("Icon_Plus")
            .Tap("Icon_Plus")
            .Expect("10")
            .ExpectNo("With 2 worn")
            .Shot("items/by-level");
        // A second tap on the same label closes the level view that the first one opened.
        game.Tap("By level").ExpectNo("At enchant level");
    }

    [Fact]
    public void The_equipment_window_takes_things_off_and_goes_back_from_the_mounts()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());

        game.OpenEquipment().OpenBag().Shot("items/equipment");
        // The first tap on the worn cap opens its details; the second takes the helm off, and the
        // details go with it.
        game.TapWorn(ItemEquipPos.cap)
            .Expect("+5 Tiger Guard Helm")
            .Shot("items/worn-detail")
            .TapWorn(ItemEquipPos.cap)
            .ExpectNo("+5 Tiger Guard Helm");
        Assert.False(game.Wears(Items.TigerHelm));

        game.Tap("Trinkets")
            .Shot("items/accessories")
            .Tap("Mounts")
            .Expect("Ridden")
            .ExpectNo("Trinkets")
            .Shot("items/mounts");
        // The text beside it says which Close is meant. The first press goes back from the mounts
        // to the page with the trinkets, and only the second closes the window.
        game.Tap("Close", beside: "Character")
            .Expect("Trinkets")
            .Tap("Close", beside: "Character")
            .ExpectNo("Trinkets");
        game.ExpectBagKept();
    }

    [Fact]
    public void Sets_are_switched_for_all_to_see_and_the_third_is_bought_first()
    {
        using var game = Game.EnterWorld(hero => hero.Rubies = 1500);
        using var friend = game.Invite("Jin");
        // The hero as the friend's client holds him, found by his unique. Checks on this object
        // show that a change has reached the other player and not just the hero's own client.
        var asSeen = (PC)friend.Hub.liveFieldDic[game.Hub.myPC.unique];

        // Nothing was put into the second set, so switching to it bares the hero. The two extra
        // frames let the news reach the friend.
        game.OpenEquipment().Tap("Set 2").WaitUntil(() => game.Hub.applyingItemSet == 2).Frames(2);
        Assert.False(game.Wears(Items.BronzeSword));
        Assert.Empty(asSeen.equipedDisplay);

        // Confirming only buys the set: 1500 rubies less 1000 leaves 500. It takes another tap on
        // Set 3 to switch to it.
        game.Tap("Set 3")
            .Expect("Unlock the third equipment set")
            .Tap("Confirm")
            .WaitUntil(() => game.Hub.rubies == 500);
        game.Tap("Set 3")
            .WaitUntil(() => game.Hub.applyingItemSet == 3)
            .Tap("Set 1")
            .WaitUntil(() => game.Wears(Items.BronzeSword))
            .Frames(2);
        Assert.Equal(Items.BronzeSword, asSeen.equipedDisplay[ItemEquipPos.weapon]);

        game.Tap("Set 2").WaitUntil(() => game.Hub.applyingItemSet == 2).Shot("items/second-set").ExpectBagKept();
        // Still 500 rubies, so going back to a set already owned costs nothing.
        Assert.Equal((2, 500), (game.Hub.applyingItemSet, game.Hub.rubies));
    }

    [Fact]
    public void A_second_mount_goes_to_a_spare_stall_and_the_first_is_ridden()
    {
        using var game = Game.EnterWorld(hero => hero.Wearing(Items.BrassHorseToken).Holding(Items.BlackHorseToken));

        // The brass horse already has the mount's place, so the second token lands in the first
        // spare stall instead of replacing it.
        game.OpenBag().TapItem(Items.BlackHorseToken).TapItem(Items.BlackHorseToken);
        Assert.Equal(Items.BlackHorseToken, game.Hub.WornAt(ItemEquipPos.sparehorse1)?.index);

        game.Hub.networkMain.Ride(NetworkMain.Mount);
        game.WaitUntil(() => game.Me.standType == PCStandType.Horse).Wait(5);
        // These taps act on the token of the horse being ridden, and the hero must be off its back
        // afterwards.
        game.TapItem(Items.BrassHorseToken)
            .TapItem(Items.BrassHorseToken)
            .WaitUntil(() => game.Me.standType != PCStandType.Horse);
        game.ExpectBagKept();
    }
}
