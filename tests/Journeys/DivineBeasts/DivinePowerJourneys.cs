/*
 * Plays the divine-power panel of a beast in a running game, by tapping as a player would, and
 * checks three things against each other: what the panel shows, what the hub holds and what the
 * sandbox received. A test enters a fresh world, opens the panel from the beast's row, chooses a
 * material and rolls. The result container raises bSinSungState once the roll is in, and it has to
 * be awaited before the outcome is read or answered. The roll is then kept, cancelled or left, and
 * a relog shows whether the hub's lines really lasted. Passing powers on to another beast has its
 * own panel and test.
 */
namespace Sorvan.Journeys;

/// <summary>Granting divine power to a beast: locking lines, rolling, keeping or dropping what was rolled.</summary>
public sealed class DivinePowerJourneys
{
    private const int Crane = 22001;
    private const int Turtle = 3;
    private const int HeavenWater = 8901;
    private const int JadeDew = 22101;

    /// <summary>
    /// The ID alone is not enough: the row must also be shown with its contents active, so a hidden
    /// row still carrying the number is not tapped.
    /// </summary>
    private static Target Row(int beast) =>
        Target.Of<ListItem_SinSu>(row => row.Node.IsShown && row._Contents.Active && row.ID == beast);

    private static Target Material(int item) =>
        Target.Of<ListItem_BuyeoItem>(row => row.Node.IsShown && row.ItemID == item);

    /// <summary>
    /// Needs the beasts' window to have been opened first, since the container is taken as
    /// non-null.
    /// </summary>
    private static SinSungContainer Panel(Game game) => game.Hub.PlayUIManager.SinSuUIContainer!.SinSungContainer;

    /// <summary>
    /// Sets up what the expected numbers below start from: 10 waters, 3 dews, 200,000 money and
    /// four powers on the crane.
    /// </summary>
    private static void WithCrane(Hero hero)
    {
        hero.HoldingBeast(Crane).HoldingBeast(Turtle).Holding(HeavenWater, 10).Holding(JadeDew, 3).Money = 200_000;
        var powers = hero.Beasts[Crane].Powers;
        (powers[10], powers[56], powers[16], powers[87]) = (25, 3, 2, 12);
    }

    /// <summary>
    /// Reads the hub and not the panel, and copies into an array, so a result taken before a roll
    /// can be compared with one taken after it.
    /// </summary>
    private static (int, int)[] Lines(Game game, int beast) =>
        [.. game.Hub.dicSinSu_HoldData[beast].dic_SinSungStat.Select(line => (line.Key, line.Value))];

    private static Game OpenGrant(Game game) =>
        game.OpenDivineBeasts().Tap(Row(Crane)).Tap("UI.SINSU.BUTTON.SINSUNG").Frames(2);

    /// <summary>
    /// Takes the line's position on the panel, not its stat key. The same button unlocks a locked
    /// line, so calling this twice for one line undoes the lock.
    /// </summary>
    private static Game Lock(Game game, int line) =>
        game.Tap(Panel(game).SinSung_Stat_Before[line].Button_Lock!).Tap("Confirm").Frames(1);

    [Fact]
    public void Two_locked_lines_stay_in_their_places_through_a_roll_and_the_kept_lines_survive_a_relog()
    {
        using var game = Game.EnterWorld(WithCrane);
        OpenGrant(game).Expect("Divine power for", "Red-crowned Crane", "+25", "+3%", "+12");
        var panel = Panel(game);
        Assert.Equal(["+25", "+3%", "+2", "+12"], panel.SinSung_Stat_Before.Select(line => line.Text_Var.Text));
        // Nothing is chosen yet, so there is nothing to roll with; tapping the water below is what
        // enables the button.
        Assert.False(panel.Button_Type1_SinSungBuyeo.Interactable);
        Assert.Equal(HeavenWater, panel.ListItem_BuyeoItem[1].ItemID);
        Assert.Equal(JadeDew, panel.ListItem_BuyeoItem[0].ItemID);

        game.Tap("Chances").Expect("What a roll can bring", "Mythic power");
        Assert.Equal(6, panel.EnchantGachaRateUICon.SelectedGrade);
        // Escape must close the popup alone and leave the panel under it open.
        game.Key(Key.Escape).Frames(1);
        Assert.False(panel.EnchantGachaRateUICon.Node.Active);
        Assert.True(panel.Node.Active);

        game.Tap(Material(HeavenWater));
        Assert.True(panel.Button_Type1_SinSungBuyeo.Interactable);
        Lock(game, 1);
        Lock(game, 3).Shot("beasts/power");
        Assert.Equal(2, panel.GetLockCnt());
        // With two lines locked a roll asks for 4 waters of the 10 held, which is why 6 are left
        // further down.
        Assert.Contains(">10</color>/4)", panel.SelectedBuyeoItem!.Text_Info.Text);

        game.Tap(panel.Button_Type1_SinSungBuyeo);
        var result = panel.ResultContainer;
        game.WaitUntil(() => result.bSinSungState).Frames(10).Shot("beasts/power-rolled");
        Assert.Equal(10, game.Sandbox.Received<CP_SinSung_Buyeo>().Single().iLockbit);
        Assert.Equal([56, 87], new[] { 1, 3 }.Select(line => result.SinSung_Stat_After[line].iStat));
        Assert.True(result.SinSung_Stat_After[0].Node.Active);
        Assert.Equal(6, game.Hub.GetItemInvenCnt(HeavenWater));
        // The roll also took 1,000 of the 200,000 money.
        Assert.Equal(199_000, game.Hub.money);

        game.Tap(result.Button_Type1_Confirm).Tap("Confirm");
        game.WaitUntil(() => !result.Node.Active).Frames(2);
        var kept = Lines(game, Crane);
        Assert.Equal((56, 3), kept[1]);
        // Counted from the end, so this holds whether the hub has three lines or four after the
        // roll.
        Assert.Equal((87, 12), kept[^1]);
        // Comparing whole sequences also catches a line that is missing, extra or out of order on
        // the panel.
        Assert.Equal(
            kept.Select(line => SinSung_Stat.ValueText(line.Item1, line.Item2)),
            panel.SinSung_Stat_Before.Where(line => line.Node.Active).Select(line => line.Text_Var.Text)
        );
        Assert.True(panel.IsLocked(56) && panel.IsLocked(87));

        game.Relog();
        Assert.Equal(kept, Lines(game.Frames(2), Crane));
    }

    [Fact]
    public void A_fourth_lock_is_refused_a_material_that_cannot_carry_three_locks_greys_and_a_dropped_roll_changes_nothing()
    {
        using var game = Game.EnterWorld(WithCrane);
        OpenGrant(game);
        var panel = Panel(game);
        game.Tap(Material(JadeDew));
        Lock(game, 0);
        Lock(game, 1);
        // Two locks are still within what the dew can carry, so the choice made before locking
        // stands.
        Assert.Same(panel.ListItem_BuyeoItem[0], panel.SelectedBuyeoItem);

        // The third lock: the dew needs nothing with three locks, so it can no longer be used, and the question names
        // the water, which still can.
        game.Tap(panel.SinSung_Stat_Before[2].Button_Lock!).Expect("Spring Water of Heaven").Tap("Confirm").Frames(1);
        Assert.Null(panel.SelectedBuyeoItem);
        Assert.True(panel.ListItem_BuyeoItem[0].ImageInActive.Active);
        Assert.False(panel.Button_Type1_SinSungBuyeo.Interactable);
        // Tapping the greyed dew must not choose it again.
        game.Tap(Material(JadeDew));
        Assert.Null(panel.SelectedBuyeoItem);

        // No question follows this tap, so there is nothing to confirm, and the count stays at
        // three.
        game.Tap(panel.SinSung_Stat_Before[3].Button_Lock!).Expect("No more than three lines can be locked.");
        Assert.Equal(3, panel.GetLockCnt());
        // Back at two locks the dew loses its grey, but the test chooses the water itself before
        // rolling.
        game.Tap(panel.SinSung_Stat_Before[0].Button_Lock!).Expect("Unlock this line").Tap("Confirm").Frames(1);
        Assert.Equal(2, panel.GetLockCnt());
        Assert.False(panel.ListItem_BuyeoItem[0].ImageInActive.Active);

        var before = Lines(game, Crane);
        game.Tap(Material(HeavenWater)).Tap(panel.Button_Type1_SinSungBuyeo);
        var result = panel.ResultContainer;
        game.WaitUntil(() => result.bSinSungState).Frames(2);
        game.Tap(result.Button_Type1_Cancel).Tap("Confirm");
        game.WaitUntil(() => !result.Node.Active).Frames(2);
        Assert.Equal(before, Lines(game, Crane));

        // Leaving an undecided roll asks first.
        game.Wait(1.2f).Tap(panel.Button_Type1_SinSungBuyeo);
        game.WaitUntil(() => result.bSinSungState).Frames(2);
        game.Key(Key.Escape).Expect("Leave without keeping the new value?").Tap("Confirm");
        game.WaitUntil(() => !result.Node.Active).Frames(2);
        Assert.Equal(before, Lines(game, Crane));
        // The first roll was turned down with the cancel button and the second by leaving the
        // panel. The two are reported as different answers, though both leave the lines as they
        // were.
        Assert.Equal(
            [(int)GrantAnswer.Cancel, (int)GrantAnswer.Close],
            game.Sandbox.Received<CP_Apply_SinSung_Buyeo>().Select(answer => answer.iConfirm)
        );
        game.Relog();
        Assert.Equal(before, Lines(game.Frames(2), Crane));
    }

    [Fact]
    public void A_beast_without_powers_still_rolls_and_a_used_up_stack_leaves_nothing_chosen()
    {
        // A single dew, so that one roll uses up the stack.
        using var game = Game.EnterWorld(hero => hero.HoldingBeast(Turtle).Holding(JadeDew, 1).Money = 10_000);
        game.OpenDivineBeasts().Tap(Row(Turtle)).Tap("UI.SINSU.BUTTON.SINSUNG").Frames(2);
        var panel = Panel(game);
        game.Expect("This beast grants no blessing.");
        Assert.DoesNotContain(panel.SinSung_Stat_Before, line => line.Node.Active);

        game.Tap(Material(JadeDew)).Tap(panel.Button_Type1_SinSungBuyeo);
        game.WaitUntil(() => panel.ResultContainer.bSinSungState).Frames(2);
        // The choice has to be cleared along with the stack, or the button would still offer a
        // roll with nothing to pay for it.
        Assert.Null(panel.SelectedBuyeoItem);
        Assert.False(panel.Button_Type1_SinSungBuyeo.Interactable);
        Assert.Equal(0, game.Hub.GetItemInvenCnt(JadeDew));
    }

    [Fact]
    public void Passing_on_offers_every_other_held_beast_asks_and_changes_nothing_without_a_request()
    {
        const int Sparrow = 22004;
        using var game = Game.EnterWorld(hero =>
        {
            WithCrane(hero);
            hero.HoldingBeast(Sparrow).HoldingBeast(2);
        });
        game.OpenDivineBeasts().Tap(Row(Crane)).Tap("Pass on").Frames(2);
        var panel = game.Hub.PlayUIManager.SinSuUIContainer!.SinSungSuccessionContainer;
        // The crane itself is left out. The order counts too: the beasts were given as 3, 22004, 2
        // and are listed as 22004, 3, 2.
        Assert.Equal([Sparrow, Turtle, 2], panel.Sinsulist._SinsuInfoList.Select(entry => entry.index));
        Assert.Equal(["-", "-", "-", "-"], panel.SinSung_Stat_After.Select(line => line.Text_Var.Text));
        Assert.False(panel.Button_Type1_SinSungSuccessionBuyeo.Interactable);

        game.Tap(Target.Of<ListItem_SinSuSuccession>(row => row.Node.IsShown && row.SinSuIcon.SinSuID == Turtle));
        Assert.Equal(Turtle, panel.TargetSinSuID);
        Assert.True(panel.SinSuSuccessionIcon.Node.Active);
        game.Shot("beasts/succession");
        // Taken just before confirming, to show that the confirmation by itself moves no powers.
        var before = Lines(game, Crane);
        game.Tap(panel.Button_Type1_SinSungSuccessionBuyeo).Tap("Confirm").Frames(2);
        Assert.Equal(before, Lines(game, Crane));
        Assert.Empty(Lines(game, Turtle));

        // What a succession's reply would do, were there one.
        panel.SuccedToSinsuApplyResult(Turtle, [10 | (25u << 16), 0, 16 | (2u << 16), 10 | (9u << 16)]);
        Assert.Empty(Lines(game, Crane));
        // An entry of the reply holds the stat in its low 16 bits and the value above them, so 10
        // | (25u << 16) reads as (10, 25). The zero entry adds no line, and the second entry for
        // stat 10, worth 9, does not replace the first.
        Assert.Equal([(10, 25), (16, 2)], Lines(game, Turtle));
        Assert.Equal("-", panel.SinSung_Stat_Before[1].Text_Var.Text);
        Assert.Equal("-", panel.SinSung_Stat_After[1].Text_Var.Text);
    }
}
