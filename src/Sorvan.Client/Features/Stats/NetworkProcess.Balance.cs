namespace Sorvan.Client;

// The statistics. The server works all of them out, and sends the whole block with whatever changes them.
public sealed partial class NetworkProcess
{
    public void StatUpdate(BalanceInfo balanceInfo)
    {
        var (me, hud) = (Hub.myPC, Windows.MainUIContainer);
        Hub.SetBalance(balanceInfo);
        Windows.BadgeManager.CheckStat();
        Windows.BadgeManager.CheckBonusSkillPoint();

        (me.currentHP, me.currentMP) = (Math.Min(me.currentHP, Hub.maxHp), Math.Min(me.currentMP, Hub.maxMp));
        me.atkSpeed = GameMain.AtkSpeedOf(balanceInfo.iaSpeed);

        me.SetHp();
        me.SetMp();
        hud.SetHp();
        hud.SetMp();
        if (Windows.IfOpen<EquipStatUIContainer>()?.StatContainer is { IsShown: true } sheet)
            sheet.StatOpen();
        hud.TopSimpleInfoContainer.SetSimpleInfo_Stat();
        Hub.SetInventoryLimitWeight();
        Windows.IfOpen<Panel_BG_SaveMode>()?.SetInvenWeight();
    }

    /// <summary>Every skill stays known, at its first level.</summary>
    public void SkillPointInit()
    {
        foreach (var skill in Hub.holdSkill.Values)
            skill.iSkillLevel = 1;
    }
}
