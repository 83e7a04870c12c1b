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
        game.Tap("Store", beside: "Boar Hide")
            .PressKeys("Clear", "3")
            .Expect("3")
            .Shot("items/storage-keypad");
        game.Tap("Store", beside: "Key Max").Expect("Put these items into storage?").ConfirmDeal();
        game.WaitUntil(() => game.CountOf(Items.BoarHide) == 2);
        Assert.Equal(3, game.StoredCountOf(Items.BoarHide));

        game.TapStored(Items.BoarHide).TapStored(Items.BoarHide).TapStored(Items.BoarHide);
        game.Tap("Take out", beside: "Boar Hide").PressKeys("Max").Tap("Take out", beside: "Key Max").ConfirmDeal();
        game.WaitUntil(() => game.CountOf(Items.BoarHide) == 5);
        Assert.Empty(game.Hub.warehouseItems);
        game.ExpectStorageKept();
    }

    [Fact]
    public void Several_items_are_stored_together_and_the_storage_grows()
    {
        using var game = Game.EnterWorld(hero => hero.Holding(Items.BoarHide, 5).Holding(Items.IronSword));
        game.OpenStorage().Tap("Store several").TapItem(Items.BoarHide).TapItem(Items.IronSword);
        game.Shot("items/storage-several").Tap("Store several").Expect("Store the ticked items?").ConfirmDeal();
        game.WaitUntil(() => game.StoredCountOf(Items.IronSword) == 1);
        Assert.Equal((0, 5), (game.CountOf(Items.BoarHide), game.StoredCountOf(Items.BoarHide)));

        game.Tap("More slots").Frames(2).ConfirmDeal().WaitUntil(() => game.Hub.wherehouseCnt == 24);
        game.Shot("items/storage-grown").ExpectStorageKept();
    }
}
