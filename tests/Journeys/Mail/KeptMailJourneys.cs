namespace Sorvan.Journeys;

public sealed class KeptMailJourneys
{
    private const int GinsengTonic = 10002;
    private const int EquipmentChest = 6407;

    [Fact]
    public void The_veteran_finds_rewards_waiting_and_takes_one_and_then_the_rest()
    {
        using var game = Game.PlayReadyMade("Veteran");
        var (money, rubies, mileage) = (game.Hub.money, game.Hub.rubies, game.Hub.mileage);
        var (tonics, chests) = (game.CountOf(GinsengTonic), game.CountOf(EquipmentChest));
        Assert.True(game.Hub.PlayUIManager.BadgeManager.Image_Badge_MailTab.Active);

        game.OpenMail().Expect("Seventh day's reward", "Sorry for the wait", "200,000", "Tier 10 reward");
        game.Expect("A prize for you", "23h 59m left").Shot("social/kept-mail");
        game.Tap("UI.MAIL.GET", beside: "Sorry for the wait").Expect("You have taken the attachments.");
        game.ExpectNo("Sorry for the wait");
        Assert.Equal(money + 200_000, game.Hub.money);

        game.Tap("UI.MAIL.GET_ALL").Expect("No mail is waiting for you.").Shot("social/kept-mail-taken");
        Assert.Equal(
            (rubies + 50, mileage + 300, tonics + 30, chests + 1),
            (game.Hub.rubies, game.Hub.mileage, game.CountOf(GinsengTonic), game.CountOf(EquipmentChest))
        );
        Assert.False(game.Hub.PlayUIManager.BadgeManager.Image_Badge_MailTab.Active);
        Assert.Empty(game.FromServer(player => player.Hero.Mail));
    }
}
