/*
 * Covers life on the map: steps, who sees whom, titles, a boss's health, a hero's computed stats
 * and saving across a restart. Arrived brings a client all the way onto the map, after which Ask
 * returns answers to a request and Hear returns what was sent unasked. The server saves into a
 * temporary folder, and the options are kept so that a second server can be opened on the same
 * data. Time stands still unless a test advances the calendar.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class FieldTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly SandboxOptions _options;
    /// <summary>
    /// Not readonly, because the restart test replaces it; Dispose then closes whichever server is
    /// current.
    /// </summary>
    private SandboxServer _sandbox;

    public FieldTests()
    {
        _options = new()
        {
            Clock = new VirtualCalendar(),
            Content = ContentBuilder.EnsureBuilt(),
            DataDirectory = _folder.Path,
        };
        _sandbox = new SandboxServer(_options);
    }

    public void Dispose()
    {
        // The server goes first, since its data lives in the folder that is deleted next.
        _sandbox.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// A refused step answers with the cell the hero already stood on, so the client can put him
    /// back. One diagonal cell is allowed; two cells in a straight line are too far and give 15.
    /// </summary>
    [Theory]
    [InlineData(192, 192, 191, 191, 0)]
    [InlineData(191, 196, 190, 197, 11)] // the elder
    [InlineData(194, 194, 195, 195, 12)] // the well
    [InlineData(192, 192, 190, 192, 15)] // too far
    public void A_step_is_answered_with_where_the_hero_then_stands(int x, int y, int toX, int toY, int result)
    {
        using var client = Arrived("Mira", hero => hero.At(Maps.Village, x, y));

        var reply = client.Ask<SP_Move>(new CP_Move { _position = new Cell(toX, toY).Packed });

        Assert.Equal(
            (result, result == 0 ? new Cell(toX, toY) : new Cell(x, y)),
            (reply._result, Cells.Unpack(reply._poition))
        );
    }

    [Fact]
    public void The_own_appearance_comes_before_everything_in_view_and_never_on_another()
    {
        using var first = Arrived("Mira");
        // Uses Playing rather than Arrived, because the answer to the map load is what this test
        // inspects and Arrived throws it away.
        using var second = BareClient.Playing(_sandbox, "Jun");

        var heard = second.Ask(new CP_MapLoad_End());

        Assert.NotEqual(
            Assert.Single(heard.OfType<SP_Appear>())._position,
            Assert.IsType<SP_MyAppear>(heard[0])._position
        );
        Assert.Equal("Jun", Assert.Single(first.Hear().OfType<SP_Appear>())._PC_Info.name);
    }

    [Fact]
    public void Those_in_view_see_a_title_put_on_and_taken_off_and_the_wearer_is_not_told_twice()
    {
        const int TigerTamer = 4;
        using var wearer = Arrived("Mira", hero => hero.Earning(TigerTamer));
        using var onlooker = Arrived("Jun");
        // Clears what the onlooker's arrival sent, so that only title news is examined in the
        // loop.
        wearer.Hear();

        // Type 3 puts the title on and type 4 takes it off. The request names the title both
        // times, but others are then shown 0.
        foreach (var (type, shown) in new[] { (3, TigerTamer), (4, 0) })
        {
            var heard = wearer.Ask(new CP_TITLE_PROCESS { i32Type = type, i32TitleIndex = TigerTamer });
            Assert.Empty(heard.OfType<SP_UPDATE_APPEAR>());
            var look = Assert.Single(onlooker.Hear().OfType<SP_UPDATE_APPEAR>());
            Assert.Equal(shown, look.iTitleIndex);
        }
    }

    [Fact]
    public void A_boss_shows_its_map_each_blow_and_that_it_is_whole_again_once_its_foe_has_gone()
    {
        using var fighter = Arrived("Mira", hero => hero.AsVeteran().At(Maps.Fields, 193, 192));
        using var onlooker = Arrived("Jun", hero => hero.At(Maps.Fields, 195, 192));
        onlooker.Hear();

        _sandbox.Run(world =>
        {
            var avatar = world.Playing.Single(player => player.Hero.Name == "Mira").Avatar;
            var tiger = avatar.Zone.Spawn(Npcs.Tiger, avatar.Cell);
            // A quarter of its health is taken and 750 is reported, so the map is told thousandths
            // rather than points.
            tiger.Suffer(new Blow(tiger.Health / 4), avatar);
        });
        Assert.Equal(750, Assert.Single(onlooker.Hear().OfType<SP_AreaNPC_HP>())._i32NPCHP);

        // With its only attacker off the map, the tiger is whole again within one second of game
        // time, and the onlooker who stayed hears 1000.
        _sandbox.Run(world => world.Playing.Single(player => player.Hero.Name == "Mira").Warp(Maps.Village));
        _sandbox.HoldDuring(() => ((VirtualCalendar)_options.Clock).Advance(TimeSpan.FromSeconds(1)));
        Assert.Equal(1000, Assert.Single(onlooker.Hear().OfType<SP_AreaNPC_HP>())._i32NPCHP);
    }

    [Fact]
    public void Stats_and_worn_items_make_up_the_balance()
    {
        var (bare, armed) = _sandbox.Run(world =>
        {
            var hero = world.CreateHero(world.AccountOf("Mira"), "Mira").EmptyHanded();
            // Tuple parts are evaluated left to right, so the first balance is taken before the
            // same hero is levelled and armed. Swapping them would spoil the bare figures.
            return (hero.Balance(), hero.AtLevel(11).Wearing(Items.BronzeSword, enchant: 2).Balance());
        });

        Assert.Equal((454, 11), (bare.ihp, bare.i64phPower));
        Assert.Equal((574, 23, 30), (armed.ihp, armed.i64phPower, armed.ibonusstat));
    }

    [Fact]
    public void A_hero_outlasts_a_restart()
    {
        // Disposing the client ends Mira's session; health of 77 is an unusual value that a
        // freshly made hero would hardly show.
        Arrived("Mira", hero => hero.AsVeteran().At(Maps.Fields, 193, 192).Hp = 77).Dispose();
        var before = Summary();

        _sandbox.Dispose();
        _sandbox = new SandboxServer(_options);

        Assert.Equal(before, Summary());

        // Looks the hero up by name because nobody is playing any more. It reads the _sandbox
        // field at each call, so the second call asks the new server, and the boxed tuples are
        // compared by value.
        object Summary() =>
            _sandbox.Run(world =>
                world.FindHero("Mira") is { } hero
                    ? (hero.Map, hero.Cell, hero.Hp, hero.Bag.Count, hero.Balance().i64phPower)
                    : default
            );
    }

    /// <summary>
    /// The map load is what makes the hero appear to others. Its answer is dropped here, so a later
    /// Hear does not include it.
    /// </summary>
    private BareClient Arrived(string name, Action<Hero>? prepare = null)
    {
        var client = BareClient.Playing(_sandbox, name, prepare);
        client.Ask(new CP_MapLoad_End());
        return client;
    }
}
