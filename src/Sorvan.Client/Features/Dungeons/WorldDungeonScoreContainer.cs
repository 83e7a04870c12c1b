namespace Sorvan.Client;

/// <summary>The scores of a dungeon that several servers share.</summary>
[NotBuilt]
public sealed class WorldDungeonScoreContainer : UnbuiltView
{
    public void SetRecord(bool shown) { }
}
