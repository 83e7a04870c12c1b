namespace Sorvan.Sandbox;

public sealed partial class SavedState
{
    /// <summary>Every alliance of the server, the scripted ones among them.</summary>
    public List<Alliance> Alliances { get; set; } = [];
}

public sealed partial class Hero
{
    /// <summary>The day on which the hero last took his alliance's rank reward.</summary>
    public DateOnly AllianceRewardOn { get; set; }
}

/// <summary>An alliance of guilds: the leading guild first, its funds, its relations, its effects and its log.</summary>
public sealed class Alliance
{
    public int Unique { get; set; }
    public string Name { get; set; } = "";
    public int Mark { get; set; }
    public int Level { get; set; } = 1;
    public int Exp { get; set; }
    public int Dia { get; set; }

    /// <summary>0 takes applications, 1 takes none.</summary>
    public int Setting { get; set; }

    public string Notice { get; set; } = "";
    public string Intro { get; set; } = "";
    public bool Scripted { get; set; }

    /// <summary>The member guilds; the first leads.</summary>
    public List<uint> Guilds { get; set; } = [];

    public List<uint> Applicants { get; set; } = [];
    public List<int> Allies { get; set; } = [];
    public List<int> Enemies { get; set; } = [];

    /// <summary>The level of every effect learned.</summary>
    public Dictionary<int, int> Effects { get; set; } = [];

    public List<AllianceEvent> Log { get; set; } = [];

    public uint Leader => Guilds[0];

    public void Record(uint time, AllianceLog kind, string first, string second = "", int value = 0) =>
        Log.Add(
            new()
            {
                Type = (int)kind,
                Time = time,
                First = first,
                Second = second,
                Value = value,
            }
        );
}

public sealed class AllianceEvent
{
    public int Type { get; set; }
    public uint Time { get; set; }
    public int Value { get; set; }
    public string First { get; set; } = "";
    public string Second { get; set; } = "";
}

/// <summary>The kinds of entry in an alliance's log.</summary>
public enum AllianceLog
{
    Founded = 1,
    Joined = 2,
    Left = 3,
    Expelled = 4,
    LeaderChanged = 5,
    Allied = 6,
    Enemy = 7,
    AllianceEnded = 8,
    Peace = 9,
    LevelUp = 10,
    Donated = 12,
}

/// <summary>Why the server turns an alliance request down: the codes of its error table.</summary>
public enum AllianceRefusal
{
    None = 0,
    NotLeader = 1201,
    AlreadyInAlliance = 1202,
    NameNotAllowed = 1203,
    NotEnoughGuildDia = 1204,
    NotEnoughFunds = 1205,
    Full = 1206,
    NotRecruiting = 1207,
    NotEnoughPoints = 1208,
    EffectClosed = 1209,
    EffectAtMost = 1210,
    NoReward = 1211,
    NoAlliance = 1212,
    NotGuildMaster = 1213,
    RelationsFull = 1214,
    AlreadySettled = 1215,
    NotGuildLead = 1216,
    DonationOutOfRange = 1217,
}

/// <summary>The alliances of the server, found by id or guild; two scripted ones are there from the first look.</summary>
public static class AllianceBook
{
    public const int FoundingPrice = 10_000;
    public const int MarkPrice = 1_000;
    public const int RenamePrice = 1_000;
    public const int LeaderPrice = 1_000;
    public const int MostRelations = 10;
    public const int AllianceMark = 1;

    /// <summary>How long a scripted alliance, whose leader is never online, takes to answer an application.</summary>
    public const double ScriptedAnswerSeconds = 5;

    private static readonly (string Name, string[] Guilds, int Level, int Mark)[] ScriptedAlliances =
    [
        ("Eastern Banner", ["Silver Reed", "Stone Gate"], 3, 104),
        ("River Pact", ["Amber Tide", "Black Kite"], 2, 103),
    ];

    public static List<Alliance> All(World world)
    {
        if (!world.Saved.Alliances.Exists(alliance => alliance.Scripted))
            Script(world);
        return world.Saved.Alliances;
    }

    public static Alliance? Find(World world, int unique) =>
        unique == 0 ? null : All(world).Find(alliance => alliance.Unique == unique);

    public static Alliance? Of(World world, Guild? guild) =>
        guild is null ? null : All(world).Find(alliance => alliance.Guilds.Contains(guild.Unique));

    public static Alliance Named(World world, string name) => All(world).First(alliance => alliance.Name == name);

    /// <summary>Strongest first.</summary>
    public static List<Alliance> Ranking(World world) =>
        [.. All(world).OrderByDescending(alliance => alliance.Level).ThenByDescending(alliance => alliance.Exp)];

    public static int RankOf(World world, Alliance alliance) => Ranking(world).IndexOf(alliance) + 1;

    public static IEnumerable<Guild> GuildsOf(World world, Alliance alliance) =>
        alliance.Guilds.Select(unique => GuildBook.Find(world, unique)).OfType<Guild>();

    public static IEnumerable<Player> Online(World world, Alliance alliance) =>
        GuildsOf(world, alliance).SelectMany(guild => GuildBook.Online(world, guild));

    public static _TextData_FederationLevelInfo? LevelRow(World world, int level) =>
        world.Tables.Get<TextData_FederationLevelInfo>().m_dicTextData_FederationLevelInfo.GetValueOrDefault(level);

    /// <summary>The points that the alliance's level gives, less those spent on effects.</summary>
    public static int PointsLeft(World world, Alliance alliance) =>
        world.Tables.Get<TextData_FederationLevelInfo>().GetLevelPoint(alliance.Level) - alliance.Effects.Values.Sum();

    /// <summary>A new alliance led by the hero's guild, for a scene.</summary>
    public static Alliance Found(Hero master, string name, int mark = 101, int level = 1)
    {
        var world = master.World;
        var guild = GuildBook.Of(master)!;
        var alliance = new Alliance
        {
            Unique = (int)world.Saved.NextUnique(),
            Name = name,
            Mark = mark,
            Level = level,
            Guilds = [guild.Unique],
        };
        All(world).Add(alliance);
        alliance.Record(world.Timestamp, AllianceLog.Founded, guild.Name);
        return alliance;
    }

    /// <summary>Takes the hero's guild into an alliance, for a scene.</summary>
    public static void Enlist(Hero master, Alliance alliance) => alliance.Guilds.Add(GuildBook.Of(master)!.Unique);

    public static bool IsMarkFor(World world, int mark, int level) =>
        world.Tables.Get<TextData_MunpaMarkInfo>().m_dicTextData_MunpaMarkInfo.GetValueOrDefault(mark)
            is { iMunpa_MarkType: AllianceMark } row
        && row.iMunpa_AvailableLevel <= level;

    private static void Script(World world)
    {
        foreach (var (name, guilds, level, mark) in ScriptedAlliances)
        {
            var alliance = new Alliance
            {
                Unique = (int)world.Saved.NextUnique(),
                Name = name,
                Mark = mark,
                Level = level,
                Exp = level * 400,
                Dia = 8_000 * level,
                Intro = "Guilds of the old roads",
                Notice = "Muster at the village well",
                Scripted = true,
            };
            foreach (var guild in guilds.Select(guild => GuildBook.Named(world, guild)))
                alliance.Guilds.Add(guild.Unique);
            alliance.Record(world.Timestamp, AllianceLog.Founded, guilds[0]);
            world.Saved.Alliances.Add(alliance);
        }
    }
}
