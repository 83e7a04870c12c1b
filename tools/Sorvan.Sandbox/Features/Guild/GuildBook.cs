/*
 * Keeps the world's saved list of guilds and answers questions about it: lookups, ranking, level
 * rights, and the records sent to clients. Lookups go through All, which first writes the scripted
 * guilds into the saved list when it holds none. Found creates a guild, adds it to that list and
 * hands its master to Enlist, which serves for ordinary members too. Nothing is indexed:
 * membership and rank are worked out by scanning the live list on each call.
 */
namespace Sorvan.Sandbox;

/// <summary>The guilds of the server, found by id, name or member; the scripted ones are there from the first look.</summary>
public static class GuildBook
{
    public const int FoundingPrice = 100_000;

    /// <summary>The guild dia that a guild founded in play starts with: the price of founding an alliance.</summary>
    public const uint StartingDia = AllianceBook.FoundingPrice;

    public const int MostAllies = 4;
    public const int MostEnemies = 20;
    public const int MostApplications = 20;

    /// <summary>
    /// A name's place sets its guild's level, experience and size in Script. A changed list reaches
    /// only worlds that have no scripted guild yet.
    /// </summary>
    private static readonly string[] ScriptedNames =
    [
        "Jade Lotus",
        "Iron Pines",
        "Red Crane",
        "Moonwell",
        "Silver Reed",
        "Stone Gate",
        "Amber Tide",
        "Black Kite",
        "Cedar Oath",
        "Dawn Bell",
        "Ember Fox",
        "Frost Pass",
        "Golden Ox",
        "Hollow Oak",
        "Ivory Fan",
        "Jasper Hill",
        "Kestrel",
        "Lantern Row",
        "Misty Ford",
        "North Wind",
        "Old Willow",
        "Plum Rain",
        "Quiet River",
        "Rice Terrace",
    ];

    public static List<Guild> All(World world)
    {
        // One scripted guild in the list is enough to stop a second set from being added.
        if (!world.Saved.Guilds.Exists(guild => guild.Scripted))
            Script(world);
        // This is the saved list itself, not a copy: Found relies on that to add to it, and
        // sorting or removing here changes the saved guilds.
        return world.Saved.Guilds;
    }

    public static Guild? Find(World world, uint unique) =>
        unique == 0 ? null : All(world).Find(guild => guild.Unique == unique);

    /// <summary>
    /// Null when no guild lists the hero; otherwise the first match in list order.
    /// </summary>
    public static Guild? Of(Hero hero) => All(hero.World).Find(guild => guild.MemberOf(hero.Unique) is not null);

    /// <summary>Strongest first; guilds of equal level by experience, then by age.</summary>
    public static List<Guild> Ranking(World world) =>
        [.. All(world).OrderByDescending(guild => guild.Level).ThenByDescending(guild => guild.Exp)];

    /// <summary>
    /// Counts from 1; a guild that is not in the list gives 0, because IndexOf returns -1.
    /// </summary>
    public static int RankOf(World world, Guild guild) => Ranking(world).IndexOf(guild) + 1;

    public static _TextData_MunpaLevelInfo? LevelRow(World world, int level) =>
        world.Tables.Get<TextData_MunpaLevelInfo>().m_dicTextData_MunpaLevelInfo.GetValueOrDefault(level);

    public static bool Offers(World world, Guild guild, Munpa_Function function) =>
        LevelRow(world, guild.Level)?.iMunpaLv_Function.HasFlag(function) ?? false;

    /// <summary>
    /// Ignores case and matches inside longer words, so a listed "bad" also stops "Badger".
    /// </summary>
    public static bool IsProhibited(World world, string text) =>
        world
            .Tables.Get<TextData_ProhibitedWordsList>()
            .m_listTextData_ProhibitedWords.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase));

    public static Munpa_Info Tag(Guild? guild, Hero hero) =>
        guild is null
            ? new()
            : new()
            {
                munpaUnique = guild.Unique,
                iconIdx = guild.Mark,
                munpaName = guild.Name,
                iclass = (int)(guild.MemberOf(hero.Unique)?.Rank ?? 0),
            };

    /// <summary>The online players of a guild.</summary>
    public static IEnumerable<Player> Online(World world, Guild guild) =>
        guild
            .Members.Select(member => world.FindHero(member.Unique))
            .OfType<Hero>()
            .Select(world.PlayerOf)
            .OfType<Player>();

    /// <summary>A new guild with the hero as its master.</summary>
    public static Guild Found(Hero master, string name, int mark, int level = 1)
    {
        // Price, name and an earlier membership are not checked here; they have to be settled
        // before the call.
        var world = master.World;
        var guild = new Guild
        {
            Unique = world.Saved.NextUnique(),
            Name = name,
            Mark = mark,
            Level = level,
        };
        All(world).Add(guild);
        Enlist(master, guild, GuildRank.Master);
        guild.Record(world.Timestamp, GuildHistory.Founded, master.Name);
        return guild;
    }

    /// <summary>Takes a hero into a guild, and out of every guild he has applied to.</summary>
    public static void Enlist(Hero hero, Guild guild, GuildRank rank = GuildRank.Member)
    {
        foreach (var other in All(hero.World))
            other.Applications.RemoveAll(application => application.Unique == hero.Unique);
        guild.Members.Add(
            new()
            {
                Unique = hero.Unique,
                Name = hero.Name,
                Job = hero.Job,
                Level = hero.Level,
                Rank = rank,
            }
        );
    }

    /// <summary>
    /// Throws when no guild has exactly this name, case included.
    /// </summary>
    public static Guild Named(World world, string name) => All(world).First(guild => guild.Name == name);

    /// <summary>
    /// uMunpaInfo packs three values: the level in bits 0 to 7, the member count in bits 8 to 15
    /// and the rule from bit 16. Level 5, 4 members and rule 0 give 5 + 4 * 256 = 1029. A level or
    /// count above 255 would run into the next value's bits.
    /// </summary>
    public static MunpaList Listed(Guild guild) =>
        new()
        {
            uMUnique = guild.Unique,
            name = guild.Name,
            masterName = guild.Master.Name,
            intro = guild.Intro,
            markIDX = guild.Mark,
            ui64Exp = guild.Exp,
            ui64CastleBattleExp = guild.CastleExp,
            uMunpaInfo = (uint)guild.Level | (uint)guild.Members.Count << 8 | (uint)guild.Rule << 16,
        };

    public static MunpaList_Simple Simple(Guild guild) =>
        new()
        {
            uMUnique = guild.Unique,
            name = guild.Name,
            masterName = guild.Master.Name,
            markIDX = guild.Mark,
        };

    private static void Script(World world)
    {
        var marks = world
            .Tables.Get<TextData_MunpaMarkInfo>()
            .m_dicTextData_MunpaMarkInfo.Values.Where(mark => mark.iMunpa_MarkType == 0)
            .Select(mark => mark.iMunpa_Index)
            .ToList();
        // Runs on across the guilds so that no two members share an entry of StageNames.All. Sizes
        // 3 to 6 repeat six times over the 24 guilds, so 6 * 18 = 108 names are needed.
        var named = 0;
        for (var i = 0; i < ScriptedNames.Length; i++)
        {
            // Integer division makes steps of about five guilds: i = 0 to 4 gives level 5, i = 5
            // gives 5 - 25 / 24 = 4, and i = 23 gives 5 - 115 / 24 = 1.
            var level = 5 - i * 5 / ScriptedNames.Length;
            var guild = new Guild
            {
                Unique = world.Saved.NextUnique(),
                Name = ScriptedNames[i],
                Mark = marks.Count == 0 ? 0 : marks[i % marks.Count],
                Level = level,
                Exp = (ulong)(ScriptedNames.Length - i) * 700,
                CastleExp = (ulong)(i % 4) * 1500,
                Intro = i % 3 == 0 ? "We hunt at dusk" : "All are welcome",
                JoinMethod = i % 3 == 1 ? 1 : 0,
                NotRecruiting = i % 5 == 4 ? 1 : 0,
                Scripted = true,
            };
            var size = 3 + i % 4;
            // The first member is the master; each one after him has contributed less and left 90
            // minutes earlier.
            for (var m = 0; m < size; m++)
                guild.Members.Add(
                    new()
                    {
                        Unique = world.Saved.NextUnique(),
                        Name = StageNames.All[named++],
                        Job = (PCJob)(1 + (i + m) % 6),
                        Level = 20 + (i * 7 + m * 3) % 40,
                        Rank = m == 0 ? GuildRank.Master : GuildRank.Member,
                        Contribution = (ulong)(size - m) * 400,
                        WeeklyContribution = (ulong)(size - m) * 60,
                        LeftAt = world.Timestamp - (uint)(m * 5400),
                    }
                );
            // Has to follow the member loop, since it reads the master's name.
            guild.Record(world.Timestamp, GuildHistory.Founded, guild.Master.Name);
            world.Saved.Guilds.Add(guild);
        }
    }
}
