/*
 * StartClocks resets the clocks when saving begins, and OnFrame then redraws them each time the
 * timestamp differs from the one last drawn. Tick writes the texts and keeps that timestamp in
 * prevProgressTime. bDungeon carries the state of the countdown from SetChangedMap to
 * ShowCountdown. Beside them runs a routine that frees memory and then waits MemoryReleaseSeconds
 * before it does so again.
 */
namespace Sorvan.Client;

// What ticks on the battery-save screen: the time of day, the time spent here and the time left in a dungeon.
public sealed partial class Panel_BG_SaveMode
{
    private const float MemoryReleaseSeconds = 60;

    private uint _startedAt;
    private uint prevProgressTime;
    private bool bDungeon;
    private Routine? _memoryRelease;

    /// <summary>Shows the countdown on the maps where a stay is timed.</summary>
    public void SetChangedMap()
    {
        // The row and the flag start out equal but may part later: ShowCountdown clears only the
        // flag, so the closing text stays in view.
        RemainTimer.Active = bDungeon =
            Hub.CurrentMap?.MapType
                is enum_MapType.SpecialDungeon
                    or enum_MapType.UnionWorld
                    or enum_MapType.BossRaid
                    or enum_MapType.WorldBoss;
        ShowCountdown();
    }

    protected override void OnFrame()
    {
        if (Hub.GetTimestampNow() != prevProgressTime)
            Tick();
    }

    private static IEnumerable<Wait> ReleaseMemory()
    {
        while (true)
        {
            foreach (var wait in SceneProcess.FreeMemory())
                yield return wait;
            yield return Wait.Seconds(MemoryReleaseSeconds);
        }
    }

    /// <summary>
    /// Hours come from TotalHours because the hh format starts again after a day: 90,000 seconds
    /// give 25, 00 and 00.
    /// </summary>
    private static string Elapsed(TimeSpan span) =>
        span switch
        {
            { TotalHours: >= 1 } => Localized(
                "UI.TIME.HOUR.MINUTE.SECOND",
                $"{(int)span.TotalHours:D2}",
                $"{span:mm}",
                $"{span:ss}"
            ),
            { TotalMinutes: >= 1 } => Localized("UI.TIME.MINUTE.SECOND", $"{span:mm}", $"{span:ss}"),
            _ => Localized("UI.TIME.SECOND.VALUE").Replace("$", $"{span:ss}"),
        };

    private void StartClocks()
    {
        _startedAt = Hub.GetTimestampNow();
        Restart(ref _memoryRelease, ReleaseMemory());
        SetChangedMap();
        Tick();
    }

    private void Tick()
    {
        prevProgressTime = Hub.GetTimestampNow();
        // Widened to long, a clock that has stepped back gives a negative number, shown as 0;
        // subtracting as uint would wrap round to a huge span.
        Text_ProgressTime.Text = Captioned(
            "UI.PANEL_BG.PROGRESSTIME",
            Elapsed(TimeSpan.FromSeconds(Math.Max(0, (long)prevProgressTime - _startedAt)))
        );

        var nowTime = Hub.GetDateTime_ByKor();
        Text_Date.Text = nowTime.ToString(Localized("UI.PANEL_BG_SAVE_MODE.DATE_TEXT"));
        Text_Date_Time.Text = $"{nowTime:hh:mm}";
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        if (!bDungeon)
            return;

        var left = TimeSpan.FromSeconds((long)Hub.dungeonEndTimeStamp - Hub.GetTimestampNow_ByServer());
        // Zero seconds left still counts as running. Below zero the end text is written once, and
        // the check above then skips later ticks.
        bDungeon = left >= TimeSpan.Zero;
        Text_RemainT.Color = left.TotalMinutes >= 1 ? Theme.Parchment : Theme.Danger;
        Text_RemainT.Text = bDungeon ? left.AsCountdown() : Localized("UI.SPECIAL_DUNGEON.END");
    }
}
