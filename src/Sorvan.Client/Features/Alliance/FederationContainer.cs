namespace Sorvan.Client;

/// <summary>The guild window's pages about its alliance.</summary>
[NotBuilt]
public sealed class FederationContainer
{
    public RedDot _Image_Badge_Federation_InfoTab { get; } = new();

    public RedDot _Image_Badge_Federation_RankReward { get; } = new();

    public void CheckRankReward() { }

    [NotBuilt]
    public void Open() => Toast("UI.NOT_AVAILABLE_YET");

    [NotBuilt]
    public void Close() { }
}
