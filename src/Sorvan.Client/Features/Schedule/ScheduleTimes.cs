namespace Sorvan.Client;

/// <summary>
/// How much time an entry of the schedule asks for, in seconds. Ordinary hunting grounds share one pool; a special
/// dungeon has limits of its own.
/// </summary>
public static class ScheduleTimes
{
    /// <summary>What a new entry gets, and what plus and minus change.</summary>
    public const int iDefaultScheduleTime = Hour;

    private const int Hour = 3600;

    public static int Pool => Hub._i32ScheduleDefaultTime + Hub._i32ScheduleChargeTime;

    private static SpecialDungeonContainer DungeonTimes => Windows.DungeonUIContainer.SpecialDungeonContainer;

    /// <summary>As much of one more block as the pool still has.</summary>
    private static int NextBlock => Math.Clamp(Pool - GetMyScheduleSavedTime(), 0, iDefaultScheduleTime);

    /// <summary>None when the pool is used up.</summary>
    public static int? ForNewEntry(_TextData_ScheduleInfo ground)
    {
        if (ground.Dungeon is not { } dungeon)
            return NextBlock > 0 ? NextBlock : null;

        var group = dungeon.iDungeon_GroupIndex;
        return WithinLimit(
            dungeon,
            (long)DungeonTimes.dic_SD_RemainT_Sec.GetValueOrDefault(group)
                + DungeonTimes.dic_SD_ChargeT_Sec.GetValueOrDefault(group)
        );
    }

    public static int Longer(_TextData_ScheduleInfo ground, int seconds) =>
        ground.Dungeon is { } dungeon ? WithinLimit(dungeon, seconds + iDefaultScheduleTime) : seconds + NextBlock;

    public static int Shorter(int seconds) => Math.Max(0, seconds - iDefaultScheduleTime);

    public static string Worded(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return string.Format(
            Localized(span.Days > 0 ? "SYSTEM.REMAIN_TIME.FORMAT.DAY.HOUR" : "SYSTEM.REMAIN_TIME.FORMAT.HOUR.MINUTE"),
            span
        );
    }

    private static int GetMyScheduleSavedTime() =>
        Hub
            ._dic_MyScheduleDataList.Values.Where(entry => entry.Ground?.Dungeon is null)
            .Sum(entry => entry.i32AssignTime);

    /// <summary>A dungeon with opening days always takes the whole of its opening hours.</summary>
    private static int WithinLimit(_TextData_SpecialDungeonInfo dungeon, long wanted)
    {
        if (!DungeonTimes.dic_SD_LimitT_Sec.TryGetValue(dungeon.iDungeon_GroupIndex, out var limit))
            return 0;
        return dungeon.listDungeon_dow.Count > 0
            ? (dungeon.iDungeon_EndH - dungeon.iDungeon_StartH) * Hour
            : (int)Math.Min(wanted, limit);
    }
}

/// <summary>What the schedule's entries and hunting grounds refer to.</summary>
public static class ScheduleLookups
{
    extension(UserCustomSchedule entry)
    {
        public _TextData_ScheduleInfo? Ground =>
            Tables.Get<TextData_ScheduleInfo>().m_dicTextData_ScheduleInfo.GetValueOrDefault(entry.i32ActIndex);
    }

    extension(_TextData_ScheduleInfo ground)
    {
        public _TextData_SpecialDungeonInfo? Dungeon =>
            Tables.Get<TextData_SpecialDungeonInfo>().m_dicMapIndex_Info.GetValueOrDefault(ground.iMapIndex);
    }
}
