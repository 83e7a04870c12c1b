/*
 * Runs a temple where heroes clear numbered floors in order, and keeps their records and daily
 * tries on the hero. A request enters at Serve, which charges a try through PayForTry and then
 * either pays out a sweep at once or has Enter open a zone, fill it and start a Run. Kills in that
 * zone reach Count, which clears the floor once enough have fallen, updates the records and pays
 * the reward. The Run ends when the hero leaves by request or arrives in another zone. Daily
 * counters belong to one day, so Today has to roll them over before they are read.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The highest floor of the temple that the hero has cleared; 0 for none.</summary>
    public int TempleTopFloor { get; set; }

    /// <summary>The best clear of <see cref="TempleTopFloor"/>, in milliseconds.</summary>
    public long TempleBestTime { get; set; }

    /// <summary>
    /// The day number that the four counters below belong to; when it differs from the current day,
    /// Today zeroes them all.
    /// </summary>
    public int TempleDay { get; set; }
    /// <summary>
    /// The highest floor cleared by fighting on that day; sweeps leave it alone.
    /// </summary>
    public int TempleTodayFloor { get; set; }
    /// <summary>
    /// How long the clear of TempleTodayFloor took, in milliseconds.
    /// </summary>
    public long TempleTodayTime { get; set; }
    public int TempleTriesUsed { get; set; }
    public int TempleExtraTriesUsed { get; set; }
}

/// <summary>
/// The Yellow Dragon Temple: a floor is challenged for its fee, fought in a temple of the hero's own against the clock,
/// and cleared when its monsters are down, the first time with an extra reward. A cleared floor may be swept for its
/// reward. The server tells the hero's floors and the ranking as the hero arrives, and again after every change.
/// </summary>
public static class Temple
{
    /// <summary>
    /// SpecialDungeons also tests for this map when a hero is chosen, to put one who left the game
    /// in here back outside.
    /// </summary>
    public const int TempleMap = 713;

    private const int SecondsInDay = 86_400;
    private const int Refused = 1;
    /// <summary>
    /// What the client is told of each floor. With a top floor of 4, floors 1 to 4 are Open, 5 is
    /// FirstClearWaits and 6 onward are Locked.
    /// </summary>
    private const int Locked = 0,
        Open = 1,
        FirstClearWaits = 2;

    /// <summary>
    /// One challenge in progress. Started and Ends are world timestamps in seconds, and Zone is the
    /// very zone opened for this challenge, which tells it from any other.
    /// </summary>
    private sealed record Run(Zone Zone, int Floor, uint Started, uint Ends)
    {
        /// <summary>
        /// Kills so far, by monster index.
        /// </summary>
        public Dictionary<int, int> Kills { get; } = [];
        /// <summary>
        /// Once set, further kills count for nothing, so a floor pays once per run; the run itself
        /// stays until the hero leaves.
        /// </summary>
        public bool IsCleared { get; set; }
    }

    /// <summary>
    /// Holds its players weakly, so a run lives no longer than its Player object and is not part of
    /// the hero's own data.
    /// </summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Player, Run> Runs = [];

    private static TableMap<int, _TextData_YellowDragonTempleInfo> Floors(World world) =>
        world.Tables.Get<TextData_YellowDragonTempleInfo>().m_dicTextData_YDragonTempleInfo;

    [On(Moment.Arrived, 20)]
    private static void Tell(Player player) => TellState(player);

    [Handles]
    private static void Serve(Player player, CP_YELLOW_DRAGON_TEMPLE_PROCESS request)
    {
        var (world, hero) = (player.World, player.Hero);
        var reply = new SP_YELLOW_DRAGON_TEMPLE_PROCESS { i32Type = request.i32Type, iIndex = request.i32Index };
        var row = Floors(world).GetValueOrDefault(request.i32Index);
        Today(world, hero);
        switch ((TempleRequest)request.i32Type)
        {
            case TempleRequest.Leave:
                // Leave is answered even without a run, but only a hero with one is moved.
                player.Send(reply);
                if (Runs.TryGetValue(player, out _))
                    GoBack(player);
                return;
            case TempleRequest.Sweep when row is not null && request.i32Index <= hero.TempleTopFloor:
                if (!PayForTry(player, row, sweep: true))
                    break;
                reply.stRewardItemInfo = Reward(player, row, firstClear: false);
                reply.i64ElapseTickTime = hero.TempleBestTime;
                player.Send(reply);
                TellState(player);
                return;
            // Both kinds of challenge are handled alike: PayForTry picks a normal or an extra try
            // by what is left, not by the request. With a top floor of 4, floor 5 may be
            // challenged but not 6, and a run still held bars a second one.
            case TempleRequest.Challenge
            or TempleRequest.ExtraChallenge
                when row is not null && request.i32Index <= hero.TempleTopFloor + 1 && !Runs.TryGetValue(player, out _):
                if (!PayForTry(player, row, sweep: false))
                    break;
                Enter(player, row, reply);
                return;
        }

        // Reached by an unknown type, a failed condition above or a try that could not be paid.
        reply.i32Result = Refused;
        player.Send(reply);
    }

    /// <summary>
    /// Spends one try and its fee, or neither. Normal tries go first and extra ones only when those
    /// are gone; the counters must already be today's.
    /// </summary>
    private static bool PayForTry(Player player, _TextData_YellowDragonTempleInfo row, bool sweep)
    {
        var (world, hero) = (player.World, player.Hero);
        // The limits come from floor 1's row whichever floor is asked for, so all floors share one
        // allowance, while the fees come from the floor's own row.
        var first = Floors(world)[1];
        var normalLeft = first.iDailyChallengeCount - hero.TempleTriesUsed;
        var extraLeft = first.iExtraChallengeCount - hero.TempleExtraTriesUsed;
        if (normalLeft < 1 && extraLeft < 1)
            return false;
        var extra = normalLeft < 1;
        // A sweep on an extra try costs both fees together, in the sweep's currency: 100 and a
        // surcharge of 50 make 150.
        var paid =
            sweep
                ? SpecialDungeons.Pay(
                    player,
                    (CostType)row.iSweepCostType,
                    row.iSweepCost + (extra ? row.iExtraChallengeCOst : 0)
                )
            : extra ? SpecialDungeons.Pay(player, (CostType)row.iExtraChallengeCostType, row.iExtraChallengeCOst)
            : SpecialDungeons.Pay(player, (CostType)row.iCostType, row.iCost);
        if (!paid)
            return false;
        // Counted only after payment, so a hero who cannot pay keeps the try.
        if (extra)
            hero.TempleExtraTriesUsed++;
        else
            hero.TempleTriesUsed++;
        return true;
    }

    private static void Enter(
        Player player,
        _TextData_YellowDragonTempleInfo row,
        SP_YELLOW_DRAGON_TEMPLE_PROCESS reply
    )
    {
        var (world, hero) = (player.World, player.Hero);
        // Must come before the warp, since it notes the present map and cell as the place to
        // return to.
        SpecialDungeons.Remember(player);
        var zone = world.OpenZone(TempleMap);
        var entrance = zone.Plan.Entrances[0];
        var placed = 0;
        // The monsters stand in rows of five, two cells apart, and placed runs on across kinds so
        // that they share one grid. The eighth, with placed at 7, stands at X - 4 + 4 and Y - 8 -
        // 2. A kind without a matching count spawns none.
        for (var i = 0; i < row.List_MonsterIndex.Count; i++)
        for (var n = 0; n < (i < row.List_MonsterTotalCount.Count ? row.List_MonsterTotalCount[i] : 0); n++, placed++)
            zone.Spawn(
                row.List_MonsterIndex[i],
                new Cell(entrance.X - 4 + placed % 5 * 2, entrance.Y - 8 - placed / 5 * 2)
            );

        var run = new Run(zone, row.iIndex, world.Timestamp, world.Timestamp + (uint)row.iLimitTIme);
        // Recorded before the warp, so the arrival finds a run whose zone matches and keeps it.
        Runs.AddOrUpdate(player, run);
        Describe(run, row, reply);
        player.Send(reply);
        TellState(player);
        player.After(0, () => player.Warp(zone));
    }

    /// <summary>A hero who turns up outside the run's temple, after a death or a warp, has given the run up.</summary>
    [On(Moment.Arrived)]
    private static void LeftAnotherWay(Player player)
    {
        if (Runs.TryGetValue(player, out var run) && player.Avatar.Zone != run.Zone)
            Runs.Remove(player);
    }

    [On(Moment.Killed, 10)]
    private static void Count(Player player)
    {
        if (!Runs.TryGetValue(player, out var run) || run.IsCleared || player.LastKill is not Npc monster)
            return;
        // A kill at the very second of Ends still counts; later ones are ignored, and so are those
        // in other zones.
        if (monster.Zone != run.Zone || player.World.Timestamp > run.Ends)
            return;
        var (world, hero) = (player.World, player.Hero);
        var row = Floors(world)[run.Floor];
        run.Kills[monster.Index] = run.Kills.GetValueOrDefault(monster.Index) + 1;
        // Only the total matters: counts of 3 and 2 make a goal of 5, and the fifth kill clears
        // the floor.
        var goal = row.List_MonsterTotalCount.Where(count => count != 0).Sum();
        var report = new SP_YELLOW_DRAGON_TEMPLE_PROCESS { i32Type = (int)TempleProcess.Progress, iIndex = run.Floor };
        if (run.Kills.Values.Sum() < goal)
        {
            Describe(run, row, report);
            player.Send(report);
            return;
        }

        run.IsCleared = true;
        // Timestamps are in seconds and the records in milliseconds, so 95 seconds become 95,000.
        var elapsed = (long)(world.Timestamp - run.Started) * 1000;
        // Has to be read before the top floor is raised below, or the first-clear reward would
        // never be given.
        var first = run.Floor > hero.TempleTopFloor;
        if (first)
            (hero.TempleTopFloor, hero.TempleBestTime) = (run.Floor, elapsed);
        if (run.Floor > hero.TempleTodayFloor)
            (hero.TempleTodayFloor, hero.TempleTodayTime) = (run.Floor, elapsed);
        report.i32Type = (int)TempleProcess.Cleared;
        Describe(run, row, report);
        report.stRewardItemInfo = Reward(player, row, first);
        report.i64ElapseTickTime = elapsed;
        player.Send(report);
        TellState(player);
    }

    private static void Describe(Run run, _TextData_YellowDragonTempleInfo row, SP_YELLOW_DRAGON_TEMPLE_PROCESS record)
    {
        record.npcInfo =
        [
            .. run.Kills.Select(kill => new stYellowDragonTempleNPCInfo
            {
                iNPCIndex = kill.Key,
                iNPCCount = kill.Value,
            }),
        ];
        // The moment the run ends, not the seconds left.
        record.ui32TimeStamp = run.Ends;
        record.ui32SummonTimeStamp = 0;
    }

    /// <summary>
    /// Gives the items and experience, and returns the list for the reply. The first-clear item is
    /// put in front, so trimming the list drops others before it.
    /// </summary>
    private static stRewardItemInfo[] Reward(Player player, _TextData_YellowDragonTempleInfo row, bool firstClear)
    {
        var given = new List<stRewardItemInfo>();
        if (firstClear && row.iFirstClearReward != 0)
            given.Add(new() { iIndex = row.iFirstClearReward, iCount = row.iFirstClearCount });
        given.AddRange(
            row.List_vecRewardItem.Select(reward => new stRewardItemInfo
            {
                iIndex = reward.Item,
                iCount = reward.Count,
            })
        );
        foreach (var reward in given)
            player.Give(reward.iIndex, reward.iCount);
        player.GainExperience(row.iClearExp);
        // Only what the client is shown is cut to the limit; everything in the list has been given
        // already.
        return [.. given.Take(DEFINE.MAX_YELLOW_DRAGON_TEMPLE_REWARD_COUNT)];
    }

    /// <summary>The hero's floors and counters, then the ranking, in which the hero stands with the hero's best.</summary>
    private static void TellState(Player player)
    {
        var (world, hero) = (player.World, player.Hero);
        var floors = Floors(world);
        // Without floor 1 there are no daily limits to report, so nothing is sent.
        if (!floors.TryGetValue(1, out var first))
            return;
        Today(world, hero);
        player.Send(
            new SP_YELLOW_DRAGON_TEMPLE_INFO
            {
                i32Rank = hero.TempleTopFloor > 0 ? 1 : 0,
                iChallengeRemainCount = Math.Max(0, first.iDailyChallengeCount - hero.TempleTriesUsed),
                iExtraChallengeRemainCount = Math.Max(0, first.iExtraChallengeCount - hero.TempleExtraTriesUsed),
                i32TopFloor = hero.TempleTopFloor,
                i32TodayBestClearFloor = hero.TempleTodayFloor,
                i64ElapseTickTime = hero.TempleBestTime,
                i64TodayElapseTickTime = hero.TempleTodayTime,
                stYellowDragonTempleInfo =
                [
                    .. floors
                        .Keys.Order()
                        .Select(floor => new stYellowDragonTempleFloorInfo
                        {
                            iIndex = floor,
                            iType =
                                floor <= hero.TempleTopFloor ? Open
                                : floor == hero.TempleTopFloor + 1 ? FirstClearWaits
                                : Locked,
                            iSweepType = floor <= hero.TempleTopFloor ? 1 : 0,
                        }),
                ],
            },
            new SP_YELLOW_DRAGON_TEMPLE_RANK_LIST
            {
                stYellowDragonTempleRankInfo =
                    hero.TempleTopFloor > 0
                        ?
                        [
                            new()
                            {
                                // The ranking holds this hero alone, in first place, or is empty
                                // until a floor is cleared, which agrees with the rank sent above.
                                i32Rank = 1,
                                iFloor = hero.TempleTopFloor,
                                i64TimeStamp = hero.TempleBestTime,
                                strName = hero.Name,
                            },
                        ]
                        : [],
            }
        );
    }

    /// <summary>
    /// Starts the counters afresh when the day number has changed; the top floor and its time
    /// remain. Whole division sets the border: second 172,799 is in day 1 and 172,800 in day 2.
    /// </summary>
    private static void Today(World world, Hero hero)
    {
        var day = (int)(world.Timestamp / SecondsInDay);
        if (hero.TempleDay == day)
            return;
        (hero.TempleDay, hero.TempleTriesUsed, hero.TempleExtraTriesUsed) = (day, 0, 0);
        (hero.TempleTodayFloor, hero.TempleTodayTime) = (0, 0);
    }

    private static void GoBack(Player player)
    {
        // Dropping the run frees the hero to challenge again.
        Runs.Remove(player);
        SpecialDungeons.GoBack(player);
    }
}
