/*
 * Takes a guild raid from its opening to its aftermath, and covers a raider who drops out midway.
 * A raid has to be opened, then summoned, then entered, and each button appears only once the step
 * before has been confirmed. The long journey lets auto battle clear the waves, then traces the
 * loot into the auction and the raid's state through a relog. The short one asks only where the
 * hero stands after leaving the game on the raid map.
 */
namespace Sorvan.Journeys;

public sealed class GuildRaidJourneys
{
    private const int RaidMaster = 43;

    [Fact]
    public void A_master_opens_and_summons_a_raid_clears_its_waves_and_its_loot_goes_to_the_auction()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AsVeteran();
            // The guild is given its funds before play, because opening and summoning draw on
            // them.
            var guild = GuildBook.Found(hero, "Red Cliffs", mark: 4, level: 5);
            (guild.Coin, guild.Dia) = (1_000_000, 10_000);
        });
        game.TalkTo(RaidMaster)
            .Expect("The Tiger Hunt", "Summons today: 0/2 (2 a day).", "UI.MUNPA_RAID.BUTTON.ACTIVE")
            .Shot("guild/raid-window");
        game.Tap("UI.MUNPA_RAID.TAB.REWARD").Expect("UI.MUNPA_RAID.REWARD_ITEMS").Shot("guild/raid-rewards");
        game.Tap("UI.MUNPA_RAID.TAB.INFO");
        game.Tap("UI.MUNPA_RAID.BUTTON.ACTIVE").Expect("Open The Tiger Hunt with the guild's coin?").Confirm();
        game.Expect("UI.MUNPA_RAID.BUTTON.SUMMON")
            .Tap("UI.MUNPA_RAID.BUTTON.SUMMON")
            .Shot("guild/raid-summon")
            .Confirm();
        game.Expect("UI.MUNPA_RAID.BUTTON.ENTER", "Waiting for entrants").Shot("guild/raid-summoned");
        var guild = game.ServersGuild()!;
        Assert.True(guild.RaidGroups[1].IsOpen);
        // Opening and summoning together take 6,000 from the guild's million, which leaves
        // 994,000.
        Assert.Equal(1_000_000UL - 5_000 - 1_000, guild.Coin);

        game.Tap("UI.MUNPA_RAID.BUTTON.ENTER").WaitForArrival();
        Assert.Equal(GuildRaids.RaidMap, game.Hub.MyMapIndex);
        game.Expect("Wave 1: Goblin defeated (0/6)").Shot("guild/raid-wave");
        // The fight is really played by auto battle, hence the generous limits: up to 300 seconds
        // to the last wave and 600 more to the clear.
        game.Tap("Auto").WaitUntil(() => game.Sees("Crimson Tiger comes"), seconds: 300, what: "the last wave");
        game.Expect("UI.RAID.BOSS_COMING").Shot("guild/raid-boss-coming");
        game.WaitUntil(() => game.Sees("UI.RAID.CLEARED"), seconds: 600, what: "the raid cleared");
        game.Shot("guild/raid-cleared").Confirm();
        guild = game.ServersGuild()!;
        // The guild started with no lots, so both are the raid's loot.
        Assert.Equal(2, guild.Lots.Count);
        Assert.Equal(500UL, guild.Exp);

        game.Tap("UI.RAID.LEAVE").Confirm().WaitForArrival();
        Assert.Equal(Maps.Village, game.Hub.MyMapIndex);
        game.OpenGuild().Tap("UI.MUNPA.TAB.AUCTION").Expect("UI.MUNPA.AUCTION.START").Shot("guild/raid-loot");

        game.Relog();
        guild = game.ServersGuild()!;
        // Lots must match pair by pair in the same order, by unique and by item, after the client
        // has received them anew.
        Assert.Equal(
            guild.Lots.Select(lot => (lot.Unique, lot.Item)),
            game.Hub._list_MunpaAuctionData.Select(lot => (lot.ui64GroupUnique, lot.i32ItemIndex))
        );
        game.TalkTo(RaidMaster).Expect("The Tiger Hunt");
        var shown = game.Hub.PlayUIManager._MunpaRaidUIContainer;
        // The group stays open and its summon stays counted after the relog, while the raid that
        // was cleared no longer stands as summoned.
        Assert.True(shown.ServerGroups[1]._IsOpen);
        Assert.Equal(1, shown.ServerGroups[1]._SummonCount);
        Assert.False(shown._CurrentRaidData.IsSummoned);
    }

    [Fact]
    public void A_raider_who_leaves_the_game_on_the_raid_map_comes_back_in_the_village_on_both_sides()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AsVeteran();
            var guild = GuildBook.Found(hero, "Red Cliffs", mark: 4, level: 5);
            (guild.Coin, guild.Dia) = (1_000_000, 10_000);
        });
        game.TalkTo(RaidMaster).Tap("UI.MUNPA_RAID.BUTTON.ACTIVE").Confirm();
        game.Tap("UI.MUNPA_RAID.BUTTON.SUMMON").Confirm();
        game.Tap("UI.MUNPA_RAID.BUTTON.ENTER").WaitForArrival();
        // Proves that the hero had reached the raid map; without it, the village found at the end
        // might only mean that he never left.
        Assert.Equal(GuildRaids.RaidMap, game.Hub.MyMapIndex);

        game.Relog();
        // Both sides are compared in one check, since the server could move the hero while the
        // client still loads the raid map, or the other way round.
        Assert.Equal((Maps.Village, Maps.Village), (game.Hub.MyMapIndex, game.FromServer(player => player.Hero.Map)));
    }
}
