/*
 * Checks the spirit orbs, which are raised with essence and coins and carried by a beast, and the
 * refusals of the star boards. Orb builds the requests for the orbs, and the Hero helper reads the
 * one hero in play, so that each reply can be compared with what was really spent or kept. Setup
 * callbacks give just enough for the steps under test, which makes the amounts left over part of
 * the proof.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class StarsAndOrbsTests : IDisposable
{
    private const int TheHorn = 1;
    private const int ResetItem = 14035;
    private const int SunOrb = 22200;
    private const int Qilin = 22003;
    private const int Rabbit = 2;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// Needs exactly one hero in play, since Single throws otherwise.
    /// </summary>
    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));

    /// <summary>
    /// Left at their defaults, position and beast are 0, so a plain upgrade goes to the first orb.
    /// </summary>
    private static CP_SINSU_ORB_PROCESS Orb(OrbRequest type, int position = 0, int beast = 0) =>
        new()
        {
            iType = (int)type,
            i32OrbEquipPos = position,
            iSinsuIndex = beast,
        };

    [Fact]
    public void A_step_spends_essence_and_coins_and_the_sure_first_one_raises_the_orb()
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                hero.BeastEnergy = 15;
                hero.Money = 1_500;
            }
        );

        var first = client.Ask<SP_SINSU_ORB_PROCESS>(Orb(OrbRequest.Upgrade));
        // The step takes 10 essence of the 15.
        Assert.Equal((0, 1, 5), (first.i32Result, first.i32Type, first.i32Energy));
        Assert.Equal(SunOrb + 1, first.SinsuOrbInfo[0].i32OrbIndex);

        // The next step asks 20 essence: refused, and nothing is spent.
        var second = client.Ask<SP_SINSU_ORB_PROCESS>(Orb(OrbRequest.Upgrade));
        Assert.NotEqual(0, second.i32Result);
        // The first step took 1,000 of the 1,500 coins. Essence, coins and orb are unchanged by
        // the refused second step.
        Assert.Equal((5, 500L, SunOrb + 1), Hero(hero => (hero.BeastEnergy, hero.Money, hero.Orbs[0])));
    }

    [Fact]
    public void Only_a_held_beast_of_the_superior_grade_or_above_carries_the_orbs_and_letting_it_go_costs_dia()
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero => hero.HoldingBeast(Qilin).HoldingBeast(Rabbit).Rubies = 600
        );

        // The hero does hold this beast, so it is its grade that refuses it.
        Assert.NotEqual(0, client.Ask<SP_SINSU_ORB_PROCESS>(Orb(OrbRequest.Equip, beast: Rabbit)).i32Result);
        var carried = client.Ask<SP_SINSU_ORB_PROCESS>(Orb(OrbRequest.Equip, beast: Qilin));
        // One request puts the whole set on the beast: each orb in the reply names it.
        Assert.All(carried.SinsuOrbInfo, orb => Assert.Equal(Qilin, orb.i32EquipSinsu));

        Assert.Equal(0, client.Ask<SP_SINSU_ORB_PROCESS>(Orb(OrbRequest.TakeOff)).i32Result);
        // Letting go costs 500 of the 600 dia, and a holder of 0 means that no beast carries the
        // orbs.
        Assert.Equal((0, 100), Hero(hero => (hero.OrbHolder, hero.Rubies)));
        Assert.NotEqual(0, client.Ask<SP_SINSU_ORB_PROCESS>(Orb(OrbRequest.TakeOff)).i32Result);
    }

    [Fact]
    public void Below_the_six_hundredth_level_a_try_is_refused_and_costs_nothing()
    {
        // With 100 stones in hand, a lack of stones cannot be what refuses the try.
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.StellateStones = 100);
        // These tests take a result above 1 as a refusal.
        Assert.True(client.Ask<SP_SINSU_STELLATE>(new CP_SINSU_STELLATE { i32StellateIndex = TheHorn }).i32Result > 1);
        Assert.Equal(100, Hero(hero => hero.StellateStones));
    }

    [Fact]
    public void A_try_from_a_stale_stage_is_refused_a_fresh_one_lights_stars_and_a_reset_needs_its_item()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AsChampion().StellateStones = 100);
        // The board is still unlit, so claiming stage 3 does not match it.
        var stale = client.Ask<SP_SINSU_STELLATE>(
            new CP_SINSU_STELLATE { i32StellateIndex = TheHorn, i32StellateNowStage = 3 }
        );
        Assert.True(stale.i32Result > 1);

        // The stage is left at its default of 0, which is right for an unlit board.
        var lit = client.Ask<SP_SINSU_STELLATE>(new CP_SINSU_STELLATE { i32StellateIndex = TheHorn });
        // The count of 1 shows that the stale try was not counted, and 95 that only this one was
        // paid for, with 5 stones.
        Assert.Equal((1, 95), (lit.i32StellateTryCount, lit.i32StellateCount));
        Assert.InRange(lit.i32StellateStage, 1, 3);

        // Without the item the reset names no board, and the board keeps its stars.
        var reset = client.Ask<SP_SINSU_STELLATE_INIT>(
            new CP_SINSU_STELLATE_INIT { i32StellateIndex = TheHorn, i64ItemUnique = 12345 }
        );
        Assert.Equal(0, reset.i32StellateIndex);
        // Compared with the stage from the reply, since a try may light one, two or three stars.
        Assert.Equal(lit.i32StellateStage, Hero(hero => hero.StarBoards[TheHorn].Stage));
    }

    [Fact]
    public void The_carrier_is_told_of_the_last_orb_as_it_climbs()
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                hero.HoldingBeast(Qilin);
                (hero.BeastEnergy, hero.Money) = (15, 1_500);
            }
        );
        // The beast must carry the orbs before the upgrade, since it is the carrier's own record
        // that has to follow.
        client.Ask<SP_SINSU_ORB_PROCESS>(Orb(OrbRequest.Equip, beast: Qilin));
        // Positions count from 0, so 6 is the seventh and last orb.
        var climbed = client.Ask<SP_SINSU_ORB_PROCESS>(Orb(OrbRequest.Upgrade, position: 6));
        Assert.Equal((0, 1), (climbed.i32Result, climbed.i32Type));
        // The beast keeps the index of that last orb, and it must equal the new one in the reply,
        // not the one held when the orbs were put on.
        Assert.Equal(climbed.SinsuOrbInfo[6].i32OrbIndex, Hero(hero => hero.Beasts[Qilin].Orb));
    }
}
