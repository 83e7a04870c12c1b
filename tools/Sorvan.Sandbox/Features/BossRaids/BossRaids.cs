namespace Sorvan.Sandbox;

/// <summary>What a hero has done against the bosses of one raid group.</summary>
public sealed record BossRaidRecord(int Score, long Damage);

public sealed partial class Hero
{
    /// <summary>Raid bosses felled, by boss group.</summary>
    public Dictionary<int, BossRaidRecord> BossRaidRecords { get; set; } = [];

    /// <summary>The boss group of the raid that the hero was last let into.</summary>
    public int RaidGroup { get; set; }
}

public sealed partial class World
{
    /// <summary>The raid bosses that are out, by raid, with the second at which each goes.</summary>
    public Dictionary<int, uint> BossesOut { get; } = [];

    /// <summary>Lets a raid's boss out now for so long, and tells everyone in play.</summary>
    public void LetBossOut(int raid, TimeSpan lasting)
    {
        var end = Timestamp + (uint)lasting.TotalSeconds;
        BossesOut[raid] = end;
        Broadcast(new SP_BOSS_RAID_STATE { i32BossIndex = raid, i32EndTimeStamp = (int)end });
    }
}

/// <summary>
/// The raid bosses: each comes out on its weekdays at its time for ten minutes, announced to everyone; a hero who fells
/// one on its raid map earns a point of its group's ranking and the boss's health as damage. The scripted guilds raid
/// too: when a boss goes, a third of its group's scripted raiders have felled it once more.
/// </summary>
internal static class BossRaids
{
    private const int RaidMinutes = 10;
    private const int PageSize = DEFINE.BOSS_RAID_RANK_PAGE;
    private const int LastPage = 5;
    private const int MarkOfHonor = 18003;
    private const int MarkOfTraining = 18004;

    public enum Admission
    {
        Entered = 0,
        NotOut = 1,
        TooLow = 2,
        CannotPay = 3,
        Unknown = 4,
    }

    [Every(15)]
    private static void Watch(World world)
    {
        var now = world.Now;
        foreach (var (gone, end) in world.BossesOut.Where(boss => boss.Value <= world.Timestamp).ToList())
        {
            world.BossesOut.Remove(gone);
            ScriptedRaidersFell(world, gone, end);
        }
        foreach (var raid in world.Tables.Get<TextData_BossRaid>().m_dicTextData_BossRaid.Values)
        {
            if (world.BossesOut.ContainsKey(raid.iRaidIndex) || !raid.lstRaid_dow.Contains((int)now.DayOfWeek + 1))
                continue;
            var start = new DateTimeOffset(now.Date, TimeSpan.Zero)
                .AddHours(raid.iRaid_StartTime_Hour)
                .AddMinutes(raid.iRaid_StartTime_Minute);
            var end = start.AddMinutes(RaidMinutes);
            if (now >= start && now < end)
                world.LetBossOut(raid.iRaidIndex, end - now);
        }
    }

    private static void ScriptedRaidersFell(World world, int raid, uint end)
    {
        if (world.Tables.Get<TextData_BossRaid>().m_dicTextData_BossRaid.GetValueOrDefault(raid) is not { } row)
            return;
        var health = Standings.BossHealth(world, row.iNPCIndex);
        foreach (var standing in Standings.Scripted(world))
        {
            var records = standing.BossRaidRecords;
            if ((standing.Unique + end) % 3 == 0 && records.TryGetValue(row.iBossGroup, out var record))
                records[row.iBossGroup] = new(record.Score + 1, record.Damage + health);
        }
    }

    [On(Moment.HeroChosen)]
    private static void TellBossesOut(Player player)
    {
        foreach (var (raid, end) in player.World.BossesOut)
            player.Send(new SP_BOSS_RAID_STATE { i32BossIndex = raid, i32EndTimeStamp = (int)end });
    }

    /// <summary>Takes the fee and sends the hero to the raid map of a group whose boss is out.</summary>
    public static Admission Enter(Player player, int group)
    {
        var world = player.World;
        if (
            world.Tables.Get<TextData_BossRaid>().m_dicTextData_BossGroup.GetValueOrDefault(group)
            is not [var first, ..] appearances
        )
            return Admission.Unknown;
        if (!appearances.Any(raid => world.BossesOut.ContainsKey(raid.iRaidIndex)))
            return Admission.NotOut;
        if (player.Hero.Level < first.iRaidEntryLevel_Min)
            return Admission.TooLow;
        if (!Pay(player, (CostType)first.iRaid_EntryFeeType, first.iRaid_EntryFee))
            return Admission.CannotPay;
        player.Hero.RaidGroup = group;
        player.After(0, () => player.Warp(first.iRaidMapIndex));
        return Admission.Entered;
    }

    /// <summary>The map where the group's boss is fought; 0 for an unknown group.</summary>
    public static int MapOf(World world, int group) =>
        world.Tables.Get<TextData_BossRaid>().m_dicTextData_BossGroup.GetValueOrDefault(group) is [var first, ..]
            ? first.iRaidMapIndex
            : 0;

    /// <summary>The last end among the group's bosses that are out; 0 when none is.</summary>
    public static uint EndOf(World world, int group) =>
        world
            .Tables.Get<TextData_BossRaid>()
            .m_dicTextData_BossGroup.GetValueOrDefault(group, [])
            .Select(raid => world.BossesOut.GetValueOrDefault(raid.iRaidIndex))
            .DefaultIfEmpty()
            .Max();

    private static bool Pay(Player player, CostType type, int fee) =>
        fee == 0
        || type switch
        {
            CostType.Coin => player.AddMoney(-fee),
            CostType.Dia => player.AddRubies(-fee),
            CostType.MarkOfHonor => player.Take(MarkOfHonor, fee),
            CostType.MarkOfTraining => player.Take(MarkOfTraining, fee),
            _ => false,
        };

    [On(Moment.Killed)]
    private static void Score(Player player)
    {
        if (player.LastKill is not Npc boss)
            return;
        // Groups may share a boss and its map: the one that the hero went in for counts first.
        var groups = player.World.Tables.Get<TextData_BossRaid>().m_dicTextData_BossGroup;
        foreach (
            var group in groups.Values.OrderByDescending(group =>
                group is [var first, ..] && first.iBossGroup == player.Hero.RaidGroup
            )
        )
        {
            if (group is not [var first, ..] || first.iNPCIndex != boss.Index || first.iRaidMapIndex != player.Hero.Map)
                continue;
            var record = player.Hero.BossRaidRecords.GetValueOrDefault(first.iBossGroup) ?? new(0, 0);
            player.Hero.BossRaidRecords[first.iBossGroup] = new(record.Score + 1, record.Damage + boss.FullHealth);
            return;
        }
    }

    /// <summary>A page of twenty of a group's ranking, best score first, then most damage.</summary>
    [Handles]
    private static void Rank(Player player, CP_LOAD_BOSS_RAID_RANK request)
    {
        var group = request.i32RaidGroup;
        var page = Math.Clamp(request.i32RequestPage, 1, LastPage);
        var ranked = Standings
            .Everyone(player.World)
            .Where(standing => standing.BossRaidRecords.ContainsKey(group))
            .OrderByDescending(standing => standing.BossRaidRecords[group].Score)
            .ThenByDescending(standing => standing.BossRaidRecords[group].Damage)
            .ThenBy(standing => standing.Unique)
            .ToList();
        var mine = player.Hero.BossRaidRecords.GetValueOrDefault(group);
        player.Send(
            new SP_LOAD_BOSS_RAID_RANK
            {
                i32RaidType = request.i32RaidType,
                i32RaidGroup = group,
                i32MyRank = ranked.FindIndex(standing => standing.Unique == player.Hero.Unique) + 1,
                i64MyDamage = mine?.Damage ?? 0,
                i32RequestPage = request.i32RequestPage,
                i32MyScore = mine?.Score ?? 0,
                stBossRaidRankInfo =
                [
                    .. ranked.Skip((page - 1) * PageSize).Take(PageSize).Select(standing => Placed(standing, group)),
                ],
            }
        );
    }

    private static stBossRaidRankInfo Placed(Standing standing, int group)
    {
        var record = standing.BossRaidRecords[group];
        return new stBossRaidRankInfo
        {
            i32Score = record.Score,
            i32CharLevel = standing.Level,
            i32GroupNum = group,
            i64Damage = record.Damage,
            i32MunpaUnique = (int)(standing.Guild?.Unique ?? 0),
            i32MunpaSymbol = standing.Guild?.Mark ?? 0,
            wcMunpaName = standing.Guild?.Name ?? "",
            wcName = standing.Name,
            i32Job = (int)standing.Job,
        };
    }
}
