/*
 * Checks that a hero can light his soul fire only when his soul covers one plain blow of the soul
 * fires he has engraved. The hero is given his soul before he enters play, and both the answer and
 * the state in the world are read.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class SoulFireTests : IDisposable
{
    private const int TooLittleSoul = 3;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// The blow costs 2 + 0 = 2, so a soul of exactly 2 is enough and 1 is refused.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, TooLittleSoul)]
    public void The_fire_lights_only_with_the_soul_for_one_plain_blow_of_every_engraved_soul_fire(int soul, int result)
    {
        // Soul fire 1 at level 2 burns 2 a plain blow, soul fire 2, held at level 0, nothing.
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                hero.WithSoulFire(1, 2);
                hero.Soul = soul;
            }
        );

        var answer = client.Ask<SP_SoulFire_On_Off>(new CP_SoulFire_On_Off { _i32Request = 1, _i32SoulFireType = 1 });

        Assert.Equal(result, answer._i32Result);
        // Result 1 means lit, so a refusal must also leave the fire out in the world.
        Assert.Equal(result == 1, _sandbox.Run(world => world.Playing.Single().IsSoulFireLit));
    }
}
