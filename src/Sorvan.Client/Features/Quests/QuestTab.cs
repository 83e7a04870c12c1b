namespace Sorvan.Client;

/// <summary>The tabs of the left menu.</summary>
public enum QuestTab
{
    /// <summary>The main quest and the special ones.</summary>
    Main_Sub = 0,
    Area = 1,
    Munpa = 2,
    Party = 3,

    /// <summary>The group of <see cref="Area"/> and <see cref="Munpa"/>.</summary>
    SubTab = 4,
    Target = 5,
    Score = 6,
}
