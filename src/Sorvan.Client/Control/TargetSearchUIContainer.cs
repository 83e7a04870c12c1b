/*
 * Holds one target that callers may set or clear; its methods do nothing.
 */
namespace Sorvan.Client;

/// <summary>Lists the targets nearby.</summary>
[NotBuilt]
public sealed class TargetSearchUIContainer : UnbuiltView
{
    public void TargetBattle(Clickable c) { }

    public Clickable? attTarget_Clickable { get; set; }

    public void TargetDie(Clickable c) { }
}
