/*
 * Steps an attempt timeline by hand through wind-up, waiting, landing and the ending picked by the
 * result. The Raised handler notes each marker with the stage it came in, and at marker 10 it
 * settles the outcome, which must therefore be set before the landing plays.
 */
namespace Sorvan.Client.Tests;

public sealed class AttemptTimelineTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _seen = [];
    private readonly AttemptTimeline _timeline;

    public AttemptTimelineTests()
    {
        // A clip is a length in seconds followed by markers of time and value. The ending for code
        // 4 raises 104 after 0.1 seconds.
        _timeline = new AttemptTimeline(
            AttemptTimeline.Clip(1, (0.5f, 3), (0.9f, 4)),
            AttemptTimeline.Clip(0.4f, (0.2f, 10)),
            code => AttemptTimeline.Clip(0.5f, (0.1f, 100 + code)),
            [0, 1, 4]
        );
        _ = new Node("Scene", _stage.Scene).With(_timeline.Animator);
        _timeline.Raised += value =>
        {
            _seen.Add($"{_timeline.Stage}:{value}");
            if (value == 10)
                _timeline.Settle(Outcome);
        };
    }

    private int Outcome { get; set; }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_wind_up_reaches_its_request_then_waits_until_the_reply_and_ends_as_the_result_says()
    {
        Play(5);
        Assert.Equal("Idle", _timeline.Stage);
        Assert.Empty(_seen);

        _timeline.Start();
        Play(1.5f);
        Assert.Equal(["Windup:3", "Windup:4"], _seen);
        Play(3);
        Assert.Equal(AttemptTimeline.Waiting, _timeline.Stage);

        Outcome = 4;
        _timeline.Answer();
        // Landing and ending take 0.4 and 0.5 seconds, so one second covers both.
        Play(1);
        Assert.Equal(["Windup:3", "Windup:4", "Landing:10", "Ending4:104"], _seen);
        Assert.Equal(4, _timeline.Result);
    }

    [Fact]
    public void Stopping_before_the_request_raises_nothing_more_and_a_new_start_plays_from_the_beginning()
    {
        _timeline.Start();
        // At 0.6 seconds marker 3 has passed and marker 4, at 0.9, has not.
        Play(0.6f);
        _timeline.Stop();
        Play(2);
        Assert.Equal(["Windup:3"], _seen);

        _timeline.Start();
        Play(1);
        Assert.Equal(["Windup:3", "Windup:3", "Windup:4"], _seen);
    }

    private void Play(float seconds)
    {
        // Small steps let the animator cross markers one by one, as frames would.
        for (var time = 0f; time < seconds; time += 0.05f)
            _timeline.Animator.Advance(0.05f);
    }
}
