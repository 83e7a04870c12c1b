/*
 * Plays two clients, a leader and an archer in one party, through party dungeon 1 from the ready
 * check back to the village. One test makes the offer directly on the server, the other gets it by
 * talking to the scout; after that both take the same path. The leader can enter only once Joon is
 * ready, the fight runs on auto until the tracker reports it won, and one card is picked from
 * those dealt. Every step builds on the state left by the step before, so the order within a test
 * matters.
 */
namespace Sorvan.Journeys;

public sealed class PartyDungeonJourneys
{
    /// <summary>
    /// The dungeon's own index, as PartyDungeons.Offer takes it; Hub.MyMapIndex shows the map index
    /// below instead.
    /// </summary>
    private const int Workings = 1;
    private const int WorkingsMap = 6001;
    private const int Scout = 41;
    /// <summary>
    /// The warden pays out the card for a cleared chamber and, when spoken to again, hands out the
    /// next chamber's quest.
    /// </summary>
    private const int Warden = 42;

    /// <summary>Where the foreman stands in the workings.</summary>
    private static readonly Cell ForemanPost = new(202, 191);

    /// <summary>Where the scout of the Tiger's Den stands in the village.</summary>
    private static readonly Cell ScoutPost = new(205, 207);

    [Fact]
    public void A_party_readies_enters_the_workings_clears_a_floor_picks_a_card_and_leaves_against_the_clock()
    {
        using var mira = Game.EnterWorld(hero => hero.AsVeteran().AtLevel(30));
        using var joon = mira.Invite("Joon", hero => hero.AsVeteran().AtLevel(30), PCJob.Archer);
        // Server code run through the sandbox finds a hero by name, so the name is kept for both
        // offers.
        var me = mira.Me.userName;
        mira.MakePartyWith(joon, "Joon");

        // The party has to exist by now, as the offer is made to the party and not to a hero.
        mira.Sandbox.Run(world => PartyDungeons.Offer(world, world.PartyOf(world.FindHero(me)!)!, Workings));
        mira.Expect("The Old Workings", "Floor 1: The Old Workings", "Reward waiting", "Enter");
        // Checked before Joon answers, so that the later wait can only be ended by his ready mark.
        Assert.False(mira.Find<PartyDungeonConfirm>().bPossible);
        // Escape closes Joon's window without refusing: he can open it again from the details
        // button and still get ready.
        joon.Expect("Ready").Shot("social/dungeon-ready").Key(Key.Escape).ExpectNo("Floor 1: The Old Workings");
        joon.Tap("UI.PARTY_DUNGEON.DETAILS").Tap("UI.PARTY_DUNGEON.BUTTON.READY").Expect("Not ready");
        // The mark has to travel from Joon's client to Mira's, hence a wait and not an assertion.
        mira.WaitUntil(() => mira.Find<PartyDungeonConfirm>().bPossible, what: "Joon's ready mark");
        mira.Shot("social/dungeon-enter").Tap("UI.PARTY_DUNGEON.BUTTON.ENTER");

        mira.WaitUntil(() => mira.Hub.MyMapIndex == WorkingsMap).WaitForArrival().HearOut();
        joon.WaitUntil(() => joon.Hub.MyMapIndex == WorkingsMap).WaitForArrival().HearOut();
        // The text stops after the minutes, so it fits whatever seconds the clock shows while four
        // minutes and a part remain.
        mira.Expect("Clear the Workings", "(0/3)", "Leave (4m");
        mira.Shot("social/dungeon-quest");

        mira.Wait(1);
        // The talk on arrival has been heard out and must not open a second time; a failure
        // reports which talk it was.
        var box = mira.Hub.PlayUIManager.NpcTalkUIContainer;
        Assert.False(box.IsShown, $"a second talk {box.NpcTalkIdx} {box.IsOpen}");
        mira.Tap("Auto").WaitUntil(() => mira.DungeonTracker.IsCleared, seconds: 120, what: "the floor cleared");
        mira.HearOut().Tap("Auto").Expect("Leave the dungeon", "Take your reward from the foreman,\nthen go on down.");
        mira.Shot("social/dungeon-floor-clear");
        // Both clients must have dropped the stage to -1, though only Mira's was driven through
        // the fight.
        Assert.Equal(-1, mira.Hub.iPartyDungeonStage);
        Assert.Equal(-1, joon.Hub.iPartyDungeonStage);

        var bag = mira.Hub.inventoryItems.Count;
        mira.WalkUpTo(Game.Foreman, ForemanPost)
            .TapNpc(Game.Foreman)
            .Expect("The Old Workings cleared", "Pick a card.")
            .Shot("social/dungeon-cards-up");
        var reward = mira.Find<PartyDungeonRewardUICon>();
        // The cards are first shown face up and then turned over, so the face-down check has to
        // wait for DROP, and the earlier picture has to be taken before it.
        mira.WaitUntil(() => reward.State == PartyDungeonRewardUICon.STATE.DROP, what: "the cards dealt");
        Assert.All(reward.Cards, card => Assert.True(card.IsFaceDown));
        mira.Shot("social/dungeon-cards-down").Tap(reward.Cards[2]).Expect("UI.CONFIRM.CHECK");
        Assert.False(reward.Cards[2].IsFaceDown);
        mira.Shot("social/dungeon-card-won").Tap("UI.CONFIRM.CHECK");
        // Taking the card does not end the visit; leaving is a separate step.
        Assert.Equal(WorkingsMap, mira.Hub.MyMapIndex);
        Assert.True(mira.Hub.inventoryItems.Count > bag || mira.Hub.inventoryItems.Values.Sum(item => item.qtx) > 0);

        mira.Tap("Leave the dungeon").Expect("Leave the dungeon? The whole party goes back.").Tap("UI.CONFIRM.CHECK");
        mira.WaitUntil(() => mira.Hub.MyMapIndex == Maps.Village).WaitForArrival();
        Assert.Equal(0, mira.Hub.iPartyDungeonType);

        // After a relog the client starts afresh, so the taken reward and the one floor of two
        // must come from what the server kept.
        mira.Relog();
        mira.Sandbox.Run(world => PartyDungeons.Offer(world, world.PartyOf(world.FindHero(me)!)!, Workings));
        mira.Expect("Floor 1: The Old Workings", "Reward taken", "Floors 1/2");
    }

    [Fact]
    public void The_tigers_den_is_entered_through_the_scout_in_the_village_and_pays_a_chamber_with_a_card()
    {
        using var mira = Game.EnterWorld(hero => hero.AsVeteran().AtLevel(30));
        using var joon = mira.Invite("Joon", hero => hero.AsVeteran().AtLevel(30), PCJob.Archer);
        mira.MakePartyWith(joon, "Joon");

        Assert.Equal(Maps.Village, mira.Hub.MyMapIndex);
        mira.WalkUpTo(Scout, ScoutPost)
            .Shot("social/den-scout")
            .TapNpc(Scout)
            .Expect("The Tiger's Den", "Floor 1: The Old Workings", "Floor 2: The Old Workings", "Enter");
        // Joon readies in the window that opened by itself, without the detour over the details
        // button.
        joon.Expect("The Tiger's Den").Tap("UI.PARTY_DUNGEON.BUTTON.READY").Expect("Not ready");
        mira.WaitUntil(() => mira.Find<PartyDungeonConfirm>().bPossible, what: "Joon's ready mark");
        mira.Shot("social/den-ready").Tap("UI.PARTY_DUNGEON.BUTTON.ENTER");

        // The den is played on the same map index as the workings.
        mira.WaitUntil(() => mira.Hub.MyMapIndex == WorkingsMap).WaitForArrival();
        mira.Expect("The Doorkeepers", "Clear the goblins from the passage.", "Leave (4m");
        mira.Tap("Auto").WaitUntil(() => mira.DungeonTracker.QuestClear, seconds: 120, what: "the chamber cleared");
        mira.Tap("Auto").Expect("The quest is done!\nTalk to the guide for your reward.").Shot("social/den-cleared");
        // RewardCheck is true from the cleared chamber until the card is taken, and false again
        // below.
        Assert.True(mira.DungeonTracker.RewardCheck());

        mira.TapNpc(Warden).Expect("Pick a card.");
        var reward = mira.Find<PartyDungeonRewardUICon>();
        mira.WaitUntil(() => reward.State == PartyDungeonRewardUICon.STATE.DROP, what: "the cards dealt");
        mira.Tap(reward.Cards[1]).Expect("UI.CONFIRM.CHECK").Shot("social/den-card-won").Tap("UI.CONFIRM.CHECK");
        Assert.False(mira.DungeonTracker.RewardCheck());
        Assert.Equal(1u, mira.Hub.PlayUIManager.PartyTabUIContainer.PartyDungeonInfo.FloorFlag);
        // With the first reward taken, the same warden starts the next chamber, which sets
        // QuestClear back to false and the count to 0 of 2.
        mira.TapNpc(Warden).HearOut().Expect("The Den", "Lay the restless dead to rest.", "(0/2)");
        Assert.False(mira.DungeonTracker.QuestClear);

        // The party leaves with the second chamber unfinished, and Joon is taken out along with
        // the leader.
        mira.Expect("Leave (4m").Tap(mira.Hub.PlayUIManager.LeftTabUIContainer.PartyDungeonOutButton);
        mira.Tap("UI.CONFIRM.CHECK").WaitUntil(() => mira.Hub.MyMapIndex == Maps.Village).WaitForArrival();
        joon.WaitUntil(() => joon.Hub.MyMapIndex == Maps.Village).WaitForArrival();
        // Looked at only after both have arrived, when no quest run may be left behind on the
        // server.
        Assert.Empty(mira.Sandbox.Run(world => world.QuestRuns));
    }
}
