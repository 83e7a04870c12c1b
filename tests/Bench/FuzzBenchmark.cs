namespace Sorvan.Bench;

/// <summary>
/// The long run of the reply fuzzer: every handled reply, with bodies of every kind, with nothing open, in each of the
/// windows that replies redraw, and in some of them with a request of their own pending. Its figures count the records
/// fed and the times the client died of them.
/// </summary>
public sealed class FuzzBenchmark : Benchmark
{
    private const int Seed = 20;
    private const int LeastRecords = 100_000;

    public override string Name => "fuzz";

    public override IEnumerable<(string Key, double Value)> Measure()
    {
        using var fuzzer = new ReplyFuzzer(ReplyFuzzer.EnterStocked, Seed);
        FuzzScene[] scenes = [FuzzScene.Closed, .. FuzzScene.Windows, .. FuzzScene.Pending];
        var perRound = ReplyFuzzer.HandledReplies.Count * Enum.GetValues<BodyKind>().Length * scenes.Length;
        var tally = fuzzer.Run(scenes, rounds: (LeastRecords + perRound - 1) / perRound);

        if (tally.Summary() is { Length: > 0 } faults)
            Console.Error.WriteLine(faults);
        yield return ("fuzz_records", tally.Records);
        yield return ("fuzz_process_failures", tally.ProcessFailures.Count);
        yield return ("fuzz_handler_faults", tally.HandlerFaults.Count);
        yield return ("fuzz_left_play", tally.LeftPlay.Values.Sum());
    }
}
