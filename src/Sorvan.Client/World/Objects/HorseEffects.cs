namespace Sorvan.Client;

/// <summary>The names of a mount's effects: as it appears, while it is ridden, and while it runs.</summary>
public sealed record HorseEffects(string Appear, string Aura, string Trail, enum_ShotEff_Pos TrailAnchor)
{
    private const int MythVariants = 4;

    /// <summary>The first items of the two runs of myth horses; a horse's place in its run is its variant.</summary>
    private static ReadOnlySpan<int> FirstMythHorses => [3600, 23600];

    /// <summary>Null for a horse that has none.</summary>
    public static HorseEffects? Of(int grade, int enchant, int item) =>
        (ItemRank)grade switch
        {
            ItemRank.Rare or ItemRank.Hero or ItemRank.Legend => ByEnchant($"EFF_Horse_{(ItemRank)grade}", enchant),
            ItemRank.Myth => Myth(item),
            _ => null,
        };

    private static HorseEffects ByEnchant(string stem, int enchant)
    {
        var (aura, trail) = enchant switch
        {
            < 7 => ("", ""),
            < 10 => ("_7", "_EN7"),
            _ => ("_10", "_EN10"),
        };
        return new($"{stem}_Transform", $"{stem}_Keep{aura}", stem + trail, enum_ShotEff_Pos.HorseEff);
    }

    private static HorseEffects? Myth(int item)
    {
        foreach (var first in FirstMythHorses)
        {
            if (item - first + 1 is var variant and >= 1 and <= MythVariants)
                return new(
                    $"EFF_Horse_Myth_Transform_{variant}",
                    $"EFF_Horse_Myth_Keep_{variant}",
                    $"EFF_Horse_Myth_{variant}",
                    enum_ShotEff_Pos.Bot
                );
        }
        return null;
    }
}
