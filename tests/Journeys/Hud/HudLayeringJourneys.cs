namespace Sorvan.Journeys;

/// <summary>What of the play screen keeps out of the way of the windows that open over it.</summary>
public sealed class HudLayeringJourneys
{
    private const string PkArea = "UI.MAIN.PK_AREA";
    private const int WorldDungeon = 714;

    /// <summary>The icons in a row of the buff bar.</summary>
    private const int BuffsInARow = 7;

    [Fact]
    public void A_tip_shows_on_a_rest_but_not_over_the_window_that_its_click_opened()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(10));
        game.Hover("Character").Wait(1);
        Assert.True(game.Sees("UI.MAIN.CHARACTER"));

        game.OpenEquipment().Expect("Character").Wait(1);
        Assert.False(game.Sees("UI.MAIN.CHARACTER"));
        game.Shot("hud/window-under-the-pointer");
    }

    [Fact]
    public void The_play_screens_banners_wait_behind_a_window_over_them()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(10));
        var banner = game.Hub.PlayUIManager.MainUIContainer.Text_PKMap;
        banner.Active = true;
        game.Expect(PkArea);

        Shortcuts.Tell("The ferry has left.");
        game.Expect("The ferry has left.").ExpectNo(PkArea);
        game.Tap("UI.CONFIRM.CHECK").Expect(PkArea);

        // A window at the side leaves it be.
        game.OpenEquipment().Wait(1).Expect(PkArea);
        Assert.True(banner.Active);
    }

    /// <summary>
    /// The menu drops over a banner at the top, such as the next unlock that a hero between levels 10 and 30 keeps: the
    /// pointer meets each of the menu's pictures, the first row's too.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_menu_drops_over_a_banner_at_the_top(int width, int height)
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(10)).Resize(width, height);
        var ui = game.Hub.PlayUIManager;
        ui.ScheduleAndPushCon.SetSchedule("Next Unlock", "The Collection Book opens at level 30.");
        game.Expect("The Collection Book opens at level 30.").Tap(ui.MainUIContainer.Button_Menu).Wait(1);

        var menu = ui.MainUIContainer.TopRightUI_InnerMain;
        float[] fractions = [0.1f, 0.5f, 0.9f];
        var pictures = menu.AllBelow<Image>().Where(image => image.Sprite?.Name.StartsWith("Menu_") == true).ToList();
        Assert.NotEmpty(pictures);
        var covered = pictures
            .Where(picture =>
            {
                var bounds = game.Screen.BoundsOf(picture.Node);
                return fractions
                    .SelectMany(across =>
                        fractions.Select(down => bounds.Min + bounds.Size * new Vector2(across, down))
                    )
                    .Any(point => Canvas.HitTest(game.Stage, point)?.Node.IsWithin(menu) != true);
            })
            .Select(picture => picture.Sprite!.Name);
        Assert.Empty(covered);
        game.Shot($"hud/menu-over-a-banner-{width}x{height}");
    }

    [Fact]
    public void The_worlds_names_keep_under_the_open_menu_and_the_buttons_of_the_play_screen()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30)).Resize(1280, 720);
        var ui = game.Hub.PlayUIManager;
        game.Tap(ui.MainUIContainer.Button_Menu).Wait(1);

        var menu = game.Screen.BoundsOf(ui.MainUIContainer.TopRightUI_InnerMain);
        var names = game.Screen.All<NamePlate>().Where(plate => plate.Text_Name.Text.Length > 0).ToList();
        var underMenu = names.Where(plate => menu.Contains(game.Screen.BoundsOf(plate.Text_Name.Node).Center)).ToList();
        Assert.NotEmpty(underMenu);
        Assert.All(underMenu, plate => Assert.False(game.Screen.IsVisible(plate.Text_Name.Node), plate.Text_Name.Text));
        Assert.Contains(names, plate => game.Screen.IsVisible(plate.Text_Name.Node));

        // Nor does a name stand among the buttons along the top, menu or not.
        var buttons = ui
            .MainUIContainer.TopRightUI_Main.Children.Where(button => button.IsShown)
            .Select(button => game.Screen.BoundsOf(button))
            .ToList();
        Assert.DoesNotContain(
            game.Screen.All<NamePlate>(),
            plate =>
                game.Screen.IsVisible(plate.Text_Name.Node)
                && buttons.Any(button => button.Contains(game.Screen.BoundsOf(plate.Text_Name.Node).Center))
        );
        game.Shot("hud/menu-over-names");
    }

    [Fact]
    public void A_side_panel_opened_from_the_menu_puts_the_menu_away()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        var main = game.Hub.PlayUIManager.MainUIContainer;
        game.Tap(main.Button_Menu).Wait(0.5f).Tap("UI.MENU.FRIENDS").Wait(0.5f);

        Assert.NotNull(game.Hub.PlayUIManager.IfOpen<FriendUIContainer>());
        Assert.False(main.TopRightUI_InnerMain.Active);
        game.Expect("SYSTEM.MENU").Shot("social/friends-from-the-menu");
    }

    [Fact]
    public void A_toast_stands_clear_of_the_words_of_a_dialog_a_side_panel_and_a_whole_screen_window()
    {
        const string Refusal = "You do not have enough coins.";
        using var game = Game.EnterWorld(hero => hero.AtLevel(30)).Resize(1280, 720);
        var alarms = game.Hub.PlayUIManager.SimpleAlarmManager;

        Shortcuts.Tell(
            string.Join("\n", Enumerable.Repeat("The ferry waits at the lower pier until the tide turns.", 8))
        );
        game.Wait(0.5f);
        alarms.SetAlarm(Refusal, false, 0);
        AssertCoversNoWords(game.Expect(Refusal).Wait(0.3f), Refusal);
        game.Shot("dialogs/toast-over-a-tall-notice").Tap("UI.CONFIRM.CHECK");

        const string Full = "The bag is full. Sell or store something, then try once more.";
        game.OpenBag().Wait(0.5f);
        alarms.SetAlarm(Full, false, 0);
        AssertCoversNoWords(game.Expect(Full).Wait(0.3f), Full);
        game.Shot("dialogs/toast-beside-a-side-panel").Tap("Close");

        game.OpenQuests().Wait(0.5f);
        alarms.SetAlarm(Refusal, false, 0);
        AssertCoversNoWords(game.Expect(Refusal).Wait(0.3f), Refusal);
        game.Shot("dialogs/toast-over-a-whole-screen-window");
    }

    [Fact]
    public void The_level_up_banner_stands_clear_of_a_talk()
    {
        const string Brought = "UI.CELEBRATION_RESULT.STAT";
        using var game = Game.EnterWorld(hero => hero.AtLevel(30)).Resize(1280, 720);
        game.TalkTo(Npcs.Shaman).Expect("Shaman Wol", "Next");
        game.Hub.PlayUIManager.CelebrationResult.Open(21);
        AssertCoversNoWords(game.Expect(Brought).Wait(0.3f), Brought);
        game.Shot("hud/level-up-over-a-talk");
    }

    /// <summary>
    /// A level gained while a window covers the whole screen, which leaves the banner no room: the banner waits unseen for
    /// as long as the window stays, and then shows for its whole five seconds.
    /// </summary>
    [Fact]
    public void A_level_up_banner_that_waited_for_room_is_shown_for_its_whole_time_once_there_is_room()
    {
        const string Brought = "UI.CELEBRATION_RESULT.STAT";
        using var game = Game.EnterWorld(hero => hero.AtLevel(18)).Resize(1280, 720);
        game.Hub.mainQuest.iQuestIndex = QuestSteps.HeldButtons;
        game.OpenQuests().Wait(0.5f);
        game.OnServer(player => player.GainExperience(player.Hero.ExperienceNeeded() - player.Hero.Experience));
        game.WaitUntil(() => game.Me.level == 19, what: "the level").Wait(6);
        Assert.True(game.Hub.PlayUIManager.CelebrationResult.IsOpen, "The banner closed unseen.");
        Assert.False(game.Sees(Brought));

        game.Tap("Close").Expect(Brought).Wait(4.5f);
        Assert.True(game.Sees(Brought), "The banner left before its time was up.");
        game.Shot("hud/level-up-after-waiting").ExpectNo(Brought);
    }

    /// <summary>
    /// Each part of a plate hides where the interface covers its own middle, the quest tracker's header and the figures
    /// of the stat row among it, and the plate's other parts stay; the interface is drawn over what of it shows.
    /// </summary>
    [Fact]
    public void The_interface_hides_each_part_of_a_plate_that_it_covers_and_nothing_else()
    {
        const int TigerTamer = 4;
        using var game = Game.EnterWorld(hero =>
            {
                hero.AsVeteran().Earning(TigerTamer).WornTitle = TigerTamer;
                GuildBook.Found(hero, "Bamboo Gate", mark: 3, level: 5);
            })
            .Resize(1280, 720);
        var ui = game.Hub.PlayUIManager;
        var plate = game.Hub.myPC.PCHudCanvas;
        plate.speechBubble.Show("Well met!");
        game.Frames(2);
        (string Name, Node Node)[] parts =
        [
            ("name", plate.Text_Name.Node),
            ("bars", plate.Slider_Hp.Parent!),
            ("guild mark", plate.MunpaMark.Node),
            ("title", plate.Text_Title.Node),
            ("relic stars", plate.RelicAnchor),
            ("speech bubble", plate.speechBubble.Node),
        ];
        Assert.All(parts, part => Assert.True(Shows(part.Node), $"The {part.Name} is not shown in the open."));

        var figure = ui
            .MainUIContainer.TopSimpleInfoContainer.Node.AllBelow<Label>()
            .Last(label => label.Node.IsShown && label.Text.Length > 0)
            .Node;
        foreach (var (name, node) in parts)
            HidesAlone(game, plate, parts, name, node, figure);
        Assert.True(Screen.DrawsOver(figure, plate.Text_Name.Node), "The name is drawn over the stat row.");
        Assert.True(Screen.DrawsOver(figure, plate.speechBubble.Node), "The bubble is drawn over the stat row.");
        game.Shot("hud/bubble-under-the-stat-row");

        // The middle of the quest tracker's header, between its title and its button, over the name: the name goes, and
        // the bubble above it, in the open, stays.
        var header = ui
            .LeftTabUIContainer.Node.AllBelow<Label>()
            .First(label => label.IsRunning && label.Node.IsShown && label.Text.Length > 0)
            .Node;
        Follow(game, plate, plate.Text_Name.Node, header.Parent!.WorldBounds.Center);
        Assert.False(Shows(plate.Text_Name.Node), "The name shows through the quest tracker's header.");
        Assert.True(Shows(plate.speechBubble.Node));
        Assert.True(Screen.DrawsOver(header, plate.Text_Name.Node), "The name is drawn over the quest tracker.");
        game.Shot("hud/name-under-the-quest-tracker");

        // In the open field every part shows again, under the interface that lies over the field: the bubble too, which
        // ended while it was hidden and speaks once more.
        plate.speechBubble.Node.Active = false;
        game.Frames(2);
        Follow(game, plate, plate.Text_Name.Node, ui.LayerOf(UILayer.Hud).WorldBounds.Center);
        plate.speechBubble.Show("Farewell!");
        game.Frames(2);
        Assert.All(parts, part => Assert.True(Shows(part.Node), $"The {part.Name} stays hidden in the open."));
        Assert.True(
            Screen.DrawsOver(ui.MainUIContainer.Node, plate.speechBubble.Node),
            "The bubble is drawn over the HUD."
        );

        // The party's mark, which the leader puts on a monster's plate, is one of its parts.
        using var joon = game.Invite("Joon");
        game.MakePartyWith(joon, "Joon");
        var boar = game.Spawn(Npcs.Boar, dx: 3);
        game.Control.SetClickedTarget(boar);
        var party = ui.PartyTabUIContainer;
        game.Tap("Icon_PartyTargetButton").WaitUntil(() => party.uPartyTargetUnique == boar.unique, what: "the mark");
        var boarPlate = boar.NPCHudCanvas;
        (string, Node)[] boarParts =
        [
            ("boar's name", boarPlate.Text_Name.Node),
            ("party's mark", party.Image_PartyTarget),
        ];
        game.WaitUntil(() => boarParts.All(part => Shows(part.Item2)), what: "the boar's name and mark");
        foreach (var (name, node) in boarParts)
            HidesAlone(game, boarPlate, boarParts, name, node, figure);
    }

    /// <summary>One figure of the stat row over the middle of one part: that part goes, and those in the open stay.</summary>
    private static void HidesAlone(
        Game game,
        NamePlate plate,
        (string Name, Node Node)[] parts,
        string name,
        Node part,
        Node figure
    )
    {
        Follow(game, plate, part, figure.WorldBounds.Center);
        Assert.False(Shows(part), $"The {name} shows through the stat row.");
        foreach (var (other, node) in parts.Where(other => other.Node != part))
        {
            if (!game.Hub.PlayUIManager.Cover.Covers(node.WorldBounds.Center))
                Assert.True(Shows(node), $"The {other} went with the {name}.");
        }
    }

    /// <summary>Whether a part of a plate is drawn; a relic's stars stand round an anchor of no size.</summary>
    private static bool Shows(Node part) => part.IsShown && Group.OpacityOf(part) > 0.01f;

    /// <summary>Moves what the plate follows so that the middle of one of its parts stands at a point of the canvas.</summary>
    private static void Follow(Game game, NamePlate plate, Node part, Vector2 point)
    {
        var camera = game.Hub.basicCameraFollow!._Camera;
        var probe = new Node("Probe", game.Hub.myPC.Node.Parent);
        probe.WorldPosition = game.Hub.myPC.Node.WorldPosition;
        plate.SetTargetTr(probe);
        var pixels = Canvas.ScaleOf(game.Stage);
        for (var step = 0; step < 3; step++)
        {
            game.Frames(2);
            var off = point - part.WorldBounds.Center;
            probe.WorldPosition = camera.ScreenToWorld(camera.WorldToScreen(probe.WorldPosition) + off * pixels);
        }
        game.Frames(2);
    }

    /// <summary>
    /// What the HUD puts up keeps a place or an order of its own: a timed dungeon's clock, over the lines of the
    /// character's state beneath the minimap; the ticker, beside the gauges and figures of the character's corner; the
    /// selected target's name, under the menu that drops over it; the toast of a hunt whose bag is full, under a dialog's
    /// shade.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void What_the_hud_puts_up_keeps_a_place_or_an_order_of_its_own(int width, int height)
    {
        const string Full = "Your bag is full.";
        using var game = Game.EnterWorld(
                hero =>
                {
                    hero.AsReborn();
                    hero.BagCapacity = hero.Bag.Count;
                },
                name: "Reborn"
            )
            .Resize(width, height);
        var ui = game.Hub.PlayUIManager;
        game.OpenDungeons().Tap("Mount Woosan").Expect("Enter the dungeon?").Confirm().ArriveIn(WorldDungeon);
        game.Tap("Auto").Expect("UI.MAIN.AUTO_BATTLE");
        var clock = game.Screen.Named("UI.MINIMAP.LEAVE").Single().Parent!.Parent!;
        var state = game.Screen.Named("UI.MAIN.AUTO_BATTLE").Single().Parent!;
        Assert.False(
            game.Screen.BoundsOf(clock).Overlaps(game.Screen.BoundsOf(state)),
            "The clock lies over the state."
        );

        // A hero of many feats and blessings fills the first row of the buff bar.
        foreach (var icon in ui.BuffInfoManager.GridLayoutGroup.Children.Take(BuffsInARow))
            icon.Active = true;
        ui.NoticeAlarmManager.SetAlarm(
            "The world boss has woken in the Jade Citadel. Gather at the gate before it is too late!"
        );
        ui.WorldWarBuffNoticeAlarmManager.SetAlarm("The Jade Citadel's banner flies over the keep.");
        game.Wait(0.5f);
        var corner = game.Screen.BoundsOf(ui.MainUIContainer.TopSimpleInfoContainer.Node);
        var minimap = game.Screen.BoundsOf(ui.MiniMapContainer.Button_MinMap.Parent!);
        var buffs = ui
            .BuffInfoManager.GridLayoutGroup.Children.Where(icon => icon.IsShown)
            .Select(game.Screen.BoundsOf)
            .ToList();
        Assert.True(buffs.Count >= BuffsInARow, $"{buffs.Count} buff icons");
        foreach (var ticker in (NoticeAlarmManager[])[ui.NoticeAlarmManager, ui.WorldWarBuffNoticeAlarmManager])
        {
            var band = game.Screen.BoundsOf(ticker.Node.AllBelow<Label>().First().Node.Parent!);
            Assert.False(band.Overlaps(corner), $"The ticker {band} lies over the character's figures {corner}.");
            Assert.False(band.Overlaps(minimap), $"The ticker {band} lies over the minimap {minimap}.");
            Assert.False(buffs.Exists(buff => buff.Overlaps(band)), $"The ticker {band} lies over the buff bar.");
        }
        game.Shot($"hud/clock-and-tickers-in-a-world-dungeon-{width}x{height}");

        game.WaitUntil(() => game.Control.TargetClickable is not null, what: "a target")
            .Tap(ui.MainUIContainer.Button_Menu)
            .Wait(1);
        var target = game.Find<TargetPlate>().Node.AllBelow<Label>().Single(label => label.IsRunning).Node;
        var menu = ui.MainUIContainer.TopRightUI_InnerMain;
        Assert.True(game.Screen.BoundsOf(target).Overlaps(game.Screen.BoundsOf(menu)));
        Assert.True(Screen.DrawsOver(menu, target), "The target's name lies over the menu.");
        game.Shot($"hud/menu-over-the-target-{width}x{height}").Tap(ui.MainUIContainer.Button_Menu);

        // The tickers come again over the chosen target, the first in three lines: its name keeps below them.
        ui.NoticeAlarmManager.SetAlarm(
            string.Join(" ", Enumerable.Repeat("The world boss has woken in the Jade Citadel.", 4))
        );
        ui.WorldWarBuffNoticeAlarmManager.SetAlarm("The Jade Citadel's banner flies over the keep.");
        game.Wait(0.5f);
        foreach (var ticker in (NoticeAlarmManager[])[ui.NoticeAlarmManager, ui.WorldWarBuffNoticeAlarmManager])
        {
            var band = game.Screen.BoundsOf(ticker.Node.AllBelow<Label>().First().Node.Parent!);
            Assert.False(
                band.Overlaps(game.Screen.BoundsOf(target)),
                $"The ticker {band} lies over the target's name."
            );
        }
        game.Shot($"hud/target-below-the-tickers-{width}x{height}");
        game.WaitUntil(
            () => !ui.NoticeAlarmManager.IsShown && !ui.WorldWarBuffNoticeAlarmManager.IsShown,
            what: "the tickers to go"
        );

        game.Tap("UI.MINIMAP.LEAVE").Expect("Leave the dungeon?").Expect(Full);
        var shade = game.Screen.Named("Outside").Single(node => game.Screen.IsVisible(node));
        var toast = game.Screen.Labels.Single(label => label.PlainText == Full && game.Screen.IsVisible(label.Node));
        Assert.True(Screen.DrawsOver(shade, toast.Node), "The hunt's toast lies over the dialog's shade.");
        game.Shot($"hud/hunt-toast-under-a-dialog-{width}x{height}").Tap("Cancel");
    }

    /// <summary>No word of a window, and no frame of a dialog or a talk, lies under the notice that shows a text.</summary>
    private static void AssertCoversNoWords(Game game, string noticeText)
    {
        var wording = Screen.Wording(noticeText);
        var notice = game
            .Screen.Labels.Single(label =>
                label.PlainText == wording
                && (label.Node.FindAbove<SimpleAlarmManager>() ?? (View?)label.Node.FindAbove<CelebrationResult>())
                    is not null
            )
            .Node.Parent!;
        var box = game.Screen.BoundsOf(notice);
        var covered = game
            .Screen.Labels.Where(label =>
                !label.Node.IsWithin(notice)
                && label.Node.FindAbove<Canvas>() is { Order: > (int)UILayer.Hud and < (int)UILayer.Cover }
                && WordsOf(game, label).Overlaps(box)
            )
            .Select(label => label.PlainText);
        Assert.Empty(covered);

        var framed = game
            .Screen.All<Image>()
            .Where(frame =>
                frame.Sprite?.Name == "Panel"
                && game.Screen.IsVisible(frame.Node)
                && game.Screen.BoundsOf(frame.Node).Overlaps(box)
            );
        Assert.Empty(framed.Select(frame => frame.Node.ToString()));
    }

    /// <summary>Where a label's words stand, in screen pixels, rather than its whole box.</summary>
    private static Rect WordsOf(Game game, Label label)
    {
        var box = game.Screen.Unclipped(label.Node);
        var words = Vector2.Min(label.Arranged.Size * Canvas.ScaleOf(game.Stage), box.Size);
        return new Rect(box.Min + (box.Size - words) * label.Align.Anchor, words);
    }
}
