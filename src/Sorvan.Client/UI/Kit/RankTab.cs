namespace Sorvan.Client;

/// <summary>The grade tabs of the windows that list companions by grade: the grades, then events and everything.</summary>
public enum enum_RankTab
{
    Normal = 0,
    Middle = 1,
    High = 2,
    Rare = 3,
    Hero = 4,
    Legend = 5,
    Myth = 6,
    Event = 100,
    All = 999,
}
