/*
 * Checks how the bag deletes or breaks down several items at once. Both ways begin with a button
 * that switches the bag into a choosing mode, in which a tap ticks or unticks an item where it
 * would otherwise select it. The numbers in brackets on the screen are compared with the window's
 * own lists, and the outcome with what the server did.
 */
namespace Sorvan.Journeys;

public sealed class BundleJourneys
{
    [Fact]
    public void A_grade_is_deleted_at_once_while_what_is_worn_or_locked_stays()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.Holding(Items.RattanShield, 3);
            hero.Add(Items.MulberryBow).Single().IsLocked = true;
        });
        // The grade ticks the three shields but not the locked bow. The tap below unticks one
        // shield, so two are deleted and one is left.
        game.OpenBag().Tap("Discard").Tap("UI.INVEN.EQUIPITEM.NORMAL").Expect("(3)");
        game.TapItem(Items.RattanShield).Expect("(2)").Shot("items/bundle-delete");
        Assert.Equal(2, game.Find<InvenUIContainer>().TickedForDeletion.Count);

        game.Tap("Delete ticked").Expect("Delete the ticked items? They cannot be brought back.").Tap("Confirm");
        game.WaitUntil(() => game.CountOf(Items.RattanShield) == 1);
        Assert.Equal(1, game.CountOf(Items.MulberryBow));
        game.ExpectNo("Delete ticked").ExpectBagKept();
    }

    [Fact]
    public void An_enchanted_item_is_asked_about_twice_and_a_no_keeps_it()
    {
        using var game = Game.EnterWorld(hero => hero.Holding(Items.IronSword, enchant: 1));
        game.OpenBag().Tap("Discard").TapItem(Items.IronSword).Tap("Delete ticked").Tap("Confirm");
        // An enchantment adds a second question after the first confirmation. Cancel there must
        // stop the request itself, and the few frames give a wrong one time to arrive.
        game.Expect("Some of them are enchanted or rare. Delete them anyway?").Tap("Cancel").Frames(3);
        Assert.Empty(game.Sandbox.Received<CP_Item_Del_Bundle>());
        Assert.Equal(1, game.CountOf(Items.IronSword));
    }

    [Fact]
    public void Mount_tokens_are_broken_down_together_for_their_fee()
    {
        const int YangEnergy = 80821;
        using var game = Game.EnterWorld(hero => hero.Holding(Items.BrassHorseToken, 2));
        // The first token tapped settles which kind of breakdown this is.
        game.OpenBag().Tap("Break down").TapItem(Items.BrassHorseToken);
        Assert.Equal(ItemDecompType.Mapea, game.Find<InvenUIContainer>()._itemDecompType);

        // Each token has a slot of its own, so the second is picked by position. The fee is 100 a
        // token and the yield 5 energy: two cost 200, which leaves 300 coins, and give 10.
        game.Tap(Target.Nth(Game.SlotOf(Items.BrassHorseToken), 1)).Frames(2).Expect("200", "(2)");
        game.Shot("items/bundle-decompose").Tap("Decompose").Expect("Decompose the chosen items into 10 Yang Energy?");
        game.Tap("Confirm").WaitUntil(() => game.CountOf(YangEnergy) == 10);
        Assert.Equal((0, 300), (game.CountOf(Items.BrassHorseToken), game.Hub.money));
        game.ExpectBagKept();
    }

    [Fact]
    public void A_rank_line_chooses_ten_tokens_and_no_more()
    {
        using var game = Game.EnterWorld(hero => hero.Holding(Items.BrassHorseToken, 12));
        // Twelve are held but ten is the most for one breakdown, so the fee stops at 10 × 100 =
        // 1,000. Tapping the kind again clears the choice.
        game.OpenBag().Tap("Break down").Tap("Mount tokens").Tap("DATA.ITEM_RANK.MIDDLE").Expect("(10)", "1,000");
        Assert.Equal(10, game.Find<InvenUIContainer>().ChosenForDecomposition.Count);

        game.Tap("Mount tokens").Frames(2);
        Assert.Empty(game.Find<InvenUIContainer>().ChosenForDecomposition);
    }

    [Fact]
    public void A_refused_breakdown_says_why_from_the_error_table_and_keeps_the_tokens()
    {
        using var game = Game.EnterWorld(hero => hero.Holding(Items.BrassHorseToken, 2));
        game.OpenBag().Tap("Break down").TapItem(Items.BrassHorseToken);
        // Coins spent elsewhere that the client has not heard of yet: the server has the last word.
        game.OnServer(player => player.Hero.Money = 50);
        // The fee of 100 for one token is more than the 50 coins on the server, though the client
        // still believes it can pay. The refusal must leave both tokens in the bag.
        game.Tap("Decompose").Tap("Confirm").Expect("You do not have enough coins.");
        Assert.Equal(2, game.CountOf(Items.BrassHorseToken));
        game.ExpectBagKept();
    }
}
