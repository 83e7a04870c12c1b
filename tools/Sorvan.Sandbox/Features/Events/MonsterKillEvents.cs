namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The kills that count towards each goal of the hunting event, by the goal's number.</summary>
    public Dictionary<int, int> EventKills { get; set; } = [];

    /// <summary>The goals of the hunting event whose reward the hero has been given.</summary>
    public List<int> EventKillRewards { get; set; } = [];
}

/// <summary>
/// The hunting event: every kill of a monster that a goal of the table names counts towards it, during the table's
/// period, and the goal's reward goes to the bag the moment its count is reached. A goal of map groups counts the kills
/// in the maps of its groups: the starter world's field is in the fields, its cave in the caves.
/// </summary>
public static class MonsterKillEvents
{
    public const int AnyMonster = 31;
    public const int InMap = 32;
    public const int OneMonster = 64;

    private const int Fields = 1;
    private const int Caves = 2;

    /// <summary>The map group of each map that belongs to one, as a goal's bit.</summary>
    private static readonly Dictionary<int, int> MapGroups = new() { [3] = Fields, [4] = Caves };

    [On(Moment.Killed)]
    private static void Count(Player player)
    {
        if (player.LastKill is not Npc monster)
            return;

        var now = player.World.Timestamp;
        var hero = player.Hero;
        foreach (var goal in Goals(player.World))
        {
            if (now < goal.uiEventStartTime || now >= goal.uiEventEndTime || !Counts(goal, monster, player))
                continue;

            var kills = hero.EventKills.GetValueOrDefault(goal.iIndex) + 1;
            hero.EventKills[goal.iIndex] = kills;
            if (kills >= goal.iKillCount && !hero.EventKillRewards.Contains(goal.iIndex))
            {
                hero.EventKillRewards.Add(goal.iIndex);
                player.Give(goal.iRewardItem, goal.iRewardItemCount, announce: true);
            }
        }
    }

    [Handles]
    private static void Open(Player player, CP_MONSTER_KILL_EVENT_OPEN _)
    {
        var hero = player.Hero;
        player.Send(
            new SP_MONSTER_KILL_EVENT_OPEN
            {
                stMonsterKillEvent =
                [
                    .. Goals(player.World)
                        .Take(DEFINE.MAX_MONSTER_KILL_EVENT_COUNT)
                        .Select(goal => new stMonsterKillEvent
                        {
                            i32Index = goal.iIndex,
                            i32CurKillCount = Math.Min(hero.EventKills.GetValueOrDefault(goal.iIndex), goal.iKillCount),
                            i32IsReward = hero.EventKillRewards.Contains(goal.iIndex) ? 1 : 0,
                        }),
                ],
            }
        );
    }

    private static IEnumerable<_TextData_MonsterKillEvent> Goals(World world) =>
        world.Tables.Get<TextData_MonsterKillEvent>().m_dicTextData_MonsterKillEvent.Values;

    private static bool Counts(_TextData_MonsterKillEvent goal, Npc monster, Player player) =>
        goal.iType switch
        {
            AnyMonster => true,
            InMap => MapOf(monster, player) == goal.iTypeValue,
            OneMonster => monster.Index == goal.iTypeValue,
            _ => (goal.iType & MapGroups.GetValueOrDefault(MapOf(monster, player))) != 0,
        };

    /// <summary>
    /// The map of the kill: the monster's own, or, for one that left the map as it fell (a raid's last wave), the
    /// hero's.
    /// </summary>
    private static int MapOf(Npc monster, Player player) =>
        monster.IsOnMap ? monster.Zone.Map
        : player.Avatar.IsOnMap ? player.Avatar.Zone.Map
        : -1;
}
