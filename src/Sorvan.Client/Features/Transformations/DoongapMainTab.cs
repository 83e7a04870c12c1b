namespace Sorvan.Client;

/// <summary>The main tabs of the transformation window.</summary>
public enum DoongapMainTab
{
    Doongap = 0,
    LookChange = 1,
    Combine = 2,
    Collection = 3,
    Confirmation = 4,
    Meditation = 5,
}
