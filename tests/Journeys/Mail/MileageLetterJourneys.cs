/*
 * Takes a letter of mileage points and follows the new total through the hub's counter, the gem
 * shop and a fresh sign-in.
 */
namespace Sorvan.Journeys;

public sealed class MileageLetterJourneys
{
    private const byte MileagePoints = 4;

    [Fact]
    public void Mileage_sent_by_letter_is_added_to_the_count_on_the_screen()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(20).Mileage = 1_200;
            hero.Post("Sorvan", "Loyalty points", MileagePoints, 300);
        });
        Assert.Equal(1_200, game.Hub.mileage);

        game.OpenMail().Expect("Loyalty points");
        game.Tap("UI.MAIL.GET", beside: "Loyalty points").Expect("You have taken the attachments.");
        // The total is polled because it may come later than the message: 1,200 held and 300 sent
        // make 1,500.
        game.WaitUntil(() => game.Hub.mileage == 1_500, what: "the new mileage");
        // The mileage is spent in the gem shop, which shows the count.
        game.Key(Key.Escape).Frames(2).OpenCashShop().Expect("1,500").ExpectNo("You have taken the attachments.");
        game.Shot("social/mileage-letter");

        // Signing in again reads the total back from the server, which shows that it was kept
        // there.
        game.Relog();
        Assert.Equal(1_500, game.Hub.mileage);
    }
}
