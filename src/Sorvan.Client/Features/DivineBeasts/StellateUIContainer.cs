namespace Sorvan.Client;

/// <summary>The star board.</summary>
[NotBuilt]
public sealed class StellateUIContainer : UnbuiltWindow
{
    public void LoadSavedUI(int mainTab, int subTab, int secondTab) { }
}
