/*
 * Exercises the coroutine manager, whose routines yield the time to wait and move on when their
 * owner pumps them. Starting a routine runs its first step at once; later steps need both the time
 * to have passed and a call of Update or Pump. The routines write to a shared list of steps, whose
 * order is compared with what is expected. The harder cases change the manager from inside a
 * running step, where the rest of the old run must be discarded.
 */
namespace Sorvan.Client.Tests;

public sealed class ZeroCoroutineTests : IDisposable
{
    private readonly Game _game = new();
    private readonly List<string> _steps = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_routine_steps_at_once_and_then_when_pumped_after_its_time()
    {
        var runner = new ZeroCoroutineManager();
        var id = runner.StartCoroutine(TwoSteps("a", seconds: 1));
        // The second is not up yet, so this pump must do nothing. During the wait after it nothing
        // pumps, and a2 stays out although its time has come.
        runner.Update();
        _game.Wait(1.1f);
        Assert.Equal(["a1"], _steps);

        runner.Update();

        Assert.Equal(["a1", "a2"], _steps);
        Assert.False(runner.IsProcessingZCoroutine(id));
        // Ids differ between managers too, so an id kept from one does not match a routine of
        // another.
        Assert.NotEqual(id, new ZeroCoroutineManager().StartCoroutine([]));
    }

    [Fact]
    public void Each_routine_steps_at_its_own_time_whichever_was_started_first()
    {
        var runner = new ZeroCoroutineManager();
        runner.StartCoroutine(TwoSteps("late", seconds: 2));
        runner.Update();
        runner.StartCoroutine(TwoSteps("early", seconds: 0.5f));

        _game.Wait(0.6f);
        runner.Update();
        Assert.Equal(["late1", "early1", "early2"], _steps);

        // Its first step runs inside StartCoroutine, so the stop can hold back the second step
        // alone.
        var stopped = runner.StartCoroutine(TwoSteps("stopped", seconds: 0.1f));
        runner.StopThisCoroutine(stopped);
        _game.Wait(0.5f);
        runner.Update();
        Assert.Equal(["late1", "early1", "early2", "stopped1"], _steps);

        // The waits now add up to 2.1 seconds, just past the two seconds of the first routine.
        _game.Wait(1);
        runner.Update();
        Assert.Equal(["late1", "early1", "early2", "stopped1", "late2"], _steps);
    }

    [Fact]
    public void A_step_may_stop_its_own_routine_and_start_one_that_runs_in_the_same_pass()
    {
        var runner = new ZeroCoroutineManager();
        ulong id = 0;
        // The action waits for the first pump because id is assigned only when StartCoroutine
        // returns; run earlier, Restart would see 0.
        id = runner.StartCoroutine(Then(() => runner.Restart(ref id, TwoSteps("b", seconds: 0))));

        runner.Update();
        // The new routine waits zero seconds and is therefore due within the pass that started it.
        // The second pump shows that nothing of the old one is left.
        Assert.Equal(["b1", "b2"], _steps);
        runner.Update();
        Assert.Equal(["b1", "b2"], _steps);
    }

    [Fact]
    public void A_step_may_stop_everything()
    {
        var runner = new ZeroCoroutineManager();
        runner.StartCoroutine(Then(runner.AllStopCoroutine));
        runner.StartCoroutine(TwoSteps("c", seconds: 0));

        // Both routines are due in this pass. The first stops everything, so the second must not
        // be stepped although its turn was still to come.
        runner.Update();
        runner.Update();

        Assert.Equal(["c1"], _steps);
    }

    [Fact]
    public void A_repeated_routine_started_again_from_its_own_step_runs_afresh_and_a_chain_ends_once()
    {
        var runner = new ZeroCoroutineManager();
        var chain = new Chain(_steps, runner) { Links = 3 };
        chain.Id = runner.StartCoroutine(chain);

        runner.Update();
        runner.Update();
        // Links falls from 3 to 2, 1 and 0. Each restart writes the new swing before the old step
        // gets to its swung, and the wait that the old step then returns must not touch the new
        // run. Two pumps are enough because a restarted run goes on in the same pass.
        Assert.Equal(["swing", "swing", "swung", "swing", "swung", "swung", "end"], _steps);
        Assert.False(runner.IsProcessingZCoroutine(chain.Id));

        // Kept, it starts from its first step once more.
        _steps.Clear();
        // Links stands at 0 and drops to -1, so no further restart follows. The two swings come
        // from the two starts.
        chain.Id = runner.StartCoroutine(chain);
        runner.StopThisCoroutine(chain.Id);
        chain.Id = runner.StartCoroutine(chain);
        runner.Update();
        runner.Update();
        Assert.Equal(["swing", "swing", "swung", "end"], _steps);
    }

    [Fact]
    public void An_owner_that_rests_while_nothing_is_due_steps_every_routine_in_the_frame_of_one_that_pumps_always()
    {
        Pumper[] owners =
        [
            .. new[] { true, false }.Select(rests => new Node("Owner", _game.Stage.Scene).Add(new Pumper(rests))),
        ];
        var (resting, pumping) = (owners[0], owners[1]);
        foreach (var owner in owners)
            owner.Runner.StartCoroutine(Waits(owner.Steps, "walk", 0.3f, 0.01f, 1.2f));
        _game.Frames(30);
        // Started from outside the frames, and wanting the next pump at once.
        foreach (var owner in owners)
            owner.Runner.StartCoroutine(Waits(owner.Steps, "blow", ZeroCoroutineManager.NextPump, 0.5f));
        _game.Frames(90);

        // Three waits and an end make four steps for the walk, two waits and an end make three for
        // the blow. The count also keeps two empty lists from passing as equal.
        Assert.Equal(7, pumping.Steps.Count);
        Assert.Equal(pumping.Steps, resting.Steps);
        Assert.InRange(resting.Pumps, 1, pumping.Pumps / 4);
    }

    private static IEnumerable<float> Waits(List<string> steps, string name, params float[] waits)
    {
        foreach (var wait in waits)
        {
            // The frame number is part of the text, so comparing the lists compares the timing as
            // well.
            steps.Add($"{name} at {Time.Frame}");
            // NextPump is a marker and not a number of seconds, so it is passed on unconverted.
            yield return wait == ZeroCoroutineManager.NextPump ? wait : ZeroCoroutineManager.WaitForSeconds(wait);
        }
        steps.Add($"{name} ends at {Time.Frame}");
    }

    private IEnumerable<float> TwoSteps(string name, float seconds)
    {
        _steps.Add($"{name}1");
        yield return ZeroCoroutineManager.WaitForSeconds(seconds);
        _steps.Add($"{name}2");
    }

    private IEnumerable<float> Then(Action action)
    {
        yield return ZeroCoroutineManager.NextPump;
        action();
        yield return ZeroCoroutineManager.NextPump;
        // Reached only if the action failed to stop this routine, and then it spoils the compared
        // list.
        _steps.Add("outlived its stop");
    }

    private sealed class Pumper : Component
    {
        private readonly bool _rests;

        public Pumper(bool rests)
        {
            _rests = rests;
            // A resting owner gets no late frames, so the manager has to wake it when a routine is
            // started from outside; otherwise that routine would wait for a pump that does not
            // come.
            Runner = rests ? new ZeroCoroutineManager(wake: () => WantsLateFrames = true) : new ZeroCoroutineManager();
        }

        public ZeroCoroutineManager Runner { get; }
        public List<string> Steps { get; } = [];
        public int Pumps { get; private set; }

        protected override void OnLateFrame()
        {
            Pumps++;
            if (_rests)
                WantsLateFrames = Runner.Pump();
            else
                Runner.Update();
        }
    }

    /// <summary>A blow that, while links are left, leads straight to the next once it has swung.</summary>
    private sealed class Chain(List<string> steps, ZeroCoroutineManager runner) : RepeatedRoutine
    {
        /// <summary>
        /// A field, since Restart takes it by reference and a property cannot be passed that way.
        /// </summary>
        public ulong Id;
        public int Links { get; set; }

        protected override float? Step(int step)
        {
            switch (step)
            {
                case 0:
                    steps.Add("swing");
                    return ZeroCoroutineManager.NextPump;
                case 1:
                    // The restart runs step 0 of this same object before it returns, so the lines
                    // below still belong to the old run.
                    if (--Links > 0)
                        runner.Restart(ref Id, this);
                    steps.Add("swung");
                    return ZeroCoroutineManager.NextPump;
                default:
                    steps.Add("end");
                    return null;
            }
        }
    }
}
