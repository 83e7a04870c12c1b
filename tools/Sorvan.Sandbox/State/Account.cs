namespace Sorvan.Sandbox;

/// <summary>A local account, and what its heroes share.</summary>
public sealed partial class Account
{
    public uint Unique { get; set; }

    /// <summary>The identity under which the account signs in.</summary>
    public string UserId { get; set; } = "";

    public bool IsOperator { get; set; }

    public Ban? Ban { get; set; }

    /// <summary>The server that the account last chose.</summary>
    public int LastServer { get; set; } = 1;
}

/// <param name="Until">When the ban ends, in seconds since 1970; never, when absent.</param>
public sealed record Ban(string Comment = "", uint? Until = null);
