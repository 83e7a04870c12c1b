namespace Sorvan.Sandbox;

public sealed partial class World
{
    /// <summary>What the siege keeps while the sandbox runs: the phases last told, its alarm, and the battles.</summary>
    internal SiegeDesk SiegeDesk => field ??= new();
}

internal sealed class SiegeDesk
{
    /// <summary>The state last told, by kind of siege; after a restart the calendar is simply told again.</summary>
    public Dictionary<int, int> Told { get; } = [];

    /// <summary>Counts the alarms set, so that only the latest wakes the calendar.</summary>
    public int Alarm { get; set; }

    public Dictionary<int, Battle> Fights { get; } = [];
}

internal sealed class Battle
{
    public int Gate { get; set; } = 100;
    public int Tower { get; set; } = 100;
}
