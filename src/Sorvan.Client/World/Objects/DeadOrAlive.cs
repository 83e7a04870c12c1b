namespace Sorvan.Client;

/// <summary>Whether a field object lives, lies dead or is still appearing.</summary>
public enum DeadOrAlive
{
    ALIVE,
    DEAD,
    CREATING,
}
