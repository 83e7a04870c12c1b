/*
 * Sends replies from the server to a client in the world, with no request before them, and checks
 * what the hub stores or which toasts appear. OnServer does the sending, and the 0.2 s wait after
 * it gives the records time to arrive before the checks run.
 */
namespace Sorvan.Journeys;

/// <summary>Replies of features still to be built whose share of the state is built already.</summary>
public sealed class StateReplyJourneys
{
    private const int HeavenStone = 1;
    private const int LakeStone = 2;
    private const int NoStone = 999;

    [Fact]
    public void The_eight_stones_held_and_set_are_replaced_whole_and_unknown_ones_are_left_out()
    {
        using var game = Game.EnterWorld().ClearField();
        EightStone_Info[] held = [new() { index = HeavenStone, cnt = 3 }, new() { index = NoStone, cnt = 1 }];
        // The unknown index 999 stands in both lists, since held stones (index and count) and set
        // stones (bare indexes) are stored apart and each must drop it.
        var list = new SP_EIGHTSTONE_LIST { stEightStoneList = held, m_EquipEightStones = [LakeStone, NoStone] };
        game.OnServer(player => player.Send(list)).Wait(0.2f);

        Assert.Equal(3, Assert.Single(game.Hub.dicEightStone_HoldData, stone => stone.Key == HeavenStone).Value.iESCnt);
        Assert.DoesNotContain(NoStone, game.Hub.dicEightStone_HoldData.Keys);
        // The set stones fill eight places from the front: of [2, 999] only the 2 stays, and seven
        // zeros follow.
        Assert.Equal([LakeStone, 0, 0, 0, 0, 0, 0, 0], game.Hub.listEightStone_RegistData);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_warp_or_a_bid_that_is_refused_says_why(bool refused)
    {
        using var game = Game.EnterWorld().ClearField();
        List<string> toasts = [];
        game.Hub.PlayUIManager.SimpleAlarmManager.Alarmed += toasts.Add;

        // When nothing is refused the three codes turn into 0 and no toast may come; otherwise 2,
        // 4 and 5 must give their reasons in the order sent.
        int Code(int refusal) => refused ? refusal : 0;
        game.OnServer(player =>
                player.Send(
                    new SP_VILLAIN_WARP { i32Result = Code(2) },
                    new SP_MONSTERCOLLECTION_WARP { i32Result = Code(4) },
                    new SP_MUNPA_AUCTION { i32Result = Code(5) }
                )
            )
            .Wait(0.2f);

        string[] reasons = ["You do not have enough coins.", "Your bag is full.", "Your level is too low."];
        Assert.Equal(refused ? reasons : [], toasts);
    }
}
