/*
 * Checks the star boards: a try spends stones and lights stars, and a veil puts a lit board out
 * again. Try and Reset send one request each and pick the one matching reply; Playing sets the
 * hero's stones and gives him a single veil. The stars a try lights are rolled, so later steps use
 * the stage from its reply instead of a fixed number.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class StarBoardTests : IDisposable
{
    private const int Veil = 14035;
    private const int Horn = 1;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// Holding returns the hero, so the stones are set on the same hero who received the veil.
    /// </summary>
    private BareClient Playing(int stones) =>
        BareClient.Playing(_sandbox, "Mira", hero => hero.Holding(Veil).StellateStones = stones);

    private ulong VeilUnique() =>
        _sandbox.Run(world => world.Playing.Single().Hero.CarriedItems().First(item => item.Index == Veil).Unique);

    /// <summary>
    /// The stage is the one the client believes the board to be at, and the server refuses a try
    /// when it differs. Single demands exactly one reply of this kind among the records heard.
    /// </summary>
    private static SP_SINSU_STELLATE Try(BareClient client, int board, int stage) =>
        client
            .Ask(new CP_SINSU_STELLATE { i32StellateIndex = board, i32StellateNowStage = stage })
            .OfType<SP_SINSU_STELLATE>()
            .Single();

    /// <summary>
    /// Item numbers are unsigned in the world but signed in this message, hence the cast.
    /// </summary>
    private static SP_SINSU_STELLATE_INIT Reset(BareClient client, int board, ulong veil) =>
        client
            .Ask(new CP_SINSU_STELLATE_INIT { i32StellateIndex = board, i64ItemUnique = (long)veil })
            .OfType<SP_SINSU_STELLATE_INIT>()
            .Single();

    [Fact]
    public void A_try_spends_the_next_stars_stones_lights_at_least_one_and_a_stale_stage_is_refused()
    {
        using var client = Playing(stones: 25);
        var first = Try(client, Horn, 0);
        // The first star takes 10 of the 25 stones and leaves 15.
        Assert.Equal((0, 1, 15), (first.i32Result, first.i32StellateTryCount, first.i32StellateCount));
        Assert.InRange(first.i32StellateStage, 1, 3);

        // The board has moved past stage 0, so this repeat is stale; try count and stones stay at
        // 1 and 15.
        var stale = Try(client, Horn, 0);
        Assert.Equal((2, 1, 15), (stale.i32Result, stale.i32StellateTryCount, stale.i32StellateCount));
        var unknown = Try(client, 99, 0);
        Assert.Equal(2, unknown.i32Result);
        // Asking about an unknown board must not create an entry for it.
        Assert.False(_sandbox.Run(world => world.Playing.Single().Hero.StarBoards.ContainsKey(99)));

        // A first try that lights three stars skips this step, as the prices below hold only for
        // stages 1 and 2.
        if (first.i32StellateStage < 3)
        {
            // The next star costs 20 or 30, more than is left.
            var poor = Try(client, Horn, first.i32StellateStage);
            Assert.Equal(
                (2, first.i32StellateStage, 15),
                (poor.i32Result, poor.i32StellateStage, poor.i32StellateCount)
            );
        }
    }

    [Fact]
    public void A_veil_puts_a_lit_board_out_and_is_spent_but_an_unlit_board_keeps_it()
    {
        using var client = Playing(stones: 100);
        var veil = VeilUnique();
        var unlit = Reset(client, Horn, veil);
        Assert.Equal((0, 0), (unlit.i32StellateTryCount, unlit.i32StellatePartsStage));
        Assert.Equal(1, _sandbox.Run(world => world.Playing.Single().Hero.CountOf(Veil)));

        var lit = Try(client, Horn, 0);
        // The neighbouring board has never been lit, so the veil survives this reset and is still
        // there for the next one.
        var before = Reset(client, Horn + 1, veil);
        Assert.Equal(0, before.i32StellatePartsStage);
        var reset = Reset(client, Horn, veil);
        Assert.True(lit.i32StellateStage > 0);
        Assert.Equal((Horn, 0, 0), (reset.i32StellateIndex, reset.i32StellateTryCount, reset.i32StellatePartsStage));
        // One veil was held, so 0 shows that the lit board's reset spent it.
        Assert.Equal(0, _sandbox.Run(world => world.Playing.Single().Hero.CountOf(Veil)));
    }
}
