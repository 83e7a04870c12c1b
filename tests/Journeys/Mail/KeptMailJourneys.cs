namespace Sorvan.Journeys;

public sealed class KeptMailJourneys
{
    private const int GinsengTonic = 10002;
    private const int EquipmentChest = 6407;
    private const int SpringPass = 1;

    [Fact]
    public void The_veteran_finds_rewards_waiting_and_takes_one_and_then_the_rest()
    {
        using var game = Game.PlayReadyMade("Veteran");
        var (money, rubies, mileage) = (game.Hub.money, game.Hub.rubies, game.Hub.mileage);
        var (tonics, chests) = (game.CountOf(GinsengTonic), game.CountOf(EquipmentChest));
        Assert.True(game.Hub.PlayUIManager.BadgeManager.Image_Badge_MailTab.Active);

        game.OpenMail().Expect("7 days in a row", "Sorry for the wait", "200,000", "Grade 6 reward");
        game.Expect("A prize for you", "23h 59m left").Shot("social/kept-mail");
        game.Tap("UI.MAIL.GET", beside: "Sorry for the wait").Expect("You have taken the attachments.");
        game.ExpectNo("Sorry for the wait");
        Assert.Equal(money + 200_000, game.Hub.money);

        game.Tap("UI.MAIL.GET_ALL").Expect("No mail is waiting for you.").Shot("social/kept-mail-taken");
        Assert.Equal(
            (rubies + 50, mileage + 300, tonics + 20, chests + 1),
            (game.Hub.rubies, game.Hub.mileage, game.CountOf(GinsengTonic), game.CountOf(EquipmentChest))
        );
        Assert.False(game.Hub.PlayUIManager.BadgeManager.Image_Badge_MailTab.Active);
        Assert.Empty(game.FromServer(player => player.Hero.Mail));
    }

    [Fact]
    public void The_board_and_the_pass_stand_where_the_veterans_letters_say()
    {
        using var game = Game.PlayReadyMade("Veteran", options => options with { StampsAttendance = true });
        game.Wait(1.2f).Expect("Attendance", "Days in a row: 8").Shot("social/kept-mail-attendance").Tap("Close");

        game.OpenMail().Expect("7 days in a row", "Grade 6 reward").Tap("Close").Wait(0.5f);
        game.OpenSeasonPass().Expect("Grade 6", "600/700pt").Shot("social/kept-mail-pass");
        var pass = game.Hub.dic_SeasonPassInfo[SpringPass];
        Assert.Equal((6, 0b111111L), (pass.iSeasonPassCurGrade, pass.i64SeasonPassRewradList[0]));
    }
}
