namespace Sorvan.Sandbox;

public sealed partial record SandboxOptions
{
    /// <summary>When set, the siege's war begins so long after the sandbox starts; otherwise the saved calendar holds.</summary>
    public TimeSpan? SiegeIn { get; init; }

    /// <summary>When set, the world war's applications close so long after the sandbox starts, not at the war's hour.</summary>
    public TimeSpan? WorldWarIn { get; init; }
}

/// <summary>Brings the siege and the world war near, for a player who would see them without waiting for their hours.</summary>
internal static class Soon
{
    /// <summary>Sets the calendars as the options ask, before the world's thread begins.</summary>
    public static void Apply(World world)
    {
        if (world.Options.SiegeIn is { } siege)
            Sieges.WarIn(world, siege);
        if (world.Options.WorldWarIn is { } war)
            WorldWar.CloseApplicationsIn(world, war);
    }
}
