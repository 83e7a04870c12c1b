namespace Sorvan.Sandbox;

/// <summary>
/// The siege calendar. Every kind of castle goes to war at the same time; its phases are offsets before the war's
/// end, as the client reckons them: challenges, the choice, mercenaries (not for strongholds), the muster, the war,
/// and peace until the next. Journeys move the siege's clock by moving the war's end nearer.
/// </summary>
public static class Sieges
{
    public const uint ChallengesOpen = 160_200;
    public const uint ChallengesClose = 73_800;
    public const uint RecruitOpens = 5_400;
    public const uint MusterOpens = 2_700;
    public const uint WarOpens = 1_800;
    private const uint Cycle = 7 * 86_400;
    private const uint FirstWait = 3_600;

    private const int StrongholdKind = 0;
    private const int MainKind = 1;
    private const int WorldKind = 4;
    private static readonly int[] Kinds = [StrongholdKind, MainKind, WorldKind];

    public static uint WarEnd(World world)
    {
        if (world.Saved.SiegeWarEnd == 0)
            world.Saved.SiegeWarEnd = world.Timestamp + ChallengesOpen + FirstWait;
        return world.Saved.SiegeWarEnd;
    }

    public static uint Left(World world) => WarEnd(world) > world.Timestamp ? WarEnd(world) - world.Timestamp : 0;

    /// <summary>The phase of a kind of siege so many seconds before the war's end.</summary>
    public static int StateOf(int kind, uint left) =>
        left switch
        {
            >= ChallengesOpen => 0,
            >= ChallengesClose => 1,
            >= RecruitOpens => 3,
            >= MusterOpens => kind == StrongholdKind ? 3 : 4,
            >= WarOpens => 5,
            >= 1 => 6,
            _ => 0,
        };

    public static int StateOfCastle(World world, int castle) => StateOf(KindOf(castle), Left(world));

    /// <summary>A castle's phase, its holder and its first challenger, as the mercenaries see them.</summary>
    public static SiegeSides Sides(World world, int castle) =>
        Holdings.Find(world, castle) is { } holding
            ? new(StateOfCastle(world, castle), holding.Holder, holding.Chosen.FirstOrDefault())
            : new(0, 0, 0);

    public static int KindOf(int castle) =>
        castle switch
        {
            1 => MainKind,
            4 => WorldKind,
            _ => StrongholdKind,
        };

    /// <summary>Moves the siege's clock on, as if so much time had passed, and tells the clients what changed.</summary>
    public static void Advance(World world, TimeSpan time) =>
        MoveTo(world, Left(world) - (uint)Math.Min(Left(world), time.TotalSeconds));

    /// <summary>
    /// Sets the siege's clock so that the war begins so long from now. Going forward it passes through every phase on
    /// the way, so that what each begins (the scripted challenges, the choice of challengers) is done.
    /// </summary>
    public static void WarIn(World world, TimeSpan wait)
    {
        var target = WarOpens + (uint)Math.Clamp(wait.TotalSeconds, 0, Cycle);
        Check(world);
        uint[] bounds = [ChallengesOpen, ChallengesClose, RecruitOpens, MusterOpens];
        foreach (var bound in bounds.Where(bound => bound <= Left(world) && bound > target))
            MoveTo(world, bound - 1);
        MoveTo(world, target);
    }

    /// <summary>Moves the siege's clock to so many seconds before the war's end.</summary>
    public static void MoveTo(World world, uint left)
    {
        world.Saved.SiegeWarEnd = world.Timestamp + left;
        Check(world);
        foreach (var kind in Kinds)
            world.Broadcast(Schedule(world, kind));
        Battles.Retell(world);
    }

    public static SP_CastleSchedules Schedule(World world, int kind) =>
        new() { uVar = (uint)(kind | StateOf(kind, Left(world)) << 4), uVarT = WarEnd(world) };

    /// <summary>A hero who comes in hears the calendar, and who holds the world castles.</summary>
    [On(Moment.HeroChosen)]
    private static void TellCalendar(Player player)
    {
        Check(player.World);
        foreach (var kind in Kinds)
            player.Send(Schedule(player.World, kind));
        player.Send(Holdings.Occupation(player.World, player.Hero.Server));
    }

    /// <summary>Acts on every phase that has begun since the last look, and wakes at the next.</summary>
    private static void Check(World world)
    {
        var told = world.SiegeDesk.Told;
        var hasEnded = Left(world) == 0;
        foreach (var kind in Kinds)
        {
            var state = StateOf(kind, Left(world));
            var before = told.GetValueOrDefault(kind, -1);
            if (state == before)
                continue;
            told[kind] = state;
            if (before != -1)
                Begin(world, kind, before, state);
            world.Broadcast(Schedule(world, kind));
        }
        if (hasEnded)
        {
            // The next war keeps the weekday and hour of the last, however long the sandbox has slept.
            while (world.Saved.SiegeWarEnd <= world.Timestamp)
                world.Saved.SiegeWarEnd += Cycle;
            foreach (var kind in Kinds)
                world.Broadcast(Schedule(world, kind));
        }
        Wake(world);
    }

    private static void Wake(World world)
    {
        var left = Left(world);
        uint[] bounds = [ChallengesOpen, ChallengesClose, RecruitOpens, MusterOpens, WarOpens, 0];
        var next = bounds.Where(bound => bound < left).Max();
        var mine = ++world.SiegeDesk.Alarm;
        world.After(
            left - next,
            () =>
            {
                if (world.SiegeDesk.Alarm == mine)
                    Check(world);
            }
        );
    }

    private static void Begin(World world, int kind, int before, int state)
    {
        var castles = Holdings.All(world).Where(castle => KindOf(castle.Id) == kind).ToList();
        if (state == 1)
            castles.ForEach(castle => ScriptedChallenge(world, castle));
        else if (state == 3 && before is 1 or 2)
            castles.ForEach(Holdings.Choose);
        else if (state == 6)
            castles.ForEach(castle => Battles.Start(world, castle));
        else if (state == 0 && before == 6)
            castles.ForEach(castle => Battles.End(world, castle));

        // The last siege's calls for mercenaries stand for their rewards until the next siege's choice of challengers.
        if (state >= 3 && before <= 2)
            world.Saved.Recruitments.RemoveAll(call => KindOf(call.Castle) == kind);
    }

    /// <summary>A scripted guild, neither the holder nor yet a bidder, challenges every castle when challenges open.</summary>
    private static void ScriptedChallenge(World world, Holding castle)
    {
        var rival = GuildBook
            .All(world)
            .Where(guild => guild.Scripted && guild.Unique != castle.Holder)
            .Skip(castle.Id)
            .FirstOrDefault();
        if (rival is null || castle.Challenges.Exists(bid => bid.Guild == rival.Unique))
            return;
        castle.Challenges.Add(
            new()
            {
                Guild = rival.Unique,
                Dia = 10 * castle.Id,
                Coin = 10_000 * castle.Id,
            }
        );
    }
}
