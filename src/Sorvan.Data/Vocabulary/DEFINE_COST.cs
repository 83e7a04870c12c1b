namespace Sorvan.Data;

/// <summary>The coins that one combine costs, by grade: Normal (0), Middle, High, Rare, Hero, Legend and Myth (6).</summary>
public static class DEFINE_COST
{
    private static readonly IReadOnlyList<int> Usual = [3_000, 9_000, 18_000, 36_000, 78_000, 156_000, 624_000];
    private static readonly IReadOnlyList<string> AdjustableGrades =
    [
        "Normal",
        "Middle",
        "High",
        "Rare",
        "Hero",
        "Legend",
    ];

    public static IReadOnlyList<int> SinSuCombineCost => Usual;
    public static IReadOnlyList<int> DoongapCombineCost => Usual;
    public static IReadOnlyList<long> JewelCombineCost { get; } =
    [3_000, 9_000, 18_000, 36_000, 78_000, 156_000_000, 156_000_000];
    public static IReadOnlyList<long> PowerCombineCost { get; } =
    [100_000, 300_000, 500_000, 1_000_000, 1_500_000, 3_000_000, 10_000_000];

    /// <summary>The operators can change these, but for the Myth grade, with keys like "EightStoneCombineCost_Rare".</summary>
    public static int EightStoneCombineCost(int grade, TextData_Define settings) =>
        grade < AdjustableGrades.Count
            ? settings.Int($"EightStoneCombineCost_{AdjustableGrades[grade]}", Usual[grade])
            : Usual[grade];
}
