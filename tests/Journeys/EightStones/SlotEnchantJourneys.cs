/*
 * Plays the slot enchant tab of the eight stones window and compares what the client shows with
 * what the server holds. A journey sets rocks and slot levels on the hero through EnterWorld, adds
 * money or rubies on the server where it needs them, and then opens the tab with OpenSlotEnchant,
 * whose panel it keeps to read the state of the run. Where a journey needs a known outcome, it
 * queues it in SlotEnchantFates before the attempt. Waits are tied to the panel's flags or to the
 * server's count of rocks, since a run goes on over a number of frames.
 */
namespace Sorvan.Journeys;

public sealed class SlotEnchantJourneys
{
    /// <summary>
    /// One index serves for the hero's slot levels on the server, the hub's slot data, the panel's
    /// slots and the register tab's items, so the four lists must keep the same order.
    /// </summary>
    private const int LakeSlot = 1;

    /// <summary>
    /// The panel is read only after the tab has shown "Heaven" and two more frames have run,
    /// because the property may be null until then.
    /// </summary>
    private static ESSlotEnchantContainer OpenSlotEnchant(Game game)
    {
        game.OpenEightStones().Tap("UI.EIGHTSTONE.TAB.SLOT_ENCHANT").Expect("Heaven").Frames(2);
        return game.Hub.PlayUIManager.ESSlotEnchantContainer!;
    }

    /// <summary>
    /// Gives grade first and level second, while the journeys read the hub as level first: the same
    /// slot is (0, 4) here and (4, 0) there.
    /// </summary>
    private static (int Grade, int Level) ServerSlot(Game game) =>
        game.FromServer(player =>
            (player.Hero.EightStoneSlotLevels[LakeSlot].Grade, player.Hero.EightStoneSlotLevels[LakeSlot].Enchant)
        );

    [Fact]
    public void A_slot_is_enchanted_automatically_through_a_failure_to_the_chosen_level_and_both_sides_agree_after_a_relog()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.EightRocks = 40;
            hero.EightStoneSlotLevels[LakeSlot] = new() { Grade = 0, Enchant = 2 };
        });
        // The three fates script the run from +2 to +4: the first raises to +3, the second fails
        // and leaves +3, the third raises to +4.
        game.OnServer(player =>
        {
            player.AddMoney(100_000);
            foreach (var fate in new[] { true, false, true })
                player.World.SlotEnchantFates.Enqueue(fate);
        });
        var panel = OpenSlotEnchant(game);
        game.Tap("Lake").Expect("Damage + 4", "80%", "40 / 3").Shot("stones/enchant-slot");
        Assert.Equal(LakeSlot, panel._SelectESSlot!._iEquipPos);

        game.Tap("Enchant to…").Expect("Up to the grade");
        Assert.Equal((0, 3), (panel.AutoUpgradeCon.iTargetRank, panel.AutoUpgradeCon.iTargetValue));
        game.Tap("LevelUp");
        Assert.Equal((0, 4), (panel.AutoUpgradeCon.iTargetRank, panel.AutoUpgradeCon.iTargetValue));
        // The target never goes below the step after the slot's own.
        game.Tap("LevelDown").Tap("LevelDown");
        Assert.Equal(3, panel.AutoUpgradeCon.iTargetValue);
        game.Tap("LevelUp").Shot("stones/enchant-target").Tap("Start");

        Assert.True(panel.bAutoUpgrade);
        // Both flags must be down: bAutoUpgrade marks the whole run and bStartUpgrade an attempt
        // still under way, so waiting on one alone could let the checks read the slot too early.
        game.WaitUntil(() => !panel.bAutoUpgrade && !panel.bStartUpgrade, what: "the run to reach its target");
        Assert.Equal((0, 4), ServerSlot(game));
        Assert.Equal(
            (4, 0),
            (
                game.Hub.listEightStone_SlotData[LakeSlot].iReinforcement,
                game.Hub.listEightStone_SlotData[LakeSlot].iRank
            )
        );
        // The step to +3 costs 3 rocks and the step to +4 costs 4, and the failed try is paid as
        // well: 40 - 3 - 4 - 4 = 29.
        Assert.Equal(40 - 3 - 4 - 4, game.Hub._iEightRock);
        Assert.Equal(UILock.None, game.Hub.playerControl.uinetworkLock);
        game.Expect("Promote").Shot("stones/enchant-reached");
        Assert.True(panel.CancelAutoUpgrade.IsShown == false);

        game.Relog();
        Assert.Equal(
            (4, 0),
            (
                game.Hub.listEightStone_SlotData[LakeSlot].iReinforcement,
                game.Hub.listEightStone_SlotData[LakeSlot].iRank
            )
        );
        Assert.Equal(29, game.Hub._iEightRock);
    }

    [Fact]
    public void A_slot_of_a_grade_is_lit_from_the_windows_pool_and_gives_the_light_back_when_the_tab_closes()
    {
        using var game = Game.EnterWorld(hero =>
            hero.EightStoneSlotLevels[LakeSlot] = new() { Grade = 2, Enchant = 1 }
        );
        var panel = OpenSlotEnchant(game);
        var lake = panel.Slots[LakeSlot];
        var light = lake._ParticleSystem!;
        Assert.Equal(2, light._iRank);
        Assert.True(light.Node.IsShown);
        Assert.Equal(lake._Image_Slot, light.Node.Parent);
        Assert.All(panel.Slots.Where(slot => slot != lake), slot => Assert.Null(slot._ParticleSystem));
        game.Tap("Lake").Shot("stones/enchant-slot-lit");

        game.Tap("UI.EIGHTSTONE.TAB.REGIST").Frames(2);
        Assert.Null(lake._ParticleSystem);
        // The register tab lights the same slot with the very light that went back to the pool.
        var window = game.Hub.PlayUIManager.EightStoneUIContainer!;
        Assert.Same(light, window.ListItem_ESRegist[LakeSlot]._SlotEffect);
        // The lights go round the window's pools: closing and opening the tab again makes no more of them.
        game.Tap("UI.EIGHTSTONE.TAB.SLOT_ENCHANT").Frames(2).Tap("UI.EIGHTSTONE.TAB.REGIST").Frames(2);
        // Counted only after the lights have gone to one tab and back, so that both tabs have
        // drawn from the pools; one more round must then leave the number as it was.
        var made = window.Node.AllBelow<ESSLotEffect>().Count();
        game.Tap("UI.EIGHTSTONE.TAB.SLOT_ENCHANT").Frames(2).Tap("Lake").Tap("UI.EIGHTSTONE.TAB.REGIST").Frames(2);
        Assert.Equal(made, window.Node.AllBelow<ESSLotEffect>().Count());
        game.Tap("UI.EIGHTSTONE.TAB.SLOT_ENCHANT").Frames(2);
        Assert.Equal((2, lake._Image_Slot), (lake._ParticleSystem!._iRank, lake._ParticleSystem.Node.Parent));
    }

    [Fact]
    public void A_refusal_of_the_server_ends_an_automatic_run_and_the_top_step_cannot_be_pressed()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.EightRocks = 40;
            hero.EightStoneSlotLevels[LakeSlot] = new() { Grade = 2, Enchant = 1 };
        });
        game.OnServer(player => player.AddRubies(100));
        var panel = OpenSlotEnchant(game);
        game.Tap("Lake").Tap("Enchant to…").Tap("Start");
        // The server has lost the rocks that the client still counts.
        game.OnServer(player => player.Hero.EightRocks = 0);
        // The wait is on bStartUpgrade, which falls when the server's answer has been dealt with;
        // bAutoUpgrade is checked afterwards, since a refusal must end the run as well as the
        // attempt.
        game.WaitUntil(() => !panel.bStartUpgrade, what: "the refusal");
        game.Expect("You do not have the materials.");
        Assert.False(panel.bAutoUpgrade);
        Assert.Equal(UILock.None, game.Hub.playerControl.uinetworkLock);
        Assert.Equal((2, 1), ServerSlot(game));

        game.OnServer(player =>
        {
            player.Hero.EightRocks = 40;
            player.World.SlotEnchantFates.Enqueue(true);
        });
        // The picture of the success shows that moment alone, once the refusal's toast has gone.
        game.WaitUntil(() => !game.Sees("You do not have the materials."), what: "the refusal's toast to go");
        game.Tap("Enchant");
        game.WaitUntil(() => game.Sees("Enchanted"), what: "the stats gained").Shot("stones/enchant-success");
        game.Tap("Confirm");
        Assert.Equal((2, 2), ServerSlot(game));
        Assert.True(panel.Text_Max.IsShown);
        Assert.False(panel.UpgradeButton.Interactable);
        Assert.Equal(4, panel.UpgradeAbleCheck());
    }

    [Fact]
    public void The_back_key_takes_back_the_target_choice_before_it_closes_the_window()
    {
        using var game = Game.EnterWorld(hero => hero.EightRocks = 40);
        game.OnServer(player => player.AddMoney(100_000));
        var panel = OpenSlotEnchant(game);
        game.Tap("Lake").Tap("Enchant to…").Expect("Start");

        // Each Escape takes back one layer, the target choice first and then the window; the three
        // frames between let the first key take effect before the second is pressed.
        game.Key(Key.Escape).Frames(3);
        Assert.False(panel.AutoUpgradeCon.IsShown);
        Assert.True(panel.IsShown);

        game.Key(Key.Escape).Frames(3);
        Assert.Null(game.Hub.PlayUIManager.IfOpen<EightStoneUIContainer>());
    }

    [Fact]
    public void Enter_starts_the_automatic_enchant_to_the_chosen_step()
    {
        using var game = Game.EnterWorld(hero => hero.EightRocks = 40);
        game.OnServer(player => player.AddMoney(100_000));
        var panel = OpenSlotEnchant(game);
        game.Tap("Lake").Tap("Enchant to…").Expect("Start");

        game.Key(Key.Enter).Frames(3);
        Assert.False(panel.AutoUpgradeCon.IsShown);
        // No fate is queued, so the outcome is open; the check holds either way because a failed
        // attempt costs rocks too.
        game.WaitUntil(() => game.FromServer(player => player.Hero.EightRocks) < 40, what: "the first raise");
    }

    [Fact]
    public void Leaving_the_tab_in_the_middle_of_an_automatic_run_stops_it()
    {
        using var game = Game.EnterWorld(hero => hero.EightRocks = 40);
        game.OnServer(player => player.AddMoney(100_000));
        var panel = OpenSlotEnchant(game);
        // LevelUp sets the target two steps ahead, so a single raise cannot end the run before the
        // tab is left.
        game.Tap("Lake").Tap("Enchant to…").Tap("LevelUp").Tap("Start");
        Assert.True(panel.bAutoUpgrade);

        game.Tap("UI.EIGHTSTONE.TAB.REGIST").Frames(3);
        Assert.False(panel.IsOpen);
        Assert.False(panel.bAutoUpgrade);
        Assert.False(panel.AutoUpgradeCon.IsShown);
        game.Tap("UI.EIGHTSTONE.TAB.COMBINE").Frames(3);
        Assert.False(panel.IsOpen);
    }
}
