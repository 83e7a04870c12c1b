namespace Sorvan.Sandbox;

/// <summary>What a hero has done against the bosses of one raid group.</summary>
public sealed record BossRaidRecord(int Score, long Damage);

public sealed partial class Hero
{
    /// <summary>Raid bosses felled, by boss group.</summary>
    public Dictionary<int, BossRaidRecord> BossRaidRecords { get; set; } = [];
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
/// one on its raid map earns a point of its group's ranking and the boss's health as damage.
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
        foreach (
            var gone in world.BossesOut.Where(boss => boss.Value <= world.Timestamp).Select(boss => boss.Key).ToList()
        )
            world.BossesOut.Remove(gone);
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
        foreach (var group in player.World.Tables.Get<TextData_BossRaid>().m_dicTextData_BossGroup.Values)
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
        var ranked = player
            .World.Saved.Heroes.Where(hero => hero.BossRaidRecords.ContainsKey(group))
            .OrderByDescending(hero => hero.BossRaidRecords[group].Score)
            .ThenByDescending(hero => hero.BossRaidRecords[group].Damage)
            .ThenBy(hero => hero.Unique)
            .ToList();
        var mine = player.Hero.BossRaidRecords.GetValueOrDefault(group);
        player.Send(
            new SP_LOAD_BOSS_RAID_RANK
            {
                i32RaidType = request.i32RaidType,
                i32RaidGroup = group,
                i32MyRank = ranked.IndexOf(player.Hero) + 1,
                i64MyDamage = mine?.Damage ?? 0,
                i32RequestPage = request.i32RequestPage,
                i32MyScore = mine?.Score ?? 0,
                stBossRaidRankInfo =
                [
                    .. ranked.Skip((page - 1) * PageSize).Take(PageSize).Select(hero => Placed(hero, group)),
                ],
            }
        );
    }

    private static stBossRaidRankInfo Placed(Hero hero, int group)
    {
        var guild = GuildBook.Of(hero);
        var record = hero.BossRaidRecords[group];
        return new stBossRaidRankInfo
        {
            i32Score = record.Score,
            i32CharLevel = hero.Level,
            i32GroupNum = group,
            i64Damage = record.Damage,
            i32MunpaUnique = (int)(guild?.Unique ?? 0),
            i32MunpaSymbol = guild?.Mark ?? 0,
            wcMunpaName = guild?.Name ?? "",
            wcName = hero.Name,
            i32Job = (int)hero.Job,
        };
    }
}
