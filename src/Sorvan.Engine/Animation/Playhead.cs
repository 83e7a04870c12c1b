namespace Sorvan.Engine;

/// <summary>How far a clip has played, and which of its events have been announced.</summary>
internal struct Playhead
{
    private int _nextEvent;
    private int _lap;

    /// <summary>Seconds since the clip started, over all its laps.</summary>
    public float Elapsed { get; set; }

    public readonly float TimeIn(float length, bool loops) =>
        loops && length > 0 ? Elapsed % length : MathF.Min(Elapsed, length);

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
