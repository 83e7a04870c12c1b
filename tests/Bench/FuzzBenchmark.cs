using System.Collections.Concurrent;
using System.Diagnostics;

namespace Sorvan.Bench;

/// <summary>
/// The long run of the reply fuzzer: every row of the dispatcher, with bodies of every kind, with nothing open, in each of
/// the windows that replies redraw, the later features' own among them, and in some with a request of their own pending.
/// Its figures count the records fed and the times the client died of them. A row that no record came to, in any scene
/// of the run, fails the benchmark.
/// </summary>
public sealed class FuzzBenchmark : Benchmark
{
    private const int Seed = 20;
    private const int LeastRecords = 1_000_000;

    public override string Name => "fuzz";

    public override IEnumerable<(string Key, double Value)> Measure()
    {
        // The windows of the first hour for a hero of the first hour; those of the later features for a veteran past
        // his rebirth, who can open them all.
        List<(Func<Game> Enter, FuzzScene Scene)> units =
        [
            .. new[] { FuzzScene.Closed }
                .Concat(FuzzScene.Windows)
                .Concat(FuzzScene.Pending)
                .Select(scene => ((Func<Game>)ReplyFuzzer.EnterStocked, scene)),
            .. new[] { FuzzScene.Closed }
                .Concat(FeatureScenes.Windows)
                .Concat(FeatureScenes.Pending)
                .Select(scene => ((Func<Game>)FeatureScenes.EnterVeteran, scene)),
        ];
        var rows = ReplyFuzzer.HandledReplies;
        // Every row in every scene; in the short form the rows are dealt out over the scenes, each row to one.
        var plan = units
            .Select(
                (unit, place) =>
                    new Unit(
                        place,
                        unit.Enter,
                        unit.Scene,
                        IsShort ? [.. rows.Where((_, row) => row % units.Count == place)] : rows
                    )
            )
            .ToList();
        var perRound = plan.Sum(unit => unit.Replies.Count) * Enum.GetValues<BodyKind>().Length;
        var rounds = Count((LeastRecords + perRound - 1) / perRound, 1);

        // The scenes wait in one queue, the slowest first: those with a request pending, the veteran's before the
        // stocked hero's. Each share, a thread with a client and a sandbox of its own, takes the next as soon as it is
        // done with one, so that none is left alone with a long tail at the end.
        var queue = new ConcurrentQueue<Unit>(
            plan.OrderByDescending(unit => unit.Scene.Ask is not null).ThenByDescending(unit => unit.Place)
        );
        var shares = Math.Clamp(Environment.ProcessorCount / 2, 1, 6);
        var tallies = Enumerable.Range(0, shares).Select(_ => new FuzzTally()).ToArray();
        var threads = Enumerable
            .Range(0, shares)
            .Select(share => new Thread(() => RunShare(queue, rounds, tallies[share])))
            .ToList();
        var started = Stopwatch.GetTimestamp();
        threads.ForEach(thread => thread.Start());
        var told = new int[shares];
        while (!threads.TrueForAll(thread => thread.Join(TimeSpan.FromMinutes(1))))
        {
            Console.Error.WriteLine(
                $"Fuzzed {tallies.Sum(part => part.Records):N0} of {perRound * rounds:N0} records in {Stopwatch.GetElapsedTime(started):hh\\:mm}"
            );
            TellNewFaults(tallies, told);
        }

        var tally = new FuzzTally();
        foreach (var part in tallies)
            tally.Add(part);
        if (tally.Summary() is { Length: > 0 } faults)
            Console.Error.WriteLine(faults);
        var unreached = tally.Unreached(plan.Select(unit => (unit.Scene, unit.Replies))).ToList();

        yield return ("fuzz_records", tally.Records);
        yield return ("fuzz_rows", rows.Count);
        yield return ("fuzz_scenes", units.Select(unit => unit.Scene.Name).Distinct().Count());
        yield return ("fuzz_process_failures", tally.ProcessFailures.Count);
        yield return ("fuzz_handler_faults", tally.HandlerFaults.Count);
        yield return ("fuzz_left_play", tally.LeftPlay.Values.Sum());
        yield return ("fuzz_unreached_rows", unreached.Count);
        if (unreached.Count > 0)
            throw new InvalidOperationException($"No record came to these rows: {string.Join(", ", unreached)}");
    }

    /// <summary>
    /// Tells the faults met since the last time, while the run goes on: the threads are still adding to their lists, so
    /// a list that changes as it is read waits for the next time.
    /// </summary>
    private static void TellNewFaults(FuzzTally[] tallies, int[] told)
    {
        foreach (var (share, part) in tallies.Index())
        {
            try
            {
                List<FuzzFault> faults = [.. part.ProcessFailures.ToArray(), .. part.HandlerFaults.ToArray()];
                foreach (var fault in faults.Skip(told[share]))
                    Console.Error.WriteLine($"  {fault}");
                told[share] = Math.Max(told[share], faults.Count);
            }
            catch (Exception changing) when (changing is InvalidOperationException or ArgumentException)
            {
                // Read again next time.
            }
        }
    }

    /// <summary>
    /// A scene, the hero who fuzzes in it and the rows fed there, by its place in the plan, which its dice are seeded
    /// from.
    /// </summary>
    private sealed record Unit(int Place, Func<Game> Enter, FuzzScene Scene, IReadOnlyList<PROTOCOL> Replies);

    /// <summary>
    /// Takes units from the queue until it is empty, each into a new client, into the share's own tally, which the
    /// fuzzers fill as they go. A unit's dice are seeded by its place alone, and its client has taken nothing before
    /// it, whichever share took it and whatever that share ran before: a unit can be run again by itself.
    /// </summary>
    private static void RunShare(ConcurrentQueue<Unit> queue, int rounds, FuzzTally tally)
    {
        while (queue.TryDequeue(out var unit))
        {
            using var fuzzer = new ReplyFuzzer(unit.Enter, Seed + unit.Place, tally);
            fuzzer.Run([(unit.Scene, unit.Replies)], rounds);
        }
    }
}
