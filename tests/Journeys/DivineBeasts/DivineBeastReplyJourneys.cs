/*
 * Checks how the hub's beast state changes when server packets arrive, mostly by sending hand-made
 * packets through OnServer and reading the hub a few frames later. The first test instead sets up
 * the hero on the server and compares what arrives on entry with what arrives after a relog. The
 * packets carry odd values on purpose, such as an unknown beast 999, a repeated power or a total
 * past the cap, to pin down what the hub keeps and what it drops. The frames between sending and
 * reading matter, since a packet shows in the hub only once it has been handled.
 */
namespace Sorvan.Journeys;

/// <summary>The divine beasts' replies as the hub keeps them.</summary>
public sealed class DivineBeastReplyJourneys
{
    private const int Magpie = 1;
    private const int Rabbit = 2;
    private const int Turtle = 3;
    private const int WhiteTiger = 22002;
    private const int SummonCharm = 4019;

    [Fact]
    public void The_beasts_the_quick_slots_and_the_counters_come_on_entry_and_again_after_a_relog()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.HoldingBeast(Magpie, 3).HoldingBeast(WhiteTiger, 1, level: 2);
            hero.Beasts[Magpie].Powers[10] = 25;
            hero.BeastQuickSlots[2] = WhiteTiger;
            (hero.BeastEnergy, hero.StellateStones, hero.SummonedBeast) = (740, 12, Magpie);
        });

        // The same checks run twice, with the relog between them. The hub is read anew on each
        // pass so that the second looks at the state after the relog.
        for (var visit = 0; visit < 2; visit++)
        {
            var hub = game.Frames(2).Hub;
            Assert.Equal(
                [(Magpie, 3, 0), (WhiteTiger, 1, 2)],
                hub.dicSinSu_HoldData.Values.Select(beast => (beast.iSinSu_Index, beast.iSinSu_Cnt, beast.iSinSu_Level))
            );
            Assert.Equal(25, hub.dicSinSu_HoldData[Magpie].dic_SinSungStat[10]);
            Assert.Equal([0, 0, WhiteTiger, 0, 0, 0, 0, 0, 0], hub.listSinSu_QuickSlot);
            Assert.Equal((740, 12, Magpie), (hub.iEnergyConut, hub.iStellateConut, hub.selectSinSu));
            Assert.Equal(7, hub._list_SinsuExplore.Count);
            if (visit == 0)
                game.Relog();
        }
    }

    [Fact]
    public void A_list_drops_unknown_beasts_and_their_slots_and_keeps_the_summoned_beast_when_it_names_none()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingBeast(Magpie).SummonedBeast = Magpie);
        game.Frames(2);
        // The stat arrays pair up by position and the first of a repeated key wins: keys 10, 10,
        // 11 with values 5, 9, 7 leave 10 at 5 and 11 at 7. Beast 999 appears in the list, the
        // slots and the evolution info, and must be dropped from them without upsetting the rest.
        game.OnServer(player =>
            player.Send(
                new SP_SinSu_List
                {
                    stSinsuList =
                    [
                        new()
                        {
                            iIndex = Rabbit,
                            iCount = 2,
                            iSinsungStat = [10, 10, 11],
                            iSinsungVar = [5, 9, 7],
                        },
                        new() { iIndex = 999, iCount = 1 },
                    ],
                    iQuickSinsuList = [999, Rabbit],
                    stSinsuEvoultionInfo = [new() { i16Index = 999, i16Level = 2 }],
                    i32SinsuEnergy = 5,
                }
            )
        );
        var hub = game.Frames(2).Hub;
        // The list replaces the holdings rather than adding to them, so the magpie held on entry
        // is gone.
        Assert.Equal([Rabbit], hub.dicSinSu_HoldData.Keys);
        Assert.Equal(
            [(10, 5), (11, 7)],
            hub.dicSinSu_HoldData[Rabbit].dic_SinSungStat.Select(line => (line.Key, line.Value))
        );
        // Two slots were sent and nine are kept. The unknown beast's place turns to 0 without
        // shifting the rabbit from position 1.
        Assert.Equal([0, Rabbit, 0, 0, 0, 0, 0, 0, 0], hub.listSinSu_QuickSlot);
        // The packet names no summoned beast, so the magpie stays selected even though it has left
        // the holdings.
        Assert.Equal((Magpie, 5), (hub.selectSinSu, hub.iEnergyConut));
    }

    [Fact]
    public void A_gain_sets_the_total_and_a_new_beast_completes_its_collection()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingBeast(Magpie, 4));
        var hub = game.Frames(2).Hub;
        Assert.DoesNotContain(1, hub.listSinSu_SuJibAttain);

        // The count is a new total: 4 held and 2 sent gives 2, not 6.
        game.OnServer(player => player.Send(new SP_SinSu { iSinsuIndex = Magpie, iCount = 2 }));
        Assert.Equal(2, game.Frames(2).Hub.dicSinSu_HoldData[Magpie].iSinSu_Cnt);

        game.OnServer(player =>
            player.Send(
                new SP_SinSu
                {
                    iSinsuIndex = Rabbit,
                    iCount = 1,
                    iType = 1,
                }
            )
        );
        game.Frames(2).Expect("You gained a divine beast: Moon Rabbit.");
        Assert.Equal(1, hub.dicSinSu_HoldData[Rabbit].iSinSu_Cnt);
        // The magpie alone did not complete collection 1; the rabbit's arrival does, with no
        // separate packet for it.
        Assert.Contains(1, hub.listSinSu_SuJibAttain);
        Assert.Contains(Rabbit, hub.PlayUIManager.BadgeManager.list_Badge_SinSuID);

        game.OnServer(player =>
            player.Send(
                new SP_SinSu
                {
                    iSinsuIndex = 999,
                    iCount = 1,
                    iType = 1,
                }
            )
        );
        Assert.False(game.Frames(2).Hub.dicSinSu_HoldData.ContainsKey(999));
    }

    [Fact]
    public void A_look_change_changes_only_the_look_and_a_refused_summon_frees_the_summon_lock()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingBeast(Magpie).HoldingBeast(Turtle));
        var hub = game.Frames(2).Hub;

        // Type 3 changes the chosen look alone. The packet also names the turtle as the selected
        // beast and as the look of the summoned one, and both must stay 0.
        game.OnServer(player =>
            player.Send(
                new SP_SinSu_Summon
                {
                    iType = 3,
                    iSelectSinSuID = Turtle,
                    i32LookSelectSinsu = Turtle,
                    i32LookSummonSinsu = Turtle,
                }
            )
        );
        game.Frames(2);
        Assert.Equal((Turtle, 0, 0), (hub.lookSelectSinsu, hub.lookSinsu, hub.selectSinSu));

        // The look shown goes with the beast; the look chosen stays chosen.
        hub.lookSinsu = Turtle;
        // The owner must be the hero's own field id, since the packet says whose beast disappears.
        game.OnServer(player => player.Send(new SP_SinSu_DisAppear { dwOwnerFieldunique = player.Avatar.FieldId }));
        // The tuple is built from left to right, so the frames have run by the time lookSinsu is
        // read.
        Assert.Equal((Turtle, 0), (game.Frames(2).Hub.lookSelectSinsu, hub.lookSinsu));

        // The lock is set by hand, as though a summon were under way, to see the refusal release
        // it.
        hub.playerControl.sinsuLock = true;
        // The refusal logs this error, so it is allowed before the packet goes out.
        game.AllowError("SinSuError : 17")
            .OnServer(player => player.Send(new SP_SinSu_Summon { iResult = 17, iType = 1 }));
        game.Frames(2).Expect("You need a beast-calling charm to summon.");
        Assert.False(hub.playerControl.sinsuLock);
    }

    [Fact]
    public void Energy_from_releasing_stops_at_its_cap_and_the_dialog_shows_the_gain()
    {
        // Ten below the cap: adding 20 would make 2,000,000,010, and the hub must stop at
        // 2,000,000,000.
        using var game = Game.EnterWorld(hero => hero.BeastEnergy = 1_999_999_990);
        game.Frames(2);
        game.OnServer(player => player.Send(new SP_SINSU_DECOMP { i32Energy = 20 }));
        game.Frames(2).Expect("Divine beasts released", "Beast Essence");
        Assert.Equal(2_000_000_000, game.Hub.iEnergyConut);

        // These packets carry totals, so 33 replaces the two billion. Type 86 sets the essence, 85
        // the stellate count, and 12 must touch neither.
        game.OnServer(player =>
            player.Send(
                new SP_EVOULTION_COIN_UPDATA { i32DetailType = 86, i32NowCount = 33 },
                new SP_EVOULTION_COIN_UPDATA { i32DetailType = 85, i32NowCount = 4 },
                new SP_EVOULTION_COIN_UPDATA { i32DetailType = 12, i32NowCount = 99 }
            )
        );
        game.Frames(2);
        Assert.Equal((33, 4), (game.Hub.iEnergyConut, game.Hub.iStellateConut));
    }

    [Fact]
    public void A_summoned_beast_follows_the_hero_and_the_window_closes()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingBeast(Turtle).Holding(SummonCharm, 2));
        game.OpenDivineBeasts().Expect("Divine Beasts").Shot("beasts/window");
        // Sends the request straight through the network layer, so the window has to close because
        // of the reply and not because of a button.
        game.Hub.networkMain.SinSu_Summon(SummonRequest.Summon, Turtle);
        game.Frames(4);
        Assert.False(game.Hub.PlayUIManager.SinSuUIContainer is { IsOpen: true });
        Assert.Equal(Turtle, game.Hub.selectSinSu);
        Assert.Equal(Turtle, game.Hub.myPC.summonSinSu.iSinSuID);
    }
}
