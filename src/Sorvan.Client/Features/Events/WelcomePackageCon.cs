namespace Sorvan.Client;

/// <summary>The grow-package and stack-charge tabs of the event window.</summary>
[NotBuilt]
public sealed partial class WelcomePackageCon : UnbuiltView
{
    public enum STATE
    {
        PACKAGE = 0,
        LEVELUP = 1,
        STACKCHARGE = 2,
    }

    public void SetWelcomePackage(EventData? data, int tab, STATE state) { }

    public void RewardResult() { }
}
