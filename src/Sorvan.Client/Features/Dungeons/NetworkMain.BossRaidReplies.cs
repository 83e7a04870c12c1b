namespace Sorvan.Client;

// The announcement of a raid boss.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_BOSS_RAID_STATE notice) => Handlers.SetBossRaidOpen(notice);
}

public sealed partial class NetworkProcess
{
    /// <summary>A boss is out until its end: the alarm counts down, unless it counts already, and its row opens.</summary>
    public void SetBossRaidOpen(SP_BOSS_RAID_STATE notice)
    {
        if (Tables.Define.Find("BossRaidActive") == "0")
            return;
        var alarm = Windows.MainUIContainer._BossRaidAlarm;
        if (!alarm.Node.Active)
            alarm.SetTime((uint)notice.i32EndTimeStamp);
        Hub._dic_AppearBoss[notice.i32BossIndex] = notice.i32EndTimeStamp;
        Hub._ui32BossRaidEndTimeStamp = (uint)notice.i32EndTimeStamp;
        Windows.IfOpen<BossRaidUIContainer>()?.ClickTab(BossRaidUIContainer.UnionTab);
    }
}
