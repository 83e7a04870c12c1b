/*
 * Uses a reset ticket from the bag and follows it from the question to the freed rewards, checking
 * which packets the server has received at each step.
 */
namespace Sorvan.Journeys;

public sealed class RewardResetJourneys
{
    private const int Ticket = 12109;

    [Fact]
    public void A_reset_ticket_asks_how_many_of_the_workings_rewards_were_taken_and_lets_them_be_taken_again()
    {
        // One bit for each floor taken: 0b11 has two set, hence "2 of this dungeon's 2 rewards".
        using var game = Game.EnterWorld(hero => hero.AsVeteran().DungeonFloors[1] = 0b11);
        game.OpenBag().ScrollTo(Game.SlotOf(Ticket), Target.Of<InvenListItem>()).TapItem(Ticket).Tap("Use");
        game.Expect("You have taken 2 of this dungeon's 2 rewards.", "Reset the count?").Shot("dungeons/reward-reset");
        Assert.Equal([1], game.Sandbox.Received<CP_DUNGEON_REWARD_COUNT>().Select(asked => asked.i32DungeonType));
        // Opening the question only asks for the count. The ticket must not be used before the
        // player confirms.
        Assert.Empty(game.Sandbox.Received<CP_ItemUse>());

        game.Confirm().WaitUntil(() => game.Sandbox.Received<CP_ItemUse>().Count == 1);
        // The whole entry for the dungeon goes, which the board then shows as 0 of 2.
        game.WaitUntil(() => game.FromServer(player => !player.Hero.DungeonFloors.ContainsKey(1)));
        Assert.Equal(1, game.FromServer(player => player.Hero.CountOf(Ticket)));
        game.Key(Key.Escape).OpenDungeons().Tap("UI.SPECIAL_DUNGEON.TAB.PARTY").Expect("Rewards taken: 0 of 2 floors");
    }
}
