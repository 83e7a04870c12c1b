namespace Sorvan.Client;

/// <summary>The dungeon window.</summary>
[NotBuilt]
public sealed class DungeonUIContainer : UnbuiltWindow;
