using System.Diagnostics;

namespace Sorvan.Bench;

/// <summary>Something that <c>./dev bench</c> measures. Deriving from this class is all the registration there is.</summary>
public abstract class Benchmark
{
    /// <summary>What <c>./dev bench NAME</c> calls it: by custom, the start of its figures' keys.</summary>
    public abstract string Name { get; }

    public abstract IEnumerable<(string Key, double Value)> Measure();

    /// <summary>The median time of <paramref name="work"/>, after one run that is not counted.</summary>
    public static double MedianMilliseconds(int runs, Action work)
    {
        work();
        return Median(Enumerable.Range(0, runs).Select(_ => Milliseconds(work)));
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
