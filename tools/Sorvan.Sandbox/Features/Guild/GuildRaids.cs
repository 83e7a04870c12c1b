/*
 * Runs a guild's raid from payment to payout. Client requests come in through Serve, which picks
 * the step, answers the asker and passes a successful change on to the other members online. What
 * the guild has paid for stays on it in RaidGroups, while the running raid lives in Summoned and
 * is moved on by entries, kills and world timers. Enter starts wave 1, CountKill leads to Pause or
 * Clear, and a wave that runs out of time leads to End. The entry, pause and wave timers are not
 * cancelled; they check on firing that the raid is still where they left it.
 */
namespace Sorvan.Sandbox;

public sealed partial class Guild
{
    /// <summary>The guild's raid groups, by group: whether each is open, its summons and its bought places.</summary>
    public Dictionary<int, GuildRaidGroup> RaidGroups { get; set; } = [];
}

/// <summary>
/// RecordOf makes this record when a leader first opens, extends or summons a group. Until then a
/// missing record reads as closed, with no summons and nothing bought.
/// </summary>
public sealed class GuildRaidGroup
{
    /// <summary>
    /// Set once by Open after payment, and required by AddPlaces and Summon.
    /// </summary>
    public bool IsOpen { get; set; }

    /// <summary>Summons made on <see cref="SummonedOn"/>; a new day starts them from 0.</summary>
    public int Summons { get; set; }

    /// <summary>
    /// The day that Summons belongs to. SummonsToday compares it with the world's day, so an old
    /// count needs no reset at midnight: it reads as 0 until the next summons overwrites both.
    /// </summary>
    public DateOnly SummonedOn { get; set; }

    /// <summary>The extra places bought, by grade.</summary>
    public Dictionary<int, int> Bought { get; set; } = [];
}

public sealed partial class Hero
{
    /// <summary>Where the hero stood before entering a guild raid, to go back to when leaving it.</summary>
    public int BeforeRaidMap { get; set; }

    /// <summary>
    /// Written together with BeforeRaidMap on entry from another map. When BeforeRaidMap is 0 there
    /// is nothing to go back to, and both GoBack and OutOfRaid use map 2 with no cell instead.
    /// </summary>
    public Cell? BeforeRaidCell { get; set; }
}

/// <summary>
/// The guild raid. The master or a vice master opens a group with the guild's funds, then summons one of its grades;
/// members enter until the deadline, on a map of the guild's own, where the raid runs in waves. The first entry starts
/// the first wave; a wave is over when its targets have fallen, and the last wave's fall clears the raid: its loot goes
/// to the guild's auction and its experience to the guild. A summoned raid lasts only while the world runs.
/// </summary>
public static class GuildRaids
{
    /// <summary>
    /// Besides naming the map to open, this number is how Enter, Leave and OutOfRaid tell whether a
    /// hero is on a raid map, whichever guild's zone it is.
    /// </summary>
    public const int RaidMap = 911;
    /// <summary>
    /// How long a summoned raid waits for its first entrant. After that entry, the time limit of
    /// each wave takes over.
    /// </summary>
    public const uint EnterSeconds = 600;
    public const uint PauseSeconds = 5;
    /// <summary>
    /// The time between the end of a raid and the moment when those still on its map are sent back.
    /// </summary>
    public const uint LeaveSeconds = 30;
    /// <summary>
    /// The goods type that Pay charges to the guild's Coin; it charges every other type to Dia.
    /// </summary>
    private const int ByGuildCoin = 1;
    /// <summary>
    /// AddPlaces sells no more places for a grade once its table places and bought places together
    /// reach this number.
    /// </summary>
    private const int MostTableEntrants = 50;
    private static readonly Cell Arrival = new(192, 200);

    /// <summary>The raid that each guild has summoned, by guild.</summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<
        World,
        Dictionary<uint, SummonedRaid>
    > Summoned = [];

    /// <summary>
    /// One raid from its summons to its end. Waves must hold at least one row, because Group, Grade
    /// and Row index into it without a check.
    /// </summary>
    private sealed class SummonedRaid
    {
        public required Guild Guild { get; init; }
        public required List<_TextData_MunpaRaidInfo> Waves { get; init; }
        public int Group => Waves[0].iMunpaRaid_Group;
        public int Grade => Waves[0].iMunpaRaid_Grade;
        public ENUM_MUNPA_MAP_STATE State { get; set; } = ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAIT_ENTER;
        /// <summary>
        /// The end of the current phase, so its meaning follows State: the entry deadline while
        /// waiting, then the end of the wave or pause, and last the time when the map is emptied.
        /// </summary>
        public uint Ends { get; set; }
        /// <summary>
        /// Counted from 1; 0 means that nobody has entered yet. It stays on the fallen wave during
        /// a pause and moves on only in StartWave.
        /// </summary>
        public int Wave { get; set; }
        public int Count { get; set; }
        /// <summary>
        /// The limit on different entrants, worked out at the summons and raised by AddPlaces when
        /// places are bought for this same group and grade.
        /// </summary>
        public int Most { get; set; }
        /// <summary>
        /// Heroes are added and not taken out, so one who leaves keeps his place and can come back
        /// even when the raid is full.
        /// </summary>
        public HashSet<uint> Entrants { get; } = [];
        /// <summary>
        /// Null until the first entry opens the map. Before that, OnMap yields nobody and End has
        /// no map to empty.
        /// </summary>
        public Zone? Zone { get; set; }
        /// <summary>
        /// Wave 1 gives index 0. The clamp also makes wave 0, before the first entry, give the
        /// first row instead of index -1.
        /// </summary>
        public _TextData_MunpaRaidInfo Row => Waves[Math.Clamp(Wave - 1, 0, Waves.Count - 1)];
    }

    /// <summary>
    /// The guild check comes before the request type, so a hero without a guild gets NOT_JOIN_MUNPA
    /// for any request. The handlers fill in the reply's values as they go, and those same values
    /// are later copied to the other members.
    /// </summary>
    [Handles]
    private static void Serve(Player player, CP_MunpaRaid_Process request)
    {
        var (world, hero) = (player.World, player.Hero);
        var reply = new SP_MunpaRaid_Process
        {
            _i32Type = request._i32Type,
            _i32Group = request._i32Group,
            _i32Grade = request._i32Grade,
        };
        var result = GuildBook.Of(hero) is not { } guild
            ? ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_JOIN_MUNPA
            : (MunpaRaidRequest)request._i32Type switch
            {
                MunpaRaidRequest.OpenTab => Open(player, guild, request._i32Group, reply),
                MunpaRaidRequest.AddEntry => AddPlaces(player, guild, request, reply),
                MunpaRaidRequest.SummonBoss => Summon(player, guild, request, reply),
                MunpaRaidRequest.Enter => Enter(player, guild, request),
                MunpaRaidRequest.Leave => Leave(player),
                _ => ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_TYPE_ERROR,
            };
        reply._i32Result = (int)result;
        // The asker hears the result, good or bad, before the others are told. Nothing below runs
        // for a refusal, as nothing has changed.
        player.Send(reply);
        if (result != ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_SUCCESS)
            return;

        // Enter and Leave map to null: neither spends guild funds, and Enter has already told the
        // guild the new number of entrants itself.
        var told = request._i32Type switch
        {
            (int)MunpaRaidRequest.OpenTab => ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_ACTIVE_RAID,
            (int)MunpaRaidRequest.AddEntry =>
                ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_INCREASE_ENTER_USER,
            (int)MunpaRaidRequest.SummonBoss => ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_SUMMON_RAID,
            _ => (ENUM_MUNPA_RAID_PROCESS_TYPE?)null,
        };
        // Success is possible only when the guild was found above, so the lookup is taken as not
        // null.
        var guildOf = GuildBook.Of(hero)!;
        foreach (var member in GuildBook.Online(world, guildOf).Where(member => member != player))
        {
            if (told is { } type)
                member.Send(
                    new SP_MunpaRaid_Process
                    {
                        _i32Type = (int)type,
                        _i32Group = reply._i32Group,
                        _i32Grade = reply._i32Grade,
                        _i32Value = reply._i32Value,
                        _i32Value2 = reply._i32Value2,
                    }
                );
        }
        // The three announced requests are those that go through Pay, so every online member, the
        // asker included, gets the new balances.
        if (told is not null)
            foreach (var member in GuildBook.Online(world, guildOf))
                member.Send(new SP_MunpaMoneyUpdate { _ui32Dia = guildOf.Dia, _ui64Coin = guildOf.Coin });
    }

    [Handles]
    private static void Info(Player player, CP_MunpaRaidInfo request) => player.Send(Describe(player));

    /// <summary>What the guild's raids are, for a member: the one summoned, and each group of the table.</summary>
    public static SP_MunpaRaidInfo Describe(Player player)
    {
        var world = player.World;
        // Without a guild the answer is an empty message, not a refusal.
        if (GuildBook.Of(player.Hero) is not { } guild)
            return new();
        // With no raid summoned, the fields below fall back to 0 and the state to NOT_SUMMON.
        var raid = Summoned.GetOrCreateValue(world).GetValueOrDefault(guild.Unique);
        // At most MAX_MUNPA_RAID_GROUP groups are sent. Groups that the guild has never touched
        // are listed too, as closed and with zeros, without making records for them.
        var groups = GroupsOf(world).Take(DEFINE.MAX_MUNPA_RAID_GROUP).ToList();
        return new()
        {
            _i32ActiveGroup = raid?.Group ?? 0,
            _i32ActiveGrade = raid?.Grade ?? 0,
            _i32EnterEndTimestamp = (int)(raid?.Ends ?? 0),
            _i32EnterUserCount = raid?.Entrants.Count ?? 0,
            _i32EnterMaxUserCount = raid?.Most ?? 0,
            _i32State = (int)(raid?.State ?? ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_NOT_SUMMON),
            _i32CurrentWave = raid?.Wave ?? 0,
            _stRaidPurchase =
            [
                .. groups.Select(group => new stMunpaPurchaseCount
                {
                    _i32PurchaseType = (int)ENUM_MUNPA_PURCHASE_TYPE.MUNPA_PURCHASE_TYPE_MUNPA_RAID,
                    _i32BundleIndex = group,
                    _i32Count = SummonsToday(world, guild, group),
                }),
            ],
            _stRaidInfo =
            [
                .. groups.Select(group => new stMunpaRaidGroup
                {
                    _i32RaidGroup = group,
                    _i32Open = guild.RaidGroups.GetValueOrDefault(group)?.IsOpen == true ? 1 : 0,
                    _i32GradeAddMemberCount =
                    [
                        .. Enumerable
                            .Range(1, DEFINE.MAX_MUNPA_RAID_GRADE)
                            .Select(grade =>
                                guild.RaidGroups.GetValueOrDefault(group)?.Bought.GetValueOrDefault(grade) ?? 0
                            ),
                    ],
                }),
            ],
        };
    }

    /// <summary>
    /// Opens a group for good, for a price. Pay comes last among the checks because it takes the
    /// money at once, so a refusal for any other reason costs nothing.
    /// </summary>
    private static ENUM_MUNPA_RAID_PROCESS_RESULT Open(
        Player player,
        Guild guild,
        int group,
        SP_MunpaRaid_Process reply
    )
    {
        var world = player.World;
        if (!Guilds.Leads(guild, player.Hero))
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_MUNPA_MANAGER;
        // Opening concerns the whole group, so its price is read from the row of the first grade
        // listed.
        if (RaidRow(world, group, grade: null) is not { } row)
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_TYPE_ERROR;
        var record = RecordOf(guild, group);
        if (record.IsOpen)
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_ALREADY_OPEN;
        if (!Pay(guild, row.iMunpaRaid_GoodsType, row.iMunpaRaid_Cost))
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_ENOUGH_MONEY;
        record.IsOpen = true;
        // Clears whatever grade the client sent, because this reply is also the source of the
        // message to the other members.
        reply._i32Grade = 0;
        return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_SUCCESS;
    }

    private static ENUM_MUNPA_RAID_PROCESS_RESULT AddPlaces(
        Player player,
        Guild guild,
        CP_MunpaRaid_Process request,
        SP_MunpaRaid_Process reply
    )
    {
        var world = player.World;
        if (!Guilds.Leads(guild, player.Hero))
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_MUNPA_MANAGER;
        if (RaidRow(world, request._i32Group, request._i32Grade) is not { } row)
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_TYPE_ERROR;
        var record = RecordOf(guild, request._i32Group);
        if (!record.IsOpen)
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_OPEN;
        // This counts purchases, not places: 2 purchases in a grade that adds 5 each time make 10
        // extra places.
        var bought = record.Bought.GetValueOrDefault(request._i32Grade);
        // The test looks at the places before this purchase. With 30 in the table and 10 per
        // purchase, it passes at 30 and 40, and the third purchase is refused at 50.
        if (row.iMunpaRaid_EnterCnt + row.iMunpaRaid_AddEnterCnt * bought >= MostTableEntrants)
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_FULL_INCREASE;
        if (!Pay(guild, row.iMunpaRaid_EnterGoodsType, row.iMunpaRaid_EnterCost))
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_ENOUGH_MONEY;
        record.Bought[request._i32Grade] = bought + 1;
        reply._i32Value = bought + 1;
        // A raid already summoned keeps its own limit, so it has to be raised here as well;
        // otherwise the new places would count only from the next summons.
        if (SummonedBy(world, guild) is { } raid && raid.Group == request._i32Group && raid.Grade == request._i32Grade)
            raid.Most += row.iMunpaRaid_AddEnterCnt;
        reply._i32Value2 = SummonedBy(world, guild)?.Most ?? 0;
        return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_SUCCESS;
    }

    /// <summary>
    /// Checks leadership, row, open group, guild level, no raid under way and the day's limit, in
    /// that order, and only then pays. The summons is counted and the raid stored after payment, so
    /// a refusal leaves both untouched.
    /// </summary>
    private static ENUM_MUNPA_RAID_PROCESS_RESULT Summon(
        Player player,
        Guild guild,
        CP_MunpaRaid_Process request,
        SP_MunpaRaid_Process reply
    )
    {
        var world = player.World;
        var (group, grade) = (request._i32Group, request._i32Grade);
        if (!Guilds.Leads(guild, player.Hero))
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_MUNPA_MANAGER;
        if (RaidRow(world, group, grade) is not { } row)
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_TYPE_ERROR;
        var record = RecordOf(guild, group);
        if (!record.IsOpen)
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_OPEN;
        if (guild.Level < row.iMunpaRaid_Level)
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_LACK_MUNPA_LEVEL;
        if (SummonedBy(world, guild) is not null)
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_ALREADY_SUMMON;
        // The day's limit is per group, so summons of all its grades count together. With a limit
        // of 2, counts of 0 and 1 pass and 2 is refused.
        if (SummonsToday(world, guild, group) >= row.iMunpaRaid_Cnt)
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_FULL_BUY_COUNT;
        if (!Pay(guild, row.iMunpaRaid_SummonsGoodsType, row.iMunpaRaid_SummonsCost))
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_ENOUGH_MONEY;

        (record.Summons, record.SummonedOn) = (SummonsToday(world, guild, group) + 1, world.Today);
        // The waves are the rows that share the chosen row's raid index and group, sorted by wave
        // number because Wave is used as a position in this list. The entrant limit includes
        // earlier purchases: 30 places and 2 purchases of 5 give 40.
        var raid = new SummonedRaid
        {
            Guild = guild,
            Waves =
            [
                .. world
                    .Tables.Get<TextData_MunpaRaidInfo>()
                    .m_dicTextData_MunpaRaid.Values.Where(wave =>
                        wave.iMunpaRaid_RaidIndex == row.iMunpaRaid_RaidIndex && wave.iMunpaRaid_Group == group
                    )
                    .OrderBy(wave => wave.iMunpaRaid_Wave),
            ],
            Ends = world.Timestamp + EnterSeconds,
            Most = row.iMunpaRaid_EnterCnt + row.iMunpaRaid_AddEnterCnt * record.Bought.GetValueOrDefault(grade),
        };
        Summoned.GetOrCreateValue(world)[guild.Unique] = raid;
        (reply._i32Value, reply._i32Value2) = ((int)raid.Ends, raid.Most);
        // Closes a raid that nobody entered. The first entry changes the state, which makes this
        // timer do nothing; the comparison with the stored raid matters because End removes by
        // guild id and would otherwise drop a later raid.
        world.After(
            EnterSeconds,
            () =>
            {
                if (raid.State == ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAIT_ENTER && SummonedBy(world, guild) == raid)
                    End(world, raid, ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_NOT_SUMMON);
            }
        );
        return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_SUCCESS;
    }

    /// <summary>
    /// Admits a member to the guild's raid, opening its map on the first entry. Group and grade
    /// must name the raid that is summoned, so a request from an outdated window is refused.
    /// </summary>
    private static ENUM_MUNPA_RAID_PROCESS_RESULT Enter(Player player, Guild guild, CP_MunpaRaid_Process request)
    {
        var (world, hero) = (player.World, player.Hero);
        if (SummonedBy(world, guild) is not { } raid)
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_SUMMON_RAID;
        if (raid.Group != request._i32Group || raid.Grade != request._i32Grade)
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_ENTER_STATE;
        // Entry stays open through waves and pauses, not only before the first wave.
        if (
            raid.State
            is not (
                ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAIT_ENTER
                or ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAVE_REFRESH
                or ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_RUN_WAVE
            )
        )
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_ENTER_STATE;
        // Only newcomers need a free place. With a limit of 30 and 30 entrants, a hero already
        // among them still passes and the set does not grow.
        if (!raid.Entrants.Contains(hero.Unique) && raid.Entrants.Count >= raid.Most)
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_FULL_ENTER_USER;
        if (player.Avatar.IsDead)
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_DIE_STATE;

        raid.Entrants.Add(hero.Unique);
        raid.Zone ??= world.OpenZone(RaidMap);
        // A hero who enters again from a raid map keeps his earlier way back; otherwise he would
        // be sent back to the raid map itself.
        if (hero.Map != RaidMap)
            (hero.BeforeRaidMap, hero.BeforeRaidCell) = (hero.Map, player.Avatar.Cell);
        var zone = raid.Zone;
        // The warp is handed to After with the zone held in a local, so it goes to this raid's own
        // zone and not just to any map with the same number.
        player.After(0, () => player.Warp(zone, Arrival));
        TellGuild(
            world,
            raid,
            ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_ENTER_USER,
            raid.Entrants.Count,
            raid.Most
        );
        // Only the first entry finds the raid waiting. StartWave changes the state, so later
        // entrants join the wave in progress without restarting it.
        if (raid.State == ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAIT_ENTER)
            StartWave(world, raid, 1);
        return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_SUCCESS;
    }

    /// <summary>
    /// Sends the hero back without touching the raid: his place stays taken, and the waves go on
    /// even if nobody is left on the map.
    /// </summary>
    private static ENUM_MUNPA_RAID_PROCESS_RESULT Leave(Player player)
    {
        var hero = player.Hero;
        if (hero.Map != RaidMap)
            return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_RAID_FIELD;
        GoBack(player);
        return ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_SUCCESS;
    }

    /// <summary>
    /// A member arriving on the raid map hears the wave, the phase and the count. In a pause the wave is the coming one,
    /// with none of it hunted yet, as those already there heard it, so that the display can announce the boss.
    /// </summary>
    [On(Moment.Arrived)]
    private static void Arrived(Player player)
    {
        var world = player.World;
        if (GuildBook.Of(player.Hero) is not { } guild || SummonedBy(world, guild) is not { } raid)
            return;
        // The map number is not enough here, since each raid opens its own zone; only an arrival
        // in this guild's raid zone is told about it.
        if (raid.Zone is null || player.Avatar.Zone != raid.Zone)
            return;
        // Wave still holds the fallen wave in a pause. As it counts from 1 and the list from 0,
        // Waves[Wave] is the next one: after wave 2, index 2 is wave 3.
        var pausing = raid.State == ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAVE_REFRESH && raid.Wave < raid.Waves.Count;
        var (wave, count) = pausing ? (raid.Waves[raid.Wave], 0) : (raid.Row, raid.Count);
        Tell(
            player,
            raid,
            ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_WAVE_INFO,
            wave.iMunpaRaid_Index,
            count
        );
        Tell(
            player,
            raid,
            ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_IN_STATE,
            (int)raid.State,
            (int)raid.Ends
        );
        Tell(player, raid, ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_HUNT_UPDATE, count, 0);
    }

    /// <summary>A hero who left the game on a raid map comes back where he entered it.</summary>
    [On(Moment.HeroChosen, Entry.BeforeMap)]
    private static void OutOfRaid(Player player)
    {
        // Changes the hero's map directly instead of warping, because this runs before he is put
        // on a map.
        var hero = player.Hero;
        if (hero.Map == RaidMap)
            (hero.Map, hero.Cell) = hero.BeforeRaidMap == 0 ? (2, null) : (hero.BeforeRaidMap, hero.BeforeRaidCell);
    }

    /// <summary>
    /// Counts a kill only if the killer's guild has a wave running and the fallen npc is that
    /// wave's target in that raid's zone. Other npcs and kills made in a pause change nothing.
    /// </summary>
    [On(Moment.Killed)]
    private static void CountKill(Player player)
    {
        var world = player.World;
        if (player.LastKill is not Npc npc || GuildBook.Of(player.Hero) is not { } guild)
            return;
        if (SummonedBy(world, guild) is not { State: ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_RUN_WAVE } raid)
            return;
        if (npc.Zone != raid.Zone || npc.Index != raid.Row.iMunpaRaid_NpcIndex)
            return;

        raid.Count += 1;
        TellMap(raid, ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_HUNT_UPDATE, raid.Count, 0);
        if (raid.Count < raid.Row.iMunpaRaid_NpcCount)
            return;
        // With 3 waves, the fall of waves 1 and 2 leads to a pause and the fall of wave 3 clears
        // the raid.
        if (raid.Wave < raid.Waves.Count)
            Pause(world, raid);
        else
            Clear(world, raid);
    }

    /// <summary>
    /// Called by Enter for wave 1 and by Pause for the later ones. It resets the count and sets the
    /// state before anything spawns, and it needs the zone that Enter opens.
    /// </summary>
    private static void StartWave(World world, SummonedRaid raid, int wave)
    {
        (raid.Wave, raid.Count, raid.State) = (wave, 0, ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_RUN_WAVE);
        var row = raid.Row;
        // A wave time of 0 or less in the table becomes 1 second, which also keeps the cast to
        // uint from turning a negative number into a huge one.
        raid.Ends = world.Timestamp + (uint)Math.Max(1, row.iMunpaRaid_WaveTime);
        // Places the targets in rows of four, 3 cells apart. The sixth, i = 5, is in column 1 of
        // row 1, at (191, 189).
        for (var i = 0; i < row.iMunpaRaid_NpcCount; i++)
            raid.Zone!.Spawn(row.iMunpaRaid_NpcIndex, new Cell(188 + i % 4 * 3, 186 + i / 4 * 3));
        TellMap(raid, ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_WAVE_INFO, row.iMunpaRaid_Index, 0);
        TellPhase(world, raid);
        TellGuild(world, raid, ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_IN_STATE_UI, wave, 0);
        // Kept for the timer below, which fails the raid only if this same wave is still running
        // with this same end. A wave beaten in time has changed the state or the number by then.
        var ends = raid.Ends;
        world.After(
            ends - world.Timestamp,
            () =>
            {
                if (
                    raid.State == ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_RUN_WAVE
                    && raid.Wave == wave
                    && raid.Ends == ends
                )
                    End(world, raid, ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_FAIL);
            }
        );
    }

    /// <summary>
    /// The coming wave is named before the pause is told, so that the display can announce the boss when the last
    /// wave comes next.
    /// </summary>
    private static void Pause(World world, SummonedRaid raid)
    {
        // The raid's own Wave is left alone until StartWave, and Arrived relies on that to name
        // the coming wave to those who arrive in the pause.
        var next = raid.Wave + 1;
        TellMap(
            raid,
            ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_WAVE_INFO,
            raid.Waves[next - 1].iMunpaRaid_Index,
            0
        );
        (raid.State, raid.Ends) = (ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAVE_REFRESH, world.Timestamp + PauseSeconds);
        TellPhase(world, raid);
        world.After(
            PauseSeconds,
            () =>
            {
                // Starts the next wave only if this raid is still the one stored for the guild.
                if (SummonedBy(world, raid.Guild) == raid)
                    StartWave(world, raid, next);
            }
        );
    }

    /// <summary>The last wave has fallen: the loot goes to the auction, the experience to the guild.</summary>
    private static void Clear(World world, SummonedRaid raid)
    {
        var row = raid.Row;
        // Pairs each reward with its count and stops at the shorter list. Only the first item of
        // each reward's list is used, and 0 means no item. A count of 3 makes three separate
        // offers, while a count of 0 still makes one.
        foreach (var (byJob, count) in row.iMunpaRaid_Reward.Zip(row.iMunpaRaid_RewardCnt))
        {
            if (byJob.FirstOrDefault() is var item and not 0)
                for (var i = 0; i < Math.Max(1, count); i++)
                    GuildAuction.Offer(raid.Guild, world, item, raid.Group, raid.Grade);
        }
        raid.Guild.Exp += (ulong)Math.Max(0, row.iMunpaRaid_RewardEXP);
        End(world, raid, ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_CLEAR);
        // Sent after the offers are made, so that each online member hears of the auction with the
        // new loot in it.
        foreach (var member in GuildBook.Online(world, raid.Guild))
            GuildAuction.Tell(member);
    }

    /// <summary>The raid is over: those on its map have a while to leave, and then are sent back.</summary>
    private static void End(World world, SummonedRaid raid, ENUM_MUNPA_MAP_STATE outcome)
    {
        // Taking the raid out first stops further entries and counted kills, and lets the guild
        // summon again while the old map is still emptying.
        Summoned.GetOrCreateValue(world).Remove(raid.Guild.Unique);
        // NOT_SUMMON is the outcome of a raid that nobody entered: it has no closing phase to
        // show, so members hear only that it ended.
        if (outcome != ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_NOT_SUMMON)
        {
            (raid.State, raid.Ends) = (outcome, world.Timestamp + LeaveSeconds);
            TellPhase(world, raid);
        }
        TellGuild(world, raid, ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_END_RAID, 0, 0);
        if (raid.Zone is not { } zone)
            return;
        // Goes through a copy of the list, as an npc that leaves may change the zone's own list
        // during the loop.
        foreach (var npc in zone.Npcs.ToList())
            npc.Leave();
        world.After(
            LeaveSeconds,
            () =>
            {
                // Looks up who is on the map only when the time is up, so those who left by
                // themselves are not moved. It goes by this raid's zone, so players in a newer
                // raid stay.
                foreach (var player in OnMap(raid).ToList())
                    GoBack(player);
            }
        );
    }

    private static void GoBack(Player player)
    {
        var hero = player.Hero;
        var (map, cell) = hero.BeforeRaidMap == 0 ? (2, null) : (hero.BeforeRaidMap, hero.BeforeRaidCell);
        player.After(0, () => player.Warp(map, cell));
    }

    /// <summary>The phase to those on the map, and the state with its end to every member, for the raid window.</summary>
    private static void TellPhase(World world, SummonedRaid raid)
    {
        TellMap(
            raid,
            ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_IN_STATE,
            (int)raid.State,
            (int)raid.Ends
        );
        TellGuild(
            world,
            raid,
            ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_WAVE_INFO_UI,
            (int)raid.Ends,
            (int)raid.State
        );
    }

    private static void TellMap(SummonedRaid raid, ENUM_MUNPA_RAID_PROCESS_TYPE type, int value, int value2)
    {
        foreach (var player in OnMap(raid))
            Tell(player, raid, type, value, value2);
    }

    private static void TellGuild(
        World world,
        SummonedRaid raid,
        ENUM_MUNPA_RAID_PROCESS_TYPE type,
        int value,
        int value2
    )
    {
        foreach (var player in GuildBook.Online(world, raid.Guild))
            Tell(player, raid, type, value, value2);
    }

    private static void Tell(
        Player player,
        SummonedRaid raid,
        ENUM_MUNPA_RAID_PROCESS_TYPE type,
        int value,
        int value2
    ) =>
        player.Send(
            new SP_MunpaRaid_Process
            {
                _i32Type = (int)type,
                _i32Group = raid.Group,
                _i32Grade = raid.Grade,
                _i32Value = value,
                _i32Value2 = value2,
            }
        );

    /// <summary>
    /// The players watching the raid's zone; viewers without a player are dropped by OfType. It is
    /// read lazily, so callers that move players must copy it first.
    /// </summary>
    private static IEnumerable<Player> OnMap(SummonedRaid raid) =>
        raid.Zone is not { } zone ? [] : zone.Viewers.Select(avatar => avatar.Player).OfType<Player>();

    private static SummonedRaid? SummonedBy(World world, Guild guild) =>
        Summoned.GetOrCreateValue(world).GetValueOrDefault(guild.Unique);

    /// <summary>
    /// Adds the missing record to the guild, so what the caller writes is kept. Code that only
    /// reads looks in RaidGroups itself and leaves no empty records behind.
    /// </summary>
    private static GuildRaidGroup RecordOf(Guild guild, int group)
    {
        if (!guild.RaidGroups.TryGetValue(group, out var record))
            guild.RaidGroups[group] = record = new();
        return record;
    }

    /// <summary>
    /// A count from another day reads as 0: 2 summons made yesterday give 0 today, and the next
    /// summons stores 1.
    /// </summary>
    private static int SummonsToday(World world, Guild guild, int group) =>
        guild.RaidGroups.GetValueOrDefault(group) is { } record && record.SummonedOn == world.Today
            ? record.Summons
            : 0;

    /// <summary>The groups of the table's first tab, the one that the server keeps.</summary>
    private static IEnumerable<int> GroupsOf(World world) =>
        world.Tables.Get<TextData_MunpaRaidInfo>().m_dicTextData_Mapping.GetValueOrDefault(1)?.Keys ?? [];

    /// <summary>A grade's raid row, or the first grade's for a group.</summary>
    private static _TextData_MunpaRaidInfo? RaidRow(World world, int group, int? grade)
    {
        // An unknown group or grade gives null, which the callers answer with TYPE_ERROR.
        var grades = world.Tables.Get<TextData_MunpaRaidInfo>().m_dicTextData_GroupMapping.GetValueOrDefault(group);
        return grade is { } wanted ? grades?.GetValueOrDefault(wanted) : grades?.Values.FirstOrDefault();
    }

    /// <summary>
    /// Takes the price from the guild, or returns false and takes nothing. The balance is compared
    /// first because the amounts are unsigned: 300 less 500 would wrap round to a huge sum. A
    /// negative price counts as 0.
    /// </summary>
    private static bool Pay(Guild guild, int goodsType, int price)
    {
        var cost = (ulong)Math.Max(0, price);
        if (goodsType == ByGuildCoin ? guild.Coin < cost : guild.Dia < cost)
            return false;
        if (goodsType == ByGuildCoin)
            guild.Coin -= cost;
        else
            guild.Dia -= (uint)cost;
        return true;
    }
}
