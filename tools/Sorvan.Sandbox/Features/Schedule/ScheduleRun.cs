/*
 * Plays a hero's hunting plan step by step. Advance steps the run of each playing player, and Step
 * chooses one action: recover from death, go on with a shopping errand, follow the first entry
 * with seconds left, or stop. A run lives as long as Player.ScheduleRun holds it, and its errand,
 * skipped entries and last ground go with it; the plan, its seconds and the log stay with the
 * hero. EndShopping is the one signal that the run takes from the client.
 */
using static Sorvan.Protocol.Enum_RESTORE_COST_TYPE;
using static Sorvan.Protocol.ENUM_USER_SCHEDULE_LOG_TYPE;
using static Sorvan.Protocol.ENUM_USER_SCHEDULE_OPTION_TYPE;

namespace Sorvan.Sandbox;

public sealed partial class Player
{
    /// <summary>None while the hunting schedule is stopped.</summary>
    internal ScheduleRun? ScheduleRun { get; set; }
}

/// <summary>
/// A schedule under way. It takes the hero from ground to ground, counts the time, and deals with deaths and an empty
/// potion bag; the client does the hunting and the buying.
/// </summary>
internal sealed class ScheduleRun(Player player)
{
    private const int Village = 2;
    private const int PotionSeller = 34;
    private const int MostShoppingSeconds = 30;

    /// <summary>For each choice of the restore option after "off": how it pays, and what is logged if it can or cannot.</summary>
    private static readonly IReadOnlyList<(
        Enum_RESTORE_COST_TYPE Payment,
        ENUM_USER_SCHEDULE_LOG_TYPE Paid,
        ENUM_USER_SCHEDULE_LOG_TYPE Unpaid
    )> RestoreChoices =
    [
        (
            RESTORE_COST_TYPE_FREE,
            ENUM_USER_SCHEDULE_LOG_TYPE_REPAIR_EXP_FREE,
            ENUM_USER_SCHEDULE_LOG_TYPE_STOP_NOT_FREE_REPAIR
        ),
        (
            RESTORE_COST_TYPE_CHARGING,
            ENUM_USER_SCHEDULE_LOG_TYPE_REPAIR_EXP_CHARGE,
            ENUM_USER_SCHEDULE_LOG_TYPE_STOP_NOT_CHARGE
        ),
        (RESTORE_COST_TYPE_CASH, ENUM_USER_SCHEDULE_LOG_TYPE_REPAIR_EXP_DIA, ENUM_USER_SCHEDULE_LOG_TYPE_STOP_NOT_DIA),
        (
            RESTORE_COST_TYPE_MONEY,
            ENUM_USER_SCHEDULE_LOG_TYPE_REPAIR_EXP_MONEY,
            ENUM_USER_SCHEDULE_LOG_TYPE_STOP_NOT_MONEY
        ),
    ];

    /// <summary>
    /// Entries whose fare could not be paid. They are passed over until this run ends; a new run
    /// tries them again.
    /// </summary>
    private readonly HashSet<ScheduleEntry> _skipped = [];

    /// <summary>The entry to whose ground the hero was last sent.</summary>
    private ScheduleEntry? _reached;

    private uint _countedUntil = player.World.Timestamp;
    private Errand _errand;
    private int _secondsInShop;
    private long _moneyBeforeShopping;

    /// <summary>
    /// An errand runs through these in order and returns to None. Step advances it, except from
    /// InShop to BackFromShop, which waits for EndShopping.
    /// </summary>
    private enum Errand
    {
        None,
        GoingShopping,
        InShop,
        BackFromShop,
    }

    private Hero Hero => player.Hero;
    private HuntingSchedule Schedule => Hero.Schedule;
    private bool IsOutOfPotions => Hero.CountOf(Hero.MainPotions[0]) == 0;

    /// <summary>
    /// Ignored outside InShop, so a stray report neither moves the errand nor logs a purchase.
    /// </summary>
    public void EndShopping()
    {
        if (_errand != Errand.InShop)
            return;

        _errand = Errand.BackFromShop;
        // Logs what the purchase cost: 5000 before and 3800 now gives 1200.
        Note(ENUM_USER_SCHEDULE_LOG_TYPE_AUTOBUY, _moneyBeforeShopping - Hero.Money);
    }

    [Every(1)]
    private static void Advance(World world)
    {
        // Steps can warp players, so the loop walks a copy of the list.
        foreach (var player in world.Playing.ToList())
            player.ScheduleRun?.Step();
    }

    [On(Moment.HeroLeft)]
    private static void CutOff(Player player)
    {
        player.ScheduleRun?.Note(ENUM_USER_SCHEDULE_LOG_TYPE_STOP_LOGOUT);
        // Read before the run is cleared on the next line, or the cut-off would go unmarked.
        player.Hero.Schedule.WasCutOff |= player.ScheduleRun is not null;
        player.ScheduleRun = null;
    }

    [On(Moment.Arrived)]
    private static void TellOfCutOff(Player player)
    {
        if (player.Hero.Schedule.WasCutOff)
            ScheduleRequests.Answer(player, ENUM_USER_SCHEDULE_PROCESS_TYPE.STOP);
        player.Hero.Schedule.WasCutOff = false;
    }

    private bool IsOn(ENUM_USER_SCHEDULE_OPTION_TYPE option) => Schedule.OptionOf(option) == 1;

    /// <summary>Time spent between two maps is not counted.</summary>
    private void Step()
    {
        var seconds = (int)(player.World.Timestamp - _countedUntil);
        // Moved on before the map check, which is what drops the travelling time: with steps at
        // 100, 103 between maps and 105 on the map, the last one counts 2 seconds, not 5.
        _countedUntil = player.World.Timestamp;
        if (!player.Avatar.IsOnMap)
            return;

        // Death goes first, even during an errand, which then resumes on a later step. Neither
        // branch spends schedule seconds.
        if (player.Avatar.IsDead)
            Recover();
        else if (_errand != Errand.None)
            Shop(seconds);
        else if (
            Schedule.SecondsLeft() > 0
            && Schedule.Entries.Except(_skipped).FirstOrDefault(entry => entry.Seconds > 0) is { } entry
        )
            Follow(entry, seconds);
        else
            Stop(reason: null);
    }

    private void Follow(ScheduleEntry entry, int seconds)
    {
        // Not null for a planned entry, since INSERT checked the ground.
        var ground = ScheduleRequests.FindGround(player.World, entry.Ground)!;
        // Potions are checked before travel, so no fare is paid for a ground that the hero would
        // leave at once. The shopping trip changes the map, so the way back goes through Travel
        // and costs the fare again.
        if (IsOn(ENUM_USER_SCHEDULE_OPTION3_AUTO_BUY) && IsOutOfPotions)
        {
            _errand = Errand.GoingShopping;
            player.Warp(Village, player.World.ZoneOf(Village).Npcs.First(npc => npc.Index == PotionSeller).Cell);
        }
        else if (entry != _reached || Hero.Map != ground.iMapIndex)
            Travel(entry, ground);
        else
            Schedule.Spend(entry, seconds);
    }

    private void Travel(ScheduleEntry entry, _TextData_ScheduleInfo ground)
    {
        var isPaid =
            ground.iCostType == (int)CostType.Dia ? player.AddRubies(-ground.iCost) : player.AddMoney(-ground.iCost);
        // No seconds are spent in the step that travels; counting resumes once the hero is there.
        if (isPaid)
        {
            _reached = entry;
            SetOut(ground);
        }
        else if (IsOn(ENUM_USER_SCHEDULE_OPTION4_MOVEMENT))
        {
            _skipped.Add(entry);
            // The map is passed because the hero has not moved, and Note would otherwise log the
            // current one.
            Note(ENUM_USER_SCHEDULE_LOG_TYPE_NOT_MOVE, map: ground.iMapIndex);
        }
        else
        {
            Stop(ENUM_USER_SCHEDULE_LOG_TYPE_STOP_NOT_MONEY);
        }
    }

    private void SetOut(_TextData_ScheduleInfo ground)
    {
        if (Hero.IsRiding)
            player.SetRiding(false);
        if (IsOn(ENUM_USER_SCHEDULE_OPTION5_SOULFIRE) && !player.IsSoulFireLit)
        {
            player.IsSoulFireLit = true;
            player.Send(new SP_SoulFire_On_Off { _i32Result = 1 });
        }
        player.Warp(ground.iMapIndex, player.World.Plans[ground.iMapIndex].FindEntrance(ground.iMapInner, 0)?.Cell);
        Note(ENUM_USER_SCHEDULE_LOG_TYPE_MOVE, ground.iCost);
    }

    private void Shop(int seconds)
    {
        switch (_errand)
        {
            case Errand.GoingShopping:
                (_errand, _secondsInShop, _moneyBeforeShopping) = (Errand.InShop, 0, Hero.Money);
                player.Send(
                    new SP_USER_SCHEDULE_SHOP_BUY { i32Type = (int)ScheduleShopping.Begin, i32NpcIndex = PotionSeller }
                );
                break;
            // The guard itself adds up the time, so it must be evaluated once per step. A total of
            // 30 still waits; 31 gives up.
            case Errand.InShop when (_secondsInShop += seconds) > MostShoppingSeconds:
                player.Send(new SP_USER_SCHEDULE_SHOP_BUY { i32Type = (int)ScheduleShopping.GiveUp });
                Stop(ENUM_USER_SCHEDULE_LOG_TYPE_STOP_AUTOBUY);
                break;
            // Without this stop, a purchase that brought no potions would send the hero shopping
            // again and again.
            case Errand.BackFromShop when IsOutOfPotions:
                Stop(ENUM_USER_SCHEDULE_LOG_TYPE_STOP_NOT_ITEM);
                break;
            case Errand.BackFromShop:
                _errand = Errand.None;
                break;
        }
    }

    private void Recover()
    {
        if (!IsOn(ENUM_USER_SCHEDULE_OPTION1_DEAD))
        {
            Stop(ENUM_USER_SCHEDULE_LOG_TYPE_STOP_DIE);
            return;
        }

        player.Revive(inPlace: false);
        // Option 0 gives -1, which means revive without restoring; option 1 gives the first of
        // RestoreChoices.
        var choice = Schedule.OptionOf(ENUM_USER_SCHEDULE_OPTION2_RESTORE) - 1;
        if (
            choice < 0
            || choice >= RestoreChoices.Count
            || Hero.Losses.LastOrDefault(loss => loss.Item is null) is not { } loss
        )
            return;

        // Money and rubies are summed so that one subtraction finds the price in either: 1000 and
        // 50 before, 1000 and 30 after, gives 20.
        var (restore, purse) = (RestoreChoices[choice], Hero.Money + Hero.Rubies);
        if (Restores.BuyBack(player, loss, restore.Payment))
            Note(restore.Paid, purse - Hero.Money - Hero.Rubies);
        else
            Stop(restore.Unpaid);
    }

    /// <summary>
    /// A null reason, for a plan with nothing left to do, ends the run without a log line.
    /// </summary>
    private void Stop(ENUM_USER_SCHEDULE_LOG_TYPE? reason)
    {
        if (reason is { } type)
            Note(type);
        player.ScheduleRun = null;
        ScheduleRequests.Answer(player, ENUM_USER_SCHEDULE_PROCESS_TYPE.STOP);
    }

    /// <summary>
    /// Puts the line in front and drops the oldest once the log is full.
    /// </summary>
    private void Note(ENUM_USER_SCHEDULE_LOG_TYPE type, long amount = 0, int? map = null) =>
        Schedule.Log = [
            new(map ?? Hero.Map, type, (int)amount, player.World.Timestamp),
            .. Schedule.Log.Take(DEFINE.MAX_USER_SCHEDULE_LOG - 1),
        ];
}
