namespace Sorvan.Client;

/// <summary>A player's character.</summary>
[NotBuilt]
public sealed partial class PC : Character
{
    public string userName { get; set; } = "";
    public PCJob job { get; set; }
    public int level { get; set; }
}
