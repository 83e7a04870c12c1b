/*
 * Spends a hero's meditation points on the nodes of trees, and refunds a whole tree in exchange
 * for an item. Both handlers work out a result first, change the hero only when it is 0, and send
 * the point balance either way. Trees are looked up by page and then by node index, but levels are
 * stored in Hero.MeditationLevels under the row's own iIndex. A node with no entry there counts as
 * level 0.
 */
namespace Sorvan.Sandbox;

/// <summary>
/// Meditation: each try raises one node a level for the points its level costs, once the node's conditions hold; a
/// bowl of still water sets a whole tree back to nothing and gives back what was spent on it.
/// </summary>
public static class Meditation
{
    private const int Refused = 1;
    private const int NotEnoughPoints = 2;
    private const int Closed = 3;
    private const int AtTop = 4;
    private const int NoResetItem = 5;
    private const int ResetOption = 242;

    private static TableMap<int, TableMap<int, _TextData_Meditation>> Trees(World world) =>
        world.Tables.Get<TextData_Meditation>().m_dicTextData_NodeMapping;

    [Handles]
    private static void Meditate(Player player, CP_DOONGAP_MEDITATION request)
    {
        var hero = player.Hero;
        var tree = Trees(player.World).GetValueOrDefault(request.i32Page);
        var row = tree?.GetValueOrDefault(request.i32NodeIndex);
        var level = row is null ? 0 : hero.MeditationLevels.GetValueOrDefault(row.iIndex);
        // The current level is the position in List_Spirit, so entry 0 pays for level 1: with
        // costs 2, 3 and 5, a node at level 1 takes 3 points to raise.
        var cost = row?.List_Spirit.ElementAtOrDefault(level) ?? 0;
        // The null test must come first because the later ones read the row. The first test that
        // fails decides the code sent.
        var result =
            row is null || hero.Level < player.World.Tables.Get<TextData_Meditation>().iLevelCut ? Refused
            : level >= row.Dic_MeditationStat.Count ? AtTop
            : !Opens(hero, tree!, row) ? Closed
            : hero.MeditationPoints < cost ? NotEnoughPoints
            : 0;
        if (result == 0)
        {
            hero.MeditationPoints -= cost;
            // The local level rises along with the stored one, because the reply below sends it;
            // after a refusal it is still the old level.
            hero.MeditationLevels[row!.iIndex] = ++level;
        }
        player.Send(
            new SP_DOONGAP_MEDITATION
            {
                i32Result = result,
                i32Page = request.i32Page,
                i32NodeIndex = request.i32NodeIndex,
                i32NodeLevel = level,
                i32MeditationCount = hero.MeditationPoints,
            }
        );
    }

    /// <summary>One qualifying node before it for open type 0, all of them otherwise; and every form it names held.</summary>
    private static bool Opens(Hero hero, TableMap<int, _TextData_Meditation> tree, _TextData_Meditation row)
    {
        // Listed nodes that the tree lacks are left out, and if none remain the node condition
        // holds.
        var levels = row
            .List_OpenNodeIndex.Select(node => tree.GetValueOrDefault(node))
            .OfType<_TextData_Meditation>()
            .Select(before => hero.MeditationLevels.GetValueOrDefault(before.iIndex))
            .ToList();
        // With iOpenNodeLevel 3 and earlier nodes at levels 3 and 1, open type 0 passes and
        // another type does not.
        var nodes =
            levels.Count == 0
            || (
                row.iOpenType == 0
                    ? levels.Any(level => level >= row.iOpenNodeLevel)
                    : levels.All(level => level >= row.iOpenNodeLevel)
            );
        return nodes && row.List_OpenDoongapIndex.All(hero.Forms.ContainsKey);
    }

    [Handles]
    private static void Reset(Player player, CP_DOONGAP_MEDITATION_INIT request)
    {
        var hero = player.Hero;
        var item = hero.FindItem((ulong)request.i64UseItemUnique);
        var tree = Trees(player.World).GetValueOrDefault(request.i32Page);
        // An item whose row is not found yields null here, which is not true, so it is refused
        // like an item without the option.
        var result =
            tree is null ? Refused
            : item is null
            || player.World.Tables.Get<TextData_ItemInfo>().Find(item.Index)?.dicItem_Stats.ContainsKey(ResetOption)
                != true
                ? NoResetItem
            : 0;
        if (result == 0)
        {
            player.Take(item!, 1);
            foreach (var row in tree!.Values)
            {
                var level = hero.MeditationLevels.GetValueOrDefault(row.iIndex);
                // Sums the same entries that Meditate charges: costs 2, 3 and 5 at level 2 give
                // back 5. The level has to be read before its entry is removed.
                hero.MeditationPoints += row.List_Spirit.Take(level).Sum();
                hero.MeditationLevels.Remove(row.iIndex);
            }
        }
        player.Send(
            new SP_DOONGAP_MEDITATION_INIT
            {
                i32Result = result,
                i32MeditationCount = hero.MeditationPoints,
                i32Page = request.i32Page,
            }
        );
    }

    /// <summary>A veteran has points to spend and two bowls to take them back.</summary>
    [Outfits(Veterans = true)]
    private static void Equip(World world, Hero hero)
    {
        hero.MeditationPoints = 300;
        hero.Holding(14036, 2);
    }
}
