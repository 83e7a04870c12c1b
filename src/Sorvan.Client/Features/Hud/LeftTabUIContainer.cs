namespace Sorvan.Client;

/// <summary>The menu that slides in from the left.</summary>
[NotBuilt]
public sealed class LeftTabUIContainer : UnbuiltView
{
    public void ClickTab(int iTab) { }

    public void SetHide() { }

    public PartyDungeonCon PartyDungeonCon => field ??= Create<PartyDungeonCon>(Node, active: false);

    public WorldDungeonScoreContainer WorldDungeonScoreContainer =>
        field ??= Create<WorldDungeonScoreContainer>(Node, active: false);

    public Node PartyDungeonOutButton { get; } = new() { Active = false };
}
