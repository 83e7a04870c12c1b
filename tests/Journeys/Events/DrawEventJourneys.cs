/*
 * Plays the lucky board card by card and all at once, comparing the client's event data with the
 * hero kept by the server. Where a particular result matters, it is queued in LuckyBoardFates
 * before the card is turned, so the draw is known in advance. A prize has to be chosen before any
 * card can be turned, and the next floor is dealt only after the prize has been found and taken.
 */
namespace Sorvan.Journeys;

/// <summary>
/// The lucky board: a prize chosen, cards turned until it shows, the prize taken and the next floor dealt; drawing
/// every card at once; and the client and the sandbox agreeing after a relog.
/// </summary>
public sealed class DrawEventJourneys
{
    private const int LuckyToken = 21400;
    private const int LuckyPouch = 6003;
    private const int HerbalTonic = 10001;
    /// <summary>
    /// These two are the values queued as fates, not item numbers: 1 turns up the chosen pouch and
    /// 4 turns up five tonics.
    /// </summary>
    private const int PouchPrize = 1;
    private const int TonicReward = 4;

    [Fact]
    public void Cards_are_turned_until_the_prize_shows_and_the_next_floor_is_dealt_and_survives_a_relog()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30).Holding(LuckyToken, 40));
        var (tokens, tonics, pouches) = (game.CountOf(LuckyToken), game.CountOf(HerbalTonic), game.CountOf(LuckyPouch));
        var board = game.Hub.PlayUIManager.EventUIContainer.DrawEventCon;

        game.OpenEvents().Tap("Lucky Board").Expect("Floor 1", "Choose a prize to hunt for.");
        game.Shot("events/draw-board");
        Assert.False(board.Button_Auto_Get_Reward.Usable());
        // This tap comes before a prize is chosen and must be turned away without cost. The later
        // count of one token spent, after one real draw, bears that out.
        game.Tap(board.list_ListItem_Event_Draw[0]).Expect("Choose a prize first.");

        game.Tap("Choose Prize").Expect("Prizes of This Floor", "Lucky Pouch").Shot("events/draw-prizes");
        game.Tap(Target.Nth("Choose", 0)).Frames(3).Expect("Lucky Pouch ×1", "You may still change it.");
        Assert.Equal(PouchPrize, game.FromServer(player => player.Hero.DrawPrize));

        // The fate is queued before the tap because the server settles the draw when the card is
        // turned.
        game.OnServer(player => player.World.LuckyBoardFates.Enqueue(TonicReward));
        game.Tap(board.list_ListItem_Event_Draw[0]).Expect("Turn this card over for one token?").Confirm();
        // The card is still being turned right after the confirmation, so the reward text is
        // looked for only after a second's wait.
        Assert.True(board.bPicking);
        game.Wait(1).Expect("The reward is in your bag.").Shot("events/draw-reward");
        Assert.Equal(tonics + 5, game.CountOf(HerbalTonic));
        Assert.Equal(tokens - 1, game.CountOf(LuckyToken));

        game.OnServer(player => player.World.LuckyBoardFates.Enqueue(PouchPrize));
        game.Tap(board.list_ListItem_Event_Draw[7]).Confirm().Wait(1).Expect("You found your prize!");
        game.Shot("events/draw-prize");
        Assert.Equal(DrawEventCon.PrizeFound, game.Hub.dic_Event[enum_EventData.Draw].m_byType);

        game.Tap("Take Prize").Expect("Take the prize now?").Confirm().Expect("The prize is in your bag.");
        Assert.Equal(pouches + 1, game.CountOf(LuckyPouch));
        game.Tap("Next Floor").Confirm().Frames(3).Expect("Floor 2", "Choose a prize to hunt for.");
        game.Shot("events/draw-next-floor");
        // A value of 0 means a card not yet turned, so a freshly dealt floor holds nothing but
        // zeros.
        Assert.All(game.Hub.dic_Event_Draw.Values, id => Assert.Equal(0, id));

        game.Relog().OpenEvents().Tap("Lucky Board").Expect("Floor 2");
        // The server must be on floor 2, drawing, with prize 0, meaning none is chosen yet.
        Assert.Equal(
            (2, DrawEventCon.Drawing, 0),
            game.FromServer(player => (player.Hero.DrawFloor, player.Hero.DrawState, player.Hero.DrawPrize))
        );
        Assert.Equal(2u, game.Hub.dic_Event[enum_EventData.Draw].dwProgressInfo);
        // The event data carries the token count too: two cards were turned, so two tokens are
        // gone, and the refused first tap took none.
        Assert.Equal(tokens - 2, game.Hub.dic_Event[enum_EventData.Draw].iVar2);
    }

    [Fact]
    public void Drawing_every_card_lists_what_they_gave_and_finds_the_prize()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30).Holding(LuckyToken, 40));
        var board = game.Hub.PlayUIManager.EventUIContainer.DrawEventCon;
        game.OpenEvents().Tap("Lucky Board").Tap("Choose Prize").Tap(Target.Nth("Choose", 1)).Frames(3);

        // No fate is queued here. The prize lies somewhere among the cards, so turning them all is
        // bound to find it. The 40 tokens have to cover the whole board at one each.
        game.Tap("Draw All").Expect("Turn every card left, one Lucky Token each?").Confirm().Wait(1);
        game.Expect("Cards Turned", "You found your prize!").Shot("events/draw-all");
        Assert.All(game.Hub.dic_Event_Draw.Values, id => Assert.NotEqual(0, id));
        // Compares the cards in order, so the client must hold the same drop at the same place as
        // the server, not merely the same set.
        Assert.Equal(game.FromServer(player => player.Hero.DrawCards.ToList()), game.Hub.dic_Event_Draw.Values);
        Assert.True(board.DrawEventGetRewardList._Dic_DropIdList.Count > 1);
        Assert.True(board.Button_Type1_Reward.Usable());
    }
}
