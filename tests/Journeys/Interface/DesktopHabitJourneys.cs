namespace Sorvan.Journeys;

/// <summary>What a player at a desk expects of the keyboard and the mouse.</summary>
public sealed class DesktopHabitJourneys
{
    private const string FirstPage = "Stand still, and let the bells ring over you.";

    [Fact]
    public void Enter_answers_a_dialog_turns_a_talk_and_only_then_opens_the_chat()
    {
        using var game = Game.EnterWorld();
        var windows = game.Hub.PlayUIManager;
        List<bool> answers = [];

        windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOrCancel, "Leave the party?", answers.Add);
        game.Expect("Leave the party?").Key(Key.Enter).ExpectNo("Leave the party?");
        Assert.Equal([true], answers);
        Assert.False(windows.ChattingUIContainer.IsOpen);

        ReadFirstPage(game).Key(Key.Enter).ExpectNo(FirstPage);
        Assert.False(windows.ChattingUIContainer.IsOpen);

        game.Key(Key.Escape).WaitUntil(() => !windows.NpcTalkUIContainer.IsOpen).Key(Key.Enter);
        Assert.True(windows.ChattingUIContainer.IsOpen);
    }

    [Fact]
    public void A_click_begun_before_a_dialog_pops_up_is_not_swallowed_by_it()
    {
        using var game = Game.EnterWorld();
        var dialog = game.Hub.PlayUIManager.ConfirmManager;
        ReadFirstPage(game);
        new Node("Reply", game.Stage.Scene).With(
            new ShowsLater(() => dialog.SetConfirm(DialogButtons.ConfirmOnly, "The ferry has left."))
        );

        game.Hold("Next", seconds: ShowsLater.Seconds + 1);
        Assert.True(dialog.IsOpen);
        Assert.False(game.CanTap("Next"));
        game.ExpectNo(FirstPage);
    }

    // A quick hand, or a slow frame, brings the back key and a click between the same two frames: the click meets the
    // screen that the key left, with the window gone and what it borrowed given back.

    [Fact]
    public void A_click_that_comes_with_the_back_key_meets_the_screen_that_the_key_left()
    {
        using var game = Game.EnterWorld();
        var windows = game.Hub.PlayUIManager;
        var menu = windows.MainUIContainer.TopRightUI_InnerMain;
        var (menuButton, bagButton) = (game.Where("Menu"), game.Where("UI.MENU.BAG"));

        // The menu that Mail was opened from stays open beneath it.
        game.OpenMail().Expect("Mailbox").AtOnce(Key.Escape, menuButton).Wait(0.5f).ExpectNo("Mailbox");
        Assert.False(menu.Active);

        game.OpenMail().Expect("Mailbox").AtOnce(Key.Escape, bagButton).ExpectNo("Mailbox");
        Assert.NotNull(windows.IfOpen<InvenUIContainer>());
        game.Key(Key.Escape).WaitUntil(() => windows.IfOpen<InvenUIContainer>() is null);

        // The map lends the currency bar to its title bar; once it has closed, the bag's button stands there.
        game.Tap("Map").Expect("01. Pinebrook Village");
        var lentBlessing = game.Where("Dangun");
        game.AtOnce(Key.Escape, lentBlessing).Wait(0.5f);
        Assert.Null(windows.IfOpen<WorldMpaUIContainer>());
        Assert.Null(windows.IfOpen<QuickViewUIContainer>());
        Assert.NotNull(windows.IfOpen<InvenUIContainer>());
        game.Key(Key.Escape).WaitUntil(() => windows.IfOpen<InvenUIContainer>() is null);

        // So does Settings, whose closing saves them: the lock that waits for the answer holds the click back.
        game.OpenSettings().Expect("UI.SETTING.TITLE").AtOnce(Key.Escape, game.Where("Dangun")).Wait(0.5f);
        Assert.Null(windows.IfOpen<SettingUIContainer>());
        Assert.Null(windows.IfOpen<QuickViewUIContainer>());

        // A click begun on the lent button and let go with the back key is no click on the bar that the window gave
        // back, though the lock has come over where it was pressed.
        game.Key(Key.Escape).WaitUntil(() => !menu.Active);
        game.OpenSettings().Expect("UI.SETTING.TITLE").Press(game.Where("Dangun")).LetGoWith(Key.Escape).Wait(0.5f);
        Assert.Null(windows.IfOpen<SettingUIContainer>());
        Assert.Null(windows.IfOpen<QuickViewUIContainer>());
    }

    [Fact]
    public void Keys_and_clicks_of_one_frame_are_each_taken_in_their_order()
    {
        using var game = Game.EnterWorld();
        var windows = game.Hub.PlayUIManager;
        var bagButton = game.Where("UI.MENU.BAG");

        game.AtOnce(bagButton);
        Assert.NotNull(windows.IfOpen<InvenUIContainer>());

        game.AtOnce(Key.Escape);
        Assert.Null(windows.IfOpen<InvenUIContainer>());
        game.ExpectNo("Quit the game?");

        game.AtOnce(bagButton, Key.Escape);
        Assert.Null(windows.IfOpen<InvenUIContainer>());
        game.ExpectNo("Quit the game?");

        // The menu that Mail was opened from stays open beneath it, for the second press.
        game.OpenMail().Expect("Mailbox").AtOnce(Key.Escape, Key.Escape).Wait(0.5f).ExpectNo("Mailbox");
        Assert.False(windows.MainUIContainer.TopRightUI_InnerMain.Active);
        game.ExpectNo("Quit the game?");
    }

    // A window that fades or slides out is still seen going, but from the moment it begins to go it takes the pointer
    // no more: the click meant for what lies beneath reaches it.

    [Fact]
    public void A_click_that_comes_with_the_back_key_on_a_talk_reaches_what_the_fading_talk_lies_over()
    {
        using var game = Game.EnterWorld();
        var menu = game.Hub.PlayUIManager.MainUIContainer.TopRightUI_InnerMain;
        var menuButton = game.Where("Menu");

        var talk = ReadFirstPage(game).Find<NpcTalkUIContainer>();
        game.AtOnce(Key.Escape, menuButton).WaitUntil(() => !talk.IsOpen).Wait(0.5f);
        Assert.True(menu.Active);
    }

    [Fact]
    public void A_click_during_a_talk_s_fade_out_reaches_the_field_and_the_menu_and_a_talk_begun_again_takes_it_again()
    {
        using var game = Game.EnterWorld();
        var menu = game.Hub.PlayUIManager.MainUIContainer.TopRightUI_InnerMain;
        var menuButton = game.Where("Menu");
        var talk = ReadFirstPage(game).Find<NpcTalkUIContainer>();
        var shaman = game.Hub.liveFieldDic.Values.OfType<NPC>().First(npc => npc.Index == Npcs.Shaman);

        // The shaman, tapped again as her words fade, begins them again, and the talk takes the pointer once more.
        game.Key(Key.Escape);
        Assert.True(talk.IsOpen, "the talk has faded out already");
        game.TapOn(shaman).Expect("Shaman Wol").Wait(0.5f);
        Assert.True(talk.IsOpen);
        Assert.False(game.IsInTheOpen(shaman));
        game.AtOnce(menuButton);
        Assert.False(menu.Active);

        game.WaitUntil(() => !talk.bTalk).Key(Key.Escape);
        Assert.True(talk.IsOpen, "the talk has faded out already");
        game.TapAt(menuButton).WaitUntil(() => !talk.IsOpen).Wait(0.5f);
        Assert.True(menu.Active);
    }

    [Fact]
    public void A_talk_sent_away_as_its_teller_is_tapped_is_over_before_she_speaks_again()
    {
        const int ShamansTalk = 2;
        using var game = Game.EnterWorld();
        var talk = ReadFirstPage(game).Find<NpcTalkUIContainer>();
        var shaman = game.Hub.liveFieldDic.Values.OfType<NPC>().First(npc => npc.Index == Npcs.Shaman);

        // She is asked for her blessing at the end of the talk that went, as she is when the tap comes once it has faded.
        game.AtOnce(Key.Escape, game.Where(shaman)).Expect(FirstPage);
        Assert.True(talk.IsOpen);
        game.WaitUntil(() => game.Sandbox.Received<CP_Npc_Buff>().Count() == 1, what: "her blessing to be asked for");

        // A story of two talks goes on to its second, which the tap replaces no more than it would a moment later.
        var storyTold = false;
        talk.TalkThrough([ShamansTalk, ShamansTalk], () => storyTold = true);
        game.WaitUntil(() => !talk.bTalk).AtOnce(Key.Escape, game.Where(shaman)).Expect(FirstPage);
        game.WaitUntil(() => !talk.bTalk).Key(Key.Escape).WaitUntil(() => !talk.IsOpen);
        Assert.True(storyTold);
    }

    [Fact]
    public void Keys_that_come_with_the_back_key_on_a_talk_pass_over_the_fading_talk_to_what_lies_beneath()
    {
        using var game = Game.EnterWorld();
        var windows = game.Hub.PlayUIManager;

        // The second press finds nothing open, and asks what it asks once the talk has gone.
        var talk = ReadFirstPage(game).Find<NpcTalkUIContainer>();
        game.AtOnce(Key.Escape, Key.Escape).Expect("Quit the game?");
        Assert.False(talk.IsOpen);
        game.Key(Key.Escape).ExpectNo("Quit the game?");

        // Enter turns no page of a talk that is going: it opens the chat, as it does once the talk has gone.
        ReadFirstPage(game).AtOnce(Key.Escape, Key.Enter).WaitUntil(() => !talk.IsOpen);
        Assert.True(windows.ChattingUIContainer.IsOpen);
    }

    [Fact]
    public void A_click_on_a_banner_that_slides_away_reaches_the_field_beneath()
    {
        const string Words = "The Collection Book opens at level 30.";
        using var game = Game.EnterWorld();
        var banners = game.Hub.PlayUIManager.ScheduleAndPushCon;
        banners.SetSchedule("Next Unlock", Words);
        game.Expect(Words).Wait(1);
        var banner = game.Screen.BoundsOf(banners.Node.AllBelow<ListItem_Schedule>().First(row => row.IsShown).Node);
        var standing = game.Me.Node.Position;

        game.Tap("Close", beside: "Next Unlock");
        Assert.True(banners.IsShown, "the banner has slid away already");
        game.AtOnce(banner.Center).Wait(1);
        Assert.False(banners.IsShown);
        game.ExpectNo(Words).WaitUntilStill();
        Assert.NotEqual(standing, game.Me.Node.Position);
    }

    // So does the black cover over the whole screen as it lifts, once the map on screen has been entered anew.
    [Fact]
    public void A_click_on_the_menu_while_the_cover_lifts_after_the_map_is_entered_anew_opens_it()
    {
        using var game = Game.EnterWorld();
        var menu = game.Hub.PlayUIManager.MainUIContainer.TopRightUI_InnerMain;
        var menuButton = game.Where("Menu");
        var cover = game.Hub.sceneProcess.loadingUI.FadeInOutImage;

        game.OnServer(player => player.Warp(game.Hub.MyMapIndex, player.Avatar.Cell + new Cell(2, 0)));
        game.WaitUntil(() =>
            game.Hub.networkMain.currentOrder == ProcessOrder.regen && cover is { IsShown: true, Alpha: < 0.9f }
        );
        game.TapAt(menuButton);
        Assert.True(cover.IsShown, "the cover has lifted already");
        Assert.True(menu.Active, "the lifting cover took the click");
    }

    /// <summary>Has the shaman say her first page to its end.</summary>
    private static Game ReadFirstPage(Game game)
    {
        var talk = game.TalkTo(Npcs.Shaman).Expect(FirstPage).Find<NpcTalkUIContainer>();
        return game.WaitUntil(() => !talk.bTalk);
    }

    /// <summary>Does something a moment after it is shown, as a reply that opens a dialog would.</summary>
    private sealed class ShowsLater(Action show) : Component
    {
        public const float Seconds = 0.2f;

        protected override void OnShown() => CallAfter(Seconds, show);
    }
}
