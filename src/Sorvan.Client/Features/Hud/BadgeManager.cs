/*
 * Takes the badge calls in empty methods, so a report of a relic, a quest or a login mask changes
 * nothing here. The nodes and lists are made once with the object and have no setter, so a caller
 * can keep a reference to them.
 */
namespace Sorvan.Client;

/// <summary>The red dots.</summary>
[NotBuilt]
public sealed class BadgeManager : UnbuiltView
{
    public void SetEightStonReward() { }

    public void SetSinsuReward() { }

    public void SetDoongapReward() { }

    public Node Image_Badge_Menu_Icon { get; } = new() { Active = false };
    /// <summary>
    /// Select makes 32 separate nodes, for indexes 0 to 31, so switching one leaves the others
    /// alone.
    /// </summary>
    public Node[] Image_Badge_InnerMenu_Icon { get; } =
    [.. Enumerable.Range(0, 32).Select(_ => new Node { Active = false })];

    public void CheckRelickLockOrDelete(ulong iuid, int result) { }

    public void CheckMonsterDogam(bool bOnOff) { }

    public void NoticeUIOpen() { }

    public void BadgeSync(int kind) { }

    public void StartServerSet(uint uBadge) { }

    public void CheckMenuIcon() { }

    public void CheckStat() { }

    public void CheckBonusSkillPoint() { }

    public void CheckQuest(QuestType type) { }

    public void InventoryUIOff() { }

    public Node Image_Badge_Inven_Icon { get; } = new();

    public Node Image_Badge_Chat_Icon { get; } = new();

    public List<ulong> List_InvenBadgeUnique { get; } = [];

    public List<ulong> List_SujibInvenBadgeUnique { get; } = [];

    public void SetDogamBadge() { }

    public void GetRelic(int relic, bool bAdd) { }

    public void CheckSoulFireEngraveBadge() { }
}
