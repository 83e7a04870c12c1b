namespace Sorvan.Sandbox;

/// <summary>
/// The reset ticket of a party dungeon's rewards: the client first asks how many of the dungeon's floor rewards were
/// taken (one bit a floor), and the ticket used after that lets each of them be taken once more.
/// </summary>
internal static class RewardResets
{
    private const int WorkingsTicket = 12109;
    private const int Workings = 1;
    private const int VeteransTickets = 2;

    [Outfits(Veterans = true)]
    private static void Supply(World world, Hero hero) => hero.Add(WorkingsTicket, VeteransTickets);

    [Handles]
    private static void Count(Player player, CP_DUNGEON_REWARD_COUNT request) =>
        player.Send(
            new SP_DUNGEON_REWARD_COUNT
            {
                i32DungeonType = request.i32DungeonType,
                i32RewardBit = (int)player.Hero.DungeonFloors.GetValueOrDefault(request.i32DungeonType),
            }
        );

    [Uses(ItemDetailType.Functional, Index = WorkingsTicket)]
    private static UseResult Reset(Use use)
    {
        use.Player.Hero.DungeonFloors.Remove(Workings);
        PartyDungeons.TellRewards(use.Player);
        return UseResult.Used;
    }
}
