namespace Sorvan.Client;

/// <summary>The dungeon window.</summary>
[NotBuilt]
public sealed class DungeonUIContainer : UnbuiltWindow
{
    public SpecialDungeonContainer SpecialDungeonContainer { get; } = new();

    public bool bUpdateData { get; set; }
}
