/*
 * Moves items between the bag and the storage through the storage window and checks the counts on
 * both sides. A deal goes from choosing items, singly with the key pad or several at once by
 * ticking, through a question to ConfirmDeal, and the tests wait for a count to change before they
 * check the rest. Items that start in storage are put there on the server's side before the hero
 * enters.
 */
namespace Sorvan.Journeys;

public sealed class StorageJourneys
{
    [Fact]
    public void Part_of_a_stack_is_stored_by_the_key_pad_and_taken_back()
    {
        using var game = Game.EnterWorld(hero => hero.Holding(Items.BoarHide, 5));
        game.OpenStorage().Shot("items/storage");

        // The first tap turns the window to storing, the second selects, the third puts one on the list.
        game.TapItem(Items.BoarHide).TapItem(Items.BoarHide).TapItem(Items.BoarHide).Shot("items/storage-detail");
        // The button beside the item's name opens the key pad. Clear goes first because the third
        // tap has already put one on the list, and 3 is meant to stand alone.
        game.Tap("Store", beside: "Boar Hide").PressKeys("Clear", "3").Expect("3").Shot("items/storage-keypad");
        // Now the Store button next to the pad's Max key is the one that sends the deal. Three of
        // five are stored, which leaves two.
        game.Tap("Store", beside: "Key Max").Expect("Put these items into storage?").ConfirmDeal();
        game.WaitUntil(() => game.CountOf(Items.BoarHide) == 2);
        Assert.Equal(3, game.StoredCountOf(Items.BoarHide));

        // The window is still turned to storing, so taking out needs three taps as well: turn,
        // select, list.
        game.TapStored(Items.BoarHide).TapStored(Items.BoarHide).TapStored(Items.BoarHide);
        game.Tap("Take out", beside: "Boar Hide").PressKeys("Max").Tap("Take out", beside: "Key Max").ConfirmDeal();
        game.WaitUntil(() => game.CountOf(Items.BoarHide) == 5);
        Assert.Empty(game.Hub.warehouseItems);
        game.ExpectStorageKept();
    }

    [Fact]
    public void A_chosen_item_is_named_beside_its_slot_until_the_next_touch()
    {
        using var game = Game.EnterWorld(hero => hero.Holding(Items.BoarHide, 5));

        // The first tap turns the window to storing; the second chooses the hide and names it.
        game.OpenStorage().TapItem(Items.BoarHide).TapItem(Items.BoarHide).Expect("Boar Hide");
        var name = game.Find<Label>(label => label.Text == "Boar Hide").Node.WorldBounds;
        var slot = game.Find<InvenListItem>(row => row.ItemIcon.iItemIndex == Items.BoarHide).Node.WorldBounds;
        // The name must lie wholly above or below the slot; touching edges are allowed. Both
        // directions are accepted, so the test does not depend on which side the name is put.
        Assert.True(name.Min.Y >= slot.Max.Y || name.Max.Y <= slot.Min.Y, $"The name at {name} covers {slot}.");
        // The two must also meet from left to right, or the name would seem to belong to another
        // slot.
        Assert.True(name.Min.X <= slot.Max.X && name.Max.X >= slot.Min.X, $"The name at {name} is not by {slot}.");

        // Sort serves here as a touch somewhere else, which has to take the name away.
        game.Tap("Sort").ExpectNo("Boar Hide");
    }

    [Fact]
    public void Several_items_are_stored_together_and_the_storage_grows()
    {
        using var game = Game.EnterWorld(hero => hero.Holding(Items.BoarHide, 5).Holding(Items.IronSword).Rubies = 300);
        // In this mode one tap ticks an item with its whole stack, and a second press of the same
        // button asks to store what is ticked.
        game.OpenStorage().Tap("Store several").TapItem(Items.BoarHide).TapItem(Items.IronSword);
        game.Shot("items/storage-several").Tap("Store several").Expect("Store the ticked items?").ConfirmDeal();
        game.WaitUntil(() => game.StoredCountOf(Items.IronSword) == 1);
        Assert.Equal((0, 5), (game.CountOf(Items.BoarHide), game.StoredCountOf(Items.BoarHide)));

        // One press of plus buys the enlargement for 100 of the 300 rubies. The two stored stacks
        // then stand against 24 slots.
        game.Tap("More slots").Tap("Icon_Plus", beside: "Enlarge the storage").Tap("Confirm");
        game.Expect("Your storage has grown.", "Space:2/24").Shot("items/storage-grown").ExpectStorageKept();
        Assert.Equal(200, game.Hub.rubies);
    }

    [Fact]
    public void A_sword_stored_just_before_the_window_closes_is_in_the_storage_and_not_in_the_bag()
    {
        using var game = Game.EnterWorld(hero => hero.Holding(Items.IronSword));
        // Must be set before the deal is confirmed, so that the trade is still under way when the
        // windows close.
        game.Sandbox.DelayNext<CP_Storage_Trade>(1);
        game.OpenStorage().TapItem(Items.IronSword).TapItem(Items.IronSword).TapItem(Items.IronSword);
        game.Tap("Store", beside: "Iron Sword").Expect("Put these items into storage?").ConfirmDeal();
        game.Hub.PlayUIManager.AllUIOff();

        game.WaitUntil(() => game.StoredCountOf(Items.IronSword) == 1);
        // The extra wait gives a late reply time to put the sword back in the bag, which would be
        // a duplicate.
        Assert.Equal(0, game.Wait(1).CountOf(Items.IronSword));
        game.ExpectStorageKept();
    }

    [Fact]
    public void Several_stored_items_are_taken_out_together()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.Storage.Add(hero.World.CreateItem(Items.BoarHide, count: 7));
            hero.Storage.Add(hero.World.CreateItem(Items.IronSword));
        });
        game.OpenStorage().Tap("Take out several").TapStored(Items.BoarHide).TapStored(Items.IronSword);
        // Ticking lists whole stacks in the order of the taps: seven hides, then one sword.
        Assert.Equal([7, 1], game.Find<WarehouseUIContainer>().DealItemList.Select(entry => entry.Cnt));

        game.Tap("Take out several").Expect("Take the ticked items out of storage?").ConfirmDeal();
        game.WaitUntil(() => game.CountOf(Items.IronSword) == 1);
        Assert.Equal((7, 0), (game.CountOf(Items.BoarHide), game.Hub.warehouseItems.Count));
        game.ExpectStorageKept();
    }

    [Fact]
    public void Stacks_of_kinds_already_stored_are_picked_and_stored_together_while_a_locked_one_stays()
    {
        using var game = Game.EnterWorld(hero =>
        {
            // Only the hides qualify. The sword has no stored stack to join, and the potion has
            // one but is locked, so the question speaks of one stack.
            hero.Holding(Items.BoarHide, 5).Holding(Items.IronSword);
            hero.Add(Items.SmallMpPotion).Single().IsLocked = true;
            hero.Storage.Add(hero.World.CreateItem(Items.BoarHide, count: 2));
            hero.Storage.Add(hero.World.CreateItem(Items.SmallMpPotion, count: 1));
        });
        game.OpenStorage()
            .Tap("Fill stacks")
            .Expect("Store 1 stacks of kinds the storage already holds?")
            .ConfirmDeal();
        // The five hides join the two already stored.
        game.WaitUntil(() => game.StoredCountOf(Items.BoarHide) == 7);
        Assert.Equal((1, 0), (game.CountOf(Items.IronSword), game.CountOf(Items.BoarHide)));
        game.ExpectStorageKept();
    }

    [Fact]
    public void The_storage_is_sorted_in_the_keepers_order()
    {
        using var game = Game.EnterWorld(hero =>
        {
            // The hides go in first, so the order expected below can only come from sorting.
            hero.Storage.Add(hero.World.CreateItem(Items.BoarHide, count: 3));
            hero.Storage.Add(hero.World.CreateItem(Items.IronSword));
        });
        game.OpenStorage().Tap("Sort").Frames(3);
        Assert.Equal([Items.IronSword, Items.BoarHide], game.Hub.warehouseItems.Values.Select(item => item.index));
        game.ExpectStorageKept();
    }
}
