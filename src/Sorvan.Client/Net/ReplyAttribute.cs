namespace Sorvan.Client;

/// <summary>What a dispatcher row does to the request lock.</summary>
public enum Unlock
{
    /// <summary>Nothing. A row that releases the lock only in some cases calls <c>ReleaseLock</c> itself.</summary>
    No,

    /// <summary>Releases it after the row's steps, even if they fail.</summary>
    After,

    /// <summary>Releases it before the row's steps, which may then take it again.</summary>
    First,
}

/// <summary>Makes a method of <see cref="NetworkMain"/> the dispatcher's row for the record that it takes.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ReplyAttribute(Unlock unlock) : Attribute
{
    public Unlock Unlock { get; } = unlock;

    /// <summary>
    /// The row only reads its record while it runs and keeps nothing of it, neither the record nor its arrays, not even
    /// in a routine or a window. The dispatcher then reads every record that arrives for it over the same instance.
    /// </summary>
    public bool Reused { get; init; }
}
