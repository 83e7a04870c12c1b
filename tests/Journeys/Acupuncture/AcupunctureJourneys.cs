/*
 * Plays the acupuncture window as a player does and compares what the client shows, what its hub
 * holds and what the server keeps. A test enters the world with a prepared hero and queues values
 * in the world's `AcupointFates`, so that the next openings give known results instead of chance
 * ones. The taps then go through the window's own questions and buttons, and the checks follow
 * once the answer shows. The order matters: a value queued after the confirming tap would come too
 * late for that opening.
 */
namespace Sorvan.Journeys;

/// <summary>Opening acupuncture points by hand and automatically, and what the server keeps of them.</summary>
public sealed class AcupunctureJourneys
{
    /// <summary>
    /// The points' numbers are keys to both the client's `_dic_AcupunctureData` and the server's
    /// `Acupoints`, so one constant serves the checks on both sides.
    /// </summary>
    private const int HundredMeetings = 1;
    private const int MiddleCavity = 6;
    private const int GreatVertebra = 7;
    private const int YangEnergy = 80821;

    private static Target Marker(int point) =>
        Target.Of<AcupunctureSlot>(slot => slot._i32SlotIndex == point) with
        {
            Description = $"the marker of {point}",
        };

    [Fact]
    public void A_point_opened_by_hand_is_kept_by_both_sides_after_a_relog()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30).Money = 10_000);

        game.OpenAcupuncture().Expect("Meridians", "Head", "Trunk", "Limbs", "Vital points", "Hundred Meetings");
        game.Expect("Opens Maximum MP 10 ~ 60").Shot("acupuncture/window");

        // The value lies within the 10 ~ 60 that the window promises for this point, so the roll
        // must come out as Maximum MP +20.
        game.OnServer(player => player.World.AcupointFates.Enqueue(20));
        game.Tap(Marker(HundredMeetings)).Expect("Open Hundred Meetings?", "Cost in coins", "1,000", "10,000");
        game.Shot("acupuncture/confirm").Tap("UI.CONFIRM.CHECK");
        game.Expect("Maximum MP +20", "For good").Wait(0.5f).Shot("acupuncture/opened");
        Assert.True(game.Acupuncture._BodyCon[0].FindSlot(HundredMeetings)!.Activation.Node.Active);
        Assert.Equal(9_000, game.Hub.money);
        Assert.Equal(20, game.FromServer(player => player.Hero.Acupoints[HundredMeetings].Value));

        game.Tap("Chances").Expect("What the points can roll", "10 ~ 25", "60.00000%", "46 ~ 60", "10.00000%");
        game.Shot("acupuncture/rates").Tap("Icon_Close");

        // Entering anew makes the client fill its table from the server, so the 20 found next
        // cannot be a leftover of the earlier session.
        game.Relog();
        Assert.Equal(20, game.Hub._dic_AcupunctureData[HundredMeetings].i32RandomStatValue);
        game.OpenAcupuncture().Expect("Maximum MP +20", "For good");
    }

    [Fact]
    public void An_automatic_run_opens_a_point_again_each_second_until_it_reaches_the_target()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30).Holding(YangEnergy, 5));
        game.OnServer(player =>
        {
            // With a target of 25, 12 and 20 fall short and 27 ends the run. Three openings take
            // three of the five Yang Energy, which leaves the 2 checked below.
            foreach (var value in new[] { 12, 20, 27 })
                player.World.AcupointFates.Enqueue(value);
        });

        game.OpenAcupuncture().Tap("Trunk").Tap("Channel points").Expect("Middle Cavity", "Great Vertebra");
        game.Tap("Auto", beside: Game.AcupointRow(MiddleCavity)).Expect("Open Middle Cavity again and again");
        // The target stands at 1 until a number is entered; the check after the typing shows that
        // Enter took the 25 over.
        Assert.Equal(1, game.Acupuncture._AcupunctureAutoUpgradeCon._i32TargetValue);
        game.Type(game.Acupuncture._AcupunctureAutoUpgradeCon.TargetField, "25").Key(Key.Enter);
        Assert.Equal(25, game.Acupuncture._AcupunctureAutoUpgradeCon._i32TargetValue);
        game.Shot("acupuncture/auto-panel");

        game.Tap("Start").Expect("Stop").Shot("acupuncture/auto-running");
        Assert.True(game.Acupuncture.CheckAutoUpgrade());
        game.WaitUntil(() => !game.Acupuncture.CheckAutoUpgrade(), seconds: 10, what: "the end of the run");

        Assert.Equal(27, game.Hub._dic_AcupunctureData[MiddleCavity].i32RandomStatValue);
        Assert.Equal(2, game.Hub.GetItemInvenCnt(YangEnergy));
        Assert.Equal(
            (27, 2),
            game.FromServer(player => (player.Hero.Acupoints[MiddleCavity].Value, player.Hero.CountOf(YangEnergy)))
        );
        game.Expect("Melee defence +27").ExpectNo("Stop").Shot("acupuncture/auto-done");
    }

    [Fact]
    public void Another_points_buttons_leave_a_running_automatic_run_alone()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30).Holding(YangEnergy, 5));
        game.OnServer(player =>
        {
            // The first value misses the target of 25, so the run is still going while the other
            // point's buttons are tried.
            foreach (var value in new[] { 12, 27 })
                player.World.AcupointFates.Enqueue(value);
        });
        game.OpenAcupuncture().Tap("Trunk").Tap("Channel points");
        game.Tap("Auto", beside: Game.AcupointRow(MiddleCavity));
        game.Type(game.Acupuncture._AcupunctureAutoUpgradeCon.TargetField, "25").Key(Key.Enter).Tap("Start");

        Assert.False(game.CanTap("Head"));
        // The two frames give a question time to appear, so its absence means that the tap was
        // ignored.
        game.Tap("Open", beside: Game.AcupointRow(GreatVertebra)).Frames(2).ExpectNo("Open Great Vertebra?");
        game.Tap("Auto", beside: Game.AcupointRow(GreatVertebra)).Frames(2);
        game.ExpectNo("Open Great Vertebra again and again");
        game.WaitUntil(() => !game.Acupuncture.CheckAutoUpgrade(), seconds: 10, what: "the end of the run");

        Assert.Equal(27, game.Hub._dic_AcupunctureData[MiddleCavity].i32RandomStatValue);
        // A missing key is the proof here: the point was not opened even with a low value.
        Assert.False(game.Hub._dic_AcupunctureData.ContainsKey(GreatVertebra));
    }
}
