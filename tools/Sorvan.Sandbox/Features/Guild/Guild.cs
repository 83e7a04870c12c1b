namespace Sorvan.Sandbox;

public sealed partial class SavedState
{
    /// <summary>Every guild of the server, the scripted ones among them.</summary>
    public List<Guild> Guilds { get; set; } = [];
}

public sealed partial class Hero
{
    /// <summary>The day of the last donations to the guild, and how many were made on it.</summary>
    public DateOnly DonatedOn { get; set; }

    public int DonationsThatDay { get; set; }

    /// <summary>When the hero last left the game, in Unix seconds; 0 while playing.</summary>
    public uint LeftAt { get; set; }
}

/// <summary>A guild: its members, the heroes who apply to it, its purse, its history and its relations.</summary>
public sealed partial class Guild
{
    public uint Unique { get; set; }
    public string Name { get; set; } = "";
    public int Mark { get; set; }
    public int Level { get; set; } = 1;
    public ulong Exp { get; set; }
    public ulong CastleExp { get; set; }
    public string Intro { get; set; } = "";
    public string Notice { get; set; } = "";

    /// <summary>0 lets anyone join, 1 asks for an application.</summary>
    public int JoinMethod { get; set; }

    /// <summary>1 while it takes nobody in.</summary>
    public int NotRecruiting { get; set; }

    public uint Dia { get; set; }
    public ulong Coin { get; set; }

    /// <summary>When the rent of the hall ends, in Unix seconds.</summary>
    public uint HallEnds { get; set; }

    /// <summary>A guild of the script, whose master answers by himself.</summary>
    public bool Scripted { get; set; }

    public List<GuildMember> Members { get; set; } = [];
    public List<GuildApplication> Applications { get; set; } = [];
    public List<GuildEvent> History { get; set; } = [];
    public List<uint> Allies { get; set; } = [];
    public List<uint> Enemies { get; set; } = [];

    /// <summary>The guilds that this one has asked for an alliance.</summary>
    public List<uint> AskedAllies { get; set; } = [];

    /// <summary>Who attended, on the day they did.</summary>
    public Dictionary<uint, DateOnly> Attendance { get; set; } = [];

    public GuildMember Master => Members.First(member => member.Rank == GuildRank.Master);

    public GuildMember? MemberOf(uint hero) => Members.Find(member => member.Unique == hero);

    /// <summary>The rule that the lists show: 0 free, 1 by application, 2 closed.</summary>
    public int Rule => NotRecruiting == 1 ? 2 : JoinMethod;

    public void Record(uint time, GuildHistory kind, string name, int value = 0) =>
        History.Add(
            new()
            {
                Type = (int)kind,
                Time = time,
                Name = name,
                Value = value,
            }
        );
}

public sealed class GuildMember
{
    public uint Unique { get; set; }
    public string Name { get; set; } = "";
    public PCJob Job { get; set; }
    public int Level { get; set; }
    public GuildRank Rank { get; set; }
    public ulong Contribution { get; set; }
    public ulong WeeklyContribution { get; set; }
    public ulong CastleExp { get; set; }

    /// <summary>When a scripted member left the game; heroes keep their own.</summary>
    public uint LeftAt { get; set; }
}

public sealed class GuildApplication
{
    public uint Unique { get; set; }
    public string Name { get; set; } = "";
    public PCJob Job { get; set; }
    public int Level { get; set; }
    public string Message { get; set; } = "";
}

public sealed class GuildEvent
{
    public int Type { get; set; }
    public uint Time { get; set; }
    public int Value { get; set; }
    public string Name { get; set; } = "";
}

public enum GuildRank
{
    Member = 0,
    Master = 1,
    ViceMaster = 2,
    Elder = 3,
}

/// <summary>The kinds of entry in a guild's history.</summary>
public enum GuildHistory
{
    Founded = 1,
    Joined = 2,
    Expelled = 3,
    Left = 4,
    LeveledUp = 5,
    Allied = 6,
    Enemy = 7,
    AllianceBroken = 8,
    Peace = 9,
    RankChanged = 10,
    HallRented = 12,
    MarkChanged = 13,
    Renamed = 14,
}
