/*
 * Drives a client and its server together through the rebirth screens and compares what the player
 * sees with what the server stores. The skill journey queues outcomes on the server before
 * tapping, so the displayed chances do not decide the result. The stat journeys place points as a
 * draft, confirm them in a popup, and read them back from the hub, the sent packet and the hero. A
 * relog then separates what was really saved from what the client only held in memory. The last
 * stat journey walks one shared table of rows, with small text helpers that turn page text back
 * into numbers.
 */
namespace Sorvan.Journeys;

/// <summary>Climbing a rebirth skill tree and spending rebirth points, and what the server keeps of both.</summary>
public sealed class RebirthJourneys
{
    /// <summary>
    /// Keys both the client's dic_MyRebirthSkill and the server tree's Origin, so one constant
    /// checks the two sides.
    /// </summary>
    private const int CleavingStrike = 101;
    /// <summary>
    /// The id that i32ActiveIndex and the server's Active hold once the second node is activated;
    /// it is not the node's position in the window, which is 1.
    /// </summary>
    private const int SwiftNode = 21701;
    /// <summary>
    /// The item spent on raising nodes, counted before and after the climb.
    /// </summary>
    private const int LotusSeed = 12015;

    [Fact]
    public void The_root_raised_to_its_top_opens_the_next_two_and_an_active_node_lights_its_path()
    {
        using var game = Game.EnterWorld(hero => hero.AsReborn());
        // Taken before the first tap, because the cost check further down is a difference from
        // this count.
        var seeds = game.Hub.GetItemInvenCnt(LotusSeed);

        game.OpenRebirthSkills().Expect("High Skills", "Cleaving Strike", "Iron Breath", "Awakened Cleaving Strike");
        game.Expect("Chance of success: 80%", "0/3").Shot("rebirth/tree");
        var window = game.RebirthSkills;
        Assert.Equal(
            [MeditationState.Unlock, MeditationState.Lock, MeditationState.Lock],
            window._SkillNodes.Take(3).Select(node => node.State)
        );
        Assert.True(window._SkillNodes[1].LockContainer.Active);

        game.OnServer(player =>
        {
            // One outcome per tap, used in order: 0 to 1, a failure that stays at 1, then 2 and 3.
            // They must be queued before the taps that use them.
            foreach (var fate in new[] { true, false, true, true })
                player.World.RebirthFates.Enqueue(fate);
        });
        game.Tap("RebirthEnchant").Expect("1/3", "Chance of success: 60%");
        game.Tap("RebirthEnchant").Wait(0.3f).Expect("1/3");
        // The failed try leaves the level at 1/3, so the failure effect is what shows that the tap
        // was handled at all.
        Assert.True(window._SkillNodes[0].FailEff.Active);
        game.Tap("RebirthEnchant").Expect("2/3").Tap("RebirthEnchant").Expect("3/3");
        game.Expect("This node is at its highest level.").Wait(0.1f).Shot("rebirth/root-at-top");
        Assert.False(window._Button_Upgrade.Interactable);
        // Both children open from the same root level, while the fourth node stays locked because
        // its own way in has not been raised.
        Assert.True(window._SkillNodes[1].OpenEff.Active && window._SkillNodes[2].OpenEff.Active);
        Assert.Equal(
            [MeditationState.Unlock, MeditationState.Unlock, MeditationState.Unlock, MeditationState.Lock],
            window._SkillNodes.Take(4).Select(node => node.State)
        );
        // The four tries cost 1, 2, 2 and 3 seeds, 8 in all. The failed try at level 1 is charged
        // like the successful one after it, so failure refunds nothing.
        Assert.Equal(seeds - 1 - 2 - 2 - 3, game.Hub.GetItemInvenCnt(LotusSeed));

        game.Tap(Game.RebirthNode(1)).Expect("Swift Cleaving Strike", "Chance of success: 75%");
        // The earlier queue was used up by the root's four tries, so this node needs an outcome of
        // its own.
        game.OnServer(player => player.World.RebirthFates.Enqueue(true));
        game.Tap("RebirthEnchant").Expect("1/3");
        game.Tap("RebirthActivate").Frames(3);
        Assert.Equal(SwiftNode, game.Hub.dic_MyRebirthSkill[CleavingStrike].i32ActiveIndex);
        // Unlock means a node can be raised; Open is the state the activated node takes. The end
        // of this journey relies on that difference.
        Assert.Equal(MeditationState.Open, window._SkillNodes[1].State);
        Assert.False(window._Button_Active.Interactable);

        // The root's line to the second node is lit, and its line to the third stays dark.
        var root = window._SkillNodes[0];
        // The line lists are keyed by branch: 0 leads to the node just activated and 1 to its
        // sibling.
        Assert.All(root._Dic_LineList[0], segment => Assert.Equal(Color.White, segment._Image.Color));
        Assert.All(root._Dic_LineList[1], segment => Assert.Equal(Color.Black, segment._Image.Color));
        game.Shot("rebirth/active-path");

        game.Tap("RebirthRules").Expect("Past level 1,000 each origin skill").Shot("rebirth/rules");
        game.Key(Key.Escape).ExpectNo("Past level 1,000 each origin skill");

        game.Relog();
        var kept = game.Hub.dic_MyRebirthSkill[CleavingStrike];
        // Levels are stored by node position: the root at 3, the second node at 1, the rest
        // untouched.
        Assert.Equal([3, 1, 0, 0, 0], kept.i32LevelList);
        Assert.Equal(SwiftNode, kept.i32ActiveIndex);
        // The levels and the active id are read on the server too, since a client that agrees only
        // with itself would prove nothing about what was saved.
        var (levels, active) = game.FromServer(player =>
        {
            var tree = player.Hero.RebirthTrees.Single(tree => tree.Origin == CleavingStrike);
            return (tree.Levels, tree.Active);
        });
        Assert.Equal([3, 1, 0, 0, 0], levels);
        Assert.Equal(SwiftNode, active);
        game.OpenRebirthSkills().Expect("Swift Cleaving Strike Lv1");
        // Nothing has been tapped since the window reopened, so index 1 shows that it selects the
        // active node by itself and not the root.
        Assert.Equal(1, game.RebirthSkills._Selected!.iNodeIndex);

        // The other tab has a tree of its own, untouched, on the same nodes.
        game.Tap("Iron Breath")
            .Expect("Swift Iron Breath", "Iron Breath works 4% better.")
            .Shot("rebirth/second-tree");
        // No node in this tree is Open, so activating a node under one origin skill does not
        // activate its counterpart under another.
        Assert.DoesNotContain(game.RebirthSkills._SkillNodes, node => node.State == MeditationState.Open);
    }

    [Fact]
    public void The_window_stays_shut_at_level_one_thousand()
    {
        // Exactly 1,000 is the boundary: the window needs a level above it, so this hero is the
        // highest that is still refused.
        using var game = Game.EnterWorld(hero => hero.AsChampion().AtLevel(1000));
        game.OpenRebirthSkills().Expect("High Skills open only past level 1,000.");
        // The refusal comes before the window is built, so there is no container at all, not
        // merely a hidden one.
        Assert.Null(game.Hub.PlayUIManager.RebirthSkillUIContainer);
    }

    [Theory]
    [InlineData(1000, "Level", "1000")]
    [InlineData(1005, "Reborn", "5")]
    public void The_level_ring_names_a_rebirth_level_as_one(int level, string caption, string shown)
    {
        using var game = Game.EnterWorld(hero => hero.AsChampion().AtLevel(level));
        var ring = game.Hub.PlayUIManager.MainUIContainer.Button_Type2_Lv;
        // A level past 1,000 is shown as the excess, so 1005 reads "Reborn" and 5, while 1000
        // itself still reads as a plain level. The first two labels below the ring are the caption
        // and the number.
        Assert.Equal([caption, shown], ring.AllBelow<Label>().Select(label => label.Text).Take(2));
    }

    [Fact]
    public void Rebirth_points_are_spent_confirmed_and_reset_and_both_sides_agree_after_a_relog()
    {
        using var game = Game.EnterWorld(hero => hero.AsReborn());
        var gems = game.Hub.rubies;

        game.OpenEquipment().Tap("Stats").Tap("UI.STAT.REBIRTH").Expect("Rebirth points: 25", "Melee damage");
        game.Shot("rebirth/stats");
        // With nothing placed there is nothing to send, so the confirm button starts disabled.
        Assert.False(game.RebirthStats._Button_Confirm.Interactable);

        var melee = Game.RebirthStatRow(RebirthStat.ADD_PH_POWER);
        // The rows have buttons of the same name, so the row beside the button picks the right
        // one.
        game.Tap("RaiseRebirth", beside: melee).Tap("RaiseRebirth", beside: melee);
        game.Tap("RaiseRebirth", beside: Game.RebirthStatRow(RebirthStat.ADD_MA_POWER));
        // The price rises with each raise of one stat: melee takes 1 and then 2 points, magic
        // takes 1, so 25 becomes 21. Lowering magic gives its 1 back, for 22.
        game.Expect("Rebirth points: 21").Shot("rebirth/stats-placed");
        game.Tap("LowerRebirth", beside: Game.RebirthStatRow(RebirthStat.ADD_MA_POWER)).Expect("Rebirth points: 22");

        game.Tap("RebirthConfirm").Expect("Spend these rebirth points?").Tap("UI.CONFIRM.CHECK");
        game.Expect("Rebirth points: 22");
        // The packet carries the resulting state, not the taps: 22 points left, melee raised
        // twice, and magic at 0 because it was taken back. A type of 0 is a spend; the reset at
        // the end of the journey sends 1.
        var sent = game.Sandbox.Received<CP_CharRebirthStat>().Last();
        Assert.Equal(
            (0, 22, 2, 0),
            (
                sent.iType,
                sent.RebirthCharInfo.iBonusRebirthPoint,
                sent.RebirthCharInfo.i32AddPhPower,
                sent.RebirthCharInfo.i32AddMaPower
            )
        );
        Assert.Equal(2, game.Hub.myRebirthStat[RebirthStat.ADD_PH_POWER]);
        // Lowering works only on unconfirmed points; once confirmed, a reset is the way back.
        Assert.False(game.RebirthStats._ItemStats[0]._Image_Down.Interactable);

        game.Relog();
        Assert.Equal(
            (22, 2),
            (game.Hub.myRebirthStat[RebirthStat.POINT], game.Hub.myRebirthStat[RebirthStat.ADD_PH_POWER])
        );
        // The server's array keeps the unspent points at index 0 and the melee raises at index 1.
        Assert.Equal((22, 2), game.FromServer(player => (player.Hero.RebirthStats[0], player.Hero.RebirthStats[1])));

        game.OpenEquipment().Tap("Stats").Tap("UI.STAT.REBIRTH").Expect("Rebirth points: 22");
        game.Tap("RebirthReset").Expect("Reset rebirth stats", "1,000").Shot("rebirth/reset").Tap("UI.CONFIRM.CHECK");
        game.Expect("Rebirth points: 25");
        // The reset costs 1,000 rubies and returns the 3 points spent, bringing 22 back to 25.
        Assert.Equal((0, gems - 1000), (game.Hub.myRebirthStat[RebirthStat.ADD_PH_POWER], game.Hub.rubies));
        Assert.Equal(1, game.Sandbox.Received<CP_CharRebirthStat>().Last().iType);
    }

    /// <summary>
    /// Each rebirth stat with the row of the stat page that shows it (the first list for the powers, the second for
    /// the rest) and the figure that the server's statistics give that row.
    /// </summary>
    private static readonly (RebirthStat Stat, bool FirstList, int Row, Func<GameMain, long> Figure)[] StatPageRows =
    [
        (RebirthStat.INC_HP, true, 0, hub => hub.maxHp),
        (RebirthStat.INC_MP, true, 1, hub => hub.maxMp),
        (RebirthStat.ADD_PH_POWER, true, 2, hub => hub.phPower),
        (RebirthStat.ADD_PHA_POWER, true, 3, hub => hub.phAPower),
        (RebirthStat.ADD_PH_DEPOWER, true, 4, hub => hub.phDePower),
        (RebirthStat.ADD_PHA_DEPOWER, true, 5, hub => hub.phADePower),
        (RebirthStat.ADD_MA_POWER, true, 6, hub => hub.maPower),
        (RebirthStat.ADD_MA_DEPOWER, true, 7, hub => hub.maDePower),
        (RebirthStat.INC_HP_RECOVER, false, 5, hub => hub.iincreaseHpRecovery_Per),
        (RebirthStat.INC_MP_RECOVER, false, 6, hub => hub.iincreaseMpRecovery_Per),
        (RebirthStat.INC_IGNORE_SKILL_DAMAGE, false, 25, hub => hub.increaseIgnoreSkillDamage),
        (RebirthStat.DEC_IGNORE_SKILL_DAMAGE, false, 26, hub => hub.decreaseIgnoreSkillDamage),
        (RebirthStat.INC_IGNORE_BONUS_DAMAGE, false, 27, hub => hub.increaseIgnoreBonusDamage),
        (RebirthStat.DEC_IGNORE_BONUS_DAMAGE, false, 28, hub => hub.decreaseIgnoreBonusDamage),
        (RebirthStat.INC_IGNORE_CRI_DAMAGE, false, 29, hub => hub.increaseIgnoreCriticalDamage),
        (RebirthStat.DEC_IGNORE_CRI_DAMAGE, false, 30, hub => hub.decreaseIgnoreCriticalDamage),
        (RebirthStat.BLIND_RESIST, false, 33, hub => hub.blindResistance),
        (RebirthStat.STUN_RESIST, false, 34, hub => hub.stunResistance),
        (RebirthStat.GROGI_RESIST, false, 35, hub => hub.grogiResistance),
        (RebirthStat.SLOW_RESIST, false, 36, hub => hub.slowResistance),
        (RebirthStat.INC_EXP, false, 37, hub => hub.increaseRebirthExp),
    ];

    [Fact]
    public void Confirmed_rebirth_stats_raise_the_stat_page_by_what_it_previewed_and_still_after_a_relog()
    {
        using var game = Game.EnterWorld(hero => hero.AsReborn());
        game.OpenEquipment().Tap("Stats").Tap("UI.STAT.REBIRTH").Expect("Rebirth points: 25");
        var sheet = game.Hub.PlayUIManager.EquipStatUIContainer.StatContainer;
        // These figures must be read before any point is placed, as the expected totals are built
        // on them.
        var before = StatPageRows.Select(row => row.Figure(game.Hub)).ToArray();

        // A first raise costs 1 point in each row, so the 21 rows of the table take 25 down to 4.
        foreach (var (stat, _, _, _) in StatPageRows)
            game.Tap("RaiseRebirth", beside: Game.RebirthStatRow(stat));
        game.Expect("Rebirth points: 4");
        // The gains are read from the page while still unconfirmed, because confirming removes the
        // green text.
        var previewed = StatPageRows.Select(row => GreenGain(RowText(sheet, row.FirstList, row.Row))).ToArray();
        // A row without a preview reads as 0, and the later sums would then pass without that stat
        // having done anything.
        Assert.All(previewed, gain => Assert.True(gain > 0));
        var melee = Array.FindIndex(StatPageRows, row => row.Stat == RebirthStat.ADD_PH_POWER);
        game.Expect($"{before[melee].Grouped()}(+{previewed[melee]})");

        game.Tap("RebirthConfirm").Tap("UI.CONFIRM.CHECK").Expect("Rebirth points: 4");
        // The page's promise becomes the expectation: the old figure plus the previewed gain must
        // equal what the server's statistics report after confirming, and again after the relog.
        var expected = before.Zip(previewed, (figure, gain) => figure + gain).ToArray();
        Assert.Equal(expected, StatPageRows.Select(row => row.Figure(game.Hub)));
        game.Expect(expected[melee].Grouped()).ExpectNo($"(+{previewed[melee]})").Shot("rebirth/stats-confirmed");

        game.Relog();
        Assert.Equal(expected, StatPageRows.Select(row => row.Figure(game.Hub)));
        game.OpenEquipment().Tap("Stats").Expect("Melee attack", expected[melee].Grouped());
        // The figures above come from the hub; this compares the text on the page, so a row wired
        // to the wrong statistic would fail here.
        Assert.Equal(
            expected.Select(figure => figure.Grouped()),
            StatPageRows.Select(row => ShownFigure(RowText(sheet, row.FirstList, row.Row)))
        );
    }

    private static string RowText(StatContainer sheet, bool firstList, int row) =>
        (firstList ? sheet.Text_BalanceStats : sheet.Text_BalanceStats_2)[row].Text;

    /// <summary>The green gain that a row of the stat page previews, or 0 for none.</summary>
    private static int GreenGain(string text)
    {
        // In "120(+4)" the marker is at 3, so the slice runs from 5 up to the closing bracket at 6
        // and gives 4. The text between must be a plain whole number.
        var start = text.IndexOf("(+", StringComparison.Ordinal);
        return start < 0 ? 0 : int.Parse(text[(start + 2)..text.IndexOf(')', start)]);
    }

    /// <summary>The number that a row shows, without the sign or percent around it.</summary>
    private static string ShownFigure(string text) => text.Trim('+', '%');
}
