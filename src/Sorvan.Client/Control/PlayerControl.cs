namespace Sorvan.Client;

/// <summary>Turns the player's input into acts.</summary>
[NotBuilt]
public sealed partial class PlayerControl : Component
{
    public bool Lock { get; set; }
}
