namespace Sorvan.Client;

/// <summary>The stat page of the character window.</summary>
[NotBuilt]
public sealed class StatContainer : UnbuiltView
{
    public Node BonusStatContainer { get; } = new();

    public void StatOpen() { }

    public void StatSaveReset() { }

    public void DetailClose() { }
}
