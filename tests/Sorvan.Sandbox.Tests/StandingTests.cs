/*
 * Asks the web service for the ranking after a created hero has joined a scripted guild, and
 * checks that he appears once, under that guild and with his own record. The hero is made directly
 * in the world; the request then names his server and his unique number.
 */
using System.Net.Http.Json;
using System.Text.Json;

namespace Sorvan.Sandbox.Tests;

public sealed class StandingTests : IDisposable
{
    private readonly SandboxServer _sandbox = new(new() { Clock = new VirtualCalendar() });

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public async Task A_hero_who_has_joined_a_scripted_guild_stands_once_with_the_record_of_his_own_play()
    {
        var (unique, server) = _sandbox.Run(world =>
        {
            var hero = world.CreateHero(world.AccountOf("mira"), "Mira").AtLevel(900);
            GuildBook.Enlist(hero, GuildBook.Named(world, "Jade Lotus"), GuildRank.ViceMaster);
            return (hero.Unique, hero.Server);
        });
        using var web = new HttpClient(new HttpClientHandler { UseProxy = false })
        {
            BaseAddress = _sandbox.WebAddress,
        };

        using var reply = await web.PostAsync(
            "rank",
            new FormUrlEncodedContent([new("group_num", $"{server}"), new("type", "0"), new("cunique", $"{unique}")])
        );
        var rows = (await reply.Content.ReadFromJsonAsync<JsonElement>()).GetProperty("rank").EnumerateArray().ToList();

        // Single fails if the hero is missing, and also if he is listed twice, once for himself
        // and once as a guild member.
        var mine = Assert.Single(rows, row => row.GetProperty("cname").GetString() == "Mira");
        Assert.Equal(("Jade Lotus", 1), (mine.GetProperty("gname").GetString(), mine.GetProperty("rank").GetInt32()));
        // The other rows show that rank 1 was won against a field, not in an empty list.
        Assert.True(rows.Count > 10);
        // His standing must come from his own play, so no scripted record may be kept under his
        // number.
        Assert.False(_sandbox.Run(world => world.Saved.ScriptedRecords.ContainsKey(unique)));
    }
}
