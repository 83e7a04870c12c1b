namespace Sorvan.Data;

/// <summary>What the evolution of divine beasts and of transformation forms have in common.</summary>
internal static class Evolution
{
    public const int Levels = 5;

    /// <summary>The name of the sprite that marks an evolution level; empty for a level that has none.</summary>
    public static string Sprite(int level) => level is >= 1 and <= Levels ? $"evolution_{level}" : "";

    /// <summary>The bonuses in a level's two lists. A level whose first stat is 0 has none, whatever follows.</summary>
    public static IEnumerable<(int Stat, int Value)> Bonuses(TableCell statList, TableCell valueList)
    {
        if (TableCell.ParseInt(statList.Texts()[0]) == 0)
            yield break;

        var stats = statList.Ints();
        var values = valueList.Texts();
        foreach (var (place, stat) in stats.Index().Where(entry => entry.Item != 0))
            yield return (stat, TableCell.ParseInt(values[place]));
    }
}
