/*
 * Takes a guild master through the buff page: raising a common buff, raising a raid buff while its
 * rental runs, and renting the raid tab for longer. The guild is prepared on the server before the
 * client enters, and after a relog the client's dictionaries are compared with the server's guild.
 */
namespace Sorvan.Journeys;

public sealed class GuildBuffJourneys
{
    [Fact]
    public void A_master_raises_a_guild_buff_and_a_raid_buff_and_rents_the_raid_tab_for_another_day()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AsVeteran();
            var guild = GuildBook.Found(hero, "Bamboo Gate", mark: 3, level: 5);
            (guild.Coin, guild.Dia) = (1_000_000, 5_000);
            guild.RaidBuffs[1] = 3;
            // With 290 seconds left the clock reads 04:50, and after the wait of 60 it reads
            // 03:50. The steps in between may therefore take up to 50 seconds before either check
            // fails.
            guild.RaidBuffRentals[1] = hero.World.Timestamp + 290;
        });
        game.OpenGuild().Tap("UI.MUNPA.TAB.BUFF");
        game.Expect("Shared Hearth", "Merchant's Favour", "UI.MUNPA.BUFF.NONE").Shot("guild/buffs");
        game.Tap("UI.MUNPA.BUFF.UPGRADE", beside: "Shared Hearth").Expect("UI.NETWORK_PROCESS.MUNPA_UPGRADE");
        game.Expect("Lv.1").ExpectNo("UI.MUNPA.BUFF.NONE").Shot("guild/buff-raised");
        var guild = game.ServersGuild()!;
        // The first level costs 1,000 of the guild's coins: 1,000,000 - 1,000 = 999,000.
        Assert.Equal((1, 999_000UL), (guild.Buffs[1], guild.Coin));

        game.Tap("Raid buffs 1").Expect("War Drums", "Time left 04:").Shot("guild/raid-buffs");
        game.Wait(60).Expect("Time left 03:");
        game.Tap("UI.MUNPA.BUFF.UPGRADE", beside: "War Drums").Expect("Lv.4");

        game.Tap("UI.MUNPA.BUFF.RENT").Expect("UI.MUNPA.BUFF_RENTAL.TITLE", "5,000").Shot("guild/raid-rental");
        game.Tap("UI.MUNPA.BUFF_RENTAL.CONFIRM").Expect("UI.NETWORK_PROCESS.MUNPA_BUFF_RENTAL.SUCESS_RENTAL_SKILL");
        // The new day is added to the minutes still left, so the sum stays just above 24 hours and
        // still reads "01 d 00 h" after the relog below.
        game.Confirm().Expect("01 d 00 h").Shot("guild/raid-rented");

        game.Relog();
        guild = game.ServersGuild()!;
        Assert.Equal(guild.Buffs, game.Hub.dicMunpaBuff.ToDictionary());
        Assert.Equal(guild.RaidBuffs, game.Hub.dicMunpaSpecialBuff.ToDictionary());
        Assert.Equal(4, guild.RaidBuffs[1]);
        Assert.Equal(guild.RaidBuffRentals[1], game.Hub.PlayUIManager.MunpaRaidBuffRentals[1]);
        game.OpenGuild().Tap("UI.MUNPA.TAB.BUFF").Tap("Raid buffs 1").Expect("Lv.4", "01 d 00 h");
    }
}
