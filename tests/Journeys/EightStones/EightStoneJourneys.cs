/*
 * Checks that the eight stones, their slots and the rocks in the client follow what the server
 * holds or sends. Two journeys go through a relog to show that the state comes back from the
 * server; the others send packets straight to the client and read the hub a few frames later. The
 * counts in these packets are new totals, not gains, and the numbers are chosen so that adding
 * them up would fail.
 */
namespace Sorvan.Journeys;

public sealed class EightStoneJourneys
{
    private const int HeavenStone = 1;
    private const int RadiantLakeStone = 10;
    private const int RadiantFireStone = 11;

    [Fact]
    public void The_stones_the_slots_and_the_rocks_come_on_entry_and_again_after_a_relog()
    {
        using var game = Game.EnterWorld(hero =>
        {
            // A stone held without a count is held once, as the (11, 1) expected below shows.
            hero.HoldingStone(HeavenStone, 3).HoldingStone(RadiantFireStone);
            hero.EightStoneSlots[1] = RadiantLakeStone;
            hero.EightStoneSlotLevels[1] = new() { Grade = 2, Enchant = 4 };
            hero.EightRocks = 120;
        });

        // The same checks run on entry and after a relog, with the hub fetched anew on each visit.
        for (var visit = 0; visit < 2; visit++)
        {
            var hub = game.Frames(2).Hub;
            Assert.Equal(
                [(HeavenStone, 3), (RadiantFireStone, 1)],
                hub.dicEightStone_HoldData.Values.Select(stone => (stone.iESID, stone.iESCnt))
            );
            // Eight places by slot index, where 0 means empty; the stone put in slot 1 is the
            // second.
            Assert.Equal([0, RadiantLakeStone, 0, 0, 0, 0, 0, 0], hub.listEightStone_RegistData);
            Assert.Equal(8, hub.listEightStone_SlotData.Count);
            // The server's enchant of 4 arrives as iReinforcement and its grade of 2 as iRank, so
            // the pair reads (4, 2).
            Assert.Equal((4, 2), (hub.listEightStone_SlotData[1].iReinforcement, hub.listEightStone_SlotData[1].iRank));
            Assert.Equal(120, hub._iEightRock);
            if (visit == 0)
                game.Relog();
        }
    }

    [Fact]
    public void Broken_down_stones_show_the_rocks_gained_and_an_enchant_replaces_all_eight_slots()
    {
        using var game = Game.EnterWorld(hero => hero.EightRocks = 50);

        game.OnServer(player => player.Send(new SP_EIGHTSTONE_DECOMP { i32EightRockCount = 80 }));
        game.Frames(2).Expect("Eight stones broken down", "Trigram Rock").Shot("eightstones/decomposed");
        // The hero had 50 and the packet says 80, so 80 is the total; added up it would be 130.
        Assert.Equal(80, game.Hub._iEightRock);
        game.Tap("Confirm");

        stEightStoneSlotInfo[] slots = [.. Enumerable.Range(0, 8).Select(slot => new stEightStoneSlotInfo())];
        // Only the last slot is filled, which shows that the array is taken to its end and in
        // order.
        slots[7] = new() { i32Grade = 3, i32EnchantCount = 9 };
        game.OnServer(player =>
            player.Send(
                new SP_EIGHTSTONE_SLOT_ENCHANT
                {
                    i32Type = 1,
                    i32EightRock = 44,
                    stSlotInfo = slots,
                }
            )
        );
        game.Frames(2);
        Assert.Equal(44, game.Hub._iEightRock);
        Assert.Equal(
            (9, 3),
            (game.Hub.listEightStone_SlotData[7].iReinforcement, game.Hub.listEightStone_SlotData[7].iRank)
        );
        Assert.Equal(8, game.Hub.listEightStone_SlotData.Count);

        // A result other than 0 marks a refusal, so its rock count of 1 must be ignored and the 44
        // kept.
        game.OnServer(player => player.Send(new SP_EIGHTSTONE_SLOT_ENCHANT { i32Result = 5, i32EightRock = 1 }));
        game.Frames(2);
        Assert.Equal(44, game.Hub._iEightRock);
    }

    [Fact]
    public void Registered_stones_raise_the_stats_at_once_and_stay_in_their_slots_after_a_relog()
    {
        // One stone for each of the eight slots. Each is held twice, so that one is left over
        // after registering.
        int[] rare = [301, 302, 303, 304, 305, 306, 307, 308];
        using var game = Game.EnterWorld(hero =>
        {
            foreach (var stone in rare)
                hero.HoldingStone(stone, 2);
        });
        // Read before registering, as the only measure of the raise.
        var health = game.Frames(2).Hub.maxHp;

        game.Hub.networkMain.EightStoneRegist(1, rare);
        game.Frames(4);
        Assert.True(game.Hub.maxHp > health, $"{health} {game.Hub.maxHp}");

        game.Relog();
        var hub = game.Frames(2).Hub;
        Assert.Equal(rare, hub.listEightStone_RegistData);
        // Registering took one of the two of each stone, and the relog does not give it back.
        Assert.All(hub.dicEightStone_HoldData.Values, stone => Assert.Equal(1, stone.iESCnt));
        Assert.True(hub.EightStoneBuffCheck());
    }

    [Fact]
    public void A_gained_stone_sets_the_new_total_badges_a_new_one_and_says_so_in_the_chat()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingStone(HeavenStone));

        game.OnServer(player =>
        {
            player.Send(new SP_EightStone { id = RadiantFireStone, cnt = 1 });
            // The hero holds one of these already. A total of 4 must show as 4, not 5, and must
            // not set a badge.
            player.Send(new SP_EightStone { id = HeavenStone, cnt = 4 });
            // A stone the client does not know must add nothing, neither to the stones held nor to
            // the badges.
            player.Send(new SP_EightStone { id = 999, cnt = 1 });
        });
        game.Frames(2).Expect("You gained an eight stone: Radiant Fire Stone.");

        var hub = game.Hub;
        Assert.Equal(
            [(HeavenStone, 4), (RadiantFireStone, 1)],
            hub.dicEightStone_HoldData.Values.Select(stone => (stone.iESID, stone.iESCnt))
        );
        Assert.Equal([RadiantFireStone], hub.PlayUIManager.BadgeManager.List_EightStoneBadgeIndex);
    }
}
