/*
 * Drives the lucky board through its prize choice, card draws, auto draw, floor change and reward
 * lists. Deal puts an event and its cells into the hub, shows the window and refreshes the board,
 * and tests then act on the board and play the server's part by calling DrawResult or NextResult.
 * The hub's event object and cell table are shared state: the board writes its progress into them,
 * and the tests read it back. A cell holds 0 while its card is face down and the id of its reward
 * once turned.
 */
namespace Sorvan.Client.Tests;

/// <summary>The lucky board's rules, on a bare hub with the two floors of <c>Fixture/</c>.</summary>
public sealed class DrawEventTests : HubTest
{
    private const int Token = 40;
    /// <summary>
    /// FirstPrize serves both as the prize chosen for the floor and as the result of a turned card;
    /// Tonics is a reward that is not the prize. Neither may be 0, since 0 marks a face-down card.
    /// </summary>
    private const int FirstPrize = 1;
    private const int Tonics = 2;

    public DrawEventTests()
        : base(FixtureFolder()) => Game.AllowError("There is no sprite named");

    private static DrawEventCon Board => Hub.PlayUIManager.EventUIContainer.DrawEventCon;

    /// <summary>
    /// Fills the hub first, then opens and refreshes the board, which shows what the hub holds at
    /// that moment. The defaults give floor 1 with no prize chosen, three tokens and 36 face-down
    /// cards. The returned event is the very object the hub holds, so a test sees the board's later
    /// changes through it.
    /// </summary>
    private static EventData Deal(byte state = 0, uint floor = 1, uint prize = 0, int tokens = 3, int cells = 36)
    {
        var draw = new EventData
        {
            uStartTime = 1,
            uEndTime = 2_145_916_800,
            m_byType = state,
            dwProgressInfo = floor,
            dwRewardInfo = prize,
            iVar1 = Token,
            iVar2 = tokens,
        };
        Hub.dic_Event[enum_EventData.Draw] = draw;
        Hub.dic_Event_Draw.Clear();
        for (var i = 0; i < cells; i++)
            Hub.dic_Event_Draw[i] = 0;
        // The auto draw is a routine, which runs only on a shown panel.
        Hub.PlayUIManager.Node.Active = true;
        Hub.PlayUIManager.EventUIContainer.SetActive(true);
        Board.Open();
        Board.SetDrawEvent();
        return draw;
    }

    /// <summary>
    /// Keeps a fixed order that the expected arrays rely on: claim or go on, auto draw, take all,
    /// start over.
    /// </summary>
    private static bool[] Usable =>
        [
            Board.Button_Type1_Reward.Usable(),
            Board.Button_Auto_Get_Reward.Usable(),
            Board.Button_All_Get_Reward.Usable(),
            Board.Button_Reset.Usable(),
        ];

    [Fact]
    public void Without_a_prize_every_action_is_off_and_a_card_asks_for_one_first()
    {
        Deal();

        Assert.Equal([false, false, false, false], Usable);
        Assert.True(Board.Image_NotSet.Active);
        Assert.Equal(Localized("SYSTEM.EVENT.DRAW.REWARD.EXPLAIN"), Board.Text_RewardItemExplain.Text);
        Board.ClickDraw(Board.list_ListItem_Event_Draw[0]);
        Assert.Equal([Localized("SYSTEM.EVENT.DRAW.SELECT")], Toasts);
        Assert.Empty(Sent<CP_Event>());
    }

    /// <summary>
    /// State 0 has the prize still hidden, so auto draw and take all are open. State 1 has it
    /// found: it can be claimed, and auto draw stops being offered. In state 2 the same button
    /// leads to the next floor, except on floor 2, where only starting over is left.
    /// </summary>
    [Theory]
    [InlineData(0, 1u, new[] { false, true, true, false }, "UI.EVENT.DRAW.REWARD")]
    [InlineData(1, 1u, new[] { true, false, true, false }, "UI.EVENT.DRAW.REWARD")]
    [InlineData(2, 1u, new[] { true, false, true, false }, "UI.EVENT.DRAW.NEXT_FLOOR")]
    [InlineData(2, 2u, new[] { false, false, false, true }, "UI.EVENT.DRAW.REWARD")] // the last floor starts over
    public void The_floors_state_decides_which_actions_may_be_taken(int state, uint floor, bool[] usable, string label)
    {
        // Each floor has its own prizes, so floor 2 is dealt with id 3 instead of 1.
        Deal((byte)state, floor, prize: floor == 1 ? 1u : 3u);

        Assert.Equal(usable, Usable);
        Assert.Equal(Localized(label), Board.Text_Reward.Text);
    }

    [Theory]
    [InlineData(0, 0u, true)]
    [InlineData(0, 1u, true)] // the prize may still be changed
    [InlineData(1, 1u, false)]
    [InlineData(2, 1u, false)]
    public void The_prize_may_be_chosen_only_while_none_has_shown(int state, uint prize, bool usable)
    {
        Deal((byte)state, prize: prize);

        Assert.Equal(usable, Board.Button_SelectReward.Usable());
    }

    [Fact]
    public void A_turned_card_spends_its_token_at_once_and_shows_its_reward_after_the_reveal()
    {
        var draw = Deal(prize: FirstPrize);
        var card = Board.list_ListItem_Event_Draw[4];
        // The click only picks the card; the request goes out with the confirmation and names the
        // card by its index, 4.
        Board.ClickDraw(card);
        Board.Draw_ConfirmRecive(true);
        Assert.Equal((int)EventRequest.Draw, Sent<CP_Event>().Single().iEventType);
        Assert.Equal(4, Sent<CP_Event>().Single().iRewardOrder);

        // The server's answer takes the token at once, 3 down to 2, but the cover stays on and the
        // board stays busy. A click on another card in that time must send nothing, so the request
        // count remains one.
        Board.DrawResult(FirstPrize);
        Assert.Equal(2, draw.iVar2);
        Assert.True(Board.bPicking);
        Assert.True(card.Image_InActive.Active);
        Board.ClickDraw(Board.list_ListItem_Event_Draw[5]);
        Assert.Single(Sent<CP_Event>());

        // After the reveal the cover is gone, the event's state records the prize, the toast
        // appears and the board accepts clicks again.
        Game.Wait(0.9f);
        Assert.False(card.Image_InActive.Active);
        Assert.Equal(DrawEventCon.PrizeFound, draw.m_byType);
        Assert.Contains(Localized("SYSTEM.EVENT.DRAW.PRIZE"), Toasts);
        Assert.False(Board.bPicking);
        Assert.Equal(FirstPrize, Hub.dic_Event_Draw[4]);
    }

    [Fact]
    public void A_new_floor_turns_every_card_face_down_even_those_the_server_left_out()
    {
        // Only three of the cells exist and one of them is turned, so the new floor has to add the
        // missing cells as well as clear the old one.
        var draw = Deal(state: 2, prize: FirstPrize, cells: 3);
        Hub.dic_Event_Draw[1] = Tonics;

        Board.NextResult();

        // The floor goes up by one, and both the state and the chosen prize return to 0, so a
        // prize has to be chosen again.
        Assert.Equal((2u, (byte)0, 0u), (draw.dwProgressInfo, draw.m_byType, draw.dwRewardInfo));
        Assert.Equal(DrawEventCon.Cards, Hub.dic_Event_Draw.Count);
        Assert.All(Hub.dic_Event_Draw.Values, id => Assert.Equal(0, id));
    }

    [Fact]
    public void The_take_all_list_shows_each_reward_once_with_its_counts_added_up_in_order_of_first_sight()
    {
        var list = Board.DrawEventGetRewardList;

        // Tonics comes first and appears three times, so it leads the list with a count of 3, and
        // the prize follows with 1.
        list.Initialize([Tonics, Tonics, FirstPrize, Tonics]);

        Assert.Equal([(Tonics, 3), (FirstPrize, 1)], list._Dic_DropIdList.Select(entry => (entry.Key, entry.Value)));
    }

    [Fact]
    public void The_auto_draw_sends_one_draw_a_reveal_and_only_for_face_down_cards()
    {
        Deal(prize: FirstPrize);
        // Leaves just the last two cards, 34 and 35, face down, so whichever card is drawn must be
        // one of them.
        for (var i = 0; i < DrawEventCon.Cards - 2; i++)
            Hub.dic_Event_Draw[i] = Tonics;

        Board.ClickAutoGetReward();
        Game.Wait(2);
        var first = Assert.Single(Sent<CP_Event>());
        Assert.Contains(first.iRewardOrder, new[] { 34, 35 });
        Assert.Equal(Localized("UI.BUTTON.STOP_AUTO_DRAW"), Board.Text_Auto_Get_Reward.Text);

        // Two seconds of waiting brought no second request; the answer is what lets the routine go
        // on. It also turns the first card, so the next draw has to be the other one: the two
        // indexes add up to 69, and taking away the first leaves the second.
        Board.DrawResult(Tonics);
        Game.Wait(2);
        Assert.Equal(2, Sent<CP_Event>().Count);
        Assert.Equal(34 + 35 - first.iRewardOrder, Sent<CP_Event>()[1].iRewardOrder);
    }

    [Fact]
    public void An_auto_draw_refused_at_its_start_does_not_stay_on()
    {
        // No prize is chosen, so the draw is refused. The flag, the routine and the button's label
        // must all return to their idle state, or the board would look as if it were still
        // drawing.
        Deal();

        Board.ClickAutoGetReward();

        Assert.False(Board.bIsClickAuto);
        Assert.Null(Board.Courtine_AutoGetReward);
        Assert.Equal(Localized("UI.BUTTON.AUTO_DRAW"), Board.Text_Auto_Get_Reward.Text);
        Assert.Equal([Localized("SYSTEM.EVENT.DRAW.SELECT")], Toasts);
    }

    [Fact]
    public void The_back_key_closes_the_boards_lists_before_the_event_window_and_Enter_the_list_of_cards_turned()
    {
        Deal(prize: FirstPrize);
        var events = Hub.PlayUIManager.EventUIContainer;
        var back = Hub.PlayUIManager.EscapeController;

        Board.ClickDrawList();
        back.EscapeTest();
        Assert.False(Board.DrawRewardCon.Node.Active);
        Assert.True(events.Node.Active);

        // The list of received rewards is filled by hand, since no draw has taken place in this
        // test.
        Board.list_GetAllRewardList = [Tonics];
        Board.ShowReceivedRewardsList();
        back.EscapeTest();
        Assert.False(Board.DrawEventGetRewardList.Node.Active);
        Assert.True(events.Node.Active);

        Board.ShowReceivedRewardsList();
        Assert.True(back.EnterTest());
        Assert.False(Board.DrawEventGetRewardList.Node.Active);
        Assert.True(events.Node.Active);
    }
}
