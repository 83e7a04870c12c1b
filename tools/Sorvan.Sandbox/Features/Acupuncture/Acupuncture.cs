namespace Sorvan.Sandbox;

/// <summary>An opened acupuncture point: the value it rolled, and when it closes again.</summary>
public sealed class HeldAcupoint
{
    public int Value { get; set; }

    /// <summary>In seconds since 1970.</summary>
    public int Ends { get; set; }
}

public sealed partial class Hero
{
    /// <summary>The opened acupuncture points, by point.</summary>
    public Dictionary<int, HeldAcupoint> Acupoints { get; set; } = [];
}

public sealed partial class World
{
    /// <summary>The values that the next openings roll, ahead of chance.</summary>
    public Queue<int> AcupointFates { get; } = [];
}

/// <summary>
/// Acupuncture points: opening one pays each price that its row sets (coins, gems, and its item), rolls a range by
/// the chances of its roll table and a value within it, and holds it until its end. A row's end of under a thousand
/// million seconds is a span from the opening; a larger one is the moment itself. A point whose end has passed is told
/// as gone.
/// </summary>
internal static class Acupuncture
{
    private const uint SpanLimit = 1_000_000_000;

    private const int Done = 0;
    private const int CannotNow = 1;
    private const int TooFewCoins = 2;
    private const int TooFewRubies = 3;
    private const int LacksMaterial = 6;

    private const int YangEnergy = 80821;
    private const int VeteranYangEnergy = 20;

    /// <summary>A veteran brings yang energy, which the points that coins and gems do not buy consume.</summary>
    [Outfits(Veterans = true)]
    private static void GiveYangEnergy(World world, Hero hero) => hero.Holding(YangEnergy, VeteranYangEnergy);

    [On(Moment.HeroChosen)]
    private static void Tell(Player player)
    {
        var hero = player.Hero;
        var now = (int)player.World.Timestamp;
        var points = hero.Acupoints.Select(pair => Describe(pair.Key, pair.Value, now)).ToArray();
        foreach (var (index, _) in hero.Acupoints.Where(pair => pair.Value.Ends <= now).ToList())
            hero.Acupoints.Remove(index);
        player.Send(new SP_ACUPUNCTURE_POINT_LOAD { stAcpuncturePoints = points });
    }

    [Handles]
    private static void Open(Player player, CP_ACUPUNCTURE_POINT request)
    {
        var hero = player.Hero;
        var world = player.World;
        var index = request.i32AcupuncturePointIndex;
        if (
            !world.Tables.Get<TextData_Acupoint>().m_dicTextData_Acupoint.TryGetValue(index, out var row)
            || !world
                .Tables.Get<TextData_AcupointProbability>()
                .m_dicTextData_AcupointProbability.TryGetValue(row.iProbabilityGroup, out var rolls)
        )
        {
            player.Send(new SP_ACUPUNCTURE_POINT { i32Result = CannotNow });
            return;
        }

        var refusal =
            hero.Money < row.Coin ? TooFewCoins
            : hero.Rubies < row.Dia ? TooFewRubies
            : row.ConsumableItemCount > 0 && hero.CountOf(row.ConsumableItemIndex) < row.ConsumableItemCount
                ? LacksMaterial
            : Done;
        if (refusal != Done)
        {
            player.Send(new SP_ACUPUNCTURE_POINT { i32Result = refusal });
            return;
        }

        if (row.Coin > 0)
            player.AddMoney(-row.Coin);
        if (row.Dia > 0)
            player.AddRubies(-row.Dia);
        if (row.ConsumableItemCount > 0)
            player.Take(row.ConsumableItemIndex, row.ConsumableItemCount);

        var now = world.Timestamp;
        var held = new HeldAcupoint
        {
            Value = Roll(world, rolls),
            Ends = (int)Math.Min(int.MaxValue, row.Endtime < SpanLimit ? now + (long)row.Endtime : row.Endtime),
        };
        hero.Acupoints[index] = held;
        player.Send(new SP_ACUPUNCTURE_POINT { i32Result = Done, stAcupunturePoint = Describe(index, held, (int)now) });
    }

    /// <summary>A point that has run out travels with no value and no end, which tells the client it is gone.</summary>
    private static stAcupuncturePoint Describe(int index, HeldAcupoint held, int now) =>
        held.Ends > now
            ? new stAcupuncturePoint
            {
                i32Index = index,
                i32RandomStatValue = held.Value,
                i32EndTimeStamp = held.Ends,
            }
            : new stAcupuncturePoint { i32Index = index };

    private static int Roll(World world, _TextData_AcupointProbability rolls)
    {
        if (world.AcupointFates.TryDequeue(out var fated))
            return fated;

        var ranges = rolls.stAcupunctureRates.Where(rate => rate.i32Probability > 0).ToList();
        if (ranges.Count == 0)
            return 1;
        var roll = world.Dice.NextInt64(ranges.Sum(rate => (long)rate.i32Probability));
        var range = ranges.FirstOrDefault(rate => (roll -= rate.i32Probability) < 0, ranges[^1]);
        return Math.Max(1, world.Dice.Next(range.i32MinValue, range.i32MaxValue + 1));
    }
}
