namespace Sorvan.Client;

/// <summary>The summon event's map.</summary>
[NotBuilt]
public sealed partial class SummonMapCon : UnbuiltView
{
    public void Close() => SetActive(false);
}
