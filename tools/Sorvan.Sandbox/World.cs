using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Sorvan.Sandbox;

/// <summary>
/// Everything the sandbox knows. One thread owns it, so features take no locks; they add what they need to it in
/// partial files of their own.
/// </summary>
public sealed partial class World
{
    internal World(SandboxOptions options)
    {
        Options = options;
        SaveFile = new SaveFile(options.DataDirectory);
        Saved = SaveFile.Load();
        Saved.Heroes.ForEach(hero => hero.World = this);
        Timetable = new Timetable(options.Clock);
    }

    public SandboxOptions Options { get; }

    /// <summary>The part of the world that outlives a run.</summary>
    public SavedState Saved { get; }

    /// <summary>The connected clients, signed in or not.</summary>
    public List<Player> Players { get; } = [];

    /// <summary>The same tables as the client's, read on first use.</summary>
    public TextDataHolder Tables => field ??= TextDataHolder.Load(Options.Content?.ReadTables() ?? []);

    public Random Dice => Options.Dice;

    public DateTimeOffset Now => Options.Clock.GetUtcNow();

    /// <summary><see cref="Now"/> as it travels in records: seconds since 1970.</summary>
    public uint Timestamp => (uint)Now.ToUnixTimeSeconds();

    public DateOnly Today => DateOnly.FromDateTime(Now.UtcDateTime);

    public int GamePort { get; internal set; }

    public Uri WebAddress { get; internal set; } = null!;

    internal SaveFile SaveFile { get; }

    internal Timetable Timetable { get; }

    internal ConcurrentQueue<Exception> Faults { get; } = new();

    public void Log(string line) => Options.Log?.Invoke(line);

    public void After(double seconds, Action work) => Timetable.Add(TimeSpan.FromSeconds(seconds), work);

    [PassesOn, MethodImpl(MethodImplOptions.NoInlining)]
    public void Broadcast(params SIOCPPacket[] records)
    {
        foreach (var player in Players)
            player.Send(records);
    }

    /// <summary>Runs every method marked <see cref="OnAttribute"/> for this moment in a player's visit.</summary>
    public void Announce(Moment moment, Player player)
    {
        foreach (var hook in Features.Hooks[moment])
            Guard(() => hook(player));
    }

    /// <summary>Runs a feature's code so that its fault is noted and harms nothing else.</summary>
    internal void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault)
        {
            Note(fault);
        }
    }

    internal void Note(Exception fault)
    {
        Faults.Enqueue(fault);
        Log($"Sandbox fault: {fault}");
    }
}
