/*
 * Checks how the send ring hands out bytes that wrap past its end.
 */
namespace Sorvan.Client.Tests;

public class SendRingTests
{
    [Fact]
    public void A_full_ring_that_wraps_drains_to_its_end_and_then_from_its_start()
    {
        var ring = new SendRing(capacity: 8);
        ring.TryAppend(new byte[5]);
        ring.Consume(5);

        Assert.True(ring.TryAppend([1, 2, 3, 4, 5, 6, 7, 8]));
        Assert.False(ring.TryAppend([9]));

        // The start has moved to slot 5, so 1 to 3 fill slots 5 to 7 and a peek stops there, below
        // its limit.
        Assert.Equal([1, 2, 3], ring.Peek(limit: 4).ToArray());
        ring.Consume(2);
        Assert.Equal([3], ring.Peek(limit: 4).ToArray());
        ring.Consume(1);
        Assert.Equal([4, 5, 6, 7], ring.Peek(limit: 4).ToArray());
    }
}
