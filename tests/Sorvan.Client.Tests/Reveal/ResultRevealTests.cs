/*
 * Checks the window that reveals results: dealing the cards, decomposing items automatically or by
 * hand, and offering the next box or purchase. Most decomposition tests start from Opened, tick
 * cards through the settings or by clicking, send, and then play the server's reply with
 * CheckDecompResult or SetDecompFail. Cards keep the order of the items passed in, so an index
 * into ListItem_RandomResult points at the item in that place. A card has two separate marks:
 * IsMarkedForDecomposition is the tick, and IsMarkedDecomposed shows it as gone.
 */
namespace Sorvan.Client.Tests;

public sealed class ResultRevealTests : HubTest
{
    public ResultRevealTests()
        : base(FixtureFolder()) => Game.AllowError("There is no sprite");

    /// <summary>
    /// The tests depend on how these items differ. Soul and Shard go out in item requests of types
    /// 0 and 1, Horseshoe in a mount request, and Stone has no kind at all. Ticking only the first
    /// grade marks those four, but not Ember or Phoenix.
    /// </summary>
    private const int Soul = 101;
    private const int Horseshoe = 102;
    private const int Stone = 103;
    private const int Shard = 104;
    private const int Ember = 105;
    private const int Phoenix = 106;

    private RandomResultUIContainer Reveal => Hub.PlayUIManager.RandomResultUIContainer;

    /// <summary>A box of these items has been opened and every card revealed, in decomposition mode.</summary>
    private ItemLiveData[] Opened(params int[] items)
    {
        // The order matters: the window is made ready, then told of the items gained, then
        // started. ResultStart gets only item indexes, so the uniques that a decomposition request
        // must carry come from AddDecompItem.
        Reveal.DecompOpenReady(0);
        var gained = items.Select(item => Give(item)).ToArray();
        foreach (var item in gained)
            Reveal.AddDecompItem(item);
        Reveal.ResultStart(0, 1, items, 0, null, 0, 0, false, 0, 0, 0, null);
        foreach (var card in Reveal.ListItem_RandomResult.Where(card => card.Node.Active))
            card.QuickOpen();
        // Brings the window to its end state, without which Confirm does nothing.
        Reveal.OpenQuit();
        return gained;
    }

    /// <summary>
    /// The pools are smaller than nine, larger than nine and in between cases of the fixture: 3, 20
    /// and 6 symbols all have to end as a reel of nine.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 9)]
    [InlineData(3, 20, 9)]
    [InlineData(1, 6, 9)]
    public void A_card_reel_always_has_nine_symbols_with_the_result_among_them(int group, int pool, int symbols)
    {
        // Guards the fixture: a changed pool size would leave the row testing something else.
        Assert.Equal(pool, Tables.Get<TextData_GachaRateInfo>().m_dicMapping[group].Count);
        Reveal.ResultStart(0, group, [Horseshoe], 0, null, 0, 0, false, 0, 0, 0, null);
        var card = Reveal.ListItem_RandomResult[0];

        // The tenth place repeats the first, so the reel looks unbroken where it wraps round.
        Assert.Equal(symbols + 1, card.myslot.itemCount);
        var places = Enumerable.Range(0, symbols).Select(card.myslot.SpriteAt).ToList();
        Assert.Equal(places[0], card.myslot.SpriteAt(symbols));
        Assert.Equal(Tables.Items.Find(Horseshoe)!.strItem_Sprite, card.myslot.SpriteAt(card.myslot.winIndex));
    }

    [Fact]
    public void Only_results_that_are_not_zero_are_dealt_and_the_eleventh_is_the_bonus()
    {
        // A zero leaves its own card hidden and does not move the others up: Stone stays on card 2
        // and Phoenix on card 10, the bonus place.
        int[] ids = [Soul, 0, Stone, 0, 0, 0, 0, 0, 0, 0, Phoenix];
        Reveal.ResultStart(0, 1, ids, 0, null, 0, 0, false, 0, 0, 0, null);

        Assert.Equal(3, Reveal.resultCnt);
        Assert.Equal(
            [true, false, true, false, false, false, false, false, false, false, true],
            Reveal.ListItem_RandomResult.Select(card => card.Node.Active)
        );
        Assert.True(Reveal.ListItem_RandomResult[10].IsBonus);
        Assert.False(Reveal.ListItem_RandomResult[0].IsBonus);
        Assert.Equal(1, Reveal.ListItem_RandomResult[0].StandBy);
        Assert.Equal(2, Reveal.ListItem_RandomResult[10].StandBy);
        // OpenQuit has not run here, so the window is not yet in its end state.
        Reveal.Confirm();
        Assert.True(Reveal.IsOpen, "a confirmation before the end state does nothing");
    }

    /// <summary>
    /// Four materials are enough for another batch and three are not. The caption and whether the
    /// window stays open must switch at the same number.
    /// </summary>
    [Theory]
    [InlineData(4, "UI.CONFIRM.NEXT", true)]
    [InlineData(3, "UI.CONFIRM.CHECK", false)]
    public void So_many_materials_left_keep_the_window_for_the_next_batch(int left, string caption, bool stays)
    {
        var confirmed = 0;
        Reveal.ResultStart(1, 0, [0], 0, () => confirmed++, left, 0, false, 0, 0, 0, null);
        Assert.Equal(Localized(caption), Reveal.Text_ConfirmOrNext.Text);

        Reveal.OpenQuit();
        Reveal.Confirm();
        // The callback runs once in both cases; only the closing differs.
        Assert.Equal((1, stays), (confirmed, Reveal.IsOpen));
    }

    [Fact]
    public void Automatic_decomposition_sends_one_request_a_kind_and_skips_what_cannot_be_decomposed()
    {
        var items = Opened(Soul, Horseshoe, Stone, Shard, Ember, Phoenix);
        Reveal.SetAutoDecomp(true, [true, false, false]);
        // Stone is ticked because its grade matches. That it has no kind matters only when the
        // requests are built.
        Assert.Equal(
            [true, true, true, true, false, false],
            Reveal.ListItem_RandomResult.Take(6).Select(card => card.IsMarkedForDecomposition)
        );

        Reveal.Confirm();

        var byItem = Sent<CP_Item_Decomp>();
        Assert.Equal([0, 1], byItem.Select(request => request._i32DecomposeType));
        // Automatic requests carry 2 here, where those made by hand carry 1.
        Assert.All(byItem, request => Assert.Equal(2, request._iRequestType));
        Assert.Equal([items[0].unique], Listed(byItem[0]._ItemInfos));
        Assert.Equal([items[3].unique], Listed(byItem[1]._ItemInfos));
        // Each request bears the cost of its own items: 10 for Soul, 30 for Shard and, below, 20
        // for Horseshoe.
        Assert.Equal((10, 30), (byItem[0]._iDecompCost, byItem[1]._iDecompCost));
        var mounts = Assert.Single(Sent<CP_Horse_Decomp>());
        Assert.Equal([items[1].unique], Listed(mounts.ItemInfos));
        Assert.Equal(20, mounts.i32DecompCost);
        Assert.False(Reveal.ListItem_RandomResult[2].IsMarkedDecomposed, "an item without a kind is kept");
    }

    [Fact]
    public void A_refused_automatic_decomposition_takes_back_its_marks_and_turns_itself_off()
    {
        Opened(Soul, Ember);
        Reveal.m_RandomBoxUnique = Give(RandomBox, 2).unique;
        Reveal.SetAutoDecomp(true, [true, true, false]);
        Reveal.ClickButtonReBox();
        // Automatic decomposition marks its cards on sending, before any reply, which is why a
        // refusal has to take the marks back.
        Assert.True(Reveal.ListItem_RandomResult[0].IsMarkedDecomposed);

        Reveal.SetDecompFail(4);

        Assert.False(Reveal.ListItem_RandomResult[0].IsMarkedDecomposed);
        Assert.False(Reveal.ListItem_RandomResult[1].IsMarkedDecomposed);
        Assert.False(Reveal.m_bIsAutoDecomp);
    }

    [Fact]
    public void The_next_box_waits_for_no_reply_when_only_undecomposable_items_are_ticked()
    {
        Opened(Stone);
        Reveal.m_RandomBoxUnique = Give(RandomBox, 2).unique;
        Reveal.SetAutoDecomp(true, [true, false, false]);

        // Stone is ticked but goes into no request. The flag that makes a reply open the next box
        // must therefore stay off.
        Reveal.ClickButtonReBox();

        Assert.Empty(Sent<CP_Item_Decomp>());
        Assert.False(Reveal.m_bReBox, "no request was sent, so no reply would ever use the box");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refusal_of_one_kind_takes_back_only_its_own_marks(bool firstRefused)
    {
        // Gives one item request and one mount request, so two replies are outstanding at once.
        Opened(Soul, Horseshoe);
        Reveal.SetAutoDecomp(true, [true, false, false]);
        Reveal.AutoGachaItemDecomp();
        Assert.Single(Sent<CP_Item_Decomp>());
        Assert.Single(Sent<CP_Horse_Decomp>());

        // The replies here name no kind, so they are matched to the requests in the order of
        // sending, items first. A refusal that comes first belongs to Soul, one that comes second
        // to Horseshoe.
        if (firstRefused)
        {
            Reveal.SetDecompFail(4);
            Reveal.CheckDecompResult(5);
        }
        else
        {
            Reveal.CheckDecompResult(5);
            Reveal.SetDecompFail(4);
        }

        Assert.Equal(
            [!firstRefused, firstRefused],
            Reveal.ListItem_RandomResult.Take(2).Select(card => card.IsMarkedDecomposed)
        );
        // After both replies nothing is awaited any more.
        Assert.Equal(0, Reveal.m_iDecompSendType);
    }

    [Fact]
    public void Cancelling_the_setting_leaves_it_as_it_was_and_confirming_takes_it()
    {
        Opened(Soul);
        var panel = Reveal.m_DecompAutoSettingCon;
        Reveal.ClickButtonAutoDecompSetting();
        panel.ClickButtonAutoOnOff();
        panel.ClickButtonDecompRank(0);
        panel.ClickButtonCancle();
        Assert.False(Reveal.m_bIsAutoDecomp);
        Assert.Equal([false, false, false], Reveal.list_bRank_Check);

        // The same single clicks as before must now switch things on. Had the cancelled ones
        // lingered in the panel, they would switch them off again.
        Reveal.ClickButtonAutoDecompSetting();
        panel.ClickButtonAutoOnOff();
        panel.ClickButtonDecompRank(0);
        panel.ClickButtonConfirm();
        Assert.True(Reveal.m_bIsAutoDecomp);
        Assert.Equal([true, false, false], Reveal.list_bRank_Check);
        // Confirming also ticks the cards already on the table.
        Assert.True(Reveal.ListItem_RandomResult[0].IsMarkedForDecomposition);
    }

    [Fact]
    public void By_hand_only_one_kind_is_picked_five_elements_go_as_their_own_type_and_rare_items_ask_first()
    {
        Opened(Shard, Soul, Phoenix);
        Reveal.ConfirmReceiveManualCheck(true, bCheck: true);
        // The first pick fixes the kind. Shard and Soul are of different types, so the click on
        // Soul is ignored.
        Reveal.ClickButtonItem(Reveal.ListItem_RandomResult[0]);
        Reveal.ClickButtonItem(Reveal.ListItem_RandomResult[1]);
        Assert.Equal([true, false], Reveal.ListItem_RandomResult.Take(2).Select(card => card.IsMarkedForDecomposition));

        Reveal.ClickButtonManualDecomp();
        var request = Assert.Single(Sent<CP_Item_Decomp>());
        Assert.Equal((1, 1), (request._i32DecomposeType, request._iRequestType));
        Assert.False(Reveal.ListItem_RandomResult[0].IsMarkedDecomposed, "marked only when the server agrees");
        // By hand the card is marked only on this reply, unlike the automatic way, which marks on
        // sending.
        Reveal.CheckDecompResult(7);
        Assert.True(Reveal.ListItem_RandomResult[0].IsMarkedDecomposed);

        Reveal.ClickButtonManualDecomp();
        Reveal.ClickButtonItem(Reveal.ListItem_RandomResult[2]);
        Reveal.ClickButtonManualDecomp();
        // Still only the request for Shard: Phoenix has to wait for the answer to the warning.
        Assert.Single(Sent<CP_Item_Decomp>());
        Assert.Contains(
            Localized("UI.RANDOM_RESULT.CONFIRM.WARNING.DECOMP"),
            Hub.PlayUIManager.ConfirmManager.Node.AllBelow<Label>().Select(l => l.Text)
        );
    }

    [Fact]
    public void A_refusal_names_its_reason_and_an_unknown_one_its_number()
    {
        Opened(Soul);
        Reveal.ConfirmReceiveManualCheck(true, bCheck: true);
        Reveal.ClickButtonItem(Reveal.ListItem_RandomResult[0]);
        Reveal.ClickButtonManualDecomp();

        // No text exists for 7, so the general message shows the number. The refusal also clears
        // the tick and the registered items, so that a new choice starts empty.
        Reveal.SetDecompFail(7);

        var shown = Hub.PlayUIManager.ConfirmManager.Node.AllBelow<Label>().Select(label => label.Text).ToList();
        Assert.Contains(
            shown,
            text => text.Contains(Localized("UI.RANDOM_RESULT.MESSAGE.FAIL.ERROR").Replace("$", "7"))
        );
        Assert.False(Reveal.ListItem_RandomResult[0].IsMarkedForDecomposition);
        Assert.Empty(Reveal.dic_DecompRegistItem);
    }

    [Theory]
    [InlineData(2, 120, true)]
    [InlineData(0, 120, false)]
    [InlineData(2, 0, false)]
    public void The_next_box_is_offered_while_some_are_left_and_the_bag_has_room_for_its_results(
        int boxesLeft,
        int room,
        bool offered
    )
    {
        // The box is given with at least one and its count set afterwards, so the row with none
        // left still has a box entry for m_RandomBoxUnique to point at.
        var box = Give(RandomBox, Math.Max(boxesLeft, 1));
        box.qtx = boxesLeft;
        Reveal.m_RandomBoxUnique = box.unique;
        // Opened adds three more items, so 3 is added here to leave exactly the row's room once
        // they are in the bag. This has to be set before Opened, during which the offer is
        // decided.
        Hub.inventoryCnt = Hub.inventoryItems.Count + 3 + room;

        Opened(Soul, Ember, Phoenix);

        Assert.Equal(offered, Reveal.m_Button_ReBox.Node.Active);
        if (offered)
            Assert.Equal("Open again (2)", Reveal.m_Button_ReBox.Node.FindBelow<Label>()!.Text);
        var full = Hub
            .PlayUIManager.ConfirmManager.Node.AllBelow<Label>()
            .Any(label => label.Text.Contains(Localized("SYSTEM.NOT_ENOUGH_BAG_SPACE")));
        // The full bag is mentioned only when it is what stands in the way. With no boxes left the
        // button is just missing.
        Assert.Equal(room == 0 && boxesLeft > 0, full && Hub.PlayUIManager.ConfirmManager.Node.Active);
    }

    [Fact]
    public void A_product_may_be_bought_again_while_its_limit_lasts_and_the_purse_holds_its_price()
    {
        (Hub.rubies, Hub.money) = (49, 1000);
        var bought = Hub.PlayUIManager.CashShopUIContainer.dicCashShopInfo_Limit;

        Assert.Equal([0, 1, 0, 100], new[] { 1, 2, 3, 4 }.Select(RandomResultUIContainer.CheckCost));
        // Product 2 may be bought twice: no entry counts as none bought, one purchase still
        // passes, and the second uses up the limit.
        Assert.True(RandomResultUIContainer.CheckLimit(2), "a limited product nobody has bought yet");
        bought[2] = 1;
        Assert.True(RandomResultUIContainer.CheckLimit(2));
        bought[2] = 2;
        Assert.False(RandomResultUIContainer.CheckLimit(2));
        Assert.False(RandomResultUIContainer.CheckLimit(4));
    }

    [Theory]
    [InlineData(2, null)]
    [InlineData(3, 3)]
    [InlineData(6, 6)]
    [InlineData(100, 100)]
    public void Special_grades_light_their_particles_in_their_own_colours(int special, int? lit)
    {
        Assert.Equal(lit is not null, ListItem_RandomResult.GradientFor(special) is not null);
        if (special == 6)
            Assert.NotEqual(
                ListItem_RandomResult.GradientFor(6)!.Value.Start,
                ListItem_RandomResult.GradientFor(6)!.Value.End
            );
        // The particles fade in from nothing, are full at a third of their life and are gone at
        // its end.
        Assert.Equal(0, ListItem_RandomResult.SpecialAlpha.At(0), 3);
        Assert.Equal(1, ListItem_RandomResult.SpecialAlpha.At(0.33f), 3);
        Assert.Equal(0, ListItem_RandomResult.SpecialAlpha.At(1), 3);
    }

    /// <summary>
    /// Places in the request's array that hold no item have the unique 0 and are dropped; the rest
    /// keep their order.
    /// </summary>
    private static ulong[] Listed(ItemInfo[] infos) =>
        [.. infos.Where(info => info.u64ItemUnique != 0).Select(info => info.u64ItemUnique)];
}
