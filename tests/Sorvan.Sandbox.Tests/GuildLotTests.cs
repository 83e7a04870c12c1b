/*
 * Follows the loot that guild raids bring to auction, from open bidding to sold or unsold and
 * finally to removal. Time passes only when a test advances the virtual calendar it shares with
 * the server, which it does inside HoldDuring. Afterwards the test compares the lot list told to
 * the client with the guild's lots in the server's world. A lot's state is 0 while it waits, 1
 * while it is open, 3 when sold and 4 when it went unsold.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class GuildLotTests : IDisposable
{
    private const int Sold = 3;
    private const int Unsold = 4;

    private readonly VirtualCalendar _calendar = new();
    private readonly SandboxServer _sandbox;

    public GuildLotTests() =>
        _sandbox = new SandboxServer(new() { Clock = _calendar, Content = ContentBuilder.EnsureBuilt() });

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_scripted_guild_shows_the_loot_of_its_raids_open_waiting_and_closed_with_its_members_bids()
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero => GuildBook.Enlist(hero, GuildBook.Named(hero.World, "Jade Lotus"))
        );

        // Ending the map load is what brings the lot list; entries with a unique number of 0 are
        // blanks and are dropped.
        var lots = client
            .Ask<SP_MUNPA_AUCTION_LIST>(new CP_MapLoad_End())
            .stMunpaAuctionList.Where(lot => lot.ui64GroupUnique != 0)
            .ToList();

        Assert.Equal([0, 1, 3, 4], lots.Select(lot => lot.i32State).Distinct().Order());
        var members = _sandbox.Run(world => GuildBook.Named(world, "Jade Lotus").Members.Select(m => m.Name).ToList());
        Assert.All(lots.Where(lot => lot.i64Price > 0), lot => Assert.Contains(lot.strName, members));
        // At least one open lot must still have no bid, so that the player has something to bid on
        // first.
        Assert.Contains(lots, lot => lot is { i32State: 1, i32Biddable: 1, i64Price: 0 });
        Assert.All(lots, lot => Assert.True(lot.i32MunpaRaidType > 0 && lot.i32ItemIndex > 0));
    }

    [Fact]
    public void The_highest_bid_wins_the_lot_by_mail_a_lot_without_one_goes_unsold_and_closed_lots_clear_in_days()
    {
        using var client = Arrived(
            "Mira",
            hero =>
            {
                var guild = GuildBook.Found(hero.AsVeteran(), "Reeds", mark: 5, level: 5);
                // Two lots are opened at once and the third keeps the state that Offer gave it.
                // The order matters, because the test bids on Lots[0] and later checks the states
                // by position.
                GuildAuction.Offer(guild, hero.World, 104).State = 1;
                GuildAuction.Offer(guild, hero.World, 105).State = 1;
                GuildAuction.Offer(guild, hero.World, 103);
            }
        );
        var first = _sandbox.Run(world => GuildBook.Named(world, "Reeds").Lots[0].Unique);
        Assert.Equal(
            0,
            client
                .Ask<SP_MUNPA_AUCTION>(
                    new CP_MUNPA_AUCTION
                    {
                        i32Type = 2,
                        ui64GroupUnique = first,
                        i64Price = 150,
                    }
                )
                .i32Result
        );

        // Thirty seconds past the bidding time carries the lots over their end.
        _sandbox.HoldDuring(() => _calendar.Advance(TimeSpan.FromSeconds(GuildAuction.BiddingSeconds + 30)));
        // Several lists may have been sent while the time passed; the last one shows how the lots
        // ended.
        var told = client.Hear().OfType<SP_MUNPA_AUCTION_LIST>().Last();

        Assert.Equal([Sold, Unsold, Unsold], told.stMunpaAuctionList.Take(3).Select(lot => lot.i32State));
        // Assert.Single also proves that the two unsold lots sent no letter. The amount, 104, is
        // the number that the won lot was offered under.
        var letter = _sandbox.Run(world => Assert.Single(world.FindHero("Mira")!.Mail));
        Assert.Equal(
            ("Reeds", GuildAuction.WonText, 104L, 1),
            (letter.Sender, letter.Text, letter.Amount, letter.Count)
        );
        // The price is paid once: 100,000 less the bid of 150 leaves 99,850.
        Assert.Equal(100_000 - 150, _sandbox.Run(world => world.FindHero("Mira")!.Rubies));

        _sandbox.HoldDuring(() => _calendar.Advance(TimeSpan.FromSeconds(GuildAuction.KeptSeconds)));
        Assert.Empty(_sandbox.Run(world => GuildBook.Named(world, "Reeds").Lots));
    }

    [Fact]
    public void A_scripted_guild_whose_loot_has_all_closed_brings_its_next_raid_s()
    {
        using var client = Arrived("Mira", hero => GuildBook.Enlist(hero, GuildBook.Named(hero.World, "Moonwell")));
        // Remembers the first lots by unique number, so that the later list can be split into old
        // loot and new.
        var firstLoot = _sandbox.Run(world =>
            GuildBook.Named(world, "Moonwell").Lots.Select(lot => lot.Unique).ToList()
        );

        _sandbox.HoldDuring(() => _calendar.Advance(TimeSpan.FromSeconds(GuildAuction.BiddingSeconds + 30)));

        var (raids, lots) = _sandbox.Run(world =>
        {
            var guild = GuildBook.Named(world, "Moonwell");
            return (guild.RaidsLooted, guild.Lots.ToList());
        });
        // One raid's loot was there from the start, and closing it brings exactly one more.
        Assert.Equal(2, raids);
        Assert.Contains(lots, lot => lot.State == 1 && !firstLoot.Contains(lot.Unique));
        // Old lots may still be listed, but none of them may be open or waiting any more.
        Assert.All(lots.Where(lot => firstLoot.Contains(lot.Unique)), lot => Assert.True(lot.State is Sold or Unsold));
    }

    private BareClient Arrived(string name, Action<Hero>? prepare = null)
    {
        var client = BareClient.Playing(_sandbox, name, prepare);
        // The client must report its map as loaded before it has arrived. The records that answer
        // this are read here, so later calls do not hear them.
        client.Ask(new CP_MapLoad_End());
        return client;
    }
}
