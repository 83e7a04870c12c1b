using System.Diagnostics;

namespace Sorvan.Bench;

/// <summary>Something that <c>./dev bench</c> measures. Deriving from this class is all the registration there is.</summary>
public abstract class Benchmark
{
    /// <summary>What <c>./dev bench NAME</c> calls it: by custom, the start of its figures' keys.</summary>
    public abstract string Name { get; }

    public abstract IEnumerable<(string Key, double Value)> Measure();

    /// <summary>
    /// With SORVAN_BENCH_SHORT set, each benchmark runs once in a short form: every step that it takes, on the least of
    /// each of its counts, so that a check can see that it still runs to its end. The figures of such a run measure
    /// nothing.
    /// </summary>
    public static bool IsShort { get; } = Environment.GetEnvironmentVariable("SORVAN_BENCH_SHORT") is { Length: > 0 };

    /// <summary>A count of a benchmark's, or the least that takes each of its steps in the short form.</summary>
    public static T Count<T>(T full, T inShort) => IsShort ? inShort : full;

    /// <summary>The median time of <paramref name="work"/>, after one run that is not counted.</summary>
    public static double MedianMilliseconds(int runs, Action work)
    {
        work();
        return Median(Enumerable.Range(0, Count(runs, 1)).Select(_ => Milliseconds(work)));
    }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Starts this program again with these arguments, its output and errors redirected, for a client that runs as a
    /// program of its own, as a player's does.
    /// </summary>
    public static Process Relaunch(params IEnumerable<string> arguments)
    {
        var program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Run as "dotnet Sorvan.Bench.dll" or as its own launcher, the child is the same program as this one.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(typeof(Benchmark).Assembly.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }

    public static double Median(IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
