namespace Sorvan.Sandbox;

/// <summary>How a sandbox is set up. The defaults suit a test: free ports, nothing saved, nothing printed.</summary>
public sealed partial record SandboxOptions
{
    /// <summary>The port of the web services, with the game server on the next one; 0 takes any two free ports.</summary>
    public int Port { get; init; }

    /// <summary>Where accounts and heroes are kept between runs.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The built content, whose tables the rules read. Without it every table is empty.</summary>
    public ContentRelease? Content { get; init; }

    /// <summary>The three integers that key the link's cipher; by default those that ship with the client.</summary>
    public int[] PacketKey { get; init; } = PacketKeySetting.Value;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Dice { get; init; } = new();

    public Action<string>? Log { get; init; }
}
