namespace Sorvan.Client;

/// <summary>The guild window's auction of raid loot, with the guild's chat beside it.</summary>
[NotBuilt]
public sealed class MunpaAuctionCon : UnbuiltView
{
    [NotBuilt]
    public void Open() => SetActive(true);

    public void Close() => SetActive(false);

    [NotBuilt]
    public void RefreshData() { }

    [NotBuilt]
    public void AddChat(ChatData chatData) { }
}
