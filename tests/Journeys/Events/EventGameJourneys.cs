/*
 * Plays the event window's token exchanges, hunting goals, summon visitor and bingo, and the
 * coupons that restore lost items. A test usually sets up the hero, acts through the window or the
 * field, then logs in again and compares the client with the hero on the server. Random results
 * are settled beforehand through DrawFates or BingoScript, so the expected counts are exact. Row,
 * PouchRow and Goal find the list rows on screen by the order or index in their data.
 */
namespace Sorvan.Journeys;

/// <summary>The exchange, hunting and summon events of the event window, and what the server keeps of them.</summary>
public sealed class EventGameJourneys
{
    private const int LuckyPouch = 6003;
    /// <summary>
    /// Both the row's order in its event's list and, for the lantern event, the key under which the
    /// server counts the exchanges made.
    /// </summary>
    private const byte PouchOrder = 3;
    private const int AnyMonsterGoal = 1;
    private const int BoarGoal = 2;

    [Fact]
    public void Tokens_are_exchanged_up_to_a_rewards_limit_and_the_counts_survive_a_relog()
    {
        // Seven tokens are enough for the limit and leave a remainder to check: three pouches at
        // two tokens each leave one.
        using var game = Game.EnterWorld(hero =>
        {
            hero.At(Maps.Fields).AtLevel(30);
            hero.Add(ExchangeEvents.Token, 7);
        });
        var pouches = game.CountOf(LuckyPouch);

        game.OpenEvents().Tap("Lantern Exchange").Expect("The Lantern Exchange", "Lantern Tokens", "[0 / 3]");
        game.Shot("events/exchange-list");
        // Escape must take away only the explanation; the exchange list beneath it stays open.
        game.Tap("How it works").Expect("Lantern tokens are handed out").Key(Key.Escape).Frames(2);
        Assert.False(game.Hub.PlayUIManager.EventUIContainer.EventExplainCon.IsShown);
        Assert.True(game.Hub.PlayUIManager.EventUIContainer.ExchangeEventCon.Node.IsShown);
        // The row is looked up anew for each purchase, and the frames in between let the reply
        // arrive, so that the next tap meets an up-to-date row.
        for (var i = 0; i < 3; i++)
            game.Tap(PouchRow(game).Button_Type1_Buy).Frames(3);

        game.Expect("[3 / 3]", "The reward is in your bag.").Shot("events/exchange-limit");
        Assert.True(PouchRow(game).Text_Complete.Node.IsShown);
        Assert.Equal((pouches + 3, 1), (game.CountOf(LuckyPouch), game.CountOf(ExchangeEvents.Token)));
        Assert.Equal("1", game.Hub.PlayUIManager.EventUIContainer.ExchangeEventCon.GoodsCount);

        game.Relog();
        game.OpenEvents().Tap("Lantern Exchange").Expect("[3 / 3]").Shot("events/exchange-after-relog");
        Assert.Equal(3, game.FromServer(player => player.Hero.ExchangesMade[PouchOrder]));
        Assert.False(PouchRow(game).Button_Type1_Buy.Active);
    }

    /// <summary>
    /// Guards against the two exchange events sharing counts or tokens. Two purchases at four moon
    /// tokens each leave one of the nine and bring four elixirs, while the lantern tokens stay as
    /// they were.
    /// </summary>
    [Fact]
    public void The_second_exchange_event_trades_its_own_tokens_and_the_server_agrees_after_a_relog()
    {
        const int elixir = 10003;
        const byte elixirOrder = 1;
        using var game = Game.EnterWorld(hero =>
        {
            hero.At(Maps.Fields).AtLevel(30);
            hero.Add(ExchangeEvents.MoonToken, 9);
        });
        var elixirs = game.CountOf(elixir);
        var lanterns = game.CountOf(ExchangeEvents.Token);

        game.OpenEvents().Tap("Moon Exchange").Expect("The Moon Exchange", "Moon Tokens", "[0 / 3]", "[0 / 10]");
        game.Shot("events/exchange-moon");
        game.Tap("How it works").Expect("Moon tokens fall to hunters").Key(Key.Escape).Frames(2);
        for (var i = 0; i < 2; i++)
            game.Tap(Row(game, elixirOrder).Button_Type1_Buy).Frames(3);

        game.Expect("[2 / 3]", "The reward is in your bag.");
        Assert.Equal("1", game.Hub.PlayUIManager.EventUIContainer.ExchangeEventCon.GoodsCount);
        Assert.Equal((elixirs + 4, 1, lanterns), Held());

        game.Relog();
        game.OpenEvents()
            .Tap("Moon Exchange")
            .Expect("The Moon Exchange", "[2 / 3]")
            .Shot("events/exchange-moon-relog");
        // The server keeps both events' counts in one dictionary and shifts the second event's
        // orders by RewardsPerEvent. Order 1 of the moon event is therefore stored at
        // RewardsPerEvent + 1, and plain key 1, which belongs to the lantern event, must be
        // absent.
        Assert.Equal(
            (2, false),
            game.FromServer(player =>
                (
                    player.Hero.ExchangesMade[ExchangeEvents.RewardsPerEvent + elixirOrder],
                    player.Hero.ExchangesMade.ContainsKey(elixirOrder)
                )
            )
        );
        Assert.Equal((elixirs + 4, 1, lanterns), Held());
        Assert.Equal("1", game.Hub.PlayUIManager.EventUIContainer.ExchangeEventCon.GoodsCount);
        game.Tap("Lantern Exchange").Expect("The Lantern Exchange", "[0 / 3]");

        (int, int, int) Held() =>
            (game.CountOf(elixir), game.CountOf(ExchangeEvents.MoonToken), game.CountOf(ExchangeEvents.Token));
    }

    [Fact]
    public void Kills_count_towards_the_hunting_goals_and_a_reached_goal_is_rewarded_and_marked()
    {
        // The field is cleared first so that the three spawned boars are the kills that count.
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields).AtLevel(30)).ClearField().Wait(0.5f);
        var pouches = game.CountOf(LuckyPouch);

        for (var boar = 0; boar < 3; boar++)
            game.Slay(game.Spawn(Npcs.Boar, dx: 3, dy: -3));
        // The reward comes without a tap as soon as the goal is reached, so the test waits for the
        // bag to change before opening the window.
        game.WaitUntil(() => game.CountOf(LuckyPouch) == pouches + 2, what: "the first goal's reward");

        // One boar counts towards several goals at once: three kills complete the first step of 3
        // and also show as 3 of 10, 3 of 30 and 3 of 100.
        game.OpenEvents().Tap("Hunting Season").Expect("Defeat any monster", "(3/3)", "(3/10)", "(3/30)");
        game.Expect("Defeat Wild Boar anywhere", "Reedwind Fields: defeat monsters there", "(3/100)");
        game.Shot("events/kill-progress");
        Assert.True(Goal(game, AnyMonsterGoal).Complete);
        Assert.False(Goal(game, BoarGoal).Complete);

        game.Relog();
        game.OpenEvents().Tap("Hunting Season").Expect("(3/3)", "(3/10)").Shot("events/kill-after-relog");
        // Progress and payment are kept apart on the server. The boar goal has its three kills,
        // while the goal for any monster is recorded as rewarded, which keeps it marked complete
        // after the relog.
        Assert.Equal(
            (3, true),
            game.FromServer(player =>
                (player.Hero.EventKills[BoarGoal], player.Hero.EventKillRewards.Contains(AnyMonsterGoal))
            )
        );
        Assert.True(Goal(game, AnyMonsterGoal).Complete);
    }

    [Fact]
    public void The_summon_event_shows_its_places_on_the_map_and_what_its_visitor_may_leave()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));

        game.OpenEvents().Tap("Summons").Expect("The Goblin Market", "Lucky Pouch", "By the road totems");
        game.Shot("events/summon-panel");
        game.Tap("By the road totems").Expect("Where to look").Shot("events/summon-map");
        // Each place has to open its own map: the road totems show map 0003 and the side gallery
        // below shows 0004. A missing sprite gives null and fails the comparison.
        Assert.Equal(
            "Mini_Map_0003",
            game.Hub.PlayUIManager.EventUIContainer.m_SummonEventCon.m_MapCon.m_Image_Map.Sprite?.Name
        );
        game.Tap("Close", beside: "Where to look");
        game.Tap("In the side gallery").Expect("Where to look").Shot("events/summon-map-cave");
        Assert.Equal(
            "Mini_Map_0004",
            game.Hub.PlayUIManager.EventUIContainer.m_SummonEventCon.m_MapCon.m_Image_Map.Sprite?.Name
        );
        game.Tap("Close", beside: "Where to look");
        game.Tap("What it may leave").Expect("Ginseng Tonic", "Five-Flavour Tea", "Darksteel");
        game.Shot("events/summon-rewards");

        // The back key takes away the popup on top, and leaves the event window open beneath it.
        var summon = game.Hub.PlayUIManager.EventUIContainer.m_SummonEventCon;
        game.Key(Key.Escape).Frames(2);
        Assert.False(summon.m_RewardCon.Node.IsShown);
        game.Tap("By the road totems").Key(Key.Escape).Frames(2);
        Assert.False(summon.m_MapCon.Node.IsShown);
        Assert.True(summon.Node.IsShown);
    }

    [Fact]
    public void The_summon_visitor_waits_by_the_road_totems_and_leaves_his_rewards_to_the_hero_who_catches_him()
    {
        const int ginsengTonic = 10002;
        const int firstDrawRow = 1;
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields).AtLevel(30));
        var (pouches, tonics) = (game.CountOf(LuckyPouch), game.CountOf(ginsengTonic));

        // The hero walks over before the visitor is looked up, because First throws if he is not
        // among the live objects of the field.
        game.WalkUpTo(SummonEvents.Visitor, new Cell(188, 230));
        foreach (var (x, y) in new[] { (190, 222), (190, 229), (187, 232) })
            game.WalkTo(new Cell(x, y));
        var visitor = game.Hub.liveFieldDic.Values.OfType<NPC>().First(npc => npc.Index == SummonEvents.Visitor);
        game.Wait(1).TapOn(visitor).Expect("Goblin Pedlar").Shot("events/summon-visitor");

        // The fate is added before the kill, since the loot is drawn when the visitor falls. Row 1
        // leaves one pouch and one tonic.
        game.OnServer(player => player.World.DrawFates.Add(firstDrawRow)).Slay(visitor);
        foreach (var item in new[] { LuckyPouch, ginsengTonic })
        {
            var loot = game.Hub.liveFieldDic.Values.OfType<FieldItem>().First(loot => loot.itemIndex == item);
            // Waiting until this object has left the field means it was picked up before the next
            // item is sought or the bag is counted.
            game.Wait(1).TapOn(loot).TapOn(loot).WaitUntil(() => !game.Hub.liveFieldDic.ContainsKey(loot.unique));
        }
        Assert.Equal((pouches + 1, tonics + 1), (game.CountOf(LuckyPouch), game.CountOf(ginsengTonic)));

        // The bag is checked on the client after the relog and then on the server, so loot that
        // was only shown and never stored would be noticed.
        game.Relog();
        Assert.Equal((pouches + 1, tonics + 1), (game.CountOf(LuckyPouch), game.CountOf(ginsengTonic)));
        Assert.Equal(
            (pouches + 1, tonics + 1),
            game.FromServer(player => (player.Hero.CountOf(LuckyPouch), player.Hero.CountOf(ginsengTonic)))
        );
    }

    [Fact]
    public void A_bingo_board_is_drawn_and_rolled_until_a_line_is_complete_and_the_board_survives_a_relog()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(30);
            hero.Add(BingoEvents.Ball, 12);
        });

        game.OpenEvents().Tap("Bingo").Expect("Festival Bingo", "12").Tap("Draw numbers").Frames(3);
        // The board is drawn by the server, so its first row of six is read from there once the
        // numbers exist.
        var firstRow = game.FromServer(player => player.Hero.BingoBoard[..6]);
        Assert.All(firstRow, number => Assert.InRange(number, 1, 50));
        // Scripts the coming rolls to be the first row's numbers. Six of the ten rolls complete
        // that row; the rest are left open, so only the first row's reward is checked for.
        game.OnServer(player => player.Hero.BingoScript = [.. firstRow]);
        game.Shot("events/bingo-numbers");

        game.Tap("Roll ten").Frames(3);
        var bingo = game.Hub.PlayUIManager.EventUIContainer.BingoEventCon;
        game.WaitUntil(() => bingo.ListItem_Event_BingoReward[0].Image_Check.Active, what: "the first row's check");
        // Ten of the twelve balls are used, leaving the 2 shown here, which is why a single roll
        // is still possible.
        game.Expect("2", "You received Ginseng Tonic").Shot("events/bingo-line");
        Assert.Equal(ENUM_BINGO_EVENT_PROGRESS.PROGRESS, bingo.BingoEventProgress);
        Assert.True(game.Hub.PlayUIManager.EventUIContainer.BingoEventCon.Image_ButtonOneRoll.Usable());

        game.Relog();
        game.OpenEvents().Tap("Bingo").Frames(3);
        bingo = game.Hub.PlayUIManager.EventUIContainer.BingoEventCon;
        Assert.True(bingo.ListItem_Event_BingoReward[0].Image_Check.Active);
        // Compared cell by cell in order, because a board with the same numbers in other places
        // would complete other lines.
        Assert.Equal(
            game.FromServer(player => player.Hero.BingoBoard),
            bingo.ListItem_Event_BingoCell.Select(cell => cell.i32Number)
        );
        game.Tap("All rewards").Expect("Festival Charm").Shot("events/bingo-rewards");
        game.Key(Key.Escape).Frames(2);
        Assert.False(bingo.BingoRewardCon.Node.IsShown);
        Assert.True(bingo.Node.IsShown);
    }

    [Fact]
    public void A_board_rolled_before_entry_shows_at_the_first_opening_of_the_event_window()
    {
        // Numbers 1 up to the board's size in order, so the first row is simply the first
        // BoardWidth numbers.
        int[] board = [.. Enumerable.Range(1, BingoEventCon.BoardSize)];
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(30);
            hero.BingoBoard = [.. board];
            // Counts are stored from 0, so number 1 is marked in slot 0. Marking just the first
            // row must tick the first reward and leave the second alone.
            foreach (var number in board[..BingoEventCon.BoardWidth])
                hero.BingoCounts[number - 1] = 1;
        });
        // The window must not exist yet, or it could have received the board as it arrived.
        // Existing looks for it without opening it, and the EventUIContainer property is read only
        // after OpenEvents.
        Assert.Null(game.Hub.PlayUIManager.Existing<EventUIContainer>());

        game.OpenEvents().Tap("Bingo").Frames(3);
        var bingo = game.Hub.PlayUIManager.EventUIContainer.BingoEventCon;
        Assert.Equal(board, bingo.ListItem_Event_BingoCell.Select(cell => cell.i32Number));
        Assert.Equal(ENUM_BINGO_EVENT_PROGRESS.PROGRESS, bingo.BingoEventProgress);
        Assert.True(bingo.ListItem_Event_BingoReward[0].Image_Check.Active);
        Assert.False(bingo.ListItem_Event_BingoReward[1].Image_Check.Active);
    }

    [Fact]
    public void A_ticket_restores_a_lost_weapon_once_and_the_server_keeps_it_restored()
    {
        const int ticket = 17513;
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(30);
            hero.Add(ticket, 2);
        });
        // The lost sword is put on the server's list before the ticket is used, since using the
        // ticket is what brings up the list.
        game.OnServer(player => player.Hero.RestorableItems.Add(player.World.CreateItem(Items.IronSword, enchant: 7)));
        var swords = game.CountOf(Items.IronSword);

        var coupon = game.Hub.CarriedItems.First(item => item.index == ticket);
        game.Hub.networkMain.ItemUse(coupon.index, coupon.unique);
        var window = game.Hub.PlayUIManager.RestoreEventUIContainer;
        game.WaitUntil(() => window.ListItem_RestoreEvent[0].Node.Active, what: "the restorable list");
        game.Expect("Restore a Weapon", "+7 Iron Sword", "1 / 1").Shot("events/restore-list");
        // The purse stands in the title bar beside the close button, not where it stands on the HUD.
        var purse = game.Screen.BoundsOf(game.Hub.PlayUIManager.MainUIContainer.TopUI_SaveMode);
        var close = game.Screen.BoundsOf(window.Node.SelfAndDescendants().First(node => node.Name == "Close"));
        // Measures the gap from the purse's right edge to the close button's left edge. An edge at
        // 900 and a button at 910 give 10; a negative gap would mean that they overlap.
        Assert.InRange(close.Min.X - purse.Max.X, 0, 4 * Theme.Unit * Canvas.ScaleOf(game.Stage));

        game.Tap(window.ListItem_RestoreEvent[0]).Expect("Restore").Shot("events/restore-chosen");
        game.Tap(window.Button_Type1_Restore).Expect("Restore this item?").Shot("events/restore-confirm").ConfirmDeal();
        game.WaitUntil(() => game.CountOf(Items.IronSword) == swords + 1, what: "the restored sword");
        game.Expect("The item is restored. It is back in your bag.").Shot("events/restore-done");
        Assert.False(window.IsOpen);
        // One of the two tickets is spent, and the second shows that a restore does not use up the
        // whole stack.
        Assert.Equal(1, game.CountOf(ticket));

        game.Relog();
        Assert.Equal(swords + 1, game.CountOf(Items.IronSword));
        // The restore is remembered on the account and not on the hero, and the sword has left the
        // list of things that can be restored.
        Assert.Equal(
            (true, 0),
            game.FromServer(player => (player.Account.HasRestored, player.Hero.RestorableItems.Count))
        );
    }

    /// <summary>
    /// Unlike the weapon ticket, this coupon is used from the bag, and its window sorts lost items
    /// into kinds.
    /// </summary>
    [Fact]
    public void A_combination_coupon_brings_back_a_lost_divine_beast_box_by_its_kind()
    {
        const int coupon = 20904;
        const int beastBox = 20905;
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(30);
            hero.Add(coupon, 1);
        });
        game.OnServer(player => player.Hero.RestorableItems.Add(player.World.CreateItem(beastBox)));

        game.OpenBag().TapItem(coupon).TapItem(coupon);
        var window = game.Hub.PlayUIManager.RestoreEventUIContainer;
        game.WaitUntil(() => window.ListItem_RestoreEvent[0].Node.Active, what: "the restorable list");
        game.Expect("Restore a Combination", "Divine beasts", "Transformations", "Eight stones", "Divine Beast Box");
        game.Shot("events/restore-combine-list");

        game.Tap(window.ListItem_RestoreEvent[0]).Expect("Divine Beast Box");
        // The choice is held by item index alone: the unique number stays 0, so the restore
        // request goes by kind and not by one particular object.
        Assert.Equal((20905, 0ul), (window.iClickedIndex, window.uClickedUnique));
        game.Tap(window.Button_Type1_Restore).Shot("events/restore-combine-confirm").Key(Key.Enter).Frames(3);
        game.WaitUntil(() => game.CountOf(beastBox) == 1, what: "the restored box");
        Assert.Equal(0, game.CountOf(coupon));

        game.Relog();
        Assert.Equal(1, game.CountOf(beastBox));
        Assert.Equal(0, game.FromServer(player => player.Hero.RestorableItems.Count));
    }

    private static ListItem_Event_Exchange PouchRow(Game game) => Row(game, PouchOrder);

    /// <summary>
    /// Finds a row by its exchange order. A row without data compares as unequal to the order and
    /// is passed over, and rows that are not active are skipped, so only one in use can match.
    /// </summary>
    private static ListItem_Event_Exchange Row(Game game, byte order) =>
        game.Find<ListItem_Event_Exchange>(row => row.eventData2?.m_byType == order && row.Node.Active);

    /// <summary>
    /// Finds a hunting goal's row by its index, skipping rows that are not active.
    /// </summary>
    private static ListItem_MonsterKillEvent Goal(Game game, int index) =>
        game.Find<ListItem_MonsterKillEvent>(row => row._i32Index == index && row.Node.Active);
}
