/*
 * Plays the weekly sieges from a guild master's side: challenging, warping into the war, taking
 * and running a castle, and the tax that castles add to shop prices. Journeys either act through
 * the windows or prepare the world in EnterWorld, with Holdings, GuildBook and Sieges writing
 * holders, bids and clock straight into it. SiegeAt then moves the clock, which runs down to 0 at
 * the siege's end, and the client's castle state is compared with the server's. CastleTaxJourneys
 * needs no siege at all: it looks at castles from a merchant's counter.
 */
namespace Sorvan.Journeys;

public sealed class SiegeJourneys
{
    private const int MainCastle = 1;

    /// <summary>
    /// Makes the hero the founder of a guild with funds to bid from. It serves as the whole setup
    /// of one journey and as the first step of others, which then look the guild up with
    /// GuildBook.Of, so it has to run before them.
    /// </summary>
    private static void Master(Hero hero)
    {
        hero.AsVeteran();
        hero.Money = 100_000;
        var guild = GuildBook.Found(hero, "Old Oak", mark: 1, level: 5);
        (guild.Coin, guild.Dia) = (5_000_000, 1_000);
    }

    [Fact]
    public void A_master_challenges_the_main_castle_and_withdraws_and_the_tracker_announces_every_phase()
    {
        using var game = Game.EnterWorld(Master);
        // Before the challenges open, the list of challengers is empty and says so.
        game.OpenCastles().Expect("UI.CASTLE.NO_CHALLENGERS").Shot("siege/no-challengers").Key(Key.Escape);
        // A boundary less 1 is the first moment inside the phase that it opens, here the one in
        // which challenges are accepted.
        game.SiegeAt(Sieges.ChallengesOpen - 1);
        Assert.Equal(enum_CastleState.ChallengeRequest, game.Hub.CastleProcess.CastleState);

        game.OpenCastles()
            .Expect("Pinebrook Keep", "Iron Pines", "UI.CASTLE.NONE", "UI.CASTLE.CHALLENGE")
            .ExpectNo("UI.CASTLE.NO_CHALLENGERS")
            .Shot("siege/castle-information");
        game.Tap("Icon_Info").Expect("Strongholds are won and lost each week.").Shot("siege/castle-rules");
        game.Key(Key.Escape).ExpectNo("Strongholds are won and lost each week.");
        game.Tap("Button_Type1_Challenge").Expect("UI.CONFIRM.WAR_MONEY").Shot("siege/deposit");
        game.Type(Target.Nth("UI.CONFIRM.INPUT_AMOUNT", 0), "100").Type("UI.CONFIRM.INPUT_AMOUNT", "50000");
        game.Confirm().Expect("Old Oak", "UI.CASTLE.CHALLENGE.CANEL").Shot("siege/challenged");
        // The deposit is taken as soon as the challenge is made: 1,000 - 100 dia and 5,000,000 -
        // 50,000 coin.
        Assert.Equal((900u, 4_950_000ul), (game.ServersGuild()!.Dia, game.ServersGuild()!.Coin));
        Assert.Contains(game.ServersCastle(MainCastle).Challenges, bid => bid.Guild == game.ServersGuild()!.Unique);

        // The same button now withdraws, because the guild's challenge already stands.
        game.Tap("Button_Type1_Challenge").Expect("SYSTEM.CASTLE.MESSAGE.CANCEL").Confirm();
        game.Expect("UI.CASTLE.NO_CHALLENGE", "UI.CASTLE.CHALLENGE").Shot("siege/withdrawn");
        Assert.DoesNotContain(
            game.ServersCastle(MainCastle).Challenges,
            bid => bid.Guild == game.ServersGuild()!.Unique
        );

        // A second challenge takes the guild to the war, so that the warp is offered.
        game.Tap("Button_Type1_Challenge").Type(Target.Nth("UI.CONFIRM.INPUT_AMOUNT", 0), "200").Confirm();
        game.Expect("UI.CASTLE.CHALLENGE.CANEL").Tap("Close").Tap("Close");

        game.SiegeAt(Sieges.ChallengesClose - 1);
        Assert.Equal(enum_CastleState.ChallengeWait, game.Hub.CastleProcess.CastleState);
        // When the challenges close, the server picks who goes to war, and the only bid in this
        // world comes first.
        Assert.Equal(game.ServersGuild()!.Unique, game.ServersCastle(MainCastle).Chosen[0]);
        // The clock stands just past the close, so the 19 hours until hiring read as 18h 59m.
        game.OpenCastles().Expect("Old Oak", "Hiring opens in 18h 59m").Tap("Close").Tap("Close");

        game.SiegeAt(Sieges.RecruitOpens - 1).Expect("The castles are hiring mercenaries for the coming siege.");
        // The warp button follows the change of phase with a delay, so the journey waits for it
        // and does not count frames.
        game.WaitUntil(() => game.Hub.PlayUIManager.MainUIContainer.Button_CastleWarp.Node.IsShown);
        game.Expect("UI.MUNPA.RECRUIT").Shot("siege/recruiting");

        game.SiegeAt(Sieges.MusterOpens - 1).Expect("UI.CASTLE_PROCESS.CLOSE_RECRUIT").Expect("UI.CASTLE.WARP.READY");
        game.Shot("siege/muster");
        game.SiegeAt(Sieges.WarOpens - 1).Expect("UI.CASTLE.WARP.BATTLE");
        Assert.Equal(enum_CastleState.War, game.Hub.CastleProcess.CastleState);

        // No guild held the castle, so its first challenger takes it.
        game.SiegeAt(0).Frames(5);
        Assert.Equal(enum_CastleState.Peace, game.Hub.CastleProcess.CastleState);
        // Peace takes the warp away again, since there is no war left to travel to.
        Assert.False(game.Hub.PlayUIManager.MainUIContainer.Button_CastleWarp.Node.IsShown);
        Assert.Equal(game.ServersGuild()!.Unique, game.ServersCastle(MainCastle).Holder);

        game.Relog();
        // A fresh login must learn the phase from the server and not start from a default.
        Assert.Equal(game.ServersSiegeState(MainCastle), (int)game.Hub.CastleProcess.CastleState);
        game.OpenCastles().Expect("Old Oak", "UI.CASTLE.FIRST").Shot("siege/taken");
        Assert.Equal(game.ServersGuild()!.Unique, game.Hub.dic_Castle[MainCastle].m_MunpaSimpleInfo.uMUnique);
    }

    [Fact]
    public void A_challenger_warps_into_the_war_and_watches_the_gate_fall_and_the_world_castles_holders()
    {
        using var game = Game.EnterWorld(hero =>
        {
            Master(hero);
            // Another guild holds the castle, so the master enters the war as a challenger. The
            // bid is written straight into the world, which spares this journey the deposit
            // window.
            Holdings.Grant(hero.World, MainCastle, GuildBook.Named(hero.World, "Jade Lotus").Unique);
            Sieges.MoveTo(hero.World, Sieges.ChallengesOpen - 1);
            Holdings
                .Find(hero.World, MainCastle)!
                .Challenges.Add(new() { Guild = GuildBook.Of(hero)!.Unique, Dia = 500 });
        });
        // The close of the challenges has to be passed on the way to the war, because that is when
        // the challengers are chosen.
        game.SiegeAt(Sieges.ChallengesClose - 1).SiegeAt(Sieges.WarOpens - 1);
        game.WaitUntil(() => game.Hub.PlayUIManager.MainUIContainer.Button_CastleWarp.Node.IsShown);

        game.Tap("Button_CastleWarp").Expect("Pinebrook Keep", "UI.CASTLE_WARP.BUTTON.32").Shot("siege/warps");
        game.Tap("UI.CASTLE_WARP.BUTTON.32").Expect("UI.CASTLE_WARP.CONFIRM.MOVE").Confirm();
        // The war has maps of its own: castle 1 is fought on 921 and castle 4, in the next
        // journey, on 924.
        game.WaitUntil(() => game.Hub.MyMapIndex == 921).WaitForArrival();
        game.Expect("UI.CASTLE.GATE.DURABILITY", "100%").Shot("siege/gate");

        // The gate loses strength as the war goes on, from 100% on arrival to 90% after this wait.
        game.Wait(61, 0.5f).Expect("90%");
        // At 1,000 before the end the war is still on, but the gate is far enough gone for the
        // tower's message to appear.
        game.SiegeAt(1_000).Wait(1, 0.25f).Expect("UI.CASTLE.OURTOWER.PROTECT").Shot("siege/gate-falling");
        Assert.Equal(921, game.FromServer(player => player.Hero.Map));

        game.OpenCastles().Tap("UI.CASTLE.TAB.5").Expect("Iron Pines").Shot("siege/occupation");
        game.Tap("Close").Relog();
        // A login during the war brings the hero back to the battlefield and not to a town.
        Assert.Equal(921, game.Hub.MyMapIndex);
        Assert.Equal((int)game.Hub.CastleProcess.CastleState, game.ServersSiegeState(MainCastle));
    }

    [Fact]
    public void At_the_world_castle_the_three_towers_show_their_holders_and_shields()
    {
        const int WorldCastle = 4;
        using var game = Game.EnterWorld(hero =>
        {
            Master(hero);
            Sieges.MoveTo(hero.World, Sieges.ChallengesOpen - 1);
            Holdings
                .Find(hero.World, WorldCastle)!
                .Challenges.Add(new() { Guild = GuildBook.Of(hero)!.Unique, Dia = 500 });
        });
        game.SiegeAt(Sieges.ChallengesClose - 1).SiegeAt(Sieges.WarOpens - 1);
        game.WaitUntil(() => game.Hub.PlayUIManager.MainUIContainer.Button_CastleWarp.Node.IsShown);

        game.Tap("Button_CastleWarp").Expect("Iron Pines").Tap("UI.CASTLE_WARP.BUTTON.32").Confirm();
        game.WaitUntil(() => game.Hub.MyMapIndex == 924).WaitForArrival();
        // The three towers stand at different strengths, so a bar that showed its neighbour's
        // figure would leave one of these out.
        game.Expect("UI.CASTLE.WEST_TOWER", "UI.CASTLE.EAST_TOWER", "100.0%", "25.0%", "75.0%")
            .Shot("siege/world-towers");
        Assert.True(game.Hub.PlayUIManager.MainUIContainer.CastleTopUICon.bMultiHP);

        game.SiegeAt(1_000).Wait(1, 0.25f).Expect("SYSTEM.CASTLE.MESSAGE.DESTROYGATE");
        game.Relog();
        Assert.Equal(924, game.Hub.MyMapIndex);
        // The world castle keeps its phase in a process of its own, apart from the CastleProcess
        // that the main castle uses.
        Assert.Equal((int)game.Hub.CastleProcess_World.CastleState, game.ServersSiegeState(WorldCastle));
    }

    [Fact]
    public void The_holder_sets_the_tax_shares_it_out_and_raises_the_gate()
    {
        using var game = Game.EnterWorld(hero =>
        {
            Master(hero);
            Holdings.Grant(hero.World, MainCastle, GuildBook.Of(hero)!.Unique);
            // The waiting tax is what can be shared out now, while the collected tax is the week's
            // total. The two are given different amounts so that a mix-up would show.
            var castle = Holdings.Find(hero.World, MainCastle)!;
            (castle.WaitingDia, castle.WaitingCoin) = (300, 90_000);
            (castle.CollectedDia, castle.CollectedCoin) = (1_200, 3_400_000);
        });
        var moneyBefore = game.FromServer(player => player.Hero.Money);

        game.OpenCastles()
            .Tap("UI.CASTLE.TAB.1")
            .Expect("UI.CASTLE.MEMBER_SHARES", "Mira")
            .Expect("This week (in all)", "Their share")
            .Shot("siege/taxes");
        AssertDeedsUnderTheirHeading(game);
        game.Tap(Target.Nth("UI.CASTLE.BUTTON.TAXRATE", 0)).Expect("UI.CASTLE.MESSAGE.IN_NORMAL_TAX");
        game.Type("8").Confirm().Expect("8%");
        Assert.Equal(8, game.ServersCastle(MainCastle).TaxRate);

        game.Tap("UI.CASTLE.BUTTON.SHARE_OUT").Expect("UI.CASTLE.MESSAGE.ALLOT_TAX").Confirm();
        // Sharing out empties the waiting part and leaves the total in brackets: 300 (1,200)
        // becomes 0 (1,200).
        game.Expect("0(1,200)", "0(3,400,000)");
        // The whole 90,000 coins of waiting tax reach the master.
        Assert.Equal(moneyBefore + 90_000, game.FromServer(player => player.Hero.Money));

        game.Tap("UI.CASTLE.TAB.2").Expect("Lv0 Castle Gate").Tap("Lv0 Castle Gate").Shot("siege/garrison");
        game.Tap("UI.CASTLE.BUTTON.UPGRADE").Confirm().Expect("Lv1 Castle Gate");
        // The server keeps the levels of the garrison by unit, and 9001 is the castle gate.
        Assert.Equal(1, game.ServersCastle(MainCastle).Levels[9001]);

        game.Relog().OpenCastles().Tap("UI.CASTLE.TAB.2").Expect("Lv1 Castle Gate");
        Assert.Equal(8, game.Hub.dic_Castle[MainCastle].iTaxRate);
        // After the login the client's guild funds must match the server's, whatever the upgrade
        // cost.
        Assert.Equal(game.ServersGuild()!.Coin, game.Hub.munpa_Coin);
    }

    /// <summary>The master's own row and the same master in the list both keep their deeds under the heading.</summary>
    private static void AssertDeedsUnderTheirHeading(Game game)
    {
        // Single demands one such heading, so the position compared below cannot come from another
        // label.
        var heading = game.Screen.Labels.Single(label => label.PlainText == "This week (in all)").Node.WorldBounds;
        var deeds = game.Screen.Labels.Where(label => label.PlainText == "0\n(0)").ToList();
        // The count is checked first, because Assert.All would pass on an empty list.
        Assert.Equal(2, deeds.Count);
        Assert.All(deeds, number => Assert.InRange(number.Node.WorldBounds.X - heading.X, -1, 1));
    }
}

public sealed class CastleTaxJourneys
{
    [Fact]
    public void A_shop_whose_question_about_the_castles_goes_unanswered_opens_without_their_tax_and_asks_no_more()
    {
        using var game = Game.EnterWorld();
        // The reply is an empty castle list message, so the shop gets no tax rate to work with.
        game.Sandbox.AnswerNext<CP_CastleInfo>(new SP_Castle_Info());

        game.OpenShop(Npcs.Hostess).Frames(10);

        // The ten frames give the shop time to ask again, and a single request shows that it did
        // not.
        Assert.Single(game.Sandbox.Received<CP_CastleInfo>());
        Assert.Equal(0, game.Find<NpcShopUIContainer>().TaxRate);
        // The wait for the reply must not leave the player's controls locked.
        Assert.Equal(UILock.None, game.Hub.playerControl.uinetworkLock);
    }

    [Fact]
    public void The_tax_that_a_merchant_adds_goes_to_the_castle_that_levies_it()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.Money = 5_000;
            // The hero's own guild holds castle 1, and a rate of 10 makes the tax on a small
            // purchase come to a whole coin.
            Holdings.Grant(hero.World, 1, GuildBook.Found(hero, "Old Oak", mark: 1).Unique);
            Holdings.Find(hero.World, 1)!.TaxRate = 10;
        });

        game.OpenShop(Npcs.Hostess).TapGoods(Products.SmallHpPotion).CloseDeal().ConfirmDeal();

        var castle = game.ServersCastle(1);
        // The hero pays 11 of 5,000 coins: 10 for the potion and 1 as the 10% tax. That one coin
        // is added to the tax waiting to be shared out and to the collected total alike.
        Assert.Equal((4_989L, 1L, 1UL), (game.Hub.money, castle.WaitingCoin, castle.CollectedCoin));
    }
}
