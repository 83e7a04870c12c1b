/*
 * Registers curios in the collection book and checks the entries gained, the items used up and the
 * questions asked on the way. The hero starts with the curios in the bag, so the windows can be
 * walked through without gathering anything. Registering all at once may ask twice, first in
 * general and then about rare items, and the second test stops at that second question.
 */
namespace Sorvan.Journeys;

public sealed class CollectionBookJourneys
{
    private const int Hide = Items.BoarHide;
    private const int Fang = 7002;
    private const int Wing = 7004;
    private const int Pelt = 7007;

    [Fact]
    public void Curios_go_into_the_book_one_at_a_time_and_then_all_at_once()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(30).Holding(Hide).Holding(Fang).Holding(Wing).Holding(Pelt)
        );

        game.OpenCollectionBook().Expect("0 / 7", "UI.DOGAM.EFFECT.NONE").Shot("collections/book-first-opening");

        game.Tap(Game.BookEntry(1))
            .Expect("Maximum HP +20")
            .Tap("RegisterEntry")
            .Expect("Register Boar Hide in the book? The item is used up.")
            .Shot("collections/book-register-one")
            .Confirm()
            .Expect("Registered in the book", "1 / 7")
            .Confirm()
            .ExpectNo("UI.DOGAM.EFFECT.NONE");
        Assert.Equal([1], game.Hub.listDogamAttain);
        // The bag held a single hide, which the entry used up.
        Assert.Equal(0, game.Hub.GetItemInvenCnt(Hide));

        game.Tap("RegisterAll").Expect("Register every item that the book can take? They are used up.").Confirm();
        game.Expect("Some of them are rare, enchanted or engraved. Register them all the same?")
            .Shot("collections/book-rare-warning")
            .Confirm()
            .Expect("Registered in the book", "A milestone is reached: its reward is in your bag.", "4 / 7")
            .Shot("collections/book-register-all")
            .Confirm();
        // One entry came from the single registration and three from the remaining items, together
        // the 4 of 7 shown.
        Assert.Equal([1, 2, 4, 8], game.Hub.listDogamAttain.Order());
        var book = game.Hub.PlayUIManager.DogamUIContainer!;
        // Nothing in the bag fits the book any longer, so the button is switched off.
        Assert.False(book.Button_AllRegist.Interactable);

        game.Tap("Achievements").Expect("6 entries").Shot("collections/book-milestones");
        // Rows that are not shown are left out. Of the three that remain, the first two are
        // unlocked and the last is still locked.
        Assert.Equal([false, false, true], book.Rewards.Where(row => row.Node.IsShown).Select(row => row.IsLocked));
        game.Tap(Target.Of<ListItem_Dogam_Reward>(row => row.iRewardItemID == Items.EnchantStone)).Expect("Darksteel");

        game.ExpectCollectionsKept().ExpectBagKept();
        game.OpenCollectionBook().Expect("4 / 7");
    }

    [Fact]
    public void Cancelling_the_rare_warning_registers_nothing()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30).Holding(Pelt).Holding(Hide));

        // This confirms only the first, general question; the warning follows it.
        game.OpenCollectionBook().Tap("RegisterAll").Confirm();
        game.Expect("Some of them are rare, enchanted or engraved. Register them all the same?")
            .Tap("UI.CONFIRM.CANCEL")
            .Frames(3);
        // Cancelling holds for the whole batch: the ordinary hide is not registered either.
        Assert.Empty(game.Hub.listDogamAttain);
        Assert.Equal(1, game.Hub.GetItemInvenCnt(Pelt));
    }
}
