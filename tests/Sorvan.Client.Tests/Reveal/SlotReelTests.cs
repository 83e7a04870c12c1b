/*
 * Runs a SlotReel inside a live game and reads where it comes to rest, once through a timed spin
 * that ends in the callback handed to Init, and once through the direct jump, which leaves that
 * callback alone.
 */
namespace Sorvan.Client.Tests;

public sealed class SlotReelTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(1, 0)]
    public void A_spin_stops_on_the_winner_and_calls_back_once(int type, int winner)
    {
        SlotReel reel = null!;
        using var game = Game.Showing(() => Kit.View(out reel));
        var ends = 0;
        reel.SetItemCount(9);
        reel.Init(winner, () => ends++);
        // Nine items make ten places, because the reel adds a last place that repeats the first.
        Assert.Equal((10, 0), (reel.itemCount, reel.ShownIndex));

        reel.StartReel(type);
        game.Wait(1);
        Assert.True(reel.IsSpinning);
        game.Wait(type == 1 ? 8 : 2);

        Assert.Equal((1, winner), (ends, reel.ShownIndex));
        // The resting offset is half an item plus one item per index, so winner 3 rests at minus
        // 3.5 heights.
        Assert.Equal(-reel.itemHeight / 2 - reel.itemHeight * winner, reel.ReelY, 1);
    }

    [Fact]
    public void Jumping_to_the_winner_calls_nothing_and_the_last_place_copies_the_first()
    {
        SlotReel reel = null!;
        using var game = Game.Showing(() => Kit.View(out reel));
        var ends = 0;
        reel.SetItemCount(3);
        reel.SetSpriteOne(0, Sprite.White, 4);
        reel.Init(2, () => ends++);

        reel.DirectWinReel();
        game.Wait(1);

        Assert.Equal((0, 2), (ends, reel.ShownIndex));
        Assert.Equal((reel.SpriteAt(0), 4), (reel.SpriteAt(3), reel.RankAt(3)));
    }
}
