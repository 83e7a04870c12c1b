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

    /// <summary>The character token was accepted, at the first entry or on a reconnect; no map is loaded yet.</summary>
    HeroChosen,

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
public sealed class OutfitsAttribute : Attribute;
