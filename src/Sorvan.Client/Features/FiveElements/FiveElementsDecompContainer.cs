namespace Sorvan.Client;

/// <summary>The five-element window's page for breaking items down into element force.</summary>
[NotBuilt]
public sealed class FiveElementsDecompContainer
{
    public void SetDecompEnd(int result) { }

    public void SetDecompSuccess(int gain) { }
}
