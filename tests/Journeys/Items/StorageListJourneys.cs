/*
 * Checks the list of a pending deal from inside, by reading and sometimes filling the window's own
 * fields. Limits such as the weight or the number of slots are changed in the client's hub after
 * the window opens, which lets a test reach an exact boundary without filling a bag. Most checks
 * stop at the list; the test of the slots goes on to send the deal and reads the request that
 * reached the sandbox.
 */
namespace Sorvan.Journeys;

/// <summary>The rules of the list of items about to move: the bag's weight, and the slots it is sent in.</summary>
public sealed class StorageListJourneys
{
    [Fact]
    public void A_take_out_stops_at_the_free_weight_and_a_second_all_first_gives_its_own_weight_back()
    {
        using var game = Game.EnterWorld(hero => hero.Storage.Add(hero.World.CreateItem(Items.BoarHide, count: 50)));
        game.OpenStorage().TapStored(Items.BoarHide);
        var hub = game.Hub;
        var unit = hub.warehouseItems.Values.Single().Row!.iItem_Weight;
        // Room for fifteen and a half: the first pick keeps one unit in hand, the second counts the list's own.
        hub.inventoryLimitWeight = hub.GetInvenTotalWeight() + 15.5f * unit;
        var list = game.Find<WarehouseUIContainer>().DealItemList;

        game.Tap("Add all").Frames(2);
        // 15.5 units are free and one is held back, which leaves 14.5, so 14 whole hides.
        Assert.Equal(14, Assert.Single(list).Cnt);
        game.Tap("Add all").Frames(2);
        // The 14 listed hides are given back before measuring, so the full 15.5 counts again and
        // 15 fit. Without that, the list would block itself.
        Assert.Equal(15, Assert.Single(list).Cnt);

        // With the limit at the present weight nothing more fits, and the press brings the notice
        // while the entry stays.
        hub.inventoryLimitWeight = hub.GetInvenTotalWeight();
        game.Tap("Add all").Frames(2).Expect("You cannot carry any more.");
        Assert.Single(list);
    }

    [Fact]
    public void Each_entry_keeps_its_own_slot_and_a_collection_item_marks_the_request()
    {
        using var game = Game.EnterWorld(hero =>
            hero.Holding(Items.BoarHide, 5).Holding(Items.IronSword).Holding(Items.ChippedTusk, 3)
        );
        // One tap on a bag item turns the window to storing. The list added below depends on that,
        // as the same list serves both directions.
        game.OpenStorage().TapItem(Items.BoarHide);
        var hub = game.Hub;
        var (hide, sword, tusk) = (
            hub.FindItemIndex(Items.BoarHide)!,
            hub.FindItemIndex(Items.IronSword)!,
            hub.FindItemIndex(Items.ChippedTusk)!
        );
        var window = game.Find<WarehouseUIContainer>();
        Assert.False(window.bOut);
        // Written straight into the list, so that an entry with a count of 0 stands between two
        // real ones.
        window.DealItemList.AddRange([
            new DealItem
            {
                Unique = hide.unique,
                Index = hide.index,
                Cnt = 2,
            },
            new DealItem
            {
                Unique = sword.unique,
                Index = sword.index,
                Cnt = 0,
            },
            new DealItem
            {
                Unique = tusk.unique,
                Index = tusk.index,
                Cnt = 3,
            },
        ]);

        window.ConfirmRecive_KeepOrOut(true);
        game.WaitUntil(() => game.StoredCountOf(Items.ChippedTusk) == 3);

        var sent = Assert.Single(game.Sandbox.Received<CP_Storage_Trade>());
        // The tusk belongs to the collection bag, and one such entry is enough to mark the whole
        // request.
        Assert.Equal((int)(StorageTrade.Keep | StorageTrade.WithCollectionBag), sent.iType);
        // The sword's place is sent blank and not closed up, so the tusk stays third.
        Assert.Equal(
            [(hide.unique, 2), (0UL, 0), (tusk.unique, 3)],
            sent.ItemStorageSlot.Take(3).Select(slot => (slot.u64ItemUnique, slot.iItemCnt))
        );
        Assert.All(sent.ItemStorageSlot.Skip(3), slot => Assert.Equal(0UL, slot.u64ItemUnique));
        // Two of five hides have gone, the sword has not moved, and with all three tusks stored
        // the collection bag is empty.
        Assert.Equal((3, 1, 0), (game.CountOf(Items.BoarHide), game.CountOf(Items.IronSword), hub.sujibItems.Count));
        game.ExpectStorageKept();
    }

    [Fact]
    public void A_stored_stack_already_over_its_limit_leaves_the_key_pad_nothing_to_store()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.Holding(Items.BoarHide, 5);
            var stored = hero.World.CreateItem(Items.BoarHide, count: 1);
            // One above the most that a stack may hold, so the room left in it works out at -1.
            // The key pad must show 0 and not a negative count.
            stored.Count = hero.World.ItemRow(Items.BoarHide).iItem_OverlapMaxCnt + 1;
            hero.Storage.Add(stored);
        });
        game.OpenStorage().TapItem(Items.BoarHide).TapItem(Items.BoarHide).TapItem(Items.BoarHide);
        game.Tap("Store", beside: "Boar Hide").PressKeys("Max").Frames(2);

        var pad = game.Find<WarehouseKeyPadContainer>();
        Assert.Equal((0, 0), (pad._i32MaxItemCount, pad._i32ItemCount));
    }

    [Fact]
    public void The_storage_shows_as_many_slots_as_it_has_and_the_row_that_buys_more_after_them()
    {
        using var game = Game.EnterWorld(hero => hero.Storage.Add(hero.World.CreateItem(Items.IronSword)));
        game.OpenStorage().Expect("More slots");

        var pane = game.Find<WarehouseInvenUICon>();
        // The row that buys more slots is not among these, or the count would be one too high.
        Assert.Equal(game.Hub.wherehouseCnt, pane.Rows.Count(row => row.Node.Active));
        // Empty rows carry a unique of 0, so just the sword's row is left.
        Assert.Single(pane.Rows, row => row.KeyUnique != 0);
    }

    [Fact]
    public void A_full_bag_still_takes_out_a_stack_of_a_kind_it_holds_but_nothing_that_needs_a_slot()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.Holding(Items.BoarHide, 5);
            hero.Storage.Add(hero.World.CreateItem(Items.BoarHide, count: 4));
            hero.Storage.Add(hero.World.CreateItem(Items.IronSword));
        });
        game.OpenStorage();
        // Leaves no free slot in the client's bag; the server is not told, and no deal is sent.
        game.Hub.inventoryCnt = game.Hub.inventoryItems.Count;
        var list = game.Find<WarehouseUIContainer>().DealItemList;

        game.TapStored(Items.BoarHide).TapStored(Items.BoarHide);
        // The hide joins the stack in the bag, so its entry is not marked as taking a slot.
        Assert.Equal((Items.BoarHide, 1, false), (list[0].Index, list[0].Cnt, list[0].bInven_Occupied));

        game.Tap("Take out several").TapStored(Items.BoarHide).TapStored(Items.IronSword);
        game.Expect("There is not enough room in your bag.");
        Assert.Equal([Items.BoarHide], list.Select(entry => entry.Index));
        // The hide was stored first, so the first key is its unique. The refused sword must be
        // missing from the ticks as well as from the list.
        Assert.Equal([game.Hub.warehouseItems.Keys.First()], game.Find<WarehouseUIContainer>()._listCheck);
    }

    [Fact]
    public void Storing_several_into_a_full_storage_takes_stacks_of_stored_kinds_but_nothing_that_needs_a_slot()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.Holding(Items.BoarHide, 5).Holding(Items.IronSword);
            hero.Storage.Add(hero.World.CreateItem(Items.BoarHide, count: 2));
        });
        game.OpenStorage();
        // The same boundary the other way round: the storage has as many slots as stacks.
        game.Hub.wherehouseCnt = game.Hub.warehouseItems.Count;
        var pane = game.Find<WarehouseInvenUIContainer>();

        game.Tap("Store several").TapItem(Items.BoarHide).TapItem(Items.IronSword);
        game.Expect("The storage has no more free slots.");
        Assert.Equal([game.Hub.FindItemIndex(Items.BoarHide)!.unique], pane._listSelect);
        // Stays 0 although a stack is picked, because the hides need no new slot.
        Assert.Equal(0, pane._SelectCount);
    }
}
