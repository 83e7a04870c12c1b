/*
 * Checks which bag items the smelting window lists and how its single choice behaves. The window
 * is opened through the UI manager and not by a tap; after that, slots are found by the item their
 * icon shows, tapped, and read again once the frames have run.
 */
namespace Sorvan.Journeys;

public sealed class SmeltJourneys
{
    private const int RoyalTonic = 10006;

    [Fact]
    public void Smelting_offers_counted_items_below_cash_and_one_is_chosen_at_a_time()
    {
        // The tonic and the sword are held only to be left out of the list.
        using var game = Game.EnterWorld(hero =>
            hero.Holding(Items.BoarHide, 5).Holding(RoyalTonic).Holding(Items.IronSword)
        );
        var smelt = game.Hub.PlayUIManager.GetInitUIContainer<SmeltUIContainer>();
        smelt.SetActive(true);
        game.Frames(2);

        var listed = smelt.Listed.Select(record => game.Hub.inventoryItems[record._ui64ItemUnique].index);
        // The order is free, but strict makes any extra entry fail.
        Assert.Equivalent(new[] { Items.SmallHpPotion, Items.SmallMpPotion, Items.BoarHide }, listed, strict: true);
        Assert.Equal(game.Hub.inventoryCnt, smelt.SlotCount);

        game.Tap(Slot(Items.BoarHide)).Frames(2).Shot("items/smelt-choice");
        Assert.True(Find(Items.BoarHide).IsTicked && Find(Items.SmallHpPotion).IsGreyed);

        // The potion is greyed while the hide is ticked, so this tap must leave the choice alone.
        game.Tap(Slot(Items.SmallHpPotion)).Frames(2);
        Assert.Equal(game.Hub.CarriedItems.First(item => item.index == Items.BoarHide).unique, smelt._SelectItemUnique);

        // A second tap on the ticked slot clears the choice: the unique goes back to 0 and no slot
        // stays greyed.
        game.Tap(Slot(Items.BoarHide)).Frames(2);
        Assert.Equal(0ul, smelt._SelectItemUnique);
        Assert.DoesNotContain(game.Screen.All<SmeltInvenListItem>(), slot => slot.IsGreyed || slot.IsTicked);

        SmeltInvenListItem Find(int item) => game.Screen.All<SmeltInvenListItem>().First(Holds(item));
        Target Slot(int item) => Target.Of<SmeltInvenListItem>(Holds(item));
        static Func<SmeltInvenListItem, bool> Holds(int item) => slot => slot.ItemIcon.iItemIndex == item;
    }
}
