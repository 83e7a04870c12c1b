/*
 * Walks through the collections, where several items registered in slots together grant a bonus.
 * One test completes a collection, filters the list by stat and releases the collection again. The
 * other starts from an item in the bag and goes to the exchange and back, checking that the book
 * reopens where it was left. Both end by checking that the client's collections are kept, so
 * changes to the steps before must leave a state that can be compared.
 */
namespace Sorvan.Journeys;

public sealed class CollectionJourneys
{
    private const int HempHood = 22702;
    private const int HempJacket = 1101;
    private const int HempTrousers = 1201;
    private const int StrawSandals = 22704;
    private const int UnbindingSeal = 18100;
    private const int WolfFang = 7002;

    [Fact]
    public void A_complete_collection_grants_its_bonus_is_filtered_by_stat_and_can_be_released()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(30)
                .Holding(HempHood)
                .Holding(HempJacket)
                .Holding(HempTrousers)
                .Holding(StrawSandals)
                .Holding(UnbindingSeal)
        );

        game.OpenCollectionBook().Tap("UI.SUJIB.KIND.0").Expect("First Blades", "0 / 15");
        game.Tap("UI.EVENT").Tap("Festival #7").Expect("Lucky Keepsakes").ExpectNo("First Blades");
        game.Tap("UI.ITEM.ARMOR").Expect("Common", "Fine").Shot("collections/inner-tabs").Tap("Common");
        game.Expect("A Traveller's Kit").ExpectNo("First Blades");

        // The question is switched off while the first slot is registered, which is why the slots
        // after it go straight from the button to the result.
        game.Tap(Game.CollectionSlot(1))
            .Tap("RegisterSlot")
            .Expect(" will be registered and used up. Go on?")
            .Tap("Don't ask again")
            .Confirm()
            .Expect("Registered in the collection.")
            .Confirm();
        foreach (var slot in new[] { 2, 3 })
            game.Tap(Game.CollectionSlot(slot)).Tap("RegisterSlot").Expect("Registered in the collection.").Confirm();
        // The fourth slot completes the kit, so its result also names the bonus and the count
        // rises to 1 of 15.
        game.Tap(Game.CollectionSlot(4))
            .Tap("RegisterSlot")
            .Expect("Registered in the collection.", "Maximum HP +30")
            .Shot("collections/collection-complete")
            .Confirm()
            .Expect("1 / 15");
        Assert.Equal([1], game.Hub.listSuJibAttain);

        // With no stat ticked the list is empty. The filters after it build on what the last one
        // saved.
        game.Tap("StatFilter")
            .Tap("ClearAllStats")
            .Tap("SaveStatFilter")
            .Expect("No stats", "No collection here shows a ticked stat.");
        game.Tap("StatFilter").Tap("Health and mana").Shot("collections/stat-filter").Tap("SaveStatFilter");
        game.Expect("Health and mana", "A Traveller's Kit");
        // The second tap on Health and mana takes its tick off again. With only Attack ticked, the
        // kit, which grants health, must vanish.
        game.Tap("StatFilter").Tap("Health and mana").Tap("Attack").Tap("SaveStatFilter").ExpectNo("A Traveller's Kit");
        game.Tap("StatFilter").Tap("SelectAllStats").Tap("SaveStatFilter").Expect("All stats", "A Traveller's Kit");

        // On a slot that is already registered the same button offers the release of the whole
        // collection instead.
        game.Tap(Game.CollectionSlot(2))
            .Tap("RegisterSlot")
            .Expect("Release all of A Traveller's Kit? Its items are not given back.")
            .Shot("collections/release")
            .Tap(game.Hub.PlayUIManager.ConfirmManager.Button_Confirm)
            .Frames(3);
        Assert.Empty(game.Hub.listSuJibAttain);
        // The slots are emptied along with the bonus, and the release uses up the unbinding seal.
        Assert.DoesNotContain(1, game.Hub.listSuJibAttain_Item);
        Assert.Equal(0, game.Hub.GetItemInvenCnt(UnbindingSeal));

        game.ExpectCollectionsKept().ExpectBagKept();
    }

    [Fact]
    public void An_item_is_registered_from_its_detail_and_the_book_comes_back_after_the_exchange()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(50).Holding(WolfFang, 12).Holding(Items.BoarHide, 3));

        game.OpenBag().TapItem(WolfFang).Tap("UI.ITEM.SUJIB").Expect("Gifts of the Fields", "Reedwind Forage");
        game.Shot("collections/item-collections").Tap(Game.CollectionSlot(24)).Expect("You hold 12");
        game.Tap("RegisterSlot").Expect(" will be registered and used up. Go on?").Confirm();
        game.Expect("Registered in the collection.").Confirm();
        Assert.Contains(24, game.Hub.listSuJibAttain_Item);
        // The slot takes 5 of the 12 fangs.
        Assert.Equal(7, game.Hub.GetItemInvenCnt(WolfFang));

        // Each Escape gets three frames to take effect before the next one is pressed.
        game.Key(Key.Escape)
            .Frames(3)
            .Key(Key.Escape)
            .Frames(3)
            .Key(Key.Escape)
            .Frames(3)
            .OpenCollectionBook()
            .Tap("UI.SUJIB.KIND.4")
            .Expect("Reedwind Forage");
        game.Tap(Game.CollectionSlot(25)).Tap("SearchExchange").ReturnFromExchange();
        game.Expect("Reedwind Forage");
        Assert.True(game.Hub.PlayUIManager.DogamUIContainer!.SuJibContainer.IsShown);
        // The tab number matches the kind tapped before the exchange, so the book came back to
        // that list and not to its first one.
        Assert.Equal(4, game.Hub.PlayUIManager.DogamUIContainer.SuJibContainer._iMainTab);

        game.Tap("UI.SUJIB.KIND.0").Tap("UI.ITEM.ARMOR").Tap("Fine").Expect("Tempered Thrice");
        game.Tap(Game.CollectionSlot(5)).Tap("SearchExchange").ReturnFromExchange().Expect("Tempered Thrice");

        // The same round trip from the curios' side of the book, where category 2 has to be the
        // open tab afterwards.
        game.Tap("UI.DOGAM.TAB.BOOK").Tap("UI.DOGAM.CATEGORY.2").Tap(Game.BookEntry(7)).Tap("SearchExchange");
        game.ReturnFromExchange().Expect("Registered");
        Assert.Equal(2, game.Hub.PlayUIManager.DogamUIContainer.iCurTab);

        game.ExpectCollectionsKept();
    }
}
