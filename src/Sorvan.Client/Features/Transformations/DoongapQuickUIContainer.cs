namespace Sorvan.Client;

/// <summary>The transformations' quick slots.</summary>
[NotBuilt]
public sealed class DoongapQuickUIContainer : UnbuiltWindow
{
    public void SetCurTransformDoongap() { }
}
