namespace Sorvan.Sandbox;

public enum ServerLoad
{
    Smooth,
    Congested,
    Full,
    Maintenance,
}

/// <summary>One entry of the server list.</summary>
public sealed class GameServer(int number, string name)
{
    private const string WorldName = "Sandbox";

    public int Number { get; } = number;

    public string Name { get; } = name;

    public ServerLoad Load { get; set; }

    public bool IsRecommended { get; set; }

    public bool IsClosedToNewHeroes { get; set; }

    public bool IsNew { get; set; }

    /// <summary>The server has not opened yet: a new hero is listed, and does not enter the world.</summary>
    public bool OnlyReservesNames { get; set; }

    /// <summary>The entry as it is shown to the account that has these heroes.</summary>
    public ChannelInfo Describe(IEnumerable<Hero> heroes) =>
        new()
        {
            Index = Number,
            WorldName = WorldName,
            ServerName = Name,
            uState =
                (uint)Load
                | Bit(IsRecommended, 4)
                | Bit(IsClosedToNewHeroes, 5)
                | Bit(IsNew, 6)
                | (uint)heroes.Count(hero => hero.Server == Number) << 8,
        };

    private static uint Bit(bool on, int place) => on ? 1u << place : 0;
}
