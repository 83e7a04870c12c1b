/*
 * Plays a castle siege and a world war from the first application to the fighting, moving the
 * clock by hand instead of waiting hours. Each test launches a game whose event lies a set time
 * ahead, enters a hero who has founded a guild, then alternates between taps on the screen and
 * jumps of game.Host.Calendar. A jump moves only the time, and the client follows a little later,
 * so a WaitUntil stands between a jump and the checks that rely on it. The steps build on one
 * another: the application must go in before the jump that ends its phase.
 */
namespace Sorvan.Journeys;

/// <summary>A player who starts the sandbox with the siege or the world war set near, and only waits for them.</summary>
public sealed class SoonJourneys
{
    private const int MainCastle = 1;
    private const int HawksFocus = 205;

    [Fact]
    public void A_siege_set_near_takes_a_challenge_chooses_it_musters_and_goes_to_war()
    {
        // With 1202 minutes to go, challenges are still open on entry. The jump of two minutes and
        // one second further down leaves 1199:59, just under 1200 minutes, and by then the state
        // must have moved on to ChallengeWait.
        using var game = Game.Launch(options => options with { SiegeIn = TimeSpan.FromMinutes(1202) })
            .EnterAs(
                "Mira",
                hero =>
                {
                    hero.AsVeteran();
                    hero.Money = 100_000;
                    var guild = GuildBook.Found(hero, "Old Oak", mark: 1, level: 5);
                    (guild.Coin, guild.Dia) = (5_000_000, 1_000);
                }
            );
        Assert.Equal(enum_CastleState.ChallengeRequest, game.Hub.CastleProcess.CastleState);
        game.OpenCastles().Expect("Pinebrook Keep", "UI.CASTLE.CHALLENGE").Shot("soon/challenges-open");
        game.Tap("Button_Type1_Challenge").Type(Target.Nth("UI.CONFIRM.INPUT_AMOUNT", 0), "200").Confirm();
        game.Expect("Old Oak", "UI.CASTLE.CHALLENGE.CANEL").Tap("Close").Tap("Close");

        game.Host.Calendar.Advance(TimeSpan.FromMinutes(2) + TimeSpan.FromSeconds(1));
        game.WaitUntil(() => game.Hub.CastleProcess.CastleState == enum_CastleState.ChallengeWait);
        // The hero's guild is the one that put in a challenge here, so it must hold the first
        // chosen place.
        Assert.Equal(game.ServersGuild()!.Unique, game.ServersCastle(MainCastle).Chosen[0]);
        game.Shot("soon/challengers-chosen");

        // Started again with the war two minutes off: the muster, then the war.
        game.Sandbox.Run(world => Sieges.WarIn(world, TimeSpan.FromMinutes(2)));
        // The war time was changed in the sandbox's world, and entering again lets the client
        // start from it. That is why WarWait can be asserted directly, with no WaitUntil.
        game.Relog();
        Assert.Equal(enum_CastleState.WarWait, game.Hub.CastleProcess.CastleState);
        game.WaitUntil(() => game.Hub.PlayUIManager.MainUIContainer.Button_CastleWarp.Node.IsShown);
        game.Expect("UI.CASTLE.WARP.READY").Shot("soon/muster");

        game.Host.Calendar.Advance(TimeSpan.FromMinutes(2) + TimeSpan.FromSeconds(1));
        game.WaitUntil(() => game.Hub.CastleProcess.CastleState == enum_CastleState.War);
        game.Tap("Button_CastleWarp").Tap("UI.CASTLE_WARP.BUTTON.32").Confirm();
        game.WaitUntil(() => game.Hub.MyMapIndex == 921).WaitForArrival();
        // Nobody strikes the gate from this test: 61 seconds pass in half-second steps, and the
        // durability must fall from 100% to 90% by itself.
        game.Expect("UI.CASTLE.GATE.DURABILITY", "100%").Wait(61, 0.5f).Expect("90%").Shot("soon/war");
    }

    [Fact]
    public void A_world_war_set_near_is_applied_for_entered_and_fought()
    {
        using var game = Game.Launch(options => options with { WorldWarIn = TimeSpan.FromMinutes(5) })
            .EnterAs(
                "Mira",
                hero =>
                {
                    hero.AsVeteran();
                    var guild = GuildBook.Found(hero, "Old Oak", mark: 1, level: 5);
                    guild.Buffs[1] = 2;
                }
            );
        // The bar and its starting position are kept from before the first map change, so the
        // later checks can tell whether entering the war maps moved it.
        var bar = game.Hub.PlayUIManager.BuffInfoManager;
        var home = bar.Content.Position;
        Assert.True(bar.Slot(BuffInfoManager.ENUM_SMALL_BUFF_ICON.MUNPA_BUFF).IsShown);
        game.Tap("WorldEvent").Expect("World War").Tap("UI.WORLD_EVENT.APPLY").Tap("UI.WORLD_EVENT_CONFIRM.APPLY");
        game.Expect("UI.NETWORK_PROCESS.WORLD_EVENT.COMPLETED_APPLY_WORLD_EVENT").Confirm();
        game.Tap("UI.WORLD_EVENT.REFRESH").Expect(game.Me.userName + "(").Shot("soon/world-war-applied");
        game.Key(Key.Escape);

        // Two seconds past the start, the client must be on map 901 with the event window open;
        // entering from there leads to map 902.
        game.Host.Calendar.Advance(TimeSpan.FromMinutes(5) + TimeSpan.FromSeconds(2));
        game.WaitUntil(() => game.Hub.MyMapIndex == 901 && game.Hub.PlayUIManager._WorldEventUIContainer.IsShown);
        game.Tap("UI.PARTY_DUNGEON.BUTTON.ENTER").Confirm();
        game.WaitUntil(() => game.Hub.MyMapIndex == 902).Wait(1);
        Assert.Equal(1, game.Hub.iEventWorldType);
        // The buffs keep their row under the status, clear of the buttons at the top right.
        Assert.Equal(home, bar.Content.Position);
        game.Expect("Battle begins in").Shot("soon/world-war-waiting");

        game.Host.Calendar.Advance(TimeSpan.FromMinutes(10));
        game.WaitUntil(() => game.Hub.PlayUIManager.WorldWarPointUIContainer.bWorldWar).Wait(12);
        // The effect is put on the avatar directly on the server, with no cast, so that the bar
        // has a skill icon to show during the battle. The position is then compared once more with
        // that icon present.
        game.OnServer(player => player.Avatar.Receive(player.World.SkillRow(HawksFocus), player.Avatar)).Wait(1);
        Assert.Contains(bar.Icons, icon => icon.IsShown && icon.ID == HawksFocus);
        Assert.Equal(home, bar.Content.Position);
        game.Expect("left").Shot("soon/world-war-battle");
        game.Host.Calendar.Advance(TimeSpan.FromMinutes(15));
        game.WaitUntil(() => game.Hub.PlayUIManager.WorldWarPointUIContainer.bWorldWarEnd);
        game.Expect("UI.WORLD_WAR.END");
    }
}
