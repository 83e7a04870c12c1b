using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class MeditationAndJadeTests : IDisposable
{
    private const int Boar = 1;
    private const int Bowl = 14036;
    private const int SpiritJade = 8902;
    private const int HeavenJade = 22500;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));

    private static SP_DOONGAP_MEDITATION Meditate(BareClient client, int page, int node) =>
        client.Ask<SP_DOONGAP_MEDITATION>(new CP_DOONGAP_MEDITATION { i32Page = page, i32NodeIndex = node });

    [Fact]
    public void A_node_rises_once_its_conditions_hold_and_a_bowl_gives_back_all_its_tree_cost()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AsChampion());
        var points = Hero(hero => hero.MeditationPoints);

        Assert.NotEqual(0, Meditate(client, 1, 2).i32Result);
        var first = Meditate(client, 1, 1);
        Assert.Equal((0, 1, points - 10), (first.i32Result, first.i32NodeLevel, first.i32MeditationCount));
        Assert.Equal(0, Meditate(client, 1, 2).i32Result);
        Assert.Equal(2, Meditate(client, 1, 1).i32NodeLevel);
        Assert.Equal(0, Meditate(client, 2, 1).i32Result);
        Assert.Equal(points - 10 - 10 - 20 - 15, Hero(hero => hero.MeditationPoints));

        var bowl = Hero(hero => hero.CarriedItems().First(item => item.Index == Bowl).Unique);
        var reset = client.Ask<SP_DOONGAP_MEDITATION_INIT>(
            new CP_DOONGAP_MEDITATION_INIT { i32Page = 1, i64UseItemUnique = (long)bowl }
        );
        Assert.Equal((0, points - 15), (reset.i32Result, reset.i32MeditationCount));
        Assert.Equal(1, Hero(hero => hero.CountOf(Bowl)));
        Assert.Equal([(7, 1)], Hero(hero => hero.MeditationLevels.Select(pair => (pair.Key, pair.Value)).ToList()));
    }

    [Fact]
    public void A_hero_below_level_six_hundred_cannot_meditate()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AsVeteran());
        Assert.NotEqual(0, Meditate(client, 1, 1).i32Result);
    }

    [Fact]
    public void A_roll_keeps_its_locked_line_spends_more_jade_for_it_and_changes_the_form_only_when_kept()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AsVeteran());
        var (jade, money) = Hero(hero => (hero.CarriedItems().First(item => item.Index == SpiritJade), hero.Money));
        var held = jade.Count;
        var before = Hero(hero => hero.Forms[Boar].JadeStats.ToArray());

        var rolled = client.Ask<SP_JADE_BUYEO>(
            new CP_JADE_BUYEO
            {
                _i32DoongapIndex = Boar,
                _i64ItemUnique = (long)jade.Unique,
                _i32LockBit = 0b10,
            }
        );
        Assert.Equal(0, rolled._i32Result);
        Assert.Equal((uint)before[1], rolled._ui32JadeInfos[1] & 0xFFFF);
        Assert.Equal((held - 2, money - 1000), Hero(hero => (hero.CountOf(SpiritJade), hero.Money)));
        Assert.Equal(before, Hero(hero => hero.Forms[Boar].JadeStats.ToArray()));

        var dropped = client.Ask<SP_APPLY_JADE_BUYEO>(new CP_APPLY_JADE_BUYEO { _i32Type = 2 });
        Assert.Equal((0, Boar), (dropped._i32Result, dropped._i32DoongapIndex));
        Assert.Equal(before, Hero(hero => hero.Forms[Boar].JadeStats.ToArray()));
        Assert.NotEqual(0, client.Ask<SP_APPLY_JADE_BUYEO>(new CP_APPLY_JADE_BUYEO { _i32Type = 1 })._i32Result);

        rolled = client.Ask<SP_JADE_BUYEO>(
            new CP_JADE_BUYEO { _i32DoongapIndex = Boar, _i64ItemUnique = (long)jade.Unique }
        );
        var kept = client.Ask<SP_APPLY_JADE_BUYEO>(new CP_APPLY_JADE_BUYEO { _i32Type = 1 });
        Assert.Equal(rolled._ui32JadeInfos, kept._ui32JadeInfos);
        Assert.Equal(
            rolled._ui32JadeInfos.Select(word => (int)(word & 0xFFFF)),
            Hero(hero => hero.Forms[Boar].JadeStats.ToArray())
        );
    }

    [Fact]
    public void A_kept_roll_with_an_empty_slot_closes_up_so_a_lock_means_the_line_the_player_sees_there()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AsVeteran());
        _sandbox.Run(world =>
            world.Playing.Single().Hero.PendingJade = new PendingJade
            {
                Form = Boar,
                Lines = [Jade.Pack(10, 40), 0, Jade.Pack(19, 4), 0],
            }
        );
        Assert.Equal(0, client.Ask<SP_APPLY_JADE_BUYEO>(new CP_APPLY_JADE_BUYEO { _i32Type = 1 })._i32Result);
        Assert.Equal([10, 19, 0, 0], Hero(hero => hero.Forms[Boar].JadeStats.ToArray()));

        // The client lists the kept lines without the gap: its second row is stat 19, so bit 1 locks that line.
        var (jade, held) = Hero(hero =>
            (hero.CarriedItems().First(item => item.Index == SpiritJade).Unique, hero.CountOf(SpiritJade))
        );
        var rolled = client.Ask<SP_JADE_BUYEO>(
            new CP_JADE_BUYEO
            {
                _i32DoongapIndex = Boar,
                _i64ItemUnique = (long)jade,
                _i32LockBit = 0b10,
            }
        );
        Assert.Equal((0, Jade.Pack(19, 4)), (rolled._i32Result, rolled._ui32JadeInfos[1]));
        Assert.Equal(held - 2, Hero(hero => hero.CountOf(SpiritJade)));
    }

    [Fact]
    public void A_jade_that_cannot_roll_with_three_locks_is_refused_and_spends_nothing()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AsVeteran());
        _sandbox.Run(world =>
        {
            var boar = world.Playing.Single().Hero.Forms[Boar];
            (boar.JadeStats[2], boar.JadeValues[2]) = (19, 4);
        });
        var heaven = Hero(hero => hero.CarriedItems().First(item => item.Index == HeavenJade));
        var held = heaven.Count;

        var answer = client.Ask<SP_JADE_BUYEO>(
            new CP_JADE_BUYEO
            {
                _i32DoongapIndex = Boar,
                _i64ItemUnique = (long)heaven.Unique,
                _i32LockBit = 0b111,
            }
        );
        Assert.NotEqual(0, answer._i32Result);
        Assert.Equal(held, Hero(hero => hero.CountOf(HeavenJade)));
        Assert.Null(Hero(hero => hero.PendingJade));
    }
}
