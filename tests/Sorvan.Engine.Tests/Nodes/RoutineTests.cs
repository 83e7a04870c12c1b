/*
 * Checks when routines resume, and what stops them or lets them go on. Most tests run the same
 * two-step routine around some wait and read the shared step count: one step means that it is
 * still waiting, two that it has finished. Frames are run with chosen lengths, so the moment of
 * resuming can be worked out exactly.
 */
namespace Sorvan.Engine.Tests;

public sealed class RoutineTests : StageTest
{
    private readonly Component _owner;
    private int _steps;

    public RoutineTests() => _owner = new Node("", Stage.Scene).Add<Group>();

    private IEnumerable<Wait> StepAround(Wait wait)
    {
        _steps++;
        yield return wait;
        _steps++;
    }

    [Theory]
    [InlineData("frame", 1)]
    [InlineData("zero", 1)]
    [InlineData("fixed", 1)]
    [InlineData("end", 1)]
    [InlineData("game", 8)]
    [InlineData("real", 4)]
    [InlineData("until", 3)]
    public void The_first_step_runs_at_once_and_the_next_when_the_wait_is_over(string kind, int frames)
    {
        // At half speed a frame of 0.25 real seconds moves game time by 0.125, so one game second
        // takes eight frames and one real second four.
        Stage.Clock.Scale = 0.5f;
        var waits = new Dictionary<string, Wait>
        {
            ["frame"] = Wait.Frame,
            ["zero"] = Wait.Seconds(0),
            ["fixed"] = Wait.FixedStep,
            ["end"] = Wait.EndOfFrame,
            ["game"] = Wait.Seconds(1),
            ["real"] = Wait.RealSeconds(1),
            ["until"] = Wait.Until(() => Time.Frame == 3),
        };
        _owner.Run(StepAround(waits[kind]));
        // Stops one frame short of the expected one, so resuming too early fails as surely as
        // resuming too late.
        Frames(frames - 1, seconds: 0.25f);
        Assert.Equal(1, _steps);
        Frames(1, seconds: 0.25f);
        Assert.Equal(2, _steps);
    }

    [Fact]
    public void A_zero_wait_begun_early_in_a_frame_resumes_on_a_later_one()
    {
        // The posted call starts the routine inside the frame, and a wait of zero must not let it
        // finish in that same frame.
        Stage.Post(() => _owner.Run(StepAround(Wait.Seconds(0))));
        Frames();
        Assert.Equal(1, _steps);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 2)]
    public void A_waiter_resumes_when_its_child_ends_but_not_when_it_is_stopped(bool stop, int steps)
    {
        // Two routines of two steps make four. Stopped, the child has made one step and its waiter
        // one, and the waiter never resumes: two.
        var child = _owner.Run(StepAround(Wait.Frame));
        _owner.Run(StepAround(child));
        if (stop)
            child.Stop();
        Frames(3);
        Assert.Equal(steps, _steps);
    }

    [Fact]
    public void Hiding_stops_routines_for_good_but_not_delayed_or_repeating_calls()
    {
        var (once, again) = (0, 0);
        _owner.Run(StepAround(Wait.Frame));
        _owner.CallAfter(0.5f, () => once++);
        _owner.CallEvery(0.25f, 0.25f, () => again++);

        _owner.SetActive(false);
        // Run on a hidden owner, a routine does not even take its first step, so the count stays
        // at the one step made before hiding.
        _owner.Run(StepAround(Wait.Frame));
        Frames(4, seconds: 0.25f);
        _owner.SetActive(true);
        _owner.CancelCalls();
        Frames(4, seconds: 0.25f);

        // The hidden second holds one call at 0.5 and four repeats, at 0.25, 0.5, 0.75 and 1.
        // Cancelled, the repeats add nothing in the second after it.
        Assert.Equal((1, 1, 4), (_steps, once, again));
    }

    [Fact]
    public void A_routine_that_throws_is_reported_once_to_the_log_and_its_owner_and_the_others_go_on()
    {
        var owner = new Node("", Stage.Scene).Add<Listener>();
        owner.Run(StepAround(Wait.Until(() => throw new InvalidOperationException("broken"))));
        owner.Run(StepAround(Wait.Frame));
        Frames(3);
        // The failing routine makes one step and the other two. One error over three frames shows
        // that the broken condition is not asked again.
        Assert.Equal((3, 1), (_steps, Errors.RemoveAll(error => error.Contains("broken"))));
        Assert.Equal("broken", Assert.Single(owner.Heard).Message);
    }

    private sealed class Listener : Component
    {
        public List<Exception> Heard { get; } = [];

        protected override void OnRoutineFailed(Exception error) => Heard.Add(error);
    }
}
