namespace Sorvan.Client;

/// <summary>The menu that slides in from the left.</summary>
[NotBuilt]
public sealed class LeftTabUIContainer : UnbuiltView
{
    public void ClickTab(int iTab) { }

    public void SetHide() { }
}
