namespace Sorvan.Client;

/// <summary>The bingo event.</summary>
[NotBuilt]
public sealed class BingoEventCon : UnbuiltView
{
    public void UpdateBadge() { }
}
