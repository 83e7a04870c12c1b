/*
 * Drives a live hub through simulated time and checks what its frame-by-frame work leaves behind.
 * The base class has already created one hub and a level-40 player, so a test changes hub state or
 * preferences, moves the clock with Wait or Frames, and reads the hub again. Where a rule depends
 * on elapsed time, checks on both sides of the limit pin it.
 */
namespace Sorvan.Client.Tests;

public sealed class HubLifeTests : HubTest
{
    [Fact]
    public void A_new_hub_applies_the_stored_preferences_and_a_second_one_gives_way()
    {
        // The defaults are read first, so the 60 found later can come from nothing but the stored
        // preference.
        Assert.Equal((30, 1), (Game.Stage.TargetFrameRate, Preferences.GetInt("SetToggleEffect")));
        Preferences.SetInt("SetFrameRate", 1);
        Preferences.SetInt("ChatTypeCheck_3", 1);
        Preferences.SetInt("ItemChatTypeCheck_0", 1);
        Preferences.SetInt("fVolum_1", 40);
        // The first hub has to go before the next is created: while one exists, Create returns an
        // object whose Exists is false.
        Hub.Node.Destroy();

        var hub = GameMain.Create();
        Assert.False(GameMain.Create().Exists);

        Assert.Same(hub, Hub);
        Assert.Equal(60, Game.Stage.TargetFrameRate);
        // The 3 is missing between 2 and 4, as the key ending in 3 was stored as 1; the item list
        // below lacks its 0 likewise.
        Assert.Equal([0, 7, 8, 9, 10, 14, 15, 16, 1, 2, 4, 5, 6, 17], hub.iChatTypeCheck);
        Assert.Equal([1, 2, 3, 4, 5, 6], hub.iItemChatTypeCheck);
        // Volumes are stored as percentages, so 40 under index 1 becomes 0.4, while channels
        // without a stored value stay at 1.
        Assert.Equal([1, 0.4f, 1, 1], hub.fSettingsVolume);
    }

    [Fact]
    public void A_pause_and_the_return_from_it_are_each_reported_once()
    {
        // The first false follows no pause and the last repeats the one before, so of four signals
        // two are reported.
        foreach (var paused in new[] { false, true, false, false })
            HostEvents.Current.SendPause(paused);

        Assert.Equal(["1001", "1002"], Sent<CP_ErrorLog>().Select(report => report.strType));
    }

    [Fact]
    public void The_main_process_connects_after_a_second_and_ends_when_the_character_appears()
    {
        Game.StartSandbox().Sandbox.AnswerNext<CP_Login>();
        Network.SetNetKey(Game.Sandbox.Options.PacketKey);
        (Network.network_manager.SERVER_IP, Network.network_manager.SERVER_PORT) = ("127.0.0.1", Game.Sandbox.GamePort);

        // The login answer and the address must be in place before the process starts. No player
        // exists after 0.8 seconds, one does after 1.3, and the process runs on until the order
        // becomes regen.
        var process = Hub.Run(Hub.MainProcess());
        Assert.Empty(Game.Wait(0.8f).Sandbox.Run(world => world.Players.ToList()));
        Assert.Single(Game.Wait(0.5f).Sandbox.Run(world => world.Players.ToList()));
        Assert.True(process.IsRunning);

        Network.currentOrder = ProcessOrder.regen;
        Game.Frames(4);
        Assert.False(process.IsRunning);
    }

    [Fact]
    public void An_attacker_is_forgotten_ten_seconds_after_the_last_hit()
    {
        PlayerInView(5);
        Hub.SetAttackerList(5);
        Hub.SetAttackerList(6);
        Game.Wait(8, step: 0.25f);
        // This second hit restarts the ten seconds for 5. After another 9.75 seconds it is still
        // listed, though 17.75 have passed since its first hit; at 11.25 it is gone.
        Hub.SetAttackerList(5);

        Game.Wait(9.75f, step: 0.25f);
        Assert.Equal([5u], Hub.dic_Attacker.Keys);
        Game.Wait(1.5f, step: 0.25f);
        Assert.Empty(Hub.dic_Attacker);
    }

    [Fact]
    public void The_fight_lock_runs_out_and_stays_at_zero()
    {
        Hub.m_LogoutLimit = 5;
        Game.Wait(4, step: 0.25f);
        Assert.Equal(1, Hub.m_LogoutLimit, tolerance: 0.3);
        Game.Wait(2, step: 0.25f);
        Assert.Equal(0, Hub.m_LogoutLimit);
    }

    [Fact]
    public void Every_listing_on_sale_expires_once_its_time_has_passed_even_if_that_second_was_missed()
    {
        var deadline = Hub.GetTimestampNow_ByServer() + 5;
        Hub.dic_ExchangeLocalMyItem[1] = new() { m_dwLimitTime = deadline };
        Hub.dic_ExchangeLocalMyItem[2] = new() { m_dwLimitTime = deadline };
        Hub.dic_ExchangeLocalMyItem[3] = new() { m_dwLimitTime = deadline, m_iState = ExchangeItemData.Sold };
        Hub.dic_ExchangeLocalMyItem[4] = new() { m_dwLimitTime = deadline + 600 };
        Hub.dic_ExchangeWorldMyItem[5] = new() { m_dwLimitTime = deadline };

        // One 60-second frame jumps over the deadline 5 seconds ahead, so a test for the exact
        // second would miss it. Listing 3 is already sold and listing 4 has 605 seconds, so both
        // keep their state.
        Game.Frames(1, secondsEach: 60).Wait(1.1f);

        Assert.Equal([2, 2, 1, 0], Hub.dic_ExchangeLocalMyItem.Values.Select(listing => listing.m_iState));
        Assert.Equal(ExchangeItemData.Expired, Hub.dic_ExchangeWorldMyItem[5].m_iState);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(99, false)]
    [InlineData(1100, true)]
    public void Every_hundredth_level_has_the_grander_effect(int level, bool special)
    {
        var effect = Hub.MyCharacterEff;
        // The text comes from the player's own level, 1007 giving 7 in all three cases, while the
        // argument picks the effect. Zero is divisible by a hundred yet gets the normal one.
        Hub.myPC.level = 1007;
        effect.LevelUp(level);

        Assert.Equal(
            (special, !special, "7"),
            (effect.specialEffGrp.IsShown, effect.normalEffGrp.IsShown, effect.LevelUpText.Text)
        );
        Game.Wait(3, step: 0.25f);
        Assert.False(effect.LevelUpEff.Active);
    }
}
