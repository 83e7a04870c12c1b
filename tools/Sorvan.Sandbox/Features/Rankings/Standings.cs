namespace Sorvan.Sandbox;

/// <summary>
/// What a member of a scripted guild has done, as the rankings window counts it; heroes keep theirs on the hero. The
/// scripted members fight no other heroes, so the killing book's rankings are the heroes' own.
/// </summary>
public sealed class ScriptedRecord
{
    public Dictionary<int, DungeonScore> WorldDungeonScores { get; set; } = [];
    public Dictionary<int, BossRaidRecord> BossRaidRecords { get; set; } = [];
}

public sealed partial class SavedState
{
    /// <summary>By the unique of a scripted guild's member.</summary>
    public Dictionary<uint, ScriptedRecord> ScriptedRecords { get; set; } = [];
}

/// <summary>
/// Someone who stands in the rankings: a hero, or a member of a scripted guild, who stands on every server. The
/// records are the hero's own, or the member's, so that what is won in play is what the rankings read.
/// </summary>
internal sealed record Standing(
    uint Unique,
    string Name,
    PCJob Job,
    int Level,
    int? Server,
    Guild? Guild,
    Hero? Hero,
    ScriptedRecord? Scripted
)
{
    private static readonly PkRecord NoFights = new(0, 0, 0);

    public PkRecord Pk => Hero?.Pk ?? NoFights;
    public PkRecord PreviousPk => Hero?.PreviousPk ?? NoFights;
    public Dictionary<int, DungeonScore> WorldDungeonScores => Hero?.WorldDungeonScores ?? Scripted!.WorldDungeonScores;
    public Dictionary<int, BossRaidRecord> BossRaidRecords => Hero?.BossRaidRecords ?? Scripted!.BossRaidRecords;

    public bool IsOn(int server) => Server is null || Server == server;
}

/// <summary>
/// Everyone whom the rankings rank. The scripted guilds' members come with records of their own, made once for each
/// member from its place among them, of the size that play wins: a few kills' points, a handful of felled bosses.
/// </summary>
internal static class Standings
{
    public static IEnumerable<Standing> Everyone(World world) =>
        world
            .Saved.Heroes.Where(hero => hero.DeleteTime == 0)
            .Select(hero =>
            {
                var guild = GuildBook.Of(hero);
                return new Standing(hero.Unique, hero.Name, hero.Job, hero.Level, hero.Server, guild, hero, null);
            })
            .Concat(Scripted(world));

    public static Standing Of(Hero hero) =>
        new(hero.Unique, hero.Name, hero.Job, hero.Level, hero.Server, GuildBook.Of(hero), hero, null);

    /// <summary>
    /// The scripted guilds' members, each with its record, made on first sight. A hero who has joined one stands as
    /// himself, with the record of his own play.
    /// </summary>
    public static IEnumerable<Standing> Scripted(World world)
    {
        var place = 0;
        foreach (var guild in GuildBook.All(world).Where(guild => guild.Scripted).ToList())
        foreach (var member in guild.Members.Where(member => world.FindHero(member.Unique) is null))
        {
            if (!world.Saved.ScriptedRecords.TryGetValue(member.Unique, out var record))
                world.Saved.ScriptedRecords[member.Unique] = record = Made(world, place);
            place++;
            yield return new(member.Unique, member.Name, member.Job, member.Level, null, guild, null, record);
        }
    }

    /// <summary>
    /// Two in three have played the world dungeon in both periods; each raid group has a quarter of them among its
    /// raiders, with a few bosses each.
    /// </summary>
    private static ScriptedRecord Made(World world, int place)
    {
        var record = new ScriptedRecord();
        if (place % 3 != 2)
            record.WorldDungeonScores[WorldDungeon.Woosan] = new(
                150 + place * 37 % 97 * 40,
                200 + place * 53 % 89 * 50
            );
        foreach (var group in world.Tables.Get<TextData_BossRaid>().m_dicTextData_BossGroup.Values)
        {
            if (group is not [var first, ..] || (place + first.iBossGroup) % 4 != 0)
                continue;
            var felled = 1 + (place * 7 + first.iBossGroup) % 9;
            record.BossRaidRecords[first.iBossGroup] = new(felled, felled * BossHealth(world, first.iNPCIndex));
        }
        return record;
    }

    public static long BossHealth(World world, int npc) => world.Tables.Get<TextData_NPCInfo>().Find(npc)?.iNPC_HP ?? 0;
}
