/*
 * One long scenario spends a purse of 200 points and checks the balance after each step, so the
 * steps depend on their order. Row and OpenResolve find the controls, and the hub's dictionaries
 * give the client's view. The relog at the end compares that view and the server's hero with the
 * same values.
 */
namespace Sorvan.Journeys;

/// <summary>Raising, renting and resetting the indomitable buffs in the Resolve window.</summary>
public sealed class IndomitableJourneys
{
    private const int Body = 1;
    private const int Breath = 3;

    /// <summary>
    /// The upgrade button bears the same label on different rows, so a tap is narrowed to the row
    /// whose _ID is the buff wanted.
    /// </summary>
    private static Target Row(int buff) => Target.Of<ListItem_BulgulBuff>(row => row._ID == buff);

    /// <summary>
    /// The menu is opened first only if the window's entry cannot be tapped already.
    /// </summary>
    private static Game OpenResolve(Game game) =>
        (game.CanTap("UI.MENU.INDOMITABLE") ? game : game.Tap("Menu").Wait(0.3f)).Tap("UI.MENU.INDOMITABLE").Frames(3);

    [Fact]
    public void A_buff_is_raised_rented_and_another_tab_reset_and_both_sides_agree_after_a_relog()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(30).BulgulPoints = 200;
            hero.Rubies = 1_000;
        });

        OpenResolve(game)
            .Expect("Resolve", "Unbroken Body", "Not rented", "UI.BUFF.BULGUL.NONE")
            .Shot("buffs/indomitable-window");

        game.Tap("UI.BULGUL.UPGRADE", Row(Body)).Expect("Don't ask again").Shot("buffs/indomitable-ask");
        game.Tap("Don't ask again").Tap("UI.CONFIRM.CHECK").Expect("The blessing grows stronger.");
        // Level 1 costs 10 points: 200 - 10 = 190.
        Assert.Equal((1, 190), (game.Hub.dicBulgulBuff[Body], game.Hub.bulgulPoint));

        // No confirmation is tapped this time, because "Don't ask again" was ticked before. Level
        // 2 costs 20, leaving 170.
        game.Tap("UI.BULGUL.UPGRADE", Row(Body)).Wait(0.5f);
        Assert.Equal((2, 170), (game.Hub.dicBulgulBuff[Body], game.Hub.bulgulPoint));
        game.Expect("Unbroken Body Lv.2").Shot("buffs/indomitable-raised");

        game.Tap("Rent a day").Expect("Rent this tab's blessings for one more day?").Shot("buffs/indomitable-rental");
        game.Tap("Rent").Expect("The blessings of this tab are yours for another day.").Tap("UI.CONFIRM.CHECK");
        // A day's rent takes 100 of the 170 points.
        Assert.Equal(70, game.Hub.bulgulPoint);
        var end = game.Hub._dicRemaindTime[0];
        Assert.True(end > game.Hub.GetTimestampNow_ByServer());
        game.Expect("Time left").Shot("buffs/indomitable-rented");

        game.Tap("UI.BULGUL.TAB.1").Tap("UI.BULGUL.UPGRADE", Row(Breath)).Wait(0.5f);
        Assert.Equal((1, 50), (game.Hub.dicBulgulBuff[Breath], game.Hub.bulgulPoint));
        game.Tap("Reset").Tap("UI.CONFIRM.CHECK").Wait(0.5f).Shot("buffs/indomitable-reset");
        // A reset buff loses its entry altogether instead of staying at level 0. The 20 points
        // spent on it come back, 50 + 20 = 70, the reset costs the 1,000 rubies, and the buff on
        // the first tab keeps its level.
        Assert.False(game.Hub.dicBulgulBuff.ContainsKey(Breath));
        Assert.Equal((2, 70, 0), (game.Hub.dicBulgulBuff[Body], game.Hub.bulgulPoint, game.Hub.rubies));

        game.Tap("Close").Relog();
        Assert.Equal([(Body, 2)], game.Hub.dicBulgulBuff.Select(buff => (buff.Key, buff.Value)));
        Assert.Equal((70, end), (game.Hub.bulgulPoint, game.Hub._dicRemaindTime[0]));
        Assert.Equal(
            (70, 2, end),
            game.FromServer(player =>
                (player.Hero.BulgulPoints, player.Hero.BulgulBuffs[Body], player.Hero.BulgulRentals[0])
            )
        );
    }
}
