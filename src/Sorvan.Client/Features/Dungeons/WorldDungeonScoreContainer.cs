namespace Sorvan.Client;

/// <summary>The scores of a dungeon that several servers share.</summary>
[NotBuilt]
public sealed class WorldDungeonScoreContainer : UnbuiltView
{
    public Node _goScoreBtn { get; } = new() { Active = false };
}
