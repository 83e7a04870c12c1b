namespace Sorvan.Data;

/// <summary>A character's job. In a job mask, job n is bit n - 1.</summary>
public enum PCJob
{
    SwordsMan = 1,
    Archer = 2,
    Magician = 3,
    Monk = 4,
    Gunner = 5,
    Fighter = 6,
    JobEnd = 7,
}
