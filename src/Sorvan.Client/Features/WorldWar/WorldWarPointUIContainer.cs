namespace Sorvan.Client;

/// <summary>The world war's scores.</summary>
[NotBuilt]
public sealed class WorldWarPointUIContainer : UnbuiltWindow
{
    public bool bWorldWar { get; set; }
}
