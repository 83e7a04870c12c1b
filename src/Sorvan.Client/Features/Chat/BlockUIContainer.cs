namespace Sorvan.Client;

/// <summary>The list of blocked players.</summary>
[NotBuilt]
public sealed class BlockUIContainer : UnbuiltView
{
    public void BlockNameClickedConClose() { }
}
