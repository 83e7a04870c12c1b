/*
 * Applies the server's messages about the time left in special dungeons. DungeonPROC picks the
 * case by result code: a correction winds the clock in Hub, a charge stores the group's new times
 * and may wind the clock, and a leaving stores the times and closes the board. The stored times
 * live in three dictionaries of the board's SpecialDungeonContainer, in seconds and keyed by
 * dungeon group.
 */
namespace Sorvan.Client;

// The time that is left in the special dungeons.
public sealed partial class NetworkProcess
{
    private const int LeftDungeon = 0;
    private const int DungeonTimeCharged = 100;
    private const int DungeonTimeCorrected = 200;
    private const int SpecialDungeonKind = 0;

    /// <summary>The dungeons of this tab are open only until a fixed time.</summary>
    private const int LimitedDungeonTab = 3;

    private static SpecialDungeonContainer DungeonTimes => Windows.DungeonUIContainer.SpecialDungeonContainer;

    /// <param name="gid">The dungeon's group.</param>
    /// <param name="uRemainT2">The seconds until the dungeon itself closes.</param>
    public void DungeonPROC(int result, int type, int gid, uint uRemainT, uint uRemainT2, uint uChargeTime)
    {
        // Other result codes are ignored.
        switch (result)
        {
            case DungeonTimeCorrected:
                Hub.WindDungeonClock(uRemainT);
                break;
            case DungeonTimeCharged:
                ChargeDungeonTime(gid, uRemainT, uRemainT2, uChargeTime);
                break;
            case LeftDungeon:
                if (type == SpecialDungeonKind)
                    KeepDungeonTime(gid, uRemainT, uRemainT2, uChargeTime);
                Windows.IfOpen<DungeonUIContainer>()?.Close();
                break;
        }
    }

    private static void ChargeDungeonTime(int group, uint remaining, uint limit, uint charged)
    {
        var table = TextDataHolder.GetTextData_SpecialDungeonInfo();
        var floors = table
            .m_dicTextData_SpecialDungeonGroup.GetValueOrDefault(group)
            ?.Select(table.m_dicTextData_SpecialDungeonInfo.GetValueOrDefault)
            .ToList();
        // Stops on an unknown group, a group without floors, or a first floor that is missing from
        // the table.
        if (floors is not [{ } first, ..])
            return;

        // Stored before the check of the player's map, so a charge made from outside still reaches
        // the board; only the running clock is left alone.
        DungeonTimes.dic_SD_RemainT_Sec[group] = remaining;
        DungeonTimes.dic_SD_LimitT_Sec[group] = limit;
        DungeonTimes.dic_SD_ChargeT_Sec[group] = charged;
        if (
            !floors.Exists(floor => floor?.iDungeon_MapID == Hub.MyMapIndex)
            || !table.m_dicMapIndex_Info.ContainsKey(Hub.MyMapIndex)
        )
            return;

        // A dungeon that closes cannot be stayed in past its limit: 600 left plus 1800 charged
        // with a limit of 1200 gives 1200, without a limit 2400.
        var closes = first.iDungeon_Tab == LimitedDungeonTab || first.iDungeon_AvailableTime > 0;
        Hub.WindDungeonClock(closes ? Math.Min(remaining + charged, limit) : remaining + charged);
        Windows.MiniMapContainer.MapTypeCheck();
    }

    private static void KeepDungeonTime(int group, uint remaining, uint limit, uint charged)
    {
        Update(DungeonTimes.dic_SD_LimitT_Sec, limit);
        Update(DungeonTimes.dic_SD_RemainT_Sec, remaining);
        Update(DungeonTimes.dic_SD_ChargeT_Sec, charged);
        if (DungeonTimes.dic_SD_RemainT_Sec.ContainsKey(group))
            Windows.MiniMapContainer.TimeDungeonOutResult();

        // Changes only groups that are already listed, so a leaving never adds a group to the
        // board's times.
        void Update(OrderedDictionary<int, uint> times, uint seconds)
        {
            if (times.ContainsKey(group))
                times[group] = seconds;
        }
    }
}
