/*
 * Plays the orb tab of the beast window in a running game and judges the outcome by the hub's orb
 * list, its essence count and the packets the sandbox received. A test enters the world with
 * essence and coins already set, opens the tab, and then fetches the panel that the window holds.
 * Progress lives in the orb index itself, so the tests wait for an index to change before they go
 * on. Automatic runs pause between steps, and the timed waits are fitted around that pause.
 */
namespace Sorvan.Journeys;

/// <summary>The seven orbs: upgrading one by hand, giving them to a beast, and upgrading automatically until stopped.</summary>
public sealed class BeastOrbJourneys
{
    private const int Qilin = 22003;
    private const int SunOrb = 22200;
    private const int MoonOrb = 22206;

    /// <summary>
    /// The container is taken as non-null, so call this after the beast window has been opened.
    /// </summary>
    private static SinsuOrbContainer Panel(Game game) => game.Hub.PlayUIManager.SinSuUIContainer!.m_SinsuOrbContainer;

    /// <summary>A champion with essence and coins enough for many steps, at the orb tab.</summary>
    private static Game AtTheOrbs()
    {
        // Not declared with using, because the game is handed back open and the calling test
        // disposes of it.
        var game = Game.EnterWorld(hero =>
        {
            hero.AsChampion();
            (hero.BeastEnergy, hero.Money) = (5_000, 1_000_000);
        });
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.ORB").Frames(3);
        return game;
    }

    /// <summary>
    /// Builds a new array on each call, so a result kept from earlier still holds the old indices
    /// when the hub's list moves on.
    /// </summary>
    private static int[] Orbs(Game game) => [.. game.Hub._list_SinsuOrbData.Select(orb => orb.iOrbIndex)];

    [Fact]
    public void An_orb_climbs_by_hand_finds_a_carrier_climbs_on_its_own_until_stopped_and_a_relog_agrees()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AsChampion().HoldingBeast(Qilin);
            (hero.BeastEnergy, hero.Money, hero.Rubies) = (5_000, 1_000_000, 1_000);
        });
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.ORB").Frames(3);
        var panel = Panel(game);
        // Fresh orbs start six indices apart, which puts the moon orb (22200 + 6 = 22206) at
        // position 1 of the list.
        Assert.Equal([SunOrb, SunOrb + 6, SunOrb + 12, SunOrb + 18, SunOrb + 24, SunOrb + 30, SunOrb + 36], Orbs(game));
        game.Expect("Sun Orb", "100.0%", "0.00%", "5,000/10").Shot("beasts/orbs");

        // The first step never fails.
        game.Tap(panel._Image_UpgradeButton)
            .WaitUntil(() => Orbs(game)[0] == SunOrb + 1, what: "the sun orb to climb");
        game.Wait(1.2f).Expect("+1 Sun Orb", "70.0%");
        // The step cost the 10 essence shown beside the 5,000 held, leaving 4,990.
        Assert.Equal(4_990, game.Hub.iEnergyConut);

        game.Tap(panel._Selected_SinsuIcon)
            .Frames(2)
            .Shot("beasts/orb-picker")
            .Tap("UI.SINSU_ORB.CHOOSE")
            .Tap("Confirm");
        game.WaitUntil(
            () => game.Hub._list_SinsuOrbData.All(orb => orb.iSinsuIndex == Qilin),
            what: "the qilin to carry"
        );
        // All seven orbs now name the qilin, yet its own record has room for one orb index, and
        // that is the last orb's.
        Assert.Equal(game.Hub._list_SinsuOrbData[^1].iOrbIndex, game.Hub.dicSinSu_HoldData[Qilin].iOrbIndex);

        // Aim the moon orb at the second rank's top, far off, and stop it between two steps.
        game.Tap(panel._List_SinsuOrb[1]).Frames(2).Tap("UI.SINSU_ORB.AUTO_UPGRADE").Frames(2);
        game.Tap(panel._AutoUpgradeCon.Button_GradeUp).Shot("beasts/orb-auto");
        Assert.Equal((2, 0), (panel._AutoUpgradeCon._iTargetRank, panel._AutoUpgradeCon._iTargetValue));
        game.Tap("UI.SINSU_ORB.AUTO_START");
        Assert.True(panel.bAutoUpgrade);
        // The stop must come after a step has landed, otherwise the run could be halted before it
        // had done anything.
        game.WaitUntil(() => Orbs(game)[1] != MoonOrb, what: "the first automatic step");
        game.Wait(1.2f).Shot("beasts/orb-auto-running");
        game.Tap(panel._Image_StopAutoUpgradeButton);
        // Indices and essence are both noted before the three-second wait, so a late step shows up
        // whether it moves an orb or merely spends essence.
        var stoppedAt = Orbs(game);
        var energy = game.Hub.iEnergyConut;
        game.Wait(3);
        Assert.False(panel.bAutoUpgrade);
        Assert.Equal(stoppedAt, Orbs(game));
        Assert.Equal(energy, game.Hub.iEnergyConut);
        Assert.True(panel._Image_UpgradeButton.IsShown);

        game.Relog();
        game.Frames(3);
        Assert.Equal(stoppedAt, Orbs(game));
        Assert.Equal(energy, game.Hub.iEnergyConut);
        Assert.All(game.Hub._list_SinsuOrbData, orb => Assert.Equal(Qilin, orb.iSinsuIndex));
    }

    [Fact]
    public void A_typed_target_stays_within_its_rank_and_the_run_stops_there_by_itself()
    {
        using var game = AtTheOrbs();
        var panel = Panel(game);
        game.Tap("UI.SINSU_ORB.AUTO_UPGRADE").Frames(2);
        var target = panel._AutoUpgradeCon;

        // Typed text is pulled into the range 1 to 2: "99" becomes 2, while "0" and the unreadable
        // "x" become 1. The "2" has to stay last, since it is the target the run below climbs to.
        foreach (var (typed, kept) in new[] { ("99", 2), ("0", 1), ("x", 1), ("2", 2) })
        {
            target._Input_TargetValue.Text = typed;
            target.SetInputFieldText();
            Assert.Equal((typed, kept), (typed, target._iTargetValue));
        }
        game.Tap("UI.SINSU_ORB.AUTO_START");
        // Steps after the first can fail, so the length of the run varies and the limit is
        // generous.
        game.WaitUntil(() => !panel.bAutoUpgrade, seconds: 60, what: "the run to end");
        // Time for a surplus step to land, which would carry the orb past level 2.
        game.Wait(2.5f);
        var orb = SinsuOrbContainer.OrbRow(Orbs(game)[0])!;
        Assert.Equal((1, 2), (orb.iOrbRank, orb.iUpgradeLevel));
    }

    [Fact]
    public void A_run_stopped_and_begun_again_within_the_pause_sends_one_step_at_a_time()
    {
        using var game = AtTheOrbs();
        var panel = Panel(game);
        game.Tap("UI.SINSU_ORB.AUTO_UPGRADE").Frames(2).Tap(panel._AutoUpgradeCon.Button_GradeUp);
        game.Tap("UI.SINSU_ORB.AUTO_START");
        game.WaitUntil(() => Orbs(game)[0] != SunOrb, what: "the first automatic step");

        // Stopped in the pause after that step, and begun again at once: only the new run's first step goes out.
        game.Wait(1.2f).Tap(panel._Image_StopAutoUpgradeButton);
        // Counted after the stop and before the new run, so the difference is what went out since
        // then.
        var sent = game.Sandbox.Received<CP_SINSU_ORB_PROCESS>().Count;
        game.Tap("UI.SINSU_ORB.AUTO_UPGRADE").Frames(2).Tap(panel._AutoUpgradeCon.Button_GradeUp);
        // Long enough for the new run's first step but not its second. Had the old run woken from
        // its pause as well, the count would be two higher instead of one.
        game.Tap("UI.SINSU_ORB.AUTO_START").Wait(0.9f);
        Assert.Equal(sent + 1, game.Sandbox.Received<CP_SINSU_ORB_PROCESS>().Count);
        Assert.True(panel.bAutoUpgrade);
    }
}
