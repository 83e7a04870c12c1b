/*
 * Opens boxes, chests and bundles from the bag and checks the dialogs along the way: the choice,
 * the count, the reveal question, the list of contents and the list of gains. Each test gives the
 * hero a known number of boxes, so what is left and what was gained follow by arithmetic. Answers
 * such as "Don't ask again" outlive the dialog in which they were given, so the steps of a test
 * depend on their order.
 */
namespace Sorvan.Journeys;

public sealed class BoxJourneys
{
    [Fact]
    public void Choice_boxes_wait_for_a_choice_and_then_show_what_they_gave()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30).Holding(Items.ChoiceBox, 5));

        // The second tap opens the choice dialog. Asking for the maximum before a choice is made
        // brings only a hint, which then goes away by itself.
        game.OpenBag()
            .TapItem(Items.ChoiceBox)
            .TapItem(Items.ChoiceBox)
            .Tap("Max")
            .Expect("Choose an item first.")
            .ExpectNo("Choose an item first.");
        // Max gives all 5 boxes and minus takes one off, so 4 are opened. At 30 tonics a box that
        // makes 120, with one box left.
        game.Tap(Target.Nth(Target.Of<ListItem_SelectBoxItem>(), 0))
            .Tap("Max")
            .Tap("Icon_Minus", beside: "Max")
            .Expect("+ 4")
            .Shot("items/choice-box");
        game.Tap("Open")
            .Expect("You received")
            .ExpectNo("You used")
            .Tap(Target.Of<ListItem_GainResultItem>())
            .Expect("Ginseng Tonic")
            .Shot("items/gains");

        Assert.Equal((1, 120), (game.CountOf(Items.ChoiceBox), game.CountOf(Items.GinsengTonic)));
        game.ExpectBagKept();
    }

    [Fact]
    public void A_short_tap_on_a_choice_names_it_with_its_count_until_the_next_touch_ends()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30).Holding(Items.ChoiceBox, 5));

        game.OpenBag().TapItem(Items.ChoiceBox).TapItem(Items.ChoiceBox);
        // The count in the name is that of one box. The label stays after the tap and gives way
        // when the next touch ends, be it on another choice or on a button.
        game.Tap(Target.Nth(Target.Of<ListItem_SelectBoxItem>(), 2)).Expect("Darksteel ×3");
        game.Tap(Target.Nth(Target.Of<ListItem_SelectBoxItem>(), 0))
            .Expect("Ginseng Tonic ×30")
            .ExpectNo("Darksteel ×3");
        game.Tap("Max").ExpectNo("Ginseng Tonic ×30");
    }

    [Fact]
    public void A_chest_asks_about_its_reveal_until_told_not_to_and_opens_on_either_answer()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30).Holding(Items.EquipmentChest, 3));
        const string Question = "Skip the reveal when opening this box?";
        // Expects the chest to be selected already: its tap then opens the count dialog, whose
        // button opens one chest.
        Game OpenOne() => game.TapItem(Items.EquipmentChest).Tap("Use", beside: "Use items");

        game.OpenBag().TapItem(Items.EquipmentChest);
        OpenOne().Expect(Question).Shot("items/reveal-question").Tap("Watch");
        // Watching runs the whole reveal: the cards come, are turned together, and the reveal has
        // to be confirmed before it closes.
        game.WaitForCards().Tap("Open all").WaitForRevealEnd().Tap("UI.CONFIRM.CHECK").Frames(2);
        Assert.False(game.Reveal.IsShown);
        Assert.Equal(2, game.CountOf(Items.EquipmentChest));

        game.TapItem(Items.EquipmentChest);
        // Skip opens the chest without a reveal, and the tick makes that answer hold for the last
        // chest too.
        OpenOne().Expect(Question).Tap("Don't ask again").Tap("Skip").Frames(4);
        Assert.False(game.Reveal.IsShown);
        Assert.Equal(1, game.CountOf(Items.EquipmentChest));

        // With one chest left there is no count to ask for, so this single tap opens it at once.
        game.TapItem(Items.EquipmentChest).Frames(4);
        game.ExpectNo(Question);
        Assert.False(game.Reveal.IsShown);
        Assert.Equal(0, game.CountOf(Items.EquipmentChest));
        Assert.True(game.Hub.networkMain.bRandomBoxSkip);
    }

    [Fact]
    public void A_box_lists_its_chances_last_row_first_and_each_leads_to_its_item()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(30).Holding(Items.EquipmentChest).Holding(Items.TravellersBundle)
        );

        game.OpenBag().TapItem(Items.EquipmentChest).Tap("What's inside?").Expect("10.00000%").Shot("items/rates");
        // The rows are expected in reverse of their order in the table, so the last one heads the
        // list.
        Assert.Equal([1103, 1002, 1102], game.Find<ItemListGachaContainer>().Items.Select(content => content.Item));

        game.Tap("10.00000%")
            .Expect("Tiger Guard Armour")
            .ExpectNo("10.00000%")
            .Shot("items/described")
            .Key(Key.Escape);
        // A bundle gives everything in it, so it lists its contents with their counts and not with
        // chances.
        game.TapItem(Items.TravellersBundle)
            .Tap("What's inside?")
            .Expect("Holds all of these", "+1 Iron Sword", "30")
            .Shot("items/package");
    }

    [Fact]
    public void No_more_packages_open_at_once_than_the_bag_has_room_for()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30).Holding(Items.TravellersBundle, 10).BagCapacity = 9);
        game.OnServer(player => player.Hero.BagCapacity = 120); // Only the client is to set the limit.

        game.OpenBag().TapItem(Items.TravellersBundle).TapItem(Items.TravellersBundle);
        // A count typed below zero is the least, not the digits after its sign.
        game.Type("Count", "-3").Key(Engine.Key.Enter);
        Assert.Equal(1, game.Find<ItemCountDialog>().Count.ItemCount);
        // Ten more would make 11, but only three bundles fit into the bag of 9. That leaves 7 of
        // the 10 and gives three swords, one from each.
        game.Tap("+10").Shot("items/use-count");
        game.Tap("Use", beside: "Use items").Expect("You received");

        Assert.Equal((7, 3), (game.CountOf(Items.TravellersBundle), game.CountOf(Items.IronSword)));
    }

    [Fact]
    public void The_gains_stay_away_once_they_were_closed_with_the_box_ticked()
    {
        using var game = Game.EnterWorld();
        // The index 0 ends the list: the tusk after it is not shown, so two gains are expected.
        // For gear the value is the enchantment, which is why the sword reads "+4".
        var gains = new SP_ITEM_USE_RESULT_LIST
        {
            i32Type = 1,
            arrIndex = [Items.BoarHide, Items.IronSword, 0, Items.ChippedTusk],
            arrValues = [2, 4, 1, 1],
        };

        game.OnServer(player => player.Send(gains)).Expect("You received");
        Assert.Equal(2, game.Screen.All<ListItem_GainResultItem>().Count());

        game.Tap(Target.Nth(Target.Of<ListItem_GainResultItem>(), 1))
            .Expect("+4 Iron Sword")
            .Tap("Don't show this again")
            .Tap("OK");
        game.OnServer(player => player.Send(gains));
        Assert.False(game.Sees("You received"));
    }

    /// <summary>
    /// Typed counts are held between 1 and the stack: 0 becomes 1, 7 stays, and 999 becomes 20.
    /// </summary>
    [Theory]
    [InlineData("0", 1)]
    [InlineData("7", 7)]
    [InlineData("999", 20)]
    public void A_typed_count_is_kept_within_the_stack(string typed, int used)
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30).Holding(Items.StringOfCoins, 20));
        var coins = game.Hub.money;

        game.OpenBag().TapItem(Items.StringOfCoins).TapItem(Items.StringOfCoins);
        // Control and A select the digits already in the field, so that the typed ones replace
        // them.
        game.Tap("Count")
            .Key(Key.Control, Key.A)
            .Type(typed)
            .Tap("Use", beside: "Use items")
            .Expect("You used String of Coins.");

        // Each string is worth 1000 coins, so the money shows how many were really used.
        Assert.Equal(coins + 1000 * used, game.Hub.money);
    }
}
