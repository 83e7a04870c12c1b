/*
 * Plays the bag from the hero's side against a sandbox server. The callback given to EnterWorld
 * shapes the hero before entry, OnServer changes the server's state afterwards, and taps act on
 * the client. A first tap on an item selects it and offers its buttons, and a second tap uses it.
 * Where a result has to come from the server, the tests wait for it or log in again before they
 * compare.
 */
namespace Sorvan.Journeys;

public sealed class BagJourneys
{
    [Fact]
    public void The_tabs_divide_the_bag_and_sorting_puts_the_servers_order_on_it()
    {
        using var game = Game.EnterWorld(hero => hero.Holding(Items.BoarHide, 12).Holding(Items.IronSword));
        game.OnServer(player => player.Give(Items.ChippedTusk, 3)).OnServer(player => player.Give(Items.RattanShield));
        game.OpenBag().Expect("Space : 8 / 120").Shot("items/bag");

        // The 8 places in use are the 5 of Gear and the 3 of Goods. Curios are counted apart,
        // against their own 200.
        Assert.Equal(5, Listed("Gear"));
        Assert.Equal(3, Listed("Goods"));
        Assert.Equal(1, Listed("Curios"));
        game.Expect("Space : 1 / 200").ExpectNo("Weight");

        // The order is the server's, so the test waits until the hide has come last instead of
        // looking at once.
        game.Tap("All")
            .Tap("Sort")
            .WaitUntil(() => game.Hub.inventoryItems.Values.Last().index == Items.BoarHide)
            .Shot("items/sorted")
            .ExpectBagKept();

        // Leaves the tapped tab open: the space line checked after the three counts belongs to
        // Curios, the last one asked for.
        int Listed(string tab) => game.Tap(tab).Find<InvenUIContainer>()._InvenListItem.Count;
    }

    [Fact]
    public void Slots_are_bought_at_the_end_of_the_list_until_the_bag_is_full_grown()
    {
        using var game = Game.EnterWorld(hero => (hero.Rubies, hero.BagCapacity) = (300, 192));

        // The button for more slots stands at the end of the list, so the list is scrolled there
        // and given time to settle.
        game.OpenBag().Wheel(Game.SlotOf(Items.BronzeSword), -100).Wait(2).Shot("items/more-slots");
        game.Tap("More slots")
            .Tap("Icon_Plus", beside: "Enlarge the bag")
            .Tap("Icon_Plus", beside: "Enlarge the bag")
            .Tap("Confirm");
        game.Expect("Your bag has grown.", "Space : 5 / 200", "5/200").ExpectNo("More slots").Relog();

        // Eight slots, from 192 to the full 200, cost 200 of the 300 rubies. Reading this after
        // the relog shows that the server kept it.
        Assert.Equal((200, 100), (game.Hub.inventoryCnt, game.Hub.rubies));
    }

    [Fact]
    public void A_potion_heals_and_cannot_be_drunk_again_until_its_cover_has_drained()
    {
        // Starts the hero at 150 health, so that the potion's 60 can show in full.
        using var game = Game.EnterWorld(hero => hero.Hp = 150);
        var health = game.Me.currentHP;

        game.OpenBag().TapItem(Items.SmallHpPotion).TapItem(Items.SmallHpPotion).Wait(0.3f);
        Assert.True(game.Me.currentHP >= health + 60);
        // Only a cover inside a bag slot counts, since the same widget can be on the screen
        // elsewhere.
        Assert.Contains(
            game.Screen.All<SimpleVerticalCool>(),
            cover => cover.IsCooling && cover.Node.FindAbove<InvenListItem>() is not null
        );

        // The potion is still selected, so a single tap tries to drink it. The running cover
        // refuses it and the stack stays at 19, one having been drunk.
        game.TapItem(Items.SmallHpPotion).Expect("SYSTEM.INVEN.EQUIP.COOL_TIME").Shot("items/potion");
        Assert.Equal(19, game.CountOf(Items.SmallHpPotion));

        game.Wait(1).TapItem(Items.SmallHpPotion).ExpectBagKept();
        Assert.Equal(18, game.CountOf(Items.SmallHpPotion));
    }

    [Fact]
    public void A_potion_becomes_the_main_one_only_once()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(10).Holding(Items.GinsengTonic));

        game.OpenBag()
            .TapItem(Items.GinsengTonic)
            .Tap("Main potion")
            .ExpectNo("Main potion")
            .TapItem(Items.GinsengTonic)
            .Tap("Main potion")
            .Expect("SYSTEM.INVEN.REGIST.EQUALPOTION")
            .Relog();

        Assert.Equal(Items.GinsengTonic, game.Hub.mainHpIndex);
        // Two attempts but one request: the client itself refuses a potion that is already the
        // main one.
        Assert.Single(game.Sandbox.Received<CP_Posion_Regist>());
    }

    [Fact]
    public void A_locked_stack_is_safe_and_an_unlocked_one_loses_two_of_five()
    {
        using var game = Game.EnterWorld(hero => hero.Holding(Items.BoarHide, 5).Holding(Items.IronSword));

        game.OpenBag().TapItem(Items.BoarHide).Tap("Lock").Expect("Icon_Lock1").Shot("items/locked");
        // On a locked stack the button must not even bring up the delete dialog.
        game.Tap("Delete").Frames(3).ExpectNo("Delete items");

        // The count starts at 1 and one press of plus makes it 2, which leaves 3 of the 5 hides.
        game.Tap("Lock")
            .Expect("Icon_Lock2")
            .Tap("Delete")
            .Tap("Icon_Plus", beside: "Delete items")
            .Shot("items/delete-count");
        game.Tap("Delete", beside: "Delete items")
            .Expect("Delete 2 of this item?")
            .Tap("Confirm")
            .WaitUntil(() => game.CountOf(Items.BoarHide) == 3);

        // A single item skips the count dialog and goes straight to the confirmation.
        game.TapItem(Items.IronSword)
            .Tap("Delete")
            .Tap("Confirm")
            .WaitUntil(() => game.CountOf(Items.IronSword) == 0)
            .ExpectBagKept();
    }

    [Fact]
    public void A_talisman_outlasts_a_relog_and_then_wears_off()
    {
        using var game = Game.EnterWorld(hero => hero.Holding(Items.WardingTalisman));

        game.OpenBag().TapItem(Items.WardingTalisman).TapItem(Items.WardingTalisman).ExpectNo("Warding Talisman");
        Assert.False(game.Control.bujeogLock);

        game.Relog();
        Assert.Equal(5, game.Hub.idecreaseDamage_Per);

        // Setting the charm's end to the server's present time lets it run out without a long
        // wait.
        game.OnServer(player => player.Hero.Charms[Items.WardingTalisman] = player.World.Timestamp)
            .WaitUntil(() => game.Hub.idecreaseDamage_Per == 0);
    }

    [Fact]
    public void A_timed_item_is_taken_off_the_finger_when_its_time_is_over()
    {
        using var game = Game.EnterWorld(hero => hero.Wearing(Items.FestivalRing));

        // Wearing has put the ring in this position, so the lookup finds it. Its time is ended in
        // the same way, and the ring must leave both the finger and the bag.
        game.OnServer(player => player.Hero.WornAt(ItemEquipPos.ring1)!.Expires = player.World.Timestamp);
        game.Expect("Your time with Festival Ring is over.").ExpectBagKept();

        Assert.Equal(0, game.CountOf(Items.FestivalRing));
    }

    [Fact]
    public void A_homeward_scroll_leads_to_the_village()
    {
        using var game = Game.EnterWorld(hero => hero.Holding(Items.HomewardScroll, 2).At(Maps.Cave));

        game.OpenBag().TapItem(Items.HomewardScroll).TapItem(Items.HomewardScroll).WaitForArrival();

        // One of the two scrolls is spent on the journey.
        Assert.Equal((Maps.Village, 1), (game.Hub.MyMapIndex, game.CountOf(Items.HomewardScroll)));
    }
}
