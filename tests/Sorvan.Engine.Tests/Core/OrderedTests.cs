/*
 * Checks that Ordered.KeysFromLowest sorts by key, and gives nothing for an empty map.
 */
namespace Sorvan.Engine.Tests;

public sealed class OrderedTests
{
    [Fact]
    public void A_map_s_keys_come_from_the_lowest_whatever_order_they_were_added_and_removed_in()
    {
        OrderedDictionary<int, string> held = new()
        {
            [30] = "c",
            [5] = "a",
            [-2] = "z",
            [17] = "b",
        };
        // Enumerated as held, the keys would now come as 30, -2, 17, 1.
        held.Remove(5);
        held[1] = "d";

        Assert.Equal([-2, 1, 17, 30], Ordered.KeysFromLowest(held));
        Assert.Empty(Ordered.KeysFromLowest(new OrderedDictionary<int, string>()));
    }
}
