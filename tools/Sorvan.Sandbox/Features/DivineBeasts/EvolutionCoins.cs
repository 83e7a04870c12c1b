namespace Sorvan.Sandbox;

/// <summary>
/// Star stones and beast essence are counts that the hero keeps, not things in the bag: whatever gives one of their items
/// adds to the count instead, and the client is told the new total.
/// </summary>
internal static class EvolutionCoins
{
    private const int Most = 2_000_000_000;

    /// <summary>Adds a gain of a counted item to its count, or is false for any other item.</summary>
    public static bool Gain(Player player, int item, int count)
    {
        var hero = player.Hero;
        var kind = player.World.ItemRow(item).iItem_DetailType;
        var total = kind switch
        {
            ItemDetailType.SinsuStellate => hero.StellateStones = Added(hero.StellateStones, count),
            ItemDetailType.SinsuEvolution => hero.BeastEnergy = Added(hero.BeastEnergy, count),
            _ => (int?)null,
        };
        if (total is not { } now)
            return false;
        player.Send(new SP_EVOULTION_COIN_UPDATA { i32DetailType = (int)kind, i32NowCount = now });
        return true;
    }

    private static int Added(int held, int count) => (int)Math.Clamp((long)held + count, 0, Most);
}
