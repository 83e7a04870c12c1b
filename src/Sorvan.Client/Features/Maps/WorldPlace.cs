namespace Sorvan.Client;

/// <summary>A map's place on the picture of the world.</summary>
/// <param name="X">Its share of the way across the picture.</param>
/// <param name="Y">Its share of the way down.</param>
public sealed record WorldPlace(int Map, string Icon, float X, float Y)
{
    public const int Capital = 2;

    public static readonly IReadOnlyList<WorldPlace> All =
    [
        new(Capital, "Place_Village", 0.31f, 0.40f) { IsVillage = true },
        new(3, "Place_Fields", 0.47f, 0.60f),
        new(4, "Place_Cave", 0.64f, 0.35f),
        new(2001, "Place_Mountain", 0.46f, 0.16f) { IsOpen = () => Windows.bJinAgSanMapOpen },
        new(5001, "Place_Village", 0.88f, 0.76f) { IsOpen = () => Windows.bIzuharaMapOpen },
    ];

    public bool IsVillage { get; init; }
    public Func<bool> IsOpen { get; init; } = () => true;
    public string NameKey => $"UI.WORLDMAP.PLACE_{Map}";
}
