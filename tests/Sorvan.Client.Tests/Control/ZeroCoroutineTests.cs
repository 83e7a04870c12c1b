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
        runner.Update();
        _game.Wait(1.1f);
        Assert.Equal(["a1"], _steps);

        runner.Update();

        Assert.Equal(["a1", "a2"], _steps);
        Assert.False(runner.IsProcessingZCoroutine(id));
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

        var stopped = runner.StartCoroutine(TwoSteps("stopped", seconds: 0.1f));
        runner.StopThisCoroutine(stopped);
        _game.Wait(0.5f);
        runner.Update();
        Assert.Equal(["late1", "early1", "early2", "stopped1"], _steps);

        _game.Wait(1);
        runner.Update();
        Assert.Equal(["late1", "early1", "early2", "stopped1", "late2"], _steps);
    }

    [Fact]
    public void A_step_may_stop_its_own_routine_and_start_one_that_runs_in_the_same_pass()
    {
        var runner = new ZeroCoroutineManager();
        ulong id = 0;
        id = runner.StartCoroutine(Then(() => runner.Restart(ref id, TwoSteps("b", seconds: 0))));

        runner.Update();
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

        runner.Update();
        runner.Update();

        Assert.Equal(["c1"], _steps);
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
        _steps.Add("outlived its stop");
    }
}
