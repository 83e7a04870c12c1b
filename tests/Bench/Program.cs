/*
 * Runs the benchmarks found in this assembly and prints each figure as it arrives, then all of
 * them as one JSON line. A recognised first argument instead hands the process to another mode,
 * whose result becomes the exit code.
 */
using System.Text.Json;
using Sorvan.Bench;

if (args is ["--headless-crowd", ..])
    return CrowdProfile.Run(args);
if (args is ["--window-crowd", ..])
    return WindowCrowdProfile.Run(args);
if (args is ["--launched-client", ..])
    return LaunchBenchmark.RunClient(args);
if (args is ["--crowd-client", ..])
    return CrowdBenchmark.RunClient(args);

// Benchmarks are found by reflection, so a new subclass needs only a parameterless constructor to
// be listed.
var all = typeof(Benchmark)
    .Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
    .Select(type => (Benchmark)Activator.CreateInstance(type)!)
    .OrderBy(benchmark => benchmark.Name)
    .ToList();

// A figure's key finds its benchmark too: "item_table_50k_ms" runs "item_table".
var chosen = args is [var name, ..] ? all.FindAll(benchmark => name.StartsWith(benchmark.Name)) : all;
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"No such benchmark. There are: {string.Join(", ", all.Select(each => each.Name))}");
    return 1;
}

if (Benchmark.IsShort)
    Console.Error.WriteLine("A short run, to see that each benchmark runs to its end: its figures measure nothing.");

var figures = new OrderedDictionary<string, double>();
// The sequence is lazy: each benchmark runs as this loop reaches it, and an exception ends the run
// before the JSON is written.
foreach (var (key, value) in chosen.SelectMany(benchmark => benchmark.Measure()))
{
    // Add throws on a repeated key, so keys must differ across all benchmarks.
    figures.Add(key, Math.Round(value, 3));
    Console.WriteLine($"{key, -36}{value, 16:N3}");
}
Console.WriteLine(JsonSerializer.Serialize(figures));
return 0;
