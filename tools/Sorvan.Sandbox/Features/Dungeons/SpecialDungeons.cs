namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>By dungeon group: the seconds of play already spent today.</summary>
    public Dictionary<int, int> DungeonSecondsUsed { get; set; } = [];

    /// <summary>The day, in days since 1970, whose play <see cref="DungeonSecondsUsed"/> counts.</summary>
    public int DungeonDay { get; set; }

    /// <summary>The group of the dungeon the hero is in, and when the hero went in; 0 outside.</summary>
    public int DungeonGroup { get; set; }

    public uint DungeonEntered { get; set; }

    /// <summary>Where the hero stood before going into a dungeon, the cave or the temple.</summary>
    public int BeforeDungeonMap { get; set; }

    public Cell? BeforeDungeonCell { get; set; }

    /// <summary>The raid map that the hero was last let into; 0 when none.</summary>
    public int RaidMap { get; set; }

    [System.Text.Json.Serialization.JsonIgnore]
    public bool IsInRaid => RaidMap != 0 && Map == RaidMap;
}

/// <summary>
/// The board's special dungeons: each group grants its table's seconds of play a day, which the time inside spends.
/// Entering takes the fee in the dungeon's own currency; leaving tells the board what is left.
/// </summary>
public static class SpecialDungeons
{
    private const int Refused = 1;
    private const int BossRaid = 1;
    private const int TooLow = 2;
    private const int CannotPay = 3;
    private const int TimeSpent = 4;
    private const int Village = 2;
    private const int SecondsInDay = 86_400;

    [Handles]
    private static void Times(Player player, CP_Dungeon_Info request)
    {
        var (hero, now) = (player.Hero, player.World.Timestamp);
        var left = new uint[DEFINE.MAX_SPECIALDUNGEON];
        for (var group = 1; group <= left.Length; group++)
            left[group - 1] = (uint)SecondsLeft(player.World, hero, group, now);
        player.Send(
            new SP_Dungeon_Info
            {
                uEndTimeStamp = left,
                uEndTimeChargeStamp = new uint[DEFINE.MAX_SPECIALDUNGEON],
                uLimitTimeStamp = left,
            }
        );
    }

    [Handles]
    private static void Enter(Player player, CP_Dungeon_Start request)
    {
        var (world, hero) = (player.World, player.Hero);
        var reply = new SP_Dungeon_Start { i32Type = request.i32Type, iResult = Refused };
        if (request.i32Type == BossRaid)
        {
            EnterRaid(player, request.iDungeonID, reply);
            return;
        }

        var row = world
            .Tables.Get<TextData_SpecialDungeonInfo>()
            .m_dicTextData_SpecialDungeonInfo.GetValueOrDefault(request.iDungeonID);
        if (request.i32Type != 0 || row is null || hero.DungeonGroup != 0)
        {
            player.Send(reply);
            return;
        }

        var left = SecondsLeft(world, hero, row.iDungeon_GroupIndex, world.Timestamp);
        reply.iResult =
            hero.Level < row.iDungeon_EntryLimitedLv_Min ? TooLow
            : row.iDungeon_UseTime_Sce != 0 && left <= 0 ? TimeSpent
            : !Pay(player, (CostType)row.iDungeon_EntryFeeType, row.iDungeon_EntryFee) ? CannotPay
            : 0;
        if (reply.iResult != 0)
        {
            player.Send(reply);
            return;
        }

        Remember(player);
        (hero.DungeonGroup, hero.DungeonEntered) = (row.iDungeon_GroupIndex, world.Timestamp);
        reply.uRemainSec = (uint)Math.Max(0, left);
        player.Send(reply);
        player.After(0, () => player.Warp(row.iDungeon_MapID));
    }

    /// <summary>A raid's time is the end of its boss, which the hero is sent to fight once the fee is paid.</summary>
    private static void EnterRaid(Player player, int group, SP_Dungeon_Start reply)
    {
        var hero = player.Hero;
        reply.iResult = hero.DungeonGroup != 0 || hero.IsInRaid ? Refused : (int)BossRaids.Enter(player, group);
        if (reply.iResult == 0)
        {
            Remember(player);
            hero.RaidMap = BossRaids.MapOf(player.World, group);
            reply.uRemainSec = BossRaids.EndOf(player.World, group);
        }
        player.Send(reply);
    }

    [Handles]
    private static void Leave(Player player, CP_Dungeon_Out request)
    {
        var hero = player.Hero;
        if (request.i32Type == BossRaid && hero.IsInRaid)
        {
            hero.RaidMap = 0;
            player.Send(new SP_Dungeon_Proc { iResult = 0, iDungeonType = BossRaid });
            GoBack(player);
            return;
        }

        if (hero.DungeonGroup == 0)
            return;
        TellLeft(player);
        GoBack(player);
    }

    /// <summary>
    /// A hero who turns up on a map of none of the group's dungeons, after a death or a warp, has left it all the
    /// same: the time inside is spent, and the board hears what is left.
    /// </summary>
    [On(Moment.Arrived)]
    private static void LeftAnotherWay(Player player)
    {
        var (world, hero) = (player.World, player.Hero);
        var table = world.Tables.Get<TextData_SpecialDungeonInfo>();
        var floors = table.m_dicTextData_SpecialDungeonGroup.GetValueOrDefault(hero.DungeonGroup) ?? [];
        if (
            hero.DungeonGroup == 0
            || floors.Any(index => table.m_dicTextData_SpecialDungeonInfo[index].iDungeon_MapID == hero.Map)
        )
            return;
        TellLeft(player);
    }

    private static void TellLeft(Player player)
    {
        var (world, hero) = (player.World, player.Hero);
        var group = hero.DungeonGroup;
        Spend(world, hero);
        var left = (uint)SecondsLeft(world, hero, group, world.Timestamp);
        player.Send(
            new SP_Dungeon_Proc
            {
                iResult = 0,
                iDungeonType = 0,
                iGroupIndex = group,
                uVar = left,
                uVar2 = left,
            }
        );
    }

    /// <summary>Notes where the hero stands, to come back to from a dungeon, the cave or the temple.</summary>
    public static void Remember(Player player) =>
        (player.Hero.BeforeDungeonMap, player.Hero.BeforeDungeonCell) = (player.Hero.Map, player.Avatar.Cell);

    public static void GoBack(Player player)
    {
        var (map, cell) = WayBack(player.Hero);
        player.After(0, () => player.Warp(map, cell));
    }

    private static (int Map, Cell? Cell) WayBack(Hero hero) =>
        hero.BeforeDungeonMap == 0 ? (Village, null) : (hero.BeforeDungeonMap, hero.BeforeDungeonCell);

    /// <summary>
    /// A hero who left the game inside a dungeon has spent the time until then; one who left inside the cave or the
    /// temple, or a boss raid, has lost the run. Either comes back outside.
    /// </summary>
    [On(Moment.HeroChosen, Entry.BeforeMap)]
    private static void OutOfDungeon(Player player)
    {
        var hero = player.Hero;
        var wasInRaid = hero.IsInRaid;
        hero.RaidMap = 0;
        if (hero.DungeonGroup != 0)
            Spend(player.World, hero);
        else if (hero.Map is not (TrainingCave.CaveMap or Temple.TempleMap) && !wasInRaid)
            return;
        (hero.Map, hero.Cell) = WayBack(hero);
    }

    /// <summary>Takes a fee from the purse or the bag; false, with nothing taken, when the player cannot pay.</summary>
    public static bool Pay(Player player, CostType currency, long amount) =>
        amount <= 0
        || currency switch
        {
            CostType.Coin => player.AddMoney(-amount),
            CostType.Dia => player.AddRubies(-(int)amount),
            CostType.Dangun => player.AddDangun(-(int)amount),
            CostType.MarkOfHonor => player.Take((int)MainItemIndex.MarkOfHonor, (int)amount),
            CostType.MarkOfTraining => player.Take((int)MainItemIndex.MarkOfTraining, (int)amount),
            _ => false,
        };

    private static void Spend(World world, Hero hero)
    {
        Today(world, hero);
        var spent = (int)(world.Timestamp - hero.DungeonEntered);
        hero.DungeonSecondsUsed[hero.DungeonGroup] =
            hero.DungeonSecondsUsed.GetValueOrDefault(hero.DungeonGroup) + spent;
        (hero.DungeonGroup, hero.DungeonEntered) = (0, 0);
    }

    /// <summary>A new day grants every group its time again.</summary>
    private static void Today(World world, Hero hero)
    {
        var day = (int)(world.Timestamp / SecondsInDay);
        if (hero.DungeonDay == day)
            return;
        hero.DungeonDay = day;
        hero.DungeonSecondsUsed.Clear();
    }

    private static int SecondsLeft(World world, Hero hero, int group, uint now)
    {
        Today(world, hero);
        var first = world.Tables.Get<TextData_SpecialDungeonInfo>().GetGroupDungeonInfo(group);
        if (first is null)
            return 0;
        var inside = hero.DungeonGroup == group ? (int)(now - hero.DungeonEntered) : 0;
        return Math.Max(0, first.iDungeon_UseTime_Sce - hero.DungeonSecondsUsed.GetValueOrDefault(group) - inside);
    }
}
