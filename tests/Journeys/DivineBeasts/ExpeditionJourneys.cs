/*
 * Sends beasts to the expedition areas and follows their trips through the hub's list, where state
 * 1 is a beast still out and state 2 one that is home and waiting to be collected. Time passes by
 * advancing the sandbox's calendar, so hours need no real waiting; the short waits after it let
 * the game take notice. A tap on an area does different things by state: it opens the area's
 * details when idle or under way, and collects when the beast is home. The tests cover setting
 * out, paid reductions, finishing early, and collecting one trip or all of them.
 */
namespace Sorvan.Journeys;

/// <summary>Sending beasts exploring, their coming home on the sandbox's clock, and collecting what they found.</summary>
public sealed class ExpeditionJourneys
{
    private const int Magpie = 1;
    private const int Rabbit = 2;
    private const int Turtle = 3;
    private const int Crane = 22001;
    private const int Essence = 8906;
    private const int Marks = 18003;
    private const int SummonCharm = 4019;
    private const int Marsh = 1;
    private const int Pines = 2;
    private const int Peaks = 5;

    /// <summary>
    /// Holds only once the beasts' window is open, as the container is taken as non-null.
    /// </summary>
    private static SinsuExploreCon Panel(Game game) => game.Hub.PlayUIManager.SinSuUIContainer!._SinsuExploreCon;

    /// <summary>
    /// Areas are numbered from 1, while the panel's own list of spots starts at 0, so area 2 is
    /// found there at index 1.
    /// </summary>
    private static Target Spot(int area) =>
        Target.Of<SinsuExploreSpot>(spot => spot.Node.IsShown && spot._iIndex == area);

    /// <summary>
    /// A row may have no beast assigned, and the null check makes such a row simply not match.
    /// </summary>
    private static Target Choice(int beast) =>
        Target.Of<ListItem_SinsuExplore>(row => row.Node.IsShown && row._SinsuInfo?.iSinSu_Index == beast);

    /// <summary>
    /// Leaves out areas in state 0, so a collected trip disappears from the result instead of
    /// showing as idle. The rest read as area, beast, state.
    /// </summary>
    private static (int, int, int)[] Trips(Game game) =>
        [
            .. game
                .Hub._list_SinsuExplore.Where(trip => trip.i32ExploreState != 0)
                .Select(trip => (trip.i32AreaIndex, trip.i32SinsuIndex, trip.i32ExploreState)),
        ];

    /// <summary>
    /// Expects the expeditions tab to be open and the area to be idle. The reductions are box
    /// numbers, clicked after the beast is chosen and before setting out, and clicking the same box
    /// twice would take it off again.
    /// </summary>
    private static Game SendOut(Game game, int area, int beast, params int[] reductions)
    {
        game.Tap(Spot(area)).Tap("Choose a beast").Tap(Choice(beast));
        foreach (var box in reductions)
            Panel(game)._SinsuExploreInfoCon.ClickTimeDecreaseItem(box);
        return game.Tap("Set out").Tap("Confirm").Frames(3);
    }

    [Fact]
    public void Two_beasts_go_out_come_home_on_the_clock_and_collect_all_takes_both_then_sends_them_again()
    {
        using var game = Game.EnterWorld(hero =>
            hero.HoldingBeast(Magpie).HoldingBeast(Rabbit).HoldingBeast(Turtle).Holding(Marks, 20).Rubies = 2_000
        );
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.EXPLORE").Frames(2);
        game.Expect("Reedwind Marsh", "Heaven's Gate", "Journeys left: 10").Shot("beasts/expeditions");
        var panel = Panel(game);
        Assert.False(panel._Image_RewardAll.Interactable);

        game.Tap(Spot(Marsh)).Tap("Choose a beast").Frames(2).Shot("beasts/expedition-choose");
        // Escape goes back one step, from the list of beasts to the area's details, not out of
        // both.
        game.Key(Key.Escape).Frames(1);
        Assert.True(panel._SinsuExploreInfoCon.Node.Active);
        game.Tap("Choose a beast").Frames(2);
        // Only the common beasts may go to the marsh.
        Assert.Equal(
            [Magpie, Rabbit],
            panel._SinsuExploreInfoCon._SinsuExploreList._List_SinsuData.Select(beast => beast.iSinSu_Index)
        );
        game.Tap(Choice(Magpie)).Shot("beasts/expedition-area");
        game.Tap("Set out").Tap("Confirm").Frames(3).Expect("Your beast sets out.");
        SendOut(game, Pines, Turtle, 0);
        Assert.Equal([(Marsh, Magpie, 1), (Pines, Turtle, 1)], Trips(game));
        // Two journeys took 6 of the 20 marks and 2 of the 10 departures, and the half-hour
        // reduction in box 0 cost 500 of the 2,000 rubies.
        Assert.Equal(
            (14, 1_500, 8),
            (game.Hub.GetItemInvenCnt(Marks), game.Hub.rubies, game.Hub._i32RemainExploreCount)
        );
        // Four hours less the half-hour bought.
        Assert.StartsWith("03:", panel._List_SinsuExploreSpot[Pines - 1]._Text_RemainTime.Text);

        // The magpie is out, so it is offered nowhere else; the marsh still has the rabbit.
        game.Tap(Spot(Marsh)).Frames(1);
        // With a beast under way, the area offers to call it back.
        Assert.True(panel._SinsuExploreInfoCon._Image_Cancel.Interactable);
        game.Key(Key.Escape).Frames(1);
        Assert.False(panel._SinsuExploreInfoCon.Node.Active);

        // They come home while the beasts' tab is shown, which stays as it is.
        game.Tap("UI.SINSU.TAB.SINSU");
        // Four hours cover both trips: two for the marsh, and three and a half for the reduced one
        // to the pines.
        game.Host.Calendar.Advance(TimeSpan.FromHours(4));
        game.Wait(1.5f);
        Assert.Equal([(Marsh, Magpie, 2), (Pines, Turtle, 2)], Trips(game));
        Assert.False(panel.Node.Active);
        game.Tap("UI.SINSU.TAB.EXPLORE").Frames(2);
        Assert.True(panel._Image_RewardAll.Interactable);
        game.Shot("beasts/expeditions-back");

        var hides = game.Hub.GetItemInvenCnt(7001);
        // Collecting all sends one request of type 5 for each of the two trips, so the test waits
        // until the sandbox has had both before looking for the question that follows.
        game.Tap("Collect all")
            .WaitUntil(() => game.Sandbox.Received<CP_SINSU_EXPLORE>().Count(ask => ask.i32Type == 5) == 2);
        game.Frames(3).Expect("Send every beast out again to where it went last?");
        Assert.Equal(hides + 1, game.Hub.GetItemInvenCnt(7001));
        game.Tap("Confirm").Frames(3);
        // The same pairs of area and beast as before, but in state 1 again.
        Assert.Equal([(Marsh, Magpie, 1), (Pines, Turtle, 1)], Trips(game));

        var kept = Trips(game);
        game.Relog();
        Assert.Equal(kept, Trips(game.Frames(2)));
        // Two departures at first and two more when sent again: 10 - 4 = 6.
        Assert.Equal(6, game.Hub._i32RemainExploreCount);
    }

    [Fact]
    public void Essence_found_on_an_expedition_joins_the_beasts_essence_and_stays_out_of_the_bag()
    {
        using var game = Game.EnterWorld(hero =>
            hero.HoldingBeast(Crane, level: 1).Holding(Marks, 20).BeastEnergy = 1_200
        );
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.EXPLORE").Frames(2);
        SendOut(game, Peaks, Crane);
        game.Host.Calendar.Advance(TimeSpan.FromHours(16));
        game.Wait(1.5f);

        // The beast is home, so this tap collects straight away and the trip is gone from the
        // list.
        game.Tap(Spot(Peaks)).Frames(3);
        Assert.Empty(Trips(game));
        // The one essence found goes on top of the 1,200 the hero already had, and none shows up
        // as an item.
        Assert.Equal((1_201, 0), (game.Hub.iEnergyConut, game.Hub.GetItemInvenCnt(Essence)));
        game.Tap("UI.SINSU.TAB.SINSU").Expect("1,201").ExpectNo("You collected what your beast found.");
        game.Shot("beasts/expedition-essence");

        game.Relog();
        Assert.Equal(1_201, game.Hub.iEnergyConut);
    }

    [Fact]
    public void Reductions_may_not_outlast_the_journey_and_finishing_now_charges_each_minute_begun()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingBeast(Magpie).Holding(Marks, 20).Rubies = 20_000);
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.EXPLORE").Frames(2);
        var info = Panel(game)._SinsuExploreInfoCon;

        // The marsh takes two hours: the half-hour and the two-hour reductions are too much together.
        game.Tap(Spot(Marsh)).Tap("Choose a beast").Tap(Choice(Magpie));
        info.ClickTimeDecreaseItem(0);
        info.ClickTimeDecreaseItem(2);
        // Boxes 0 and 2 are ticked: 1,800 + 7,200 seconds make 9,000, and the bits 1 + 4 make 5.
        Assert.Equal(
            (9_000, 2_500, 5),
            (info.GetTotalDecreaseTime(), info.GetReduceTimeItemCost(), info.GetReduceTimeItemBit())
        );
        game.Tap("Set out").Expect("The reductions would be longer than the journey itself.");
        // A second click takes the half-hour off again, leaving exactly the 7,200 seconds of the
        // journey. That is still allowed, so the limit includes the full length.
        info.ClickTimeDecreaseItem(0);
        Assert.Equal(7_200, info.GetTotalDecreaseTime());
        game.Tap("Set out").Tap("Confirm").Frames(3);
        Assert.Equal([(Marsh, Magpie, 1)], Trips(game));
        // The two-hour reduction cost 2,000 of the 20,000 rubies.
        Assert.Equal(18_000, game.Hub.rubies);

        // Reduced by the whole journey, it is home at once.
        game.Wait(1.5f);
        Assert.Equal([(Marsh, Magpie, 2)], Trips(game));
        game.Tap(Spot(Marsh)).Frames(3);
        Assert.Empty(Trips(game));

        SendOut(game, Marsh, Magpie);
        // Leaves 90 seconds of a trip sent without reductions. That is one full minute and one
        // begun, so finishing costs 2 * 40 rubies.
        game.Host.Calendar.Advance(TimeSpan.FromSeconds(7_200 - 90));
        game.Frames(2).Tap(Spot(Marsh)).Frames(1);
        Assert.Equal(2 * 40, info.InstantCompleteCost());
        // 31 seconds later less than a minute is left, which still counts as one.
        game.Host.Calendar.Advance(TimeSpan.FromSeconds(31));
        Assert.Equal(40, info.InstantCompleteCost());
        game.Tap("Finish now").Tap("Confirm").Frames(3);
        // Finishing early only brings the beast home; what it found is still to be collected.
        Assert.Equal([(Marsh, Magpie, 2)], Trips(game));
        Assert.Equal(18_000 - 40, game.Hub.rubies);
    }

    [Fact]
    public void A_refused_collection_does_not_hold_up_collecting_the_rest()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingBeast(Magpie).HoldingBeast(Turtle).Holding(Marks, 20));
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.EXPLORE").Frames(2);
        SendOut(game, Marsh, Magpie);
        SendOut(game, Pines, Turtle);
        game.Host.Calendar.Advance(TimeSpan.FromHours(4));
        game.Wait(1.5f);

        // One of the two collections will be refused. Both must be sent all the same, and the trip
        // to the pines must be cleared.
        game.Sandbox.RefuseNext<CP_SINSU_EXPLORE>(1);
        game.Tap("Collect all")
            .WaitUntil(() => game.Sandbox.Received<CP_SINSU_EXPLORE>().Count(ask => ask.i32Type == 5) == 2);
        // Declining keeps the beasts at home, so the refused trip is the sole one left to see.
        game.Frames(3).Expect("Send every beast out again to where it went last?").Tap("Cancel").Frames(2);
        Assert.Equal([(Marsh, Magpie, 2)], Trips(game));
    }

    [Fact]
    public void Another_beast_coming_home_leaves_the_choice_being_made_on_an_area_as_it_is()
    {
        using var game = Game.EnterWorld(hero =>
            hero.HoldingBeast(Magpie).HoldingBeast(Turtle).Holding(Marks, 20).Rubies = 2_000
        );
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.EXPLORE").Frames(2);
        SendOut(game, Marsh, Magpie);
        var info = Panel(game)._SinsuExploreInfoCon;
        game.Tap(Spot(Pines)).Tap("Choose a beast").Tap(Choice(Turtle));
        // Box 1, which reads back as bit value 2 below. Nothing has been sent yet, so beast and
        // box exist only in the open details and a careless refresh would lose them.
        info.ClickTimeDecreaseItem(1);

        // Long enough for the magpie's two hours in the marsh.
        game.Host.Calendar.Advance(TimeSpan.FromHours(2));
        game.Wait(1.5f);
        Assert.Equal([(Marsh, Magpie, 2)], Trips(game));
        Assert.True(info.Node.Active);
        Assert.Equal((Turtle, 2), (info.ChosenBeast, info.GetReduceTimeItemBit()));
        Assert.True(info._Image_Start.Interactable);

        // Its own beast coming home does show on the open area: it can no longer be called back.
        game.Tap("Set out").Tap("Confirm").Frames(3);
        game.Tap(Spot(Pines)).Frames(1);
        Assert.True(info._Image_Cancel.Interactable);
        // The pines take four hours unreduced, so the shortened trip is over as well.
        game.Host.Calendar.Advance(TimeSpan.FromHours(4));
        game.Wait(1.5f);
        Assert.Equal([(Marsh, Magpie, 2), (Pines, Turtle, 2)], Trips(game));
        Assert.False(info._Image_Cancel.Interactable);
    }

    [Fact]
    public void The_beast_at_the_heros_side_is_not_offered_while_its_blessing_shows()
    {
        using var game = Game.EnterWorld(hero =>
            hero.HoldingBeast(Magpie).HoldingBeast(Rabbit).Holding(SummonCharm, 2).Holding(Marks, 20)
        );
        game.OpenDivineBeasts()
            .Tap(Target.Of<ListItem_SinSu>(row => row.Node.IsShown && row._Contents.Active && row.ID == Magpie))
            .Tap("UI.SINSU.BUTTON.SUMMON")
            .Frames(4);
        // Makes sure the summoning worked, since the check below depends on it.
        Assert.Equal(Magpie, game.Hub.selectSinSu);
        game.Wait(1).OpenDivineBeasts().Tap("UI.SINSU.TAB.EXPLORE").Frames(2);
        game.Tap(Spot(Marsh)).Tap("Choose a beast").Frames(2);
        // Both beasts may go to the marsh, so the magpie is missing because it is at the hero's
        // side.
        Assert.Equal(
            [Rabbit],
            Panel(game)._SinsuExploreInfoCon._SinsuExploreList._List_SinsuData.Select(beast => beast.iSinSu_Index)
        );
    }

    /// <summary>
    /// Hours run past 24 instead of turning into days, and leftover seconds are dropped, not
    /// rounded: 59 seconds show as 00:00.
    /// </summary>
    [Theory]
    [InlineData(25 * 3600 + 5 * 60, "25:05")]
    [InlineData(59, "00:00")]
    [InlineData(3 * 3600 + 59 * 60 + 59, "03:59")]
    public void The_time_left_counts_every_hour(long seconds, string shown) =>
        Assert.Equal(shown, SinsuExploreSpot.HoursAndMinutes(seconds));
}
