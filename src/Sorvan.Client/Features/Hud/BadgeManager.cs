namespace Sorvan.Client;

/// <summary>The red dots.</summary>
[NotBuilt]
public sealed class BadgeManager : UnbuiltView
{
    public void SetEightStonReward() { }

    public void SetSinsuReward() { }

    public void SetDoongapReward() { }

    public Node Image_Badge_Menu_Icon { get; } = new() { Active = false };
    public Node[] Image_Badge_InnerMenu_Icon { get; } =
    [.. Enumerable.Range(0, 32).Select(_ => new Node { Active = false })];

    public void CheckRelickLockOrDelete(ulong iuid, int result) { }

    public void CheckMonsterDogam(bool bOnOff) { }

    public void BadgeSync(int kind) { }
}
