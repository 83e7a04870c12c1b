namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The close of the applications that the hero applied for the war before; 0 for none.</summary>
    public uint WorldWarApplication { get; set; }

    /// <summary>When the hero applied.</summary>
    public uint WorldWarAppliedAt { get; set; }

    /// <summary>The close of the applications after which the hero was taken to the gathering; he is taken once.</summary>
    public uint WorldWarGathered { get; set; }
}

public sealed partial class SavedState
{
    /// <summary>The close of the applications of a war set apart from the war's hour of the day; 0 for none.</summary>
    public uint WorldWarSetClose { get; set; }
}

public sealed partial class World
{
    /// <summary>The war under way, from its first whole board to its end.</summary>
    internal WorldWarRun? WorldWar { get; set; }
}

/// <summary>One war's fighters, scored on the board: the players who entered and a few scripted ones on each side.</summary>
internal sealed class WorldWarRun(uint close)
{
    public uint Close { get; } = close;
    public List<stEventServerRVRRankInfo> Fighters { get; } = [];
    public bool Ended { get; set; }

    /// <summary>The links that had the board before their map was named, which is when the HUD chooses its buttons.</summary>
    public HashSet<Player> Told { get; } = [];

    public int TeamScore(int team) =>
        Fighters.Where(fighter => fighter.byTeamUnique == team).Sum(fighter => fighter.i32Score);
}

/// <summary>
/// The world war. Characters of level 100 and above apply until the day's war hour; then those in play are taken to
/// the gathering map, where they may go into the war until entry closes; the war then runs its course and names the
/// winner, and a minute later everybody is sent home.
/// </summary>
internal static class WorldWar
{
    public const int MinimumLevel = 100;
    public const int MaxApplicants = 3;
    public const int ScriptedPerSide = 4;

    /// <summary>How long after the applications close the war may be entered, and how long it then lasts.</summary>
    public static readonly TimeSpan EntryOpen = TimeSpan.FromMinutes(10);

    public static readonly TimeSpan Battle = TimeSpan.FromMinutes(15);
    private const double ReturnSeconds = 60;

    // The codes of the error table: "cannot be done right now" and "level too low".
    private const int Closed = 1;
    private const int TooLow = 5;
    private const int AlreadyApplied = Closed;
    private const int NoPlace = Closed;
    private const int NotApplied = Closed;
    private const int HomeMap = 2;

    private const int GatheringType = 0;
    private const int WarType = 1;

    public static _TextData_WorldEventInfo? Event(World world, int type) =>
        world.Tables.Get<TextData_WorldEventInfo>().m_dicTextData_WorldEventInfo.GetValueOrDefault(type);

    /// <summary>
    /// When the applications of the war to come, or under way, close: the day's war hour, or the next day's once that
    /// war is over. A war set apart comes first, and a day's war that would overlap it is not held.
    /// </summary>
    public static uint ApplicationClose(World world)
    {
        var length = (uint)(EntryOpen + Battle).TotalSeconds + (uint)ReturnSeconds;
        var set = world.Saved.WorldWarSetClose;
        if (set != 0 && world.Timestamp < set + length)
            return set;
        var hour = Event(world, WarType)?._iEvent_OpenTime ?? 21;
        var today = new DateTimeOffset(world.Now.UtcDateTime.Date, TimeSpan.Zero).AddHours(hour);
        var close = world.Now >= today + TimeSpan.FromSeconds(length) ? today.AddDays(1) : today;
        if (set != 0 && close.ToUnixTimeSeconds() < set + length)
            close = close.AddDays(1);
        return (uint)close.ToUnixTimeSeconds();
    }

    /// <summary>Sets the next war apart from the war's hour: its applications close so long from now.</summary>
    public static void CloseApplicationsIn(World world, TimeSpan wait) =>
        world.Saved.WorldWarSetClose = world.Timestamp + (uint)Math.Max(0, wait.TotalSeconds);

    public static uint EntryClose(World world) => ApplicationClose(world) + (uint)EntryOpen.TotalSeconds;

    public static uint BattleEnd(World world) => EntryClose(world) + (uint)Battle.TotalSeconds;

    public static bool HasApplied(Hero hero) => hero.WorldWarApplication == ApplicationClose(hero.World);

    private static bool OnMapOf(Player player, int type) =>
        Event(player.World, type)?._iEvent_MapIndex == player.Hero.Map;

    /// <summary>The HUD's button counts down to the close of the applications.</summary>
    [On(Moment.HeroChosen)]
    private static void TellTheClose(Player player)
    {
        var close = ApplicationClose(player.World);
        player.Send(new SP_EVENTSERVER_STATE { i32EndTimestamp = player.World.Timestamp < close ? (int)close : 0 });
    }

    [Handles]
    private static void List(Player player, CP_EVENTSERVER_EVENTLIST request)
    {
        var world = player.World;
        if (OnMapOf(player, GatheringType))
        {
            player.Send(
                new SP_EVENTSERVER_RUN_EVENTLIST
                {
                    i32EnterEndTime = [(int)EntryClose(world), 0, 0, 0, 0],
                    i32BreakInfo = new byte[DEFINE.EVENTSERVER_EVENT_MAX],
                    padding = new byte[3],
                    stEventList = Events(world),
                }
            );
            return;
        }

        var applied = Applicants(player.Hero).ToList();
        player.Send(
            new SP_EVENTSERVER_EVENTLIST
            {
                i32EventRequestEndTime = (int)ApplicationClose(world),
                stEventList = Events(world),
                stRequestCharlist =
                [
                    .. applied.Select(hero => new stEventServer_RequestCharInfo
                    {
                        i32Charunique = hero.Unique,
                        i32ServerIndex = hero.Server,
                        i32Level = hero.Level,
                        i32Job = (int)hero.Job,
                        i32RequestTime = (int)hero.WorldWarAppliedAt,
                        wzCharName = hero.Name,
                    }),
                    .. Enumerable
                        .Range(0, MaxApplicants - applied.Count)
                        .Select(_ => new stEventServer_RequestCharInfo()),
                ],
            }
        );
    }

    [Handles]
    private static void Process(Player player, CP_EVENTSERVER_PROCESS request)
    {
        var result = (WorldEventRequest)request.i32Type switch
        {
            WorldEventRequest.Apply => Apply(player),
            WorldEventRequest.CancelApplication => Cancel(player),
            WorldEventRequest.Enter => Enter(player, request.i32Value),
            WorldEventRequest.LeaveWar or WorldEventRequest.LeaveEvent => Leave(player),
            _ => Closed,
        };
        player.Send(
            new SP_EVENTSERVER_PROCESS
            {
                i32Type = request.i32Type,
                i32Result = result,
                i32Value = result == 0 && request.i32Type == (int)WorldEventRequest.Enter ? request.i32Value : 0,
            }
        );
        if (result == 0 && request.i32Type == (int)WorldEventRequest.Enter)
            player.Warp(Event(player.World, WarType)!._iEvent_MapIndex);
    }

    private static int Apply(Player player)
    {
        var (hero, world) = (player.Hero, player.World);
        if (world.Timestamp >= ApplicationClose(world))
            return Closed;
        if (hero.Level < MinimumLevel)
            return TooLow;
        if (HasApplied(hero))
            return AlreadyApplied;
        if (Applicants(hero).Count() >= MaxApplicants)
            return NoPlace;
        (hero.WorldWarApplication, hero.WorldWarAppliedAt) = (ApplicationClose(world), world.Timestamp);
        return 0;
    }

    private static int Cancel(Player player)
    {
        if (!HasApplied(player.Hero) || player.World.Timestamp >= ApplicationClose(player.World))
            return NotApplied;
        player.Hero.WorldWarApplication = 0;
        return 0;
    }

    private static int Enter(Player player, int type)
    {
        var world = player.World;
        if (type != WarType || Event(world, WarType) is null || !OnMapOf(player, GatheringType))
            return Closed;
        if (!HasApplied(player.Hero))
            return NotApplied;
        return world.Timestamp < EntryClose(world) ? 0 : Closed;
    }

    private static int Leave(Player player)
    {
        if (!OnMapOf(player, GatheringType) && !OnMapOf(player, WarType))
            return Closed;
        player.Warp(HomeMap);
        return 0;
    }

    /// <summary>The account's characters that have applied for this war, in the order in which they applied.</summary>
    private static IEnumerable<Hero> Applicants(Hero hero) =>
        hero
            .World.Saved.Heroes.Where(other => other.AccountUnique == hero.AccountUnique && HasApplied(other))
            .OrderBy(other => other.WorldWarAppliedAt);

    private static stEventSever_EventInfo[] Events(World world)
    {
        var events = world
            .Tables.Get<TextData_WorldEventInfo>()
            .m_dicTextData_WorldEventInfo.Values.Where(row => row._iEvent_Type != GatheringType)
            .Take(DEFINE.EVENTSERVER_EVENT_MAX)
            .Select(row => new stEventSever_EventInfo
            {
                i32EventUnique = row._iEvent_Type,
                i32EventType = row._iEvent_Type,
                i32EventWeekday = row._iEvent_Day,
                i32EventStartTime = row._iEvent_OpenTime,
            })
            .ToList();
        return
        [
            .. events,
            .. Enumerable
                .Range(0, DEFINE.EVENTSERVER_EVENT_MAX - events.Count)
                .Select(_ => new stEventSever_EventInfo()),
        ];
    }

    /// <summary>
    /// Who arrives on the war's map sees the board of the battle under way, or before it is told when it begins. The
    /// battle comes first: its fighters are told the map anew within the second in which it begins. One who came
    /// without the board, back from a relog, is told the map anew once, so that the HUD shows the score button.
    /// </summary>
    [On(Moment.Arrived)]
    private static void OnArrival(Player player)
    {
        if (!OnMapOf(player, WarType))
            return;
        var world = player.World;
        if (world.WorldWar is { Ended: false } war)
        {
            Enlist(war, player.Hero);
            player.Send(Board(war, world));
            if (war.Told.Add(player))
                player.Warp(player.Hero.Map, player.Hero.Cell);
        }
        else if (world.Timestamp <= EntryClose(world))
            player.Send(new SP_EVENTSERVER_SELECTED_USER { i32StartTimeStamp = (int)EntryClose(world) });
    }

    /// <summary>
    /// Takes the applied to the gathering once at the close, so that one who leaves it stays away; starts the battle
    /// when entry closes, scores it, ends it.
    /// </summary>
    [Every(1)]
    private static void Tick(World world)
    {
        var (now, close) = (world.Timestamp, ApplicationClose(world));
        if (now >= close && now < EntryClose(world))
        {
            var gathering = Event(world, GatheringType)?._iEvent_MapIndex;
            var due = world.Playing.Where(player => HasApplied(player.Hero) && player.Hero.WorldWarGathered != close);
            foreach (var player in due.ToList())
            {
                player.Hero.WorldWarGathered = close;
                if (gathering is { } map && !OnMapOf(player, GatheringType) && !OnMapOf(player, WarType))
                    player.Warp(map);
            }
        }

        if (world.WorldWar is { Ended: false } war)
        {
            if (now >= war.Close + (uint)(EntryOpen + Battle).TotalSeconds)
                End(world, war);
            else
                Score(world, war);
        }
        else if (now >= EntryClose(world) && now < BattleEnd(world) && world.WorldWar?.Close != close)
            Begin(world, close);
    }

    private static IEnumerable<Player> Fighting(World world) => world.Playing.Where(player => OnMapOf(player, WarType));

    private static void Begin(World world, uint close)
    {
        var war = world.WorldWar = new WorldWarRun(close);
        foreach (var side in new byte[] { 1, 2 })
        {
            for (var i = 0; i < ScriptedPerSide; i++)
                war.Fighters.Add(Fighter(war, unique: 900_000 + side * 100 + i, side, job: (byte)(1 + (i + side) % 6)));
        }
        foreach (var player in Fighting(world))
            Enlist(war, player.Hero);
        // The battle begins where each stands, the map told anew after the board, so that it shows the score button.
        foreach (var player in Fighting(world).ToList())
        {
            war.Told.Add(player);
            player.Send(Board(war, world));
            player.Warp(player.Hero.Map, player.Hero.Cell);
        }
    }

    private static void Enlist(WorldWarRun war, Hero hero)
    {
        if (war.Fighters.Any(fighter => fighter.i32CharUnique == (int)hero.Unique))
            return;
        var side = (byte)(
            war.Fighters.Count(fighter => fighter.byTeamUnique == 1)
            <= war.Fighters.Count(fighter => fighter.byTeamUnique == 2)
                ? 1
                : 2
        );
        war.Fighters.Add(Fighter(war, (int)hero.Unique, side, (byte)hero.Job));
    }

    private static stEventServerRVRRankInfo Fighter(WorldWarRun war, int unique, byte side, byte job) =>
        new()
        {
            i32CharUnique = unique,
            byTeamUnique = side,
            byJob = job,
            i16PlayerNum = (short)(war.Fighters.Count + 1),
        };

    /// <summary>Every few seconds someone scores, and every fighter's team score follows.</summary>
    private static void Score(World world, WorldWarRun war)
    {
        if (world.Timestamp % 5 != 0 || war.Fighters.Count == 0)
            return;
        var scorer = war.Fighters[world.Dice.Next(war.Fighters.Count)];
        scorer.i32Score += 10 + world.Dice.Next(20);
        scorer.i16KillCount++;
        var total = war.TeamScore(scorer.byTeamUnique);
        foreach (var fighter in war.Fighters.Where(fighter => fighter.byTeamUnique == scorer.byTeamUnique))
            fighter.i32TeamScore = total;
        foreach (var player in Fighting(world))
        {
            player.Send(new SP_EVENTSERVER_RVR_SCORE_BOARD_UPDATE { stRankInfo = Copy(scorer) });
            player.Send(
                new SP_EVENTSERVER_RVR_TEAM_SCORE_BOARD_UPDATE
                {
                    stTeamInfo = new() { i32TeamUnique = scorer.byTeamUnique, i32Score = total },
                }
            );
        }
    }

    private static void End(World world, WorldWarRun war)
    {
        war.Ended = true;
        var winner = war.TeamScore(1) >= war.TeamScore(2) ? 1 : 2;
        var fighters = Fighting(world).ToList();
        foreach (var player in fighters)
            player.Send(new SP_EVENTSERVER_RVR_END { i32WinnerTeamUnique = winner });
        world.After(
            ReturnSeconds,
            () =>
            {
                foreach (var player in Fighting(world).ToList())
                {
                    player.Warp(HomeMap);
                    player.Send(new SP_EVENTSERVER_PROCESS { i32Type = (int)WorldEventRequest.LeaveWar });
                }
            }
        );
    }

    private static SP_EVENTSERVER_RVR_TOTAL_SCORE_BOARD Board(WorldWarRun war, World world) =>
        new()
        {
            i32EndTimeStamp = (int)(war.Close + (uint)(EntryOpen + Battle).TotalSeconds),
            stRankInfo =
            [
                .. war.Fighters.Take(DEFINE.MAX_EVENTSERVER_RVR_PLAYER_COUNT).Select(Copy),
                .. Enumerable
                    .Range(0, Math.Max(0, DEFINE.MAX_EVENTSERVER_RVR_PLAYER_COUNT - war.Fighters.Count))
                    .Select(_ => new stEventServerRVRRankInfo()),
            ],
        };

    private static stEventServerRVRRankInfo Copy(stEventServerRVRRankInfo fighter) =>
        new()
        {
            byTeamUnique = fighter.byTeamUnique,
            byJob = fighter.byJob,
            i16PlayerNum = fighter.i16PlayerNum,
            i16KillCount = fighter.i16KillCount,
            i16DeathCount = fighter.i16DeathCount,
            i32CharUnique = fighter.i32CharUnique,
            i32Score = fighter.i32Score,
            i32TeamScore = fighter.i32TeamScore,
        };
}
