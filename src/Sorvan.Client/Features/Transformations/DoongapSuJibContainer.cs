namespace Sorvan.Client;

/// <summary>The transformation collections of one grade.</summary>
[NotBuilt]
public sealed partial class DoongapSuJibContainer : UnbuiltView
{
    public void Init() { }

    public void Open(int grade) { }
}
