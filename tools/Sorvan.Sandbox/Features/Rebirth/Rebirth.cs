using System.Reflection;

namespace Sorvan.Sandbox;

/// <summary>One rebirth skill tree of a hero: the level of each node, and the node in use.</summary>
public sealed class RebirthTreeState
{
    public int Origin { get; set; }
    public int Active { get; set; }
    public int[] Levels { get; set; } = new int[DEFINE.MAX_REBIRTH_SKILL_ENCHANT_INDEX];
}

public sealed partial class Hero
{
    /// <summary>The confirmed rebirth stats by kind, the free points first.</summary>
    public int[] RebirthStats { get; set; } = new int[Rebirth.StatKinds];

    public List<RebirthTreeState> RebirthTrees { get; set; } = [];

    /// <summary>
    /// Frees the rebirth points of the levels past the thousandth, and brings the origin skills of the job at the level
    /// that their trees ask, with lotus seeds and coins to climb them.
    /// </summary>
    public Hero ReadyForRebirth()
    {
        RebirthStats[0] = Rebirth.PointsEarned(World, Level);
        if (World.Options.Content is null)
            return this;

        var jobBit = 1 << ((int)Job - 1);
        var skills = World.Tables.Get<TextData_SKillInfo>();
        foreach (var origin in World.Tables.Get<TextData_RebirthSkillInfo>().m_dicTextData_RebirthSkill.Keys)
        {
            if (skills.Find(origin, 1) is { } first && first.Skill_RebirthEnabledJob == jobBit)
                Knowing(origin, Math.Max(Skills.GetValueOrDefault(origin), first.Skill_MaxLevelByPoint));
        }
        Money = Math.Max(Money, RebirthMoney);
        return Holding(Rebirth.UpgradeItem, RebirthSeeds);
    }

    private const long RebirthMoney = 50_000_000;
    private const int RebirthSeeds = 60;
}

public sealed partial class World
{
    /// <summary>Whether the next rebirth enchants succeed, ahead of chance.</summary>
    public Queue<bool> RebirthFates { get; } = [];
}

/// <summary>
/// Rebirth: past level 1000 a hero earns rebirth points, which buy levels of 21 stats at the prices of the stat table,
/// and can be handed back all at once for gems. Each origin skill of the job grows a tree of five nodes: the first
/// opens for a hero who knows the origin skill, each other once the node before it is at its top; a level costs coins
/// and lotus seeds and may fail, and a node with a level can be made the tree's active one.
/// </summary>
internal static class Rebirth
{
    public const int StatKinds = 22;

    /// <summary>The gems that handing every point back costs.</summary>
    public const int ResetPrice = 1000;

    private const int Done = 0;
    private const int Refused = 1;
    private const int TooFewCoins = 2;
    private const int TooFewRubies = 3;
    private const int LacksMaterial = 6;

    private const int Enchant = 0;
    private const int Activate = 1;
    private const int Confirm = 0;
    private const int Reset = 1;

    public const int UpgradeItem = 12015;
    private const int WholeChance = 10_000;

    private static readonly FieldInfo[] StatFields =
    [
        .. typeof(stRebirthCharInfo)
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.MetadataToken),
    ];

    [On(Moment.HeroChosen)]
    private static void Tell(Player player)
    {
        player.Send(new SP_REBIRTH_SKILL { SkillInfo = Trees(player) });
        player.Send(new SP_CharRebirthStat { RebirthCharInfo = StatsOf(player.Hero.RebirthStats) });
    }

    [Handles]
    private static void Stats(Player player, CP_CharRebirthStat request)
    {
        var hero = player.Hero;
        var result = request.iType switch
        {
            Confirm => Spend(player.World, hero, Values(request.RebirthCharInfo)),
            Reset => HandBack(player),
            _ => Refused,
        };
        player.Send(new SP_CharRebirthStat { iResult = result, RebirthCharInfo = StatsOf(hero.RebirthStats) });
        if (result == Done)
            player.SendStats();
    }

    [Handles]
    private static void Skill(Player player, CP_REBIRTH_SKILL request)
    {
        var (hero, skill) = (player.Hero, request.i32SkillIndex);
        var found = Find(player, skill);
        if (request.i32Type == Activate)
        {
            var allowed = found is var (tree, place) && tree.Levels[place] >= 1 && tree.Active != skill;
            if (allowed)
                found!.Value.Tree.Active = skill;
            player.Send(new SP_REBIRTH_SKILL { i32Result = allowed ? Done : Refused, SkillInfo = Trees(player) });
            return;
        }

        if (request.i32Type != Enchant || found is not var (held, position))
        {
            player.Send(new SP_REBIRTH_SKILL_ENCHANT { i32Result = Refused, i32SkillIndex = skill });
            return;
        }

        var world = player.World;
        var level = held.Levels[position];
        var rate = world
            .Tables.Get<TextData_RebirthSkillRateInfo>()
            .m_dicTextData_RebirthSkillRate.GetValueOrDefault(position)
            ?.ElementAtOrDefault(level);
        var refusal =
            !Opened(world, hero, held, position) || level >= MaxLevel(world, skill) || rate is null ? Refused
            : hero.Money < rate.i64NeedCost ? TooFewCoins
            : hero.CountOf(UpgradeItem) < rate.iNeedItemCount ? LacksMaterial
            : Done;
        if (refusal != Done)
        {
            player.Send(
                new SP_REBIRTH_SKILL_ENCHANT
                {
                    i32Result = refusal,
                    i32SkillIndex = skill,
                    i32EnchantLevel = level,
                }
            );
            return;
        }

        player.AddMoney(-rate!.i64NeedCost);
        player.Take(UpgradeItem, rate.iNeedItemCount);
        var success = world.RebirthFates.TryDequeue(out var fated)
            ? fated
            : world.Dice.Next(WholeChance) < rate.iEnchantPer;
        if (success)
            held.Levels[position] = level + 1;
        player.Send(
            new SP_REBIRTH_SKILL_ENCHANT
            {
                i32EnchantResult = success ? 0 : 1,
                i32SkillIndex = skill,
                i32EnchantLevel = held.Levels[position],
            }
        );
    }

    /// <summary>
    /// What each rebirth stat gives at its confirmed level, by kind: the value of its level's row, or nothing below the
    /// first level. A hero who has not been reborn gains nothing from them, as the stat page counts it.
    /// </summary>
    public static int[] Effects(Hero hero)
    {
        var effects = new int[StatKinds];
        if (LevelScheme.GetRebirthCount(hero.Level) < 1)
            return effects;
        for (var kind = 1; kind < StatKinds; kind++)
        {
            var level = hero.RebirthStats.ElementAtOrDefault(kind);
            var levels = LevelsOf(hero.World, kind);
            if (level >= 1 && level <= levels.Count)
                effects[kind] = levels[level - 1].iEffectValue;
        }
        return effects;
    }

    /// <summary>The points that a hero's rebirth levels have brought, from the first level past the thousandth.</summary>
    public static int PointsEarned(World world, int level) =>
        world
            .Tables.Get<TextData_RebirthPoint>()
            .m_dicTextData_RebirthPoint.Where(pair => pair.Key <= level)
            .Sum(pair => pair.Value);

    /// <summary>
    /// Buys the levels added to each stat, if the free points cover them all, no stat passes its top, and the points
    /// that the request says are left are those that are.
    /// </summary>
    private static int Spend(World world, Hero hero, int[] added)
    {
        var stats = (int[])hero.RebirthStats.Clone();
        for (var kind = 1; kind < StatKinds; kind++)
        {
            if (added[kind] < 0)
                return Refused;
            var levels = LevelsOf(world, kind);
            if (stats[kind] + added[kind] > levels.Count)
                return Refused;
            for (var step = 0; step < added[kind]; step++)
                stats[0] -= levels[stats[kind]++].iRequirePoint;
        }
        // The free points that the client counted must be what the purchase leaves, or it saw other totals.
        if (stats[0] < 0 || stats[0] != added[0])
            return Refused;

        hero.RebirthStats = stats;
        return Done;
    }

    private static int HandBack(Player player)
    {
        var hero = player.Hero;
        if (!player.AddRubies(-ResetPrice))
            return TooFewRubies;

        for (var kind = 1; kind < StatKinds; kind++)
        {
            hero.RebirthStats[0] += LevelsOf(player.World, kind)
                .Take(hero.RebirthStats[kind])
                .Sum(row => row.iRequirePoint);
            hero.RebirthStats[kind] = 0;
        }
        return Done;
    }

    private static IReadOnlyList<_TextData_RebirthStat> LevelsOf(World world, int kind) =>
        world.Tables.Get<TextData_RebirthStat>().m_dicTextData_RebirthStat.GetValueOrDefault(kind) ?? [];

    private static int[] Values(stRebirthCharInfo info) => [.. StatFields.Select(field => (int)field.GetValue(info)!)];

    private static stRebirthCharInfo StatsOf(int[] values)
    {
        var info = new stRebirthCharInfo();
        foreach (var (field, value) in StatFields.Zip(values))
            field.SetValue(info, value);
        return info;
    }

    /// <summary>The trees of the hero's job, at most two, made on first sight.</summary>
    private static List<RebirthTreeState> TreesOf(Player player)
    {
        var (hero, world) = (player.Hero, player.World);
        var jobBit = 1 << ((int)hero.Job - 1);
        var origins = world
            .Tables.Get<TextData_RebirthSkillInfo>()
            .m_dicTextData_RebirthSkill.Keys.Where(origin =>
                world.Tables.Get<TextData_SKillInfo>().Find(origin, 1)?.Skill_RebirthEnabledJob == jobBit
            )
            .Take(DEFINE.MAX_REBIRTH_SKILL_ENCHANT_COUNT);
        foreach (var origin in origins.Where(origin => hero.RebirthTrees.All(tree => tree.Origin != origin)))
            hero.RebirthTrees.Add(new RebirthTreeState { Origin = origin });
        return hero.RebirthTrees;
    }

    private static strRebirthSkillInfo[] Trees(Player player) =>
        [
            .. TreesOf(player)
                .Take(DEFINE.MAX_REBIRTH_SKILL_ENCHANT_COUNT)
                .Select(tree => new strRebirthSkillInfo
                {
                    i32SkillIndex = tree.Origin,
                    i32ActiveIndex = tree.Active,
                    i32LevelList = [.. tree.Levels],
                }),
        ];

    /// <summary>The hero's tree that holds the skill, and the skill's place in it.</summary>
    private static (RebirthTreeState Tree, int Place)? Find(Player player, int skill)
    {
        if (player.Hero.Level <= DEFINE_LEVEL_UNIT.Rebirth_1)
            return null;
        var table = player.World.Tables.Get<TextData_RebirthSkillInfo>().m_dicTextData_RebirthSkill;
        foreach (var tree in TreesOf(player))
        {
            var place = table.GetValueOrDefault(tree.Origin)?.List_RebirthSkills.ToList().IndexOf(skill) ?? -1;
            if (place >= 0 && place < tree.Levels.Length)
                return (tree, place);
        }
        return null;
    }

    /// <summary>The root opens for a hero who knows the origin skill; any other node once the one before it is full.</summary>
    private static bool Opened(World world, Hero hero, RebirthTreeState tree, int place)
    {
        if (place == 0)
            return hero.Skills.ContainsKey(tree.Origin);
        if (tree.Levels[place] >= 1)
            return true;
        var before = place >= 3 ? place - 2 : 0;
        var skills = world.Tables.Get<TextData_RebirthSkillInfo>().m_dicTextData_RebirthSkill[tree.Origin];
        return tree.Levels[before] >= MaxLevel(world, skills.List_RebirthSkills[before]);
    }

    private static int MaxLevel(World world, int skill) =>
        world.Tables.Get<TextData_SKillInfo>().Find(skill, 1)?.Skill_MaxLevelByPoint ?? 0;
}
