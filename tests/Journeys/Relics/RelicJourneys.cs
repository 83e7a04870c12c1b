/*
 * Plays the relic window's tribute tab and the spread of a completed relic's constellation to
 * other players. The tribute journeys give the hero offerings and money, place them through the
 * window, and check points, leftovers and fee on client and server. The constellation journey runs
 * up to three clients in one world, so each must be given frames or waited for before its view is
 * read.
 */
namespace Sorvan.Journeys;

/// <summary>Paying tribute for relic points in the relic window.</summary>
public sealed class RelicJourneys
{
    private const int Wings = 1;
    private const int Ore = 2;
    private const int Pelts = 4;
    private const int Bell = 1;
    private const int BellBody = 1;
    private const int BellClapper = 2;
    private const int Water = 7008;

    /// <summary>
    /// Finds a tribute row by its id, as the rows carry no text that is unique to them.
    /// </summary>
    private static Target Tribute(int id) => Target.Of<ListItem_RelicTribute>(row => row.ID == id);

    [Fact]
    public void Tribute_turns_items_into_relic_points_and_both_sides_agree_after_a_relog()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(30).Offering(Wings, 6).Offering(Ore, 3).Offering(Pelts, 1).Money = 5_000
        );

        game.OpenRelics().Expect("Relics", "Restore", "Tribute").Tap("UI.RELIC.TAB.TRIBUTE");
        game.Expect("6", "3", "1").Shot("relics/tribute");

        game.Tap(Tribute(Pelts)).Expect("Ember Pelt", "Each gives 50 relic points.").Shot("relics/tribute-chosen");
        // The first tap on a row only chooses it; this second one places a single pelt, worth 50
        // points at a fee of 500.
        game.Tap(Tribute(Pelts)).Expect("+50", "500");
        // Filling places everything held: 6 wings give 6, 3 ore give 6 and the pelt 50. That makes
        // 62 points at 10 money each, hence 620.
        game.Tap("Fill").Expect("+6", "+6", "+50", "620").Shot("relics/tribute-filled");

        game.Tap("Pay tribute").Expect("Tribute paid", "62 relic points received").Shot("relics/tribute-paid");
        game.Tap("UI.CONFIRM.CHECK");
        Assert.Equal(62, game.Hub.relicEnergy);
        // A kind used up is removed from the holdings, not kept with a count of zero; the server's
        // count of 0 below says the same.
        Assert.Empty(game.Hub.dicRelicTribute_HoldData);
        Assert.Equal(5_000 - 620, game.Hub.money);
        Assert.Equal(
            (62, 0, 5_000L - 620),
            game.FromServer(player => (player.Hero.RelicPoints, player.Hero.Tributes.Count, player.Hero.Money))
        );

        game.Relog();
        Assert.Equal(62, game.Hub.relicEnergy);
        Assert.Empty(game.Hub.dicRelicTribute_HoldData);
        game.OpenRelics().Expect("62");
    }

    [Fact]
    public void A_refused_tribute_keeps_the_offering_and_says_why()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30).Offering(Wings, 2).Money = 5_000);
        // Set before the payment, since it applies to the next request of this type. The window
        // turns the code into the message expected below.
        game.Sandbox.RefuseNext<CP_RELIC_HUNNAP>(17);

        Assert.Equal(2, game.Hub.dicRelicTribute_HoldData[Wings].iRelicTribute_Cnt);
        game.OpenRelics().Tap("UI.RELIC.TAB.TRIBUTE").Tap(Tribute(Wings)).Tap(Tribute(Wings)).Tap("Pay tribute");

        game.Expect("Relic points cannot reach two billion.");
        Assert.Equal(2, game.Hub.dicRelicTribute_HoldData[Wings].iRelicTribute_Cnt);
        var slot = game.Hub.PlayUIManager.RelicUIContainer!.OblationCon.OblationList[0];
        // One of the two wings was placed, and it stays in its slot after the refusal, so the
        // player can try again without choosing anew.
        Assert.Equal((Wings, 1), (slot.ID, slot.OblationCnt));
    }

    [Fact]
    public void A_relic_completed_lights_the_constellation_for_those_around_and_for_those_who_come_later()
    {
        using var mira = Game.EnterWorld(hero =>
        {
            hero.AtLevel(30).Holding(Water, 4);
            hero.OpenedRelics.Add(Bell);
            // One of the bell's two parts is already restored, so a single success completes the
            // relic. The points and items held are what one try at the clapper needs.
            hero.RelicParts[BellBody] = 2;
            hero.RelicPoints = 10;
        });
        using var joon = mira.Invite("Joon");
        var name = mira.Me.userName;
        // Looks Mira up afresh on each call, and throws unless exactly one match is in view; that
        // is why the wait for her comes first.
        PC MiraSeenByJoon() => joon.Hub.liveFieldDic.Values.OfType<PC>().Single(pc => pc.userName == name);
        joon.WaitUntil(() => joon.Hub.liveFieldDic.Values.OfType<PC>().Any(pc => pc.userName == name), what: "Mira");
        // The effect may not exist yet on a character without a completed relic, and a missing one
        // counts as dark.
        Assert.False(MiraSeenByJoon().relicEff?.ContentsObject.Active ?? false);

        // The restore panel is still to come: the request goes out through the client's own sender.
        mira.Sandbox.Run(world => world.RelicFates.Enqueue(3));
        mira.Hub.networkMain.SendRelicOpen(RelicRequest.RestorePart, BellClapper);
        mira.Frames(3);
        // Both clients have to be stepped: Mira's for her reply, Joon's for the news about her.
        joon.Frames(3);

        Assert.Equal(3, mira.Hub.dicRelicParts_HoldData[BellClapper].iRelic_Option);
        Assert.Equal(1u, mira.Hub.CompleteRelic[0]);
        Assert.True(mira.Me.relicEff!.ContentsObject.Active);
        joon.WaitUntil(() => MiraSeenByJoon().relicEff?.ContentsObject.Active == true, what: "the constellation");

        // Seo enters after the completion, so she cannot have seen the change itself and must
        // learn of the constellation as Mira comes into view.
        using var seo = mira.Invite("Seo");
        seo.WaitUntil(
            () =>
                seo
                    .Hub.liveFieldDic.Values.OfType<PC>()
                    .Any(pc => pc.userName == name && pc.relicEff?.ContentsObject.Active == true),
            what: "the constellation of one already in view"
        );

        mira.Relog();
        Assert.Equal(1u, mira.Hub.CompleteRelic[0]);
        Assert.Equal(2, mira.Hub.dicRelicParts_HoldData.Count);
    }
}
