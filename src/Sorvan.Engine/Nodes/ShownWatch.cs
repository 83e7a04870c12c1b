namespace Sorvan.Engine;

/// <summary>
/// Tells when its node is shown and when it is hidden, for one that would otherwise ask in every frame whether it is:
/// in a crowd, each node asked is a wait for memory.
/// </summary>
public sealed class ShownWatch(Action<bool> changed) : Component
{
    protected override void OnShown() => changed(true);

    protected override void OnHidden() => changed(false);
}
