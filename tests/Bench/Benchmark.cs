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

    public static double Median(IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
