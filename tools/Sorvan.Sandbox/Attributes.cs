namespace Sorvan.Sandbox;

/// <summary>How far a client must have come for a request to be served.</summary>
public enum Access
{
    Anyone,
    SignedIn,
    Playing,
}

/// <summary>A point in a player's visit at which features may have something to add.</summary>
public enum Moment
{
    Connected,

    /// <summary>The game token was accepted, and the server list is about to be sent.</summary>
    SignedIn,

    /// <summary>
    /// The character token was accepted, at the first entry or on a reconnect. No map is loaded yet, but from order 0
    /// on the client has its character.
    /// </summary>
    HeroChosen,

    /// <summary>The hero has appeared on a map, and sees what is around.</summary>
    Arrived,

    /// <summary>The hero has taken a step.</summary>
    Stepped,

    /// <summary>The hero has killed <see cref="Player.LastKill"/>, a monster or another hero, which is still on its map.</summary>
    Killed,

    LeveledUp,
    Died,

    /// <summary>The link of a player with a hero is closing.</summary>
    HeroLeft,
}

/// <summary>Marks <c>static void Name(Player, CP_Request)</c> as the one that serves that kind of request.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HandlesAttribute(Access access = Access.Playing) : Attribute
{
    public Access Access { get; } = access;
}

/// <summary>Marks <c>static IResult Name(World, HttpRequest)</c> as a web service. A posted form is already read.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RouteAttribute(string method, string pattern) : Attribute
{
    public string Method { get; } = method;

    public string Pattern { get; } = pattern;
}

/// <summary>Marks <c>static void Name(Player)</c> to be run at a moment, lower orders first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnAttribute(Moment moment, int order = 0) : Attribute
{
    public Moment Moment { get; } = moment;

    public int Order { get; } = order;
}

/// <summary>Marks <c>static void Name(World)</c> to be run again and again on the world's clock.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EveryAttribute(double seconds) : Attribute
{
    public double Seconds { get; } = seconds;
}

/// <summary>Marks <c>static void Name(World, Hero)</c> as giving a new hero what it starts with.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OutfitsAttribute : Attribute
{
    /// <summary>It is only for a hero who is made a veteran, on top of what every hero gets.</summary>
    public bool Veterans { get; init; }
}

/// <summary>Marks <c>static void Name(TSource, TRecord)</c> as writing a feature's share of a record that many fill.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FillsAttribute : Attribute;

/// <summary>Marks <c>static IEnumerable&lt;Bonus&gt; Name(Hero)</c> as a source of a hero's statistics.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GrantsAttribute : Attribute;
