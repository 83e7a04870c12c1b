namespace Sorvan.Client;

/// <summary>The kinds of request that hold the screen until their reply.</summary>
[NotBuilt]
public enum UILock
{
    None,
}
