/*
 * Opens boxes from the bag and checks the card reveal: cards dealt face down, turned one by one or
 * all at once, and the next box opened from the same screen. The draws that matter are fixed
 * beforehand with FatesOfDrawing, and WaitForCards and WaitForRevealEnd mark when cards may be
 * tapped and when the end buttons can be expected. Two helpers judge whether cards are face down
 * or face up by what is visible on the screen as well as by their flags. The last test adds the
 * decomposition of drawn tokens, by hand and automatically.
 */
namespace Sorvan.Journeys;

public sealed class RevealJourneys
{
    private const int TigerGuardArmour = 13;
    private const int RangersJerkin = 11;

    [Fact]
    public void A_chest_is_opened_card_by_card_then_all_at_once_and_the_next_one_from_the_reveal()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30).Holding(Items.EquipmentChest, 3));
        // The fates are used up in order, the first by the first chest and the second by the chest
        // opened from the reveal.
        game.FatesOfDrawing(TigerGuardArmour, RangersJerkin);

        game.OpenBag().TapItem(Items.EquipmentChest).TapItem(Items.EquipmentChest).Tap("Use", beside: "Use items");
        game.Tap("Don't ask again").Tap("Watch").WaitForCards();
        Assert.True(game.Reveal.m_bIsDecomp);
        Assert.Equal(1, game.Reveal.iRandomItemCount);
        game.Shot("crafting/box-dealt");
        // The card is still face down, so this tap must not close the reveal.
        game.Tap("UI.CONFIRM.CHECK");
        Assert.True(game.Reveal.IsShown);

        game.TapCard(0).Expect("Tiger Guard Armour").Shot("crafting/box-tapped");
        // The number in brackets is the count of chests left, here 3 - 1 = 2, not the number the
        // button opens.
        game.WaitForRevealEnd().Expect("Open again (2)").Shot("crafting/box-end");
        Assert.Equal(2, game.CountOf(Items.EquipmentChest));
        Assert.Equal(1, game.CountOf(1103));

        game.Tap("Open again (2)").WaitForCards().Tap("Open all").WaitForRevealEnd();
        game.Expect("Ranger's Jerkin", "Open again (1)").Shot("crafting/box-next-box");
        Assert.Equal(1, game.CountOf(Items.EquipmentChest));

        game.Tap("UI.CONFIRM.CHECK").Frames(2);
        Assert.False(game.Reveal.IsShown);
        // Closing also clears the box the reveal was working on.
        Assert.Equal(0UL, game.Reveal.m_RandomBoxUnique);
        game.ExpectBagKept();
        Assert.Equal(1, game.CountOf(1102));
    }

    [Fact]
    public void Ten_chests_are_dealt_face_down_showing_nothing_of_what_they_hold_and_open_all_turns_every_card()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30).Holding(Items.EquipmentChest, 20));
        // The cards are picked out before a box is opened because the same list items serve one
        // box after another.
        var cards = game.Reveal.ListItem_RandomResult.Take(10).ToList();

        game.OpenBag().TapItem(Items.EquipmentChest).TapItem(Items.EquipmentChest).Type("Count", "10");
        game.Tap("Use", beside: "Use items").Expect("Skip the reveal when opening this box?").Tap("Watch");
        game.WaitUntil(() => cards.All(card => card.IsShown), what: "the cards dealt");
        // Checked as soon as the cards appear and again when dealing has ended, so a picture that
        // shows only during the deal is caught too.
        ExpectFaceDown(game, cards);
        game.WaitForCards();
        ExpectFaceDown(game, cards);
        game.Shot("crafting/box-ten-dealt");

        // Open-all the moment it is offered, and a card tapped while it turns the others, leave none face down.
        game.Tap("Open all").Frames(1).TapCard(7).WaitForRevealEnd();
        ExpectFaceUp(cards);
        game.Shot("crafting/box-ten-opened");

        // The next box is dealt over a card that was face up, and shows nothing of it for a frame.
        var next = cards[0];
        // Waiting for bOpen to turn false stops at the moment the card is dealt anew, when a
        // leftover picture of the last result would still be seen.
        game.Tap("Open again (10)").Tap("Watch").WaitUntil(() => !next.bOpen, what: "the next box dealt");
        ExpectFaceDown(game, [next]);
        game.WaitForCards().Tap("Open all").WaitForRevealEnd();
        ExpectFaceUp([next]);
    }

    /// <summary>No picture of a card's reel shows: neither the result nor a decoy, nor the frame of a grade.</summary>
    private static void ExpectFaceDown(Game game, IEnumerable<ListItem_RandomResult> cards)
    {
        foreach (var card in cards)
        {
            Assert.False(card.bOpen);
            // The flag alone would not notice a stray picture, so the images below the slot are
            // filtered by visibility. Their sprite names are compared instead of a count, which
            // makes a failure name the picture.
            var shown = card.myslot.Node.AllBelow<Image>().Where(image => game.Screen.IsVisible(image.Node));
            Assert.Empty(shown.Select(image => image.Sprite?.Name));
        }
    }

    /// <summary>Every card shows its result in the reel's window, and its name.</summary>
    private static void ExpectFaceUp(IEnumerable<ListItem_RandomResult> cards)
    {
        foreach (var card in cards)
        {
            Assert.True(card.bOpen);
            Assert.True(card.myslot.Strip.IsShown);
            // The reel must have stopped at the drawn result, not at one of the decoys beside it.
            Assert.Equal(card.myslot.winIndex, card.myslot.ShownIndex);
            Assert.NotEqual("", card.Name);
        }
    }

    [Fact]
    public void Horse_tokens_drawn_from_pouches_are_decomposed_by_hand_and_by_grade_before_the_next_pouch()
    {
        const int Brass = 51;
        const int Black = 52;
        using var game = Game.EnterWorld(hero => hero.AtLevel(30).Holding(Items.StablePouch, 6).Money = 10_000);
        // Cards 0, 1 and 2 of the first three pouches become brass, black and brass. The fourth
        // fate is for the pouch opened afterwards.
        game.FatesOfDrawing(Brass, Black, Brass, Brass);

        game.OpenBag().TapItem(Items.StablePouch).TapItem(Items.StablePouch).Tap("Max");
        // Max stands at all six pouches, and three steps down leave 3 to open.
        game.Tap("Icon_Minus", beside: "Max").Tap("Icon_Minus", beside: "Max").Tap("Icon_Minus", beside: "Max");
        game.Tap("Use", beside: "Use items");
        game.Tap("Watch").WaitForCards();
        Assert.Equal(3, game.Reveal.iRandomItemCount);
        Assert.All(game.Reveal.ListItem_RandomResult.Take(3), card => Assert.NotNull(card.m_ItemLiveData));

        game.TapCard(1).Expect("Black Horse Token").Tap("Open all").WaitForRevealEnd().Shot("crafting/box-opened");
        game.Resize(1024, 768).Shot("crafting/box-opened-narrow").Resize(1280, 720);
        game.Tap("Decompose by hand").Tap("Don't explain again").Tap("UI.CONFIRM.CHECK");
        game.Expect("Pick items of one kind");
        // Card 1 is the black token, which counts as rare and brings a question first. Cancelling
        // it must leave the server without a request.
        game.TapCard(1).Tap("Decompose the picked").Expect("Some of the picked items are rare").Tap("UI.BUTTON.CANCEL");
        Assert.Empty(game.Sandbox.Received<CP_Horse_Decomp>());

        game.Tap("Decompose by hand").TapCard(0).Tap("Decompose the picked").Frames(4);
        Assert.True(game.Reveal.ListItem_RandomResult[0].IsMarkedDecomposed);
        game.Expect("+5 bloodstone").Shot("crafting/box-decomposed");

        game.Tap("Automatic decomposition").Tap("Off").Tap("Middle");
        game.Shot("crafting/box-auto-setting").Tap("UI.CONFIRM.CHECK", beside: "Middle").Frames(2);
        Assert.True(game.Reveal.m_bIsAutoDecomp);
        // The chosen grade takes in the brass token of card 2 but not the black one of card 1.
        // Marking sends nothing yet.
        Assert.True(game.Reveal.ListItem_RandomResult[2].IsMarkedForDecomposition);
        Assert.False(game.Reveal.ListItem_RandomResult[1].IsMarkedForDecomposition);

        game.Tap("Open again (3)").Tap("Watch").WaitForCards().Expect("Last box: 5 bloodstone pieces");
        // The first request was the one by hand for card 0; the second goes out for the marked
        // card 2 when the next pouch is opened.
        Assert.Equal(2, game.Sandbox.Received<CP_Horse_Decomp>().Count);
        game.Tap("Open all").WaitForRevealEnd().Shot("crafting/box-auto-decomposed");
        Assert.True(game.Reveal.m_bIsAutoDecomp);

        game.Tap("UI.CONFIRM.CHECK").Frames(4);
        Assert.False(game.Reveal.IsShown);
        // Closing the reveal sends the third request, for the brass token of the last pouch.
        Assert.Equal(3, game.Sandbox.Received<CP_Horse_Decomp>().Count);
        // Three pouches were opened at first and one from the reveal, so 6 - 3 - 1 = 2 are left.
        // Of the four tokens drawn, the three brass ones are gone and the black one stays.
        Assert.Equal(2, game.CountOf(Items.StablePouch));
        Assert.Equal(1, game.CountOf(3504));
        Assert.Equal(0, game.CountOf(3501));
        game.ExpectBagKept();
        Assert.Equal(1, game.CountOf(3504));
    }
}
