/*
 * Plays the parts of the main screen that stay in view during play: gauges, badges, menus, side
 * tabs, notices and the windows that open over them. Many journeys push a packet or change the
 * hero on the server and then look for the result on the screen, while others tap and read the
 * client's own state. Layout is checked by measured rectangles, at a fixed window size so that the
 * proportions hold from run to run. What should be remembered is checked after a relog.
 */
namespace Sorvan.Journeys;

public sealed class HudJourneys
{
    private const int RenameDeed = 18066;

    [Fact]
    public void The_gauges_the_currencies_and_the_loot_lines_follow_play()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(12).Holding(Items.SmallHpPotion, 77));
        // The experience that level 12 needs, read from the game's own table; half of it is sent
        // below, so the bar must stand at 50 percent.
        var needed = TextDataHolder.GetTextData_ExpInfo().m_dicTextData_ExpInfo[12].iExp_NeedExp;
        game.Wait(6).Shot("hud/village");

        // The two gains of money arrive close together, so the last line reads +250 with a running
        // sum of 1,750. The total of 2,250 includes the 500 held before.
        game.OnServer(player =>
        {
            player.Hero.Hp = 341;
            player.SendVitals();
            player.AddRubies(1234);
            player.AddMoney(1500);
            player.AddMoney(250);
            player.Send(new SP_Exp { iCurExp = needed / 2, uType = 1 });
        });
        game.Hub.PlayUIManager._LootDisplayUIManager.SetDisplayItem(Items.IronSword);
        game.Expect(
            $"341 / {game.Hub.maxHp}",
            "1,234",
            "2,250",
            "+250",
            "(+1,750)",
            "Iron Sword",
            // The sign follows the digits, as in every share that the game writes.
            "Exp 50.000000%",
            "+50.000000%"
        );
        // The running sum must go away by itself once no more money comes in.
        game.Shot("hud/loot").ExpectNo("(+1,750)");

        game.Tap("Summary").Expect("UI.TOP_SIMPLE_INFO.TENDENCY.SWORDMAN").Shot("hud/summary");
    }

    [Fact]
    public void Red_dots_come_with_news_and_clear_when_it_has_been_seen()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        var badges = game.Hub.PlayUIManager.BadgeManager;
        game.OnServer(player => player.Send(new SP_New_Sync { iType = (int)BadgeNotice.Mail }));
        game.Tap("Menu").Wait(0.3f).Expect("Dungeons", "Close").Shot("hud/menu");
        // News of mail lights the Mail button and also Menu and Character, the buttons that lead
        // towards it.
        Assert.True(ShowsDot(game, "Mail") && ShowsDot(game, "Menu") && ShowsDot(game, "Character"));

        // Tells the badges that no mail is left, without opening the mailbox; one frame is enough
        // for the dot to go.
        badges.CheckMail(0, 0);
        game.Frames(1);
        Assert.False(ShowsDot(game, "Mail"));

        // The first Escape closes the question about logging out and the second the menu beneath
        // it.
        game.Tap("Log out").Expect("SYSTEM.CONFIRM.LOGOUT").Key(Key.Escape).Key(Key.Escape).ExpectNo("Dungeons");
    }

    [Fact]
    public void A_player_who_is_not_in_play_cannot_be_asked_for_a_party()
    {
        using var game = Game.EnterWorld();
        game.TapOn(game.Meet("Wanderer", dx: 2));

        game.Tap("UI.TOP_QUCK_MENU.PARTY").Expect("That player is not in play.").Wait(3);

        // The request locks the interface while it waits for an answer. A refusal has to release
        // that lock too, or the player could not act any more.
        Assert.Equal(UILock.None, game.Hub.playerControl.uinetworkLock);
    }

    [Fact]
    public void The_simple_layout_folds_the_top_buttons_away_and_is_remembered()
    {
        using var game = Game.EnterWorld();
        game.Tap("Gear set").Shot("hud/equipment-sets").Tap("Set2").WaitUntil(() => game.Hub.applyingItemSet == 2);
        // Two taps on Layout lead from the first layout to the folded one, and a third, made after
        // the relog below, unfolds the buttons again.
        game.Tap("Layout").Wait(1).Tap("Layout").Wait(3);
        Assert.False(game.CanTap("Bag"));
        // The menu must still bring the folded Bag button within reach.
        game.Tap("Gear set").Shot("hud/simple").Tap("Menu").Wait(0.3f);
        Assert.True(game.CanTap("Bag"));

        game.Relog().Wait(1);
        Assert.False(game.CanTap("Bag"));
        game.Tap("Layout").Wait(1);
        Assert.True(game.CanTap("Bag"));
    }

    [Fact]
    public void The_left_menu_changes_tab_and_slides_away()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields, 192, 192));
        // The field is emptied first, so that the boar is the target sure to be listed.
        game.ClearField().Spawn(Npcs.Boar);
        game.Tap("SubTabTab").Expect("Area", "Guild").Shot("hud/side-quests");
        game.Tap("Scout").Expect("Nearby Targets", "Wild Boar").Wait(0.5f).Shot("hud/targets");
        game.Tap("SlideMenu").ExpectNo("Nearby Targets").Tap("SlideMenu").Expect("Nearby Targets");

        game.Tap("Auto").Expect("UI.MAIN.AUTO_BATTLE").Wait(0.5f).Shot("hud/hunting");
        // The client's flag is checked along with the banner, as the banner alone would not prove
        // that auto battle runs.
        Assert.True(game.Hub.autoPlay.autoPlaytoggle);
        game.Tap("Auto").ExpectNo("UI.MAIN.AUTO_BATTLE");
        Assert.False(game.Hub.autoPlay.autoPlaytoggle);
    }

    [Fact]
    public void The_trackers_backdrop_ends_under_its_rows_and_holds_the_word_that_there_are_none()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields, 192, 192)).Resize(1280, 720);
        var screen = game.Screen;
        // Single makes the lookup fail if a name is missing or shared, rather than measure the
        // wrong node.
        Rect Bounds(string name) => screen.BoundsOf(screen.Named(name).Single());
        // Edges that touch still count as held, so a backdrop that ends exactly at its row passes.
        bool Holds(Rect outer, Rect inner) =>
            outer.X <= inner.X && outer.Y <= inner.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

        var story = game.Hub.PlayUIManager.QuestTabUIContainer.MainQuestCon.Node;
        // The story row is measured only once it is shown, and two frames later, when the layout
        // has settled.
        game.WaitUntil(() => story.IsShown).Frames(2);
        var row = screen.BoundsOf(story);
        Assert.True(Holds(Bounds("Backdrop"), row));
        Assert.True(Bounds("Backdrop").Height < Bounds("Drawer").Height / 2, "The backdrop covers the field.");

        game.Tap("SubTabTab").Expect("Area", "UI.QUEST.NONE").Frames(2);
        Assert.True(Holds(Bounds("Backdrop"), Bounds("UI.QUEST.NONE")), "The word lies outside the backdrop.");
    }

    [Fact]
    public void Notices_that_last_as_long_as_their_state_line_up_under_the_minimap_clear_of_the_field()
    {
        const int noRestBelow = 396;
        using var game = Game.EnterWorld(hero => hero.AtLevel(17).OnQuest(noRestBelow, accepted: true))
            .Resize(1280, 720);
        string[] notices = ["UI.MAIN.PK_AREA", "UI.MAIN.QUEST_WARP", "UI.MAIN.AUTO_BATTLE"];

        // Travelling to the quest brings the hero to a place and state where all three notices
        // stand at once.
        game.Tap("MainQuestCon").Expect("Travel to the quest?").Confirm().WaitForArrival();
        game.Expect(notices).Wait(0.5f).Shot("hud/conditions");

        var screen = game.Screen;
        var minimap = screen.BoundsOf(game.Hub.PlayUIManager.MiniMapContainer.Node);
        // The middle half of the screen in both directions: it starts a quarter in from the edges
        // and must stay free of notices.
        var field = new Rect(screen.Bounds.Size * 0.25f, screen.Bounds.Size * 0.5f);
        var places = notices.Select(notice => screen.BoundsOf(screen.Named(notice).Single())).ToList();
        Assert.All(places, place => Assert.False(place.Overlaps(field), $"{place} lies over the field's middle."));
        // Each notice must keep within the minimap's left and right edges.
        Assert.All(places, place => Assert.True(place.X >= minimap.X && place.Max.X <= minimap.Max.X));

        // Screen rectangles count up from the bottom: each line lies below the one before.
        Assert.True(places.Zip(places.Skip(1)).All(pair => pair.First.Y >= pair.Second.Max.Y));
    }

    [Fact]
    public void PK_mode_reddens_the_name_for_others_and_holds_while_its_cool_down_runs()
    {
        using var game = Game.EnterWorld();
        // The colour is read in a second player's client, because the journey is about what others
        // see.
        using var witness = game.Invite("Jun");
        game.Tap("PK").Frames(3);
        var seen = (PC)witness.Hub.liveFieldDic.Values.Single(thing => thing.GetName() == "Mira");
        // A reddened name has almost no green in it; the margin of 0.1 allows for rounding.
        Assert.InRange(seen.PCHudCanvas.Text_Name.Color.G, -0.1, 0.1);

        // While the cool-down of 4000 runs, a tap brings a message and PK mode stays on. The four
        // seconds waited below let it run out, after which the same tap switches the mode off.
        game.OnServer(player => player.Send(new SP_PK_COOLTIME_UPDATE { i32PKCOOLTIME = 4000 }));
        game.Tap("PK").Expect("SYSTEM.RELEASE_PK").Shot("hud/pk-mode");
        game.Wait(4).Tap("PK").Frames(3);
        Assert.False(game.Hub.IsPkModeOn);
    }

    [Fact]
    public void Clicking_another_player_offers_the_quick_menu_in_place_of_the_currencies()
    {
        using var game = Game.EnterWorld();
        var other = game.ClearField().Meet("Haneul");
        game.Wait(1).TapOn(other).Expect("Whisper", "Block").Shot("hud/quick-menu");
        Assert.False(game.CanTap("Rubies"));

        game.Tap("Info").Expect("SYSTEM.CHAT.MESSAGE.READY").Key(Key.Escape);
        // A tap on the ground two cells from the hero drops the selection, and the currencies come
        // back into their place.
        game.TapCell(game.Me.finaltilexy + new Cell(-2, 0)).ExpectNo("Whisper");
        Assert.True(game.CanTap("Rubies"));
    }

    [Fact]
    public void A_level_up_in_the_tutorial_says_what_it_brought_and_closes_by_itself()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(19));
        // Sets the client at a tutorial step before the level-up arrives, as that is the state in
        // which the window is tested.
        game.Hub.mainQuest.iQuestIndex = QuestSteps.HeldButtons;
        game.OnServer(player => player.Send(new SP_LevelUp { iLevel = 20 }));
        // No tap is made after the window appears, so its absence five seconds later shows that it
        // closed alone.
        game.Expect("UI.CELEBRATION_RESULT.STAT_SKILL").Wait(0.5f).Shot("hud/level-up").Wait(5);
        Assert.False(game.Sees("UI.CELEBRATION_RESULT.STAT_SKILL"));
    }

    [Fact]
    public void A_rename_is_checked_confirmed_and_returns_to_character_selection()
    {
        // Starts from the title instead of entering the world directly, so that the hero passes
        // through character selection, to which the rename must return him.
        using var game = new Game().StartSandbox().LaunchToTitle();
        game.Sandbox.Run(world => world.CreateHero(world.AccountOf("player"), "Mira").Holding(RenameDeed));
        game.SignIn().OpenCharacters().Tap("UI.SELECT_CHAR.START").WaitForArrival();
        var deed = game.Hub.FindItemIndex(RenameDeed)!;
        // Uses the deed by a direct network call with its slot and unique, which opens the rename
        // window without going through the bag.
        game.Hub.networkMain.ItemUse(deed.index, deed.unique, 1, -1);

        game.Tap("Rename").Expect("UI.NAME_CHANGE.CONFIRM.INPUT_NAME").Tap("Confirm");
        // The hero's own name is refused as taken, like any other name in use.
        game.Type("New name", "Mira").Tap("Rename").Expect("UI.NAME_CHANGE.CONFIRM.ALREADY_EXIST").Tap("Confirm");
        // A name that a player might choose, which a scripted member already bears.
        var scripted = game.ScriptedNameAPlayerCouldGive();
        game.Type("Field", scripted).Tap("Rename").Expect("UI.NAME_CHANGE.CONFIRM.ALREADY_EXIST").Tap("Confirm");
        game.Type("Field", "Mirabel")
            .Shot("hud/rename")
            .Tap("Rename")
            .Expect("The name Mirabel is free")
            .Tap("Confirm");
        game.Expect("You are now known as Mirabel.");
        // The server must hold the new name and have used up the one deed.
        Assert.Equal(("Mirabel", 0), game.FromServer(player => (player.Hero.Name, player.Hero.CountOf(RenameDeed))));

        // Keeps hold of the present hub, so that the wait can tell when that very one is gone
        // after the return to character selection.
        var left = game.Hub;
        game.Tap("Confirm").WaitUntil(() => !left.Exists).Expect("Choose Your Hero", "Mirabel");
    }

    /// <summary>
    /// Finds the first shown node of that name under the main interface and looks for a running
    /// Badge image below it. First throws if no such button is shown, so a button inside the menu
    /// can be asked about only while the menu is open.
    /// </summary>
    private static bool ShowsDot(Game game, string button) =>
        game
            .Hub.PlayUIManager.MainUIContainer.Node.SelfAndDescendants()
            .First(node => node.Name == button && node.IsShown)
            .AllBelow<Image>()
            .Any(image => image is { Node.Name: "Badge", IsRunning: true });
}
