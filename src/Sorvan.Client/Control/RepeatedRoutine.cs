using System.Collections;

namespace Sorvan.Client;

/// <summary>
/// A routine for a <see cref="ZeroCoroutineManager"/> that its owner starts again and again, kept rather than made anew
/// each time: a crowd's figures start one at every standstill and every blow. Only one run of it is ever live, as the
/// owner stops the last before it starts the next. Started again during one of its own steps, as when a finished blow
/// leads straight to the next, it begins the new run, and the step that was under way ends without touching it.
/// </summary>
public abstract class RepeatedRoutine : IEnumerable<float>, IEnumerator<float>
{
    private int _run;
    private int _step;

    public float Current { get; private set; }

    object IEnumerator.Current => Current;

    /// <summary>Begins a new run.</summary>
    public IEnumerator<float> GetEnumerator()
    {
        (_run, _step) = (_run + 1, 0);
        return this;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public bool MoveNext()
    {
        var run = _run;
        var next = Step(_step++);
        if (run != _run || next is not { } due)
            return false;
        Current = due;
        return true;
    }

    public void Reset() => throw new NotSupportedException();

    public void Dispose() { }

    /// <summary>Takes a step, counted from 0.</summary>
    /// <returns>The game time at which the next step is due, as a routine yields it; null at the end.</returns>
    protected abstract float? Step(int step);
}
