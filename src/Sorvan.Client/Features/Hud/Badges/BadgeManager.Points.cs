namespace Sorvan.Client;

// Points and materials that are waiting to be spent.
public sealed partial class BadgeManager
{
    // A beginner who lets this many points pile up gets a ring round the level as well.
    private const int LastBeginnerLevel = 99;
    private const int PiledUpPoints = 20;

    public RedDot Image_Badge_Lv_Icon { get; } = new();
    public RedDot Image_Badge_StatTab { get; } = new();
    public RedDot Image_Badge_StatText { get; } = new();
    public RedDot Image_Badge_RebirthStatButton { get; } = new();
    public RedDot Image_Badge_RebirthStatText { get; } = new();
    public RedDot Image_Badge_Skill_Icon { get; } = new();
    public RedDot Image_Badge_SkillPointText { get; } = new();
    public RedDot Image_Badge_SkillProficiency { get; } = new();

    private static int RebirthPoints => Hub.myRebirthStat.GetValueOrDefault(RebirthStat.POINT);

    public void CheckStat()
    {
        var (canRaise, canRaiseRebirth) = (Hub.bonusStat > 0, RebirthPoints > 0 && CheckRebirthStat());
        Image_Badge_StatText.Active = canRaise;
        Image_Badge_RebirthStatText.Active = Image_Badge_RebirthStatButton.Active = canRaiseRebirth;
        Image_Badge_Lv_Icon.Active = Image_Badge_StatTab.Active = canRaise || canRaiseRebirth;
        Windows.MainUIContainer.Image_Selected_Circle_Lv.Active =
            Hub.bonusStat >= PiledUpPoints && Hub.myPC.level <= LastBeginnerLevel;
    }

    /// <summary>Whether there are more points than some rebirth stat's next level costs.</summary>
    public bool CheckRebirthStat() =>
        TextDataHolder
            .GetTextData_RebirthStat()
            .m_dicTextData_RebirthStat.Any(stat =>
                Hub.myRebirthStat.TryGetValue((RebirthStat)stat.Key, out var level)
                && RebirthPoints > stat.Value.ElementAtOrDefault(level)?.iRequirePoint
            );

    public void CheckBonusSkillPoint()
    {
        Image_Badge_SkillPointText.Active = Hub.bonusSkillPoint > 0;
        Image_Badge_SkillProficiency.Active = Hub.iProficiencyPoint > 0;
        Image_Badge_Skill_Icon.Active = Image_Badge_SkillPointText.Active || Image_Badge_SkillProficiency.Active;
    }

    public void CheckSoulFireEngraveBadge() =>
        this[MenuIcon.SoulFire].Active = Hub.Dic_SoulFireData.Values.Any(CanEngrave);

    private static bool CanEngrave(SoulFireData fire)
    {
        var levels = TextDataHolder
            .GetTextData_SoulFire()
            .m_dicTextData_SoulFire.GetValueOrDefault(fire.iSoulFire_Index);
        if (levels?.GetValueOrDefault(fire.iSoulFire_Level) is not { } row || Hub.myPC.level < row.iSoulFire_MinLevel)
            return false;

        var burners =
            Hub.inventoryItems.Values.LastOrDefault(item => item.index == row.iSoulFire_SoulBurnerIndex)?.qtx ?? 0;
        return burners >= row.iSoulFire_NextNeedCount;
    }
}
