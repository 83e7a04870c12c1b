namespace Sorvan.Desktop.Tests;

public sealed class YoungGarbageTests
{
    private const long Kb = 1 << 10;
    private static readonly TimeSpan Spare = YoungGarbage.NeededSpare;
    private static readonly TimeSpan Busy = YoungGarbage.NeededSpare - TimeSpan.FromMilliseconds(1);

    /// <summary>Each frame's spare time, gatherings so far and bytes allocated so far, and whether it gathers.</summary>
    public static TheoryData<string, (TimeSpan Spare, int Gatherings, long Allocated, bool Gathers)[]> Frames =>
        new()
        {
            // Counting starts where a gathering was first seen; the budget's part is worth one once there is time.
            {
                "quiet field",
                [
                    (Spare, 3, 100 * Kb, false),
                    (Spare, 3, 100 * Kb + YoungGarbage.WorthBytes - 1, false),
                    (Busy, 3, 100 * Kb + YoungGarbage.WorthBytes, false),
                    (Spare, 3, 100 * Kb + YoungGarbage.WorthBytes, true),
                ]
            },
            // A gathering, the collector's own or an earlier one of these, starts the count again.
            {
                "gathered meanwhile",
                [
                    (Spare, 3, 0, false),
                    (Busy, 3, 2 * YoungGarbage.WorthBytes, false),
                    (Spare, 4, 2 * YoungGarbage.WorthBytes, false),
                    (Spare, 4, 3 * YoungGarbage.WorthBytes - 1, false),
                    (Spare, 4, 3 * YoungGarbage.WorthBytes, true),
                ]
            },
            // While workers load, the budget is used again at once: the spare time is used once in a while.
            {
                "loading",
                [
                    (Spare, 3, 0, false),
                    (Spare, 3, YoungGarbage.WorthBytes, true),
                    (Spare, 4, YoungGarbage.WorthBytes, false),
                    .. Enumerable.Repeat((Spare, 4, 3 * YoungGarbage.WorthBytes, false), YoungGarbage.RestFrames - 2),
                    (Spare, 4, 3 * YoungGarbage.WorthBytes, true),
                ]
            },
        };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Gathers_once_part_of_the_budget_is_used_and_the_frame_has_time(
        string scene,
        (TimeSpan Spare, int Gatherings, long Allocated, bool Gathers)[] frames
    )
    {
        var young = new YoungGarbage();
        foreach (var (frame, index) in frames.Select((frame, index) => (frame, index)))
            Assert.True(
                young.IsWorthIt(frame.Spare, frame.Gatherings, frame.Allocated) == frame.Gathers,
                $"{scene}: frame {index} should {(frame.Gathers ? "" : "not ")}gather"
            );
    }
}
