using System.Collections.Concurrent;

namespace Sorvan.Harness;

/// <summary>
/// The kinds of reply that the journeys heard from the sandbox's own rules, kept where <c>./dev test</c> asks
/// (<see cref="FolderVariable"/>), so that a check after every journey can tell which kinds the client handles that no
/// journey heard. Test classes run side by side, each process writes a file of its own, and the check reads them all.
/// </summary>
public static class HeardReplies
{
    /// <summary>The folder that the journeys write their tally into.</summary>
    public const string FolderVariable = "SORVAN_REPLY_TALLY";

    private static readonly string? Folder = Environment.GetEnvironmentVariable(FolderVariable);
    private static readonly ConcurrentDictionary<string, bool> Heard = [];
    private static readonly Lock Writing = new();

    public static bool IsKept => Folder is not null;

    /// <summary>The name of each record that the client's dispatcher has a row for, by its number.</summary>
    public static IReadOnlyDictionary<PROTOCOL, string> Kinds { get; } =
        ReplyFuzzer
            .RowMethods.Select(method => method.GetParameters().Single().ParameterType)
            .ToDictionary(record => ((SIOCPPacket)Activator.CreateInstance(record)!).Protocol, record => record.Name);

    /// <summary>Adds what one game heard, and saves the whole tally of this process if it grew.</summary>
    public static void Add(IEnumerable<PROTOCOL> heard)
    {
        if (Folder is null)
            return;
        var grew = false;
        foreach (var number in heard)
            grew |= Heard.TryAdd(Kinds[number], true);
        if (!grew)
            return;

        lock (Writing)
        {
            Directory.CreateDirectory(Folder);
            var file = Path.Combine(Folder, $"{Environment.ProcessId}.txt");
            File.WriteAllLines(file + ".new", Heard.Keys.Order(StringComparer.Ordinal));
            File.Move(file + ".new", file, overwrite: true);
        }
    }

    /// <summary>Every kind that the tallies in a folder name.</summary>
    public static IReadOnlySet<string> Read(string folder) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.txt").SelectMany(File.ReadLines).ToHashSet()
            : new HashSet<string>();
}
