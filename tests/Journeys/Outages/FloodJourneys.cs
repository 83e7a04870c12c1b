namespace Sorvan.Journeys;

/// <summary>A server that sends far faster than the frames take its records.</summary>
public sealed class FloodJourneys
{
    private const int Burst = 100_000;

    [Fact]
    public void A_hundred_thousand_records_at_once_are_all_played_and_the_pool_gives_back_what_they_took()
    {
        using var game = Game.EnterWorld();
        var boar = game.Spawn(Npcs.Boar);
        var pool = game.Stage.Find<CNetClientService>()!.service.Pool;
        var pooledBefore = pool.size();
        var here = boar.finaltilexy;
        Cell[] steps = [here + new Cell(1, 0), here + new Cell(0, 1)];
        var last = here + new Cell(1, 1);

        // Back and forth between two cells, and only the very last step elsewhere.
        game.Sandbox.Push([
            .. Enumerable
                .Range(0, Burst)
                .Select(i => new SP_NPCMove
                {
                    dwFieldUnique = boar.unique,
                    _position = (i == Burst - 1 ? last : steps[i % 2]).Packed,
                }),
        ]);
        game.WaitUntil(() => boar.finaltilexy == last, seconds: 60);

        Assert.InRange(pool.size(), pooledBefore, 128);
        game.Tap("Bag").Expect("UI.INVEN.TITLE");
    }
}
