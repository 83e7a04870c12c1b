namespace Sorvan.Client;

/// <summary>Lists the targets nearby.</summary>
[NotBuilt]
public sealed class TargetSearchUIContainer : UnbuiltView
{
    public void TargetBattle(Clickable c) { }
}
