namespace Sorvan.Client;

/// <summary>The five elements.</summary>
[NotBuilt]
public sealed class FiveElementsUIContainer : UnbuiltWindow
{
    public FiveElementsDecompContainer _FiveElementsDecompContainer { get; } = new();

    public void ClickTab(int tab) { }
}
