namespace Sorvan.Engine;

/// <summary>What a layer needs in a frame that changes nothing but its time.</summary>
internal enum LayerPace : byte
{
    /// <summary>It has something to look up, or events to announce: it plays in full.</summary>
    Busy,

    /// <summary>
    /// Hidden, or shown without a clip, so that nothing of it shows: it counts time, and is looked at again once its
    /// clip ends.
    /// </summary>
    Unseen,

    /// <summary>Shown: it counts time while its picture would stay the same and still shows.</summary>
    Shown,
}

/// <summary>
/// The part of a layer that every frame reads: its playhead, and how far it may play on without its
/// <see cref="LayerPlayer"/>. A crowd's animators keep these side by side, a few to a line of memory, and reach for
/// the rest of a layer only when it has something to do.
/// </summary>
internal struct LayerClock
{
    public Playhead Playhead;

    /// <summary>The playhead's time before which the layer needs no more than counting, as its pace says.</summary>
    public float Until;

    public LayerPace Pace;
}

/// <summary>
/// Plays one layer of a graph for one animator, with the layer's <see cref="LayerClock"/>. Both are values held in
/// their animator's arrays, so that a crowd's layers lie side by side in memory. Always use them through references to
/// those arrays' elements (<c>ref _layers[i]</c>): a copy would play on by itself, and a listener's <see cref="Start"/>
/// would not reach the copy that raised the event.
/// </summary>
internal struct LayerPlayer(AnimationLayer layer)
{
    private AnimationClip? _clip;
    private int _starts;

    // Copied from the clip, which is never changed: most layers of a crowd are hidden, and need not reach for it.
    private float _length;
    private bool _hasEvents;

    // Conditions depend only on parameters, so a crowd costs little: exits are tried only after something changed.
    private bool _stale = true;
    private bool _playedThrough;

    public AnimationLayer Layer { get; } = layer;
    public AnimationState State { get; private set; } = layer.First;
    public float Weight;

    public readonly AnimationClip? ClipFor(Animator animator) => State.ClipFor(animator);

    public void Invalidate(ref LayerClock clock)
    {
        _stale = true;
        clock.Pace = LayerPace.Busy;
    }

    public void Start(AnimationState state, ref LayerClock clock)
    {
        State = state;
        clock.Playhead = default;
        _playedThrough = false;
        Invalidate(ref clock);
        _starts++;
    }

    /// <summary>
    /// Plays the layers on by that much time: those that only count it are done here, and need not be reached for.
    /// </summary>
    public static void Advance(Animator animator, float seconds, LayerPlayer[] layers, LayerClock[] clocks)
    {
        for (int i = 0; i < clocks.Length; i++)
        {
            ref var clock = ref clocks[i];
            switch (clock.Pace)
            {
                // A layer that shows nothing, with no events and nothing to look up, only counts time until its clip
                // ends; this is what Play would do for it. Most layers of a crowd are such: hidden, or the empty
                // sockets' shown layers, whose look has no clip for their state.
                case LayerPace.Unseen:
                    clock.Playhead.Elapsed += seconds;
                    if (!(clock.Playhead.Elapsed < clock.Until))
                        layers[i].EndUnseen(ref clock);
                    continue;

                // A shown one whose picture would not change, and is still shown as this layer left it, counts time
                // too. Its time to look again lies before the clip's end until it has played through, so Play would do
                // no more.
                case LayerPace.Shown
                    when seconds >= 0 && clock.Playhead.Elapsed + seconds < clock.Until && animator.StillShows(i):
                    clock.Playhead.Elapsed += seconds;
                    continue;
            }
            layers[i].Play(animator, seconds, i, ref clock);
        }
    }

    private void EndUnseen(ref LayerClock clock)
    {
        if (_playedThrough)
            return;
        _playedThrough = true;
        Invalidate(ref clock);
    }

    private void Play(Animator animator, float seconds, int index, ref LayerClock clock)
    {
        if (_stale)
            Refresh(animator, ref clock);

        clock.Playhead.Elapsed += seconds;
        float steadyUntil = float.NegativeInfinity;
        if (Weight > 0 && _clip is not null)
        {
            float time = clock.Playhead.TimeIn(_clip.Length, _clip.Loops);
            double steadyTime = _clip.Show(animator, time, index);
            steadyUntil = clock.Playhead.Before(steadyTime, time, _clip.Length, _clip.Loops);
            if (!_playedThrough)
                steadyUntil = MathF.Min(steadyUntil, _length);
        }
        if ((_hasEvents && !AnnounceEvents(animator, ref clock)) || _playedThrough || clock.Playhead.Elapsed < _length)
        {
            Pace(ref clock, steadyUntil);
            return;
        }

        _playedThrough = true;
        Invalidate(ref clock);
    }

    /// <summary>Tells the clock how far the layer may now play on by counting alone.</summary>
    private readonly void Pace(ref LayerClock clock, float steadyUntil)
    {
        if (_stale || _hasEvents)
            clock.Pace = LayerPace.Busy;
        else if (!(Weight > 0) || _clip is null)
            (clock.Pace, clock.Until) = (LayerPace.Unseen, _playedThrough ? float.PositiveInfinity : _length);
        else
            (clock.Pace, clock.Until) = (LayerPace.Shown, steadyUntil);
    }

    private void Refresh(Animator animator, ref LayerClock clock)
    {
        _stale = false;
        if (State.OpenExit(animator, _playedThrough) is { } target)
            Start(
                Layer.Find(target) ?? throw new InvalidOperationException($"{Layer.Name} has no state {target}."),
                ref clock
            );

        _clip = ClipFor(animator);
        (_length, _hasEvents) = (_clip?.Length ?? 0, _clip?.HasEvents ?? false);
        if (_clip is null && Weight > 0)
            animator.ShowNothing();
    }

    /// <returns>False when a listener started another state or hid the animator.</returns>
    private bool AnnounceEvents(Animator animator, ref LayerClock clock)
    {
        int starts = _starts;
        while (_clip is not null && clock.Playhead.TakeDueEvent(_clip.Events, _clip.Length, _clip.Loops, out var due))
        {
            if (Weight > 0)
                animator.Announce(due);
            if (starts != _starts || !animator.Node.IsShown)
                return false;
        }
        return true;
    }
}
