/*
 * Runs the countdown of a timed map and sends the requests to leave special maps. MapTypeCheck
 * shows the fitting way out and starts the clock; OnFrame then calls SetTime until the end time
 * has passed, when TimeOff announces the end and schedules the departure. The player can leave
 * sooner through a confirmation. i32DungeonType picks the texts and the way of leaving, while
 * bDungeon tells whether the countdown runs, and StopClock ends it together with the quest
 * routine.
 */
namespace Sorvan.Client;

// The clock of a timed stay, and the ways out of the special maps.
public sealed partial class MiniMapContainer
{
    private const int SpecialDungeon = 0;
    private const int BossRaid = 1;
    private const float SecondsToLeave = 3;
    private const int HomeOfAlliances = 1001;
    private const int AreaOfAlliances = 7;
    private const QuestType SeasonPassQuests = (QuestType)9;

    /// <summary>
    /// The server second last drawn; SetTime skips frames within the same second. Starting a clock
    /// resets it to 0 so that the first frame draws.
    /// </summary>
    private uint _i32PreviusTime;
    private Routine? _questClock;

    /// <summary>The countdown runs.</summary>
    public bool bDungeon { get; private set; }

    /// <summary>The kind of timed stay: 0 is a special dungeon, anything else a boss raid.</summary>
    public int i32DungeonType { get; set; }

    private bool IsRaid => i32DungeonType != SpecialDungeon;

    /// <summary>Shows the way out that the map has, and starts its clock.</summary>
    public void MapTypeCheck()
    {
        if (Hub.CurrentMap is not { MapType: not enum_MapType.EventWorld and var type } map)
            return;

        var isTimed = map.MixesServers || type is enum_MapType.SpecialDungeon or enum_MapType.WorldBoss;
        DungeonUICon.Active = isTimed;
        SpcialMapOutUICon.Active = type == enum_MapType.AllianceMap;
        WorldWarEventOutCon.Active = false;

        // A clock left running by a death or a scroll would otherwise run out, and ask to leave, in the village.
        StopClock();
        if (!isTimed)
            return;

        // A stay ending this very second is closed without starting a clock. An end already past
        // goes on to start one, and the first SetTime closes it.
        if (Hub.dungeonEndTimeStamp == Hub.GetTimestampNow_ByServer())
        {
            TimeOff();
            return;
        }

        (bDungeon, _i32PreviusTime) = (true, 0);
        _questClock = Hud.Run(Hud.SetSpecialDungeonProgressTime());
    }

    public void ClickTimeDungeonOut() =>
        Ask(
            Localized(IsRaid ? "SYSTEM.BOSS_RAID.LEAVE" : "SYSTEM.SPECIAL_DUNGEON.LEAVE"),
            TimeDungeonOut_ConfirmRecive
        );

    public void TimeDungeonOut()
    {
        // A refusal leaves the clock as it is and sends nothing.
        if (!NetworkMain.CheckMayDepart())
            return;

        StopClock();
        Network.DungeonOut(i32DungeonType);
        if (i32DungeonType == BossRaid)
            Hub._dic_AppearBoss.Clear();
    }

    public void BossRaidOut()
    {
        // TimeOff calls this after a delay, in which the character may have reached another map,
        // so the map is checked again.
        if (Hub.CurrentMap?.MapType == enum_MapType.BossRaid)
            Network.DungeonOut(i32DungeonType);
    }

    /// <summary>The server has let the character out of a special dungeon.</summary>
    public void TimeDungeonOutResult()
    {
        Windows.IfOpen<ConfirmManager>()?.ClickCancel();
        // Drops the departure that TimeOff may have scheduled, which would otherwise ask to leave
        // again after the character is out.
        CancelCalls(TimeDungeonOut);
        StopClock();
    }

    public void ClickSpcialMapOut() => Ask(Localized("SYSTEM.ALLIANCE_MAP.LEAVE"), SpcialMapOut_ConfirmRecive);

    public void ClickWorldWarEventOut() => Network.SendApplicationWorldEvent(WorldEventRequest.LeaveEvent);

    /// <summary>Counts one second for the season pass's quests that ask for time in a dungeon.</summary>
    public void SetSpecialDungeonProgressTime()
    {
        if (!Tables.Quests.m_dicGoalType1Mapping.TryGetValue(SeasonPassQuests, out var quests))
            return;

        var passRows = Tables.Get<TextData_SeasonPassQuestInfo>().m_dicTextData_SeasonPassQuestInfo;
        foreach (var index in quests.Select(quest => quest.iQuest_Index))
        {
            var records = passRows.GetValueOrDefault(index)?.iQuestType switch
            {
                0 => Hub.dicQuest_Dayly_SeasonPass,
                1 => Hub.dicQuest_Weekly_SeasonPass,
                2 => Hub.dicQuest_Monthly_SeasonPass,
                _ => null,
            };
            // Quests without a pass row, or for which the player holds no record, are passed over.
            if (records?.GetValueOrDefault(index) is { } record)
                record.iValue[0]++;
        }
    }

    protected override void OnFrame()
    {
        if (bDungeon)
            SetTime();
    }

    private static void SpcialMapOut_ConfirmRecive() =>
        Network.UIWarp(WarpKind.Listed, 0, HomeOfAlliances, AreaOfAlliances, 0, 0);

    private void TimeDungeonOut_ConfirmRecive()
    {
        // Tested when the player confirms, not when the question opens. The departure scheduled by
        // TimeOff goes straight to TimeDungeonOut and skips this test.
        if (Hub.m_LogoutLimit > 0)
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_FIGHT");
        else
            TimeDungeonOut();
    }

    private void SetTime()
    {
        var now = Hub.GetTimestampNow_ByServer();
        // Strictly less: with an end of 100, second 100 still shows zero and 101 ends the stay.
        // Returning here also keeps the subtraction below from going under zero.
        if (Hub.dungeonEndTimeStamp < now)
        {
            TimeOff();
            return;
        }
        if (now == _i32PreviusTime)
            return;

        _i32PreviusTime = now;
        // 3725 seconds left give "01", "02", "05" and the text with hours; 125 give "00", "02",
        // "05" and the text with minutes; 45 give the text with seconds alone, in the danger
        // colour. Hours come from the total, so 25 hours read 25, not 1.
        var left = TimeSpan.FromSeconds(Hub.dungeonEndTimeStamp - now);
        var key =
            left.TotalHours >= 1 ? "UI.TIME.REMAIN_TIME_ENTER.HOUR.MINUTE"
            : left.TotalMinutes >= 1 ? "UI.TIME.REMAIN_TIME_ENTER.MINUTE.SECOND"
            : "UI.TIME.REMAIN_TIME_ENTER.SECOND";
        Text_RemainT.Text = Localized(key, $"{(int)left.TotalHours:D2}", $"{left.Minutes:D2}", $"{left.Seconds:D2}");
        Text_RemainT.Color = left.TotalMinutes >= 1 ? Color.White : Theme.Danger;
    }

    private void TimeOff()
    {
        (Text_RemainT.Text, Text_RemainT.Color) = (Localized("UI.SPECIAL_DUNGEON.END"), Theme.Danger);
        // Clearing bDungeon keeps the next frames from coming back here and scheduling further
        // departures.
        StopClock();
        CallAfter(SecondsToLeave, IsRaid ? BossRaidOut : TimeDungeonOut);
        if (IsRaid)
            Hub._dic_AppearBoss.Clear();
    }

    /// <summary>
    /// May be called with no clock running, as MapTypeCheck does on arrival.
    /// </summary>
    private void StopClock()
    {
        bDungeon = false;
        _questClock?.Stop();
    }
}
