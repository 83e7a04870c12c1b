namespace Sorvan.Client;

/// <summary>The enchanting window.</summary>
[NotBuilt]
public sealed class UpgradeUIContainer : UnbuiltWindow
{
    public bool IsAttemptShowing => false;
}
