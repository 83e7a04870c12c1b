/*
 * Drives the soul fire window from the client and checks the outcome in the panel, in the hub's
 * copy of the data and, where it matters, on the sandbox server. Tests reach the window through
 * OpenSoulFire and the engraving panel through Engraving. Chance is removed by queueing fates on
 * the server's world before an engrave is confirmed. Soul fires are numbered from 1, whereas the
 * panel's pages in SoulCon are counted from 0, so fire 1 is page 0.
 */
namespace Sorvan.Journeys;

public sealed class SoulFireJourneys
{
    private const int AzureBurner = 20500;
    /// <summary>
    /// Fates queued on the server decide the coming engrave attempts in the order in which they
    /// were added.
    /// </summary>
    private const int Success = 0;
    private const int Failure = 1;

    /// <summary>
    /// Waiting for the automatic engraving button proves that the window has opened on a page with
    /// a fire; the extra frames let it settle before it is measured or tapped. A test that expects
    /// an empty page has to open the window by its own taps.
    /// </summary>
    private static Game OpenSoulFire(Game game) =>
        game.Tap("Menu").Wait(0.3f).Tap("UI.MENU.SOUL_FIRE").Expect("Soul Fire", "Engrave automatically").Frames(3);

    /// <summary>
    /// The window must have been opened before this is called, since the container is taken to be
    /// non-null. It is looked up on each call, so after a relog a test asks again instead of using
    /// a panel it kept from before.
    /// </summary>
    private static SoulFireEngraveCon Engraving(Game game) => game.Hub.PlayUIManager.SoulFireUIContainer!.m_EngraveCon;

    [Fact]
    public void Engraving_automatically_goes_on_through_failures_until_the_burners_run_out_and_survives_a_relog()
    {
        // Three burners engrave level 0 to 1, five more level 1 to 2; with ten, the third attempt is refused.
        using var game = Game.EnterWorld(hero => hero.AtLevel(20).Holding(AzureBurner, 10));
        game.OnServer(player =>
        {
            // The first attempt succeeds and leaves 10 - 3 = 7 burners at level 1. The second
            // fails but still costs 5, leaving 2, too few for a third, so two fates are enough.
            foreach (var fate in new[] { Success, Failure })
                player.World.SoulFireEngraveFates.Enqueue(fate);
        });
        // The counter reads burners held, then burners needed: 10 in the bag against 3 for level
        // 1.
        OpenSoulFire(game)
            .Expect("Azure Ember · level 1 selected", "Next: level 1", "10 / 3", "Chance 100%")
            .Shot("soulfire/engrave");
        var panel = Engraving(game);
        Assert.True(panel.Button_Engrave.Interactable);
        // The brazier burns in the colour that the fire's table gives its level.
        Assert.True(panel.SoulCon[0].IsLit);
        Assert.Equal(Color.Hex(0x36EEFF), panel.SoulCon[0].FlameColour);
        // The panel reaches the window's right margin, where the tab above it ends.
        var tab = game.Screen.BoundsOf(Screen.ControlOf(game.Screen.Named("Break down").First())!);
        var engrave = game.Screen.BoundsOf(panel.Button_Engrave.Node);
        // Two units either way are allowed between the two right edges.
        Assert.InRange(tab.Max.X - engrave.Max.X, -2, 2);

        game.Tap("Engrave automatically").Tap("Confirm");
        Assert.True(panel.bAutoUpgrade);
        game.WaitUntil(() => game.Sees("Engraving ended"), what: "the run to end").Shot("soulfire/auto-ended");
        game.Expect("The soul burners ran out.", "Azure Spark stands at level 1.");
        // The level is read from the client and the burners from the server, so the two checks
        // together show that both sides followed the run.
        Assert.Equal(1, game.Hub.Dic_SoulFireData[1].iSoulFire_Level);
        Assert.Equal(2, game.FromServer(player => player.Hero.CountOf(AzureBurner)));

        // The run's flag stays up until the dialog is confirmed; the lock is free meanwhile.
        Assert.True(panel.bAutoUpgrade);
        Assert.Equal(UILock.None, game.Hub.playerControl.uinetworkLock);
        game.Tap("Confirm");
        Assert.False(panel.bAutoUpgrade);
        // With the flag down the panel shows the start button for the automatic run again in place
        // of the stop button.
        Assert.True(panel.Button_EngraveAuto.Node.IsShown);
        Assert.False(panel.Button_EngraveStop.IsShown);

        game.Relog();
        Assert.Equal(1, game.Hub.Dic_SoulFireData[1].iSoulFire_Level);
        OpenSoulFire(game).Expect("Azure Spark · level 2 selected", "2 / 5");
        // Two burners against the five that level 2 needs leave the button disabled.
        Assert.False(Engraving(game).Button_Engrave.Interactable);
    }

    [Fact]
    public void The_break_down_tab_turns_soul_fire_items_into_souls_that_survive_a_relog()
    {
        const int soulEmber = 20650;
        using var game = Game.EnterWorld(hero => hero.Money = 1_000);
        OpenSoulFire(game);
        var window = game.Hub.PlayUIManager.SoulFireUIContainer!;
        // Something new to break down marks the tab.
        Assert.False(window.IsTabMarked(SoulFireUIContainer.DecompTab));
        // The items are given while the window is already open, so the mark has to appear from the
        // bag's change and not from opening the window.
        game.OnServer(player => player.Give(soulEmber, 3)).Frames(3);
        Assert.True(window.IsTabMarked(SoulFireUIContainer.DecompTab));
        game.Shot("soulfire/decomp-marked");
        game.Tap("UI.SOULFIRE.TAB.DECOMP").Expect("Souls gained", "Auto Register");
        Assert.True(window.m_DecompCon.IsShown);
        Assert.False(window.m_EngraveCon.IsShown);

        // The item index alone does not settle the row, so the target also asks for one that shows
        // an item of the bag. Escape leaves the count dialog without registering anything.
        game.Tap(Target.Of<ListItem_SoulFire_Item>(row => row.m_bIsInvenItem && row.m_ItemLiveData?.index == soulEmber))
            .Expect("How Many?")
            .Shot("soulfire/count")
            .Key(Key.Escape)
            .ExpectNo("How Many?");
        game.Tap("Auto Register").Frames(2).Shot("soulfire/decompose");
        // The label groups its digits, as in 1,234, and int.Parse would throw on the separators
        // without AllowThousands. The gain is read from the screen, so the test fixes no yield per
        // item; it demands that the same number turns up in the message, the hub and the server.
        var gain = int.Parse(window.m_DecompCon.m_Text_SoulGain.Text, System.Globalization.NumberStyles.AllowThousands);
        Assert.True(gain > 0);
        game.Tap("Decompose").Expect($"Souls +{gain:N0}").Shot("soulfire/decomposed");
        game.Tap("UI.CONFIRM.CHECK").Frames(2);
        // The hero starts without souls, so the total equals the gain.
        Assert.Equal(gain, game.Hub.soul);
        Assert.Equal(0, game.CountOf(soulEmber));

        // Back on the engraving tab the breaking down is gone; a relog keeps the souls.
        game.Tap("UI.SOULFIRE.TAB.ENGRAVE").Frames(2);
        Assert.False(window.m_DecompCon.IsShown);
        game.Relog();
        Assert.Equal(gain, game.Hub.soul);
        // The hub is filled anew after the relog, and the server's hero must hold the same amount.
        Assert.Equal(gain, game.FromServer(player => player.Hero.Soul));
    }

    [Fact]
    public void A_single_engrave_asks_first_then_shows_the_new_stats_and_its_event_frees_the_lock()
    {
        // Three burners are exactly the price of level 1, so the button is enabled before the
        // engrave and nothing is left after it.
        using var game = Game.EnterWorld(hero => hero.Holding(AzureBurner, 3));
        game.OnServer(player => player.World.SoulFireEngraveFates.Enqueue(Success));
        OpenSoulFire(game).Tap("Engrave").Expect("Burn the soul burners and engrave the next level?").Tap("Confirm");
        var panel = Engraving(game);
        game.WaitUntil(() => game.Sees("The soul fire burns deeper"), what: "the stats gained")
            .Shot("soulfire/engraved");
        // Once the gained stats are on show, the animation flag, the click blocker and the network
        // lock must all have been released, or the player could not go on.
        Assert.False(panel.m_bAnimView);
        Assert.False(panel.Obj_BlockClick.IsShown);
        Assert.Equal(UILock.None, game.Hub.playerControl.uinetworkLock);
        Assert.Equal(1, game.Hub.Dic_SoulFireData[1].iSoulFire_Level);
        // None of the three burners is left, and level 2 asks for 5.
        game.Tap("Confirm").Expect("0 / 5");
        // The buttons count from 0, so entry 0 is level 1, now engraved, and entry 1 is level 2,
        // the next to engrave.
        Assert.True(panel.SoulCon[0].list_EngraveSoulButton[0].IsEngraved);
        Assert.True(panel.SoulCon[0].list_EngraveSoulButton[1].IsNext);
    }

    [Fact]
    public void A_refusal_of_the_server_ends_a_single_engrave_with_the_closing_dialog()
    {
        // The client does not count the burners; the server refuses with code 3.
        using var game = Game.EnterWorld(hero => hero.Holding(AzureBurner, 3));
        OpenSoulFire(game);
        // The burners leave the server's bag after the window has opened with three of them on
        // show. The client therefore still lets the player engrave, and the refusal has to come
        // from the server. Taking them away earlier would leave nothing to tap.
        game.OnServer(player => player.Hero.Bag.RemoveAll(item => item.Index == AzureBurner));
        game.Tap("Engrave").Tap("Confirm").Expect("Too few soul burners.", "Engraving ended");
        // A refused attempt must leave the level where it was.
        Assert.Equal(0, game.Hub.Dic_SoulFireData[1].iSoulFire_Level);
        game.Tap("Confirm");
        // A single engrave ends in the same "Engraving ended" dialog as an automatic run, and
        // confirming it must leave the run's flag down.
        Assert.False(Engraving(game).bAutoUpgrade);
    }

    [Fact]
    public void Without_a_soul_fire_the_page_is_empty_and_its_buttons_do_nothing()
    {
        using var game = Game.EnterWorld(hero => hero.WithoutSoulFires());
        // The hub's type is -1 when no soul fire is held; otherwise it is the number of a fire, as
        // with 2 for a hero who holds just the second.
        Assert.Equal(-1, game.Hub.soulFireType);
        // The message for an empty page is awaited here in place of the texts that OpenSoulFire
        // looks for.
        game.Tap("Menu").Wait(0.3f).Tap("UI.MENU.SOUL_FIRE").Expect("You hold no soul fire of this kind.");
        var panel = Engraving(game);
        Assert.Null(panel.m_SoulFireData_MyData);
        Assert.False(panel.Button_Engrave.Interactable);
        Assert.False(panel.Button_EngraveAuto.Interactable);
        Assert.DoesNotContain(panel.SoulCon, page => page.IsLit);
        game.Shot("soulfire/none");
    }

    [Fact]
    public void Swiping_to_the_second_soul_fire_shows_its_own_levels_and_the_help_has_two_pages()
    {
        // The second fire starts at level 1 and burns its own burner, item 20501, so its page
        // offers level 2 and shows 2 held of 6 needed.
        using var game = Game.EnterWorld(hero => hero.WithSoulFire(2, 1).Holding(20501, 2));
        OpenSoulFire(game);
        game.Tap("Icon_Right").Expect("Crimson Spark · level 2 selected", "2 / 6");
        Assert.Equal(2, Engraving(game).m_iSoulFireIndex);
        game.Tap("Icon_Help").Expect("A soul fire burns soul with every blow").Shot("soulfire/help");
        game.Tap("Breaking down").Expect("Break down unwanted equipment to gather soul.");
    }

    [Fact]
    public void Holding_only_the_second_soul_fire_opens_on_its_own_page()
    {
        // The default fires are cleared before the second one is added, so the hero enters with
        // that one alone.
        using var game = Game.EnterWorld(hero => hero.WithoutSoulFires().WithSoulFire(2, 1).Holding(20501, 2));
        Assert.Equal(2, game.Hub.soulFireType);
        game.Tap("Menu")
            .Wait(0.3f)
            .Tap("UI.MENU.SOUL_FIRE")
            .Expect("Crimson Spark · level 2 selected", "2 / 6")
            .Frames(3);
        var panel = Engraving(game);
        // Fire number 2 lies on page 1, because the scroll pages count from 0.
        Assert.Equal((2, 1), (panel.m_iSoulFireIndex, panel.ScrollSnapPage.Page));
        // One engraved button matches the fire's level of 1.
        Assert.Equal(1, panel.SoulCon[1].list_EngraveSoulButton.Count(button => button.IsEngraved));
        game.Shot("soulfire/second-only");
    }

    [Fact]
    public void A_level_engraved_but_not_applied_shows_a_lock()
    {
        // The hero enters with the first fire at level 3, and the message below then reports a
        // lower real level for it.
        using var game = Game.EnterWorld(hero => hero.WithSoulFire(1, 3));
        OpenSoulFire(game);
        // The first entry of _i32RealLevel belongs to fire 1: three levels are engraved but just
        // one applies. Level 1 is thus open while levels 2 and 3 carry the lock.
        game.OnServer(player =>
            player.Send(
                new SP_SoulFire_DataUpdate
                {
                    _i32RealLevel = [1, 0],
                    _stSoulFireInfos =
                    [
                        new() { _i32SoulFireIndex = 1, _i32SoulFireLevel = 3 },
                        new() { _i32SoulFireIndex = 2, _i32SoulFireLevel = 0 },
                    ],
                }
            )
        );
        game.Frames(3);
        var buttons = Engraving(game).SoulCon[0].list_EngraveSoulButton;
        Assert.Equal([false, true, true], buttons.Select(button => button.Locked));
        Assert.False(Engraving(game).Button_Engrave.Interactable);
    }

    [Fact]
    public void A_lit_soul_fire_burns_soul_with_every_blow_and_goes_out_once_the_soul_cannot_pay_for_one()
    {
        using var game = Game.EnterWorld(hero =>
            {
                hero.At(Maps.Fields).WithSoulFire(1, 1);
                // At 1 soul a blow, 2 souls pay for two blows, hence the check below for at least
                // two attacks.
                hero.Soul = 2;
            })
            .ClearField()
            .Wait(0.5f);

        game.Tap("Icon_SoulFire_Off").WaitUntil(() => game.Hub.soulFireState, what: "the fire to be lit");
        var boar = game.Spawn(Npcs.Boar, dx: 0, dy: -2);
        game.TapOn(boar).TapOn(boar);
        // The fire goes out without a tap; the client's state flag tells when, within 20 seconds.
        game.WaitUntil(() => !game.Hub.soulFireState, seconds: 20, what: "the fire to go out")
            .Shot("soulfire/burnt-out");

        Assert.True(game.Sandbox.Received<CP_Attack>().Count >= 2);
        // Client and server must both have counted down to exactly 0, not below it.
        Assert.Equal((0, 0), (game.Hub.soul, game.FromServer(player => player.Hero.Soul)));
        Assert.False(game.FromServer(player => player.IsSoulFireLit));
        // The icon is back in its unlit form, and tapping it without souls brings a message.
        game.Wait(5.5f).Tap("Icon_SoulFire_Off").Expect("You do not have enough souls.");
        OpenSoulFire(game).Expect("Each blow burns 1 soul.", "Each blow burns 2 soul.");
    }
}
