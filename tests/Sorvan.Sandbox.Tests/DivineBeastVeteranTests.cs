/*
 * Checks that a hero made a veteran owns beasts of every kind in the table, with more of the lower
 * classes, and can summon one for a charm. The expected kinds are read from the world's own table,
 * so new rows are covered without changing the test.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class DivineBeastVeteranTests : IDisposable
{
    private const int Summon = 1;
    private const int SummonCharm = 4019;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_veteran_holds_a_beast_of_every_kind_with_spares_of_the_lower_grades_and_can_summon_one()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AsVeteran());
        // The charms are counted before the summon, because the last check is that exactly one has
        // gone.
        var (beasts, kinds, charms) = _sandbox.Run(world =>
        {
            var hero = world.Playing.Single().Hero;
            var table = world.Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo;
            return (
                hero.Beasts.ToDictionary(beast => beast.Key, beast => beast.Value.Count),
                table.Values.ToDictionary(row => row.iSinSu_Index, row => row.iSinSu_Class),
                hero.CountOf(SummonCharm)
            );
        });

        Assert.Equal(kinds.Keys.Order(), beasts.Keys.Order());
        // A class below 2 has four beasts, one and three spares; a class of 2 or more has just
        // one.
        Assert.All(kinds, kind => Assert.Equal(kind.Value < 2 ? 4 : 1, beasts[kind.Key]));
        var reply = client.Ask<SP_SinSu_Summon>(
            new CP_SinSu_Summon { iType = Summon, iSinsuIndex = kinds.Keys.First() }
        );
        Assert.Equal((0, kinds.Keys.First()), (reply.iResult, reply.iSelectSinSuID));
        Assert.Equal(charms - 1, _sandbox.Run(world => world.Playing.Single().Hero.CountOf(SummonCharm)));
    }
}
