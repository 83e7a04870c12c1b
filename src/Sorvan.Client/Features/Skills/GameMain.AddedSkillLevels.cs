namespace Sorvan.Client;

// The skill levels that worn items add.
public sealed partial class GameMain
{
    private const int PassiveLevelStat = 107;
    private const int ActiveLevelStat = 108;
    private const int RebirthLevelStat = 109;

    /// <summary>Counts the three totals again. An item adds to one only: the first of them that it has a value for.</summary>
    public void SetAddedSkillLv(bool bQuickSlot)
    {
        passiveSkillLevelAddedByItem = activeSkillLevelAddedByItem = rebirthSkillLevelAddedByItem = 0;
        foreach (var (item, _) in WornItems)
        {
            if (StatOf(item, PassiveLevelStat) is { } passive)
                passiveSkillLevelAddedByItem += passive;
            else if (StatOf(item, ActiveLevelStat) is { } active)
                activeSkillLevelAddedByItem += active;
            else
                rebirthSkillLevelAddedByItem += StatOf(item, RebirthLevelStat) ?? 0;
        }

        if (bQuickSlot)
            Windows.QuickSlotUIContainer.SetSlot();
        Windows.IfOpen<SkillUIContainer>()?.SkillListUpdate();

        static int? StatOf(ItemLiveData item, int code) =>
            item.Row?.dicItem_Stats.GetValueOrDefault(code) is { } byEnchant
            && item.reinforcement >= 0
            && item.reinforcement < byEnchant.Count
                ? byEnchant[item.reinforcement]
                : null;
    }
}
