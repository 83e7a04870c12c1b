namespace Sorvan.Engine;

/// <summary>How far a clip has played, and which of its events have been announced.</summary>
internal struct Playhead
{
    private int _nextEvent;
    private int _lap;

    /// <summary>Seconds since the clip started, over all its laps.</summary>
    public float Elapsed;

    public readonly float TimeIn(float length, bool loops) =>
        loops && length > 0 ? Lapped(Elapsed, length) : MathF.Min(Elapsed, length);

    /// <summary>
    /// The same as <c>elapsed % length</c>, to the last bit, at a fraction of the cost: every looping layer that shows
    /// asks for it in every frame, and the runtime's remainder of floats is a call into the C library.
    /// </summary>
    /// <remarks>
    /// Why it is exact: both are floats, so each is a whole number of the smaller one's last bit, and so is any time
    /// left over; unless the division comes out whole, it is then at least 2^-25 away from a whole number. Below 2^24
    /// laps, a division in doubles errs by less than 2^-29, so its floor is the true number of laps, and the product
    /// and the difference need fewer bits than a double has. What is left lies below the length and is a remainder
    /// of floats, which a float always holds, so it converts back unrounded. A time before the start, very many laps
    /// or a length without end are left to the library.
    /// </remarks>
    internal static float Lapped(float elapsed, float length)
    {
        const double MostLaps = 1 << 24;
        double laps = Math.Floor((double)elapsed / length);
        if (!(elapsed >= 0 && laps < MostLaps && float.IsFinite(length)))
            return elapsed % length;
        return (float)(elapsed - laps * length);
    }

    /// <summary>
    /// The playhead's time, rounded down, before which the time in the clip stays below the one given, having come to
    /// <paramref name="time"/> now; negative infinity where that cannot be told exactly.
    /// </summary>
    /// <remarks>
    /// In a loop, the time in the clip is the playhead's less a whole number of laps, exactly (see <see cref="Lapped"/>),
    /// so the lap began at their difference, and the next begins a length later. A clip that does not loop holds still
    /// at its end.
    /// </remarks>
    public readonly float Before(double steadyTime, float time, float length, bool loops)
    {
        const double MostLaps = 1 << 24;
        if (!(Elapsed >= 0) || !float.IsFinite(length))
            return float.NegativeInfinity;
        double until;
        if (loops && length > 0)
        {
            double lapStart = (double)Elapsed - time;
            if (!(lapStart < MostLaps * length))
                return float.NegativeInfinity;
            until = lapStart + Math.Min(steadyTime, length);
        }
        else
            until = Elapsed >= length || steadyTime > length ? double.PositiveInfinity : steadyTime;

        float rounded = (float)until;
        return rounded > until ? MathF.BitDecrement(rounded) : rounded;
    }

    /// <summary>The next event that has come due. A long frame skips none.</summary>
    public bool TakeDueEvent(IReadOnlyList<ClipEvent> events, float length, bool loops, out ClipEvent due)
    {
        due = default;
        if (_nextEvent >= events.Count)
        {
            if (events.Count == 0 || !loops || length <= 0)
                return false;
            _nextEvent = 0;
            _lap++;
        }

        due = events[_nextEvent];
        if (_lap * length + due.Time > Elapsed)
            return false;
        _nextEvent++;
        return true;
    }
}
