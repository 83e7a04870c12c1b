/*
 * Handlers here answer the client's cave requests, and two moment hooks, for arrivals and kills,
 * follow the fight between them. Try checks a request, opens a fresh zone, fills it with the
 * floor's monsters and records a run; Count then adds up the kills until the goal is met. The runs
 * table is the shared state: its entry decides whether a player counts as inside. Progress and
 * spent challenges sit on the hero instead, and Skip uses them without opening a zone.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The highest floor of the training cave that the hero may enter, from 1.</summary>
    public int CaveFloor { get; set; } = 1;

    /// <summary>Challenges spent on <see cref="CaveDay"/>.</summary>
    public int CaveTriesUsed { get; set; }

    /// <summary>
    /// Day number since the Unix epoch, as TriesLeft last stored it; a different current day makes
    /// CaveTriesUsed stale.
    /// </summary>
    public int CaveDay { get; set; }
}

/// <summary>
/// The training cave: a floor is entered for its fee in dangun, fought in a cave of the hero's own against the clock,
/// and cleared when every monster of it is down, which opens the next floor. A floor already beaten may be skipped for
/// its reward, a challenge and a fee each time.
/// </summary>
public static class TrainingCave
{
    public const int CaveMap = 702;
    public const int DailyTries = 5;

    private const int SecondsInDay = 86_400;
    private const int CannotMove = 1;
    private const int CannotPay = 7;
    private const int ClearPreviousFloor = 8;
    private const int NoSuchFloor = 9;
    private const int NoChanceLeft = 11;

    private sealed record Run(Zone Zone, int Floor, int Goal, uint Ends)
    {
        public int Kills { get; set; }
    }

    /// <summary>
    /// Keyed weakly by player, so an entry does not keep a departed player's object alive.
    /// </summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Player, Run> Runs = [];

    /// <summary>
    /// A floor is a list of rows: monsters are gathered from all of them, while fee, time limit and
    /// rewards come from the first.
    /// </summary>
    private static TableMap<int, TableList<_TextData_TraningCaveInfo>> Floors(World world) =>
        world.Tables.Get<TextData_TraningCaveInfo>().m_dicTraningCaveFloor;

    /// <summary>
    /// Reading also resets: on a new day the count returns to 0 first. Timestamp 172,799 is day 1
    /// and 172,800 is day 2. Call it before adding to CaveTriesUsed, or a later reset wipes the
    /// addition.
    /// </summary>
    public static int TriesLeft(World world, Hero hero)
    {
        var day = (int)(world.Timestamp / SecondsInDay);
        if (hero.CaveDay != day)
            (hero.CaveDay, hero.CaveTriesUsed) = (day, 0);
        return DailyTries - hero.CaveTriesUsed;
    }

    [Handles]
    private static void Info(Player player, CP_SURYUN_INFO request) =>
        player.Send(
            new SP_SURYUN_INFO
            {
                iCurrentFloor = player.Hero.CaveFloor,
                iTryCount = TriesLeft(player.World, player.Hero),
            }
        );

    [Handles]
    private static void Try(Player player, CP_SURYUN_TRY request)
    {
        var (world, hero) = (player.World, player.Hero);
        var type = (CaveTry)request.iType;
        if (type == CaveTry.Leave)
        {
            player.Send(new SP_SURYUN_TRY { iType = (int)CaveTry.Leave, iFloor = request.iFloor });
            if (Runs.TryGetValue(player, out _))
                GoBack(player);
            return;
        }

        var reply = new SP_SURYUN_TRY { iType = (int)CaveTry.Enter, iFloor = request.iFloor };
        var floor = Floors(world).GetValueOrDefault(request.iFloor);
        var isInside = Runs.TryGetValue(player, out _);
        // The order matters: the null test guards floor[0], and Pay comes last so that no fee is
        // asked when another rule refuses. Enter and Resume need no run under way; Next and Retry
        // need one.
        reply.iResult =
            type is not (CaveTry.Enter or CaveTry.Resume or CaveTry.Next or CaveTry.Retry) ? NoSuchFloor
            : floor is null ? NoSuchFloor
            : request.iFloor > hero.CaveFloor ? ClearPreviousFloor
            : isInside != (type is CaveTry.Next or CaveTry.Retry) ? CannotMove
            : TriesLeft(world, hero) < 1 ? NoChanceLeft
            : !SpecialDungeons.Pay(player, CostType.Dangun, floor[0].iCost) ? CannotPay
            : 0;
        if (reply.iResult != 0)
        {
            player.Send(reply);
            return;
        }

        // Spent on entry, whatever the outcome, and again for Next and Retry.
        hero.CaveTriesUsed++;
        if (!isInside)
            SpecialDungeons.Remember(player);
        var zone = world.OpenZone(CaveMap);
        var entrance = new Cell(zone.Plan.Entrances[0].X, zone.Plan.Entrances[0].Y);
        var goal = 0;
        foreach (var monster in floor!.SelectMany(row => row.iMonster).Where(monster => monster != 0))
        {
            // Rows of three, two cells apart: monster 4, counting from 0, stands at X + 8, Y + 0
            // from the entrance.
            zone.Spawn(monster, new Cell(entrance.X + 6 + goal % 3 * 2, entrance.Y - 2 + goal / 3 * 2));
            goal++;
        }

        var ends = world.Timestamp + (uint)floor![0].iLimitTime;
        // Replaces any earlier run before the warp, so the arrival hook finds the new zone
        // matching and keeps the run.
        Runs.AddOrUpdate(player, new Run(zone, request.iFloor, goal, ends));
        // The floor's reply comes before the map, whose loading shows the cave's panel again.
        reply.dwEndTimestamp = ends;
        player.Send(reply);
        player.After(0, () => player.Warp(zone));
    }

    /// <summary>A hero who turns up outside the run's cave, after a death or a warp, has given the run up.</summary>
    [On(Moment.Arrived)]
    private static void LeftAnotherWay(Player player)
    {
        if (Runs.TryGetValue(player, out var run) && player.Avatar.Zone != run.Zone)
            Runs.Remove(player);
    }

    [On(Moment.Killed, 10)]
    private static void Count(Player player)
    {
        if (!Runs.TryGetValue(player, out var run) || player.LastKill is not Npc monster || monster.Zone != run.Zone)
            return;
        // A kill at exactly the end time still counts. The goal test keeps further kills from
        // paying the reward twice.
        if (player.World.Timestamp > run.Ends || run.Kills >= run.Goal)
            return;
        run.Kills++;
        // Here iResult carries the kill count, not a refusal code.
        player.Send(
            new SP_SURYUN_TRY
            {
                iType = (int)CaveTry.Resume,
                iResult = run.Kills,
                iFloor = run.Floor,
            }
        );
        if (run.Kills < run.Goal)
            return;

        var hero = player.Hero;
        Reward(player, Floors(player.World)[run.Floor][0], 1);
        // Only the highest open floor advances the hero: with CaveFloor 4, clearing 4 opens 5,
        // while clearing 2 changes nothing. The run stays recorded, which lets Next and Retry
        // pass.
        if (run.Floor == hero.CaveFloor)
            hero.CaveFloor++;
        player.Send(
            new SP_SURYUN_TRY
            {
                iType = (int)CaveTry.Next,
                iFloor = run.Floor,
                dwEndTimestamp = run.Ends,
            }
        );
    }

    [Handles]
    private static void Skip(Player player, CP_SURYUN_CLEAR request)
    {
        var (world, hero) = (player.World, player.Hero);
        var floor = Floors(world).GetValueOrDefault(request.iFloor);
        // A count below 1 would hand challenges back. The cast to long keeps fee times count from
        // overflowing, and Pay again runs last.
        var ok =
            floor is not null
            && request.iCount >= 1
            && request.iFloor < hero.CaveFloor
            && request.iCount <= TriesLeft(world, hero)
            && SpecialDungeons.Pay(player, CostType.Dangun, (long)floor[0].iCost * request.iCount);
        if (!ok)
        {
            player.Send(new SP_SURYUN_CLEAR { iResult = NoChanceLeft });
            return;
        }

        hero.CaveTriesUsed += request.iCount;
        Reward(player, floor![0], request.iCount);
        player.Send(new SP_SURYUN_CLEAR());
    }

    /// <summary>
    /// Items and counts pair by index, and item 0 is an empty place. A count of 3 skipped twice
    /// gives 6.
    /// </summary>
    private static void Reward(Player player, _TextData_TraningCaveInfo row, int times)
    {
        player.GainExperience(row.iRewardEXP * times);
        for (var i = 0; i < row.iRewardItem.Count; i++)
            if (row.iRewardItem[i] != 0)
                player.Give(row.iRewardItem[i], row.iRewardCount[i] * times);
    }

    private static void GoBack(Player player)
    {
        Runs.Remove(player);
        SpecialDungeons.GoBack(player);
    }
}
