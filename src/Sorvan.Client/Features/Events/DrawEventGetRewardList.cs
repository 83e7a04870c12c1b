namespace Sorvan.Client;

/// <summary>The list of what the draw board has given.</summary>
[NotBuilt]
public sealed partial class DrawEventGetRewardList : UnbuiltView
{
    public void Close() => SetActive(false);
}
