namespace Sorvan.Client;

/// <summary>The five elements.</summary>
[NotBuilt]
public sealed class FiveElementsUIContainer : UnbuiltWindow
{
    public void ClickTab(int tab) { }
}
