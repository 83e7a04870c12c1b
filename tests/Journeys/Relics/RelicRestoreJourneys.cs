/*
 * Follows one relic from locked to complete through the relic window. The shard opens it, the
 * first part is restored by hand after one failure, and the second by the automatic run. Queued
 * fates decide each try: 0 fails and a higher number becomes the part's grade. Costs are checked
 * along the way, then a second client and a relog confirm that the result is shared and saved.
 */
namespace Sorvan.Journeys;

/// <summary>Opening and restoring a relic in the relic window, by hand and automatically.</summary>
public sealed class RelicRestoreJourneys
{
    private const int Bell = 1;
    private const int BellBody = 1;
    private const int BellClapper = 2;
    private const int BellMap = 3;
    private const int BellShard = 20700;
    private const int Ingot = 7008;

    private static readonly Target BellTab = Target.Of<RelicTabButton>(tab => tab.MapIndex == BellMap);
    /// <summary>
    /// Entries may have no relic attached, so the null check lets the search pass over them.
    /// </summary>
    private static readonly Target BellEntry = Target.Of<RelicInnerTabButton>(entry =>
        entry.RelicInfo?.iRelic_Index == Bell
    );

    [Fact]
    public void A_relic_is_opened_restored_by_hand_and_automatically_and_its_stars_shine_over_the_head()
    {
        using var game = Game.EnterWorld(hero =>
        {
            // A single shard, so the count of 0 after opening shows that it was consumed.
            hero.AtLevel(30).Holding(BellShard).Holding(Ingot, 20);
            hero.RelicPoints = 100;
        });

        game.OpenRelics()
            .Expect("Stats from relics", "0 / 2", "UI.RELIC_RESOTRE.CHOOSE", "UI.RELIC_RESOTRE.NO_STATS")
            .Shot("relics/restore-summary");
        game.Tap(BellTab).Tap(BellEntry).Expect("Bronze Temple Bell", "Opening needs", "Bell Shard");
        game.ExpectNo("UI.RELIC_RESOTRE.CHOOSE");
        game.Shot("relics/restore-locked");

        game.Tap("Open").Tap("UI.CONFIRM.CHECK").Wait(3.5f);
        Assert.True(game.Hub.dicRelic_HoldData[Bell].bOpen);
        Assert.Equal(0, game.Hub.GetItemInvenCnt(BellShard));
        game.Expect("Restoring needs", "Iron Ingot").Shot("relics/restore-opened");
        // The rate view and the popup held for the odds are two things, and say so; the popup's words sit in its middle.
        Assert.Single(game.Screen.Labels, label => label.PlainText == "Chances");
        var hold = game.Screen.Labels.Single(label => label.PlainText == "Hold for odds").Node;
        // The label's centre may be at most 2 units above or below its parent's.
        Assert.InRange(hold.WorldBounds.Center.Y - hold.Parent!.WorldBounds.Center.Y, -2, 2);

        game.Sandbox.Run(world => world.RelicFates.Enqueue(0));
        game.Tap("Restore part").Tap("UI.CONFIRM.CHECK").Wait(0.4f).Shot("relics/restore-fixing", after: 0);
        game.Expect("The restore failed.").Shot("relics/restore-failed");
        // A failed restore leaves no entry for the part, so a missing key, not a grade of 0, means
        // unrestored.
        Assert.False(game.Hub.dicRelicParts_HoldData.ContainsKey(BellBody));
        // The failure is still charged: 10 points and 2 ingots.
        Assert.Equal((90, 18), (game.Hub.relicEnergy, game.Hub.GetItemInvenCnt(Ingot)));

        game.Sandbox.Run(world => world.RelicFates.Enqueue(3));
        game.Tap("Restore part").Tap("UI.CONFIRM.CHECK").Expect("Restored").Shot("relics/restore-success");
        game.Tap("UI.CONFIRM.CHECK");
        Assert.Equal(3, game.Hub.dicRelicParts_HoldData[BellBody].iRelic_Option);

        game.Sandbox.Run(world =>
        {
            // The automatic run has to survive one failure and stop by itself at the first
            // success, here grade 2.
            world.RelicFates.Enqueue(0);
            world.RelicFates.Enqueue(2);
        });
        game.Tap(Target.Of<RelicIcon>(slot => slot.RelicPartsID == BellClapper))
            .Expect("Bronze Temple Bell Clapper part");
        game.Tap("Restore all").Tap("UI.CONFIRM.CHECK");
        // The run makes its tries over time, so the test waits for the part to appear before
        // looking for the result popup.
        game.WaitUntil(() => game.Hub.dicRelicParts_HoldData.ContainsKey(BellClapper), what: "the clapper");
        game.Expect("Restored").Shot("relics/restore-auto");
        game.Tap("UI.CONFIRM.CHECK");
        Assert.Equal(2, game.Hub.dicRelicParts_HoldData[BellClapper].iRelic_Option);
        Assert.Equal(1u, game.Hub.CompleteRelic[0]);
        Assert.False(game.Hub.PlayUIManager.RelicUIContainer!.RegistCon._AutoRestore);
        // Four tries at 10 points each take 100 down to 60. The two on the body cost 4 ingots
        // together and the two on the clapper 8, leaving 8 of 20.
        Assert.Equal((60, 8), (game.Hub.relicEnergy, game.Hub.GetItemInvenCnt(Ingot)));

        game.Tap("Close").Tap("Close").Wait(5).Shot("relics/stars-over-head");
        Assert.True(game.Me.relicEff!.ContentsObject.IsShown);

        // Joon joins after the relic was completed, so his client has to receive the constellation
        // as existing state.
        using var joon = game.Invite("Joon");
        var name = game.Me.userName;
        joon.WaitUntil(
            () =>
                joon
                    .Hub.liveFieldDic.Values.OfType<PC>()
                    .Any(pc => pc.userName == name && pc.relicEff?.ContentsObject.Active == true),
            what: "the constellation"
        );
        joon.Wait(5).Shot("relics/stars-seen-by-another");

        game.Relog();
        Assert.True(game.Hub.dicRelic_HoldData[Bell].bOpen);
        // The comparison is ordered: after the relog the body must come before the clapper,
        // whichever grades they have.
        Assert.Equal(
            [(BellBody, 3), (BellClapper, 2)],
            game.Hub.dicRelicParts_HoldData.Values.Select(part => (part.iRelicParts_Index, part.iRelic_Option))
        );
        Assert.Equal(
            (60, 3, 2),
            game.FromServer(player =>
                (player.Hero.RelicPoints, player.Hero.RelicParts[BellBody], player.Hero.RelicParts[BellClapper])
            )
        );
        // The summary began at 0 / 2 and counts completed relics, so the finished bell moves it to
        // 1.
        game.OpenRelics().Expect("1 / 2");
    }
}
