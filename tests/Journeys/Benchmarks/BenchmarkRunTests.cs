using System.Diagnostics;
using System.Text.Json;
using Sorvan.Content;

namespace Sorvan.Journeys;

/// <summary>
/// The benchmarks are timed by <c>./dev bench</c> alone. Here each of them runs once in its short form, every step that it
/// takes on the least of its counts, so that a benchmark that can no longer run to its end fails the tests. Nothing is
/// timed, and no figure is looked at.
/// </summary>
public sealed class BenchmarkRunTests
{
    private const int ErrorLinesShown = 40;

    /// <summary>Far longer than the short run takes on a machine that others keep busy: only a run that hangs meets it.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    [WindowFact]
    public void Every_benchmark_runs_to_its_last_line_in_its_short_form()
    {
        var program = Path.Combine(
            ContentFolder.RepositoryRoot(),
            "artifacts/bin/Sorvan.Bench/release/Sorvan.Bench.dll"
        );
        var start = new ProcessStartInfo("dotnet", [program])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SORVAN_BENCH_SHORT"] = "1";
        // What the benchmarks' games hear is no journey's: the check for replies that no journey heard must not count it.
        start.Environment.Remove(HeardReplies.FolderVariable);

        using var bench = Process.Start(start)!;
        var (output, errors) = (bench.StandardOutput.ReadToEndAsync(), bench.StandardError.ReadToEndAsync());
        var hung = !bench.WaitForExit(Patience);
        if (hung)
            bench.Kill(entireProcessTree: true);
        bench.WaitForExit();

        var said = string.Join('\n', errors.Result.Split('\n').TakeLast(ErrorLinesShown));
        var last = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "";
        var end = hung ? $"were still running after {Patience.TotalMinutes} minutes" : $"ended with {bench.ExitCode}";
        Assert.True(
            !hung && bench.ExitCode == 0 && last.StartsWith('{'),
            $"The benchmarks did not run to their last line: they {end}. They wrote:\n{said}"
        );
        Assert.NotEmpty(JsonSerializer.Deserialize<Dictionary<string, double>>(last)!);
    }
}
