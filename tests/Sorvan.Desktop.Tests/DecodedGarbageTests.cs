namespace Sorvan.Desktop.Tests;

public sealed class DecodedGarbageTests
{
    private const long Mb = 1 << 20;
    private const int Stopped = DecodedGarbage.StoppedFrames;

    /// <summary>Each frame's decoded bytes, and the frames after which a gathering is due.</summary>
    public static TheoryData<string, long[], int[]> Frames =>
        new()
        {
            // A burst, then pictures that follow it for a while, then quiet: once at the burst, once when they stop.
            { "crowd", [40 * Mb, .. Enumerable.Repeat(2 * Mb, 10), .. Quiet(Stopped)], [0, 10 + Stopped] },
            // What follows a burst is too little to be worth a pause.
            { "little follows", [40 * Mb, 1 * Mb, .. Quiet(DecodedGarbage.StoppedFrames * 2)], [0] },
            // A window's first opening decodes a little, in a quiet field: never a pause.
            { "windows", [4 * Mb, .. Quiet(40), 6 * Mb, .. Quiet(40), 5 * Mb, .. Quiet(40)], [] },
            // Pictures that keep coming for longer than that are left to the collector.
            {
                "no end",
                [40 * Mb, .. Enumerable.Repeat(2 * Mb, DecodedGarbage.FollowingFrames), .. Quiet(Stopped)],
                [0]
            },
            // A window that opens while the pictures still follow puts the gathering off until they have stopped.
            {
                "window in the following",
                [40 * Mb, 9 * Mb, .. Quiet(Stopped - 1), 3 * Mb, .. Quiet(Stopped)],
                [0, 2 * Stopped + 1]
            },
            // Pictures long after the burst count for nothing.
            {
                "too late",
                [40 * Mb, .. Quiet(DecodedGarbage.FollowingFrames), 20 * Mb, .. Quiet(DecodedGarbage.StoppedFrames)],
                [0]
            },
        };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Gathers_after_a_burst_and_after_what_follows_it(string scene, long[] frames, int[] gathered)
    {
        var garbage = new DecodedGarbage();
        int[] due =
        [
            .. frames
                .Select((bytes, frame) => (bytes, frame))
                .Where(each => garbage.IsWorthIt(each.bytes))
                .Select(each => each.frame),
        ];
        Assert.True(gathered.SequenceEqual(due), $"{scene}: gathered after frames {string.Join(", ", due)}");
    }

    [Fact]
    public void Sheets_decoded_ahead_are_gathered_once_the_frames_after_their_first_drawing_are_quiet()
    {
        var garbage = new DecodedGarbage();
        // A window's first frame draws 40 MB decoded ahead and decodes 1 MB of its own, then its next frame 2 MB more.
        (long Ahead, long Own)[] frames =
        [
            (40 * Mb, 1 * Mb),
            (0, 2 * Mb),
            .. Quiet(Stopped).Select(bytes => (0L, bytes)),
        ];

        int[] due =
        [
            .. frames
                .Index()
                .Where(each =>
                {
                    if (each.Item.Ahead > 0)
                        garbage.DrawnAhead(each.Item.Ahead);
                    return garbage.IsWorthIt(each.Item.Own);
                })
                .Select(each => each.Index),
        ];
        Assert.Equal([1 + Stopped], due);
    }

    [Fact]
    public void What_follows_a_gathering_made_apart_is_gathered_as_what_follows_a_burst()
    {
        var garbage = new DecodedGarbage();
        garbage.GatheredApart();
        long[] frames = [.. Enumerable.Repeat(2 * Mb, 10), .. Quiet(Stopped)];

        int[] due = [.. frames.Index().Where(each => garbage.IsWorthIt(each.Item)).Select(each => each.Index)];

        Assert.Equal([10 + Stopped - 1], due);
    }

    private static IEnumerable<long> Quiet(int frames) => Enumerable.Repeat(0L, frames);
}
